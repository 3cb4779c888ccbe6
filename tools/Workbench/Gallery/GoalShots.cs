/*
 * Photographs the idle reward panel, the achievements and the daily missions at early and late
 * stages. Progress comes from prepared idle time or from game events sent inside the InMenu
 * delegate, not from real play. Late holds the steps that the two late achievement pictures share,
 * and its predicate decides which items count as claimed.
 */
namespace Morrowcairn.Workbench;

internal static class GoalShots
{
    [Gallery]
    public static void HangUp(Studio studio)
    {
        using (var game = studio.InMenu(() => PreparedGoals.IdleFor(TimeSpan.FromMinutes(137))))
        {
            var hangUp = game.OpenHangUp();
            studio.Snap(game, "hang-up-new");
            game.WatchAd(hangUp.UpgradeCap_Btn);
            studio.Snap(game, "hang-up-cap-raised");
        }

        using var late = studio.InMenu(() =>
        {
            Prepared.StagesPassed(126);
            Prepared.FreeAdCards(10_000);
            PreparedGoals.IdleFor(TimeSpan.FromDays(1));
            MenuArchitecture.Get<IHangUpModel>().CurrentCapLevel.Value = 2;
        });
        studio.Snap(late, "menu-news", after: 1.5f);
        late.OpenHangUp();
        studio.Snap(late, "hang-up-late");
    }

    [Gallery]
    public static void Achievements(Studio studio)
    {
        using (var game = studio.InMenu(FirstFight))
        {
            var panel = game.OpenAchievements();
            studio.Snap(game, "achievements-new");
            game.Tap(panel.DailyMissionsToggle);
            studio.Snap(game, "missions");
            game.Tap(panel.Dic_ActiveDailyMissionView[DailyMissionsConfig.LoginMissionID].GetReward_Btn);
            // Asks for the far end of the list so that the picture shows its last missions. Single
            // throws unless the window holds exactly one ScrollList.
            panel.TaskWindow.Descendants().OfType<ScrollList>().Single().Offset = float.MaxValue;
            studio.Snap(game, "missions-claimed", after: 2f);
        }

        // The test reads the last two digits of the ID: 1005 would count as claimed and 1006 would
        // not.
        Late(studio, "achievements-late", item => item.ID % 100 < 6);
        Late(studio, "achievements-done", _ => true);
    }

    /// <summary>
    /// Sends the events of a short first session, so that the panels opened afterwards have some
    /// progress to show.
    /// </summary>
    private static void FirstFight()
    {
        Events.Send<FirstGameEnvent>();
        Events.Send(new OnPassWaveEvent(11, 1));
        PreparedGoals.Repeat<UpgradeAttackEvent>(3);
        PreparedGoals.Repeat<OnLineMinute>(12);
    }

    private static void Late(Studio studio, string name, Func<AchievementItem, bool> claimed)
    {
        using var game = studio.InMenu(() =>
        {
            PreparedGoals.AchievementsClaimed(claimed);
            PreparedGoals.Repeat<UpgradeAttackEvent>(180);
            // The progress events follow the claims, within the same preparation, so both are in
            // place before the panel opens.
            Events.Send(new OnPassWaveEvent(28, 9));
        });
        game.Tap(game.OpenAchievements().AchievementToggle);
        studio.Snap(game, name);
    }
}

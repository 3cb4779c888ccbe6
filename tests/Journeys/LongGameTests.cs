/*
 * Checks what a rebirth wipes and what it spares, once with the skill-keeping item and once
 * without it. A prepared game passes a night, collects idle income, an achievement and the login
 * mission, is reborn and is restarted five minutes later. The assertions before the rebirth show
 * that there was something to lose, and those after the restart read the loaded state.
 */
namespace Morrowcairn.Tests.Journeys;

public class LongGameTests
{
    private const int SkillKeepingItem = 11008;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_night_of_rewards_then_a_rebirth_and_a_restart_leave_only_what_should_last(bool keepsSkills)
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.StagesPassed(11);
            PreparedRebirth.DivineItems(keepsSkills ? [SkillKeepingItem] : []);
            PreparedGoals.Repeat<UpgradeAttackEvent>(30);
            // Sent before the clock moves, so this progress belongs to the day that ends during
            // the thirteen hours.
            Events.Send(new OnPassWaveEvent(PassWave: 30, PassLevel: 11));
        });
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Play(61f);

        var idle = game.OpenHangUp();
        game.WatchAd(idle.UpgradeCap_Btn);
        game.Tap(idle.GetAll_Btn);
        var goals = game.OpenAchievements();
        game.Tap(((UIEntryView)goals.AchievementConent.Children[0]).GetReward_Btn);
        game.Tap(goals.DailyMissionsToggle);
        game.Tap(goals.Dic_ActiveDailyMissionView[DailyMissionsConfig.LoginMissionID].GetReward_Btn);
        game.Tap(goals.MaskClose_Btn);
        Assert.NotEmpty(game.Get<IPlayerModel>().mAttackProperty.List_Modifiers);
        // Both runs must hold a won card here, or its absence after the rebirth would prove
        // nothing.
        Assert.True(HasWonCard(game));

        game.Tap(game.BeReborn().Close_Btn);
        using var again = game.Restart(TimeSpan.FromMinutes(5));

        Assert.Equal((110_000, 5500, 0), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value, again.Menu.PassLevelCount.Value));
        Assert.Equal(keepsSkills, HasWonCard(again));
        // Equal base and final values mean that the modifiers seen before the rebirth no longer
        // strengthen the attack.
        Assert.Equal(again.Get<IPlayerModel>().mAttackProperty.BaseValue, again.Get<IPlayerModel>().mAttackProperty.GetFinalValue());
        Assert.All(again.Get<IAchievementModel>().GetAllAchievementItems().Values, item => Assert.Equal((0, false), (item.Progress, item.IsGetReward)));
        // Only the five minutes away count as idle time, so the thirteen hours before the rebirth
        // are gone, and the cap stands at 6 hours although its upgrade ad was watched.
        Assert.Equal((6, 5), (again.Get<IHangUpModel>().GetMaxHour(), (int)again.Get<IHangUpModel>().GetTotalHangUpTime().TotalMinutes));

        // Yesterday's fight went at midnight; today's claims outlive the rebirth.
        var missions = again.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry.Values;
        var begun = missions.Where(item => item is { Progress: > 0, EventType: not EntryEventType.OnLine });
        // The comparison is ordered: login must come before the idle reward, and no other mission
        // may have progress, OnLine aside.
        Assert.Equal([EntryEventType.LogIn, EntryEventType.GetHangUpReward], begun.Select(item => item.EventType));
        Assert.Equal(DailyMissionsConfig.LoginMissionID, Assert.Single(missions, item => item.IsGetReward).ID);
    }

    /// <summary>
    /// True as soon as one of the skills listed for achievements is no longer locked, whatever its
    /// exact state.
    /// </summary>
    private static bool HasWonCard(GameHost game) =>
        UISpriteNames.Dic_AchievementSkill.Keys.Any(id => game.Get<IUIEquipSkillModel>().Dic_SkillCard[id].CardState != SkillCardState.Locked);
}

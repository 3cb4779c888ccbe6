/*
 * Checks the daily missions: events raise their progress, a claim pays once, and a new day deals
 * them afresh. Mission looks up today's entry of a kind in the running game at each call and
 * throws if there is none. The tests depend on the hour at which GameHost starts its clock: one
 * hour later is still the same day, while 13 hours later is the next.
 */
namespace Morrowcairn.Tests.Progression;

public class DailyMissionTests
{
    private const int Login = DailyMissionsConfig.LoginMissionID;

    private static MissionsItem Mission(EntryEventType kind) =>
        MenuArchitecture.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry.Values.First(item => item.EventType == kind);

    [Fact]
    public void The_login_reward_lights_the_dot_and_is_paid_once_a_day()
    {
        using var game = GameHost.InMenu();
        var (reward, dot) = (Mission(EntryEventType.LogIn).BonusValue, game.Panel<MainMenuPanel>().Achievement_Btn.RedWarning);
        // The dot changes only while the game plays, so a little over a second passes before it is
        // read, here and after the claim.
        game.Play(1.1f);
        Assert.True(dot.Active);

        var panel = game.OpenAchievements();
        var row = panel.Dic_ActiveDailyMissionView[Login];
        game.Tap(row.GetReward_Btn);
        // Sent directly, the event does not depend on the state of the button, so the second
        // payment has to be refused behind it.
        Events.Send(new DailyMissionGetRewardEvent(Login));
        game.Play(1.1f);
        Assert.Equal((reward, "已领取", false), (game.Menu.CrystalNumber.Value, row.GetReward_Btn.Caption.Text, dot.Active));
        Assert.Same(row, panel.TaskContent.Children[^1]);

        Events.Send<UpgradeAnyPropertyEvent>();
        // A rebirth starts the achievements over but must leave the day's missions alone: the
        // claim and the one upgrade are still there after the restart.
        Events.Send(new RebirthEvent(new SaveRule()));
        using var later = game.Restart(TimeSpan.FromHours(1));
        Assert.Equal((true, 1), (Mission(EntryEventType.LogIn).IsGetReward, Mission(EntryEventType.UpgradeAnyProperty).Progress));

        // Logging in is fulfilled by starting the game, so it can be claimed at once on the new
        // day, whereas the upgrades are back at 0.
        using var tomorrow = later.Restart(TimeSpan.FromHours(12));
        Assert.Equal((true, 0), (Mission(EntryEventType.LogIn).IsClaimable, Mission(EntryEventType.UpgradeAnyProperty).Progress));
    }

    [Fact]
    public void Midnight_deals_fresh_missions_and_a_claim_left_on_the_screen_is_refused()
    {
        using var game = GameHost.InMenu();
        var draw = Mission(EntryEventType.DrawSkill);
        // Finished but not claimed: this is the reward that lapses at midnight.
        PreparedGoals.Repeat<DrawSkillEvent>(draw.TargetProgress);
        var panel = game.OpenAchievements();
        game.Tap(panel.DailyMissionsToggle);

        // The clock jumps past midnight with the panel open, and the 61 seconds played give the
        // game time to notice the new day.
        game.Clock.Advance(TimeSpan.FromHours(13));
        game.Play(61f);
        var button = panel.Dic_ActiveDailyMissionView[draw.ID].GetReward_Btn;
        game.Tap(button);
        // Both currencies are checked, so the test holds whichever of the two the mission would
        // have paid.
        Assert.Equal((0, 0, "未完成"), (game.Menu.ElixirNumber.Value, game.Menu.CrystalNumber.Value, button.Caption.Text));

        // The same number of events finishes the fresh mission, so its count works again after the
        // refused claim.
        PreparedGoals.Repeat<DrawSkillEvent>(draw.TargetProgress);
        Assert.True(Mission(EntryEventType.DrawSkill).IsClaimable && Mission(EntryEventType.LogIn).IsClaimable);
    }

    [Fact]
    public void Each_kind_counts_its_own_event_and_no_other()
    {
        // The idle hour gives the hang-up claim in the list below something to pay.
        using var game = GameHost.InMenu(() => PreparedGoals.IdleFor(TimeSpan.FromHours(1)));
        var wave = Mission(EntryEventType.PassWave).PassWave;
        // One wave short, on a far stage: a high stage does not make up for the missing wave,
        // whereas the full wave counts even on stage 1.
        Events.Send(new OnPassWaveEvent(wave - 1, 50));
        (EntryEventType Kind, Action Act)[] deeds =
        [
            (EntryEventType.PassWave, () => Events.Send(new OnPassWaveEvent(wave, 1))),
            (EntryEventType.FightSelectSkill, Events.Send<FightReSelectSkillEvent>),
            (EntryEventType.GetElixirBlessing, Events.Send<GetElixirBlessingEvent>),
            (EntryEventType.GetAttackBlessing, Events.Send<GetAttackBlessingEvent>),
            (EntryEventType.GetMaxHealthBlessing, Events.Send<GetMaxHealthBlessingEvent>),
            (EntryEventType.GetHangUpReward, () => game.Tap(game.OpenHangUp().GetAll_Btn)),
            (EntryEventType.OnLine, () =>
            {
                // Online time must not run faster with the game speed: the 61 seconds have to
                // count as 1 even at speed 8.
                GameTime.Scale = 8f;
                game.Play(61f);
            }),
        ];
        foreach (var (kind, act) in deeds)
        {
            // Checked just before the deed, so an earlier deed that counted toward this kind by
            // mistake would show here.
            Assert.Equal(0, Mission(kind).Progress);
            act();
            Assert.Equal(1, Mission(kind).Progress);
        }
    }
}

/*
 * Checks the timed blessings: each use, paid by an ad or a card, adds an hour, and while time is
 * left the bonus raises a player property or the elixir a fight pays. The uses come from one daily
 * count of nine shared by the blessings. The level is 1 + uses / 2, rounded down and held at 21,
 * and the bonus is 20% plus 2 points for each level above the first. Attack and Model ask
 * MenuArchitecture at each use, so after a restart they give the new game's objects.
 */
namespace Morrowcairn.Tests.Progression;

public class BlessingTests
{
    private static M_Property Attack => MenuArchitecture.Get<IPlayerModel>().mAttackProperty;

    private static IBlessingsModel Model => MenuArchitecture.Get<IBlessingsModel>();

    [Fact]
    public void An_ad_grants_an_hour_a_second_adds_an_hour_and_a_level_and_the_bonus_ends_with_the_time()
    {
        using var game = GameHost.InMenu();
        var (plain, strip) = (Attack.GetFinalValue(), game.Panel<MainMenuPanel>().UIBuffView);
        game.Tap(strip);
        var row = game.Panel<UIAdRewardBuffPanel>().UIAdBuffView_Attack;
        // The first ad ends without a valid reward, so it may neither bless nor take one of the
        // nine uses.
        game.Ads.Script.Enqueue(AdOutcome.InvalidReward);
        game.WatchAd(row.EquipBuff_Btn);
        Assert.Equal((plain, 9), (Attack.GetFinalValue(), Model.DailyOnClickCount.OnClickCount.Value));

        game.WatchAd(row.EquipBuff_Btn);
        Assert.Equal(plain * 1.2f, Attack.GetFinalValue(), 0.001f);
        // One success locks the button until the panel is opened again. This press and the next do
        // nothing, and the count stays at 8: nine less the one use that was granted.
        game.WatchAd(row.EquipBuff_Btn);
        game.Tap(row.EquipBuff_Btn);
        Assert.Equal((false, false, 8), (game.IsOpen<UIAdPanel>(), row.EquipBuff_Btn.Interactable, Model.DailyOnClickCount.OnClickCount.Value));

        // Reopening frees the button. The second use then completes level 2: 20% + 2% = 22%, with
        // the progress back at 0 of 2.
        game.Tap(game.Panel<UIAdRewardBuffPanel>().MaskClose_btn);
        game.Tap(strip);
        row = game.Panel<UIAdRewardBuffPanel>().UIAdBuffView_Attack;
        game.WatchAd(row.EquipBuff_Btn);
        game.Step();
        Assert.Equal(plain * 1.22f, Attack.GetFinalValue(), 0.001f);
        Assert.Equal(("等级2", "获得攻击加成22%", "0/2"), (row.Level_Text.Text, row.Description.Text, row.Slider_Porgress.Caption.Text));
        // Two uses give 7,200 seconds; the 20 seconds of slack cover what ran off while the second
        // ad was watched.
        Assert.InRange(Model.Dic_Blessing[BlessingsType.Attack].CalculateRemainingTime().TotalSeconds, 7180, 7200);
        // Health is not blessed, so its picture serves as the sample of the inactive look, here
        // and after the time is up.
        Assert.NotSame(strip.Buff_Health.Art, strip.Buff_Attack.Art);

        // Two hours are more than what is left, and the steps let the game notice the end and take
        // the modifier off.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Step(2);
        Assert.Equal((plain, "00:00:00"), (Attack.GetFinalValue(), row.Duration_Text.Text));
        Assert.Same(strip.Buff_Health.Art, strip.Buff_Attack.Art);
    }

    [Fact]
    public void The_nine_uses_are_shared_outlast_a_restart_and_return_the_next_day()
    {
        // With cards in hand a tap blesses without an ad. Twenty are more than the test needs, so
        // it is the daily count that runs out.
        using var game = GameHost.InMenu(() => Prepared.FreeAdCards(20));
        // Four openings of three rows make 12 taps. The first nine go through, three for each
        // blessing, and the fourth round meets the message.
        for (var opening = 0; opening < 4; opening++)
        {
            game.Tap(game.Panel<MainMenuPanel>().Blessings_Btn);
            var panel = game.Panel<UIAdRewardBuffPanel>();
            foreach (var row in new[] { panel.UIAdBuffView_Attack, panel.UIAdBuffView_Health, panel.UIAdBuffView_Elixir })
                game.Tap(row.EquipBuff_Btn);
            game.Tap(panel.MaskClose_btn);
        }
        Assert.Contains("今日观看奖励次数已用尽", game.SystemMessages);

        using var sameDay = game.Restart(TimeSpan.FromHours(1), crash: true);
        Assert.Equal(0, Model.DailyOnClickCount.OnClickCount.Value);
        // Three uses make level 1 + 3 / 2 = 2, with one use counted toward the next. Their three
        // hours outlast the hour away.
        Assert.All(Model.Dic_Blessing.Values, blessing => Assert.Equal((2, 1, true), (blessing.Level, blessing.CurrentProgress, blessing.IsActive)));
        Assert.Single(Attack.List_Modifiers);

        // Thirteen hours after the uses the day has changed and the three hours are over, so the
        // count is back and the bonus is gone.
        using var nextDay = sameDay.Restart(TimeSpan.FromHours(12));
        Assert.Equal(9, Model.DailyOnClickCount.OnClickCount.Value);
        Assert.Empty(Attack.List_Modifiers);
    }

    [Fact]
    public void The_level_stops_at_21_while_the_hours_run_on_past_a_day()
    {
        // Level 21 is reached at 40 uses, and the last three add only time. 43 hours less the half
        // hour below leave about 42:30, far enough from a full hour to keep the shown 42 stable.
        using var game = GameHost.InMenu(() => PreparedRebirth.Blessed(BlessingsType.Elixir, uses: 43));
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Tap(game.Panel<MainMenuPanel>().Blessings_Btn);
        var row = game.Panel<UIAdRewardBuffPanel>().UIAdBuffView_Elixir;
        Assert.Equal(("等级21", "获得灵石加成60%", "0/2", "42:"), (row.Level_Text.Text, row.Description.Text, row.Slider_Porgress.Caption.Text, row.Duration_Text.Text[..3]));
    }

    [Fact]
    public void A_record_is_brought_into_range_and_a_missing_one_leaves_no_bonus_behind()
    {
        using var game = GameHost.InMenu();
        // Level 99 is brought down to 21, which gives 60%, and level -4 is brought up to 1.
        Model.LoadFunction(new BlessingsSaveData
        {
            Dic_BlessingsSaveData = new()
            {
                [BlessingsType.Attack] = new() { Level = 99, RemainingTime = TimeSpan.FromMinutes(10) },
                [BlessingsType.Elixir] = new() { Level = -4, EndTime = long.MaxValue },
                [(BlessingsType)7] = new(),
            },
        });
        // The exact match holds because the game has not been stepped since the load.
        Assert.Equal(TimeSpan.FromMinutes(10), Model.Dic_Blessing[BlessingsType.Attack].CalculateRemainingTime());
        Assert.Equal(0.6f, Assert.Single(Attack.List_Modifiers).PercentValue, 0.0001f);
        game.Tap(game.Panel<MainMenuPanel>().Blessings_Btn);
        Assert.Equal("等级1", game.Panel<UIAdRewardBuffPanel>().UIAdBuffView_Elixir.Level_Text.Text);

        // The attack blessing is still running here, so loading nothing has to take its modifier
        // off the property as well.
        Model.LoadFunction(null);
        Assert.Empty(Attack.List_Modifiers);
    }

    /// <summary>
    /// A fight with 1,000 collected pays 1,010, and the blessing raises that whole sum: 1,010 × 1.2
    /// = 1,212. Raising only the collected part would give 1,210.
    /// </summary>
    [Theory]
    [InlineData(0, 1010)]
    [InlineData(1, 1212)]
    public void The_elixir_blessing_raises_what_a_fight_pays(int uses, int paid)
    {
        using var game = GameHost.InMenu(() => PreparedRebirth.Blessed(BlessingsType.Elixir, uses));
        game.StartFight();
        game.Fight<IGameResourceModel>().IncreaseElixirCount(1000);
        game.LeaveFight();
        Assert.Equal(paid, game.Menu.ElixirNumber.Value);
    }
}

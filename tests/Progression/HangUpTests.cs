/*
 * Checks the idle earnings: time since the last claim adds up to a cap, and the panel pays elixir
 * by the minute and crystal by every full ten minutes. Away prepares a game and restarts it after
 * the given time, so the time passes while the game is closed; other tests move the clock of a
 * running game instead. Ads can raise the cap from 6 to 8 and 10 hours or multiply a claim.
 */
namespace Morrowcairn.Tests.Progression;

public class HangUpTests
{
    // Twelve stages passed: 4 crystal in ten minutes.
    private static GameHost Away(TimeSpan time, int cards = 0) => GameHost.InMenu(() =>
    {
        Prepared.StagesPassed(12);
        Prepared.FreeAdCards(cards);
    }).Restart(time);

    /// <summary>
    /// Crystal comes in full tens of minutes: 59 minutes hold five, 5 × 4 = 20, and 60 hold six,
    /// 24. Seven hours are cut to six, 36 × 4 = 144. A clock set back counts as no time, and half a
    /// minute is shown but not paid.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 0, "当前挂机时间00:00:00")]
    [InlineData(0.5, 0, 0, "当前挂机时间00:00:30")]
    [InlineData(59, 59, 20, "当前挂机时间00:59:00")]
    [InlineData(60, 60, 24, "当前挂机时间01:00:00")]
    [InlineData(420, 360, 144, "当前挂机时间已满")]
    public void Time_away_is_paid_once_by_whole_minutes_up_to_the_cap(double minutesAway, int minutesPaid, int crystal, string shown)
    {
        using var game = Away(TimeSpan.Zero);
        game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        game.Play(1.1f);
        Assert.Equal(minutesPaid == 360, game.Panel<MainMenuPanel>().HangUp_Btn.RedWarning.Active);

        var panel = game.OpenHangUp();
        // The last character is left out because a second or more has passed since the clock was
        // moved.
        Assert.StartsWith(shown[..^1], panel.HangUpTime_Text.Text);
        game.Tap(panel.GetAll_Btn);
        // A claim that pays closes the panel; with no whole minute to pay it stays open.
        Assert.Equal(minutesPaid == 0, game.IsOpen<UIHangUpPanel>());

        // The second claim after a restart must add nothing, so the totals below are still those
        // of the first.
        using var again = game.Restart();
        again.Tap(again.OpenHangUp().GetAll_Btn);
        Assert.Equal((minutesPaid * again.Get<IHangUpSystem>().GetElixirMinuteEarning(), crystal), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value));
    }

    [Fact]
    public void The_elixir_rate_follows_the_highest_stage_passed()
    {
        using var game = GameHost.InMenu();
        // With no stage passed the rate is that of stage 1, the same as with one passed.
        foreach (var (passed, stage) in new[] { (0, 1), (1, 1), (12, 12), (126, 126) })
        {
            Prepared.StagesPassed(passed);
            var waves = game.Menu.GetLevelTotalWaveByLevelIndex(stage - 1);
            var perWave = game.Get<IEarningsSystem>().CalculateGameOverElixirCount(stage, waves) / waves;
            // Dividing before multiplying is part of the expected value, as another order could
            // round differently.
            Assert.Equal(perWave / 10 * 12, game.Get<IHangUpSystem>().GetElixirMinuteEarning());
        }
    }

    [Fact]
    public void Ads_raise_the_cap_once_an_opening_and_double_the_claim_and_a_failed_one_costs_nothing()
    {
        // Eleven hours are more than the highest cap of ten, so the time is full at each cap and
        // only the cap decides the amount.
        using var game = Away(TimeSpan.FromHours(11));
        var panel = game.OpenHangUp();
        // The first ad fails to play, so nothing is paid and the 144 crystal stay on offer.
        game.Ads.Script.Enqueue(AdOutcome.PlayError);
        game.WatchAd(panel.DoubeGetAll_Btn);
        game.Play(1f);
        Assert.Equal((0, "144"), (game.Menu.CrystalNumber.Value, panel.Crystal_Text.Text));

        game.WatchAd(panel.UpgradeCap_Btn);
        // One success locks the button for this opening, so this press and the next leave the cap
        // at 8 hours.
        game.WatchAd(panel.UpgradeCap_Btn);
        game.Tap(panel.UpgradeCap_Btn);
        game.Step();
        Assert.Equal((false, false, "最大挂机8小时"), (game.IsOpen<UIAdPanel>(), panel.UpgradeCap_Btn.Interactable, panel.MaxHangUpTime_Text.Text));

        game.Tap(panel.MaskClose_Btn);
        panel = game.OpenHangUp();
        game.WatchAd(panel.UpgradeCap_Btn);
        game.Step();
        Assert.Equal((false, "最大挂机10小时"), (panel.UpgradeCap_Btn.Active, panel.MaxHangUpTime_Text.Text));
        game.WatchAd(panel.DoubeGetAll_Btn);
        // Ten hours are 60 times ten minutes, 60 × 4 = 240, doubled to 480.
        Assert.Equal(2 * 240, game.Menu.CrystalNumber.Value);

        // The extra hour gives the rebirth some idle time to clear, besides putting the cap back
        // to 6.
        game.Clock.Advance(TimeSpan.FromHours(1));
        Events.Send(new RebirthEvent(new SaveRule()));
        Assert.Equal((6, TimeSpan.Zero), (game.Get<IHangUpModel>().GetMaxHour(), game.Get<IHangUpModel>().GetTotalHangUpTime()));
    }

    [Fact]
    public void The_eightfold_claim_needs_ten_thousand_cards()
    {
        using var game = Away(TimeSpan.FromHours(1), cards: 10_000);
        var panel = game.OpenHangUp();
        // Raising the cap uses up a card, which leaves fewer than 10,000 and hides the eightfold
        // claim.
        game.WatchAd(panel.UpgradeCap_Btn);
        Assert.False(panel.Vip_GetRewardBtn.Active);

        Prepared.FreeAdCards(10_000);
        game.Tap(panel.Vip_GetRewardBtn);
        // One hour pays 24 crystal, so eight times that is 192; the raised cap does not change it.
        Assert.Equal(8 * 24, game.Menu.CrystalNumber.Value);
    }

    [Fact]
    public void A_save_with_impossible_values_still_opens_the_panel()
    {
        using var game = GameHost.InMenu();
        // The negative elixir shows as 0, the cap level is held at the highest, 10 hours, and a
        // last claim at the earliest possible date counts as a full wait.
        game.Get<IHangUpModel>().LoadFunction(new HangUpSaveData { accumulateElixir = -5, currentCapLevel = 9, lastClaimTime = DateTimeOffset.MinValue });
        var panel = game.OpenHangUp();
        Assert.Equal(("0", "当前挂机时间已满", "最大挂机10小时"), (panel.Elixir_Text.Text, panel.HangUpTime_Text.Text, panel.MaxHangUpTime_Text.Text));
    }
}

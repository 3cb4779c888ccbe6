/*
 * Checks sects and their expeditions: what disciples add to a fight, what strengthening costs and
 * risks, how daily plays run out and return, and how a loaded record is corrected. The
 * strengthening tests share AtSect, which prepares a sect and opens its detail panel. They then
 * tap the panel's buttons and compare the wallet, the model and the texts shown. Tests that
 * restart do so to read the result back from the save.
 */
namespace Morrowcairn.Tests.Companions;

public class SectTests
{
    private static IUIExperienceModel Model => Expeditions.Model;

    [Fact]
    public void Disciples_raise_the_stats_of_a_level_fight_and_outlast_a_rebirth()
    {
        using var game = GameHost.InMenu(() =>
        {
            Expeditions.Sect(12001, 5, level: 3);
            Expeditions.Sect(12002, 3, level: 5);
            // Fifty disciples at 0.1% critical damage each give the 0.05 expected below, with no
            // strengthening on top.
            Expeditions.Sect(11003, 50);
            // A sect with no disciples, though strengthened to 24, must leave the three sums below
            // unchanged.
            Expeditions.Sect(13001, 0, level: 24);
            // The rule names no model to keep, yet the disciples must still count in the fight
            // that follows.
            Events.Send(new RebirthEvent(new SaveRule()));
        });
        var menu = game.Get<IPlayerModel>();
        game.StartFight();
        var player = FightContext.Player;
        Assert.Equal(menu.mAttackProperty.GetFinalValue() + 636f, player.GetAttackValue());
        Assert.Equal(menu.mMaxHealthProperty.GetFinalValue() + 1035f, player.GetCurrentHealthValue());
        Assert.Equal(menu.mCriticalMultiplierProperty.GetFinalValue() + 0.05f, player.GetCriticalMultiplier(), 0.0001f);
    }

    // From level 23 one attempt in a hundred succeeds, and this seed's does not.
    [Theory]
    [InlineData(0, 100, false, 1, 0, "+1%", null)]
    [InlineData(1, 150, false, 1, 150, "+1%", "仙晶不足无法增幅！")]
    [InlineData(23, 28_000, false, 22, 300, "+253%", "增幅失败！")]
    [InlineData(23, 28_000, true, 23, 300, "+276%", "降级保护生效！")]
    public void Strengthening_is_paid_for_shown_on_the_card_and_saved(int level, int crystal, bool guarded, int levelAfter, int crystalAfter, string card, string? message)
    {
        // The first step costs 100 and the one from level 23 costs 27,700, which leaves 300 of
        // 28,000. A failure there drops the level to 22 unless the guarantee holds it at 23. The
        // shown bonus fits n(n+1)/2 percent for level n: 1, 253 and 276 for levels 1, 22 and 23.
        using var game = AtSect(level, crystal, balls: 250);
        var detail = game.Panel<UISectDetailPanel>();
        if (guarded)
            game.Tap(detail.ToggleIsIsGuarantee);
        game.Tap(detail.Strengthen_Btn);
        Assert.Equal(card, game.Panel<UIExperiencePanel>().Dic_ActiveSectView[11003].Strengthen_Text.Text);
        // A null message means that nothing was reported. SingleOrDefault also throws if there is
        // more than one message.
        Assert.Equal(message, game.SystemMessages.SingleOrDefault());

        game.Tap(detail.MaskClose_Btn);
        using var again = game.Restart(crash: true);
        Assert.Equal((levelAfter, crystalAfter), (Model.Dic_SectRunTimeData[11003].StrengthenLevel, again.Menu.CrystalNumber.Value));
        // The guarantee takes 100 balls for the attempt, so 250 become 150.
        Assert.Equal(guarded ? 150 : 250, again.Get<IRebirthModel>().RebirthBall.Value);
    }

    [Fact]
    public void The_guarantee_blocks_the_button_once_the_balls_run_short()
    {
        // The balls cover one guaranteed attempt. The second tap must charge nothing, so the
        // crystals fall by 27,700 only once.
        using var game = AtSect(level: 23, crystal: 100_000, balls: 100);
        var detail = game.Panel<UISectDetailPanel>();
        game.Tap(detail.ToggleIsIsGuarantee);
        game.Tap(detail.Strengthen_Btn);
        game.Tap(detail.Strengthen_Btn);
        Assert.Equal(100_000 - 27_700, game.Menu.CrystalNumber.Value);
        Assert.Contains("转生珠不足，取消勾选！", game.SystemMessages);

        game.Tap(detail.MaskClose_Btn);
        // The tick carries over to another sect's panel, where the button is blocked at once. The
        // next tap takes the tick off and frees it.
        detail = game.OpenSect(11001);
        Assert.False(detail.Strengthen_Btn.Interactable);
        game.Tap(detail.ToggleIsIsGuarantee);
        Assert.True(detail.Strengthen_Btn.Interactable);
    }

    [Fact]
    public void A_perfected_sect_shows_its_numbers_and_no_button()
    {
        using var game = AtSect(level: 24, crystal: 100_000, balls: 0);
        Assert.False(game.Panel<UISectDetailPanel>().Strengthen_Btn.Active);
        // The 20% is 50 disciples at 0.1% each, raised by 300%: 5% times 4. The panel may show
        // further texts, since the check only asks that these are among them.
        Assert.Superset(new HashSet<string> { "增加暴伤 20%", "每个弟子增加0.1%暴伤", "增幅 300%", "满级", "增幅成功率 55%" }, game.Texts<UISectDetailPanel>().ToHashSet());
    }

    [Fact]
    public void Ad_plays_follow_the_free_ones_and_both_return_at_midnight()
    {
        using var game = GameHost.InMenu(() =>
        {
            Expeditions.Unlocked();
            (Model.PlayCount.Value, Model.CanLookAdPlayCount.Value) = (0, 1);
        });
        Assert.Equal("广告游历次数(1/5)", game.OpenExpeditionTab().DailyRelfsh_Text.Text);
        // Uses up the one remaining ad play, so that neither kind is left after the restart.
        game.StartExpedition();

        using var again = game.Restart();
        var tab = again.OpenExpeditionTab();
        again.Tap(tab.StartTrialBtn);
        Assert.Equal(("今日次数用尽", "今日游玩次数已用尽"), (tab.DailyRelfsh_Text.Text, again.SystemMessages.Single()));
        again.Clock.Advance(TimeSpan.FromDays(1));
        // The tab stays open while the day changes, so its text has to follow the model without
        // being reopened.
        again.Get<ISaveSystem>().SaveGame();
        Assert.Equal(("今日游历次数(5/5)", 5), (tab.DailyRelfsh_Text.Text, Model.CanLookAdPlayCount.Value));
    }

    [Theory]
    [InlineData(0, 2, 0, 2, 0)]
    [InlineData(0, 2, -1, 2, 5)]
    [InlineData(0, 99, -7, 5, 0)]
    [InlineData(1, 2, 0, 5, 5)]
    public void A_record_is_brought_into_range(int daysOld, int free, int forAds, int freeLoaded, int forAdsLoaded)
    {
        // Ad plays of -1 load as the full 5, but -7 becomes 0. Free plays of 99 are cut to 5, and
        // a record from the day before refills both counts whatever it holds.
        using var game = GameHost.InMenu();
        Model.LoadFunction(new UIExperienceModelSaveData
        {
            mLastPlayTime = WallClock.UnixSeconds - daysOld * 86_400,
            CanPlayCount = free,
            CanLookAdPlayCount = forAds,
            Dic_SectSaveData = new() { [11001] = new() { mNumber = -4, mStrengthenLevel = 30 }, [11002] = new() { mStrengthenLevel = -2 }, [7] = new() },
        });
        var sects = Model.Dic_SectRunTimeData;
        Assert.Equal((freeLoaded, forAdsLoaded), (Model.PlayCount.Value, Model.CanLookAdPlayCount.Value));
        // The record names three sects, yet 12 entries must exist. For 11001 the disciples rise
        // from -4 to 0 and the level falls from 30 to 24.
        Assert.Equal((12, 0L, 24, 0), (sects.Count, sects[11001].Number, sects[11001].StrengthenLevel, sects[11002].StrengthenLevel));
    }

    /// <summary>
    /// Returns a running game with the detail panel of sect 11003 open. The caller owns it and must
    /// dispose it.
    /// </summary>
    private static GameHost AtSect(int level, int crystal, int balls)
    {
        var game = GameHost.InMenu(() =>
        {
            Expeditions.Unlocked();
            Expeditions.Sect(11003, 50, level);
            Prepared.Wallet(0, crystal);
            MenuArchitecture.Get<IRebirthModel>().RebirthBall.Value = balls;
        });
        game.OpenExpeditionTab();
        game.OpenSect(11003);
        return game;
    }
}

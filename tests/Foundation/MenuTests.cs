/*
 * Plays the main menu as a user would: buying upgrades, choosing a stage, opening a web page and
 * switching settings. GameHost.InMenu brings the game to the menu, after an optional preparation
 * of wallet or progress; taps, holds and raw input then drive it, and the tests read the panels,
 * models and messages that result. The settings test also restarts the game to see what was kept.
 */
namespace Morrowcairn.Tests.Foundation;

public class MenuTests
{
    [Fact]
    public void Upgrades_are_bought_by_tap_and_by_hold_and_open_rows_and_tabs()
    {
        // The first realm level costs 20, so the first tap spends the whole wallet and the second
        // is refused for lack of money.
        using var game = GameHost.InMenu(() => Prepared.Wallet(20));
        var (rows, tabs, upgrades) = (game.Panel<MainMenuPanel>().AddProperty, game.Panel<UITabPanel>(), game.Get<IUpgradeSystem>());
        var (realm, buy) = (game.Get<IPlayerModel>().mLevelProperty, rows[CharacterPropertyType.Level].AddPropertyButton);
        game.Tap(buy);
        game.Tap(buy);
        game.Tap(tabs.PetToggle);
        Assert.Equal(["灵石不足！", "突破筑基期解锁！"], game.SystemMessages);
        Assert.Equal((2, $"{upgrades.GetLevelName(4)} 解锁新属性！"), (realm.GetLevel(), rows.UnlockTip));

        // One at a quarter of a second, one a twentieth later, and none for the release.
        Prepared.Wallet(1_000_000);
        game.Hold(buy, 0.33f);
        Assert.Equal((4, $"{upgrades.GetLevelName(8)} 解锁新属性！", 5), (realm.GetLevel(), rows.UnlockTip, rows.Rows.Count(row => row.Active)));

        // A longer hold carries the realm past the last unlock of a row: the tip goes blank, all
        // seven rows are shown and the pet tab loses its lock, while the partner tab is still
        // closed.
        game.Hold(buy, 1f);
        game.Play(1f);
        Assert.Equal(("", 7, false, true), (rows.UnlockTip, rows.Rows.Count(row => row.Active), tabs.PetToggle.ShowsLock, tabs.PartnerToggle.ShowsLock));

        var level = realm.GetLevel();
        // The pointer is pressed on the button and slides off while still down. The level was read
        // before the press, so neither the press nor the second that follows may buy anything.
        game.Send(new InputState(buy.Position, IsDown: true));
        game.Send(new InputState(Vector2.Zero, IsDown: true));
        game.Play(1f);
        Assert.Equal(level, realm.GetLevel());
    }

    [Fact]
    public void Messages_start_one_at_a_time_on_game_time_and_the_refusals_of_a_held_button_end_soon_after_its_release()
    {
        using var game = GameHost.InMenu();
        string[] sent = ["一", "二", "三"];
        GameTime.Scale = 0f;
        // All three are sent at once while game time stands still, so none may use up its turn
        // before the scale is set back.
        game.Runtime.Run(() => Array.ForEach(sent, Messages.Show));
        game.Play(1f);
        GameTime.Scale = 1f;
        var started = new Dictionary<string, int>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // TryAdd keeps the first frame in which a text was seen, as each stays on screen for
            // many frames.
            foreach (var shown in game.Texts<UIFloatMessagePanel>().Intersect(sent))
                started.TryAdd(shown, frame);
        }
        Assert.Equal(sent, started.OrderBy(start => start.Value).Select(start => start.Key));
        // Pairs each start with the next one; the gaps must be 8 to 10 frames.
        Assert.All(started.Values.Order().Zip(started.Values.Order().Skip(1), (earlier, later) => later - earlier), frames => Assert.InRange(frames, 8, 10));

        // Five seconds of refused purchases could queue far more messages than fit on screen. All
        // of them must be gone 2.5 seconds after the release, so they may not pile up.
        game.Hold(game.Panel<MainMenuPanel>().AddProperty[CharacterPropertyType.Attack].AddPropertyButton, 5f);
        Assert.Contains("灵石不足！", game.SystemMessages);
        game.Play(2.5f);
        Assert.Empty(game.SystemMessages);
    }

    [Fact]
    public void The_arrows_reach_one_stage_past_the_last_one_cleared_and_look_disabled_at_the_ends()
    {
        using var game = GameHost.InMenu(() => Prepared.StagesPassed(2));
        var menu = game.Panel<MainMenuPanel>();
        bool LooksDisabled(Button arrow) => arrow.Descendants().OfType<Picture>().Single().Art == Assets.Art("Kit/ArrowGrey");
        game.Tap(menu.Btn_ArrowRight);
        Assert.Equal("镇妖·二", menu.LevelTitle_Text.Text);
        // More taps than there are stages to the left, to show that the choice stops at the first
        // one.
        for (var i = 0; i < 3; i++)
            game.Tap(menu.Btn_ArrowLeft);
        Assert.Equal(("妖踪初现", $"历史最高波次 {game.Menu.GetLevelTotalWaveByLevelIndex(0)}"), (menu.LevelTitle_Text.Text, menu.BastScore_Text.Text));
        Assert.Equal((true, false), (LooksDisabled(menu.Btn_ArrowLeft), LooksDisabled(menu.Btn_ArrowRight)));

        for (var i = 0; i < 3; i++)
            game.Tap(menu.Btn_ArrowRight);
        // Stages 0 and 1 are cleared, so index 2 is the farthest that can be chosen and the third
        // tap changes nothing.
        Assert.Equal((2, false, true), (game.Menu.CurrentChooseLevelIndex.Value, LooksDisabled(menu.Btn_ArrowLeft), LooksDisabled(menu.Btn_ArrowRight)));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = GameHost.InMenu();
        game.Tap(game.Panel<MainMenuPanel>().OpenURL_Btn);
        Assert.Contains("敬请期待！", game.SystemMessages);
        Assert.Equal([false, false, true], ((string[])["file:///etc/passwd", "calc.exe", "https://example.org/game"]).Select(App.OpenWebPage));
        // The menu button showed only a message, and the file path and the program name were
        // refused, so the shell has seen one page.
        Assert.Single(game.Shell.OpenedPages);
    }

    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        using var game = GameHost.InMenu();
        game.Tap(game.Panel<MainMenuPanel>().Setting_Btn);
        var settings = game.Panel<UISettingPanel>();
        foreach (var toggle in (Toggle[])[settings.Music_Toggle, settings.Sound_Toggle, settings.DamagFloat_Toggle])
            game.Tap(toggle);
        Assert.Null(game.Speaker.Music);

        // The new host reads what the first one stored, so the silence and the hidden damage
        // numbers come from the saved switches.
        using var again = game.Restart();
        again.StartFight();
        Assert.Empty(again.Speaker.Heard);
        Assert.False(again.Get<IFloatMessageCenterModel>().IsOpenShowDamageEffect.Value);
    }
}

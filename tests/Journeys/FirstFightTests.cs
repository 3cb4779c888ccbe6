/*
 * Plays a new account from sign-in through the plot, the guided tutorial and the first fight, then
 * returns to the menu, spends part of the winnings and restarts. One host serves up to the
 * purchase, and a second one shows that the balance, the upgrade and the chosen speed were saved.
 */
namespace Morrowcairn.Tests.Journeys;

public class FirstFightTests
{
    [Fact]
    public void A_new_player_is_led_from_consent_through_the_first_fight_and_keeps_the_winnings()
    {
        using var game = new GameHost();
        game.SignIn();
        Assert.Equal("GameBGM", game.Speaker.Music);
        Assert.Null(FightContext.Instance.PlayerInstance);
        game.Play(0.5f);
        game.Tap(game.Panel<UIPlotPanel>().Next_Btn);
        game.PlayUntil(game.IsOpen<UIGamePanel>, atMostSeconds: 16f);

        var (hud, tutorial) = (game.Panel<UIGamePanel>(), game.Panel<UITutorialPanel>());
        // Each of the eight steps waits for a target, with time stopped, and taps it. The settings
        // button must stay out of reach until the last step, 7.
        for (var step = 0; step < 8; step++)
        {
            game.PlayUntil(() => tutorial.Target is not null, atMostSeconds: 90f);
            Assert.Equal(0f, GameTime.Scale);
            Assert.Equal(step == 7, game.CanReach(hud.Btn_Setting));
            game.TapAt(tutorial.Target!.Value);
        }
        Assert.True(game.Get<ITutorialModel>().IsAllTutorialIsDown());

        // The loop below takes the first card until no selection panel is left, since one pick may
        // be followed by another.
        game.WatchAd(game.Panel<UISkillSelectPanel>().Btn_Reroll);
        while (Panels.Get<UISkillSelectPanel>() is { } pick)
            game.Tap(pick.Cards.First());
        Assert.NotEmpty(hud.SkillBar!.Children);

        game.Tap(hud.Speed.ChangeTImeSkill_Btn);
        game.Tap((Widget)hud.Speed.Options.Children[^1]);
        // Opening the settings stops time, and continuing must bring back the chosen speed of 4,
        // not the normal 1.
        game.Tap(hud.Btn_Setting);
        Assert.Equal(0f, GameTime.Scale);
        game.Tap(game.Panel<UISettingPanel>().Continue_btn);
        Assert.Equal(4f, GameTime.Scale);

        game.PlayUntil(game.IsOpen<UIGameOverPanel>, atMostSeconds: 120f);
        var result = game.Panel<UIGameOverPanel>();
        var earned = result.Data.InGameElixir;
        game.WatchAd(result.Btn_DoubleReward);
        game.Tap(result.Btn_Home);
        Assert.Equal(2L * earned, game.Menu.ElixirNumber.Value);
        Assert.Equal((1f, "MenuBGM"), (GameTime.Scale, game.Speaker.Music));

        game.Tap(game.Panel<MainMenuPanel>().AddProperty[CharacterPropertyType.Attack].AddPropertyButton);
        using var again = game.Restart();
        // The attack upgrade costs 10: winnings of 50 are doubled to 100 and leave 90.
        Assert.Equal(2L * earned - 10, again.Menu.ElixirNumber.Value);
        again.StartFight();
        Assert.Equal((22f, 4f), (FightContext.Player.GetAttackValue(), GameTime.Scale));
    }
}

/*
 * Follows a player from the terms through the sign-in to the first fight, including refusals,
 * double taps and verdicts that arrive late. Tests that are not about the terms store the consent
 * before the start. The account service is steered by queued failures and verdicts or by a direct
 * report.
 */
namespace Morrowcairn.Tests.Services;

public class SignInTests
{
    [Fact]
    public void Refusing_the_terms_quits_and_stores_nothing()
    {
        var folder = new MemoryFolder();
        using var game = new GameHost(folder);
        Assert.False(game.CanReach(game.Panel<UILoginPanel>().Login_Btn));
        game.Play(61f);
        game.Tap(game.Panel<UIPrivacyPanel>().Refuse_Btn);
        Assert.True(game.Runtime.QuitRequested);
        // The shutdown is run before the files are checked, so that anything written on closing
        // would be found.
        game.Runtime.Shutdown();
        Assert.Empty(folder.Files);
    }

    [Fact]
    public void Quitting_before_the_sign_in_keeps_the_consent_and_makes_no_save()
    {
        using var game = new GameHost();
        game.Tap(game.Panel<UIPrivacyPanel>().Agree_Btn);
        using var again = game.Restart();
        Assert.Equal((GameStates.Login, false, ""), (again.State, again.IsOpen<UIPrivacyPanel>(), again.SavedText));
    }

    /// <summary>
    /// The value 0 stands for a cancelled call, the others for verdicts. Just one is queued, so the
    /// first tap stays at the login and the second reaches the fight.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1100)]
    [InlineData(1200)]
    [InlineData(9002)]
    [InlineData(0)]
    public void A_refusal_or_failure_leaves_the_button_to_try_again(int verdict)
    {
        using var game = new GameHost(beforeStart: () => App.Prefs.SetInt(UIPrivacyPanel.ConsentKey, 1));
        game.Step(5);
        if (verdict == 0)
            game.Accounts.Failures.Enqueue(new OperationCanceledException());
        else
            game.Accounts.Verdicts.Enqueue(verdict);

        foreach (var expected in (GameStates[])[GameStates.Login, GameStates.Fight])
        {
            game.Tap(game.Panel<UILoginPanel>().Login_Btn);
            game.Step(10);
            Assert.Equal(expected, game.State);
        }
    }

    [Fact]
    public void A_double_tap_on_the_login_button_does_not_cut_the_first_fight_short()
    {
        using var game = new GameHost(beforeStart: () => App.Prefs.SetInt(UIPrivacyPanel.ConsentKey, 1));
        game.Step(5);
        // Both calls are made within one run, so no frame lies between them in which the button
        // could be blocked.
        game.Runtime.Run(() =>
        {
            AccountSDKInstance.Instance.Login();
            AccountSDKInstance.Instance.Login();
        });
        game.Step(10);
        Assert.True(game.IsOpen<UIPlotPanel>());
    }

    [Fact]
    public void A_verdict_during_the_plot_returns_to_a_clean_login()
    {
        using var game = new GameHost();
        game.SignIn();
        game.Runtime.Run(() => game.Accounts.Report(1001));
        // Half a minute passes so that anything left of the plot would have time to open a panel
        // or mark it complete.
        game.Play(30f);
        Assert.Equal(["UIFloatMessagePanel", "UILoginPanel", "UITutorialPanel"], Panels.All.Select(panel => panel.Name).Order());
        Assert.False(game.Get<IPlotModel>().GetIsCompletePlot());
    }

    [Fact]
    public void A_verdict_while_the_tutorial_holds_the_fight_leaves_the_login_button_in_reach()
    {
        using var game = new GameHost();
        game.SignIn();
        // The verdict must come while the tutorial points at a target; afterwards time has to run
        // at full scale again.
        game.PlayUntil(() => game.Panel<UITutorialPanel>().Target is not null, atMostSeconds: 120f);
        game.Runtime.Run(() => game.Accounts.Report(1001));
        game.Play(1f);
        Assert.Equal((true, 1f), (game.CanReach(game.Panel<UILoginPanel>().Login_Btn), GameTime.Scale));
    }
}

/*
 * Starts the menu music and the account service and shows the login panel. The login check runs at
 * once if the player has already consented to the privacy terms; otherwise the privacy panel opens
 * instead.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>Waits for the account service's verdict, which is what moves the game on.</summary>
public sealed class LoginState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    public override GameStates StateType => GameStates.Login;

    protected override void Enter()
    {
        Sound.PlayMusic(Visit, "MenuBGM");
        AccountSDKInstance.Instance.InitSDK();
        Panels.Open<UILoginPanel>(Layer.Common);
        if (UIPrivacyPanel.HasConsent)
            AccountSDKInstance.Instance.CheckUserIsLogin();
        else
            Panels.Open<UIPrivacyPanel>(Layer.PopUp);
    }

    protected override void Exit() => Panels.Close<UILoginPanel>();
}

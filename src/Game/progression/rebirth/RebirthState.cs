namespace Morrowcairn.Game.Progression;

/// <summary>The visit to the rebirth screen. Leaving it puts every rule in force, and saves.</summary>
public sealed class RebirthState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : GameState(owner, machine)
{
    public override GameStates StateType => GameStates.Rebirth;

#if DEBUG
    public override void OnUpdate()
    {
        if (RawInput.State.Typed?.Contains('s', StringComparison.OrdinalIgnoreCase) != true)
            return;
        MenuArchitecture.Send(new IncreaseRebirthBallInMenuCommand(100));
        Log.Info("增加100颗转生球");
    }
#endif

    protected override void Enter()
    {
        Sound.PlayMusic(Visit, "MenuBGM");
        Panels.Open<UIRebirthPanel>(Layer.Common, new UIRebirthPanelData(MenuArchitecture.Get<IRebirthModel>(), MenuArchitecture.Get<IMenuModel>(), Owner));
    }

    protected override void Exit()
    {
        CloseScreens();
        MenuArchitecture.Send(new InstallRulesCommand());
        MenuArchitecture.Get<ISaveSystem>().SaveGame();
    }
}

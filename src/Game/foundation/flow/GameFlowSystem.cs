/*
 * Drives the game's top-level modes through one state machine. OnInit registers a state object for
 * each value of GameStates, InitGameStateMachine hooks the machine to the frame update and to
 * quitting and enters Load, and the ChangeStateTo methods do the rest. GameState gives the states
 * a shared frame: a fresh Visit on entry, which ends before the state's own Exit runs.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>
/// A new value also needs a state registered in GameFlowSystem.OnInit, as a change to an
/// unregistered one is logged and ignored.
/// </summary>
public enum GameStates { Load, Login, Menu, Fight, Experience, Rebirth }

public interface IGameFlowSystem
{
    GameStates? CurrentState { get; }

    void InitGameStateMachine();

    void ChangeStateToLoad();

    void ChangeStateToMenu();

    void ChangeStateToFight();

    void ChangeStateToLogin();

    void ChangeStateToRebirth();

    void ChangeStateToExperience();
}

/// <summary>Moves the game between its top-level modes.</summary>
public sealed class GameFlowSystem : GameSystem, IGameFlowSystem
{
    private readonly GenericsStateMachine<GameStates> mStatMachine = new();

    /// <summary>
    /// Null until the first change of state.
    /// </summary>
    public GameStates? CurrentState => mStatMachine.currentState?.StateType;

    /// <summary>
    /// The hooks go in before the change to Load, because that call runs on into Login before it
    /// returns. OnInit must have registered the states by then.
    /// </summary>
    public void InitGameStateMachine()
    {
        GameTime.OnUpdate(this, mStatMachine.CurrentSateOnUpdate);
        App.Quitting.Add(this, OnQuitting);
        App.GuardClosing(() => MenuArchitecture.Get<ISaveSystem>().MayClose());
        RestartPrompt.Listen(this);
        ChangeStateToLoad();
    }

    public void ChangeStateToLoad() => mStatMachine.ChangeState(GameStates.Load);

    public void ChangeStateToMenu() => mStatMachine.ChangeState(GameStates.Menu);

    public void ChangeStateToFight() => mStatMachine.ChangeState(GameStates.Fight);

    public void ChangeStateToLogin() => mStatMachine.ChangeState(GameStates.Login);

    public void ChangeStateToRebirth() => mStatMachine.ChangeState(GameStates.Rebirth);

    public void ChangeStateToExperience() => mStatMachine.ChangeState(GameStates.Experience);

    protected override void OnInit()
    {
        mStatMachine.Register(new LoadState(this, mStatMachine));
        mStatMachine.Register(new LoginState(this, mStatMachine));
        mStatMachine.Register(new MenuState(this, mStatMachine));
        mStatMachine.Register(new FightState(this, mStatMachine));
        mStatMachine.Register(new RebirthState(this, mStatMachine));
        mStatMachine.Register(new ExperienceState(this, mStatMachine));
    }

    private void OnQuitting()
    {
        try
        {
            // Panels first, so that the save holds whatever they do as they close.
            Panels.CloseAll(panel => panel is not UIFloatMessagePanel);
            // Exits the state directly rather than through ChangeState, so that no other state is
            // entered while the game shuts down.
            mStatMachine.currentState?.OnExit();
        }
        finally
        {
            // In a finally block, so that the save is attempted even if a panel or the state
            // throws as it closes.
            MenuArchitecture.Get<ISaveSystem>().SaveGame();
        }
    }
}

/// <summary>A state of the game. What it registers with <see cref="Visit"/> as owner ends when it is left.</summary>
public abstract class GameState(GameFlowSystem owner, GenericsStateMachine<GameStates> machine) : W_AbstractState<GameStates, GameFlowSystem>(owner, machine)
{
    protected Lifetime Visit { get; private set; } = new();

    public sealed override void OnEnter(IStatData? data)
    {
        // The state objects are reused, and a Lifetime that has ended belongs to the last visit,
        // so each entry gets its own.
        Visit = new Lifetime();
        Enter();
    }

    public sealed override void OnExit()
    {
        // Ends before Exit, so Exit must not count on anything that was tied to Visit.
        Visit.End();
        Exit();
    }

    protected abstract void Enter();

    protected virtual void Exit()
    {
    }

    /// <summary>Closes whatever the state or the player opened, so that nothing lies over the next screen.</summary>
    protected static void CloseScreens() => Panels.CloseAll(panel => panel is not (UIFloatMessagePanel or UITutorialPanel));
}

/*
 * Holds one state object per enum value and runs at most one at a time. ChangeState leaves the old
 * state and enters the new one, and CurrentSateOnUpdate passes each update to whichever is
 * current.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The payload of a change of state.</summary>
public interface IStatData;

public interface IState<TEnum>
{
    TEnum StateType { get; }

    void OnEnter(IStatData? data);

    void OnUpdate();

    void OnExit();
}

public abstract class W_AbstractState<TEnum, TOwner>(TOwner owner, GenericsStateMachine<TEnum> machine) : IState<TEnum> where TEnum : struct, Enum
{
    public abstract TEnum StateType { get; }

    protected TOwner Owner => owner;

    protected GenericsStateMachine<TEnum> Statemachine => machine;

    public virtual void OnEnter(IStatData? data)
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}

public sealed class GenericsStateMachine<TEnum> where TEnum : struct, Enum
{
    private readonly Dictionary<TEnum, IState<TEnum>> Dic_States = [];

    public IState<TEnum>? currentState { get; private set; }

    public void Register(IState<TEnum> state)
    {
        // A duplicate is reported but still wins: the later state replaces the earlier one.
        if (Dic_States.ContainsKey(state.StateType))
            Log.Error($"当前状态：{state.StateType} 已经注册");
        Dic_States[state.StateType] = state;
    }

    public void ChangeState(TEnum target, IStatData? data = null)
    {
        if (!Dic_States.TryGetValue(target, out var next))
        {
            Log.Error($"要切换的状态：{target} 没有注册！");
            return;
        }
        // Asking for the current state does nothing, so a state can't be restarted this way; its
        // OnExit and OnEnter don't run.
        if (next == currentState)
            return;
        // Runs while currentState is still the old state.
        currentState?.OnExit();

        // Current before it is entered, so that it may move on from inside OnEnter.
        currentState = next;
        next.OnEnter(data);
    }

    public void CurrentSateOnUpdate() => currentState?.OnUpdate();
}

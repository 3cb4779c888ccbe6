namespace Morrowcairn.Engine.Framework;

/// <summary>Something that registrations can be tied to: they end when it does.</summary>
public interface IOwner
{
    bool IsAlive { get; }

    void Own(IDisposable registration);
}

/// <summary>A bare owner, for things that are neither scene objects nor in a container.</summary>
public sealed class Lifetime : IOwner
{
    private readonly List<IDisposable> _registrations = [];

    public bool IsAlive { get; private set; } = true;

    public void Own(IDisposable registration)
    {
        if (IsAlive)
            _registrations.Add(registration);
        else
            registration.Dispose();
    }

    public void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        foreach (var registration in _registrations)
            registration.Dispose();
        _registrations.Clear();
    }
}

public static class Owners
{
    public static void OnEnd(this IOwner owner, Action action) => owner.Own(new Farewell(action));

    /// <summary>Wraps a callback so that it does nothing if it comes after its owner has ended.</summary>
    public static Action WhileAlive(this IOwner owner, Action action) => () =>
    {
        if (owner.IsAlive)
            action();
    };

    private sealed class Farewell(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}

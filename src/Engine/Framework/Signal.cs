namespace Morrowcairn.Engine.Framework;

/// <summary>
/// Handlers called in the order they were added. During a call a handler may add (heard from the next raise on),
/// remove (at once) or raise again.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so a raise in progress keeps its own list.
    private protected Entry[] Entries { get; private set; } = [];

    /// <summary>Listens until the owner ends or the result is disposed.</summary>
    public IDisposable Add(IOwner owner, THandler handler)
    {
        var entry = new Entry(this, handler);
        Entries = [.. Entries, entry];
        owner.Own(entry);
        return entry;
    }

    private protected sealed class Entry(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.Entries = Array.FindAll(signal.Entries, static entry => entry.Handler is not null);
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    /// <summary>For the engine's own hooks, where one failing handler must not stop the rest.</summary>
    internal bool ReportsFaults { get; init; }

    public void Raise()
    {
        foreach (var entry in Entries)
        {
            try
            {
                entry.Handler?.Invoke();
            }
            catch (Exception fault) when (ReportsFaults)
            {
                Runtime.Report(fault);
            }
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var entry in Entries)
            entry.Handler?.Invoke(value);
    }
}

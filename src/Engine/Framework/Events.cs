/*
 * Each runtime holds its own table of signals, one per event type, made when the first listener
 * for that type registers.
 */
namespace Morrowcairn.Engine.Framework;

/// <summary>The game-wide event bus: one <see cref="Signal{T}"/> for each type of event.</summary>
public static class Events
{
    public static IDisposable On<T>(IOwner owner, Action<T> handler)
    {
        var signals = Runtime.Current.EventSignals;
        if (!signals.TryGetValue(typeof(T), out var signal))
            signals[typeof(T)] = signal = new Signal<T>();
        return ((Signal<T>)signal).Add(owner, handler);
    }

    public static void Send<T>(T message)
    {
        // Nothing is stored: a message sent before anyone has listened for its type is dropped.
        if (Runtime.Current.EventSignals.TryGetValue(typeof(T), out var signal))
            ((Signal<T>)signal).Raise(message);
    }

    public static void Send<T>() where T : new() => Send(new T());
}

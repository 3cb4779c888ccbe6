using System.Collections.Concurrent;

namespace Morrowcairn.Engine;

/// <summary>Brings the continuations of awaited tasks back to the game's thread, once a frame.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void Drain()
    {
        // What these post in turn waits for the next frame, so a yielding loop cannot hang this one.
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var posted); left--)
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}

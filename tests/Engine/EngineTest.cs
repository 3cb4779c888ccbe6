/*
 * Gives engine tests a host of their own and a shared log in which callbacks leave words. A test
 * triggers something, then compares TakeLog with the expected words in order. xUnit creates and
 * disposes an instance for each test, so neither host nor log carries over.
 */
namespace Morrowcairn.Tests.Engine;

/// <summary>An empty headless host, and a log of what happened in which order.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _log = [];

    protected HeadlessHost Host { get; } = new(typeof(EngineTest).Assembly) { FrameSeconds = 0.025f };

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Nothing is logged until the returned action runs, which lets it serve directly as a click
    /// handler.
    /// </summary>
    protected Action Note(string what) => () => _log.Add(what);

    /// <summary>What was noted since the last call.</summary>
    protected string TakeLog()
    {
        var log = string.Join(' ', _log);
        _log.Clear();
        return log;
    }

    protected Probe NewProbe(SceneObject on) => on.Attach(new Probe(_log));

    protected sealed class Probe(List<string> log) : Component
    {
        protected override void OnSetUp() => log.Add("setup");
        protected override void OnStart() => log.Add("start");
        protected override void OnFixedStep() => log.Add("fixed");
        protected override void OnUpdate() => log.Add("update");
        protected override void OnLateUpdate() => log.Add("late");
        protected override void OnDestroy() => log.Add("destroy");
    }
}

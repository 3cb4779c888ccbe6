using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Morrowcairn.Engine;

/// <summary>
/// Runs a real game without a window, on a clock and a seed of the caller's choosing. Its pointer goes through real
/// hit-testing, and an exception in any callback is thrown to the caller.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly DrawList _drawList = new();
    private InputState _input = new(new Vector2(-1f), IsDown: false);

    /// <param name="assetRoot">The folder that holds "Resources", when it is not the one that the build copies.</param>
    public HeadlessHost(Assembly game, IDataFolder? data = null, ManualClock? clock = null, int seed = 1, IPainter? painter = null, string? assetRoot = null)
    {
        Data = data ?? new MemoryFolder();
        Clock = clock ?? new ManualClock();
        var platform = new Platform(painter ?? new BlindPainter(), Speaker, Data, Clock, Shell) { Seed = seed, OnFault = ExceptionDispatchInfo.Throw };
        if (assetRoot is not null)
            platform = platform with { AssetRoot = assetRoot };
        Runtime = new Runtime(platform, game) { LogEnabled = false };
    }

    public Runtime Runtime { get; }
    public IDataFolder Data { get; }
    public ManualClock Clock { get; }
    public RecordingSpeaker Speaker { get; } = new();
    public RecordingShell Shell { get; } = new();
    public float FrameSeconds { get; set; } = 1f / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds, _input);
            _input = new InputState(_input.Pointer, _input.IsDown);
        }
    }

    /// <summary>Plays for this many seconds of real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void PlayUntil(Func<bool> condition, float atMostSeconds = 30f)
    {
        for (var played = 0.0; !condition(); played += FrameSeconds)
        {
            if (played > atMostSeconds)
                throw new TimeoutException($"It did not happen within {atMostSeconds} s. Open panels: {string.Join(", ", Panels.All)}.");
            Step();
        }
    }

    /// <summary>Plays one frame with this input; the pointer then stays as it is.</summary>
    public void Send(InputState input)
    {
        _input = input;
        Step();
    }

    public void TapAt(Vector2 point)
    {
        Send(new InputState(point, IsDown: true));
        Send(new InputState(point, IsDown: false));
    }

    /// <summary>Whether a press on the widget's centre would reach it now.</summary>
    public bool CanReach(Widget widget)
    {
        for (SceneObject? hit = widget.IsShown ? Runtime.Pointer.WidgetAt(widget.Position) : null; hit is not null; hit = hit.Parent)
        {
            if (hit == widget)
                return Canvas.Bounds.Contains(widget.Position);
        }
        return false;
    }

    public void Tap(Widget widget) => TapAt(Reach(widget));

    public void Hold(Widget widget, float seconds)
    {
        Send(new InputState(Reach(widget), IsDown: true));
        Play(seconds);
        Send(_input with { IsDown = false });
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        for (var step = 0; step <= 8; step++)
            Send(new InputState(Vector2.Lerp(from, to, step / 8f), IsDown: true));
        Send(new InputState(to, IsDown: false));
    }

    public void Type(string text) => Send(_input with { Typed = text });

    public DrawList Draw()
    {
        Runtime.Draw(_drawList);
        return _drawList;
    }

    /// <summary>Stops dead, as a crash would. <see cref="Runtime.Shutdown"/> is the orderly way.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Scrolls to the widget if it is in a list, and fails if a player could not press it.</summary>
    private Vector2 Reach(Widget widget)
    {
        for (var parent = widget.Parent; parent is not null; parent = parent.Parent)
            (parent as ScrollList)?.Reveal(widget);
        return CanReach(widget)
            ? widget.Position
            : throw new InvalidOperationException($"{widget} is {(widget.IsShown ? $"behind {Runtime.Pointer.WidgetAt(widget.Position)?.Parent}" : "hidden")}. Open panels: {string.Join(", ", Panels.All)}.");
    }
}

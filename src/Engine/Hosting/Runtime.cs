using System.Reflection;

namespace Morrowcairn.Engine;

/// <summary>
/// One running game. It owns all ambient state, which the static services (<see cref="GameTime"/>,
/// <see cref="Events"/>, <see cref="Panels"/> and the rest) reach through the calling thread's current runtime.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? t_current;

    private readonly Dictionary<Type, object> _singletons = [];
    private readonly MainThreadQueue _posted = new();
    private int _lastObjectId;

    public Runtime(Platform platform, Assembly game)
    {
        MakeCurrent();
        Platform = platform;
        Catalog = Catalog.Of(game);
        Random = platform.Seed is { } seed ? new Random(seed) : new Random();
        Prefs = new PreferenceStore(platform.Data);
        Panels = new PanelStack();
        Pointer = new PointerRouter(Panels.Root);
    }

    public static Runtime Current => t_current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }
    public PreferenceStore Prefs { get; }
    public PointerRouter Pointer { get; }
    public Camera Camera { get; } = new();
    public SceneObject World => field ??= new SceneObject("World") { IsRoot = true };
    public string SceneName { get; init; } = "Game";
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; } = true;
    public bool QuitRequested { get; set; }

    internal Catalog Catalog { get; }
    internal Random Random { get; }
    internal PanelStack Panels { get; }
    internal FrameClock Time { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<Type, object> EventSignals { get; } = [];
    internal Signal Quitting { get; } = new();
    internal bool LogEnabled { get; set; } = true;
    internal Func<bool>? CloseGuard { get; set; }

    /// <summary>The one instance of a class for this runtime, made on first use.</summary>
    public static T Singleton<T>() where T : class, new()
    {
        var singletons = Current._singletons;
        if (!singletons.TryGetValue(typeof(T), out var instance))
            singletons[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Takes the game over from the thread that made it, which must be done with it.</summary>
    public void MakeCurrent() => t_current = this;

    /// <summary>Runs game code from outside a frame, so that what it awaits resumes inside one.</summary>
    public void Run(Action action)
    {
        using var scope = _posted.Enter();
        action();
    }

    public void Frame(float realSeconds, in InputState input)
    {
        using var scope = _posted.Enter();
        Time.BeginFrame(realSeconds);
        Pointer.Route(input);
        _posted.Drain();

        // Scaled only now, so that a tap which pauses the game already holds this frame still.
        Time.ApplyScale();
        while (Time.TakeFixedStep())
            Scheduler.FixedStep();
        Scheduler.Update();
        Routines.Step(Time);
        Tweens.Step(Time);
        Scheduler.Animate(Time);
        Scheduler.LateUpdate();
        Scheduler.Sweep();
    }

    public void Draw(DrawList list)
    {
        Panels.Root.LayOutTree();
        do
        {
            list.Begin(Platform.Painter);
            Camera.Draw(list, Scheduler.Visuals);
            list.Sheet = Sheet.Interface;
            Panels.Root.DrawTree(list, Matrix3x2.Identity, Rgba.White);
        }
        while (Platform.Painter.CatchUp());
    }

    /// <summary>The player closes the window. False if the game would rather ask them first, and so runs on.</summary>
    public bool RequestClose()
    {
        var mayClose = true;
        Run(() => mayClose = CloseGuard?.Invoke() ?? true);
        return mayClose;
    }

    /// <summary>An orderly quit: the game gets its chance to save.</summary>
    public void Shutdown() => Run(Quitting.Raise);

    public void Dispose()
    {
        if (t_current == this)
            t_current = null;
    }

    internal int NextObjectId() => ++_lastObjectId;

    /// <summary>Missing content is the one fault that playing on cannot get past.</summary>
    internal static void Report(Exception fault)
    {
        if (fault is ContentException)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        Current.Platform.OnFault(fault);
    }
}

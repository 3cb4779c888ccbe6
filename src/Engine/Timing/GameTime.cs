namespace Morrowcairn.Engine;

/// <summary>Frame time in seconds. "Real" time ignores the game's speed and its pauses.</summary>
public static class GameTime
{
    public const float FixedStep = 0.02f;

    public static float Delta => Runtime.Current.Time.Delta;
    public static float RealDelta => Runtime.Current.Time.RealDelta;
    public static double Now => Runtime.Current.Time.Now;
    public static double RealNow => Runtime.Current.Time.RealNow;

    /// <summary>The game's speed; 0 pauses it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    /// <summary>Stops game time while the owner lives, whatever others do to <see cref="Scale"/> meanwhile.</summary>
    public static void Hold(IOwner owner)
    {
        var time = Runtime.Current.Time;
        time.Holds++;
        owner.OnEnd(() => time.Holds--);
    }

    /// <summary>Runs once a frame, before the components update.</summary>
    public static void OnUpdate(IOwner owner, Action step) => Runtime.Current.Scheduler.FrameHooks.Add(owner, step);

    /// <summary>Runs every <see cref="FixedStep"/> of game time, before contacts are looked for.</summary>
    public static void OnFixedStep(IOwner owner, Action step) => Runtime.Current.Scheduler.FixedHooks.Add(owner, step);
}

internal sealed class FrameClock
{
    // After a stall the game slows down rather than leaps.
    private const float LongestFrame = 1f / 15f;

    private double _unsteppedSeconds;

    public float Scale { get; set; } = 1f;
    public int Holds { get; set; }
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
    }

    public void ApplyScale()
    {
        Delta = Holds > 0 ? 0f : MathF.Min(RealDelta, LongestFrame) * Scale;
        Now += Delta;
        _unsteppedSeconds += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_unsteppedSeconds < GameTime.FixedStep)
            return false;
        _unsteppedSeconds -= GameTime.FixedStep;
        return true;
    }
}

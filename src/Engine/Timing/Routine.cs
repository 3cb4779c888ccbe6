/*
 * Spreads an iterator's work over frames. Run passes it to RoutineRunner.Start, which takes it to
 * its first wait at once; RoutineRunner.Step then adds to what each running routine has waited and
 * resumes those that are due. A routine lasts only while its owner stays shown without a break,
 * and the runner drops ended ones after each pass.
 */
namespace Morrowcairn.Engine;

/// <summary>What a routine yields: how long until its next step. It always waits at least a frame.</summary>
public readonly record struct Wait(float Amount, Wait.Measure Unit)
{
    public enum Measure { Frames, GameSeconds, RealSeconds }

    public static Wait NextFrame => Frames(1);

    public static Wait Frames(int count) => new(count, Measure.Frames);

    public static Wait Seconds(float seconds) => new(seconds, Measure.GameSeconds);

    public static Wait RealSeconds(float seconds) => new(seconds, Measure.RealSeconds);
}

/// <summary>Work spread over frames. It ends for good when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _timesHidden;
    private bool _stopped;
    private Wait _wait;
    private float _waited;
    private long _lastFrame;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _timesHidden = owner.TimesHidden;
    }

    /// <summary>
    /// Comparing the counts catches an owner that was hidden and shown again between two steps:
    /// IsShown is true once more, but TimesHidden went from, say, 2 to 3.
    /// </summary>
    public bool IsRunning => !_stopped && _owner.IsShown && _owner.TimesHidden == _timesHidden;

    public void Stop() => _stopped = true;

    internal void Step(FrameClock time)
    {
        // A routine already resumed in this frame, such as one just started by another routine's
        // step, must not count the frame towards its new wait.
        if (time.Frame == _lastFrame)
            return;
        // With Frames(2) yielded in frame 10, frame 11 brings the sum to 1 and frame 12 to 2,
        // which resumes the routine. A wait in game seconds stands still while Delta is 0.
        _waited += _wait.Unit switch
        {
            Wait.Measure.Frames => 1f,
            Wait.Measure.GameSeconds => time.Delta,
            _ => time.RealDelta,
        };
        if (_waited >= _wait.Amount)
            Resume(time);
    }

    internal void Resume(FrameClock time)
    {
        _lastFrame = time.Frame;
        // Any excess is dropped: a wait of 0.1 seconds with frames of 0.04 ends at 0.12, and the
        // next one counts from 0.
        _waited = 0f;
        try
        {
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Runtime.Report(fault);
        }
    }
}

public static class Routines
{
    /// <summary>Runs the steps up to their first wait at once, and the rest over the coming frames.</summary>
    public static Routine Run(this SceneObject owner, IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(owner, steps);

    public static Routine After(this SceneObject owner, Wait wait, Action action) => owner.Run(Once(wait, action));

    /// <summary>Waits, then calls, over and over.</summary>
    public static Routine Every(this SceneObject owner, Wait wait, Action action) => owner.Run(Forever(wait, action));

    private static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator<Wait> Forever(Wait wait, Action action)
    {
        while (true)
        {
            yield return wait;
            action();
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(Runtime.Current.Time);
        }
        return routine;
    }

    public void Step(FrameClock time)
    {
        // Goes by index with a live Count, because a step may start routines that join the list
        // during the loop.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].Step(time);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

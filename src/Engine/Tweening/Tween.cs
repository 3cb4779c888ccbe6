/*
 * Runs timed changes frame by frame. A new tween adds itself to the shared TweenRunner, whose Step
 * advances it; Seek turns the elapsed time into eased progress and hands that to Show. ValueTween
 * writes a blended value there, while a Sequence seeks its steps, which the runner then leaves to
 * it. Set a tween's delay and loops before adding it to a sequence, which reads its length at that
 * moment.
 */
namespace Morrowcairn.Engine;

/// <summary>
/// A change over time. It starts by itself, reads its starting value when its turn comes, and dies with its owner.
/// A widget's tweens run on real time and all others on game time.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = int.MaxValue;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private double _elapsed;
    private bool _ended;
    private Action? _onComplete;

    private protected Tween(SceneObject owner, Ease ease)
    {
        Owner = owner;
        // Steps of a sequence run on the sequence's clock, whatever their own owner is.
        UsesRealTime = owner is Widget;
        _ease = ease;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsActive => !_ended && Owner.IsAlive;

    internal SceneObject Owner { get; }
    internal bool UsesRealTime { get; }
    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => _delay + Seconds * _loops;

    /// <summary>The length of one loop.</summary>
    private protected float Seconds { get; set; }

    /// <summary>Makes room for this many tweens and sequences running at once.</summary>
    public static void Reserve(int tweens, int sequences) => Runtime.Current.Tweens.Reserve(tweens + sequences);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to its end.</summary>
    public void Complete() => Seek(TotalSeconds);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (!IsActive || elapsed < _delay)
            return;

        var done = elapsed >= TotalSeconds;
        // With zero Seconds the tween is done once the delay is over, so the division is not
        // reached.
        var played = done ? _loops : (elapsed - _delay) / Seconds;
        // The cap makes the end the last loop at progress 1. With delay 1, length 2 and 3 loops, 4
        // seconds give loop 1 at 0.5, and 7 seconds give loop 2 at 1.
        var loop = Math.Min((int)played, _loops - 1);
        var progress = (float)(played - loop);
        Show(_ease.Apply(_yoyo && loop % 2 == 1 ? 1f - progress : progress));
        // Show can kill the tween or its owner, and then nothing completes.
        if (done && IsActive)
        {
            // Set before the callback, so that calling Complete inside it does not invoke it
            // again.
            _ended = true;
            _onComplete?.Invoke();
        }
    }

    private protected abstract void Show(float progress);
}

/// <summary>Tweens laid out on one timeline, played once.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    internal Sequence(SceneObject owner) : base(owner, Ease.Linear)
    {
    }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(Seconds, tween);

    /// <summary>Together with the previous one.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((_lastStart = start, tween));
        // A step of 0.5 seconds, Then one of 0.3, With one of 0.6: they start at 0, 0.5 and 0.5,
        // and the length is 1.1.
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    /// <summary>
    /// Moves only the end that Then builds on; With still joins the step before the pause.
    /// </summary>
    public Sequence Pause(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so it completes as soon as its start is reached.
    /// </summary>
    public Sequence Call(Action action) => Then(new Sequence(Owner).OnComplete(action));

    private protected override void Show(float progress)
    {
        // At the end, steps are sought far past their own length, so rounding leaves none
        // unfinished.
        var now = progress >= 1f ? double.MaxValue : progress * Seconds;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            if (now >= _steps[i].Start)
                _steps[i].Tween.Seek(now - _steps[i].Start);
        }
    }
}

internal sealed class ValueTween<TTarget> : Tween
{
    private readonly TTarget _target;
    private readonly Func<TTarget, Vector2> _read;
    private readonly Action<TTarget, Vector2> _write;
    private readonly Vector2 _to;
    /// <summary>
    /// Read at the first Show, after any delay, and then kept, so loops start from the same value.
    /// </summary>
    private Vector2? _from;

    public ValueTween(SceneObject owner, TTarget target, Vector2 to, float seconds, Func<TTarget, Vector2> read, Action<TTarget, Vector2> write)
        : base(owner, Ease.OutQuad) => (_target, _to, Seconds, _read, _write) = (target, to, seconds, read, write);

    private protected override void Show(float progress) => _write(_target, Vector2.Lerp(_from ??= _read(_target), _to, progress));
}

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>
    /// Only marks them; Step does the removing, so a callback may call this while Step walks the
    /// list.
    /// </summary>
    public void Kill(SceneObject owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Step(FrameClock time)
    {
        // The count is taken first, so tweens started by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(tween.UsesRealTime ? time.RealDelta : time.Delta);
            }
            catch (Exception fault)
            {
                // The other tweens still run; a fault in a step ends its whole sequence.
                tween.Kill();
                Runtime.Report(fault);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}

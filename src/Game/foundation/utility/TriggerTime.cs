namespace Morrowcairn.Game.Foundation;

public interface ITrigger
{
    float Timer { get; }

    float Duration { get; }

    bool ShouldTrigger(float deltaTime);

    void Reset();

    void SetDuration(float Duration);
}

/// <summary>A cool-down that its owner feeds with frame time.</summary>
public sealed class TriggerTime(float duration, bool autoReset, bool startReady) : ITrigger
{
    public float Timer { get; set; } = startReady ? duration : 0f;
    public float Duration { get; set; } = duration;
    public bool AutoReset { get; set; } = autoReset;

    /// <summary>It has fired and waits to be reset.</summary>
    public bool IsReady { get; set; } = startReady;

    public bool StartReady { get; set; } = startReady;

    /// <summary>Advances it, and says whether it fires. Time beyond the duration is dropped, not carried over.</summary>
    public bool ShouldTrigger(float deltaTime)
    {
        if (StartReady && IsReady)
        {
            IsReady = StartReady = false;
            if (AutoReset)
                Timer = 0f;
            return true;
        }
        if (IsReady && !AutoReset)
            return false;

        Timer += deltaTime;
        if (Timer < Duration)
            return false;
        if (AutoReset)
            Reset();
        else
            IsReady = true;
        return true;
    }

    public void Reset() => (Timer, IsReady, StartReady) = (0f, false, false);

    /// <summary>A timer that is counting starts again; a ready one stays ready.</summary>
    public void SetDuration(float Duration)
    {
        this.Duration = Duration;
        if (!IsReady)
            Reset();
    }
}

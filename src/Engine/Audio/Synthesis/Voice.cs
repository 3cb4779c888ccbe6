/*
 * Steps a buffer and its gain forward one frame at a time. Start takes the slot, FadeTo and
 * Release set a ramp, and AddTo plays it and frees the slot once the sound or its fade is over. It
 * has no lock of its own; Mixer calls it under its lock.
 */
namespace Morrowcairn.Engine.Audio;

/// <summary>One slot of the mixer: a buffer being played, and the fade it is in.</summary>
internal sealed class Voice(bool loops)
{
    private float _target;
    private float _step;

    /// <summary>Null while the slot is free.</summary>
    public AudioBuffer? Buffer { get; private set; }

    /// <summary>The frames played so far.</summary>
    public int Position { get; private set; }

    public float Gain { get; private set; }

    /// <summary>Playing, and not on its way out.</summary>
    public bool IsHeld { get; private set; }

    public int FramesLeft => Buffer is null ? 0 : Buffer.Frames - Position;

    public void Start(AudioBuffer buffer, float gain)
    {
        Buffer = buffer;
        Position = 0;
        // With the target equal to the gain, a step left from an earlier fade has no effect.
        Gain = _target = gain;
        IsHeld = true;
    }

    public void FadeTo(float gain, double seconds)
    {
        _target = gain;
        // The step is per frame and scaled to the distance, so a fade takes the same time from any
        // gain. The time must round to at least one frame.
        _step = Math.Abs(gain - Gain) / Synthesizer.Frames(seconds);
    }

    public void Release(double seconds)
    {
        // A second release would work out a smaller step from the lowered gain and drag out the
        // fade.
        if (IsHeld)
        {
            IsHeld = false;
            FadeTo(0, seconds);
        }
    }

    public void AddTo(Span<float> stereo)
    {
        if (Buffer is null)
        {
            return;
        }

        var samples = Buffer.Samples;
        int frames = Buffer.Frames;
        for (int i = 0; i + 1 < stereo.Length && Position < frames; i += 2)
        {
            // The clamp makes the last step land exactly on the target, so a released voice does
            // reach 0.
            Gain += Math.Clamp(_target - Gain, -_step, _step);
            float scale = Gain / AudioBuffer.FullScale;
            stereo[i] += samples[2 * Position] * scale;
            stereo[i + 1] += samples[2 * Position + 1] * scale;
            if (++Position == frames && loops)
            {
                Position = 0;
            }
        }

        // A held voice at zero gain keeps its slot, as music does when it starts its fade in.
        if (Position == frames || (!IsHeld && Gain <= 0))
        {
            Buffer = null;
            Gain = 0;
            IsHeld = false;
        }
    }
}

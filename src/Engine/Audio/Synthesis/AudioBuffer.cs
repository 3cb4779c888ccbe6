namespace Morrowcairn.Engine.Audio;

/// <summary>Finished audio: 16-bit samples, left then right, at <see cref="Synthesizer.SampleRate"/>.</summary>
public sealed class AudioBuffer(short[] samples)
{
    /// <summary>The sample value that stands for an amplitude of 1.</summary>
    public const float FullScale = short.MaxValue;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>The length in left-and-right pairs.</summary>
    public int Frames => samples.Length / 2;

    public float Seconds => (float)Frames / Synthesizer.SampleRate;
}

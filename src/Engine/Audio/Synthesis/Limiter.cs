namespace Morrowcairn.Engine.Audio;

/// <summary>Turns a loud mix down smoothly and rounds off what is too quick for that, so nothing leaves ±1.</summary>
internal sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    private const float Knee = 0.75f;

    private const float Ceiling = 0.98f;

    // For each frame: the level follows a rise in about 1 ms and a fall in about 200 ms.
    private const float Attack = 1 / (0.001f * Synthesizer.SampleRate);
    private const float Release = 1 / (0.2f * Synthesizer.SampleRate);

    private float _level = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Knee, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            stereo[i] = Soften(stereo[i] * Knee / _level);
            stereo[i + 1] = Soften(stereo[i + 1] * Knee / _level);
        }
    }

    private static float Soften(float sample)
    {
        const float Headroom = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

namespace Morrowcairn.Engine.Audio;

/// <summary>Renders scores. A score always gives the same samples, and any number may render at once.</summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;

    /// <summary>Added to a filter's input so that it never dies away into denormal numbers, which are very slow.</summary>
    internal const float Speck = 1e-15f;

    /// <summary>The amplitude (-66 dB) below which the tail of a sound is not worth a voice.</summary>
    private const float Silence = 0.0005f;

    public static AudioBuffer Render(Score score)
    {
        double seconds = Math.Max(score.Seconds, score.Tracks.Max(Performer.End)) + (score.Room > 0 ? Room.Seconds : 0.05);
        var mix = new float[2 * Frames(seconds)];
        for (int i = 0; i < score.Tracks.Count; i++)
        {
            new Performer(score.Tracks[i], seed: i).Play(mix);
        }

        RemoveRumble(mix);
        if (score.Room > 0)
        {
            Room.Apply(mix, score.Room);
        }

        var samples = score.Loops ? Wrap(mix, 2 * Frames(score.Seconds)) : mix;
        Normalize(samples, score.Peak);
        return Quantize(score.Loops ? samples : Trim(samples));
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    // A struck note starts with a push to one side, which would otherwise add up to an offset.
    private static void RemoveRumble(Span<float> mix)
    {
        OnePole left = new(25), right = new(25);
        for (int i = 0; i < mix.Length; i += 2)
        {
            mix[i] = left.HighPass(mix[i] + Speck);
            mix[i + 1] = right.HighPass(mix[i + 1] + Speck);
        }
    }

    // What still rings at the end is laid over the start, just as it would sound on a second time through.
    private static Span<float> Wrap(Span<float> mix, int length)
    {
        for (int i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }

        return mix[..length];
    }

    private static void Normalize(Span<float> samples, float peak)
    {
        float loudest = Silence;
        foreach (float sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        foreach (ref float sample in samples)
        {
            sample *= peak / loudest;
        }
    }

    private static Span<float> Trim(Span<float> samples)
    {
        int length = samples.Length;
        while (length > 0 && Math.Abs(samples[length - 2]) + Math.Abs(samples[length - 1]) < 2 * Silence)
        {
            length -= 2;
        }

        Envelope.FadeOut(samples[..length], 2 * Frames(0.01));
        return samples[..length];
    }

    private static AudioBuffer Quantize(ReadOnlySpan<float> samples)
    {
        var whole = new short[samples.Length];
        for (int i = 0; i < whole.Length; i++)
        {
            whole[i] = (short)MathF.Round(samples[i] * AudioBuffer.FullScale);
        }

        return new AudioBuffer(whole);
    }
}

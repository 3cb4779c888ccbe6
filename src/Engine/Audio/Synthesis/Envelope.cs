namespace Morrowcairn.Engine.Audio;

/// <summary>The curves that notes and fades are shaped with.</summary>
internal static class Envelope
{
    /// <summary>Eases from 0 to 1 over a duration and stays there.</summary>
    public static double Rise(double time, double duration)
    {
        double x = Math.Clamp(time / duration, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>The factor for each sample that makes a level fall by 60 dB in so many seconds.</summary>
    public static double Decay(double seconds) => Math.Pow(0.001, 1 / (seconds * Synthesizer.SampleRate));

    public static void FadeIn(Span<float> samples, int length)
    {
        for (int i = 0; i < Math.Min(length, samples.Length); i++)
        {
            samples[i] *= (float)Rise(i, length);
        }
    }

    public static void FadeOut(Span<float> samples, int length)
    {
        for (int i = 0; i < Math.Min(length, samples.Length); i++)
        {
            samples[^(i + 1)] *= (float)Rise(i, length);
        }
    }
}

namespace Morrowcairn.Engine.Audio;

/// <summary>A bamboo flute: a few harmonics and the breath that drives them.</summary>
internal sealed class Flute() : Instrument(new(Attack: 0.06, Decay: 0.12, Tone: 0.5))
{
    private const double BendSeconds = 0.16;

    protected override void Fill(Span<float> samples, Note note, Timbre timbre, Random random)
    {
        var pipe = new NoiseBand(random, sharpness: 14);
        var air = new NoiseBand(random, sharpness: 1);
        air.Tune(2800);
        double phase = 0, turn = 0, swell = 0, breath = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                // A note is tongued with a puff of air, a little flat, and swells towards its middle.
                double time = i * SampleSeconds;
                double onset = Math.Exp(-time / 0.04);
                double hertz = note.FrequencyAt(time, BendSeconds) * (1 - 0.015 * onset);
                pipe.Tune(hertz * 2);
                turn = Math.Tau * hertz * SampleSeconds;
                swell = 0.75 + 0.25 * Math.Sin(Math.PI * i / samples.Length);
                breath = 0.05 + 0.16 * onset;
            }

            phase += turn;
            double voice = Harmonics(phase, timbre.Tone * swell);
            samples[i] = (float)(swell * (0.3 * voice + breath * (0.6 * pipe.Next() + 0.35 * air.Next())));
        }

        Envelope.FadeOut(samples, Synthesizer.Frames(timbre.Decay * 1.3));
    }

    // Each harmonic follows from the two below it, which saves four sines a sample.
    private static double Harmonics(double phase, double brightness)
    {
        var (first, cos) = Math.SinCos(phase);
        double second = 2 * cos * first;
        double third = 2 * cos * second - first;
        double fourth = 2 * cos * third - second;
        double fifth = 2 * cos * fourth - third;
        return first + brightness * (0.55 * second + 0.4 * third + brightness * (0.2 * fourth + 0.14 * fifth));
    }
}

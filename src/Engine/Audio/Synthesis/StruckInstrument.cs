namespace Morrowcairn.Engine.Audio;

/// <summary>One way in which a body vibrates: its frequency and ring as multiples of the note's, and its amplitude.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Ring, double Phase = 0);

/// <summary>Anything struck and left to ring: a sum of dying sine waves, and the tick of the blow itself.</summary>
internal abstract class StruckInstrument(Timbre usual, float tick, double tickHertz) : Instrument(usual)
{
    private const double HighestHertz = 12000;
    private const double Inaudible = 0.0002;

    public override double Duration(Note note, Timbre timbre) => timbre.Decay;

    protected abstract IEnumerable<Mode> Modes(double tone, Random random);

    protected virtual double Frequency(Note note, double time) => note.FrequencyAt(time, Math.Min(note.Seconds, 0.28));

    protected override void Fill(Span<float> samples, Note note, Timbre timbre, Random random)
    {
        var turns = new double[samples.Length / Block + 1];
        for (int i = 0; i < turns.Length; i++)
        {
            turns[i] = Math.Tau * SampleSeconds * Frequency(note, i * Block * SampleSeconds);
        }

        double highestRatio = Math.Tau * SampleSeconds * HighestHertz / turns.Max();
        foreach (var mode in Modes(timbre.Tone, random).Where(mode => mode.Ratio < highestRatio))
        {
            AddMode(samples, mode, turns, Envelope.Decay(timbre.Decay * mode.Ring));
        }

        AddTick(samples, tick * (float)timbre.Tone, random);
    }

    // A point that turns and shrinks a little each sample traces a dying sine, far more cheaply than Math.Sin.
    private static void AddMode(Span<float> samples, Mode mode, double[] turns, double decay)
    {
        double x = mode.Level * Math.Cos(mode.Phase), y = mode.Level * Math.Sin(mode.Phase);
        for (int start = 0; start < samples.Length && Math.Abs(x) + Math.Abs(y) > Inaudible; start += Block)
        {
            var (sin, cos) = Math.SinCos(turns[start / Block] * mode.Ratio);
            sin *= decay;
            cos *= decay;
            foreach (ref float sample in samples.Slice(start, Math.Min(Block, samples.Length - start)))
            {
                sample += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private void AddTick(Span<float> samples, float level, Random random)
    {
        var noise = new NoiseBand(random, sharpness: 1.2);
        noise.Tune(tickHertz);
        float decay = (float)Envelope.Decay(0.05);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            samples[i] += level * noise.Next();
        }
    }
}

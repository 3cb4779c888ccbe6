namespace Morrowcairn.Engine.Audio;

/// <summary>A barrel drum, with the overtones of a round skin.</summary>
internal sealed class Drum() : StruckInstrument(new(Attack: 0.0015, Decay: 0.5, Tone: 0.5), tick: 0.7f, tickHertz: 900)
{
    protected override IEnumerable<Mode> Modes(double tone, Random random) =>
    [
        new(1, 0.7, 1), new(1.59, 0.6 * tone, 0.6), new(2.14, -0.5 * tone, 0.45),
        new(2.65, 0.4 * tone, 0.35), new(3.5, -0.3 * tone, 0.25),
    ];

    // The blow stretches the skin, so the pitch starts high and sags.
    protected override double Frequency(Note note, double time) =>
        base.Frequency(note, time) * (1 + 0.5 * Math.Exp(-time / 0.02));
}

internal sealed class WoodBlock() : StruckInstrument(new(Attack: 0.001, Decay: 0.12, Tone: 0.5), tick: 0.3f, tickHertz: 2000)
{
    protected override IEnumerable<Mode> Modes(double tone, Random random) =>
        [new(1, 0.8, 1), new(1.58, 0.3 * tone, 0.6), new(2.57, 0.5 * tone, 0.4), new(4.1, 0.2 * tone, 0.25)];
}

/// <summary>A small chime. The twin of its lowest mode makes it shimmer.</summary>
internal sealed class Bell() : StruckInstrument(new(Attack: 0.0015, Decay: 1.2, Tone: 0.5), tick: 0.08f, tickHertz: 5000)
{
    protected override IEnumerable<Mode> Modes(double tone, Random random) =>
    [
        new(1, 0.55, 1), new(1.003, 0.15, 0.9), new(2, 0.3 * tone, 0.7),
        new(2.76, 0.4 * tone, 0.45), new(4.07, 0.2 * tone, 0.3), new(5.4, 0.15 * tone, 0.2),
    ];
}

/// <summary>A clear lowest note under a crowd of overtones that belong to no scale.</summary>
internal sealed class Gong() : StruckInstrument(new(Attack: 0.008, Decay: 4, Tone: 0.5), tick: 0.2f, tickHertz: 500)
{
    private const int Overtones = 20;

    protected override IEnumerable<Mode> Modes(double tone, Random random)
    {
        yield return new(1, 0.4, 1);
        yield return new(2.005, 0.2, 0.9);
        for (int n = 1; n <= Overtones; n++)
        {
            double ratio = 1.8 + 0.6 * Math.Pow(n + random.NextDouble(), 1.15);
            double level = 0.35 * tone / Math.Pow(n + 1, 0.8);

            // Opposed twins cancel until the brief one has died, so the wash blooms after the blow.
            yield return new(ratio, level, 0.8 / (1 + 0.04 * n));
            yield return new(ratio, -level, 0.1);
        }
    }
}

/// <summary>A nearly pure tone that bends through its whole length: bubbles, swoops and thuds.</summary>
internal sealed class Droplet() : StruckInstrument(new(Attack: 0.004, Decay: 0.25, Tone: 0.3), tick: 0, tickHertz: 1000)
{
    protected override IEnumerable<Mode> Modes(double tone, Random random) =>
        [new(1, 0.8, 1), new(2, 0.4 * tone, 0.8), new(3, 0.3 * tone, 0.7)];

    protected override double Frequency(Note note, double time) => note.FrequencyAt(time, note.Seconds);
}

namespace Morrowcairn.Engine.Audio;

/// <summary>A plucked string: a guzheng when it rings long, a pipa when it is short and bright.</summary>
internal sealed class Pluck() : StruckInstrument(new(Attack: 0.002, Decay: 3, Tone: 0.5), tick: 0.25f, tickHertz: 2600)
{
    private const int Harmonics = 24;
    private const double Stiffness = 0.00004;

    protected override IEnumerable<Mode> Modes(double tone, Random random)
    {
        // The harmonics with a node under the nail stay silent, and the nail never lands twice in one place.
        double place = 0.12 + 0.03 * random.NextDouble();
        for (int n = 1; n <= Harmonics; n++)
        {
            double ratio = n * (1 + Stiffness * (n * n - 1));
            double level = 0.6 * Math.Sin(Math.PI * n * place) / Math.Pow(n, 2.1 - tone);
            double ring = 1 / (1 + 0.16 * (n - 1));

            // Harmonics that start in step pile up into a spike, which costs headroom and adds no loudness.
            double phase = 0.4 * n * n;

            // A string swings in two planes: one is loud and brief, the other sings on, a hair out of tune.
            yield return new(ratio * 1.0006, level, ring * 0.3, phase);
            yield return new(ratio, level * 0.8, ring, phase);
        }
    }
}

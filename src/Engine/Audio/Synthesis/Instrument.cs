namespace Morrowcairn.Engine.Audio;

/// <summary>How a track plays its instrument.</summary>
/// <param name="Attack">The seconds a note takes to speak.</param>
/// <param name="Decay">The seconds a struck note rings, or a held one takes to die after its written end.</param>
/// <param name="Tone">From 0 (dark, or wide for noise) to 1 (bright, or whistling).</param>
internal readonly record struct Timbre(double Attack, double Decay, double Tone);

/// <summary>Turns a note into mono samples. Instruments hold no state, so every thread may share them.</summary>
internal abstract class Instrument(Timbre usual)
{
    /// <summary>Pitch is worked out once in so many samples, which is too often for the steps to be heard.</summary>
    protected const int Block = 32;

    protected const double SampleSeconds = 1.0 / Synthesizer.SampleRate;

    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["pluck"] = new Pluck(),
        ["drum"] = new Drum(),
        ["wood"] = new WoodBlock(),
        ["bell"] = new Bell(),
        ["gong"] = new Gong(),
        ["drop"] = new Droplet(),
        ["flute"] = new Flute(),
        ["noise"] = new Noise(),
    };

    /// <summary>The timbre of a track that says nothing of its own.</summary>
    public Timbre Usual => usual;

    public float[] Play(Note note, Timbre timbre, Random random)
    {
        var samples = new float[Synthesizer.Frames(Duration(note, timbre))];
        Fill(samples, note, timbre, random);
        Envelope.FadeIn(samples, Synthesizer.Frames(timbre.Attack));
        Envelope.FadeOut(samples, Synthesizer.Frames(timbre.Decay / 4));
        return samples;
    }

    /// <summary>The seconds until the note is silent.</summary>
    public virtual double Duration(Note note, Timbre timbre) => note.Seconds + timbre.Decay;

    protected abstract void Fill(Span<float> samples, Note note, Timbre timbre, Random random);
}

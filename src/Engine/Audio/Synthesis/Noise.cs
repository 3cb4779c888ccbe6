namespace Morrowcairn.Engine.Audio;

/// <summary>
/// A band of noise centred on the note, for wind, blades, shakers and thunder. A bend sweeps the band.
/// It swells for its attack and dies away for its decay, whatever its written length.
/// </summary>
internal sealed class Noise() : Instrument(new(Attack: 0.005, Decay: 0.3, Tone: 0.3))
{
    public override double Duration(Note note, Timbre timbre) => timbre.Attack + timbre.Decay;

    protected override void Fill(Span<float> samples, Note note, Timbre timbre, Random random)
    {
        var band = new NoiseBand(random, sharpness: 0.7 * Math.Pow(30, timbre.Tone));
        int crest = Synthesizer.Frames(timbre.Attack);
        float level = 1, decay = (float)Envelope.Decay(timbre.Decay * 1.5);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                band.Tune(note.FrequencyAt(i * SampleSeconds, note.Seconds));
            }

            if (i > crest)
            {
                level *= decay;
            }

            samples[i] = level * band.Next();
        }
    }
}

namespace Morrowcairn.Engine.Audio;

/// <summary>Pitches are in semitones, with A4 at 69. A note that does not bend ends on its own pitch.</summary>
internal readonly record struct Note(int Pitch, int EndPitch, double Seconds, bool Vibrato, bool Tremolo)
{
    private const double VibratoHertz = 5.3;
    private const double VibratoSemitones = 0.22;

    /// <summary>The frequency in hertz at a time since the note began, if its bend takes so many seconds.</summary>
    public double FrequencyAt(double time, double bendSeconds)
    {
        double pitch = Pitch + (EndPitch - Pitch) * Envelope.Rise(time, bendSeconds);
        if (Vibrato)
        {
            // A player lets the note settle before shaking it.
            pitch += VibratoSemitones * Envelope.Rise(time - 0.15, 0.5) * Math.Sin(Math.Tau * VibratoHertz * time);
        }

        return 440 * Math.Pow(2, (pitch - 69) / 12);
    }
}

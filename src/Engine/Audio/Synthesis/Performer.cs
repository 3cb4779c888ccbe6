namespace Morrowcairn.Engine.Audio;

/// <summary>Plays one track into the mix, with a little of a human's unevenness.</summary>
internal sealed class Performer(Track track, int seed)
{
    /// <summary>Each distinct note is rendered at most this many times, and those takes are reused.</summary>
    private const int Takes = 2;

    private const double StrokeSeconds = 0.072;
    private const double StrokeRingSeconds = 0.6;

    private readonly Random _random = new(seed);
    private readonly Dictionary<(Note, int), float[]> _takes = [];

    /// <summary>The time by which the track's last note has died away.</summary>
    public static double End(Track track) =>
        track.Cues.Select(cue => cue.Start + (cue.Note.Tremolo ? cue.Note.Seconds : 0)
            + track.Instrument.Duration(cue.Note, track.Timbre)).DefaultIfEmpty().Max();

    public void Play(Span<float> mix)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var cue in track.Cues.SelectMany(cue => cue.Note.Tremolo ? Strokes(cue) : [cue]))
        {
            float gain = track.Gain * cue.Strength * (0.92f + 0.16f * _random.NextSingle());
            int at = 2 * Synthesizer.Frames(cue.Start);
            foreach (float sample in Take(cue.Note))
            {
                mix[at++] += sample * gain * left;
                mix[at++] += sample * gain * right;
            }
        }
    }

    // The first stroke states the note; the rest ripple behind it, never quite in time.
    private IEnumerable<Cue> Strokes(Cue cue)
    {
        var note = cue.Note;
        int count = Math.Max(1, (int)(note.Seconds / StrokeSeconds));
        for (int i = 0; i < count; i++)
        {
            int pitch = note.Pitch + (note.EndPitch - note.Pitch) * i / Math.Max(1, count - 1);
            double start = cue.Start + note.Seconds * (i + 0.12 * _random.NextDouble()) / count;
            float strength = i == 0 ? 1 : 0.5f + 0.2f * MathF.Sin(MathF.PI * i / count);
            yield return new(start, cue.Strength * strength, note with { Pitch = pitch, EndPitch = pitch, Seconds = note.Seconds / count });
        }
    }

    private float[] Take(Note note)
    {
        var key = (note, _random.Next(Takes));
        if (!_takes.TryGetValue(key, out var samples))
        {
            // In a tremolo each stroke stops the one before it.
            var timbre = note.Tremolo ? track.Timbre with { Decay = Math.Min(track.Timbre.Decay, StrokeRingSeconds) } : track.Timbre;
            _takes[key] = samples = track.Instrument.Play(note, timbre, _random);
        }

        return samples;
    }
}

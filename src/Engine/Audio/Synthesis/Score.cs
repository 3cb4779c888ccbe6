namespace Morrowcairn.Engine.Audio;

/// <summary>A piece of music or a sound, ready to render. The notation is described in docs/sound.md.</summary>
public sealed class Score
{
    internal Score()
    {
    }

    /// <summary>The written length, without the ring of the last notes.</summary>
    public double Seconds { get; internal init; }

    public bool Loops { get; internal init; }

    /// <summary>The amplitude, 0 to 1, to which the loudest sample is scaled.</summary>
    internal float Peak { get; init; }

    /// <summary>How much of the room is heard, 0 to 1.</summary>
    internal float Room { get; init; }

    internal IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <exception cref="FormatException">The message names the field or the note at fault.</exception>
    public static Score Parse(string json) => ScoreReader.Read(json);
}

/// <summary>One player and all that they play.</summary>
/// <param name="Gain">An amplitude factor.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Step">The beats taken by a note that gives no length.</param>
internal sealed record Track(Instrument Instrument, Timbre Timbre, float Gain, float Pan, double Step)
{
    public List<Cue> Cues { get; } = [];
}

/// <summary>A note placed in time, in seconds, at a strength where 1 is ordinary.</summary>
internal readonly record struct Cue(double Start, float Strength, Note Note);

/*
 * Turns a line of note words into a Phrase of cues timed in seconds. Read expands the $ words,
 * then walks the result with a running clock, checking bar lines against it and passing each note
 * to Chord, which makes one cue per pitch. Reading changes no state of the instance, so lines may
 * be read in any order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morrowcairn.Engine.Audio;

/// <summary>A line of notes, timed from its own start.</summary>
internal sealed record Phrase(List<Cue> Cues, double Seconds);

/// <summary>Reads lines of notes such as <c>D4+A4:2! E4>F#4 . | $ripple</c>.</summary>
internal sealed partial class Notation(double beatSeconds, Field patterns)
{
    private const int BeatsInBar = 4;

    /// <summary>The seconds between the notes of a chord, as a hand crosses the strings.</summary>
    private const double Strum = 0.014;

    [GeneratedRegex(@"^(\.|(?<pitch>[A-G][#b]?[0-9])(\+(?<pitch>[A-G][#b]?[0-9]))*(>(?<end>[A-G][#b]?[0-9]))?)"
        + @"(:(?<steps>[0-9]{0,3}\.?[0-9]{1,3}))?(?<marks>[!?~*]*)$")]
    private static partial Regex NotePattern { get; }

    /// <summary>Whether a number is whole, forgiving the rounding of triplets.</summary>
    public static bool IsWhole(double number) => Math.Abs(number - Math.Round(number)) < 0.002;

    public Phrase Read(Field line, double stepBeats)
    {
        var cues = new List<Cue>();
        double time = 0;
        // Expansion goes one level deep: a $ word inside a pattern is not looked up again and
        // fails as a bad note.
        foreach (string word in line.Words().SelectMany(word => Expand(word, line)))
        {
            if (word == "|")
            {
                if (!IsWhole(time / beatSeconds / BeatsInBar))
                {
                    throw line.Fault($"a bar line falls after {time / beatSeconds:0.###} beats");
                }

                continue;
            }

            var match = NotePattern.Match(word);
            var steps = match.Groups["steps"];
            // A failed match has no steps group, so only text the regex has accepted is parsed.
            // With beats of 0.5 s and a step of 0.5, D4:2 lasts 0.5 s.
            double seconds = beatSeconds * stepBeats * (steps.Success ? double.Parse(steps.Value, CultureInfo.InvariantCulture) : 1);
            if (!match.Success || seconds == 0)
            {
                throw line.Fault($"bad note '{word}'");
            }

            // A rest has no pitches and so adds no cues, but the clock still moves on.
            cues.AddRange(Chord(match, time, seconds));
            time += seconds;
        }

        return time > 0 ? new Phrase(cues, time) : throw line.Fault("no notes");
    }

    private static IEnumerable<Cue> Chord(Match match, double start, double seconds)
    {
        string marks = match.Groups["marks"].Value;
        float strength = MathF.Pow(1.4f, marks.Count('!')) * MathF.Pow(0.6f, marks.Count('?'));
        int[] pitches = [.. match.Groups["pitch"].Captures.Select(capture => Pitch(capture.Value))];
        // The bend is measured from the last pitch and shared by the whole chord: in D4+A4>B4 it
        // is 2, so D4 slides to E4.
        int bend = match.Groups["end"].Success ? Pitch(match.Groups["end"].Value) - pitches[^1] : 0;
        return pitches.Select((pitch, i) =>
            new Cue(start + i * Strum, strength, new Note(pitch, pitch + bend, seconds, marks.Contains('~'), marks.Contains('*'))));
    }

    private static int Pitch(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's index in the string is its semitones above C, so A4 is 12 * 5 + 9 = 69 and
        // Bb3 is 12 * 4 + 11 - 1 = 58.
        return 12 * (name[^1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(name[0]) + accidental;
    }

    private string[] Expand(string word, Field line)
    {
        if (!word.StartsWith('$'))
        {
            return [word];
        }

        return patterns.Exists && patterns[word[1..]] is { Exists: true } pattern ? pattern.Words() : throw line.Fault($"no pattern '{word}'");
    }
}

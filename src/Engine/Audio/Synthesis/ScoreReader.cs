/*
 * Builds a Score from JSON in two stages. The constructor sets up the notation and creates the
 * tracks without cues; Arrange then fills those shared tracks, first from their own notes and then
 * from the sections named in the arrangement. Both write into the same Cues lists, so Arrange is
 * meant to run once for each reader. JSON errors come out as FormatException.
 */
using System.Text.Json;

namespace Morrowcairn.Engine.Audio;

/// <summary>Reads a score's JSON and lays its sections end to end.</summary>
internal sealed class ScoreReader
{
    private readonly Field _root;
    private readonly Notation _notation;
    private readonly Dictionary<string, Track> _tracks;

    private ScoreReader(Field root)
    {
        root.Allow("tempo", "loop", "peak", "room", "tracks", "patterns", "sections", "arrangement");
        _root = root;
        _notation = new Notation(60 / root["tempo"].Number(60, 20, 600), root["patterns"]);
        _tracks = root["tracks"].Members().ToDictionary(track => track.Name, ReadTrack);
    }

    public static Score Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            // Arrange has to finish before the using disposes the document, because it is still
            // reading fields from it.
            return new ScoreReader(new Field(document.RootElement, "score", "score")).Arrange();
        }
        catch (JsonException error)
        {
            throw new FormatException($"score: bad JSON. {error.Message}", error);
        }
    }

    private static Track ReadTrack(Field track)
    {
        track.Allow("instrument", "gain", "pan", "step", "attack", "decay", "tone", "notes");
        var name = track["instrument"];
        var instrument = Instrument.ByName.GetValueOrDefault(name.Text()) ?? throw name.Fault($"no instrument '{name.Text()}'");
        var timbre = new Timbre(
            track["attack"].Number(instrument.Usual.Attack, 0.001, 10),
            track["decay"].Number(instrument.Usual.Decay, 0.01, 20),
            track["tone"].Number(instrument.Usual.Tone, 0, 1));
        return new Track(
            instrument, timbre, Amplitude(track["gain"].Number(0, -60, 20)), (float)track["pan"].Number(0, -1, 1), track["step"].Number(1, 0.001, 16));
    }

    /// <summary>
    /// 0 dB gives 1, -20 dB gives 0.1 and the default peak of -12 dB gives about 0.25.
    /// </summary>
    private static float Amplitude(double decibels) => (float)Math.Pow(10, decibels / 20);

    private Score Arrange()
    {
        // Own notes and sections both start at time zero and sound together, so the longer of the
        // two sets the length, not their sum.
        double seconds = Math.Max(AddOwnNotes(), AddSections());
        // This also catches a score with no tracks, for which Synthesizer.Render could not take
        // the latest end.
        if (_tracks.Values.All(track => track.Cues.Count == 0))
        {
            throw _root["tracks"].Fault("no notes to play");
        }

        return new Score
        {
            Seconds = seconds,
            Loops = _root["loop"].Flag(),
            Peak = Amplitude(_root["peak"].Number(-12, -50, 0)),
            Room = (float)_root["room"].Number(0, 0, 1),
            Tracks = [.. _tracks.Values],
        };
    }

    /// <summary>
    /// Each track's own line is played once from the start; unlike a section's lines, it is not
    /// repeated to match longer ones.
    /// </summary>
    private double AddOwnNotes()
    {
        double seconds = 0;
        foreach (var field in _root["tracks"].Members().Where(track => track["notes"].Exists))
        {
            var track = _tracks[field.Name];
            var phrase = _notation.Read(field["notes"], track.Step);
            track.Cues.AddRange(phrase.Cues);
            seconds = Math.Max(seconds, phrase.Seconds);
        }

        return seconds;
    }

    private double AddSections()
    {
        var sections = _root["sections"];
        var arrangement = _root["arrangement"];
        double seconds = 0;
        foreach (string name in sections.Exists || arrangement.Exists ? arrangement.Words() : [])
        {
            // The running total is also the section's start: lengths of 8, 8 and 4 s start at 0, 8
            // and 16 and return 20. A section named twice is read and added twice.
            seconds += AddSection(sections[name].Exists ? sections[name] : throw arrangement.Fault($"no section '{name}'"), seconds);
        }

        return seconds;
    }

    // A section lasts as long as its longest line, and the shorter ones repeat to fill it.
    private double AddSection(Field section, double start)
    {
        // The keys must be track names, since each one is looked up in _tracks below.
        section.Allow([.. _tracks.Keys]);
        var lines = section.Members().ConvertAll(line => (Field: line, Phrase: _notation.Read(line, _tracks[line.Name].Step)));
        double seconds = lines.Select(line => line.Phrase.Seconds).DefaultIfEmpty().Max();
        foreach (var (field, phrase) in lines)
        {
            // Read never returns a phrase of zero length, so the division holds. Against a longest
            // line of 8 s, one of 2 s fits 4 times, while one of 3 s is refused.
            if (!Notation.IsWhole(seconds / phrase.Seconds))
            {
                throw field.Fault("its length does not divide that of the section's longest line");
            }

            // The ratio may be a hair off a whole number; without rounding, 4.0005 would add a
            // fifth pass.
            for (int i = 0; i < Math.Round(seconds / phrase.Seconds); i++)
            {
                _tracks[field.Name].Cues.AddRange(phrase.Cues.Select(cue => cue with { Start = cue.Start + start + i * phrase.Seconds }));
            }
        }

        return seconds;
    }
}

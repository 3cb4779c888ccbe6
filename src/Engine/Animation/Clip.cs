/*
 * Turns the JSON of a rig's animations into clips and works out a piece's movement at a given
 * time. ParseAll builds a Track for each animated piece and stores it at that piece's index, so
 * Tracks runs parallel to the list of pieces it was given. Rig.Draw then asks a Track for its
 * matrix and alpha, and both come from Sample, which blends between neighbouring keys.
 */
using System.Text.Json;

namespace Morrowcairn.Engine;

/// <summary>A named animation of a rig: keyframes for its pieces, and named events.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    public required (float Time, string Name)[] Events { get; init; }

    /// <summary>By piece; null for one that stays at rest.</summary>
    internal Track?[] Tracks { get; private init; } = [];

    internal static Dictionary<string, Clip> ParseAll(string json, List<string> pieces)
    {
        using var document = JsonDocument.Parse(json);
        var clips = new Dictionary<string, Clip>();
        // Follows the entry being parsed, so that the catch below can name the clip at fault;
        // until the first one it names the section.
        var name = "Clips";
        try
        {
            foreach (var entry in document.RootElement.GetProperty("Clips").EnumerateObject())
                clips[name = entry.Name] = Parse(name, entry.Value, pieces);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException or ArgumentException or IndexOutOfRangeException or FormatException)
        {
            throw new FormatException($"{name}: {fault.Message}", fault);
        }
        return clips;
    }

    private static Clip Parse(string name, JsonElement clip, List<string> pieces)
    {
        var length = clip.GetProperty("Length").GetSingle();
        var tracks = new Track?[pieces.Count];
        if (clip.TryGetProperty("Tracks", out var moving))
        {
            foreach (var track in moving.EnumerateObject())
                tracks[Rig.IndexOf(pieces, track.Name)] = new Track(track.Value);
        }
        // Event times are capped at the length and sorted, because Puppet walks them with a rising
        // index up to the clip's end. In a clip of 2 seconds, an event at 2.5 moves to 2.
        return new Clip
        {
            Name = name,
            Length = length > 0f ? length : throw new FormatException("Length must be above 0"),
            Tracks = tracks,
            Events = clip.TryGetProperty("Events", out var events)
                ? [.. events.EnumerateArray().Select(cue => (MathF.Min(cue.GetProperty("Time").GetSingle(), length), cue.GetProperty("Name").GetString()!)).Order()]
                : [],
        };
    }
}

/// <summary>The keyframes of one piece in one clip.</summary>
internal sealed class Track
{
    private readonly Key[]?[] _channels = new Key[]?[Enum.GetValues<Channel>().Length];

    public Track(JsonElement track)
    {
        foreach (var channel in track.EnumerateObject())
        {
            // A key is [time, value] or [time, value, ease]. Sample walks the keys in file order,
            // so their times must ascend.
            _channels[(int)Enum.Parse<Channel>(channel.Name)] = [.. channel.Value.EnumerateArray().Select(key =>
                new Key(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : Ease.InOutSine))];
        }
    }

    private enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

    public float Alpha(float time, float rest) => Sample(Channel.Alpha, time, rest);

    public Matrix3x2 Motion(float time, Vector2 pivot)
    {
        var scale = new Vector2(Sample(Channel.ScaleX, time, 1f), Sample(Channel.ScaleY, time, 1f)) * Sample(Channel.Scale, time, 1f);
        var offset = new Vector2(Sample(Channel.X, time, 0f), Sample(Channel.Y, time, 0f));
        var motion = Geometry.Placement(pivot + offset, Sample(Channel.Rotation, time, 0f), scale);
        // Taking off the turned and scaled pivot keeps the joint in place: with a pivot at x = 10,
        // scale 2 and no offset, x moves by 10 - 20 = -10, and 10 lands on 20 - 10 = 10.
        motion.Translation -= Vector2.TransformNormal(pivot, motion);
        return motion;
    }

    private float Sample(Channel channel, float time, float rest)
    {
        if (_channels[(int)channel] is not [var from, ..] keys)
            return rest;
        foreach (var to in keys)
        {
            // On the first pass from and to are the same key, so an earlier time gets its value
            // without a division by zero. Between keys at 0 and 2, time 0.5 hands 0.25 to the
            // ease.
            if (time < to.Time)
                return time <= from.Time ? from.Value : float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }
        return from.Value;
    }

    /// <summary>The ease shapes the stretch that arrives at the key.</summary>
    private readonly record struct Key(float Time, float Value, Ease Ease);
}

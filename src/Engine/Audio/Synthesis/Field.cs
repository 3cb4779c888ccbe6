using System.Text.Json;

namespace Morrowcairn.Engine.Audio;

/// <summary>A place in a score's JSON that knows its own path, so that every complaint can name it.</summary>
internal readonly struct Field(JsonElement value, string name, string path)
{
    public string Name => name;

    public bool Exists => value.ValueKind != JsonValueKind.Undefined;

    public Field this[string key] => new(
        Expect(JsonValueKind.Object, "an object").TryGetProperty(key, out var member) ? member : default, key, $"{path}.{key}");

    public FormatException Fault(string problem) => new($"{path}: {problem}.");

    /// <summary>The members of an object, or none if it was left out.</summary>
    public List<Field> Members()
    {
        var owner = this;
        return Exists ? [.. Expect(JsonValueKind.Object, "an object").EnumerateObject().Select(member => owner[member.Name])] : [];
    }

    /// <summary>Refuses any other member, because a misspelt one would silently take its default.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var member in Members().Where(member => !keys.Contains(member.Name)))
        {
            throw member.Fault($"expected one of {string.Join(", ", keys)}");
        }
    }

    public string Text() => Expect(JsonValueKind.String, "a string").GetString()!;

    public string[] Words() => Text().Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public bool Flag() => Exists && value.ValueKind != JsonValueKind.False && Expect(JsonValueKind.True, "true or false").GetBoolean();

    public double Number(double usual, double least, double most)
    {
        double number = Exists ? Expect(JsonValueKind.Number, "a number").GetDouble() : usual;
        return number >= least && number <= most ? number : throw Fault($"{number} is outside {least} to {most}");
    }

    private JsonElement Expect(JsonValueKind kind, string description) =>
        value.ValueKind == kind ? value : throw Fault($"expected {description}");
}

using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Morrowcairn.Engine;

/// <summary>
/// Strings, integers and floats by key, in one file. The file before the last write is kept, and stands in for one
/// that is missing or damaged.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    private const string NewName = "preferences.new.json";

    private readonly IDataFolder _folder;
    private readonly Dictionary<string, string> _values;
    private readonly HashSet<string> _damaged = [];
    private bool _changed;

    public PreferenceStore(IDataFolder folder)
    {
        _folder = folder;
        _values = Load(FileName) ?? Load(PreviousName) ?? [];

        // The next flush puts a damaged file aside even if no value changes, or every start would find it again.
        _changed = WasDamaged = _damaged.Count > 0;
    }

    /// <summary>Whether a file could not be read at the start.</summary>
    public bool WasDamaged { get; }

    /// <summary>Why the last flush failed; null once one has worked.</summary>
    public IOException? LastFault { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    /// <summary>What the key held before the last write to the disk, if that is known.</summary>
    public string? GetPreviousString(string key) => Load(PreviousName)?.GetValueOrDefault(key);

    public int GetInt(string key, int fallback) => int.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback) => float.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes what has changed. On false the old file is whole, and the next flush tries again.</summary>
    public bool Flush() => !_changed || Write(asBoth: false);

    /// <summary>Writes the values as both the file and the previous one, so that neither holds older or damaged text.</summary>
    public bool FlushAsBoth() => Write(asBoth: true);

    private bool Write(bool asBoth)
    {
        try
        {
            foreach (var name in _damaged.ToArray())
            {
                _folder.Move(name, _folder.NameForDamaged(name));
                _damaged.Remove(name);
            }
            var bytes = Serialize();
            _folder.Write(NewName, bytes);
            if (asBoth)
            {
                // The previous file may hold the only good copy of what the newest one has lost. It goes first, in one
                // rename, and its place is taken by values that hold that copy too, so one of the two always has it.
                _folder.Move(NewName, PreviousName);
                _folder.Write(NewName, bytes);
            }
            else if (_folder.Exists(FileName))
            {
                // Between these two moves only the previous file exists, which is where a start looks next.
                _folder.Move(FileName, PreviousName);
            }
            _folder.Move(NewName, FileName);
            (_changed, LastFault) = (false, null);
            return true;
        }
        catch (IOException fault)
        {
            Log.Error($"The preferences were not written: {fault.Message}");
            LastFault = fault;
            return false;
        }
    }

    private Dictionary<string, string>? Load(string name)
    {
        if (!_folder.Exists(name))
            return null;
        try
        {
            var bytes = _folder.Read(name).AsMemory();

            // An editor may have added a byte-order mark, which the reader takes for a fault.
            using var document = JsonDocument.Parse(bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);

            // A line an editor duplicated costs nothing: the later one stands, as inside the save's records.
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Text(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException or IOException)
        {
            _damaged.Add(name);
            return null;
        }
    }

    /// <summary>A number or true/false stands for its own text, as a person editing the file means it.</summary>
    private static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw new JsonException($"A value is {value.ValueKind}."),
    };

    private byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}

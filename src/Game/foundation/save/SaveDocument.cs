using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Foundation;

/// <summary>The text form of the save: one JSON object of records by key.</summary>
public static class SaveDocument
{
    private static readonly JsonSerializerOptions Options = new(SaveJson.Default.Options)
    {
        Converters = { new FloatForm(), new LocalTimeForm(), new InstantForm(), new TextForm() },
    };

    public static string Write(IEnumerable<KeyValuePair<string, Func<object>>> handlers, bool indented)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, save) in handlers)
            {
                var record = save();
                json.WritePropertyName(key);
                JsonSerializer.Serialize(json, record, Options.GetTypeInfo(record.GetType()));
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    /// <summary>The records by key, or null if the text is no JSON object.</summary>
    public static Dictionary<string, JsonElement>? Read(string? text)
    {
        try
        {
            return JsonElement.Parse(text ?? "").EnumerateObject().DistinctBy(member => member.Name).ToDictionary(member => member.Name, member => member.Value);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static object ReadRecord(JsonElement record, Type type) => record.Deserialize(Options.GetTypeInfo(type)) ?? throw new JsonException("The record is null.");

    /// <summary>The shortest form that reads back the same, always with a decimal point.</summary>
    private sealed class FloatForm : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("The number is out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no infinity, and one such value must not make the whole save unwritable.
            var text = (float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue)).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(text.IndexOf('E') is >= 0 and var exponent ? exponent : text.Length, ".0"));
        }
    }

    /// <summary>A number or true/false where text belongs stands for its own text, as a person editing the save means it.</summary>
    private sealed class TextForm : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean() ? "true" : "false",
            _ => throw new JsonException($"{reader.TokenType} is no text."),
        };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }

    /// <summary>A local time with its offset from UTC; the minimum, which stands for no time, has none.</summary>
    private sealed class LocalTimeForm : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } plain ? plain : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), WallClock.Zone).DateTime;

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
            if (local.Year is 1 or 9999)
                writer.WriteStringValue(local);
            else
                writer.WriteStringValue(new DateTimeOffset(local, WallClock.Zone.GetUtcOffset(local)));
        }
    }

    /// <summary>An instant in the same form, as the local time with the offset in force at that instant, which a local time alone cannot tell in the hour that summer time's end repeats.</summary>
    private sealed class InstantForm : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } plain ? AtLocalOffset(plain) : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), WallClock.Zone);

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options)
        {
            if (value.UtcDateTime.Year is 1 or 9999)
                writer.WriteStringValue(DateTime.SpecifyKind(value.DateTime, DateTimeKind.Unspecified));
            else
                writer.WriteStringValue(TimeZoneInfo.ConvertTime(value, WallClock.Zone));
        }

        // The calendar's ends take no offset, which could carry them past it.
        private static DateTimeOffset AtLocalOffset(DateTime local) =>
            new(local, local.Year is 1 or 9999 ? TimeSpan.Zero : WallClock.Zone.GetUtcOffset(local));
    }
}

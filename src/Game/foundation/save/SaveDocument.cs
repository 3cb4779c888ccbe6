using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Morrowcairn.Game.Foundation;

/// <summary>The text form of the save: one JSON object of records by key.</summary>
public static class SaveDocument
{
    private static readonly JsonSerializerOptions Options = new(SaveJson.Default.Options)
    {
        Converters = { new FloatForm(), new DoubleForm(), new IntForm(), new LongForm(), new EnumForm(), new LocalTimeForm(), new InstantForm(), new TextForm() },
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
            // Of a record written twice the later one stands, as of a member inside a record.
            var records = new Dictionary<string, JsonElement>();
            foreach (var member in JsonElement.Parse(text ?? "").EnumerateObject())
                records[member.Name] = member.Value;
            return records;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static object ReadRecord(JsonElement record, Type type) => record.Deserialize(Options.GetTypeInfo(type)) ?? throw new JsonException("The record is null.");

    /// <summary>
    /// A number, beyond any range if need be. A hand-edited number too large for its field stands for the largest the
    /// field holds, as other values out of range are brought back, and costs no more than itself.
    /// </summary>
    private static double Number(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"{reader.TokenType} is no number.");
        if (reader.TryGetDouble(out var value) && double.IsFinite(value))
            return value;
        return (reader.HasValueSequence ? reader.ValueSequence.FirstSpan : reader.ValueSpan)[0] == (byte)'-' ? double.NegativeInfinity : double.PositiveInfinity;
    }

    /// <summary>The shortest form that reads back the same, always with a decimal point.</summary>
    private sealed class FloatForm : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => (float)Math.Clamp(Number(ref reader), float.MinValue, float.MaxValue);

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no infinity, and one such value must not make the whole save unwritable.
            var text = (float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue)).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(text.IndexOf('E') is >= 0 and var exponent ? exponent : text.Length, ".0"));
        }
    }

    private sealed class DoubleForm : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Math.Clamp(Number(ref reader), double.MinValue, double.MaxValue);

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(double.IsNaN(value) ? 0 : Math.Clamp(value, double.MinValue, double.MaxValue));
    }

    /// <summary>Also the keys of a dictionary by number, which are written as decimal text.</summary>
    private sealed class IntForm : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) ? value : (int)Math.Clamp(Number(ref reader), int.MinValue, int.MaxValue);

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

        public override int ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var key = reader.GetString();
            if (int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                return value;
            return double.TryParse(key, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : throw new JsonException($"\"{key}\" is no number.");
        }

        public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString(CultureInfo.InvariantCulture));
    }

    private sealed class LongForm : JsonConverter<long>
    {
        // The largest long is no double: the nearest double lies beyond it, and a cast from there is not defined.
        private const double Beyond = 9223372036854775808d;

        public override long Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var value))
                return value;
            var number = Number(ref reader);
            return number >= Beyond ? long.MaxValue : number <= -Beyond ? long.MinValue : (long)number;
        }

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    /// <summary>
    /// A state by its number. One beyond what the number holds stands for the nearest end, which the model then treats as
    /// any state it does not know.
    /// </summary>
    private sealed class EnumForm : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => (JsonConverter)Activator.CreateInstance(typeof(Form<>).MakeGenericType(type))!;

        private sealed class Form<T> : JsonConverter<T> where T : struct, Enum
        {
            private static readonly IntForm Number = new();

            // As a dictionary's key a state is written by its name, which stays the library's business.
            private static readonly JsonConverter<T> ByName = JsonMetadataServices.GetEnumConverter<T>(new JsonSerializerOptions());

            public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
            {
                var value = Number.Read(ref reader, typeof(int), options);
                return Unsafe.As<int, T>(ref value);
            }

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNumberValue(Unsafe.As<T, int>(ref value));

            public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ByName.ReadAsPropertyName(ref reader, type, options);

            public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => ByName.WriteAsPropertyName(writer, value, options);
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

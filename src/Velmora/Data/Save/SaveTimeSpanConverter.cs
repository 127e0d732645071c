/*
 * Stores time spans as JSON strings, written and read with the same "c" format, so a value comes
 * back exact to the tick.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Save;

/// <summary>Time spans in saved text: [-][d.]hh:mm:ss[.fffffff], the invariant constant form.</summary>
public sealed class SaveTimeSpanConverter : JsonConverter<TimeSpan>
{
    public override TimeSpan Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string text = reader.GetString() ?? throw new JsonException("A time span cannot be null");
        // For example, "1.02:03:04" reads as one day, two hours, three minutes and four seconds;
        // malformed text throws FormatException.
        return TimeSpan.ParseExact(text, "c", CultureInfo.InvariantCulture);
    }

    public override void Write(Utf8JsonWriter writer, TimeSpan value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("c", CultureInfo.InvariantCulture));
}

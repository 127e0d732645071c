/*
 * Converts date-times to and from JSON strings through FormatDate and ParseDate, static so other
 * code can use the same text form; both fix the invariant culture, so the device's language cannot
 * change it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Data.Save;

/// <summary>Date-times in saved text: the record's pattern, zone suffix kept so a local time reads back as local.</summary>
public sealed class SaveDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string text = reader.GetString() ?? throw new JsonException("A date-time cannot be null");
        return ParseDate(text);
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(FormatDate(value));

    public static string FormatDate(DateTime value) =>
        value.ToString(DataManager.kDefaultDateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// RoundtripKind takes the kind from the text: a trailing Z gives Utc, an offset gives Local,
    /// neither gives Unspecified. Malformed text throws FormatException.
    /// </summary>
    public static DateTime ParseDate(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}

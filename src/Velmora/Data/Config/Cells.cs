using System.Globalization;
using System.Text.Json;
using Velmora.Core.Util;

namespace Velmora.Data.Config;

/// <summary>
/// Turns configuration cells (all text) into values. Strict conversions throw, which fails the
/// whole file; the lenient enumeration reports failure and lets the reader choose a fallback.
/// </summary>
public static class Cells
{
    private static readonly CultureInfo kInvariant = CultureInfo.InvariantCulture;

    // For a record type without generated reading code: read by reflection with the same settings.
    private static readonly Lazy<JsonSerializerOptions> kReflectionJson = new(() => new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
        TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
    });

    public static int Int(string cell) =>
        int.Parse(cell, NumberStyles.Integer, kInvariant);

    public static bool TryInt(string? cell, out int value) =>
        int.TryParse(cell, NumberStyles.Integer, kInvariant, out value);

    /// <summary>Invariant float; thousands separators are allowed, so "1,5" reads as 15.</summary>
    public static float Float(string cell) =>
        float.Parse(cell, NumberStyles.Float | NumberStyles.AllowThousands, kInvariant);

    public static bool TryFloat(string? cell, out float value) =>
        float.TryParse(cell, NumberStyles.Float | NumberStyles.AllowThousands, kInvariant, out value);

    public static bool Bool(string cell) => bool.Parse(cell);

    /// <summary>A member name in any case, a number, or a comma list of names combined bitwise.</summary>
    public static T StrictEnum<T>(string cell) where T : struct, Enum => EnumUtils.Parse<T>(cell);

    /// <summary>Only an exact member name (any letter case) is accepted; otherwise 0 and false.</summary>
    public static bool TryLenientEnum<T>(string? cell, out T value) where T : struct, Enum
    {
        value = default;
        return !string.IsNullOrEmpty(cell) && EnumUtils.TryGetByName(cell, out value);
    }

    /// <summary>Invariant date: month-first with slashes or year-first with dashes, optionally with a time.</summary>
    public static DateTime Date(string cell) =>
        DateTime.Parse(cell, kInvariant, DateTimeStyles.AllowWhiteSpaces);

    public static T JsonRecord<T>(string cell)
    {
        var record = ConfigCellJson.Default.GetTypeInfo(typeof(T)) is System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> generated
            ? JsonSerializer.Deserialize(cell, generated)
            : JsonSerializer.Deserialize<T>(cell, kReflectionJson.Value);
        return record ?? throw new JsonException($"Empty JSON record in cell '{cell}'");
    }

    /// <summary>A JSON object whose member values are all text.</summary>
    public static Dictionary<string, string> JsonTextMap(string cell) => JsonRecord<Dictionary<string, string>>(cell);

    public static List<Dictionary<string, string>> JsonTextMapList(string cell) => JsonRecord<List<Dictionary<string, string>>>(cell);
}

using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velmora.Services.Analytics.Records;

/// <summary>The compact JSON the analytics texts are written in.</summary>
public static partial class AnalyticJson
{
    public static string Quote(string? text) => text == null ? "null" : JsonSerializer.Serialize(text);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Removes every white-space character outside double-quoted strings.</summary>
    public static string ShortJson(string json) => OutsideQuotes().Replace(json, "");

    [GeneratedRegex("\\s(?=([^\"]*\"[^\"]*\")*[^\"]*$)")]
    private static partial Regex OutsideQuotes();
}

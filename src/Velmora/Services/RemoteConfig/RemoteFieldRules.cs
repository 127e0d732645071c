using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// What a single remote value must be for the game to use it: a finite number, within the member's
/// <see cref="RemoteRangeAttribute"/> when it has one, and an enumeration value the game defines.
/// </summary>
public static class RemoteFieldRules
{
    /// <summary>Why <paramref name="value"/> cannot be used ("not a finite number"), or null when it can.</summary>
    public static string? Problem(object? value, RemoteRangeAttribute? range)
    {
        switch (value)
        {
            case null:
                return null;
            case Enum e:
                return Enum.IsDefined(e.GetType(), e) ? null : "not a defined " + e.GetType().Name;
            case float f when !float.IsFinite(f):
            case double d when !double.IsFinite(d):
                return "not a finite number";
        }
        if (range == null || !IsNumber(value)) return null;
        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return number >= range.Min && number <= range.Max
            ? null
            : $"outside {Text(range.Min)} to {Text(range.Max)}";
    }

    /// <summary>
    /// Every unusable value in a record already read, with the JSON path of its member
    /// ("sequential_deal.offers[0].prizes[1].Id"): for records read by a reader of their own.
    /// </summary>
    public static IEnumerable<(string Path, string Problem)> ProblemsIn(object? record, string path = "")
    {
        if (record == null) yield break;
        if (record is IList list)
        {
            for (int i = 0; i < list.Count; i++)
                foreach (var found in ProblemsIn(list[i], $"{path}[{i}]")) yield return found;
            yield break;
        }
        foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || !property.CanRead) continue;
            string name = property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? property.Name;
            string memberPath = path.Length == 0 ? name : path + "." + name;
            object? value = property.GetValue(record);
            if (value is string || value == null) continue;
            if (Problem(value, property.GetCustomAttribute<RemoteRangeAttribute>()) is { } problem)
                yield return (memberPath, problem);
            else if (value is IList || IsOwnRecord(value.GetType()))
                foreach (var found in ProblemsIn(value, memberPath)) yield return found;
        }
    }

    private static bool IsOwnRecord(Type type) =>
        type.IsClass && type.Namespace?.StartsWith("Velmora", StringComparison.Ordinal) == true;

    private static bool IsNumber(object value) =>
        value is byte or sbyte or short or ushort or int or uint or long or ulong or float or double or decimal;

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

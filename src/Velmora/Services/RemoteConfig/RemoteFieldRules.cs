using System.Globalization;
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

    private static bool IsNumber(object value) =>
        value is byte or sbyte or short or ushort or int or uint or long or ulong or float or double or decimal;

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

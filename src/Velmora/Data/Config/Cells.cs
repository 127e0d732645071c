using System.Globalization;
using Velmora.Core.Util;

namespace Velmora.Data.Config;

/// <summary>
/// Turns configuration cells (all text) into values. Strict conversions throw, which fails the
/// whole file; the lenient enumeration reports failure and lets the reader choose a fallback.
/// </summary>
public static class Cells
{
    private static readonly CultureInfo kInvariant = CultureInfo.InvariantCulture;

    public static int Int(string cell)
    {
        // Nearly every cell is a few plain digits: those are read here; signs, spaces and long numbers take the full parse.
        if (cell.Length is > 0 and <= 9)
        {
            int value = 0;
            foreach (char c in cell)
            {
                uint digit = (uint)(c - '0');
                if (digit > 9) return int.Parse(cell, NumberStyles.Integer, kInvariant);
                value = value * 10 + (int)digit;
            }
            return value;
        }
        return int.Parse(cell, NumberStyles.Integer, kInvariant);
    }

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

    /// <summary>A JSON object whose member values are all text.</summary>
    public static Dictionary<string, string> JsonTextMap(string cell) => CellRecords.TextMap(cell);

    public static List<Dictionary<string, string>> JsonTextMapList(string cell) => CellRecords.TextMapList(cell);
}

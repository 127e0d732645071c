using System.Globalization;
using System.Text;

namespace Velmora.Core.Util;

/// <summary>Splitting and parsing of configuration texts.</summary>
public static class StringUtil
{
    private static readonly CultureInfo kInvariant = CultureInfo.InvariantCulture;
    private static readonly StringBuilder kBuilder = new();

    /// <summary>Splits at every occurrence of the whole separator, keeping empty pieces.</summary>
    public static string[] Split(string strValue, string splitValue) => strValue.Split(splitValue, StringSplitOptions.None);

    /// <summary>Invariant parse; a comma is a thousands separator ("1,5" is 15), null is 0.</summary>
    public static float ParseFloat(string? value)
    {
        if (value == null) return 0f;
        const NumberStyles styles = NumberStyles.Float | NumberStyles.AllowThousands;
        if (float.TryParse(value, styles, kInvariant, out var result)) return result;
        return float.Parse(value, styles, kInvariant);
    }

    /// <summary>The part after the last <paramref name="start"/>, then before the first <paramref name="end"/>.</summary>
    public static string SplitStringByStartEnd(string strValue, string start, string end)
    {
        string s = strValue;
        int i = s.LastIndexOf(start, StringComparison.Ordinal);
        if (i >= 0) s = s[(i + start.Length)..];
        int j = s.IndexOf(end, StringComparison.Ordinal);
        if (j >= 0) s = s[..j];
        return s;
    }

    public static string UppercaseFirstLetter(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    public static string LowercaseFirstLetter(string s) => s.Length == 0 ? s : char.ToLowerInvariant(s[0]) + s[1..];

    public static string Concat(params object?[] parts)
    {
        lock (kBuilder)
        {
            kBuilder.Clear();
            foreach (var p in parts) kBuilder.Append(p);
            return kBuilder.ToString();
        }
    }
}

using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Content.Localization;

/// <summary>The right-to-left rule of the text components, kept apart so both components share it.</summary>
public static partial class RightToLeftText
{
    public const string kSpace = " ";
    public const string kLatinotype = "Latinotype";

    [GeneratedRegex("^[A-Za-z0-9,.\"()!'?]+$")]
    public static partial Regex Latin();

    /// <summary>The whole text, without line breaks and spaces, is Latin letters, digits and simple punctuation.</summary>
    public static bool IsMatch(string text)
    {
        var compact = text.Replace(Environment.NewLine, "").Replace("\n", "").Replace("\r", "").Replace(kSpace, "");
        return compact.Length > 0 && Latin().IsMatch(compact);
    }

    public static string Reverse(string text)
    {
        var chars = text.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    /// <summary>
    /// Text as set for a right-to-left language: whether right-to-left layout is on, and the text with
    /// each Latin word reversed in its own place (a word inside a longer word is left alone).
    /// </summary>
    public static (bool Layout, string Text) Apply(string value, bool isRightToLeft, string fontName)
    {
        if (!isRightToLeft || string.IsNullOrEmpty(value)) return (false, value ?? "");
        bool layout = fontName.Contains(kLatinotype, StringComparison.Ordinal) && IsMatch(value);
        if (!layout) return (false, value);
        var result = new StringBuilder(value.Length);
        int start = 0;
        for (int i = 0; i <= value.Length; i++)
        {
            if (i < value.Length && value[i] != ' ') continue;
            var token = value[start..i];
            result.Append(Latin().IsMatch(token) ? Reverse(token) : token);
            if (i < value.Length) result.Append(' ');
            start = i + 1;
        }
        return (true, result.ToString());
    }
}

using System.Text.RegularExpressions;

namespace Velmora.Engine.Diagnostics;

/// <summary>
/// Turns a log line into what a terminal shows: the rich-text markup the game puts into its lines
/// for the in-game log (bold channel names, colours, sizes) is removed; everything else stays.
/// </summary>
public static partial class ConsoleText
{
    /// <summary>The line without rich-text tags; angle brackets that are not such a tag ("List&lt;int&gt;") are kept.</summary>
    public static string Plain(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        return RichTextTag().Replace(text, "");
    }

    // Only the markup names the game uses, so type names and placeholders in angle brackets survive.
    [GeneratedRegex(@"</?(?:b|i|u|s|color|size|mark|sup|sub)(?:=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex RichTextTag();
}

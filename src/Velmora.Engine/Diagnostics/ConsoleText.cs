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

    /// <summary>
    /// Writes the line as <see cref="Plain"/> gives it, its tags taken out in a buffer the process keeps: a printed line
    /// of the game's carries a bold channel name, and the plain copy was a second text for every line.
    /// </summary>
    public static void WritePlainLine(TextWriter writer, string text)
    {
        if (text.IndexOf('<') < 0)
        {
            writer.WriteLine(text);
            return;
        }
        // The expression's case rules beyond ASCII are its own: such a line takes the expression.
        if (!System.Text.Ascii.IsValid(text))
        {
            writer.WriteLine(Plain(text));
            return;
        }
        // Made with the class and only ever grown (the longest line so far sets its size); lines come from any thread.
        lock (kPlainGate)
        {
            if (_plain.Length < text.Length) _plain = new char[Math.Max(text.Length, _plain.Length * 2)];
            int length = Strip(text, _plain);
            writer.WriteLine(_plain.AsSpan(0, length));
        }
    }

    private static readonly object kPlainGate = new();
    private static char[] _plain = new char[1024];

    private static readonly string[] kTagNames = ["b", "i", "u", "s", "color", "size", "mark", "sup", "sub"];

    /// <summary>The same removal as <see cref="RichTextTag"/> for an ASCII text, written into <paramref name="into"/> (as long as the text at least); gives the length.</summary>
    internal static int Strip(ReadOnlySpan<char> text, Span<char> into)
    {
        int written = 0;
        for (int i = 0; i < text.Length;)
        {
            int end = text[i] == '<' ? TagEnd(text, i) : -1;
            if (end < 0) into[written++] = text[i++];
            else i = end;
        }
        return written;
    }

    // Where the tag starting at "<" ends (just past its ">"), or -1 when no tag of the markup names starts there.
    private static int TagEnd(ReadOnlySpan<char> text, int start)
    {
        int at = start + 1;
        if (at < text.Length && text[at] == '/') at++;
        foreach (string name in kTagNames)
        {
            int after = at + name.Length;
            if (after >= text.Length || !IsName(text.Slice(at, name.Length), name)) continue;
            if (text[after] == '>') return after + 1;
            if (text[after] != '=') continue;
            // "=value": anything but angle brackets, up to the closing one.
            int close = text[(after + 1)..].IndexOfAny('<', '>');
            if (close >= 0 && text[after + 1 + close] == '>') return after + 1 + close + 1;
        }
        return -1;
    }

    // ASCII letters in either case, as the expression reads them.
    private static bool IsName(ReadOnlySpan<char> text, string name)
    {
        for (int k = 0; k < name.Length; k++)
            if ((text[k] | 0x20) != name[k]) return false;
        return true;
    }

    // Only the markup names the game uses, so type names and placeholders in angle brackets survive.
    [GeneratedRegex(@"</?(?:b|i|u|s|color|size|mark|sup|sub)(?:=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex RichTextTag();
}

/*
 * Splits label text into spans that each carry one style, in a single left-to-right scan. Parse
 * collects plain characters in a buffer, and TryTag changes the open colours, sizes and bold depth
 * when it recognises a tag. Before each such change TryTag calls back into Flush, so buffered text
 * gets the style that was in force when it was read.
 */
using System.Globalization;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Text;

/// <summary>
/// Parses the supported markup: &lt;color=#RRGGBB&gt; (or #RRGGBBAA), &lt;b&gt; and &lt;size=N&gt;,
/// each closed by its end tag and nestable. Anything else, including malformed tags, stays as text.
/// </summary>
public static class RichText
{
    public static List<(string Text, TextStyle Style)> Parse(string text, bool enabled)
    {
        var spans = new List<(string, TextStyle)>();
        if (!enabled || text.IndexOf('<') < 0)
        {
            spans.Add((text, default));
            return spans;
        }
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0;
        var current = new System.Text.StringBuilder();
        TextStyle Style() => new(colors.Count > 0 ? colors.Peek() : null, bold > 0, sizes.Count > 0 ? sizes.Peek() : null);
        // Must run before the style state changes, since Style() reads the live stacks. In
        // "a<b>x</b>", "a" is flushed while bold is 0 and "x" while it is 1. The length check
        // keeps adjacent tags from producing empty spans.
        void Flush()
        {
            if (current.Length == 0) return;
            spans.Add((current.ToString(), Style()));
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.Substring(i + 1, close - i - 1), colors, sizes, ref bold, Flush))
                {
                    i = close + 1;
                    continue;
                }
            }
            // A rejected tag costs only its '<', and scanning resumes at the next character. So
            // "<<b>x" yields a literal "<" and then a bold "x".
            current.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    private static bool TryTag(string tag, Stack<Color> colors, Stack<float> sizes, ref int bold, Action flush)
    {
        switch (tag)
        {
            // Each kind of tag has its own stack or counter, so end tags of different kinds may
            // close in any order. An end tag with nothing open returns false and stays visible.
            case "b": flush(); bold++; return true;
            case "/b": if (bold == 0) return false; flush(); bold--; return true;
            case "/color": if (colors.Count == 0) return false; flush(); colors.Pop(); return true;
            case "/size": if (sizes.Count == 0) return false; flush(); sizes.Pop(); return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal))
        {
            var value = tag[6..].Trim('"');
            if (value.Length is not (7 or 9) || value[0] != '#') return false;
            if (!int.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _)
                && !long.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _)) return false;
            flush();
            colors.Push(Color.FromHex(value));
            return true;
        }
        if (tag.StartsWith("size=", StringComparison.Ordinal))
        {
            // NaN would pass the size <= 0 test, so finiteness is checked separately.
            if (!float.TryParse(tag.AsSpan(5), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !float.IsFinite(size) || size <= 0) return false;
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }
}

/*
 * Turns a layout request into positioned glyph runs. Layout parses the markup once, then calls
 * LayoutAt for one size or, with best fit, for several sizes. LayoutAt has BreakLines expand the
 * spans into measured glyphs and split them into lines, then works out heights, truncation and
 * alignment, and joins neighbouring glyphs of one span into runs. Each glyph keeps the index of
 * its span, which is how a run finds its style again.
 */
using System.Numerics;
using System.Text;
using Velmora.Engine.Graphics;
using Velmora.Engine.UI;

namespace Velmora.Engine.Text;

/// <summary>
/// Breaks a label into lines and styled runs inside its rectangle: word wrapping (long words
/// break by letter), explicit new lines, truncation of lines below the rectangle, nine-way
/// alignment and best fit by bisection over whole font sizes.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// Style is an index into the parsed spans, not a style value, so two neighbouring spans that
    /// look alike still give separate runs.
    /// </summary>
    private readonly record struct Glyph(char C, int Style, float Size, float Advance);

    public static TextLayoutResult Layout(TextLayoutRequest r)
    {
        var spans = RichText.Parse(r.Text, r.Rich);
        if (!r.BestFit) return LayoutAt(r, spans, r.FontSize);
        // Swapped limits are put in order and the lower one is raised to at least 1. The smallest
        // size is tried first: if even that does not fit, its layout is returned with Fits false.
        int lo = Math.Max(1, Math.Min(r.MinSize, r.MaxSize)), hi = Math.Max(r.MinSize, r.MaxSize);
        var best = LayoutAt(r, spans, lo);
        if (!best.Fits) return best;
        while (lo < hi)
        {
            // Rounds up so the loop ends: with lo 10 and hi 11, mid is 11, while rounding down
            // would give 10 and lo = mid would never advance. From 10 and 40 the first try is 25.
            int mid = (lo + hi + 1) / 2;
            var attempt = LayoutAt(r, spans, mid);
            if (attempt.Fits) { lo = mid; best = attempt; }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>Width of a single line of plain text (no wrapping, no markup).</summary>
    public static float MeasureWidth(Font font, string text, float size)
    {
        float w = 0;
        foreach (var c in text) w += font.Advance(c, size);
        return w;
    }

    private static TextLayoutResult LayoutAt(TextLayoutRequest r, List<(string Text, TextStyle Style)> spans, float size)
    {
        // Sizes set by markup shrink or grow with the attempt. With a label size of 20 and an
        // attempt at 10 the scale is 0.5, so a size=40 span is laid out at 20.
        float scale = r.FontSize > 0 ? size / r.FontSize : 1f;
        var styles = spans.Select(s => s.Style).ToArray();
        var lines = BreakLines(r, spans, size, scale);

        // An empty line has no glyphs to measure, so it takes the height of the attempted size.
        var heights = lines.Select(l => (l.Count == 0 ? size : l.Max(g => g.Size)) * r.LineSpacing).ToList();
        int kept = lines.Count;
        float total = heights.Sum();
        if (r.Vertical == VerticalWrapMode.Truncate)
        {
            float acc = 0;
            kept = 0;
            foreach (var h in heights)
            {
                // Half a pixel of slack absorbs rounding. Three lines of 20 in a height of 50 keep
                // two, because 60 exceeds 50.5, and total becomes 40, so alignment uses only the
                // kept lines.
                if (acc + h > r.Area.Y + 0.5f) break;
                acc += h;
                kept++;
            }
            total = acc;
        }
        var widths = lines.Select(VisibleWidth).ToList();
        float maxWidth = widths.Take(kept).DefaultIfEmpty(0).Max();
        bool fits = kept == lines.Count && (r.Horizontal == HorizontalWrapMode.Wrap || lines.All(l => VisibleWidth(l) <= r.Area.X + 0.5f))
                    && (r.Vertical == VerticalWrapMode.Truncate || total <= r.Area.Y + 0.5f);
        if (r.Vertical == VerticalWrapMode.Truncate && kept < lines.Count) fits = false;

        var runs = new List<GlyphRun>();
        var plain = new StringBuilder();
        float y = (r.Area.Y - total) * r.Alignment.VerticalFromTop();
        for (int li = 0; li < kept; li++)
        {
            var line = lines[li];
            // Uses the width without trailing spaces, so right-aligned or centred lines are placed
            // by their visible characters.
            float x = (r.Area.X - widths[li]) * r.Alignment.Horizontal();
            float lineSize = line.Count == 0 ? size : line.Max(g => g.Size);
            int start = 0;
            while (start < line.Count)
            {
                int end = start;
                while (end < line.Count && line[end].Style == line[start].Style && line[end].Size == line[start].Size) end++;
                var slice = line.GetRange(start, end - start);
                var text = new string(slice.Select(g => g.C).ToArray());
                var style = styles.Length > 0 ? styles[line[start].Style] : default;
                float runSize = line[start].Size;
                // Smaller runs are lowered within the line by 0.8 of the size difference: a run of
                // 20 in a line of 40 starts 16 pixels further down.
                var pos = new Vector2(x, y + (lineSize - runSize) * 0.8f);
                runs.Add(new GlyphRun(text, pos, runSize, style.Color ?? r.Color, style.Bold, slice.Select(g => g.Advance).ToArray(), style.Color != null));
                x += slice.Sum(g => g.Advance);
                start = end;
            }
            if (li > 0) plain.Append('\n');
            plain.Append(new string(line.Select(g => g.C).ToArray()).TrimEnd());
            y += heights[li];
        }
        return new TextLayoutResult(runs, size, new Vector2(maxWidth, total), kept, fits) { PlainText = plain.ToString() };
    }

    private static float VisibleWidth(List<Glyph> line)
    {
        int n = line.Count;
        while (n > 0 && line[n - 1].C == ' ') n--;
        float w = 0;
        for (int i = 0; i < n; i++) w += line[i].Advance;
        return w;
    }

    private static List<List<Glyph>> BreakLines(TextLayoutRequest r, List<(string Text, TextStyle Style)> spans, float size, float scale)
    {
        var glyphs = new List<Glyph>();
        for (int s = 0; s < spans.Count; s++)
        {
            float gs = spans[s].Style.Size is { } fixedSize ? fixedSize * scale : size;
            foreach (var c in spans[s].Text)
                glyphs.Add(new Glyph(c, s, gs, c == '\n' ? 0 : r.Font.Advance(c, gs)));
        }
        // Without a positive width nothing could fit, so such a rectangle breaks only at explicit
        // new lines.
        bool wrap = r.Horizontal == HorizontalWrapMode.Wrap && r.Area.X > 0;
        var lines = new List<List<Glyph>> { new() };
        float width = 0;
        int i = 0;
        while (i < glyphs.Count)
        {
            var g = glyphs[i];
            if (g.C == '\n') { lines.Add(new()); width = 0; i++; continue; }
            if (g.C == ' ' || !wrap)
            {
                lines[^1].Add(g); width += g.Advance; i++;
                continue;
            }
            // Measures the word up to the next space or new line before placing it. If it does not
            // fit it moves to a new line, unless the current line holds nothing visible; leading
            // spaces therefore stay in front of it.
            int end = i;
            float wordWidth = 0;
            while (end < glyphs.Count && glyphs[end].C != ' ' && glyphs[end].C != '\n') { wordWidth += glyphs[end].Advance; end++; }
            // Spaces between words count; only spaces left at the end of a line do not.
            if (width + wordWidth > r.Area.X && VisibleWidth(lines[^1]) > 0)
            {
                TrimTrailing(lines[^1]);
                lines.Add(new());
                width = 0;
            }
            // Tested again because the word may now start on a fresh line. With a width of 100 and
            // five letters of 30, three go on the first line and two on the next. The Count check
            // below puts a glyph wider than the rectangle on a line anyway, so no empty line is
            // added before it.
            bool tooLong = width + wordWidth > r.Area.X;
            for (int k = i; k < end; k++)
            {
                // A word longer than a whole line breaks between letters.
                if (tooLong && width + glyphs[k].Advance > r.Area.X && lines[^1].Count > 0)
                {
                    lines.Add(new());
                    width = 0;
                }
                lines[^1].Add(glyphs[k]);
                width += glyphs[k].Advance;
            }
            i = end;
        }
        return lines;
    }

    private static void TrimTrailing(List<Glyph> line)
    {
        while (line.Count > 0 && line[^1].C == ' ') line.RemoveAt(line.Count - 1);
    }
}

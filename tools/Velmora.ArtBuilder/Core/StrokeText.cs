/*
 * Draws short labels by collecting the centre lines of their characters in one path and stroking
 * it three times: shadow, outline, then fill colour. Draw asks Width where to start, then lets
 * Glyph add each character while Advance moves the pen. Sizes are fractions of the height h, so a
 * label scales as a whole. A new character needs a case in Glyph, and one in Advance if the
 * default width does not suit it.
 */
using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>
/// A tiny hand-drawn stroke alphabet for the few numbers the icons need (+10, x2, +3...).
/// Drawn as thick rounded strokes with an outline, so no font file is involved.
/// </summary>
public static class StrokeText
{
    /// <summary>
    /// Pen step as a fraction of the height, including the gap after the character. Width and Draw
    /// both rely on it, which keeps the text centred.
    /// </summary>
    private static float Advance(char ch) => ch switch { '1' => 0.46f, ' ' => 0.3f, 'x' or 's' => 0.6f, _ => 0.66f };

    private static void Glyph(SKPathBuilder b, char ch, float x, float y, float h)
    {
        // Maps glyph units to the canvas, with v running from 0 at the top to 1 at the baseline.
        // Both axes scale by h, so proportions hold.
        SKPoint P(float u, float v) => new(x + u * h, y + v * h);
        void M(float u, float v) => b.MoveTo(P(u, v));
        void L(float u, float v) => b.LineTo(P(u, v));
        // The arguments are three pairs: two control points, then the end point.
        void C(float a, float bb, float cc, float d, float e, float f) => b.CubicTo(P(a, bb), P(cc, d), P(e, f));
        switch (ch)
        {
            case '0': b.AddOval(new SKRect(x + 0.04f * h, y, x + 0.56f * h, y + h), SKPathDirection.Clockwise); break;
            case '1': M(0.04f, 0.2f); L(0.24f, 0.02f); L(0.24f, 1f); break;
            case '2': M(0.04f, 0.26f); C(0.06f, -0.04f, 0.56f, -0.04f, 0.56f, 0.28f); C(0.56f, 0.52f, 0.06f, 0.7f, 0.04f, 1f); L(0.58f, 1f); break;
            case '3':
                M(0.04f, 0.14f); C(0.16f, -0.04f, 0.56f, -0.02f, 0.54f, 0.24f); C(0.52f, 0.44f, 0.32f, 0.47f, 0.24f, 0.47f);
                C(0.62f, 0.47f, 0.62f, 1.02f, 0.28f, 1f); C(0.16f, 1f, 0.08f, 0.96f, 0.03f, 0.86f); break;
            case '5': M(0.54f, 0.02f); L(0.1f, 0.02f); L(0.06f, 0.44f); C(0.3f, 0.34f, 0.6f, 0.4f, 0.58f, 0.7f); C(0.56f, 1.04f, 0.12f, 1.04f, 0.03f, 0.86f); break;
            // The second M lifts the pen, so the bars cross without a connecting line.
            case '+': M(0.04f, 0.52f); L(0.58f, 0.52f); M(0.31f, 0.25f); L(0.31f, 0.79f); break;
            case 'x': M(0.06f, 0.42f); L(0.52f, 0.98f); M(0.52f, 0.42f); L(0.06f, 0.98f); break;
            case 's': M(0.5f, 0.48f); C(0.42f, 0.36f, 0.06f, 0.36f, 0.08f, 0.54f); C(0.1f, 0.7f, 0.52f, 0.64f, 0.52f, 0.82f); C(0.52f, 1.02f, 0.14f, 1.02f, 0.04f, 0.9f); break;
        }
    }

    /// <summary>
    /// Takes off the gap after the last character. "+10" at height 50 is (0.66 + 0.46 + 0.66 -
    /// 0.06) * 50 = 86.
    /// </summary>
    public static float Width(string text, float h) => text.Sum(ch => Advance(ch)) * h - 0.06f * h;

    /// <summary>Draws the text centred on (cx, cy) with the given cap height.</summary>
    public static void Draw(SKCanvas c, string text, float cx, float cy, float h, SKColor fill, float outline = 4.5f)
    {
        // One path for the whole text keeps a character's outline from covering its neighbour's
        // fill.
        using var b = new SKPathBuilder();
        float x = cx - Width(text, h) / 2, y = cy - h / 2;
        foreach (char ch in text)
        {
            Glyph(b, ch, x, y, h);
            x += Advance(ch) * h;
        }
        using var path = b.Detach();
        float w = h * 0.2f;
        // A stroke spreads evenly to both sides of its line, so outline counts twice. At height 40
        // the body is 8 wide and the outline 17, leaving 4.5 visible on each side.
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w + outline * 2, Color = Col.A(Palette.Ink, 0.35f), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.Save();
        // Moves only the shadow down by 3; Restore undoes it before the outline is drawn.
        c.Translate(0, 3);
        c.DrawPath(path, shadow);
        c.Restore();
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w + outline * 2, Color = Palette.Ink, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, ink);
        using var body = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, Color = fill, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, body);
    }
}

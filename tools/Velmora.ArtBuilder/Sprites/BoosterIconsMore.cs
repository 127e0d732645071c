/*
 * Draws further booster icons and the figures they rest on: a sparkle, a trash can, a stopwatch
 * and a person. Those four take a position and a size, and the icon methods place them at fixed
 * coordinates and add a text label or sparkles on top. Shapes are painted from back to front, so
 * parts that should look attached are drawn early and partly covered by the next one. Reordering
 * the calls changes which part appears in front.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

public static partial class IconSprites
{
    private static void ServeAll(SKCanvas c)
    {
        var tray = Oval(80, 120, 66, 16);
        Ink.Shadow(c, tray);
        var dome = Build(b =>
        {
            // With its control points at y 50 the curve peaks at y 66, a quarter of the way back
            // towards 114. The knob, centred on y 56 with radius 9, therefore sits right on top;
            // move both together.
            b.MoveTo(24, 114);
            b.CubicTo(24, 50, 136, 50, 136, 114);
            b.Close();
        });
        Ink.Part(c, tray, Palette.Steel, false, Ink.kOutline);
        Ink.Part(c, dome, Col.Hex(0xD9E1EA), true, Ink.kOutline);
        Ink.Part(c, Circle(80, 56, 9), Palette.Steel, false, Ink.kThin);
        Ink.Stroke(c, Build(b => { b.MoveTo(44, 100); b.CubicTo(46, 80, 56, 72, 66, 68); }), 5, Col.A(SKColors.White, 0.9f));
        Sparkle(c, 132, 38, 16);
        Sparkle(c, 22, 58, 10);
    }

    /// <summary>
    /// Each side curves between two points with the centre as its control point, which pulls it
    /// inwards into a slim four-pointed star. With r 16, the middle of a side lies only 4 px across
    /// and 4 px up or down from the centre.
    /// </summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r)
    {
        var s = Build(b =>
        {
            b.MoveTo(cx, cy - r);
            b.QuadTo(cx, cy, cx + r, cy);
            b.QuadTo(cx, cy, cx, cy + r);
            b.QuadTo(cx, cy, cx - r, cy);
            b.QuadTo(cx, cy, cx, cy - r);
            b.Close();
        });
        Ink.Flat(c, s, Palette.Yellow);
        Ink.Stroke(c, s, 3f);
    }

    /// <summary>A lidded bin; also used as the kitchen trash can at a larger scale.</summary>
    public static void Trash(SKCanvas c, float cx, float cy, float k, SKColor? color = null)
    {
        // Without a colour the bin is green, and the ribs, knob and lid are shades of whichever
        // colour is used. Shapes scale with k around cx, cy, reaching from 64 above to 60 below at
        // k 1, but the outline widths stay the same at any scale.
        var col = color ?? Col.Hex(0x4FB36A);
        var body = Poly(cx - 44 * k, cy - 36 * k, cx + 44 * k, cy - 36 * k, cx + 36 * k, cy + 60 * k, cx - 36 * k, cy + 60 * k);
        Ink.Shadow(c, body);
        Ink.Gradient(c, body, col, 0.25f, 0.2f);
        Ink.Inside(c, body, () =>
        {
            foreach (float dx in new[] { -20f, 0f, 20f })
                Ink.Line(c, cx + dx * k, cy - 22 * k, cx + dx * 0.85f * k, cy + 48 * k, 7 * k, Col.Dark(col, 0.25f));
        });
        Ink.Gloss(c, body, 0.3f);
        Ink.Stroke(c, body, Ink.kOutline);
        var lid = Round(cx - 52 * k, cy - 52 * k, 104 * k, 20 * k, 8 * k);
        var knob = Round(cx - 16 * k, cy - 64 * k, 32 * k, 16 * k, 7 * k);
        // The knob reaches 4 units below the top of the lid, and the lid drawn next hides that
        // part along with the upper edge of the body.
        Ink.Part(c, knob, Col.Dark(col, 0.2f), false, Ink.kThin);
        Ink.Part(c, lid, Col.Light(col, 0.1f), true, Ink.kOutline);
    }

    /// <summary>
    /// Sizes follow r, except for the line widths, the button's corner radius and the centre dot,
    /// which are fixed in pixels. The stem and button come before the body, which covers their
    /// lower ends.
    /// </summary>
    public static void Stopwatch(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        var button = Round(cx - r * 0.2f, cy - r * 1.28f, r * 0.4f, r * 0.34f, 5);
        var stem = Rect(cx - r * 0.1f, cy - r * 1.02f, r * 0.2f, r * 0.1f);
        var body = Circle(cx, cy, r);
        Ink.Shadow(c, Union(body, button));
        Ink.Part(c, stem, Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, button, color, false, Ink.kThin);
        Ink.Gradient(c, body, color, 0.3f, 0.2f);
        var face = Circle(cx, cy, r * 0.76f);
        Ink.Gradient(c, face, Palette.Paper, 0f, 0.06f);
        Ink.Stroke(c, face, Ink.kThin);
        for (int i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y put mark 0 at twelve o'clock and count clockwise,
            // so mark 3 points right.
            float a = i * MathF.PI / 6;
            // Every third mark starts further in: with r 56 the quarter marks are about 6.7 px
            // long and the others about 3.4 px.
            float r0 = r * (i % 3 == 0 ? 0.56f : 0.62f);
            Ink.Line(c, cx + MathF.Sin(a) * r0, cy - MathF.Cos(a) * r0, cx + MathF.Sin(a) * r * 0.68f, cy - MathF.Cos(a) * r * 0.68f, 3, Col.A(Palette.Ink, 0.6f));
        }
        Ink.Line(c, cx, cy, cx + r * 0.32f, cy - r * 0.36f, 5, Palette.Red);
        Ink.Dot(c, cx, cy, 5, Palette.Ink);
        Ink.Gloss(c, body, 0.3f);
        Ink.Stroke(c, body, Ink.kOutline);
    }

    private static void ExtraTime(SKCanvas c, string label)
    {
        Stopwatch(c, 80, 76, 56, Palette.Blue);
        StrokeText.Draw(c, label, 80, 128, 42, Palette.Yellow);
    }

    /// <summary>
    /// A head and shoulders scaled by k around cx, cy, from 50 units above to 44 below. The head
    /// comes second and dips 2 units into the shoulders, so no gap shows at the neck.
    /// </summary>
    public static void Person(SKCanvas c, float cx, float cy, float k, SKColor shirt)
    {
        var bodyPath = Build(b =>
        {
            b.MoveTo(cx - 40 * k, cy + 44 * k);
            b.CubicTo(cx - 40 * k, cy + 6 * k, cx - 24 * k, cy - 4 * k, cx, cy - 4 * k);
            b.CubicTo(cx + 24 * k, cy - 4 * k, cx + 40 * k, cy + 6 * k, cx + 40 * k, cy + 44 * k);
            b.Close();
        });
        Ink.Blob(c, bodyPath, shirt);
        var head = Circle(cx, cy - 26 * k, 24 * k);
        Ink.Blob(c, head, Palette.Skin[0], true, true, Ink.kOutline);
        Ink.Dot(c, cx - 8 * k, cy - 26 * k, 3.2f * k, Palette.Ink);
        Ink.Dot(c, cx + 8 * k, cy - 26 * k, 3.2f * k, Palette.Ink);
        // The control point lies below both ends, since y grows downwards, and that bends the
        // mouth into a smile.
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 8 * k, cy - 16 * k); b.QuadTo(cx, cy - 10 * k, cx + 8 * k, cy - 16 * k); }), 3f * k);
    }

    private static void ExtraCustomers(SKCanvas c, string label, SKColor shirt)
    {
        Person(c, 72, 82, 1.25f, shirt);
        StrokeText.Draw(c, label, 118, 120, 46, Palette.Yellow);
    }

    /// <summary>A heart with a replay arrow: another go at the level.</summary>
    private static void SecondChance(SKCanvas c)
    {
        UiSprites.Heart(c, 80, 84, 128);
        const float cx = 80, cy = 78, r = 26, start = -60f, sweep = 280f;
        // Angles run clockwise from the right, so the arc goes from -60 to 220 degrees and leaves
        // an 80 degree gap at the top for the arrow head.
        var arc = Build(b => b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep));
        float end = (start + sweep) * MathF.PI / 180f;
        // The arc ends at 220 degrees, at about 60, 61 in the upper left. From there one unit
        // vector points along the clockwise direction of travel and the other outwards from the
        // centre; they turn the head to fit, so it stays aligned if start or sweep changes.
        var tip = new SKPoint(cx + r * MathF.Cos(end), cy + r * MathF.Sin(end));
        var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var across = new SKPoint(MathF.Cos(end), MathF.Sin(end));
        var head = Poly(
            new SKPoint(tip.X + along.X * 16, tip.Y + along.Y * 16),
            new SKPoint(tip.X + across.X * 13, tip.Y + across.Y * 13),
            new SKPoint(tip.X - across.X * 13, tip.Y - across.Y * 13));
        // Both ink strokes come before both white shapes. The white arc goes last and runs into
        // the white head without a dark seam, leaving 4.5 px of ink on each side of the arc.
        Ink.Stroke(c, arc, 17f);
        Ink.Stroke(c, head, 8f);
        Ink.Flat(c, head, SKColors.White);
        Ink.Stroke(c, arc, 8f, SKColors.White);
    }
}

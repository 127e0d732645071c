/*
 * Draws booster icons from layered vector shapes, along with the flame, fire and pan that they are
 * built from. The icons use fixed coordinates with their middle near 80, 80, while the shared
 * pieces take a position and size. Nothing is kept between calls; the picture depends on the order
 * of drawing, as each shape covers the ones before it. Shadows therefore come first, and outlines,
 * labels and small overlays come last.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>Booster icons: each one a single object whose shape tells what it does.</summary>
public static partial class IconSprites
{
    /// <summary>
    /// Traces the flame clockwise from its bottom centre: up the left side to a small tongue at
    /// 0.62 of the height, down into a notch at 0.45, up to the tip slightly right of centre, then
    /// back down the bulging right side. All offsets are fractions of w and h, so it can be
    /// stretched freely.
    /// </summary>
    public static SKPath Flame(float cx, float bottom, float w, float h) => Build(b =>
    {
        b.MoveTo(cx, bottom);
        b.CubicTo(cx - w * 0.62f, bottom, cx - w * 0.6f, bottom - h * 0.45f, cx - w * 0.3f, bottom - h * 0.62f);
        b.CubicTo(cx - w * 0.3f, bottom - h * 0.45f, cx - w * 0.15f, bottom - h * 0.4f, cx - w * 0.1f, bottom - h * 0.45f);
        b.CubicTo(cx - w * 0.2f, bottom - h * 0.75f, cx, bottom - h * 0.9f, cx + w * 0.08f, bottom - h);
        b.CubicTo(cx + w * 0.1f, bottom - h * 0.75f, cx + w * 0.62f, bottom - h * 0.55f, cx + w * 0.5f, bottom - h * 0.25f);
        b.CubicTo(cx + w * 0.44f, bottom - h * 0.05f, cx + w * 0.2f, bottom, cx, bottom);
        b.Close();
    });

    /// <summary>
    /// Nests three flames of falling size, orange, yellow and cream, each inner one raised a little
    /// so that a rim of the outer colour shows below it. With h 76 the yellow flame is about 47 px
    /// tall and starts 3 px up. Pass false for shadow when the fire lies on another shape.
    /// </summary>
    public static void Fire(SKCanvas c, float cx, float bottom, float w, float h, bool shadow = true)
    {
        var outer = Flame(cx, bottom, w, h);
        if (shadow) Ink.Shadow(c, outer);
        Ink.Gradient(c, outer, Col.Hex(0xFF6A1A), 0.35f, 0.05f);
        Ink.Flat(c, Flame(cx, bottom - h * 0.04f, w * 0.6f, h * 0.62f), Col.Hex(0xFFC531));
        Ink.Flat(c, Flame(cx, bottom - h * 0.06f, w * 0.3f, h * 0.32f), Col.Hex(0xFFF3B0));
        // The outline follows the outer flame only and comes last, so the fills cannot cover its
        // inner half.
        Ink.Stroke(c, outer, Ink.kThin + 0.5f);
    }

    private static void BurnProofer(SKCanvas c)
    {
        var shield = Build(b =>
        {
            b.MoveTo(80, 14);
            b.CubicTo(100, 26, 118, 28, 138, 28);
            b.CubicTo(140, 90, 118, 128, 80, 148);
            b.CubicTo(42, 128, 20, 90, 22, 28);
            b.CubicTo(42, 28, 60, 26, 80, 14);
            b.Close();
        });
        Ink.Blob(c, shield, Palette.Blue);
        // An open path, not closed, so the highlight runs down the right side of the shield only,
        // 12 to 15 px inside its edge.
        Ink.Stroke(c, Build(b =>
        {
            b.MoveTo(80, 28);
            b.CubicTo(96, 37, 110, 40, 126, 40);
            b.CubicTo(126, 88, 110, 116, 80, 133);
        }), 5f, Col.A(SKColors.White, 0.45f));
        Fire(c, 80, 118, 58, 76, false);
        // The same line is drawn twice, 16 px in ink and then 8 px in red, which leaves a 4 px
        // dark border along each side of the bar.
        Ink.Line(c, 48, 48, 112, 118, 16, Palette.Ink);
        Ink.Line(c, 48, 48, 112, 118, 8, Palette.Red);
    }

    private static void DoubleCoins(SKCanvas c)
    {
        Coin(c, 62, 66, 44);
        // The second coin overlaps the first from the lower right, so it must be drawn after it.
        Coin(c, 94, 82, 44);
        StrokeText.Draw(c, "x2", 104, 124, 44, Palette.Yellow);
    }

    private static void EasyCombo(SKCanvas c)
    {
        var badge = Circle(80, 82, 62);
        Ink.Blob(c, badge, Palette.Pink);
        Ink.Stroke(c, Circle(80, 82, 48), 4f, Col.A(SKColors.White, 0.6f));
        var bolt = Poly(90, 22, 48, 92, 76, 92, 66, 142, 114, 68, 84, 68);
        Ink.Shadow(c, bolt, 4, 2);
        Ink.Gradient(c, bolt, Palette.Yellow, 0.45f, 0.1f);
        Ink.Stroke(c, bolt);
    }

    public static void Pan(SKCanvas c, float cx, float cy, float r, SKColor body, bool shadow = true)
    {
        var handle = Round(cx + r * 0.8f, cy - r * 0.16f, r * 1.0f, r * 0.3f, r * 0.15f);
        // A negative angle turns counter-clockwise on the canvas, which lifts the free end of the
        // handle. The turn has to come before the union below, or the shadow would lie under an
        // unturned handle.
        handle.Transform(SKMatrix.CreateRotationDegrees(-18, cx + r * 0.8f, cy));
        // One shadow for the joined shape avoids a darker patch where the handle and the pan
        // overlap.
        if (shadow) Ink.Shadow(c, Union(handle, Oval(cx, cy, r, r * 0.92f)));
        Ink.Part(c, handle, Palette.WoodDark, false, Ink.kOutline);
        // The handle starts at 0.8 of the radius, so the pan body drawn over it hides the root and
        // the two look joined.
        var rim = Oval(cx, cy, r, r * 0.92f);
        Ink.Gradient(c, rim, body, 0.2f, 0.2f);
        Ink.Gradient(c, Oval(cx, cy + r * 0.04f, r * 0.8f, r * 0.72f), Col.Dark(body, 0.45f), 0f, 0.2f);
        Ink.Gloss(c, rim, 0.3f);
        Ink.Stroke(c, rim);
    }

    private static void InstantCook(SKCanvas c)
    {
        Pan(c, 64, 100, 48, Palette.Charcoal);
        // The fire stands inside the pan, its base at y 116 below the pan's centre and its tip at
        // y 12, far above the rim.
        Fire(c, 64, 116, 58, 104, false);
        var bolt = Poly(120, 14, 94, 58, 112, 58, 100, 96, 140, 46, 120, 46, 134, 14);
        Ink.Blob(c, bolt, Palette.Yellow, true, false, 4.5f);
    }

    private static void HelpingHand(SKCanvas c)
    {
        // Joining the fingers, palm and thumb into one path gives the hand a single outline,
        // without seams where the parts overlap.
        var palm = Union(
            Round(38, 70, 82, 74, 30),
            Round(40, 34, 20, 60, 10), Round(60, 20, 20, 70, 10), Round(80, 18, 20, 70, 10), Round(100, 28, 19, 62, 9.5f));
        var thumb = Round(38, 66, 24, 60, 12);
        thumb.Transform(SKMatrix.CreateRotationDegrees(-30, 60, 124));
        var hand = Union(palm, thumb);
        Ink.Blob(c, hand, Palette.Paper);
        var crease = Col.A(Palette.Ink, 0.5f);
        // The union removes the edges between neighbouring fingers, so short creases at their
        // shared borders, x 60, 80 and 100, bring them back.
        foreach (float x in new[] { 60f, 80f, 100f }) Ink.Line(c, x, 52, x, 78, 3, crease);
        var cuff = Round(34, 130, 90, 24, 10);
        Ink.Blob(c, cuff, Palette.Blue, false, true, Ink.kOutline);
    }

    private static void FreezeTime(SKCanvas c)
    {
        var cube = Round(20, 22, 120, 120, 26);
        Ink.Shadow(c, cube);
        Ink.Gradient(c, cube, Col.Hex(0x9FE6FF), 0.4f, 0.15f);
        // a clock frozen inside the ice
        var face = Circle(80, 82, 40);
        Ink.Flat(c, face, Col.A(SKColors.White, 0.85f));
        Ink.Stroke(c, face, 4f, Col.Hex(0x2B7BB8));
        Ink.Line(c, 80, 82, 80, 56, 5, Col.Hex(0x2B7BB8));
        Ink.Line(c, 80, 82, 98, 92, 5, Col.Hex(0x2B7BB8));
        // The glints have square corners while the cube's are rounded by 26 px; the clip stops
        // them from spilling past the ice, and the outline below then covers the cut edge.
        Ink.Inside(c, cube, () =>
        {
            Ink.Flat(c, Poly(20, 22, 70, 22, 20, 72), Col.A(SKColors.White, 0.45f));
            Ink.Flat(c, Poly(140, 110, 140, 142, 100, 142), Col.A(SKColors.White, 0.3f));
        });
        Ink.Stroke(c, cube, Ink.kOutline, Col.Hex(0x1F4E7A));
        Snowflake(c, 126, 32, 22);
    }

    /// <summary>
    /// Three full-width lines at 0, 60 and 120 degrees make six arms. All the ink lines are drawn
    /// before any white one; finishing arm by arm would lay dark ink across the white centre.
    /// </summary>
    private static void Snowflake(SKCanvas c, float cx, float cy, float r)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            float w = pass == 0 ? 10 : 4.5f;
            var col = pass == 0 ? Palette.Ink : SKColors.White;
            for (int i = 0; i < 3; i++)
            {
                float a = i * MathF.PI / 3f;
                float dx = MathF.Cos(a) * r, dy = MathF.Sin(a) * r;
                Ink.Line(c, cx - dx, cy - dy, cx + dx, cy + dy, w, col);
            }
        }
    }
}

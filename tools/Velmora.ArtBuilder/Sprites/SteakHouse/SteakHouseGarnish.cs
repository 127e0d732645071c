/*
 * Draws the garnishes, the sauce pictures and the plain plate as layered vector shapes. The
 * garnish methods take a centre and a scale or radius, so one routine serves a picture of its own
 * and a small copy inside a bowl or on a bottle label; the plate alone has fixed coordinates.
 * Nearly all of them paint from back to front: shadow, filled silhouette, inner detail, then gloss
 * or outline. The shadow is optional where a shape may lie on top of other food.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

public static partial class SteakHouseFood
{
    /// <summary>
    /// Places 18 points 20 degrees apart, with radii alternating between 60 and 50 times k, and
    /// hands them to Smooth for a wavy edge. With k = 1 the point at 0 degrees lies 60 to the
    /// right, while the one at 180 degrees has an odd index and lies only 50 to the left.
    /// </summary>
    public static SKPath LeafShape(float cx, float cy, float k)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.PI * 2 / 18;
            float r = (i % 2 == 0 ? 60 : 50) * k;
            // The height is squashed to 0.72 so the leaf looks as if it lies flat.
            pts.Add(new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r * 0.72f));
        }
        return Smooth(pts.ToArray());
    }

    public static void Lettuce(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var back = LeafShape(cx, cy, k);
        if (shadow) Ink.Shadow(c, back);
        Ink.Part(c, back, Col.Dark(Palette.Lettuce, 0.1f), false, Ink.kOutline);
        // The inner leaf is smaller and shifted right and down by amounts that scale with k, so
        // the darker back leaf stays visible as an uneven border at any size.
        var front = LeafShape(cx + 6 * k, cy + 8 * k, k * 0.72f);
        Ink.Part(c, front, Col.Light(Palette.Lettuce, 0.15f), true, Ink.kThin);
        var vein = Col.Light(Palette.Lettuce, 0.6f);
        Ink.Line(c, cx - 30 * k, cy + 14 * k, cx + 36 * k, cy + 2 * k, 4 * k, vein);
        // Each value is the foot of a pair of side veins, one running up and one down from it; the
        // feet sit close to the main vein.
        foreach (float t in new[] { -14f, 4f, 20f })
        {
            Ink.Line(c, cx + t * k, cy + 8 * k, cx + (t - 8) * k, cy - 12 * k, 3 * k, vein);
            Ink.Line(c, cx + t * k, cy + 8 * k, cx + (t + 6) * k, cy + 24 * k, 3 * k, vein);
        }
    }

    public static void TomatoSlice(SKCanvas c, float cx, float cy, float r, bool shadow)
    {
        var skin = Oval(cx, cy, r, r * 0.9f);
        if (shadow) Ink.Shadow(c, skin);
        Ink.Gradient(c, skin, Palette.Tomato, 0.15f, 0.2f);
        Ink.Flat(c, Oval(cx, cy, r * 0.84f, r * 0.75f), Col.Hex(0xFF6A55));
        for (int i = 0; i < 3; i++)
        {
            // Puts the three seed cells at -90, 30 and 150 degrees; y grows downwards, so the
            // first is at the top.
            float a = (i * 120 - 90) * MathF.PI / 180f;
            float sx = cx + MathF.Cos(a) * r * 0.44f, sy = cy + MathF.Sin(a) * r * 0.4f;
            var cell = Oval(sx, sy, r * 0.26f, r * 0.22f);
            Ink.Flat(c, cell, Col.Hex(0xFFB08A));
            Ink.Dot(c, sx - r * 0.08f, sy, r * 0.06f, Col.Hex(0xFFF1B8));
            Ink.Dot(c, sx + r * 0.09f, sy + r * 0.04f, r * 0.06f, Col.Hex(0xFFF1B8));
        }
        Ink.Flat(c, Circle(cx, cy, r * 0.12f), Col.Hex(0xFFB08A));
        Ink.Gloss(c, skin, 0.3f);
        Ink.Stroke(c, skin, Ink.kOutline);
    }

    public static void Tomatoes(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        TomatoSlice(c, cx - 22 * k, cy - 12 * k, 40 * k, shadow);
        TomatoSlice(c, cx + 24 * k, cy + 14 * k, 40 * k, shadow);
    }

    /// <summary>A swirled dollop, the picture of a sauce on its own.</summary>
    public static void Dollop(SKCanvas c, float cx, float cy, float k, SKColor color, bool shadow)
    {
        // The union gives shadow, gradient and outline one silhouette, so no edges show where the
        // ovals and the pointed tip overlap.
        var d = Union(Oval(cx, cy + 28 * k, 60 * k, 26 * k), Oval(cx, cy + 4 * k, 44 * k, 22 * k), Oval(cx, cy - 18 * k, 28 * k, 18 * k),
            Poly(cx - 8 * k, cy - 30 * k, cx + 10 * k, cy - 56 * k, cx + 14 * k, cy - 28 * k));
        if (shadow) Ink.Shadow(c, d);
        Ink.Gradient(c, d, color, 0.3f, 0.18f);
        var crease = Col.A(Col.Dark(color, 0.35f), 0.55f);
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 50 * k, cy + 20 * k); b.QuadTo(cx, cy + 36 * k, cx + 46 * k, cy + 18 * k); }), 3f * k, crease);
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 34 * k, cy - 4 * k); b.QuadTo(cx, cy + 12 * k, cx + 32 * k, cy - 6 * k); }), 3f * k, crease);
        Ink.Gloss(c, d, 0.55f);
        Ink.Stroke(c, d, Ink.kOutline);
    }

    /// <summary>A zig-zag line of sauce squeezed over the food on a plate.</summary>
    public static void Drizzle(SKCanvas c, float cx, float cy, SKColor color)
    {
        var path = Build(b =>
        {
            b.MoveTo(cx - 40, cy);
            for (int i = 0; i < 4; i++)
            {
                // Each pass adds one upward and one downward bend over 20 pixels, so four passes
                // run from cx - 40 to cx + 40 and each starts where the last one ended.
                float x = cx - 40 + i * 20;
                b.QuadTo(x + 5, cy - 14, x + 10, cy);
                b.QuadTo(x + 15, cy + 14, x + 20, cy);
            }
        });
        // The wide stroke goes down first; the 6 pixel coloured one on top leaves 2.5 pixels of it
        // showing on either side as an outline.
        Ink.Stroke(c, path, 11f);
        Ink.Stroke(c, path, 6f, color);
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, Color = Col.A(SKColors.White, 0.7f), StrokeCap = SKStrokeCap.Round };
        c.Save();
        c.Translate(-1.5f, -2f);
        c.DrawPath(path, shine);
        c.Restore();
    }

    /// <summary>
    /// Uses fixed coordinates around (120, 90). PlateUpgraded paints over this plate with the same
    /// rim oval and highlight curve, so a change to either has to be made there too.
    /// </summary>
    public static void Plate(SKCanvas c, SKColor band)
    {
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, SKColors.White, 0f, 0.1f);
        var well = Oval(120, 92, 76, 44);
        Ink.Flat(c, well, Col.Hex(0xEEF0F6));
        Ink.Stroke(c, well, 3f, Col.A(Palette.Steel, 0.9f));
        Ink.Stroke(c, Oval(120, 90, 98, 58), 3f, Col.A(band, 0.45f));
        Ink.Stroke(c, Build(b => { b.MoveTo(40, 70); b.QuadTo(60, 40, 100, 32); }), 5f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, Ink.kOutline);
    }
}

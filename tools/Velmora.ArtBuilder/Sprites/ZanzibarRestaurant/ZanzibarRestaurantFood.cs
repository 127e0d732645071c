/*
 * Defines the food pictures of one restaurant and the methods that draw them. All lazily yields
 * two groups: single items on a square canvas, and plate layers that share the plate's canvas size
 * so they line up when stacked. Both groups reuse the same drawing methods, which take a centre
 * and a scale k and multiply nearly every offset by it, so one shape serves large and small. The
 * plate alone uses fixed coordinates. Details are painted from back to front, and those that
 * belong on a surface go through Ink.Inside with that surface's path.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.ZanzibarRestaurant;

/// <summary>
/// The island grill's food: a whole red snapper off the charcoal in three states, a pair of spiced
/// sausages from the pan in three states, lemon wedges, sliced tomatoes, roasted corn, a ribbon of
/// mustard, an iced coffee frappe in its glass in fill stages, and the banana-leaf plate with its layers.
/// </summary>
public static class ZanzibarRestaurantFood
{
    private const string kDir = "Food/ZanzibarRestaurant/";
    /// <summary>
    /// Shares the square size used by the steak house food, so a change there resizes these
    /// canvases too, while the centres passed in All stay at (80, 84).
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Indigo = Col.Hex(0x1E3A6E);
    public static readonly SKColor Lagoon = Col.Hex(0x1FB0A8);
    public static readonly SKColor Leaf = Col.Hex(0x3E9A3A);
    public static readonly SKColor Snapper = Col.Hex(0xE2583A);
    public static readonly SKColor Lemon = Col.Hex(0xFFD93A);
    public static readonly SKColor Tomato = Col.Hex(0xE0302A);
    public static readonly SKColor Corn = Col.Hex(0xFFC230);
    public static readonly SKColor Mustard = Col.Hex(0xE8B818);
    public static readonly SKColor Coffee = Col.Hex(0x8A5A36);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The level is both the fill height and a switch: 0 draws no drink, and only 1 adds cream
        // and straw. Each name yields a plain glass and an upgraded one.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => FrappeGlass(c, 80, 84, 1f, level, false));
            yield return Food("TallJuice" + name, c => FrappeGlass(c, 80, 84, 1f, level, true));
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Fish" + d, c => Fish(c, 80, 84, 0.92f, d, true));
            yield return Food("Sausages" + d, c => Sausages(c, 80, 84, 1f, d, true));
        }
        yield return Food("Lemons", c => LemonWedges(c, 80, 84, 1.3f));
        yield return Food("Tomatoes", c => TomatoSlices(c, 80, 84, 1.3f));
        yield return Food("Corn", c => RoastCorn(c, 80, 84, 1.2f, true));
        yield return Food("Mustard", c => MustardRibbon(c, 80, 84, 1.3f));

        // A layer is drawn at its final place on the plate's canvas, so stacking needs no offsets.
        // Moving one food means changing its centre here, not its drawing method.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => LeafPlate(c, false));
        yield return Layer("PlateUpgraded", c => LeafPlate(c, true));
        // the fish lies across the middle; the lemon at its head end, the tomatoes along its back
        yield return Layer("PlateLayerFish", c => Fish(c, 118, 94, 0.78f, Doneness.Cooked, false));
        // The fish's nose is at 118 - 66 * 0.78, about 66.5, so wedges centred on x 52 sit at its
        // head.
        yield return Layer("PlateLayerLemons", c => LemonWedges(c, 52, 108, 0.6f));
        yield return Layer("PlateLayerTomatoes", c => TomatoSlices(c, 124, 58, 0.62f));
        // the sausages sit left of the middle, the corn to their right, the mustard over the sausages
        yield return Layer("PlateLayerSausages", c => Sausages(c, 102, 92, 0.82f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCorn", c => RoastCorn(c, 182, 90, 0.6f, false));
        // Uses the same x centre as the sausages, 102, so the ribbon stays on them; if one moves,
        // the other must follow.
        yield return Layer("PlateLayerMustard", c => MustardRibbon(c, 102, 86, 0.72f));
    }

    /// <summary>The dish the menu board shows.</summary>
    public static void MenuFish(SKCanvas c) => Fish(c, 90, 86, 0.6f, Doneness.Cooked, false);

    /// <summary>
    /// A whole red snapper lying on its side: raw, pink-red and glistening; grilled, golden with
    /// charcoal bars and a smear of red chilli; burnt, black and cracked.
    /// </summary>
    public static void Fish(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The head points left: the nose is 66k left of the centre and the body ends 56k to its
        // right. The tail starts at 50k, inside the body, so there is no gap at the joint.
        var body = Smooth(cx - 66 * k, cy, cx - 40 * k, cy - 30 * k, cx + 10 * k, cy - 34 * k, cx + 48 * k, cy - 14 * k,
            cx + 56 * k, cy, cx + 48 * k, cy + 14 * k, cx + 10 * k, cy + 30 * k, cx - 40 * k, cy + 26 * k);
        var tail = Poly(cx + 50 * k, cy, cx + 82 * k, cy - 26 * k, cx + 76 * k, cy, cx + 82 * k, cy + 26 * k);
        // Body and tail cast one joined shadow; two separate ones would darken where they overlap.
        // The flag is false for plate layers and the menu dish, and it also turns off the smoke of
        // burnt food at the end.
        if (shadow) Ink.Shadow(c, Union(body, tail), 5, 3);
        var skin = d switch { Doneness.Raw => Snapper, Doneness.Cooked => Col.Hex(0xD88A3A), _ => Col.Hex(0x3A2620) };
        // Painted before the body, which then covers the root of the tail.
        Ink.Part(c, tail, Col.Dark(skin, 0.12f), false, Ink.kThin);
        Ink.Gradient(c, body, skin, 0.22f, 0.2f);
        Ink.Inside(c, body, () =>
        {
            // the pale belly
            if (d != Doneness.Burnt) Ink.Flat(c, Oval(cx - 6 * k, cy + 20 * k, 52 * k, 12 * k), Col.A(Col.Hex(0xFFE8D0), 0.55f));
            if (d == Doneness.Cooked)
            {
                // Each bar leans 20k to the right on its way up and runs about the full depth of
                // the body, from 26k below the centre to 28k above it, with Ink.Inside trimming
                // what passes the skin.
                foreach (float x in new[] { -34f, -12f, 10f, 32f }) Ink.Line(c, cx + (x - 10) * k, cy + 26 * k, cx + (x + 10) * k, cy - 28 * k, 5 * k, Col.Hex(0x5A2E16));
                Ink.Flat(c, Oval(cx + 4 * k, cy - 6 * k, 30 * k, 8 * k), Col.A(Col.Hex(0xC8301E), 0.55f));
            }
            if (d == Doneness.Raw)
                foreach (float x in new[] { -20f, 0f, 20f }) Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy - 24 * k); b.QuadTo(cx + (x + 8) * k, cy, cx + x * k, cy + 22 * k); }), 2 * k, Col.A(Col.Dark(skin, 0.25f), 0.6f));
            if (d == Doneness.Burnt) Ink.Line(c, cx - 30 * k, cy - 4 * k, cx + 20 * k, cy + 8 * k, 3 * k, Col.Hex(0xFF8A3A));
        });
        // Comes after the inner marks, which would otherwise cover the inner half of the line.
        Ink.Stroke(c, body, Ink.kThin);
        // the eye and the gill
        Ink.Dot(c, cx - 44 * k, cy - 8 * k, 6 * k, d == Doneness.Burnt ? Col.Hex(0x1A1010) : SKColors.White);
        Ink.Dot(c, cx - 44 * k, cy - 8 * k, 3 * k, Palette.Ink);
        Ink.Stroke(c, Build(b => { b.MoveTo(cx - 30 * k, cy - 20 * k); b.QuadTo(cx - 22 * k, cy, cx - 30 * k, cy + 18 * k); }), 2.5f * k, Col.Dark(skin, 0.3f));
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 34 * k);
    }

    /// <summary>
    /// Two plump spiced sausages side by side: raw, pink; fried, deep brown with a glossy skin and
    /// browned ends; burnt, black and split.
    /// </summary>
    public static void Sausages(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var skin = d switch { Doneness.Raw => Col.Hex(0xE8908A), Doneness.Cooked => Col.Hex(0xA8482A), _ => Col.Hex(0x2E1A16) };
        // Each pair holds a vertical offset and a tilt in degrees. The opposite tilts keep the two
        // links from looking stamped from one copy.
        foreach (var (dy, rot) in new[] { (-14f, -6f), (16f, 5f) })
        {
            // The radius is half the 26k height, which makes the ends full half circles.
            var link = Round(cx - 56 * k, cy + dy * k - 13 * k, 112 * k, 26 * k, 13 * k);
            c.Save();
            // Turns about the link's own centre, so bars, split and end knots tilt along with it.
            // The Restore at the end of the pass is needed, or the second link would inherit the
            // first one's tilt.
            c.RotateDegrees(rot, cx, cy + dy * k);
            if (shadow) Ink.Shadow(c, link, 4, 3);
            Ink.Part(c, link, skin, d != Doneness.Burnt, Ink.kThin);
            if (d == Doneness.Cooked)
                foreach (float x in new[] { -30f, 0f, 30f }) Ink.Line(c, cx + (x - 6) * k, cy + (dy + 10) * k, cx + (x + 6) * k, cy + (dy - 10) * k, 3 * k, Col.Hex(0x5A2012));
            if (d == Doneness.Burnt) Ink.Line(c, cx - 20 * k, cy + dy * k, cx + 16 * k, cy + (dy - 3) * k, 3 * k, Col.Hex(0xFF8A3A));
            // the twisted ends
            foreach (float x in new[] { -58f, 58f }) Ink.Dot(c, cx + x * k, cy + dy * k, 4 * k, Col.Dark(skin, 0.25f));
            c.Restore();
        }
        // Waits until the rotation is undone so that the smoke is drawn upright, once for the
        // pair.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 32 * k);
    }

    /// <summary>Two wedges of lemon, the cut faces showing their segments.</summary>
    public static void LemonWedges(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, flip) in new[] { (-14f, 4f, false), (16f, -4f, true) })
        {
            // The sign s mirrors a wedge vertically: 1 makes the peel bulge downwards, -1 upwards,
            // with the flat cut edge staying at py.
            float px = cx + x * k, py = cy + y * k, s = flip ? -1 : 1;
            // A quadratic curve reaches only half of its control point's distance here, so 30k
            // gives a wedge 15k deep. The flesh, with 22k, is 11k deep and leaves a rim of peel
            // about 4k thick at the middle.
            var wedge = Build(b => { b.MoveTo(px - 26 * k, py); b.QuadTo(px, py + 30 * s * k, px + 26 * k, py); b.Close(); });
            Ink.Shadow(c, wedge, 3, 2);
            Ink.Part(c, wedge, Col.Hex(0xF2D02A), false, Ink.kThin);
            var flesh = Build(b => { b.MoveTo(px - 20 * k, py); b.QuadTo(px, py + 22 * s * k, px + 20 * k, py); b.Close(); });
            Ink.Flat(c, flesh, Col.Hex(0xFFF2A0));
            foreach (float a in new[] { -12f, 0f, 12f }) Ink.Line(c, px, py, px + a * k, py + 14 * s * k, 1.6f * k, Col.Hex(0xF2E6B0));
        }
    }

    /// <summary>Three overlapping rounds of tomato with their seeds.</summary>
    public static void TomatoSlices(SKCanvas c, float cx, float cy, float k)
    {
        foreach (float x in new[] { -24f, 0f, 24f })
        {
            // The middle slice sits 8k higher than its neighbours. Centres are 24k apart and
            // slices 36k wide, so each one covers 12k of the slice to its left. The ring and seeds
            // below repeat this centre and must change with it.
            var round = Circle(cx + x * k, cy + (x == 0 ? -4 : 4) * k, 18 * k);
            Ink.Shadow(c, round, 3, 2);
            Ink.Part(c, round, Tomato, true, Ink.kThin);
            Ink.Stroke(c, Circle(cx + x * k, cy + (x == 0 ? -4 : 4) * k, 11 * k), 2 * k, Col.Hex(0xF27A6A));
            // The angles are radians, roughly 120 degrees apart, which spaces three seeds evenly
            // round the slice.
            foreach (float a in new[] { 0f, 2.1f, 4.2f })
                Ink.Dot(c, cx + x * k + MathF.Cos(a) * 7 * k, cy + (x == 0 ? -4 : 4) * k + MathF.Sin(a) * 7 * k, 2 * k, Col.Hex(0xFFE08A));
        }
    }

    /// <summary>Two short lengths of corn roasted over coals, charred in spots, with a dusting of chilli.</summary>
    public static void RoastCorn(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        foreach (var (x, y) in new[] { (-18f, 6f), (18f, -6f) })
        {
            float px = cx + x * k, py = cy + y * k;
            var cob = Round(px - 16 * k, py - 30 * k, 32 * k, 60 * k, 15 * k);
            if (shadow) Ink.Shadow(c, cob, 4, 3);
            Ink.Part(c, cob, Corn, false, Ink.kThin);
            Ink.Inside(c, cob, () =>
            {
                for (int r = 0; r < 6; r++)
                    for (int q = 0; q < 3; q++)
                    {
                        float kx = px + (q - 1) * 10 * k, ky = py - 25 * k + r * 10 * k;
                        // Kernels are numbered 0 to 17 by row, and every fifth one is charred: 0,
                        // 5, 10 and 15. The pattern is scattered yet fixed, so both cobs and each
                        // build look the same.
                        Ink.Flat(c, Oval(kx, ky, 4.4f * k, 4 * k), (r * 3 + q) % 5 == 0 ? Col.Hex(0x6A3A16) : Col.Hex(0xFFD860));
                    }
            });
            // Repeats the outline because the outer kernels are painted over its inner edge.
            Ink.Stroke(c, cob, Ink.kThin);
            Ink.Dot(c, px + 4 * k, py - 12 * k, 2.2f * k, Col.Hex(0xC8301E));
            Ink.Dot(c, px - 5 * k, py + 10 * k, 2.2f * k, Col.Hex(0xC8301E));
        }
    }

    /// <summary>A ribbon of yellow mustard piped in a zigzag.</summary>
    public static void MustardRibbon(SKCanvas c, float cx, float cy, float k)
    {
        // Four curves, each 22k wide, bend up and down in turn and end on the centre line, from
        // -44k to 44k. Control points 16k away give waves 8k high.
        var zig = Build(b =>
        {
            b.MoveTo(cx - 44 * k, cy);
            for (int i = 0; i < 4; i++)
                b.QuadTo(cx + (-33 + i * 22) * k, cy + (i % 2 == 0 ? -16 : 16) * k, cx + (-22 + i * 22) * k, cy);
        });
        // The same path is stroked three times from wide to narrow: 9k of ink under 6k of mustard
        // leaves a 1.5k outline on each side, and the 2k light line forms the ridge.
        Ink.Stroke(c, zig, 9 * k, Palette.Ink);
        Ink.Stroke(c, zig, 6 * k, Mustard);
        Ink.Stroke(c, zig, 2 * k, Col.Light(Mustard, 0.35f));
    }

    /// <summary>
    /// A tall glass of iced coffee frappe filled to <paramref name="level"/>, with cream on top and a
    /// striped straw when full; bought, a fluted glass with a gold rim and a dusting of cinnamon.
    /// </summary>
    public static void FrappeGlass(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var glass = upgraded
            ? Build(b => { b.MoveTo(cx - 34 * k, cy - 56 * k); b.LineTo(cx + 34 * k, cy - 56 * k); b.CubicTo(cx + 32 * k, cy, cx + 22 * k, cy + 30 * k, cx + 20 * k, cy + 56 * k); b.LineTo(cx - 20 * k, cy + 56 * k); b.CubicTo(cx - 22 * k, cy + 30 * k, cx - 32 * k, cy, cx - 34 * k, cy - 56 * k); b.Close(); })
            : Poly(cx - 30 * k, cy - 56 * k, cx + 30 * k, cy - 56 * k, cx + 22 * k, cy + 56 * k, cx - 22 * k, cy + 56 * k);
        Ink.Shadow(c, glass, 4, 3);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            // The drink's surface rises 104k from the glass bottom as level goes from 0 to 1. With
            // cy 84 and k 1, half full puts it at y 88 and full at y 36, which is 8 below the rim
            // at 28.
            float top = cy + 56 * k - 104 * k * level;
            Ink.Inside(c, glass, () =>
            {
                // The rectangle is deliberately wider than the glass, and its 120k height reaches
                // past the bottom even from the full level, so Ink.Inside gives the drink the
                // exact shape of either glass.
                Ink.Gradient(c, Rect(cx - 40 * k, top, 80 * k, 120 * k), Coffee, 0.25f, 0.2f);
                // An ice cube appears only if its centre is below the surface. At half full the
                // surface is at 4k, so all three show; at a level of 0.3 it would be at 24.8k and
                // the cube at 14k would be left out.
                foreach (var (x, y) in new[] { (-10f, 30f), (8f, 14f), (-2f, 40f) })
                    if (cy + y * k > top) Ink.Part(c, Round(cx + (x - 7) * k, cy + (y - 7) * k, 14 * k, 14 * k, 3 * k), Col.A(Col.Hex(0xE6F7FF), 0.6f), false, 1.2f);
                if (level >= 1f) Ink.Flat(c, Rect(cx - 40 * k, top, 80 * k, 14 * k), Col.Hex(0xFFF4E0));
            });
        }
        Ink.Inside(c, glass, () => Ink.Line(c, cx - 20 * k, cy - 46 * k, cx - 14 * k, cy + 44 * k, 5 * k, Col.A(SKColors.White, 0.55f)));
        Ink.Stroke(c, glass, Ink.kOutline);
        if (level >= 1f)
        {
            var cream = Smooth(cx - 30 * k, cy - 56 * k, cx - 20 * k, cy - 74 * k, cx, cy - 80 * k, cx + 20 * k, cy - 74 * k, cx + 30 * k, cy - 56 * k);
            Ink.Part(c, cream, Col.Hex(0xFFF8EC), true, Ink.kThin);
            if (upgraded) foreach (var (x, y) in new[] { (-8f, -68f), (6f, -72f), (12f, -62f), (-14f, -60f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2 * k, Col.Hex(0x8A4A22));
            var straw = Poly(cx + 8 * k, cy - 60 * k, cx + 14 * k, cy - 60 * k, cx + 30 * k, cy - 98 * k, cx + 24 * k, cy - 100 * k);
            Ink.Part(c, straw, Lagoon, false, Ink.kThin);
        }
        // Drawn last so the gold rim lies over the cream and straw. It spans 34k each side, the
        // mouth of the fluted glass; the plain one is only 30k.
        if (upgraded) Ink.Line(c, cx - 34 * k, cy - 56 * k, cx + 34 * k, cy - 56 * k, 4 * k, Palette.Gold);
    }

    /// <summary>An indigo-rimmed round plate lined with a banana leaf; bought, a gold rim as well.</summary>
    public static void LeafPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, Col.Hex(0xFFFBF2), 0f, 0.1f);
        // The ring's radii, 98 by 58, are used again for the dots below so that they sit on the
        // middle of the indigo band.
        Ink.Stroke(c, Oval(120, 90, 98, 58), 8f, Indigo);
        for (int i = 0; i < 20; i++)
        {
            // Twenty steps of pi / 10 make one full turn, 18 degrees apart. Scaling cosine and
            // sine by different radii keeps the dots on the oval.
            float a = i * MathF.PI / 10f;
            Ink.Dot(c, 120 + MathF.Cos(a) * 98, 90 + MathF.Sin(a) * 58, 2.6f, Col.Hex(0xFFFBF2));
        }
        var leaf = Smooth(36, 96, 70, 50, 140, 40, 200, 60, 210, 92, 170, 130, 100, 136, 50, 122);
        Ink.Part(c, leaf, Leaf, false, Ink.kThin);
        Ink.Inside(c, leaf, () =>
        {
            Ink.Line(c, 40, 98, 208, 84, 3f, Col.Light(Leaf, 0.3f));
            // Eight pairs of veins, at x 60 to 186, start near the midrib: the base rises 0.08 per
            // pixel, close to the midrib's own slope of 14 in 168. The ends at y 50 and 136 may
            // overshoot the leaf, since Ink.Inside holds them to it.
            for (float x = 60; x < 200; x += 18) { Ink.Line(c, x, 96 - (x - 40) * 0.08f, x + 12, 50, 1.6f, Col.Light(Leaf, 0.2f)); Ink.Line(c, x, 96 - (x - 40) * 0.08f, x + 10, 136, 1.6f, Col.Light(Leaf, 0.2f)); }
        });
        Ink.Stroke(c, Build(b => { b.MoveTo(30, 66); b.QuadTo(48, 40, 90, 30); }), 4f, Col.A(SKColors.White, 0.9f));
        // On the upgraded plate a 6 pixel gold stroke is followed by a 2 pixel one down its
        // middle, leaving 2 pixels of gold on either side. The plain plate passes a null colour
        // and takes the default of Ink.Stroke.
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }
}

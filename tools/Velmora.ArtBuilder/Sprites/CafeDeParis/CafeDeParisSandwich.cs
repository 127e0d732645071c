/*
 * Draws the parts of the baguette sandwich and lists them as named layers for one shared plate
 * canvas. Layers is the link to the rest: it fixes each part's height and scale, and
 * CafeDeParisFood.All adds the folder prefix and canvas size to what it returns. The part methods
 * know nothing of the stack; each paints around the centre it is given, scaled by k, so Bottom and
 * Top also serve the bread board and basket in CafeDeParisTools. Guacamole and mustard take their
 * colours from CafeDeParisFood, so the layers match the sauces and bowls there.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.CafeDeParis;

/// <summary>
/// The café's baguette sandwich, built on the plate's canvas from the bottom up: the cut bottom
/// half, sliced steak lying in it, the dressings at one height (so any set of them reads, in any
/// order) and the scored top half closing it.
/// </summary>
public static class CafeDeParisSandwich
{
    private static readonly SKColor kCrust = Col.Hex(0xC8782E);
    private static readonly SKColor kCrumb = Col.Hex(0xFBE3B0);

    /// <summary>The bottom half of a baguette, cut side up: a crust boat with the crumb showing.</summary>
    public static void Bottom(SKCanvas c, float cx, float cy, float k)
    {
        // Offsets are scaled by k around (cx, cy), which lies near the cut face and not in the
        // middle: the crust reaches 6k above the centre and 22k below it.
        var crust = Build(b =>
        {
            b.MoveTo(cx - 88 * k, cy - 6 * k);
            b.LineTo(cx + 88 * k, cy - 6 * k);
            b.CubicTo(cx + 100 * k, cy + 2 * k, cx + 92 * k, cy + 22 * k, cx + 72 * k, cy + 22 * k);
            b.LineTo(cx - 72 * k, cy + 22 * k);
            b.CubicTo(cx - 92 * k, cy + 22 * k, cx - 100 * k, cy + 2 * k, cx - 88 * k, cy - 6 * k);
            b.Close();
        });
        Ink.Part(c, crust, kCrust, true, Ink.kOutline);
        // The crumb spans cy - 10k to cy + 2k, so it covers the crust's straight top edge at cy -
        // 6k and must be painted after it.
        var crumb = Round(cx - 86 * k, cy - 10 * k, 172 * k, 12 * k, 6 * k);
        Ink.Part(c, crumb, kCrumb, false, Ink.kThin);
        foreach (float x in new[] { -60f, -30f, 4f, 36f, 64f }) Ink.Dot(c, cx + x * k, cy - 4 * k, 2.2f * k, Col.Dark(kCrumb, 0.12f));
    }

    /// <summary>The top half of a baguette: a long dome with its diagonal scores and a dusting of flour.</summary>
    public static void Top(SKCanvas c, float cx, float cy, float k)
    {
        // The underside bows down slightly: its control point is at cy + 22k, so the curve's
        // middle reaches cy + 19k while the ends stay at cy + 16k.
        var dome = Build(b =>
        {
            b.MoveTo(cx - 90 * k, cy + 16 * k);
            b.CubicTo(cx - 100 * k, cy - 10 * k, cx - 70 * k, cy - 26 * k, cx - 40 * k, cy - 26 * k);
            b.LineTo(cx + 40 * k, cy - 26 * k);
            b.CubicTo(cx + 70 * k, cy - 26 * k, cx + 100 * k, cy - 10 * k, cx + 90 * k, cy + 16 * k);
            b.QuadTo(cx, cy + 22 * k, cx - 90 * k, cy + 16 * k);
            b.Close();
        });
        Ink.Part(c, dome, Col.Hex(0xD98A3A), true, Ink.kOutline);
        Ink.Inside(c, dome, () =>
        {
            // Each score climbs 24k while moving 26k to the right; for x = 16 it runs from cx + 4k
            // to cx + 30k. The clip keeps scores and flour on the dome.
            foreach (float x in new[] { -56f, -20f, 16f, 52f })
                Ink.Line(c, cx + (x - 12) * k, cy + 6 * k, cx + (x + 14) * k, cy - 18 * k, 7f * k, Col.Hex(0xF6CF8A));
            foreach (var (x, y) in new[] { (-70f, -6f), (-38f, -14f), (0f, -18f), (30f, -10f), (70f, -4f) })
                Ink.Dot(c, cx + x * k, cy + y * k, 2.4f * k, Col.A(SKColors.White, 0.8f));
        });
        // Stroked again because the scores and flour may have covered the inner edge of the
        // outline.
        Ink.Stroke(c, dome, Ink.kOutline);
    }

    /// <summary>Slices of seared steak overlapping along the bread.</summary>
    public static void SteakSlices(SKCanvas c, float cx, float cy, float k)
    {
        // Centres are 38k apart and slices are 52k wide, so neighbours overlap by 14k. Painting
        // from left to right lays each slice over the right end of the one before.
        foreach (float x in new[] { -58f, -20f, 18f, 56f })
        {
            var slice = Oval(cx + x * k, cy, 26 * k, 12 * k);
            Ink.Part(c, slice, Col.Hex(0x8E4A26), true, Ink.kThin);
            Ink.Inside(c, slice, () =>
            {
                Ink.Flat(c, Oval(cx + x * k, cy + 3 * k, 18 * k, 5 * k), Col.Hex(0xD07A5A));
                Ink.Line(c, cx + (x - 14) * k, cy - 6 * k, cx + (x + 6) * k, cy - 8 * k, 3f * k, Col.Hex(0x4A2414));
            });
        }
    }

    public static void Cheese(SKCanvas c, float cx, float cy, float k)
    {
        // The two curves with control points at cy + 22k and cy + 20k form the drips. A quadratic
        // curve only goes part of the way to its control point, so they hang to about cy + 13k.
        var melt = Build(b =>
        {
            b.MoveTo(cx - 80 * k, cy - 6 * k);
            b.LineTo(cx + 80 * k, cy - 6 * k);
            b.LineTo(cx + 74 * k, cy + 4 * k);
            b.QuadTo(cx + 62 * k, cy + 22 * k, cx + 54 * k, cy + 6 * k);
            b.LineTo(cx - 10 * k, cy + 6 * k);
            b.QuadTo(cx - 18 * k, cy + 20 * k, cx - 26 * k, cy + 6 * k);
            b.LineTo(cx - 74 * k, cy + 4 * k);
            b.Close();
        });
        Ink.Part(c, melt, Palette.Cheese, true, Ink.kThin);
    }

    public static void Tomatoes(SKCanvas c, float cx, float cy, float k)
    {
        foreach (float x in new[] { -50f, 6f, 60f })
        {
            var half = Build(b =>
            {
                b.MoveTo(cx + (x - 22) * k, cy);
                // The arc starts at 180 degrees, exactly where MoveTo left the pen, and sweeps
                // backwards through the bottom to the right end. With y pointing down, this gives
                // a half disc hanging below cy; a positive sweep would turn it upwards.
                b.ArcTo(new SKRect(cx + (x - 22) * k, cy - 14 * k, cx + (x + 22) * k, cy + 14 * k), 180, -180, false);
                b.Close();
            });
            Ink.Part(c, half, Palette.Tomato, false, Ink.kThin);
            Ink.Flat(c, Oval(cx + x * k, cy + 4 * k, 13 * k, 5 * k), Col.Hex(0xFF8A6E));
        }
    }

    public static void Guacamole(SKCanvas c, float cx, float cy, float k)
    {
        foreach (float x in new[] { -36f, 28f })
        {
            // Joining the three rounds first makes one silhouette, so no inner edges show where
            // they overlap.
            var dollop = Union(Oval(cx + x * k, cy, 24 * k, 10 * k), Circle(cx + (x - 6) * k, cy - 6 * k, 10 * k), Circle(cx + (x + 8) * k, cy - 5 * k, 9 * k));
            Ink.Part(c, dollop, CafeDeParisFood.Guacamole, true, Ink.kThin);
            Ink.Dot(c, cx + (x + 2) * k, cy - 4 * k, 2.5f * k, Col.Hex(0x4E8A24));
        }
    }

    /// <summary>A zig-zag of garlic sauce along the filling.</summary>
    public static void GarlicSauce(SKCanvas c, float cx, float cy, float k)
    {
        var zig = Build(b =>
        {
            b.MoveTo(cx - 78 * k, cy);
            // Eight curves, each 20k wide, run from cx - 78k to cx + 82k. Even steps bend up and
            // odd steps down; a control point 12k away gives a peak of 6k. A new step count also
            // moves the right end.
            for (int i = 0; i < 8; i++) b.QuadTo(cx + (-68 + i * 20) * k, cy + (i % 2 == 0 ? -12 : 12) * k, cx + (-58 + i * 20) * k, cy);
        });
        // The wide dark stroke goes down first and the narrower cream one on top, which leaves a
        // border of (9 - 6) / 2 = 1.5k on each side.
        Ink.Stroke(c, zig, 9f * k, Palette.Ink);
        Ink.Stroke(c, zig, 6f * k, Col.Hex(0xFFF6DE));
    }

    /// <summary>A thin wavy line of Dijon mustard along the filling.</summary>
    public static void Mustard(SKCanvas c, float cx, float cy, float k)
    {
        var wave = Build(b =>
        {
            b.MoveTo(cx - 70 * k, cy);
            // Built like the garlic zig-zag but with seven curves from cx - 70k to cx + 70k and
            // peaks of only 4k, so the two sauces stay distinguishable.
            for (int i = 0; i < 7; i++) b.QuadTo(cx + (-60 + i * 20) * k, cy + (i % 2 == 0 ? -8 : 8) * k, cx + (-50 + i * 20) * k, cy);
        });
        Ink.Stroke(c, wave, 8f * k, Palette.Ink);
        Ink.Stroke(c, wave, 5f * k, CafeDeParisFood.Mustard);
    }

    /// <summary>The bread's pictures on the plate canvas: bare, with steak, each dressing, the top.</summary>
    public static IEnumerable<(string Name, Action<SKCanvas> Draw)> Layers()
    {
        // Smaller y values sit higher on the canvas: bread at 104, steak at 88, dressings from 82
        // down to 72 and the top at 60. Moving one part means checking its neighbours, since
        // nothing computes these heights from each other.
        const float x = 120, k = 0.95f;
        yield return ("PlateLayerBread", c => Bottom(c, x, 104, k));
        yield return ("PlateLayerSteak", c => SteakSlices(c, x, 88, k));
        // Repeats the bread and steak layers in one picture, bread first so the steak lies on it.
        // Its positions must change together with the two lines above to keep the pictures
        // matching.
        yield return ("PlateLayerSteakInBread", c => { Bottom(c, x, 104, k); SteakSlices(c, x, 88, k); });
        yield return ("PlateLayerCheese", c => Cheese(c, x, 82, k));
        yield return ("PlateLayerGuacamole", c => Guacamole(c, x, 78, k));
        yield return ("PlateLayerTomato", c => Tomatoes(c, x, 80, k));
        yield return ("PlateLayerGarlic", c => GarlicSauce(c, x, 76, k));
        yield return ("PlateLayerMustard", c => Mustard(c, x, 72, k));
        yield return ("PlateLayerBreadTop", c => Top(c, x, 60, k));
        // The toast has its own scale of 0.8 and is drawn without a shadow, unlike the toast food
        // sprite.
        yield return ("PlateLayerToast", c => CafeDeParisFood.Toast(c, x, 86, 0.8f, Doneness.Cooked, false));
    }
}

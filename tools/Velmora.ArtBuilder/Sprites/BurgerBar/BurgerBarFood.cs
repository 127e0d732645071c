/*
 * Draws the burger kitchen's food and lists it as sprite definitions. All() pairs each name and
 * canvas size with a lambda, and a picture is painted only when that lambda is run on a canvas.
 * The patty, bun and cheese methods take a centre and a scale k that multiplies their offsets, so
 * one shape can serve as a single picture, as a burger layer and as crate or tray filling in
 * BurgerBarTools. Their shadow flag is on for the single pictures and off wherever the shape sits
 * among others.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.BurgerBar;

/// <summary>Burger bar: beer, fries, patties, buns, cheese and lettuce; burger layers stack on the plate.</summary>
public static partial class BurgerBarFood
{
    /// <summary>The ketchup squeezed over the fries.</summary>
    public static readonly SKColor Ketchup = Col.Hex(0xC8231E);

    private const string kDir = "Food/BurgerBar/";
    private const int kFood = SteakHouseFood.kFood;

    /// <summary>
    /// An iterator: the definitions are made while the caller enumerates, and a second enumeration
    /// makes them again.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        yield return Food("BeerEmpty", c => BeerMug(c, 0f));
        yield return Food("BeerHalf", c => BeerMug(c, 0.5f));
        yield return Food("BeerFull", c => BeerMug(c, 1f));
        // the order bubbles show a restaurant's drink under one name
        yield return Food("JuiceFull", c => BeerMug(c, 1f));
        // The enum member's name ends the picture's name, as in MeatRaw and FriesRaw, so renaming
        // a Doneness member renames its pictures. Each pass has its own d, so a lambda run later
        // still draws the right doneness.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Meat" + d, c => Patty(c, 80, 86, 1f, d, true));
            yield return Food("Fries" + d, c => Fries(c, d));
        }
        // The bottom half's cut face starts at y 98 and the top half's underside reaches down to
        // 92, which leaves a gap of 6 that shows the bun as open.
        yield return Food("Bread", c => { BunBottom(c, 80, 112, 1f, true); BunTop(c, 80, 66, 1f, true); });
        yield return Food("Cheese", c => Cheese(c, 80, 80, 1f, true));
        yield return Food("Lettuce", c => SteakHouseFood.Lettuce(c, 80, 84, 1f, true));
        yield return Food("Ketchup", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Ketchup, true));

        // the burger is built bottom-up from these layers, all on the plate's canvas
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Orange));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Orange));
        // the order bubbles draw a layer per ingredient: the bottom bun under the others, the top bun over them
        yield return Layer("PlateLayerBread", c => BunBottom(c, 120, 106, 0.8f, false));
        yield return Layer("PlateLayerBreadTop", c => BunTop(c, 120, 48, 0.8f, false));
        // Burger parts are centred on x 120 and their y sets the place in the stack: bottom bun
        // 106, lettuce 92, meat 84, cheese 74, top bun 48. Moving one means checking its
        // neighbours.
        yield return Layer("PlateLayerLettuce", c => LettuceRuffle(c, 120, 92, 0.8f));
        yield return Layer("PlateLayerMeat", c => Patty(c, 120, 84, 0.74f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCheese", c => CheeseMelt(c, 120, 74, 0.8f));
        yield return Layer("PlateLayerFries", c => FriesPile(c, 120, 96, 0.8f));
        yield return Layer("PlateLayerKetchup", c => SteakHouseFood.Drizzle(c, 120, 78, Ketchup));
    }

    /// <summary>
    /// Level runs from 0 for empty to 1 for full. The order matters: glass first, then beer and
    /// foam, then the glints and the outline, so the glass appears to lie in front of the drink.
    /// </summary>
    public static void BeerMug(SKCanvas c, float level)
    {
        var handle = Cut(Round(104, 58, 42, 66, 20), Round(112, 72, 22, 38, 10));
        var mug = Round(28, 34, 90, 116, 14);
        // One shadow for the joined shape, because handle and mug overlap between x 104 and 118
        // and two shadows would darken there.
        Ink.Shadow(c, Union(mug, handle));
        Ink.Part(c, handle, Col.A(Col.Hex(0xE6F7FF), 0.9f), false, Ink.kOutline);
        Ink.Flat(c, mug, Col.A(Col.Hex(0xE6F7FF), 0.6f));
        if (level > 0)
        {
            // The beer's surface rises 100 units from y 142: level 0.5 gives 92, level 1 gives 42,
            // just under the rim at 34.
            float top = 142 - 100 * level;
            Ink.Inside(c, mug, () =>
            {
                // The fill has a fixed height of 140 and runs past the mug's bottom at 150 for
                // every level in use; clipping to the mug trims it.
                Ink.Gradient(c, Rect(20, top, 110, 140), Col.Hex(0xF5B21B), 0.2f, 0.2f);
                // Bubbles show only when more than 10 below the surface. At half full the limit is
                // y 102, so the one at 100 is left out; a full mug shows all four.
                foreach (var (x, y) in new[] { (50f, 120f), (76f, 130f), (92f, 108f), (62f, 100f) })
                    if (y > top + 10) Ink.Dot(c, x, y, 3, Col.A(SKColors.White, 0.7f));
            });
            // The foam is drawn outside the clip so that it can stand over the rim. At full its
            // middle puff tops out at y 8.
            var foam = Union(Round(24, top - 14, 98, 24, 12), Circle(42, top - 14, 14), Circle(70, top - 18, 16), Circle(98, top - 12, 14));
            Ink.Part(c, foam, Palette.Paper, true, Ink.kThin);
        }
        Ink.Inside(c, mug, () =>
        {
            foreach (float x in new[] { 48f, 72f, 96f }) Ink.Line(c, x, 44, x, 140, 5, Col.A(SKColors.White, 0.45f));
        });
        Ink.Stroke(c, mug, Ink.kOutline);
    }

    /// <summary>
    /// A thick disc made of two ovals: a darker side, and a lighter top set 10 * k higher, so a
    /// strip of side shows along the lower edge.
    /// </summary>
    public static void Patty(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last arm takes Burnt and any other value.
        var col = d switch { Doneness.Raw => Palette.MeatRaw, Doneness.Cooked => Col.Hex(0x8A4524), _ => Palette.MeatBurnt };
        var side = Oval(cx, cy + 8 * k, 64 * k, 26 * k);
        var top = Oval(cx, cy - 2 * k, 64 * k, 24 * k);
        if (shadow) Ink.Shadow(c, Union(side, top));
        Ink.Gradient(c, side, Col.Dark(col, 0.2f), 0f, 0.1f);
        Ink.Gradient(c, top, col, 0.2f, 0.05f);
        Ink.Inside(c, top, () =>
        {
            // Raw meat gets pale fat specks; otherwise the specks are a darker shade of the meat's
            // own colour.
            var speck = d == Doneness.Raw ? Col.A(Palette.Fat, 0.8f) : Col.A(Col.Dark(col, 0.45f), 0.8f);
            foreach (var (x, y) in new[] { (-40f, -4f), (-18f, 6f), (4f, -10f), (26f, 4f), (44f, -6f), (-2f, 10f) })
                Ink.Dot(c, cx + x * k, cy + y * k, 3.5f * k, speck);
        });
        // Outlining the union gives one line around the whole patty, with none between top and
        // side.
        Ink.Stroke(c, Union(side, top), Ink.kOutline);
        // The shadow flag also gates the smoke, so a burnt patty drawn without a shadow does not
        // smoke.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 30 * k);
    }

    public static void BunBottom(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var bun = Build(b =>
        {
            b.MoveTo(cx - 66 * k, cy - 12 * k);
            b.LineTo(cx + 66 * k, cy - 12 * k);
            b.QuadTo(cx + 68 * k, cy + 18 * k, cx + 44 * k, cy + 20 * k);
            b.LineTo(cx - 44 * k, cy + 20 * k);
            b.QuadTo(cx - 68 * k, cy + 18 * k, cx - 66 * k, cy - 12 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, bun);
        Ink.Part(c, bun, Palette.Bread, true, Ink.kOutline);
        // The pale cut face is painted after the bun and starts 2 * k above its flat top, so it
        // covers the outline there.
        Ink.Flat(c, Round(cx - 64 * k, cy - 14 * k, 128 * k, 8 * k, 4 * k), Col.Hex(0xF9E2B0));
    }

    /// <summary>
    /// The dome peaks about 24.5 * k above cy, not at the control points' 40 * k, and its underside
    /// sags to 26 * k below. The burger layer, at cy 48 and k 0.8, thus spans about y 28 to 69.
    /// </summary>
    public static void BunTop(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var dome = Build(b =>
        {
            b.MoveTo(cx - 68 * k, cy + 22 * k);
            b.CubicTo(cx - 68 * k, cy - 40 * k, cx + 68 * k, cy - 40 * k, cx + 68 * k, cy + 22 * k);
            b.QuadTo(cx, cy + 30 * k, cx - 68 * k, cy + 22 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, dome);
        Ink.Part(c, dome, Palette.Bread, true, Ink.kOutline);
        foreach (var (x, y) in new[] { (-34f, -2f), (-10f, -14f), (16f, -8f), (38f, 2f), (0f, 6f), (-44f, 12f), (44f, -14f) })
        {
            var seed = Oval(cx + x * k, cy + y * k, 5 * k, 3 * k);
            Ink.Flat(c, seed, Palette.Cream);
        }
    }

    public static void Cheese(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var slice = Poly(cx - 56 * k, cy - 40 * k, cx + 56 * k, cy - 40 * k, cx + 60 * k, cy + 40 * k, cx - 52 * k, cy + 44 * k);
        // The holes are cut out of the shape itself, so whatever lies beneath shows through. They
        // lie wholly within the slice, which keeps its outer edge unbroken.
        var holes = Union(Circle(cx - 24 * k, cy - 10 * k, 10 * k), Circle(cx + 20 * k, cy + 14 * k, 13 * k), Circle(cx + 30 * k, cy - 24 * k, 6 * k), Circle(cx - 30 * k, cy + 26 * k, 6 * k));
        var cheese = Cut(slice, holes);
        if (shadow) Ink.Shadow(c, cheese);
        Ink.Part(c, cheese, Palette.Cheese, true, Ink.kOutline);
    }

    private static void CheeseMelt(SKCanvas c, float cx, float cy, float k)
    {
        var melt = Build(b =>
        {
            b.MoveTo(cx - 66 * k, cy - 6 * k);
            b.LineTo(cx + 66 * k, cy - 6 * k);
            b.LineTo(cx + 60 * k, cy + 6 * k);
            b.LineTo(cx + 30 * k, cy + 8 * k);
            // A drip reaches only halfway to its control point: from 8 * k to 18 * k below cy
            // here, and to 16 * k for the next one.
            b.QuadTo(cx + 24 * k, cy + 28 * k, cx + 18 * k, cy + 8 * k);
            b.LineTo(cx - 20 * k, cy + 8 * k);
            b.QuadTo(cx - 28 * k, cy + 24 * k, cx - 34 * k, cy + 8 * k);
            b.LineTo(cx - 60 * k, cy + 6 * k);
            b.Close();
        });
        Ink.Part(c, melt, Palette.Cheese, true, Ink.kThin);
    }

    private static void LettuceRuffle(SKCanvas c, float cx, float cy, float k)
    {
        var ruffle = Build(b =>
        {
            b.MoveTo(cx - 74 * k, cy - 4 * k);
            b.LineTo(cx + 74 * k, cy - 4 * k);
            // Seven scallops run right to left along the lower edge, each 148 / 7 * k wide, and
            // end exactly at cx - 74 * k. The loop count and both divisors must change together,
            // or the edge misses the left corner.
            for (int i = 0; i < 7; i++)
            {
                float x0 = cx + 74 * k - i * 148f / 7 * k;
                b.QuadTo(x0 - 10 * k, cy + 30 * k, x0 - 148f / 7 * k, cy + 8 * k);
            }
            b.Close();
        });
        Ink.Part(c, ruffle, Palette.Lettuce, true, Ink.kThin);
    }
}

/*
 * Lists the diner's pictures as drawing callbacks of two kinds: ingredients on a square food
 * canvas and plate layers on the plate's canvas. Most foods are drawn by methods taking a centre,
 * a scale k and a shadow flag, so one method serves both the large picture and the small layer.
 * Pie, eggs and sausages also take a Doneness that sets their colours and details. For these the
 * shadow flag decides the smoke as well, so a burnt food smokes only when drawn with its shadow.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FastFood;

/// <summary>Fast food diner: coffee, pie, eggs, sausages, broccoli and tomatoes, plus plate layers.</summary>
public static partial class FastFoodFood
{
    private const string kDir = "Food/FastFood/";
    /// <summary>
    /// Shares the steak house's canvas size; the positions passed in All are fixed numbers and do
    /// not follow a change to it.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        yield return Food("CoffeeEmpty", c => CoffeeMug(c, 0f));
        yield return Food("CoffeeHalf", c => CoffeeMug(c, 0.5f));
        yield return Food("CoffeeFull", c => CoffeeMug(c, 1f));
        // the order bubbles show a restaurant's drink under one name
        yield return Food("JuiceFull", c => CoffeeMug(c, 1f));
        // The enum member's name ends the sprite name, as in PieRaw, so renaming a Doneness member
        // renames pictures. Each pass has its own d, so a callback run later still draws its own
        // state.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Pie" + d, c => Pie(c, 80, 86, 1f, d, true));
            yield return Food("Eggs" + d, c => Egg(c, 80, 86, 1f, d, true));
            yield return Food("Sausages" + d, c => Sausages(c, 80, 84, 1f, d, true));
        }
        yield return Food("Broccoli", c => Broccoli(c, 80, 84, 1f, true));
        yield return Food("Tomatoes", c => SteakHouseFood.Tomatoes(c, 80, 84, 1f, true));
        // The two caps overlap in the middle, and the second, larger mushroom is painted in front.
        yield return Food("Mushrooms", c => { Mushroom(c, 58, 92, 0.8f, true); Mushroom(c, 104, 84, 0.9f, true); });

        // Every layer has the plate's canvas size and slice info, so a food's position here is its
        // place on the plate when the pictures are stacked.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Red));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Red));
        // The three main foods use scale 0.7 and the sides 0.38 to 0.55, set lower on the plate.
        // Shadows are off for all of them.
        yield return Layer("PlateLayerPie", c => Pie(c, 120, 84, 0.7f, Doneness.Cooked, false));
        yield return Layer("PlateLayerEggs", c => Egg(c, 90, 84, 0.7f, Doneness.Cooked, false));
        yield return Layer("PlateLayerSausages", c => Sausages(c, 150, 88, 0.7f, Doneness.Cooked, false));
        yield return Layer("PlateLayerBroccoli", c => Broccoli(c, 62, 104, 0.55f, false));
        yield return Layer("PlateLayerTomatoes", c => SteakHouseFood.Tomatoes(c, 172, 110, 0.5f, false));
        yield return Layer("PlateLayerMushrooms", c => { Mushroom(c, 104, 126, 0.38f, false); Mushroom(c, 130, 122, 0.42f, false); });
    }

    /// <summary>
    /// The level is only compared with 0 and 1, not used as a height. Zero shows the bare inside,
    /// anything between shows coffee with one wisp of steam, and 1 or more shows the same coffee
    /// with three wisps.
    /// </summary>
    private static void CoffeeMug(SKCanvas c, float level)
    {
        // The ring is centred on the cup's right edge and painted first, so the cup covers its
        // inner half and leaves a handle.
        var handle = Cut(Oval(122, 92, 28, 30), Oval(122, 92, 14, 16));
        var cup = Build(b =>
        {
            b.MoveTo(30, 40);
            b.LineTo(122, 40);
            b.LineTo(116, 130);
            b.QuadTo(114, 146, 98, 146);
            b.LineTo(54, 146);
            b.QuadTo(38, 146, 36, 130);
            b.Close();
        });
        // One shadow for the joined shape keeps the handle and cup from casting two that overlap.
        Ink.Shadow(c, Union(cup, handle));
        Ink.Part(c, handle, Palette.Paper, false, Ink.kOutline);
        Ink.Part(c, cup, Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, cup, () => Ink.Line(c, 20, 110, 140, 110, 12, Palette.Red));
        // The red band runs over the inner side of the outline, so the outline is drawn again.
        Ink.Stroke(c, cup, Ink.kOutline);
        var mouth = Oval(76, 40, 46, 10);
        Ink.Flat(c, mouth, level > 0 ? Col.Hex(0x6B3A1E) : Col.Hex(0xD9D2C8));
        if (level > 0) Ink.Flat(c, Oval(76, 40, 30, 5), Col.Hex(0xB5763F));
        Ink.Stroke(c, mouth, Ink.kThin);
        if (level >= 1f)
        {
            foreach (float x in new[] { 60f, 80f, 100f })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, 28); b.CubicTo(x - 10, 18, x + 10, 12, x, 2); }), 5, Col.A(SKColors.White, 0.85f));
        }
        else if (level > 0)
        {
            Ink.Stroke(c, Build(b => { b.MoveTo(80, 28); b.CubicTo(70, 18, 90, 12, 80, 4); }), 5, Col.A(SKColors.White, 0.7f));
        }
    }

    /// <summary>
    /// Raw and cooked pies share the red filling and differ in crust; a burnt one darkens both and
    /// loses most of its gloss.
    /// </summary>
    public static void Pie(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var crust = d switch { Doneness.Raw => Col.Hex(0xF6E1B5), Doneness.Cooked => Col.Hex(0xE59A3C), _ => Col.Hex(0x4A3028) };
        // The tin narrows from 132 k to 108 k; the crust oval painted next covers its straight
        // upper edge.
        var tin = Build(b =>
        {
            b.MoveTo(cx - 66 * k, cy - 4 * k);
            b.LineTo(cx + 66 * k, cy - 4 * k);
            b.LineTo(cx + 54 * k, cy + 34 * k);
            b.LineTo(cx - 54 * k, cy + 34 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, tin);
        Ink.Part(c, tin, Palette.Steel, false, Ink.kOutline);
        var top = Oval(cx, cy - 6 * k, 66 * k, 30 * k);
        Ink.Gradient(c, top, crust, 0.25f, 0.15f);
        var filling = d == Doneness.Burnt ? Col.Hex(0x2A1A18) : Col.Hex(0xC9302C);
        // The inner oval is 12 k narrower than the crust on each side, which leaves a plain rim
        // around the lattice.
        Ink.Inside(c, Oval(cx, cy - 6 * k, 54 * k, 22 * k), () =>
        {
            Ink.Flat(c, Oval(cx, cy - 6 * k, 54 * k, 22 * k), filling);
            // Each pass lays one slanted strip and one crossbar, first wide and dark, then
            // narrower in crust colour, leaving a 1.5 k dark edge on both sides. Because the two
            // directions alternate, a slanted strip lies over the bars of earlier passes and under
            // its own and later ones, which gives a woven look.
            for (int i = -2; i <= 2; i++)
            {
                Ink.Line(c, cx + i * 20 * k, cy - 32 * k, cx + i * 20 * k + 10 * k, cy + 20 * k, 8 * k, Col.Dark(crust, 0.2f));
                Ink.Line(c, cx + i * 20 * k, cy - 32 * k, cx + i * 20 * k + 10 * k, cy + 20 * k, 5 * k, crust);
                Ink.Line(c, cx - 70 * k, cy - 6 * k + i * 9 * k, cx + 70 * k, cy - 6 * k + i * 9 * k, 7 * k, Col.Dark(crust, 0.2f));
                Ink.Line(c, cx - 70 * k, cy - 6 * k + i * 9 * k, cx + 70 * k, cy - 6 * k + i * 9 * k, 4 * k, crust);
            }
        });
        Ink.Stroke(c, Oval(cx, cy - 6 * k, 54 * k, 22 * k), 3f, Col.A(Palette.Ink, 0.5f));
        Ink.Gloss(c, top, d == Doneness.Burnt ? 0.1f : 0.35f);
        Ink.Stroke(c, top, Ink.kOutline);
        if (d == Doneness.Burnt && shadow) Smoke(c, cx, cy - 40 * k);
    }

    public static void Egg(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // A raw egg is a whole one in its shell, so it shares nothing with the fried shape below
        // and returns early.
        if (d == Doneness.Raw)
        {
            var shell = Build(b =>
            {
                b.MoveTo(cx, cy - 56 * k);
                b.CubicTo(cx + 36 * k, cy - 56 * k, cx + 46 * k, cy + 6 * k, cx + 42 * k, cy + 22 * k);
                b.CubicTo(cx + 36 * k, cy + 52 * k, cx - 36 * k, cy + 52 * k, cx - 42 * k, cy + 22 * k);
                b.CubicTo(cx - 46 * k, cy + 6 * k, cx - 36 * k, cy - 56 * k, cx, cy - 56 * k);
                b.Close();
            });
            if (shadow) Ink.Shadow(c, shell);
            Ink.Part(c, shell, Col.Hex(0xFFF1DC), true, Ink.kOutline);
            return;
        }
        var white = Smooth(cx - 60 * k, cy - 10 * k, cx - 40 * k, cy - 44 * k, cx + 10 * k, cy - 40 * k, cx + 56 * k, cy - 30 * k,
            cx + 62 * k, cy + 10 * k, cx + 30 * k, cy + 40 * k, cx - 20 * k, cy + 38 * k, cx - 56 * k, cy + 26 * k);
        if (shadow) Ink.Shadow(c, white);
        // Raw has already returned, so anything other than Cooked is burnt from here on.
        var whiteCol = d == Doneness.Cooked ? Col.Hex(0xFFFDF6) : Col.Hex(0x6A4A3A);
        Ink.Gradient(c, white, whiteCol, 0f, 0.08f);
        // The stroke follows the white's own outline and is kept inside it, so only the inner half
        // shows: a browned rim about 5 k wide.
        if (d == Doneness.Cooked) Ink.Inside(c, white, () => Ink.Stroke(c, white, 10 * k, Col.Hex(0xF2D6A8)));
        var yolk = Circle(cx + 2 * k, cy - 2 * k, 22 * k);
        Ink.Part(c, yolk, d == Doneness.Cooked ? Col.Hex(0xFFB81C) : Col.Hex(0x3A2420), true, Ink.kThin);
        Ink.Stroke(c, white, Ink.kOutline);
        if (d == Doneness.Burnt && shadow) Smoke(c, cx, cy - 44 * k);
    }

    public static void Sausages(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var col = d switch { Doneness.Raw => Col.Hex(0xF08A8A), Doneness.Cooked => Col.Hex(0xB8552C), _ => Col.Hex(0x3A2622) };
        foreach (var (dx, dy) in new[] { (0f, -16f), (0f, 18f) })
        {
            // A corner radius of half the height gives fully round ends. The pair lies at -16 k
            // and +18 k, which leaves a gap of 4 k between them.
            var s = Round(cx - 60 * k + dx, cy + dy * k - 15 * k, 120 * k, 30 * k, 15 * k);
            // Both turn about the picture's centre, not their own, so the pair tilts as one and
            // stays parallel. The path is changed in place, so this must come before the shadow
            // and the fills.
            s.Transform(SKMatrix.CreateRotationDegrees(-8, cx, cy));
            if (shadow) Ink.Shadow(c, s);
            Ink.Gradient(c, s, col, 0.25f, 0.2f);
            // Only cooked and burnt sausages carry dark sear marks. These are worked out for the
            // untilted body and trimmed to the tilted one.
            if (d != Doneness.Raw)
            {
                Ink.Inside(c, s, () =>
                {
                    for (int i = -2; i <= 2; i++)
                        Ink.Line(c, cx + i * 22 * k - 6 * k, cy + dy * k - 20 * k, cx + i * 22 * k + 6 * k, cy + dy * k + 20 * k, 5 * k, Col.Dark(col, 0.45f));
                });
            }
            Ink.Gloss(c, s, d == Doneness.Burnt ? 0.12f : 0.45f);
            Ink.Stroke(c, s, Ink.kOutline);
        }
        // Stands after the loop so the pair gives off one puff, not one each.
        if (d == Doneness.Burnt && shadow) Smoke(c, cx, cy - 40 * k);
    }

    public static void Broccoli(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var stem = Poly(cx - 14 * k, cy, cx + 14 * k, cy, cx + 18 * k, cy + 52 * k, cx - 18 * k, cy + 52 * k);
        // Joining the four circles gives the crown a single outline, with no lines between the
        // florets. Painted after the stem, it hides the stem's top down to about cy + 30 k.
        var head = Union(Circle(cx - 30 * k, cy - 6 * k, 28 * k), Circle(cx + 30 * k, cy - 6 * k, 28 * k), Circle(cx, cy - 30 * k, 32 * k), Circle(cx, cy + 4 * k, 26 * k));
        if (shadow) Ink.Shadow(c, Union(stem, head));
        Ink.Part(c, stem, Col.Hex(0xA6D86A), false, Ink.kOutline);
        Ink.Part(c, head, Col.Hex(0x3FA34D), true, Ink.kOutline);
        foreach (var (x, y) in new[] { (-30f, -8f), (28f, -10f), (0f, -34f), (-8f, 2f), (14f, -20f) })
            Ink.Dot(c, cx + x * k, cy + y * k, 5 * k, Col.Light(Col.Hex(0x3FA34D), 0.3f));
    }

    /// <summary>A fried button mushroom cut in half: a brown cap over a pale stem.</summary>
    public static void Mushroom(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // The stem starts 6 k above the cap's base line and the cap's lower edge sags 6 k below
        // it, so the cap, painted second, hides the join.
        var stem = Round(cx - 14 * k, cy - 6 * k, 28 * k, 40 * k, 10 * k);
        var cap = Build(b =>
        {
            b.MoveTo(cx - 46 * k, cy);
            b.CubicTo(cx - 44 * k, cy - 52 * k, cx + 44 * k, cy - 52 * k, cx + 46 * k, cy);
            b.QuadTo(cx, cy + 12 * k, cx - 46 * k, cy);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, Union(stem, cap));
        Ink.Part(c, stem, Col.Hex(0xF1E3C6), false, Ink.kOutline);
        Ink.Part(c, cap, Col.Hex(0xA0643A), true, Ink.kOutline);
        Ink.Dot(c, cx - 16 * k, cy - 26 * k, 6 * k, Col.A(SKColors.White, 0.35f));
    }

    /// <summary>
    /// The puff has a fixed size, so callers scale only its position. (cx, cy) lies at its foot: it
    /// rises 34 above cy and reaches from cx - 32 to cx + 21. A burnt pie centred at y 86 with k 1
    /// passes 46, so its smoke tops out at y 12.
    /// </summary>
    public static void Smoke(SKCanvas c, float cx, float cy)
    {
        var puff = Union(Circle(cx - 20, cy - 12, 12), Circle(cx - 6, cy - 20, 14), Circle(cx + 10, cy - 14, 11));
        Ink.Gradient(c, puff, Col.Hex(0x8D8894), 0.3f, 0.2f);
        Ink.Stroke(c, puff, 3f, Col.Hex(0x4A4452));
    }
}

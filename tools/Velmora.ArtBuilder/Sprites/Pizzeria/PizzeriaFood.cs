/*
 * Draws the pizzeria's order pictures and the layers of its plated pizza. All yields the
 * definitions through two local helpers, one for square pictures and one for plate-sized layers,
 * and the callbacks paint later. The topping painters take a centre and a scale, so each serves
 * both as a picture and as a layer. Pizza, Mozzarella, Salami and Basil are drawn as layers with
 * one shared centre and scale, which is what makes them fit together when stacked.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.BurgerBar;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pizzeria;

/// <summary>
/// The pizzeria's order pictures: cheese, basil and salami, beer in its fill stages and the
/// baked pizza on a plate with its layers (the pizza line draws its own layers).
/// </summary>
public static class PizzeriaFood
{
    private const string kDir = "Food/Pizzeria/";
    /// <summary>
    /// Borrowed from the steak house so that order pictures of both kitchens have one size.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    private static readonly SKColor kSalami = Col.Hex(0xC23B3B);
    private static readonly SKColor kBasil = Col.Hex(0x2E9A3A);
    private static readonly SKColor kMozzarella = Col.Hex(0xFFF6D6);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Beer" + name, c => BurgerBarFood.BeerMug(c, level));
        // the order bubbles look drinks up by this name
        yield return Food("JuiceFull", c => BurgerBarFood.BeerMug(c, 1f));
        yield return Food("Cheese", c => Mozzarella(c, 80, 84, 1.3f));
        yield return Food("Basil", c => Basil(c, 80, 84, 1.4f));
        yield return Food("Salami", c => Salami(c, 80, 84, 1.4f));

        // The shared size and centred pivot let the layers be laid over one another without
        // offsets.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Green));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Green));
        // The centre 120, 84 and scale 0.95 are repeated in the three topping layers below;
        // changing them in one place would slide or resize that layer against the others.
        yield return Layer("PlateLayerDough", c => Pizza(c, 120, 84, 0.95f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCheese", c => Mozzarella(c, 120, 84, 0.95f));
        yield return Layer("PlateLayerSalami", c => Salami(c, 120, 84, 0.95f));
        yield return Layer("PlateLayerBasil", c => Basil(c, 120, 84, 0.95f));
    }

    /// <summary>A round pizza with tomato: pale dough raw, a golden puffed rim baked, charred burnt.</summary>
    public static void Pizza(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The disc is wider than high, as if seen at a slant. Toppings are spread to fit it: the
        // salami slice farthest left reaches 40 + 13 = 53 of the disc's 66.
        var disc = Oval(cx, cy, 66 * k, 50 * k);
        if (shadow) Ink.Shadow(c, disc);
        // The last arm covers Burnt and any other value, while the charred specks below are added
        // for Burnt alone.
        var crust = d switch { Doneness.Raw => Col.Hex(0xF4E2B8), Doneness.Cooked => Col.Hex(0xE8A54A), _ => Col.Hex(0x3E2A22) };
        Ink.Gradient(c, disc, crust, 0.2f, 0.2f);
        // raw dough has only a thin smear of sauce, so it reads apart from a baked pizza
        var sauce = d == Doneness.Raw ? Oval(cx, cy, 36 * k, 26 * k) : Oval(cx, cy, 54 * k, 40 * k);
        var tomato = d switch { Doneness.Raw => Col.Hex(0xF0957A), Doneness.Cooked => Col.Hex(0xD2381E), _ => Col.Hex(0x4A1E18) };
        Ink.Flat(c, sauce, tomato);
        // Browned spots on the rim. Each lies between the sauce and the edge: the first, at -50,
        // -20, is outside the 54 by 40 sauce but inside the 66 by 50 disc.
        if (d == Doneness.Cooked)
            foreach (var (dx, dy) in new[] { (-50f, -20f), (46f, 24f), (10f, -44f), (-20f, 42f) })
                Ink.Dot(c, cx + dx * k, cy + dy * k, 4f * k, Col.Hex(0xA8632A));
        if (d == Doneness.Burnt)
        {
            Ink.Dot(c, cx - 20 * k, cy + 6 * k, 5 * k, Col.Hex(0x1A1214));
            Ink.Dot(c, cx + 24 * k, cy - 10 * k, 4 * k, Col.Hex(0xFF7A1A));
        }
        Ink.Stroke(c, sauce, 2f * k, Col.A(Palette.Ink, 0.3f));
        Ink.Stroke(c, disc, Ink.kOutline);
    }

    /// <summary>Melted mozzarella in soft white patches.</summary>
    public static void Mozzarella(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy, r) in new[] { (-28f, -10f, 15f), (18f, -22f, 13f), (26f, 14f, 15f), (-10f, 20f, 13f), (0f, -2f, 11f) })
        {
            // Four points joined by a smooth curve: left, top, right and bottom. The right one
            // sits 2 lower and the bottom one 2 further right, which keeps the patch from being a
            // plain oval.
            var blob = Smooth(cx + (dx - r) * k, cy + dy * k, cx + dx * k, cy + (dy - r * 0.8f) * k, cx + (dx + r) * k, cy + (dy + 2) * k, cx + (dx + 2) * k, cy + (dy + r * 0.8f) * k);
            Ink.Part(c, blob, kMozzarella, true, Ink.kThin);
        }
    }

    /// <summary>Four basil leaves.</summary>
    public static void Basil(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy, tilt) in new[] { (-34f, 4f, 0.3f), (30f, -8f, -0.5f), (4f, -26f, 1.1f), (12f, 26f, -1.3f) })
        {
            // ex and ey are half the leaf's length, turned by tilt in radians. With tilt 0 the
            // leaf runs 14 k to each side of its centre.
            float x = cx + dx * k, y = cy + dy * k, ex = 14 * k * MathF.Cos(tilt), ey = 14 * k * MathF.Sin(tilt);
            var leaf = Build(b =>
            {
                b.MoveTo(x - ex, y - ey);
                // The control points lie at right angles to the leaf's length, one on each side. A
                // quadratic curve goes half way to its control point, so an offset of 0.8 x 14 =
                // 11.2 makes each side bulge by 5.6 k.
                b.QuadTo(x - ey * 0.8f, y + ex * 0.8f, x + ex, y + ey);
                b.QuadTo(x + ey * 0.8f, y - ex * 0.8f, x - ex, y - ey);
                b.Close();
            });
            Ink.Part(c, leaf, kBasil, true, Ink.kThin);
            // The vein stops at 0.8 of the half length, short of both tips.
            Ink.Line(c, x - ex * 0.8f, y - ey * 0.8f, x + ex * 0.8f, y + ey * 0.8f, 1.5f * k, Col.Light(kBasil, 0.4f));
        }
    }

    /// <summary>Salami slices with white fat flecks.</summary>
    public static void Salami(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy) in new[] { (-22f, -16f), (24f, -12f), (-4f, 18f), (36f, 20f), (-40f, 14f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            // Slices are squashed like the disc, 13 by 10, and fleck offsets are scaled with them
            // so they stay on the slice.
            var slice = Oval(x, y, 13 * k, 10 * k);
            Ink.Part(c, slice, kSalami, true, Ink.kThin);
            Ink.Dot(c, x - 4 * k, y - 2 * k, 2f * k, Palette.Fat);
            Ink.Dot(c, x + 4 * k, y + 3 * k, 1.8f * k, Palette.Fat);
        }
    }
}

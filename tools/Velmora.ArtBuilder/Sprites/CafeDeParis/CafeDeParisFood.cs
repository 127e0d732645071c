/*
 * Builds the café's food sprite definitions, each a name, a canvas size and a callback that paints
 * it. All is the entry point: it yields the single foods on the square kFood canvas, then the
 * plates and sandwich layers on the wider plate canvas, and finally the finished definitions from
 * CafeDeParisFrites. Toast, Garlic and GarlicButter take a centre and a scale, so other classes
 * can draw them small inside crates, bowls or plates, while CafeCup is tied to fixed canvas
 * positions. The class holds only constant names, sizes and colours, so the drawings do not depend
 * on each other's order.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.BurgerBar;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.CafeDeParis;

/// <summary>
/// The Paris café: a steak and a slice of toast in three states, tomato, cheese, garlic,
/// guacamole, a café cup on its saucer in its fill stages, the plate with the sandwich's layers
/// and the frites with their boat.
/// </summary>
public static class CafeDeParisFood
{
    private const string kDir = "Food/CafeDeParis/";
    /// <summary>
    /// The centres used in All, such as (80, 86), are plain numbers that do not follow this size,
    /// so a new canvas size means moving them too.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// Public because the sandwich dollops, the tool bowl and the sauce bottle paint with it, so
    /// one change recolours them together.
    /// </summary>
    public static readonly SKColor Guacamole = Col.Hex(0x86C24A);
    private static readonly SKColor kGarlicButter = Col.Hex(0xFFF0B0);
    /// <summary>Dijon mustard, the sandwich sauce of the café's own caddy.</summary>
    public static readonly SKColor Mustard = Col.Hex(0xD9A21B);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The loop variable is new on each pass, so a callback run later still sees its own level.
        // The three levels match the thresholds tested in CafeCup.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Coffee" + name, c => CafeCup(c, level));
        // the order bubbles look drinks up by this name
        yield return Food("JuiceFull", c => CafeCup(c, 1f));
        // The enum member's name becomes part of the sprite name, for example "SteakRaw", so
        // renaming a Doneness member renames sprites.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Steak" + d, c => SteakHouseFood.Steak(c, 80, 86, 0.95f, d, true));
            yield return Food("Bread" + d, c => Toast(c, 80, 86, 1f, d, true));
        }
        yield return Food("Tomato", c => SteakHouseFood.Tomatoes(c, 80, 84, 1f, true));
        yield return Food("Cheese", c => BurgerBarFood.Cheese(c, 80, 80, 1f, true));
        yield return Food("Garlic", c => Garlic(c, 80, 86, 1f, true));
        yield return Food("Guacamole", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Guacamole, true));
        yield return Food("Mustard", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Mustard, true));

        // The layers share one canvas size and one SliceInfo, so pictures laid over each other
        // line up without offsets.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Purple));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Purple));
        // The sandwich hands over bare names and callbacks, which Layer prefixes and sizes; the
        // frites on the next line receive kDir and return complete definitions.
        foreach (var (name, draw) in CafeDeParisSandwich.Layers()) yield return Layer(name, draw);
        foreach (var frites in CafeDeParisFrites.Food(kDir)) yield return frites;
    }

    /// <summary>A square slice of bread with a crust: pale raw, golden toasted with grill lines, black burnt.</summary>
    public static void Toast(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // Offsets are multiplied by k before being added to the centre, so k scales the slice
        // about (cx, cy). At k = 1 and centre (80, 86) the flat base runs from x = 34 to 126 at y
        // = 128, and the two halves mirror each other around cx.
        var slice = Build(b =>
        {
            b.MoveTo(cx - 46 * k, cy + 42 * k);
            b.LineTo(cx - 46 * k, cy - 14 * k);
            b.CubicTo(cx - 66 * k, cy - 30 * k, cx - 50 * k, cy - 58 * k, cx - 20 * k, cy - 50 * k);
            b.CubicTo(cx - 6 * k, cy - 62 * k, cx + 6 * k, cy - 62 * k, cx + 20 * k, cy - 50 * k);
            b.CubicTo(cx + 50 * k, cy - 58 * k, cx + 66 * k, cy - 30 * k, cx + 46 * k, cy - 14 * k);
            b.LineTo(cx + 46 * k, cy + 42 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, slice);
        // The last arm takes Burnt and any other value, here and for the crumb, so a new Doneness
        // member would come out black until it gets its own arm.
        var crust = d switch { Doneness.Raw => Col.Hex(0xD9A35A), Doneness.Cooked => Col.Hex(0xA8632A), _ => Col.Hex(0x2E2220) };
        var crumb = d switch { Doneness.Raw => Col.Hex(0xFFF2D2), Doneness.Cooked => Col.Hex(0xF2B757), _ => Col.Hex(0x4A3A34) };
        Ink.Flat(c, slice, crust);
        // The crumb is 8k narrower than the straight sides and ends 6k above the base, which
        // leaves the crust colour showing as a rim.
        var inner = Round(cx - 38 * k, cy - 40 * k, 76 * k, 76 * k, 16 * k);
        Ink.Gradient(c, inner, crumb, 0.2f, 0.15f);
        // Each grill line rises 14k from left to right. For o = 4 it runs from cy - 8k to cy -
        // 22k, and the three offsets are 22k apart.
        if (d == Doneness.Cooked)
            foreach (float o in new[] { -18f, 4f, 26f })
                Ink.Line(c, cx - 30 * k, cy + (o - 12) * k, cx + 30 * k, cy + (o - 26) * k, 5f * k, Col.Hex(0xC07A2E));
        if (d == Doneness.Burnt) Ink.Dot(c, cx + 10 * k, cy - 4 * k, 4f * k, Col.Hex(0xFF7A1A));
        // Stroked last so that the outline lies over the crumb and the toast marks.
        Ink.Stroke(c, slice, Ink.kOutline);
    }

    /// <summary>A garlic bulb with a loose clove beside it.</summary>
    public static void Garlic(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var bulb = Build(b =>
        {
            b.MoveTo(cx, cy - 52 * k);
            b.CubicTo(cx + 8 * k, cy - 30 * k, cx + 50 * k, cy - 20 * k, cx + 44 * k, cy + 14 * k);
            b.CubicTo(cx + 40 * k, cy + 40 * k, cx - 40 * k, cy + 40 * k, cx - 44 * k, cy + 14 * k);
            b.CubicTo(cx - 50 * k, cy - 20 * k, cx - 8 * k, cy - 30 * k, cx, cy - 52 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, bulb);
        Ink.Gradient(c, bulb, Col.Hex(0xFBF5EA), 0.1f, 0.2f);
        // The ribs fan out from one point near the tip. For x = 20 the curve bends through a
        // control point 28k to the right and ends 20k to the right; for x = 0 it is a straight
        // line down the middle.
        foreach (float x in new[] { -20f, 0f, 20f })
            Ink.Stroke(c, Build(b => { b.MoveTo(cx, cy - 40 * k); b.QuadTo(cx + x * 1.4f * k, cy, cx + x * k, cy + 34 * k); }), 2.5f * k, Col.Hex(0xD8C8D8));
        Ink.Stroke(c, bulb, Ink.kOutline);
        // The clove is painted after the bulb's outline and reaches 62k right of the centre, so
        // the drawing is wider on that side. Only the bulb casts a shadow.
        var clove = Oval(cx + 48 * k, cy + 34 * k, 14 * k, 10 * k);
        Ink.Part(c, clove, Col.Hex(0xF4E8F0), false, Ink.kThin);
    }

    /// <summary>A pat of garlic butter flecked with parsley, as it melts on the steak.</summary>
    public static void GarlicButter(SKCanvas c, float cx, float cy, float k)
    {
        var pat = Round(cx - 34 * k, cy - 22 * k, 68 * k, 44 * k, 12 * k);
        Ink.Part(c, pat, kGarlicButter, true, Ink.kThin);
        // The remainders scatter the flecks without a random source, so the picture is the same on
        // each build. For i = 3 they give 69 % 50 - 25 = -6 and 39 % 28 - 14 = -3. Offsets stay
        // within -25 to 24 across and -14 to 13 down, inside the pat's half size of 34 by 22.
        for (int i = 0; i < 7; i++) Ink.Dot(c, cx + ((i * 23) % 50 - 25) * k, cy + ((i * 13) % 28 - 14) * k, 3.2f * k, Col.Hex(0x3E9A2C));
    }

    /// <summary>A white café cup with a purple band on its saucer, coffee with milk foam.</summary>
    public static void CafeCup(SKCanvas c, float level)
    {
        var saucer = Oval(80, 134, 64, 14);
        Ink.Shadow(c, saucer, 5, 3);
        Ink.Part(c, saucer, Palette.Paper, false, Ink.kOutline);
        // A ring of outer radius 22 and inner radius 11. It is painted before the cup so that the
        // cup's wall covers the ring's left side and the handle looks attached.
        var handle = Cut(Oval(124, 88, 22, 22), Oval(124, 88, 11, 11));
        var cup = Build(b =>
        {
            b.MoveTo(30, 52);
            b.LineTo(130, 52);
            b.CubicTo(128, 110, 110, 130, 80, 130);
            b.CubicTo(50, 130, 32, 110, 30, 52);
            b.Close();
        });
        Ink.Part(c, handle, Palette.Paper, false, Ink.kOutline);
        Ink.Part(c, cup, Palette.Paper, true, Ink.kOutline);
        // The band is drawn from x = 20 to 140, wider than the cup, and the clip trims it to the
        // curved wall. The outline is then stroked again because the band paints over its inner
        // edge.
        Ink.Inside(c, cup, () => Ink.Line(c, 20, 96, 140, 96, 10, Palette.Purple));
        Ink.Stroke(c, cup, Ink.kOutline);
        var mouth = Oval(80, 52, 50, 11);
        // The level picks one of three looks and is not a continuous fill: 0 or less shows the
        // pale empty inside, anything between 0 and 1 shows coffee with a small foam patch, and 1
        // or more shows wide foam and the steam below.
        Ink.Flat(c, mouth, level > 0 ? Col.Hex(0x7A4524) : Col.Hex(0xE4DDD4));
        if (level >= 1f) Ink.Flat(c, Oval(80, 52, 36, 7), Col.Hex(0xF0D2A8));
        else if (level > 0) Ink.Flat(c, Oval(80, 52, 20, 4), Col.Hex(0xC89060));
        Ink.Stroke(c, mouth, Ink.kThin);
        if (level >= 1f)
            foreach (float x in new[] { 64f, 84f, 104f })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, 38); b.CubicTo(x - 10, 28, x + 10, 20, x, 8); }), 5, Col.A(SKColors.White, 0.85f));
    }
}

/*
 * Paints the chip shop's food and lists it as sprite definitions. All pairs each name with a
 * lambda over the painters below, once as a standalone icon and, for most foods, again as a
 * smaller layer in plate coordinates. Most painters take a centre and a scale k and multiply their
 * offsets by k, which lets one shape serve both uses. They paint from back to front, usually
 * shadow, fill, inner marks and then outline. Random details use fixed seeds, so repeated builds
 * draw the same picture.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FishAndChips;

/// <summary>
/// The chip shop's food: a cod fillet in batter and breaded scampi in three states, chunky chips,
/// shredded lettuce, ketchup, tartare sauce with its green flecks, the crispy batter scraps,
/// elderflower pressé in its fill stages, and the plate lined with a sheet of chip-shop paper.
/// </summary>
public static class FishAndChipsFood
{
    private const string kDir = "Food/FishAndChips/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Sea = Col.Hex(0x1E5E8C);
    public static readonly SKColor Elderflower = Col.Hex(0xF1E9A6);
    public static readonly SKColor Ketchup = Col.Hex(0xC8201A);
    public static readonly SKColor Tartare = Col.Hex(0xF6F0D2);
    /// <summary>
    /// Shared by the cooked fillet and most of the scraps, so the two keep matching.
    /// </summary>
    private static readonly SKColor kBatter = Col.Hex(0xE3A33A);
    private static readonly SKColor kChip = Col.Hex(0xF4CC6A);
    private static readonly SKColor kLettuce = Col.Hex(0x8ACB4A);

    public static IEnumerable<SpriteDef> All()
    {
        // Icons share a square canvas of kFood a side; the centres passed below are pixels on it.
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // Each pass has its own level variable, so a lambda run later still draws its own fill: 0,
        // 0.5 or 1.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Elderflower, FlowerSprig));
        // The enum member's name becomes part of the sprite name, as in FishRaw or ShrimpsBurnt,
        // so renaming a member renames the sprites.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Fish" + d, c => Fillet(c, 80, 84, 1f, d, true));
            yield return Food("Shrimps" + d, c => Scampi(c, 80, 90, 1f, d, true));
        }
        yield return Food("Fries", c => Chips(c, 80, 92, 1f, true));
        yield return Food("Lettuce", c => ShreddedLettuce(c, 80, 90, 1f));
        yield return Food("RedSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Ketchup, true));
        yield return Food("WhiteSauce", c => TartareDollop(c, 80, 92, 1f));
        yield return Food("Crumbles", c => Scraps(c, 80, 96, 1.3f));

        // Layers use the plate's full canvas size, so they line up when stacked at the same
        // position. Their centres are therefore plate pixels, and moving food on the plate means
        // changing them here.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Plate(c, false));
        yield return Layer("PlateUpgraded", c => Plate(c, true));
        // Fish, scampi and chips pass false to leave out their shadow on the plate. Lettuce and
        // tartare have no such switch and draw one here too.
        yield return Layer("PlateLayerFish", c => Fillet(c, 100, 88, 0.72f, Doneness.Cooked, false));
        yield return Layer("PlateLayerShrimps", c => Scampi(c, 98, 90, 0.66f, Doneness.Cooked, false));
        yield return Layer("PlateLayerFries", c => Chips(c, 170, 84, 0.55f, false));
        yield return Layer("PlateLayerLettuce", c => ShreddedLettuce(c, 62, 118, 0.42f));
        yield return Layer("PlateLayerRedSauce", c => Blob(c, 150, 128, 0.34f, Ketchup));
        yield return Layer("PlateLayerWhiteSauce", c => TartareDollop(c, 112, 130, 0.3f));
        yield return Layer("PlateLayerCrumbles", c => Scraps(c, 170, 74, 0.6f));
    }

    /// <summary>The cod and chips the menu board shows.</summary>
    public static void MenuSupper(SKCanvas c)
    {
        // Chips go first so that the fillet overlaps them.
        Chips(c, 104, 90, 0.5f, false);
        Fillet(c, 70, 84, 0.62f, Doneness.Cooked, false);
    }

    /// <summary>
    /// A cod fillet in batter, long and lumpy: wet pale batter raw, crackling gold fried with
    /// blistered crags, charred black with smoke burnt.
    /// </summary>
    public static void Fillet(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The last arm catches Burnt and any other value.
        var batter = d switch { Doneness.Raw => Col.Hex(0xF5E6BE), Doneness.Cooked => kBatter, _ => Col.Hex(0x302216) };
        // The fillet is built around the origin, then moved and tilted by the canvas, so
        // everything up to Restore uses local coordinates.
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(-14);
        var body = Smooth(-66 * k, 6 * k, -58 * k, -16 * k, -24 * k, -30 * k, 22 * k, -28 * k, 62 * k, -16 * k, 72 * k, 2 * k,
            58 * k, 20 * k, 18 * k, 30 * k, -30 * k, 28 * k);
        if (shadow) Ink.Shadow(c, body, 5, 3);
        Ink.Gradient(c, body, batter, 0.28f, 0.24f);
        Ink.Inside(c, body, () =>
        {
            // Each pass takes three numbers in order: x, y and radius. Adding or reordering a draw
            // shifts every later blister.
            var rnd = new Random(5);
            for (int i = 0; i < 22; i++)
            {
                // At k = 1, x spans -64 to 66 and y spans -26 to 26, roughly the body's extent;
                // Ink.Inside is given the body to hold the marks.
                float x = (rnd.NextSingle() * 130 - 64) * k, y = (rnd.NextSingle() * 52 - 26) * k;
                Ink.Dot(c, x, y, (3f + rnd.NextSingle() * 4f) * k, Col.Dark(batter, 0.2f));
                // A small light dot up and to the left of each dark one makes it look raised.
                Ink.Dot(c, x - 2 * k, y - 2 * k, 2f * k, Col.Light(batter, 0.35f));
            }
            // Raw batter gets three slanted wet streaks, starting at x = -40, -6 and 28 before
            // scaling.
            if (d == Doneness.Raw)
                for (int i = 0; i < 3; i++) Ink.Line(c, (-40 + i * 34) * k, -20 * k, (-30 + i * 34) * k, 20 * k, 3 * k, Col.A(SKColors.White, 0.5f));
        });
        if (d == Doneness.Cooked) Ink.Gloss(c, body, 0.35f);
        // Drawn after the fill and marks so they don't cover the edge. The width shrinks with k
        // but stops at 0.6 of the normal outline, which keeps small copies readable.
        Ink.Stroke(c, body, Ink.kOutline * Math.Max(0.6f, k));
        // The tilt must end before the smoke, which is placed in canvas coordinates above the
        // centre.
        c.Restore();
        // The shadow flag also controls smoke: a burnt fillet drawn without a shadow has none.
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>Five curled pieces of breaded scampi: pale crumb raw, golden fried, black burnt.</summary>
    public static void Scampi(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var crumb = d switch { Doneness.Raw => Col.Hex(0xF2D9A6), Doneness.Cooked => Col.Hex(0xE89A3A), _ => Col.Hex(0x2E2218) };
        // Offsets and radius of each piece before scaling. Order is paint order, so the upper two
        // overlap the lower three.
        var spots = new (float X, float Y, float R)[] { (-34, 10, 22), (-4, 16, 23), (28, 10, 22), (-20, -14, 21), (14, -14, 22) };
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 18 * k, 62 * k, 22 * k), 4, 4);
        foreach (var (x, y, r) in spots)
        {
            // A flat oval joined to a smaller one up and to the right gives the curl. For r = 22
            // and k = 1 the main oval is 22 by 17.6, and the small one sits 13.2 right and 6.6 up.
            var piece = Union(Oval(cx + x * k, cy + y * k, r * k, r * 0.8f * k), Oval(cx + (x + r * 0.6f) * k, cy + (y - r * 0.3f) * k, r * 0.5f * k, r * 0.45f * k));
            Ink.Gradient(c, piece, crumb, 0.3f, 0.22f);
            Ink.Inside(c, piece, () =>
            {
                // Five crumbs run from half a radius left of the centre to half a radius right,
                // alternately 4 above and 5 below it.
                for (int i = 0; i < 5; i++) Ink.Dot(c, cx + (x - r * 0.5f + i * r * 0.25f) * k, cy + (y + (i % 2 == 0 ? -4 : 5)) * k, 2.2f * k, Col.Dark(crumb, 0.25f));
            });
            if (d == Doneness.Cooked) Ink.Gloss(c, piece, 0.3f);
            Ink.Stroke(c, piece, Ink.kOutline * Math.Max(0.55f, k));
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 34 * k);
    }

    /// <summary>A heap of thick-cut chips, golden with paler ends.</summary>
    public static void Chips(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // Offset and tilt in degrees from upright, so 88 lies almost flat. Later sticks cover
        // earlier ones.
        var sticks = new (float X, float Y, float Tilt)[] { (-30, 10, -70), (-10, 16, -30), (16, 12, 30), (34, 4, 75), (-20, -8, 60), (6, -12, -60), (24, -14, 10), (-2, 2, 88) };
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 12 * k, 58 * k, 26 * k), 4, 4);
        foreach (var (x, y, tilt) in sticks)
        {
            // A 22 by 60 stick, before scaling, centred on its own offset point.
            var s = Round(cx + x * k - 11 * k, cy + y * k - 30 * k, 22 * k, 60 * k, 5 * k);
            // Turning about the stick's own centre tilts it in place; another pivot would swing it
            // out of the heap.
            s.Transform(SKMatrix.CreateRotationDegrees(tilt, cx + x * k, cy + y * k));
            Ink.Part(c, s, kChip, false, Ink.kThin * Math.Max(0.7f, k));
            Ink.Inside(c, s, () =>
            {
                Ink.Line(c, cx + x * k - 4 * k, cy + y * k - 26 * k, cx + x * k - 4 * k, cy + y * k + 26 * k, 4 * k, Col.Light(kChip, 0.35f));
                Ink.Dot(c, cx + x * k + 5 * k, cy + y * k + 8 * k, 3 * k, Col.Dark(kChip, 0.18f));
            });
        }
    }

    /// <summary>A loose heap of shredded lettuce.</summary>
    public static void ShreddedLettuce(SKCanvas c, float cx, float cy, float k)
    {
        var heap = Smooth(cx - 50 * k, cy + 12 * k, cx - 38 * k, cy - 20 * k, cx - 4 * k, cy - 32 * k, cx + 34 * k, cy - 22 * k, cx + 52 * k, cy + 6 * k, cx + 26 * k, cy + 26 * k, cx - 26 * k, cy + 26 * k);
        Ink.Shadow(c, heap, 4, 3);
        Ink.Gradient(c, heap, kLettuce, 0.25f, 0.2f);
        Ink.Inside(c, heap, () =>
        {
            // Three numbers per shred: x, y and angle, in that order.
            var rnd = new Random(23);
            for (int i = 0; i < 24; i++)
            {
                // The range for y is -32 to 24, set towards the top because shreds run level or
                // downwards from their start.
                float x = cx + (rnd.NextSingle() * 96 - 48) * k, y = cy + (rnd.NextSingle() * 56 - 32) * k;
                // Half a turn is enough, since a line looks the same from either end.
                float a = rnd.NextSingle() * MathF.PI;
                // Pale, dark and mid green take turns, eight shreds each.
                var col = i % 3 == 0 ? Col.Hex(0xD6EFA0) : i % 3 == 1 ? Col.Hex(0x5FA832) : Col.Hex(0xB4DF78);
                Ink.Line(c, x, y, x + MathF.Cos(a) * 18 * k, y + MathF.Sin(a) * 18 * k, 4.5f * k, col);
            }
        });
        Ink.Stroke(c, heap, Ink.kOutline * Math.Max(0.6f, k));
    }

    /// <summary>A dollop of tartare sauce: cream with green gherkin and caper flecks.</summary>
    public static void TartareDollop(SKCanvas c, float cx, float cy, float k)
    {
        // Three ovals, each smaller and higher than the last, merge into one peaked outline.
        var d = Union(Oval(cx, cy + 20 * k, 56 * k, 26 * k), Oval(cx - 4 * k, cy - 4 * k, 38 * k, 22 * k), Oval(cx + 4 * k, cy - 22 * k, 20 * k, 14 * k));
        Ink.Shadow(c, d, 4, 3);
        Ink.Gradient(c, d, Tartare, 0.2f, 0.16f);
        Ink.Inside(c, d, () =>
        {
            // Each fleck uses x, y and radius in that order, the radius being 3 to 5 before
            // scaling; the two greens alternate.
            var rnd = new Random(31);
            for (int i = 0; i < 14; i++)
                Ink.Dot(c, cx + (rnd.NextSingle() * 96 - 48) * k, cy + (rnd.NextSingle() * 56 - 26) * k, (3 + rnd.NextSingle() * 2) * k, i % 2 == 0 ? Col.Hex(0x5E8E2E) : Col.Hex(0x8DB84A));
        });
        Ink.Gloss(c, d, 0.5f);
        Ink.Stroke(c, d, Ink.kOutline * Math.Max(0.6f, k));
    }

    /// <summary>The crispy batter scraps: small golden crags scattered over the chips.</summary>
    public static void Scraps(SKCanvas c, float cx, float cy, float k)
    {
        var rnd = new Random(41);
        for (int i = 0; i < 14; i++)
        {
            float x = cx + (rnd.NextSingle() * 80 - 40) * k, y = cy + (rnd.NextSingle() * 40 - 20) * k;
            // Radius 6 to 11 before scaling, so 7.8 to 14.3 for the icon at k = 1.3.
            float r = (6 + rnd.NextSingle() * 5) * k;
            // Five uneven points around the centre, all in proportion to r, so scraps differ in
            // size but share one shape.
            var bit = Smooth(x - r, y, x - r * 0.3f, y - r, x + r, y - r * 0.4f, x + r * 0.6f, y + r * 0.8f, x - r * 0.5f, y + r * 0.7f);
            // Every third scrap is brighter, five of the fourteen. The line has a lower limit but
            // no upper one, so it thickens above k = 1.
            Ink.Part(c, bit, i % 3 == 0 ? Col.Hex(0xF2C04E) : kBatter, false, 1.6f * Math.Max(0.6f, k));
            Ink.Dot(c, x - r * 0.3f, y - r * 0.3f, r * 0.3f, Col.A(SKColors.White, 0.45f));
        }
    }

    /// <summary>A round ketchup blob with a highlight.</summary>
    private static void Blob(SKCanvas c, float cx, float cy, float k, SKColor color)
    {
        var blob = Union(Oval(cx, cy, 46 * k, 30 * k), Oval(cx + 20 * k, cy - 14 * k, 24 * k, 18 * k));
        Ink.Part(c, blob, color, true, Ink.kThin);
        Ink.Dot(c, cx - 14 * k, cy - 8 * k, 8 * k, Col.A(SKColors.White, 0.5f));
    }

    /// <summary>A sprig of white elderflowers on the glass's rim.</summary>
    public static void FlowerSprig(SKCanvas c, float cx, float cy, float r)
    {
        // The stem is drawn first so that the blossoms cover its upper end.
        Ink.Line(c, cx - r * 0.6f, cy + r * 0.9f, cx, cy, 3, Col.Hex(0x4E7A2A));
        var rnd = new Random(3);
        for (int i = 0; i < 9; i++)
        {
            // Blossoms step 40 degrees around the centre while their distance cycles through 0.3,
            // 0.525 and 0.75 of r, which gives a loose cluster instead of a ring.
            float a = i / 9f * MathF.PI * 2, d = r * (0.3f + 0.45f * (i % 3) / 2f);
            // The vertical offset is cut to 0.7, flattening the cluster.
            float x = cx + MathF.Cos(a) * d, y = cy + MathF.Sin(a) * d * 0.7f;
            Ink.Part(c, Circle(x, y, r * 0.26f), Col.Hex(0xFFFDF0), false, 1.5f);
            Ink.Dot(c, x, y, r * 0.08f, Col.Hex(0xE8D25A));
        }
    }

    /// <summary>
    /// A round white plate with a sheet of chip-shop paper laid on it, printed in faded columns;
    /// bought, a navy rim with a gold line and a wave print on the paper.
    /// </summary>
    public static void Plate(SKCanvas c, bool upgraded)
    {
        float w = SteakHouseFood.kPlateW, h = SteakHouseFood.kPlateH;
        // Rim and well follow the plate constants, but the paper and its print use fixed pixels,
        // so a new plate size means adjusting those by hand.
        var rim = Oval(w / 2, h / 2, w / 2 - 10, h / 2 - 14);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, upgraded ? Sea : SKColors.White, false, Ink.kOutline);
        // Lies 16 pixels inside the rim at the sides and 12 at top and bottom; that band is what
        // shows the rim's colour.
        var well = Oval(w / 2, h / 2, w / 2 - 26, h / 2 - 26);
        Ink.Part(c, well, SKColors.White, false, Ink.kThin);
        var paper = Poly(52, 44, 178, 32, 196, 118, 66, 136);
        Ink.Part(c, paper, Col.Hex(0xF3EEE2), false, Ink.kThin);
        Ink.Inside(c, paper, () =>
        {
            // Ten faded lines of print, each rising 10 pixels to the right to follow the paper's
            // slant; the next line adds the gap between columns.
            for (float y = 40; y < 140; y += 10) Ink.Line(c, 40, y, 200, y - 10, 2.5f, Col.A(Col.Hex(0x8A8A96), 0.35f));
            Ink.Line(c, 122, 30, 132, 140, 3, Col.A(Col.Hex(0x8A8A96), 0.4f));
            // Five waves, each 30 wide, start at x = 50 and join end to end up to 200.
            if (upgraded)
                for (float x = 50; x < 200; x += 30)
                    Ink.Stroke(c, Build(b => { b.MoveTo(x, 128); b.QuadTo(x + 8, 120, x + 15, 128); b.QuadTo(x + 22, 136, x + 30, 128); }), 3f, Col.A(Sea, 0.6f));
        });
        // The print runs up to the paper's edge, so its outline is drawn again on top.
        Ink.Stroke(c, paper, Ink.kThin);
        Ink.Stroke(c, rim, Ink.kOutline);
        // Insets of 18 and 20 put the gold line on the coloured band between rim and well.
        if (upgraded) Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 18, h / 2 - 20), 4f, Palette.Gold);
    }
}

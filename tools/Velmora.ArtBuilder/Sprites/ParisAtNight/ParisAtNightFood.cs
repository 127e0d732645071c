/*
 * Draws the late bistro's food, both as single order pictures and as layers for a served plate.
 * All yields the definitions, using one local helper for the square pictures and another for the
 * plate-sized layers, and each callback calls a painter when it is run. Tart, Fruits, SoftServe
 * and Gougeres take a centre and a scale, so one painter serves both kinds; Ramekin and Espresso
 * use fixed coordinates and a fill level. Steak, sauce, cabbage and the plates come from painters
 * of other kitchens.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.ParisAtNight;

/// <summary>
/// The late bistro's food: the steak in three states, cream sauce, braised cabbage, a round apple
/// tart, fruit, a swirl of soft ice cream, gougères in their ramekin and the espresso cup in fill
/// stages, the steak and tart plates with their layers.
/// </summary>
public static class ParisAtNightFood
{
    private const string kDir = "Food/ParisAtNight/";
    /// <summary>
    /// Taken from the steak house, so these pictures keep the same size as its food when that
    /// constant changes.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Cream = Col.Hex(0xF6EBCF);
    public static readonly SKColor Night = Col.Hex(0x2B2A5C);
    private static readonly SKColor kPastry = Col.Hex(0xE2A94E);
    private static readonly SKColor kApple = Col.Hex(0xF3D27A);
    private static readonly SKColor kGougere = Col.Hex(0xE0A040);

    public static IEnumerable<SpriteDef> All()
    {
        // Keeps the folder and the square size in one place for the single pictures.
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The painters compare the level with 0 and 1 instead of scaling by it, so 0.5 stands for
        // any value in between: 0.2 would draw the same picture.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Espresso" + name, c => Espresso(c, level));
            yield return Food("Gougeres" + name, c => Ramekin(c, level));
        }
        // the order bubbles draw a one-drink order from these two
        yield return Food("JuiceFull", c => Espresso(c, 1f));
        // Same drawing as EspressoFull and JuiceFull; the three names have to stay, because
        // sprites are told apart by name.
        yield return Food("TallJuiceFull", c => Espresso(c, 1f));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Steak" + d, c => SteakHouseFood.Steak(c, 80, 86, 1f, d, true));
        yield return Food("WhiteSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Cream, true));
        yield return Food("Cabbage", c => GoldenCrustFood.Cabbage(c, 80, 90, 1f, true));
        yield return Food("Pie", c => Tart(c, 80, 90, 1f));
        yield return Food("Fruits", c => Fruits(c, 80, 90, 1.1f));
        yield return Food("Icecream", c => SoftServe(c, 80, 96, 1f));

        // Layers share one canvas size and one centred pivot, so they line up when stacked. A
        // layer's place on the plate is therefore set by the coordinates in its callback, such as
        // 106, 86 for the steak.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Night));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Gold));
        yield return Layer("TartPlate", c => SteakHouseFood.Plate(c, Col.Hex(0xC8386A)));
        yield return Layer("TartPlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Col.Hex(0xC8386A)));
        yield return Layer("PlateLayerSteak", c => SteakHouseFood.Steak(c, 106, 86, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerWhiteSauce", c => SteakHouseFood.Drizzle(c, 106, 80, Cream));
        yield return Layer("PlateLayerCabbage", c => GoldenCrustFood.Cabbage(c, 176, 100, 0.55f, false));
        yield return Layer("PlateLayerPie", c => Tart(c, 120, 86, 0.95f));
        yield return Layer("PlateLayerFruits", c => Fruits(c, 116, 80, 0.6f));
        yield return Layer("PlateLayerIcecream", c => SoftServe(c, 150, 70, 0.55f));
        yield return Layer("PlateLayerCheeseballs", c => Gougeres(c, 120, 84, 0.9f));
        // Espresso has fixed coordinates, so the canvas is shifted instead: the cup's centre moves
        // from x 80 to 120 and the saucer from y 130 to 124. Save and Restore keep the shift from
        // reaching later drawing.
        yield return Layer("PlateLayerCoffeeJuice", c => { c.Save(); c.Translate(40, -6); Espresso(c, 1f); c.Restore(); });
    }

    /// <summary>A round tart: a fluted golden crust with apple slices fanned in rings and an apricot glaze.</summary>
    public static void Tart(SKCanvas c, float cx, float cy, float k)
    {
        var crust = Oval(cx, cy, 64 * k, 40 * k);
        Ink.Shadow(c, crust, 5, 3);
        Ink.Part(c, crust, kPastry, true, Ink.kOutline);
        Ink.Inside(c, crust, () =>
        {
            // Sixteen dots, one each 22.5 degrees, make the fluting. They sit at 62 by 38 on a
            // crust of 64 by 40 with a radius of 6, so they stick out over the edge and the clip
            // trims them.
            for (int i = 0; i < 16; i++)
            {
                double a = i * Math.PI / 8;
                Ink.Dot(c, cx + (float)Math.Cos(a) * 62 * k, cy + (float)Math.Sin(a) * 38 * k, 6 * k, Col.Dark(kPastry, 0.18f));
            }
        });
        var filling = Oval(cx, cy - 2 * k, 52 * k, 30 * k);
        Ink.Part(c, filling, kApple, false, Ink.kThin);
        Ink.Inside(c, filling, () =>
        {
            // Two rings of twelve slices, the outer at radius 44 and the inner at 26, with heights
            // squashed to 0.6 to follow the oval. Outer slices reach 44 + 11 = 55, past the
            // filling's 52, and are cut there.
            foreach (float r in new[] { 44f, 26f })
                for (int i = 0; i < 12; i++)
                {
                    // Adding r, taken as radians, turns the rings against each other: 44 radians
                    // is about 1 degree after whole turns and 26 is about 50, so inner slices fall
                    // between the outer ones. Changing a radius also changes its ring's turn.
                    double a = i * Math.PI / 6 + r;
                    float x = cx + (float)Math.Cos(a) * r * k, y = cy - 2 * k + (float)Math.Sin(a) * r * 0.6f * k;
                    Ink.Stroke(c, Oval(x, y, 11 * k, 6 * k), 2.2f * k, Col.Hex(0xC98A2E));
                }
        });
        Ink.Gloss(c, filling, 0.5f);
    }

    /// <summary>Raspberries, blueberries and a slice of kiwi heaped together.</summary>
    public static void Fruits(SKCanvas c, float cx, float cy, float k)
    {
        // The kiwi goes down first so the berries can overlap it; its centre, 18 and 4 from the
        // heap's, is repeated in the core and seed lines below and must change in all of them.
        var kiwi = Circle(cx + 18 * k, cy + 4 * k, 20 * k);
        Ink.Part(c, kiwi, Col.Hex(0x8FC23A), false, Ink.kThin);
        Ink.Part(c, Circle(cx + 18 * k, cy + 4 * k, 7 * k), Col.Hex(0xF4F0C8), false, 0);
        // Ten seeds, 36 degrees apart at radius 12, between the pale core's edge at 7 and the rim
        // at 20.
        for (int i = 0; i < 10; i++)
        {
            double a = i * Math.PI / 5;
            Ink.Dot(c, cx + 18 * k + (float)Math.Cos(a) * 12 * k, cy + 4 * k + (float)Math.Sin(a) * 12 * k, 1.8f * k, Palette.Ink);
        }
        foreach (var (dx, dy) in new[] { (-20f, 8f), (-6f, -10f), (-26f, -8f) })
        {
            var berry = Circle(cx + dx * k, cy + dy * k, 12 * k);
            Ink.Part(c, berry, Col.Hex(0xD8304A), true, Ink.kThin);
            // Fleck offsets are added to the berry's offset before scaling, so the flecks keep
            // their place on the berry at any k.
            foreach (var (sx, sy) in new[] { (-4f, -3f), (4f, -2f), (0f, 4f) }) Ink.Dot(c, cx + (dx + sx) * k, cy + (dy + sy) * k, 2.2f * k, Col.Hex(0xA81E36));
        }
        foreach (var (dx, dy) in new[] { (4f, 16f), (-8f, 20f), (30f, -14f) })
        {
            Ink.Part(c, Circle(cx + dx * k, cy + dy * k, 8 * k), Col.Hex(0x3A4AA0), true, Ink.kThin);
            Ink.Dot(c, cx + dx * k, cy + (dy - 4) * k, 2f * k, Col.Hex(0x1E2560));
        }
    }

    /// <summary>A tall swirl of vanilla soft-serve in three coils with a pointed tip.</summary>
    public static void SoftServe(SKCanvas c, float cx, float cy, float k)
    {
        // Offsets and radii before scaling, from the widest coil at the bottom to the narrowest at
        // the top. The tip's base, at -38 and -36, lies within the top coil, which spans -44 to
        // -20, so the union leaves no gap.
        var coils = new (float Dy, float Rx, float Ry)[] { (10, 40, 16), (-12, 32, 14), (-32, 22, 12) };
        var tip = Poly(cx - 14 * k, cy - 38 * k, cx + 4 * k, cy - 64 * k, cx + 16 * k, cy - 36 * k);
        // Merging the coils and the tip into one path gives a single outer line with no outlines
        // crossing the swirl.
        var body = Union(coils.Select(l => Oval(cx, cy + l.Dy * k, l.Rx * k, l.Ry * k)).Append(tip).ToArray());
        Ink.Shadow(c, body, 4, 2);
        Ink.Part(c, body, Col.Hex(0xFFF6E0), true, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            // The seams between coils are flattened copies of each oval, 6 lower and 0.6 as high,
            // trimmed to the body.
            foreach (var l in coils) Ink.Stroke(c, Oval(cx, cy + l.Dy * k + 6 * k, l.Rx * k, l.Ry * 0.6f * k), 2.5f * k, Col.Hex(0xE8D6B0));
        });
        Ink.Stroke(c, body, Ink.kOutline);
    }

    /// <summary>Golden choux puffs speckled with baked cheese.</summary>
    public static void Gougeres(SKCanvas c, float cx, float cy, float k)
    {
        // Order matters: the lower row comes first and the top puff last, so each higher row
        // overlaps the one below it.
        foreach (var (dx, dy, r) in new[] { (-30f, 8f, 18f), (0f, 12f, 19f), (30f, 8f, 18f), (-15f, -10f, 18f), (15f, -10f, 18f), (0f, -26f, 16f) })
            Puff(c, cx + dx * k, cy + dy * k, r * k);
    }

    /// <summary>
    /// Shape and marks are all measured in r around the centre: the puff reaches r above it and 0.8
    /// r below, which gives a flatter base. The outline width does not scale with r.
    /// </summary>
    private static void Puff(SKCanvas c, float x, float y, float r)
    {
        var puff = Smooth(x - r, y + r * 0.4f, x - r * 0.8f, y - r * 0.6f, x, y - r, x + r * 0.8f, y - r * 0.6f, x + r, y + r * 0.4f, x, y + r * 0.8f);
        Ink.Part(c, puff, kGougere, true, Ink.kThin);
        Ink.Inside(c, puff, () =>
        {
            Ink.Line(c, x - r * 0.5f, y - r * 0.2f, x + r * 0.4f, y - r * 0.5f, r * 0.14f, Col.Dark(kGougere, 0.25f));
            Ink.Dot(c, x - r * 0.2f, y + r * 0.2f, r * 0.16f, Col.Hex(0xFFE9A0));
            Ink.Dot(c, x + r * 0.35f, y + r * 0.05f, r * 0.12f, Col.Hex(0xFFE9A0));
        });
    }

    /// <summary>A white ramekin filling with gougères: empty, half full, heaped.</summary>
    public static void Ramekin(SKCanvas c, float level)
    {
        var dish = Build(b =>
        {
            b.MoveTo(26, 86);
            b.LineTo(134, 86);
            b.LineTo(126, 138);
            b.CubicTo(110, 146, 50, 146, 34, 138);
            b.Close();
        });
        Ink.Shadow(c, dish, 5, 3);
        // The puffs are painted before the dish so that its front hides their lower parts: one at
        // y 84 with radius 20 reaches down to 100, while the rim is at 86. Level 0 skips both
        // groups, 0.5 draws three puffs and 1 draws six.
        if (level > 0)
        {
            Puff(c, 56, 84, 20);
            Puff(c, 104, 84, 20);
            Puff(c, 80, 88, 21);
        }
        if (level >= 1f)
        {
            Puff(c, 66, 64, 19);
            Puff(c, 96, 64, 19);
            Puff(c, 81, 46, 17);
        }
        Ink.Part(c, dish, Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, dish, () =>
        {
            // The flutes run to y 144 and lean 2 pixels left; the clip trims them to the dish's
            // sloping sides and curved bottom.
            for (float x = 30; x < 134; x += 12) Ink.Line(c, x, 90, x - 2, 144, 2.5f, Col.A(Palette.Steel, 0.35f));
        });
        Ink.Stroke(c, dish, Ink.kOutline);
    }

    /// <summary>A small white espresso cup on its saucer with a midnight-blue band, crema on top when filled.</summary>
    public static void Espresso(SKCanvas c, float level)
    {
        var saucer = Oval(80, 130, 56, 12);
        Ink.Shadow(c, saucer, 5, 3);
        Ink.Part(c, saucer, Palette.Paper, false, Ink.kOutline);
        // A ring cut from two ovals. The cup is painted after it and hides its left side, so the
        // ring reads as a handle joined to the wall.
        var handle = Cut(Oval(118, 100, 16, 16), Oval(118, 100, 8, 8));
        var cup = Build(b =>
        {
            b.MoveTo(44, 78);
            b.LineTo(116, 78);
            b.CubicTo(114, 116, 102, 126, 80, 126);
            b.CubicTo(58, 126, 46, 116, 44, 78);
            b.Close();
        });
        Ink.Part(c, handle, Palette.Paper, false, Ink.kOutline);
        Ink.Part(c, cup, Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, cup, () => Ink.Line(c, 30, 108, 130, 108, 8, Night));
        Ink.Stroke(c, cup, Ink.kOutline);
        // Centred on the cup's straight top edge and exactly as wide, 44 to 116, so the opening
        // and the cup must be resized together.
        var mouth = Oval(80, 78, 36, 8);
        Ink.Flat(c, mouth, level > 0 ? Col.Hex(0x3A1E10) : Col.Hex(0xE4DDD4));
        // Test the full level first: a full cup also passes the check for more than 0 and would
        // otherwise get the small half-full highlight.
        if (level >= 1f) Ink.Flat(c, Oval(80, 78, 26, 5), Col.Hex(0xC8884A));
        else if (level > 0) Ink.Flat(c, Oval(80, 78, 14, 3), Col.Hex(0x8A5A30));
        Ink.Stroke(c, mouth, Ink.kThin);
        // Two wisps of steam rise from y 64 to 34 above a full cup; a half-full one has none.
        if (level >= 1f)
            foreach (float x in new[] { 70f, 90f })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, 64); b.CubicTo(x - 8, 54, x + 8, 46, x, 34); }), 4, Col.A(SKColors.White, 0.85f));
    }
}

/*
 * Builds the sprite list for a grill house menu and holds the painters behind it. All pairs a name
 * and canvas size with a drawing callback, and the callback calls a painter with a centre, a scale
 * k, a doneness where it matters and a shadow flag. That lets one painter serve both the large
 * food picture and a smaller, shadowless plate layer, and JapaneseTools reuses several to fill its
 * crates and bowl. TeaCup is the exception: it draws at fixed pixels, so callers must move the
 * canvas instead. The painters keep no state between calls.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Japanese;

/// <summary>
/// The grill house's food: thin slices of marbled beef and a pair of straight shrimps in three
/// states, fresh chili rings, a pool of soy sauce, butter potatoes, green tea in a handleless cup in
/// its fill stages and the plate with its layers.
/// </summary>
public static class JapaneseFood
{
    private const string kDir = "Food/Japanese/";
    /// <summary>
    /// Taken from the steak house so both share one square canvas size. The centres passed below,
    /// such as (80, 86), are plain pixels and would not follow a change of this value.
    /// </summary>
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// Soy, Tea and Chili also colour the bottle, the tea machine and the whole chili in
    /// JapaneseTools, so a change here keeps tool and food matched.
    /// </summary>
    public static readonly SKColor Soy = Col.Hex(0x4A2414);
    public static readonly SKColor Tea = Col.Hex(0x9CC24A);
    public static readonly SKColor Chili = Col.Hex(0xE0261E);
    public static readonly SKColor Potato = Col.Hex(0xF0C45A);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        // The loop variable is fresh on each pass, so a callback run later still draws its own
        // level.
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Tea" + name, c => TeaCup(c, level));
        // the order bubbles look drinks up by this name
        yield return Food("JuiceFull", c => TeaCup(c, 1f));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            // The enum member's name becomes part of the sprite name, as in
            // "Food/Japanese/MeatRaw", so renaming a Doneness member renames the sprites too.
            yield return Food("Meat" + d, c => Beef(c, 80, 86, 1f, d, true));
            yield return Food("Shrimps" + d, c => Shrimps(c, 80, 86, 1f, d, true));
        }
        yield return Food("Chili", c => ChiliRings(c, 80, 86, 1.2f, true));
        yield return Food("SoySauce", c => SoyPool(c, 80, 92, 1.1f, true));
        yield return Food("Potatoes", c => Potatoes(c, 80, 88, 1f, true));

        // Layers share the plate's canvas size, so they line up when stacked without offsets;
        // their coordinates are positions on the plate, not on the food canvas.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Col.Hex(0x2B3A67)));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Col.Hex(0xC8372D)));
        yield return Layer("PlateLayerMeat", c => Beef(c, 120, 88, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerShrimps", c => Shrimps(c, 120, 88, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerChili", c => ChiliRings(c, 112, 70, 0.6f, false));
        yield return Layer("PlateLayerSoySauce", c => SteakHouseFood.Drizzle(c, 128, 92, Soy));
        // Half size and off to the right: the potatoes span about x 158 to 205, beside the main
        // food centred on 120.
        yield return Layer("PlateLayerPotatoes", c => Potatoes(c, 182, 104, 0.5f, false));
        // The cup is centred on x 80, so a shift of 40 brings it to 120, where the meat and
        // shrimps are centred.
        yield return Layer("PlateLayerTeaJuice", c => { c.Save(); c.Translate(40, 0); TeaCup(c, 1f); c.Restore(); });
    }

    /// <summary>
    /// Three overlapping slices of thin-cut beef: deep pink with white marbling raw, browned with dark
    /// grill bars cooked, near-black and cracked with an ember burnt.
    /// </summary>
    public static void Beef(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xD8455E), Doneness.Cooked => Col.Hex(0xA2552C), _ => Col.Hex(0x35282A) };
        // Offsets are in units of k. The slices are painted in this order, so the last one, set
        // higher, lies on top of the other two.
        foreach (var (dx, dy, rot) in new[] { (-24f, 10f, -14f), (22f, 12f, 12f), (0f, -12f, -2f) })
        {
            c.Save();
            // Turns the canvas about the slice's own centre, so the path below can be written
            // unrotated. Without the Restore at the end of the pass the turns would add up: the
            // second slice would sit at -14 + 12 = -2 degrees instead of 12.
            c.RotateDegrees(rot, cx + dx * k, cy + dy * k);
            float x = cx + dx * k, y = cy + dy * k;
            var slice = Build(b =>
            {
                b.MoveTo(x - 40 * k, y - 10 * k);
                b.CubicTo(x - 30 * k, y - 26 * k, x + 28 * k, y - 28 * k, x + 42 * k, y - 12 * k);
                b.CubicTo(x + 50 * k, y + 2 * k, x + 36 * k, y + 22 * k, x + 18 * k, y + 20 * k);
                b.CubicTo(x - 6 * k, y + 26 * k, x - 42 * k, y + 20 * k, x - 46 * k, y + 4 * k);
                b.Close();
            });
            if (shadow) Ink.Shadow(c, slice, 5, 3);
            Ink.Gradient(c, slice, color, 0.25f, 0.2f);
            Ink.Inside(c, slice, () =>
            {
                if (d == Doneness.Raw)
                {
                    // the marbling a good yakiniku cut is chosen for
                    Ink.Line(c, x - 30 * k, y - 4 * k, x + 8 * k, y - 14 * k, 3f * k, Col.A(Palette.Fat, 0.9f));
                    Ink.Line(c, x - 10 * k, y + 10 * k, x + 30 * k, y + 2 * k, 2.5f * k, Col.A(Palette.Fat, 0.9f));
                    Ink.Line(c, x + 14 * k, y - 16 * k, x + 34 * k, y - 8 * k, 2f * k, Col.A(Palette.Fat, 0.8f));
                }
                else
                {
                    var bar = d == Doneness.Cooked ? Col.Hex(0x5A2A12) : Col.Hex(0x141012);
                    // Five slanted bars; at k = 1 their tops run from x - 40 to x + 24 and their
                    // feet lie 14 further right. They reach past the slice and count on Inside to
                    // trim them.
                    for (int i = -2; i <= 2; i++) Ink.Line(c, x + i * 16 * k - 8 * k, y - 26 * k, x + i * 16 * k + 6 * k, y + 26 * k, 4.5f * k, bar);
                    if (d == Doneness.Cooked) Ink.Line(c, x - 28 * k, y - 8 * k, x + 20 * k, y - 16 * k, 2.5f * k, Col.A(Col.Hex(0xF2C28A), 0.7f));
                }
            });
            // Stroked after the surface marks so that they don't cover the edge. The width follows
            // k only between 0.7 and 1: a crate's slice at 0.5 keeps 0.7 of the full outline and
            // stays readable.
            Ink.Stroke(c, slice, Ink.kOutline * Math.Clamp(k, 0.7f, 1f));
            c.Restore();
        }
        // Drawn once, after the rotations are undone, so the ember and crack sit upright on top of
        // the whole pile.
        if (d == Doneness.Burnt)
        {
            Ink.Dot(c, cx + 12 * k, cy - 4 * k, 4f * k, Col.Hex(0xFF7A1A));
            Ink.Line(c, cx - 10 * k, cy - 8 * k, cx + 2 * k, cy + 6 * k, 2f * k, Col.Hex(0x0E0A0C));
        }
    }

    /// <summary>Two straight shrimps side by side, tails fanned: grey-blue raw, coral with white bands cooked, dark burnt.</summary>
    public static void Shrimps(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xAFC0CC), Doneness.Cooked => Col.Hex(0xFF7F50), _ => Col.Hex(0x463230) };
        var tail = d switch { Doneness.Raw => Col.Hex(0x8A9CAA), Doneness.Cooked => Col.Hex(0xE0361E), _ => Col.Hex(0x2A1E1C) };
        // Bodies 26 * k high on rows 36 * k apart leave a gap of 10 * k, and the two tail fans
        // just meet at cy.
        foreach (var dy in new[] { -18f, 18f })
        {
            float y = cy + dy * k;
            var body = Round(cx - 44 * k, y - 13 * k, 76 * k, 26 * k, 13 * k);
            // The fan starts 4 * k inside the body's right end and is painted first, so the body
            // hides the joint.
            var fan = Poly(cx + 28 * k, y, cx + 54 * k, y - 18 * k, cx + 60 * k, y, cx + 54 * k, y + 18 * k);
            if (shadow) { Ink.Shadow(c, body, 5, 3); Ink.Shadow(c, fan, 5, 3); }
            Ink.Part(c, fan, tail, false, Ink.kThin);
            Ink.Part(c, body, color, true, Ink.kOutline * Math.Clamp(k, 0.7f, 1f));
            Ink.Inside(c, body, () =>
            {
                // Raw and burnt bands are a darker shade of the body colour; only cooked ones turn
                // white.
                var band = d == Doneness.Cooked ? Col.A(Palette.White, 0.75f) : Col.Dark(color, 0.25f);
                for (int i = 0; i < 4; i++) Ink.Line(c, cx - 22 * k + i * 16 * k, y - 13 * k, cx - 26 * k + i * 16 * k, y + 13 * k, 3f * k, band);
            });
            Ink.Dot(c, cx - 36 * k, y - 3 * k, 3f * k, Palette.Ink);
        }
        // The ember glows in the gap between the two bodies.
        if (d == Doneness.Burnt) Ink.Dot(c, cx + 4 * k, cy, 4f * k, Col.Hex(0xFF7A1A));
    }

    /// <summary>A scatter of fresh red chili rings, each with its pale seeds.</summary>
    public static void ChiliRings(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        foreach (var (dx, dy) in new[] { (-22f, 6f), (0f, -10f), (22f, 8f), (-4f, 20f), (30f, -14f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            var ring = Ring(x, y, 12 * k, 6 * k);
            if (shadow) Ink.Shadow(c, ring, 3, 2);
            Ink.Part(c, ring, Chili, true, Ink.kThin * Math.Clamp(k, 0.6f, 1f));
            // Both seeds lie within the ring's hole, whose radius is 6 * k.
            Ink.Dot(c, x - 2 * k, y + 1 * k, 1.8f * k, Col.Hex(0xFFE9A8));
            Ink.Dot(c, x + 2 * k, y - 2 * k, 1.8f * k, Col.Hex(0xFFE9A8));
        }
    }

    /// <summary>A glossy dark pool of soy sauce.</summary>
    public static void SoyPool(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var pool = Smooth(cx - 44 * k, cy, cx - 30 * k, cy - 22 * k, cx + 10 * k, cy - 20 * k, cx + 42 * k, cy - 8 * k, cx + 36 * k, cy + 16 * k, cx - 6 * k, cy + 22 * k);
        if (shadow) Ink.Shadow(c, pool, 4, 3);
        // Unlike the other foods, the outline stays at full width whatever k is.
        Ink.Part(c, pool, Soy, false, Ink.kOutline);
        Ink.Flat(c, Oval(cx - 12 * k, cy - 8 * k, 16 * k, 5 * k), Col.A(SKColors.White, 0.35f));
    }

    /// <summary>Three small golden potatoes, the front one split and topped with a pat of melting butter.</summary>
    public static void Potatoes(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        // The third number is the radius. The front potato must stay last, both to overlap the
        // others and because the cut and butter below are placed for its offset of (0, 12).
        foreach (var (dx, dy, r) in new[] { (-26f, -8f, 22f), (24f, -10f, 21f), (0f, 12f, 26f) })
        {
            var potato = Oval(cx + dx * k, cy + dy * k, r * k, r * 0.85f * k);
            if (shadow) Ink.Shadow(c, potato, 4, 3);
            Ink.Part(c, potato, Potato, true, Ink.kOutline * Math.Clamp(k, 0.6f, 1f));
            Ink.Dot(c, cx + (dx - r * 0.3f) * k, cy + (dy + r * 0.2f) * k, 2.5f * k, Col.Hex(0xA8743A));
        }
        // The cut goes down before the butter, which covers its middle and leaves about 6 * k
        // showing at either end.
        Ink.Line(c, cx - 16 * k, cy + 10 * k, cx + 16 * k, cy + 12 * k, 3f * k, Col.Hex(0xB8862E));
        var butter = Round(cx - 10 * k, cy - 2 * k, 20 * k, 14 * k, 4 * k);
        Ink.Part(c, butter, Col.Hex(0xFFE98A), true, Ink.kThin * Math.Clamp(k, 0.6f, 1f));
    }

    /// <summary>A handleless earthenware tea cup filled to <paramref name="level"/> with green tea.</summary>
    public static void TeaCup(SKCanvas c, float level)
    {
        var cup = Build(b =>
        {
            b.MoveTo(38, 44);
            b.LineTo(122, 44);
            b.CubicTo(120, 100, 116, 132, 104, 140);
            b.LineTo(56, 140);
            b.CubicTo(44, 132, 40, 100, 38, 44);
            b.Close();
        });
        Ink.Shadow(c, cup, 5, 3);
        Ink.Gradient(c, cup, Col.Hex(0xE8DCC6), 0.2f, 0.25f);
        // The glaze is drawn wider than the cup, from x 30 to 130 against 38 to 122, so its sides
        // end at the cup's wall.
        Ink.Inside(c, cup, () =>
        {
            // a glaze dripped over the rim
            Ink.Flat(c, Build(b =>
            {
                b.MoveTo(30, 40); b.LineTo(130, 40); b.LineTo(130, 64);
                b.CubicTo(112, 76, 104, 60, 92, 72); b.CubicTo(80, 84, 70, 62, 58, 74); b.CubicTo(48, 82, 40, 66, 30, 70);
                b.Close();
            }), Col.Hex(0x3E6A5A));
            Ink.Line(c, 50, 60, 54, 128, 6, Col.A(SKColors.White, 0.3f));
        });
        Ink.Stroke(c, cup, Ink.kOutline);
        // Spans exactly the cup's top edge, x 38 to 122, and comes after the outline to cover the
        // straight line there; move the two together.
        var mouth = Oval(80, 44, 42, 9);
        Ink.Part(c, mouth, Col.Hex(0x2E4E44), false, Ink.kThin);
        if (level > 0)
        {
            // Less tea gives a smaller, lower surface: at 0.5, r is 0.775, so the oval is 31 by
            // 6.2 and sits 1.5 pixels down. At 1 it is 40 by 8, just inside the 42 by 9 mouth, so
            // level should not exceed 1.
            float r = 0.55f + 0.45f * level;
            Ink.Flat(c, Oval(80, 44 + (1 - level) * 3, 40 * r, 8 * r), Tea);
            Ink.Flat(c, Oval(72, 42 + (1 - level) * 3, 14 * r, 3 * r), Col.A(Col.Light(Tea, 0.5f), 0.8f));
            // Steam rises only from a full cup.
            if (level >= 1f)
                foreach (float x in new[] { 66f, 92f })
                    Ink.Line(c, x, 30, x + 6, 14, 4, Col.A(SKColors.White, 0.5f));
        }
    }
}

/*
 * Defines the schnitzel house's food sprites and the routines that paint them. All pairs names and
 * canvas sizes with drawing callbacks: loose food goes on a square canvas, plate layers on the
 * plate's canvas. The same painters serve both, called with a centre, a scale k and a shadow flag,
 * so a change to one alters the loose food and its plate layer together. The painters follow one
 * pattern: build a path, shadow it if asked, fill it, then add the details. Scatter is worked out
 * from loop counters, so repeated runs give the same picture.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.GoldenCrust;

/// <summary>
/// The schnitzel house: a breaded cutlet and boiled potatoes in three states, rice, red cabbage,
/// a lemon wedge, lemonade in its fill stages and the plate with its layers.
/// </summary>
public static class GoldenCrustFood
{
    private const string kDir = "Food/GoldenCrust/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Lemonade = Col.Hex(0xE8E04A);

    /// <summary>
    /// Callbacks run after the iterator has moved on, yet each keeps its own level or d, because
    /// foreach makes a fresh variable for each pass: JuiceHalf still paints at 0.5.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Lemonade, SteakHouseFood.LemonSlice));
        // The state's enum name becomes part of the sprite name, as in "SchnitzelRaw", so renaming
        // a Doneness member renames the sprites.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Schnitzel" + d, c => Schnitzel(c, 80, 86, 1f, d, true));
            yield return Food("Potatoes" + d, c => Potatoes(c, 80, 90, 1f, d, true));
        }
        yield return Food("Rice", c => Rice(c, 80, 92, 1f, true));
        yield return Food("Cabbage", c => Cabbage(c, 80, 90, 1f, true));
        yield return Food("Lemon", c => Lemon(c, 80, 88, 1f, true));

        // Layers share the plate's canvas size, so they stack without offsets and the numbers
        // below are positions on the plate. They pass false for shadow, unlike the loose food.
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Green));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Green));
        yield return Layer("PlateLayerSchnitzel", c => Schnitzel(c, 126, 86, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerPotatoes", c => Potatoes(c, 120, 90, 0.85f, Doneness.Cooked, false));
        // Rice sits left and cabbage right of the main food: at these scales the rice spans x 30
        // to 94 and the cabbage about 152 to 205.
        yield return Layer("PlateLayerRice", c => Rice(c, 62, 100, 0.55f, false));
        yield return Layer("PlateLayerCabbage", c => Cabbage(c, 178, 104, 0.5f, false));
        yield return Layer("PlateLayerLemon", c => Lemon(c, 150, 62, 0.5f, false));
    }

    /// <summary>A flat breaded cutlet: pale pink raw, golden with crumbs fried, near black burnt.</summary>
    public static void Schnitzel(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The numbers are x, y pairs around the centre, from -66 to 68 across and -40 to 38 down
        // before scaling.
        var cutlet = Smooth(cx - 66 * k, cy - 4 * k, cx - 50 * k, cy - 36 * k, cx - 6 * k, cy - 40 * k, cx + 40 * k, cy - 34 * k,
            cx + 68 * k, cy - 8 * k, cx + 58 * k, cy + 26 * k, cx + 10 * k, cy + 38 * k, cx - 44 * k, cy + 30 * k);
        if (shadow) Ink.Shadow(c, cutlet);
        // The last arm catches everything but Raw and Cooked, so a new Doneness value would look
        // burnt until given its own arm.
        var color = d switch { Doneness.Raw => Col.Hex(0xF2B8A8), Doneness.Cooked => Col.Hex(0xE9A93A), _ => Col.Hex(0x4A3020) };
        Ink.Gradient(c, cutlet, color, 0.2f, 0.18f);
        Ink.Inside(c, cutlet, () =>
        {
            // Raw crumbs have their own pink; the other states darken the cutlet's colour, so they
            // follow it if it changes.
            var crumb = d == Doneness.Raw ? Col.Hex(0xE29A8A) : Col.Dark(color, 0.25f);
            for (int i = 0; i < 18; i++)
            {
                // The remainders spread the crumbs without a random generator: i = 1 gives (-18,
                // -5), i = 2 gives (19, 18), i = 3 wraps to (-54, -15). Neither 37 and 110 nor 23
                // and 56 share a factor, so no column or row repeats within the 18.
                float x = cx + ((i * 37) % 110 - 55) * k, y = cy + ((i * 23) % 56 - 28) * k;
                Ink.Dot(c, x, y, 3.2f * k, crumb);
            }
        });
        // The outline comes last to cover crumbs at the edge. Its width ignores k, so the smaller
        // plate layer keeps the same line weight.
        Ink.Stroke(c, cutlet, Ink.kOutline);
    }

    /// <summary>Three halved potatoes: beige and spotted raw, buttery yellow with parsley boiled, dark burnt.</summary>
    public static void Potatoes(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xD9B77A), Doneness.Cooked => Col.Hex(0xFFD45A), _ => Col.Hex(0x5A3A22) };
        // The order matters: the third potato sits higher and is painted over the two before it.
        foreach (var (dx, dy, r) in new[] { (-30f, 8f, 28f), (30f, 10f, 27f), (0f, -18f, 29f) })
        {
            var p = Oval(cx + dx * k, cy + dy * k, r * k, r * 0.8f * k);
            if (shadow) Ink.Shadow(c, p, 5, 3);
            Ink.Part(c, p, color, true, Ink.kOutline);
            // Spots for raw, parsley for cooked; burnt matches neither branch and stays bare.
            // Offsets are added before scaling, so the marks stay in place on the potato at any k.
            if (d == Doneness.Raw)
            {
                Ink.Dot(c, cx + (dx - 8) * k, cy + (dy - 4) * k, 2.5f * k, Col.Hex(0x8A6A3A));
                Ink.Dot(c, cx + (dx + 9) * k, cy + (dy + 5) * k, 2.5f * k, Col.Hex(0x8A6A3A));
            }
            else if (d == Doneness.Cooked)
            {
                Ink.Dot(c, cx + (dx - 6) * k, cy + (dy - 6) * k, 3f * k, Col.Hex(0x4C9A2A));
                Ink.Dot(c, cx + (dx + 7) * k, cy + (dy + 2) * k, 2.5f * k, Col.Hex(0x4C9A2A));
            }
        }
    }

    /// <summary>A white dome of rice with grains drawn on it.</summary>
    public static void Rice(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var dome = Build(b =>
        {
            b.MoveTo(cx - 58 * k, cy + 20 * k);
            // The control points at -46 only pull the curve: its crest reaches (20 - 3 * 46 - 3 *
            // 46 + 20) / 8 = -29.5, in units of k.
            b.CubicTo(cx - 56 * k, cy - 46 * k, cx + 56 * k, cy - 46 * k, cx + 58 * k, cy + 20 * k);
            b.QuadTo(cx, cy + 34 * k, cx - 58 * k, cy + 20 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, dome);
        Ink.Gradient(c, dome, Col.Hex(0xFBF8EE), 0.05f, 0.12f);
        Ink.Inside(c, dome, () =>
        {
            for (int i = 0; i < 22; i++)
            {
                // Grains spread over a box wider than the dome's top, and the clip drops strays: i
                // = 0 starts at (-50, -30), outside the dome, and is not seen.
                float x = cx + ((i * 29) % 100 - 50) * k, y = cy + ((i * 17) % 50 - 30) * k;
                Ink.Line(c, x, y, x + 6 * k, y + 2 * k, 3f * k, Col.Hex(0xDCD5C2));
            }
        });
        Ink.Stroke(c, dome, Ink.kOutline);
    }

    /// <summary>A heap of shredded red cabbage, deep purple.</summary>
    public static void Cabbage(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var heap = Smooth(cx - 52 * k, cy + 16 * k, cx - 40 * k, cy - 22 * k, cx, cy - 34 * k, cx + 42 * k, cy - 20 * k, cx + 54 * k, cy + 16 * k, cx, cy + 28 * k);
        if (shadow) Ink.Shadow(c, heap);
        Ink.Gradient(c, heap, Col.Hex(0x8E2C86), 0.2f, 0.2f);
        Ink.Inside(c, heap, () =>
        {
            for (int i = 0; i < 9; i++)
            {
                // Nine shreds, 6 apart, from -26 to 22. Even ones rise 4 from left to right and
                // odd ones 8, so they don't look ruled; the clip trims the upper ones to the
                // narrowing heap.
                float y = cy - 26 * k + i * 6 * k;
                Ink.Line(c, cx - 50 * k, y + (i % 2) * 4 * k, cx + 50 * k, y - 4 * k, 3f * k, Col.Hex(0xD77BD0));
            }
        });
        Ink.Stroke(c, heap, Ink.kOutline);
    }

    /// <summary>A lemon wedge: yellow rind, pale flesh with segments.</summary>
    public static void Lemon(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var wedge = Build(b =>
        {
            b.MoveTo(cx - 50 * k, cy - 4 * k);
            b.QuadTo(cx, cy - 50 * k, cx + 50 * k, cy - 4 * k);
            b.QuadTo(cx, cy + 34 * k, cx - 50 * k, cy - 4 * k);
            b.Close();
        });
        if (shadow) Ink.Shadow(c, wedge);
        Ink.Part(c, wedge, Col.Hex(0xFFD21F), true, Ink.kOutline);
        // The flesh spans -23 to 1 at the middle and the wedge -27 to 15, which leaves a thin rind
        // above and a thick one below.
        var flesh = Build(b =>
        {
            b.MoveTo(cx - 40 * k, cy - 6 * k);
            b.QuadTo(cx, cy - 40 * k, cx + 40 * k, cy - 6 * k);
            b.QuadTo(cx, cy + 8 * k, cx - 40 * k, cy - 6 * k);
            b.Close();
        });
        Ink.Flat(c, flesh, Col.Hex(0xFFF3A6));
        // The segment lines fan out from one point at the flesh's lower edge.
        foreach (float x in new[] { -20f, 0f, 20f }) Ink.Line(c, cx, cy + 2 * k, cx + x * k, cy - 26 * k, 2f * k, Col.Hex(0xF2D04A));
        Ink.Stroke(c, wedge, Ink.kOutline);
    }
}

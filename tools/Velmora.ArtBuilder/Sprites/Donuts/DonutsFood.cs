using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.Pancakes;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Donuts;

/// <summary>
/// The donut shop's food: a ring donut in three states, the dark chocolate and pink glazes that
/// cover its top, strawberry halves and blueberries, frozen lemonade in its glass in fill stages,
/// and the doily plate with its layers.
/// </summary>
public static class DonutsFood
{
    private const string kDir = "Food/Donuts/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor DarkChocolate = Col.Hex(0x4E2616);
    public static readonly SKColor PinkIcing = Col.Hex(0xFF86B8);
    public static readonly SKColor Lemonade = Col.Hex(0xFFE45A);
    public static readonly SKColor Mint = Col.Hex(0x7FD8C4);
    public static readonly SKColor Blueberry = Col.Hex(0x3A4A9A);
    private static readonly SKColor kStrawberry = Col.Hex(0xE8283C);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => LemonadeGlass(c, level));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Donut" + d, c => Donut(c, 80, 84, 1f, d, true));
        // a glaze on its own is the ring it leaves, with its drips
        yield return Food("DarkChocolate", c => Glaze(c, 80, 86, 1.2f, DarkChocolate, false));
        yield return Food("PinkChocolate", c => Glaze(c, 80, 86, 1.2f, PinkIcing, true));
        yield return Food("Blueberries", c => PancakesFood.Berries(c, 80, 86, 1.4f, Blueberry, false));
        yield return Food("Strawberries", c => Strawberries(c, 80, 86, 1.2f));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        // The doily plate is the restaurant's plate: the order bubbles draw every donut on it.
        yield return Layer("Plate", c => Plate(c, false));
        yield return Layer("PlateUpgraded", c => Plate(c, true));
        yield return Layer("PlateLayerDonuts", c => Donut(c, 120, 84, 1f, Doneness.Cooked, false));
        yield return Layer("PlateLayerDarkChocolate", c => Glaze(c, 120, 84, 1f, DarkChocolate, false));
        yield return Layer("PlateLayerPinkChocolate", c => Glaze(c, 120, 84, 1f, PinkIcing, true));
        yield return Layer("PlateLayerBlueberries", c =>
        {
            foreach (var (x, y) in new[] { (82f, 78f), (100f, 104f), (140f, 108f), (92f, 62f) }) Berry(c, x, y, 8.5f);
        });
        yield return Layer("PlateLayerStrawberries", c =>
        {
            StrawberryHalf(c, 158, 74, 0.55f, -20f);
            StrawberryHalf(c, 136, 56, 0.5f, 10f);
            StrawberryHalf(c, 164, 100, 0.5f, 30f);
        });
    }

    /// <summary>
    /// A ring donut seen from above and a little in front: pale dough raw, golden with its pale
    /// fried band cooked, near black with smoke burnt.
    /// </summary>
    public static void Donut(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xF6E4B6), Doneness.Cooked => Col.Hex(0xD98A3A), _ => Col.Hex(0x3E2618) };
        var ring = Cut(Oval(cx, cy, 66 * k, 50 * k), Oval(cx, cy - 4 * k, 20 * k, 13 * k));
        if (shadow) Ink.Shadow(c, ring);
        Ink.Gradient(c, ring, color, 0.3f, 0.25f);
        Ink.Inside(c, ring, () =>
        {
            // the band where the donut floated in the oil, and the sunken hole's inner wall
            if (d == Doneness.Cooked) Ink.Stroke(c, Oval(cx, cy + 6 * k, 62 * k, 40 * k), 6f * k, Col.Hex(0xF4D08A));
            Ink.Flat(c, Oval(cx, cy - 1 * k, 22 * k, 15 * k), Col.Dark(color, 0.35f));
            if (d == Doneness.Raw)
                foreach (var (x, y) in new[] { (-34f, -14f), (30f, -22f), (22f, 24f), (-20f, 28f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.5f * k, Col.Hex(0xE6D09A));
        });
        if (d != Doneness.Burnt) Ink.Gloss(c, ring, 0.3f);
        Ink.Stroke(c, ring, Ink.kOutline);
        Ink.Stroke(c, Oval(cx, cy - 4 * k, 20 * k, 13 * k), Ink.kThin);
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 50 * k);
    }

    /// <summary>A glaze poured over the donut's top, its edge hanging in drips; the pink one carries white sprinkles.</summary>
    public static void Glaze(SKCanvas c, float cx, float cy, float k, SKColor color, bool sprinkles)
    {
        const int n = 28;
        var pts = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * 2 * MathF.PI / n;
            float drip = i % 4 == 1 ? 1.1f : i % 4 == 3 ? 0.98f : 1.02f;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * 54 * k * drip, cy - 6 * k + MathF.Sin(a) * 38 * k * (MathF.Sin(a) > 0 ? drip * 1.05f : drip));
        }
        var glaze = Cut(Smooth(pts), Oval(cx, cy - 4 * k, 24 * k, 16 * k));
        Ink.Gradient(c, glaze, color, 0.32f, 0.2f);
        Ink.Gloss(c, glaze, 0.5f);
        if (sprinkles)
            Ink.Inside(c, glaze, () =>
            {
                foreach (var (x, y, r) in new[] { (-36f, -16f, 20f), (-20f, 18f, -40f), (30f, -22f, 60f), (38f, 8f, -10f), (4f, 24f, 80f), (-6f, -30f, 30f), (16f, -8f, 0f) })
                {
                    float x0 = cx + x * k, y0 = cy + y * k, dx = MathF.Cos(r * MathF.PI / 180) * 6 * k, dy = MathF.Sin(r * MathF.PI / 180) * 6 * k;
                    Ink.Line(c, x0 - dx, y0 - dy, x0 + dx, y0 + dy, 4f * k, SKColors.White);
                }
            });
        Ink.Stroke(c, glaze, Ink.kThin);
    }

    /// <summary>Three strawberry halves, cut face up, for a bowl or the ingredient picture.</summary>
    public static void Strawberries(SKCanvas c, float cx, float cy, float k)
    {
        StrawberryHalf(c, cx - 22 * k, cy + 8 * k, 0.9f * k, -15f);
        StrawberryHalf(c, cx + 22 * k, cy + 10 * k, 0.9f * k, 20f);
        StrawberryHalf(c, cx, cy - 14 * k, 0.9f * k, 0f);
    }

    /// <summary>A strawberry cut in half: red skin, pale heart and seeds, its leaves at the top.</summary>
    public static void StrawberryHalf(SKCanvas c, float cx, float cy, float k, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, cx, cy);
        var berry = Build(b =>
        {
            b.MoveTo(cx, cy + 30 * k);
            b.CubicTo(cx - 20 * k, cy + 18 * k, cx - 28 * k, cy - 8 * k, cx - 20 * k, cy - 20 * k);
            b.QuadTo(cx, cy - 28 * k, cx + 20 * k, cy - 20 * k);
            b.CubicTo(cx + 28 * k, cy - 8 * k, cx + 20 * k, cy + 18 * k, cx, cy + 30 * k);
            b.Close();
        });
        Ink.Part(c, berry, kStrawberry, true, Ink.kThin);
        Ink.Flat(c, Oval(cx, cy - 2 * k, 9 * k, 16 * k), Col.Hex(0xFFB0B8));
        foreach (var (x, y) in new[] { (-12f, -8f), (12f, -6f), (-8f, 10f), (8f, 12f), (0f, 22f) }) Ink.Dot(c, cx + x * k, cy + y * k, 1.8f * k, Col.Hex(0xFFE27A));
        var leaves = Poly(cx - 16 * k, cy - 20 * k, cx - 6 * k, cy - 32 * k, cx, cy - 22 * k, cx + 6 * k, cy - 32 * k, cx + 16 * k, cy - 20 * k, cx, cy - 18 * k);
        Ink.Part(c, leaves, Col.Hex(0x4FA83A), false, Ink.kThin);
        c.Restore();
    }

    /// <summary>One blueberry with its crown.</summary>
    public static void Berry(SKCanvas c, float cx, float cy, float r)
    {
        Ink.Part(c, Circle(cx, cy, r), Blueberry, true, Ink.kThin);
        Ink.Dot(c, cx + r * 0.2f, cy - r * 0.3f, r * 0.25f, Col.Dark(Blueberry, 0.4f));
    }

    /// <summary>
    /// A mint plate with a paper doily in its well, the donut's own serving; bought, the rim is gold
    /// and the doily's scallops are picked out in gold.
    /// </summary>
    public static void Plate(SKCanvas c, bool upgraded)
    {
        // A glazed mint rim, so the plate reads on the white of an order bubble as well as on the counter.
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, Mint, 0.25f, 0.15f);
        Ink.Flat(c, Oval(120, 92, 84, 48), Col.Light(Mint, 0.55f));
        Ink.Stroke(c, Build(b => { b.MoveTo(40, 70); b.QuadTo(60, 40, 100, 32); }), 5f, Col.A(SKColors.White, 0.8f));
        if (upgraded)
            Ink.Inside(c, rim, () =>
            {
                Ink.Stroke(c, Oval(120, 90, 101, 60), 10f, Palette.Gold);
                Ink.Stroke(c, Oval(120, 88, 101, 60), 2.5f, Col.Light(Palette.Gold, 0.6f));
            });
        Ink.Stroke(c, rim, Ink.kOutline);
        var scallops = new List<SKPath>();
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.PI / 9;
            scallops.Add(Circle(120 + MathF.Cos(a) * 74, 92 + MathF.Sin(a) * 42, 9));
        }
        var doily = Union([Oval(120, 92, 74, 42), .. scallops]);
        Ink.Part(c, doily, Palette.Paper, false, 2f);
        Ink.Inside(c, doily, () =>
        {
            for (int i = 0; i < 18; i++)
            {
                float a = i * MathF.PI / 9;
                Ink.Dot(c, 120 + MathF.Cos(a) * 66, 92 + MathF.Sin(a) * 36, 3f, upgraded ? Palette.Gold : Col.Hex(0xE6DDE8));
            }
            Ink.Stroke(c, Oval(120, 92, 56, 30), 2f, Col.Hex(0xE6DDE8));
        });
    }

    /// <summary>
    /// Frozen lemonade: the slush's frosty yellow in the glass with ice crystals, a lemon slice on
    /// a full glass's rim.
    /// </summary>
    public static void LemonadeGlass(SKCanvas c, float level)
    {
        SteakHouseFood.JuiceGlass(c, level, 0f, Lemonade, SteakHouseFood.LemonSlice);
        if (level <= 0f) return;
        float top = 142 - 112 * level + (level >= 1f ? 6 : 0);
        foreach (var (x, y) in new[] { (66f, 20f), (84f, 40f), (98f, 14f), (74f, 62f), (92f, 80f), (64f, 96f), (86f, 110f) })
            if (top + y < 146) Ink.Dot(c, x, top + y, 3.2f, Col.A(SKColors.White, 0.85f));
    }
}

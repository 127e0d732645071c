using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Chinese;

/// <summary>
/// The Cantonese kitchen's food: a duck leg and a tofu pudding in three states, lettuce leaves,
/// soy and chilli sauce, hot and sour soup in its bowl in fill stages, and the plate and saucer
/// with their layers.
/// </summary>
public static class ChineseFood
{
    private const string kDir = "Food/Chinese/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Lacquer = Col.Hex(0xB3202A);
    public static readonly SKColor Soy = Col.Hex(0x4A2414);
    public static readonly SKColor Chilli = Col.Hex(0xD83A1E);
    private static readonly SKColor kBroth = Col.Hex(0xA8581E);
    private static readonly SKColor kSyrup = Col.Hex(0xE0A040);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Soup" + name, c => SoupBowl(c, 80, 90, 1f, level));
        // the bought bowls: a gold band under the rim
        yield return Food("SoupEmptyUpgraded", c =>
        {
            SoupBowl(c, 80, 90, 1f, 0f);
            Ink.Line(c, 30, 100, 130, 100, 6, Palette.Gold);
        });
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Duck" + d, c => Duck(c, 80, 88, 1f, d, true));
            yield return Food("TofuDessert" + d, c => TofuPudding(c, 80, 92, 1f, d));
        }
        yield return Food("Lettuce", c => Leaves(c, 80, 86, 1f, true));
        yield return Food("SoySouce", c => SauceDish(c, 80, 92, 1f, Soy, true));
        yield return Food("ChilliSauce", c => SauceDish(c, 80, 92, 1f, Chilli, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Plate(c, false));
        yield return Layer("PlateUpgraded", c => Plate(c, true));
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, Palette.Teal));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Teal));
        // the leaves peek out under the duck; the sauces glaze its top
        yield return Layer("PlateLayerLettuce", c => { Leaves(c, 76, 96, 0.75f, false); Leaves(c, 166, 98, 0.7f, false); });
        yield return Layer("PlateLayerDuck", c => Duck(c, 120, 86, 0.8f, Doneness.Cooked, false));
        yield return Layer("PlateLayerSoySouce", c => Glaze(c, 112, 72, 0.8f, Soy));
        yield return Layer("PlateLayerChilliSauce", c =>
        {
            Glaze(c, 134, 80, 0.55f, Chilli);
            foreach (var (x, y) in new[] { (120f, 70f), (142f, 84f), (108f, 86f) }) Ink.Dot(c, x, y, 3.5f, Col.Hex(0xFFE9A0));
        });
        yield return Layer("PlateLayerTofuDessert", c => TofuPudding(c, 120, 92, 0.85f, Doneness.Cooked));
        // the order bubbles draw the soup as a plate layer: the full bowl on its own
        yield return Layer("PlateLayerSoup", c => SoupBowl(c, 120, 96, 0.9f, 1f));
    }

    /// <summary>A white plate with a red lacquer rim; bought, a gold key pattern runs round it.</summary>
    public static void Plate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 92, 108, 66);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Lacquer, true, Ink.kOutline);
        Ink.Part(c, Oval(120, 90, 92, 54), Palette.Paper, false, Ink.kThin);
        Ink.Stroke(c, Oval(120, 90, 74, 42), 2.5f, Col.A(Lacquer, 0.35f));
        if (!upgraded) return;
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            float x = 120 + MathF.Cos(a) * 100, y = 92 + MathF.Sin(a) * 60;
            Ink.Part(c, Rect(x - 5, y - 4, 10, 8), Palette.Gold, false, 1.5f);
        }
    }

    /// <summary>
    /// A duck leg with its thigh and drumstick bone: pale pink and dimpled raw, lacquered mahogany
    /// with a glossy skin braised, charred black when left in the pot.
    /// </summary>
    public static void Duck(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var skin = d switch { Doneness.Raw => Col.Hex(0xF2C2B0), Doneness.Cooked => Col.Hex(0xA0461E), _ => Col.Hex(0x2E2220) };
        var meat = Smooth(cx - 58 * k, cy + 2 * k, cx - 40 * k, cy - 34 * k, cx + 6 * k, cy - 38 * k, cx + 34 * k, cy - 16 * k,
            cx + 40 * k, cy + 10 * k, cx + 14 * k, cy + 34 * k, cx - 30 * k, cy + 32 * k);
        var bone = Round(cx + 30 * k, cy - 2 * k, 42 * k, 12 * k, 6 * k);
        if (shadow) Ink.Shadow(c, Union(meat, bone));
        Ink.Part(c, bone, Col.Hex(0xF6EEDC), false, Ink.kThin);
        Ink.Part(c, Circle(cx + 74 * k, cy - 2 * k, 9 * k), Col.Hex(0xF6EEDC), false, Ink.kThin);
        Ink.Part(c, Circle(cx + 74 * k, cy + 10 * k, 8 * k), Col.Hex(0xF6EEDC), false, Ink.kThin);
        Ink.Gradient(c, meat, skin, 0.3f, 0.22f);
        Ink.Inside(c, meat, () =>
        {
            if (d == Doneness.Raw)
                foreach (var (dx, dy) in new[] { (-30f, -8f), (-10f, -20f), (8f, 4f), (-18f, 14f), (20f, -10f) })
                    Ink.Dot(c, cx + dx * k, cy + dy * k, 2.6f * k, Col.Hex(0xE09A8A));
            else if (d == Doneness.Cooked)
            {
                Ink.Line(c, cx - 40 * k, cy - 14 * k, cx + 10 * k, cy - 28 * k, 7 * k, Col.A(Col.Hex(0xFFD6A0), 0.7f));
                Ink.Line(c, cx - 30 * k, cy + 22 * k, cx + 20 * k, cy + 18 * k, 6 * k, Col.Hex(0x6E2A12));
            }
            else
                foreach (var (dx, dy) in new[] { (-26f, -10f), (4f, 8f), (-8f, 22f) })
                    Ink.Line(c, cx + (dx - 8) * k, cy + dy * k, cx + (dx + 8) * k, cy + (dy - 4) * k, 4 * k, Col.Hex(0x140C0C));
        });
        Ink.Stroke(c, meat, Ink.kOutline);
        if (d == Doneness.Cooked) Ink.Gloss(c, meat, 0.35f);
        if (d == Doneness.Burnt)
            foreach (var (dx, r) in new[] { (-20f, 9f), (4f, 12f), (24f, 8f) })
                Ink.Flat(c, Circle(cx + dx * k, cy - 52 * k - r * k, r * k), Col.A(Palette.Grey, 0.7f));
    }

    /// <summary>A few crisp lettuce leaves, the cups the duck is wrapped in.</summary>
    public static void Leaves(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        SteakHouseFood.Lettuce(c, cx, cy, k * 0.8f, shadow);
        var cup = Smooth(cx - 30 * k, cy - 2 * k, cx - 10 * k, cy - 26 * k, cx + 24 * k, cy - 20 * k, cx + 34 * k, cy + 4 * k, cx + 4 * k, cy + 18 * k);
        Ink.Part(c, cup, Col.Hex(0xB8E07A), true, Ink.kThin);
        Ink.Line(c, cx - 20 * k, cy + 2 * k, cx + 24 * k, cy - 6 * k, 3 * k, Col.Hex(0xE8F6C8));
    }

    /// <summary>A little round dish of sauce with a spoon's swirl: soy dark and shining, chilli red with seeds.</summary>
    public static void SauceDish(SKCanvas c, float cx, float cy, float k, SKColor sauce, bool shadow)
    {
        var dish = Oval(cx, cy, 56 * k, 30 * k);
        if (shadow) Ink.Shadow(c, dish, 5, 3);
        Ink.Part(c, dish, Palette.Paper, true, Ink.kOutline);
        Ink.Stroke(c, Oval(cx, cy + 4 * k, 50 * k, 24 * k), 3f * k, Palette.Blue);
        var pool = Oval(cx, cy - 2 * k, 40 * k, 18 * k);
        Ink.Part(c, pool, sauce, true, Ink.kThin);
        Ink.Line(c, cx - 18 * k, cy - 8 * k, cx + 6 * k, cy - 10 * k, 3 * k, Col.Light(sauce, 0.4f));
        if (sauce == Chilli)
            foreach (var (dx, dy) in new[] { (-14f, 2f), (10f, -4f), (20f, 4f), (-2f, 6f) })
                Ink.Dot(c, cx + dx * k, cy + dy * k, 2.6f * k, Col.Hex(0xFFE9A0));
    }

    /// <summary>A run of sauce spooned over the duck's top.</summary>
    public static void Glaze(SKCanvas c, float cx, float cy, float k, SKColor sauce)
    {
        var run = Smooth(cx - 44 * k, cy + 4 * k, cx - 20 * k, cy - 14 * k, cx + 20 * k, cy - 16 * k, cx + 44 * k, cy - 2 * k,
            cx + 26 * k, cy + 10 * k, cx + 4 * k, cy + 4 * k, cx - 20 * k, cy + 14 * k);
        Ink.Part(c, run, Col.A(sauce, 0.92f), true, Ink.kThin);
        foreach (float dx in new[] { -24f, 8f, 30f }) Ink.Part(c, Oval(cx + dx * k, cy + 14 * k, 5 * k, 9 * k), Col.A(sauce, 0.92f), false, 0f);
    }

    /// <summary>
    /// A celadon bowl of silken tofu pudding: thin soy milk before it sets, a smooth white dome in
    /// amber ginger syrup set, browned and cracked when left in the steamer.
    /// </summary>
    public static void TofuPudding(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(cx - 52 * k, cy - 10 * k);
            b.LineTo(cx + 52 * k, cy - 10 * k);
            b.CubicTo(cx + 48 * k, cy + 28 * k, cx + 24 * k, cy + 40 * k, cx, cy + 40 * k);
            b.CubicTo(cx - 24 * k, cy + 40 * k, cx - 48 * k, cy + 28 * k, cx - 52 * k, cy - 10 * k);
            b.Close();
        });
        Ink.Shadow(c, bowl, 5, 3);
        Ink.Part(c, bowl, Col.Hex(0x9CCFB8), true, Ink.kOutline);
        var mouth = Oval(cx, cy - 10 * k, 52 * k, 12 * k);
        var top = d switch { Doneness.Raw => Col.Hex(0xF4ECD8), Doneness.Cooked => kSyrup, _ => Col.Hex(0x7A4A20) };
        Ink.Part(c, mouth, top, false, Ink.kThin);
        if (d == Doneness.Raw) return;
        var curd = d == Doneness.Cooked ? Col.Hex(0xFFFCF2) : Col.Hex(0xB88A5A);
        var dome = Build(b =>
        {
            b.MoveTo(cx - 34 * k, cy - 10 * k);
            b.CubicTo(cx - 30 * k, cy - 40 * k, cx + 30 * k, cy - 40 * k, cx + 34 * k, cy - 10 * k);
            b.Close();
        });
        Ink.Part(c, dome, curd, true, Ink.kThin);
        if (d == Doneness.Cooked)
        {
            Ink.Part(c, Round(cx - 8 * k, cy - 36 * k, 16 * k, 6 * k, 3 * k), Col.Hex(0xE8C070), false, Ink.kThin);
            Ink.Dot(c, cx + 14 * k, cy - 16 * k, 3 * k, Col.Hex(0xC07A2A));
        }
        else
            Ink.Line(c, cx - 16 * k, cy - 24 * k, cx + 8 * k, cy - 14 * k, 3 * k, Col.Hex(0x2E1A10));
    }

    /// <summary>A blue and white bowl of hot and sour soup with tofu strips, egg ribbons and spring onion, filled to <paramref name="level"/>.</summary>
    public static void SoupBowl(SKCanvas c, float cx, float cy, float k, float level)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(cx - 62 * k, cy - 20 * k);
            b.LineTo(cx + 62 * k, cy - 20 * k);
            b.CubicTo(cx + 58 * k, cy + 30 * k, cx + 30 * k, cy + 48 * k, cx, cy + 48 * k);
            b.CubicTo(cx - 30 * k, cy + 48 * k, cx - 58 * k, cy + 30 * k, cx - 62 * k, cy - 20 * k);
            b.Close();
        });
        Ink.Shadow(c, bowl, 6, 3);
        Ink.Part(c, bowl, Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, bowl, () =>
        {
            // a blue cloud band round the bowl
            for (int i = -3; i <= 3; i++) Ink.Stroke(c, Circle(cx + i * 18 * k, cy + 14 * k, 8 * k), 3f * k, Palette.Blue);
            Ink.Line(c, cx - 70 * k, cy + 30 * k, cx + 70 * k, cy + 30 * k, 4 * k, Palette.Blue);
        });
        Ink.Stroke(c, bowl, Ink.kOutline);
        var mouth = Oval(cx, cy - 20 * k, 62 * k, 14 * k);
        Ink.Flat(c, mouth, Col.Hex(0xE8E0D8));
        if (level > 0)
        {
            Ink.Flat(c, Oval(cx, cy - 20 * k, 54 * k * MathF.Sqrt(level), 11 * k * MathF.Sqrt(level)), kBroth);
            if (level >= 1f)
            {
                Ink.Line(c, cx - 30 * k, cy - 22 * k, cx - 10 * k, cy - 18 * k, 4 * k, Col.Hex(0xFFE27A));
                Ink.Line(c, cx + 4 * k, cy - 26 * k, cx + 24 * k, cy - 22 * k, 4 * k, Col.Hex(0xFFE27A));
                Ink.Part(c, Rect(cx - 6 * k, cy - 22 * k, 10 * k, 6 * k), Col.Hex(0xFFF8E8), false, 1.5f);
                Ink.Part(c, Rect(cx + 28 * k, cy - 20 * k, 10 * k, 6 * k), Col.Hex(0xFFF8E8), false, 1.5f);
                foreach (float dx in new[] { -20f, 14f, 36f }) Ink.Dot(c, cx + dx * k, cy - 16 * k, 3.5f * k, Col.Hex(0x4EA83A));
            }
        }
        Ink.Stroke(c, mouth, Ink.kThin);
    }
}

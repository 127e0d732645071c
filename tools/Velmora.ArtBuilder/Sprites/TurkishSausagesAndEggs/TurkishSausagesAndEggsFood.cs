using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.TurkishSausagesAndEggs;

/// <summary>
/// The breakfast house's food: two eggs fried with rounds of sucuk in three states, baklava
/// diamonds in three states, olives, strawberry jam, crushed pistachio, a scoop of ice cream, tea in
/// its tulip glass in fill stages, and the cobalt-rimmed tile plate with its layers.
/// </summary>
public static class TurkishSausagesAndEggsFood
{
    private const string kDir = "Food/TurkishSausagesAndEggs/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Cobalt = Col.Hex(0x1E4E9A);
    public static readonly SKColor Tile = Col.Hex(0x3AA0C8);
    public static readonly SKColor Sucuk = Col.Hex(0x9A2A22);
    public static readonly SKColor Jam = Col.Hex(0xC8202E);
    public static readonly SKColor Pistachio = Col.Hex(0x8CB43A);
    public static readonly SKColor Tea = Col.Hex(0xB8401A);
    private static readonly SKColor kCream = Col.Hex(0xFFF8EC);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => TeaGlass(c, 80, 84, 1f, level, false));
            yield return Food("TallJuice" + name, c => TeaGlass(c, 80, 84, 1f, level, true));
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Eggs" + d, c => SucukEggs(c, 80, 84, 0.95f, d, true));
            yield return Food("Baklava" + d, c => Baklava(c, 80, 88, 1f, d, true));
        }
        yield return Food("Olives", c => Olives(c, 80, 86, 1.3f));
        yield return Food("Strawberries", c => JamBowl(c, 80, 88, 1.2f));
        yield return Food("Pistachio", c => PistachioCrumbs(c, 80, 88, 1.4f, true));
        yield return Food("IceCream", c => IceCreamScoop(c, 80, 86, 1.2f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => TilePlate(c, false));
        yield return Layer("PlateUpgraded", c => TilePlate(c, true));
        // the eggs fill the middle; the jam bowl sits at the back left, the olives at the front right
        yield return Layer("PlateLayerEggs", c => SucukEggs(c, 124, 90, 0.7f, Doneness.Cooked, false));
        yield return Layer("PlateLayerStrawberries", c => JamBowl(c, 58, 66, 0.62f));
        yield return Layer("PlateLayerOlives", c => Olives(c, 184, 112, 0.62f));
        // the baklava sits left of the middle, the scoop to its right, the pistachio over the pastry
        yield return Layer("PlateLayerBaklava", c => Baklava(c, 106, 92, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerIceCream", c => IceCreamScoop(c, 178, 80, 0.62f, false));
        yield return Layer("PlateLayerPistachio", c => PistachioCrumbs(c, 104, 80, 0.8f, false));
    }

    /// <summary>The dish the menu board shows.</summary>
    public static void MenuEggs(SKCanvas c) => SucukEggs(c, 90, 86, 0.62f, Doneness.Cooked, false);

    /// <summary>
    /// Two eggs with rounds of sucuk among them, as they come out of a copper pan: raw, clear whites
    /// and pink slices; cooked, set whites, orange yolks and browned slices; burnt, all charred.
    /// </summary>
    public static void SucukEggs(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var white = Smooth(cx - 74 * k, cy, cx - 56 * k, cy - 40 * k, cx - 6 * k, cy - 46 * k, cx + 50 * k, cy - 40 * k,
            cx + 76 * k, cy - 4 * k, cx + 56 * k, cy + 36 * k, cx, cy + 44 * k, cx - 56 * k, cy + 34 * k);
        if (shadow) Ink.Shadow(c, white, 5, 3);
        var whiteCol = d switch { Doneness.Raw => Col.A(Col.Hex(0xF4F0E0), 0.75f), Doneness.Cooked => Col.Hex(0xFFFDF4), _ => Col.Hex(0x5A3A2A) };
        Ink.Gradient(c, white, whiteCol, 0f, 0.08f);
        if (d == Doneness.Cooked) Ink.Inside(c, white, () => Ink.Stroke(c, white, 9 * k, Col.Hex(0xF2D29A)));
        Ink.Stroke(c, white, Ink.kThin);
        var slice = d switch { Doneness.Raw => Col.Hex(0xD8606A), Doneness.Cooked => Sucuk, _ => Col.Hex(0x2A1614) };
        foreach (var (x, y) in new[] { (-48f, 14f), (4f, 24f), (48f, 10f), (-10f, -30f), (40f, -26f) })
        {
            var round = Circle(cx + x * k, cy + y * k, 13 * k);
            Ink.Part(c, round, slice, d == Doneness.Cooked, Ink.kThin);
            if (d != Doneness.Burnt)
                foreach (var (fx, fy) in new[] { (-4f, -3f), (4f, 2f), (-1f, 5f) })
                    Ink.Dot(c, cx + (x + fx) * k, cy + (y + fy) * k, 1.8f * k, Col.Hex(0xF4E0D0));
        }
        foreach (float x in new[] { -28f, 22f })
        {
            var yolk = Circle(cx + x * k, cy - 4 * k, 17 * k);
            Ink.Part(c, yolk, d switch { Doneness.Raw => Col.Hex(0xFFC83A), Doneness.Cooked => Col.Hex(0xFFA81C), _ => Col.Hex(0x3A2420) }, d != Doneness.Burnt, Ink.kThin);
        }
        // a pinch of red pepper flakes on the cooked eggs
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (-60f, -8f), (60f, 20f), (-2f, -16f), (26f, 34f) })
                Ink.Dot(c, cx + x * k, cy + y * k, 2.4f * k, Col.Hex(0xC8301E));
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 44 * k);
    }

    /// <summary>
    /// Three diamonds of baklava in a row, their layered sides showing: pale floured dough raw,
    /// glossy amber with syrup baked, dark and cracked burnt.
    /// </summary>
    public static void Baklava(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var top = d switch { Doneness.Raw => Col.Hex(0xF2E4C4), Doneness.Cooked => Col.Hex(0xE0A038), _ => Col.Hex(0x4A2A1A) };
        var side = Col.Dark(top, 0.2f);
        foreach (var (x, y) in new[] { (-38f, 6f), (38f, 6f), (0f, -4f) })
        {
            float px = cx + x * k, py = cy + y * k;
            var face = Poly(px - 34 * k, py, px, py - 22 * k, px + 34 * k, py, px, py + 22 * k);
            var edge = Poly(px - 34 * k, py, px, py + 22 * k, px + 34 * k, py, px + 34 * k, py + 16 * k, px, py + 38 * k, px - 34 * k, py + 16 * k);
            if (shadow) Ink.Shadow(c, edge, 4, 3);
            Ink.Part(c, edge, side, false, Ink.kThin);
            // the thin layers of pastry along the side
            Ink.Inside(c, edge, () => { for (int i = 1; i < 4; i++) Ink.Line(c, px - 34 * k, py + (4 + i * 4) * k, px + 34 * k, py + (4 + i * 4) * k, 1.6f * k, Col.Light(side, 0.25f)); });
            Ink.Part(c, face, top, d == Doneness.Cooked, Ink.kThin);
            // the pistachio filling peeks at the diamond's point
            if (d != Doneness.Burnt) Ink.Dot(c, px, py + 24 * k, 4 * k, Pistachio);
            if (d == Doneness.Burnt) Ink.Line(c, px - 14 * k, py - 4 * k, px + 10 * k, py + 6 * k, 2.5f * k, Col.Hex(0xFF8A3A));
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
    }

    /// <summary>A handful of black and green olives, glossy.</summary>
    public static void Olives(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, green) in new[] { (-22f, 6f, false), (0f, -6f, true), (22f, 8f, false), (-6f, 18f, true), (14f, -16f, false) })
        {
            var olive = Oval(cx + x * k, cy + y * k, 13 * k, 10 * k);
            Ink.Part(c, olive, green ? Col.Hex(0x7A8A2A) : Col.Hex(0x2A2230), true, Ink.kThin);
            Ink.Dot(c, cx + (x - 4) * k, cy + (y - 3) * k, 2.5f * k, Col.A(SKColors.White, 0.7f));
        }
    }

    /// <summary>A little glass bowl of strawberry jam with a whole berry on it.</summary>
    public static void JamBowl(SKCanvas c, float cx, float cy, float k)
    {
        var bowl = Build(b => { b.MoveTo(cx - 34 * k, cy - 10 * k); b.LineTo(cx + 34 * k, cy - 10 * k); b.QuadTo(cx + 30 * k, cy + 26 * k, cx, cy + 26 * k); b.QuadTo(cx - 30 * k, cy + 26 * k, cx - 34 * k, cy - 10 * k); b.Close(); });
        Ink.Shadow(c, bowl, 3, 2);
        Ink.Part(c, bowl, Col.A(Col.Hex(0xE6F7FF), 0.8f), false, Ink.kThin);
        Ink.Inside(c, bowl, () => Ink.Flat(c, Rect(cx - 40 * k, cy - 6 * k, 80 * k, 40 * k), Jam));
        Ink.Part(c, Oval(cx, cy - 10 * k, 34 * k, 8 * k), Col.Light(Jam, 0.15f), true, Ink.kThin);
        var berry = Smooth(cx - 10 * k, cy - 18 * k, cx, cy - 24 * k, cx + 10 * k, cy - 18 * k, cx + 4 * k, cy - 2 * k, cx - 4 * k, cy - 2 * k);
        Ink.Part(c, berry, Col.Hex(0xE8303A), true, Ink.kThin);
        Ink.Part(c, Poly(cx - 8 * k, cy - 22 * k, cx, cy - 30 * k, cx + 8 * k, cy - 22 * k), Col.Hex(0x4A9A3A), false, Ink.kThin);
        foreach (var (x, y) in new[] { (-3f, -14f), (3f, -10f), (0f, -6f) }) Ink.Dot(c, cx + x * k, cy + y * k, 1.3f * k, Col.Hex(0xFFE08A));
    }

    /// <summary>Crushed pistachio: a scatter of bright green crumbs.</summary>
    public static void PistachioCrumbs(SKCanvas c, float cx, float cy, float k, bool heap)
    {
        if (heap) Ink.Part(c, Smooth(cx - 36 * k, cy + 14 * k, cx - 10 * k, cy - 16 * k, cx + 14 * k, cy - 18 * k, cx + 38 * k, cy + 14 * k), Col.Dark(Pistachio, 0.1f), false, Ink.kThin);
        var rng = new Random(7);
        for (int i = 0; i < 22; i++)
        {
            float x = (float)(rng.NextDouble() * 64 - 32), y = (float)(rng.NextDouble() * 24 - 12);
            Ink.Part(c, Circle(cx + x * k, cy + y * k, (2.4f + (float)rng.NextDouble() * 2.2f) * k), i % 3 == 0 ? Col.Hex(0xB8D86A) : Pistachio, false, 1.2f);
        }
    }

    /// <summary>A scoop of milk ice cream, stretchy and white, with a mint leaf.</summary>
    public static void IceCreamScoop(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var scoop = Smooth(cx - 34 * k, cy + 16 * k, cx - 30 * k, cy - 14 * k, cx - 4 * k, cy - 30 * k, cx + 26 * k, cy - 22 * k, cx + 36 * k, cy + 8 * k, cx + 20 * k, cy + 22 * k, cx - 14 * k, cy + 24 * k);
        if (shadow) Ink.Shadow(c, scoop, 4, 3);
        Ink.Gradient(c, scoop, kCream, 0.15f, 0.16f);
        Ink.Inside(c, scoop, () => { Ink.Line(c, cx - 24 * k, cy + 6 * k, cx + 20 * k, cy - 4 * k, 3 * k, Col.Hex(0xEDE2CE)); Ink.Line(c, cx - 18 * k, cy + 16 * k, cx + 24 * k, cy + 10 * k, 3 * k, Col.Hex(0xEDE2CE)); });
        Ink.Stroke(c, scoop, Ink.kThin);
        Ink.Part(c, Oval(cx + 6 * k, cy - 28 * k, 9 * k, 5 * k), Col.Hex(0x4A9A3A), false, Ink.kThin);
    }

    /// <summary>
    /// A tulip-shaped tea glass on a red saucer, filled to <paramref name="level"/> with deep amber
    /// tea; bought, a gold rim and a gold-banded saucer.
    /// </summary>
    public static void TeaGlass(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var saucer = Oval(cx, cy + 52 * k, 60 * k, 14 * k);
        Ink.Shadow(c, saucer, 4, 3);
        Ink.Part(c, saucer, upgraded ? Cobalt : Col.Hex(0xC8102E), true, Ink.kThin);
        Ink.Stroke(c, Oval(cx, cy + 52 * k, 46 * k, 9 * k), 3 * k, upgraded ? Palette.Gold : Col.Hex(0xF4ECDD));
        var glass = Build(b =>
        {
            b.MoveTo(cx - 34 * k, cy - 50 * k);
            b.LineTo(cx + 34 * k, cy - 50 * k);
            b.CubicTo(cx + 34 * k, cy - 20 * k, cx + 14 * k, cy - 10 * k, cx + 16 * k, cy + 4 * k);
            b.CubicTo(cx + 18 * k, cy + 22 * k, cx + 34 * k, cy + 30 * k, cx + 30 * k, cy + 48 * k);
            b.LineTo(cx - 30 * k, cy + 48 * k);
            b.CubicTo(cx - 34 * k, cy + 30 * k, cx - 18 * k, cy + 22 * k, cx - 16 * k, cy + 4 * k);
            b.CubicTo(cx - 14 * k, cy - 10 * k, cx - 34 * k, cy - 20 * k, cx - 34 * k, cy - 50 * k);
            b.Close();
        });
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            float top = cy + 48 * k - 90 * k * level;
            Ink.Inside(c, glass, () =>
            {
                Ink.Gradient(c, Rect(cx - 40 * k, top, 80 * k, 100 * k), Tea, 0.2f, 0.2f);
                Ink.Flat(c, Rect(cx - 40 * k, top, 80 * k, 4 * k), Col.Light(Tea, 0.35f));
            });
        }
        Ink.Inside(c, glass, () => Ink.Line(c, cx - 24 * k, cy - 40 * k, cx - 10 * k, cy + 2 * k, 5 * k, Col.A(SKColors.White, 0.6f)));
        Ink.Stroke(c, glass, Ink.kOutline);
        if (upgraded) Ink.Line(c, cx - 34 * k, cy - 50 * k, cx + 34 * k, cy - 50 * k, 4 * k, Palette.Gold);
        if (level >= 1f)
            foreach (float x in new[] { -10f, 10f })
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy - 58 * k); b.QuadTo(cx + (x + 10) * k, cy - 70 * k, cx + x * k, cy - 84 * k); }), 4 * k, Col.A(Palette.White, 0.8f));
    }

    /// <summary>A round plate glazed with a cobalt band of tulips on its rim; bought, a gold rim as well.</summary>
    public static void TilePlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, SKColors.White, 0f, 0.1f);
        Ink.Stroke(c, Oval(120, 90, 96, 56), 10f, Cobalt);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            float x = 120 + MathF.Cos(a) * 96, y = 90 + MathF.Sin(a) * 56;
            Ink.Part(c, Circle(x, y, 4.5f), i % 2 == 0 ? Col.Hex(0xC8102E) : Tile, false, 1.2f);
        }
        var well = Oval(120, 92, 78, 44);
        Ink.Flat(c, well, Col.Hex(0xF6F4EE));
        Ink.Stroke(c, well, 2.5f, Col.A(Cobalt, 0.5f));
        Ink.Stroke(c, Build(b => { b.MoveTo(40, 70); b.QuadTo(60, 40, 100, 32); }), 4f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }
}

using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.AdanaKebab;

/// <summary>
/// The kebab house's food: the long flat Adana skewer of minced lamb in three states (pink pressed
/// meat, browned and charred at the ridges, black when left too long), long green peppers blistered
/// on the grill, diced tomatoes, a round flatbread, baklava diamonds in three states, raki turning
/// milky over ice in its tall glass, and the hammered copper plate and the small saucer with their layers.
/// </summary>
public static class AdanaKebabFood
{
    private const string kDir = "Food/AdanaKebab/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Copper = Col.Hex(0xC8753A);
    public static readonly SKColor Pepper = Col.Hex(0x5EA83A);
    public static readonly SKColor Tomato = Col.Hex(0xE0402E);
    public static readonly SKColor Bread = Col.Hex(0xEBC98A);
    public static readonly SKColor Pistachio = Col.Hex(0x8CB84A);
    private static readonly SKColor kRaki = Col.Hex(0xF4F2EA);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => RakiGlass(c, 80, 84, 1f, level, false));
        // the bought glass: a gold rim and a copper coaster
        yield return Food("TallJuiceFull", c => RakiGlass(c, 80, 84, 1f, 1f, true));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Kebab" + d, c => Skewer(c, 80, 84, 0.62f, d, true));
            yield return Food("Peppers" + d, c => Peppers(c, 80, 84, 0.8f, d, true));
            yield return Food("Baklava" + d, c => Baklava(c, 80, 92, 1f, d, true));
        }
        yield return Food("Tomatoes", c => DicedTomatoes(c, 80, 86, 1f));
        yield return Food("Flatbread", c => Flatbread(c, 80, 86, 0.62f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => CopperPlate(c, false));
        yield return Layer("PlateUpgraded", c => CopperPlate(c, true));
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, Col.Hex(0x2E7A8A)));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, Col.Hex(0x2E7A8A)));
        // the flatbread covers the plate's middle; the kebab lies across it without its skewer, the
        // peppers along its front and the tomatoes heaped at its far end
        yield return Layer("PlateLayerFlatbread", c => Flatbread(c, 120, 86, 0.82f, false));
        yield return Layer("PlateLayerKebab", c => Kebab(c, 118, 78, 0.7f, Doneness.Cooked));
        yield return Layer("PlateLayerPeppers", c => { Pepper1(c, 104, 112, 0.55f, Doneness.Cooked, 8f); Pepper1(c, 146, 114, 0.55f, Doneness.Cooked, -6f); });
        yield return Layer("PlateLayerTomatoes", c => DicedTomatoes(c, 176, 74, 0.62f));
        yield return Layer("PlateLayerBaklava", c => Baklava(c, 120, 88, 0.95f, Doneness.Cooked, false));
    }

    /// <summary>The kebab the menu board shows.</summary>
    public static void MenuKebab(SKCanvas c) { Flatbread(c, 90, 90, 0.5f, false); Kebab(c, 90, 84, 0.5f, Doneness.Cooked); }

    /// <summary>
    /// The Adana kebab on its wide flat skewer: a long ridged log of minced lamb pressed on by hand,
    /// the steel blade showing at both ends and a ring handle at the right.
    /// </summary>
    public static void Skewer(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var blade = Round(cx - 118 * k, cy - 5 * k, 210 * k, 10 * k, 4 * k);
        if (shadow) Ink.Shadow(c, Round(cx - 100 * k, cy - 18 * k, 200 * k, 36 * k, 16 * k), 5, 3);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kThin);
        var ring = Circle(cx + 104 * k, cy, 14 * k);
        Ink.Stroke(c, ring, 8 * k, Palette.Ink);
        Ink.Stroke(c, ring, 4 * k, Palette.Steel);
        Kebab(c, cx - 12 * k, cy, k, d);
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 30 * k);
    }

    /// <summary>The kebab itself: a long log with the finger ridges of the press, browned and charred at the ridges when cooked.</summary>
    public static void Kebab(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xD86A6A), Doneness.Cooked => Col.Hex(0x9A4A26), _ => Col.Hex(0x2E1E18) };
        var log = Smooth(cx - 84 * k, cy, cx - 76 * k, cy - 18 * k, cx, cy - 22 * k, cx + 76 * k, cy - 18 * k, cx + 84 * k, cy, cx + 76 * k, cy + 18 * k, cx, cy + 22 * k, cx - 76 * k, cy + 18 * k);
        Ink.Gradient(c, log, meat, 0.22f, 0.25f);
        Ink.Inside(c, log, () =>
        {
            // the ridges left by the cook's fingers, charred along their tops once grilled
            var ridge = d == Doneness.Raw ? Col.Dark(meat, 0.18f) : Col.Hex(0x3A1E12);
            for (int i = 0; i < 7; i++)
            {
                float x = cx - 66 * k + i * 22 * k;
                Ink.Line(c, x, cy - 22 * k, x + 4 * k, cy + 22 * k, 5 * k, ridge);
            }
            if (d == Doneness.Raw)
                for (int i = 0; i < 9; i++) Ink.Dot(c, cx - 70 * k + i * 17 * k, cy + ((i % 3) - 1) * 9 * k, 2.5f * k, Col.Hex(0xF4D8C8));
            if (d == Doneness.Cooked)
                for (int i = 0; i < 6; i++) Ink.Dot(c, cx - 58 * k + i * 23 * k, cy - 8 * k + (i % 2) * 14 * k, 2.5f * k, Col.Hex(0xC83A1E));
            if (d == Doneness.Burnt)
                for (int i = 0; i < 4; i++) Ink.Line(c, cx - 50 * k + i * 30 * k, cy - 6 * k, cx - 38 * k + i * 30 * k, cy + 6 * k, 3 * k, Col.Hex(0xFF8A3A));
        });
        if (d == Doneness.Cooked) Ink.Gloss(c, log, 0.3f);
        Ink.Stroke(c, log, Ink.kOutline);
    }

    /// <summary>Two long green peppers side by side: glossy green raw, blistered and soft with black patches grilled, black when burnt.</summary>
    public static void Peppers(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 10 * k, 80 * k, 22 * k), 4, 3);
        Pepper1(c, cx - 4 * k, cy - 14 * k, k, d, 6f);
        Pepper1(c, cx + 4 * k, cy + 16 * k, k, d, -4f);
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 30 * k);
    }

    /// <summary>One long pepper tilted by <paramref name="tilt"/> degrees, its green stalk to the right.</summary>
    public static void Pepper1(SKCanvas c, float cx, float cy, float k, Doneness d, float tilt)
    {
        var skin = d switch { Doneness.Raw => Pepper, Doneness.Cooked => Col.Hex(0x6E8A2E), _ => Col.Hex(0x26261E) };
        c.Save();
        c.RotateDegrees(tilt, cx, cy);
        var body = Build(b =>
        {
            b.MoveTo(cx + 60 * k, cy - 12 * k);
            b.CubicTo(cx + 10 * k, cy - 18 * k, cx - 50 * k, cy - 14 * k, cx - 82 * k, cy + 4 * k);
            b.CubicTo(cx - 50 * k, cy + 12 * k, cx + 10 * k, cy + 14 * k, cx + 60 * k, cy + 10 * k);
            b.Close();
        });
        Ink.Gradient(c, body, skin, 0.3f, 0.2f);
        if (d == Doneness.Cooked)
            Ink.Inside(c, body, () =>
            {
                foreach (var (x, y, r) in new[] { (-44f, 0f, 7f), (-6f, -6f, 8f), (30f, 2f, 6f) })
                    Ink.Flat(c, Oval(cx + x * k, cy + y * k, r * k * 1.4f, r * k * 0.8f), Col.Hex(0x2A2A1A));
            });
        if (d != Doneness.Burnt) Ink.Gloss(c, body, 0.3f);
        Ink.Stroke(c, body, Ink.kThin);
        Ink.Part(c, Round(cx + 56 * k, cy - 5 * k, 22 * k, 10 * k, 4 * k), Col.Hex(0x3E7A2A), false, Ink.kThin);
        c.Restore();
    }

    /// <summary>A heap of diced red tomato with a few parsley leaves.</summary>
    public static void DicedTomatoes(SKCanvas c, float cx, float cy, float k)
    {
        var cubes = new[] { (-26f, 10f), (0f, 14f), (26f, 10f), (-14f, -6f), (12f, -6f), (0f, -20f), (-36f, -6f), (36f, -4f) };
        foreach (var (x, y) in cubes)
        {
            var cube = Round(cx + (x - 11) * k, cy + (y - 10) * k, 22 * k, 20 * k, 5 * k);
            Ink.Part(c, cube, Tomato, true, Ink.kThin);
            Ink.Dot(c, cx + (x - 2) * k, cy + (y + 2) * k, 3 * k, Col.Hex(0xF6C04A));
        }
        foreach (var (x, y) in new[] { (-20f, -18f), (22f, 2f) })
            Ink.Part(c, Oval(cx + x * k, cy + y * k, 7 * k, 4 * k), Col.Hex(0x3E8E3A), false, 0f);
    }

    /// <summary>A round flatbread, pale and freckled with brown spots from the oven floor.</summary>
    public static void Flatbread(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var bread = Oval(cx, cy, 118 * k, 70 * k);
        if (shadow) Ink.Shadow(c, bread, 5, 3);
        Ink.Gradient(c, bread, Bread, 0.2f, 0.18f);
        Ink.Inside(c, bread, () =>
        {
            foreach (var (x, y, r) in new[] { (-70f, -20f, 9f), (-30f, 24f, 7f), (10f, -34f, 8f), (50f, 10f, 10f), (84f, -16f, 6f), (-6f, 6f, 6f), (30f, 40f, 7f) })
                Ink.Flat(c, Oval(cx + x * k, cy + y * k, r * k * 1.4f, r * k), Col.Hex(0xB8803A));
        });
        Ink.Stroke(c, Oval(cx, cy, 100 * k, 56 * k), 2.5f * k, Col.A(Col.Dark(Bread, 0.2f), 0.6f));
        Ink.Stroke(c, bread, Ink.kThin);
    }

    /// <summary>
    /// Two diamonds of baklava: raw, pale pastry layers; baked, golden and glazed with syrup under a
    /// line of crushed pistachio; burnt, dark brown and smoking.
    /// </summary>
    public static void Baklava(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var pastry = d switch { Doneness.Raw => Col.Hex(0xF4E6C0), Doneness.Cooked => Col.Hex(0xE0A040), _ => Col.Hex(0x4A2E1A) };
        foreach (float dx in new[] { -26f, 26f })
        {
            float x = cx + dx * k;
            var top = Poly(x, cy - 30 * k, x + 28 * k, cy - 8 * k, x, cy + 14 * k, x - 28 * k, cy - 8 * k);
            var side = Poly(x - 28 * k, cy - 8 * k, x, cy + 14 * k, x + 28 * k, cy - 8 * k, x + 28 * k, cy + 6 * k, x, cy + 28 * k, x - 28 * k, cy + 6 * k);
            if (shadow) Ink.Shadow(c, Union(top, side), 4, 3);
            Ink.Part(c, side, Col.Dark(pastry, 0.15f), false, Ink.kThin);
            Ink.Inside(c, side, () => { for (int i = 1; i < 4; i++) Ink.Line(c, x - 30 * k, cy - 8 * k + i * 4 * k, x + 30 * k, cy - 8 * k + i * 4 * k, 1.5f * k, Col.Light(pastry, 0.25f)); });
            Ink.Part(c, top, pastry, d == Doneness.Cooked, Ink.kThin);
            if (d == Doneness.Cooked) Ink.Line(c, x - 8 * k, cy - 8 * k, x + 8 * k, cy - 8 * k, 6 * k, Pistachio);
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 34 * k);
    }

    /// <summary>A tall raki glass: clear aniseed spirit that turns milky white as water and ice go in; bought, a gold rim and a copper coaster.</summary>
    public static void RakiGlass(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        if (upgraded) Ink.Part(c, Oval(cx, cy + 62 * k, 44 * k, 11 * k), Copper, true, Ink.kThin);
        var glass = Round(cx - 26 * k, cy - 62 * k, 52 * k, 124 * k, 8 * k);
        Ink.Shadow(c, glass, 5, 3);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.6f));
        if (level > 0f)
            Ink.Inside(c, glass, () =>
            {
                float top = cy + 58 * k - 112 * k * level;
                Ink.Gradient(c, Rect(cx - 30 * k, top, 60 * k, 130 * k), kRaki, 0.1f, 0.12f);
                Ink.Flat(c, Oval(cx, top, 26 * k, 4 * k), Palette.White);
                if (level >= 1f)
                    foreach (var (x, y) in new[] { (-8f, -40f), (8f, -22f) })
                    {
                        var ice = Round(cx + (x - 10) * k, cy + (y - 10) * k, 20 * k, 20 * k, 4 * k);
                        Ink.Flat(c, ice, Col.A(Col.Hex(0xDDF2FF), 0.9f));
                        Ink.Stroke(c, ice, 2f * k, Col.A(Col.Hex(0x9AC8E0), 0.9f));
                    }
            });
        Ink.Inside(c, glass, () => Ink.Line(c, cx - 16 * k, cy - 54 * k, cx - 16 * k, cy + 50 * k, 6 * k, Col.A(SKColors.White, 0.6f)));
        Ink.Stroke(c, glass, Ink.kOutline);
        if (upgraded) Ink.Line(c, cx - 24 * k, cy - 60 * k, cx + 24 * k, cy - 60 * k, 5 * k, Palette.Gold);
    }

    /// <summary>A round hammered copper plate with a raised rim; bought, a ring of engraved gold around the rim.</summary>
    public static void CopperPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 112, 70);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Copper, true, Ink.kOutline);
        var well = Oval(120, 88, 94, 56);
        Ink.Part(c, well, Col.Light(Copper, 0.12f), false, Ink.kThin);
        // the hammer marks
        Ink.Inside(c, well, () =>
        {
            for (int i = 0; i < 18; i++)
            {
                float a = i * 2.4f, r = 20 + (i * 13) % 70;
                Ink.Flat(c, Oval(120 + MathF.Cos(a) * r, 88 + MathF.Sin(a) * r * 0.58f, 7, 4), Col.A(Col.Light(Copper, 0.35f), 0.55f));
            }
        });
        if (upgraded)
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI / 8f;
                Ink.Dot(c, 120 + MathF.Cos(a) * 104, 90 + MathF.Sin(a) * 63, 4, Palette.Gold);
            }
    }
}

using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using Velmora.ArtBuilder.Sprites.Thailand;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Ramen;

/// <summary>
/// The ramen bar's food: noodles and chashu pork in three states, the marinated egg, greens with
/// nori, grilled squid with its soy and chili glazes, green tea in its cup in fill stages, the
/// lacquered bowl of shoyu broth and the squid plate with their layers.
/// </summary>
public static class RamenFood
{
    private const string kDir = "Food/Ramen/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Lacquer = Col.Hex(0x2A1A1E);
    public static readonly SKColor Vermilion = Col.Hex(0xC8342A);
    public static readonly SKColor Tea = Col.Hex(0x8DB84A);
    public static readonly SKColor Soy = Col.Hex(0x4A2414);
    public static readonly SKColor Chili = Col.Hex(0xE0401E);
    private static readonly SKColor kBroth = Col.Hex(0xC88A3E);
    private static readonly SKColor kScallion = Col.Hex(0x5FAE3A);
    private static readonly SKColor kNori = Col.Hex(0x1E2A22);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Tea" + name, c => TeaCup(c, 80, 96, 1f, level, false));
        yield return Food("TeaEmptyUpgraded", c => TeaCup(c, 80, 96, 1f, 0f, true));
        // the order bubbles ask a drink's full glass under its usual name
        yield return Food("JuiceFull", c => TeaCup(c, 80, 96, 1f, 1f, false));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Noodles" + d, c => Noodles(c, 80, 84, 1f, d, true));
            yield return Food("Meat" + d, c => Chashu(c, 80, 84, 1f, d, true));
        }
        yield return Food("Eggs", c => EggHalves(c, 80, 86, 1f));
        yield return Food("Vegetables", c => Greens(c, 80, 86, 1f));
        yield return Food("Squid", c => GrilledSquid(c, 80, 86, 0.9f, true));
        yield return Food("SoySauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Soy, true));
        yield return Food("ChiliSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Chili, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        // The bowl is the restaurant's plate: the order bubbles draw every dish on it.
        yield return Layer("Bowl", c => Bowl(c, false));
        yield return Layer("BowlUpgraded", c => Bowl(c, true));
        yield return Layer("Plate", c => Bowl(c, false));
        yield return Layer("PlateUpgraded", c => Bowl(c, true));
        yield return Layer("SquidPlate", c => SquidPlate(c, false));
        yield return Layer("SquidPlateUpgraded", c => SquidPlate(c, true));
        yield return Layer("PlateLayerNoodles", c => BowlNoodles(c));
        yield return Layer("PlateLayerMeat", c => { Chashu(c, 160, 62, 0.5f, Doneness.Cooked, false); Chashu(c, 144, 72, 0.5f, Doneness.Cooked, false); });
        yield return Layer("PlateLayerEggs", c => EggHalves(c, 84, 64, 0.5f));
        yield return Layer("PlateLayerVegetables", c => BowlGreens(c));
        yield return Layer("PlateLayerSquid", c => GrilledSquid(c, 120, 84, 0.8f, false));
        yield return Layer("PlateLayerSoySauce", c => SteakHouseFood.Drizzle(c, 120, 80, Soy));
        yield return Layer("PlateLayerChiliSauce", c =>
        {
            foreach (var (x, y) in new[] { (96f, 70f), (128f, 92f), (150f, 72f), (112f, 100f) }) Ink.Part(c, Circle(x, y, 6), Chili, true, Ink.kThin);
            foreach (var (x, y) in new[] { (104f, 84f), (140f, 82f) }) Ink.Dot(c, x, y, 3, Col.Hex(0xFFD23F));
        });
        yield return Layer("PlateLayerTeaJuice", c => { c.Save(); c.Translate(40, -8); TeaCup(c, 80, 96, 1f, 1f, false); c.Restore(); });
    }

    /// <summary>
    /// A nest of wavy noodles: pale and stiff in a dry block raw, golden and loose boiled, brown and
    /// clumped with smoke when left to boil dry.
    /// </summary>
    public static void Noodles(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xF2DE9A), Doneness.Cooked => Col.Hex(0xF2C24A), _ => Col.Hex(0x4A3018) };
        var nest = Oval(cx, cy, 58 * k, 40 * k);
        if (shadow) Ink.Shadow(c, nest);
        Ink.Part(c, nest, Col.Dark(color, 0.12f), false, Ink.kOutline);
        Ink.Inside(c, nest, () =>
        {
            float wave = d == Doneness.Raw ? 4f : 7f;
            for (int row = 0; row < 7; row++)
            {
                float y = cy - 32 * k + row * 10.5f * k;
                var strand = Build(b =>
                {
                    b.MoveTo(cx - 62 * k, y);
                    for (int i = 0; i < 8; i++)
                        b.QuadTo(cx + (-62 + i * 16 + 8) * k, y + ((i + row) % 2 == 0 ? -wave : wave) * k, cx + (-62 + (i + 1) * 16) * k, y);
                });
                Ink.Stroke(c, strand, 7f * k, Col.Dark(color, 0.3f));
                Ink.Stroke(c, strand, 4.5f * k, color);
            }
        });
        if (d == Doneness.Cooked) Ink.Gloss(c, nest, 0.35f);
        Ink.Stroke(c, nest, Ink.kOutline);
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 44 * k);
    }

    /// <summary>Rolled pork belly slices with their fat spiral: pink raw, seared brown, black burnt.</summary>
    public static void Chashu(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xE89090), Doneness.Cooked => Col.Hex(0xB5663A), _ => Col.Hex(0x2E1E18) };
        var fat = d switch { Doneness.Raw => Col.Hex(0xFBE6E0), Doneness.Cooked => Col.Hex(0xF2D6A8), _ => Col.Hex(0x5A4030) };
        foreach (var (dx, dy) in new[] { (-22f, 6f), (22f, -4f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            var slice = Oval(x, y, 40 * k, 32 * k);
            if (shadow) Ink.Shadow(c, slice, 5, 3);
            Ink.Gradient(c, slice, meat, 0.25f, 0.25f);
            Ink.Inside(c, slice, () =>
            {
                Ink.Stroke(c, Oval(x, y, 33 * k, 26 * k), 5f * k, Col.Dark(meat, 0.35f));
                var spiral = Build(b =>
                {
                    b.MoveTo(x, y);
                    b.QuadTo(x + 14 * k, y - 4 * k, x + 10 * k, y + 10 * k);
                    b.QuadTo(x - 6 * k, y + 20 * k, x - 18 * k, y + 2 * k);
                    b.QuadTo(x - 20 * k, y - 20 * k, x + 6 * k, y - 20 * k);
                    b.QuadTo(x + 28 * k, y - 16 * k, x + 26 * k, y + 6 * k);
                });
                Ink.Stroke(c, spiral, 5f * k, fat);
                if (d == Doneness.Cooked) Ink.Line(c, x - 24 * k, y - 10 * k, x + 20 * k, y + 14 * k, 3f * k, Col.A(Col.Hex(0x5A2A12), 0.6f));
            });
            Ink.Stroke(c, slice, Ink.kOutline);
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>Two halves of a soy-marinated egg: amber white, jammy orange yolk.</summary>
    public static void EggHalves(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy) in new[] { (-20f, 4f), (20f, -2f) })
        {
            float x = cx + dx * k, y = cy + dy * k;
            var white = Oval(x, y, 24 * k, 30 * k);
            Ink.Shadow(c, white, 4, 2);
            Ink.Part(c, white, Col.Hex(0xF4DDB0), true, Ink.kOutline);
            Ink.Part(c, Circle(x, y + 2 * k, 14 * k), Col.Hex(0xF29A1E), true, Ink.kThin);
            Ink.Dot(c, x - 4 * k, y - 2 * k, 4 * k, Col.Hex(0xFFD27A));
        }
    }

    /// <summary>Scallion rings, a leaf of bok choy and a sheet of nori.</summary>
    public static void Greens(SKCanvas c, float cx, float cy, float k)
    {
        var nori = Round(cx - 46 * k, cy - 44 * k, 36 * k, 60 * k, 4 * k);
        Ink.Part(c, nori, kNori, false, Ink.kThin);
        var leaf = SteakHouseFood.LeafShape(cx + 14 * k, cy - 6 * k, 0.9f * k);
        Ink.Part(c, leaf, Col.Hex(0x4FA83A), true, Ink.kOutline);
        Ink.Line(c, cx + 14 * k, cy + 30 * k, cx + 14 * k, cy - 20 * k, 10 * k, Col.Hex(0xE6F2C8));
        foreach (var (dx, dy) in new[] { (-20f, 24f), (-4f, 32f), (10f, 22f), (-30f, 8f) })
        {
            var ring = Ring(cx + dx * k, cy + dy * k, 7 * k, 3.5f * k);
            Ink.Part(c, ring, kScallion, false, Ink.kThin);
        }
    }

    /// <summary>A grilled squid on a bamboo skewer, scored and charred at the edges.</summary>
    public static void GrilledSquid(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        Ink.Line(c, cx - 70 * k, cy + 34 * k, cx + 64 * k, cy - 30 * k, 7 * k, Palette.Ink);
        Ink.Line(c, cx - 70 * k, cy + 34 * k, cx + 64 * k, cy - 30 * k, 4 * k, Col.Hex(0xE8C88A));
        ThailandFood.Squid(c, cx, cy, k, Doneness.Cooked, shadow);
    }

    /// <summary>
    /// A deep lacquered ramen bowl, black outside with a vermilion band, its mouth full of amber
    /// shoyu broth; bought, a gold band of waves.
    /// </summary>
    public static void Bowl(SKCanvas c, bool upgraded)
    {
        var body = Build(b =>
        {
            b.MoveTo(16, 62);
            b.LineTo(224, 62);
            b.CubicTo(220, 122, 176, 160, 120, 160);
            b.CubicTo(64, 160, 20, 122, 16, 62);
            b.Close();
        });
        Ink.Shadow(c, body, 7, 3.5f);
        Ink.Gradient(c, body, Lacquer, 0.22f, 0.25f);
        Ink.Inside(c, body, () =>
        {
            Ink.Line(c, 0, 96, 240, 96, 12, upgraded ? Palette.Gold : Vermilion);
            if (upgraded)
                for (float x = 30; x < 220; x += 26) Ink.Stroke(c, Arc(x, 130, 12, 9, 180, 180), 2.5f, Palette.Gold);
        });
        Ink.Gloss(c, body, 0.25f);
        Ink.Stroke(c, body, Ink.kOutline);
        var mouth = Oval(120, 62, 104, 32);
        Ink.Flat(c, mouth, upgraded ? Palette.Gold : Vermilion);
        // The bowl's inner wall shows above the broth at the back, so the mouth reads as a hollow
        // full of soup and not as a domed bun top.
        var inside = Oval(120, 63, 97, 27);
        Ink.Flat(c, inside, Col.Light(Lacquer, 0.18f));
        var broth = Oval(120, 69, 93, 21);
        Ink.Inside(c, inside, () =>
        {
            using var soup = Ink.FillPaint(kBroth);
            soup.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 70), 95, new[] { Col.Light(kBroth, 0.18f), Col.Dark(kBroth, 0.22f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(broth, soup);
            Ink.Line(c, 60, 62, 110, 58, 4, Col.A(SKColors.White, 0.45f));
        });
        // floating drops of oil catch the light
        foreach (var (x, y, r) in new[] { (66f, 72f, 6f), (150f, 76f, 4.5f), (178f, 66f, 3.5f), (104f, 80f, 3f), (132f, 64f, 3f) })
        {
            Ink.Flat(c, Circle(x, y, r), Col.Hex(0xF4B23A));
            Ink.Dot(c, x - r * 0.35f, y - r * 0.35f, r * 0.35f, Col.A(SKColors.White, 0.8f));
        }
        Ink.Stroke(c, mouth, Ink.kThin);
    }

    /// <summary>The full special bowl in a 160 px box, for the menu boards and the lobby plaques.</summary>
    public static void MenuBowl(SKCanvas c)
    {
        c.Save();
        c.Translate(8, 30);
        c.Scale(0.6f);
        Bowl(c, false);
        BowlNoodles(c);
        Chashu(c, 160, 62, 0.5f, Doneness.Cooked, false);
        EggHalves(c, 84, 64, 0.5f);
        BowlGreens(c);
        c.Restore();
    }

    // The noodles lie in the broth in folds across the bowl's mouth.
    private static void BowlNoodles(SKCanvas c)
    {
        var mouth = Oval(120, 64, 94, 25);
        Ink.Inside(c, mouth, () =>
        {
            for (int row = 0; row < 6; row++)
            {
                float y = 44 + row * 8f;
                var strand = Build(b =>
                {
                    b.MoveTo(20, y);
                    for (int i = 0; i < 12; i++) b.QuadTo(28 + i * 16, y + ((i + row) % 2 == 0 ? -5 : 5), 36 + i * 16, y);
                });
                Ink.Stroke(c, strand, 6f, Col.Hex(0xB88A2A));
                Ink.Stroke(c, strand, 4f, Col.Hex(0xF2C24A));
            }
        });
    }

    // Nori standing at the back of the bowl, bok choy and scallions on the broth.
    private static void BowlGreens(SKCanvas c)
    {
        var nori = Round(168, 20, 30, 46, 3);
        Ink.Part(c, nori, kNori, false, Ink.kThin);
        var leaf = SteakHouseFood.LeafShape(112, 56, 0.45f);
        Ink.Part(c, leaf, Col.Hex(0x4FA83A), true, Ink.kThin);
        foreach (var (x, y) in new[] { (92f, 70f), (104f, 76f), (128f, 72f), (140f, 78f), (116f, 66f) })
            Ink.Part(c, Ring(x, y, 5, 2.5f), kScallion, false, 1.5f);
    }

    /// <summary>An oval stoneware plate for the squid, grey-blue with a brush-stroke rim; bought, gold-rimmed.</summary>
    public static void SquidPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 110, 60);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, Col.Hex(0xD6DEE6), 0.1f, 0.15f);
        Ink.Flat(c, Oval(120, 92, 84, 42), Col.Hex(0xEEF2F6));
        Ink.Stroke(c, Oval(120, 90, 100, 52), 5f, Col.A(upgraded ? Palette.Gold : Col.Hex(0x2F5A8A), 0.7f));
        Ink.Stroke(c, rim, upgraded ? 5f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }

    /// <summary>
    /// A cylindrical tea cup in cream glaze with a blue band, the tea rising in its mouth; steam over
    /// a full one. Bought, the band is gold.
    /// </summary>
    public static void TeaCup(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var cup = Build(b =>
        {
            b.MoveTo(cx - 40 * k, cy - 36 * k);
            b.LineTo(cx + 40 * k, cy - 36 * k);
            b.LineTo(cx + 34 * k, cy + 40 * k);
            b.QuadTo(cx + 32 * k, cy + 48 * k, cx + 24 * k, cy + 48 * k);
            b.LineTo(cx - 24 * k, cy + 48 * k);
            b.QuadTo(cx - 32 * k, cy + 48 * k, cx - 34 * k, cy + 40 * k);
            b.Close();
        });
        Ink.Shadow(c, cup, 5, 3);
        Ink.Gradient(c, cup, Col.Hex(0xF2EAD8), 0.15f, 0.2f);
        Ink.Inside(c, cup, () => Ink.Line(c, cx - 50 * k, cy + 14 * k, cx + 50 * k, cy + 14 * k, 10 * k, upgraded ? Palette.Gold : Col.Hex(0x2F5A8A)));
        Ink.Stroke(c, cup, Ink.kOutline);
        var mouth = Oval(cx, cy - 36 * k, 40 * k, 10 * k);
        Ink.Flat(c, mouth, Col.Hex(0xD8CDB8));
        if (level > 0) Ink.Flat(c, Oval(cx, cy - 35 * k, 36 * k * MathF.Sqrt(level), 8 * k * MathF.Sqrt(level)), Tea);
        Ink.Stroke(c, mouth, Ink.kThin);
        if (level >= 1f)
            foreach (float dx in new[] { -14f, 8f })
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + dx * k, cy - 50 * k); b.QuadTo(cx + (dx - 8) * k, cy - 62 * k, cx + dx * k, cy - 74 * k); }), 4f * k, Col.A(SKColors.White, 0.8f));
    }
}

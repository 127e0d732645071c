using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.TurkishKebab;

/// <summary>
/// The kebab house's food: döner shavings in three states (pink off the cone, browned on the grill,
/// charred), clay-pot kebab in three states (the sealed pot, baked and cracked open, blackened), the
/// split flatbread, shepherd's salad of tomato, cucumber, onion and parsley, the folded gözleme with
/// its greens, ayran in its glass in fill stages, and the hammered copper plate and the olive-wood board.
/// </summary>
public static class TurkishKebabFood
{
    private const string kDir = "Food/TurkishKebab/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Copper = Col.Hex(0xC8733A);
    public static readonly SKColor Turquoise = Col.Hex(0x2AA59A);
    public static readonly SKColor Terracotta = Col.Hex(0xC4643A);
    public static readonly SKColor Flatbread = Col.Hex(0xEBC27A);
    private static readonly SKColor kAyran = Col.Hex(0xFBFAF2);
    private static readonly SKColor kParsley = Col.Hex(0x3E9A3A);
    private static readonly SKColor kCucumber = Col.Hex(0x8CCB5A);
    private static readonly SKColor kOlive = Col.Hex(0xB08A58);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => AyranGlass(c, 80, 86, 1f, level, false));
        yield return Food("TallJuiceFull", c => AyranGlass(c, 80, 86, 1f, 1f, true));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Kebab" + d, c => Doner(c, 80, 86, 1f, d, true));
            yield return Food("ClayPot" + d, c => ClayPot(c, 80, 90, 0.9f, d, true));
        }

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => CopperPlate(c, false));
        yield return Layer("PlateUpgraded", c => CopperPlate(c, true));
        yield return Layer("Board", c => Board(c, false));
        yield return Layer("BoardUpgraded", c => Board(c, true));
        // the döner lies on the plate, the flatbread's front lip folded up over it, the salad heaped at its end
        yield return Layer("PlateLayerBread", c => BreadFold(c, 120, 90, 0.95f));
        yield return Layer("PlateLayerTurkishKebab", c => Doner(c, 116, 80, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerPot", c => ClayPot(c, 110, 80, 0.78f, Doneness.Cooked, false));
        yield return Layer("PlateLayerSalad", c => Salad(c, 178, 100, 0.62f));
        yield return Layer("PlateLayerGozleme", c => Gozleme(c, 120, 90, 1f));
        // on a board the salad is a bunch of greens with a lemon wedge laid over the gözleme's fold
        yield return Layer("BoardLayerSalad", c => Greens(c, 150, 66, 0.8f));
    }

    /// <summary>The döner the menu board shows.</summary>
    public static void MenuDoner(SKCanvas c)
    {
        Bread(c, 90, 92, 0.6f);
        Doner(c, 88, 84, 0.55f, Doneness.Cooked, false);
    }

    /// <summary>
    /// A heap of döner shavings: curled thin slices, pink and marbled raw, browned with crisp edges
    /// cooked, black and smoking burnt.
    /// </summary>
    public static void Doner(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xE27A7A), Doneness.Cooked => Col.Hex(0xA65A2E), _ => Col.Hex(0x2E221E) };
        var edge = d switch { Doneness.Raw => Col.Hex(0xF6C8C0), Doneness.Cooked => Col.Hex(0x6E3418), _ => Col.Hex(0x141010) };
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 20 * k, 56 * k, 18 * k), 5, 4);
        var slices = new (float X, float Y, float R)[] { (-34, 14, -0.2f), (0, 20, 0.1f), (32, 12, 0.3f), (-18, -6, 0.15f), (18, -8, -0.2f), (0, -24, 0f) };
        foreach (var (x, y, r) in slices)
        {
            c.Save();
            c.Translate(cx + x * k, cy + y * k);
            c.RotateRadians(r);
            var slice = Smooth(-30 * k, 4 * k, -18 * k, -12 * k, 10 * k, -14 * k, 30 * k, -4 * k, 24 * k, 10 * k, -6 * k, 12 * k);
            Ink.Gradient(c, slice, meat, 0.2f, 0.25f);
            Ink.Inside(c, slice, () =>
            {
                Ink.Line(c, -22 * k, -2 * k, 20 * k, -6 * k, 3f * k, edge);
                if (d == Doneness.Raw) Ink.Line(c, -14 * k, 6 * k, 14 * k, 2 * k, 2.5f * k, Col.Hex(0xFFF0E8));
            });
            Ink.Stroke(c, slice, Ink.kThin);
            c.Restore();
        }
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (-20f, 10f), (14f, 14f), (4f, -14f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.5f * k, Col.Hex(0x4A2410));
        if (d == Doneness.Burnt)
        {
            for (int i = 0; i < 4; i++) Ink.Line(c, cx - 30 * k + i * 18 * k, cy - 6 * k + (i % 2) * 12 * k, cx - 22 * k + i * 18 * k, cy + (i % 2) * 12 * k, 2.5f * k, Col.Hex(0xFF8A3A));
            if (shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
        }
    }

    /// <summary>
    /// A terracotta kebab pot: raw, its mouth sealed with a band of pale dough; baked, the seal gone and
    /// the top cracked off, the stew of meat, tomato and peppers bubbling at its rim; burnt, blackened
    /// and cracked with embers in the cracks.
    /// </summary>
    public static void ClayPot(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var clay = d == Doneness.Burnt ? Col.Hex(0x3A2A24) : d == Doneness.Raw ? Col.Hex(0xD9895A) : Terracotta;
        var body = Smooth(cx - 34 * k, cy - 40 * k, cx - 54 * k, cy, cx - 40 * k, cy + 44 * k, cx, cy + 52 * k, cx + 40 * k, cy + 44 * k, cx + 54 * k, cy, cx + 34 * k, cy - 40 * k);
        if (shadow) Ink.Shadow(c, body, 6, 4);
        Ink.Gradient(c, body, clay, 0.22f, 0.25f);
        Ink.Inside(c, body, () =>
        {
            // the painted bands round its belly
            Ink.Line(c, cx - 60 * k, cy + 4 * k, cx + 60 * k, cy + 4 * k, 5 * k, d == Doneness.Burnt ? Col.Hex(0x2A1E1A) : Col.Hex(0xF2E2C0));
            Ink.Line(c, cx - 60 * k, cy + 16 * k, cx + 60 * k, cy + 16 * k, 3 * k, d == Doneness.Burnt ? Col.Hex(0x2A1E1A) : Turquoise);
        });
        Ink.Stroke(c, body, Ink.kOutline);
        var neck = Round(cx - 30 * k, cy - 52 * k, 60 * k, 16 * k, 7 * k);
        Ink.Part(c, neck, Col.Light(clay, 0.08f), false, Ink.kThin);
        switch (d)
        {
            case Doneness.Raw:
                Ink.Part(c, Oval(cx, cy - 54 * k, 30 * k, 10 * k), Col.Hex(0xF6E6C4), true, Ink.kThin);
                Ink.Part(c, Round(cx - 34 * k, cy - 50 * k, 68 * k, 10 * k, 5 * k), Col.Hex(0xF0DDB4), false, Ink.kThin);
                break;
            case Doneness.Cooked:
                var stew = Oval(cx, cy - 54 * k, 28 * k, 10 * k);
                Ink.Part(c, stew, Col.Hex(0xB8402A), false, Ink.kThin);
                foreach (var (x, col) in new[] { (-14f, Col.Hex(0x7A3A1E)), (2f, Col.Hex(0x4FA33A)), (14f, Col.Hex(0x7A3A1E)) })
                    Ink.Dot(c, cx + x * k, cy - 55 * k, 4.5f * k, col);
                // the cracked-off rim shards
                Ink.Line(c, cx - 26 * k, cy - 40 * k, cx - 18 * k, cy - 30 * k, 2.5f * k, Col.Dark(clay, 0.35f));
                Ink.Line(c, cx + 22 * k, cy - 42 * k, cx + 14 * k, cy - 28 * k, 2.5f * k, Col.Dark(clay, 0.35f));
                Ink.Gloss(c, body, 0.25f);
                break;
            default:
                foreach (var (x0, y0, x1, y1) in new[] { (-20f, -30f, -6f, 0f), (10f, -20f, 24f, 20f), (-30f, 20f, -10f, 36f) })
                    Ink.Line(c, cx + x0 * k, cy + y0 * k, cx + x1 * k, cy + y1 * k, 3f * k, Col.Hex(0xFF8A3A));
                if (shadow) FastFoodFood.Smoke(c, cx, cy - 60 * k);
                break;
        }
    }

    /// <summary>A split flatbread lying open, golden with darker oven spots and a dusting of sesame.</summary>
    public static void Bread(SKCanvas c, float cx, float cy, float k)
    {
        var bread = Smooth(cx - 86 * k, cy, cx - 70 * k, cy - 30 * k, cx, cy - 38 * k, cx + 70 * k, cy - 30 * k, cx + 86 * k, cy, cx + 66 * k, cy + 30 * k, cx, cy + 38 * k, cx - 66 * k, cy + 30 * k);
        Ink.Shadow(c, bread, 4, 3);
        Ink.Gradient(c, bread, Flatbread, 0.2f, 0.18f);
        Ink.Inside(c, bread, () =>
        {
            foreach (var (x, y) in new[] { (-50f, -10f), (-20f, 18f), (30f, -16f), (56f, 12f), (4f, -2f) })
                Ink.Part(c, Oval(cx + x * k, cy + y * k, 9 * k, 5 * k), Col.Hex(0xC8873E), false, 0f);
            for (int i = 0; i < 9; i++) Ink.Dot(c, cx + (-60 + i * 15) * k, cy + ((i % 3) - 1) * 16 * k, 1.8f * k, Col.Hex(0xFFF4D8));
        });
        Ink.Stroke(c, bread, Ink.kThin);
    }

    /// <summary>
    /// A flatbread folded round a filling, seen from the front: the back edge peeks out above, the front lip
    /// curves up over the lower part of whatever lies in it, so the filling still shows.
    /// </summary>
    public static void BreadFold(SKCanvas c, float cx, float cy, float k)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var end = Smooth(cx + side * 70 * k, cy - 30 * k, cx + side * 94 * k, cy - 4 * k, cx + side * 84 * k, cy + 30 * k, cx + side * 62 * k, cy + 10 * k);
            Ink.Part(c, end, Col.Dark(Flatbread, 0.08f), false, Ink.kThin);
        }
        var lip = Build(b => { b.MoveTo(cx - 90 * k, cy + 2 * k); b.QuadTo(cx, cy + 22 * k, cx + 90 * k, cy + 2 * k); b.QuadTo(cx + 80 * k, cy + 44 * k, cx, cy + 48 * k); b.QuadTo(cx - 80 * k, cy + 44 * k, cx - 90 * k, cy + 2 * k); b.Close(); });
        Ink.Shadow(c, lip, 4, 3);
        Ink.Gradient(c, lip, Flatbread, 0.2f, 0.18f);
        Ink.Inside(c, lip, () =>
        {
            foreach (var (x, y) in new[] { (-50f, 30f), (-10f, 38f), (36f, 32f), (64f, 22f) })
                Ink.Part(c, Oval(cx + x * k, cy + y * k, 9 * k, 4 * k), Col.Hex(0xC8873E), false, 0f);
            for (int i = 0; i < 7; i++) Ink.Dot(c, cx + (-54 + i * 18) * k, cy + (26 + (i % 2) * 10) * k, 1.8f * k, Col.Hex(0xFFF4D8));
        });
        Ink.Stroke(c, lip, Ink.kThin);
    }

    /// <summary>Shepherd's salad: diced tomato and cucumber, red onion rings and a sprig of parsley.</summary>
    public static void Salad(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y) in new[] { (-20f, 6f), (4f, 10f), (22f, 0f), (-8f, -10f) })
            Ink.Part(c, Round(cx + (x - 9) * k, cy + (y - 8) * k, 18 * k, 16 * k, 4 * k), Palette.Tomato, true, Ink.kThin);
        foreach (var (x, y) in new[] { (-30f, -6f), (12f, -14f), (30f, 14f) })
        {
            Ink.Part(c, Circle(cx + x * k, cy + y * k, 10 * k), kCucumber, false, Ink.kThin);
            Ink.Dot(c, cx + x * k, cy + y * k, 5 * k, Col.Hex(0xE6F4C0));
        }
        Ink.Stroke(c, Oval(cx - 4 * k, cy + 2 * k, 20 * k, 12 * k), 4 * k, Col.Hex(0xA0407A));
        Parsley(c, cx + 4 * k, cy - 22 * k, k);
    }

    private static void Parsley(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y) in new[] { (-10f, 0f), (0f, -8f), (10f, 0f), (0f, 6f) })
            Ink.Part(c, Circle(cx + x * k, cy + y * k, 7 * k), kParsley, false, Ink.kThin);
        Ink.Line(c, cx, cy + 6 * k, cx + 4 * k, cy + 20 * k, 2.5f * k, Col.Dark(kParsley, 0.2f));
    }

    /// <summary>A gözleme folded into a half-moon, browned in griddle spots, the spinach and cheese filling showing at its seam.</summary>
    public static void Gozleme(SKCanvas c, float cx, float cy, float k)
    {
        var fold = Build(b => { b.MoveTo(cx - 84 * k, cy + 20 * k); b.QuadTo(cx - 80 * k, cy - 44 * k, cx, cy - 46 * k); b.QuadTo(cx + 80 * k, cy - 44 * k, cx + 84 * k, cy + 20 * k); b.QuadTo(cx, cy + 36 * k, cx - 84 * k, cy + 20 * k); b.Close(); });
        Ink.Shadow(c, fold, 5, 3);
        Ink.Gradient(c, fold, Col.Hex(0xF0CD8A), 0.2f, 0.2f);
        Ink.Inside(c, fold, () =>
        {
            foreach (var (x, y) in new[] { (-44f, -16f), (-6f, -28f), (32f, -14f), (56f, 2f), (-60f, 4f), (10f, 0f) })
                Ink.Part(c, Oval(cx + x * k, cy + y * k, 11 * k, 6 * k), Col.Hex(0xB8783A), false, 0f);
            // the filling at the seam
            Ink.Line(c, cx - 76 * k, cy + 22 * k, cx + 76 * k, cy + 22 * k, 7 * k, Col.Hex(0x4E8A3A));
            for (int i = 0; i < 6; i++) Ink.Dot(c, cx + (-60 + i * 24) * k, cy + 20 * k, 3.5f * k, Palette.Paper);
        });
        Ink.Stroke(c, fold, Ink.kOutline);
    }

    /// <summary>A bunch of greens (parsley, rocket and mint) with a lemon wedge, laid over a gözleme.</summary>
    public static void Greens(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, col) in new[] { (-24f, 4f, kParsley), (-6f, -6f, Col.Hex(0x5CB24A)), (12f, 2f, Col.Hex(0x2E7A34)), (28f, -4f, kParsley) })
        {
            var leaf = Oval(cx + x * k, cy + y * k, 14 * k, 8 * k);
            Ink.Part(c, leaf, col, false, Ink.kThin);
        }
        var rind = Build(b => { b.MoveTo(cx + 20 * k, cy + 10 * k); b.QuadTo(cx + 40 * k, cy + 40 * k, cx + 60 * k, cy + 10 * k); b.Close(); });
        Ink.Part(c, rind, Col.Hex(0xF6D84A), true, Ink.kThin);
    }

    /// <summary>A tall glass of ayran filled to <paramref name="level"/>, its froth on top; bought, a copper cup.</summary>
    public static void AyranGlass(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var glass = Build(b => { b.MoveTo(cx - 34 * k, cy - 52 * k); b.LineTo(cx + 34 * k, cy - 52 * k); b.LineTo(cx + 28 * k, cy + 50 * k); b.LineTo(cx - 28 * k, cy + 50 * k); b.Close(); });
        Ink.Shadow(c, glass, 5, 3);
        Ink.Part(c, glass, upgraded ? Copper : Palette.Glass, true, Ink.kOutline);
        if (level > 0f && !upgraded)
        {
            float top = cy + 50 * k - level * 94 * k;
            Ink.Inside(c, glass, () =>
            {
                Ink.Flat(c, Rect(cx - 40 * k, top, 80 * k, 110 * k), kAyran);
                if (level >= 1f)
                    for (int i = 0; i < 5; i++) Ink.Part(c, Circle(cx + (-24 + i * 12) * k, top + 2 * k, 7 * k), Palette.White, false, 2f);
            });
        }
        if (upgraded)
        {
            Ink.Inside(c, glass, () =>
            {
                Ink.Line(c, cx - 40 * k, cy - 30 * k, cx + 40 * k, cy - 30 * k, 5 * k, Col.Dark(Copper, 0.25f));
                Ink.Line(c, cx - 40 * k, cy + 30 * k, cx + 40 * k, cy + 30 * k, 5 * k, Col.Dark(Copper, 0.25f));
            });
            Ink.Part(c, Oval(cx, cy - 52 * k, 34 * k, 8 * k), kAyran, false, Ink.kThin);
            for (int i = 0; i < 4; i++) Ink.Part(c, Circle(cx + (-18 + i * 12) * k, cy - 54 * k, 6 * k), Palette.White, false, 2f);
        }
        Ink.Stroke(c, glass, Ink.kOutline);
        Ink.Line(c, cx - 22 * k, cy - 40 * k, cx - 18 * k, cy + 36 * k, 4 * k, Col.A(Palette.White, 0.6f));
    }

    /// <summary>A round hammered copper plate with a tin-white centre; bought, a turquoise Iznik border.</summary>
    public static void CopperPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 92, 110, 66);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Copper, true, Ink.kOutline);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            Ink.Dot(c, 120 + MathF.Cos(a) * 102, 92 + MathF.Sin(a) * 60, 3f, Col.Light(Copper, 0.3f));
        }
        Ink.Part(c, Oval(120, 90, 94, 52), Col.Hex(0xF2EEE4), false, Ink.kThin);
        if (upgraded)
        {
            Ink.Stroke(c, Oval(120, 90, 86, 46), 5f, Turquoise);
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6f;
                Ink.Part(c, Circle(120 + MathF.Cos(a) * 86, 90 + MathF.Sin(a) * 46, 5), Col.Hex(0x2A5AA5), false, 1.5f);
            }
        }
    }

    /// <summary>An olive-wood board with its grain and a leather loop; bought, brass studs round its edge.</summary>
    public static void Board(SKCanvas c, bool upgraded)
    {
        var board = Round(22, 36, 196, 110, 40);
        Ink.Shadow(c, board, 6, 4);
        Ink.Part(c, board, kOlive, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            foreach (float y in new[] { 62f, 84f, 110f, 128f })
                Ink.Stroke(c, Build(b => { b.MoveTo(20, y); b.QuadTo(120, y - 14, 220, y + 4); }), 2.5f, Col.A(Col.Dark(kOlive, 0.35f), 0.5f));
        });
        Ink.Stroke(c, Oval(210, 90, 10, 14), 4f, Col.Hex(0x6A3A1E));
        if (upgraded)
            for (int i = 0; i < 8; i++) Ink.Dot(c, 44 + i * 22, 44, 4f, Palette.Gold);
    }
}

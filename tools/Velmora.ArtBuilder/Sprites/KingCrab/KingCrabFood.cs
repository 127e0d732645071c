using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.KingCrab;

/// <summary>
/// The crab shack's food: a red king crab boiled in three states (a dull purple-brown raw crab, bright
/// scarlet once boiled, black when left too long), a bed of crushed ice, folded slices of smoked salmon,
/// oysters on the half shell, a cream chowder in a stoneware bowl in fill stages, lingonberry juice in a
/// tumbler in fill stages, and the slate-blue plate with its layers.
/// </summary>
public static class KingCrabFood
{
    private const string kDir = "Food/KingCrab/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Slate = Col.Hex(0x2E4A66);
    public static readonly SKColor Sea = Col.Hex(0x3A8AB0);
    public static readonly SKColor Salmon = Col.Hex(0xF2845A);
    public static readonly SKColor Lingonberry = Col.Hex(0xC41E3A);
    public static readonly SKColor Ice = Col.Hex(0xDDF3FF);
    private static readonly SKColor kChowder = Col.Hex(0xF4E6C8);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => Tumbler(c, 80, 90, 1f, level, false));
            yield return Food("TallJuice" + name, c => Tumbler(c, 80, 90, 1f, level, true));
            yield return Food("Soup" + name, c => ChowderBowl(c, 80, 92, 1f, level));
        }
        // the bought bowls: a gold band under the rim
        yield return Food("SoupEmptyUpgraded", c =>
        {
            ChowderBowl(c, 80, 92, 1f, 0f);
            Ink.Line(c, 26, 104, 134, 104, 6, Palette.Gold);
        });
        // the chowder in the pot as it cooks: fish stock, then the cream stirred in, then the finished chowder
        for (int stage = 0; stage < 3; stage++)
        {
            int st = stage;
            yield return new(kDir + "ChowderStage" + st, 240, 80, c => ChowderInPot(c, st));
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Crab" + d, c => Crab(c, 80, 84, 0.78f, d, true));
        yield return Food("Ice", c => CrushedIce(c, 80, 90, 1f));
        yield return Food("Fish", c => SalmonSlices(c, 80, 86, 1f));
        yield return Food("Oysters", c => Oysters(c, 80, 88, 1f));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SlatePlate(c, false));
        yield return Layer("PlateUpgraded", c => SlatePlate(c, true));
        // the ice spread over the plate, the crab in the middle, the salmon at its left and the oysters at its right
        yield return Layer("PlateLayerIce", c => CrushedIce(c, 120, 92, 1.45f));
        yield return Layer("PlateLayerCrab", c => Crab(c, 120, 82, 0.84f, Doneness.Cooked, false));
        yield return Layer("PlateLayerFish", c => SalmonSlices(c, 54, 120, 0.64f));
        yield return Layer("PlateLayerOysters", c => Oysters(c, 184, 120, 0.64f));
        yield return Layer("PlateLayerSoup", c => ChowderBowl(c, 120, 96, 0.9f, 1f));
    }

    /// <summary>The dish the menu board shows.</summary>
    public static void MenuCrab(SKCanvas c) => Crab(c, 90, 88, 0.5f, Doneness.Cooked, false);

    private static SKColor Shell(Doneness d) => d switch
    {
        Doneness.Raw => Col.Hex(0x7A4A5A),
        Doneness.Cooked => Col.Hex(0xE8402A),
        _ => Col.Hex(0x2E201E),
    };

    /// <summary>
    /// A king crab seen from above: a spiny round body, three long jointed legs a side and two claws
    /// held forward; raw, a dull purple-brown; boiled, bright scarlet with a cream underside showing at
    /// the joints; burnt, black and smoking.
    /// </summary>
    public static void Crab(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var shell = Shell(d);
        var joint = d == Doneness.Burnt ? Col.Hex(0x4A3A34) : Col.Hex(0xFFE8D2);
        // the legs: two segments each, bent down and outward
        foreach (float s in new[] { -1f, 1f })
            foreach (var (dy, reach) in new[] { (-10f, 78f), (6f, 88f), (22f, 76f) })
            {
                float x0 = cx + s * 34 * k, y0 = cy + dy * k;
                float x1 = cx + s * (reach - 18) * k, y1 = cy + (dy - 16) * k;
                float x2 = cx + s * reach * k, y2 = cy + (dy + 24) * k;
                Ink.Line(c, x0, y0, x1, y1, 13 * k, Palette.Ink);
                Ink.Line(c, x1, y1, x2, y2, 11 * k, Palette.Ink);
                Ink.Line(c, x0, y0, x1, y1, 8.5f * k, shell);
                Ink.Line(c, x1, y1, x2, y2, 6.5f * k, shell);
                Ink.Dot(c, x1, y1, 4 * k, joint);
            }
        // the claws reaching forward over the top
        foreach (float s in new[] { -1f, 1f })
        {
            float bx = cx + s * 26 * k, by = cy - 30 * k;
            Ink.Line(c, cx + s * 16 * k, cy - 14 * k, bx, by, 12 * k, Palette.Ink);
            Ink.Line(c, cx + s * 16 * k, cy - 14 * k, bx, by, 8 * k, shell);
            var claw = Smooth(bx - 12 * k, by + 2 * k, bx - 10 * k, by - 18 * k, bx + s * 4 * k, by - 30 * k, bx + 12 * k, by - 16 * k, bx + 10 * k, by + 4 * k);
            Ink.Part(c, claw, shell, d != Doneness.Burnt, Ink.kThin);
            Ink.Line(c, bx, by - 28 * k, bx + s * 2 * k, by - 14 * k, 2.5f * k, Palette.Ink);
        }
        var body = Smooth(cx - 40 * k, cy, cx - 30 * k, cy - 24 * k, cx, cy - 30 * k, cx + 30 * k, cy - 24 * k, cx + 40 * k, cy, cx + 28 * k, cy + 26 * k, cx, cy + 32 * k, cx - 28 * k, cy + 26 * k);
        if (shadow) Ink.Shadow(c, body, 5, 3);
        Ink.Gradient(c, body, shell, 0.25f, 0.25f);
        Ink.Inside(c, body, () =>
        {
            // the spines over the shell
            foreach (var (x, y) in new[] { (-20f, -12f), (0f, -18f), (20f, -12f), (-26f, 6f), (26f, 6f), (-10f, 2f), (10f, 2f), (0f, 18f) })
                Ink.Part(c, Poly(cx + (x - 3) * k, cy + (y + 3) * k, cx + x * k, cy + (y - 5) * k, cx + (x + 3) * k, cy + (y + 3) * k), Col.Dark(shell, 0.25f), false, 1.2f);
            if (d == Doneness.Cooked) Ink.Flat(c, Oval(cx, cy + 22 * k, 26 * k, 8 * k), Col.A(Col.Hex(0xFFE0C8), 0.6f));
            if (d == Doneness.Burnt) Ink.Line(c, cx - 24 * k, cy - 2 * k, cx + 18 * k, cy + 10 * k, 3 * k, Col.Hex(0xFF8A3A));
        });
        Ink.Stroke(c, body, Ink.kThin);
        // the eyes on their stalks
        foreach (float s in new[] { -1f, 1f })
        {
            Ink.Dot(c, cx + s * 8 * k, cy - 30 * k, 4.5f * k, d == Doneness.Burnt ? Col.Hex(0x1A1010) : SKColors.White);
            Ink.Dot(c, cx + s * 8 * k, cy - 30 * k, 2.2f * k, Palette.Ink);
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>A heap of crushed ice: pale blue-white chips with glints.</summary>
    public static void CrushedIce(SKCanvas c, float cx, float cy, float k)
    {
        var bed = Smooth(cx - 62 * k, cy + 6 * k, cx - 44 * k, cy - 20 * k, cx, cy - 26 * k, cx + 46 * k, cy - 20 * k, cx + 62 * k, cy + 6 * k, cx + 36 * k, cy + 28 * k, cx - 36 * k, cy + 28 * k);
        Ink.Shadow(c, bed, 3, 2);
        Ink.Part(c, bed, Ice, false, Ink.kThin);
        Ink.Inside(c, bed, () =>
        {
            var chips = new[] { (-40f, 0f), (-22f, -12f), (-4f, 6f), (16f, -14f), (34f, 2f), (-28f, 16f), (6f, 20f), (42f, 16f), (-50f, 12f), (24f, 12f) };
            foreach (var (x, y) in chips)
            {
                float px = cx + x * k, py = cy + y * k;
                Ink.Part(c, Poly(px - 9 * k, py + 4 * k, px - 3 * k, py - 8 * k, px + 8 * k, py - 5 * k, px + 9 * k, py + 6 * k, px, py + 9 * k), Col.Hex(0xF4FBFF), false, 1.4f);
                Ink.Line(c, px - 4 * k, py - 3 * k, px + 2 * k, py - 5 * k, 1.6f * k, SKColors.White);
            }
        });
        Ink.Stroke(c, bed, Ink.kThin, Col.Hex(0x7AB0CC));
    }

    /// <summary>Three folded slices of smoked salmon with their pale fat lines and a sprig of dill.</summary>
    public static void SalmonSlices(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, rot) in new[] { (-24f, 6f, -14f), (0f, -6f, 0f), (24f, 6f, 14f) })
        {
            c.Save();
            c.RotateDegrees(rot, cx + x * k, cy + y * k);
            float px = cx + x * k, py = cy + y * k;
            var slice = Smooth(px - 16 * k, py + 22 * k, px - 20 * k, py - 6 * k, px - 6 * k, py - 26 * k, px + 14 * k, py - 22 * k, px + 20 * k, py + 2 * k, px + 12 * k, py + 24 * k);
            Ink.Shadow(c, slice, 3, 2);
            Ink.Gradient(c, slice, Salmon, 0.2f, 0.2f);
            Ink.Inside(c, slice, () =>
            {
                foreach (float dy in new[] { -14f, -2f, 10f })
                    Ink.Stroke(c, Build(b => { b.MoveTo(px - 18 * k, py + dy * k); b.QuadTo(px, py + (dy - 8) * k, px + 18 * k, py + dy * k); }), 2.2f * k, Col.A(Col.Hex(0xFFE2CC), 0.85f));
            });
            Ink.Stroke(c, slice, Ink.kThin);
            c.Restore();
        }
        foreach (var (dx, dy) in new[] { (-8f, -10f), (0f, -14f), (8f, -10f) })
            Ink.Line(c, cx + 30 * k, cy - 20 * k, cx + (30 + dx) * k, cy + (-20 + dy) * k, 2.2f * k, Col.Hex(0x4E8A3A));
    }

    /// <summary>Three oysters on the half shell, grey and ridged, the pearly oyster in each with a dot of lemon.</summary>
    public static void Oysters(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y) in new[] { (-22f, 8f), (22f, 8f), (0f, -12f) })
        {
            float px = cx + x * k, py = cy + y * k;
            var shell = Smooth(px - 22 * k, py, px - 16 * k, py - 14 * k, px + 4 * k, py - 18 * k, px + 22 * k, py - 6 * k, px + 18 * k, py + 12 * k, px - 6 * k, py + 16 * k);
            Ink.Shadow(c, shell, 3, 2);
            Ink.Part(c, shell, Col.Hex(0x8A8A86), false, Ink.kThin);
            Ink.Inside(c, shell, () =>
            {
                foreach (float r in new[] { 14f, 19f }) Ink.Stroke(c, Oval(px - 2 * k, py, r * k, r * 0.7f * k), 1.6f * k, Col.Hex(0x5E5E5A));
            });
            Ink.Part(c, Oval(px, py - 1 * k, 13 * k, 9 * k), Col.Hex(0xF2EEE4), true, 1.4f);
            Ink.Flat(c, Oval(px + 2 * k, py, 7 * k, 5 * k), Col.Hex(0xD8CCB8));
            Ink.Dot(c, px + 8 * k, py - 6 * k, 3 * k, Col.Hex(0xFFD93A));
        }
    }

    // The surface of the chowder in the pot's mouth at one of its three stages.
    private static void ChowderInPot(SKCanvas c, int stage)
    {
        var top = Oval(120, 40, 104, 20);
        var liquid = stage switch { 0 => Col.Hex(0xC8D8D0), 1 => Col.Hex(0xE8E0C8), _ => kChowder };
        Ink.Flat(c, top, liquid);
        Ink.Inside(c, top, () =>
        {
            if (stage == 0)
            {
                foreach (var (x, y) in new[] { (70f, 36f), (130f, 46f), (170f, 32f) }) Ink.Stroke(c, Circle(x, y, 6), 2, Col.A(SKColors.White, 0.8f));
                return;
            }
            // a swirl of cream, and once done, potato, mussels and dill
            Ink.Stroke(c, Build(b => { b.MoveTo(70, 40); b.QuadTo(120, 22, 170, 40); b.QuadTo(120, 58, 90, 42); }), 3, Col.A(SKColors.White, 0.8f));
            if (stage < 2) return;
            foreach (var (x, y) in new[] { (66f, 40f), (150f, 30f), (176f, 46f) }) Ink.Part(c, Round(x - 7, y - 6, 14, 12, 3), Col.Hex(0xF8E8A8), false, 1.4f);
            foreach (var (x, y) in new[] { (100f, 48f), (132f, 50f) }) Ink.Part(c, Oval(x, y, 9, 4.5f), Col.Hex(0x2A2A3A), false, 1.2f);
            foreach (float x in new[] { 84f, 118f, 160f }) Ink.Line(c, x, 32, x + 8, 26, 2, Col.Hex(0x4E8A3A));
        });
    }

    /// <summary>A stoneware bowl with a sea-blue glaze holding a cream chowder filled to <paramref name="level"/>, with mussels and dill when full.</summary>
    public static void ChowderBowl(SKCanvas c, float cx, float cy, float k, float level)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(cx - 60 * k, cy - 18 * k);
            b.LineTo(cx + 60 * k, cy - 18 * k);
            b.CubicTo(cx + 58 * k, cy + 26 * k, cx + 34 * k, cy + 44 * k, cx, cy + 44 * k);
            b.CubicTo(cx - 34 * k, cy + 44 * k, cx - 58 * k, cy + 26 * k, cx - 60 * k, cy - 18 * k);
            b.Close();
        });
        Ink.Shadow(c, bowl, 6, 3);
        Ink.Gradient(c, bowl, Sea, 0.2f, 0.25f);
        Ink.Inside(c, bowl, () =>
        {
            // a wavy band of paler glaze
            Ink.Stroke(c, Build(b =>
            {
                b.MoveTo(cx - 70 * k, cy + 12 * k);
                for (int i = 0; i < 7; i++) b.QuadTo(cx + (-60 + i * 20) * k, cy + (i % 2 == 0 ? 2 : 22) * k, cx + (-50 + i * 20) * k, cy + 12 * k);
            }), 3.5f * k, Col.Light(Sea, 0.45f));
        });
        Ink.Stroke(c, bowl, Ink.kOutline);
        var mouth = Oval(cx, cy - 18 * k, 60 * k, 13 * k);
        Ink.Flat(c, mouth, Col.Hex(0xD8E2E8));
        if (level > 0)
        {
            Ink.Flat(c, Oval(cx, cy - 18 * k, 52 * k * MathF.Sqrt(level), 10 * k * MathF.Sqrt(level)), kChowder);
            if (level >= 1f)
            {
                foreach (var (x, y) in new[] { (-26f, -20f), (18f, -16f) })
                    Ink.Part(c, Oval(cx + x * k, cy + y * k, 9 * k, 4.5f * k), Col.Hex(0x2A2A3A), false, 1.2f);
                foreach (var (x, y) in new[] { (-4f, -22f), (30f, -22f), (-36f, -14f) }) Ink.Dot(c, cx + x * k, cy + y * k, 3 * k, Col.Hex(0xF2A07A));
                foreach (float x in new[] { -12f, 6f }) Ink.Line(c, cx + x * k, cy - 14 * k, cx + (x + 8) * k, cy - 20 * k, 2 * k, Col.Hex(0x4E8A3A));
            }
        }
        Ink.Stroke(c, mouth, Ink.kThin);
    }

    /// <summary>
    /// A ribbed tumbler of lingonberry juice filled to <paramref name="level"/>, with a sprig of berries
    /// on the rim when full; bought, a stemmed glass with a gold rim.
    /// </summary>
    public static void Tumbler(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var glass = upgraded
            ? Build(b => { b.MoveTo(cx - 34 * k, cy - 52 * k); b.LineTo(cx + 34 * k, cy - 52 * k); b.CubicTo(cx + 34 * k, cy + 4 * k, cx + 20 * k, cy + 24 * k, cx + 10 * k, cy + 28 * k); b.LineTo(cx + 10 * k, cy + 48 * k); b.LineTo(cx + 26 * k, cy + 56 * k); b.LineTo(cx - 26 * k, cy + 56 * k); b.LineTo(cx - 10 * k, cy + 48 * k); b.LineTo(cx - 10 * k, cy + 28 * k); b.CubicTo(cx - 20 * k, cy + 24 * k, cx - 34 * k, cy + 4 * k, cx - 34 * k, cy - 52 * k); b.Close(); })
            : Poly(cx - 32 * k, cy - 52 * k, cx + 32 * k, cy - 52 * k, cx + 26 * k, cy + 56 * k, cx - 26 * k, cy + 56 * k);
        float bottom = upgraded ? cy + 26 * k : cy + 56 * k;
        Ink.Shadow(c, glass, 4, 3);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            float top = bottom - (bottom - (cy - 44 * k)) * level;
            Ink.Inside(c, glass, () =>
            {
                Ink.Gradient(c, Rect(cx - 40 * k, top, 80 * k, bottom - top), Lingonberry, 0.25f, 0.2f);
                Ink.Flat(c, Rect(cx - 40 * k, top, 80 * k, 5 * k), Col.Light(Lingonberry, 0.3f));
            });
        }
        Ink.Inside(c, glass, () =>
        {
            if (!upgraded) for (float x = -20; x <= 20; x += 10) Ink.Line(c, cx + x * k, cy - 50 * k, cx + x * 0.8f * k, cy + 54 * k, 1.6f * k, Col.A(SKColors.White, 0.4f));
            Ink.Line(c, cx - 22 * k, cy - 44 * k, cx - 18 * k, cy + 20 * k, 5 * k, Col.A(SKColors.White, 0.55f));
        });
        Ink.Stroke(c, glass, Ink.kOutline);
        if (level >= 1f)
        {
            Ink.Line(c, cx + 14 * k, cy - 54 * k, cx + 30 * k, cy - 70 * k, 2.2f * k, Col.Hex(0x4E8A3A));
            foreach (var (x, y) in new[] { (22f, -60f), (30f, -66f), (28f, -56f) }) Ink.Part(c, Circle(cx + x * k, cy + y * k, 5 * k), Lingonberry, true, 1.4f);
        }
        if (upgraded) Ink.Line(c, cx - 34 * k, cy - 52 * k, cx + 34 * k, cy - 52 * k, 4 * k, Palette.Gold);
    }

    /// <summary>A round slate-blue stoneware plate with a rope border; bought, a gold rim as well.</summary>
    public static void SlatePlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 108, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, Col.Hex(0x5A7A96), 0.15f, 0.15f);
        Ink.Flat(c, Oval(120, 92, 86, 50), Col.Hex(0xE8EEF2));
        Ink.Stroke(c, Oval(120, 92, 86, 50), 2.5f, Slate);
        // the rope border twisted round the rim
        for (int i = 0; i < 28; i++)
        {
            float a = i * MathF.PI / 14f;
            float x = 120 + MathF.Cos(a) * 97, y = 90 + MathF.Sin(a) * 58;
            Ink.Line(c, x - 3, y - 3, x + 3, y + 3, 3f, Col.Hex(0xD8C8A0));
        }
        Ink.Stroke(c, Build(b => { b.MoveTo(30, 70); b.QuadTo(46, 42, 88, 30); }), 4f, Col.A(SKColors.White, 0.6f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }
}

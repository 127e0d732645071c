using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SafariLodge;

/// <summary>
/// The safari lodge's food: chicken pieces simmered in a tomato-red stew in three states (pale raw
/// thighs, glazed and browned, black when left too long), strips of sweet pepper, slices of ginseng
/// root, halved onions roasted in three states, a round honey cake in three states with its white
/// icing and lemon slices, rooibos in a camp enamel mug, and the ochre clay plate and the leaf-green
/// saucer with their layers.
/// </summary>
public static class SafariLodgeFood
{
    private const string kDir = "Food/SafariLodge/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Ochre = Col.Hex(0xC8642E);
    public static readonly SKColor Leaf = Col.Hex(0x6A8A3A);
    public static readonly SKColor Ginseng = Col.Hex(0xEAD3A2);
    public static readonly SKColor Lemon = Col.Hex(0xF6D43A);
    private static readonly SKColor kStew = Col.Hex(0xB8401E);
    private static readonly SKColor kRooibos = Col.Hex(0xA8421E);
    private static readonly SKColor kIcing = Col.Hex(0xFBF6EA);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => EnamelMug(c, 80, 90, 1f, level, false));
        // the bought mug: a gold rim and a carved wooden coaster
        yield return Food("TallJuiceFull", c => EnamelMug(c, 80, 90, 1f, 1f, true));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Chicken" + d, c => { Thigh(c, 62, 86, 0.9f, d, -18f); Thigh(c, 100, 80, 0.9f, d, 14f); });
            yield return Food("Onion" + d, c => { HalfOnion(c, 60, 88, 0.85f, d); HalfOnion(c, 104, 80, 0.85f, d); });
            yield return Food("Cake" + d, c => HoneyCake(c, 80, 92, 1f, d, true));
        }
        yield return Food("Peppers", c => PepperStrips(c, 80, 86, 1f));
        yield return Food("Ginseng", c => GinsengSlices(c, 80, 86, 1f));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => ClayPlate(c, false));
        yield return Layer("PlateUpgraded", c => ClayPlate(c, true));
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, Leaf));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, Leaf));
        // the stew with two thighs in the plate's middle; the ginseng at its left, the peppers at its
        // front and the roasted onions heaped at its right
        yield return Layer("PlateLayerChicken", c => { Stew(c, 120, 90, 0.9f); Thigh(c, 104, 84, 0.72f, Doneness.Cooked, -14f); Thigh(c, 140, 86, 0.72f, Doneness.Cooked, 16f); });
        yield return Layer("PlateLayerGinseng", c => GinsengSlices(c, 62, 82, 0.55f));
        yield return Layer("PlateLayerPeppers", c => PepperStrips(c, 118, 118, 0.6f));
        yield return Layer("PlateLayerOnion", c => { HalfOnion(c, 172, 74, 0.5f, Doneness.Cooked); HalfOnion(c, 192, 92, 0.45f, Doneness.Cooked); });
        yield return Layer("PlateLayerCake", c => HoneyCake(c, 120, 96, 1.05f, Doneness.Cooked, false));
        yield return Layer("PlateLayerTopping", c => Icing(c, 120, 70, 1.05f));
        yield return Layer("PlateLayerLemons", c => { LemonSlice(c, 104, 66, 0.6f); LemonSlice(c, 138, 70, 0.6f); });
    }

    /// <summary>The chicken the menu board shows.</summary>
    public static void MenuChicken(SKCanvas c) { Stew(c, 90, 96, 0.6f); Thigh(c, 78, 88, 0.6f, Doneness.Cooked, -12f); Thigh(c, 106, 90, 0.6f, Doneness.Cooked, 14f); }

    private static SKColor Meat(Doneness d) => d switch
    {
        Doneness.Raw => Col.Hex(0xF2C0AE),
        Doneness.Cooked => Col.Hex(0xC8762E),
        _ => Col.Hex(0x3A2418),
    };

    /// <summary>A chicken thigh on the bone, turned by <paramref name="deg"/>: a plump round of meat with the knuckle showing.</summary>
    public static void Thigh(SKCanvas c, float cx, float cy, float k, Doneness d, float deg)
    {
        c.Save();
        c.RotateDegrees(deg, cx, cy);
        var bone = Union(Round(cx + 14 * k, cy - 5 * k, 34 * k, 10 * k, 5 * k), Circle(cx + 48 * k, cy - 5 * k, 7 * k), Circle(cx + 48 * k, cy + 5 * k, 7 * k));
        Ink.Part(c, bone, d == Doneness.Burnt ? Col.Hex(0x6A5A4A) : Col.Hex(0xF4EEDC), false, Ink.kThin);
        var meat = Smooth(cx - 34 * k, cy - 4 * k, cx - 18 * k, cy - 24 * k, cx + 10 * k, cy - 22 * k, cx + 24 * k, cy - 6 * k, cx + 22 * k, cy + 12 * k, cx - 2 * k, cy + 24 * k, cx - 26 * k, cy + 16 * k);
        Ink.Shadow(c, meat, 4, 2);
        Ink.Gradient(c, meat, Meat(d), 0.25f, 0.25f);
        if (d == Doneness.Cooked)
            Ink.Inside(c, meat, () => { foreach (var (x, y) in new[] { (-18f, -8f), (0f, -14f), (8f, 4f) }) Ink.Line(c, cx + x * k, cy + y * k, cx + (x + 10) * k, cy + (y + 4) * k, 3.5f * k, Col.Hex(0x8A4A1E)); });
        if (d == Doneness.Raw) Ink.Inside(c, meat, () => Ink.Flat(c, Oval(cx - 6 * k, cy + 8 * k, 16 * k, 7 * k), Col.Hex(0xF8D8CC)));
        Ink.Gloss(c, meat, d == Doneness.Burnt ? 0.15f : 0.4f);
        Ink.Stroke(c, meat, Ink.kOutline);
        c.Restore();
    }

    // A puddle of tomato stew with flecks of herb, which the chicken sits in.
    private static void Stew(SKCanvas c, float cx, float cy, float k)
    {
        var pool = Smooth(cx - 70 * k, cy, cx - 40 * k, cy - 30 * k, cx + 20 * k, cy - 34 * k, cx + 72 * k, cy - 6 * k, cx + 50 * k, cy + 28 * k, cx - 30 * k, cy + 32 * k);
        Ink.Part(c, pool, kStew, true, Ink.kThin);
        foreach (var (x, y) in new[] { (-46f, 4f), (-20f, 20f), (30f, -20f), (52f, 10f), (6f, 22f) }) Ink.Dot(c, cx + x * k, cy + y * k, 3.5f * k, Col.Hex(0x4E7A2A));
    }

    /// <summary>Strips of sweet pepper, red, yellow and green, fanned out as the tray's knife cuts them.</summary>
    public static void PepperStrips(SKCanvas c, float cx, float cy, float k)
    {
        var colors = new[] { Col.Hex(0xD8301E), Col.Hex(0xF2B01E), Col.Hex(0x4E9A2E), Col.Hex(0xD8301E), Col.Hex(0xF2B01E) };
        for (int i = 0; i < colors.Length; i++)
        {
            float x = cx + (i - 2) * 16 * k;
            var strip = Build(b => { b.MoveTo(x - 6 * k, cy - 26 * k); b.QuadTo(x + 12 * k, cy, x - 2 * k, cy + 26 * k); b.LineTo(x + 6 * k, cy + 24 * k); b.QuadTo(x + 20 * k, cy, x + 4 * k, cy - 26 * k); b.Close(); });
            Ink.Part(c, strip, colors[i], true, Ink.kThin);
        }
    }

    /// <summary>Round slices of ginseng root, pale cream with their rings and a darker skin.</summary>
    public static void GinsengSlices(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (x, y, r) in new[] { (-24f, 6f, 20f), (4f, -10f, 18f), (26f, 12f, 17f), (-2f, 20f, 15f) })
        {
            var disc = Oval(cx + x * k, cy + y * k, r * k, r * 0.78f * k);
            Ink.Part(c, disc, Col.Hex(0xB8925A), false, Ink.kThin);
            Ink.Flat(c, Oval(cx + x * k, cy + y * k, r * 0.8f * k, r * 0.6f * k), Ginseng);
            Ink.Stroke(c, Oval(cx + x * k, cy + y * k, r * 0.45f * k, r * 0.32f * k), 2f * k, Col.Hex(0xC8A86A));
            Ink.Dot(c, cx + x * k, cy + y * k, 2.5f * k, Col.Hex(0xB8925A));
        }
    }

    /// <summary>A halved onion, cut face up: white and purple raw, caramel when roasted, black when burnt.</summary>
    public static void HalfOnion(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        var skin = Oval(cx, cy, 30 * k, 24 * k);
        Ink.Shadow(c, skin, 4, 2);
        var (outer, inner, ring) = d switch
        {
            Doneness.Raw => (Col.Hex(0x8A3A6A), Col.Hex(0xF4E6EE), Col.Hex(0xC88AB0)),
            Doneness.Cooked => (Col.Hex(0x8A4A1E), Col.Hex(0xE0A050), Col.Hex(0xA8642A)),
            _ => (Col.Hex(0x2A1A12), Col.Hex(0x4A3020), Col.Hex(0x1E120C)),
        };
        Ink.Part(c, skin, outer, false, Ink.kOutline);
        Ink.Flat(c, Oval(cx, cy, 25 * k, 19 * k), inner);
        foreach (float f in new[] { 0.75f, 0.5f, 0.25f }) Ink.Stroke(c, Oval(cx, cy, 25 * f * k, 19 * f * k), 2.2f * k, ring);
        if (d == Doneness.Cooked) Ink.Line(c, cx - 16 * k, cy - 6 * k, cx + 16 * k, cy - 6 * k, 3f * k, Col.A(Col.Hex(0x5A2A0E), 0.7f));
        Ink.Gloss(c, skin, 0.3f);
    }

    /// <summary>
    /// A round honey cake seen from the front: raw, pale batter in its tin; baked, golden with a
    /// honey drip; burnt, black and cracked.
    /// </summary>
    public static void HoneyCake(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        float w = 54 * k, top = cy - 24 * k, bottom = cy + 18 * k;
        var side = Build(b => { b.MoveTo(cx - w, top); b.LineTo(cx - w, bottom); b.QuadTo(cx, bottom + 22 * k, cx + w, bottom); b.LineTo(cx + w, top); b.Close(); });
        if (shadow) Ink.Shadow(c, side, 5, 3);
        var (body, crust) = d switch
        {
            Doneness.Raw => (Col.Hex(0xF4E2AA), Col.Hex(0xF8EAC0)),
            Doneness.Cooked => (Col.Hex(0xD8923A), Col.Hex(0xB86E22)),
            _ => (Col.Hex(0x3E2616), Col.Hex(0x24160E)),
        };
        if (d == Doneness.Raw)
        {
            // the batter still in its tin
            Ink.Part(c, side, Palette.Steel, true, Ink.kOutline);
            Ink.Part(c, Oval(cx, top, w, 14 * k), body, false, Ink.kThin);
            return;
        }
        Ink.Part(c, side, body, true, Ink.kOutline);
        Ink.Inside(c, side, () => { Ink.Line(c, cx - w, cy - 2 * k, cx + w, cy - 2 * k, 4 * k, Col.Dark(body, 0.18f)); });
        Ink.Part(c, Oval(cx, top, w, 14 * k), crust, false, Ink.kThin);
        if (d == Doneness.Cooked)
        {
            var drip = Build(b => { b.MoveTo(cx - 20 * k, top + 8 * k); b.QuadTo(cx - 14 * k, top + 26 * k, cx - 8 * k, top + 10 * k); b.QuadTo(cx + 6 * k, top + 30 * k, cx + 18 * k, top + 8 * k); b.Close(); });
            Ink.Flat(c, drip, Col.A(Col.Hex(0xF2B01E), 0.85f));
        }
        else Ink.Line(c, cx - 20 * k, top - 4 * k, cx + 8 * k, top + 6 * k, 2.5f * k, Col.Hex(0x6A4A2A));
    }

    // The white icing poured over a cake's top and running down its side.
    private static void Icing(SKCanvas c, float cx, float cy, float k)
    {
        var icing = Build(b =>
        {
            b.MoveTo(cx - 56 * k, cy);
            b.QuadTo(cx, cy - 32 * k, cx + 56 * k, cy);
            b.LineTo(cx + 56 * k, cy + 10 * k);
            b.QuadTo(cx + 44 * k, cy + 26 * k, cx + 34 * k, cy + 12 * k);
            b.QuadTo(cx + 10 * k, cy + 30 * k, cx - 6 * k, cy + 14 * k);
            b.QuadTo(cx - 30 * k, cy + 28 * k, cx - 40 * k, cy + 12 * k);
            b.QuadTo(cx - 52 * k, cy + 22 * k, cx - 56 * k, cy + 8 * k);
            b.Close();
        });
        Ink.Part(c, icing, kIcing, true, Ink.kThin);
    }

    /// <summary>A round slice of lemon with its segments.</summary>
    public static void LemonSlice(SKCanvas c, float cx, float cy, float k)
    {
        var rind = Oval(cx, cy, 26 * k, 16 * k);
        Ink.Part(c, rind, Lemon, false, Ink.kThin);
        Ink.Flat(c, Oval(cx, cy, 21 * k, 12 * k), Col.Hex(0xFFF2A8));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            Ink.Line(c, cx, cy, cx + MathF.Cos(a) * 20 * k, cy + MathF.Sin(a) * 11 * k, 2f * k, Col.Hex(0xF2D860));
        }
    }

    /// <summary>A white camp enamel mug with a blue rim, filled with rooibos to <paramref name="level"/>; bought, a gold rim on a wooden coaster.</summary>
    public static void EnamelMug(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        if (upgraded) Ink.Part(c, Oval(cx, cy + 44 * k, 60 * k, 13 * k), Col.Hex(0x8A5A32), true, Ink.kThin);
        var handle = Oval(cx + 40 * k, cy + 2 * k, 15 * k, 17 * k);
        Ink.Stroke(c, handle, 13 * k, Palette.Ink);
        Ink.Stroke(c, handle, 7 * k, Palette.White);
        var cup = Round(cx - 38 * k, cy - 34 * k, 76 * k, 78 * k, 10 * k);
        Ink.Shadow(c, cup, 5, 3);
        Ink.Part(c, cup, Palette.White, true, Ink.kOutline);
        Ink.Inside(c, cup, () =>
        {
            Ink.Flat(c, Rect(cx - 40 * k, cy - 36 * k, 80 * k, 7 * k), upgraded ? Palette.Gold : Col.Hex(0x2E5A9A));
            Ink.Dot(c, cx - 18 * k, cy + 22 * k, 4 * k, Col.A(Palette.Ink, 0.3f));
            foreach (float dx in new[] { -8f, 8f }) Ink.Flat(c, Poly(cx + dx * k, cy + 2 * k, cx + (dx + 6) * k, cy + 14 * k, cx + (dx - 6) * k, cy + 14 * k), Ochre);
        });
        var top = Oval(cx, cy - 34 * k, 38 * k, 9 * k);
        Ink.Part(c, top, Col.Hex(0xE8E4DC), false, Ink.kThin);
        if (level > 0f)
        {
            Ink.Part(c, Oval(cx, cy - 34 * k + (1f - level) * 5 * k, 32 * k * (0.8f + 0.2f * level), 6.5f * k), kRooibos, false, 0f);
            if (level >= 1f)
                foreach (float x in new[] { -12f, 10f })
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy - 48 * k); b.QuadTo(cx + (x + 10) * k, cy - 62 * k, cx + x * k, cy - 76 * k); }), 4 * k, Col.A(Palette.White, 0.8f));
        }
    }

    /// <summary>A round ochre clay plate with a band of dark zigzags; bought, a gold zigzag band.</summary>
    public static void ClayPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 112, 70);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Ochre, true, Ink.kOutline);
        var zig = upgraded ? Palette.Gold : Col.Hex(0x5A2A16);
        for (int i = 0; i < 24; i++)
        {
            float a0 = i * MathF.PI / 12f, a1 = (i + 0.5f) * MathF.PI / 12f;
            Ink.Line(c, 120 + MathF.Cos(a0) * 104, 90 + MathF.Sin(a0) * 64, 120 + MathF.Cos(a1) * 96, 90 + MathF.Sin(a1) * 58, 3f, zig);
            Ink.Line(c, 120 + MathF.Cos(a1) * 96, 90 + MathF.Sin(a1) * 58, 120 + MathF.Cos(a0 + MathF.PI / 12f) * 104, 90 + MathF.Sin(a0 + MathF.PI / 12f) * 64, 3f, zig);
        }
        Ink.Part(c, Oval(120, 88, 88, 50), Col.Hex(0xF2DCC0), false, Ink.kThin);
        Ink.Stroke(c, Oval(120, 88, 72, 38), 2.5f, Col.A(Ochre, 0.35f));
    }
}

using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FriedChicken;

/// <summary>
/// The chicken shack's food: breaded drumsticks and fries in three states, vanilla cupcakes in
/// gingham cases, barbecue sauce and coleslaw, lemonade in its fill stages with a lemon wheel and
/// mint, and the red-checked plate with its layers.
/// </summary>
public static class FriedChickenFood
{
    private const string kDir = "Food/FriedChicken/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Barn = Col.Hex(0xB8322A);
    public static readonly SKColor Lemonade = Col.Hex(0xF7E26B);
    public static readonly SKColor Barbecue = Col.Hex(0x6A2614);
    private static readonly SKColor kMint = Col.Hex(0x3FA65A);
    private static readonly SKColor kCabbage = Col.Hex(0xEEF3D2);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => SteakHouseFood.JuiceGlass(c, level, 0f, Lemonade, SteakHouseFood.LemonSlice));
        // The cup the machine fills on its holder, before the lemon wheel goes on.
        yield return Food("JuiceCup", c => LemonadeCup(c));
        // The bought cups: a taller glass with a barn-red gingham band, laid over the plain cup on its holder;
        // the order bubbles show the same glass with its lemon.
        // (Raised by its extra height, so its foot stays on the canvas.)
        yield return Food("JuiceCupUpgraded", c => { c.Translate(0, -kTallLift); SteakHouseFood.JuiceGlass(c, 0.97f, 10f, Lemonade); GinghamBand(c, rim: true); });
        yield return Food("TallJuiceFull", c => { c.Translate(0, -kTallLift); SteakHouseFood.JuiceGlass(c, 1f, 10f, Lemonade, SteakHouseFood.LemonSlice); GinghamBand(c, rim: false); });
        yield return Food("PlateLayerDecorations", c => LemonWheel(c));
        // The order bubbles draw a dressed lemonade's extras over its full glass, on the glass's own canvas.
        yield return Food("DrinkLayerDecorations", c => LemonWheel(c));
        yield return Food("Decorations", c => { SteakHouseFood.LemonSlice(c, 70, 86, 34); MintSprig(c, 104, 70, 1f); });
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Chicken" + d, c => Drumsticks(c, 80, 88, 1f, d, true));
            yield return Food("Fries" + d, c => LooseFries(c, 80, 92, 1f, d, true));
            yield return Food("Cupcakes" + d, c => Cupcake(c, 80, 96, 1.1f, d, true));
        }
        yield return Food("BBQSauce", c => SteakHouseFood.Dollop(c, 80, 92, 1f, Barbecue, true));
        yield return Food("Salad", c => Coleslaw(c, 80, 90, 1f));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Plate(c, false));
        yield return Layer("PlateUpgraded", c => Plate(c, true));
        yield return Layer("PlateLayerChicken", c => Drumsticks(c, 104, 82, 0.62f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCupcakes", c => Cupcake(c, 120, 92, 0.85f, Doneness.Cooked, false));
        yield return Layer("PlateLayerFries", c => LooseFries(c, 164, 88, 0.5f, Doneness.Cooked, false));
        yield return Layer("PlateLayerBBQSauce", c => SteakHouseFood.Drizzle(c, 104, 74, Barbecue));
        yield return Layer("PlateLayerSalad", c => Coleslaw(c, 72, 104, 0.42f));
    }

    /// <summary>The drumstick the menu board shows.</summary>
    public static void MenuDrumstick(SKCanvas c) => Drumsticks(c, 80, 84, 0.75f, Doneness.Cooked, false);

    /// <summary>
    /// Two breaded drumsticks crossed: pale crumb raw, crackling golden fried, charred black with
    /// smoke burnt; the bone knob shows white at each end.
    /// </summary>
    public static void Drumsticks(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var crumb = d switch { Doneness.Raw => Col.Hex(0xF0D9A8), Doneness.Cooked => Col.Hex(0xD98A2B), _ => Col.Hex(0x2E2016) };
        foreach (var (dx, dy, tilt) in new[] { (-16f, 4f, -28f), (18f, -2f, 24f) })
        {
            c.Save();
            c.Translate(cx + dx * k, cy + dy * k);
            c.RotateDegrees(tilt);
            var bone = Union(Round(-6 * k, -58 * k, 12 * k, 34 * k, 6 * k), Circle(-7 * k, -60 * k, 8 * k), Circle(7 * k, -60 * k, 8 * k));
            var meat = Smooth(0, -30 * k, 26 * k, -12 * k, 34 * k, 18 * k, 20 * k, 40 * k, -20 * k, 40 * k, -34 * k, 18 * k, -26 * k, -12 * k);
            if (shadow) Ink.Shadow(c, Union(bone, meat), 5, 3);
            Ink.Part(c, bone, d == Doneness.Burnt ? Col.Hex(0x8A7A6A) : Col.Hex(0xFFF6E6), false, Ink.kThin);
            Ink.Gradient(c, meat, crumb, 0.25f, 0.25f);
            Ink.Inside(c, meat, () =>
            {
                // the crust's crags
                var rnd = new Random(7);
                for (int i = 0; i < 16; i++)
                {
                    float x = (rnd.NextSingle() * 56 - 28) * k, y = (rnd.NextSingle() * 64 - 26) * k;
                    Ink.Dot(c, x, y, (2.5f + rnd.NextSingle() * 3f) * k, Col.Dark(crumb, 0.22f));
                    Ink.Dot(c, x - 2 * k, y - 2 * k, 1.8f * k, Col.Light(crumb, 0.3f));
                }
            });
            if (d == Doneness.Cooked) Ink.Gloss(c, meat, 0.3f);
            Ink.Stroke(c, meat, Ink.kOutline * Math.Max(0.6f, k));
            c.Restore();
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 50 * k);
    }

    /// <summary>A loose heap of fries: pale raw, golden fried, black burnt.</summary>
    public static void LooseFries(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var color = d switch { Doneness.Raw => Col.Hex(0xF6E7B0), Doneness.Cooked => Col.Hex(0xF2B936), _ => Col.Hex(0x3A2A18) };
        var sticks = new (float X, float Y, float Tilt)[] { (-30, 8, -60), (-6, 14, -20), (20, 6, 35), (-18, -10, 70), (8, -12, -50), (30, -4, 10), (-2, 0, 85) };
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 10 * k, 54 * k, 26 * k), 4, 4);
        foreach (var (x, y, tilt) in sticks)
        {
            var s = Round(cx + x * k - 7 * k, cy + y * k - 34 * k, 14 * k, 68 * k, 4 * k);
            s.Transform(SKMatrix.CreateRotationDegrees(tilt, cx + x * k, cy + y * k));
            Ink.Part(c, s, color, false, Ink.kThin);
            if (d != Doneness.Burnt) Ink.Inside(c, s, () => Ink.Line(c, cx + x * k - 3 * k, cy + y * k - 30 * k, cx + x * k - 3 * k, cy + y * k + 30 * k, 3 * k, Col.Light(color, 0.35f)));
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>
    /// A cupcake in a red gingham case: pale batter raw, a cream swirl of vanilla frosting with a
    /// cherry baked, a charred dome burnt.
    /// </summary>
    public static void Cupcake(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var cup = Poly(cx - 36 * k, cy - 8 * k, cx + 36 * k, cy - 8 * k, cx + 27 * k, cy + 38 * k, cx - 27 * k, cy + 38 * k);
        var top = d switch
        {
            Doneness.Raw => Oval(cx, cy - 10 * k, 36 * k, 9 * k),
            Doneness.Cooked => Union(Oval(cx, cy - 16 * k, 42 * k, 16 * k), Oval(cx, cy - 32 * k, 29 * k, 13 * k), Oval(cx, cy - 45 * k, 16 * k, 9 * k)),
            _ => Oval(cx, cy - 16 * k, 40 * k, 20 * k),
        };
        if (shadow) Ink.Shadow(c, Union(cup, top));
        var caseColor = d == Doneness.Burnt ? Col.Hex(0x5A4A4A) : Barn;
        Ink.Part(c, cup, SKColors.White, false, Ink.kOutline);
        Ink.Inside(c, cup, () =>
        {
            for (float x = -36; x <= 36; x += 14) Ink.Flat(c, Rect(cx + x * k, cy - 8 * k, 7 * k, 46 * k), Col.A(caseColor, 0.75f));
            for (float y = -8; y <= 38; y += 14) Ink.Flat(c, Rect(cx - 40 * k, cy + y * k, 80 * k, 7 * k), Col.A(caseColor, 0.55f));
        });
        Ink.Stroke(c, cup, Ink.kOutline * Math.Max(0.6f, k));
        var color = d switch { Doneness.Raw => Col.Hex(0xFBEBC0), Doneness.Cooked => Col.Hex(0xFFF4DC), _ => Col.Hex(0x2E2018) };
        Ink.Part(c, top, color, true, Ink.kOutline * Math.Max(0.6f, k));
        if (d == Doneness.Cooked)
        {
            var crease = Col.A(Col.Hex(0xD8B888), 0.8f);
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 36 * k, cy - 14 * k); b.QuadTo(cx, cy - 2 * k, cx + 36 * k, cy - 16 * k); }), 3f * k, crease);
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 24 * k, cy - 30 * k); b.QuadTo(cx, cy - 22 * k, cx + 24 * k, cy - 32 * k); }), 3f * k, crease);
            Ink.Part(c, Circle(cx + 2 * k, cy - 58 * k, 9 * k), Col.Hex(0xD0182E), true, Ink.kThin);
            Ink.Line(c, cx + 4 * k, cy - 66 * k, cx + 12 * k, cy - 78 * k, 2.5f * k, Col.Hex(0x4E7A2A));
        }
        if (d == Doneness.Burnt)
        {
            Ink.Dot(c, cx - 12 * k, cy - 20 * k, 4 * k, Col.Hex(0xFF7A1A));
            if (shadow) FastFoodFood.Smoke(c, cx, cy - 44 * k);
        }
    }

    /// <summary>A heap of coleslaw: pale shredded cabbage with carrot strips.</summary>
    public static void Coleslaw(SKCanvas c, float cx, float cy, float k)
    {
        var heap = Smooth(cx - 52 * k, cy + 10 * k, cx - 40 * k, cy - 22 * k, cx - 8 * k, cy - 36 * k, cx + 30 * k, cy - 28 * k, cx + 52 * k, cy + 2 * k, cx + 30 * k, cy + 24 * k, cx - 30 * k, cy + 24 * k);
        Ink.Shadow(c, heap, 4, 3);
        Ink.Gradient(c, heap, kCabbage, 0.2f, 0.2f);
        Ink.Inside(c, heap, () =>
        {
            var rnd = new Random(11);
            for (int i = 0; i < 22; i++)
            {
                float x = cx + (rnd.NextSingle() * 96 - 48) * k, y = cy + (rnd.NextSingle() * 56 - 34) * k;
                float a = rnd.NextSingle() * MathF.PI;
                var col = i % 4 == 0 ? Col.Hex(0xF28A2E) : i % 4 == 1 ? Col.Hex(0xA8CF6A) : Col.Hex(0xD8E2B0);
                Ink.Line(c, x, y, x + MathF.Cos(a) * 16 * k, y + MathF.Sin(a) * 16 * k, 4f * k, col);
            }
        });
        Ink.Stroke(c, heap, Ink.kOutline * Math.Max(0.6f, k));
    }

    /// <summary>Two mint leaves on a short stem.</summary>
    public static void MintSprig(SKCanvas c, float cx, float cy, float k)
    {
        Ink.Line(c, cx, cy + 14 * k, cx + 2 * k, cy - 10 * k, 3 * k, Col.Dark(kMint, 0.3f));
        foreach (var (dx, tilt) in new[] { (-10f, -30f), (10f, 30f) })
        {
            c.Save();
            c.Translate(cx + dx * k, cy - 8 * k);
            c.RotateDegrees(tilt);
            var leaf = Oval(0, 0, 9 * k, 17 * k);
            Ink.Part(c, leaf, kMint, true, Ink.kThin);
            Ink.Line(c, 0, -12 * k, 0, 12 * k, 1.5f * k, Col.Light(kMint, 0.4f));
            c.Restore();
        }
    }

    // The lemonade cup the machine fills: a full glass with its straw, no fruit on the rim yet.
    private static void LemonadeCup(SKCanvas c) => SteakHouseFood.JuiceGlass(c, 0.97f, 0f, Lemonade);

    // A band of red-and-white checks round the glass under its rim, and a red rim line, like the shack's curtains.
    private const float kTallLift = 8f;

    // (The full glass keeps its lemon on the rim, so it has no rim line.)
    private static void GinghamBand(SKCanvas c, bool rim)
    {
        const float top = 60, height = 14, left = 47, right = 113, cell = 7;
        Ink.Flat(c, Rect(left, top, right - left, height), Col.A(SKColors.White, 0.9f));
        for (float x = left; x < right; x += cell)
            for (float y = top; y < top + height; y += cell)
                if (((int)((x - left) / cell) + (int)((y - top) / cell)) % 2 == 0)
                    Ink.Flat(c, Rect(x, y, Math.Min(cell, right - x), Math.Min(cell, top + height - y)), Col.A(Barn, 0.85f));
        if (rim) Ink.Line(c, 42, 24, 118, 24, 5, Barn);
    }

    // A lemon wheel on the rim and a mint sprig in the glass, on the glass's canvas.
    private static void LemonWheel(SKCanvas c)
    {
        MintSprig(c, 66, 22, 1.1f);
        SteakHouseFood.LemonSlice(c, 114, 28, 24);
    }

    /// <summary>A round white plate with a red gingham rim; bought, a gold rim round the gingham.</summary>
    public static void Plate(SKCanvas c, bool upgraded)
    {
        float w = SteakHouseFood.kPlateW, h = SteakHouseFood.kPlateH;
        var rim = Oval(w / 2, h / 2, w / 2 - 10, h / 2 - 14);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, SKColors.White, false, Ink.kOutline);
        Ink.Inside(c, rim, () =>
        {
            for (float x = 0; x < w; x += 18) Ink.Flat(c, Rect(x, 0, 9, h), Col.A(Barn, 0.55f));
            for (float y = 0; y < h; y += 18) Ink.Flat(c, Rect(0, y, w, 9), Col.A(Barn, 0.4f));
        });
        var well = Oval(w / 2, h / 2, w / 2 - 36, h / 2 - 34);
        Ink.Part(c, well, Col.Hex(0xFFFDF6), false, Ink.kThin);
        Ink.Stroke(c, rim, Ink.kOutline);
        if (upgraded)
        {
            Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 16, h / 2 - 20), 5f, Palette.Gold);
            Ink.Stroke(c, well, 3f, Palette.Gold);
        }
    }
}

using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Iskender;

/// <summary>
/// The iskender house's food: pide cut in squares and thin döner slices in three states each,
/// garlic yogurt, the tomato butter sauce, square baklava, a stretchy ice cream scoop, cubes of
/// Turkish delight, Turkish coffee in its little cup in fill stages, the copper-rimmed iskender
/// plate and the glass dessert plate with their layers.
/// </summary>
public static class IskenderFood
{
    private const string kDir = "Food/Iskender/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Copper = Col.Hex(0xB8642E);
    public static readonly SKColor Bordeaux = Col.Hex(0x7A1E2A);
    public static readonly SKColor Yogurt = Col.Hex(0xFBF8EE);
    public static readonly SKColor Tomato = Col.Hex(0xD8401E);
    public static readonly SKColor Pistachio = Col.Hex(0x7FB23A);
    private static readonly SKColor kCoffee = Col.Hex(0x3A2214);
    private static readonly SKColor kRose = Col.Hex(0xF29AB4);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => CoffeeCup(c, 80, 92, 1f, level, false));
            yield return Food("TallJuice" + name, c => CoffeeCup(c, 80, 92, 1f, level, true));
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Pita" + d, c => Pide(c, 80, 86, 1f, d, true));
            yield return Food("Meat" + d, c => Doner(c, 80, 86, 1f, d, true));
        }
        yield return Food("WhiteSauce", c => YogurtDollop(c, 80, 92, 1.1f, true));
        yield return Food("RedSauce", c => SauceBowl(c, 80, 90, 1.2f));
        yield return Food("Baklava", c => Baklava(c, 80, 88, 1f, true));
        yield return Food("IceCream", c => IceCream(c, 80, 88, 1.2f, true));
        yield return Food("TurkishDelight", c => Delight(c, 80, 90, 1.1f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => CopperPlate(c, false));
        yield return Layer("PlateUpgraded", c => CopperPlate(c, true));
        yield return Layer("BaklavaPlate", c => DessertPlate(c, false));
        yield return Layer("BaklavaPlateUpgraded", c => DessertPlate(c, true));
        // the pide squares fill the plate, the döner over them, the yogurt at the front right, the sauce poured over the meat
        yield return Layer("PlateLayerPita", c => Pide(c, 112, 94, 0.8f, Doneness.Cooked, false));
        yield return Layer("PlateLayerMeat", c => Doner(c, 104, 84, 0.68f, Doneness.Cooked, false));
        yield return Layer("PlateLayerWhiteSauce", c => YogurtDollop(c, 184, 108, 0.55f, false));
        yield return Layer("PlateLayerRedSauce", c => TomatoPour(c, 104, 76));
        // the baklava left of the middle, the scoop at the back right, the delight at the front right
        yield return Layer("PlateLayerBaklava", c => Baklava(c, 100, 94, 0.74f, false));
        yield return Layer("PlateLayerIceCream", c => IceCream(c, 176, 72, 0.6f, false));
        yield return Layer("PlateLayerTurkishDelight", c => Delight(c, 172, 118, 0.55f, false));
    }

    /// <summary>The dish the menu board shows: döner over pide with tomato sauce and a spoon of yogurt.</summary>
    public static void MenuIskender(SKCanvas c)
    {
        Pide(c, 84, 98, 0.62f, Doneness.Cooked, false);
        Doner(c, 80, 88, 0.52f, Doneness.Cooked, false);
        // a few spoons of the tomato butter over the meat: a full ribbon reads as a zigzag at the plaque's size
        foreach (var (x, y) in new[] { (62f, 84f), (88f, 80f), (104f, 90f) }) Ink.Part(c, Oval(x, y, 9, 5), Tomato, true, Ink.kThin);
        YogurtDollop(c, 132, 104, 0.4f, false);
    }

    /// <summary>
    /// A round of pide scored into squares: pale floured dough raw, golden with the grill's dark bars
    /// toasted, charred black and smoking burnt.
    /// </summary>
    public static void Pide(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var crust = d switch { Doneness.Raw => Col.Hex(0xF4E6C6), Doneness.Cooked => Col.Hex(0xE2A456), _ => Col.Hex(0x30221A) };
        var bread = Round(cx - 68 * k, cy - 34 * k, 136 * k, 70 * k, 26 * k);
        if (shadow) Ink.Shadow(c, bread, 5, 3);
        Ink.Gradient(c, bread, crust, 0.2f, 0.22f);
        Ink.Inside(c, bread, () =>
        {
            var cut = d == Doneness.Burnt ? Col.Hex(0x140C08) : Col.Dark(crust, 0.3f);
            for (int i = -2; i <= 2; i++) Ink.Line(c, cx + i * 26 * k, cy - 36 * k, cx + i * 26 * k, cy + 36 * k, 2.6f * k, cut);
            Ink.Line(c, cx - 70 * k, cy, cx + 70 * k, cy, 2.6f * k, cut);
            if (d == Doneness.Raw)
            {
                var rnd = new Random(11);
                for (int i = 0; i < 14; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 120 - 60) * k, cy + (rnd.NextSingle() * 56 - 28) * k, 2.4f * k, Col.A(SKColors.White, 0.85f));
            }
            else
                for (int i = -3; i <= 3; i++) Ink.Line(c, cx + i * 20 * k - 12 * k, cy - 36 * k, cx + i * 20 * k + 12 * k, cy + 36 * k, 5 * k, Col.A(Col.Hex(0x2A140A), d == Doneness.Burnt ? 0.4f : 0.45f));
            // sesame on the crust
            if (d != Doneness.Burnt)
                foreach (var (x, y) in new[] { (-50f, -20f), (-24f, 16f), (8f, -18f), (40f, 14f), (54f, -16f), (-40f, 22f) })
                    Ink.Flat(c, Oval(cx + x * k, cy + y * k, 2.6f * k, 1.6f * k), Col.Hex(0xFFF4D6));
        });
        if (d == Doneness.Cooked) Ink.Gloss(c, bread, 0.18f);
        Ink.Stroke(c, bread, Ink.kOutline * Math.Max(0.6f, k));
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>
    /// Thin curled slices shaved off the döner, overlapping in a fan: pink raw, browned with crisp
    /// dark edges seared, black burnt.
    /// </summary>
    public static void Doner(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xD86A62), Doneness.Cooked => Col.Hex(0xA8582E), _ => Col.Hex(0x281A14) };
        foreach (var (dx, dy, tilt) in new[] { (-34f, 8f, -14f), (34f, 8f, 14f), (-12f, -6f, -6f), (16f, -8f, 8f), (0f, 14f, 0f) })
        {
            c.Save();
            c.Translate(cx + dx * k, cy + dy * k);
            c.RotateDegrees(tilt);
            var slice = Smooth(-30 * k, 6 * k, -24 * k, -12 * k, 0, -16 * k, 26 * k, -12 * k, 32 * k, 4 * k, 20 * k, 14 * k, -6 * k, 16 * k, -24 * k, 14 * k);
            if (shadow) Ink.Shadow(c, slice, 3, 2);
            Ink.Gradient(c, slice, meat, 0.25f, 0.2f);
            Ink.Inside(c, slice, () =>
            {
                var edge = d == Doneness.Raw ? Col.A(Col.Hex(0xFFE0D8), 0.7f) : d == Doneness.Cooked ? Col.Hex(0x5A2A12) : Col.Hex(0x0E0806);
                Ink.Stroke(c, slice, 6 * k, edge);
                Ink.Line(c, -18 * k, 0, 18 * k, -4 * k, 2 * k, Col.A(Col.Light(meat, 0.3f), 0.7f));
            });
            if (d != Doneness.Burnt) Ink.Gloss(c, slice, 0.25f);
            Ink.Stroke(c, slice, Ink.kThin * Math.Max(0.7f, k));
            c.Restore();
        }
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 34 * k);
    }

    /// <summary>A spoon of thick garlic yogurt with a pinch of red pepper and a mint leaf.</summary>
    public static void YogurtDollop(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        SteakHouseFood.Dollop(c, cx, cy, k, Yogurt, shadow);
        foreach (var (x, y) in new[] { (-10f, -8f), (6f, -14f), (14f, 0f), (-2f, 4f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.4f * k, Col.Hex(0xC8301E));
        Ink.Part(c, Oval(cx + 20 * k, cy - 22 * k, 9 * k, 5 * k), Col.Hex(0x4A9A3A), false, Ink.kThin);
    }

    // The tomato butter sauce poured in a glossy ribbon over the meat, with pools of melted butter.
    private static void TomatoPour(SKCanvas c, float cx, float cy)
    {
        SteakHouseFood.Drizzle(c, cx, cy, Tomato);
        SteakHouseFood.Drizzle(c, cx + 6, cy + 18, Col.Dark(Tomato, 0.1f));
        foreach (var (x, y) in new[] { (-24f, 4f), (18f, 12f), (34f, -2f) }) Ink.Flat(c, Oval(cx + x, cy + y, 6, 3), Col.A(Col.Hex(0xFFD84A), 0.85f));
    }

    /// <summary>A little copper pan of the tomato butter sauce, bubbling.</summary>
    public static void SauceBowl(SKCanvas c, float cx, float cy, float k)
    {
        var pan = Oval(cx, cy, 46 * k, 26 * k);
        Ink.Shadow(c, pan, 4, 3);
        Ink.Part(c, pan, Copper, true, Ink.kOutline);
        Ink.Part(c, Oval(cx, cy - 3 * k, 36 * k, 18 * k), Tomato, true, Ink.kThin);
        foreach (var (x, y) in new[] { (-14f, -6f), (10f, 2f), (18f, -10f) }) Ink.Flat(c, Oval(cx + x * k, cy + y * k, 5 * k, 3 * k), Col.A(Col.Hex(0xFFD84A), 0.9f));
        Ink.Line(c, cx + 44 * k, cy, cx + 70 * k, cy - 8 * k, 7 * k, Col.Dark(Copper, 0.3f));
    }

    /// <summary>Four squares of baklava, their many layers showing, syrup-glossy, topped with ground pistachio.</summary>
    public static void Baklava(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var top = Col.Hex(0xE8A83C);
        foreach (var (x, y) in new[] { (-26f, -12f), (26f, -12f), (-26f, 18f), (26f, 18f) })
        {
            float px = cx + x * k, py = cy + y * k;
            var block = Rect(px - 24 * k, py - 14 * k, 48 * k, 34 * k);
            var face = Rect(px - 24 * k, py - 14 * k, 48 * k, 14 * k);
            if (shadow) Ink.Shadow(c, block, 3, 2);
            Ink.Part(c, block, Col.Dark(top, 0.15f), false, Ink.kThin);
            Ink.Inside(c, block, () => { for (int i = 1; i < 5; i++) Ink.Line(c, px - 24 * k, py + (i * 4) * k, px + 24 * k, py + (i * 4) * k, 1.5f * k, Col.Light(top, 0.3f)); });
            Ink.Part(c, face, top, true, Ink.kThin);
            Ink.Flat(c, Oval(px, py - 7 * k, 14 * k, 4 * k), Pistachio);
        }
    }

    /// <summary>A stretchy scoop of milk ice cream dusted with pistachio, on a little wafer.</summary>
    public static void IceCream(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var wafer = Poly(cx - 30 * k, cy + 16 * k, cx + 30 * k, cy + 16 * k, cx + 24 * k, cy + 28 * k, cx - 24 * k, cy + 28 * k);
        if (shadow) Ink.Shadow(c, wafer, 3, 2);
        Ink.Part(c, wafer, Col.Hex(0xD8A050), false, Ink.kThin);
        var scoop = Smooth(cx - 32 * k, cy + 16 * k, cx - 30 * k, cy - 10 * k, cx - 8 * k, cy - 30 * k, cx + 20 * k, cy - 26 * k, cx + 34 * k, cy - 2 * k, cx + 30 * k, cy + 16 * k);
        Ink.Gradient(c, scoop, Col.Hex(0xFFFBF0), 0.12f, 0.14f);
        Ink.Inside(c, scoop, () => Ink.Stroke(c, Build(b => { b.MoveTo(cx - 24 * k, cy); b.QuadTo(cx, cy - 16 * k, cx + 26 * k, cy - 4 * k); }), 3 * k, Col.Hex(0xEDE4D2)));
        Ink.Stroke(c, scoop, Ink.kThin);
        foreach (var (x, y) in new[] { (-8f, -22f), (4f, -26f), (12f, -18f), (-16f, -14f) }) Ink.Dot(c, cx + x * k, cy + y * k, 2.4f * k, Pistachio);
    }

    /// <summary>Cubes of Turkish delight, rose and lemon, dusted white with sugar.</summary>
    public static void Delight(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        foreach (var (x, y, col) in new[] { (-20f, 8f, kRose), (20f, 8f, Col.Hex(0xF6E08A)), (0f, -14f, kRose) })
        {
            float px = cx + x * k, py = cy + y * k;
            var cube = Round(px - 18 * k, py - 16 * k, 36 * k, 32 * k, 6 * k);
            if (shadow) Ink.Shadow(c, cube, 3, 2);
            Ink.Gradient(c, cube, col, 0.2f, 0.2f);
            Ink.Inside(c, cube, () =>
            {
                Ink.Flat(c, Rect(px - 18 * k, py - 16 * k, 36 * k, 9 * k), Col.A(SKColors.White, 0.75f));
                foreach (var (fx, fy) in new[] { (-8f, 2f), (6f, 6f), (-2f, 10f), (10f, -2f) }) Ink.Dot(c, px + fx * k, py + fy * k, 1.5f * k, Col.A(SKColors.White, 0.9f));
            });
            Ink.Stroke(c, cube, Ink.kThin);
        }
    }

    /// <summary>
    /// A little porcelain coffee cup on its saucer, filled to <paramref name="level"/> with dark
    /// coffee under a crema; bought, the cup sits in an engraved copper holder with a gold rim.
    /// </summary>
    public static void CoffeeCup(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var saucer = Oval(cx, cy + 40 * k, 56 * k, 13 * k);
        Ink.Shadow(c, saucer, 4, 3);
        Ink.Part(c, saucer, upgraded ? Copper : SKColors.White, true, Ink.kThin);
        Ink.Stroke(c, Oval(cx, cy + 40 * k, 42 * k, 8 * k), 3 * k, upgraded ? Palette.Gold : Bordeaux);
        var cup = Build(b =>
        {
            b.MoveTo(cx - 30 * k, cy - 30 * k);
            b.LineTo(cx + 30 * k, cy - 30 * k);
            b.CubicTo(cx + 30 * k, cy + 10 * k, cx + 22 * k, cy + 38 * k, cx, cy + 38 * k);
            b.CubicTo(cx - 22 * k, cy + 38 * k, cx - 30 * k, cy + 10 * k, cx - 30 * k, cy - 30 * k);
            b.Close();
        });
        var handle = Build(b => { b.MoveTo(cx + 28 * k, cy - 18 * k); b.QuadTo(cx + 50 * k, cy - 14 * k, cx + 26 * k, cy + 10 * k); });
        Ink.Stroke(c, handle, 9 * k, Palette.Ink);
        Ink.Stroke(c, handle, 4.5f * k, upgraded ? Copper : SKColors.White);
        Ink.Part(c, cup, upgraded ? Copper : SKColors.White, true, Ink.kOutline);
        Ink.Inside(c, cup, () =>
        {
            if (upgraded)
                for (int i = 0; i < 4; i++) Ink.Line(c, cx - 30 * k + i * 20 * k, cy - 20 * k, cx - 20 * k + i * 20 * k, cy + 36 * k, 2.5f * k, Col.Dark(Copper, 0.3f));
            else
            {
                Ink.Line(c, cx - 32 * k, cy - 14 * k, cx + 32 * k, cy - 14 * k, 5 * k, Bordeaux);
                foreach (float x in new[] { -18f, 0f, 18f }) Ink.Dot(c, cx + x * k, cy + 2 * k, 3.5f * k, Palette.Gold);
            }
        });
        Ink.Stroke(c, cup, Ink.kOutline);
        var mouth = Oval(cx, cy - 30 * k, 30 * k, 7 * k);
        Ink.Part(c, mouth, Col.Hex(0xF2EEE6), false, Ink.kThin);
        if (level > 0f)
        {
            float r = 0.55f + 0.45f * level;
            Ink.Flat(c, Oval(cx, cy - 30 * k + (1 - level) * 4 * k, 27 * k * r, 5.5f * k * r), kCoffee);
            if (level >= 1f) Ink.Flat(c, Oval(cx - 3 * k, cy - 31 * k, 18 * k, 3.2f * k), Col.Hex(0xB07A48));
        }
        if (upgraded) Ink.Stroke(c, mouth, 3.5f * k, Palette.Gold);
        if (level >= 1f)
            foreach (float x in new[] { -8f, 8f })
                Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy - 40 * k); b.QuadTo(cx + (x + 10) * k, cy - 52 * k, cx + x * k, cy - 66 * k); }), 4 * k, Col.A(Palette.White, 0.8f));
    }

    /// <summary>An oval white plate with a hammered copper rim; bought, a gold edge and engraved tulips on the copper.</summary>
    public static void CopperPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 110, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Gradient(c, rim, Copper, 0.25f, 0.2f);
        Ink.Inside(c, rim, () =>
        {
            var rnd = new Random(4);
            for (int i = 0; i < 40; i++) Ink.Dot(c, 10 + rnd.NextSingle() * 220, 24 + rnd.NextSingle() * 132, 3f, Col.A(Col.Light(Copper, 0.35f), 0.7f));
        });
        if (upgraded)
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6f;
                Ink.Part(c, Oval(120 + MathF.Cos(a) * 98, 90 + MathF.Sin(a) * 58, 5, 3.5f), Palette.Gold, false, 1.2f);
            }
        var well = Oval(120, 92, 86, 48);
        Ink.Part(c, well, Col.Hex(0xFAF6EE), false, Ink.kThin);
        Ink.Stroke(c, Oval(120, 92, 80, 43), 2f, Col.A(Bordeaux, 0.4f));
        Ink.Stroke(c, Build(b => { b.MoveTo(46, 72); b.QuadTo(64, 50, 100, 44); }), 4f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }

    /// <summary>A small round dessert plate of pressed glass with a scalloped edge; bought, a gold rim.</summary>
    public static void DessertPlate(SKCanvas c, bool upgraded)
    {
        float w = SteakHouseFood.kPlateW, h = SteakHouseFood.kPlateH;
        var rim = Oval(w / 2, h / 2, w / 2 - 22, h / 2 - 18);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Col.Hex(0xE6F2F0), false, Ink.kOutline);
        Ink.Inside(c, rim, () =>
        {
            for (int i = 0; i < 24; i++)
            {
                float a = i * MathF.PI / 12f;
                Ink.Line(c, w / 2 + MathF.Cos(a) * (w / 2 - 50), h / 2 + MathF.Sin(a) * (h / 2 - 40), w / 2 + MathF.Cos(a) * (w / 2 - 22), h / 2 + MathF.Sin(a) * (h / 2 - 18), 3f, Col.A(Col.Hex(0x9AC8C4), 0.6f));
            }
        });
        var well = Oval(w / 2, h / 2, w / 2 - 50, h / 2 - 40);
        Ink.Part(c, well, Col.Hex(0xF6FBFA), false, Ink.kThin);
        Ink.Stroke(c, rim, Ink.kOutline);
        if (upgraded) Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 28, h / 2 - 23), 5f, Palette.Gold);
    }
}

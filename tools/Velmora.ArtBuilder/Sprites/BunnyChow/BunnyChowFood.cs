using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.BunnyChow;

/// <summary>
/// The Durban curry kitchen's food: a white loaf hollowed into a bowl, chunks of mutton in three
/// states, grated carrot salad, golden dough puffs, pineapple wedges, passion fruit pulp, red wine in
/// its glass and coconut water in a half shell in fill stages, the enamel plate with its blue rim and
/// the woven fruit plate with their layers.
/// </summary>
public static class BunnyChowFood
{
    private const string kDir = "Food/BunnyChow/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Turmeric = Col.Hex(0xE8A21E);
    public static readonly SKColor Enamel = Col.Hex(0x1E5AA8);
    public static readonly SKColor Curry = Col.Hex(0xC8641E);
    public static readonly SKColor Carrot = Col.Hex(0xF07A1E);
    public static readonly SKColor Pineapple = Col.Hex(0xFFD84A);
    public static readonly SKColor Passion = Col.Hex(0xF2B01E);
    private static readonly SKColor kWine = Col.Hex(0x7A1030);
    private static readonly SKColor kCoconutWater = Col.Hex(0xEAF4EE);
    private static readonly SKColor kCrust = Col.Hex(0xD89A4A);
    private static readonly SKColor kCrumb = Col.Hex(0xFBF0D6);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
        {
            yield return Food("Juice" + name, c => WineGlass(c, level, false));
            yield return Food("TallJuice" + name, c => WineGlass(c, level, true));
            yield return Food("CoconutJuice" + name, c => CoconutCup(c, 80, 84, 1f, level, false));
            yield return Food("CoconutJuiceUpgraded" + name, c => CoconutCup(c, 80, 84, 1f, level, true));
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
            yield return Food("Meat" + d, c => Mutton(c, 80, 86, 1f, d, true));
        yield return Food("Bread", c => Loaf(c, 80, 88, 1f, true, true));
        yield return Food("Carrots", c => CarrotSalad(c, 80, 88, 1.1f, true));
        yield return Food("Puffs", c => Puffs(c, 80, 88, 1.1f, true));
        yield return Food("Pineapple", c => PineappleWedges(c, 80, 88, 1f, true));
        yield return Food("PassionFruit", c => PassionHalf(c, 80, 88, 1.2f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => EnamelPlate(c, false));
        yield return Layer("PlateUpgraded", c => EnamelPlate(c, true));
        yield return Layer("PineapplePlate", c => FruitPlate(c, false));
        yield return Layer("PineapplePlateUpgraded", c => FruitPlate(c, true));
        // the hollow loaf fills the plate, the curry heaped in its hollow, the puffs at the front left, the carrots at the right
        yield return Layer("PlateLayerBread", c => Loaf(c, 120, 96, 0.92f, false, false));
        yield return Layer("PlateLayerMeat", c => CurryFill(c, 120, 80, 0.9f));
        yield return Layer("PlateLayerPuffs", c => Puffs(c, 62, 118, 0.55f, false));
        yield return Layer("PlateLayerCarrots", c => CarrotSalad(c, 184, 110, 0.55f, false));
        // the pineapple wedges fan across the fruit plate, the passion fruit pulp spooned over them
        yield return Layer("PlateLayerPineapple", c => PineappleWedges(c, 120, 96, 0.8f, false));
        yield return Layer("PlateLayerPassionFruit", c => PassionPulp(c, 120, 84, 0.9f));
    }

    /// <summary>The dish the menu board shows: a quarter loaf brimming with curry and a heap of carrot salad.</summary>
    public static void MenuBunny(SKCanvas c)
    {
        Loaf(c, 84, 98, 0.62f, false, false);
        CurryFill(c, 84, 86, 0.6f);
        CarrotSalad(c, 130, 108, 0.4f, false);
    }

    /// <summary>
    /// A square white loaf: whole and floury on the board (<paramref name="whole"/>), or cut open and
    /// hollowed into a bowl of soft crumb on the plate.
    /// </summary>
    public static void Loaf(SKCanvas c, float cx, float cy, float k, bool whole, bool shadow)
    {
        var loaf = Round(cx - 62 * k, cy - 40 * k, 124 * k, 84 * k, 22 * k);
        if (shadow) Ink.Shadow(c, loaf, 5, 3);
        Ink.Gradient(c, loaf, kCrust, 0.22f, 0.2f);
        if (whole)
        {
            // the domed top with its floury crust and the baker's score across it
            var dome = Smooth(cx - 60 * k, cy - 14 * k, cx - 48 * k, cy - 44 * k, cx, cy - 54 * k, cx + 48 * k, cy - 44 * k, cx + 60 * k, cy - 14 * k);
            Ink.Part(c, dome, Col.Light(kCrust, 0.12f), true, Ink.kThin);
            Ink.Line(c, cx - 34 * k, cy - 34 * k, cx + 34 * k, cy - 34 * k, 3.5f * k, Col.Dark(kCrust, 0.3f));
            var rnd = new Random(7);
            for (int i = 0; i < 12; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 96 - 48) * k, cy + (rnd.NextSingle() * 30 - 46) * k, 2.2f * k, Col.A(SKColors.White, 0.8f));
        }
        else
        {
            // the cut face: pale crumb with the hollow scooped out of its middle
            var face = Round(cx - 52 * k, cy - 32 * k, 104 * k, 66 * k, 16 * k);
            Ink.Part(c, face, kCrumb, false, Ink.kThin);
            Ink.Inside(c, face, () =>
            {
                var rnd = new Random(5);
                for (int i = 0; i < 18; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 96 - 48) * k, cy + (rnd.NextSingle() * 60 - 30) * k, 1.8f * k, Col.Dark(kCrumb, 0.12f));
            });
            Ink.Part(c, Oval(cx, cy - 6 * k, 36 * k, 20 * k), Col.Dark(kCrumb, 0.2f), false, Ink.kThin);
        }
        Ink.Stroke(c, loaf, Ink.kOutline * Math.Max(0.6f, k));
    }

    /// <summary>
    /// Chunks of mutton on the bone, simmering: pink raw, glazed in turmeric-red curry cooked, black
    /// burnt and smoking.
    /// </summary>
    public static void Mutton(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var meat = d switch { Doneness.Raw => Col.Hex(0xD8606A), Doneness.Cooked => Curry, _ => Col.Hex(0x2A1A12) };
        foreach (var (dx, dy, r) in new[] { (-30f, 10f, 24f), (28f, 12f, 22f), (0f, -14f, 26f), (-6f, 26f, 18f) })
        {
            var chunk = Round(cx + (dx - r) * k, cy + (dy - r * 0.8f) * k, 2 * r * k, 1.6f * r * k, 9 * k);
            if (shadow) Ink.Shadow(c, chunk, 3, 2);
            Ink.Gradient(c, chunk, meat, 0.25f, 0.22f);
            Ink.Inside(c, chunk, () =>
            {
                var marbling = d == Doneness.Raw ? Col.A(Palette.Fat, 0.8f) : d == Doneness.Cooked ? Col.Hex(0x8A3A12) : Col.Hex(0x100806);
                Ink.Line(c, cx + (dx - r * 0.6f) * k, cy + dy * k, cx + (dx + r * 0.5f) * k, cy + (dy - 4) * k, 2.5f * k, marbling);
            });
            if (d != Doneness.Burnt) Ink.Gloss(c, chunk, 0.3f);
            Ink.Stroke(c, chunk, Ink.kThin * Math.Max(0.7f, k));
        }
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (-16f, -4f), (14f, -2f), (4f, 16f) }) Ink.Dot(c, cx + x * k, cy + y * k, 3 * k, Col.Hex(0x3A8A2A));
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
    }

    // The curry ladled into the loaf's hollow: glossy sauce with chunks of mutton, potato and curry leaves.
    private static void CurryFill(SKCanvas c, float cx, float cy, float k)
    {
        var pool = Smooth(cx - 44 * k, cy + 6 * k, cx - 30 * k, cy - 18 * k, cx, cy - 24 * k, cx + 34 * k, cy - 16 * k, cx + 46 * k, cy + 8 * k, cx, cy + 22 * k);
        Ink.Gradient(c, pool, Col.Light(Curry, 0.1f), 0.2f, 0.2f);
        Ink.Stroke(c, pool, Ink.kThin);
        Mutton(c, cx, cy - 4 * k, 0.62f * k, Doneness.Cooked, false);
        foreach (var (x, y) in new[] { (-24f, 10f), (26f, 6f) }) Ink.Part(c, Round(cx + (x - 7) * k, cy + (y - 6) * k, 14 * k, 12 * k, 4 * k), Col.Hex(0xF6D27A), false, Ink.kThin);
    }

    /// <summary>A heap of grated carrot salad with green chilli and coriander.</summary>
    public static void CarrotSalad(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var heap = Oval(cx, cy, 40 * k, 24 * k);
        if (shadow) Ink.Shadow(c, heap, 3, 2);
        Ink.Part(c, heap, Carrot, true, Ink.kThin);
        Ink.Inside(c, heap, () =>
        {
            var rnd = new Random(9);
            for (int i = 0; i < 22; i++)
            {
                float x = cx + (rnd.NextSingle() * 72 - 36) * k, y = cy + (rnd.NextSingle() * 40 - 20) * k;
                Ink.Line(c, x, y, x + 10 * k, y - 4 * k, 2.4f * k, i % 2 == 0 ? Col.Light(Carrot, 0.3f) : Col.Dark(Carrot, 0.2f));
            }
        });
        foreach (var (x, y) in new[] { (-14f, -10f), (10f, -14f), (20f, 2f) }) Ink.Part(c, Oval(cx + x * k, cy + y * k, 6 * k, 3.5f * k), Col.Hex(0x3A9A2A), false, 1f);
        Ink.Line(c, cx - 20 * k, cy + 6 * k, cx - 4 * k, cy + 12 * k, 4 * k, Col.Hex(0x5AB83A));
    }

    /// <summary>Three golden dough puffs, fried round and dusted with sugar.</summary>
    public static void Puffs(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        foreach (var (x, y) in new[] { (-20f, 10f), (20f, 10f), (0f, -14f) })
        {
            var puff = Circle(cx + x * k, cy + y * k, 20 * k);
            if (shadow) Ink.Shadow(c, puff, 3, 2);
            Ink.Gradient(c, puff, Col.Hex(0xE0A040), 0.25f, 0.25f);
            Ink.Inside(c, puff, () => Ink.Flat(c, Oval(cx + x * k - 4 * k, cy + y * k - 6 * k, 12 * k, 6 * k), Col.A(Col.Hex(0xFFE6A8), 0.8f)));
            foreach (var (fx, fy) in new[] { (-6f, -8f), (4f, -10f), (8f, -2f) }) Ink.Dot(c, cx + (x + fx) * k, cy + (y + fy) * k, 1.6f * k, SKColors.White);
            Ink.Stroke(c, puff, Ink.kThin);
        }
    }

    /// <summary>Wedges of ripe pineapple, yellow flesh under the green-brown rind.</summary>
    public static void PineappleWedges(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        foreach (var (dx, tilt) in new[] { (-38f, -16f), (0f, 0f), (38f, 16f) })
        {
            c.Save();
            c.Translate(cx + dx * k, cy);
            c.RotateDegrees(tilt);
            var wedge = Poly(-22 * k, 30 * k, 22 * k, 30 * k, 0, -36 * k);
            if (shadow) Ink.Shadow(c, wedge, 3, 2);
            Ink.Gradient(c, wedge, Pineapple, 0.2f, 0.15f);
            Ink.Inside(c, wedge, () =>
            {
                Ink.Flat(c, Rect(-24 * k, 22 * k, 48 * k, 10 * k), Col.Hex(0x8A7A2A));
                Ink.Line(c, 0, -30 * k, 0, 20 * k, 3 * k, Col.Light(Pineapple, 0.4f));
                foreach (float y in new[] { -10f, 6f }) { Ink.Dot(c, -8 * k, y * k, 1.8f * k, Col.Dark(Pineapple, 0.3f)); Ink.Dot(c, 8 * k, y * k, 1.8f * k, Col.Dark(Pineapple, 0.3f)); }
            });
            Ink.Stroke(c, wedge, Ink.kThin);
            c.Restore();
        }
    }

    /// <summary>A passion fruit cut in half: a wrinkled purple shell full of golden seeded pulp.</summary>
    public static void PassionHalf(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        var shell = Circle(cx, cy, 34 * k);
        if (shadow) Ink.Shadow(c, shell, 3, 2);
        Ink.Part(c, shell, Col.Hex(0x5A2A5A), true, Ink.kOutline);
        Ink.Part(c, Circle(cx, cy, 27 * k), Col.Hex(0xFFF2D0), false, Ink.kThin);
        PassionPulp(c, cx, cy, 0.55f * k);
    }

    // Golden passion fruit pulp with its black seeds, spooned over the fruit.
    private static void PassionPulp(SKCanvas c, float cx, float cy, float k)
    {
        var pulp = Smooth(cx - 40 * k, cy, cx - 20 * k, cy - 18 * k, cx + 14 * k, cy - 16 * k, cx + 40 * k, cy + 2 * k, cx + 10 * k, cy + 16 * k, cx - 24 * k, cy + 14 * k);
        Ink.Part(c, pulp, Col.A(Passion, 0.92f), true, Ink.kThin);
        var rnd = new Random(3);
        for (int i = 0; i < 12; i++) Ink.Dot(c, cx + (rnd.NextSingle() * 60 - 30) * k, cy + (rnd.NextSingle() * 22 - 11) * k, 2.6f * k, Col.Hex(0x1E140E));
    }

    /// <summary>A stemmed wine glass filled to <paramref name="level"/>; bought, a gold-rimmed crystal glass.</summary>
    public static void WineGlass(SKCanvas c, float level, bool upgraded)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(46, 24);
            b.LineTo(114, 24);
            b.CubicTo(118, 70, 106, 96, 80, 98);
            b.CubicTo(54, 96, 42, 70, 46, 24);
            b.Close();
        });
        var stem = Rect(76, 96, 8, 36);
        var foot = Oval(80, 136, 30, 8);
        Ink.Shadow(c, foot, 4, 3);
        Ink.Part(c, foot, Col.A(Col.Hex(0xE6F7FF), 0.7f), false, Ink.kThin);
        Ink.Part(c, stem, Col.A(Col.Hex(0xE6F7FF), 0.8f), false, Ink.kThin);
        Ink.Flat(c, bowl, Col.A(Col.Hex(0xE6F7FF), 0.5f));
        if (level > 0f)
        {
            float top = 96 - 62 * level;
            Ink.Inside(c, bowl, () =>
            {
                Ink.Gradient(c, Rect(30, top, 100, 90), kWine, 0.25f, 0.2f);
                Ink.Flat(c, Oval(80, top, 34, 4), Col.Light(kWine, 0.3f));
            });
        }
        Ink.Inside(c, bowl, () => Ink.Line(c, 56, 34, 60, 80, 5, Col.A(SKColors.White, 0.6f)));
        Ink.Stroke(c, bowl, Ink.kOutline);
        if (upgraded)
        {
            Ink.Stroke(c, Build(b => { b.MoveTo(46, 24); b.LineTo(114, 24); }), 5f, Palette.Gold);
            Ink.Stroke(c, foot, 3f, Palette.Gold);
        }
    }

    /// <summary>
    /// A young coconut cut open at the top, filled to <paramref name="level"/> with coconut water, a
    /// straw in it once full; bought, the shell sits in a woven holder with a hibiscus flower.
    /// </summary>
    public static void CoconutCup(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        var shell = Build(b =>
        {
            b.MoveTo(cx - 44 * k, cy - 24 * k);
            b.CubicTo(cx - 50 * k, cy + 30 * k, cx - 20 * k, cy + 52 * k, cx, cy + 52 * k);
            b.CubicTo(cx + 20 * k, cy + 52 * k, cx + 50 * k, cy + 30 * k, cx + 44 * k, cy - 24 * k);
            b.Close();
        });
        Ink.Shadow(c, shell, 4, 3);
        Ink.Gradient(c, shell, Col.Hex(0x8ABA4A), 0.2f, 0.25f);
        Ink.Inside(c, shell, () => { for (int i = -2; i <= 2; i++) Ink.Line(c, cx + i * 16 * k, cy - 20 * k, cx + i * 12 * k, cy + 50 * k, 2 * k, Col.A(Col.Hex(0x5A8A2A), 0.6f)); });
        if (upgraded)
        {
            var band = Rect(cx - 50 * k, cy + 16 * k, 100 * k, 18 * k);
            Ink.Inside(c, shell, () =>
            {
                Ink.Flat(c, band, Col.Hex(0xD8B070));
                for (float x = cx - 48 * k; x < cx + 50 * k; x += 10 * k) Ink.Line(c, x, cy + 16 * k, x + 6 * k, cy + 34 * k, 2 * k, Col.Hex(0xA8803A));
            });
        }
        Ink.Stroke(c, shell, Ink.kOutline);
        var mouth = Oval(cx, cy - 24 * k, 44 * k, 12 * k);
        Ink.Part(c, mouth, SKColors.White, false, Ink.kThin);
        if (level > 0f) Ink.Flat(c, Oval(cx, cy - 24 * k, 38 * k * (0.5f + 0.5f * level), 9 * k * (0.5f + 0.5f * level)), kCoconutWater);
        if (level >= 1f)
        {
            Ink.Line(c, cx + 6 * k, cy - 24 * k, cx + 30 * k, cy - 78 * k, 9 * k, Palette.Ink);
            Ink.Line(c, cx + 6 * k, cy - 24 * k, cx + 30 * k, cy - 78 * k, 5 * k, Palette.Pink);
        }
        if (upgraded)
        {
            foreach (float a in new[] { 0f, 72f, 144f, 216f, 288f })
            {
                float r = a * MathF.PI / 180f;
                Ink.Part(c, Circle(cx - 34 * k + MathF.Cos(r) * 8 * k, cy - 30 * k + MathF.Sin(r) * 8 * k, 7 * k), Col.Hex(0xF0406A), false, 1f);
            }
            Ink.Dot(c, cx - 34 * k, cy - 30 * k, 3.5f * k, Palette.Yellow);
        }
    }

    /// <summary>A white enamel plate with a cobalt rim; bought, a gold edge and little turmeric flowers on the rim.</summary>
    public static void EnamelPlate(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 90, 110, 66);
        Ink.Shadow(c, rim, 8, 4);
        Ink.Part(c, rim, Col.Hex(0xF8F6F0), false, Ink.kOutline);
        Ink.Stroke(c, Oval(120, 90, 104, 61), 6f, Enamel);
        if (upgraded)
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.PI / 5f;
                Ink.Part(c, Circle(120 + MathF.Cos(a) * 92, 90 + MathF.Sin(a) * 53, 5), Turmeric, false, 1.2f);
            }
        var well = Oval(120, 92, 84, 46);
        Ink.Part(c, well, Col.Hex(0xFFFEFA), false, Ink.kThin);
        // a chip in the enamel, as every well-used plate has
        Ink.Dot(c, 40, 118, 4, Col.Hex(0x2A2A36));
        Ink.Stroke(c, Build(b => { b.MoveTo(46, 72); b.QuadTo(64, 50, 100, 44); }), 4f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, upgraded ? 6f : Ink.kOutline, upgraded ? Palette.Gold : null);
        if (upgraded) Ink.Stroke(c, rim, 2f);
    }

    /// <summary>A round woven palm-leaf plate; bought, a gold-painted rim.</summary>
    public static void FruitPlate(SKCanvas c, bool upgraded)
    {
        float w = SteakHouseFood.kPlateW, h = SteakHouseFood.kPlateH;
        var rim = Oval(w / 2, h / 2, w / 2 - 22, h / 2 - 18);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Col.Hex(0xD8B878), false, Ink.kOutline);
        Ink.Inside(c, rim, () =>
        {
            for (int i = 0; i < 12; i++) Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 26 - i * 6, h / 2 - 22 - i * 4.4f), 2f, Col.A(Col.Hex(0x9A7A3A), 0.6f));
        });
        Ink.Stroke(c, rim, Ink.kOutline);
        if (upgraded) Ink.Stroke(c, Oval(w / 2, h / 2, w / 2 - 26, h / 2 - 22), 5f, Palette.Gold);
    }
}

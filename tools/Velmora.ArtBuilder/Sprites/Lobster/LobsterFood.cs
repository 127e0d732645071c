using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FastFood;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Lobster;

/// <summary>
/// The lobster house's food: a whole lobster in three states (slate blue from the tank, bright red
/// from the pot, black when left too long), meringue nests in three states, lemon wedges, a bundle
/// of green asparagus, coffee in its mug in fill stages, and the navy-rimmed platter and the saucer
/// with their layers.
/// </summary>
public static class LobsterFood
{
    private const string kDir = "Food/Lobster/";
    private const int kFood = SteakHouseFood.kFood;
    public static readonly SKColor Navy = Col.Hex(0x1F3A5F);
    public static readonly SKColor Shell = Col.Hex(0xD8382A);
    public static readonly SKColor Lemon = Col.Hex(0xF6D84A);
    public static readonly SKColor Asparagus = Col.Hex(0x5E9A3A);
    public static readonly SKColor Curd = Col.Hex(0xF2C83A);
    private static readonly SKColor kCoffee = Col.Hex(0x5A3220);
    private static readonly SKColor kMeringue = Col.Hex(0xFFF6E4);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Juice" + name, c => Mug(c, 80, 88, 1f, level, false));
        // the bought mugs: a gold band and a saucer under them
        yield return Food("TallJuiceFull", c => Mug(c, 80, 88, 1f, 1f, true));
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Lobster" + d, c => WholeLobster(c, 92, 84, 0.46f, d, true));
            yield return Food("Meringue" + d, c => Meringue(c, 80, 96, 1f, d, true));
        }
        yield return Food("Lemon", c => { LemonWedge(c, 62, 90, 1f); LemonWedge(c, 104, 84, 0.9f); });
        yield return Food("Asparagus", c => Spears(c, 80, 88, 1f, true));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Platter(c, false));
        yield return Layer("PlateUpgraded", c => Platter(c, true));
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, Col.Hex(0x7FB8D8)));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, Col.Hex(0x7FB8D8)));
        // the lobster lies across the platter; the spears lie along its front edge, the wedges by its claws
        yield return Layer("PlateLayerLobster", c => WholeLobster(c, 132, 80, 0.5f, Doneness.Cooked, false));
        yield return Layer("PlateLayerAsparagus", c => Spears(c, 120, 124, 0.62f, false));
        yield return Layer("PlateLayerLemon", c => { LemonWedge(c, 48, 84, 0.62f); LemonWedge(c, 192, 84, 0.62f); });
        yield return Layer("PlateLayerMeringue", c => Meringue(c, 120, 94, 0.9f, Doneness.Cooked, false));
        // on a saucer the lemon is a spoon of curd over the nest's top
        yield return Layer("SaucerLayerLemon", c => CurdTop(c, 120, 64, 0.9f));
    }

    /// <summary>The lobster the menu board shows.</summary>
    public static void MenuLobster(SKCanvas c) => WholeLobster(c, 90, 84, 0.44f, Doneness.Cooked, false);

    /// <summary>
    /// A whole lobster seen from above, head to the left: two big claws reaching forward, the
    /// segmented tail ending in its fan, feelers sweeping back. Slate blue raw, red cooked, black
    /// and smoking burnt.
    /// </summary>
    public static void WholeLobster(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        var shell = d switch { Doneness.Raw => Col.Hex(0x3A5A78), Doneness.Cooked => Shell, _ => Col.Hex(0x2A1A16) };
        var dark = Col.Dark(shell, 0.25f);
        c.Save();
        c.Translate(cx, cy);
        c.Scale(k);
        var body = Oval(-20, 0, 50, 30);
        var tail = Union(Oval(38, 0, 22, 24), Oval(62, 0, 18, 21), Oval(82, 0, 14, 18));
        var fan = Smooth(92, 0, 118, -26, 126, 0, 118, 26);
        var claws = new List<SKPath>();
        foreach (float side in new[] { -1f, 1f })
        {
            // the arm reaches forward and out, the pincer opens at its end
            var arm = Build(b => { b.MoveTo(-54, side * 12); b.QuadTo(-80, side * 40, -96, side * 44); b.LineTo(-92, side * 56); b.QuadTo(-72, side * 54, -46, side * 24); b.Close(); });
            var pincer = Smooth(-96, side * 34, -140, side * 30, -156, side * 54, -132, side * 76, -96, side * 70, -84, side * 54);
            claws.Add(Union(arm, pincer));
        }
        var whole = Union(Union(body, tail), Union(fan, Union(claws[0], claws[1])));
        if (shadow) Ink.Shadow(c, whole, 6, 4);
        // feelers and legs under the shell
        foreach (float side in new[] { -1f, 1f })
        {
            Ink.Line(c, -64, side * 10, -150, side * 6, 4, dark);
            Ink.Line(c, -150, side * 6, -176, side * 18, 3, dark);
            for (int i = 0; i < 4; i++) Ink.Line(c, -30 + i * 14, side * 24, -36 + i * 14, side * 44, 5, dark);
        }
        foreach (var claw in claws)
        {
            Ink.Gradient(c, claw, shell);
            Ink.Stroke(c, claw, Ink.kOutline);
        }
        foreach (float side in new[] { -1f, 1f })
            Ink.Line(c, -152, side * 54, -120, side * 52, 4, dark); // the pincer's gap
        Ink.Gradient(c, tail, shell);
        Ink.Inside(c, tail, () => { foreach (float x in new[] { 50f, 72f }) Ink.Line(c, x, -26, x, 26, 3, dark); });
        Ink.Stroke(c, tail, Ink.kOutline);
        Ink.Part(c, fan, Col.Light(shell, 0.1f), false, Ink.kThin);
        Ink.Gradient(c, body, shell);
        Ink.Inside(c, body, () => Ink.Line(c, -40, -2, 20, -2, 3, Col.A(dark, 0.6f)));
        if (d == Doneness.Cooked) Ink.Gloss(c, body, 0.35f);
        Ink.Stroke(c, body, Ink.kOutline);
        foreach (float side in new[] { -1f, 1f }) Ink.Dot(c, -62, side * 9, 4.5f, Palette.Ink);
        if (d == Doneness.Burnt)
            for (int i = 0; i < 5; i++) Ink.Line(c, -40 + i * 22, -14 + (i % 2) * 10, -30 + i * 22, -4 + (i % 2) * 10, 2.5f, Col.Hex(0xFF8A3A));
        c.Restore();
        if (d == Doneness.Burnt && shadow) FastFoodFood.Smoke(c, cx, cy - 40 * k);
    }

    /// <summary>
    /// A meringue nest piped in a swirl: glossy white piped raw, lightly golden baked; burnt, it has
    /// slumped into a flat charcoal crust split by glowing cracks.
    /// </summary>
    public static void Meringue(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 18 * k, 46 * k, 16 * k), 4, 4);
        if (d == Doneness.Burnt)
        {
            var slump = Smooth(cx - 48 * k, cy + 18 * k, cx - 36 * k, cy - 6 * k, cx - 8 * k, cy - 14 * k, cx + 22 * k, cy - 10 * k, cx + 46 * k, cy + 4 * k, cx + 40 * k, cy + 26 * k, cx, cy + 32 * k);
            Ink.Part(c, slump, Col.Hex(0x3A3634), false, Ink.kThin);
            foreach (var (x0, y0, x1, y1) in new[] { (-30f, 8f, -12f, 0f), (-12f, 0f, -2f, 14f), (10f, -2f, 30f, 10f) })
                Ink.Line(c, cx + x0 * k, cy + y0 * k, cx + x1 * k, cy + y1 * k, 3f * k, Col.Hex(0xFF8A3A));
            if (shadow) FastFoodFood.Smoke(c, cx, cy - 36 * k);
            return;
        }
        var color = d == Doneness.Raw ? Col.Hex(0xFFFFFF) : kMeringue;
        var tiers = new[] { (0f, 16f, 46f, 20f), (0f, -4f, 36f, 18f), (2f, -22f, 24f, 14f) };
        foreach (var (dx, dy, rx, ry) in tiers)
        {
            var tier = Oval(cx + dx * k, cy + dy * k, rx * k, ry * k);
            Ink.Gradient(c, tier, color, 0.2f, 0.18f);
            Ink.Inside(c, tier, () => Ink.Line(c, cx - rx * 0.6f * k, cy + dy * k - 4 * k, cx + rx * 0.4f * k, cy + dy * k - 8 * k, 3 * k, Col.A(Col.Dark(color, 0.15f), 0.7f)));
            Ink.Stroke(c, tier, Ink.kThin);
        }
        // the piped peak
        var peak = Smooth(cx - 10 * k, cy - 30 * k, cx + 4 * k, cy - 52 * k, cx + 12 * k, cy - 30 * k);
        Ink.Part(c, peak, color, true, Ink.kThin);
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (14f, 8f), (-20f, 12f), (8f, -10f) })
                Ink.Part(c, Oval(cx + x * k, cy + y * k, 8 * k, 3.5f * k), Col.Hex(0xF0C98A), false, 0f);
    }

    /// <summary>A glossy spoonful of lemon curd run over a meringue's top, with a twist of zest.</summary>
    public static void CurdTop(SKCanvas c, float cx, float cy, float k)
    {
        var curd = Smooth(cx - 26 * k, cy + 4 * k, cx - 10 * k, cy - 12 * k, cx + 16 * k, cy - 10 * k, cx + 28 * k, cy + 6 * k, cx + 12 * k, cy + 18 * k, cx - 4 * k, cy + 12 * k, cx - 18 * k, cy + 20 * k);
        Ink.Part(c, curd, Curd, true, Ink.kThin);
        Ink.Line(c, cx - 4 * k, cy - 14 * k, cx + 10 * k, cy - 22 * k, 4 * k, Col.Hex(0xE8A82A));
    }

    /// <summary>A lemon wedge on its rind: the pale flesh with its segments showing.</summary>
    public static void LemonWedge(SKCanvas c, float cx, float cy, float k)
    {
        var rind = Build(b => { b.MoveTo(cx - 30 * k, cy - 6 * k); b.QuadTo(cx, cy + 40 * k, cx + 30 * k, cy - 6 * k); b.Close(); });
        Ink.Part(c, rind, Lemon, true, Ink.kThin);
        var flesh = Build(b => { b.MoveTo(cx - 24 * k, cy - 4 * k); b.QuadTo(cx, cy + 28 * k, cx + 24 * k, cy - 4 * k); b.Close(); });
        Ink.Flat(c, flesh, Col.Hex(0xFFF2A8));
        for (int i = -1; i <= 1; i++) Ink.Line(c, cx, cy + 14 * k, cx + i * 14 * k, cy - 2 * k, 2f * k, Col.Hex(0xF2D860));
    }

    /// <summary>A bundle of asparagus spears lying side by side, their purple-tinged tips to the right, tied with twine.</summary>
    public static void Spears(SKCanvas c, float cx, float cy, float k, bool shadow)
    {
        if (shadow) Ink.Shadow(c, Oval(cx, cy + 8 * k, 60 * k, 16 * k), 4, 3);
        for (int i = 0; i < 4; i++)
        {
            float y = cy + (i - 1.5f) * 10 * k;
            var stalk = Round(cx - 62 * k, y - 5 * k, 110 * k, 10 * k, 5 * k);
            Ink.Part(c, stalk, i % 2 == 0 ? Asparagus : Col.Light(Asparagus, 0.12f), false, Ink.kThin);
            var tip = Smooth(cx + 44 * k, y - 7 * k, cx + 66 * k, y, cx + 44 * k, y + 7 * k);
            Ink.Part(c, tip, Col.Hex(0x6E7A3A), false, Ink.kThin);
            Ink.Dot(c, cx + 52 * k, y - 2 * k, 2f * k, Col.Hex(0x8A5A8A));
        }
        Ink.Line(c, cx - 20 * k, cy - 22 * k, cx - 20 * k, cy + 22 * k, 5 * k, Col.Hex(0xC8A060));
    }

    /// <summary>A white diner mug with a navy band, filled to <paramref name="level"/>; bought, a gold band and a saucer.</summary>
    public static void Mug(SKCanvas c, float cx, float cy, float k, float level, bool upgraded)
    {
        if (upgraded)
        {
            var saucer = Oval(cx, cy + 46 * k, 62 * k, 14 * k);
            Ink.Part(c, saucer, Palette.Paper, false, Ink.kThin);
        }
        var handle = Oval(cx + 40 * k, cy + 2 * k, 16 * k, 18 * k);
        Ink.Stroke(c, handle, 14 * k, Palette.Ink);
        Ink.Stroke(c, handle, 8 * k, Palette.Paper);
        var cup = Build(b => { b.MoveTo(cx - 40 * k, cy - 36 * k); b.LineTo(cx + 40 * k, cy - 36 * k); b.LineTo(cx + 34 * k, cy + 40 * k); b.QuadTo(cx, cy + 48 * k, cx - 34 * k, cy + 40 * k); b.Close(); });
        Ink.Shadow(c, cup, 5, 3);
        Ink.Part(c, cup, Palette.Paper, true, Ink.kOutline);
        Ink.Inside(c, cup, () => Ink.Flat(c, Rect(cx - 50 * k, cy + 4 * k, 100 * k, 14 * k), upgraded ? Palette.Gold : Navy));
        var top = Oval(cx, cy - 36 * k, 40 * k, 10 * k);
        Ink.Part(c, top, Col.Hex(0xE8E4DC), false, Ink.kThin);
        if (level > 0f)
        {
            Ink.Part(c, Oval(cx, cy - 36 * k + (1f - level) * 6 * k, 34 * k * (0.8f + 0.2f * level), 7 * k), kCoffee, false, 0f);
            if (level >= 1f)
                foreach (float x in new[] { -12f, 10f })
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx + x * k, cy - 50 * k); b.QuadTo(cx + (x + 10) * k, cy - 64 * k, cx + x * k, cy - 78 * k); }), 4 * k, Col.A(Palette.White, 0.8f));
        }
    }

    /// <summary>An oval seafood platter, white with a navy rope rim; bought, gold knots round it.</summary>
    public static void Platter(SKCanvas c, bool upgraded)
    {
        var rim = Oval(120, 92, 112, 66);
        Ink.Shadow(c, rim, 6, 4);
        Ink.Part(c, rim, Navy, true, Ink.kOutline);
        Ink.Part(c, Oval(120, 90, 98, 54), Palette.Paper, false, Ink.kThin);
        Ink.Stroke(c, Oval(120, 90, 80, 42), 2.5f, Col.A(Navy, 0.3f));
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.PI / 10f;
            float x = 120 + MathF.Cos(a) * 105, y = 92 + MathF.Sin(a) * 60;
            Ink.Line(c, x - 3, y - 3, x + 3, y + 3, 2.5f, upgraded ? Palette.Gold : Col.Hex(0xE8E0D0));
        }
        if (upgraded)
            foreach (float a in new[] { 0f, MathF.PI / 2, MathF.PI, 3 * MathF.PI / 2 })
                Ink.Part(c, Circle(120 + MathF.Cos(a) * 105, 92 + MathF.Sin(a) * 60, 7), Palette.Gold, true, 2f);
    }
}

/*
 * Lists the bistro's food art as sprite definitions and holds the routines that draw its own
 * dishes. All is a lazy iterator: Food entries use the square food canvas, and Layer entries use
 * the plate's canvas with a centre pivot. The dish routines take a centre and a scale k, so one
 * routine serves the single sprite, the smaller plate layer and the contents of crates and bowls
 * in FranceTools. Wine glasses, lemon, basil and plates come from other classes. Outline widths do
 * not follow k, so small copies have relatively heavier lines.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FishAndShrimps;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Pizzeria;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.France;

/// <summary>
/// The French bistro: a tuna steak and a crème brûlée in three states, burrata, olives, lemon
/// and basil, red wine in its fill stages, the plate, the cutting board and the saucer, and the layers.
/// </summary>
public static class FranceFood
{
    private const string kDir = "Food/France/";
    private const int kFood = SteakHouseFood.kFood;
    /// <summary>
    /// Also the trim of the saucer and, in FranceTools, the colour of several machines and
    /// upgrades, so changing it recolours more than the wine.
    /// </summary>
    public static readonly SKColor RedWine = Col.Hex(0x8E1B3A);

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        foreach (var (name, level) in new[] { ("Empty", 0f), ("Half", 0.5f), ("Full", 1f) })
            yield return Food("Wine" + name, c => FishAndShrimpsFood.WineGlass(c, level, RedWine));
        // the order bubbles look drinks up by this name
        yield return Food("JuiceFull", c => FishAndShrimpsFood.WineGlass(c, 1f, RedWine));
        // The state is part of the sprite name, giving TunaRaw, TunaCooked and TunaBurnt and the
        // same three for the crème brûlée. Renaming a Doneness value would rename the sprites.
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            yield return Food("Tuna" + d, c => Tuna(c, 80, 86, 1f, d, true));
            yield return Food("CremeBrulee" + d, c => CremeBrulee(c, 80, 88, 1f, d));
        }
        yield return Food("Buratta", c => Buratta(c, 80, 86, 1.3f));
        yield return Food("Olives", c => Olives(c, 80, 86, 1.4f));
        yield return Food("Lemon", c => GoldenCrustFood.Lemon(c, 80, 88, 1f, true));
        yield return Food("Basil", c => PizzeriaFood.Basil(c, 80, 84, 1.4f));

        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => SteakHouseFood.Plate(c, Palette.Blue));
        yield return Layer("PlateUpgraded", c => SteakHouseFood.PlateUpgraded(c, Palette.Blue));
        // the tuna is built on a cutting board in the kitchen, the crème brûlée set on a saucer
        yield return Layer("Board", c => Board(c, false));
        yield return Layer("BoardUpgraded", c => Board(c, true));
        // The saucer is the plate drawing with another trim, on the same canvas, so layers placed
        // for a plate fit it unchanged.
        yield return Layer("Saucer", c => SteakHouseFood.Plate(c, FranceFood.RedWine));
        yield return Layer("SaucerUpgraded", c => SteakHouseFood.PlateUpgraded(c, FranceFood.RedWine));
        // Plate layers exist only in the cooked state. Tuna is drawn here without its own shadow,
        // unlike the single sprite.
        yield return Layer("PlateLayerTuna", c => Tuna(c, 120, 86, 0.8f, Doneness.Cooked, false));
        yield return Layer("PlateLayerCremeBrulee", c => CremeBrulee(c, 120, 88, 0.9f, Doneness.Cooked));
        // The toppings are placed around the tuna's centre at (120, 86). At scale 0.6 the ball has
        // a radius of 18 and covers x 46 to 82.
        yield return Layer("PlateLayerBuratta", c => Buratta(c, 64, 96, 0.6f));
        yield return Layer("PlateLayerOlives", c => Olives(c, 176, 104, 0.55f));
        yield return Layer("PlateLayerLemon", c => GoldenCrustFood.Lemon(c, 164, 62, 0.42f, false));
        yield return Layer("PlateLayerBasil", c => PizzeriaFood.Basil(c, 116, 74, 0.6f));
    }

    /// <summary>A deep oak cutting board with a handle hole, as wide as a plate; bought, it has a brass band.</summary>
    public static void Board(SKCanvas c, bool upgraded)
    {
        // The hole is cut out of the path itself, so the shadow, fill and grain that use the path
        // leave it open.
        var board = Cut(Round(8, 24, 224, 126, 26), Circle(212, 87, 9));
        Ink.Shadow(c, board, 6, 3);
        Ink.Part(c, board, Palette.Wood, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            // Seven grain lines, at y 40 to 148 in steps of 18. They stop at x 196, short of the
            // hole, whose left edge is at 203.
            for (float y = 40; y < 150; y += 18) Ink.Line(c, 14, y, 196, y + 4, 2, Col.Dark(Palette.Wood, 0.15f));
        });
        if (!upgraded) return;
        // The band spans the board's full width and relies on Ink.Inside to trim its ends at the
        // rounded lower corners.
        Ink.Inside(c, board, () => Ink.Line(c, 8, 140, 232, 140, 12, Palette.Gold));
        Ink.Stroke(c, board, 4f, Palette.Gold);
    }

    /// <summary>A tuna steak: deep ruby raw, seared grey-brown with a pink middle cooked, black burnt.</summary>
    public static void Tuna(SKCanvas c, float cx, float cy, float k, Doneness d, bool shadow)
    {
        // The numbers are x and y pairs around the outline, offset from the centre and scaled. The
        // block is 122 * k wide, so about 98 px at the 0.8 used on the plate.
        var block = Smooth(cx - 60 * k, cy - 10 * k, cx - 40 * k, cy - 34 * k, cx + 30 * k, cy - 34 * k, cx + 62 * k, cy - 8 * k,
            cx + 50 * k, cy + 28 * k, cx - 20 * k, cy + 34 * k, cx - 56 * k, cy + 20 * k);
        if (shadow) Ink.Shadow(c, block);
        // The last arm catches any state other than raw and cooked, and the else branch below does
        // the same, so a new Doneness value would look burnt.
        var outside = d switch { Doneness.Raw => Col.Hex(0xC8283E), Doneness.Cooked => Col.Hex(0x8A6A5A), _ => Col.Hex(0x2E2422) };
        Ink.Gradient(c, block, outside, 0.2f, 0.2f);
        Ink.Inside(c, block, () =>
        {
            if (d == Doneness.Cooked)
            {
                // The pink middle ends 14 * k above the centre and the sear marks stop at 16 * k,
                // so the two stay apart. Raw tuna gets three curved fibres instead, whose middles
                // rise 5 * k above their ends, and burnt tuna one ember.
                Ink.Flat(c, Oval(cx, cy, 44 * k, 14 * k), Col.Hex(0xE05A6A));
                foreach (float x in new[] { -30f, 0f, 30f }) Ink.Line(c, cx + x * k, cy - 30 * k, cx + (x + 10) * k, cy - 16 * k, 3f * k, Col.Hex(0xE8D8C8));
            }
            else if (d == Doneness.Raw)
                foreach (float y in new[] { -14f, 0f, 14f })
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx - 50 * k, cy + y * k); b.QuadTo(cx, cy + (y - 10) * k, cx + 50 * k, cy + y * k); }), 2.5f * k, Col.Hex(0xE86070));
            else Ink.Dot(c, cx + 14 * k, cy - 4 * k, 4 * k, Col.Hex(0xFF7A1A));
        });
        // Outlined last so the details painted inside cannot cover the edge.
        Ink.Stroke(c, block, Ink.kOutline);
    }

    /// <summary>A white ramekin of crème brûlée: pale custard before the torch, amber glass top after, black when scorched.</summary>
    public static void CremeBrulee(SKCanvas c, float cx, float cy, float k, Doneness d)
    {
        var dish = Build(b =>
        {
            b.MoveTo(cx - 56 * k, cy - 12 * k);
            b.LineTo(cx + 56 * k, cy - 12 * k);
            b.LineTo(cx + 50 * k, cy + 30 * k);
            b.QuadTo(cx, cy + 40 * k, cx - 50 * k, cy + 30 * k);
            b.Close();
        });
        Ink.Shadow(c, dish, 5, 3);
        Ink.Part(c, dish, Palette.Paper, true, Ink.kOutline);
        // Draws nine ribs, from -48 * k to 48 * k. The limit of 50 * k leaves a margin, so
        // rounding in the repeated addition cannot drop the last one.
        Ink.Inside(c, dish, () => { for (float x = cx - 48 * k; x < cx + 50 * k; x += 12 * k) Ink.Line(c, x, cy - 10 * k, x, cy + 36 * k, 2f * k, Col.Hex(0xE4DCD0)); });
        // Centred on the rim line and as wide as the rim, so it turns the dish's straight top edge
        // into a round opening and hides the upper ends of the ribs. It must come after them.
        var top = Oval(cx, cy - 12 * k, 56 * k, 16 * k);
        var color = d switch { Doneness.Raw => Col.Hex(0xFFE9A8), Doneness.Cooked => Col.Hex(0xD8892A), _ => Col.Hex(0x2A1E1A) };
        Ink.Part(c, top, color, d == Doneness.Cooked, Ink.kThin);
        if (d == Doneness.Cooked)
            Ink.Stroke(c, Build(b => { b.MoveTo(cx - 20 * k, cy - 18 * k); b.LineTo(cx - 4 * k, cy - 10 * k); b.LineTo(cx + 14 * k, cy - 16 * k); }), 2f * k, Col.Hex(0xFFD890));
        // The ember lies at the centre height of the top. Raw custard gets neither this nor the
        // pale line above.
        if (d == Doneness.Burnt) Ink.Dot(c, cx + 10 * k, cy - 12 * k, 4 * k, Col.Hex(0xFF7A1A));
    }

    /// <summary>A ball of burrata, torn open at the top.</summary>
    public static void Buratta(SKCanvas c, float cx, float cy, float k)
    {
        var ball = Circle(cx, cy, 30 * k);
        Ink.Shadow(c, ball, 4, 3);
        Ink.Gradient(c, ball, Col.Hex(0xFFFDF6), 0.05f, 0.15f);
        Ink.Stroke(c, ball, Ink.kThin);
        // The tear and the highlight lie within the ball's radius of 30 * k, so they need no
        // clipping; enlarging or moving them could spill over the outline.
        Ink.Flat(c, Oval(cx + 4 * k, cy - 10 * k, 14 * k, 8 * k), Col.Hex(0xF4ECD8));
        Ink.Line(c, cx - 12 * k, cy - 22 * k, cx + 6 * k, cy - 28 * k, 3 * k, Col.Hex(0xE8DEC8));
    }

    /// <summary>A few green and black olives.</summary>
    public static void Olives(SKCanvas c, float cx, float cy, float k)
    {
        // Later olives overlap earlier ones. The group runs from -27 * k to 33 * k, so it sits 3 *
        // k to the right of cx: at 106 and scale 1.1 in the olive bowl it covers about x 76 to
        // 142.
        foreach (var (dx, dy, black) in new[] { (-16f, 4f, false), (12f, 8f, true), (0f, -10f, false), (22f, -8f, true) })
        {
            var color = black ? Col.Hex(0x3A2E3A) : Col.Hex(0x8AA23A);
            Ink.Part(c, Oval(cx + dx * k, cy + dy * k, 11 * k, 8 * k), color, true, Ink.kThin);
            Ink.Dot(c, cx + (dx + 3) * k, cy + dy * k, 2.5f * k, black ? Col.Hex(0x6A5A6A) : Col.Hex(0xD84A2A));
        }
    }
}

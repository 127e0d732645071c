/*
 * Lists the food truck's kitchen equipment as sprite definitions, usually a plain and an upgraded
 * one made by the same routine with a flag. All is a lazy iterator that pairs names and canvas
 * sizes with drawing callbacks; shared machines, crates and bowls come from other classes, while
 * the pots, hob, bottle, jar, stream and cups are drawn here. Coordinates in the drawing methods
 * are fixed to the canvas sizes given in All, so a size and its drawing must change together.
 * Parts are painted back to front, and later shapes hide the joints of earlier ones.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.FoodTruck;

/// <summary>The food truck's kitchen in red and chrome: a hob of boiling pots, a fryer, crates, squeeze bottles and a straw cup.</summary>
public static class FoodTruckTools
{
    private const string kDir = "Tools/FoodTruck/";
    /// <summary>
    /// Puts the pivot at the bottom centre, for things that stand on a surface. Entries that leave
    /// it out take the SpriteDef default.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xD9423A);

    public static IEnumerable<SpriteDef> All()
    {
        // The 440 is given twice, as canvas width and as the hob's own width, and kFourBurners is
        // laid out for that same width. Change the three together.
        yield return new(kDir + "Hob", 440, 170, c => PotHob(c, false, kTheme, 440, kFourBurners), kBottom);
        yield return new(kDir + "HobUpgraded", 440, 170, c => PotHob(c, true, kTheme, 440, kFourBurners), kBottom);
        var water = Col.Hex(0xC8E6F0);
        // The back and front pieces have equal canvases and the same body outline, so they
        // register when placed at one point: back piece, then food, then front piece.
        yield return new(kDir + "Pot", 200, 180, c => BoilingPot(c, false, false, kTheme, water));
        yield return new(kDir + "PotUpgraded", 200, 180, c => BoilingPot(c, false, true, kTheme, water));
        yield return new(kDir + "PotFront", 200, 180, c => BoilingPot(c, true, false, kTheme, water));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => BoilingPot(c, true, true, kTheme, water));
        yield return new(kDir + "Fryer", 300, 250, c => Machines.Fryer(c, false, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 300, 250, c => Machines.Fryer(c, true, kTheme), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, FoodTruckFood.CherrySoda, SteakHouseFood.Cherry), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, FoodTruckFood.CherrySoda, SteakHouseFood.Cherry), kBottom);
        // Holds only the running soda, on the same canvas and pivot as the machine, so it can be
        // laid over either version without an offset.
        yield return new(kDir + "JuiceMachineWorking", 240, 320, SodaStream, kBottom);
        yield return new(kDir + "CupHolder", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => CupHolder(c, false));
        yield return new(kDir + "CupHolderUpgraded", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => CupHolder(c, true));
        yield return new(kDir + "StrawCup", 140, 200, c => StrawCup(c, false), kBottom);
        yield return new(kDir + "StrawCupUpgraded", 140, 200, c => StrawCup(c, true), kBottom);
        // The element type is spelled out because the lambdas have no type of their own to infer.
        // Each row gives two sprites that share one contents callback, so the plain and upgraded
        // crates hold the same food. The potatoes sit at x 60, 95, 130, 165 and 200, with every
        // second one 10 px lower.
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SausageBox", Palette.Wood, c => { FastFood.FastFoodFood.Sausages(c, 90, 70, 0.6f, Doneness.Raw, false); FastFood.FastFoodFood.Sausages(c, 170, 66, 0.6f, Doneness.Raw, false); }),
            ("PotatoBox", Palette.WoodDark, c => { for (int i = 0; i < 5; i++) Ink.Part(c, Core.Shapes.Oval(60 + i * 35, 74 + (i % 2) * 10, 22, 16), Col.Hex(0xD9A55B), true, Ink.kThin); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        // As with the crates, one row feeds both bowl versions. The contents are drawn around x
        // 110, the middle of the 220 px canvas.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("TomatoBowl", Palette.Blue, c => SteakHouseFood.Tomatoes(c, 110, 52, 0.7f, false)),
            ("MustardBowl", Palette.Red, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, Col.Hex(0xF2B705), false)),
            ("PickleBowl", Palette.Yellow, c => FoodTruckFood.Pickles(c, 110, 52, 0.8f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        // The mustard colour is written out here and in the bowl row, and again as kMustard in
        // FoodTruckFood; change them together to keep the sauce the same.
        yield return new(kDir + "MustardBottle", 140, 220, c => SqueezeBottle(c, false, Col.Hex(0xF2B705)), kBottom);
        yield return new(kDir + "MustardBottleUpgraded", 140, 220, c => SqueezeBottle(c, true, Col.Hex(0xF2B705)), kBottom);
        yield return new(kDir + "PickleJar", 180, 200, c => PickleJar(c, false), kBottom);
        yield return new(kDir + "PickleJarUpgraded", 180, 200, c => PickleJar(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// A boiling pot in two pieces that the food is drawn between (200×180, centred): the back,
    /// with its handles, belly and the water at the rim, and the front wall, which hides the lower
    /// half of what boils in it. Bought: a gold band and gold handles.
    /// </summary>
    public static void BoilingPot(SKCanvas c, bool front, bool upgraded, SKColor band, SKColor water)
    {
        var body = Core.Shapes.Build(b =>
        {
            b.MoveTo(28, 62);
            b.LineTo(172, 62);
            b.LineTo(164, 148);
            b.QuadTo(162, 166, 144, 166);
            b.LineTo(56, 166);
            b.QuadTo(38, 166, 36, 148);
            b.Close();
        });
        // Centred on the body's top edge with a radius of 72, so it meets the rim's corners at x
        // 28 and 172.
        var mouth = Core.Shapes.Oval(100, 62, 72, 17);
        var handles = upgraded ? Palette.Gold : Palette.SteelDark;
        if (!front)
        {
            // The shadow belongs to the back piece alone; in the front piece as well it would
            // darken twice and fall over the food.
            Ink.Shadow(c, body, 7, 3.5f);
            // Drawn before the body, which then covers their inner ends so that they look
            // attached.
            foreach (float x in new[] { 8f, 168f }) Ink.Part(c, Core.Shapes.Round(x, 72, 24, 16, 8), handles, true, Ink.kThin);
            Ink.Part(c, body, Palette.Steel, true, Ink.kOutline);
            Ink.Flat(c, mouth, Palette.SteelDark);
            // Smaller than the mouth and 4 px lower, which leaves a dark strip of inner wall
            // visible above the water.
            Ink.Flat(c, Core.Shapes.Oval(100, 66, 64, 12), water);
            foreach (var (x, y) in new[] { (66f, 64f), (104f, 70f), (134f, 62f) }) Ink.Stroke(c, Core.Shapes.Circle(x, y, 5), 2f, Col.A(SKColors.White, 0.85f));
            Ink.Stroke(c, mouth, Ink.kOutline);
            return;
        }
        // The wall below the front of the rim: the body minus the mouth's ellipse.
        var wall = Core.Shapes.Cut(body, Core.Shapes.Oval(100, 60, 72, 17));
        // The cut ellipse sits 2 px higher than the mouth, so the wall's edge dips to y 77 while
        // the mouth reaches 79. The front therefore overlaps the back piece's rim line instead of
        // leaving a gap.
        Ink.Part(c, wall, Palette.Steel, false, Ink.kOutline);
        Ink.Inside(c, wall, () =>
        {
            // The band runs past both sides of the wall and is trimmed by Ink.Inside. When
            // upgraded, gold replaces the band argument, which then has no effect.
            Ink.Line(c, 30, 120, 170, 120, 14, upgraded ? Palette.Gold : band);
            Ink.Line(c, 54, 90, 60, 150, 8, Col.A(SKColors.White, 0.45f));
        });
        // Outlined again because the band is painted up to the edge, over the first outline.
        Ink.Stroke(c, wall, Ink.kOutline);
    }

    /// <summary>The burners' centres along a four-burner hob 440 px wide.</summary>
    public static readonly float[] kFourBurners = [65f, 170f, 275f, 380f];

    /// <summary>A low hob in the house colour with burner rings along its top that pots and pans stand on (width × 170, bottom pivot).</summary>
    public static void PotHob(SKCanvas c, bool upgraded, SKColor body, float width, float[] burners)
    {
        var top = Core.Shapes.Round(8, 30, width - 16, 40, 14);
        var front = Core.Shapes.Round(20, 60, width - 40, 104, 16);
        // One shadow for the joined shape, since two separate ones would overlap where the slab
        // and the front meet.
        Ink.Shadow(c, Core.Shapes.Union(top, front), 8, 4);
        Ink.Part(c, front, body, true, Ink.kOutline);
        // The slab spans y 30 to 70 and the front starts at 60, so drawing the slab second hides
        // the front's top edge.
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        // Each centre places both a ring on the slab and a knob below it. A ring reaches 40 px to
        // either side, so with the four centres the rings run from x 25 to 420, inside the slab's
        // 8 to 432.
        foreach (float x in burners)
        {
            Ink.Stroke(c, Core.Shapes.Oval(x, 50, 40, 9), 4f, upgraded ? Palette.Gold : Col.Hex(0xFF7A3D));
            Ink.Part(c, Core.Shapes.Circle(x, 118, 13), upgraded ? Palette.Gold : Palette.Steel, true, Ink.kThin);
            Ink.Line(c, x, 118, x + 6, 108, 3.5f, Palette.Charcoal);
        }
        if (upgraded) Ink.Stroke(c, front, 4f, Palette.Gold);
    }

    // A squeeze bottle with a pointed red nozzle; bought, a gold label.
    private static void SqueezeBottle(SKCanvas c, bool upgraded, SKColor sauce)
    {
        var bottle = Core.Shapes.Round(28, 70, 84, 144, 26);
        var cap = Core.Shapes.Poly(46, 74, 94, 74, 84, 44, 56, 44);
        var nozzle = Core.Shapes.Poly(62, 46, 78, 46, 72, 10, 68, 10);
        Ink.Shadow(c, bottle, 6, 3);
        // Nozzle, cap and bottle overlap by a few pixels and go from the tip down, so each part
        // covers the lower end of the one before.
        Ink.Part(c, nozzle, Palette.Red, false, Ink.kThin);
        Ink.Part(c, cap, Palette.Red, true, Ink.kOutline);
        Ink.Part(c, bottle, sauce, true, Ink.kOutline);
        Ink.Part(c, Core.Shapes.Round(38, 124, 64, 44, 10), upgraded ? Palette.Gold : SKColors.White, false, Ink.kThin);
        // The dot takes the sauce colour and sits at the label's exact centre, 38 + 64 / 2 = 70
        // and 124 + 44 / 2 = 146.
        Ink.Dot(c, 70, 146, 10, sauce);
    }

    // A glass jar of green pickles with a red lid; bought, a gold lid.
    private static void PickleJar(SKCanvas c, bool upgraded)
    {
        var jar = Core.Shapes.Round(24, 56, 132, 140, 24);
        Ink.Shadow(c, jar, 6, 3);
        Ink.Flat(c, jar, Col.A(Col.Hex(0xDFF3E4), 0.8f));
        Ink.Inside(c, jar, () =>
        {
            // The brine starts at y 96, 40 px below the jar's top, and its square corners are
            // trimmed to the rounded jar by Ink.Inside.
            Ink.Flat(c, Core.Shapes.Rect(24, 96, 132, 100), Col.A(Col.Hex(0xC9D98A), 0.7f));
            foreach (var (x, y, r) in new[] { (58f, 130f, -20f), (96f, 120f, 15f), (124f, 150f, -10f), (70f, 170f, 25f), (110f, 176f, -30f) })
            {
                // The pickle is drawn at the origin so that it turns about its own centre. Without
                // the Save and Restore pair the moves and turns would add up from one pickle to
                // the next.
                c.Save();
                c.Translate(x, y);
                c.RotateDegrees(r);
                Ink.Part(c, Core.Shapes.Oval(0, 0, 16, 30), Col.Hex(0x5E8C2F), true, Ink.kThin);
                c.Restore();
            }
        });
        Ink.Stroke(c, jar, Ink.kOutline);
        // Painted after the contents so the shine lies on the glass; the lid follows and covers
        // the jar's top 8 px.
        Ink.Line(c, 44, 80, 48, 170, 7, Col.A(SKColors.White, 0.6f));
        Ink.Part(c, Core.Shapes.Round(18, 34, 144, 30, 10), upgraded ? Palette.Gold : Palette.Red, true, Ink.kOutline);
    }

    // The soda running from the machine's nozzle into the cup below while it fills.
    private static void SodaStream(SKCanvas c)
    {
        // Centred on x 120, the middle of the 240 px machine canvas.
        var stream = Core.Shapes.Round(113, 188, 14, 76, 7);
        Ink.Flat(c, stream, FoodTruckFood.CherrySoda);
        Ink.Line(c, 118, 194, 118, 258, 3, Col.A(SKColors.White, 0.5f));
    }

    // A round cup holder the soda cups stand on; bought, a chrome ring with a gold rim.
    public static void CupHolder(SKCanvas c, bool upgraded)
    {
        var ring = Core.Shapes.Oval(SteakHouseFood.kPlateW / 2f, SteakHouseFood.kPlateH / 2f + 20, 60, 18);
        Ink.Shadow(c, ring, 4, 2);
        Ink.Part(c, ring, upgraded ? Palette.Steel : kTheme, false, Ink.kOutline);
        if (upgraded) Ink.Stroke(c, ring, 4f, Palette.Gold);
    }

    // A cup of striped straws; bought, the cup is chrome with a gold band.
    private static void StrawCup(SKCanvas c, bool upgraded)
    {
        // Straws start at y 100, below the cup's rim at 86, so the cup drawn afterwards hides
        // their feet. Tilt shifts only the top end: the first goes from x 46 to 32 and the last
        // from 102 to 118, which fans them out.
        foreach (var (x, tilt, color) in new[] { (46f, -14f, Palette.Red), (66f, -4f, Palette.Blue), (86f, 6f, Palette.Green), (102f, 16f, Palette.Yellow) })
        {
            Ink.Line(c, x, 100, x + tilt, 16, 9, color);
            Ink.Line(c, x, 100, x + tilt, 16, 3, Col.A(SKColors.White, 0.7f));
        }
        var cup = Core.Shapes.Poly(26, 86, 114, 86, 104, 194, 36, 194);
        Ink.Shadow(c, cup, 5, 3);
        Ink.Part(c, cup, upgraded ? Palette.Steel : kTheme, true, Ink.kOutline);
        if (upgraded) Ink.Inside(c, cup, () => Ink.Line(c, 20, 140, 120, 140, 12, Palette.Gold));
        Ink.Stroke(c, cup, Ink.kOutline);
    }
}

/*
 * Builds the ramen bar's tool sprites as a lazy sequence of named canvases, each holding a
 * callback that paints it. Most pictures come from painters shared with the food truck and steak
 * house, which take this restaurant's colours and, for crates and bowls, callbacks that draw
 * RamenFood's ingredients inside. The shelf and the tea leaf are the shapes drawn here. Within a
 * sprite, the canvas size and the coordinates given to its painter belong together, so change them
 * as a pair.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Ramen;

/// <summary>
/// The ramen bar in black lacquer and vermilion: a long hob of four noodle pots boiling broth-clouded
/// water, the pans, the tea machine, crates of noodles and chashu, the egg and greens bowls on their
/// cedar topping rack, the grilled-squid tray, and the soy and chili bottles in their caddy.
/// </summary>
public static class RamenTools
{
    private const string kDir = "Tools/Ramen/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = RamenFood.Vermilion;
    private static readonly SKColor kCedar = Col.Hex(0xC89A62);
    /// <summary>
    /// Pot centres along the hob, 110 apart with 65 left at each end: 65 + 3 × 110 = 395, and 460 −
    /// 395 = 65. A change to the hob's width of 460 needs new centres.
    /// </summary>
    private static readonly float[] kFourPots = [65f, 175f, 285f, 395f];

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "PotHob", 460, 170, c => FoodTruckTools.PotHob(c, false, RamenFood.Lacquer, 460, kFourPots), kBottom);
        yield return new(kDir + "PotHobUpgraded", 460, 170, c => FoodTruckTools.PotHob(c, true, kTheme, 460, kFourPots), kBottom);
        // One colour for all four pot pictures, so the water matches between the plain and
        // upgraded pots and their front layers.
        var water = Col.Hex(0xE8DCC4);
        yield return new(kDir + "Pot", 200, 180, c => FoodTruckTools.BoilingPot(c, false, false, kTheme, water));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, false, true, kTheme, water));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruckTools.BoilingPot(c, true, false, kTheme, water));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, true, true, kTheme, water));
        // The pan painter takes no upgrade flag, so the two tiers differ in colour alone.
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "TeaMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, RamenFood.Tea, TeaLeaf), kBottom);
        yield return new(kDir + "TeaMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, RamenFood.Tea, TeaLeaf), kBottom);
        // The helper takes name, colour and contents for each crate and returns a sequence, which
        // has to be re-yielded item by item because an iterator cannot return it whole.
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("NoodleBox", kCedar, c =>
            {
                // At scale 0.55 a nest reaches about 32 to each side of its centre, so these span
                // roughly 60–124 and 136–200 and leave a gap between them. Passing false drops the
                // nest's own shadow.
                RamenFood.Noodles(c, 92, 74, 0.55f, Doneness.Raw, false);
                RamenFood.Noodles(c, 168, 74, 0.55f, Doneness.Raw, false);
            }),
            ("MeatBox", Palette.WoodDark, c => RamenFood.Chashu(c, 130, 72, 0.7f, Doneness.Raw, false)),
            // the grilled squid waits warm on its tray for the squid plates
            ("SquidTray", Palette.Charcoal, c =>
            {
                RamenFood.GrilledSquid(c, 96, 72, 0.5f, false);
                RamenFood.GrilledSquid(c, 166, 76, 0.5f, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("EggBowl", kTheme, c => RamenFood.EggHalves(c, 110, 54, 0.8f)),
            ("GreensBowl", Palette.Cream, c => RamenFood.Greens(c, 110, 52, 0.7f)),
        })) yield return bowl;
        yield return new(kDir + "SoyBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, RamenFood.Soy), kBottom);
        yield return new(kDir + "SoyBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, RamenFood.Soy), kBottom);
        yield return new(kDir + "ChiliBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, RamenFood.Chili), kBottom);
        yield return new(kDir + "ChiliBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, RamenFood.Chili), kBottom);
        // The width given to Shelf repeats the canvas width; the right foot and cap are placed
        // from it, so the two must stay equal.
        yield return new(kDir + "ToppingRack", 420, 110, c => Shelf(c, 420, false), kBottom);
        yield return new(kDir + "ToppingRackUpgraded", 420, 110, c => Shelf(c, 420, true), kBottom);
        yield return new(kDir + "SauceCaddy", 260, 110, c => Shelf(c, 260, false), kBottom);
        yield return new(kDir + "SauceCaddyUpgraded", 260, 110, c => Shelf(c, 260, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // The machine's fruit spot shows a tea leaf.
    private static void TeaLeaf(SKCanvas c, float cx, float cy, float r)
    {
        // The leaf's scale follows the radius the machine passes in: 28 gives full size, 14 gives
        // half.
        var leaf = SteakHouseFood.LeafShape(cx, cy, r / 28f);
        Ink.Part(c, leaf, Col.Hex(0x4F8A2A), true, Ink.kThin);
    }

    /// <summary>
    /// A low cedar shelf on two feet that bowls or bottles stand on (width × 110, bottom pivot);
    /// bought, lacquered vermilion with gold caps.
    /// </summary>
    private static void Shelf(SKCanvas c, float width, bool upgraded)
    {
        var board = Round(8, 40, width - 16, 36, 10);
        // The feet mirror each other, 28 in from either side. Their tops at 70 run under the
        // board, which ends at 76, so no gap shows at the joint.
        var feet = Union(Round(28, 70, 36, 34, 6), Round(width - 64, 70, 36, 34, 6));
        // Joining the shapes first casts a single shadow, with no doubled patch where feet and
        // board overlap.
        Ink.Shadow(c, Union(board, feet), 6, 3);
        var wood = upgraded ? kTheme : kCedar;
        Ink.Part(c, feet, Col.Dark(wood, 0.25f), false, Ink.kOutline);
        Ink.Part(c, board, wood, true, Ink.kOutline);
        // Grain strokes are kept within the board because the last can overrun it: at width 420 it
        // starts at 398 and ends at 420, while the board stops at 412.
        Ink.Inside(c, board, () =>
        {
            for (float x = 30; x < width - 20; x += 46) Ink.Line(c, x, 46, x + 22, 70, 2.5f, Col.A(Col.Dark(wood, 0.3f), 0.5f));
        });
        // Caps go on last, over the grain, centred on the board's mid-height: 40 + 36 / 2 = 58.
        if (upgraded)
            foreach (float x in new[] { 20f, width - 20f }) Ink.Part(c, Circle(x, 58, 8), Palette.Gold, true, Ink.kThin);
    }
}

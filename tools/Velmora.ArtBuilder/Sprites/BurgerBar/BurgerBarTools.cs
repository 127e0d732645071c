/*
 * Lists the burger kitchen's equipment pictures, mostly by passing sizes, colours and small
 * filling callbacks to drawing code shared with other restaurants. All() yields the definitions,
 * then passes on those from Upgrades(). The private methods below it fill the crates, tray and
 * bowl: they are handed over as callbacks and draw in the container picture's own coordinates,
 * reusing the BurgerBarFood and SteakHouseFood shapes at about half size.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.BurgerBar;

/// <summary>Burger bar kitchen tools in orange and dark wood.</summary>
public static partial class BurgerBarTools
{
    private const string kDir = "Tools/BurgerBar/";
    /// <summary>
    /// Shared by the pictures here other than the two pans, which pass no slice info and take the
    /// SpriteDef default.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Palette.Orange;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", CafeDeParis.Range.kWidth, 220, c => CafeDeParis.Range.Draw(c, false, Palette.Steel, kTheme, grates: true), kBottom);
        yield return new(kDir + "GrillUpgraded", CafeDeParis.Range.kWidth, 220, c => CafeDeParis.Range.Draw(c, true, Palette.Steel, kTheme, grates: true), kBottom);
        // The bowl is centred at x 80 of 200 with radius 62, which leaves room on the right for
        // the handle. The upgraded pan keeps the same geometry and changes only the colour, so one
        // can replace the other in place.
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Col.Hex(0xD2783A)));
        // The 300 handed to Vat equals the picture's width; keep the two equal when resizing.
        yield return new(kDir + "Fryer", 300, 250, c => CafeDeParis.CafeDeParisFrites.Vat(c, 300, false, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 300, 250, c => CafeDeParis.CafeDeParisFrites.Vat(c, 300, true, kTheme), kBottom);
        yield return new(kDir + "BeerTap", 240, 310, c => Machines.BeerTap(c, false, kTheme), kBottom);
        yield return new(kDir + "BeerTapUpgraded", 240, 310, c => Machines.BeerTap(c, true, kTheme), kBottom);
        yield return new(kDir + "MeatBox", 260, 190, c => Machines.Crate(c, Patties, Palette.Wood), kBottom);
        yield return new(kDir + "BreadBox", 260, 190, c => Machines.Crate(c, Buns, Col.Hex(0xC9A05A)), kBottom);
        yield return new(kDir + "PotatoBox", 260, 190, c => Machines.Crate(c, Potatoes, Palette.WoodDark), kBottom);
        yield return new(kDir + "CheeseTray", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Blue, CheeseSlices), kBottom);
        yield return new(kDir + "LettuceBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Green, Lettuce), kBottom);
        yield return new(kDir + "KetchupBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, BurgerBarFood.Ketchup), kBottom);
        yield return new(kDir + "KetchupBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, BurgerBarFood.Ketchup), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, Col.Hex(0x6B4E3A)), kBottom);
        yield return new(kDir + "ServingTable", 320, 200, c => SteakHouseTools.ServingTable(c, kTheme), kBottom);
        foreach (var upgrade in Upgrades()) yield return upgrade;
    }

    /// <summary>
    /// Two patties sit 46 either side of x 130, the middle of the 260-wide crate, and the third is
    /// drawn last to overlap both in front.
    /// </summary>
    private static void Patties(SKCanvas c)
    {
        BurgerBarFood.Patty(c, 84, 74, 0.58f, Doneness.Raw, false);
        BurgerBarFood.Patty(c, 176, 72, 0.58f, Doneness.Raw, false);
        BurgerBarFood.Patty(c, 130, 86, 0.6f, Doneness.Raw, false);
    }

    private static void Buns(SKCanvas c)
    {
        BurgerBarFood.BunTop(c, 80, 70, 0.55f, false);
        BurgerBarFood.BunTop(c, 180, 70, 0.55f, false);
        BurgerBarFood.BunTop(c, 130, 82, 0.58f, false);
    }

    /// <summary>
    /// The back row at y 70 to 76 comes first and the front row at 86 to 88 last, so the nearer
    /// potatoes cover the farther ones.
    /// </summary>
    private static void Potatoes(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (70f, 76f), (110f, 70f), (150f, 74f), (190f, 72f), (90f, 86f), (170f, 86f), (130f, 88f) })
        {
            var p = Core.Shapes.Oval(x, y, 24, 17);
            Ink.Part(c, p, Col.Hex(0xD9A55B), true, Ink.kThin);
            Ink.Dot(c, x - 6, y - 3, 2, Col.Hex(0x8A5A2A));
            Ink.Dot(c, x + 8, y + 4, 2, Col.Hex(0x8A5A2A));
        }
    }

    /// <summary>
    /// The slices lie evenly about x 110, the middle of the 220-wide tray. The second begins at x
    /// 108 and the first ends at 114, so they overlap slightly.
    /// </summary>
    private static void CheeseSlices(SKCanvas c)
    {
        BurgerBarFood.Cheese(c, 84, 50, 0.5f, false);
        BurgerBarFood.Cheese(c, 136, 48, 0.5f, false);
    }

    /// <summary>
    /// The upper leaf comes last and covers the inner edges of the two below it.
    /// </summary>
    private static void Lettuce(SKCanvas c)
    {
        SteakHouseFood.Lettuce(c, 80, 58, 0.6f, false);
        SteakHouseFood.Lettuce(c, 140, 54, 0.62f, false);
        SteakHouseFood.Lettuce(c, 110, 44, 0.55f, false);
    }
}

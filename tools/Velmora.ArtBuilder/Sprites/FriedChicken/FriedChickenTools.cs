/*
 * Lists the shack's kitchen sprites, each as a name, a canvas size and a callback that paints it.
 * All is an iterator, so the definitions appear as the caller walks it, and the painting waits
 * until a callback is run. Much of the drawing is passed to painters shared with other kitchens,
 * given this kitchen's colours; the private methods here cover the double fryer, the lemonade
 * stream and the lemon cup. Crate and bowl contents, sauce and lemonade colours come from
 * FriedChickenFood, so the tools match the food they serve.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Cakes;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FriedChicken;

/// <summary>
/// The chicken shack's kitchen in barn red and chrome: a double basket fryer for the chicken, the
/// fries fryer, the cupcake oven, crates of breaded chicken, potatoes and cupcake cases, the
/// barbecue bottle, the coleslaw bowl, the lemonade machine with its cup holders and the cup of
/// lemon wheels and mint.
/// </summary>
public static class FriedChickenTools
{
    private const string kDir = "Tools/FriedChicken/";
    /// <summary>
    /// Half the width and zero height, shared by the appliances, bottles and cups; the baskets,
    /// baking tray and cup holders leave it out.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = FriedChickenFood.Barn;
    private static readonly SKColor kCream = Col.Hex(0xF4E2B8);

    /// <summary>
    /// A plain tool and its "Upgraded" twin use the same canvas size, so one can replace the other
    /// without shifting. Keep the two sizes equal when changing either.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "ChickenFryer", 600, 250, c => DoubleFryer(c, false), kBottom);
        yield return new(kDir + "ChickenFryerUpgraded", 600, 250, c => DoubleFryer(c, true), kBottom);
        yield return new(kDir + "FriesFryer", 300, 250, c => Machines.Fryer(c, false, kTheme), kBottom);
        yield return new(kDir + "FriesFryerUpgraded", 300, 250, c => Machines.Fryer(c, true, kTheme), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "CupcakeOven", 240, 220, c => CakesTools.DeckOven(c, false, kCream), kBottom);
        yield return new(kDir + "CupcakeOvenUpgraded", 240, 220, c => CakesTools.DeckOven(c, true, kTheme), kBottom);
        // Same 240 by 220 canvas as the oven, so the door lines up when laid over it.
        yield return new(kDir + "OvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 14, 10, Palette.Cream, 0.14f, Palette.Gold), kBottom);
        yield return new(kDir + "BakingTray", 200, 80, c => OvenSprites.Tray(c, Palette.Paper));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("ChickenBox", Palette.Wood, c => FriedChickenFood.Drumsticks(c, 130, 74, 0.62f, Doneness.Raw, false)),
            ("PotatoBin", Palette.WoodDark, c =>
            {
                // Five potatoes centred on x = 130, from 60 to 200, with odd ones 10 lower so the
                // row looks heaped.
                for (int i = 0; i < 5; i++) Ink.Part(c, Oval(60 + i * 35, 74 + (i % 2) * 10, 22, 16), Col.Hex(0xC8914B), true, Ink.kThin);
            }),
            ("CupcakeBox", Palette.Wood, c =>
            {
                foreach (float x in new[] { 82f, 130f, 178f }) FriedChickenFood.Cupcake(c, x, 76, 0.45f, Doneness.Raw, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SlawBowl", kTheme, c => FriedChickenFood.Coleslaw(c, 110, 58, 0.8f)),
        })) yield return bowl;
        yield return new(kDir + "BarbecueBottle", 120, 230, c => SteakHouseTools.SauceBottle(c, FriedChickenFood.Barbecue), kBottom);
        yield return new(kDir + "BarbecueBottleUpgraded", 120, 230, c => SteakHouseTools.SauceBottleUpgraded(c, FriedChickenFood.Barbecue), kBottom);
        yield return new(kDir + "LemonadeMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, FriedChickenFood.Lemonade, SteakHouseFood.LemonSlice), kBottom);
        yield return new(kDir + "LemonadeMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, FriedChickenFood.Lemonade, SteakHouseFood.LemonSlice), kBottom);
        // Holds just the stream, on the machine's own 240 by 320 canvas, so its coordinates are
        // those of the machine picture it is laid over.
        yield return new(kDir + "LemonadeMachineWorking", 240, 320, LemonadeStream, kBottom);
        yield return new(kDir + "CupHolder", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => FoodTruckTools.CupHolder(c, false));
        yield return new(kDir + "CupHolderUpgraded", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c => FoodTruckTools.CupHolder(c, true));
        yield return new(kDir + "LemonCup", 160, 200, c => LemonCup(c, false), kBottom);
        yield return new(kDir + "LemonCupUpgraded", 160, 200, c => LemonCup(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // Two fryer units side by side on one stand, for four baskets of chicken; bought, barn red with gold.
    private static void DoubleFryer(SKCanvas c, bool upgraded)
    {
        // Drawn before the fryers so that they stand in front of it.
        var stand = Round(14, 226, 572, 20, 8);
        Ink.Part(c, stand, Palette.SteelDark, false, Ink.kThin);
        Machines.Fryer(c, upgraded, kTheme);
        c.Save();
        // One fryer fills a 300 wide canvas, as the fries fryer shows, so moving by 300 puts the
        // second unit exactly in the right half of the 600. Save and Restore keep the shift from
        // reaching later drawing.
        c.Translate(300, 0);
        Machines.Fryer(c, upgraded, kTheme);
        c.Restore();
    }

    // The lemonade running from the nozzle into the cup below while it fills.
    private static void LemonadeStream(SKCanvas c)
    {
        // Centred on x = 120, the middle of the canvas; the corner radius 7 is half the width of
        // 14, which rounds both ends fully.
        var stream = Round(113, 188, 14, 76, 7);
        Ink.Flat(c, stream, FriedChickenFood.Lemonade);
        Ink.Line(c, 118, 194, 118, 258, 3, Col.A(SKColors.White, 0.5f));
    }

    // A tin cup of lemon wheels with mint sprigs; bought, a chrome cup with a gold band.
    private static void LemonCup(SKCanvas c, bool upgraded)
    {
        // Slices and mint go down before the cup, so its front wall, starting at y = 80, covers
        // what hangs below the rim.
        foreach (var (x, y) in new[] { (54f, 70f), (106f, 66f), (80f, 52f) }) SteakHouseFood.LemonSlice(c, x, y, 24);
        FriedChickenFood.MintSprig(c, 46, 50, 1.1f);
        FriedChickenFood.MintSprig(c, 118, 44, 1f);
        var cup = Poly(22, 80, 138, 80, 124, 194, 36, 194);
        Ink.Shadow(c, cup, 5, 3);
        Ink.Part(c, cup, upgraded ? Palette.Steel : kTheme, true, Ink.kOutline);
        Ink.Inside(c, cup, () =>
        {
            // The gold band runs from 10 to 150, wider than the cup, and is cut to its slanting
            // walls by the clip. The plain cup gets five stripes instead, at x = 30 to 118, each
            // leaning 4 pixels left on the way down.
            if (upgraded) Ink.Line(c, 10, 140, 150, 140, 12, Palette.Gold);
            else for (float x = 30; x < 140; x += 22) Ink.Line(c, x, 80, x - 4, 194, 7, Col.A(SKColors.White, 0.55f));
        });
        // Drawn again because the band or stripes have painted over the inner half of the first
        // outline.
        Ink.Stroke(c, cup, Ink.kOutline);
    }
}

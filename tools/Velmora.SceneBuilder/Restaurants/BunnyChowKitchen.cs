using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Durban curry kitchen: the enamel plates run along the back counter left of the wine barrel,
/// whose glasses stand beside it; the fruit plates close the back counter at the right. Under the
/// plates the stove simmers mutton curry in its pans from the crate in the bottom left corner and
/// ladles it only into a hollowed loaf; the bread boards beside the stove (a kitchen of their own)
/// hollow loaves from the basket under them and set each finished loaf on a free plate by itself.
/// The carrot bowl and the puff basket at the front left dress the curry. The coconut stand at the
/// right (another kitchen) cuts coconuts into the cups before it, and the pineapple and passion fruit
/// bowls in the bottom right corner serve the fruit plates. The bottom middle is the booster bar's,
/// so the bin and the loaf basket sit on the row above it.
/// </summary>
public static class BunnyChowKitchen
{
    private const string F = "Food/BunnyChow/";
    private const string T = "Tools/BunnyChow/";
    private const double kBottomY = -9.85;
    private const string kBread = "BunnyChowBread";
    private static readonly string[] kOnLoaf = [kBread, "BunnyChowMeat", "BunnyChowPuffs", "BunnyChowCarrots"];

    private static readonly PlateRow kPlates = new("BunnyChowPlates", F + "Plate",
    [
        new("Bread", [(F + "PlateLayerBread", 11)]),
        new("Meat", [(F + "PlateLayerMeat", 12)]),
        new("Puffs", [(F + "PlateLayerPuffs", 13)]),
        new("Carrots", [(F + "PlateLayerCarrots", 14)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    private static readonly PlateRow kFruitPlates = new("BunnyChowPineapplePlate", F + "PineapplePlate",
    [
        new("Pineapple", [(F + "PlateLayerPineapple", 11)]),
        new("PassionFruit", [(F + "PlateLayerPassionFruit", 12)]),
    ], [3.55, 4.7], -4.15, Module: "FruitSpotModule", Kitchen: 3, Scale: 0.55);

    private const double kStoveX = -2.7;
    private const double kStoveY = -7.75;

    public static readonly KitchenLayout Layout = new("BunnyChow",
    [
        kPlates,
        new PanCooker("BunnyChowPans", "BunnyChowMeat", "BunnyChowMeat", kBread, F + "Meat", "Meat",
            T + "Pan", (kStoveX, kStoveY), 1.0, T + "Pan", [kStoveX - 1.95, kStoveX - 0.65, kStoveX + 0.65, kStoveX + 1.95], kStoveY + PanCooker.kBurnerHeight, 0.6, 0.5,
            T + "MuttonBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "BunnyChow"),
        // Every bunny is ladled into a hollowed loaf: the boards cut from the first day and lay each loaf on a free plate.
        new BreadBoardRow("BunnyChowBreadCuttingBoards", kBread, kBread, T + "BreadBoard", T + "BreadBoardWorking", F + "Bread",
            [0.1, 1.1, 2.1, 3.1], -7.0, 0.5, T + "LoafBasket", (0.6, -8.7), 0.5, kPlates, "Bread"),
        new GarnishBowl("Puffs", "BunnyChowPuffs", T + "PuffBasket", (-3.5, kBottomY), kOnLoaf, ["BunnyChowMeat"], "Puffs", kPlates, 0.5),
        new GarnishBowl("Carrots", "BunnyChowCarrots", T + "CarrotBowl", (-2.4, kBottomY), kOnLoaf, ["BunnyChowMeat"], "Carrots", kPlates, 0.5),
        new DrinkMachine("BunnyChowWineMachine", "BunnyChowWineJuice", "BunnyChowWineJuice", T + "WineBarrel", (0.45, -5.85),
            [1.45, 2.1], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.55,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
        kFruitPlates,
        new GarnishBowl("Pineapple", "BunnyChowPineapple", T + "PineappleBowl", (3.45, kBottomY), ["None"], [], "Pineapple", kFruitPlates, 0.48),
        new GarnishBowl("PassionFruit", "BunnyChowPassionFruit", T + "PassionBowl", (4.65, kBottomY), ["BunnyChowPineapple"], ["BunnyChowPineapple"], "PassionFruit", kFruitPlates, 0.48),
        new DrinkMachine("BunnyChowCoconutCutter", "BunnyChowCoconutJuice", "BunnyChowCoconutJuice", T + "CoconutStand", (4.6, -7.9),
            [3.35, 3.95], -5.45, [F + "CoconutJuiceEmpty", F + "CoconutJuiceHalf", F + "CoconutJuiceFull"], 0.5, Module: "CoconutModule", Kitchen: 4,
            UpgradedStages: [F + "CoconutJuiceUpgradedEmpty", F + "CoconutJuiceUpgradedHalf", F + "CoconutJuiceUpgradedFull"]),
    ], Trash: (2.3, -8.55), TrashScale: 0.4);
}

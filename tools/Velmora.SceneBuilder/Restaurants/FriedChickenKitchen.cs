using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The fried chicken shack: the plates run along the back counter; under them a double basket
/// fryer fries the chicken (its breaded pieces in the crate at the front left) and lays it on a
/// bare plate. The fries fryer at the right is its own potato bin (a kitchen of its own) and lays
/// its fries beside the chicken; the barbecue bottle and the coleslaw bowl stand at the front left.
/// The cupcake oven sits between the plates and the lemonade corner, a kitchen of its own baking
/// onto bare plates from its box of cases. In the back right corner the lemonade machine fills its
/// own cups on their holders, and the lemon-and-mint cup beside it dresses a full one.
/// </summary>
public static class FriedChickenKitchen
{
    private const string F = "Food/FriedChicken/";
    private const string T = "Tools/FriedChicken/";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.8;
    private const double kFryerScale = 0.85;
    private const double kFriesScale = 0.75;

    private static readonly PlateRow kPlates = new("FriedChickenPlates", F + "Plate",
    [
        new("Chicken", [(F + "PlateLayerChicken", 11)]),
        new("Cupcakes", [(F + "PlateLayerCupcakes", 11)]),
        new("Fries", [(F + "PlateLayerFries", 12)]),
        new("BBQSauce", [(F + "PlateLayerBBQSauce", 13)]),
        new("Salad", [(F + "PlateLayerSalad", 14)]),
    ], [-4.7, -3.3, -1.9, -0.5], -4.3, Scale: 0.66);

    /// <summary>The lemonade cups' holders in front of the machine: its own serving spots, counted by the machine's item.</summary>
    private static readonly PlateRow kCups = new("FriedChickenJuiceMachine", T + "CupHolder",
    [
        new("Juice", [(F + "JuiceCup", 12)]),
        new("Decorations", [(F + "PlateLayerDecorations", 13)]),
    ], [3.7, 4.4, 5.1], -6.3, Module: "CupModule", Kitchen: 4, Scale: 0.6);

    // The double fryer is two fryer units side by side, two baskets each: the baskets hang over their oil.
    private const double kFryerX = -2.75;
    private const double kFryerY = -8.4;
    private static readonly double[] kBaskets = [kFryerX - 1.825, kFryerX - 0.775, kFryerX + 0.725, kFryerX + 1.775];
    private const double kFriesX = 3.3;
    private const double kFriesY = -8.95;

    public static readonly KitchenLayout Layout = new("FriedChicken",
    [
        kPlates,
        new PanCooker("FriedChickenFriers", "FriedChickenChicken", "FriedChickenChicken", "None", F + "Chicken", "Chicken",
            T + "ChickenFryer", (kFryerX, kFryerY), kFryerScale, T + "FryBasket", kBaskets, kFryerY + 1.65, 0.45, 0.42,
            T + "ChickenBox", (-4.8, kBottomY), kPlates, CrateScale: 0.48),
        new FriesStation(new PanCooker("FriedChickenFries", "FriedChickenFries", "FriedChickenFries", "FriedChickenChicken", F + "Fries", "Fries",
            T + "FriesFryer", (kFriesX, kFriesY), kFriesScale, T + "FryBasket", [kFriesX - 0.485, kFriesX + 0.44], kFriesY + 1.46, 0.4, 0.36,
            T + "PotatoBin", (5.0, kBottomY), kPlates, "FryerModule", "PotatoModule", Kitchen: 2, CrateScale: 0.42)),
        new OvenCooker("FriedChickenOven", "FriedChickenCupcakes", "FriedChickenCupcakes", "None", F + "Cupcakes", "Cupcakes",
            T + "CupcakeOven", T + "OvenDoor", T + "BakingTray", [(1.3, -6.05)], 0.6, (0, 0.95), 0.8,
            T + "CupcakeBox", (1.45, -8.55), kPlates, Module: "CupcakeOvenModule", RawModule: "CupcakeRawModule", Kitchen: 3, BoxScale: 0.42),
        new GarnishBowl("BBQSauce", "FriedChickenBBQSauce", T + "BarbecueBottle", (-3.5, kBottomY),
            ["FriedChickenChicken", "FriedChickenFries"], ["FriedChickenChicken"], "BBQSauce", kPlates, 0.5),
        new GarnishBowl("Salad", "FriedChickenSalad", T + "SlawBowl", (-2.45, kBottomY),
            ["FriedChickenChicken", "FriedChickenFries", "FriedChickenBBQSauce"], ["FriedChickenChicken"], "Salad", kPlates, 0.5),
        // The lemonade machine fills the cups on their holders by itself (it lays out their holders too); a lemon
        // wheel with mint finishes a glass.
        new BoughtCups(new SpotDrinkMachine("FriedChickenJuiceMachine", "FriedChickenJuice", "FriedChickenJuice", T + "LemonadeMachine", (4.4, -5.6), 0.75,
            kCups, "Juice", (0.0, 1.6)), "FriedChickenJuice", F + "JuiceCupUpgraded"),
        new ItemGarnish(new GarnishBowl("Decorations", "FriedChickenDecoration", T + "LemonCup", (2.75, -5.35),
            ["FriedChickenJuice"], ["FriedChickenJuice"], "Decorations", kCups, 0.5), "FriedChickenDecorations"),
    ], Trash: (0.3, -8.6), TrashScale: 0.4);

    /// <summary>
    /// The lemonade machine with its cups' own shop item: the machine fills the cup layer of its holders, and
    /// the bought cups lay a tall ringed glass over that layer, so the cup shows and hides with the lemonade.
    /// </summary>
    private sealed record BoughtCups(SpotDrinkMachine Machine, string Item, string Sprite) : IStation
    {
        private const string kUpgraded = "Upgraded";

        private IEnumerable<string> CupPaths => Machine.Spots.LayerPaths(Machine.Layer);

        public IEnumerable<System.Text.Json.Nodes.JsonObject> Objects()
        {
            foreach (var o in Machine.Objects())
            {
                if ((string?)o["name"] == Machine.Spots.Module && o["children"] is System.Text.Json.Nodes.JsonArray holders)
                    foreach (var holder in holders.OfType<System.Text.Json.Nodes.JsonObject>())
                        if (holder["children"] is System.Text.Json.Nodes.JsonArray layers
                            && layers.OfType<System.Text.Json.Nodes.JsonObject>().FirstOrDefault(l => (string?)l["name"] == Machine.Layer) is { } cup)
                            cup["children"] = new System.Text.Json.Nodes.JsonArray(StationParts.Upgraded(Sprite, kCupOrder));
                yield return o;
            }
        }

        // One above the plain cup, under the lemon wheel that dresses it.
        private const int kCupOrder = 12;

        public IEnumerable<ToolLevels> Unlocks() =>
            Machine.Unlocks().Append(ToolLevels.From(Item, [], CupPaths.Select(p => p + "/" + kUpgraded)));

        public IEnumerable<SparkleSpot> Sparkles() => Machine.Sparkles().Append(new(Item, Machine.Spots.Path, Machine.Spots.PlatePaths.ToArray()));

        public IEnumerable<TrashTarget> TrashTargets() => Machine.TrashTargets();

        public IEnumerable<TouchSpots> TouchSpots() => Machine.TouchSpots();
    }
}

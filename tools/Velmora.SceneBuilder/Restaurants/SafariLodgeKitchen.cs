using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The safari lodge: the clay plates run along the back counter; under them four three-legged iron
/// pots simmer the chicken on a fire hob at the left, fed from the crate beside it, and lay it on
/// a bare plate. The pepper and ginseng trays in the bottom left corner cut their vegetables to order
/// and dress a chicken. The middle column, clear of the booster bar, holds the bin, the onion sack
/// and the chicken crate; beside it the garnish oven, a kitchen of its own, roasts the onions onto a
/// chicken. The clay oven in the bottom right corner bakes honey cakes onto its own saucers, where
/// the icing and lemon bowls beside them dress only cake. The rooibos urn fills its mugs in the back
/// right corner.
/// </summary>
public static class SafariLodgeKitchen
{
    private const string F = "Food/SafariLodge/";
    private const string T = "Tools/SafariLodge/";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.8;
    private const string kChicken = "SafariLodgeChicken";
    private const string kCake = "SafariLodgeCake";
    private static readonly string[] kOnChicken = [kChicken, "SafariLodgeGinseng", "SafariLodgePeppers", "SafariLodgeOnion"];
    private static readonly string[] kOnCake = [kCake, "SafariLodgeTopping", "SafariLodgeLemons"];

    private static string[] OnChickenBut(string self) => kOnChicken.Where(i => i != self).ToArray();

    private static readonly PlateRow kPlates = new("SafariLodgePlates", F + "Plate",
    [
        new("Chicken", [(F + "PlateLayerChicken", 11)]),
        new("Ginseng", [(F + "PlateLayerGinseng", 12)]),
        new("Peppers", [(F + "PlateLayerPeppers", 13)]),
        new("Onion", [(F + "PlateLayerOnion", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.2, Scale: 0.62);

    /// <summary>The clay oven's saucers: a honey cake, its icing and the lemon over it.</summary>
    private static readonly PlateRow kSaucers = new("SafariLodgeOven", F + "Saucer",
    [
        new("Cake", [(F + "PlateLayerCake", 11)]),
        new("Topping", [(F + "PlateLayerTopping", 12)]),
        new("Lemons", [(F + "PlateLayerLemons", 13)]),
    ], [1.7, 3.0], -5.75, Module: "SaucerModule", Kitchen: 2, Scale: 0.6);

    // The pots stand on the fire hob's four burners, as the lobster pound's do.
    private static readonly PotCooker kPots = new("SafariLodgePots", kChicken, kChicken, "None", F + "Chicken", "Chicken",
        T + "Hob", (-2.675, -8.55), 1.25, T + "Pot", [-4.613, -3.3, -1.988, -0.675], -6.6, 0.75, 0.5, 0.3,
        T + "ChickenCrate", (0.7, -8.6), kPlates, CrateScale: 0.46);

    private const double kOvenX = 2.45;
    private const double kOvenY = -8.75;

    public static readonly KitchenLayout Layout = new("SafariLodge",
    [
        kPlates,
        kPots,
        new PreparedGarnishBoard("PeppersBoard", "SafariLodgePeppersTray", "SafariLodgePeppers", "SafariLodgePeppers",
            T + "PepperTray", T + "WholePeppers", F + "Peppers", T + "Knife", (-4.5, -9.95), OnChickenBut("SafariLodgePeppers"), [kChicken], "Peppers", kPlates, Scale: 0.66),
        new PreparedGarnishBoard("GinsengBoard", "SafariLodgeGinsengTray", "SafariLodgeGinseng", "SafariLodgeGinseng",
            T + "GinsengTray", T + "WholeGinseng", F + "Ginseng", T + "Knife", (-2.85, -9.95), OnChickenBut("SafariLodgeGinseng"), [kChicken], "Ginseng", kPlates, Scale: 0.66),
        // The onions go over a chicken, after the cut vegetables.
        new PanCooker("SafariLodgeGarnishOven", "SafariLodgeOnion", "SafariLodgeOnion", kChicken, F + "Onion", "Onion",
            T + "GarnishOven", (kOvenX, kOvenY), 0.7, T + "RoastingDish", [kOvenX - 0.5, kOvenX + 0.5], kOvenY + 1.3, 0.42, 0.4,
            T + "OnionSack", (0.7, -7.6), kPlates, "VegetableCookerModule", "VegetableRawModule", Kitchen: 3, CrateScale: 0.36, Fries: false),
        new SpotDrinkMachine("SafariLodgeOven", kCake, kCake, T + "ClayOven", (4.45, -9.95), 0.75,
            kSaucers, "Cake", (-1.0, 1.6)),
        new GarnishBowl("Topping", "SafariLodgeTopping", T + "IcingBowl", (4.2, -6.7), kOnCake, [kCake], "Topping", kSaucers, 0.42),
        new GarnishBowl("Lemons", "SafariLodgeLemons", T + "LemonBowl", (5.05, -6.7), kOnCake, [kCake], "Lemons", kSaucers, 0.42),
        new DrinkMachine("SafariLodgeTeaJuiceMachine", "SafariLodgeTeaJuice", "SafariLodgeTeaJuice", T + "RooibosUrn", (4.5, -5.45),
            [2.45, 3.25], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.72),
    ], Trash: (0.62, -6.2), TrashScale: 0.34);
}

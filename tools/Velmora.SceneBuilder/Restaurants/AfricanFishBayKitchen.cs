using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The fish bay: the zigzag plates run along the back counter; under them the clay stove fries
/// whole fish in its iron pans, fed from the fish box in the bottom left corner, and lays each on a
/// bare plate, where the lemon and garlic sauce bowls beside the box dress it. The clay oven in the
/// middle is a kitchen of its own, roasting carrots from the basket under it and laying them beside
/// a fish. At the back right the tea urn fills its mugs; in the front right corner the cake oven
/// bakes its sponge cakes onto clay plates of their own (a third kitchen). The bin stands between
/// the carrot basket and the cake oven; the bottom middle stays clear for the booster bar.
/// </summary>
public static class AfricanFishBayKitchen
{
    private const string F = "Food/AfricanFishBay/";
    private const string T = "Tools/AfricanFishBay/";
    private const double kBottomY = -9.85;
    private const string kFish = "AfricanFishBayFish";
    private const string kCarrots = "AfricanFishBayCarrots";
    private static readonly string[] kOnFish = [kFish, kCarrots, "AfricanFishBayGarlicSauce", "AfricanFishBayLemon"];

    private static readonly PlateRow kPlates = new("AfricanFishBayPlates", F + "Plate",
    [
        new("Fish", [(F + "PlateLayerFish", 11)]),
        new("Carrots", [(F + "PlateLayerCarrots", 12)]),
        new("GarlicSauce", [(F + "PlateLayerGarlicSauce", 13)]),
        new("Lemon", [(F + "PlateLayerLemon", 14)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    /// <summary>The cake oven's clay plates: one cake each.</summary>
    private static readonly PlateRow kCakePlates = new("AfricanFishBayCakeOven", F + "CakePlate",
    [
        new("Cake", [(F + "PlateLayerCake", 11)]),
    ], [2.45, 3.8], -6.9, Module: "CakePlateModule", Kitchen: 3, Scale: 0.6);

    private const double kStoveX = -2.7;
    private const double kStoveY = -7.75;
    private const double kOvenX = 0.75;

    public static readonly KitchenLayout Layout = new("AfricanFishBay",
    [
        kPlates,
        new PanCooker("AfricanFishBayFryingPan", kFish, kFish, "None", F + "Fish", "Fish",
            T + "Pan", (kStoveX, kStoveY), 1.0, T + "Pan", [kStoveX - 1.95, kStoveX - 0.65, kStoveX + 0.65, kStoveX + 1.95], kStoveY + PanCooker.kBurnerHeight, 0.58, 0.5,
            T + "FishBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "AfricanFishBay"),
        new GarnishBowl("Lemon", "AfricanFishBayLemon", T + "LemonBowl", (-3.5, kBottomY), kOnFish, [kFish], "Lemon", kPlates, 0.5),
        new GarnishBowl("GarlicSauce", "AfricanFishBayGarlicSauce", T + "GarlicBowl", (-2.4, kBottomY), kOnFish, [kFish], "GarlicSauce", kPlates, 0.5),
        // The oven lays its carrots only on a plate whose fish is still bare of sauce and lemon.
        new OvenCooker("AfricanFishBayOven", kCarrots, kCarrots, kFish, F + "Carrots", "Carrots",
            T + "Oven", T + "OvenDoor", T + "RoastingTray", [(kOvenX, -6.9)], 0.7, (0, 0.95), 0.75,
            T + "CarrotBox", (kOvenX, -8.8), kPlates, Module: "CarrotOvenModule", RawModule: "CarrotRawModule", Kitchen: 2, BoxScale: 0.45),
        new DrinkMachine("AfricanFishBayTeaMachine", "AfricanFishBayTea", "AfricanFishBayTeaJuice", T + "TeaUrn", (4.55, -5.75),
            [2.55, 3.3], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
        new SpotDrinkMachine("AfricanFishBayCakeOven", "AfricanFishBayCake", "AfricanFishBayCake", T + "CakeOven", (4.6, -9.95), 0.78,
            kCakePlates, "Cake", (-1.0, 1.6)),
    ], Trash: (2.5, -8.6), TrashScale: 0.38);
}

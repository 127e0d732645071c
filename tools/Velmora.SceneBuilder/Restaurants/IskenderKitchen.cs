using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The iskender house: the copper-rimmed plates run along the back counter left of the sand coffee
/// machine, whose little cups stand beside it; the dessert plates close the back counter at the right.
/// Under the plates the stove sears döner in its pans from the crate in the bottom left corner and lays
/// it only on toasted pide; the charcoal grill beside the stove (a kitchen of its own) toasts pide from
/// its basket onto a bare plate. The sauce stand with the tomato butter and the garlic yogurt stands at
/// the front left. The baklava tray at the right (another kitchen) lays baklava on a dessert plate, and
/// the dessert stand in the bottom right corner holds the ice cream tub and the Turkish delight box.
/// The bottom middle is the booster bar's, so the bin and the pide basket sit on the row above it.
/// </summary>
public static class IskenderKitchen
{
    private const string F = "Food/Iskender/";
    private const string T = "Tools/Iskender/";
    private const double kBottomY = -9.85;
    private static readonly string[] kOnPide = ["IskenderPita", "IskenderMeat", "IskenderWhiteSauce", "IskenderRedSauce"];
    private static readonly string[] kOnBaklava = ["IskenderBaklava", "IskenderIceCream", "IskenderTurkishDelight"];

    private static readonly PlateRow kPlates = new("IskenderPlates", F + "Plate",
    [
        new("Pita", [(F + "PlateLayerPita", 11)]),
        new("Meat", [(F + "PlateLayerMeat", 12)]),
        new("WhiteSauce", [(F + "PlateLayerWhiteSauce", 13)]),
        new("RedSauce", [(F + "PlateLayerRedSauce", 14)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    private static readonly PlateRow kBaklavaPlates = new("IskenderBaklavaPlate", F + "BaklavaPlate",
    [
        new("Baklava", [(F + "PlateLayerBaklava", 11)]),
        new("IceCream", [(F + "PlateLayerIceCream", 12)]),
        new("TurkishDelight", [(F + "PlateLayerTurkishDelight", 13)]),
    ], [3.5, 4.7], -4.15, Module: "BaklavaSpotModule", Kitchen: 3, Scale: 0.55);

    private const double kStoveX = -2.7;
    private const double kStoveY = -7.75;

    public static readonly KitchenLayout Layout = new("Iskender",
    [
        kPlates,
        new PanCooker("IskenderPans", "IskenderMeat", "IskenderMeat", "IskenderPita", F + "Meat", "Meat",
            T + "Pan", (kStoveX, kStoveY), 1.0, T + "Pan", [kStoveX - 1.95, kStoveX - 0.65, kStoveX + 0.65, kStoveX + 1.95], kStoveY + PanCooker.kBurnerHeight, 0.6, 0.5,
            T + "DonerBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "Iskender"),
        // The charcoal grill toasts two pide at once over its grates; the pide is what every iskender is laid on.
        new PanCooker("IskenderGrill", "IskenderPita", "IskenderPita", "None", F + "Pita", "Pita",
            T + "Grill", (1.45, -7.3), 0.6, T + "Grate", [1.1, 1.8], -6.65, 0.34, 0.42,
            T + "PideBasket", (0.95, -8.6), kPlates, "PitaGrillModule", "PitaRawModule", Kitchen: 2, CrateScale: 0.42, Fries: false),
        new Stand("IskenderIskenderGarnishes", T + "SauceStand", (-2.95, -10.05), 0.62, 8),
        new GarnishBowl("WhiteSauce", "IskenderWhiteSauce", T + "YogurtBowl", (-3.5, kBottomY), kOnPide, ["IskenderPita"], "WhiteSauce", kPlates, 0.5),
        new GarnishBowl("RedSauce", "IskenderRedSauce", T + "TomatoButterPot", (-2.4, kBottomY), kOnPide, ["IskenderPita"], "RedSauce", kPlates, 0.5),
        new DrinkMachine("IskenderCoffeeMachine", "IskenderCoffeeJuice", "IskenderCoffeeJuice", T + "SandCoffee", (0.8, -5.85),
            [1.85, 2.5], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.6,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
        kBaklavaPlates,
        new GarnishBowl("Baklava", "IskenderBaklava", T + "BaklavaTray", (4.1, -7.3), ["None"], [], "Baklava", kBaklavaPlates, 0.7),
        new Stand("IskenderBaklavaSauces", T + "DessertStand", (4.05, -10.05), 0.6, 8),
        new GarnishBowl("IceCream", "IskenderIceCream", T + "IceCreamTub", (3.45, kBottomY), kOnBaklava, ["IskenderBaklava"], "IceCream", kBaklavaPlates, 0.48),
        new GarnishBowl("TurkishDelight", "IskenderTurkishDelight", T + "DelightBox", (4.65, kBottomY), kOnBaklava, ["IskenderBaklava"], "TurkishDelight", kBaklavaPlates, 0.48),
    ], Trash: (2.5, -8.6), TrashScale: 0.4);
}

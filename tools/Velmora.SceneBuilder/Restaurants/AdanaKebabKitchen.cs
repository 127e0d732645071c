using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Adana kebab house: the copper plates run along the back counter; under them the long charcoal
/// grill holds four skewers over its coals, fed from the box of pressed kebabs in the bottom left
/// corner, and lays a kebab only on a bare flatbread, which a tap on the bread basket beside the box
/// puts on an empty plate. The tomato board dices tomatoes to order above the small vegetable grill,
/// a kitchen of its own, which chars the green peppers from their box and lays them along a kebab,
/// the pepper tray resting at its side; the bin stands between the grill and the board. At the back right the raki fountain fills its glasses; under
/// it the baklava oven sets each piece on its own saucer (a second kitchen of its own).
/// </summary>
public static class AdanaKebabKitchen
{
    private const string F = "Food/AdanaKebab/";
    private const string T = "Tools/AdanaKebab/";
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.8;
    private const string kBread = "AdanaKebabFlatbread";
    private const string kKebab = "AdanaKebabKebab";
    private const string kPeppers = "AdanaKebabPeppers";
    private const string kTomatoes = "AdanaKebabTomatoes";

    private static readonly PlateRow kPlates = new("AdanaKebabPlates", F + "Plate",
    [
        new("Flatbread", [(F + "PlateLayerFlatbread", 11)]),
        new("Kebab", [(F + "PlateLayerKebab", 12)]),
        new("Peppers", [(F + "PlateLayerPeppers", 13)]),
        new("Tomatoes", [(F + "PlateLayerTomatoes", 14)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.25, Scale: 0.64);

    /// <summary>The oven's saucers: one piece of baklava each.</summary>
    private static readonly PlateRow kSaucers = new("AdanaKebabBaklavaMachine", F + "Saucer",
    [
        new("Baklava", [(F + "PlateLayerBaklava", 11)]),
    ], [2.35, 3.7], -6.75, Module: "SaucerModule", Kitchen: 2, Scale: 0.62);

    // The charcoal grill is one long trough under four skewer places.
    private const double kGrillX = -2.75;
    private const double kGrillY = -8.35;
    private static readonly double[] kSkewers = [kGrillX - 1.8, kGrillX - 0.65, kGrillX + 0.55, kGrillX + 1.7];
    private const double kVegX = 0.95;
    private const double kVegY = -8.6;

    public static readonly KitchenLayout Layout = new("AdanaKebab",
    [
        kPlates,
        new PanCooker("AdanaKebabKebabGrill", kKebab, kKebab, kBread, F + "Kebab", "Kebab",
            T + "CharcoalGrill", (kGrillX, kGrillY), 0.85, T + "GrillBars", kSkewers, kGrillY + 1.6, 0.5, 0.5,
            T + "KebabBox", (-4.8, kBottomY), kPlates, CrateScale: 0.48, Fries: false),
        new GarnishBowl("Flatbread", kBread, T + "BreadBasket", (-3.45, kBottomY), ["None"], [], "Flatbread", kPlates, 0.52),
        // The peppers go along a kebab, before the tomatoes are spooned over it.
        new PanCooker("AdanaKebabVegetableGrill", kPeppers, kPeppers, kKebab, F + "Peppers", "Peppers",
            T + "VegetableGrill", (kVegX, kVegY), 0.8, T + "VegetableBars", [kVegX - 0.55, kVegX + 0.55], kVegY + 1.45, 0.45, 0.42,
            T + "PepperBox", (2.75, kBottomY), kPlates, "VegetableCookerModule", "VegetableRawModule", Kitchen: 3, CrateScale: 0.42, Fries: false),
        // The board's item times the dicing and counts the portions, the tomatoes' prices them.
        new PreparedGarnishBoard("TomatoBoard", "AdanaKebabTomatoesTray", kTomatoes, kTomatoes,
            T + "TomatoBoard", T + "WholeTomatoes", F + "Tomatoes", T + "Knife", (1.15, -6.0), [kKebab, kPeppers], [kKebab], "Tomatoes", kPlates, Scale: 0.72),
        new Stand("AdanaKebabPeppersTray", T + "PepperTray", (2.5, -8.7), 0.42, 9),
        new DrinkMachine("AdanaKebabRakiJuiceMachine", "AdanaKebabRakiJuice", "AdanaKebabRakiJuice", T + "RakiFountain", (4.6, -5.85),
            [2.55, 3.3], -4.2, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.72),
        new SpotDrinkMachine("AdanaKebabBaklavaMachine", "AdanaKebabBaklava", "AdanaKebabBaklava", T + "BaklavaOven", (4.55, -9.95), 0.8,
            kSaucers, "Baklava", (-1.0, 1.6)),
    ], Trash: (-0.1, -6.15), TrashScale: 0.34);
}

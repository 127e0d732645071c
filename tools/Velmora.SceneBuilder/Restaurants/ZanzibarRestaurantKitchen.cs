using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The island grill: the leaf-lined plates run along the back counter; under them the long charcoal
/// grill holds four grates of snapper over its coals, fed from the fish box in the bottom left corner,
/// and lays a fish on a bare plate, where the lemon and tomato bowls beside the box dress it. The small
/// hob between the plates and the frappe corner is a kitchen of its own, frying sausages from the box
/// under it onto a bare plate; the mustard pot and the corn basket in the bottom right corner dress only
/// sausages. In the back right corner the frappe machine fills its glasses. The bottom middle is the
/// booster bar's, so the sausage box and the bin keep to the row above it.
/// </summary>
public static class ZanzibarRestaurantKitchen
{
    private const string F = "Food/ZanzibarRestaurant/";
    private const string T = "Tools/ZanzibarRestaurant/";
    private const double kBottomY = -9.85;
    private const string kFish = "ZanzibarRestaurantFish";
    private const string kSausages = "ZanzibarRestaurantSausages";
    private static readonly string[] kOnFish = [kFish, "ZanzibarRestaurantLemons", "ZanzibarRestaurantTomatoes"];
    private static readonly string[] kOnSausages = [kSausages, "ZanzibarRestaurantCorn", "ZanzibarRestaurantMustard"];

    private static readonly PlateRow kPlates = new("ZanzibarRestaurantPlates", F + "Plate",
    [
        new("Fish", [(F + "PlateLayerFish", 11)]),
        new("Sausages", [(F + "PlateLayerSausages", 11)]),
        new("Lemons", [(F + "PlateLayerLemons", 12)]),
        new("Corn", [(F + "PlateLayerCorn", 12)]),
        new("Tomatoes", [(F + "PlateLayerTomatoes", 13)]),
        new("Mustard", [(F + "PlateLayerMustard", 13)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    // The charcoal grill is one long trough under four grates.
    private const double kGrillX = -2.75;
    private const double kGrillY = -8.35;
    private static readonly double[] kGrates = [kGrillX - 1.8, kGrillX - 0.65, kGrillX + 0.55, kGrillX + 1.7];
    private const double kHobX = 1.35;
    private const double kHobY = -7.1;

    public static readonly KitchenLayout Layout = new("ZanzibarRestaurant",
    [
        kPlates,
        new PanCooker("ZanzibarRestaurantGrill", kFish, kFish, "None", F + "Fish", "Fish",
            T + "Grill", (kGrillX, kGrillY), 0.85, T + "Grate", kGrates, kGrillY + 1.6, 0.5, 0.5,
            T + "FishBox", (-4.8, kBottomY), kPlates, CrateScale: 0.48, Fries: false),
        new GarnishBowl("Lemons", "ZanzibarRestaurantLemons", T + "LemonBowl", (-3.5, kBottomY), kOnFish, [kFish], "Lemons", kPlates, 0.5),
        new GarnishBowl("Tomatoes", "ZanzibarRestaurantTomatoes", T + "TomatoBowl", (-2.4, kBottomY), kOnFish, [kFish], "Tomatoes", kPlates, 0.5),
        new PanCooker("ZanzibarRestaurantPan", "ZanzibarRestaurantSausage", kSausages, "None", F + "Sausages", "Sausages",
            T + "Hob", (kHobX, kHobY), 0.85, T + "Pan", [kHobX - 0.6, kHobX + 0.6], kHobY + 1.5, 0.5, 0.42,
            T + "SausageBox", (kHobX, -8.75), kPlates, "SideCookerModule", "SideRawModule", Kitchen: 2, CrateScale: 0.45),
        new GarnishBowl("Mustard", "ZanzibarRestaurantMustard", T + "MustardPot", (3.45, kBottomY), kOnSausages, [kSausages], "Mustard", kPlates, 0.5),
        new GarnishBowl("Corn", "ZanzibarRestaurantCorn", T + "CornBasket", (4.65, kBottomY), kOnSausages, [kSausages], "Corn", kPlates, 0.5),
        new DrinkMachine("ZanzibarRestaurantFrappeMachine", "ZanzibarRestaurantFrappeJuice", "ZanzibarRestaurantFrappeJuice", T + "FrappeMachine", (4.55, -5.75),
            [2.55, 3.3], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
    ], Trash: (4.2, -8.3), TrashScale: 0.4);
}

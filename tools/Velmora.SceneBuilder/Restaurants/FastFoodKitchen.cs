using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The diner: along the back wall the eggs fry on a four-burner range and the sausages on a
/// two-burner one beside it, then the pie ovens stacked two high and the coffee machine; the
/// plates run in front of the ranges, so a pan serves straight down. The egg and sausage boxes
/// stand in the front left corner, the pie box under its ovens, and the garnish rack with its
/// mushrooms between the tomatoes and broccoli in the front right corner, as the booster bar takes the middle of the
/// bottom edge. The sausages cook in a kitchen of their own and go onto plates that hold eggs.
/// </summary>
public static class FastFoodKitchen
{
    private const string T = "Tools/FastFood/";
    private const string F = "Food/FastFood/";
    private const double kRangeScale = 0.95;
    private const double kRangeY = -5.55;
    private const double kPanScale = 0.55;
    // The burners' centres on the range pictures, in their pixels (the range is 480 or 260 wide).
    private static readonly double[] kBurners4 = [75, 185, 295, 405];
    private static readonly double[] kBurners2 = [75, 185];

    private static readonly string[] kOnEggs = ["FastFoodEggs", "FastFoodSausages", "FastFoodTomatoes", "FastFoodBroccoli"];

    private static readonly PlateRow Plates = new("FastFoodPlates", F + "Plate",
    [
        new("Eggs", [(F + "PlateLayerEggs", 11)]),
        new("Pie", [(F + "PlateLayerPie", 11)]),
        new("Sausages", [(F + "PlateLayerSausages", 12)]),
        new("Broccoli", [(F + "PlateLayerBroccoli", 13)]),
        new("Tomatoes", [(F + "PlateLayerTomatoes", 14)]),
        new("Mushrooms", [(F + "PlateLayerMushrooms", 15)]),
    ], [-4.75, -2.95, -1.15, 0.65], -7.1, Scale: 0.7);

    // A pan's bowl sits left of its picture's centre, so the pan is set a little right of its burner.
    private static double[] Pans(double rangeX, double rangeWidth, double[] burners) =>
        burners.Select(b => rangeX + (b - rangeWidth / 2) / 100 * kRangeScale + 0.12 * kPanScale).ToArray();

    private const double kPanY = kRangeY + 1.5 * kRangeScale;

    public static readonly KitchenLayout Layout = new("FastFood",
    [
        Plates,
        new PanCooker("FastFoodFryingPan", "FastFoodEggs", "FastFoodEggs", "None", F + "Eggs", "Eggs",
            T + "Range4", (-3.05, kRangeY), kRangeScale, T + "Pan", Pans(-3.05, 480, kBurners4), kPanY, kPanScale, 0.55,
            T + "EggBox", (-4.75, -9.8), Plates, CrateScale: 0.62, Stove: "FastFood"),
        new OvenCooker("FastFoodPieOven", "FastFoodPie", "FastFoodPie", "None", F + "Pie", "Pie",
            T + "PieOven", T + "PieOvenDoor", T + "OvenTray", [(2.95, -6.55), (2.95, -5.01)], 0.7, (0, 0.95), 0.8,
            T + "PieBox", (3.0, -8.55), Plates, Module: "SideCookerModule", RawModule: "SideRawModule", Kitchen: 2, BoxScale: 0.62),
        // A kitchen holds one set of cookers, so the sausage pans are a third one serving onto the egg plates;
        // the cookers stand here in kitchen order, the order the trash clears them in.
        new PanCooker("FastFoodFryingPan", "FastFoodSausages", "FastFoodSausages", "FastFoodEggs", F + "Sausages", "Sausages",
            T + "Range2", (0.65, kRangeY), kRangeScale, T + "Pan", Pans(0.65, 260, kBurners2), kPanY, kPanScale, 0.55,
            T + "SausageBox", (-3.0, -9.8), Plates, Module: "SausageCookerModule", RawModule: "SausageRawModule", Kitchen: 3, CrateScale: 0.62),
        // The garnish rack's own bowl is the mushrooms; the tomatoes and broccoli stand beside it.
        new RackGarnish(T + "GarnishRack", (4.05, -9.95), 0.75,
            new GarnishBowl("Mushrooms", "FastFoodGarnishes", T + "MushroomBowl", (4.05, -9.75), kOnEggs, ["FastFoodEggs"], "Mushrooms", Plates, 0.48),
            "FastFoodMushrooms"),
        new GarnishBowl("Tomatoes", "FastFoodTomatoes", T + "TomatoBowl", (3.1, -9.75),
            ["FastFoodEggs", "FastFoodSausages", "FastFoodBroccoli", "FastFoodMushrooms"], ["FastFoodEggs"], "Tomatoes", Plates, 0.48),
        new GarnishBowl("Broccoli", "FastFoodBroccoli", T + "BroccoliBowl", (5.0, -9.75),
            ["FastFoodEggs", "FastFoodTomatoes", "FastFoodMushrooms"], ["FastFoodEggs"], "Broccoli", Plates, 0.48),
        new DrinkMachine("FastFoodCoffeeMachine", "FastFoodCup", "FastFoodCoffeeJuice", T + "CoffeeMachine", (4.75, -5.5),
            [4.25, 4.9, 5.5], -6.8, [F + "CoffeeEmpty", F + "CoffeeHalf", F + "CoffeeFull"], 0.8),
    ], Trash: (5.15, -8.6));
}

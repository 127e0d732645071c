using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The bistro open late: the steak plates run along the back counter, the four-pan stove under them
/// sears the steaks from the crate in the bottom left corner, and the cream sauce and braised
/// cabbage stand beside it in their caddy. At the right the cheese-puff machine fills its ramekins
/// (a kitchen of its own) and the espresso machine its cups; the tart corner below (another kitchen)
/// takes a slice from the pastry case onto an empty tart plate, fruit from its bowl and a swirl from
/// the soft-serve machine. The bottom middle is the booster bar's, so the bin and the steak tray sit
/// on the row above it.
/// </summary>
public static class ParisAtNightKitchen
{
    private const string F = "Food/ParisAtNight/";
    private const string T = "Tools/ParisAtNight/";
    private const double kBottomY = -9.85;
    private static readonly string[] kOnSteak = ["ParisAtNightSteak", "ParisAtNightWhiteSauce", "ParisAtNightCabbage"];
    private static readonly string[] kOnTart = ["ParisAtNightPie", "ParisAtNightFruits", "ParisAtNightIcecream"];

    private static readonly PlateRow kPlates = new("ParisAtNightPlates", F + "Plate",
    [
        new("Steak", [(F + "PlateLayerSteak", 11)]),
        new("WhiteSauce", [(F + "PlateLayerWhiteSauce", 12)]),
        new("Cabbage", [(F + "PlateLayerCabbage", 13)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    private static readonly PlateRow kTartPlates = new("ParisAtNightPiePlate", F + "TartPlate",
    [
        new("Pie", [(F + "PlateLayerPie", 11)]),
        new("Fruits", [(F + "PlateLayerFruits", 12)]),
        new("Icecream", [(F + "PlateLayerIcecream", 13)]),
    ], [2.3, 3.5], -7.35, Module: "TartSpotModule", Kitchen: 3, Scale: 0.55);

    public static readonly KitchenLayout Layout = new("ParisAtNight",
    [
        kPlates,
        new PanCooker("ParisAtNightPans", "ParisAtNightSteak", "ParisAtNightSteak", "None", F + "Steak", "Steak",
            T + "Pan", (-2.675, -7.75), 1.0, T + "Pan", [-4.625, -3.325, -2.025, -0.725], -7.75 + PanCooker.kBurnerHeight, 0.6, 0.5,
            T + "SteakBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "ParisAtNight"),
        new Stand("ParisAtNightSteakGarnishes", T + "GarnishCaddy", (-2.95, -10.05), 0.62, 8),
        new ItemGarnish(new GarnishBowl("WhiteSauce", "ParisAtNighWhiteSauce", T + "CreamSauceBowl", (-3.5, kBottomY), kOnSteak,
            ["ParisAtNightSteak"], "WhiteSauce", kPlates, 0.5), "ParisAtNightWhiteSauce"),
        new ItemGarnish(new GarnishBowl("Cabbage", "ParisAtNighCabbage", T + "CabbageBowl", (-2.4, kBottomY), kOnSteak,
            ["ParisAtNightSteak"], "Cabbage", kPlates, 0.5), "ParisAtNightCabbage"),
        new Stand("ParisAtNightSteakTray", T + "SteakTray", (1.1, -7.5), 0.42, 9),
        new DrinkMachine("ParisAtNightCoffeeMachine", "ParisAtNightCup", "ParisAtNightCoffeeJuice", T + "EspressoMachine", (4.6, -5.85),
            [2.75, 3.45], -4.15, [F + "EspressoEmpty", F + "EspressoHalf", F + "EspressoFull"], 0.62),
        new DrinkMachine("ParisAtNightCheeseballsMachine", "ParisAtNightCheeseballs", "ParisAtNightCheeseballs", T + "GougereMachine", (1.05, -6.6),
            [0.6, 1.35], -4.15, [F + "GougeresEmpty", F + "GougeresHalf", F + "GougeresFull"], 0.62, Module: "GougereMakerModule", Kitchen: 2),
        kTartPlates,
        new ItemGarnish(new GarnishBowl("Pie", "ParisAtNighPie", T + "PastryCase", (4.6, kBottomY), ["None"], [], "Pie", kTartPlates, 0.62), "ParisAtNightPie"),
        new ItemGarnish(new GarnishBowl("Fruits", "ParisAtNighFruits", T + "FruitBowl", (3.35, kBottomY), kOnTart, ["ParisAtNightPie"], "Fruits", kTartPlates, 0.5), "ParisAtNightFruits"),
        new Stand("ParisAtNighPieGarnishes", T + "TartStand", (3.95, -10.05), 0.62, 8),
        new ItemGarnish(new GarnishBowl("Icecream", "ParisAtNightIcecreamMachine", T + "SoftServeMachine", (4.7, -8.55), kOnTart, ["ParisAtNightPie"], "Icecream", kTartPlates, 0.5), "ParisAtNightIcecream"),
        new Stand("ParisAtNighIcecream", T + "IcecreamTub", (5.2, -8.05), 0.38, 9),
    ], Trash: (0.9, -8.62), TrashScale: 0.4);
}

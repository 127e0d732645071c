using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The corner sandwich bar: the sandwich boards run along the back counter; under them the four-pan
/// stove sears the beef from the crate in the bottom left corner and lays it on toasted bread. The
/// grill press beside the stove (a kitchen of its own) toasts ciabatta from its basket onto an empty
/// board; the garnish rack with its mustard pot and parsley stands at the front left. Along the back
/// right the blender and the orange press each fill their own cups, two drink machines with their
/// own shop rows. The cookie corner at the right (another kitchen) takes a cookie from the jar onto
/// a cookie plate and drizzles white chocolate from the sauce caddy over it. The bottom middle is
/// the booster bar's, so the bin and the bread basket sit on the row above it.
/// </summary>
public static class SandwichKitchen
{
    private const string F = "Food/Sandwich/";
    private const string T = "Tools/Sandwich/";
    private const double kBottomY = -9.85;
    private static readonly string[] kOnBread = ["SandwichBread", "SandwichMeat", "SandwichMustard", "SandwichParsley"];

    private static readonly PlateRow kPlates = new("SandwichPlates", F + "Plate",
    [
        new("Bread", [(F + "PlateLayerBread", 11)]),
        new("Meat", [(F + "PlateLayerMeat", 12)]),
        new("Mustard", [(F + "PlateLayerMustard", 13)]),
        new("Parsley", [(F + "PlateLayerParsley", 14)]),
    ], [-4.75, -3.45, -2.15, -0.85], -4.15, Scale: 0.6);

    private static readonly PlateRow kCookiePlates = new("SandwichCookiesPlate", F + "CookiePlate",
    [
        new("Cookies", [(F + "PlateLayerCookies", 11)]),
        new("WhiteChocolate", [(F + "PlateLayerWhiteChocolate", 12)]),
    ], [2.95, 4.15], -7.1, Module: "CookieSpotModule", Kitchen: 3, Scale: 0.55);

    private const double kStoveX = -2.7;
    private const double kStoveY = -7.75;

    public static readonly KitchenLayout Layout = new("Sandwich",
    [
        kPlates,
        new PanCooker("SandwichPans", "SandwichMeat", "SandwichMeat", "SandwichBread", F + "Meat", "Meat",
            T + "Pan", (kStoveX, kStoveY), 1.0, T + "Pan", [kStoveX - 1.95, kStoveX - 0.65, kStoveX + 0.65, kStoveX + 1.95], kStoveY + PanCooker.kBurnerHeight, 0.6, 0.5,
            T + "BeefBox", (-4.75, kBottomY), kPlates, CrateScale: 0.5, Stove: "Sandwich"),
        // The press toasts two slices between its plates; the toast is what every sandwich is built on.
        new PanCooker("SandwichBreadGrils", "SandwichBread", "SandwichBread", "None", F + "Bread", "Bread",
            T + "GrillPress", (1.25, -7.2), 0.6, T + "PressPlate", [0.9, 1.6], -6.55, 0.34, 0.42,
            T + "BreadBasket", (1.0, -8.65), kPlates, "BreadGrillModule", "BreadRawModule", Kitchen: 2, CrateScale: 0.42, Fries: false),
        new Stand("SandwichSandwichGarnishes", T + "GarnishRack", (-2.95, -10.05), 0.62, 8),
        new GarnishBowl("Mustard", "SandwichMustard", T + "MustardPot", (-3.5, kBottomY), kOnBread, ["SandwichBread"], "Mustard", kPlates, 0.5),
        new GarnishBowl("Parsley", "SandwichParsley", T + "ParsleyBowl", (-2.4, kBottomY), kOnBread, ["SandwichBread"], "Parsley", kPlates, 0.5),
        new DrinkMachine("SandwichSmoothieMachine", "SandwichSmoothie", "SandwichSmoothie", T + "Blender", (0.75, -5.85),
            [1.75, 2.4], -4.15, [F + "SmoothieEmpty", F + "SmoothieHalf", F + "SmoothieFull"], 0.58, Module: "SmoothieMakerModule", Kitchen: 4,
            UpgradedStages: [F + "SmoothieUpgradedEmpty", F + "SmoothieUpgradedHalf", F + "SmoothieUpgradedFull"]),
        new DrinkMachine("SandwichJuiceMachine", "SandwichJuice", "SandwichJuice", T + "OrangePress", (4.65, -5.85),
            [3.1, 3.8], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62,
            UpgradedStages: [F + "TallJuiceEmpty", F + "TallJuiceHalf", F + "TallJuiceFull"]),
        kCookiePlates,
        new GarnishBowl("Cookies", "SandwichCookies", T + "CookieJar", (4.65, kBottomY), ["None"], [], "Cookies", kCookiePlates, 0.5),
        new Stand("SandwichCookiesSauces", T + "SauceCaddy", (3.4, -10.05), 0.55, 8),
        new GarnishBowl("WhiteChocolate", "SandwichWhiteChocolate", T + "WhiteChocolateBottle", (3.4, kBottomY),
            ["SandwichCookies"], ["SandwichCookies"], "WhiteChocolate", kCookiePlates, 0.45),
    ], Trash: (2.15, -8.65), TrashScale: 0.4);
}

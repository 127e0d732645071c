using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The Thai kitchen: squid from the grill's woks go onto plates and take garlic and lemon; coconut
/// ice cream sets in the freezer's cups (a kitchen of its own) and goes onto an empty plate; tom
/// yum is ladled from its pot into bowls like a drink.
/// </summary>
public static class ThailandKitchen
{
    private const string F = "Food/Thailand/";
    private static readonly string[] kOnSquid = ["ThailandSquid", "ThailandGarlic", "ThailandLemon"];

    public static readonly CounterKitchenDesign Design = new(
        "Thailand", "ThailandPlates",
        Layers:
        [
            new("Squid", [(F + "PlateLayerSquid", 11)]),
            new("Icecream", [(F + "PlateLayerIcecream", 11)]),
            new("Garlic", [(F + "PlateLayerGarlic", 12)]),
            new("Lemon", [(F + "PlateLayerLemon", 13)]),
        ],
        Main: new("ThailandGrill", "ThailandSquid", "ThailandSquid", "None", "Squid", "Squid",
            "Grill", -2.35, -7.75, 1.3, "Wok", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.5,
            "SquidBox", 1.55, -7.45),
        Side: new("ThailandIcecreamMachine", "ThailandIcecream", "ThailandIcecream", "None", "Icecream", "Icecream",
            "Freezer", 4.15, -10.0, 0.8, "Cup", [3.65, 4.65], -8.75, 0.4, 0.42,
            "CoconutBox", 1.55, -9.65),
        Garnishes:
        [
            new("Garlic", "ThailandGarlic", "GarlicBowl", -4.6, -9.65, kOnSquid, ["ThailandSquid"], "Garlic", 0.7),
            new("Lemon", "ThailandLemon", "LemonBowl", -2.75, -9.65, kOnSquid, ["ThailandSquid"], "Lemon", 0.7),
        ],
        Drink: new("ThailandTomYumMachine", "ThailandTomYum", "ThailandTomYum", "SoupPot", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["TomYumEmpty", "TomYumHalf", "TomYumFull"], 0.8),
        Extras: [],
        Trash: (4.3, -7.55));
}

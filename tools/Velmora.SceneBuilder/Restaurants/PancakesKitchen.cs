using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The pancake house: batter fries in the pans and the stack goes onto a plate, which takes dark
/// and white chocolate, blueberries and raspberries in any order; smoothies from the freezer machine.
/// </summary>
public static class PancakesKitchen
{
    private const string F = "Food/Pancakes/";
    private static readonly string[] kOnStack = ["PancakesPancakes", "PancakesDarkChocolate", "PancakesWhiteChocolate", "PancakesBlueberries", "PancakesRaspberries"];

    public static readonly CounterKitchenDesign Design = new(
        "Pancakes", "PancakesPlates",
        Layers:
        [
            new("Pancakes", [(F + "PlateLayerPancakes", 11)]),
            new("DarkChocolate", [(F + "PlateLayerDarkChocolate", 12)]),
            new("WhiteChocolate", [(F + "PlateLayerWhiteChocolate", 13)]),
            new("Blueberries", [(F + "PlateLayerBlueberries", 14)]),
            new("Raspberries", [(F + "PlateLayerRaspberries", 15)]),
        ],
        Main: new("PancakesPans", "PancakesDough", "PancakesPancakes", "None", "Pancakes", "Pancakes",
            "Stove", -2.35, -7.75, 1.3, "Pan", [-4.3, -3.0, -1.7, -0.4], -6.4, 0.62, 0.5,
            "BatterBox", 1.55, -7.45),
        Side: null,
        Garnishes:
        [
            new("DarkChocolate", "PancakesDarkChocolate", "DarkChocolateBowl", -4.7, -9.65, kOnStack, ["PancakesPancakes"], "DarkChocolate", 0.62),
            new("WhiteChocolate", "PancakesWhiteChocolate", "WhiteChocolateBowl", -3.3, -9.65, kOnStack, ["PancakesPancakes"], "WhiteChocolate", 0.62),
            new("Blueberries", "PancakesBlueberries", "BlueberryBowl", -1.9, -9.65, kOnStack, ["PancakesPancakes"], "Blueberries", 0.62),
            new("Raspberries", "PancakesRaspberries", "RaspberryBowl", -0.5, -9.65, kOnStack, ["PancakesPancakes"], "Raspberries", 0.62),
        ],
        Drink: new("PancakesJuiceMachine", "PancakesJuice", "PancakesJuice", "SmoothieMachine", 4.2, -4.75,
            [3.45, 4.2, 4.95], -6.3, ["JuiceEmpty", "JuiceHalf", "JuiceFull"], 0.9),
        Extras: [],
        Trash: (4.6, -9.9));
}

using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The pancake house: batter fries in the pans on the stove and the stack goes onto a plate; along
/// the front corner the berry bowls beside the batter crate top the first stack, and two chocolate
/// pumps beside the stove drizzle dark or white chocolate onto the fullest stack that lacks it
/// (composable garnishes). A pump puts its chocolate
/// on top of the stack as it is, and a dish reads its stack from the pancakes up (chocolate, dark
/// before white, under the berries), so the dark pump pours only onto bare pancakes and the white
/// one onto bare pancakes or dark chocolate; the bowls sort their berries in wherever they land.
/// The smoothie machine stands tall at the right, its glasses at the end of the plate row. The plates redraw their whole stack,
/// as the pumps draw nothing on them.
/// </summary>
public static class PancakesKitchen
{
    private const string kR = "Pancakes";
    private const string T = "Tools/" + kR + "/";
    private const string F = "Food/" + kR + "/";
    private static readonly string[] kOnStack = ["PancakesPancakes", "PancakesDarkChocolate", "PancakesWhiteChocolate", "PancakesBlueberries", "PancakesRaspberries"];
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the left corner.
    private const double kBottomY = -9.7;
    private const double kPumpY = -8.55;

    public static KitchenLayout Layout()
    {
        var row = new PlateRow("PancakesPlates", F + "Plate",
        [
            new("Pancakes", [(F + "PlateLayerPancakes", 11)]),
            new("DarkChocolate", [(F + "PlateLayerDarkChocolate", 12)]),
            new("WhiteChocolate", [(F + "PlateLayerWhiteChocolate", 13)]),
            new("Blueberries", [(F + "PlateLayerBlueberries", 14)]),
            new("Raspberries", [(F + "PlateLayerRaspberries", 15)]),
        ], [-4.75, -3.2, -1.65, -0.1], -4.15, Scale: 0.72);
        var plates = new StackPlateRow(row, ("Pancakes", "PancakesPancakes"),
            [("DarkChocolate", "PancakesDarkChocolate"), ("WhiteChocolate", "PancakesWhiteChocolate"), ("Blueberries", "PancakesBlueberries"), ("Raspberries", "PancakesRaspberries")]);
        var stove = new PanCooker("PancakesPans", "PancakesDough", "PancakesPancakes", "None", F + "Pancakes", "Pancakes",
            T + "Stove", (-2.55, -8.4), 1.3, T + "Pan", [-4.1, -3.05, -2.0, -0.95], -6.3, 0.6, 0.5,
            T + "BatterBox", (-2.5, kBottomY), row, CrateScale: 0.6, Stove: "Pancakes");
        return new KitchenLayout(kR,
        [
            plates, stove,
            new ComposableGarnish("DarkChocolate", "PancakesDarkChocolate", T + "DarkChocolatePump", (0.55, kPumpY), ["PancakesPancakes"], ["PancakesPancakes"], 0.62),
            new ComposableGarnish("WhiteChocolate", "PancakesWhiteChocolate", T + "WhiteChocolatePump", (1.75, kPumpY), ["PancakesPancakes", "PancakesDarkChocolate"], ["PancakesPancakes"], 0.62),
            new GarnishBowl("Blueberries", "PancakesBlueberries", T + "BlueberryBowl", (-5.1, kBottomY), kOnStack, ["PancakesPancakes"], "Blueberries", row, 0.55),
            new GarnishBowl("Raspberries", "PancakesRaspberries", T + "RaspberryBowl", (-3.9, kBottomY), kOnStack, ["PancakesPancakes"], "Raspberries", row, 0.55),
            new DrinkMachine("PancakesJuiceMachine", "PancakesJuice", "PancakesJuice", T + "SmoothieMachine", (4.5, -7.7),
                [1.45, 2.45, 3.45], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.85),
        ], (5.2, -9.95), 0.4);
    }
}

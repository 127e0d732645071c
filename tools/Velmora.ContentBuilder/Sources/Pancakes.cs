using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The eleventh restaurant: pancake stacks from the pans with dark and white chocolate,
/// blueberries and raspberries, and a frozen berry smoothie.
/// </summary>
public static class Pancakes
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Pancakes, "Pancakes", HasDrinks: true,
        Dishes:
        [
            new("Pancakes_Stack", [I.PancakesPancakes], 1),
            new("Pancakes_Raspberry", [I.PancakesPancakes, I.PancakesRaspberries], 3),
            new("Pancakes_SmoothieJuice", [I.PancakesJuice], 5),
            new("Pancakes_DarkChocolate", [I.PancakesPancakes, I.PancakesDarkChocolate], 8),
            new("Pancakes_Blueberry", [I.PancakesPancakes, I.PancakesBlueberries], 11),
            new("Pancakes_WhiteChocolate", [I.PancakesPancakes, I.PancakesWhiteChocolate], 14),
            new("Pancakes_BerryMix", [I.PancakesPancakes, I.PancakesBlueberries, I.PancakesRaspberries], 17),
            new("Pancakes_DoubleChocolate", [I.PancakesPancakes, I.PancakesDarkChocolate, I.PancakesWhiteChocolate], 20),
            new("Pancakes_Deluxe", [I.PancakesPancakes, I.PancakesDarkChocolate, I.PancakesBlueberries, I.PancakesRaspberries], 23),
            new("Pancakes_WhiteRaspberry", [I.PancakesPancakes, I.PancakesWhiteChocolate, I.PancakesRaspberries], 26),
            new("Pancakes_DarkRaspberry", [I.PancakesPancakes, I.PancakesDarkChocolate, I.PancakesRaspberries], 29),
        ],
        Shop:
        [
            new(T.PancakesPans, 1, ShopLadder.Cooker),
            new(T.PancakesDough, 1, ShopLadder.Food, 13),
            new(T.PancakesPlates, 1, ShopLadder.Plates),
            new(T.PancakesRaspberries, 3, ShopLadder.Topping, 4),
            new(T.PancakesJuiceMachine, 5, ShopLadder.DrinkMachine, 11),
            new(T.PancakesJuice, 5, ShopLadder.Plates),
            new(T.PancakesDarkChocolate, 8, ShopLadder.Topping, 4),
            new(T.PancakesBlueberries, 11, ShopLadder.Topping, 4),
            new(T.PancakesWhiteChocolate, 14, ShopLadder.Topping, 4),
        ],
        Levels: PancakesLevels.All);
}

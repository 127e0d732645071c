using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The thirteenth restaurant: sponge cakes from the ovens dressed with dark and white chocolate,
/// cherries and bananas, cupcakes from their own oven and a cherry juice.
/// </summary>
public static class Cakes
{
    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Cakes, "Cakes", HasDrinks: true,
        Dishes:
        [
            new("Cakes_Sponge", [I.CakesCake], 1),
            new("Cakes_Cherry", [I.CakesCake, I.CakesCheries], 3),
            new("Cakes_Cupcake", [I.CakesCupcake], 5),
            new("Cakes_CherryJuice", [I.CakesJuice], 7),
            new("Cakes_Chocolate", [I.CakesCake, I.CakesDarkChocolate], 10),
            new("Cakes_Banana", [I.CakesCake, I.CakesBananas], 13),
            new("Cakes_WhiteChocolate", [I.CakesCake, I.CakesWhiteChocolate], 16),
            new("Cakes_BlackForest", [I.CakesCake, I.CakesDarkChocolate, I.CakesCheries], 19),
            new("Cakes_ChocolateBanana", [I.CakesCake, I.CakesDarkChocolate, I.CakesBananas], 22),
            new("Cakes_WhiteCherry", [I.CakesCake, I.CakesWhiteChocolate, I.CakesCheries], 25),
            new("Cakes_DoubleChocolate", [I.CakesCake, I.CakesDarkChocolate, I.CakesWhiteChocolate], 27),
            new("Cakes_Celebration", [I.CakesCake, I.CakesDarkChocolate, I.CakesCheries, I.CakesBananas], 29),
        ],
        Shop:
        [
            new(T.CakesCakeOven, 1, ShopLadder.Cooker),
            new(T.CakesCake, 1, ShopLadder.Food, 16),
            new(T.CakesCakePlate, 1, ShopLadder.Plates),
            new(T.CakesCherries, 3, ShopLadder.Topping, 4),
            new(T.CakesCupcakeOven, 5, ShopLadder.SideCooker),
            new(T.CakesCupcake, 5, ShopLadder.Food, 12),
            new(T.CakesCupcakePlate, 5, ShopLadder.Plates),
            new(T.CakesJuiceMachine, 7, ShopLadder.DrinkMachine, 11),
            new(T.CakesJuice, 7, ShopLadder.Plates),
            new(T.CakesDarkChocolate, 10, ShopLadder.Topping, 5),
            new(T.CakesBananas, 13, ShopLadder.Topping, 4),
            new(T.CakesWhiteChocolate, 16, ShopLadder.Topping, 5),
        ],
        Levels: CakesLevels.All);
}

/*
 * Describes one restaurant as a single static value that pairs a menu with a shop and takes its
 * levels from FoodTruckLevels.All. Each dish names its ingredients and the level that introduces
 * it, and the shop entries carry level numbers on the same scale, so the two lists have to be
 * edited together. Nothing is computed here beyond building that value once, when the class is
 * initialised.
 */
using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The fifth restaurant: hot dogs from the pots with tomatoes, mustard and pickles, fries and cherry soda.</summary>
public static class FoodTruck
{
    /// <summary>
    /// Toppings are listed as tomatoes, mustard, pickles, whatever order they arrive in: mustard
    /// comes at 3 and tomatoes only at 8, yet the classic dog lists tomatoes first. A combination
    /// waits for its latest topping, so the loaded dog at 18 comes after pickles at 11. The soda
    /// needs the machine, the juice item and the straw, which is why all three carry 5.
    /// </summary>
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FoodTruck, "FoodTruck", HasDrinks: true,
        Dishes:
        [
            new("FoodTruck_HotDog", [I.FoodTruckSausages], 1),
            new("FoodTruck_Fries", [I.FoodTruckFries], 2),
            new("FoodTruck_HotDogMustard", [I.FoodTruckSausages, I.FoodTruckMustard], 3),
            // A soda is served with a straw in it.
            new("FoodTruck_SodaJuice", [I.FoodTruckJuice, I.FoodTruckStraw], 5),
            new("FoodTruck_HotDogTomatoes", [I.FoodTruckSausages, I.FoodTruckTomatoes], 8),
            new("FoodTruck_HotDogPickles", [I.FoodTruckSausages, I.FoodTruckPickles], 11),
            new("FoodTruck_ClassicDog", [I.FoodTruckSausages, I.FoodTruckTomatoes, I.FoodTruckMustard], 14),
            new("FoodTruck_LoadedDog", [I.FoodTruckSausages, I.FoodTruckTomatoes, I.FoodTruckMustard, I.FoodTruckPickles], 18),
            new("FoodTruck_TangyDog", [I.FoodTruckSausages, I.FoodTruckMustard, I.FoodTruckPickles], 22),
            new("FoodTruck_GardenDog", [I.FoodTruckSausages, I.FoodTruckTomatoes, I.FoodTruckPickles], 26),
        ],
        Shop:
        [
            new(T.FoodTruckPots, 1, ShopLadder.Cooker),
            new(T.FoodTruckSausages, 1, ShopLadder.Food, 14),
            new(T.FoodTruckPlates, 1, ShopLadder.Plates),
            new(T.FoodTruckFryer, 2, ShopLadder.SideCooker),
            new(T.FoodTruckFries, 2, ShopLadder.Food, 8),
            new(T.FoodTruckMustard, 3, ShopLadder.Topping, 3),
            new(T.FoodTruckJuiceMachine, 5, ShopLadder.DrinkMachine, 9),
            new(T.FoodTruckJuice, 5, ShopLadder.Plates),
            new(T.FoodTruckStraw, 5, ShopLadder.Topping, 2),
            new(T.FoodTruckTomatoes, 8, ShopLadder.Topping, 3),
            new(T.FoodTruckPickles, 11, ShopLadder.Topping, 4),
        ],
        Levels: FoodTruckLevels.All);
}

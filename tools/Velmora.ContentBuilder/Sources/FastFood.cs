/*
 * Supplies one restaurant's content as plain data, with no logic of its own. Design ties together
 * three parts: the dishes guests can order, the shop items that go with them, and the level list
 * taken from FastFoodLevels.All. Dishes and shop items meet only through their level numbers, so a
 * change to one list usually needs a matching change in the other. The value is built once, when
 * the class is initialised, and its reference cannot be reassigned afterwards.
 */
using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The second restaurant: a breakfast diner of fried eggs with sides, baked pies and coffee.</summary>
public static class FastFood
{
    /// <summary>
    /// Both lists run in rising level order, and no dish comes in before the shop items it needs:
    /// the pie dish, its oven and the pie item all carry 9. Mushrooms have no shop item of their
    /// own, so their first dish at 7 relies on the garnish entry at 6. Sides keep one relative
    /// order in every dish: sausages or broccoli, then tomatoes, then mushrooms.
    /// </summary>
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FastFood, "FastFood", HasDrinks: true,
        Dishes:
        [
            new("FastFood_FriedEggs", [I.FastFoodEggs], 1),
            new("FastFood_EggsSausages", [I.FastFoodEggs, I.FastFoodSausages], 1),
            new("FastFood_CoffeeJuice", [I.FastFoodCoffeeJuice], 3),
            new("FastFood_EggsTomatoes", [I.FastFoodEggs, I.FastFoodTomatoes], 6),
            new("FastFood_EggsMushrooms", [I.FastFoodEggs, I.FastFoodMushrooms], 7),
            new("FastFood_Pie", [I.FastFoodPie], 9),
            new("FastFood_EggsBroccoli", [I.FastFoodEggs, I.FastFoodBroccoli], 12),
            new("FastFood_BigBreakfast", [I.FastFoodEggs, I.FastFoodSausages, I.FastFoodTomatoes], 15),
            new("FastFood_GreenBreakfast", [I.FastFoodEggs, I.FastFoodBroccoli, I.FastFoodTomatoes], 19),
            new("FastFood_HeartyBreakfast", [I.FastFoodEggs, I.FastFoodSausages, I.FastFoodMushrooms], 22),
            new("FastFood_FarmBreakfast", [I.FastFoodEggs, I.FastFoodTomatoes, I.FastFoodMushrooms], 25),
            // The rack's mushrooms go on last, over the tomatoes: a plate is built in the order its dish lists.
            new("FastFood_FullBreakfast", [I.FastFoodEggs, I.FastFoodSausages, I.FastFoodTomatoes, I.FastFoodMushrooms], 28),
        ],
        Shop:
        [
            new(T.FastFoodFryingPan, 1, ShopLadder.Cooker),
            new(T.FastFoodEggs, 1, ShopLadder.Food, 14),
            new(T.FastFoodPlates, 1, ShopLadder.Plates),
            new(T.FastFoodSausages, 1, ShopLadder.Topping, 4),
            new(T.FastFoodCoffeeMachine, 3, ShopLadder.DrinkMachine, 9),
            new(T.FastFoodCup, 3, ShopLadder.Plates),
            // The garnish rack's own bowl holds the fried mushrooms.
            new(T.FastFoodGarnishes, 6, ShopLadder.Topping, 3),
            new(T.FastFoodTomatoes, 6, ShopLadder.Topping, 3),
            new(T.FastFoodPieOven, 9, ShopLadder.SideCooker),
            new(T.FastFoodPie, 9, ShopLadder.Food, 16),
            new(T.FastFoodBroccoli, 12, ShopLadder.Topping, 4),
        ],
        Levels: FastFoodLevels.All);
}

using Velmora.Data;
using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The second restaurant: a breakfast diner of fried eggs with sides, baked pies and coffee.</summary>
public static class FastFood
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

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
        Levels:
        [
            new(Customers, 6, Coins, Patience: 45, Delay: 4.5f, MaxDishes: 1, Gems: 2),
            new(Customers, 8, Coins, Patience: 42, Delay: 4.5f, MaxDishes: 2),
            new(Customers, 8, Dishes, Patience: 40, Delay: 4.2f, MaxDishes: 2),
            new(Timed, 75, Coins, Patience: 40, Delay: 4.2f, MaxDishes: 2),
            new(Customers, 10, Coins, DontBurn, Patience: 38, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 10, Likes, Patience: 38, Delay: 4f, MaxDishes: 2),
            new(Customers, 10, Coins, Difficulty: Hard, Patience: 35, Delay: 3.8f, MaxDishes: 2, Gems: 3),
            new(Timed, 90, Dishes, DontThrowAway, Patience: 36, Delay: 3.8f, MaxDishes: 2),
            new(Customers, 12, Coins, Patience: 36, Delay: 3.8f, MaxDishes: 2, Boost: "InstantCook"),
            new(Customers, 12, Likes, DontLoseOrder, Patience: 35, Delay: 3.6f, MaxDishes: 3),
            new(Timed, 100, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3),
            new(Customers, 12, Dishes, DontBurn, Difficulty: Hard, Patience: 33, Delay: 3.5f, MaxDishes: 3, Gems: 3),
            new(Customers, 14, Coins, Patience: 33, Delay: 3.5f, MaxDishes: 3),
            new(Customers, 14, Likes, DontThrowAway, Patience: 32, Delay: 3.4f, MaxDishes: 3, Boost: "HelpingHand"),
            new(Timed, 110, Dishes, Patience: 32, Delay: 3.4f, MaxDishes: 3),
            new(Customers, 15, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5),
            new(Customers, 15, Coins, DontLoseOrder, Patience: 31, Delay: 3.3f, MaxDishes: 3),
            new(Timed, 120, Likes, DontThrowAway, Patience: 31, Delay: 3.2f, MaxDishes: 3),
            new(Customers, 16, Dishes, Difficulty: Hard, Patience: 30, Delay: 3.2f, MaxDishes: 3, Boost: "EasyCombo", Gems: 3),
            new(Customers, 16, Coins, DontThrowAway, Patience: 30, Delay: 3.1f, MaxDishes: 3),
            new(Timed, 120, Coins, DontLoseOrder, Patience: 29, Delay: 3f, MaxDishes: 3),
            new(Customers, 18, Likes, Patience: 29, Delay: 3f, MaxDishes: 3),
            new(Customers, 18, Coins, DontBurn, Difficulty: Darkchef, Patience: 28, Delay: 3f, MaxDishes: 3, Gems: 5),
            new(Customers, 20, Dishes, DontLoseOrder, Difficulty: VeryHard, Patience: 27, Delay: 2.9f, MaxDishes: 3, Gems: 6),
            // The late diner: every dish on the menu, shorter patience, a second duel and a very hard close.
            new(Timed, 130, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "DoubleCoins"),
            new(Customers, 20, Likes, DontThrowAway, Patience: 27, Delay: 2.8f, MaxDishes: 3),
            new(Customers, 20, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3),
            new(Timed, 140, Dishes, DontLoseOrder, Patience: 29, Delay: 2.8f, MaxDishes: 3, Boost: "InstantCook"),
            new(Customers, 22, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 5),
            // The diner runs three cookers at once (pans, pie ovens, sausage range), so levels 18 and 30 forbid the bin rather than a burn.
            new(Customers, 24, Likes, DontThrowAway, Difficulty: VeryHard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 6),
        ]);
}

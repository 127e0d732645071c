using Velmora.Data;
using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The ninth restaurant: pizzas baked on the oven's stones and topped with cheese, basil and
/// salami, and beer from the tap.
/// </summary>
public static class Pizzeria
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Pizzeria, "Pizzeria", HasDrinks: true,
        Dishes:
        [
            new("Pizzeria_Marinara", [I.PizzeriaDough], 1),
            new("Pizzeria_Cheese", [I.PizzeriaDough, I.PizzeriaCheese], 2),
            new("Pizzeria_BeerJuice", [I.PizzeriaBeerJuice], 5),
            new("Pizzeria_Salami", [I.PizzeriaDough, I.PizzeriaSalami], 7),
            new("Pizzeria_Margherita", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaBasil], 10),
            new("Pizzeria_CheeseSalami", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaSalami], 14),
            new("Pizzeria_BasilSalami", [I.PizzeriaDough, I.PizzeriaBasil, I.PizzeriaSalami], 18),
            new("Pizzeria_Special", [I.PizzeriaDough, I.PizzeriaCheese, I.PizzeriaBasil, I.PizzeriaSalami], 22),
        ],
        Shop:
        [
            new(T.PizzeriaOven, 1, ShopLadder.Cooker),
            new(T.PizzeriaDough, 1, ShopLadder.Food, 14),
            new(T.PizzeriaPlates, 1, ShopLadder.Plates),
            new(T.PizzeriaCheese, 2, ShopLadder.Topping, 4),
            new(T.PizzeriaBeerMachine, 5, ShopLadder.DrinkMachine, 10),
            new(T.PizzeriaBeer, 5, ShopLadder.Plates),
            new(T.PizzeriaSalami, 7, ShopLadder.Topping, 5),
            new(T.PizzeriaBasil, 10, ShopLadder.Topping, 3),
        ],
        Levels:
        [
            // The oven and the cheese, then the beer tap and the salami.
            new(Customers, 6, Coins, Patience: 45, Delay: 4.5f, Gems: 2),
            new(Customers, 8, Coins, Patience: 43, Delay: 4.4f, MaxDishes: 2),
            new(Customers, 8, Dishes, Patience: 42, Delay: 4.2f, MaxDishes: 2),
            new(Timed, 80, Coins, Patience: 40, Delay: 4.1f, MaxDishes: 2),
            new(Customers, 10, Likes, DontBurn, Patience: 39, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 10, Coins, Patience: 38, Delay: 3.9f, MaxDishes: 2),
            new(Customers, 10, Coins, DontThrowAway, Difficulty: Hard, Patience: 36, Delay: 3.8f, MaxDishes: 2, Gems: 3),
            new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2),
            new(Customers, 12, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "InstantCook"),
            new(Customers, 12, Likes, DontLoseOrder, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            // Basil makes the margherita; the first duel.
            new(Timed, 100, Coins, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            new(Customers, 14, Dishes, Difficulty: Hard, Patience: 33, Delay: 3.4f, MaxDishes: 3, Gems: 3),
            new(Customers, 14, Coins, DontBurn, Patience: 32, Delay: 3.4f, MaxDishes: 3),
            new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5),
            new(Timed, 110, Likes, DontThrowAway, Patience: 31, Delay: 3.3f, MaxDishes: 3, Boost: "HelpingHand"),
            new(Customers, 15, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 3),
            new(Customers, 16, Dishes, DontLoseOrder, Patience: 30, Delay: 3.2f, MaxDishes: 3),
            new(Timed, 120, Coins, DontBurn, Difficulty: Hard, Patience: 30, Delay: 3.1f, MaxDishes: 3, Gems: 3),
            new(Customers, 16, Likes, Patience: 29, Delay: 3f, MaxDishes: 3, Boost: "DoubleCoins"),
            new(Customers, 18, Coins, DontThrowAway, Patience: 29, Delay: 3f, MaxDishes: 3),
            // The house special: every topping on one pizza.
            new(Timed, 120, Dishes, Patience: 28, Delay: 2.9f, MaxDishes: 3),
            new(Customers, 18, Coins, DontLoseOrder, Patience: 28, Delay: 2.9f, MaxDishes: 3),
            new(Customers, 18, Likes, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3),
            new(Customers, 20, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 5),
            new(Timed, 130, Coins, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo"),
            new(Customers, 20, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3),
            new(Customers, 20, Coins, DontLoseOrder, Difficulty: VeryHard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 6),
            new(Customers, 22, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3),
            new(Customers, 22, Coins, DontBurn, Difficulty: Hard, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 3),
            new(Customers, 24, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 6),
        ]);
}

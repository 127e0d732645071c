using Velmora.Data;
using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The third restaurant: burgers built on the bun boards around grilled patties, fries from the frier and beer on tap.</summary>
public static class BurgerBar
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly RestaurantDesign Design = new(
        RestaurantType.BurgerBar, "BurgerBar", HasDrinks: true,
        Dishes:
        [
            // A burger reads bottom-up: the bottom bun, the patty, its toppings, the top bun.
            new("BurgerBar_Burger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarBreadTop], 1),
            new("BurgerBar_Fries", [I.BurgerBarFries], 2),
            new("BurgerBar_CheeseBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarBreadTop], 5),
            new("BurgerBar_BeerJuice", [I.BurgerBarBeerJuice], 8),
            new("BurgerBar_GardenBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarLettuce, I.BurgerBarBreadTop], 11),
            new("BurgerBar_FriesKetchup", [I.BurgerBarFries, I.BurgerBarKetchup], 12),
            new("BurgerBar_DeluxeBurger", [I.BurgerBarBread, I.BurgerBarMeat, I.BurgerBarCheese, I.BurgerBarLettuce, I.BurgerBarBreadTop], 16),
        ],
        Shop:
        [
            new(T.BurgerBarGrill, 1, ShopLadder.Cooker),
            new(T.BurgerBarMeat, 1, ShopLadder.Food, 16),
            new(T.BurgerBarPlates, 1, ShopLadder.Plates),
            // The bun bin holds the halves; the bottom and top boards are the tools that put them on and earn their price.
            new(T.BurgerBarBread, 1, ShopLadder.Plates),
            new(T.BurgerBarBreadBottom, 1, ShopLadder.Topping, 3),
            new(T.BurgerBarBreadTop, 1, ShopLadder.Topping, 2),
            // The fries are a side and, with ketchup, a dish of their own: the frier runs both baskets from the start.
            new(T.BurgerBarFrier, 2, ShopLadder.Cooker),
            new(T.BurgerBarFries, 2, ShopLadder.Food, 8),
            new(T.BurgerBarCheese, 5, ShopLadder.Topping, 4),
            new(T.BurgerBarBeerMachine, 8, ShopLadder.DrinkMachine, 10),
            new(T.BurgerBarBeer, 8, ShopLadder.Plates),
            // The garnish rack's own bottle is the ketchup for the fries.
            new(T.BurgerBarGarnish, 11, ShopLadder.Topping, 3),
            new(T.BurgerBarLettuce, 11, ShopLadder.Topping, 3),
        ],
        Levels:
        [
            new(Customers, 6, Coins, Patience: 45, Delay: 4.5f, Gems: 2),
            new(Customers, 8, Coins, Patience: 42, Delay: 4.3f, MaxDishes: 2),
            new(Customers, 8, Dishes, Patience: 40, Delay: 4.2f, MaxDishes: 2),
            new(Timed, 80, Coins, DontBurn, Patience: 40, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 10, Likes, Patience: 38, Delay: 4f, MaxDishes: 2),
            new(Customers, 10, Coins, DontThrowAway, Patience: 37, Delay: 3.8f, MaxDishes: 2),
            new(Customers, 10, Coins, Difficulty: Hard, Patience: 35, Delay: 3.7f, MaxDishes: 2, Gems: 3),
            new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2),
            new(Customers, 12, Coins, DontLoseOrder, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "DoubleCoins"),
            new(Customers, 12, Likes, DontBurn, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            new(Timed, 100, Coins, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            new(Customers, 14, Dishes, Difficulty: Hard, Patience: 33, Delay: 3.4f, MaxDishes: 3, Gems: 3),
            new(Customers, 14, Coins, DontThrowAway, Patience: 32, Delay: 3.4f, MaxDishes: 3),
            new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5),
            new(Timed, 110, Likes, DontLoseOrder, Patience: 31, Delay: 3.3f, MaxDishes: 3),
            new(Customers, 15, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 3, Boost: "InstantCook"),
            new(Customers, 16, Dishes, DontBurn, Patience: 30, Delay: 3.2f, MaxDishes: 3),
            new(Timed, 120, Coins, DontThrowAway, Difficulty: Hard, Patience: 30, Delay: 3.1f, MaxDishes: 3, Gems: 3),
            new(Customers, 16, Likes, Patience: 29, Delay: 3f, MaxDishes: 3),
            new(Customers, 18, Coins, DontLoseOrder, Patience: 29, Delay: 3f, MaxDishes: 3, Boost: "HelpingHand"),
            new(Timed, 120, Dishes, DontBurn, Patience: 28, Delay: 2.9f, MaxDishes: 3),
            new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 5),
            new(Customers, 20, Likes, DontThrowAway, Patience: 27, Delay: 2.8f, MaxDishes: 3),
            new(Customers, 20, Coins, DontLoseOrder, Difficulty: VeryHard, Patience: 26, Delay: 2.8f, MaxDishes: 3, Gems: 6),
            new(Customers, 22, Dishes, DontBurn, Difficulty: VeryHard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 6),
            // Closing time: the full menu at pace, a last duel and a very hard final night.
            new(Timed, 130, Coins, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo"),
            new(Customers, 22, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3),
            // Twenty-two guests that may not lose one, with fries from a frier of two slots: a breath more
            // patience and time between guests than its neighbours, the no-loss goal keeps it the harder night.
            new(Customers, 22, Coins, DontLoseOrder, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 3),
            new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5),
            new(Customers, 25, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 6),
        ]);
}

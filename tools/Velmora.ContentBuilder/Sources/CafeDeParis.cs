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
/// The seventh restaurant: steak sandwiches built on the bread line (bottom, steak from the pans,
/// dressings, top), frites from the fryer in their own boats with a cheese sauce, toast from the
/// toasters and café coffee.
/// </summary>
public static class CafeDeParis
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly RestaurantDesign Design = new(
        RestaurantType.CafeDeParis, "CafeDeParis", HasDrinks: true,
        Dishes:
        [
            // A sandwich reads bottom-up: the bread's bottom, the steak, its dressings in the plate's order, the top.
            new("CafeDeParis_SteakSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisBreadTop], 1),
            new("CafeDeParis_Frites", [I.CafeDeParisFries], 2),
            new("CafeDeParis_Toast", [I.CafeDeParisToast], 4),
            new("CafeDeParis_TomatoSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisTomato, I.CafeDeParisBreadTop], 5),
            new("CafeDeParis_CoffeeJuice", [I.CafeDeParisCoffeeJuice], 6),
            new("CafeDeParis_CheeseFrites", [I.CafeDeParisFries, I.CafeDeParisNachos], 8),
            new("CafeDeParis_CheeseSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisCheese, I.CafeDeParisBreadTop], 10),
            new("CafeDeParis_GarlicSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 12),
            // The top goes on over the steak's dressings; the mustard, last in the café's ingredient order, reads above it.
            new("CafeDeParis_MustardSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisBreadTop, I.CafeDeParisMustard], 13),
            new("CafeDeParis_GuacamoleSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGuacamole, I.CafeDeParisBreadTop], 15),
            new("CafeDeParis_CroqueSandwich", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisCheese, I.CafeDeParisTomato, I.CafeDeParisBreadTop], 18),
            new("CafeDeParis_Boulevard", [I.CafeDeParisBread, I.CafeDeParisSteak, I.CafeDeParisGuacamole, I.CafeDeParisTomato, I.CafeDeParisGarlic, I.CafeDeParisBreadTop], 22),
        ],
        Shop:
        [
            new(T.CafeDeParisPans, 1, ShopLadder.Cooker),
            new(T.CafeDeParisSteak, 1, ShopLadder.Food, 16),
            new(T.CafeDeParisPlates, 1, ShopLadder.Plates),
            new(T.CafeDeParisBreadBottom, 1, ShopLadder.Topping, 3),
            new(T.CafeDeParisBreadTop, 1, ShopLadder.Topping, 2),
            // The fryer comes with its potatoes: one item for its baskets, its speed and the frites' price.
            new(T.CafeDeParisFries, 2, ShopLadder.CookerWithFood, 8),
            new(T.CafeDeParisFriesPlate, 2, ShopLadder.Plates),
            new(T.CafeDeParisToasters, 4, ShopLadder.SideCooker),
            new(T.CafeDeParisBread, 4, ShopLadder.Food, 9),
            new(T.CafeDeParisTomato, 5, ShopLadder.Topping, 3),
            new(T.CafeDeParisCoffeeMachine, 6, ShopLadder.DrinkMachine, 10),
            new(T.CafeDeParisCup, 6, ShopLadder.Plates),
            new(T.CafeDeParisFriesSauces, 8, ShopLadder.Topping, 4),
            new(T.CafeDeParisCheese, 10, ShopLadder.Topping, 4),
            // The sauce caddy's own bottle is the Dijon mustard.
            new(T.CafeDeParisSandwichSauces, 12, ShopLadder.Topping, 3),
            new(T.CafeDeParisGarlic, 12, ShopLadder.Topping, 3),
            new(T.CafeDeParisGuacamole, 15, ShopLadder.Topping, 5),
        ],
        Levels:
        [
            // The sandwich line and the fryer, then the toasters, tomato and the coffee machine.
            new(Customers, 6, Coins, Patience: 44, Delay: 4.4f, Gems: 2),
            new(Customers, 8, Coins, Patience: 42, Delay: 4.3f, MaxDishes: 2),
            new(Customers, 8, Dishes, Patience: 41, Delay: 4.2f, MaxDishes: 2),
            new(Timed, 80, Coins, Patience: 40, Delay: 4.1f, MaxDishes: 2),
            new(Customers, 10, Likes, DontBurn, Patience: 39, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 10, Coins, Patience: 38, Delay: 3.9f, MaxDishes: 2),
            new(Customers, 10, Coins, DontThrowAway, Difficulty: Hard, Patience: 36, Delay: 3.8f, MaxDishes: 2, Gems: 3),
            new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2),
            new(Customers, 12, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "InstantCook"),
            new(Customers, 12, Likes, DontLoseOrder, Patience: 37, Delay: 3.6f, MaxDishes: 3),
            // Cheese and the garlic sauce; the first duel.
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
            // The boulevard sandwich: three dressings under one top.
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

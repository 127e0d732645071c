using Velmora.Data;
using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The first restaurant: steaks off the grill, dressed with vegetables and sauces, and juice.</summary>
public static class SteakHouse
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly RestaurantDesign Design = new(
        RestaurantType.SteakHouse, "SteakHouse", HasDrinks: true,
        Dishes:
        [
            new("SteakHouse_Steak", [I.SteakHouseSteak], 1),
            new("SteakHouse_OrangeJuice", [I.SteakHouseJuice], 3),
            new("SteakHouse_SteakTomatoes", [I.SteakHouseSteak, I.SteakHouseTomatoes], 5),
            new("SteakHouse_SteakLettuce", [I.SteakHouseSteak, I.SteakHouseLettuce], 8),
            new("SteakHouse_SteakGarden", [I.SteakHouseSteak, I.SteakHouseTomatoes, I.SteakHouseLettuce], 10),
            new("SteakHouse_SteakRedSauce", [I.SteakHouseSteak, I.SteakHouseRedSauce], 12),
            new("SteakHouse_SteakWhiteSauce", [I.SteakHouseSteak, I.SteakHouseWhiteSauce], 16),
            new("SteakHouse_SteakSupreme", [I.SteakHouseSteak, I.SteakHouseLettuce, I.SteakHouseRedSauce], 19),
            new("SteakHouse_SteakDeluxe", [I.SteakHouseSteak, I.SteakHouseTomatoes, I.SteakHouseWhiteSauce], 22),
        ],
        Shop:
        [
            new(T.SteakHouseGrill, 1, ShopLadder.Cooker),
            new(T.RawSteakHouse, 1, ShopLadder.Food, 12),
            new(T.SteakHousePlates, 1, ShopLadder.Plates),
            new(T.SteakHouseJuiceMachine, 3, ShopLadder.DrinkMachine, 8),
            new(T.SteakHouseGlasses, 3, ShopLadder.Plates),
            new(T.SteakHouseTomatoes, 5, ShopLadder.Topping, 3),
            new(T.SteakHouseLettuce, 8, ShopLadder.Topping, 3),
            new(T.SteakHouseRedSauce, 12, ShopLadder.Topping, 4),
            new(T.SteakHouseWhiteSauce, 16, ShopLadder.Topping, 4),
        ],
        Levels:
        [
            // Learn the grill: one dish, a handful of patient customers.
            new(Customers, 3, Coins, Patience: 60, Delay: 6f, Gems: 2),
            new(Customers, 4, Coins, Patience: 55, Delay: 5.5f),
            new(Customers, 5, Coins, Patience: 50, Delay: 5f),
            new(Customers, 6, Coins, Patience: 45, Delay: 5f),
            new(Customers, 6, Dishes, Patience: 45, Delay: 4.5f, MaxDishes: 2),
            new(Timed, 60, Coins, Patience: 45, Delay: 4.5f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 8, Coins, DontBurn, Patience: 40, Delay: 4.5f, MaxDishes: 2),
            new(Customers, 8, Likes, Patience: 40, Delay: 4.5f, MaxDishes: 2),
            new(Timed, 75, Dishes, Patience: 40, Delay: 4f, MaxDishes: 2),
            new(Customers, 10, Coins, Difficulty: Hard, Patience: 36, Delay: 4f, MaxDishes: 2, Boost: "DoubleCoins", Gems: 3),
            new(Customers, 10, Coins, DontThrowAway, Patience: 38, Delay: 4f, MaxDishes: 2),
            new(Customers, 10, Likes, Patience: 36, Delay: 4f, MaxDishes: 2),
            new(Timed, 90, Coins, Patience: 36, Delay: 3.8f, MaxDishes: 2, Boost: "InstantCook"),
            new(Customers, 12, Dishes, DontBurn, Patience: 35, Delay: 3.8f, MaxDishes: 3),
            new(Customers, 12, Coins, DontLoseOrder, Difficulty: Hard, Patience: 35, Delay: 3.6f, MaxDishes: 2, Gems: 3),
            new(Customers, 12, Coins, Patience: 34, Delay: 3.6f, MaxDishes: 3),
            new(Timed, 100, Likes, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            new(Customers, 14, Coins, DontThrowAway, Patience: 33, Delay: 3.5f, MaxDishes: 3),
            new(Customers, 14, Dishes, Patience: 32, Delay: 3.4f, MaxDishes: 3, Boost: "HelpingHand"),
            new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.4f, MaxDishes: 3, Gems: 5),
            new(Timed, 110, Coins, DontBurn, Patience: 32, Delay: 3.3f, MaxDishes: 3),
            new(Customers, 15, Likes, DontLoseOrder, Difficulty: Hard, Patience: 30, Delay: 3.2f, MaxDishes: 3, Gems: 3),
            new(Customers, 16, Coins, Patience: 30, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer,DoubleCoins"),
            new(Customers, 18, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 28, Delay: 3f, MaxDishes: 3, Gems: 5),
        ]);
}

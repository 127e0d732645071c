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
/// The eighth restaurant: fish from the grill with lemon, lettuce and white sauce, shrimps from
/// the pan with red and white sauce, and white wine.
/// </summary>
public static class FishAndShrimps
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    // Ingredients are listed in the order a plate stacks them: by their number, lowest first.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FishAndShrimps, "FishAndShrimps", HasDrinks: true,
        Dishes:
        [
            new("FishAndShrimps_Fish", [I.FishAndShrimpsFish], 1),
            new("FishAndShrimps_FishLemon", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon], 3),
            new("FishAndShrimps_Shrimps", [I.FishAndShrimpsShrimps], 5),
            new("FishAndShrimps_WineJuice", [I.FishAndShrimpsWineJuice], 7),
            new("FishAndShrimps_FishLettuce", [I.FishAndShrimpsFish, I.FishAndShrimpsLettuce], 9),
            new("FishAndShrimps_ShrimpsRedSauce", [I.FishAndShrimpsShrimps, I.FishAndShrimpsRedSauce], 11),
            new("FishAndShrimps_FishLemonLettuce", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon, I.FishAndShrimpsLettuce], 14),
            new("FishAndShrimps_FishWhiteSauce", [I.FishAndShrimpsFish, I.FishAndShrimpsWhiteSauce], 17),
            new("FishAndShrimps_ShrimpsCocktail", [I.FishAndShrimpsShrimps, I.FishAndShrimpsRedSauce, I.FishAndShrimpsWhiteSauce], 20),
            new("FishAndShrimps_Harbour", [I.FishAndShrimpsFish, I.FishAndShrimpsLemon, I.FishAndShrimpsLettuce, I.FishAndShrimpsWhiteSauce], 23),
        ],
        Shop:
        [
            new(T.FishAndShrimpsGrill, 1, ShopLadder.Cooker),
            new(T.FishAndShrimpsFish, 1, ShopLadder.Food, 15),
            new(T.FishAndShrimpsPlates, 1, ShopLadder.Plates),
            new(T.FishAndShrimpsLemon, 3, ShopLadder.Topping, 3),
            new(T.FishAndShrimpsPan, 5, ShopLadder.SideCooker),
            new(T.FishAndShrimpsShrimps, 5, ShopLadder.Food, 13),
            new(T.FishAndShrimpsWine, 7, ShopLadder.DrinkMachine, 12),
            new(T.FishAndShrimpsGlasses, 7, ShopLadder.Plates),
            new(T.FishAndShrimpsLettuce, 9, ShopLadder.Topping, 3),
            new(T.FishAndShrimpsRedSauce, 11, ShopLadder.Topping, 4),
            new(T.FishAndShrimpsWhiteSauce, 17, ShopLadder.Topping, 4),
        ],
        Levels:
        [
            // The grill and the lemon, then the shrimp pan and the wine.
            new(Customers, 6, Coins, Patience: 44, Delay: 4.5f, Gems: 2),
            new(Customers, 8, Coins, Patience: 43, Delay: 4.3f, MaxDishes: 2),
            new(Customers, 8, Dishes, Patience: 42, Delay: 4.2f, MaxDishes: 2),
            new(Timed, 80, Coins, Patience: 40, Delay: 4.1f, MaxDishes: 2),
            new(Customers, 10, Likes, DontBurn, Patience: 39, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
            new(Customers, 10, Coins, Patience: 38, Delay: 3.9f, MaxDishes: 2),
            new(Customers, 10, Coins, DontThrowAway, Difficulty: Hard, Patience: 36, Delay: 3.8f, MaxDishes: 2, Gems: 3),
            new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2),
            new(Customers, 12, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "InstantCook"),
            new(Customers, 12, Likes, DontLoseOrder, Patience: 34, Delay: 3.5f, MaxDishes: 3),
            // Lettuce and the red sauce; the first duel.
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
            // The shrimp cocktail and the harbour plate.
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

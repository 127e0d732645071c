using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The breakfast diner: eggs, sausages, pies and coffee from three cookers at once.
/// It opens at 45 s patience, a guest every 4.5 s and six guests, past the steak house's gentle start.
/// </summary>
public static class FastFoodLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        new(Customers, 6, Coins, Patience: 45, Delay: 4.5f, MaxDishes: 1, Gems: 2, Target: 1.09f),
        new(Customers, 8, Coins, Patience: 42, Delay: 4.5f, MaxDishes: 2, Target: 0.83f),
        // Levels 3-5 hold the keys of the diner's chest in front of level 6, the last chest of the country.
        new(Customers, 8, Dishes, Patience: 40, Delay: 4.2f, MaxDishes: 2, Target: 0.48f, Key: 3),
        new(Timed, 75, Coins, Patience: 40, Delay: 4.2f, MaxDishes: 2, Target: 1.09f, Key: 3),
        new(Customers, 10, Coins, DontBurn, Patience: 38, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.36f, Key: 3),
        new(Customers, 10, Likes, Patience: 38, Delay: 4f, MaxDishes: 2, Target: 0.79f, Chest: 3, ChestGroup: 1, ChestGems: 15),
        new(Customers, 10, Coins, Difficulty: Hard, Patience: 35, Delay: 3.8f, MaxDishes: 2, Gems: 3, Target: 1.59f),
        new(Timed, 90, Dishes, DontThrowAway, Patience: 36, Delay: 3.8f, MaxDishes: 2, Target: 0.54f),
        // The pie ovens open: a pie bakes slower than eggs fry, so orders mix a slow oven with the fast pans.
        new(Customers, 12, Coins, Patience: 36, Delay: 3.8f, MaxDishes: 2, Boost: "InstantCook", Target: 1.49f),
        new(Customers, 12, Likes, DontLoseOrder, Patience: 35, Delay: 3.6f, MaxDishes: 3, Target: 0.81f),
        new(Timed, 100, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3, Target: 1.38f),
        new(Customers, 12, Dishes, DontBurn, Difficulty: Hard, Patience: 33, Delay: 3.5f, MaxDishes: 3, Gems: 3, Target: 0.71f),
        new(Customers, 14, Coins, Patience: 33, Delay: 3.5f, MaxDishes: 3, Target: 1.74f),
        new(Customers, 14, Likes, DontThrowAway, Patience: 32, Delay: 3.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.82f),
        // The big breakfast needs the sausage range beside the egg pans: a timed dishes level for both ranges at once.
        new(Timed, 110, Dishes, Patience: 32, Delay: 3.4f, MaxDishes: 3, Target: 0.47f),
        new(Customers, 15, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5, Target: 1.68f),
        new(Customers, 15, Coins, DontLoseOrder, Patience: 31, Delay: 3.3f, MaxDishes: 3, Target: 1.98f),
        new(Timed, 120, Likes, DontThrowAway, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 0.63f),
        new(Customers, 17, Dishes, Difficulty: Hard, Patience: 29, Delay: 3f, MaxDishes: 3, Boost: "EasyCombo", Gems: 3, Target: 0.72f),
        new(Customers, 16, Coins, DontThrowAway, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 1.63f),
        new(Timed, 120, Coins, DontLoseOrder, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 1.29f),
        new(Customers, 18, Likes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.89f),
        new(Customers, 18, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 28, Delay: 3f, MaxDishes: 3, Gems: 5, Target: 2.06f),
        new(Customers, 20, Dishes, DontLoseOrder, Difficulty: VeryHard, Patience: 27, Delay: 2.9f, MaxDishes: 3, Gems: 6, Target: 0.72f),
        // The late diner: every dish on the menu, shorter patience, a second duel and a very hard close.
        new(Timed, 130, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.26f),
        new(Customers, 20, Likes, DontThrowAway, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.82f),
        new(Customers, 20, Coins, DontBurn, Difficulty: Hard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1.96f),
        new(Timed, 140, Dishes, DontThrowAway, Patience: 29, Delay: 2.8f, MaxDishes: 3, Boost: "InstantCook", Target: 0.42f),
        new(Customers, 22, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 5, Target: 2.35f),
        // The diner runs three cookers at once (pans, pie ovens, sausage range), so levels 18 and 30 forbid the bin rather than a burn.
        new(Customers, 24, Likes, DontThrowAway, Difficulty: VeryHard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 6, Target: 0.83f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The food truck: hot dogs from the pots, fries from the fryer, cherry soda with a straw.
/// It opens at 42 s patience, a guest every 4.2 s and 7 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class FoodTruckLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The pots and the fryer; mustard and the soda machine.
        new(Customers, 7, Coins, Patience: 42, Delay: 4.2f, MaxDishes: 2, Gems: 2, Target: 1.15f),
        new(Customers, 8, Dishes, Patience: 42, Delay: 4.2f, MaxDishes: 2, Target: 0.48f),
        new(Customers, 9, Coins, Patience: 41, Delay: 4.1f, MaxDishes: 2, Target: 1.31f),
        new(Timed, 77, Coins, Patience: 40, Delay: 4f, MaxDishes: 2, Boost: "InstantCook", Target: 1.72f),
        new(Customers, 9, Coins, DontThrowAway, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 1.82f),
        new(Customers, 10, Likes, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 0.76f),
        new(Customers, 10, Coins, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 1.92f),
        // Pots and fryer at once: a timed dishes rush, hot dogs and fries cooking side by side.
        new(Timed, 87, Dishes, Patience: 40, Delay: 3.5f, MaxDishes: 2, Boost: "BurnProofer", Gems: 2, Target: 0.61f),
        new(Customers, 13, Coins, DontBurn, Difficulty: Hard, Patience: 36, Delay: 3.6f, MaxDishes: 3, Gems: 3, Target: 2.13f),
        new(Customers, 12, Dishes, Patience: 37, Delay: 3.7f, MaxDishes: 3, Target: 0.65f),
        // Tomatoes and pickles; the first duel at 13.
        new(Customers, 12, Likes, Patience: 37, Delay: 3.7f, MaxDishes: 3, Target: 0.81f),
        new(Timed, 97, Coins, DontLoseOrder, Patience: 36, Delay: 3.7f, MaxDishes: 3, Target: 1.33f),
        new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 36, Delay: 3.6f, MaxDishes: 3, Gems: 5, Target: 2.03f),
        new(Customers, 14, Coins, DontThrowAway, Patience: 35, Delay: 3.6f, MaxDishes: 3, Target: 2.07f),
        new(Customers, 14, Dishes, Patience: 35, Delay: 3.5f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.69f),
        new(Customers, 17, Coins, DontBurn, Difficulty: Hard, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 3, Target: 2.09f),
        new(Timed, 109, Likes, Patience: 34, Delay: 3.5f, MaxDishes: 3, Target: 0.83f),
        // Sausages boil in pots that burn when forgotten: a patient crowd, and no dog may burn.
        new(Customers, 15, Coins, DontBurn, Patience: 36, Delay: 3.4f, MaxDishes: 3, Gems: 2, Target: 2.05f),
        new(Customers, 16, Dishes, Patience: 33, Delay: 3.4f, MaxDishes: 3, Target: 0.69f),
        new(Timed, 116, Coins, DontThrowAway, Patience: 33, Delay: 3.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.8f),
        // The loaded dog and its late cousins; the second duel at 27.
        new(Customers, 20, Coins, DontBurn, Difficulty: VeryHard, Patience: 29, Delay: 3f, MaxDishes: 3, Gems: 6, Target: 1.76f),
        new(Customers, 17, Likes, Patience: 32, Delay: 3.2f, MaxDishes: 3, Target: 0.82f),
        new(Customers, 18, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 2.13f),
        new(Customers, 20, Dishes, DontLoseOrder, Difficulty: Hard, Patience: 29, Delay: 3f, MaxDishes: 3, Gems: 3, Target: 0.71f),
        new(Timed, 128, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 1.86f),
        new(Customers, 19, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.97f),
        new(Customers, 21, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 29, Delay: 3f, MaxDishes: 3, Gems: 5, Target: 2.37f),
        new(Customers, 20, Likes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.88f),
        new(Timed, 138, Dishes, DontBurn, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 24, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 6, Target: 1.98f),
    ];
}

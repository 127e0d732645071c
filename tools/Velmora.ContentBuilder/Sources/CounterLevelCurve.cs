using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The thirty-level curve the counter kitchens share: customer and timer levels in turn, patience
/// and the gap between customers shrinking level by level, dishes growing from one to three, a
/// secondary goal or a booster tip every few levels, and dark chef duels at 14 and 24. What a
/// restaurant teaches at each stage comes from its shop's unlock levels, not from the curve.
/// </summary>
public static class CounterLevelCurve
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    /// <param name="openingPatience">The first level's patience; kitchens with a slower first cooker open gentler.</param>
    /// <param name="secondDelay">Seconds between customers on the second level.</param>
    public static LevelDesign[] Thirty(int openingPatience = 45, float secondDelay = 4.4f) =>
    [
        // The first ten: one dish, then two.
        new(Customers, 6, Coins, Patience: openingPatience, Delay: 4.5f, Gems: 2),
        new(Customers, 8, Coins, Patience: 43, Delay: secondDelay, MaxDishes: 2),
        new(Customers, 8, Dishes, Patience: 42, Delay: 4.2f, MaxDishes: 2),
        new(Timed, 80, Coins, Patience: 40, Delay: 4.1f, MaxDishes: 2),
        new(Customers, 10, Likes, DontBurn, Patience: 39, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer"),
        new(Customers, 10, Coins, Patience: 38, Delay: 3.9f, MaxDishes: 2),
        new(Customers, 10, Coins, DontThrowAway, Difficulty: Hard, Patience: 36, Delay: 3.8f, MaxDishes: 2, Gems: 3),
        new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2),
        new(Customers, 12, Coins, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "InstantCook"),
        new(Customers, 12, Likes, DontLoseOrder, Patience: 34, Delay: 3.5f, MaxDishes: 3),
        // The second ten: the first duel at 14.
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
        // The last ten: the second duel at 24, very hard levels at 27 and 30.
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
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Paris café: steak sandwiches on the bread line, frites, toast and coffee.
/// It opens at 40 s patience, a guest every 4 s and 8 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class CafeDeParisLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The sandwich line and the fryer, then the toasters, tomato and coffee.
        new(Customers, 8, Coins, Patience: 40, Delay: 4f, MaxDishes: 2, Gems: 2, Target: 0.91f),
        new(Customers, 9, Dishes, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 0.49f),
        new(Customers, 10, Coins, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 1.41f),
        new(Timed, 77, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 2, Target: 1.1f),
        new(Customers, 10, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 2, Target: 1.53f),
        new(Customers, 11, Likes, Patience: 37, Delay: 3.7f, MaxDishes: 2, Boost: "BurnProofer", Target: 0.83f),
        new(Customers, 13, Dishes, DontThrowAway, Difficulty: Hard, Patience: 35, Delay: 3.5f, MaxDishes: 2, Gems: 3, Target: 0.71f),
        new(Customers, 12, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 2, Target: 1.63f),
        // The full bread line, bottom, steak, dressing, top: a timed service that pays for sandwiches built ahead of the queue.
        new(Timed, 89, Coins, Patience: 38, Delay: 3.6f, MaxDishes: 3, Gems: 2, Target: 1.56f),
        new(Customers, 13, Coins, DontBurn, Patience: 35, Delay: 3.5f, MaxDishes: 3, Target: 1.71f),
        // Cheese and the garlic sauce; the first duel at 16.
        new(Customers, 13, Dishes, Patience: 35, Delay: 3.5f, MaxDishes: 3, Target: 0.67f),
        new(Customers, 14, Likes, Patience: 34, Delay: 3.5f, MaxDishes: 3, Boost: "InstantCook", Target: 0.83f),
        new(Customers, 14, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 3, Target: 1.63f),
        new(Timed, 111, Coins, DontThrowAway, Difficulty: Hard, Patience: 31, Delay: 3.2f, MaxDishes: 3, Gems: 3, Target: 1.18f),
        new(Customers, 15, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 3, Target: 1.59f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5, Target: 1.77f),
        new(Customers, 16, Dishes, DontThrowAway, Patience: 32, Delay: 3.3f, MaxDishes: 3, Target: 0.67f),
        // Frites boats and toasters, two side kitchens, feeding a timed service beside the sandwiches.
        new(Timed, 111, Coins, Patience: 32, Delay: 2.9f, MaxDishes: 3, Boost: "HelpingHand", Gems: 2, Target: 1.42f),
        new(Customers, 17, Likes, DontBurn, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 0.82f),
        new(Customers, 20, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 6, Target: 1.78f),
        // The boulevard sandwich; the second duel at 25.
        new(Customers, 18, Dishes, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 30, Delay: 3f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.55f),
        new(Timed, 133, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 1.51f),
        new(Customers, 19, Coins, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 1.78f),
        new(Customers, 21, Coins, DontBurn, Difficulty: Darkchef, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 5, Target: 1.85f),
        new(Customers, 20, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.66f),
        new(Customers, 21, Dishes, DontLoseOrder, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.67f),
        new(Timed, 135, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.3f),
        new(Customers, 22, Coins, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 1.75f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 23, Delay: 2.4f, MaxDishes: 3, Gems: 6, Target: 1.75f),
    ];
}

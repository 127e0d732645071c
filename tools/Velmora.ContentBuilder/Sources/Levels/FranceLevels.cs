using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The French bistro: seared tuna dressed on the boards, crème brûlée under the torch, red wine.
/// It opens at 35 s patience, a guest every 3.5 s and 11 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class FranceLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The searing machine and the lemon, then the brûlée torch and the wine.
        new(Customers, 11, Coins, Patience: 35, Delay: 3.5f, MaxDishes: 2, Gems: 2, Target: 0.91f),
        new(Customers, 12, Dishes, Patience: 35, Delay: 3.5f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 13, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Target: 1.32f),
        new(Timed, 77, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 2, Target: 1.24f),
        new(Customers, 13, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 2, Target: 1.76f),
        new(Customers, 14, Likes, Patience: 32, Delay: 3.2f, MaxDishes: 2, Target: 0.82f),
        new(Customers, 14, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.56f),
        new(Customers, 15, Dishes, Patience: 31, Delay: 3.1f, MaxDishes: 3, Target: 0.68f),
        // The brûlée sets slowly under the torch: a timed level whose gaps leave room for desserts started ahead.
        new(Timed, 99, Coins, DontThrowAway, Difficulty: Hard, Patience: 31, Delay: 3.3f, MaxDishes: 3, Gems: 3, Target: 0.96f),
        new(Customers, 16, Coins, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 1.67f),
        // Olives, burrata and basil; the first duel at 13.
        new(Customers, 16, Dishes, DontBurn, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 0.69f),
        new(Customers, 17, Likes, Patience: 29, Delay: 3f, MaxDishes: 3, Boost: "InstantCook", Target: 0.82f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 29, Delay: 2.9f, MaxDishes: 3, Gems: 5, Target: 1.86f),
        new(Timed, 101, Coins, DontLoseOrder, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.04f),
        new(Customers, 18, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 1.72f),
        new(Customers, 21, Coins, DontBurn, Difficulty: Hard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.67f),
        // Three dressings on one tuna: a likes night where guests reward a finished plate, not a fast one.
        new(Customers, 19, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 2, Target: 0.82f),
        new(Timed, 111, Coins, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.29f),
        new(Customers, 20, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.68f),
        new(Customers, 23, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.95f),
        // The niçoise and the riviera; the second duel at 28 and a very hard last service.
        new(Customers, 21, Coins, DontBurn, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.71f),
        new(Customers, 23, Likes, DontBurn, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.81f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.72f),
        new(Timed, 126, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.25f),
        new(Customers, 23, Dishes, DontLoseOrder, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 0.67f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.4f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.84f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.4f, MaxDishes: 3, Target: 1.77f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 1.7f),
        new(Timed, 138, Coins, Patience: 21, Delay: 2.4f, MaxDishes: 3, Target: 1.17f),
        new(Customers, 28, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 18, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.6f),
    ];
}

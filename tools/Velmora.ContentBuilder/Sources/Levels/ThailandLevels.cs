using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Thai street kitchen: squid from the woks, coconut ice cream in lemon halves, tom yum soup.
/// It opens at 37 s patience, a guest every 3.7 s and 10 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class ThailandLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The woks and the lime, then the ice cream machine and the soup pot.
        new(Customers, 10, Coins, Patience: 37, Delay: 3.7f, MaxDishes: 2, Gems: 2, Target: 1.02f),
        new(Customers, 11, Dishes, Patience: 37, Delay: 3.7f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 12, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 2, Target: 1.51f),
        new(Timed, 77, Coins, Patience: 35, Delay: 3.5f, MaxDishes: 2, Target: 1.5f),
        new(Customers, 12, Likes, Patience: 35, Delay: 3.5f, MaxDishes: 2, Target: 0.71f),
        new(Customers, 13, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Boost: "InstantCook", Target: 1.95f),
        // Soup batches: the pot fills several bowls at once, a timed dishes level of short gaps that pays for a full pot.
        new(Timed, 84, Dishes, DontThrowAway, Patience: 36, Delay: 3f, MaxDishes: 2, Gems: 2, Target: 0.47f),
        new(Customers, 16, Coins, DontBurn, Difficulty: Hard, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 1.73f),
        new(Customers, 14, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 3, Target: 1.81f),
        new(Customers, 15, Dishes, DontBurn, Patience: 32, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer", Target: 0.66f),
        // Garlic, the lemon cup and the bread basket; the first duel at 12.
        new(Customers, 15, Likes, Patience: 32, Delay: 3.2f, MaxDishes: 3, Target: 0.88f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 31, Delay: 3.2f, MaxDishes: 3, Gems: 5, Target: 1.65f),
        new(Customers, 16, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 3, Target: 1.52f),
        new(Customers, 19, Coins, DontBurn, Difficulty: Hard, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 3, Target: 1.82f),
        new(Customers, 17, Dishes, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 0.67f),
        // No guest may be lost on a full menu of squid, ice cream and soup: more patience than its neighbours.
        new(Customers, 18, Coins, DontLoseOrder, Patience: 32, Delay: 3f, MaxDishes: 3, Boost: "HelpingHand", Gems: 2, Target: 1.89f),
        new(Timed, 109, Coins, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 1.42f),
        new(Customers, 18, Likes, DontThrowAway, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.86f),
        new(Customers, 19, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.91f),
        new(Customers, 22, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 6, Target: 0.73f),
        // Full tables: squid, ice cream and soup in one order; the second duel at 25.
        new(Customers, 20, Coins, DontBurn, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.82f),
        new(Timed, 121, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.22f),
        new(Customers, 21, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.69f),
        new(Customers, 21, Coins, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 1.78f),
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.81f),
        new(Customers, 22, Coins, DontLoseOrder, Patience: 25, Delay: 2.6f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.7f),
        new(Timed, 133, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.12f),
        new(Customers, 25, Coins, DontBurn, Difficulty: Hard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 1.85f),
        new(Customers, 24, Dishes, DontBurn, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 0.69f),
        new(Customers, 27, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 20, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.8f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The pancake house: stacks from the pans, two chocolate pumps, berries, smoothies.
/// It opens at 36 s patience, a guest every 3.6 s and 10 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class PancakesLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The pans and the raspberries, then the smoothie machine and dark chocolate.
        new(Customers, 10, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 2, Gems: 2, Target: 1.18f),
        new(Customers, 11, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 2, Target: 1.18f),
        new(Customers, 12, Dishes, Patience: 35, Delay: 3.5f, MaxDishes: 2, Target: 0.51f),
        new(Timed, 77, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Target: 1.16f),
        new(Customers, 12, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Boost: "EasyCombo", Target: 1.72f),
        new(Customers, 13, Likes, DontBurn, Patience: 33, Delay: 3.3f, MaxDishes: 2, Target: 0.9f),
        new(Customers, 15, Coins, DontBurn, Difficulty: Hard, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 1.25f),
        new(Customers, 14, Dishes, Patience: 32, Delay: 3.2f, MaxDishes: 3, Target: 0.66f),
        new(Timed, 89, Coins, DontThrowAway, Patience: 32, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.12f),
        // Two pumps, dark before white: a stack that took white first takes no dark, so three-dish orders are dressed in order.
        new(Customers, 15, Coins, Patience: 33, Delay: 3.1f, MaxDishes: 3, Gems: 2, Target: 1.47f),
        // Blueberries and white chocolate; the first duel at 11.
        new(Customers, 16, Coins, Difficulty: Darkchef, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 5, Target: 1.85f),
        new(Customers, 16, Likes, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 0.63f),
        new(Timed, 99, Coins, DontLoseOrder, Patience: 30, Delay: 3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.25f),
        new(Customers, 17, Dishes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.68f),
        new(Customers, 19, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 2.09f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.91f),
        new(Customers, 18, Likes, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 0.86f),
        new(Customers, 21, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 6, Target: 1.58f),
        new(Timed, 113, Coins, DontBurn, Patience: 27, Delay: 2.8f, MaxDishes: 3, Boost: "InstantCook", Target: 1.35f),
        new(Customers, 19, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.67f),
        // The deluxe stack and the late berry plates; the second duel at 22.
        new(Customers, 20, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 1.92f),
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.91f),
        new(Customers, 21, Coins, DontThrowAway, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.79f),
        new(Timed, 126, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.34f),
        new(Customers, 24, Coins, DontLoseOrder, Difficulty: Hard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 2.16f),
        // Brunch rush: the shortest gaps of the house, a dishes goal that keeps every pan busy.
        new(Customers, 22, Dishes, Patience: 25, Delay: 2.3f, MaxDishes: 3, Gems: 2, Target: 0.68f),
        new(Customers, 23, Likes, Patience: 23, Delay: 2.4f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.83f),
        new(Customers, 23, Coins, DontBurn, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 1.79f),
        new(Timed, 140, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 19, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.31f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.4f, MaxDishes: 3, Target: 1.97f),
    ];
}

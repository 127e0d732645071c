using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The burger bar: patties on the grill built into burgers on the bun boards, fries and beer.
/// It opens at 44 s patience, a guest every 4.4 s and six guests, a breath harder than the diner opened.
/// </summary>
public static class BurgerBarLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // A breather while the grill, the bun boards and the frier are learnt.
        new(Customers, 6, Coins, Patience: 44, Delay: 4.4f, Gems: 2, Target: 1.04f),
        new(Customers, 7, Coins, Patience: 43, Delay: 4.3f, MaxDishes: 2, Target: 1.7f),
        new(Customers, 8, Dishes, Patience: 41, Delay: 4.2f, MaxDishes: 2, Target: 0.48f),
        // Patties on the grill and fries in the frier with no burn: the first level that runs both cookers.
        new(Timed, 80, Coins, DontBurn, Patience: 40, Delay: 4f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.7f),
        new(Customers, 10, Likes, Patience: 38, Delay: 4f, MaxDishes: 2, Target: 0.88f),
        new(Customers, 10, Coins, DontThrowAway, Patience: 37, Delay: 3.8f, MaxDishes: 2, Target: 1.44f),
        new(Customers, 10, Coins, Difficulty: Hard, Patience: 35, Delay: 3.7f, MaxDishes: 2, Gems: 3, Target: 2.15f),
        new(Timed, 90, Dishes, Patience: 36, Delay: 3.7f, MaxDishes: 2, Target: 0.61f),
        new(Customers, 12, Coins, DontLoseOrder, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.95f),
        new(Customers, 12, Likes, DontBurn, Patience: 34, Delay: 3.5f, MaxDishes: 3, Target: 0.81f),
        new(Timed, 100, Coins, Patience: 34, Delay: 3.5f, MaxDishes: 3, Target: 1.35f),
        new(Customers, 15, Dishes, Difficulty: Hard, Patience: 31, Delay: 3.3f, MaxDishes: 3, Gems: 3, Target: 0.73f),
        new(Customers, 14, Coins, DontThrowAway, Patience: 32, Delay: 3.4f, MaxDishes: 3, Target: 1.75f),
        new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5, Target: 1.91f),
        new(Timed, 110, Likes, DontLoseOrder, Patience: 31, Delay: 3.3f, MaxDishes: 3, Target: 0.75f),
        new(Customers, 15, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 3, Boost: "InstantCook", Target: 1.79f),
        // The deluxe burger takes five layers off the bun boards: a dishes goal that counts every burger closed right.
        new(Customers, 16, Dishes, DontBurn, Patience: 30, Delay: 3.2f, MaxDishes: 3, Target: 0.68f),
        new(Timed, 120, Coins, DontThrowAway, Difficulty: Hard, Patience: 30, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 1.69f),
        new(Customers, 16, Likes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.84f),
        new(Customers, 18, Coins, DontLoseOrder, Patience: 29, Delay: 3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.84f),
        new(Timed, 120, Dishes, DontBurn, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 0.51f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 5, Target: 1.82f),
        new(Customers, 20, Likes, DontThrowAway, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.79f),
        new(Customers, 20, Coins, DontLoseOrder, Difficulty: VeryHard, Patience: 25, Delay: 2.7f, MaxDishes: 3, Gems: 6, Target: 2.04f),
        new(Customers, 22, Dishes, DontBurn, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.68f),
        // Closing time: the full menu at pace, a last duel and a very hard final night.
        new(Timed, 130, Coins, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.5f),
        new(Customers, 22, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.87f),
        // Twenty-two guests that may not lose one, with fries from a frier of two slots: a breath more
        // patience and time between guests than its neighbours, the no-loss goal keeps it the harder night.
        new(Customers, 22, Coins, DontLoseOrder, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 2.02f),
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 2.17f),
        new(Customers, 25, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 6, Target: 0.73f),
    ];
}

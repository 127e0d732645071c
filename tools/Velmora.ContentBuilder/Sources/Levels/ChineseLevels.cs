using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Cantonese kitchen: braised duck plain, in lettuce wraps or with soy and chilli, hot and sour
/// soup and tofu pudding. It opens at 31 s patience, a guest every 3.2 s and 13 guests, a second less
/// patience than the restaurant before opened, and brings a dish or a tool every two to four levels up
/// to the banquet duck at 26.
/// </summary>
public static class ChineseLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Braised duck and soy sauce, then the soup pot and a third dish per order before the lettuce wraps.
        new(Customers, 13, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 2, Gems: 2, Target: 0.9f),
        new(Customers, 13, Dishes, Patience: 31, Delay: 3.2f, MaxDishes: 2, Target: 0.67f),
        new(Customers, 14, Coins, DontBurn, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 1.52f),
        new(Customers, 14, Likes, Patience: 30, Delay: 3.1f, MaxDishes: 2, Target: 0.7f),
        new(Customers, 14, Coins, Patience: 30, Delay: 3f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.79f),
        new(Timed, 85, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1.1f),
        // The dinner rush: duck braises slower than the guests come in, so pots started ahead must not be thrown away.
        new(Customers, 15, Coins, DontThrowAway, Difficulty: Hard, Patience: 29, Delay: 3f, MaxDishes: 3, Gems: 3, Target: 1.83f),
        new(Customers, 15, Likes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.74f),
        new(Timed, 90, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.39f),
        // The tofu steamer, the first duel and the chilli sauce.
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 3, Boost: "InstantCook", Target: 1.86f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 1.5f),
        new(Customers, 16, Dishes, DontBurn, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 1.79f),
        new(Customers, 17, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.64f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 1.73f),
        // The lantern festival: a timed evening where no guest may leave without dinner.
        new(Timed, 110, Coins, DontLoseOrder, Difficulty: Hard, Patience: 29, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 0.9f),
        new(Customers, 18, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.45f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 19, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.59f),
        // Soy and chilli together, then a very hard family banquet where no pot may burn, and the spicy wraps at 22.
        new(Customers, 20, Coins, Patience: 27, Delay: 2.5f, MaxDishes: 3, Target: 1.81f),
        new(Customers, 22, Coins, DontBurn, Difficulty: VeryHard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.86f),
        new(Timed, 115, Coins, Patience: 27, Delay: 2.5f, MaxDishes: 3, Target: 1.05f),
        new(Customers, 21, Coins, Patience: 26, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.87f),
        new(Customers, 21, Likes, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 0.74f),
        // The second duel, then the banquet duck and a very hard New Year's Eve to close.
        new(Customers, 22, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 25, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 1.55f),
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 25, Delay: 2.4f, MaxDishes: 3, Gems: 3, Target: 0.72f),
        new(Timed, 125, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Target: 1.02f),
        new(Customers, 23, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.88f),
        new(Customers, 24, Likes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 0.82f),
        new(Customers, 27, Coins, DontBurn, Difficulty: VeryHard, Patience: 20, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.7f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The bistro open late: steaks with cream sauce and cabbage, gougères, espresso, tarts with fruit
/// and ice cream. It opens at 13 guests, 32 s patience and a guest every 3.2 s, a guest more than the
/// bakery opened, and brings a dish or a tool every two to four levels up to the steak tray at 27.
/// </summary>
public static class ParisAtNightLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Steaks, then the cream sauce, the espresso machine and the gougères.
        new(Customers, 13, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 2, Gems: 2, Target: 0.9f),
        new(Customers, 13, Dishes, Patience: 32, Delay: 3.2f, MaxDishes: 2, Target: 0.63f),
        new(Customers, 14, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 1.38f),
        new(Customers, 14, Likes, DontThrowAway, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 0.86f),
        new(Customers, 14, Coins, Patience: 31, Delay: 3f, MaxDishes: 2, Boost: "BurnProofer", Target: 2.1f),
        new(Timed, 85, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1f),
        new(Customers, 15, Likes, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1f),
        // Four pans and a sauce that waits for no one: a steak left on the fire is lost.
        new(Customers, 15, Coins, DontBurn, Difficulty: Hard, Patience: 29, Delay: 2.9f, MaxDishes: 3, Gems: 3, Target: 2.3f),
        new(Customers, 15, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.9f),
        // Braised cabbage, then the first duel with the dark chef.
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 2.1f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 2.1f),
        new(Timed, 95, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.45f),
        // The pastry case opens: apple tart, then fruit on it.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Boost: "InstantCook", Target: 2.5f),
        new(Customers, 17, Likes, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 0.95f),
        new(Customers, 17, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 2.5f),
        // The midnight rush: the theatres let out and no table may be left waiting.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1.9f),
        new(Customers, 18, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.95f),
        // The soft-serve machine: ice cream on the tart.
        new(Customers, 18, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 2.7f),
        new(Customers, 19, Likes, DontThrowAway, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.95f),
        // The last sitting before the metro closes: very hard, and nothing may burn.
        new(Customers, 22, Coins, DontBurn, Difficulty: VeryHard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 2.47f),
        // The midnight steak with both its dressings, then the midnight tart.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 2.35f),
        new(Timed, 115, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.7f),
        new(Customers, 20, Dishes, Difficulty: Hard, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 3, Target: 0.9f),
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 2.8f),
        new(Customers, 22, Coins, DontBurn, Difficulty: Darkchef, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 2.3f),
        new(Customers, 21, Likes, Patience: 25, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.85f),
        // The steak tray, a long timed night of dishes, and a very hard closing night where nothing is thrown away.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 2.25f),
        new(Timed, 125, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.5f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 2.65f),
        new(Customers, 27, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 20, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 2.3f),
    ];
}

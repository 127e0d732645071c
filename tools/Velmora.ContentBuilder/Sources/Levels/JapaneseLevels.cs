using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Japanese grill house: beef off the grills, shrimps from the pan, chili cut on the board, soy
/// sauce, potatoes and green tea. It opens at 13 guests, 31 s patience and a guest every 3.1 s, a
/// small step past the Chinese kitchen's opening, and brings a dish or a tool every two to four
/// levels up to the spicy beef with butter potatoes at 28.
/// </summary>
public static class JapaneseLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Yakiniku beef one plate at a time, then soy sauce, the tea machine and the first careful grill.
        new(Customers, 13, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 1, Gems: 2, Target: 1f),
        new(Customers, 13, Dishes, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 0.7f),
        new(Customers, 14, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1.29f),
        new(Timed, 75, Coins, DontBurn, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1f),
        new(Customers, 14, Likes, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 0.8f),
        // Two grills run slower than the guests come: beef laid on early must not be thrown away.
        new(Customers, 15, Coins, DontThrowAway, Difficulty: Hard, Patience: 29, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 2.01f),
        // The shrimp pan opens its own hob.
        new(Customers, 15, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.67f),
        new(Timed, 90, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 15, Likes, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 0.55f),
        // The chili board, the first duel, then chili shrimps.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.62f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 1.7f),
        new(Customers, 16, Dishes, Patience: 28, Delay: 2.7f, MaxDishes: 3, Target: 0.65f),
        // The office lunch: a timed hour where no guest may leave unfed, so the guests wait longer.
        new(Timed, 100, Coins, DontLoseOrder, Difficulty: Hard, Patience: 32, Delay: 3f, MaxDishes: 2, Gems: 3, Target: 1.35f),
        // Butter potatoes.
        new(Customers, 17, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "InstantCook", Target: 1.6f),
        new(Customers, 17, Likes, Patience: 28, Delay: 2.7f, MaxDishes: 2, Target: 0.6f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 27, Delay: 2.6f, MaxDishes: 3, Target: 1.4f),
        new(Customers, 18, Coins, Patience: 27, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 1.6f),
        new(Timed, 110, Coins, DontThrowAway, Patience: 27, Delay: 2.6f, MaxDishes: 3, Target: 0.76f),
        // The summer festival night: the biggest crowd yet, and a goal that leaves little to spare.
        new(Customers, 21, Coins, Difficulty: VeryHard, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 6, Target: 1.31f),
        // Nikujaga.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.6f),
        new(Customers, 19, Coins, DontThrowAway, Patience: 27, Delay: 2.6f, MaxDishes: 2, Target: 1.35f),
        new(Customers, 20, Dishes, Difficulty: Hard, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 3, Target: 0.68f),
        new(Customers, 21, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 1.45f),
        new(Timed, 120, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.57f),
        // The second duel, the grill feast, spicy beef with potatoes and a very hard last night of the cherry blossoms, the biggest crowd of all.
        new(Customers, 22, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 1.35f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.39f),
        new(Customers, 21, Likes, Patience: 25, Delay: 2.4f, MaxDishes: 2, Target: 0.6f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.51f),
        new(Timed, 125, Coins, Difficulty: Hard, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 3, Target: 0.76f),
        new(Customers, 24, Coins, Difficulty: VeryHard, Patience: 21, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.58f),
    ];
}

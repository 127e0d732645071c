using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The fish house: fish from the grill, shrimps from the pan, sauces and poured white wine.
/// It opens at 39 s patience, a guest every 3.9 s and 9 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class FishAndShrimpsLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The grill and the lemon, then the shrimp pan and the wine bottle.
        new(Customers, 9, Coins, Patience: 39, Delay: 3.9f, MaxDishes: 2, Gems: 2, Target: 1.16f),
        new(Customers, 10, Coins, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 1.06f),
        new(Customers, 11, Likes, Patience: 38, Delay: 3.8f, MaxDishes: 2, Target: 0.68f),
        new(Timed, 77, Coins, Patience: 37, Delay: 3.7f, MaxDishes: 2, Boost: "BurnProofer", Target: 0.79f),
        new(Customers, 11, Coins, Patience: 37, Delay: 3.7f, MaxDishes: 2, Target: 1.5f),
        new(Customers, 12, Dishes, DontBurn, Patience: 36, Delay: 3.6f, MaxDishes: 2, Target: 0.69f),
        // The wine bottle arrives: each glass is poured by hand, so its guests wait longer and like a full glass.
        new(Customers, 12, Likes, Patience: 39, Delay: 3.6f, MaxDishes: 2, Gems: 2, Target: 0.76f),
        new(Customers, 15, Coins, DontThrowAway, Difficulty: Hard, Patience: 33, Delay: 3.3f, MaxDishes: 3, Gems: 3, Target: 1.93f),
        new(Timed, 89, Coins, Patience: 35, Delay: 3.5f, MaxDishes: 3, Target: 0.73f),
        new(Customers, 14, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 3, Target: 1.61f),
        // Lettuce and the sauce rail; the first duel at 15.
        new(Customers, 14, Dishes, Patience: 34, Delay: 3.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.7f),
        new(Customers, 15, Coins, Patience: 33, Delay: 3.4f, MaxDishes: 3, Target: 1.18f),
        new(Customers, 17, Coins, DontThrowAway, Difficulty: Hard, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 1.55f),
        new(Customers, 16, Likes, Patience: 32, Delay: 3.3f, MaxDishes: 3, Target: 0.82f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.2f, MaxDishes: 3, Gems: 5, Target: 1.84f),
        new(Customers, 17, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 1.8f),
        new(Customers, 17, Dishes, DontThrowAway, Patience: 31, Delay: 3.2f, MaxDishes: 3, Boost: "InstantCook", Target: 0.67f),
        new(Customers, 17, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 3, Target: 1.88f),
        new(Customers, 21, Likes, DontThrowAway, Difficulty: VeryHard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 6, Target: 0.85f),
        new(Timed, 116, Coins, DontBurn, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 0.74f),
        // The shrimp cocktail, the harbour plate and the late sauces; the second duel at 27.
        new(Customers, 19, Coins, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 1.72f),
        // Shrimp cocktails from a single pan with no guest lost: two dishes a guest at most and time between them, the queue is spent before it outlasts them.
        new(Customers, 15, Dishes, DontLoseOrder, Patience: 36, Delay: 3.8f, MaxDishes: 2, Gems: 2, Target: 0.66f),
        new(Customers, 20, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.44f),
        new(Timed, 126, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.15f),
        new(Customers, 23, Likes, DontThrowAway, Difficulty: Hard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 0.77f),
        new(Customers, 21, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.0f),
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 5, Target: 1.8f),
        new(Customers, 22, Dishes, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.69f),
        new(Timed, 138, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.09f),
        new(Customers, 26, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.33f),
    ];
}

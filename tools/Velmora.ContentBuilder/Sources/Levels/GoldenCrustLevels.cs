using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The schnitzel house: cutlets from four pans, potatoes boiled in the pot, lemonade.
/// It opens at 43 s patience, a guest every 4.3 s and 7 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class GoldenCrustLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The pans and the potato pot; lemon and lemonade come in.
        new(Customers, 7, Coins, Patience: 43, Delay: 4.3f, Gems: 2, Target: 1.22f),
        new(Customers, 8, Coins, Patience: 43, Delay: 4.3f, MaxDishes: 2, Target: 1.27f),
        new(Customers, 9, Dishes, Patience: 42, Delay: 4.2f, MaxDishes: 2, Target: 0.48f),
        new(Customers, 9, Coins, Patience: 41, Delay: 4.1f, MaxDishes: 2, Target: 1.6f),
        new(Timed, 80, Coins, Patience: 41, Delay: 4.1f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.44f),
        new(Customers, 10, Likes, DontBurn, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 0.88f),
        new(Customers, 10, Coins, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 1.69f),
        new(Customers, 13, Dishes, DontBurn, Difficulty: Hard, Patience: 37, Delay: 3.7f, MaxDishes: 2, Gems: 3, Target: 0.71f),
        new(Customers, 11, Coins, DontThrowAway, Patience: 39, Delay: 3.9f, MaxDishes: 3, Target: 1.7f),
        // Guests come fast but wait long: the pot boils slowly, so potatoes started ahead carry a timed rush.
        new(Timed, 92, Coins, Patience: 41, Delay: 3.4f, MaxDishes: 3, Gems: 2, Target: 1.36f),
        // Rice on the cutlet; the first duel at 12.
        new(Customers, 12, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 3, Boost: "InstantCook", Target: 1.68f),
        new(Customers, 14, Coins, DontLoseOrder, Difficulty: Darkchef, Patience: 37, Delay: 3.8f, MaxDishes: 3, Gems: 5, Target: 2.0f),
        new(Customers, 13, Dishes, DontBurn, Patience: 37, Delay: 3.7f, MaxDishes: 3, Target: 0.68f),
        new(Customers, 14, Coins, Patience: 36, Delay: 3.7f, MaxDishes: 3, Target: 2.0f),
        new(Timed, 104, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 3, Target: 1.9f),
        new(Customers, 15, Coins, DontThrowAway, Patience: 35, Delay: 3.6f, MaxDishes: 3, Boost: "DoubleCoins", Target: 2.06f),
        new(Customers, 17, Coins, DontBurn, Difficulty: Hard, Patience: 33, Delay: 3.4f, MaxDishes: 3, Gems: 3, Target: 1.99f),
        new(Customers, 15, Dishes, DontBurn, Patience: 35, Delay: 3.5f, MaxDishes: 3, Target: 0.69f),
        // Four pans and the potato pot at once: a likes night that rewards guests served whole rather than fast.
        new(Customers, 16, Likes, Patience: 33, Delay: 3.5f, MaxDishes: 3, Gems: 2, Target: 0.84f),
        new(Timed, 131, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 6, Target: 1.62f),
        // The full plate and the late menu; the second duel at 26, very hard closing nights at 20 and 30.
        new(Customers, 17, Coins, DontLoseOrder, Patience: 33, Delay: 3.4f, MaxDishes: 3, Target: 2.02f),
        new(Customers, 17, Dishes, Patience: 33, Delay: 3.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.68f),
        new(Customers, 20, Coins, DontBurn, Difficulty: Hard, Patience: 30, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 1.98f),
        new(Timed, 126, Coins, DontBurn, Patience: 32, Delay: 3.3f, MaxDishes: 3, Target: 1.97f),
        new(Customers, 19, Likes, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 0.83f),
        new(Customers, 20, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 31, Delay: 3.2f, MaxDishes: 3, Gems: 5, Target: 2.19f),
        new(Customers, 20, Dishes, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 0.68f),
        new(Customers, 20, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 3, Boost: "EasyCombo", Target: 2.11f),
        new(Timed, 138, Coins, DontBurn, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 1.72f),
        new(Customers, 24, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 6, Target: 2.23f),
    ];
}

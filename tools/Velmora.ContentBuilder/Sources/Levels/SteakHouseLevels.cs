using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The steak house, the first restaurant: a gentle start of three patient guests, one steak each,
/// and a grill to learn before the juice and the toppings come in.
/// </summary>
public static class SteakHouseLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Learn the grill: one dish, a handful of patient customers. Levels 2-4 each win a key of the first
        // chest, which stands in front of level 5: a new player opens it before the first timed service.
        new(Customers, 3, Coins, Patience: 60, Delay: 6f, Gems: 2, Target: 1.37f),
        new(Customers, 4, Coins, Patience: 55, Delay: 5.5f, Target: 1.34f, Key: 1),
        new(Customers, 5, Coins, Patience: 50, Delay: 5f, Target: 1.67f, Key: 1),
        new(Customers, 6, Coins, Patience: 45, Delay: 5f, Target: 1.82f, Key: 1),
        new(Customers, 6, Dishes, Patience: 45, Delay: 4.5f, MaxDishes: 2, Target: 0.67f, Chest: 1, ChestGroup: 1, ChestGems: 10),
        // The grill's first timed service: a steak left on it burns, so the burn proofer is the tip.
        new(Timed, 60, Coins, Patience: 45, Delay: 4.5f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.89f),
        new(Customers, 8, Coins, DontBurn, Patience: 40, Delay: 4.5f, MaxDishes: 2, Target: 1.72f),
        new(Customers, 8, Likes, Patience: 40, Delay: 4.5f, MaxDishes: 2, Target: 0.84f),
        new(Timed, 75, Dishes, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 0.57f),
        new(Customers, 10, Coins, Difficulty: Hard, Patience: 36, Delay: 4f, MaxDishes: 2, Boost: "DoubleCoins", Gems: 3, Target: 1.83f),
        new(Customers, 10, Coins, DontThrowAway, Patience: 38, Delay: 4f, MaxDishes: 2, Target: 2.35f),
        new(Customers, 10, Likes, Patience: 36, Delay: 4f, MaxDishes: 2, Target: 0.88f),
        new(Timed, 90, Coins, Patience: 36, Delay: 3.8f, MaxDishes: 2, Boost: "InstantCook", Target: 1.91f),
        new(Customers, 12, Dishes, DontBurn, Patience: 35, Delay: 3.8f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 12, Coins, DontLoseOrder, Difficulty: Hard, Patience: 35, Delay: 3.6f, MaxDishes: 2, Gems: 3, Target: 2.29f),
        // Levels 16-19 hold the keys of the second chest, the one in front of the first duel.
        new(Customers, 12, Coins, Patience: 34, Delay: 3.6f, MaxDishes: 3, Target: 2.11f, Key: 2),
        new(Timed, 100, Likes, Patience: 34, Delay: 3.5f, MaxDishes: 3, Target: 0.8f, Key: 2),
        new(Customers, 14, Coins, DontThrowAway, Patience: 33, Delay: 3.5f, MaxDishes: 3, Target: 2.08f, Key: 2),
        new(Customers, 14, Dishes, Patience: 32, Delay: 3.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.69f, Key: 2),
        new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.4f, MaxDishes: 3, Gems: 5, Target: 2.45f, Chest: 2, ChestGroup: 2, ChestGems: 15),
        // Every steak and sauce on a clock and no steak may burn: the grill is never left alone.
        new(Timed, 110, Coins, DontBurn, Patience: 32, Delay: 3.3f, MaxDishes: 3, Target: 2.15f),
        new(Customers, 15, Likes, DontLoseOrder, Difficulty: Hard, Patience: 30, Delay: 3.2f, MaxDishes: 3, Gems: 3, Target: 0.85f),
        new(Customers, 16, Coins, Patience: 30, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer,DoubleCoins", Target: 2.32f),
        new(Customers, 18, Dishes, DontThrowAway, Difficulty: VeryHard, Patience: 28, Delay: 3f, MaxDishes: 3, Gems: 5, Target: 0.72f),
    ];
}

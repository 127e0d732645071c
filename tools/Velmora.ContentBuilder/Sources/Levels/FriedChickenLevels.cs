using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The fried chicken shack: chicken from the basket fryers, fries from their own fryer, lemonade,
/// barbecue sauce, cupcakes from the oven, coleslaw and the lemon wheel for the lemonade. It opens at
/// 29 s patience, a guest every 3 s and 15 guests, a step past the ramen bar's opening, and brings a
/// dish or a tool every two to four levels up to the family feast at 27.
/// </summary>
public static class FriedChickenLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Drumsticks from the basket fryers, then the fries fryer beside them.
        new(Customers, 15, Coins, Patience: 29, Delay: 3f, MaxDishes: 2, Gems: 2, Target: 0.95f),
        new(Customers, 15, Coins, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 0.95f),
        new(Customers, 16, Dishes, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 0.61f),
        // The lemonade machine and its cups.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 2, Target: 1.46f),
        new(Customers, 16, Likes, Patience: 28, Delay: 2.9f, MaxDishes: 2, Target: 0.6f),
        // Barbecue sauce, and the first lunch rush against the clock.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 2, Boost: "InstantCook", Target: 1.63f),
        new(Timed, 85, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.06f),
        new(Customers, 17, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.25f),
        // The cupcake oven; its first night keeps the fryers clean.
        new(Customers, 17, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 1.35f),
        new(Customers, 18, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 18, Likes, Patience: 26, Delay: 2.7f, MaxDishes: 2, Target: 0.55f),
        // The barbecue basket, then the first duel at the fryers.
        new(Customers, 18, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.35f),
        new(Customers, 19, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.6f),
        new(Timed, 100, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.3f),
        // Coleslaw, and the Sunday rush: after church the whole town comes, and nobody may leave hungry.
        new(Customers, 19, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.38f),
        new(Timed, 110, Coins, DontLoseOrder, Difficulty: Hard, Patience: 31, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 0.85f),
        new(Customers, 20, Likes, Patience: 27, Delay: 2.5f, MaxDishes: 3, Target: 0.39f),
        // The lemon wheel and mint for the lemonade.
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.38f),
        new(Customers, 20, Dishes, DontThrowAway, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.62f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.3f),
        // The combo basket, then the county fair: a very hard day of the biggest crowd yet.
        new(Customers, 21, Likes, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 0.25f),
        new(Customers, 24, Coins, Difficulty: VeryHard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.55f),
        new(Timed, 120, Coins, Patience: 25, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.47f),
        // The smoky plate.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.31f),
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.7f),
        new(Customers, 23, Likes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.42f),
        // The family feast, the second duel, a last timed rush and the very hard closing night.
        new(Customers, 23, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.21f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.45f),
        new(Timed, 130, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.43f),
        new(Customers, 29, Coins, Difficulty: VeryHard, Patience: 19, Delay: 2.0f, MaxDishes: 3, Gems: 6, Target: 1.4f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The corner sandwich bar: toasted ciabatta from the grill press, beef from the pans, orange juice,
/// mustard, cookies, berry smoothies from the second drink machine, parsley and white chocolate. It
/// opens at 16 guests, 29 s patience and a guest every 2.9 s, a step past the fish and chip shop's
/// opening, and brings a dish or a tool every two to four levels up to the mustard and herb toast at 27.
/// </summary>
public static class SandwichLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Beef seared in the pans onto ciabatta from the grill press, then the plain toast ordered one dish a guest.
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 2, Gems: 2, Target: 0.51f),
        new(Customers, 16, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 1, Target: 0.5f),
        new(Customers, 17, Coins, Patience: 29, Delay: 2.8f, MaxDishes: 2, Target: 0.69f),
        // The orange press and its glasses, then the first lunch hour against the clock.
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.55f),
        new(Timed, 80, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.48f),
        // The garnish rack and its grain mustard, then a night with nothing burnt.
        new(Customers, 18, Likes, Patience: 28, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 0.25f),
        new(Customers, 18, Coins, DontBurn, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 2, Target: 1.0f),
        new(Customers, 19, Coins, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Gems: 2, Target: 1.2f),
        // The cookie jar, on the first hard night.
        new(Customers, 19, Coins, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.9f),
        new(Customers, 19, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.29f),
        new(Timed, 95, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 2, Target: 0.32f),
        // The blender and its berry smoothies, then the first duel across the counter.
        new(Customers, 20, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.45f),
        new(Customers, 20, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.25f),
        // Parsley, then the tower's lunch bell: every floor comes down at once and nobody may leave without lunch.
        new(Customers, 21, Likes, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 0.16f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.15f),
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 33, Delay: 2.7f, MaxDishes: 2, Gems: 3, Target: 0.71f),
        // The white chocolate drizzle for the cookies.
        new(Customers, 22, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.62f),
        new(Customers, 22, Likes, DontThrowAway, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 2, Target: 0.45f),
        new(Customers, 23, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.45f),
        // The parsley toast, then the Saturday street market: a very hard day of the biggest crowd yet.
        new(Timed, 115, Dishes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.19f),
        new(Customers, 23, Likes, Patience: 24, Delay: 2.2f, MaxDishes: 3, Target: 0.31f),
        new(Customers, 25, Coins, Difficulty: VeryHard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.66f),
        // The deli classic with everything on it.
        new(Customers, 23, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 1.04f),
        new(Customers, 24, Likes, Difficulty: Hard, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 0.37f),
        new(Timed, 125, Coins, Patience: 23, Delay: 2.1f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.4f),
        // The mustard and parsley toast, a last hard night, the second duel with the bin shut and the very hard closing night.
        new(Customers, 24, Dishes, Patience: 23, Delay: 2.1f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 25, Coins, Difficulty: Hard, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 3, Target: 1.2f),
        new(Customers, 26, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 23, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.3f),
        new(Customers, 32, Coins, Difficulty: VeryHard, Patience: 20, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.22f),
    ];
}

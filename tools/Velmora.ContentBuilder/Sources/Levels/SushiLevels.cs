using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The sushi bar: rice from the pots pressed into nigiri, tuna, avocado, shrimp and salmon roe from
/// the chilled counter, miso soup from its pot and iced yuzu juice. It opens at 14 guests, 30 s
/// patience and a guest every 3.1 s, a step past the ramen bar's opening, with a single piece an
/// order at first; a dish or a tool comes every two to four levels up to the omakase board at 28.
/// </summary>
public static class SushiLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Rice nigiri one board at a time, then tuna on the rice and the miso pot; the first timed evening leaves room for a slow hand.
        new(Customers, 14, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 1, Gems: 2, Target: 1.16f),
        new(Customers, 14, Dishes, Patience: 30, Delay: 3.1f, MaxDishes: 2, Target: 0.92f),
        new(Timed, 75, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 0.93f),
        new(Customers, 15, Likes, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 0.75f),
        new(Customers, 15, Coins, DontBurn, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 1.99f),
        // Avocado, and the lunch sets: two rice pots steam slower than the office comes in, and no rice may be thrown away.
        new(Customers, 15, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.96f),
        new(Customers, 16, Coins, DontThrowAway, Difficulty: Hard, Patience: 29, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 2.06f),
        // The yuzu juice machine.
        new(Customers, 16, Likes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.93f),
        new(Timed, 90, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 2.3f),
        // Shrimp nigiri, then the first duel.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 2f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 5, Target: 1.86f),
        // Tuna with avocado.
        new(Customers, 17, Dishes, DontBurn, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.86f),
        new(Customers, 18, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.06f),
        // The fish market morning: a timed rush where no guest may leave without a board, so they wait a little longer.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 30, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 1.29f),
        // Salmon roe.
        new(Customers, 18, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 1.98f),
        new(Customers, 19, Coins, DontThrowAway, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 2.31f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.8f),
        // Shrimp with avocado, and the very hard cherry blossom night at the counter.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.8f),
        new(Customers, 22, Coins, Difficulty: VeryHard, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 2.11f),
        new(Timed, 115, Dishes, Patience: 26, Delay: 2.5f, MaxDishes: 3, Target: 0.38f),
        // Tuna under its roe.
        new(Customers, 20, Likes, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 0.75f),
        new(Customers, 21, Coins, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 1.95f),
        new(Customers, 21, Coins, DontBurn, Difficulty: Hard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 1.99f),
        // The dragon nigiri, the second duel, the omakase board and a very hard closing night.
        new(Customers, 22, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.64f),
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.94f),
        new(Customers, 22, Likes, DontThrowAway, Patience: 24, Delay: 2.3f, MaxDishes: 2, Target: 0.82f),
        new(Timed, 125, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.81f),
        new(Customers, 23, Dishes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.74f),
        new(Customers, 27, Coins, Difficulty: VeryHard, Patience: 20, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.74f),
    ];
}

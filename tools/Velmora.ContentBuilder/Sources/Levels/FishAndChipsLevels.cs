using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The seaside chip shop: cod from the frying range, chips from the scuttle, the elderflower
/// pressé, ketchup, scampi from the pan, tartare sauce, lettuce from the board and the crispy
/// scraps. It opens at 29 s patience, a guest every 2.9 s and 15 guests, a step past the fried
/// chicken shack's opening, keeps single-dish orders longer (a chippy's queue wants one supper
/// each) and then brings a dish or a tool every two to four levels up to the chip shop special at 27.
/// </summary>
public static class FishAndChipsLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Cod from the range, one supper a guest; then the chips scuttle beside it.
        new(Customers, 15, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 1, Gems: 2, Target: 1.11f),
        new(Customers, 15, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 1.0f),
        // The elderflower fountain and its glasses.
        new(Customers, 16, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.82f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.93f),
        // Ketchup, and the Friday fish supper against the clock: the whole street queues for its cod.
        new(Timed, 80, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.0f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.64f),
        new(Customers, 17, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.55f),
        // The scampi pan, and its first hard night, where nothing may burn.
        new(Customers, 18, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 1.35f),
        new(Customers, 18, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1.66f),
        // Scampi and chips, then the tartare sauce against the clock.
        new(Customers, 18, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.45f),
        new(Timed, 100, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.32f),
        // The first duel on the pier.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.61f),
        new(Customers, 19, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.6f),
        // The chopping board and its lettuce, and the Saturday football crowd: nobody may leave without supper.
        new(Customers, 19, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 2, Target: 1.68f),
        new(Timed, 110, Coins, DontLoseOrder, Difficulty: Hard, Patience: 31, Delay: 2.8f, MaxDishes: 2, Gems: 3, Target: 1.02f),
        // The crispy scraps over the chips.
        new(Customers, 20, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.51f),
        new(Customers, 20, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.82f),
        new(Customers, 21, Dishes, DontThrowAway, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        // The scampi basket, then the bank holiday on the front: a very hard day of the biggest crowd yet.
        new(Customers, 21, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.2f),
        new(Timed, 120, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.69f),
        new(Customers, 24, Coins, Difficulty: VeryHard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.55f),
        // The seaside supper.
        new(Customers, 22, Likes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 0.42f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.37f),
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.7f),
        // The chippy special, the last tidy night, the second duel and the very hard regatta night.
        new(Customers, 23, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.3f),
        new(Customers, 23, Likes, DontThrowAway, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.46f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.45f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 21, Delay: 2.0f, MaxDishes: 3, Gems: 6, Target: 1.76f),
    ];
}

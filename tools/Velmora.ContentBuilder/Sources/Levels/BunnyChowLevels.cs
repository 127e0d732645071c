using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Durban curry kitchen: loaves hollowed on the bread boards and filled with curry from the pans,
/// carrot salad, red wine, pineapple on its own plates, dough puffs, coconut water and passion fruit,
/// up to the Durban bunny with puffs and carrots both at 20. It opens at 17 guests, 28 s patience and a
/// guest every 2.8 s, as the grills before it did, and closes the campaign at 30 guests, 19 s and a guest
/// every 1.9 s. Every bunny waits for its loaf first, so the early evenings ask two dishes an order and
/// count coins; after the Durban bunny the nights lean on the bought boards and pans and the full menu.
/// </summary>
public static class BunnyChowLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Curry in a hollowed loaf, then the carrot salad over it.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 0.9f),
        new(Customers, 16, Dishes, Patience: 30, Delay: 2.9f, MaxDishes: 1, Target: 0.5f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Boost: "InstantCook", Target: 1.0f),
        new(Customers, 18, Likes, Patience: 28, Delay: 2.75f, MaxDishes: 2, Target: 0.3f),
        // The wine machine and its glasses: the first evening against the clock, then a tidy one.
        new(Timed, 75, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 1.0f),
        new(Customers, 18, Dishes, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.55f),
        // The harbour festival, a hard night on which not one guest may leave unserved.
        new(Customers, 20, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 2, Gems: 3, Target: 1.67f),
        // Pineapple on its own plates, and the third dish of an order.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 1.9f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.6f),
        new(Customers, 20, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.55f, MaxDishes: 3, Gems: 5, Target: 1.8f),
        // Dough puffs over the curry.
        new(Customers, 20, Likes, DontThrowAway, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.4f),
        new(Timed, 100, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.27f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.45f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.72f),
        // Coconut water from the cutter; then the Diwali market, a hard hour against the clock on which nothing may burn.
        new(Customers, 21, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Timed, 105, Coins, DontBurn, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.72f),
        new(Customers, 22, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.55f),
        // Passion fruit over the pineapple.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.35f, MaxDishes: 3, Target: 1.8f),
        new(Timed, 110, Coins, Patience: 24, Delay: 2.35f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.15f),
        new(Customers, 22, Dishes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.6f),
        // The Durban bunny with puffs and carrots both, the second duel and the surf contest's very hard day.
        new(Customers, 23, Likes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 5, Target: 1.8f),
        new(Customers, 25, Coins, Difficulty: VeryHard, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.78f),
        new(Customers, 23, Dishes, Patience: 23, Delay: 2.25f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.62f),
        // The dock workers' lunch: a hard hour of two bunnies each, and not one of them may leave unserved.
        new(Customers, 24, Coins, DontLoseOrder, Difficulty: Hard, Patience: 21, Delay: 2.15f, MaxDishes: 2, Gems: 3, Target: 1.72f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 1.84f),
        new(Customers, 24, Likes, DontThrowAway, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.4f),
        // The wedding's hard night, a last timed rush and the very hard closing night of the whole journey.
        new(Customers, 25, Dishes, Difficulty: Hard, Patience: 22, Delay: 2.15f, MaxDishes: 3, Gems: 3, Target: 0.65f),
        new(Timed, 130, Coins, Patience: 22, Delay: 2.1f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.05f),
        new(Customers, 26, Dishes, Patience: 21, Delay: 2.0f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 30, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.78f),
    ];
}

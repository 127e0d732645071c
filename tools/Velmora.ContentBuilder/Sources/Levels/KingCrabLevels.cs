using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The crab shack: king crab from the tall pots, crushed ice under it, lingonberry juice, smoked salmon
/// cut on the fish board, chowder from the soup pot and oysters on the half shell. It opens at 17
/// guests, 28 s patience and a guest every 2.8 s, as the snapper house and the lodge before it did. A
/// crab boils longer than a fish grills, so the first evenings count plates and coins with room; a dish
/// or a tool comes every two to four levels up to the harbour platter at 23, and after it the evenings
/// lean on the bought pots and the full menu.
/// </summary>
public static class KingCrabLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Crab from the pots, counted in happy guests first; then the bed of ice under it.
        new(Customers, 17, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 0.35f),
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 18, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.0f),
        // The juice machine; the first evening against the clock lends an instant cook, and a night that wastes nothing.
        new(Customers, 18, Likes, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 0.45f),
        new(Timed, 80, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.12f),
        new(Customers, 18, Dishes, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Gems: 2, Target: 0.55f),
        // The fish board's smoked salmon and the third dish of an order; the boats' return lets nobody leave unserved.
        new(Customers, 19, Likes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 20, Coins, DontLoseOrder, Difficulty: Hard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.5f),
        new(Customers, 19, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.8f),
        // The soup pot and its chowder, on a night where no crab may burn.
        new(Customers, 20, Likes, DontBurn, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.5f),
        new(Timed, 95, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 1.5f),
        // Oysters on the half shell on a night that wastes nothing, then the first duel at the pots.
        new(Customers, 21, Dishes, DontThrowAway, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.75f),
        new(Customers, 21, Likes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.38f),
        // Salmon over an iced crab; then the crab festival, a very hard night where not one crab may burn.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.4f),
        new(Timed, 105, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 23, Dishes, DontBurn, Difficulty: VeryHard, Patience: 21, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 0.65f),
        // Oysters over an iced crab.
        new(Customers, 22, Dishes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.6f),
        new(Customers, 22, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 1.65f),
        new(Customers, 22, Likes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.45f),
        // The skippers' supper: a hard evening against the clock.
        new(Timed, 115, Coins, Difficulty: Hard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 0.6f),
        // The harbour platter with salmon and oysters both.
        new(Customers, 23, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 1.35f),
        new(Customers, 23, Dishes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.6f),
        new(Timed, 120, Dishes, Difficulty: Hard, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 3, Target: 0.28f),
        // The lifeboat crew's night wastes nothing; the second duel; a last timed rush under the
        // northern lights and the very hard end of the season.
        new(Customers, 24, Likes, DontThrowAway, Patience: 22, Delay: 2.1f, MaxDishes: 3, Target: 0.45f),
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.35f),
        new(Timed, 125, Coins, Patience: 21, Delay: 2.0f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.75f),
    ];
}

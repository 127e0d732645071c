using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The lobster pound: lobster boiled in the pots, lemon wedges, asparagus, coffee from the urn and
/// meringue nests from the piper, later with lemon curd. It opens at 28 s patience, a guest every
/// 2.9 s and 16 guests, a step past the fried chicken shack's opening. A lobster boils longer than a
/// drumstick fries, so its orders stay at two dishes a little longer before the third one comes, and
/// a dish or a tool arrives every two to four levels up to the lemon meringue at 16; after it the
/// nights lean on the bought pots and the full menu.
/// </summary>
public static class LobsterLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Boiled lobster from the pots, then lemon wedges beside it.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 2, Gems: 2, Target: 0.99f),
        new(Customers, 16, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 2, Target: 1.1f),
        new(Customers, 16, Likes, Patience: 28, Delay: 2.9f, MaxDishes: 2, Target: 0.52f),
        // The coffee urn and its mugs.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 2, Target: 1.8f),
        new(Customers, 17, Dishes, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 0.68f),
        new(Timed, 85, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 2, Boost: "InstantCook", Target: 1.19f),
        // Asparagus along the platter; the first foggy night keeps every pot from boiling dry.
        new(Customers, 17, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 1.86f),
        new(Customers, 18, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 1.85f),
        new(Customers, 18, Likes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.64f),
        // The meringue piper and its saucers, then the first duel at the pots.
        new(Customers, 18, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.57f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 19, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.55f),
        // The shore dinner with lemon and asparagus both; the harbour regatta is a timed afternoon.
        new(Customers, 19, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.51f),
        new(Timed, 100, Dishes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.32f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.74f),
        // The lemon curd for the meringue, then the fog: the boats come in late and slow, and nobody may leave unserved.
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.71f),
        new(Timed, 110, Coins, DontLoseOrder, Difficulty: Hard, Patience: 31, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 1.39f),
        new(Customers, 20, Dishes, DontThrowAway, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.61f),
        new(Customers, 21, Likes, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 0.76f),
        // The lobster festival: a very hard day of the biggest crowd yet, and not one lobster may burn.
        new(Customers, 24, Coins, DontBurn, Difficulty: VeryHard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.88f),
        new(Timed, 120, Coins, Patience: 25, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.89f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.87f),
        // The lighthouse keepers' supper: a hard night counted in dishes.
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.7f),
        new(Customers, 23, Likes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.62f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.57f),
        // The clambake on the beach, the second duel, a last timed rush and the very hard end of the season.
        new(Timed, 125, Dishes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        new(Timed, 130, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 1.04f),
        new(Customers, 29, Coins, Difficulty: VeryHard, Patience: 19, Delay: 2.0f, MaxDishes: 3, Gems: 6, Target: 1.9f),
    ];
}

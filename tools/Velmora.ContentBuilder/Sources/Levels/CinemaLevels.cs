using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The cinema snack bar: nachos from the fryer with four toppings, popcorn popped in batches.
/// It opens at 41 s patience, a guest every 4.1 s and 8 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class CinemaLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The nacho fryer and the salsa, then the popcorn machine.
        new(Customers, 8, Coins, Patience: 41, Delay: 4.1f, MaxDishes: 2, Gems: 2),
        new(Customers, 9, Coins, Patience: 41, Delay: 4.1f, MaxDishes: 2, Target: 1.16f),
        new(Timed, 75, Coins, Patience: 40, Delay: 4f, MaxDishes: 2, Target: 0.71f),
        new(Customers, 10, Dishes, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 0.67f),
        new(Customers, 10, Coins, Patience: 39, Delay: 3.9f, MaxDishes: 2, Target: 2.05f),
        // A popcorn batch fills the whole tray at once: guests come close together and nothing may go to the bin, so pop what the queue will take.
        new(Customers, 11, Likes, DontThrowAway, Patience: 38, Delay: 3.3f, MaxDishes: 2, Boost: "EasyCombo", Gems: 2, Target: 0.83f),
        new(Customers, 11, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 2, Target: 1.89f),
        new(Timed, 97, Coins, DontBurn, Difficulty: Hard, Patience: 35, Delay: 3.5f, MaxDishes: 3, Gems: 3, Target: 1.54f),
        new(Customers, 12, Dishes, DontBurn, Patience: 37, Delay: 3.7f, MaxDishes: 3, Boost: "InstantCook", Target: 0.67f),
        new(Customers, 13, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 3, Target: 2.04f),
        // Cheese sauce, guacamole, jalapeños; the first duel at 11.
        new(Customers, 14, Coins, Difficulty: Darkchef, Patience: 36, Delay: 3.6f, MaxDishes: 3, Gems: 5, Target: 1.55f),
        new(Customers, 14, Likes, Patience: 35, Delay: 3.6f, MaxDishes: 3, Target: 0.83f),
        new(Customers, 14, Coins, DontLoseOrder, Patience: 35, Delay: 3.5f, MaxDishes: 3, Boost: "BurnProofer", Target: 2.0f),
        new(Timed, 101, Coins, Patience: 34, Delay: 3.5f, MaxDishes: 3, Target: 1.45f),
        new(Customers, 17, Dishes, DontThrowAway, Difficulty: Hard, Patience: 32, Delay: 3.2f, MaxDishes: 3, Gems: 3, Target: 0.71f),
        new(Customers, 16, Coins, Patience: 33, Delay: 3.4f, MaxDishes: 3, Target: 1.82f),
        // Intermission: the crowd comes faster than its neighbours' guests, with more patience.
        new(Customers, 16, Coins, Patience: 35, Delay: 3.1f, MaxDishes: 3, Gems: 2, Target: 2.07f),
        new(Customers, 16, Likes, Patience: 33, Delay: 3.3f, MaxDishes: 3, Target: 0.84f),
        new(Timed, 128, Coins, DontBurn, Difficulty: VeryHard, Patience: 29, Delay: 3f, MaxDishes: 3, Gems: 6, Target: 1.55f),
        new(Customers, 17, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.99f),
        // The fiesta plate; the second duel at 22 and a very hard premiere at 30.
        new(Customers, 18, Dishes, Patience: 31, Delay: 3.2f, MaxDishes: 3, Target: 0.67f),
        new(Customers, 19, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 31, Delay: 3.1f, MaxDishes: 3, Gems: 5, Target: 2.02f),
        new(Customers, 19, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 1.92f),
        new(Timed, 126, Coins, DontLoseOrder, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 1.49f),
        new(Customers, 22, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 1.98f),
        new(Customers, 20, Dishes, DontBurn, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.69f),
        new(Timed, 133, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.61f),
        new(Customers, 21, Likes, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 0.85f),
        new(Customers, 22, Coins, DontThrowAway, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 2.04f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 6, Target: 1.95f),
    ];
}

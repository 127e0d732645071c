using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The pizza line: dough on the peels, toppings, the brick ovens and beer from the tap.
/// It opens at 38 s patience, a guest every 3.8 s and 9 guests, a breath harder
/// than the restaurant before it opened, and keeps its first levels a breather before the middle tightens.
/// </summary>
public static class PizzeriaLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The oven and the cheese pizza, then the beer tap and the salami.
        new(Customers, 9, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 2, Gems: 2, Target: 1.43f),
        new(Timed, 72, Coins, Patience: 38, Delay: 3.8f, MaxDishes: 2, Target: 0.94f),
        new(Customers, 11, Coins, Patience: 37, Delay: 3.7f, MaxDishes: 2, Target: 1.07f),
        new(Customers, 11, Dishes, Patience: 36, Delay: 3.6f, MaxDishes: 2, Target: 0.66f),
        new(Customers, 11, Coins, Patience: 36, Delay: 3.6f, MaxDishes: 2, Boost: "InstantCook", Target: 1.85f),
        new(Customers, 12, Likes, Patience: 35, Delay: 3.5f, MaxDishes: 2, Target: 0.77f),
        // Oven rhythm: guests come as fast as a pizza bakes, so a timed level that rewards keeping both ovens full.
        new(Timed, 84, Coins, Patience: 37, Delay: 4.1f, MaxDishes: 2, Gems: 2, Target: 1.51f),
        new(Customers, 13, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.84f),
        new(Customers, 15, Dishes, DontThrowAway, Difficulty: Hard, Patience: 32, Delay: 3.2f, MaxDishes: 3, Gems: 3, Target: 0.71f),
        // The margherita comes to two ovens: with three pizzas a guest the orders outrun the ovens, so two at most.
        new(Customers, 14, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 2, Gems: 2, Target: 1.88f),
        // Basil and the margherita; the first duel at 12.
        new(Customers, 14, Coins, DontLoseOrder, Patience: 33, Delay: 3.3f, MaxDishes: 3, Target: 1.75f),
        new(Customers, 16, Coins, Difficulty: Darkchef, Patience: 32, Delay: 3.3f, MaxDishes: 3, Gems: 5, Target: 1.96f),
        new(Timed, 99, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 3, Target: 1.66f),
        new(Customers, 16, Dishes, Patience: 31, Delay: 3.2f, MaxDishes: 3, Boost: "BurnProofer", Target: 0.69f),
        new(Customers, 16, Coins, DontBurn, Patience: 31, Delay: 3.1f, MaxDishes: 3, Target: 1.81f),
        new(Customers, 19, Coins, DontBurn, Difficulty: Hard, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 3, Target: 1.56f),
        new(Customers, 17, Likes, Patience: 30, Delay: 3.1f, MaxDishes: 3, Target: 0.82f),
        new(Timed, 111, Coins, DontThrowAway, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 1.59f),
        new(Customers, 21, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 6, Target: 1.86f),
        new(Customers, 18, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.69f),
        // The house special and the basil pizza; the second duel at 26.
        new(Customers, 19, Likes, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.83f),
        new(Customers, 21, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.94f),
        new(Timed, 123, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.82f),
        new(Customers, 20, Coins, DontBurn, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.95f),
        new(Customers, 21, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.68f),
        new(Customers, 22, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 5, Target: 2.18f),
        new(Timed, 133, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.5f),
        new(Customers, 22, Likes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.87f),
        new(Customers, 23, Coins, DontBurn, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.85f),
        new(Customers, 26, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 21, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 2.11f),
    ];
}

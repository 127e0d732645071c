using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The donut shop: donuts fried in the pans, a chocolate or pink glaze, strawberries and blueberries on
/// top, frozen lemonade. It opens at 30 s patience, a guest every 3.0 s and 14 guests, a step past the
/// ramen bar's opening, and brings a dish or a topping every two to four levels up to the chocolate
/// deluxe donut at 29.
/// </summary>
public static class DonutsLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Sugar donuts from the frying pans, then strawberries and the slush machine's lemonade.
        new(Customers, 14, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Gems: 2, Target: 1.03f),
        new(Customers, 14, Likes, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 0.5f),
        new(Customers, 15, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1.67f),
        new(Customers, 15, Coins, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 1.76f),
        new(Timed, 80, Dishes, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 0.55f),
        // The chocolate glaze: a donut is dipped before its berries go on.
        new(Customers, 15, Likes, Patience: 29, Delay: 2.9f, MaxDishes: 2, Boost: "BurnProofer", Target: 0.75f),
        new(Customers, 16, Dishes, DontBurn, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 16, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.7f),
        new(Customers, 16, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.75f),
        // Pink icing, and the first duel at the fryer.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 1.65f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 1.9f),
        new(Customers, 17, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "InstantCook", Target: 1.7f),
        // The school run: a timed morning where nothing may go in the bin.
        new(Timed, 95, Coins, DontThrowAway, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1.2f),
        // Blueberries.
        new(Customers, 17, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.72f),
        new(Customers, 18, Likes, DontBurn, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 18, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 1.6f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.62f),
        // The night shift's coffee break: a timed rush where no guest may leave without a donut.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 30, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 1.29f),
        new(Customers, 19, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.72f),
        new(Customers, 20, Coins, Patience: 26, Delay: 2.5f, MaxDishes: 3, Target: 1.6f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.56f),
        // The donut festival: a very hard day at the pans where nothing may burn.
        new(Customers, 23, Coins, DontBurn, Difficulty: VeryHard, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.85f),
        // Mixed berries, then the second duel.
        new(Customers, 21, Dishes, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 22, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 5, Target: 1.7f),
        new(Timed, 115, Dishes, Patience: 26, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.36f),
        // The deluxe donuts with a glaze and both berries, a timed day counted in donuts, and a very hard closing day.
        new(Customers, 22, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.65f),
        new(Customers, 23, Likes, Difficulty: Hard, Patience: 25, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.79f),
        new(Timed, 120, Dishes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 0.34f),
        new(Customers, 24, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.94f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 19, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.75f),
    ];
}

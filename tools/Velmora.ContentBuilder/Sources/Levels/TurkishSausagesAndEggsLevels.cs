using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Turkish breakfast house: sucuk and eggs from the copper pans, olives, strawberry jam, tea from
/// the double teapot and baklava from the oven, later with pistachio and ice cream. It opens at 27 s
/// patience, a guest every 2.8 s and 17 guests, a step past the kebab houses' openings. Eggs fry
/// quickly, so the third dish of an order comes a little earlier than at the lobster pound; a dish or
/// a tool arrives every two to four levels up to the sultan's baklava at 23, and after it the
/// mornings lean on the bought pans and the full menu.
/// </summary>
public static class TurkishSausagesAndEggsLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Sucuk and eggs from the pans, then olives beside them.
        new(Customers, 17, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 1.16f),
        new(Customers, 17, Dishes, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 0.69f),
        new(Customers, 18, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 1.03f),
        // The double teapot and its tulip glasses; the first timed morning lends an instant cook.
        new(Customers, 18, Likes, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 0.87f),
        new(Timed, 80, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.12f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 2, Gems: 2, Target: 1.91f),
        // Strawberry jam beside the eggs, and the third dish of an order; the market day lets nobody leave unserved.
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 19, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.97f),
        new(Customers, 19, Coins, DontLoseOrder, Difficulty: Hard, Patience: 25, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.78f),
        // The oven and its baklava.
        new(Customers, 20, Likes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.5f),
        new(Timed, 95, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 1.02f),
        new(Customers, 20, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.52f),
        // The village breakfast with jam and olives both, then the first duel at the pans.
        new(Customers, 20, Dishes, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.5f),
        new(Timed, 105, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.32f),
        // Pistachio over the baklava; then the holiday breakfast, a very hard morning where not one egg may burn.
        new(Customers, 21, Likes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.5f),
        new(Customers, 21, Coins, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 1.87f),
        new(Customers, 24, Coins, DontBurn, Difficulty: VeryHard, Patience: 21, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.5f),
        // Ice cream beside the baklava.
        new(Customers, 22, Dishes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.6f),
        new(Timed, 115, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.5f),
        new(Customers, 22, Likes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.45f),
        // The wedding brunch: a hard morning counted in coins.
        new(Customers, 23, Coins, Difficulty: Hard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 1.7f),
        // The sultan's baklava with pistachio and ice cream both.
        new(Customers, 23, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 1.3f),
        new(Timed, 120, Dishes, DontThrowAway, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.26f),
        new(Customers, 24, Likes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.74f),
        // The ferry picnic's second duel, a hard last timed rush and the very hard end of the season.
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        new(Customers, 24, Dishes, Patience: 22, Delay: 2.1f, MaxDishes: 3, Target: 0.65f),
        new(Timed, 130, Coins, Difficulty: Hard, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 3, Target: 0.45f),
        new(Customers, 25, Coins, DontThrowAway, Patience: 21, Delay: 2.0f, MaxDishes: 3, Target: 1.29f),
        new(Customers, 30, Coins, Difficulty: VeryHard, Patience: 18, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.8f),
    ];
}

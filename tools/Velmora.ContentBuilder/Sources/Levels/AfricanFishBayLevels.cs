using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The fish bay: whole fish from the iron pans, lemon, garlic sauce, rooibos tea from the urn,
/// carrots from the clay oven laid beside a fish and sponge cake from the cake oven. It opens at
/// 28 s patience, a guest every 2.8 s and 16 guests, a guest fewer than the breakfast house. Three ovens and
/// pans to watch make the middle of the season a little gentler than the one-cooker houses; a dish
/// or a tool arrives every two to four levels up to the fisherman's plate at 22, and after it the
/// evenings lean on the bought pans and the full menu.
/// </summary>
public static class AfricanFishBayLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Fried fish from the pans, then lemon beside it.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 1.38f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.82f),
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.7f, MaxDishes: 2, Target: 0.5f),
        // The tea urn and its mugs; the first timed evening lends an instant cook.
        new(Customers, 18, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 2.17f),
        new(Customers, 18, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.85f),
        new(Timed, 85, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.48f),
        // Garlic sauce over the fish and the third dish of an order; the boat race lets nobody leave unserved.
        new(Customers, 19, Coins, DontThrowAway, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 2.13f),
        new(Customers, 19, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 2.15f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.55f),
        // The clay oven and its roasted carrots.
        new(Customers, 20, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.3f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.5f),
        new(Timed, 100, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.72f),
        // The cake oven, then the first duel at the pans.
        new(Customers, 20, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.71f),
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 1.45f),
        // Garlic sauce and lemon both; then the regatta, a very hard evening where not one fish may burn.
        new(Customers, 21, Likes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.62f),
        new(Timed, 110, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.25f),
        new(Customers, 20, Coins, DontBurn, Difficulty: VeryHard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.26f),
        // Carrots and lemon beside the fish.
        new(Customers, 22, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 1.05f),
        new(Customers, 22, Dishes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.6f),
        new(Timed, 115, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.7f),
        // The fisherman's plate with carrots and garlic sauce both, then the harbour feast, a hard evening counted in coins.
        new(Customers, 23, Dishes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 23, Coins, Difficulty: Hard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 1.6f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.25f),
        new(Timed, 125, Dishes, DontThrowAway, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.27f),
        // The second duel, a hard last timed rush and the very hard end of the season.
        new(Customers, 24, Coins, Patience: 21, Delay: 2.1f, MaxDishes: 3, Target: 1.41f),
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        new(Customers, 25, Dishes, Patience: 21, Delay: 2.1f, MaxDishes: 3, Target: 0.6f),
        new(Timed, 130, Coins, Difficulty: Hard, Patience: 21, Delay: 2.0f, MaxDishes: 3, Gems: 3, Target: 0.61f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.3f),
    ];
}

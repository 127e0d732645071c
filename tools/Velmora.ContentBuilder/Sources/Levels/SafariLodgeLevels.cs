using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The safari lodge: chicken from the iron pots, peppers and ginseng cut on their trays, rooibos tea,
/// honey cake from the clay oven and onions from the garnish oven, later icing and lemon on the cake.
/// It opens at 17 guests, 28 s patience and a guest every 2.8 s, as the breakfast and kebab houses
/// before it did. The pots boil slower than a pan fries, so the third dish of an order waits for the
/// ginseng tray; a dish or a tool comes every two to four levels up to the lemon cake at 22, and
/// after it the evenings lean on the bought pots and the full menu. Its nights run in their own order
/// of plates, coins and happy guests, so no evening plays like the same evening elsewhere.
/// </summary>
public static class SafariLodgeLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Chicken from the pots, counted in plates; then sweet peppers cut on their tray.
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 0.65f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.49f),
        new(Customers, 17, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.36f),
        // The rooibos urn; the first timed evening lends an instant cook.
        new(Customers, 18, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 2.14f),
        new(Customers, 18, Dishes, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Gems: 2, Target: 0.55f),
        new(Timed, 80, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.43f),
        // The ginseng tray and the third dish of an order; the game drive's return lets nobody leave unserved.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.72f),
        new(Customers, 19, Likes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.45f),
        new(Customers, 19, Dishes, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 0.76f),
        // The clay oven and its honey cake.
        new(Customers, 20, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 1.74f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.61f),
        new(Timed, 95, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.98f),
        // The garnish oven's roasted onions, with the first duel at the pots on their first night.
        new(Customers, 20, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.35f),
        new(Customers, 21, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.3f),
        new(Customers, 21, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        // Icing over the cake; then the sundowner party, a hard evening where not one chicken may burn.
        new(Timed, 105, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.28f),
        new(Customers, 21, Likes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.45f),
        new(Customers, 23, Coins, DontBurn, Difficulty: Hard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 1.93f),
        // The bush chicken with ginseng and peppers both.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.53f),
        new(Customers, 22, Dishes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.6f),
        new(Timed, 115, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.8f),
        // The lemon cake on a night that wastes nothing; the rangers' supper, a hard night counted in coins.
        new(Customers, 22, Likes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.39f),
        new(Customers, 23, Coins, Difficulty: Hard, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 1.65f),
        new(Customers, 23, Likes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.62f),
        new(Timed, 120, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.7f),
        // The second duel, a hard last timed rush under the stars and the very hard end of the season.
        new(Customers, 24, Dishes, Patience: 22, Delay: 2.1f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.35f),
        new(Customers, 24, Likes, Patience: 22, Delay: 2.1f, MaxDishes: 3, Target: 0.45f),
        new(Timed, 130, Dishes, Difficulty: Hard, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 3, Target: 0.26f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.56f),
    ];
}

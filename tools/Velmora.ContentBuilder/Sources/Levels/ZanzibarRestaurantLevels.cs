using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The island grill: red snapper off the charcoal, lemon, tomatoes, an iced coffee frappe and spiced
/// sausages from the pan, later with mustard and roasted corn. It opens at 17 guests, 28 s patience and
/// a guest every 2.8 s, as the kebab houses did. A whole fish waits longer on the coals than an egg in a
/// pan, so the evenings count coins first and dishes later; a dish or a tool arrives every two to four
/// levels up to the market plate at 23, and after it the evenings lean on the bought grill and the
/// full menu.
/// </summary>
public static class ZanzibarRestaurantLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Snapper off the charcoal, then lemon beside it.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 1.78f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.57f),
        new(Customers, 18, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.92f),
        // The frappe machine and its glasses; the first evening against the clock lends an instant cook.
        new(Timed, 75, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Boost: "InstantCook", Target: 1.61f),
        new(Customers, 18, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.7f),
        new(Customers, 18, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "BurnProofer", Gems: 2, Target: 2.28f),
        // Tomatoes beside the fish, and the third dish of an order; the dhow race night lets nobody leave unserved.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 1.89f),
        new(Customers, 19, Dishes, DontThrowAway, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 21, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 3, Target: 1.8f),
        // The pan and its sausages.
        new(Timed, 90, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.76f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.74f),
        new(Customers, 20, Dishes, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 0.6f),
        // The sea-front snapper with lemon and tomatoes both, and the first duel at the coals.
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.5f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 2.1f),
        new(Customers, 21, Likes, DontThrowAway, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 2, Target: 0.77f),
        // Mustard over the sausages; then the spice festival, a very hard night where not one fish may burn.
        new(Timed, 105, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 24, Coins, DontBurn, Difficulty: VeryHard, Patience: 21, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.82f),
        new(Customers, 22, Coins, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 1.63f),
        // Roasted corn beside the sausages.
        new(Customers, 22, Likes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.3f),
        new(Customers, 22, Dishes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.6f),
        new(Timed, 115, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.8f),
        // The fishermen's wedding: a hard night counted in dishes.
        new(Customers, 23, Dishes, Difficulty: Hard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 3, Target: 0.75f),
        // The market plate with corn and mustard both.
        new(Customers, 23, Likes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.35f),
        new(Customers, 24, Coins, DontThrowAway, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 1.55f),
        new(Timed, 120, Dishes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.25f),
        // The full-moon second duel, a hard last timed rush and the very hard end of the season.
        new(Customers, 24, Coins, Difficulty: Darkchef, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        new(Customers, 24, Likes, Patience: 22, Delay: 2.1f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.64f),
        new(Timed, 130, Coins, Difficulty: Hard, Patience: 22, Delay: 2.1f, MaxDishes: 3, Gems: 3, Target: 0.45f),
        new(Customers, 25, Dishes, Patience: 21, Delay: 2.0f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 27, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.7f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The kebab house: döner from the grill, folded in flatbread, shepherd's salad, ayran from the churn,
/// clay-pot kebab from the pot oven and gözleme from the griddle, later dressed with greens. It opens at
/// 28 s patience, a guest every 2.8 s and 16 guests, a step past the lobster pound's opening. A wrap takes
/// two taps after the grill, so orders hold one dish, then two, until the salad has come; a dish or a tool
/// arrives every two to four levels up to the döner plate with salad at 21, and after it the nights lean
/// on the bought grill, the pot oven and the full menu.
/// </summary>
public static class TurkishKebabLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // A döner plate, one dish an order; then the flatbread folded round it, counted in dishes, and a first tidy night.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 1, Gems: 2, Target: 1.3f),
        new(Customers, 16, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.59f),
        new(Customers, 16, Coins, DontThrowAway, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 0.93f),
        // The ayran churn and its glasses: a timed lunch hour, the regulars' likes, an easy-combo evening.
        new(Timed, 80, Coins, Patience: 28, Delay: 2.75f, MaxDishes: 2, Target: 1.4f),
        new(Customers, 17, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.7f),
        new(Customers, 17, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "EasyCombo", Target: 1.84f),
        // The wrap with shepherd's salad, the Friday prayers' crowd in a hurry, then the first duel at the grill.
        new(Customers, 18, Dishes, Patience: 27, Delay: 2.65f, MaxDishes: 3, Target: 0.55f),
        new(Timed, 95, Dishes, Patience: 27, Delay: 2.65f, MaxDishes: 3, Target: 0.36f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.45f),
        // The pot oven and its clay pots, then a hard night nobody may leave unserved.
        new(Customers, 18, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.5f),
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 30, Delay: 2.7f, MaxDishes: 2, Gems: 3, Target: 1.06f),
        new(Customers, 19, Coins, Patience: 26, Delay: 2.55f, MaxDishes: 3, Target: 1.3f),
        // The gözleme griddle and its boards: the bazaar's market day.
        new(Customers, 19, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "InstantCook", Target: 0.6f),
        new(Customers, 20, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 1.78f),
        new(Timed, 105, Coins, Patience: 25, Delay: 2.45f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.85f),
        // Greens on the gözleme, then the night of the football match, when not one döner may char.
        new(Customers, 20, Likes, DontThrowAway, Patience: 25, Delay: 2.45f, MaxDishes: 3, Target: 0.68f),
        new(Customers, 20, Coins, DontBurn, Difficulty: Hard, Patience: 25, Delay: 2.4f, MaxDishes: 3, Gems: 3, Target: 1.99f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.57f),
        new(Customers, 21, Dishes, Patience: 24, Delay: 2.35f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.6f),
        // The second duel, in the bazaar's busiest hour.
        new(Customers, 21, Coins, Difficulty: Darkchef, Patience: 24, Delay: 2.35f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        // The döner plate with salad; the late crowd after the concert, a hard timed rush counted in dishes, and a hard
        // night of the encore nobody may leave unserved.
        new(Customers, 22, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 1.61f),
        new(Customers, 22, Likes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.63f),
        new(Timed, 120, Dishes, Difficulty: Hard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.33f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.25f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.76f),
        new(Customers, 23, Coins, DontLoseOrder, Difficulty: Hard, Patience: 24, Delay: 2.25f, MaxDishes: 3, Gems: 3, Target: 1.9f),
        // The wedding party: the most plates of the season, then the family's likes.
        new(Customers, 24, Dishes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 24, Likes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.57f),
        // The holiday feast: a very hard day of the biggest crowd yet, and not one döner may burn; a last timed
        // rush with a helping hand, and the end of the season a duel that wastes nothing.
        new(Customers, 25, Coins, DontBurn, Difficulty: VeryHard, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.86f),
        new(Timed, 130, Coins, Patience: 22, Delay: 2.1f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.83f),
        new(Customers, 28, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 20, Delay: 2.0f, MaxDishes: 3, Gems: 6, Target: 1.2f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The Adana kebab house: kebab on flatbread from the charcoal grill, raki over ice, tomatoes diced
/// on the board, peppers charred on the vegetable grill and baklava from the oven. It opens at 17
/// guests, 28 s patience and a guest every 2.8 s, a step past the Turkish kebab shop's opening. Every
/// kebab needs its flatbread first, so the orders stay at two dishes until the board is in; a dish or
/// a tool comes every two to four levels up to the pepper tray at 18, and after it the bought grills'
/// places arrive as the nights grow.
/// </summary>
public static class AdanaKebabLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Kebab on flatbread from the charcoal grill; on the second day every guest wants just one plate.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 0.98f),
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 1, Target: 0.65f),
        // The raki glasses, then the first lunch rush against the clock.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.21f),
        new(Timed, 80, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Target: 1.21f),
        // The tomato board.
        new(Customers, 18, Likes, Patience: 27, Delay: 2.8f, MaxDishes: 2, Target: 0.88f),
        new(Customers, 18, Coins, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Boost: "InstantCook", Target: 1.49f),
        new(Customers, 18, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.55f),
        // Market day at the grill: a hard afternoon on the clock on which no skewer may char.
        new(Timed, 95, Coins, DontBurn, Difficulty: Hard, Patience: 27, Delay: 2.7f, MaxDishes: 2, Gems: 3, Target: 1.05f),
        // The vegetable grill and its peppers, then the first duel at the coals.
        new(Customers, 19, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.3f),
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 20, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.5f),
        // The baklava oven and its saucers.
        new(Customers, 20, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.5f),
        new(Timed, 100, Coins, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.7f),
        new(Customers, 20, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.6f),
        // The grill platter with peppers and tomatoes both.
        new(Customers, 21, Coins, Patience: 25, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.3f),
        new(Customers, 21, Likes, DontThrowAway, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.45f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.4f),
        // The pepper tray beside the vegetable grill; the wedding feast, where nobody may leave unserved.
        new(Timed, 110, Coins, DontLoseOrder, Difficulty: Hard, Patience: 31, Delay: 2.9f, MaxDishes: 2, Gems: 3, Target: 0.95f),
        new(Customers, 22, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 1.35f),
        new(Timed, 115, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.26f),
        // The pepper harvest festival: a very hard day of the biggest crowd yet, with the shortest patience so far.
        new(Customers, 24, Coins, Difficulty: VeryHard, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.13f),
        new(Customers, 22, Likes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 0.35f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.41f),
        // The late supper after the football: a hard night counted in dishes.
        new(Customers, 23, Dishes, Difficulty: Hard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.7f),
        new(Customers, 23, Likes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.5f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.24f),
        // The long table in the square, the second duel, and the very hard end of the season: the biggest crowd on the
        // shortest patience, with no burn rule, since four places on the charcoal leave a skilled cook no slack for one.
        new(Timed, 125, Dishes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Target: 0.28f),
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.4f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 20, Delay: 2.0f, MaxDishes: 3, Gems: 6, Target: 1.45f),
    ];
}

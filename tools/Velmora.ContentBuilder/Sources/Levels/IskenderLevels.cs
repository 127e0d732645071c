using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The iskender house: pide toasted over the charcoal grill, döner from the pans laid over it, Turkish
/// coffee, the tomato butter sauce, baklava on its own plates, garlic yogurt, then ice cream and Turkish
/// delight beside the baklava. It opens at 17 guests, 28 s patience and a guest every 2.8 s, a step past
/// the breakfast house's opening. Every iskender needs its pide first, so the second day asks one plate
/// a guest; a dish or a tool comes every two to three levels up to the yogurt pide at 27, and after the
/// pasha's dessert the nights lean on the bought pans and the full menu.
/// </summary>
public static class IskenderLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Döner on toasted pide, then the plain pide ordered one plate a guest.
        new(Customers, 17, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 2, Gems: 2, Target: 0.63f),
        new(Customers, 16, Dishes, Patience: 30, Delay: 2.9f, MaxDishes: 1, Target: 0.67f),
        new(Customers, 18, Coins, Patience: 28, Delay: 2.75f, MaxDishes: 2, Boost: "InstantCook", Target: 0.59f),
        // The sand coffee machine and its cups: the first lunch hour against the clock, then a tidy evening.
        new(Timed, 75, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.61f),
        new(Customers, 18, Dishes, DontThrowAway, Patience: 27, Delay: 2.7f, MaxDishes: 2, Target: 0.55f),
        // The sauce stand and its tomato butter; then market day at the grill, a hard hour on which no pide may char.
        new(Customers, 18, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 2, Target: 1.0f),
        new(Customers, 19, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.25f),
        new(Timed, 90, Coins, DontBurn, Difficulty: Hard, Patience: 29, Delay: 2.7f, MaxDishes: 2, Gems: 3, Target: 0.37f),
        // The baklava tray and its dessert plates, then the first duel across the counter.
        new(Customers, 19, Dishes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.6f),
        new(Customers, 20, Coins, Patience: 25, Delay: 2.55f, MaxDishes: 3, Target: 1.3f),
        new(Customers, 20, Coins, Difficulty: Darkchef, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 5, Target: 1.3f),
        // Garlic yogurt over the döner.
        new(Customers, 20, Likes, DontThrowAway, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.4f),
        new(Timed, 100, Dishes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.27f),
        new(Customers, 21, Coins, Patience: 24, Delay: 2.45f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.15f),
        // The classic iskender with yogurt and tomato both; then Friday's lunch hour from the mosque, a hard rush against the clock.
        new(Customers, 21, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Gems: 2, Target: 0.6f),
        new(Timed, 105, Coins, Difficulty: Hard, Patience: 26, Delay: 2.45f, MaxDishes: 3, Gems: 3, Target: 0.31f),
        new(Customers, 22, Dishes, Patience: 24, Delay: 2.4f, MaxDishes: 3, Target: 0.55f),
        // Ice cream beside the baklava.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.35f, MaxDishes: 3, Target: 1.35f),
        new(Timed, 110, Coins, Patience: 24, Delay: 2.35f, MaxDishes: 3, Boost: "HelpingHand", Target: 0.45f),
        new(Customers, 22, Dishes, DontThrowAway, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.6f),
        // Turkish delight, the second duel, and the holiday at the end of the fast: a very hard day of the biggest
        // crowd yet, without a burn rule, since two places on the grill leave a skilled cook no slack for one.
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 5, Target: 1.3f),
        new(Customers, 23, Likes, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.38f),
        new(Customers, 25, Coins, Difficulty: VeryHard, Patience: 21, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.3f),
        // The pasha's dessert with ice cream and Turkish delight both; then the old men's table after the Friday
        // prayer, a hard afternoon of one slow plate each, and not one of them may leave unserved.
        new(Customers, 23, Dishes, Patience: 23, Delay: 2.25f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.62f),
        new(Customers, 18, Coins, DontLoseOrder, Difficulty: Hard, Patience: 40, Delay: 3.2f, MaxDishes: 1, Gems: 3, Target: 2.0f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 1.36f),
        // The yogurt pide, the wedding's hard night, a last timed rush and the very hard closing night.
        new(Customers, 24, Likes, DontThrowAway, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.4f),
        new(Customers, 25, Dishes, Difficulty: Hard, Patience: 22, Delay: 2.15f, MaxDishes: 3, Gems: 3, Target: 0.65f),
        new(Timed, 130, Coins, Patience: 22, Delay: 2.1f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.52f),
        new(Customers, 30, Coins, Difficulty: VeryHard, Patience: 19, Delay: 1.9f, MaxDishes: 3, Gems: 6, Target: 1.25f),
    ];
}

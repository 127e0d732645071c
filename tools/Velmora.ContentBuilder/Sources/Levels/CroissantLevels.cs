using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The morning bakery: croissants from the ovens, sweet or savoury, an egg from the pan, iced frappé.
/// It opens at 32 s patience, a guest every 3.2 s and 12 guests, three steps harder than the French
/// bistro opened, and brings a dish or a tool every two to four levels up to the ham, cheese and asparagus croissant at 26.
/// </summary>
public static class CroissantLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Butter croissants and strawberries, then the frappé machine and chocolate.
        new(Customers, 13, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 2, Gems: 2, Target: 0.85f),
        new(Customers, 12, Likes, Patience: 32, Delay: 3.2f, MaxDishes: 2, Target: 0.7f),
        new(Customers, 13, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 1.31f),
        new(Customers, 13, Dishes, DontBurn, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 0.5f),
        new(Timed, 80, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 2, Target: 1.3f),
        new(Customers, 14, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.93f),
        new(Customers, 14, Likes, Patience: 30, Delay: 3f, MaxDishes: 3, Target: 0.6f),
        // Two ovens bake slower than guests come: croissants started ahead must not be thrown away.
        new(Customers, 15, Coins, DontThrowAway, Difficulty: Hard, Patience: 29, Delay: 2.9f, MaxDishes: 3, Gems: 3, Target: 1.92f),
        new(Customers, 15, Dishes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.65f),
        // The egg pan, then the first duel and ham and cheese.
        new(Customers, 15, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 1.5f),
        new(Timed, 95, Dishes, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 0.38f),
        new(Customers, 17, Coins, Difficulty: Darkchef, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 1.7f),
        new(Customers, 16, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 17, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Boost: "InstantCook", Target: 1.6f),
        // The commuters' rush: a timed morning where no guest may leave without breakfast.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 0.82f),
        new(Customers, 18, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 1.65f),
        new(Customers, 18, Dishes, DontThrowAway, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 19, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.7f),
        // Asparagus with the egg, then on its own at 22; a very hard brunch where the pan and the ovens both run hot.
        new(Customers, 19, Coins, Patience: 28, Delay: 2.6f, MaxDishes: 3, Target: 1.45f),
        new(Customers, 22, Coins, DontBurn, Difficulty: VeryHard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.8f),
        new(Timed, 115, Coins, Patience: 28, Delay: 2.5f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.56f),
        new(Customers, 20, Coins, Patience: 27, Delay: 2.5f, MaxDishes: 3, Target: 1.5f),
        new(Customers, 21, Likes, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 0.34f),
        new(Customers, 21, Dishes, Difficulty: Hard, Patience: 26, Delay: 2.4f, MaxDishes: 3, Gems: 3, Target: 0.9f),
        // The ham, cheese and asparagus croissant, the second duel and a very hard last Sunday brunch.
        new(Customers, 22, Coins, Patience: 26, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.6f),
        new(Timed, 125, Coins, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 23, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 5, Target: 1.65f),
        new(Customers, 23, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Target: 1.6f),
        new(Customers, 24, Likes, Patience: 24, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.5f),
        new(Customers, 27, Coins, Difficulty: VeryHard, Patience: 20, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.57f),
    ];
}

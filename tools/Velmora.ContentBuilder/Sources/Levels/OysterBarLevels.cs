using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The oyster bar: oysters opened on the ice bed, shrimps from the boiling pots, lemon and sea
/// snails on both, grapefruit juice. It opens at 33 s patience, a guest every 3.3 s and 13 guests,
/// two breaths harder than the French bistro opened, and keeps its first levels a breather before
/// the middle tightens.
/// </summary>
public static class OysterBarLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The ice bed and the lemon, then the shrimp pots and the juice machine.
        new(Customers, 13, Coins, Patience: 33, Delay: 3.3f, MaxDishes: 2, Gems: 2, Target: 0.77f),
        // Oysters alone, at the bar's most patient: every guest must leave served.
        new(Customers, 13, Dishes, DontLoseOrder, Patience: 33, Delay: 3.3f, MaxDishes: 2, Target: 0.53f),
        new(Customers, 14, Coins, Patience: 32, Delay: 3.2f, MaxDishes: 2, Target: 1.32f),
        new(Timed, 80, Coins, Patience: 31, Delay: 3.2f, MaxDishes: 2, Target: 0.65f),
        new(Customers, 14, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 1.19f),
        new(Customers, 15, Likes, Patience: 30, Delay: 3.1f, MaxDishes: 2, Target: 0.8f),
        new(Customers, 15, Coins, Patience: 30, Delay: 3f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.46f),
        new(Customers, 16, Dishes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.68f),
        // Lemon goes on the shrimps too; then a timed raw-bar rush where nothing opened may be thrown away.
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 1.27f),
        new(Timed, 100, Coins, DontThrowAway, Difficulty: Hard, Patience: 29, Delay: 3.1f, MaxDishes: 3, Gems: 3, Target: 0.75f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Target: 1.56f),
        // The sea snails, a dishes night to learn them on, and the first duel at 14.
        new(Customers, 17, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.62f),
        new(Customers, 18, Likes, Patience: 27, Delay: 2.8f, MaxDishes: 3, Boost: "InstantCook", Target: 0.5f),
        new(Customers, 19, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.8f, MaxDishes: 3, Gems: 5, Target: 1.45f),
        new(Timed, 105, Coins, Patience: 26, Delay: 2.8f, MaxDishes: 3, Target: 0.58f),
        new(Customers, 19, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Target: 1.23f),
        // Oysters left on the ice dry out: a night where no oyster or shrimp may spoil, hard.
        new(Customers, 22, Coins, DontBurn, Difficulty: Hard, Patience: 24, Delay: 2.5f, MaxDishes: 3, Gems: 3, Target: 1.18f),
        // The oyster platter: a likes night where guests reward a finished platter, not a fast one.
        new(Customers, 20, Likes, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 2, Target: 0.67f),
        new(Timed, 114, Coins, DontThrowAway, Patience: 25, Delay: 2.6f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.94f),
        new(Customers, 21, Dishes, Patience: 25, Delay: 2.6f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 24, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.86f),
        // The chilled shrimp tray; the shrimp platter at 26, the second duel at 28 and a very hard last service.
        new(Customers, 22, Coins, Patience: 24, Delay: 2.5f, MaxDishes: 3, Target: 1.74f),
        new(Customers, 24, Coins, Difficulty: Hard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 1.45f),
        new(Customers, 23, Coins, Patience: 23, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.55f),
        new(Timed, 128, Coins, Patience: 23, Delay: 2.4f, MaxDishes: 3, Target: 0.99f),
        new(Customers, 24, Dishes, Patience: 22, Delay: 2.4f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 24, Coins, Patience: 22, Delay: 2.3f, MaxDishes: 3, Boost: "DoubleCoins", Target: 1.53f),
        new(Customers, 26, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 21, Delay: 2.3f, MaxDishes: 3, Gems: 5, Target: 1.15f),
        new(Timed, 136, Coins, Patience: 20, Delay: 2.3f, MaxDishes: 3, Target: 0.95f),
        new(Customers, 29, Coins, DontThrowAway, Difficulty: VeryHard, Patience: 17, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.53f),
    ];
}

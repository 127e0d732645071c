using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The sausage house: bratwurst from the grill in buns from the bread tray, fries from the fries
/// machine, mustard and fried onions on both, an apple spritzer. It opens at 30 s patience, a guest
/// every 3.0 s and 15 guests, a step past the previous openings, brings a dish or a tool every two to
/// four levels up to the loaded fries at 25, and the shop's upgrades and the boosters carry the
/// last nights.
/// </summary>
public static class SausagesLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // A bun from the tray, a bratwurst off the grill; then the fries machine and the spritzer.
        new(Customers, 15, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Gems: 2, Target: 0.9f),
        new(Customers, 15, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1.26f),
        new(Customers, 15, Likes, Patience: 29, Delay: 3f, MaxDishes: 2, Target: 0.75f),
        new(Timed, 80, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 1.1f),
        new(Customers, 16, Dishes, DontBurn, Patience: 29, Delay: 2.9f, MaxDishes: 2, Target: 0.5f),
        // Mustard on the bratwurst; then match day: the stand full before kick-off, and nothing may be thrown away.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.82f),
        new(Customers, 16, Coins, DontThrowAway, Difficulty: Hard, Patience: 28, Delay: 2.8f, MaxDishes: 3, Gems: 3, Target: 2.03f),
        new(Customers, 17, Likes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.71f),
        // Mustard on the fries.
        new(Customers, 17, Coins, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 1.73f),
        new(Timed, 95, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 1.05f),
        // Fried onions, then the first duel at the grill.
        new(Customers, 18, Dishes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.6f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 26, Delay: 2.6f, MaxDishes: 3, Gems: 5, Target: 1.6f),
        new(Customers, 18, Likes, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.55f),
        new(Customers, 19, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Boost: "InstantCook", Target: 1.5f),
        // The classic bratwurst with mustard and onions.
        new(Customers, 19, Dishes, DontThrowAway, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.62f),
        // The late-night queue: a timed night where no guest may leave without a sausage.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 28, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1.31f),
        new(Customers, 20, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.79f),
        new(Customers, 20, Coins, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 1.86f),
        // Onions on the fries.
        new(Timed, 110, Dishes, Patience: 25, Delay: 2.4f, MaxDishes: 3, Target: 0.32f),
        // The sausage festival: a very hard night at the grill and the fryer.
        new(Customers, 23, Coins, DontBurn, Difficulty: VeryHard, Patience: 23, Delay: 2.3f, MaxDishes: 3, Gems: 6, Target: 1.6f),
        new(Customers, 21, Coins, Patience: 25, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 1.84f),
        new(Customers, 21, Likes, Patience: 25, Delay: 2.3f, MaxDishes: 3, Target: 0.66f),
        new(Customers, 22, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 1.65f),
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 24, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.73f),
        // Loaded fries with both toppings.
        new(Customers, 23, Coins, Patience: 26, Delay: 2.4f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.89f),
        // The second duel, a late timed night and a very hard closing night.
        new(Customers, 25, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 22, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.6f),
        new(Timed, 125, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 0.88f),
        new(Customers, 24, Likes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.7f),
        new(Customers, 25, Dishes, Patience: 22, Delay: 2.2f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 29, Coins, Difficulty: VeryHard, Patience: 19, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.75f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The ramen bar: noodles from the pots, chashu from the pans, egg and greens from the topping rack,
/// grilled squid with soy or chili, green tea. It opens at 31 s patience, a guest every 3.1 s and 14
/// guests, a step past the bakery's opening, and brings a dish or a tool every two to four levels up to
/// the chashu and greens bowl at 28.
/// </summary>
public static class RamenLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // Shoyu ramen from the noodle pots, then the pans' chashu (a single pan at first, so a calm night) and the tea machine.
        new(Customers, 14, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 2, Gems: 2, Target: 0.94f),
        new(Customers, 14, Coins, Patience: 31, Delay: 3.1f, MaxDishes: 2, Target: 1.35f),
        new(Customers, 14, Coins, Patience: 30, Delay: 3.1f, MaxDishes: 2, Target: 1.15f),
        new(Customers, 15, Dishes, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 0.5f),
        new(Timed, 80, Coins, Patience: 30, Delay: 3f, MaxDishes: 2, Target: 1.05f),
        // The topping rack and the marinated egg.
        new(Customers, 15, Coins, Patience: 29, Delay: 3f, MaxDishes: 2, Boost: "BurnProofer", Target: 1.58f),
        new(Customers, 15, Likes, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 0.75f),
        new(Customers, 16, Coins, Patience: 29, Delay: 2.9f, MaxDishes: 3, Target: 1.45f),
        // Last orders at the noodle bar: two pots boil slower than guests come, and nothing may go in the bin.
        new(Customers, 16, Coins, DontThrowAway, Difficulty: Hard, Patience: 28, Delay: 2.9f, MaxDishes: 3, Gems: 3, Target: 1.4f),
        new(Customers, 16, Dishes, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.62f),
        // The squid plate with its soy glaze, then the first duel.
        new(Customers, 16, Coins, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 1.59f),
        new(Timed, 95, Dishes, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.4f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 27, Delay: 2.7f, MaxDishes: 3, Gems: 5, Target: 1.65f),
        // Greens for the bowls, and a likes night while the pans catch up.
        new(Customers, 17, Likes, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 0.61f),
        new(Customers, 18, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "InstantCook", Target: 1.7f),
        // The midnight rush: a timed night where no guest may leave without a bowl.
        new(Timed, 105, Coins, DontLoseOrder, Difficulty: Hard, Patience: 32, Delay: 3f, MaxDishes: 2, Gems: 3, Target: 0.85f),
        // Chili for the squid.
        new(Customers, 18, Coins, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 1.81f),
        new(Customers, 19, Dishes, DontThrowAway, Patience: 26, Delay: 2.6f, MaxDishes: 3, Target: 0.64f),
        new(Customers, 19, Likes, Patience: 25, Delay: 2.5f, MaxDishes: 3, Gems: 2, Target: 0.65f),
        // The special bowl with everything on it, and a very hard festival night at the pans and the pots.
        new(Customers, 20, Coins, Patience: 27, Delay: 2.5f, MaxDishes: 3, Target: 1.3f),
        new(Customers, 23, Coins, DontBurn, Difficulty: VeryHard, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.55f),
        new(Timed, 115, Coins, Patience: 27, Delay: 2.4f, MaxDishes: 3, Boost: "EasyCombo", Target: 0.48f),
        // Squid with both sauces.
        new(Customers, 21, Coins, Patience: 26, Delay: 2.4f, MaxDishes: 3, Target: 1.66f),
        new(Customers, 22, Dishes, Difficulty: Hard, Patience: 25, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 0.81f),
        new(Customers, 22, Likes, Patience: 25, Delay: 2.3f, MaxDishes: 3, Target: 0.5f),
        // Egg and greens, the second duel, the chashu and greens bowl and a very hard closing night.
        new(Customers, 23, Coins, Patience: 25, Delay: 2.3f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.72f),
        new(Customers, 24, Coins, DontThrowAway, Difficulty: Darkchef, Patience: 23, Delay: 2.2f, MaxDishes: 3, Gems: 5, Target: 1.5f),
        new(Timed, 125, Coins, Patience: 24, Delay: 2.3f, MaxDishes: 3, Target: 0.46f),
        new(Customers, 24, Likes, Patience: 23, Delay: 2.2f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.42f),
        new(Customers, 28, Coins, Difficulty: VeryHard, Patience: 19, Delay: 2.1f, MaxDishes: 3, Gems: 6, Target: 1.54f),
    ];
}

using Velmora.Data.Records;
using static Velmora.Data.MainGoalType;
using static Velmora.Data.Records.DifficultyType;
using static Velmora.Data.Records.DurationObjectiveType;
using static Velmora.Data.Records.SecondaryGoalType;

namespace Velmora.ContentBuilder.Sources.Levels;

/// <summary>
/// The cake shop: sponges from the ovens under chocolate pumps and fruit bowls, cupcakes from
/// their own oven, cherry juice. It opens at 34 s patience, a guest every 3.4 s and 12 guests, a
/// breath harder than the restaurant before it opened; the ovens bake slower than pans fry, so
/// the first levels leave room to start the next sponge before the last is dressed. For the same
/// reason its likes nights ask for two thirds of the guests happy or fewer, not the four in five of
/// the quicker kitchens: a fully dressed cake keeps a guest waiting. Its later nights that may lose no
/// guest or burn nothing keep orders to two dishes, since a third sponge in the slow ovens is what lets a
/// guest walk out or a cake go black while the cook dresses the one before.
/// </summary>
public static class CakesLevels
{
    private const DurationObjectiveType Timed = DurationObjectiveType.Timer;

    public static readonly LevelDesign[] All =
    [
        // The cake ovens and the cherries, then the cupcake oven and the juice machine.
        new(Customers, 12, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Gems: 2, Target: 0.9f),
        new(Customers, 12, Coins, Patience: 34, Delay: 3.4f, MaxDishes: 2, Target: 1.2f),
        new(Customers, 13, Dishes, Patience: 33, Delay: 3.4f, MaxDishes: 2, Target: 0.69f),
        new(Customers, 14, Likes, Patience: 36, Delay: 3.4f, MaxDishes: 2, Target: 0.7f),
        new(Timed, 82, Coins, Patience: 32, Delay: 3.3f, MaxDishes: 2, Boost: "InstantCook", Target: 0.86f),
        new(Customers, 14, Coins, DontBurn, Patience: 32, Delay: 3.2f, MaxDishes: 2, Target: 1.6f),
        new(Customers, 16, Coins, Difficulty: Hard, Patience: 30, Delay: 3f, MaxDishes: 3, Gems: 3, Target: 2.2f),
        new(Customers, 15, Likes, Patience: 33, Delay: 3.1f, MaxDishes: 3, Target: 0.65f),
        new(Customers, 16, Coins, DontThrowAway, Patience: 30, Delay: 3.1f, MaxDishes: 3, Boost: "BurnProofer", Target: 1.6f),
        // Cupcake party: a timed level of small orders where the cupcake oven never rests.
        new(Timed, 96, Coins, DontLoseOrder, Patience: 35, Delay: 3f, MaxDishes: 3, Target: 1.41f),
        // Dark chocolate, then bananas; the first duel at 12.
        new(Customers, 17, Dishes, Patience: 29, Delay: 3f, MaxDishes: 3, Target: 0.8f),
        new(Customers, 18, Coins, Difficulty: Darkchef, Patience: 29, Delay: 2.9f, MaxDishes: 3, Gems: 5, Target: 1.8f),
        new(Customers, 17, Coins, Patience: 28, Delay: 2.9f, MaxDishes: 3, Boost: "EasyCombo", Target: 2.15f),
        new(Customers, 18, Likes, DontBurn, Patience: 28, Delay: 2.8f, MaxDishes: 3, Target: 0.7f),
        new(Timed, 108, Coins, DontThrowAway, Difficulty: Hard, Patience: 26, Delay: 2.7f, MaxDishes: 3, Gems: 3, Target: 1f),
        // White chocolate, then the black forest: a likes night where a fully dressed cake is worth the wait.
        new(Customers, 19, Dishes, Patience: 27, Delay: 2.8f, MaxDishes: 3, Target: 0.8f),
        new(Customers, 19, Coins, Patience: 27, Delay: 2.7f, MaxDishes: 3, Target: 1.87f),
        new(Timed, 112, Coins, Patience: 26, Delay: 2.7f, MaxDishes: 3, Boost: "HelpingHand", Target: 1.02f),
        new(Customers, 22, Coins, DontBurn, Difficulty: VeryHard, Patience: 23, Delay: 2.4f, MaxDishes: 3, Gems: 6, Target: 1.63f),
        new(Customers, 20, Likes, Patience: 28, Delay: 2.6f, MaxDishes: 3, Gems: 2, Target: 0.76f),
        // The chocolate banana cake and the white cherry cake; the second duel at 25.
        new(Customers, 19, Coins, DontLoseOrder, Patience: 31, Delay: 2.8f, MaxDishes: 2, Target: 2.1f),
        new(Customers, 21, Dishes, DontThrowAway, Patience: 25, Delay: 2.5f, MaxDishes: 3, Target: 0.8f),
        new(Customers, 24, Coins, Difficulty: Hard, Patience: 22, Delay: 2.3f, MaxDishes: 3, Gems: 3, Target: 1.7f),
        new(Timed, 124, Coins, DontBurn, Patience: 26, Delay: 2.9f, MaxDishes: 2, Target: 1.55f),
        new(Customers, 23, Coins, Difficulty: Darkchef, Patience: 23, Delay: 2.4f, MaxDishes: 3, Gems: 5, Target: 1.7f),
        new(Customers, 23, Likes, Patience: 23, Delay: 2.4f, MaxDishes: 3, Boost: "DoubleCoins", Target: 0.7f),
        // Birthday rush: the shortest gaps of the shop, a dishes goal that keeps every oven baking.
        new(Customers, 22, Dishes, DontLoseOrder, Patience: 28, Delay: 2.4f, MaxDishes: 2, Gems: 2, Target: 0.8f),
        new(Customers, 24, Coins, DontThrowAway, Patience: 21, Delay: 2.3f, MaxDishes: 3, Target: 1.68f),
        new(Timed, 136, Coins, Patience: 23, Delay: 2.3f, MaxDishes: 3, Target: 1.02f),
        new(Customers, 29, Coins, DontBurn, Difficulty: VeryHard, Patience: 17, Delay: 2.2f, MaxDishes: 3, Gems: 6, Target: 1.79f),
    ];
}

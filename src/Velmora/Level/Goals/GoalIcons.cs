using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Goals;

/// <summary>
/// The pictures that stand for what a level asks (coins, dishes or likes) and for what limits it
/// (customers or time), and for the extra rule a level may add (don't burn, don't throw away,
/// don't lose an order), the same on the top bar and on the level's popups.
/// </summary>
public static class GoalIcons
{
    public const string kCoins = "Sprites/Icons/Coins";
    public const string kDishes = "Sprites/Goals/Dishes";
    public const string kLikes = "Sprites/Level/Like";
    public const string kCustomers = "Sprites/Goals/Customers";
    public const string kTimer = "Sprites/Goals/Timer";
    public const string kDontBurn = "Sprites/Goals/DontBurn";
    public const string kDontThrowAway = "Sprites/Goals/DontThrowAway";
    public const string kDontLoseOrder = "Sprites/Goals/DontLoseOrder";

    public static string For(MainGoalType goal) => goal switch
    {
        MainGoalType.Dishes => kDishes,
        MainGoalType.Likes => kLikes,
        _ => kCoins,
    };

    public static string For(DurationObjectiveType objective) => objective == DurationObjectiveType.Timer ? kTimer : kCustomers;

    /// <summary>The extra rule's picture; none for a level without one.</summary>
    public static string? For(SecondaryGoalType goal) => goal switch
    {
        SecondaryGoalType.DontBurn => kDontBurn,
        SecondaryGoalType.DontThrowAway => kDontThrowAway,
        SecondaryGoalType.DontLoseOrder => kDontLoseOrder,
        _ => null,
    };
}

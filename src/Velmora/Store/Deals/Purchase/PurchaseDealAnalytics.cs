using System.Globalization;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// The reports the purchase deal's sellers send through the analytics facade: the deal shown and bought,
/// the shown count as a user property, and the boosters a purchase granted.
/// </summary>
public static class PurchaseDealAnalytics
{
    public const string kShownEvent = "purchase_deal_shown";
    public const string kBoughtEvent = "purchase_deal_bought";
    public const string kShownProperty = "nr_of_prchsdeal_shown";
    public const string kLevelStartBoosterEarned = "booster_levelstart_earned";
    public const string kInGameBoosterEarned = "booster_ingame_earned";

    private static readonly EntityType[] kLevelStartBoosters = { EntityType.BurnProofer, EntityType.DoubleCoins, EntityType.InstantCook };
    private static readonly EntityType[] kInGameBoosters = { EntityType.IngameFreezeTime, EntityType.IngameServeAll, EntityType.IngameTrash };

    /// <summary>The deal's popup or card was seen for the first time in this run; <paramref name="value"/> counts every run so seen.</summary>
    public static void EventPurchaseDealShown(this AnalyticManager analytics, int value) =>
        analytics.LogEvent(kShownEvent, AnalyticManager.Param("value", Number(value)));

    public static void SetPurchaseDealShownProperty(this AnalyticManager analytics, int value) =>
        analytics.SetUserProperty(kShownProperty, Number(value));

    public static void EventPurchaseDealBought(this AnalyticManager analytics, UserManager user, SessionManager sessions) =>
        analytics.LogEvent(kBoughtEvent,
            AnalyticManager.Param("current_level", Number(user.Level)),
            AnalyticManager.Param("session_number", Number(sessions.CountSession)),
            // The first day of play is day 0.
            AnalyticManager.Param("game_day", Number(Math.Max(0, sessions.UniqDatesPlayerEnterGameCount - 1))));

    /// <summary>One report per booster granted: the level-start ones and the in-level ones under their own event; other items are not boosters.</summary>
    public static void EventBoosterEarned(this AnalyticManager analytics, string placement, IEnumerable<Entity> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.Count == 0) continue;
            string? name = Array.IndexOf(kLevelStartBoosters, reward.Id) >= 0 ? kLevelStartBoosterEarned
                : Array.IndexOf(kInGameBoosters, reward.Id) >= 0 ? kInGameBoosterEarned : null;
            if (name == null) continue;
            analytics.LogEvent(name, AnalyticManager.Param("placement", placement), AnalyticManager.Param("value", Number(reward.Count)),
                AnalyticManager.Param("booster_name", reward.Id.ToString()));
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

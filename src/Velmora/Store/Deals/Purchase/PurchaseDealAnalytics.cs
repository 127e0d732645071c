using System.Globalization;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// The reports the purchase deal's sellers send through the analytics facade: the deal shown and bought,
/// and the shown count as a user property (the boosters a purchase granted go through the facade's own report).
/// </summary>
public static class PurchaseDealAnalytics
{
    public const string kShownEvent = "purchase_deal_shown";
    public const string kBoughtEvent = "purchase_deal_bought";
    public const string kShownProperty = "nr_of_prchsdeal_shown";
    public const string kLevelStartBoosterEarned = "booster_levelstart_earned";
    public const string kInGameBoosterEarned = "booster_ingame_earned";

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

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.Analytics;

namespace Velmora.Store.Payments;

/// <summary>
/// The store purchase report the sellers that grant their own product send: what was paid, where, and how
/// many purchases the player has made so far (kept in the save so the count survives restarts).
/// </summary>
public static class InAppPurchaseAnalytics
{
    public const string kInAppPurchaseEvent = "custom_in_app_purchase";

    /// <summary>Counts the purchase and reports it with its eight parameters, in their fixed order.</summary>
    public static void EventInAppPurchase(this AnalyticManager analytics, PaymentResult result, UserManager user, SessionManager sessions, DataManager data)
    {
        int number = data.LoadInt(DataType.PurchasesCount) + 1;
        data.SaveInt(DataType.PurchasesCount, number);
        analytics.LogEvent(kInAppPurchaseEvent,
            AnalyticManager.Param("purchase_value_usd", result.Value.ToString(CultureInfo.InvariantCulture)),
            AnalyticManager.Param("current_level", Number(user.Level)),
            AnalyticManager.Param("purchase_number", Number(number)),
            AnalyticManager.Param("purchase_type", result.Place.ToString()),
            AnalyticManager.Param("purchase_id_name", result.StoreId),
            AnalyticManager.Param("session_number", Number(sessions.CountSession)),
            // The first day of play is day 0.
            AnalyticManager.Param("game_day", Number(Math.Max(0, sessions.UniqDatesPlayerEnterGameCount - 1))),
            AnalyticManager.Param("active_day", Number(sessions.DaysInGame)));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

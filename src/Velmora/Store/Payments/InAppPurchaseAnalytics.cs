using Velmora.Services.Analytics;

namespace Velmora.Store.Payments;

/// <summary>
/// The store purchase report: what was paid, where, and how many purchases the player has made so far
/// (kept in the save so the count survives restarts); the facade adds the purchaser and price properties.
/// </summary>
public static class InAppPurchaseAnalytics
{
    public const string kInAppPurchaseEvent = "custom_in_app_purchase";

    /// <summary>Counts the purchase and reports it with its eight parameters, in their fixed order.</summary>
    public static void EventInAppPurchase(this AnalyticManager analytics, PaymentResult result) =>
        analytics.EventInAppPurchase(result.Value, result.Place.ToString(), result.StoreId, result.Entities);
}

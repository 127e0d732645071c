using System.Globalization;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;
using Velmora.Store.Payments;

namespace Velmora.Store.ChefsGold;

/// <summary>The report of the chef's gold pass bought: at which level, for how much, and as which pack.</summary>
public static class ChefsGoldAnalytics
{
    public const string kBoughtEvent = "buy_chefsgold";

    public static void EventChefsGoldBought(this AnalyticManager analytics, PaymentResult result, UserManager user) =>
        analytics.LogEvent(kBoughtEvent,
            AnalyticManager.Param("current_level", user.Level.ToString(CultureInfo.InvariantCulture)),
            AnalyticManager.Param("value", result.Value.ToString(CultureInfo.InvariantCulture)),
            AnalyticManager.Param("pack_id", result.PackId.ToString()));
}

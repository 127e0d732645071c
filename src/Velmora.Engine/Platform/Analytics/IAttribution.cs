namespace Velmora.Engine.Platform.Analytics;

/// <summary>Attribution: ad revenue and store purchases.</summary>
public interface IAttribution
{
    void AdRevenue(AdRevenueRecord record);

    void InAppPurchase(Store.StorePurchase purchase, IReadOnlyDictionary<string, string>? attributes, bool isRestored);
}

using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Platform.Analytics;
using Velmora.Engine.Platform.Store;
using Velmora.Store.Payments;

namespace Velmora.Store.Analytics;

/// <summary>
/// The attribution back-end: ad revenue and store purchases, handed to the attribution service. Only the
/// analytic modules call it. Without a platform (headless runs) it writes its console lines and sends nothing.
/// </summary>
public sealed class SingularSDKManager : Manager
{
    private readonly IAttribution? _attribution;

    public SingularSDKManager(IAttribution? attribution) => _attribution = attribution;

    public void SendAdImpression(AdRevenueRecord record)
    {
        Log.Info(Channel.SingularSDK, "[Singular] Send Ad impression");
        _attribution?.AdRevenue(record);
    }

    public void SendEventIAPBougth(PaymentResult result)
    {
        Log.Info(Channel.SingularSDK, "[Singular] Send InApp Purchase");
        try
        {
            var product = result.Product ?? new StoreProduct(result.StoreId, "", (decimal)result.Value, "USD", true);
            // The attribution service needs the product; the receipt stays with the store.
            _attribution?.InAppPurchase(new StorePurchase(product, "", ""), null, isRestored: false);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Exception(Channel.SingularSDK, e); }
    }

    public override void Dispose() { }
}

using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Deals.Timed;

namespace Velmora.Store.Deals.Purchase;

/// <summary>The saved purchase deal: the remote record it runs on and its cycle.</summary>
public sealed class PurchaseDealData
{
    public PurchaseDealRemoteConfig? PurchaseDealRemoteConfig { get; set; }
    public DealData DealData { get; set; } = new();
    public string PurchaseDealId { get; set; } = "";
}

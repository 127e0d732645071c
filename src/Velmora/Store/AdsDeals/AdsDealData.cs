using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Deals.Timed;

namespace Velmora.Store.AdsDeals;

/// <summary>The saved state of one ads deal: the record it started with, its cycle and the ads watched in it.</summary>
public sealed class AdsDealData
{
    public AdsDealRemoteConfig? AdsDealRemoteConfig { get; set; }
    public DealData DealData { get; set; } = new();
    public int WatchedAdsCount { get; set; }
}

using Velmora.Core;

namespace Velmora.Store.AdsDeals;

/// <summary>What the ads deal popup shows: the deal's title, the prize per ad, the ads watched of the allowed ones and the time left.</summary>
public sealed class AdsDealPopupModel : Observable
{
    public string TitleText { get; set; } = "";
    public string FreeText { get; set; } = "";
    public string FreeRewardText { get; set; } = "";
    public int MaxAdsWatched { get; set; }
    public int AdsWatched { get; set; }
    public int CoinsAmount { get; set; }
    public string Timer { get; set; } = "";
}

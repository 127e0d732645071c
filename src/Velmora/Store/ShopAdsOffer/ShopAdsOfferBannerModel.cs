namespace Velmora.Store.ShopAdsOffer;

/// <summary>What the kitchen shop's ads-deal banner shows of the deal it offers.</summary>
public sealed class ShopAdsOfferBannerModel
{
    public string FreeText { get; set; } = "";
    public int CoinsAmount { get; set; }
    public string Timer { get; set; } = "";
    public int AdsWatched { get; set; }
    public int MaxAdsWatched { get; set; }
}

namespace Velmora.Store.ShopAdsOffer;

/// <summary>The kitchen-shop ads-deal banner's saved state: when its last reward came, which starts its cooldown.</summary>
public sealed class ShopAdsOfferModel
{
    public DateTime CapTime { get; set; } = DateTime.MinValue;
}

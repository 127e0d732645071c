using Velmora.Data.Records;

namespace Velmora.Store.ShopAds;

/// <summary>What the kitchen-shop ad icon shows: the time left of its offer, the coins and whether a popup covers it.</summary>
public sealed class ShopAdsHudModel
{
    public DateTime Endtime { get; set; }

    public TimeSpan ElapsedTime { get; set; }

    public float DurationInSeconds { get; set; }

    public int Prize { get; set; }

    public bool IsPopupActive { get; set; }

    public KitchenShopADSInfo Info { get; set; }
}

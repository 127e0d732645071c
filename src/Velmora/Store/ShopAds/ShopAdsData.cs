using Velmora.Data;

namespace Velmora.Store.ShopAds;

/// <summary>The saved kitchen-shop ad offer: when it started, for which restaurant and group, its coins and whether its ad was watched.</summary>
public sealed class ShopAdsData
{
    public DateTime StartDate { get; set; } = DateTime.MinValue;

    public bool IsClicked { get; set; }

    public int Group { get; set; }

    public RestaurantType Restaurant { get; set; }

    public int Prize { get; set; }
}

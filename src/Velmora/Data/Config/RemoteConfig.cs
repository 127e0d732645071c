namespace Velmora.Data.Config;

/// <summary>The five configuration files.</summary>
public enum RemoteConfig
{
    Ads = 0,
    GeneralData = 1,
    Internal = 2,
    Packs = 3,
    ShopAndRestaurantAds = 4,
}

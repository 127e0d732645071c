/*
 * Ties each RemoteConfig kind to a file name and a range count, and fixes the order in which the
 * kinds are loaded. Both lookups throw for a kind they do not list, so a new kind needs an arm in
 * each switch as well as a place in LoadOrder.
 */
namespace Velmora.Data.Config;

/// <summary>File names and range counts of the configuration files.</summary>
public static class ConfigFiles
{
    public const string kFolder = "Config";
    public const int kInternalRanges = 38;
    /// <summary>
    /// The parser reads level sheets from range 28 on, so 63 ranges leave room for 63 - 28 = 35 of
    /// them.
    /// </summary>
    public const int kGeneralRanges = 63;
    public const int kAdsRanges = 18;
    public const int kPacksRanges = 1;
    public const int kShopAdsRanges = 3;

    /// <summary>The order the configuration manager loads the built-in files in; internal must precede general.</summary>
    public static readonly RemoteConfig[] LoadOrder =
        [RemoteConfig.Internal, RemoteConfig.Ads, RemoteConfig.ShopAndRestaurantAds, RemoteConfig.GeneralData, RemoteConfig.Packs];

    public static string FileName(RemoteConfig kind) => kind switch
    {
        RemoteConfig.Ads => "adsdata",
        RemoteConfig.GeneralData => "generaldata",
        RemoteConfig.Internal => "internal_config",
        RemoteConfig.Packs => "packs",
        RemoteConfig.ShopAndRestaurantAds => "shoprestaurantads",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    public static int RangeCount(RemoteConfig kind) => kind switch
    {
        RemoteConfig.Ads => kAdsRanges,
        RemoteConfig.GeneralData => kGeneralRanges,
        RemoteConfig.Internal => kInternalRanges,
        RemoteConfig.Packs => kPacksRanges,
        RemoteConfig.ShopAndRestaurantAds => kShopAdsRanges,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}

/*
 * Turns the three ranges of the shop and restaurant ads file into typed rows, which ApplyTo later
 * assigns to a GameConfig.
 */
using Velmora.Data.Records;

namespace Velmora.Data.Config;

public static partial class ConfigParser
{
    /// <summary>
    /// Indexes follow the range order in the file; Parse checks the range count before calling
    /// this.
    /// </summary>
    private static ShopAdsTables ReadShopAds(RangeReader ranges) => new(
        ranges.ReadRows(0, KitchenShopADSInfo.Parse),
        ranges.ReadRows(1, RestaurantADSInfo.Parse),
        ranges.ReadRows(2, RestaurantADSRewardInfo.Parse));

    private sealed record ShopAdsTables(KitchenShopADSInfo[] KitchenShop, RestaurantADSInfo[] Restaurant, RestaurantADSRewardInfo[] Rewards) : IConfigTables
    {
        public void ApplyTo(GameConfig config)
        {
            // The property names differ here: the KitchenShop rows, range 0, land in
            // RestaurantShopAdsInfo.
            config.RestaurantShopAdsInfo = KitchenShop;
            config.RestaurantADSInfos = Restaurant;
            config.RestaurantADSRewardInfos = Rewards;
        }
    }
}

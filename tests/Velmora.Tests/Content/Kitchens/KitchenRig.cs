using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>A restaurant's committed scene on its last level with every shop item bought to the given level.</summary>
internal static class KitchenRig
{
    public const int kTopShopLevel = 4;

    public static async Task<LevelHarness> Open(RestaurantType restaurant, int shopLevel = kTopShopLevel)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == restaurant);
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        var rig = LevelHarness.ForScene(config, shop, index, scene: restaurant.ToString());
        rig.Hub.FireStartBarEnded();
        return rig;
    }
}

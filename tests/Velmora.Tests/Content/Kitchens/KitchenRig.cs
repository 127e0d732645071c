using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// A shipped restaurant's committed scene on its last level, started through the level
/// composition, with a new player's shop or every item bought to one level, and the taps a
/// player makes on it by object path.
/// </summary>
public static class KitchenRig
{
    public const int kTopShopLevel = 4;

    /// <summary>The last level with every shop item bought to <paramref name="shopLevel"/>.</summary>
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

    /// <summary>The last level with a new player's shop.</summary>
    public static async Task<LevelHarness> LastLevel(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        var rig = LevelHarness.ForScene(config, new ConfigToolShop(config), index, scene: type.ToString());
        rig.Hub.FireStartBarEnded();
        return rig;
    }

    /// <summary>A tap on the raw crate, the cook, a tap on the first pan: true when the food left the pan.</summary>
    public static bool Cook(LevelHarness rig, string crate, string pan, KitchenType kitchen)
    {
        var cooker = rig.Hub.GetKitchen(kitchen).Cookers![0];
        bool cooked = false;
        cooker.COOKED += _ => cooked = true;
        Assert.True(rig.Tap(crate), crate + " takes a tap");
        Assert.True(rig.AdvanceUntil(() => cooked, 60f), pan + " cooks");
        rig.Tap(pan);
        return cooker.IsEmpty();
    }

    /// <summary>The plate read from the bottom up.</summary>
    public static Ingredient[] BottomUp(SpotModel plate) => plate.Dish.Reverse().ToArray();

    public static bool Shown(LevelHarness rig, string path) =>
        (rig.Root.Find(path) ?? throw new InvalidOperationException("No object at " + path)).ActiveInHierarchy;
}

/*
 * Loads the built files, then feeds GameConfig a copy of one file with a single range spoiled, and
 * checks what the failed load left behind. Tables must stay as they were, by content or by
 * reference, even when ranges before the bad one were read without trouble. The parameters of the
 * general file are the one exception: they take effect although the rest of the file fails.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class FailedFileSurvivalTests
{
    [Fact]
    public async Task A_failed_general_file_keeps_its_parameters_but_every_table_stays_as_it_was()
    {
        var config = await ConfigFixture.LoadedAsync();
        // Copied because applying a load refills the same Levels list; holding the list itself
        // would compare it with itself.
        var levels = config.Levels.ToArray();
        var shop = config.ShopUpgrades;
        var file = ConfigFixture.Built(RemoteConfig.GeneralData);
        // Parameters come as a row of names above a row of values, so this sets MaxLives to 9 and
        // ComboTimer to 7.
        file.ValueRanges[0].Values = ConfigFixture.Rows(["MaxLives", "ComboTimer"], ["9", "7"]);
        file.ValueRanges[27].Values = [];   // the flash deal needs its first row

        Assert.False(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.Text(file)));

        // Range 0 was read before range 27 failed, and its values remain.
        Assert.Equal(9f, config.GetValue(GameParam.MaxLives));
        Assert.Equal(levels, config.Levels.ToArray());
        Assert.Same(shop, config.ShopUpgrades);
    }

    [Theory]
    [InlineData(RemoteConfig.Ads, 15, "{broken")]
    [InlineData(RemoteConfig.Packs, 0, "Template")]
    [InlineData(RemoteConfig.ShopAndRestaurantAds, 2, "Minutes")]
    public async Task A_failed_file_leaves_its_previous_tables(RemoteConfig kind, int position, string badCell)
    {
        var config = await ConfigFixture.LoadedAsync();
        // All three are held for each case, so a failing file is also caught if it disturbs the
        // table of another one.
        var before = (config.WinSpinnerInfo, config.Packs, config.RestaurantADSRewardInfos);
        var file = ConfigFixture.Built(kind);
        // A pack type cell without its count, an unknown duration name, a broken JSON object.
        file.ValueRanges[position].Values = kind == RemoteConfig.Packs
            ? ConfigFixture.Rows([badCell, "id", "id", "v", "0", "Bank", "1", "Gems"])
            : ConfigFixture.Rows([badCell, "Coins", "None", "CoinsUSA", "Gems", "Gems", "1", "0", "1", "0", "1", "0"]);

        Assert.False(await config.LoadOnline(kind, ConfigFixture.Text(file)));

        Assert.Equal(before, (config.WinSpinnerInfo, config.Packs, config.RestaurantADSRewardInfos));
    }

    [Fact]
    public async Task A_failing_customer_range_keeps_the_whole_previous_customer_map()
    {
        var config = await ConfigFixture.LoadedAsync();
        var customers = config.CustomersRestaurantInfo;
        var dishes = config.GetDishes();
        // The third restaurant's customers name a level that is no number; the first two read fine.
        var broken = ConfigFixture.WithRange(RemoteConfig.Internal, 5, ["three", "Frank", "BurgerBar_Burger"]);

        Assert.False(await config.LoadOnline(RemoteConfig.Internal, broken));

        // The same object, not just equal content: customers read from the first two ranges must
        // not have slipped into the map.
        Assert.Same(customers, config.CustomersRestaurantInfo);
        Assert.Same(dishes, config.GetDishes());
        Assert.Equal(GameConfig.kCountRestaurants, config.CustomersRestaurantInfo.Count);
        // The next general load still finds every restaurant's customers.
        Assert.True(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.BuiltText(RemoteConfig.GeneralData)));
        // Levels take their customers from the kept map, so a gap left by the failed load would
        // show here.
        Assert.Contains(config.Levels, l => l.Type == RestaurantType.BurgerBar && l.Customers.Length > 0);
    }
}

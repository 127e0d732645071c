/*
 * Checks that the economy tables built over a GameConfig keep reading from it, so they show values
 * that arrive after the tables were created. One test fills the configuration by hand, the other
 * loads an altered copy of the general data.
 */
using System.Globalization;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Data.Economy;

public class GameConfigEconomyTablesTests
{
    [Fact]
    public void Tables_follow_the_configuration_once_it_has_loaded()
    {
        var config = new GameConfig();
        var tables = new GameConfigEconomyTables(config);
        // Reading while the configuration is empty gives empty lists, and an answer remembered
        // from here would fail the checks below.
        Assert.Empty(tables.Levels);
        Assert.Empty(tables.StartCurrency);

        config.Levels.Add(new LevelInfo { Index = 0, Type = RestaurantType.None + 1, NumberInRestaurant = 1, Rewards = new() { new Entity(EntityType.Key, 2) } });
        config.StartCurrency = new[] { new StartCurrencyInfo(new Entity(EntityType.CoinsUSA, 300)) };
        config.BankBoosters = new[] { new BankBoostersInfo(EntityType.EasyCombo, 1, 50, 5, 60) };

        Assert.Equal(2, Assert.Single(tables.Levels).Rewards[0].Count);
        Assert.Equal(300, Assert.Single(tables.StartCurrency).Count);
        Assert.Equal(5, Assert.Single(tables.BankBoosters).OpenLevel);
    }

    [Fact]
    public async Task A_reload_with_as_many_levels_but_other_values_is_seen()
    {
        // The downloaded file usually keeps the level count of the built-in one and changes values.
        var config = await ConfigFixture.LoadedAsync();
        var tables = new GameConfigEconomyTables(config);
        // These reads come before the reload on purpose, so rows the tables may already have built
        // are the ones that must be replaced.
        int before = tables.Levels[0].Rewards[0].Count;
        int count = tables.Levels.Count;
        var file = ConfigFixture.Built(RemoteConfig.GeneralData);
        file.ValueRanges[28].Values![0][9] = (before + 7).ToString(CultureInfo.InvariantCulture);

        Assert.True(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.Text(file)));

        // The count is unchanged, so it cannot reveal that the values differ.
        Assert.Equal(count, tables.Levels.Count);
        Assert.Equal(before + 7, tables.Levels[0].Rewards[0].Count);
    }
}

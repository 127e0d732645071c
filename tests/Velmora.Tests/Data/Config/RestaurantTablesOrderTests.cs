/*
 * Checks how the restaurant sheets turn into customer and level tables: their order, their
 * numbering, the customers given to each level and the error reported when sheets are broken. The
 * tests edit cells of a built file by position and parse the result. Customers come from the
 * Internal file and have to be parsed first, because parsing GeneralData takes them as an
 * argument.
 */
using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

/// <summary>The restaurants' customer and level tables: levels in restaurant order, each with the customers of its number.</summary>
public class RestaurantTablesOrderTests
{
    /// <summary>
    /// Position in ValueRanges of the first restaurant's level sheet. The others follow in
    /// RestaurantOrder, so a restaurant's sheet is this value plus its index there.
    /// </summary>
    private const int kFirstLevelRange = 28;
    private const int kFirstCustomerRange = 3;

    [Fact]
    public async Task Levels_keep_the_global_order_and_numbering_of_the_sheets()
    {
        var config = await ConfigFixture.LoadedAsync(RemoteConfig.Internal, RemoteConfig.GeneralData);
        Assert.Equal(Enumerable.Range(0, config.LevelsCount), config.Levels.Select(l => l.Index));
        var order = GameConfig.RestaurantOrder.ToList();
        // A sequence equals its sorted copy when it never decreases, so each restaurant's levels
        // must form one unbroken block.
        Assert.True(config.Levels.Select(l => order.IndexOf(l.Type)).SequenceEqual(config.Levels.Select(l => order.IndexOf(l.Type)).Order()));
        Assert.All(config.Levels.GroupBy(l => l.Type), g => Assert.Equal(Enumerable.Range(1, g.Count()), g.Select(l => l.NumberInRestaurant)));
    }

    [Fact]
    public void Each_level_takes_the_customers_of_its_number_in_sheet_order_wherever_they_stand()
    {
        // The SteakHouse customer sheet reversed, so each level's customers are spread and out of order.
        var internalFile = ConfigFixture.Built(RemoteConfig.Internal);
        int steakHouse = Array.IndexOf(GameConfig.RestaurantOrder, RestaurantType.SteakHouse);
        internalFile.ValueRanges[kFirstCustomerRange + steakHouse].Values!.Reverse();
        var customers = ConfigParser.CustomersOf(ConfigParser.Parse(RemoteConfig.Internal, ConfigFixture.Text(internalFile), new Dictionary<RestaurantType, Velmora.Data.Records.CustomerRestaurantInfo[]>()))!;

        var general = ConfigParser.Parse(RemoteConfig.GeneralData, ConfigFixture.Text(ConfigFixture.Built(RemoteConfig.GeneralData)), customers);

        Assert.True(general.Succeeded, general.Error?.Message);
        var config = new GameConfig();
        Assert.True(config.Apply(general));
        var table = customers[RestaurantType.SteakHouse];
        var levels = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse).ToList();
        // Without any levels the loop below would pass without checking anything.
        Assert.NotEmpty(levels);
        // The filter keeps the reversed table order, so both the choice of customers and their
        // order are compared.
        foreach (var level in levels)
            Assert.Equal(table.Where(c => c.Level == level.NumberInRestaurant), level.Customers);
    }

    [Fact]
    public async Task With_two_broken_level_sheets_the_file_fails_naming_the_earlier_restaurant()
    {
        var config = await ConfigFixture.LoadedAsync(RemoteConfig.Internal);
        var file = ConfigFixture.Built(RemoteConfig.GeneralData);
        // SteakHouse comes first in the restaurant order; a later restaurant is broken too.
        int steakHouse = Array.IndexOf(GameConfig.RestaurantOrder, RestaurantType.SteakHouse);
        int later = Array.FindIndex(GameConfig.RestaurantOrder, t => t == RestaurantType.FastFood);
        Assert.True(steakHouse < later);
        file.ValueRanges[kFirstLevelRange + later].Values![0][0] = "not a number";
        // The second row is broken here but the first row in the later restaurant, so the error
        // must be picked by restaurant order and not by row. Row index 1 is reported as level 2.
        file.ValueRanges[kFirstLevelRange + steakHouse].Values![1][0] = "not a number";

        var parsed = ConfigParser.Parse(RemoteConfig.GeneralData, ConfigFixture.Text(file), config.CustomersRestaurantInfo);

        Assert.False(parsed.Succeeded);
        Assert.Contains("SteakHouse level 2", parsed.Error!.Message);
    }
}

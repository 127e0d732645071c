using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

/// <summary>The restaurants' customer and level tables are read side by side; what comes out is what reading them in order gives.</summary>
public class RestaurantTablesOrderTests
{
    private const int kFirstLevelRange = 28;

    [Fact]
    public async Task Levels_keep_the_global_order_and_numbering_of_the_sheets()
    {
        var config = await ConfigFixture.LoadedAsync(RemoteConfig.Internal, RemoteConfig.GeneralData);
        Assert.Equal(Enumerable.Range(0, config.LevelsCount), config.Levels.Select(l => l.Index));
        var order = GameConfig.RestaurantOrder.ToList();
        Assert.True(config.Levels.Select(l => order.IndexOf(l.Type)).SequenceEqual(config.Levels.Select(l => order.IndexOf(l.Type)).Order()));
        Assert.All(config.Levels.GroupBy(l => l.Type), g => Assert.Equal(Enumerable.Range(1, g.Count()), g.Select(l => l.NumberInRestaurant)));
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
        file.ValueRanges[kFirstLevelRange + steakHouse].Values![1][0] = "not a number";

        var parsed = ConfigParser.Parse(RemoteConfig.GeneralData, ConfigFixture.Text(file), config.CustomersRestaurantInfo);

        Assert.False(parsed.Succeeded);
        Assert.Contains("SteakHouse level 2", parsed.Error!.Message);
    }
}

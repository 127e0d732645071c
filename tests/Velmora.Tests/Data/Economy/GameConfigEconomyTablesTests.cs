using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Economy;

public class GameConfigEconomyTablesTests
{
    [Fact]
    public void Tables_follow_the_configuration_once_it_has_loaded()
    {
        var config = new GameConfig();
        var tables = new GameConfigEconomyTables(config);
        Assert.Empty(tables.Levels);
        Assert.Empty(tables.StartCurrency);

        config.Levels.Add(new LevelInfo { Index = 0, Type = RestaurantType.None + 1, NumberInRestaurant = 1, Rewards = new() { new Entity(EntityType.Key, 2) } });
        config.StartCurrency = new[] { new StartCurrencyInfo(new Entity(EntityType.CoinsUSA, 300)) };
        config.BankBoosters = new[] { new BankBoostersInfo(EntityType.EasyCombo, 1, 50, 5, 60) };

        Assert.Equal(2, Assert.Single(tables.Levels).Rewards[0].Count);
        Assert.Equal(300, Assert.Single(tables.StartCurrency).Count);
        Assert.Equal(5, Assert.Single(tables.BankBoosters).OpenLevel);
    }
}

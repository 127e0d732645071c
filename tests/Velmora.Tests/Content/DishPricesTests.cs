using Velmora.Data;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>What a served dish earns in each shipped restaurant, read from the prices its started tools set.</summary>
public sealed class DishPricesTests
{
    public static TheoryData<RestaurantType> Shipped() => ShippedRestaurantsTests.Shipped();

    // Drinks are priced by what they are served in; a glass on the plate ladder alone once paid nothing.
    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task Every_dish_of_the_last_level_earns_coins_drinks_included(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();
        var prices = rig.Hub.Model.PricesMap;
        var unpaid = config.GetLevel(index).Customers.SelectMany(c => c.Dishes).DistinctBy(d => d.Name)
            .Where(d => d.Ingredients.Sum(i => prices.GetValueOrDefault(i)) <= 0).Select(d => d.Name).ToArray();
        Assert.True(unpaid.Length == 0, $"{type}: served for nothing: {string.Join(", ", unpaid)}");
    }
}

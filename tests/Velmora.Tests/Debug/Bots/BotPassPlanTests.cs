/*
 * Checks on a made-up GameConfig, without booting the game, which level indices the short and the
 * full bot plan pick.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Debug.Bots;

namespace Velmora.Tests.Debug.Bots;

/// <summary>Which levels the short and long bot passes choose.</summary>
public sealed class BotPassPlanTests
{
    [Theory]
    // levels per restaurant in order, first count -> the planned global indices
    [InlineData(new[] { 5, 2 }, 3, new[] { 0, 1, 2, 4, 5, 6 })]
    [InlineData(new[] { 4, 4 }, 3, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(new[] { 1, 6 }, 1, new[] { 0, 1, 6 })]
    public void The_short_plan_takes_each_restaurants_first_levels_and_its_last_once(int[] perRestaurant, int count, int[] expected)
    {
        var config = new GameConfig();
        var types = new[] { RestaurantType.SteakHouse, RestaurantType.FastFood };
        // Levels are laid out restaurant after restaurant, so { 5, 2 } puts the first restaurant
        // at 0 to 4 and the second at 5 and 6. With a count of 3 that gives 0, 1, 2, 4, then 5, 6.
        config.ReplaceLevels(perRestaurant.SelectMany((n, r) => Enumerable.Range(1, n)
            .Select(i => new LevelInfo { Type = types[r], NumberInRestaurant = i })));

        Assert.Equal(expected, BotPassPlan.FirstAndLastLevels(config, count).Levels);
        Assert.Equal(Enumerable.Range(0, perRestaurant.Sum()), BotPassPlan.EveryLevel(config).Levels);
    }
}

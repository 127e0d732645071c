using Velmora.Data;
using Velmora.Data.Records;
using Velmora.LevelReport;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content;

/// <summary>
/// Each restaurant plays its own campaign: no two shipped restaurants may share more than a few level rows (same
/// objective, goals, badge, dishes per order and tip, and nearly the same length, patience and pacing, at the same
/// level number).
/// </summary>
public class LevelTableDistinctTests
{
    [Fact]
    public async Task No_shipped_restaurant_copies_another_ones_level_table()
    {
        var config = await ConfigFixture.LoadedAsync();
        var copies = LevelTableCopies.Copies(config.Levels);
        Assert.True(copies.Count == 0, "level tables copied between restaurants:\n" + string.Join("\n", copies));
    }

    [Fact]
    public async Task A_table_made_from_another_restaurants_rows_is_caught_and_named()
    {
        var config = await ConfigFixture.LoadedAsync();
        var steakHouse = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse).ToArray();
        var copied = steakHouse.Select(l => l with { Type = RestaurantType.France }).ToArray();

        var copy = Assert.Single(LevelTableCopies.Copies(steakHouse.Concat(copied)));

        Assert.Equal((RestaurantType.SteakHouse, RestaurantType.France, steakHouse.Length, steakHouse.Length),
            (copy.First, copy.Second, copy.EqualRows, copy.ComparedRows));
        Assert.Contains("SteakHouse and France", copy.ToString());
        Assert.Contains("100", copy.ToString());
    }

    // A thirty-level table against a copy of it with some rows changed, or against a shorter table that copies its
    // first rows: the share counts the shorter table's rows, and exactly the allowed share is not yet a copy.
    [Theory]
    [InlineData(30, 30, 9, false)]
    [InlineData(30, 30, 10, true)]
    [InlineData(30, 24, 7, false)]
    [InlineData(30, 24, 8, true)]
    [InlineData(24, 30, 8, true)]
    public void Equal_rows_count_against_the_shorter_table(int firstLength, int secondLength, int equal, bool isCopy)
    {
        var first = Table(RestaurantType.Pizzeria, firstLength, patience: 40);
        var second = Table(RestaurantType.Thailand, secondLength, patience: 40)
            .Select((l, i) => i < equal ? l : l with { WaitingFailTime = 20 })
            .ToArray();

        var pair = Assert.Single(LevelTableCopies.Compare(first.Concat(second)));

        Assert.Equal((equal, Math.Min(firstLength, secondLength), isCopy), (pair.EqualRows, pair.ComparedRows, pair.IsCopy));
    }

    [Fact]
    public void A_row_of_another_kind_or_clearly_other_numbers_is_not_alike_but_a_nudged_copy_is()
    {
        // The base row: 10 customers, coins, 40 s patience, a guest every 3 s, one dish, no tip, 1 gem.
        var level = Table(RestaurantType.Pizzeria, 1, patience: 40)[0];
        var cases = new (Func<LevelInfo, LevelInfo> Change, bool Alike)[]
        {
            (l => l with { DurationObjective = DurationObjectiveType.Timer }, false),
            (l => l with { MainGoal = MainGoalType.Likes }, false),
            (l => l with { SecondaryGoal = SecondaryGoalType.DontBurn }, false),
            (l => l with { Difficulty = DifficultyType.Hard }, false),
            (l => l with { Customers = [new CustomerRestaurantInfo { Level = 1, Dishes = [Dish("a"), Dish("b")] }] }, false),
            (l => l with { RecommendedBoost = BoosterType.DoubleCoins }, false),
            (l => l with { DurationObjectiveValue = 12 }, false),
            (l => l with { WaitingFailTime = 42 }, false),
            (l => l with { DelayTime = 3.3f }, false),
            // Copied and nudged: a guest more, a second more patience, a tenth of a second later.
            (l => l with { DurationObjectiveValue = 11, WaitingFailTime = 41, DelayTime = 3.1f }, true),
            // The goal's target follows the menu's prices and the reward is not what a player plays.
            (l => l with { MainGoalValue = 999, Rewards = [new Entity(EntityType.Gems, 3)] }, true),
        };
        var rows = cases.Select(c => LevelTableCopies.Compare([level, c.Change(level) with { Type = RestaurantType.Thailand }]).Single().EqualRows == 1);
        Assert.Equal(cases.Select(c => c.Alike), rows);
    }

    private static LevelInfo[] Table(RestaurantType type, int length, int patience) =>
        Enumerable.Range(1, length).Select(n => new LevelInfo
        {
            Type = type,
            NumberInRestaurant = n,
            DurationObjective = DurationObjectiveType.Customers,
            DurationObjectiveValue = 10,
            MainGoal = MainGoalType.Coins,
            MainGoalValue = 100 + n,
            Difficulty = DifficultyType.Normal,
            WaitingFailTime = patience,
            DelayTime = 3f,
            RecommendedBoost = BoosterType.None,
            Rewards = [new Entity(EntityType.Gems, 1)],
            Customers = [new CustomerRestaurantInfo { Level = n, Dishes = [Dish("a")] }],
        }).ToArray();

    private static DishInfo Dish(string name) => new() { Name = name, Ingredients = [] };
}

using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class LevelReaderTests
{
    private static readonly DishInfo Steak = DishInfo.Parse(["1", "Steak", "SteakHouseSteak"]);
    private static readonly DishInfo Juice = DishInfo.Parse(["2", "OrangeJuice", "SteakHouseJuice"]);

    private static CustomerRestaurantInfo[] Customers(params string[][] rows) =>
        CustomerRestaurantInfo.ReadTable(ConfigFixture.Rows(rows), [Steak, Juice], RestaurantType.SteakHouse);

    private static string[] Row(string difficulty, params string[] extra) =>
        ["8", "100", "30", difficulty, "4.5", "None", "5", "0", "1.5", "2", .. extra];

    [Fact]
    public void Customers_who_order_the_same_dishes_get_them_in_their_own_order_whatever_the_cells_strings()
    {
        // The second row's names are other string instances of the same texts, as a reader that shares nothing hands out.
        var table = Customers(["1", "a", "Steak", "OrangeJuice"], ["2", "b", new string("Steak"), new string("OrangeJuice")],
            ["3", "c", "OrangeJuice", "Steak"], ["4", "d", "Steak", "OrangeJuice"], ["5", "e", "Steak"]);
        Assert.Equal([1, 2, 3, 4, 5], table.Select(c => c.Level));
        Assert.Equal(["Steak/OrangeJuice", "Steak/OrangeJuice", "OrangeJuice/Steak", "Steak/OrangeJuice", "Steak"],
            table.Select(c => string.Join("/", c.Dishes.Select(d => d.Name))));
        Assert.Same(table[0].Dishes, table[3].Dishes);
    }

    [Theory]
    [InlineData("Normal", new string[0])]
    [InlineData("Normal", new[] { "10", "20", "1", "2", "3" })]
    [InlineData("Hard", new[] { "10" })]
    [InlineData("Darkchef", new string[0])]
    public void Rows_that_are_no_duel_with_cells_get_the_duel_defaults(string difficulty, string[] extra)
    {
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row(difficulty, extra), []);
        Assert.Equal((100, 120, 3, 5f, 5f), (level.MinGoal, level.MaxGoal, level.Intervals, level.TimeBetweenIntervalsSeconds, level.WaitDarkChefFinishTime));
        var reward = Assert.Single(level.Rewards);
        Assert.Equal((EntityType.Gems, 2), (reward.Id, reward.Count));
    }

    [Theory]
    [InlineData("Darkchef", new[] { "90", "110" }, 90, 110, 0, 0f, 0f)]
    [InlineData("darkchef", new[] { "90", "110", "4", "6.5", "3" }, 90, 110, 4, 6.5f, 3f)]
    [InlineData("3", new[] { "80" }, 80, 0, 0, 0f, 0f)]
    public void Duel_rows_read_the_cells_they_have(string difficulty, string[] extra, int min, int max, int intervals, float between, float wait)
    {
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row(difficulty, extra), []);
        Assert.Equal(DifficultyType.Darkchef, level.Difficulty);
        Assert.Equal((min, max, intervals, between, wait), (level.MinGoal, level.MaxGoal, level.Intervals, level.TimeBetweenIntervalsSeconds, level.WaitDarkChefFinishTime));
    }

    [Fact]
    public void A_duel_cell_that_is_present_but_no_number_fails() =>
        Assert.Throws<FormatException>(() => LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Darkchef", "80", "", "2"), []));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_row_missing_one_of_its_first_ten_cells_fails(int drop)
    {
        var row = Row("Normal").Where((_, i) => i != drop).ToArray();
        Assert.ThrowsAny<Exception>(() => LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, row, []));
    }

    [Fact]
    public void Booster_lists_combine_and_objective_cells_are_optional()
    {
        var row = new[] { "60", "12", "30", "Hard", "4", "BurnProofer, DoubleCoins", "5", "4", "1.5", "3", "", "", "", "", "", "Timer", "Likes", "DontBurn" };
        var level = LevelInfo.Parse(4, 5, RestaurantType.SteakHouse, row, []);
        Assert.Equal((BoosterType)3, level.RecommendedBoost);
        Assert.Equal((DurationObjectiveType.Timer, MainGoalType.Likes, SecondaryGoalType.DontBurn), (level.DurationObjective, level.MainGoal, level.SecondaryGoal));
        var plain = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Normal"), []);
        Assert.Equal((DurationObjectiveType.Customers, MainGoalType.Coins, SecondaryGoalType.None), (plain.DurationObjective, plain.MainGoal, plain.SecondaryGoal));
        Assert.Equal(5, level.Number);
    }

    [Fact]
    public void A_level_takes_the_customers_of_its_number_in_sheet_order()
    {
        var table = Customers(["1", "a", "Steak"], [], ["2", "b", "OrangeJuice", "Steak"], ["1", "c", "OrangeJuice"], ["0", "d", "Steak"]);
        var first = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Normal"), table);
        Assert.Equal(["Steak", "OrangeJuice"], first.Customers.Select(c => c.Dishes[0].Name));
        Assert.Equal((2, 1, 1), (first.GetDishesCount(), first.GetFoodsCount(), first.GetDrinksCount()));
        Assert.Empty(LevelInfo.Parse(2, 3, RestaurantType.SteakHouse, Row("Normal"), table).Customers);
    }

    [Fact]
    public void Customers_keep_three_dishes_and_unknown_dishes_become_empty_drinks()
    {
        var table = Customers(["1", "a", "Steak", "Pasta", "Steak", "Steak", "Steak"]);
        var customer = Assert.Single(table);
        Assert.Equal(["Steak", "", "Steak"], customer.Dishes.Select(d => d.Name));
        Assert.Equal((2, 1), (customer.FoodCount(), customer.DrinkCount()));
    }

    [Theory]
    [InlineData("OrangeJuice", false)]
    [InlineData("orange juice", true)]
    [InlineData("JuiceBox", false)]
    [InlineData("Steak", true)]
    public void A_dish_is_a_drink_when_its_name_holds_Juice(string name, bool food) =>
        Assert.Equal(food, DishInfo.Parse(["0", name, "SteakHouseJuice"]).IsFood);

    [Fact]
    public void A_dish_keeps_a_slot_for_an_ingredient_it_cannot_read()
    {
        var dish = DishInfo.Parse(["0", "Mystery", "SteakHouseSteak", "Truffle", "SteakHouseLettuce"]);
        Assert.Equal([Ingredient.SteakHouseSteak, Ingredient.None, Ingredient.SteakHouseLettuce], dish.Ingredients);
    }

    [Fact]
    public async Task Global_indices_run_through_the_restaurants_in_their_fixed_order()
    {
        var config = await ConfigFixture.LoadedAsync();
        var steakHouseCount = config.Levels.Count(l => l.Type == RestaurantType.SteakHouse);
        var fastFood = config.GetFirstLevelForRestaurantType(RestaurantType.FastFood);
        Assert.Equal((steakHouseCount, 1), (fastFood.Index, fastFood.NumberInRestaurant));
        Assert.Equal(Enumerable.Range(0, config.LevelsCount), config.Levels.Select(l => l.Index));
        Assert.Equal(config.LevelsCount - 1, config.GetFirstLevelIndexForRestaurantType(RestaurantType.BurgerFish));
        Assert.Equal(RestaurantType.None, config.GetFirstLevelForRestaurantType(RestaurantType.BurgerFish).Type);
        Assert.Equal(0, config.GetLevel(-5).Index);
        Assert.Equal(config.LevelsCount - 1, config.GetLevel(config.LevelsCount + 3).Index);
        Assert.Equal(2, config.GetLevelsRangeOrRest(config.LevelsCount - 2, 5).Count);
    }

    [Theory]
    [InlineData(RestaurantType.None, 0)]
    [InlineData(RestaurantType.SteakHouse, 1)]
    [InlineData(RestaurantType.FastFood, 2)]
    [InlineData(RestaurantType.Pizzeria, 9)]
    [InlineData(RestaurantType.BunnyChow, 35)]
    [InlineData(RestaurantType.BurgerFish, 36)]
    [InlineData(RestaurantType.SandwichPancakeFoodTruck, 49)]
    public void Restaurant_numbers_follow_the_fixed_order(RestaurantType type, int number) =>
        Assert.Equal(number, new GameConfig().GetRestaurantNumber(type));
}

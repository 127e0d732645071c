/*
 * These tests feed hand-written sheet rows to the level, customer and dish readers and check what
 * comes out, including the exact text of a refusal. The helpers build on one another: Customers
 * turns rows into a customer table over two known dishes, and Row and GoalRow make level rows of
 * ten and of at least eighteen cells. LevelInfo.Parse then takes such a row with its index, its
 * number in the restaurant and a customer table, because a goal may be checked against what those
 * customers order. The last tests look at level indices and restaurant numbers on a whole
 * configuration.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class LevelReaderTests
{
    /// <summary>
    /// The cells are a number, the name and then the ingredients. Only the name makes Steak a food
    /// and OrangeJuice a drink, which the food and drink counts below rely on.
    /// </summary>
    private static readonly DishInfo Steak = DishInfo.Parse(["1", "Steak", "SteakHouseSteak"]);
    private static readonly DishInfo Juice = DishInfo.Parse(["2", "OrangeJuice", "SteakHouseJuice"]);

    /// <summary>
    /// Each row holds the level number, a cell these tests do not check, and the dish names. Names
    /// resolve against Steak and Juice alone, so another name stands for an unknown dish.
    /// </summary>
    private static CustomerRestaurantInfo[] Customers(params string[][] rows) =>
        CustomerRestaurantInfo.ReadTable(ConfigFixture.Rows(rows), [Steak, Juice], RestaurantType.SteakHouse);

    /// <summary>
    /// These are the ten cells a level must have. Difficulty lands in cell 3 and the gem reward of
    /// 2 in cell 9, so the first extra cell is cell 10, where a duel row's numbers start.
    /// </summary>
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
        // Equal orders share one dish list, by reference: the fourth customer gets the very list
        // of the first, although a customer with the reverse order stands between them.
        Assert.Same(table[0].Dishes, table[3].Dishes);
    }

    [Theory]
    [InlineData("Normal", new string[0])]
    [InlineData("Normal", new[] { "10", "20", "1", "2", "3" })]
    [InlineData("Hard", new[] { "10" })]
    [InlineData("Darkchef", new string[0])]
    public void Rows_that_are_no_duel_with_cells_get_the_duel_defaults(string difficulty, string[] extra)
    {
        // Two ways lead to the defaults: a difficulty other than Darkchef, whose extra cells are
        // ignored (10 and 20 do not become the goals), and a Darkchef row that ends after cell 9.
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row(difficulty, extra), []);
        Assert.Equal((100, 120, 3, 5f, 5f), (level.MinGoal, level.MaxGoal, level.Intervals, level.TimeBetweenIntervalsSeconds, level.WaitDarkChefFinishTime));
        // The one reward comes from cell 9 of Row, which holds 2.
        var reward = Assert.Single(level.Rewards);
        Assert.Equal((EntityType.Gems, 2), (reward.Id, reward.Count));
    }

    [Theory]
    [InlineData("Darkchef", new[] { "90", "110" }, 90, 110, 0, 0f, 0f)]
    [InlineData("darkchef", new[] { "90", "110", "4", "6.5", "3" }, 90, 110, 4, 6.5f, 3f)]
    [InlineData("3", new[] { "80" }, 80, 0, 0, 0f, 0f)]
    public void Duel_rows_read_the_cells_they_have(string difficulty, string[] extra, int min, int max, int intervals, float between, float wait)
    {
        // One duel cell is enough to switch the defaults off, and the cells after the row's end
        // then read as 0. With only "80" the minimum is 80 and the maximum 0, not 120. The
        // difficulty may be written in another case or as the number 3.
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row(difficulty, extra), []);
        Assert.Equal(DifficultyType.Darkchef, level.Difficulty);
        Assert.Equal((min, max, intervals, between, wait), (level.MinGoal, level.MaxGoal, level.Intervals, level.TimeBetweenIntervalsSeconds, level.WaitDarkChefFinishTime));
    }

    /// <summary>
    /// The blank stands in cell 11 with a filled cell after it, so it counts as present and is
    /// parsed as a number. That differs from a row that simply ends early, whose absent cells read
    /// as 0.
    /// </summary>
    [Fact]
    public void A_duel_cell_that_is_present_but_no_number_fails() =>
        Assert.Throws<FormatException>(() => LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Darkchef", "80", "", "2"), []));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_row_missing_one_of_its_first_ten_cells_fails(int drop)
    {
        // Removing a cell shifts the later ones left, so the row has nine cells and some of them
        // sit in the wrong column. Which exception comes first depends on the cell dropped, hence
        // ThrowsAny below.
        var row = Row("Normal").Where((_, i) => i != drop).ToArray();
        Assert.ThrowsAny<Exception>(() => LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, row, []));
    }

    [Fact]
    public void Booster_lists_combine_and_objective_cells_are_optional()
    {
        // Cell 5 holds a comma-separated booster list and cells 15 to 17 the objective, main goal
        // and extra condition. The blanks in cells 10 to 14 do no harm because a Hard row does not
        // read duel numbers.
        var row = new[] { "60", "12", "30", "Hard", "4", "BurnProofer, DoubleCoins", "5", "4", "1.5", "3", "", "", "", "", "", "Timer", "Likes", "DontBurn" };
        var level = LevelInfo.Parse(4, 5, RestaurantType.SteakHouse, row, []);
        // Both boosters end up in one value, 3, so the enum's members must keep numbers that
        // combine to it.
        Assert.Equal((BoosterType)3, level.RecommendedBoost);
        Assert.Equal((DurationObjectiveType.Timer, MainGoalType.Likes, SecondaryGoalType.DontBurn), (level.DurationObjective, level.MainGoal, level.SecondaryGoal));
        // A row of ten cells ends before the objective cells, and each of the three falls back to
        // its default.
        var plain = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Normal"), []);
        Assert.Equal((DurationObjectiveType.Customers, MainGoalType.Coins, SecondaryGoalType.None), (plain.DurationObjective, plain.MainGoal, plain.SecondaryGoal));
        // The number is the second argument, 5, while the first argument, 4, is the zero-based
        // index.
        Assert.Equal(5, level.Number);
    }

    // "cell=value" pairs over a plain two-customer coins row with eighteen cells; a later cell makes the row that long.
    private static List<string> GoalRow(string cells)
    {
        var row = new List<string> { "2", "100", "30", "Normal", "4.5", "None", "5", "0", "1.5", "2", "", "", "", "", "", "", "", "" };
        // Pairs are split at spaces, so a value cannot contain one. An empty text changes nothing,
        // and "18=" sets a blank cell.
        foreach (var set in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // For "20=lots" the cell is 20. The row grows from eighteen cells to twenty-one,
            // leaving 18 and 19 blank, before the value is stored.
            int cell = int.Parse(set[..set.IndexOf('=')]);
            while (row.Count <= cell) row.Add("");
            row[cell] = set[(set.IndexOf('=') + 1)..];
        }
        return row;
    }

    // The level's customers are two, ordering two dishes and one; a third customer starts the table over with three.
    [Theory]
    [InlineData("15=Stopwatch", "cell 15 (objective) is 'Stopwatch', not one of Customers, Timer")]
    [InlineData("16=1", "cell 16 (main goal) is '1', not one of Coins, Dishes, Likes")]
    [InlineData("17=-1", "cell 17 (extra condition) is '-1', not one of None, DontBurn, DontThrowAway, DontLoseOrder")]
    [InlineData("0=-60 15=Timer", "cell 0 (customers or seconds) is -60: a timer level needs seconds above 0")]
    [InlineData("1=0", "cell 1 (goal target) is 0: a Coins goal needs a target above 0")]
    [InlineData("7=-4 16=Dishes", "cell 7 (coins per like or dish) is -4: coins per like or dish cannot be negative")]
    [InlineData("7=0 16=Likes", "cell 7 (coins per like or dish) is 0: a Likes goal would pay nothing for its likes")]
    [InlineData("1=4 7=5 16=Dishes", "cell 1 (goal target) is 4: its 2 customers order at most 3 dishes")]
    [InlineData("0=3 1=7 7=5 16=Dishes", "cell 1 (goal target) is 7: its 3 customers order at most 6 dishes")]
    [InlineData("1=3 7=5 16=Likes", "cell 1 (goal target) is 3: only 2 customers come, one like each")]
    [InlineData("18=-1", "cell 18 (chest number) is -1: it cannot be negative")]
    [InlineData("20=lots", "cell 20 (gems to open the chest) is 'lots', not a whole number")]
    [InlineData("21=1.5", "cell 21 (key for chest) is '1.5', not a whole number")]
    public void A_goal_cell_that_is_unknown_negative_or_against_the_objective_is_refused_by_name(string cells, string message)
    {
        var row = GoalRow(cells);
        // These orders give the limits in the messages: 2 + 1 = 3 dishes for two customers, and 3
        // + 3 = 6 once cell 0 asks for a third, who is counted with three dishes.
        var customers = Customers(["1", "a", "Steak", "OrangeJuice"], ["1", "b", "Steak"]);
        var e = Assert.Throws<ConfigFormatException>(() => LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, row, customers));
        // The whole message is compared, so the cell number, its label and the list of allowed
        // names are part of what the reader must keep.
        Assert.Equal(message, e.Message);
    }

    // A timer level's customers keep coming, so its goal is not bounded by the table.
    [Theory]
    [InlineData("1=4 7=5 16=Dishes 15=Timer 0=60")]
    [InlineData("1=3 7=5 16=likes 15=timer 0=60 17=dontburn")]
    [InlineData("1=3 7=5 16=Dishes")]
    [InlineData("0=3 1=6 7=5 16=Dishes")]
    public void Goals_that_fit_the_objective_load(string cells)
    {
        var row = GoalRow(cells);
        // The limits are inclusive: 3 dishes for two customers and 6 for three still load. The
        // timer rows ask for 4 dishes and 3 likes, which the same two customers could not meet in
        // a customers level. Lower-case names are accepted too.
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, row, Customers(["1", "a", "Steak", "OrangeJuice"], ["1", "b", "Steak"]));
        Assert.Equal(int.Parse(row[1]), level.MainGoalValue);
    }

    // Rows of eighteen cells (the shipped sheets) and rows whose chest cells are blank hold no chest and give no key.
    [Theory]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("18= 19= 20= 21= ", 0, 0, 0, 0)]
    [InlineData("18=3 19=2 20=45", 3, 2, 45, 0)]
    [InlineData("21=3", 0, 0, 0, 3)]
    [InlineData("18=4 19=1 20=0 21=5", 4, 1, 0, 5)]
    public void Chest_cells_place_a_chest_and_a_key_only_when_filled(string cells, int chest, int group, int gems, int keyFor)
    {
        var level = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, GoalRow(cells), Customers(["1", "a", "Steak"]));
        Assert.Equal((chest, group, gems), (level.ChestNumber, level.ChestGroup, level.CountGemsUnlocksChest));
        // A key comes before the gems, so the level counts as a key level wherever only the first reward is read.
        var expected = keyFor == 0 ? new[] { (EntityType.Gems, 2) } : new[] { (EntityType.Key, keyFor), (EntityType.Gems, 2) };
        // The order is compared as well as the content. The key reward's count carries the number
        // from cell 21, so 3 there means the key for chest 3, not three keys.
        Assert.Equal(expected, level.Rewards.Select(r => (r.Id, r.Count)));
    }

    [Fact]
    public void A_level_takes_the_customers_of_its_number_in_sheet_order()
    {
        // The rows of level 1 are not adjacent, and an empty row and a row for level 0 lie around
        // them. Level 1 must collect "a" and "c" and pass over the rest.
        var table = Customers(["1", "a", "Steak"], [], ["2", "b", "OrangeJuice", "Steak"], ["1", "c", "OrangeJuice"], ["0", "d", "Steak"]);
        var first = LevelInfo.Parse(0, 1, RestaurantType.SteakHouse, Row("Normal"), table);
        Assert.Equal(["Steak", "OrangeJuice"], first.Customers.Select(c => c.Dishes[0].Name));
        Assert.Equal((2, 1, 1), (first.GetDishesCount(), first.GetFoodsCount(), first.GetDrinksCount()));
        // A level without customer rows gets an empty list instead of failing.
        Assert.Empty(LevelInfo.Parse(2, 3, RestaurantType.SteakHouse, Row("Normal"), table).Customers);
    }

    [Fact]
    public void Customers_keep_three_dishes_and_unknown_dishes_become_empty_drinks()
    {
        // Five dishes are ordered and the first three cells count. Pasta is unknown but still uses
        // up its place, so the third cell's Steak is kept and the last two are dropped.
        var table = Customers(["1", "a", "Steak", "Pasta", "Steak", "Steak", "Steak"]);
        var customer = Assert.Single(table);
        Assert.Equal(["Steak", "", "Steak"], customer.Dishes.Select(d => d.Name));
        // The nameless dish counts as a drink, which gives 2 foods and 1 drink.
        Assert.Equal((2, 1), (customer.FoodCount(), customer.DrinkCount()));
    }

    /// <summary>
    /// The match is case-sensitive and may be anywhere in the name: "JuiceBox" is a drink and
    /// "orange juice" is food. The ingredient cell is the same juice for each case, so it plainly
    /// has no say.
    /// </summary>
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
        // Truffle becomes None in its own place rather than being left out, so the lettuce after
        // it stays at position 2.
        var dish = DishInfo.Parse(["0", "Mystery", "SteakHouseSteak", "Truffle", "SteakHouseLettuce"]);
        Assert.Equal([Ingredient.SteakHouseSteak, Ingredient.None, Ingredient.SteakHouseLettuce], dish.Ingredients);
    }

    [Fact]
    public async Task Global_indices_run_through_the_restaurants_in_their_fixed_order()
    {
        var config = await ConfigFixture.LoadedAsync();
        var steakHouseCount = config.Levels.Count(l => l.Type == RestaurantType.SteakHouse);
        var fastFood = config.GetFirstLevelForRestaurantType(RestaurantType.FastFood);
        // Indices start at 0 and run on across restaurants, so the first FastFood index equals the
        // number of SteakHouse levels. The number within the restaurant starts again at 1.
        Assert.Equal((steakHouseCount, 1), (fastFood.Index, fastFood.NumberInRestaurant));
        Assert.Equal(Enumerable.Range(0, config.LevelsCount), config.Levels.Select(l => l.Index));
        // For BurgerFish the two lookups differ: the index lookup answers with the last index, the
        // level lookup with a level whose type is None.
        Assert.Equal(config.LevelsCount - 1, config.GetFirstLevelIndexForRestaurantType(RestaurantType.BurgerFish));
        Assert.Equal(RestaurantType.None, config.GetFirstLevelForRestaurantType(RestaurantType.BurgerFish).Type);
        // GetLevel clamps an index outside the list to the nearest end, so -5 gives the first
        // level and three past the count gives the last.
        Assert.Equal(0, config.GetLevel(-5).Index);
        Assert.Equal(config.LevelsCount - 1, config.GetLevel(config.LevelsCount + 3).Index);
        // Two levels are left from that start, so asking for 5 returns 2.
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

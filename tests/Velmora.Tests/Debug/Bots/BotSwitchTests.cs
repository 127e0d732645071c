/*
 * Checks how BotSwitch turns command-line arguments into a bot run, and how a long or short pass
 * is divided between parts. Extract takes the argument list and returns the switch, from which
 * Plan gives the whole list of levels and SharedPlan one part's levels with a count of warm-up
 * levels at their head. BotJobs.InPlanOrder does the reverse for results, merging the parts' rows
 * into one sequence. The split tests run on configs built by Restaurants, so their level indices
 * follow from the counts passed in.
 */
using Velmora.App;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Debug.Bots;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The bot flags of the app's command line: which levels and which way of playing.</summary>
public sealed class BotSwitchTests
{
    /// <summary>
    /// Ranges include both ends, so "7-7" is the single level 7. Spaces after a comma are accepted,
    /// zero is a valid index, and the order written is kept rather than sorted.
    /// </summary>
    [Theory]
    [InlineData("183", new[] { 183 })]
    [InlineData("180-183", new[] { 180, 181, 182, 183 })]
    [InlineData("183, 290,0", new[] { 183, 290, 0 })]
    [InlineData("7-7,2", new[] { 7, 2 })]
    public void Level_lists_read_as_indices_in_the_order_given(string text, int[] levels) =>
        Assert.Equal(levels, BotSwitch.ParseLevels(text));

    [Theory]
    [InlineData("")]
    [InlineData("9-3")]
    [InlineData("1-2-3")]
    [InlineData("-4")]
    [InlineData("twelve")]
    public void A_level_list_that_names_no_level_or_runs_backwards_is_refused(string text) =>
        Assert.Throws<ArgumentException>(() => BotSwitch.ParseLevels(text));

    [Fact]
    public void The_flags_choose_the_levels_and_the_profile_and_leave_the_other_arguments()
    {
        var args = new List<string> { "--headless", "--bot-level", "183,290", "--bot-profile", "person", "--bot-report", "r.tsv" };
        var bot = BotSwitch.Extract(args)!;
        // Extract edits the list it is given: the bot flags and their values are gone afterwards,
        // and only the foreign argument remains.
        Assert.Equal(new[] { "--headless" }, args);
        Assert.Equal(new[] { 183, 290 }, bot.Levels);
        Assert.Same(BotProfile.Person, bot.PlayProfile);
        Assert.Equal("r.tsv", bot.ReportPath);

        // Without a profile flag the skilled profile applies, and without any bot flag the result
        // is null. A profile alone, an unknown profile, or a named pass combined with a level list
        // throws.
        Assert.Same(BotProfile.Skilled, BotSwitch.Extract(new List<string> { "--bot", "long" })!.PlayProfile);
        Assert.Null(BotSwitch.Extract(new List<string> { "--headless" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "long", "--bot-profile", "lazy" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot-profile", "person" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "tutorial", "--bot-level", "3" }));
    }

    /// <summary>
    /// Builds a config whose r-th restaurant has levels[r] levels, laid end to end. Counts 3, 2, 2
    /// give indices 0-2, 3-4 and 5-6. There are five types to draw on, so at most five counts can
    /// be passed.
    /// </summary>
    private static GameConfig Restaurants(params int[] levels)
    {
        var config = new GameConfig();
        var types = new[] { RestaurantType.SteakHouse, RestaurantType.FastFood, RestaurantType.FoodTruck, RestaurantType.Cinema, RestaurantType.Pancakes };
        config.ReplaceLevels(levels.SelectMany((n, r) => Enumerable.Range(1, n).Select(i => new LevelInfo { Type = types[r], NumberInRestaurant = i })));
        return config;
    }

    /// <summary>
    /// With counts 3, 2, 2 and two parts, part 0 gets the first and third restaurants, 0-2 and 5-6.
    /// Part 1 gets only the second, 3-4, and so plays 0 and 1 first as warm-up. A part that is
    /// dealt no restaurant stays empty and gets no warm-up either.
    /// </summary>
    [Theory]
    // restaurants' level counts, the part, the parts -> the levels the part plays, and how many it plays unreported first
    [InlineData(new[] { 3, 2, 2 }, 0, 2, new[] { 0, 1, 2, 5, 6 }, 0)]
    [InlineData(new[] { 3, 2, 2 }, 1, 2, new[] { 0, 1, 3, 4 }, 2)]
    [InlineData(new[] { 3, 2, 2, 1, 1 }, 2, 3, new[] { 0, 1, 5, 6 }, 2)]
    [InlineData(new[] { 3, 2 }, 2, 3, new int[0], 0)]
    [InlineData(new[] { 3, 2 }, 0, 1, new[] { 0, 1, 2, 3, 4 }, 0)]
    public void A_split_long_pass_deals_whole_restaurants_in_turn_and_opens_a_new_player_on_the_first_level(
        int[] perRestaurant, int part, int parts, int[] expected, int warmUp)
    {
        var bot = BotSwitch.Extract(new List<string> { "--bot", "long", "--bot-share", part + "/" + parts })!;
        var (plan, first) = bot.SharedPlan(Restaurants(perRestaurant));
        Assert.Equal(expected, plan.Levels);
        Assert.Equal(warmUp, first);
    }

    [Fact]
    public void The_parts_of_a_split_short_pass_together_play_the_whole_plan_once()
    {
        var config = Restaurants(6, 5, 4, 5, 6);
        var whole = BotSwitch.Extract(new List<string> { "--bot", "short" })!.Plan(config).Levels;
        var played = Enumerable.Range(0, 3).SelectMany(k =>
        {
            var (plan, warmUp) = BotSwitch.Extract(new List<string> { "--bot", "short", "--bot-share", k + "/3" })!.SharedPlan(config);
            return plan.Levels.Skip(warmUp);
        });
        // Sorting both sides ignores which part played a level but keeps duplicates, so a level
        // played twice or left out still fails.
        Assert.Equal(whole.Order(), played.Order());
    }

    [Theory]
    [InlineData("--bot-jobs", "0")]
    [InlineData("--bot-jobs", "many")]
    [InlineData("--bot-share", "3/3")]
    [InlineData("--bot-share", "1")]
    [InlineData("--bot-share", "-1/2")]
    public void Split_flags_out_of_range_are_refused(string flag, string value) =>
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "long", flag, value }));

    [Fact]
    public void Only_a_level_pass_is_split()
    {
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "tutorial", "--bot-jobs", "2" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot-level", "3", "--bot-jobs", "2" }));
        // The value for "auto" may differ between machines, so only its bounds are checked.
        Assert.InRange(BotSwitch.Extract(new List<string> { "--bot", "long", "--bot-jobs", "auto" })!.Jobs, 1, 8);
    }

    [Fact]
    public void The_parts_rows_are_put_back_in_the_order_one_process_plays_them()
    {
        // Five restaurants A to E dealt in turn over three parts; part 1 was stopped during E.
        var parts = new List<List<string>>
        {
            new() { "A\t1", "A\t2", "D\t1", "D\t2" },
            new() { "B\t1", "E\t1" },
            new() { "C\t1", "C\t2" },
        };
        // The merge takes one restaurant's block from each part in turn: A, B, C, then D from part
        // 0 and E from part 1. Part 2 has no second block, and E keeps the single row it got.
        Assert.Equal(new[] { "A\t1", "A\t2", "B\t1", "C\t1", "C\t2", "D\t1", "D\t2", "E\t1" }, BotJobs.InPlanOrder(parts));
    }
}

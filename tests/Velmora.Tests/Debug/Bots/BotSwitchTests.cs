using Velmora.App;
using Velmora.Debug.Bots;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The bot flags of the app's command line: which levels and which way of playing.</summary>
public sealed class BotSwitchTests
{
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
        Assert.Equal(new[] { "--headless" }, args);
        Assert.Equal(new[] { 183, 290 }, bot.Levels);
        Assert.Same(BotProfile.Person, bot.PlayProfile);
        Assert.Equal("r.tsv", bot.ReportPath);

        Assert.Same(BotProfile.Skilled, BotSwitch.Extract(new List<string> { "--bot", "long" })!.PlayProfile);
        Assert.Null(BotSwitch.Extract(new List<string> { "--headless" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "long", "--bot-profile", "lazy" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot-profile", "person" }));
        Assert.Throws<ArgumentException>(() => BotSwitch.Extract(new List<string> { "--bot", "tutorial", "--bot-level", "3" }));
    }
}

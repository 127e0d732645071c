/*
 * These tests follow game parameters from sheet cells to typed values. ConfigParser.ReadParams
 * looks for known names in the grid and takes the text in the cell below each. GameConfig keeps
 * that text per parameter and turns it into a number when GetValue is called, so bad text is
 * accepted when set and fails only when read. Two configuration files can write the same
 * parameters, and the order in which they are applied decides which value stays.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Data.Config;

namespace Velmora.Tests.Data.Config;

public class ParameterTableTests
{
    [Fact]
    public void A_name_takes_the_cell_below_it_and_a_later_occurrence_wins()
    {
        // Names match in any case. MaxLives is found three times, with 5, then 4, then 8 below it,
        // and the last stays. Unknown is no parameter, so it adds no entry and the count is 2.
        var map = ConfigParser.ReadParams(ConfigFixture.Rows(
            ["MaxLives", "Unknown", "LifeRespawnTime"],
            ["5", "ignored", "30"],
            ["", "maxLives", "MaxLives"],
            ["", "4", "8"]));
        Assert.Equal("8", map[GameParam.MaxLives]);
        Assert.Equal("30", map[GameParam.LifeRespawnTime]);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void A_name_in_the_last_row_fails_the_table()
    {
        // ComboTimer has no row below it to take a value from. The whole read fails, even though
        // MaxLives above it is complete.
        Assert.Throws<FormatException>(() => ConfigParser.ReadParams(ConfigFixture.Rows(["MaxLives"], ["5"], ["ComboTimer"])));
    }

    [Fact]
    public void A_value_row_shorter_than_the_name_row_fails()
    {
        Assert.ThrowsAny<ArgumentException>(() => ConfigParser.ReadParams(ConfigFixture.Rows(["WalkingSpeed", "MaxLives"], ["4"])));
    }

    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("1,5", 15f)]
    [InlineData(" 2 ", 2f)]
    [InlineData("-0.25", -0.25f)]
    public void GetValue_parses_the_text_on_each_call(string text, float expected)
    {
        // The comma is read as a group separator, not a decimal point, so "1,5" gives 15. Spaces
        // around the number are ignored.
        var config = new GameConfig();
        config.SetValue(GameParam.ComboTimer, text);
        Assert.Equal(expected, config.GetValue(GameParam.ComboTimer));
    }

    [Fact]
    public void A_value_set_again_after_it_was_read_is_read_anew()
    {
        var config = new GameConfig();
        config.SetValue(GameParam.WalkingSpeed, "8");
        Assert.Equal(8f, config.GetValue(GameParam.WalkingSpeed));
        Assert.Equal(8f, config.GetValue(GameParam.WalkingSpeed));
        config.SetValue(GameParam.WalkingSpeed, "2.5");
        Assert.Equal(2.5f, config.GetValue(GameParam.WalkingSpeed));
        // This builds a new string instance with the text "8" seen earlier. The result has to
        // follow the text now set, whichever instance carries it.
        config.SetValue(GameParam.WalkingSpeed, new string('8', 1));
        Assert.Equal(8f, config.GetValue(GameParam.WalkingSpeed));
        // A number read before does not stand in for letters set after it.
        config.SetValue(GameParam.WalkingSpeed, "fast");
        Assert.Throws<FormatException>(() => config.GetValue(GameParam.WalkingSpeed));
        // Each configuration reads its own.
        var other = new GameConfig();
        other.SetValue(GameParam.WalkingSpeed, "3");
        Assert.Equal(3f, other.GetValue(GameParam.WalkingSpeed));
    }

    [Fact]
    public void GetValue_fails_loudly_for_letters_and_missing_keys()
    {
        var config = new GameConfig();
        config.SetValue(GameParam.ComboTimer, "fast");
        Assert.Throws<FormatException>(() => config.GetValue(GameParam.ComboTimer));
        var missing = Assert.Throws<KeyNotFoundException>(() => config.GetValue(GameParam.MaxLives));
        // The exception's message is just the parameter's name, which tells the reader which one
        // is missing.
        Assert.Equal("MaxLives", missing.Message);
        Assert.False(config.HasValue(GameParam.MaxLives));
    }

    [Theory]
    [InlineData("{\"1.5 -2\"}", true, 1.5f, -2f)]
    [InlineData("abc 2", false, 0f, 0f)]
    [InlineData("1.5 x", false, 1.5f, 0f)]
    [InlineData("1  2", false, 1f, 0f)]
    [InlineData("3", false, 3f, 0f)]
    public void Vector_texts(string text, bool ok, float x, float y)
    {
        // A failed parse keeps the part read before the failure: "1.5 x" returns false but leaves
        // (1.5, 0). Two spaces fail because the second part is then empty. The braces and quotes
        // around the first text are stripped.
        Assert.Equal(ok, GameConfig.TryParseVector2(text, out var v));
        Assert.Equal(new Vector2(x, y), v);
    }

    [Fact]
    public void Both_files_write_one_map_and_the_later_load_wins()
    {
        var config = new GameConfig();
        // Ads sets both parameters, then the general data sets only MaxLives. Applying a file
        // overwrites the names it holds and leaves the others, so MaxLives goes from 7 to 5 while
        // NoAdsActivationLevel stays 12.
        config.Apply(ConfigParser.Parse(RemoteConfig.Ads, ConfigFixture.WithRange(RemoteConfig.Ads, 0, ["MaxLives", "NoAdsActivationLevel"], ["7", "12"]), config.CustomersRestaurantInfo));
        Assert.Equal(7f, config.GetValue(GameParam.MaxLives));
        var general = ConfigFixture.WithRange(RemoteConfig.GeneralData, 0, ["MaxLives"], ["5"]);
        config.Apply(ConfigParser.Parse(RemoteConfig.GeneralData, general, config.CustomersRestaurantInfo));
        Assert.Equal(5f, config.GetValue(GameParam.MaxLives));
        Assert.Equal(12f, config.GetValue(GameParam.NoAdsActivationLevel));
    }
}

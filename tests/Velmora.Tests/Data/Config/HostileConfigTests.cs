/*
 * Feeds GameConfig text that is valid JSON but unfit to use, in two ways. Nulls in place of
 * ranges, rows or cells must end as a ConfigFormatException inside the parse result, with a
 * message that gives the position. A copy that parses but fails ConfigValidator must be refused by
 * LoadOnline with a log line, leaving the earlier data in place. The last test is the counterpart:
 * a changed but sound copy is accepted.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Config;

/// <summary>Configuration copies with nulls where lists and cells belong, and copies the checks refuse.</summary>
public sealed class HostileConfigTests
{
    /// <summary>
    /// Ranges, rows and cells are counted from 0 in the messages, and the range's own label follows
    /// in brackets: the null after "MaxLives" is row 0 cell 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "valueRanges": null }""", "has no \"valueRanges\"")]
    [InlineData("""{ "valueRanges": [ null ] }""", "range 0 is null")]
    [InlineData("""{ "valueRanges": [ { "range": "A", "values": [ ["MaxLives"], null ] } ] }""", "range 0 (A) row 1 is null")]
    [InlineData("""{ "valueRanges": [ { "range": "A", "values": [ ["MaxLives", null] ] } ] }""", "range 0 (A) row 0 cell 1 is null")]
    public async Task A_null_list_range_row_or_cell_is_a_format_error(string text, string problem)
    {
        var parsed = await new GameConfig().ParseAsync(RemoteConfig.Ads, text);

        // The error is carried in the result, not thrown, and comes without any tables that could
        // be applied by mistake.
        var error = Assert.IsType<ConfigFormatException>(parsed.Error);
        Assert.Contains(problem, error.Message);
        Assert.Null(parsed.Tables);
    }

    [Fact]
    public async Task A_null_localisation_cell_is_refused_by_the_parser()
    {
        var general = ConfigFixture.Built(RemoteConfig.GeneralData);
        general.ValueRanges[3].Values![1][1] = null!;

        var parsed = await new GameConfig().ParseAsync(RemoteConfig.GeneralData, ConfigFixture.Text(general));

        var error = Assert.IsType<ConfigFormatException>(parsed.Error);
        // Number and cell are checked apart because the label from the built file stands between
        // them.
        Assert.Contains("range 3", error.Message);
        Assert.Contains("row 1 cell 1 is null", error.Message);
    }

    [Fact]
    public async Task A_downloaded_copy_failing_the_checks_is_refused_and_the_previous_one_kept()
    {
        var config = await ConfigFixture.LoadedAsync();
        var levels = config.Levels.ToArray();
        var general = ConfigFixture.Built(RemoteConfig.GeneralData);
        // The row parses, so only the check that LoadOnline makes before storing can stop it.
        general.ValueRanges[28].Values!.Add(["3", "10", "30", "Normal", "4", "None", "5", "0", "1.5", "1"]);
        using var log = new LogCapture();

        Assert.False(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.Text(general)));

        Assert.Equal(levels, config.Levels.ToArray());
        // The kept configuration must itself pass, which shows that the bad row did not get in.
        Assert.Empty(ConfigValidator.Validate(config));
        Assert.True(log.Contains($"Refused the downloaded {ConfigFiles.FileName(RemoteConfig.GeneralData)}, keeping the previous copy: "));
    }

    [Fact]
    public async Task A_sound_downloaded_copy_still_replaces_the_previous_one()
    {
        var config = await ConfigFixture.LoadedAsync();
        var general = ConfigFixture.Built(RemoteConfig.GeneralData);
        // A names row and a values row are appended below the existing ones, and the 9 expected
        // below shows that the added pair takes effect.
        general.ValueRanges[0].Values!.Add(["MaxLives"]);
        general.ValueRanges[0].Values!.Add(["9"]);

        Assert.True(await config.LoadOnline(RemoteConfig.GeneralData, ConfigFixture.Text(general)));

        Assert.Equal(9f, config.GetValue(GameParam.MaxLives));
    }
}

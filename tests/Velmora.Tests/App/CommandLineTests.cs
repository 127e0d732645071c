/*
 * Checks CommandLine.Parse on literal argument lists: the values it reads, the defaults it leaves
 * and the input it refuses with an ArgumentException.
 */
using Velmora.App;

namespace Velmora.Tests.App;

public class CommandLineTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        // The -17 after --seed shows that a value may start with a minus sign without being taken
        // for a flag.
        var options = CommandLine.Parse(new[] { "--frames", "300", "--screenshot", "shot.png", "--data-dir", "/tmp/v", "--content-preview", "--msaa", "--seed", "-17" });
        Assert.False(options.Headless);
        Assert.True(options.Msaa);
        Assert.Equal(300, options.Frames);
        Assert.Equal("shot.png", options.ScreenshotPath);
        Assert.Equal("/tmp/v", options.DataDir);
        Assert.Equal(Velmora.Content.Preview.ContentPreviewScene.kName, options.StartScene);
        Assert.Equal(-17, options.Seed);
        // A second parse with one flag shows what the others leave behind: null or false, not a
        // value from the first call.
        var headless = CommandLine.Parse(new[] { "--headless" });
        Assert.True(headless.Headless);
        Assert.Null(headless.StartScene);
        Assert.False(headless.Msaa);
        Assert.Null(headless.Seed);
    }

    /// <summary>
    /// The cases cover a missing value, a frame count of zero, text that is no whole number, and a
    /// flag the parser does not accept.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--screenshot")]
    [InlineData("--fullscreen")]
    [InlineData("--seed")]
    [InlineData("--seed", "1.5")]
    public void Wrong_arguments_are_errors_not_ignored(params string[] args) =>
        Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));

    /// <summary>
    /// The second case puts --headless last, so the refusal cannot depend on the order of the
    /// flags.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--screenshot", "shot.png")]
    [InlineData("--screenshot", "shot.png", "--frames", "2", "--headless")]
    public void A_screenshot_of_a_headless_run_is_refused_because_it_draws_no_frame(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));
        Assert.Equal("--screenshot needs a window: a --headless run draws no frame to save", e.Message);
    }
}

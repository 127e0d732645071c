using Velmora.App;

namespace Velmora.Tests.App;

public class CommandLineTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        var options = CommandLine.Parse(new[] { "--headless", "--frames", "300", "--screenshot", "shot.png", "--data-dir", "/tmp/v", "--content-preview" });
        Assert.True(options.Headless);
        Assert.Equal(300, options.Frames);
        Assert.Equal("shot.png", options.ScreenshotPath);
        Assert.Equal("/tmp/v", options.DataDir);
        Assert.Equal(Velmora.Content.Preview.ContentPreviewScene.kName, options.StartScene);
        Assert.Null(CommandLine.Parse(new[] { "--headless" }).StartScene);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--screenshot")]
    [InlineData("--fullscreen")]
    public void Wrong_arguments_are_errors_not_ignored(params string[] args) =>
        Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));
}

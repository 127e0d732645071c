/*
 * Checks how PreviewOptions.Parse turns the preview's command line into options: a full set of
 * flags, an empty line, a request for help and malformed input.
 */
using Velmora.KitchenPreview;

namespace Velmora.Tests.KitchenPreview;

public sealed class PreviewOptionsTests
{
    [Fact]
    public void Every_flag_is_read_and_the_defaults_are_a_still_kitchen()
    {
        var options = PreviewOptions.Parse(new[]
            { "--play", "--seed", "-3", "--level", "17", "--shop-level", "3", "--frames", "700", "--screenshot", "/tmp/k.png", "--script" });
        // The whole options object is compared, so Help has to stay at its default as well. A seed
        // may be negative, unlike a frame count.
        Assert.Equal(new PreviewOptions { Play = true, Seed = -3, Level = 17, ShopLevel = 3, Frames = 700, Screenshot = "/tmp/k.png", Script = true }, options);

        var none = PreviewOptions.Parse(Array.Empty<string>());
        Assert.Equal(PlayMode.kDefaultSeed, none.Seed);
        Assert.False(none.Help || none.Play || none.Script);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--play", "--help")]
    public void Help_is_asked_for_not_an_error(params string[] args) =>
        Assert.True(PreviewOptions.Parse(args).Help);

    /// <summary>
    /// Assert.Throws accepts exactly ArgumentException, so a FormatException escaping from the
    /// number parsing would fail the case.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "-1")]
    [InlineData("--level", "two")]
    [InlineData("--seed", "7.5")]
    [InlineData("--screenshot")]
    [InlineData("--fullscreen")]
    public void Wrong_arguments_are_errors(params string[] args) =>
        Assert.Throws<ArgumentException>(() => PreviewOptions.Parse(args));
}

/*
 * Pins the exact paths that ContentPaths builds, the tokens it refuses, and how ServiceAddresses
 * joins a base to a path or turns an address down.
 */
using Velmora.Engine.Net;

namespace Velmora.Tests.Engine.Net;

public sealed class ContentPathsTests
{
    [Fact]
    public void Builds_the_archive_and_bundle_paths()
    {
        Assert.Equal("/velmora/json/2.4_b/dda_config.zip", ContentPaths.ConfigArchive("2.4_b", "dda_config"));
        Assert.Equal("/velmora/AddressableAssets/Android/7/lobby_android", ContentPaths.Bundle("7", "lobby_android"));
    }

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("../x")]
    [InlineData("a/b")]
    [InlineData("a?b=1")]
    [InlineData("")]
    [InlineData("a b")]
    public void Tokens_from_remote_values_that_are_not_plain_names_are_refused(string token)
    {
        Assert.False(ContentPaths.IsSafeSegment(token));
        // The builder applies the rule itself, so a caller that skips IsSafeSegment gets an
        // exception and not a path.
        Assert.Throws<ArgumentException>(() => ContentPaths.ConfigArchive(token, "packs"));
    }

    [Fact]
    public void Base_joins_tolerate_slashes_and_full_addresses_must_be_web()
    {
        // Both sides bring a slash and one remains. The bucket segment survives too, which plain
        // Uri resolution of a rooted path would drop.
        Assert.Equal("http://127.0.0.1:9/bucket/velmora/json/1/a.zip",
            ServiceAddresses.Join("http://127.0.0.1:9/bucket/", "/velmora/json/1/a.zip")!.ToString());
        Assert.Null(ServiceAddresses.Absolute("file:///etc/passwd"));
        Assert.Null(ServiceAddresses.Absolute(""));
    }
}

using Velmora.Boot;
using Velmora.Data;
using Velmora.Tests.Data.Config;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Boot;

/// <summary>
/// The start decodes the shared pages ahead and leaves the tool pages to the player's restaurant: a tool picture packed
/// on a tool page outside the restaurant's tool folders would have its page decoded only as its level draws it.
/// </summary>
public class PicturePrefetchTests
{
    private static readonly ResourceStore kContent = ResourceStore.ForContent(Path.Combine(ConfigFixture.RepositoryRoot, "content"));

    [Fact]
    public void Every_tool_page_a_restaurant_draws_is_decoded_by_its_own_prefetch_and_none_by_the_shared_one()
    {
        string toolPage = PicturePrefetch.kAtlasFolder + "/" + PicturePrefetch.kToolPages + "-";
        var shared = PicturePrefetch.SharedPages(kContent);
        Assert.Contains(shared, page => page.EndsWith("/Icons-0", StringComparison.Ordinal));
        Assert.DoesNotContain(shared, page => page.StartsWith(toolPage, StringComparison.Ordinal));

        var packedOnToolPages = Directory.EnumerateFiles(kContent.Root, "*" + SpriteSidecar.kSuffix, SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains(toolPage, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(kContent.Root, file).Replace('\\', '/')[..^SpriteSidecar.kSuffix.Length])
            .ToHashSet(StringComparer.Ordinal);
        Assert.NotEmpty(packedOnToolPages);

        var reached = Enum.GetValues<RestaurantType>().Where(t => t != RestaurantType.None)
            .SelectMany(t => PicturePrefetch.RestaurantPictures(kContent, t))
            .ToHashSet(StringComparer.Ordinal);
        Assert.Empty(packedOnToolPages.Where(sprite => !reached.Contains(sprite)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Each_screen_decodes_its_own_pages_and_the_shared_ones_and_every_page_belongs_to_one()
    {
        var level = PicturePrefetch.ScreenPages(kContent, PicturePrefetch.kLevelPageOwners);
        var front = PicturePrefetch.ScreenPages(kContent, PicturePrefetch.kLobbyFrontPageOwners);
        var map = PicturePrefetch.ScreenPages(kContent, [.. PicturePrefetch.kLobbyMapPageOwners, .. PicturePrefetch.kMapPageOwners]);
        static bool Has(IReadOnlyList<string> pages, string page) => pages.Contains(PicturePrefetch.kAtlasFolder + "/" + page);

        foreach (var shared in new[] { "UI-0", "Icons-0", "Effects-0" })
            Assert.True(Has(level, shared) && Has(front, shared) && Has(map, shared), shared);
        Assert.True(Has(level, "Customers-0") && Has(level, "Kitchen-0") && !Has(level, "Maps-0") && !Has(level, "Clouds-0"));
        // The front's steady frames draw neither the clouds nor the avatars; the clouds open over a map the lobby returns to.
        Assert.True(!Has(front, "Clouds-0") && !Has(front, "Avatars-0") && !Has(front, "Maps-0") && !Has(front, "Customers-0"));
        Assert.True(Has(map, "Maps-0") && Has(map, "Maps-4") && Has(map, "Clouds-0") && !Has(map, "Avatars-0"));
        // Every shared page is some screen's, except the avatars' that only windows and HUDs opened over the lobby draw.
        Assert.Equal([PicturePrefetch.kAtlasFolder + "/Avatars-0"], PicturePrefetch.SharedPages(kContent).Except(level.Concat(map)));
    }
}

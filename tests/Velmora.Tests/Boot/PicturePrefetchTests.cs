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
}

using Velmora.ContentHost;
using Velmora.Data;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The download size of each restaurant's bundle, in megabytes, measured on the archive the content
/// host packs from the committed scene and art. Rounded up to a tenth, so the progress display never
/// runs past its total.
/// </summary>
public static class BundleSizes
{
    private static readonly Lazy<string?> kResources = new(FindResources);

    public static float Of(RestaurantType restaurant)
    {
        var root = kResources.Value;
        if (root == null || !File.Exists(Path.Combine(root, "Scenes", restaurant + ".json"))) return 0f;
        long bytes = RestaurantBundles.Pack(root, restaurant).Archive.Length;
        return (float)(Math.Ceiling(bytes / (1024.0 * 1024.0) * 10.0) / 10.0);
    }

    private static string? FindResources()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx")))
                    return Path.Combine(dir.FullName, "content", "Resources");
        return null;
    }
}

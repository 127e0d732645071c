/*
 * Packs real restaurants from the resources folder and checks three stages: the manifest text, the
 * archive's bytes and entry names, and a bundle opened from an installed archive. Nothing is
 * downloaded, as the packed bytes go straight into a BundleCache. That cache lies in a temp folder
 * named by a new Guid for each test instance, and xUnit makes one instance per case, so cases
 * share no installed archives.
 */
using System.IO.Compression;
using Velmora.Content.Bundles;
using Velmora.ContentHost;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;
using Velmora.Engine.Templates;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content.Bundles;

/// <summary>The restaurant archives the content host packs from the committed content, and the manifest that lists them.</summary>
public sealed class RestaurantBundleArchiveTests : IDisposable
{
    private static readonly string kResources = ConfigFixture.ResourcesFolder;
    private readonly string _cache = Path.Combine(Path.GetTempPath(), "velmora-bundle-archive-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and not every test here installs into the
        // cache.
        if (Directory.Exists(_cache)) Directory.Delete(_cache, recursive: true);
    }

    [Fact]
    public void The_committed_manifest_lists_every_shipped_restaurant_at_the_version_of_its_current_archive()
    {
        // Compared as whole text, so a changed line ending or order fails just as a stale version
        // does.
        Assert.Equal(RestaurantBundles.Manifest(kResources), File.ReadAllText(Path.Combine(kResources, RestaurantBundles.kManifestFile)));
        Assert.Equal(35, RestaurantBundles.Shipped(kResources).Count);
    }

    [Fact]
    public void Packing_twice_gives_the_same_bytes_and_every_entry_is_a_plain_path_the_cache_accepts()
    {
        foreach (var restaurant in RestaurantBundles.Shipped(kResources))
        {
            var packed = RestaurantBundles.Pack(kResources, restaurant);
            // Arrays are compared byte by byte, so a packing time or an unstable entry order in
            // the zip would show here.
            Assert.Equal(packed.Archive, RestaurantBundles.Pack(kResources, restaurant).Archive);
            using var zip = new ZipArchive(new MemoryStream(packed.Archive));
            var names = zip.Entries.Select(e => e.FullName).ToList();
            Assert.Contains("Scenes/" + restaurant + ".json", names);
            Assert.Contains("Atlases/" + restaurant + "-0.png", names);
            Assert.All(names, n => Assert.True(SafePath.TryResolve(_cache, n, out _, out _), n));
        }
    }

    [Theory]
    [InlineData(RestaurantType.SteakHouse)]
    [InlineData(RestaurantType.France)]
    public void An_installed_archive_opens_its_scene_with_the_restaurants_art_from_the_bundle_and_the_shared_art_from_the_app(RestaurantType restaurant)
    {
        var packed = RestaurantBundles.Pack(kResources, restaurant);
        var cache = new BundleCache(_cache);
        cache.Install(packed.Name, packed.Version, packed.Archive);
        var builtIn = new ResourceStore(kResources);
        var components = new ComponentRegistry().RegisterAll(typeof(Velmora.Engine.EngineRuntime).Assembly).RegisterAll(typeof(LoadedBundle).Assembly);
        var bundle = new LoadedBundle(packed.Name, packed.Version, cache.Open(packed.Name, packed.Version), components, builtIn);

        Assert.True(bundle.TryLoadScene(restaurant.ToString(), out var scene));
        Assert.Contains("Level", scene.RootNames);
        Assert.True(bundle.Store.TryLoadSprite("Sprites/Food/" + restaurant + "/Plate", out var plate));
        Assert.StartsWith(cache.Folder, bundle.Store.Root, StringComparison.Ordinal);
        // The app's store has a plate under the same path, so finding one is not enough: it must
        // be a different object.
        Assert.NotSame(builtIn.LoadSprite("Sprites/Food/" + restaurant + "/Plate"), plate);
        // The bundle's own store must not claim art that lies outside the archive, nor may the
        // bundle answer for a scene it does not carry.
        Assert.False(bundle.Store.Exists("Sprites/Level/Steam"));
        Assert.False(bundle.TryLoadScene("Main", out _));
    }
}

/*
 * Checks how manifest entries become addresses and versions, and how the loader counts, preloads,
 * caches and stops downloads. Each test passes its manifest to the Loader helper, which returns an
 * initialized loader, and then questions that loader directly without going through the fixture's
 * manager. The host accepts requests but never replies, so a started download stays in the loading
 * count for as long as a test looks at it. A bundle can complete here only from the cache.
 */
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.ContentHost;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Net;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Bundles;

/// <summary>Manifest rules and the loader's bookkeeping, with a content host that never answers.</summary>
public class BundleManifestTests : IDisposable
{
    private readonly ContentHostServer _host = new ContentHostServer { Failure = ContentFailure.Hang }.Start();
    private readonly HttpGetClient _http = new(TimeSpan.FromSeconds(5));
    private readonly ContentFixture _f;

    public BundleManifestTests()
    {
        _f = new ContentFixture(new ContentSettings { ContentHost = _host.BaseAddress.ToString() }, _http);
    }

    public void Dispose()
    {
        _f.Bundles.ClearCache();
        _f.Dispose();
        _http.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Builds a loader of its own on the fixture's sources, separate from the fixture's Bundles.
    /// The manifest is written first because Initialize reads it; the config is needed only by
    /// tests that preload.
    /// </summary>
    private async Task<AsyncResourceFromBundleLoader> Loader(string manifest, GameConfig? config = null)
    {
        _f.WriteManifest(manifest);
        var loader = new AsyncResourceFromBundleLoader(_f.Sources, _f.Actions, _f.Frames, new BundleLoadAnalytics(null), config);
        await loader.Initialize();
        return loader;
    }

    [Fact]
    public async Task Entries_are_internal_unless_told_the_later_entry_wins_and_extensions_do_not_matter()
    {
        var loader = await Loader("""
            [ { "Path": "first", "Name": "first", "Version": 1, "Prefabs": ["Windows/Shop", "Windows/Map.json"] },
              { "Path": "second", "Name": "second", "Version": 7, "Internal": false, "Prefabs": ["Windows/Shop.json"] } ]
            """);
        Assert.True(loader.BundleInfos[0].Internal);
        // An internal bundle is given as its bare file name, while the remote one below gets a
        // full address with its version in the path.
        Assert.Equal(BundleData.GetFullPath("first"), loader.GetBundlePathAndVersion("Windows/Map", out var v1));
        Assert.Equal(1u, v1);
        // Both entries list Windows/Shop and the later one wins, so version 7 is returned. The
        // ".prefab" here and the ".json" in the manifest are ignored in the match.
        var remote = loader.GetBundlePathAndVersion("Windows/Shop.prefab", out var v7);
        Assert.Equal(_host.BaseAddress + "velmora/AddressableAssets/Android/7/" + BundleData.GetFullPath("second"), remote);
        Assert.Equal(7u, v7);
        // A prefab that no bundle lists gives null and version 0, not an exception.
        Assert.Null(loader.GetBundlePathAndVersion("Windows/Pause", out var none));
        Assert.Equal(0u, none);
        Assert.Equal("second", loader.GetBundleNameByPrefab("Windows/Shop"));
    }

    [Fact]
    public async Task Names_that_are_not_plain_segments_never_become_addresses()
    {
        var loader = await Loader("""
            [ { "Path": "../../etc", "Name": "bad", "Version": 1, "Internal": false, "Prefabs": ["Bad/One"] },
              { "Path": "good", "Name": "good", "Version": 1, "Internal": false, "Prefabs": ["Good/One"] } ]
            """);
        // The entry whose path climbs out of its folder is dropped with its prefabs, while the
        // valid entry beside it is kept.
        Assert.False(loader.IsInBundles("bad"));
        Assert.Null(loader.GetBundlePathAndVersion("Bad/One", out _));
        Assert.True(loader.IsInBundles("good"));
    }

    [Fact]
    public async Task Preloading_stops_once_the_started_capacities_pass_one_hundred()
    {
        var config = new GameConfig
        {
            Bundles = [new BundleInfo("a", 1, 0, 60, 1f), new BundleInfo("b", 1, 0, 50, 1f), new BundleInfo("c", 1, 0, 30, 1f),
                new BundleInfo("locked", 99, 0, 1, 1f)],
        };
        var loader = await Loader("""
            [ { "Path": "a", "Name": "a", "Version": 1, "Internal": false, "Prefabs": ["A/x"] },
              { "Path": "b", "Name": "b", "Version": 1, "Internal": false, "Prefabs": ["B/x"] },
              { "Path": "c", "Name": "c", "Version": 1, "Internal": false, "Prefabs": ["C/x"] },
              { "Path": "locked", "Name": "locked", "Version": 1, "Internal": false, "Prefabs": ["L/x"] } ]
            """, config);
        loader.PreloadBundles(level: 5, totalDays: 3);
        // The first bundle brings the started capacity to 60 and the second to 110. That is over
        // 100, so the third, with 30, is not started.
        Assert.Equal(2, loader.LoadingCount);
        Assert.False(loader.IsCached("a"));
    }

    [Fact]
    public async Task A_cached_bundle_is_not_preloaded_and_a_running_download_hides_the_cache()
    {
        var config = new GameConfig { Bundles = [new BundleInfo("a", 1, 0, 60, 1f)] };
        var loader = await Loader("""[ { "Path": "a", "Name": "a", "Version": 3, "Internal": false, "Prefabs": ["A/x"] } ]""", config);
        // Installed under version 3, the version the manifest asks for, so the loader finds it
        // without a download.
        _f.Sources.BundleCache.Install(BundleData.GetFullPath("a"), 3, ContentFixture.Zip(("A/x.json", ContentFixture.Utf8("{}"))));
        loader.PreloadBundles(1, 0);
        Assert.Equal(0, loader.LoadingCount);
        Assert.True(loader.IsCached("a"));

        // Until the started result has opened, the bundle does not count as cached.
        var download = loader.Download("a")!;
        Assert.True(download.IsLoading);
        Assert.False(loader.IsCached("a"));
        Assert.True(_f.StepUntil(() => download.IsCompleted));
        Assert.True(loader.IsCached("a"));
        // The started result was opened from the cache, so the host was not asked even though
        // Download was called.
        Assert.Empty(_host.Requests);
    }

    [Fact]
    public async Task Stopping_other_downloads_spares_the_kept_one_and_those_a_handle_still_holds()
    {
        var loader = await Loader("""
            [ { "Path": "keep", "Name": "keep", "Version": 1, "Internal": false, "Prefabs": ["K/x"] },
              { "Path": "held", "Name": "held", "Version": 1, "Internal": false, "Prefabs": ["H/x"] },
              { "Path": "drop", "Name": "drop", "Version": 1, "Internal": false, "Prefabs": ["D/x"] } ]
            """);
        var keep = loader.Download("keep")!;
        var held = loader.Download("held")!;
        // Adding a prefab by hand stands for a handle that waits on this bundle, which is what
        // protects it from being stopped.
        held.AddPrefab(new PrefabResult("H/x", PrefabPriority.Normal));
        var drop = loader.Download("drop")!;
        loader.StopLoadingExcept("keep");
        // The kept and the held download remain; only the third, neither named nor held, is
        // cancelled.
        Assert.Equal(2, loader.LoadingCount);
        Assert.True(drop.Canceled);
        Assert.False(keep.Canceled || held.Canceled);
        // A name the manifest does not contain gives null instead of starting a download.
        Assert.Null(loader.Download("nothing"));
    }
}

/*
 * Exercises two download managers on a ContentFixture whose frames the tests step by hand. The
 * restaurant tests write a manifest, initialize the fixture's manager and then ask
 * RestaurantDownloadManager about the current restaurant. The customer tests use
 * DummyCustomerImageDownloadManager, which plays a download over frames and remembers the result
 * in the preferences store.
 */
using Velmora.Content.Bundles;
using Velmora.Content.Customers;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Storage;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Customers;

public class RestaurantAndCustomerDownloadTests : IDisposable
{
    private readonly ContentFixture _f = new();
    /// <summary>
    /// Read through a lambda each time the manager asks, so a test can switch restaurant after the
    /// manager is built.
    /// </summary>
    private RestaurantType _current = RestaurantType.Pizza;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Sets up one restaurant of each kind: Pizza in a remote bundle at version 4, SteakHouse as a
    /// loose resource in no bundle. The files are written before Initialize so that it can find
    /// them. Pizza's size of 12.5 comes from the GameConfig, not from the manifest.
    /// </summary>
    private async Task<RestaurantDownloadManager> Restaurants()
    {
        _f.WriteManifest("""
            [ { "Path": "pizza", "Name": "pizza", "Internal": false, "Version": 4, "Prefabs": ["Pizza"] } ]
            """);
        _f.WriteResource("SteakHouse.json", ContentFixture.Template("SteakHouse"));
        await _f.Manager.Initialize();
        var manager = new RestaurantDownloadManager(_f.Manager, _f.Bundles, () => _current);
        var config = new GameConfig { Bundles = [new BundleInfo("pizza", 1, 0, 10, 12.5f)] };
        manager.Initialize(config);
        return manager;
    }

    [Fact]
    public async Task A_restaurant_in_no_bundle_is_downloaded_with_size_zero_and_preloads_at_once()
    {
        var manager = await Restaurants();
        _current = RestaurantType.SteakHouse;
        Assert.True(manager.IsRestaurantDownloaded());
        Assert.Equal(0f, manager.GetBundleSize());

        int completed = 0;
        manager.DOWNLOAD_COMPLETED += () => completed++;
        manager.GetRestaurant();
        // Asked again before the first load has finished: both calls must share one completion.
        manager.GetRestaurant();
        Assert.True(_f.StepUntil(() => completed > 0));
        // Extra frames give an unwanted second completion time to show up.
        _f.Frames.Step(3);
        Assert.Equal(1, completed);
        manager.GetRestaurant();
        Assert.Equal(2, completed); // an already loaded template answers inside the call
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public async Task A_restaurant_the_app_carries_is_asked_of_no_loader_unless_a_content_host_offers_its_bundle(bool withHost, int asked)
    {
        // No frame is stepped in this test, so the address needs no server behind it: what counts
        // is whether a load was started, not how it ends.
        if (withHost) _f.Rebuild(new Velmora.Content.ContentSettings { ContentHost = "http://127.0.0.1:9/" });
        _f.Scenes.Add("SteakHouse");
        _f.WriteManifest("""
            [ { "Path": "steak", "Name": "steak", "Internal": false, "Version": 2, "Prefabs": ["SteakHouse"] } ]
            """);
        await _f.Manager.Initialize();
        var manager = new RestaurantDownloadManager(_f.Manager, _f.Bundles, () => RestaurantType.SteakHouse);
        manager.Initialize(new GameConfig());
        int completed = 0;
        manager.DOWNLOAD_COMPLETED += () => completed++;

        manager.GetRestaurant();

        Assert.Equal(withHost, manager.IsRestaurantFromBundle());
        // The two counts are folded to 0 or 1, since it does not matter which of the loaders took
        // the request.
        Assert.Equal(asked, _f.Manager.LoadingCount + _f.Bundles.LoadingCount > 0 ? 1 : 0);
        // Without a host the app's own scene answers inside the call, with no "not found" on the way.
        Assert.Equal(withHost ? 0 : 1, completed);
    }

    [Fact]
    public async Task A_restaurant_in_a_remote_bundle_follows_the_cache_not_the_flag()
    {
        var manager = await Restaurants();
        Assert.False(manager.IsRestaurantDownloaded());
        Assert.Equal(12.5f, manager.GetBundleSize());
        // The flag alone must not make a remote bundle count as downloaded while the cache is
        // still empty.
        manager.SetRestaurantDownloaded(true);
        Assert.False(manager.IsRestaurantDownloaded());

        // Installed under the full path and the version 4 that the manifest lists, which is what
        // turns the answer to true.
        _f.Sources.BundleCache.Install(BundleData.GetFullPath("pizza"), 4, ContentFixture.Zip(("Pizza.json", ContentFixture.Utf8("{}"))));
        Assert.True(manager.IsRestaurantDownloaded());
        // A download under way makes it not downloaded, whatever the cache holds.
        var result = manager.DownloadRestaurant()!;
        Assert.True(result.IsLoading);
        Assert.False(manager.IsRestaurantDownloaded());
    }

    [Fact]
    public void The_simulated_customer_download_lasts_its_size_over_its_speed_and_is_remembered()
    {
        var preferences = new PreferencesStore(new DataFolder(_f.DataFolder));
        var manager = new DummyCustomerImageDownloadManager(preferences, _f.Frames, () => 1f / 60f);
        var progress = new List<float>();
        var completions = new List<bool>();
        manager.CustomerDownloadProgress += (_, p) => progress.Add(p);
        manager.DownloadCustomerImage(CustomerType.EveNew, completions.Add);
        _f.Frames.Step(200);
        // 68 reports at 1/60 s a frame cover a little over 1.1 s, well inside the 200 frames
        // stepped.
        Assert.Equal(68, progress.Count);
        Assert.Equal(1f, progress[^1]);
        Assert.Equal([true], completions);
        Assert.True(manager.IsCustomerImageDownloaded(CustomerType.EveNew));

        // A new manager and a new store on the same data folder act as a restart, so the answer
        // has to come from what was saved.
        var restarted = new DummyCustomerImageDownloadManager(new PreferencesStore(new DataFolder(_f.DataFolder)), _f.Frames, () => 1f / 60f);
        Assert.True(restarted.IsCustomerImageDownloaded(CustomerType.EveNew));
        restarted.DownloadCustomerImage(CustomerType.EveNew, completions.Add);
        // No frame was stepped since the call: an image already there is answered inside it.
        Assert.Equal([true, true], completions);
        restarted.DeleteCustomerImage(CustomerType.EveNew);
        Assert.False(restarted.IsCustomerImageDownloaded(CustomerType.EveNew));
    }

    [Fact]
    public void Disposing_during_a_simulation_ends_it_without_any_answer()
    {
        var manager = new DummyCustomerImageDownloadManager(new PreferencesStore(new DataFolder(_f.DataFolder)), _f.Frames, () => 0.1f);
        bool answered = false;
        manager.CustomerDownloadComplete += (_, _) => answered = true;
        manager.DownloadCustomerImage(CustomerType.EveNew, _ => answered = true);
        // Three frames of 0.1 s stop at about 0.3 s, well short of the 1.1 s this customer takes.
        // The 50 frames after Dispose add 5 s, enough for a simulation still running to finish and
        // answer.
        _f.Frames.Step(3);
        manager.Dispose();
        _f.Frames.Step(50);
        Assert.False(answered);
        Assert.False(manager.IsCustomerImageDownloaded(CustomerType.EveNew));
    }
}

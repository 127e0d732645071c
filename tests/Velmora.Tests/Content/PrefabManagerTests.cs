/*
 * Drives the prefab manager by hand, one frame step at a time, against resources and manifests
 * written by a fixture. A request returns a handle at once, and a loading routine completes it in
 * later steps, unless a synchronous request completes it immediately. The handle then creates
 * instances and counts links to them and to the retained asset, and Collect drops it from the
 * cache when no links remain. The tests follow that life from queue order through failure and
 * pooling to release, and also check which loader a path selects.
 */
using Velmora.Content;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

public class PrefabManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new test class object for each case, so no cache, queue or written resource
    /// carries over between tests.
    /// </summary>
    private readonly ContentFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Higher_priority_lists_are_served_first_and_lower_ones_wait_until_they_are_empty()
    {
        _f.WriteResource("Windows/Pause.json", ContentFixture.Template("Pause"));
        _f.WriteResource("Windows/Shop.json", ContentFixture.Template("Shop"));
        _f.WriteResource("Windows/Map.json", ContentFixture.Template("Map"));
        var loaded = new List<string>();
        _f.Manager.LOADED += r => loaded.Add(r.Name);

        // Requested in the reverse of the expected order, so serving by time of request would
        // fail.
        var low = _f.Manager.Get("Windows/Map", priority: PrefabPriority.Low);
        var high = _f.Manager.Get("Windows/Pause", priority: PrefabPriority.High);
        var normal = _f.Manager.Get("Windows/Shop", priority: PrefabPriority.Normal);

        _f.Frames.Step();
        Assert.True(high.IsCompleted);
        Assert.False(normal.IsCompleted);
        Assert.False(low.IsCompleted);

        // The step that takes the finished handle off its list serves only that list.
        _f.Frames.Step();
        Assert.Equal(["Windows/Pause"], loaded);
        Assert.False(normal.IsCompleted);

        _f.Frames.Step();
        Assert.True(normal.IsCompleted);
        Assert.False(low.IsCompleted);

        // The three steps take Shop off its list, complete Map, and take Map off, which brings
        // LoadingCount to 0.
        _f.Frames.Step(3);
        Assert.True(low.IsCompleted);
        Assert.Equal(["Windows/Pause", "Windows/Shop", "Windows/Map"], loaded);
        Assert.Equal(0, _f.Manager.LoadingCount);

        // The routine notices the empty lists on its next step and ends until the next request.
        _f.Frames.Step();
        Assert.False(_f.Manager.IsRoutineRunning);
        // A request restarts the routine even for a path that has no resource.
        _f.Manager.Get("Windows/Missing");
        Assert.True(_f.Manager.IsRoutineRunning);
    }

    [Fact]
    public void One_handle_per_path_while_it_loads_and_a_fresh_one_after_a_failure()
    {
        _f.WriteResource("Windows/Pause.json", ContentFixture.Template("Pause"));
        var first = _f.Manager.Get("Windows/Pause", priority: PrefabPriority.Low);
        // Joining a load already under way changes nothing about it: the handle keeps its Low
        // priority, and sync does not finish it on the spot.
        var second = _f.Manager.Get("Windows/Pause", sync: true, priority: PrefabPriority.High);
        Assert.Same(first, second);
        Assert.Equal(PrefabPriority.Low, second.Priority);
        Assert.False(second.IsCompleted);

        var missing = _f.Manager.Get("Windows/Nothing");
        _f.Frames.StepUntil(() => !missing.IsLoading);
        Assert.False(missing.IsCompleted);
        Assert.Equal("Not found asset at path Windows/Nothing Windows/Nothing", missing.Error);
        // A failed handle throws here, unlike one that completed without an asset, which returns
        // null.
        Assert.Throws<InvalidOperationException>(() => missing.Instantiate(null));

        // A failed handle is not kept for its path, so a later request can try again.
        var again = _f.Manager.Get("Windows/Nothing", sync: true);
        Assert.NotSame(missing, again);
        // A synchronous miss is only logged; the handle fails without an error text.
        Assert.False(again.IsCompleted);
        Assert.Equal("", again.Error);
    }

    [Fact]
    public void Instances_and_retained_assets_are_counted_pooled_and_released_to_zero()
    {
        _f.WriteResource("Items/Pan.json", ContentFixture.Template("Pan"));
        var parent = new SceneObject("Kitchen");
        var other = new SceneObject("Counter");
        var handle = _f.Manager.Get("Items/Pan", sync: true);
        Assert.True(handle.IsCompleted);
        Assert.IsType<ObjectTemplate>(handle.Asset);

        var a = handle.Instantiate(parent)!;
        var b = handle.Instantiate(parent)!;
        handle.RetainAsset();
        // Two instances and one retained asset make three links.
        Assert.Equal(3, handle.LinksCount);

        // Releasing switches the instance off and gives up its link but does not destroy it, so it
        // can be handed out again.
        _f.Manager.Release(a);
        Assert.False(a.ActiveSelf);
        Assert.Equal(2, handle.LinksCount);
        // An object the manager did not create is ignored and must not lower the count.
        _f.Manager.Release(new SceneObject("stranger"));
        Assert.Equal(2, handle.LinksCount);

        // The pooled instance comes back, re-parented and active.
        var reused = handle.Instantiate(other)!;
        Assert.Same(a, reused);
        Assert.True(reused.ActiveSelf);
        Assert.Same(other, reused.Parent);

        // Destroy, unlike Release, ends the instances for good: the reuse had brought the links
        // back to 3, and these two calls leave 1.
        handle.Destroy(reused);
        handle.Destroy(b);
        _f.Manager.Collect();
        Assert.Equal(1, handle.LinksCount); // the retained asset keeps it
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.Same(handle, _f.Manager.Get("Items/Pan"));

        handle.ReleaseAsset();
        Assert.Equal(0, handle.LinksCount);
        // With no links left, Collect empties the cache and resets the handle, so old holders see
        // it as not completed and the next request gets a new one.
        _f.Manager.Collect();
        Assert.Equal(0, _f.Manager.CachedCount);
        Assert.False(handle.IsCompleted);
        Assert.Null(handle.Asset);
        Assert.NotSame(handle, _f.Manager.Get("Items/Pan", sync: true));
    }

    [Fact]
    public void A_handle_without_an_asset_instantiates_nothing_and_counts_nothing()
    {
        // Built directly and completed as a success with no asset set, a state apart from a failed
        // load.
        var handle = new PrefabResult("Scenes/Kitchen.scene", PrefabPriority.Normal, _f.Manager);
        handle.Complete(true);
        Assert.Null(handle.Instantiate(null));
        Assert.Equal(0, handle.LinksCount);
    }

    /// <summary>
    /// The last column is the path handed to the loader: bundle loads get the bare name, as
    /// "Restaurants/Pizza.json" becomes "Pizza", while the others keep the full path. Avatar_Pizza
    /// is listed in the manifest yet still goes to the avatar loader.
    /// </summary>
    [Theory]
    [InlineData("Sprites/FB_1234", "AsyncAvatarLoader", "Sprites/FB_1234")]
    [InlineData("Sprites/Avatar_Chef", "AsyncBotAvatarLoader", "Sprites/Avatar_Chef")]
    [InlineData("Sprites/Currency/TemplateGold.png", "AsyncResourceLoaderFromDevice", "Sprites/Currency/TemplateGold.png")]
    [InlineData("Sprites/Currency/TemplateGold.jpg", "AsyncResourceLoader", "Sprites/Currency/TemplateGold.jpg")]
    [InlineData("Windows/Pause", "AsyncResourceLoader", "Windows/Pause")]
    [InlineData("Restaurants/Pizza.json", "AsyncResourceFromBundleLoader", "Pizza")]
    [InlineData("Restaurants/Avatar_Pizza", "AsyncBotAvatarLoader", "Restaurants/Avatar_Pizza")]
    [InlineData("Restaurants/TemplateMenu", "AsyncResourceFromBundleLoader", "TemplateMenu")]
    public async Task The_file_name_chooses_the_loader_and_prefixes_win_over_the_manifest(string path, string loader, string prefabPath)
    {
        // Entries carry no extension, so the Pizza.json case also shows that the extension is
        // ignored when matching.
        _f.WriteManifest("""
            [ { "Path": "restaurants", "Name": "restaurants", "Version": 1,
                "Prefabs": ["Restaurants/Pizza", "Restaurants/Avatar_Pizza", "Restaurants/TemplateMenu"] } ]
            """);
        // The manifest must be loaded before the bundle lookup below can find its entries.
        await _f.Bundles.Initialize();
        var bundlePath = _f.Bundles.GetBundlePathAndVersion(path, out _);
        var (chosenPath, chosen) = _f.Paths.GetPath(path, bundlePath);
        Assert.Equal(loader, chosen.GetType().Name);
        Assert.Equal(prefabPath, chosenPath);
    }

    [Fact]
    public void A_sprite_loads_in_the_background_as_a_sprite()
    {
        _f.WriteResource("Sprites/Icons/coin.png", ContentFixture.Png(255, 200, 0));
        // Without sync the handle is still loading on return, so frames must be stepped until it
        // settles.
        var handle = _f.Manager.Get("Sprites/Icons/coin", priority: PrefabPriority.BelowNormal);
        Assert.True(_f.StepUntil(() => !handle.IsLoading));
        var sprite = Assert.IsType<Sprite>(handle.Asset);
        Assert.Equal(4, sprite.Texture.Width);
    }
}

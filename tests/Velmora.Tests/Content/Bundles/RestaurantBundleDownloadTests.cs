using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.ContentHost;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Content.Bundles;

/// <summary>
/// The shipped restaurants as downloadable bundles, through the app's own start-up: with the local
/// content host the current restaurant is downloaded once from the kitchen tab, kept in the cache
/// and played from it, also after a restart; without a host the copy built into the app plays.
/// </summary>
public sealed class RestaurantBundleDownloadTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)";
    private const string kBundle = "restaurant_steakhouse";
    private const string kFromBundle = "Scene SteakHouse from bundle " + kBundle;
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly List<AppHarness> _runs = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmora-bundles-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        foreach (var run in _runs) run.Dispose();
        _host.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    private AppHarness BootToLobby(bool withHost)
    {
        var h = new AppHarness(_data);
        _runs.Add(h);
        if (withHost)
        {
            RestaurantBundles.Serve(_host, h.Host.Runtime.Resources.Root);
            Directory.CreateDirectory(h.DataFolder);
            File.WriteAllText(Path.Combine(h.DataFolder, ContentSettings.kFileName), "{\"ContentHost\": \"" + _host.BaseAddress + "\"}");
        }
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        Assert.True(h.StepUntil(() => Get<WindowManager>(h).IsOpen(WindowPopUp.LobbyWindow)));
        h.Advance(1.0);
        return h;
    }

    private static T Get<T>(AppHarness h) => h.Entry!.Context!.Get<T>();

    private int BundleRequests() => _host.Requests.Count(r => r.Contains("/" + kBundle + "_", StringComparison.Ordinal));

    private static void PlayFirstLevel(AppHarness h)
    {
        var windows = Get<WindowManager>(h);
        h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
        h.Advance(0.6);
        h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        Assert.True(h.StepUntilState<GamePlayState>());
        var scenes = h.Host.Runtime.Scenes;
        Assert.True(h.StepUntil(() => scenes.Find("Level/Table/RawSteakModule") != null, 600), "the level scene did not load");
        Assert.True(h.StepUntil(() => scenes.Find("Level/Clients")!.Children.Any(c => c.ActiveSelf), 60 * 20), "no customer came");
        h.AssertNoInjectionError();
    }

    // Whether the customer at the counter and an order's plate are drawn from the game's own pictures
    // (a restaurant played from its bundle draws them from the bundle's copy).
    private static (bool Customer, bool Plate) DrawnFromBuiltIn(AppHarness h)
    {
        var scenes = h.Host.Runtime.Scenes;
        var builtIn = h.Host.Runtime.Resources;
        var customer = scenes.Find("Level/Clients")!.Children.First(c => c.ActiveSelf);
        Assert.True(h.StepUntil(() => customer.Find("Body")?.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>()?.Sprite != null, 120));
        var body = customer.Find("Body")!.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>()!.Sprite!;
        Velmora.Engine.Rendering.SpriteRenderer? Plate() => scenes.Find("Level/Orders")!.GetComponentsInChildren<Velmora.Engine.Rendering.SpriteRenderer>(includeInactive: true)
            .FirstOrDefault(r => r.SceneObject.Name == "Plate" && r.Sprite != null);
        Assert.True(h.StepUntil(() => Plate() != null, 60 * 20), "no order picture");
        var plate = Plate()!.Sprite!;
        var customerPages = Enum.GetValues<Velmora.Data.CustomerType>()
            .SelectMany(t => new[] { "Idle", "Happy", "Angry" }.Select(mood => "Sprites/Customers/" + t + "/" + mood))
            .Select(path => builtIn.TryLoadSprite(path, out var sprite) ? sprite.Texture : null)
            .Where(t => t != null)
            .ToHashSet();
        return (customerPages.Contains(body.Texture), builtIn.LoadSprite("Sprites/Food/SteakHouse/Plate").Texture == plate.Texture);
    }

    [Fact]
    public void With_the_host_the_lobby_fetches_the_restaurant_once_ahead_and_its_level_plays_from_the_cache()
    {
        var first = BootToLobby(withHost: true);
        var downloads = Get<RestaurantDownloadManager>(first);
        var loader = Get<AsyncResourceFromBundleLoader>(first);
        Assert.Equal(kBundle, loader.GetBundleNameByPrefab(nameof(RestaurantType.SteakHouse)));
        // The player's restaurant is unlocked from its first level, so the lobby starts its download on entry.
        Assert.Contains(first.Lines, l => l.Contains("Preload bundle ", StringComparison.Ordinal) && l.Contains(kBundle, StringComparison.Ordinal));
        Assert.True(first.StepUntilWorkerDone(downloads.IsRestaurantDownloaded, 60), "the bundle did not arrive");
        Assert.Equal(1, BundleRequests());

        // With the restaurant at hand the kitchen tab opens the shop; nothing more is asked of the host.
        var windows = Get<WindowManager>(first);
        first.Host.TapObject(kWindow + "/Navbar/Shop");
        first.Advance(0.5);
        Assert.False(windows.IsOpen(WindowPopUp.RestaurantDownloadPopup));
        Assert.True(windows.IsOpen(WindowPopUp.ShopWindow));
        Assert.Equal(1, BundleRequests());
        windows.Close(WindowPopUp.ShopWindow);
        first.Advance(0.6);

        PlayFirstLevel(first);
        Assert.Contains(first.Lines, l => l.Contains(kFromBundle, StringComparison.Ordinal));
        // Its customers and order pictures come out of the bundle too.
        Assert.Equal((false, false), DrawnFromBuiltIn(first));
        first.Dispose();
        _runs.Remove(first);

        // A restart on the same save finds the bundle in the cache and asks the host for nothing.
        var again = BootToLobby(withHost: true);
        Assert.True(Get<RestaurantDownloadManager>(again).IsRestaurantDownloaded());
        PlayFirstLevel(again);
        Assert.Contains(again.Lines, l => l.Contains(kFromBundle, StringComparison.Ordinal));
        Assert.Equal(1, BundleRequests());
    }

    [Fact]
    public void Without_a_host_the_built_in_restaurant_plays_and_the_kitchen_tab_opens_the_shop()
    {
        var h = BootToLobby(withHost: false);
        var downloads = Get<RestaurantDownloadManager>(h);
        Assert.True(downloads.IsRestaurantDownloaded());
        Assert.Equal(0f, downloads.GetBundleSize());
        h.Host.TapObject(kWindow + "/Navbar/Shop");
        h.Advance(0.5);
        Assert.True(Get<WindowManager>(h).IsOpen(WindowPopUp.ShopWindow));
        Get<WindowManager>(h).Close(WindowPopUp.ShopWindow);
        h.Advance(0.6);

        PlayFirstLevel(h);
        Assert.DoesNotContain(h.Lines, l => l.Contains("from bundle", StringComparison.Ordinal));
        Assert.Equal((true, true), DrawnFromBuiltIn(h));
        Assert.Equal(0, BundleRequests());
    }
}

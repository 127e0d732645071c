/*
 * Boots the whole app on a harness and a local platform, walks it to the lobby, and opens the
 * buy-booster popup twice, before and after the deal's bundle is cached. The content host must be
 * serving and its address written to the settings file before the boot, or start-up would not know
 * where to download from. OpenBuyBoosterCard does the popup round trip and hands back the card it
 * found, and the host's request list shows how often the bundle was fetched.
 */
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.ContentHost;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Boosters;
using Velmora.Popups.Rewards;
using Velmora.Store.Deals;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Content.Bundles;

/// <summary>
/// The booster deal's picture bundle through the app's own start-up with the local content host:
/// the buy-booster popup shows no deal card until the bundle is cached, asks for it, and shows the
/// card once it arrived; the bundle is fetched once.
/// </summary>
public sealed class BoosterDealBundleTests : IDisposable
{
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    /// <summary>
    /// The platform shares the harness's runtime and data folder. Because the consent form is
    /// required, the test has to accept it before the lobby can be reached.
    /// </summary>
    public BoosterDealBundleTests() => _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Usable only after the boot, since the entry and its context are dereferenced without a
    /// check.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Returns null when the popup shows no card. The popup is closed again before returning, so
    /// the next call opens it anew and reflects the cache state at that time.
    /// </summary>
    private PurchaseDealBottomRightView? OpenBuyBoosterCard(WindowManager windows)
    {
        windows.Open(new BuyBoosterArgs(EntityType.BurnProofer, BuyType.InLobby));
        _h.Advance(0.6);
        var card = Assert.IsType<BuyBoosterPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BuyBooster)).View!
            .SceneObject.GetComponentInChildren<PurchaseDealBottomRightView>();
        windows.Close(WindowPopUp.BuyBooster);
        _h.Advance(0.6);
        return card;
    }

    [Fact]
    public void The_deal_card_appears_once_the_bundle_with_its_pictures_is_cached()
    {
        RestaurantBundles.Serve(_host, _h.Host.Runtime.Resources.Root);
        Directory.CreateDirectory(_h.DataFolder);
        File.WriteAllText(Path.Combine(_h.DataFolder, ContentSettings.kFileName), "{\"ContentHost\": \"" + _host.BaseAddress + "\"}");
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600) && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        // Closes from the end of the stack until one window is left, stepping 30 frames after each
        // so that the close can finish before the count is read again.
        while (windows.CountOpened > 1) { windows.Close(windows.Stack.Last()); _h.Step(30); }
        var user = Get<UserManager>();
        var storage = Get<StorageManager>();
        while (user.Level < Get<GameConfig>().PurchaseDealBoostersSettingsInfo!.Value.MinLevel) user.NextLevel();
        // Spends exactly the current balance, leaving zero coins. With the level raised to the
        // deal's minimum, the missing bundle is then what keeps the card away in the first
        // opening.
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        var loader = Get<AsyncResourceFromBundleLoader>();
        Assert.False(loader.IsCached(PurchaseDealBoostersManager.kBundleName));

        Assert.Null(OpenBuyBoosterCard(windows));
        // The first opening is what starts the download, so this wait has to come after it.
        Assert.True(_h.StepUntilWorkerDone(() => loader.IsCached(PurchaseDealBoostersManager.kBundleName), 30), "the bundle did not arrive");
        Assert.NotNull(OpenBuyBoosterCard(windows));
        // Still one request after two openings: the second card was built from the cached bundle.
        Assert.Equal(1, _host.Requests.Count(r => r.Contains("/" + PurchaseDealBoostersManager.kBundleName + "_", StringComparison.Ordinal)));
        _h.AssertNoInjectionError();
    }
}

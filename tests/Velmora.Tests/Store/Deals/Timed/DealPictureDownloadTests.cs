using Velmora.Content;
using Velmora.ContentHost;
using Velmora.Data.Economy;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.AdsDeals;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.Deals.Timed;

/// <summary>
/// The deals' picture packs through the app's own start-up with the local content host serving the
/// authored packs: the loading screens fetch each pack once, and the lobby's deal popups and buttons
/// show the downloaded pictures; without a file storage the same deals come with their built-in look.
/// </summary>
public sealed class DealPictureDownloadTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)";
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly AppHarness _h = new();

    public void Dispose()
    {
        _h.Dispose();
        _host.Dispose();
    }

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private int Requests(string link) => _host.Requests.Count(r => r.EndsWith(Uri.EscapeDataString(link), StringComparison.Ordinal) || r.EndsWith(link, StringComparison.Ordinal));

    // Boots, moves the player past every deal's level and wins one level, so the loading screens on the
    // way in and out move the deals on and fetch their pictures; the lobby then offers them after the win.
    private void WinALevelPastTheDeals(bool withHost)
    {
        if (withHost)
        {
            DealPicturePacks.Serve(_host, DealPicturePacks.FolderOf(_h.Host.Runtime.ContentRoot));
            Directory.CreateDirectory(_h.DataFolder);
            File.WriteAllText(Path.Combine(_h.DataFolder, ContentSettings.kFileName), "{\"FileStorageHost\": \"" + _host.BaseAddress + "o/\"}");
        }
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        var user = Get<UserManager>();
        // The kitchen's last level: past every deal's level, and its win brings no new customer to meet first.
        var config = Get<Velmora.Data.GameConfig>();
        user.SetLevelIndex(Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == Velmora.Data.RestaurantType.SteakHouse));
        // The journey has shown the levels jumped over, so its window does not take the win's visit.
        var journey = Get<Velmora.LiveOps.Gifts.Journey.JourneyManager>();
        journey.Process();
        journey.SaveCurrentProgress();
        Assert.True(user.Level >= 17);

        _h.Host.TapObject(kWindow + "/LevelStartButton");
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
        _h.Advance(0.6);
        _h.Host.TapObject(windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelStartPopupView>>().Single().View!.PlayButton!.SceneObject.Path);
        _h.PlayThroughKitchenShop();
        Assert.True(_h.StepUntilState<GamePlayState>());
        RestaurantGamePlayState? play = null;
        Assert.True(_h.StepUntil(() => (play = ((GamePlayState)_h.States!.Current!).Modules.OfType<RestaurantGamePlayState>().FirstOrDefault())?.GameManager != null));
        _h.Advance(2.0);
        if (withHost)
        {
            // The loading screen into the level started the three downloads; the loopback host answers in real time.
            var purchase = Get<PurchaseDealManager>();
            var small = Get<SmallAdsDealManager>();
            var big = Get<BigAdsDealManager>();
            Assert.True(_h.StepUntilWorkerDone(() => purchase.IsBackgroundLoaded && small.IsBackReady && big.IsBackReady, 60), "the packs did not arrive");
        }
        var hub = play!.GameManager!;
        hub.Model.AddMainGoalValue(hub.Model.Info.MainGoalValue);
        hub.FireGameEnd(GameEndReason.Win);
        Assert.True(_h.StepUntil(() => user.IsSubLevelCompleted(hub.Model.LevelIndex), 6000));
        hub.FireGameEndDecision(GameEndDecision.Win);
        Assert.True(_h.StepUntilState<GameLobbyState>(6000));
    }

    // The lobby's offers come one after another; each is looked at, then declined.
    private List<(WindowPopUp Window, string? Background)> DeclineTheOffers(bool expectPictures)
    {
        var windows = Get<WindowManager>();
        var seen = new List<(WindowPopUp, string?)>();
        Assert.True(_h.StepUntil(() =>
        {
            // Other windows of the way back (a new customer, say) are closed unlooked.
            foreach (var other in windows.Stack.Where(w => w.Type is not (WindowPopUp.LobbyWindow or WindowPopUp.PurchaseDealPopup
                         or WindowPopUp.BigAdsDealPopup or WindowPopUp.SmallAdsDealPopup)).ToList())
                windows.Close(other);
            foreach (var offer in new[] { WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup })
            {
                if (!windows.IsOpen(offer)) continue;
                _h.Advance(0.5);
                var background = windows.GetMediatorByWindowType(offer) switch
                {
                    PurchaseDealPopupMediator p => p.View!.Background!,
                    BigAdsDealPopupMediator b => b.View!.Background!,
                    SmallAdsDealPopupMediator s => s.View!.Background!,
                    _ => null,
                };
                // The picture is read from disk on a worker; it is given a moment when it is expected.
                if (expectPictures) _h.StepUntilWorkerDone(() => background is { SceneObject.ActiveInHierarchy: true }, 10);
                seen.Add((offer, background is { SceneObject.ActiveInHierarchy: true } ? background.Sprite?.Name : null));
                windows.Close(offer);
            }
            return seen.Count == 3;
        }, 3000), "the lobby offered only " + string.Join(", ", seen));
        return seen;
    }

    [Fact]
    public void With_the_host_each_deal_fetches_its_pack_once_and_shows_the_downloaded_pictures()
    {
        WinALevelPastTheDeals(withHost: true);
        var seen = DeclineTheOffers(expectPictures: true);
        Assert.Equal(
            [(WindowPopUp.PurchaseDealPopup, "popup_bg"), (WindowPopUp.BigAdsDealPopup, "popup_bg"), (WindowPopUp.SmallAdsDealPopup, "popup_bg")],
            seen);
        foreach (var link in new[] { "PurchaseDeal/chefstreasure.zip", "AdsDeal/big-ads-deal-test.zip", "AdsDeal/small-ads-deal-test.zip" })
            Assert.Equal(1, Requests(link));
        foreach (var folder in new[] { PurchaseDealManager.kFolderName, "BigAdsDeal", "SmallAdsDeal" })
            Assert.Equal(["icon.png", "popup_bg.png"], Directory.GetFiles(Path.Combine(_h.DataFolder, "Sprites", folder)).Select(Path.GetFileName).Order());

        // The lobby buttons of the ads deals swap their coins for the deals' own icons.
        var huds = Get<HudManager>();
        foreach (var hud in new AdsDealBaseHudMediator?[] { huds.GetHud<BigAdsDealHudMediator>(), huds.GetHud<SmallAdsDealHudMediator>() })
            Assert.True(_h.StepUntilWorkerDone(() => hud!.HudView!.Icon!.Sprite?.Name == "icon", 10), "a deal button kept its built-in icon");
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Without_a_file_storage_the_deals_are_still_offered_with_their_built_in_look()
    {
        WinALevelPastTheDeals(withHost: false);
        var seen = DeclineTheOffers(expectPictures: false);
        Assert.All(seen, s => Assert.Null(s.Background));
        Assert.Empty(_host.Requests);
        Assert.Equal("Sprites/Icons/CoinsStack", Get<HudManager>().GetHud<SmallAdsDealHudMediator>()!.HudView!.Icon!.Sprite?.Name);
    }
}

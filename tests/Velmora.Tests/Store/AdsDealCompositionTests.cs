/*
 * Boots the app on a simulated platform and takes an ads deal from its lobby button to its last
 * paid ad. The boot helper accepts the consent form, raises the player to the deal's level, waits
 * for the lobby and has the deal's pictures requested, since the deal is not offered before that.
 * The test then taps through the real scene objects and compares coins, watched count and deal
 * state after each ad. Small and big deals share this path and differ in manager, button, popup
 * and ad key.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.AdsDeals;
using Velmora.Store.Ads;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Timed;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store;

/// <summary>The two ads deals through the app's own start-up: the lobby button, the popup, the simulated ad and its prize.</summary>
public sealed class AdsDealCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public AdsDealCompositionTests()
    {
        // The platform is built on the harness's own runtime and data folder, so the harness must
        // exist first. Requiring the consent form makes it appear during the boot, where the
        // helper answers it.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        // The app is shut down while the platform it was booted on still exists.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Joins the names from the root down with slashes, the form of path that TapObject is given.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private AdsDealBaseManager BootIntoTheLobbyWithTheDeal(bool big)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        // The accept button is pressed only after the form has been found; if either half fails,
        // the assertion stops the boot here.
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
        AdsDealBaseManager deal = big ? Get<BigAdsDealManager>() : Get<SmallAdsDealManager>();
        // The level is raised to the minimum in the deal's own config, so the test follows that
        // record. Process then has to move the deal to its started state.
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        deal.Process();
        Assert.True(deal.Data.State == DealState.StartedNotBought, "the deal did not start at its level");
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        // Offered only once its pictures reported back: the next loading screen asks for them (without a file storage the fetch fails at once).
        Assert.False(deal.IsDealAvailable);
        deal.TryDownloadBackground();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 60), "the deal is not offered once its pictures reported back");
        return deal;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lobby_button_opens_the_deal_and_each_watched_ad_pays_its_prize_once_until_the_last_one_ends_the_deal(bool big)
    {
        var deal = BootIntoTheLobbyWithTheDeal(big);
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        var ads = Get<AdsManager>();
        var config = deal.RemoteConfig!;
        var hud = big ? (AdsDealBaseHudMediator?)Get<HudManager>().GetHud<BigAdsDealHudMediator>() : Get<HudManager>().GetHud<SmallAdsDealHudMediator>();
        Assert.NotNull(hud);
        Assert.True(_h.StepUntil(() => hud!.HudView!.SceneObject.ActiveInHierarchy, 120), "no deal button in the lobby");
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kSmallAdDeal), 1200), "no rewarded ad loaded");
        _h.Advance(2);
        // Closes popups from the top of the stack until one window at most is left, so that none
        // covers the deal button. The steps after each close give it time to leave.
        while (windows.CountOpened > 1) { windows.Close(windows.Stack.Last()); _h.Step(30); }

        _h.Host.TapObject(PathOf(hud!.HudView!.Button!.SceneObject));
        var window = deal.WindowPopUpType;
        Assert.True(_h.StepUntil(() => windows.IsOpen(window), 120), "the button opened no popup");
        // The mediator's concrete type gives the model, the ad key and the watch button; any other
        // popup fails the test at once.
        var (model, adKey, watch) = windows.GetMediatorByWindowType(window) switch
        {
            SmallAdsDealPopupMediator small => (small.Model!, small.AdsDealAdKey, small.View!.BuyButton!),
            BigAdsDealPopupMediator bigPopup => (bigPopup.Model!, bigPopup.AdsDealAdKey, bigPopup.View!.BuyButton!),
            var other => throw new Xunit.Sdk.XunitException("not an ads deal popup: " + other),
        };
        Assert.Equal(config.CoinsPrize, model.CoinsAmount);
        Assert.Equal(big ? AdsManager.kBigAdDeal : AdsManager.kSmallAdDeal, adKey);
        // The button carries the name of the popup it opens.
        Assert.Equal(model.TitleText, hud.HudView.NameText!.Value);

        // Taken before the first ad, so the checks in the loop are against a running total and not
        // a single payment.
        int before = CoinsWithPending(storage);
        for (int watched = 1; watched <= config.NumberOfAdsAvailableToWatch; watched++)
        {
            Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(adKey), 1200), "no rewarded ad loaded");
            _h.Advance(AdsManager.kMaxSecondsDelay + 0.5);
            _h.Host.TapObject(PathOf(watch.SceneObject));
            Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
            // Runs one second past the ad's length, so it plays to its end and counts as watched.
            _h.Advance(_platform.Ads.AdLengthSeconds + 1);
            // The match is exact, so a prize paid twice fails as surely as one not paid. With a
            // prize of 50, for example, the second ad must leave the total exactly 100 above the
            // start.
            Assert.Equal(before + watched * config.CoinsPrize, CoinsWithPending(storage));
            Assert.Equal(watched, deal.WatchedAdsCount);
            Assert.Equal(watched, model.AdsWatched);
            _h.Step(30);
        }

        Assert.False(deal.IsDealAvailable);
        Assert.Equal(DealState.EndedBought, deal.Data.State);
        Assert.True(_h.StepUntil(() => !windows.IsOpen(window), 300), "the popup stayed after the last ad");
        _h.Advance(2);
        // Checked again after the popup has closed and two more seconds have passed, to catch a
        // late second payment.
        Assert.Equal(before + config.NumberOfAdsAvailableToWatch * config.CoinsPrize, CoinsWithPending(storage));
        Assert.False(hud.HudView!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Adds coins still waiting in pending transactions to the stored ones, so the total is the
    /// same whether or not a payment has been settled yet.
    /// </summary>
    private static int CoinsWithPending(StorageManager storage) =>
        storage.GetCoins(EntityType.CoinsUSA) + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
}

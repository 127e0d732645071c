/*
 * Runs the kitchen shop's ads deal banner against both ads deals. BootWithBothDealsRunning starts
 * the small and the big deal and clears the windows above the lobby, and OpenShop returns the
 * banner the shop has chosen, or null. One test reads the banner's texts and its place on screen.
 * The other taps it and ends the ad in three ways, comparing coins, watched count and visibility.
 * Whether there is a banner is settled when the shop opens, so the tests close and reopen it to
 * see a change.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Scenes;
using Velmora.Lobby.KitchenShop;
using Velmora.Store.Ads;
using Velmora.Store.AdsDeals;
using Velmora.Store.ShopAdsOffer;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Deals;

/// <summary>
/// The ads deal banner in the running app's kitchen shop: it sells the big deal, its tap plays the deal's
/// shop ad with the local platform's simulated ads, and only a watched ad pays, counts and rests the banner.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class ShopAdsDealOfferHudTests : IDisposable
{
    private readonly AppHarness _h = new();
    /// <summary>
    /// Null until BootWithBothDealsRunning has set it; the ad test uses it to make an ad fail, to
    /// find it and to close it.
    /// </summary>
    private LocalPlatform _platform = null!;

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private WindowManager Windows => Get<WindowManager>();

    /// <summary>
    /// Adds coins still in pending transactions to the balance, so a reward counts once whether or
    /// not it has been collected yet.
    /// </summary>
    private int CoinsWithPending()
    {
        var storage = Get<StorageManager>();
        return storage.GetCoins(EntityType.CoinsUSA) + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
    }

    // Level 20 runs both ads deals; the banner prefers the big one.
    private BigAdsDealManager BootWithBothDealsRunning()
    {
        // The reward popup comes with the game's popups, as in the app.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _platform = _h.BootToLobbyOnPlatform();
        var user = Get<UserManager>();
        while (user.Level < 20) user.NextLevel();
        // Both deals are brought up the same way: Process first, then the background download,
        // then a wait of up to 60 steps for the deal to become available. With both available, the
        // banner has a real choice to make.
        foreach (AdsDealBaseManager deal in new AdsDealBaseManager[] { Get<SmallAdsDealManager>(), Get<BigAdsDealManager>() })
        {
            deal.Process();
            deal.TryDownloadBackground();
            Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 60));
        }
        _h.Advance(2);
        // Leaves one window open, so that popups which came up with the new level or the deals do
        // not cover the shop.
        while (Windows.CountOpened > 1) { Windows.Close(Windows.Stack.Last()); _h.Step(30); }
        return Get<BigAdsDealManager>();
    }

    // The rows of the screen an object's rect covers, top to bottom.
    private static (float Top, float Bottom) ScreenRows(SceneObject obj)
    {
        // Converts the rect's two horizontal edges to screen rows. Local and screen Y may run in
        // opposite directions, so the smaller value is taken as the top and the larger as the
        // bottom.
        var rect = ((Velmora.Engine.UI.RectTransform)obj.Transform).Rect;
        float a = Velmora.Engine.UI.UIGeometry.LocalToScreenPoint(obj, new System.Numerics.Vector2(rect.X, rect.Y)).Y;
        float b = Velmora.Engine.UI.UIGeometry.LocalToScreenPoint(obj, new System.Numerics.Vector2(rect.X, rect.Y + rect.Height)).Y;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>
    /// A null result means that the shop opened without a banner, which is what the resting check
    /// expects. The banner belongs to this opening, so a caller has to take the new one after
    /// reopening.
    /// </summary>
    private ShopAdsDealOfferHudMediator? OpenShop()
    {
        Windows.Open(WindowPopUp.ShopWindow);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.ShopWindow), 120));
        _h.Advance(1);
        return ((ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!).AdsDealBanner;
    }

    private void CloseShop()
    {
        Windows.Close(WindowPopUp.ShopWindow);
        _h.Advance(1);
    }

    [Fact]
    public void The_banner_sells_the_big_deal_with_its_coins_free_label_watched_count_and_time_left()
    {
        var big = BootWithBothDealsRunning();
        var banner = OpenShop();

        Assert.NotNull(banner);
        Assert.Same(big, banner!.AdsDealManager);
        var view = banner.HudView!;
        Assert.True(view.SceneObject.ActiveInHierarchy, "no banner in the shop");
        var config = big.RemoteConfig!;
        // Thousands are set apart by a space whatever the machine's culture, so 1500 coins read "1
        // 500".
        Assert.Equal(config.CoinsPrize.ToString("#,0", new System.Globalization.NumberFormatInfo { NumberGroupSeparator = " ", NumberGroupSizes = [3] }), view.CoinsText!.Value);
        Assert.Equal("0/" + config.NumberOfAdsAvailableToWatch, view.FreeRewardsText!.Value);
        Assert.Equal(big.TimeToEndDealString, view.TimerText!.Value);
        Assert.Equal("FREE", view.FreeText!.Value);
        // The tools list makes room: the banner lies over none of its cards.
        var tools = view.SceneObject.Parent!.Parent!.Children.Single(c => c.Name == "Tools");
        var (bannerTop, bannerBottom) = ScreenRows(view.SceneObject);
        var (toolsTop, toolsBottom) = ScreenRows(tools);
        // The two ranges may touch but not overlap: a banner at 100..200 passes with tools at
        // 200..600, while one at 100..210 fails.
        Assert.True(bannerBottom <= toolsTop || toolsBottom <= bannerTop, $"the banner ({bannerTop}..{bannerBottom}) lies over the tools ({toolsTop}..{toolsBottom})");
        RealWindowShots.Save(_h, "shop-ads-deal-banner");
    }

    public enum AdEnd { Watched, ClosedEarly, FailedToShow }

    [Theory]
    [InlineData(AdEnd.Watched)]
    [InlineData(AdEnd.ClosedEarly)]
    [InlineData(AdEnd.FailedToShow)]
    public void Only_a_watched_ad_pays_the_deals_coins_counts_it_and_rests_the_banner_until_a_later_opening(AdEnd end)
    {
        var big = BootWithBothDealsRunning();
        var banner = OpenShop()!;
        var offer = Get<ShopAdsOfferManager>();
        var ads = Get<AdsManager>();
        int before = CoinsWithPending();
        // The ad has to be loaded and the manager's longest delay over before the tap; otherwise a
        // missing reward could just mean that no ad was ready.
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(big.AdsDealShopAdKey), 1200), "no rewarded ad loaded");
        _h.Advance(AdsManager.kMaxSecondsDelay + 0.5);
        // Set after the ad has loaded, so what fails is showing it, not loading it.
        if (end == AdEnd.FailedToShow) _platform.Ads.FailNextDisplay = true;

        _h.Host.TapObject(PathOf(banner.HudView!.OpenWindowButton!.SceneObject));
        Assert.False(Windows.IsOpen(big.WindowPopUpType), "the banner opened the deal's popup instead of its ad");
        if (end != AdEnd.FailedToShow)
        {
            Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
            if (end == AdEnd.ClosedEarly)
            {
                _h.Advance(1);
                // Pressed one second in, before the ad has run its length, so the ad ends without
                // having been watched. The full length is still advanced afterwards, so a reward
                // that came late would be caught.
                Assert.True(_platform.Context.Overlays.Press(_platform.Context.Overlays.Find(OverlayKind.Ad)!, LocalAdMediation.kCloseButton));
            }
            _h.Advance(_platform.Ads.AdLengthSeconds + 1);
        }
        else _h.Advance(2);

        bool watched = end == AdEnd.Watched;
        // One check serves all three endings: the total rises by the deal's coins after a watched
        // ad and stays as it was after the other two.
        Assert.Equal(before + (watched ? big.RemoteConfig!.CoinsPrize : 0), CoinsWithPending());
        Assert.Equal(watched ? 1 : 0, big.WatchedAdsCount);
        Assert.Equal(!watched, offer.IsReadyToShow);
        // After an unwatched ad the offer stays ready and the same banner stays up, so the player
        // can try again. Those two cases end here, as there is no rest to follow.
        Assert.Equal(!watched, banner.HudView!.SceneObject.ActiveSelf);
        if (!watched) return;

        // Resting: hidden at the next opening, and back at the first opening after the cooldown, not while the shop stays open.
        while (Windows.CountOpened > 2) { Windows.Close(Windows.Stack.Last()); _h.Step(30); }
        CloseShop();
        Assert.Null(OpenShop());
        // Jumps the game clock past the cooldown by one second; a cooldown of 30 minutes, for
        // example, moves it by 30:01. The shop is still open at this point.
        Get<Velmora.Data.Timing.DateTimeManager>().Clock.TimeOffset += TimeSpan.FromMinutes(offer.Config.CooldownTimerInMinutes) + TimeSpan.FromSeconds(1);
        _h.Advance(1.5);
        Assert.True(offer.IsReadyToShow);
        // The offer is ready again, yet the open shop has no banner; it takes closing and opening
        // the shop to bring one.
        Assert.Null(((ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!).AdsDealBanner);
        CloseShop();
        var again = OpenShop();
        Assert.NotNull(again);
        Assert.True(again!.HudView!.SceneObject.ActiveInHierarchy);
        // The big deal's only ad was watched: it is over, and the banner now sells the small one from its start.
        Assert.False(big.IsDealAvailable);
        var small = Get<SmallAdsDealManager>();
        Assert.Same(small, again.AdsDealManager);
        // The small deal keeps its own count, so the ad watched for the big deal does not appear
        // in it.
        Assert.Equal("0/" + small.RemoteConfig!.NumberOfAdsAvailableToWatch, again.HudView.FreeRewardsText!.Value);
        _h.AssertNoInjectionError();
    }
}

using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;
using Velmora.Store.AdsDeals;
using Velmora.Store.ShopAdsOffer;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.ShopAdsOffer;

/// <summary>
/// The kitchen shop's ads-deal banner: which deal it chooses (a table over banner types, levels and
/// cooldown on the game clock), and through the app's own start-up the banner that opens the chosen
/// deal's popup and rests after an ad watched there.
/// </summary>
public sealed class ShopAdsOfferBannerTests
{
    private static readonly AdsDealShopOfferBannerType[] kTypes =
        [AdsDealShopOfferBannerType.None, AdsDealShopOfferBannerType.AdSmall, AdsDealShopOfferBannerType.AdBig, AdsDealShopOfferBannerType.Both];

    // level 20: both deals run; level 14: only the small one; level 101: past the banner's levels.
    [Theory]
    [InlineData(AdsDealShopOfferBannerType.Both, 20, "big")]
    [InlineData(AdsDealShopOfferBannerType.AdSmall, 20, "small")]
    [InlineData(AdsDealShopOfferBannerType.AdBig, 20, "big")]
    [InlineData(AdsDealShopOfferBannerType.None, 20, null)]
    [InlineData(AdsDealShopOfferBannerType.Both, 16, "small")]
    [InlineData(AdsDealShopOfferBannerType.AdBig, 16, null)]
    [InlineData(AdsDealShopOfferBannerType.Both, 14, null)]
    public void The_banner_offers_the_big_deal_first_and_only_within_its_levels(AdsDealShopOfferBannerType type, int level, string? offered)
    {
        Assert.Contains(type, kTypes);
        using var f = new StoreFixture();
        f.ReachLevel(level);
        var (manager, small, big) = Banner(f);
        manager.Config.BannerType = type;
        Assert.Equal(offered, manager.TryGetAdDealManager() switch { null => null, var d when d == big => "big", var d when d == small => "small", _ => "?" });
        Assert.Equal(offered != null, manager.IsReadyToShow);
    }

    [Fact]
    public void After_a_reward_the_banner_rests_for_its_cooldown_on_the_game_clock()
    {
        using var f = new StoreFixture();
        f.ReachLevel(20);
        var (manager, _, big) = Banner(f);
        Assert.Same(big, manager.TryGetAdDealManager());
        manager.SetCooldown();
        Assert.False(manager.IsReadyToShow);
        f.Economy.Play(TimeSpan.FromMinutes(manager.Config.CooldownTimerInMinutes) - TimeSpan.FromSeconds(1));
        Assert.False(manager.IsReadyToShow);
        f.Economy.Play(TimeSpan.FromSeconds(1));
        Assert.True(manager.IsReadyToShow);
        // The cooldown is saved: a restart on the same save reads it back.
        Assert.Equal(manager.Model.CapTime, Banner(f).Manager.Model.CapTime);
    }

    private static (ShopAdsOfferManager Manager, SmallAdsDealManager Small, BigAdsDealManager Big) Banner(StoreFixture f)
    {
        var small = new SmallAdsDealManager();
        var big = new BigAdsDealManager();
        var manager = new ShopAdsOfferManager();
        // The banner chooses among the deals of its own graph.
        f.Compose(table => table.Use(small).Use(big).Use(manager));
        foreach (var deal in new AdsDealBaseManager[] { small, big })
        {
            deal.Initialize(f.Config);
            // A started deal's pictures fail without a host, and it goes on without them.
            deal.TryDownloadBackground();
        }
        f.StepDownloads();
        manager.Initialize(f.Config);
        return (manager, small, big);
    }
}

/// <summary>The banner in the running app's kitchen shop: it opens the chosen deal's popup, and an ad watched there starts its rest.</summary>
public sealed class ShopAdsOfferBannerCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public ShopAdsOfferBannerCompositionTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings());
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    [Fact]
    public void Tapping_the_banner_opens_the_big_deal_and_its_watched_ad_rests_the_banner()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        var user = Get<UserManager>();
        while (user.Level < 20) user.NextLevel();
        var big = Get<BigAdsDealManager>();
        foreach (AdsDealBaseManager deal in new AdsDealBaseManager[] { Get<SmallAdsDealManager>(), big })
        {
            deal.Process();
            deal.TryDownloadBackground();
            Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 60));
        }
        _h.Advance(2);
        while (windows.CountOpened > 1) { windows.Close(windows.Stack.Last()); _h.Step(30); }

        windows.Open(WindowPopUp.ShopWindow);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.ShopWindow), 120));
        _h.Advance(1);
        var banner = ((ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!).AdsDealBanner!;
        Assert.Same(big, banner.ShownDeal);
        Assert.True(banner.View!.SceneObject.ActiveInHierarchy, "no banner in the shop");

        _h.Host.TapObject(PathOf(banner.View.Button!.SceneObject));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.BigAdsDealPopup), 120), "the banner opened no popup");
        var popup = (BigAdsDealPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.BigAdsDealPopup)!;
        var ads = Get<AdsManager>();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(popup.AdsDealAdKey), 1200), "no rewarded ad loaded");
        _h.Advance(AdsManager.kMaxSecondsDelay + 0.5);
        _h.Host.TapObject(PathOf(popup.View!.BuyButton!.SceneObject));
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
        _h.Advance(_platform.Ads.AdLengthSeconds + 1);
        Assert.Equal(1, big.WatchedAdsCount);
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.BigAdsDealPopup), 300));
        _h.Step(5);

        // The watched ad ended the big deal and started the banner's cooldown: the banner is gone for now.
        Assert.Null(banner.ShownDeal);
        Assert.False(banner.View.SceneObject.ActiveSelf);
        Assert.True(Get<ShopAdsOfferManager>().Model.CapTime > DateTime.MinValue);
        _h.AssertNoInjectionError();
    }
}

using Velmora.Boot;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Store;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;
using Velmora.Store.NoAds;
using Velmora.Store.Payments;
using Velmora.UI.Windows;
using Velmora.Data;
using Velmora.Engine.Platform.Store;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Store;

/// <summary>Ads and purchases through the app's own start-up, on the simulated ad network and store.</summary>
public sealed class StoreCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public StoreCompositionTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings());
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private void AnswerConsent() =>
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));

    private void BootReturning()
    {
        _h.BootReturning(platform: _platform);
        AnswerConsent();
        Assert.True(_h.StepUntilFirstScreen());
    }

    [Fact]
    public void A_rewarded_ad_for_a_placement_is_shown_by_the_network_watched_and_rewarded_once()
    {
        BootReturning();
        var ads = Get<AdsManager>();
        var watched = new List<string>();
        ads.REWARDED_ADS_WATCHED += watched.Add;
        Assert.False(ads.IsAdSdkInitialized);

        Get<UserManager>().NextLevel();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kDoubleCoins), 600), "no rewarded ad loaded");
        _h.Advance(1.5);
        ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        _h.Step(2);
        var ad = Overlays.Find(OverlayKind.Ad);
        Assert.NotNull(ad);
        Assert.Contains(AdsManager.kDoubleCoins, ad!.Text);
        _h.Advance(_platform.Ads.AdLengthSeconds + 0.5);

        Assert.Equal(new[] { AdsManager.kDoubleCoins }, watched);
        Assert.Null(Overlays.Find(OverlayKind.Ad));
        _h.Advance(2);
        Assert.Single(watched);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_level_for_the_lobby_shows_an_interstitial_unless_it_is_capped(bool capped)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot(platform: _platform);
        AnswerConsent();
        Assert.True(_h.StepUntil(() => Get<CurrentStateRouter>().CurrentLevel?.GameManager != null, 900), "no level started");
        var ads = Get<AdsManager>();
        ads.RemoteRules = () => new InterstitialRemoteConfig { ActivationLevel = 0, DailyLimit = capped ? 0 : 5 };
        ads.OnAdsConfigUpdated();
        Get<UserManager>().NextLevel();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kIntersititial), 600), "no interstitial loaded");

        var level = Get<CurrentStateRouter>().CurrentLevel!;
        level.GameManager!.FireGameEndDecision(Velmora.Level.Models.GameEndDecision.GoToLobby);
        Assert.IsType<GameInterstitialState>(level.NextGameState);
        _h.Step(4);
        if (!capped)
        {
            // The no-ads deal comes first; declining it lets the interstitial follow.
            var windows = Get<WindowManager>();
            Assert.True(windows.IsOpen(WindowPopUp.NoAdsDealPopup));
            Assert.Null(Overlays.Find(OverlayKind.Ad));
            windows.Close(WindowPopUp.NoAdsDealPopup);
            _h.Step(30);
        }

        Assert.Equal(!capped, Overlays.Find(OverlayKind.Ad) != null);
        Assert.True(_h.StepUntilState<GameLobbyState>(600));
        Assert.Equal(capped ? 0 : 1, ads.GetModel(AdsManager.kIntersititial).CountPerDay);
    }

    [Fact]
    public void The_no_ads_deal_popup_sells_its_pack_at_the_configured_price_and_grants_its_gifts()
    {
        BootReturning();
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        int coinsBefore = storage.GetCoins(EntityType.CoinsUSA);

        windows.Open(WindowPopUp.NoAdsDealPopup);
        _h.Step(5);
        var popup = Assert.IsType<NoAdsDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup));
        Assert.NotNull(popup.View);
        Assert.Equal("USD 3.99", popup.Model!.PriceText);
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.Contains("USD 3.99", dialog!.Text);
        Assert.True(Overlays.Press(dialog, LocalInAppStore.kBuy));
        _h.Step(30);

        Assert.True(Get<PaymentManager>().IsFirstPurchasedOccurred);
        Assert.False(windows.IsOpen(WindowPopUp.NoAdsDealPopup));
        Assert.False(Get<AdsManager>().AdsEnabled);
        int granted = storage.GetCoins(EntityType.CoinsUSA) - coinsBefore + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
        Assert.Equal(2500, granted);
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Didn't found any payment handler"));
    }
}

/*
 * Runs the in-level ad offer from boot to prize on a local platform with simulated consent and
 * ads. The path is consent, level start, two counted losses, the HUD icon, a tap, the ad, the
 * popup and its Collect button, and each stage waits for the one before it. Services come from the
 * app's context, so they can be fetched only after boot. The end checks read the level's booster
 * model, its effects and the offer's own data.
 */
using Velmora.Boot;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Store.Ads;
using Velmora.Store.RestaurantAds;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.RestaurantAds;

/// <summary>The in-level ad offer through the app's own level start: the icon, the simulated ad and the popup's prize.</summary>
public sealed class RestaurantAdsCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public RestaurantAdsCompositionTests()
    {
        // The platform is built on the harness's runtime and data folder, so the harness has to
        // exist first; field initialisers run before this constructor body.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        // The harness goes first, since the app it runs was booted on the platform.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Walks up to the root and joins the names downwards, as in "Root/Panel/Button", which is the
    /// form TapObject is given.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    [Fact]
    public void After_two_losses_the_level_offers_a_timed_booster_whose_watched_ad_grants_it_once_and_flies_it_to_its_seat()
    {
        // The level feature has to be added before Boot, which starts the app with the features
        // gathered so far.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot(platform: _platform);
        // The consent form is required by the platform settings, so it must appear and be accepted
        // before the test goes on.
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        var router = Get<CurrentStateRouter>();
        Assert.True(_h.StepUntil(() => router.CurrentLevel?.GameManager != null, 900), "no level started");
        // Set once the level exists but before waiting for the HUD, because the offer depends on
        // the number of losses.
        Get<SessionManager>().CountLosesTheSameLevel = 2;
        var huds = Get<HudManager>();
        Assert.True(_h.StepUntil(() => huds.GetHud<RestaurantAdsHudMediator>() != null, 900), "the level showed no ad offer HUD");
        var hud = huds.GetHud<RestaurantAdsHudMediator>();
        var hub = router.CurrentLevel!.GameManager!;
        var offer = hud!.Manager;
        Assert.Equal(0, offer.RestaurantAdsInfo!.Value.Group);
        int selected = 0;
        // Subscribed before the tap, so a prize granted twice or too early would show in the
        // count.
        hub.BOOSTER_SELECTED += b => { if (b == BoosterType.TemporaryBurnProofer) selected++; };

        // A first session starts the ad network only at a later level; here it starts at once.
        var ads = Get<AdsManager>();
        ads.StartAdSdk();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kSmallAdDeal), 60 * 20), "no rewarded ad loaded");
        Assert.True(_h.StepUntil(() => hud.HudView!.SceneObject.ActiveInHierarchy, 60 * 40), "the offer never came up");
        Assert.Equal("inrest_burnproofer", offer.GetCurrentPlacementId());
        _h.Host.TapObject(PathOf(hud.HudView!.Button!.SceneObject));
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
        // One second beyond the ad's length lets it play to its end, which is what earns the
        // prize.
        _h.Advance(_platform.Ads.AdLengthSeconds + 1);

        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RestaurantAdsOfferPopup), 300), "no offer popup after the ad");
        Assert.False(hud.HudView.SceneObject.ActiveSelf);
        var popup = Assert.IsType<RestaurantAdsOffersPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.RestaurantAdsOfferPopup));
        Assert.Equal(new[] { "+2", "+3", "+5" }, popup.Model!.Offers.Select(o => o.Header));
        // The prize and the offers are named by the booster's own name, not its key.
        Assert.Equal(Get<Velmora.Content.Localization.LocalizationManager>().GetEntityName(EntityType.BurnProofer), popup.Model.AdsPrizeItemModel.HeaderText);
        Assert.DoesNotContain("BurnProofer", popup.Model.AdsPrizeItemModel.HeaderText);
        // The button's click is invoked directly here, so this step does not test whether a tap
        // would reach it.
        popup.View!.CollectButton!.Button!.OnClick.Invoke();
        _h.Step(30);

        Assert.False(windows.IsOpen(WindowPopUp.RestaurantAdsOfferPopup));
        Assert.Equal(1, selected);
        // The prize is the burn-proofer's timed form for the row's 45 seconds, and its icon flies to its seat.
        Assert.True((hub.SelectedBoosterModel.UsedBoosters & BoosterType.TemporaryBurnProofer) == BoosterType.TemporaryBurnProofer);
        Assert.Equal(45f, hub.Model.TemporaryBoosterDurations[BoosterType.TemporaryBurnProofer].Y);
        Assert.Single(router.CurrentLevel!.Level.Context.Get<Velmora.Effects.EffectManager>().Effects.OfType<Velmora.Effects.Boosters.TemporaryBoosterFlyAction>());
        Assert.True(offer.Data.IsClicked);
        // Collecting the prize must not bring up another ad.
        Assert.Equal(0, _platform.Context.Overlays.Active.Count(o => o.Kind == OverlayKind.Ad));
    }
}

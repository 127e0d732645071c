/*
 * Boots the complete app in a harness and drives its ads and purchases the way a player would. A
 * test boots, answers the consent form, takes managers from the running app's context, then opens
 * windows and clicks their buttons. The simulated network and store answer through platform
 * overlays, which the tests find, read and press. Nothing moves on by itself: frames must be
 * stepped between an action and the check of its effect. The harness and the platform are shared
 * by the helpers and built anew for each test case.
 */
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
using Velmora.Level.Models;

namespace Velmora.Tests.Store;

/// <summary>Ads and purchases through the app's own start-up, on the simulated ad network and store.</summary>
public sealed class StoreCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public StoreCompositionTests()
    {
        // The platform runs on the harness's own runtime and data folder, so stepping the harness
        // also moves the ads and the store. Requiring the consent form makes each boot here stop
        // for AnswerConsent.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    private PlatformOverlays Overlays => _platform.Context.Overlays;

    /// <summary>
    /// Looks the service up in the current entry's context on each call, so it works only after a
    /// boot has created that context.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Waits for the form before pressing; the &amp;&amp; skips the press when the form never
    /// appears, and the assertion then fails here instead of in a later step.
    /// </summary>
    private void AnswerConsent() =>
        Assert.True(_h.StepUntil(() => Overlays.Find(OverlayKind.Consent) != null, 600) && Overlays.Press(LocalConsentForm.kAccept));

    /// <summary>
    /// Consent has to be answered between the boot and the wait for the first screen, because the
    /// form is already required during start-up.
    /// </summary>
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
        // Reaching the first screen has not started the ad SDK, so the test levels the player up
        // before it waits for a loaded ad.
        Assert.False(ads.IsAdSdkInitialized);

        Get<UserManager>().NextLevel();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kDoubleCoins), 600), "no rewarded ad loaded");
        _h.Advance(1.5);
        ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        _h.Step(2);
        var ad = Overlays.Find(OverlayKind.Ad);
        Assert.NotNull(ad);
        Assert.Contains(AdsManager.kDoubleCoins, ad!.Text);
        // Runs half a second past the ad's length, so the ad has finished and its overlay is gone
        // when the reward is checked.
        _h.Advance(_platform.Ads.AdLengthSeconds + 0.5);

        Assert.Equal(new[] { AdsManager.kDoubleCoins }, watched);
        Assert.Null(Overlays.Find(OverlayKind.Ad));
        // Leaves time for a late second reward, which would add another entry to the list.
        _h.Advance(2);
        Assert.Single(watched);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_level_for_the_lobby_shows_an_interstitial_unless_it_is_capped(bool capped)
    {
        // The restaurant feature has to be registered before the boot, since the test then waits
        // for a level with a game manager to start.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot(platform: _platform);
        AnswerConsent();
        Assert.True(_h.StepUntil(() => Get<CurrentStateRouter>().CurrentLevel?.GameManager != null, 900), "no level started");
        var ads = Get<AdsManager>();
        // A daily limit of 0 makes the capped case and 5 leaves room for one ad. The manager is
        // told of the update after the rules are replaced.
        ads.RemoteRules = () => new InterstitialRemoteConfig { ActivationLevel = 0, DailyLimit = capped ? 0 : 5 };
        ads.OnAdsConfigUpdated();
        Get<UserManager>().NextLevel();
        // An ad must be loaded in the capped case too, so that its absence later comes from the
        // limit and not from an empty network.
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kIntersititial), 600), "no interstitial loaded");

        var level = Get<CurrentStateRouter>().CurrentLevel!;
        level.GameManager!.FireGameEndDecision(Velmora.Level.Models.GameEndDecision.GoToLobby);
        // The interstitial state is entered whether capped or not; the cap decides only whether an
        // ad appears within it.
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
        // The lobby must be reached on both paths, and the daily count rises only when an ad was
        // shown: 0 when capped, otherwise 1.
        Assert.True(_h.StepUntilState<GameLobbyState>(600));
        Assert.Equal(capped ? 0 : 1, ads.GetModel(AdsManager.kIntersititial).CountPerDay);
    }

    [Theory]
    [InlineData("FlashDealPopupView")]
    [InlineData("PurchaseFailedPopupView")]
    public void The_store_popups_build_with_a_close_button(string view)
    {
        BootReturning();
        Assert.DoesNotContain(_h.Lines, l => l.Contains(view + " has no close button"));
    }

    /// <summary>
    /// Both cases fire the same Restart decision; what differs is the count of losses on the same
    /// level. With a loss recorded the per-level ad count stays at 1, without one it returns to 0.
    /// </summary>
    [Theory]
    [InlineData(GameEndDecision.Restart, 0)]
    [InlineData(GameEndDecision.Fail, 1)]
    public void A_level_start_clears_the_per_level_ad_counts_unless_it_retries_the_level_just_lost(GameEndDecision before, int countAfter)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        _h.Boot(platform: _platform);
        AnswerConsent();
        var router = Get<CurrentStateRouter>();
        Assert.True(_h.StepUntil(() => router.CurrentLevel?.GameManager != null, 900), "no level started");
        _h.Step(120);
        var ads = Get<AdsManager>();
        // Records one use of the placement, raising its per-level and per-day counts to 1; the
        // daily one must survive the new start in both cases.
        ads.SetCap(AdsManager.kDoubleCoins);
        var first = router.CurrentLevel!;
        if (before == GameEndDecision.Fail) Get<SessionManager>().CountLosesTheSameLevel++;
        var extraCustomers = Get<Velmora.Store.Ads.CustomersForAdsManager>();
        extraCustomers.Model.CountPerLevelSession = 1;

        first.GameManager!.FireGameEndDecision(GameEndDecision.Restart);
        // The old level also has a game manager, so the wait insists on a different level object.
        Assert.True(_h.StepUntil(() => router.CurrentLevel is { GameManager: not null } next && next != first, 900), "no new level start");

        Assert.Equal(countAfter, ads.GetModel(AdsManager.kDoubleCoins).CountPerLevel);
        Assert.Equal(1, ads.GetModel(AdsManager.kDoubleCoins).CountPerDay);
        // The extra-customers offer counts per level session, so every start, a retry included, opens a new one.
        Assert.Equal(0, extraCustomers.Model.CountPerLevelSession);
    }

    /// <summary>
    /// Searches below each root object of the scene and gives null when no logo is present, which
    /// lets the tests check both its appearance and its removal.
    /// </summary>
    private Velmora.Effects.Popups.ChefLogoEffect? ChefLogo() =>
        _h.Entry!.SceneObject.Scene!.RootObjects.Select(r => r.GetComponentInChildren<Velmora.Effects.Popups.ChefLogoEffect>()).FirstOrDefault(v => v != null);

    /// <summary>
    /// Buying must leave the failure popup closed, while cancelling and failing must both open it;
    /// the logo has to be gone after any of the three answers.
    /// </summary>
    [Theory]
    [InlineData(LocalInAppStore.kBuy, false)]
    [InlineData(LocalInAppStore.kCancel, true)]
    [InlineData(LocalInAppStore.kFail, true)]
    public void A_purchase_shows_the_chef_logo_until_the_store_answers_and_a_refused_one_opens_the_purchase_failed_popup(string answer, bool failed)
    {
        BootReturning();
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.NoAdsDealPopup);
        _h.Step(5);
        var popup = Assert.IsType<NoAdsDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup));
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.NotNull(ChefLogo());

        Assert.True(Overlays.Press(dialog!, answer));
        _h.Advance(1);

        Assert.Equal(failed, windows.IsOpen(WindowPopUp.PurchaseFailedPopup));
        Assert.Null(ChefLogo());
        // A successful purchase has no failure popup to inspect, so that case ends here.
        if (!failed) return;
        var failure = Assert.IsType<PurchaseFailedPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseFailedPopup));
        Assert.Equal("Purchase failed", failure.Model!.LocalizationTitle);
        failure.View!.ContinueButton!.Button!.OnClick.Invoke();
        _h.Step(30);
        Assert.False(windows.IsOpen(WindowPopUp.PurchaseFailedPopup));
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
        // Coins may be in the balance or still waiting in pending transactions, so both are added:
        // 1000 credited and 1500 pending would count as 2500 granted.
        int granted = storage.GetCoins(EntityType.CoinsUSA) - coinsBefore + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
        Assert.Equal(2500, granted);
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Didn't found any payment handler"));
    }

    /// <summary>
    /// Call it with the balance read before the purchase; pending coins count as granted, so the
    /// result does not depend on whether they have reached the balance yet.
    /// </summary>
    private int CoinsGranted(int before)
    {
        var storage = Get<StorageManager>();
        return storage.GetCoins(EntityType.CoinsUSA) - before + storage.PendingTransactions.Where(e => e.Id == EntityType.CoinsUSA).Sum(e => e.Count);
    }

    /// <summary>
    /// Expects a buy button to have just been clicked. It lets the store dialog appear, checks that
    /// the price matches the one the popup showed, buys, and then steps on so the grant and any
    /// window changes can happen.
    /// </summary>
    private void Confirm(string price)
    {
        _h.Step(2);
        var dialog = Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.Contains(price, dialog!.Text);
        Assert.True(Overlays.Press(dialog, LocalInAppStore.kBuy));
        _h.Step(30);
    }

    [Fact]
    public void The_purchase_deal_popup_sells_the_running_deal_and_grants_its_bundle_once()
    {
        BootReturning();
        var deal = Get<Velmora.Store.Deals.Purchase.PurchaseDealManager>();
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        // The deal is processed only once the player has reached its minimum level, and may need
        // some frames before it becomes available.
        deal.Process();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 300), "no deal started");
        // Read after the level-ups, so coins gained on the way cannot be mistaken for the bundle.
        int before = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);
        var windows = Get<WindowManager>();

        windows.Open(WindowPopUp.PurchaseDealPopup);
        _h.Step(5);
        var popup = Assert.IsType<Velmora.Store.Deals.Purchase.PurchaseDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealPopup));
        Assert.Equal("USD 5.99", popup.Model!.PurchaseDealModel.MainPrice);
        Assert.Equal("USD 17.98", popup.Model.PurchaseDealModel.CutPrice);
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        Confirm("USD 5.99");

        Assert.False(windows.IsOpen(WindowPopUp.PurchaseDealPopup));
        // Besides the coins, the purchase must end the deal as bought, which keeps it from being
        // offered again.
        Assert.Equal(Velmora.Store.Deals.Timed.DealState.EndedBought, deal.Data.State);
        Assert.False(deal.IsDealAvailable);
        Assert.Equal(35000, CoinsGranted(before));
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Didn't found any payment handler"));
    }

    [Fact]
    public void The_bank_lists_the_bank_packs_at_their_prices_and_grants_the_one_bought()
    {
        BootReturning();
        var windows = Get<WindowManager>();
        int before = Get<StorageManager>().GetCoins(EntityType.CoinsUSA);

        windows.Open(WindowPopUp.BankPopUp);
        _h.Step(5);
        var bank = Assert.IsType<Velmora.Popups.Bank.BankPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BankPopUp));
        // Packs that belong to a purchase deal are left out, so the comparison covers just the
        // bank's own tiles, in their displayed order.
        var bankTiles = bank.PackModels.Where(m => !m.IsPurchaseDealPack).Select(m => m.Pack.StoreId).ToList();
        Assert.Equal(
            ["velmora.pack.masterchef", "velmora.pack.helper", "velmora.pack.apprentice", "velmora.pack.starter",
             "velmora.coins.10000", "velmora.coins.25000", "velmora.coins.50000", "velmora.coins.125000"], bankTiles);
        var coins = bank.PackViews.Single(v => v.Model!.Pack.StoreId == "velmora.coins.10000");
        Assert.Equal("USD 2.99", coins.TextPrices[0].Value);
        coins.Button!.OnClick.Invoke();
        Confirm("USD 2.99");

        Assert.Equal(10000, CoinsGranted(before));
        // Unlike the deal popups, the bank stays open after a purchase.
        Assert.True(windows.IsOpen(WindowPopUp.BankPopUp));
    }

    [Fact]
    public void The_chefs_gold_popup_sells_the_pass_and_then_offers_to_claim_the_finished_step()
    {
        // A single step needing one completed level and paying 500 coins, so one call to
        // OnLevelCompleted finishes the whole pass.
        var pass = new Velmora.Store.ChefsGold.ChefsGoldManager
        {
            RemoteConfig = () => new Velmora.Store.ChefsGold.ChefsGoldConfigRoot
            {
                ChefsGoldEvent = new Velmora.Store.ChefsGold.ChefsGoldEventConfig
                {
                    Enabled = true,
                    Activation = new Velmora.Store.ChefsGold.ChefsGoldActivationConfig { MinPlayerLevel = 0 },
                    Schedule = new Velmora.Store.ChefsGold.ChefsGoldScheduleConfig { StartDayOfWeek = 1, EndDayOfWeek = 1 },
                    Steps = [new Velmora.Store.ChefsGold.ChefsGoldStepConfig { StepId = 1, LevelsRequired = 1, RewardCoins = 500 }],
                },
            },
        };
        // The table entry is replaced while the boot is being configured, so the app runs with
        // this very instance and the test can drive and read it directly.
        _h.BootReturning(configure: e => e.Table.Replace("ChefsGoldManager", new InstallEntry("ChefsGoldManager", _ => pass)), platform: _platform);
        AnswerConsent();
        Assert.True(_h.StepUntilFirstScreen());
        // The step is finished before the pass is bought, so the popup first shows a price and can
        // offer the claim as soon as the purchase succeeds.
        pass.OnLevelCompleted();
        var windows = Get<WindowManager>();

        windows.Open(WindowPopUp.ChefsGoldPopup);
        _h.Step(5);
        var popup = Assert.IsType<Velmora.Store.ChefsGold.ChefsGoldPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.ChefsGoldPopup));
        Assert.Equal("Chef's Gold", popup.Model!.TitleText);
        Assert.Equal("Buy the pass and unlock 500 coins!", popup.Model.DescriptionText);
        Assert.Equal("USD 4.99", popup.View!.ActionButton!.Text);
        popup.View.ActionButton.Button!.OnClick.Invoke();
        Confirm("USD 4.99");

        Assert.True(pass.IsPurchased);
        Assert.True(windows.IsOpen(WindowPopUp.ChefsGoldPopup));
        // The same open view switches its button from the price to the claim; the step is ready
        // but unclaimed, since buying alone does not collect the reward.
        Assert.Equal("CLAIM ALL", popup.View.ActionButton.Text);
        Assert.True(popup.View.ActionButton.Interactable);
        Assert.Equal(Velmora.Store.ChefsGold.ChefsGoldStepState.ReadyToClaim, pass.GetStepViewModels()[0].State);
    }
}

/*
 * Plays the running app to the popups that carry the purchase deal's card and checks when the card
 * shows, what it sells and what a purchase there does. PlayWith boots with remote settings, gets
 * the deal going and enters a level; OpenPause and LoseToGoalMissedOffer then bring up a popup,
 * and TapBuyAndConfirm buys through the local store's overlay. The tests that need the lobby boot
 * without entering a level. The longer tests are scenarios whose steps run in order on one app,
 * each starting from the state the step before left.
 */
using Velmora.Data.Economy;
using Velmora.Data;
using Velmora.Engine.Platform.Store;
using Velmora.Engine.Platform;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Deals.Timed;
using Velmora.Tests.Harness;
using Velmora.UI.Rewards;
using Velmora.UI.Windows.Args;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.PurchaseDeal;

/// <summary>
/// The purchase deal's card in the level's popups, played through the running game: a player in a level with a
/// running deal sees it in the pause, goal-missed and failed popups, buys it through the store and gets its bundle.
/// </summary>
public sealed class PurchaseDealOfferTests : IDisposable
{
    /// <summary>
    /// Scene path in front of each card's path. TapBuyAndConfirm adds it, so callers pass their
    /// paths without it.
    /// </summary>
    private const string kLayer = "GameView/WindowsLayer/";
    // The deal runs from the very first level, so a level the harness plays at once has it.
    private const string kDealFromTheStart = """{"qx_purchase_deal": {"min_activation_level": 1}}""";

    private readonly AppHarness _h = new();
    /// <summary>
    /// Set by each test's boot and null until then; TapBuyAndConfirm reads the store's overlay
    /// through it.
    /// </summary>
    private LocalPlatform _platform = null!;

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private PurchaseDealManager Deal => Get<PurchaseDealManager>();

    /// <summary>Boots to the lobby with the given remote settings and plays the player's level until it runs.</summary>
    private RestaurantGamePlayState PlayWith(string? remoteConfig, bool boostersOpen = false)
    {
        _platform = _h.BootToLobbyOnPlatform(remoteConfig);
        // The level's booster buttons otherwise stay locked on the first levels.
        if (boostersOpen) foreach (var row in Get<IEconomyTables>().BankBoosters) row.OpenLevel = 1;
        // Processed by hand and then stepped, so that the deal's state is settled before the level
        // and its popups are created.
        Deal.Process();
        _h.Step(30);
        return _h.PlayLevel(Get<UserManager>().LevelInfo.Index);
    }

    /// <summary>
    /// Fails the test when the window is not open or belongs to another mediator type, so callers
    /// get a usable instance.
    /// </summary>
    private T Mediator<T>(WindowPopUp window) where T : class => Assert.IsType<T>(Windows.GetMediatorByWindowType(window));

    private LevelPausePopupMediator OpenPause()
    {
        // Callers take the card from the returned mediator after each opening and do not keep the
        // one from an earlier opening.
        Windows.Open(WindowPopUp.LevelPausePopUp);
        _h.Advance(0.6);
        return Mediator<LevelPausePopupMediator>(WindowPopUp.LevelPausePopUp);
    }

    private BaseLevelFailedPopupMediator LoseToGoalMissedOffer(RestaurantGamePlayState level)
    {
        level.GameManager!.FireLooseLevel();
        // Two waits are needed: first the popup must be on top of the stack and shown, then its
        // offer part must have slid in. Before the second ends, the card cannot be relied on.
        Assert.True(_h.StepUntil(() => Windows.Stack.LastOrDefault() is BaseLevelFailedPopupMediator { IsShowed: true }, 600), "no goal-missed offer");
        var offer = (BaseLevelFailedPopupMediator)Windows.Stack[^1];
        Assert.True(_h.StepUntil(() => offer.View is { IsOfferShown: true }, 600), "the offer did not slide in");
        return offer;
    }

    // Held plus what the reward popup still has to hand over.
    private int Owned(EntityType type)
    {
        // Counting both parts makes the totals independent of whether the reward popup has paid
        // out yet: 2 held and 2 pending give 4, just as 4 held do.
        var storage = Get<StorageManager>();
        return storage.GetEntityCount(type) + storage.PendingTransactions.Where(e => e.Id == type).Sum(e => e.Count);
    }

    /// <param name="card">The card's path under the windows' layer.</param>
    private void TapBuyAndConfirm(string card)
    {
        // Taps the button by its scene path, so the card must really be on screen under the given
        // parent. The price in the dialog is checked before confirming, and the 30 steps let the
        // grant and the popup react.
        _h.Host.TapObject(kLayer + card + "/" + PurchaseDealOfferBaseView.kObjectName + "/BuyButton");
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Purchase) != null, 120), "the store did not ask to confirm");
        Assert.Contains("USD 5.99", _platform.Context.Overlays.Find(OverlayKind.Purchase)!.Text);
        Assert.True(_platform.Context.Overlays.Press(LocalInAppStore.kBuy));
        _h.Step(30);
    }

    private static int ItemViews(PurchaseDealOfferModule module) =>
        module.View.SceneObject.GetComponentsInChildren<RewardEntityView>(true).Count();

    [Fact]
    public void The_pause_popup_shows_the_running_deal_once_per_opening_and_a_purchase_there_grants_the_bundle_and_keeps_the_pause()
    {
        var scenario = new Scenario();
        PurchaseDealOfferModule card = null!;
        scenario.Step("the pause popup shows the deal's card with its six other items, prices and lives", () =>
        {
            // Boosters are unlocked here for a later step, which reads the count on the trash
            // booster's button.
            PlayWith(kDealFromTheStart, boostersOpen: true);
            Assert.True(Deal.IsDealAvailable, "no deal runs");
            card = OpenPause().PurchaseDealOffer!;
            Assert.True(card.IsShown);
            Assert.True(card.View.SceneObject.ActiveInHierarchy, "the card is not on screen");
            Assert.Equal(WindowPopUp.LevelPausePopUp, card.ParentPopupType);
            Assert.False(card.IsClosePopupOnPurchase);
            // Distinct leaves a single text, so each of the items comes twice.
            Assert.Equal(new[] { "x2" }, card.RewardModels.Select(m => m.CountText).Distinct());
            Assert.Equal(6, card.RewardModels.Count);
            // Coins and unlimited lives belong to the bundle but are not listed among the items;
            // the lives have their own time text, checked below.
            Assert.DoesNotContain(card.RewardModels, m => m.Entity.Id is EntityType.CoinsUSA or EntityType.UnlimitedLives);
            Assert.Equal("USD 5.99", card.View.PriceText!.Value);
            Assert.Equal("USD 17.98", card.View.OldPriceText!.Value);
            Assert.Equal("-65%", card.View.DiscountPercentText!.Value);
            Assert.Equal("30m", card.View.LivesTimeText!.Value);
            Assert.All(card.View.Rows, row => Assert.True(row.ActiveSelf));
        });
        scenario.Step("closed and opened again, the card shows the same six items from its pool", () =>
        {
            Windows.Close(WindowPopUp.LevelPausePopUp);
            _h.Advance(0.6);
            Assert.False(card.IsShown);
            // The card is taken again from the new opening. If the earlier items had been kept and
            // new ones added, the counts below would be 12 instead of 6.
            card = OpenPause().PurchaseDealOffer!;
            Assert.Equal(6, card.RewardModels.Count);
            Assert.Equal(6, card.View.RewardViewsInUse);
            Assert.Equal(6, ItemViews(card));
            Assert.Equal(6, card.View.PlacedCount);
        });
        scenario.Step("in the other language the card names the deal in it", () =>
        {
            Assert.Equal("Chef's Treasure", card.View.TitleText!.Value);
            var localization = Get<Velmora.Content.Localization.LocalizationManager>();
            // The remainder wraps from the last language back to index 0. The popup is then closed
            // and opened again, and the title is read from the new opening.
            Assert.True(_h.StepUntilCompleted(localization.SetLocalization((localization.CurrentLanguageIndex + 1) % localization.CountLanguages, true)));
            Windows.Close(WindowPopUp.LevelPausePopUp);
            _h.Advance(0.6);
            card = OpenPause().PurchaseDealOffer!;
            Assert.Equal("Tesoro del chef", card.View.TitleText!.Value);
        });
        scenario.Step("bought from the card, the bundle is granted, the deal rests and the pause stays open", () =>
        {
            // Read before the purchase so that the checks compare differences and do not depend on
            // what the player starts with.
            int trash = Owned(EntityType.IngameTrash), coins = Owned(EntityType.CoinsUSA);
            TapBuyAndConfirm("LevelPause(Clone)");
            Assert.Equal(DealState.EndedBought, Deal.Data.State);
            Assert.False(card.IsShown);
            Assert.False(card.View.SceneObject.ActiveSelf, "the card stayed after the purchase");
            Assert.True(Windows.IsOpen(WindowPopUp.LevelPausePopUp), "the pause closed though the card does not close it");
            Assert.Equal(trash + 2, Owned(EntityType.IngameTrash));
            Assert.Equal(coins + 35000, Owned(EntityType.CoinsUSA));
            Assert.Contains(_h.Lines, l => l.Contains(PurchaseDealAnalytics.kBoughtEvent));
            // The payment manager logs this text when nobody claims a purchase; its absence shows
            // that the card took it.
            Assert.DoesNotContain(_h.Lines, l => l.Contains("Didn't found any payment handler"));
        });
        scenario.Step("once the rewards are collected the level's trash booster button counts the two bought", () =>
        {
            // Read while the bought boosters may still be pending. Handing them over moves them
            // from pending to held, so the button must show this same total afterwards.
            int trash = Owned(EntityType.IngameTrash);
            Windows.CloseAll();
            // Both conditions matter: the rewards must be paid out and the windows closed before
            // the level's button is read.
            Assert.True(_h.StepUntil(() => Get<StorageManager>().PendingTransactions.Count == 0 && Windows.CountOpened == 0, 600), "the rewards were not handed over");
            var button = _h.Host.Runtime.Scenes.Find("GameView")!.GetComponentsInChildren<Velmora.Level.Hud.IngameBoosterItemView>(true).Single(b => b.Type == BoosterType.IngameTrash);
            Assert.Equal(trash.ToString(System.Globalization.CultureInfo.InvariantCulture), button.CountText!.Value);
        });
        scenario.Step("the pause opened again has no card for the bought deal", () =>
        {
            // The popup still has its card module for a bought deal, only with its scene object
            // switched off.
            Assert.False(OpenPause().PurchaseDealOffer!.View.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void The_goal_missed_card_buys_the_deal_only_while_its_popup_is_on_top_and_closes_it_when_asked()
    {
        var scenario = new Scenario();
        BaseLevelFailedPopupMediator offer = null!;
        scenario.Step("the goal-missed offer shows the card with its own window as the parent", () =>
        {
            offer = LoseToGoalMissedOffer(PlayWith(kDealFromTheStart));
            Assert.True(offer.PurchaseDealOffer!.IsShown);
            Assert.True(offer.PurchaseDealOffer.View.SceneObject.ActiveInHierarchy);
            // Compared with the popup's own type, because the helper returns the mediator as its
            // base class.
            Assert.Equal(offer.Type, offer.PurchaseDealOffer.ParentPopupType);
        });
        scenario.Step("with another window over the offer, a purchase of the deal is not the card's", () =>
        {
            Windows.Open<BoosterPackPopupMediator>();
            _h.Advance(0.6);
            // Buys the same product straight from the payment manager while another window covers
            // the offer, so only the card's place in the window stack decides whether it claims
            // the purchase.
            Get<Velmora.Store.Payments.PaymentManager>().BuyProductID(Deal.GetPurchaseDealModel!.PurchaseIdName);
            Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Purchase) != null, 120));
            Assert.True(_platform.Context.Overlays.Press(LocalInAppStore.kBuy));
            _h.Step(30);
            // The confirmed purchase left the deal unbought and the card on show, so the covered
            // card did not claim it.
            Assert.Equal(DealState.StartedNotBought, Deal.Data.State);
            Assert.True(offer.PurchaseDealOffer!.IsShown);
            // Takes the covering window away, so the offer is on top again as the next step's
            // purchase requires.
            Windows.Close(Windows.Stack[^1]);
            _h.Advance(0.6);
        });
        scenario.Step("asked to close on purchase, a purchase from the card closes the offer and grants the bundle", () =>
        {
            int freeze = Owned(EntityType.IngameFreezeTime);
            // Closing is opt-in: the pause test reads the flag as false and keeps its popup open
            // after buying.
            offer.PurchaseDealOffer!.SetClosePopupOnPurchase(true);
            TapBuyAndConfirm("LevelGoalFailed(Clone)/Frame");
            Assert.Equal(DealState.EndedBought, Deal.Data.State);
            Assert.False(offer.IsShowed, "the offer stayed open");
            // The popup lets go of its card when it closes, so the mediator must not be asked for
            // the card afterwards.
            Assert.Null(offer.PurchaseDealOffer);
            Assert.Equal(freeze + 2, Owned(EntityType.IngameFreezeTime));
        });
    }

    [Fact]
    public void A_player_short_of_coins_for_the_play_on_sees_its_booster_deal_in_the_corner_beside_the_deal_card_until_the_offer_closes()
    {
        var level = PlayWith(kDealFromTheStart);
        // The booster deal's pictures are taken as cached: their download is another test's matter.
        Get<Velmora.Store.Deals.PurchaseDealBoostersManager>().IsBundleCached = _ => true;
        // The player has reached the booster deals' level and has no coins left for the paid play-on.
        var user = Get<UserManager>();
        while (user.Level < Get<GameConfig>().PurchaseDealBoostersSettingsInfo!.Value.MinLevel) user.NextLevel();
        var storage = Get<StorageManager>();
        // Spends the exact balance, which leaves 0 whatever the player started with.
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        var offer = LoseToGoalMissedOffer(level);

        // The view is kept in a local because the mediator drops its card on closing, and the last
        // assert still has to look at the scene object.
        var corner = offer.BoosterDealCard?.View;
        Assert.NotNull(corner);
        Assert.True(corner!.SceneObject.ActiveInHierarchy);
        Assert.True(offer.PurchaseDealOffer!.IsShown);

        Windows.Close(Windows.Stack[^1]);
        _h.Advance(0.6);
        Assert.Null(offer.BoosterDealCard);
        // Losing its parent shows that the card was taken out of the scene and not merely hidden.
        Assert.Null(corner.SceneObject.Parent);
    }

    [Fact]
    public void The_level_start_popup_sells_the_deal_and_closes_when_it_is_bought()
    {
        // Boots without PlayWith, because this popup is opened from the lobby and not from within
        // a level.
        _platform = _h.BootToLobbyOnPlatform(kDealFromTheStart);
        Deal.Process();
        _h.Step(30);
        // The lobby offers the deal in its own popup first; the player closes it and opens the level.
        while (Windows.Stack[^1] is not Velmora.Lobby.Window.LobbyWindowMediator)
        {
            // Closes one window at a time from the top and waits for each to go. The loop ends
            // once the lobby window is on top, so that window must be in the stack.
            Windows.Close(Windows.Stack[^1]);
            _h.Advance(0.6);
        }
        Windows.Open(WindowPopUp.LevelStartPopup);
        _h.Advance(0.6);
        var start = Mediator<DefaultLevelStartPopupMediator>(WindowPopUp.LevelStartPopup);
        Assert.True(start.PurchaseDealOffer!.IsShown);
        Assert.Equal(WindowPopUp.LevelStartPopup, start.PurchaseDealOffer.ParentPopupType);

        // The parent's full path starts with the layer, which TapBuyAndConfirm adds again, so the
        // prefix is cut off here.
        TapBuyAndConfirm(start.PurchaseDealOffer.View.SceneObject.Parent!.Path[kLayer.Length..]);

        Assert.Equal(DealState.EndedBought, Deal.Data.State);
        // The popup does not have to be gone at once, so the closing is waited for; on failure the
        // message lists the windows still open.
        Assert.True(_h.StepUntil(() => !start.IsShowed, 600), "the level start popup stayed open after the purchase: "
            + string.Join(", ", Windows.Stack.Select(w => w.GetType().Name)));
    }

    [Fact]
    public void The_more_lives_and_buy_booster_popups_carry_the_running_deal_each_as_its_parent()
    {
        // Added to the features before the boot, so that the lives and booster popups are part of
        // the app when it starts.
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _platform = _h.BootToLobbyOnPlatform(kDealFromTheStart);
        Deal.Process();
        _h.Step(30);
        while (Windows.Stack[^1] is not Velmora.Lobby.Window.LobbyWindowMediator)
        {
            Windows.Close(Windows.Stack[^1]);
            _h.Advance(0.6);
        }
        Windows.Open(new MoreLivesArgs());
        _h.Advance(0.6);
        // Read from the top of the stack, because the popup was opened by its arguments and not by
        // a window type.
        var lives = Assert.IsType<Velmora.Popups.Lives.MoreLivesPopupMediator>(Windows.Stack[^1]);
        Assert.True(lives.PurchaseDealOffer!.IsShown);
        Assert.Equal(WindowPopUp.MoreLives, lives.PurchaseDealOffer.ParentPopupType);
        // The first popup is cleared away before the second opens, so the top of the stack is
        // surely the booster popup.
        Windows.CloseAll();
        _h.Advance(0.6);

        Windows.Open(new BuyBoosterArgs(BoosterType.IngameFreezeTime.ToEntity()));
        _h.Advance(0.6);
        var buy = Assert.IsType<Velmora.Popups.Boosters.BuyBoosterPopupMediator>(Windows.Stack[^1]);
        Assert.True(buy.PurchaseDealOffer!.IsShown);
        Assert.Equal(buy.Type, buy.PurchaseDealOffer.ParentPopupType);
    }

    [Theory]
    // The built-in record starts the deal at level 15; this player is far below it.
    [InlineData(null)]
    // A running deal with nothing in its bundle has nothing to sell.
    [InlineData("""{"qx_purchase_deal": {"min_activation_level": 1, "prizes": []}}""")]
    public void Without_a_deal_to_sell_the_level_popups_show_no_card(string? remoteConfig)
    {
        var level = PlayWith(remoteConfig);
        Assert.False(Deal.IsDealAvailable);
        var pause = OpenPause();
        // Both popups still create the card module when there is nothing to sell; it is just not
        // shown.
        Assert.False(pause.PurchaseDealOffer!.IsShown);
        Assert.False(pause.PurchaseDealOffer.View.SceneObject.ActiveSelf);
        Windows.Close(WindowPopUp.LevelPausePopUp);
        _h.Advance(0.6);
        var offer = LoseToGoalMissedOffer(level);
        Assert.False(offer.PurchaseDealOffer!.View.SceneObject.ActiveSelf);
        // Inactive views count too, so zero means that no item view was built at all, not that
        // some were hidden.
        Assert.Equal(0, ItemViews(offer.PurchaseDealOffer));
    }
}

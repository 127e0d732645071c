/*
 * Runs the burn proofer deal against a local store, from the card in the buy booster popup to the
 * purchase and to the deal running out. The harness and the platform are shared by each test's
 * steps, and BootWithRunningDeal must come first because it boots the app and puts the player in a
 * state that qualifies. The tests then open windows through the returned WindowManager and press
 * the platform's own overlays for consent and payment. The last theory checks the struck-out price
 * on its own, without booting.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Platform.Store;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Boosters;
using Velmora.Popups.Rewards;
using Velmora.Store.Deals;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Rewards;

/// <summary>The booster deal in the running app with the local store: its card in the buy booster popup, its window, its purchase and its end.</summary>
public sealed class PurchaseDealBoostersTests : IDisposable
{
    private readonly AppHarness _h = new();
    /// <summary>
    /// It is created in the constructor because it needs the harness's runtime and data folder, and
    /// field initialisers cannot read other instance fields.
    /// </summary>
    private readonly LocalPlatform _platform;

    public PurchaseDealBoostersTests() => _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });

    /// <summary>
    /// The harness goes first, since the app it runs was booted with this platform.
    /// </summary>
    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    /// <summary>
    /// Entry and Context are reached without a null check, so this works only after the app has
    /// booted.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>Boots into the lobby as a player the burn proofer deal is for: past its level, without coins, never paid.</summary>
    private WindowManager BootWithRunningDeal()
    {
        // The feature modules are added before the boot, which is when the app starts with the
        // features it has been given.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        // The consent form is waited for and accepted before the lobby is expected; the && keeps
        // Press from running when the form never appeared.
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600) && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
        var user = Get<UserManager>();
        var storage = Get<StorageManager>();
        while (user.Level < Get<GameConfig>().PurchaseDealBoostersSettingsInfo!.Value.MinLevel) user.NextLevel();
        // Spending exactly the current balance leaves no coins, one of the conditions the player
        // has to meet here.
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        // The deal's pictures come in a downloaded bundle; here it counts as downloaded.
        Get<PurchaseDealBoostersManager>().IsBundleCached = _ => true;
        // A player who does not qualify fails here, not later in a test with a less obvious
        // message.
        Assert.True(Get<PurchaseDealBoostersManager>().CanShowHud(int.MaxValue, BoosterType.BurnProofer));
        return windows;
    }

    [Fact]
    public void The_buy_booster_card_opens_the_deal_whose_purchase_grants_the_pack_at_once_and_rests_the_deal()
    {
        var windows = BootWithRunningDeal();
        var storage = Get<StorageManager>();
        // The count is read before buying, so the check after the purchase does not depend on what
        // a returning player already owns.
        int owned = storage.GetEntityCount(EntityType.BurnProofer);
        windows.Open(new BuyBoosterArgs(EntityType.BurnProofer, BuyType.InLobby));
        _h.Advance(0.6);
        // The deal's card is searched for among the popup's children, so the test does not rely on
        // its place in the hierarchy.
        var card = Assert.IsType<BuyBoosterPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BuyBooster)).View!
            .SceneObject.GetComponentInChildren<PurchaseDealBottomRightView>();
        Assert.NotNull(card);
        _h.Host.TapObject(card!.SceneObject.Path);
        _h.Advance(0.6);

        var deal = Assert.IsType<PurchaseDealBoostersMediator>(windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealBoostersWindow));
        Assert.True(windows.IsOpen(WindowPopUp.PurchaseDealBoostersWindow));
        // The two prices and the discount agree: 4.95 less 80% is 0.99.
        Assert.Equal("USD 0.99", deal.Model!.Price);
        Assert.Equal("USD 4.95", deal.Model.PreviousPrice);
        Assert.Equal("-80%", deal.View!.DiscountText!.Value);
        Assert.Equal("x3", deal.View.AmountBonusText!.Value);

        _h.Host.TapObject(deal.View.BuyButton!.SceneObject.Path);
        // The store's dialog is looked for only after a couple of steps, and the purchase
        // completes only once its buy button is pressed.
        _h.Step(2);
        var dialog = _platform.Context.Overlays.Find(OverlayKind.Purchase);
        Assert.NotNull(dialog);
        Assert.True(_platform.Context.Overlays.Press(dialog!, LocalInAppStore.kBuy));
        _h.Step(30);

        Assert.False(windows.IsOpen(WindowPopUp.PurchaseDealBoostersWindow));
        // The three added boosters match the x3 shown on the window, and they are in storage
        // without any reward popup being tapped.
        Assert.Equal(owned + 3, storage.GetEntityCount(EntityType.BurnProofer));
        // Asking for the same deal again returns it in the Pause state, which shows that it does
        // not simply start over after a purchase.
        Assert.Equal(PurchaseDealBoostersDataState.Pause, Get<PurchaseDealBoostersManager>().TryToCreateActualPurchaseDealBooster(BoosterType.BurnProofer, int.MaxValue)!.State);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_deal_window_closes_itself_in_the_second_its_deal_ends()
    {
        var windows = BootWithRunningDeal();
        windows.Open(new PurchaseDealBoostersArgs(BoosterType.BurnProofer));
        _h.Advance(1.5);
        var deal = (PurchaseDealBoostersMediator)windows.GetMediatorByWindowType(WindowPopUp.PurchaseDealBoostersWindow)!;
        Assert.True(windows.IsOpen(WindowPopUp.PurchaseDealBoostersWindow));
        // The window has been open for 1.5 seconds, so a deal of half an hour has slightly less
        // than 30 minutes left.
        Assert.InRange(deal.Model!.TimeLeft.TotalMinutes, 29, 30);

        // Moving the clock forward leaves half a second of the deal. With 29:58 left, for example,
        // the offset grows by 29:57.5, and the 1.2 seconds that follow carry it past the end.
        Get<DateTimeManager>().Clock.TimeOffset += deal.Model.TimeLeft - TimeSpan.FromSeconds(0.5);
        _h.Advance(1.2);
        Assert.False(windows.IsOpen(WindowPopUp.PurchaseDealBoostersWindow));
    }

    /// <summary>
    /// The price is multiplied by five, since it is the 20% that remains: 1.99 gives 9.95 and 0.99
    /// gives 4.95, each after its currency code.
    /// </summary>
    [Theory]
    [InlineData("USD", 1.99f, "USD 9.95")]
    [InlineData("EUR", 0.99f, "EUR 4.95")]
    public void The_struck_price_is_the_price_before_the_eighty_per_cent(string banknote, float price, string shown) =>
        Assert.Equal(shown, PurchaseDealBoostersMediator.PreviousPrice(banknote, price));
}

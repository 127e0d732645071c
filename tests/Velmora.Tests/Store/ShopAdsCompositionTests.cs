/*
 * Follows the kitchen shop's ad offer from app start to payout on a local platform with simulated
 * ads. BootPastTheOfferRules gets a new player into the lobby with the offer unlocked; the test
 * then opens the shop, watches the ad, buys the first gem offer and collects the prize. Two
 * records of the coins are compared along the way: the stored balance and the number on the shop's
 * pill, which lags behind while coins are in flight. The helpers look the shop up by window type
 * on each call, so they follow the window that is open now.
 */
using Velmora.UI.Windows.Args;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Store.Ads;
using Velmora.Store.ShopAds;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store;

/// <summary>The kitchen shop's ad offer through the app's own start-up, on the simulated ad network.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class ShopAdsCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public ShopAdsCompositionTests()
    {
        // Uses the harness's runtime and data folder, so the harness field must be set up first.
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        // The app is shut down before the platform it was booted on.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private void BootPastTheOfferRules()
    {
        // Both features are added before boot: the player starts in a level and ends up in the
        // lobby.
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
        // This player is new to the game; the offer's rules wait for later runs, days and levels.
        var rules = Get<GameConfig>().RestaurantShopADS!;
        // The rules are changed in the loaded config object, so this has to come after boot and
        // before the lobby and shop evaluate the offer.
        rules.SessionOfActivation = 0;
        rules.ActiveDayOfActivation = 0;
        rules.LevelOfActivation = 0;
        // Moves the player on by one level, after which the app is expected to reach the lobby
        // state.
        Get<UserManager>().NextLevel();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
    }

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    /// <summary>
    /// Gives null while the shop is not open or has no icon yet, so it can be polled inside
    /// StepUntil.
    /// </summary>
    private ShopAdsHudView? Icon()
    {
        var shop = Get<WindowManager>().GetWindowMediatorByWindowType(WindowPopUp.ShopWindow) as ShopWindowMediator;
        return shop?.View?.SceneObject.FindChild("ShopAdsHud")?.GetComponent<ShopAdsHudView>();
    }

    /// <summary>
    /// Unlike Icon, this throws when the shop is not open; call it only after the shop has been
    /// opened.
    /// </summary>
    private Velmora.UI.Kit.KitCurrencyPill ShopPill() =>
        ((ShopWindowMediator)Get<WindowManager>().GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!).View!.CoinsPill!;

    /// <summary>
    /// Reads the number back from the pill's text, so it tells what the player sees and not what is
    /// stored.
    /// </summary>
    private int ShownCoins() => Velmora.UI.Currency.CurrencyView.ParseShown(ShopPill().Amount!.Value);

    // The end point must lie on the pill the player sees, read from the pill's own rectangle.
    private void AssertLandsOnTheShopPill(Velmora.Effects.Scatter.CurrencySpawner.Currency coins)
    {
        var corners = ((Velmora.Engine.UI.RectTransform)ShopPill().SceneObject.Transform).GetWorldCorners();
        var end = coins.EndPoint.Position;
        Assert.True(ShopPill().SceneObject.ActiveInHierarchy);
        // Corners 0 and 2 are opposite ones and serve as the lowest and highest x and y of the
        // rectangle.
        Assert.True(end.X >= corners[0].X && end.X <= corners[2].X && end.Y >= corners[0].Y && end.Y <= corners[2].Y,
            $"the coins aim at {end}, off the shop's coin pill ({corners[0]} to {corners[2]})");
    }

    // Steps until every icon has landed, noting each number the pill showed.
    private List<int> ShownUntilLanded(Velmora.Effects.Scatter.CurrencySpawner scatter)
    {
        var shown = new List<int>();
        // Stops after 300 steps so that a stuck icon fails the check below and does not hang the
        // test. If nothing is flying at the call, the list comes back empty.
        for (int i = 0; i < 60 * 5 && scatter.Flying > 0; i++)
        {
            _h.Step();
            shown.Add(ShownCoins());
        }
        Assert.Equal(0, scatter.Flying);
        return shown;
    }

    [Fact]
    public void The_kitchen_shop_offers_coins_for_an_ad_and_the_offer_popup_pays_them_and_sells_more_for_gems()
    {
        BootPastTheOfferRules();
        var windows = Get<WindowManager>();
        var storage = Get<StorageManager>();
        // Read after boot has moved the player on a level, so the shop opened below belongs to the
        // current restaurant.
        var restaurant = Get<UserManager>().LevelInfo.Type;
        // The ad must be loaded before the shop opens, since the icon is expected only when there
        // is a video to show.
        Assert.True(_h.StepUntil(() => Get<AdsManager>().IsVideoAvailable(Get<AdsManager>().KitchenShopAds), 1200), "no rewarded ad loaded");

        windows.Open(new Velmora.UI.Windows.Args.ShopWindowArgs(restaurant));
        Assert.True(_h.StepUntil(() => Icon()?.SceneObject.ActiveSelf == true, 600), "no ad icon in the kitchen shop");
        // Kept now, because the same amount is later compared with the popup's payout.
        int prize = Get<ShopAdsManager>().Data.Prize;
        Assert.True(prize > 0);
        Assert.Equal("+" + prize, Icon()!.Button!.Text);
        _h.Advance(1.0);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "shop-ads-icon", 3);

        _h.Host.TapObject(PathOf(Icon()!.Button!.SceneObject));
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
        _h.Advance(_platform.Ads.AdLengthSeconds + 0.5);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.ShopAdsOfferPopup), 600), "no offer popup");
        // The icon may be hidden or gone altogether once the ad is watched; a null counts as not
        // shown.
        Assert.False(Icon()?.SceneObject.ActiveSelf ?? false);

        var popup = Assert.IsType<ShopAdsOffersPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.ShopAdsOfferPopup));
        var offer = popup.Model!.FirstAdsOfferItemModel;
        float gemToCoins = Get<GameConfig>().GetValue(GameParam.GemToCoins);
        // The price is the coins turned into gems, times the first multiplier, rounded down. With
        // made-up figures, 950 coins at 100 per gem and a multiplier of 0.75 give 7.125, so 7
        // gems.
        Assert.Equal((int)MathF.Floor(offer.HeaderValue / gemToCoins * Get<GameConfig>().RestaurantShopAdsInfo!.First(r => r.Restaurant == restaurant).MultipliersGemsPrize[0]), offer.Gems);
        // The balance is set to exactly the price, so the purchase must leave zero; a wrong charge
        // would leave a remainder or fail.
        if (storage.Gems > offer.Gems) storage.SpendGems(storage.Gems - offer.Gems);
        else storage.AddGems(offer.Gems - storage.Gems);
        // Taken before the purchase, as the base for the sums below. With 500 coins, a 1000 coin
        // offer and a prize of 200, the pill should go from 500 to 1500 and then 1700.
        int before = storage.GetCoins(EntityType.CoinsUSA);
        var scatter = Get<Velmora.Effects.GameEffectsHost>().Scatter!;
        Assert.Equal(before, ShownCoins());
        _h.Host.TapObject(PathOf(popup.View!.OfferButton(0)!.SceneObject));
        _h.Step(2);
        Assert.Equal(0, storage.Gems);
        // Buying keeps the popup open, since the ad's own prize is still to be collected.
        Assert.True(windows.IsOpen(WindowPopUp.ShopAdsOfferPopup));
        // The coins bought burst out of their card and fly to the shop's coin counter, which takes them as they land.
        Assert.Equal(Velmora.Effects.Scatter.DynamicCurrencyUI.IconsFor(offer.HeaderValue), scatter.Flying);
        AssertLandsOnTheShopPill(scatter.Find(Velmora.Effects.Scatter.DynamicCurrencyUI.kCoins)!);
        // Two steps after the tap the pill still shows the old number, as no coin has landed yet.
        Assert.Equal(before, ShownCoins());
        _h.Advance(0.5);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "shop-ads-bought-scatter", 3);
        var bought = ShownUntilLanded(scatter);
        Assert.Equal(before + offer.HeaderValue, bought[^1]);
        // A value strictly between start and end proves that the pill counts up as coins land and
        // does not jump once.
        Assert.Contains(bought, n => n > before && n < before + offer.HeaderValue);
        // Comparing the list with its sorted copy shows that the number never drops on the way.
        Assert.Equal(bought.OrderBy(n => n), bought);

        // Read before the tap, because collecting closes the popup that holds the card.
        var from = popup.View!.PrizePosition;
        _h.Host.TapObject(PathOf(popup.View!.CollectButton!.SceneObject));
        _h.Step(2);
        var coins = scatter.Find(Velmora.Effects.Scatter.DynamicCurrencyUI.kCoins)!;
        // The purchase's icons have all landed by now, so the ones in flight belong to the prize
        // alone.
        Assert.Equal(Velmora.Effects.Scatter.DynamicCurrencyUI.IconsFor(prize), scatter.Flying);
        AssertLandsOnTheShopPill(coins);
        Assert.Equal(before + offer.HeaderValue, ShownCoins());
        // Only x and y are compared, within one unit, so a difference in depth does not matter.
        Assert.True(System.Numerics.Vector2.Distance(new(from.X, from.Y), new(coins.StartPoint.Position.X, coins.StartPoint.Position.Y)) < 1f,
            $"the coins left from {coins.StartPoint.Position}, not from their card at {from}");
        _h.Advance(0.45);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "shop-ads-collect-scatter", 3);
        var collected = ShownUntilLanded(scatter);
        Assert.Equal(before + offer.HeaderValue + prize, collected[^1]);
        Assert.Contains(collected, n => n > before + offer.HeaderValue && n < before + offer.HeaderValue + prize);

        // The stored balance must agree with the pill at the end, which rules out coins that were
        // shown but not paid, or paid twice.
        Assert.Equal(before + offer.HeaderValue + prize, storage.GetCoins(EntityType.CoinsUSA));
        Assert.False(windows.IsOpen(WindowPopUp.ShopAdsOfferPopup));
        // Once the prize is taken, the offer has to count as over.
        Assert.True(Get<ShopAdsManager>().IsEnded());
    }
}

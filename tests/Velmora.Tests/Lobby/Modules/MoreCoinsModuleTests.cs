/*
 * Boots the whole app to the lobby and checks when leaving the kitchen shop brings up the coin
 * offer. BootToLobby registers the features and waits for the lobby window, then a test sets the
 * player's level and visits the shop with or without buying. Offers are counted from the harness's
 * logged lines over the whole run, so the expected numbers are running totals.
 */
using Velmora.UI.Windows.Args;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Modules;

/// <summary>The coin offer after the kitchen shop, in the running app's lobby.</summary>
public sealed class MoreCoinsModuleTests : IDisposable
{
    /// <summary>
    /// Must match the logged text exactly; with any other wording the checks for zero offers would
    /// pass without proving anything.
    /// </summary>
    private const string kOffer = "Open WantMoreCoinsPopup";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private int Offers() => _h.Lines.Count(l => l.Contains(kOffer));

    /// <summary>
    /// Features have to be registered before the boot call. The lobby state is reached first and
    /// its window opens later, hence the two waits.
    /// </summary>
    private WindowManager BootToLobby(bool withPopups)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        if (withPopups) PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        return windows;
    }

    // Opens the kitchen shop from the lobby, buys an upgrade in it or not, and leaves it.
    private void VisitShop(WindowManager windows, bool buy)
    {
        windows.Open(new ShopWindowArgs(Get<UserManager>().LevelInfo.Type, ShopWindowOpenType.WithBackBtn));
        _h.Advance(1.0);
        var shop = (ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        // Takes the first unlocked item that can still be upgraded. Asserting the result makes a
        // refused purchase fail here and not as a puzzling offer count later.
        if (buy) Assert.True(shop.Upgrade(shop.Model!.Items.First(c => c.IsUnlock && !c.IsMaxLevel)));
        windows.Close(WindowPopUp.ShopWindow);
        _h.Advance(1.0);
    }

    [Fact]
    public void Leaving_the_shop_without_an_upgrade_offers_coins_and_an_upgrade_skips_the_offer_once()
    {
        var windows = BootToLobby(withPopups: false);
        var user = Get<UserManager>();
        // The placement opens at level 6.
        user.SetLevelIndex(6);
        // Enough coins that the purchase in the first visit is not refused for its price.
        Get<StorageManager>().AddCoins(Velmora.Data.EntityType.CoinsUSA, 100000, false);
        _h.Advance(1.0);

        void VisitShop(bool buy) => this.VisitShop(windows, buy);

        VisitShop(buy: true);
        Assert.Equal(0, Offers());
        VisitShop(buy: false);
        Assert.Equal(1, Offers());
        // Other windows never bring it.
        windows.Open(WindowPopUp.BankPopUp);
        _h.Advance(0.5);
        windows.Close(WindowPopUp.BankPopUp);
        _h.Advance(0.5);
        Assert.Equal(1, Offers());
    }

    [Fact]
    public void An_upgrade_bought_while_no_advert_may_be_shown_still_skips_the_next_offer()
    {
        var windows = BootToLobby(withPopups: false);
        var user = Get<UserManager>();
        // Below the placement's level no advert may be shown.
        user.SetLevelIndex(5);
        Get<StorageManager>().AddCoins(Velmora.Data.EntityType.CoinsUSA, 100000, false);
        _h.Advance(1.0);

        // The purchase happens at level index 5 and the next visits at 6: the first of them uses
        // up the skip and keeps the total at 0, the second raises it to 1.
        VisitShop(windows, buy: true);
        user.SetLevelIndex(6);
        _h.Advance(1.0);
        VisitShop(windows, buy: false);
        Assert.Equal(0, Offers());
        VisitShop(windows, buy: false);
        Assert.Equal(1, Offers());
    }

    [Fact]
    public void Leaving_the_shop_from_its_tab_with_an_unaffordable_recommended_upgrade_opens_one_coin_offer()
    {
        // Every feature the game registers, so each listener of the shop's closing is present.
        var windows = BootToLobby(withPopups: true);
        Get<UserManager>().SetLevelIndex(6);
        _h.Advance(1.0);

        // Goes through the lobby's tab, so the shop opens with its own bar, whose Home tab closes
        // it below.
        _h.Host.TapObject("GameView/WindowsLayer/Lobby(Clone)/Navbar/Shop");
        _h.Advance(1.0);
        var shop = (ShopWindowMediator)windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        var recommended = shop.Model!.Items.First(c => c.IsRecommended);
        // Guards the precondition: no coins are added in this test, and if the recommended upgrade
        // became affordable the case would no longer be the one named.
        Assert.True(recommended.EffectiveUpgradePrice > Get<StorageManager>().GetCoins(Velmora.Data.EntityType.CoinsUSA));
        _h.Host.TapObject("GameView/WindowsLayer/Shop(Clone)/Navbar/Home");
        _h.Advance(1.0);

        Assert.False(windows.IsOpen(WindowPopUp.ShopWindow));
        Assert.Equal(1, Offers());
        // The log proves one opening; the stack proves that the offer is still there, and once.
        Assert.Single(windows.Stack, m => m.Type == WindowPopUp.WantMoreCoinsPopup);
    }
}

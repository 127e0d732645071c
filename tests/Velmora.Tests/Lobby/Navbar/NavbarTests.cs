/*
 * Follows the navigation bar through the running app, from the lobby to the kitchen shop and on to
 * the bank or back home. The lobby and the shop have separate bars, and the tutorial link for the
 * shop tab must point at whichever is on top. Tests boot to the lobby, then either tap objects by
 * path through the host or invoke a button's click directly when timing matters. Advancing the
 * harness lets windows open and close before they are checked.
 */
using Velmora.UI.Windows.Args;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Navbar;
using Velmora.UI.Behaviours;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Navbar;

/// <summary>The navigation bar of the running app's lobby and of the kitchen shop opened from its tab.</summary>
public sealed class NavbarTests : IDisposable
{
    /// <summary>
    /// Scene paths for TapObject, completed by a tab's name; renaming an object along the way
    /// breaks the taps.
    /// </summary>
    private const string kLobbyBar = "GameView/WindowsLayer/Lobby(Clone)/Navbar/";
    private const string kShopBar = "GameView/WindowsLayer/Shop(Clone)/Navbar/";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Looked up on each use, so it works only after the boot has created the context.
    /// </summary>
    private WindowManager Windows => _h.Entry!.Context!.Get<WindowManager>();

    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(1.0);
    }

    private ShopWindowMediator Shop() => (ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;

    /// <summary>
    /// Single throws unless exactly one button is selected, so reading the tab also checks that
    /// rule.
    /// </summary>
    private static NavbarInput Selected(MainNavbarHudView view) => view.Buttons.Single(b => b.IsSelected).Action;

    [Fact]
    public void The_kitchen_tab_opens_the_shop_with_its_own_bar_and_home_brings_the_lobby_back()
    {
        BootToLobby();
        var lobby = (Velmora.Lobby.Window.LobbyWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        Assert.Equal(NavbarInput.Home, Selected(lobby.View!.Navbar!));
        var links = _h.Entry!.Context!.Get<Velmora.UI.Links.UILinkManager>();
        // A local function and not a stored value, because the registered button changes as the
        // shop opens and closes.
        Velmora.Engine.UI.Button? ShopLink() => links.Get<Velmora.Engine.UI.Button>(Velmora.UI.Links.UILinkKey.NavbarShopButton);
        Assert.Same(lobby.View.Navbar!.Get(NavbarInput.Shop)!.MainButton, ShopLink());
        Assert.Same(lobby.View.LevelStartButton, links.Get<Velmora.Engine.UI.Button>(Velmora.UI.Links.UILinkKey.LobbyStartLevelButton));

        _h.Host.TapObject(kLobbyBar + "Shop");
        _h.Advance(1.0);
        Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow));
        // The shop opens over the lobby without closing it, which is why Home only has to close
        // the shop.
        Assert.True(Windows.IsOpen(WindowPopUp.LobbyWindow));
        var shop = Shop();
        Assert.Equal(ShopWindowOpenType.WithNavBar, shop.OpenType);
        Assert.True(shop.View!.Navbar!.SceneObject.ActiveSelf);
        // The bar and the bottom button are alternatives: this open type shows the bar, the two
        // button types show the other.
        Assert.False(shop.View.BottomButton!.SceneObject.ActiveSelf);
        Assert.Equal(NavbarInput.Shop, Selected(shop.View.Navbar));
        // The bar on top holds the tutorials' tab links.
        Assert.Same(shop.View.Navbar.Get(NavbarInput.Shop)!.MainButton, ShopLink());

        // The selected tab again changes nothing.
        _h.Host.TapObject(kShopBar + "Shop");
        _h.Advance(0.5);
        Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow));

        _h.Host.TapObject(kShopBar + "Home");
        _h.Advance(1.0);
        Assert.False(Windows.IsOpen(WindowPopUp.ShopWindow));
        Assert.True(Windows.IsOpen(WindowPopUp.LobbyWindow));
        Assert.Equal(NavbarInput.Home, Selected(lobby.View.Navbar!));
        // Closing the shop must hand the link back to the lobby's button, or it would still refer
        // to the closed window's bar.
        Assert.Same(lobby.View.Navbar!.Get(NavbarInput.Shop)!.MainButton, ShopLink());
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_second_tap_within_a_tenth_of_a_second_is_dropped_and_the_shops_bank_tab_leaves_the_shop_for_the_bank()
    {
        BootToLobby();
        var lobby = (Velmora.Lobby.Window.LobbyWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.LobbyWindow)!;
        var lobbyBar = lobby.View!.Navbar!;

        // Both clicks are invoked with no time between them, so the second falls inside the tenth
        // of a second. They aim at different tabs, so a click that was not dropped would show as
        // an open bank.
        lobbyBar.Get(NavbarInput.Shop)!.MainButton!.OnClick.Invoke();
        lobbyBar.Get(NavbarInput.Bank)!.MainButton!.OnClick.Invoke();
        _h.Advance(1.0);
        Assert.True(Windows.IsOpen(WindowPopUp.ShopWindow));
        Assert.False(Windows.IsOpen(WindowPopUp.BankPopUp));

        // A full second has passed since the accepted click, so this one goes through.
        Shop().View!.Navbar!.Get(NavbarInput.Bank)!.MainButton!.OnClick.Invoke();
        _h.Advance(1.0);
        Assert.False(Windows.IsOpen(WindowPopUp.ShopWindow));
        Assert.True(Windows.IsOpen(WindowPopUp.BankPopUp));
        // Leaving for the bank closes the shop but keeps the lobby underneath.
        Assert.True(Windows.IsOpen(WindowPopUp.LobbyWindow));
    }

    [Theory]
    [InlineData(ShopWindowOpenType.WithBackBtn)]
    [InlineData(ShopWindowOpenType.WithPlayBtn)]
    public void A_shop_opened_for_its_button_carries_no_bar(ShopWindowOpenType type)
    {
        BootToLobby();
        Windows.Open(new ShopWindowArgs(Velmora.Data.RestaurantType.SteakHouse, type));
        _h.Advance(1.0);

        // The bar object still exists in these modes and is merely inactive, so the check reads
        // its active flag and does not expect null.
        Assert.False(Shop().View!.Navbar!.SceneObject.ActiveSelf);
        Assert.True(Shop().View!.BottomButton!.SceneObject.ActiveSelf);
    }
}

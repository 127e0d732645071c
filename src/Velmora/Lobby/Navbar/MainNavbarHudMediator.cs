using Velmora.Content.Bundles;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Engine.Tweens;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Badges;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Window;
using Velmora.UI.Behaviours;
using Velmora.UI.Links;
using Velmora.UI.Windows.Args;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Navbar;

/// <summary>
/// Drives the navigation bar of one window (the lobby or the kitchen shop): selects the window's tab,
/// keeps the kitchen tab's count of recommended upgrades, and turns a tab tap into the tapped window.
/// The lobby is the screen under every tab, so it is never closed: leaving another tab's window closes
/// that window, and the lobby shows again beneath it.
/// </summary>
public sealed class MainNavbarHudMediator
{
    public const float kDelayBetweenInput = 0.1f;

    private static readonly (NavbarInput Input, UILinkKey Key)[] kLinks =
    {
        (NavbarInput.Home, UILinkKey.NavbarHomeButton), (NavbarInput.Shop, UILinkKey.NavbarShopButton),
        (NavbarInput.Tournament, UILinkKey.NavbarTournamentButton), (NavbarInput.Bank, UILinkKey.NavbarBankButton),
    };

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private BadgeNotificationManager _badges = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private RestaurantDownloadManager _restaurantDownloadManager = null!;
    [Inject] private ILocalizationSource _localization = null!;

    private MainNavbarHudView? _view;
    private WindowPopUp _owner;
    private bool _isDelayBetweenInputPassed = true;

    public MainNavbarHudView? View => _view;

    /// <summary>The window whose tab is selected.</summary>
    public WindowPopUp Owner => _owner;

    public static NavbarInput GetType(WindowPopUp window) => window switch
    {
        WindowPopUp.ShopWindow => NavbarInput.Shop,
        WindowPopUp.TournamentWindow => NavbarInput.Tournament,
        WindowPopUp.BankPopUp => NavbarInput.Bank,
        _ => NavbarInput.Home,
    };

    public static WindowPopUp GetType(NavbarInput input) => input switch
    {
        NavbarInput.Shop => WindowPopUp.ShopWindow,
        NavbarInput.Tournament => WindowPopUp.TournamentWindow,
        NavbarInput.Bank => WindowPopUp.BankPopUp,
        _ => WindowPopUp.LobbyWindow,
    };

    public void Show(MainNavbarHudView view, WindowPopUp owner)
    {
        Hide();
        _view = view;
        _owner = owner;
        _isDelayBetweenInputPassed = true;
        view.INPUT_RECEIVED += OnInputReceived;
        // A tab whose window this game does not have (the cups, until the tournament comes) would do nothing.
        view.ShowTabs(input => _windowManager.IsRegistered(GetType(input)));
        Link();
        foreach (var entry in view.Entries)
            if (entry.LabelText != null && _localization.Get(entry.LabelLocalization) is { Length: > 0 } label && label != entry.LabelLocalization)
                entry.LabelText.Value = label;
        Select();
    }

    public void Hide()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInputReceived;
        foreach (var (_, key) in kLinks) _uiLinkManager.Unlink(key);
        _view.SceneObject.Runtime?.Tweens.Kill(this);
        _view = null;
    }

    /// <summary>Links the tabs for tutorials; the bar of the window on top holds the links.</summary>
    public void Link()
    {
        if (_view == null) return;
        foreach (var (input, key) in kLinks)
            if (_view.Get(input)?.MainButton is { } button) _uiLinkManager.Link(key, button);
    }

    /// <summary>Selects the tab of the given window and refreshes the dots; ignored right after a tap.</summary>
    public void UpdateView(WindowPopUp window)
    {
        if (_view == null || !CheckDelayBetweenInput()) return;
        _owner = window;
        Select();
    }

    public void UpdateUpgradesNotification()
    {
        if (_view == null) return;
        var level = _userManager.GetMaxLevelInfoByRestaurant(_userManager.LevelInfo.Type);
        _view.UpdateButtonNotification(NavbarInput.Shop, _badges.RecommendedUpgradesCount(level), true);
    }

    private void Select()
    {
        if (_view == null) return;
        _view.UpdateView(GetType(_owner));
        UpdateUpgradesNotification();
    }

    private bool CheckDelayBetweenInput()
    {
        if (!_isDelayBetweenInputPassed) return false;
        _isDelayBetweenInputPassed = false;
        if (_view?.SceneObject.Runtime is { } runtime)
            runtime.Tweens.DelayedCall(kDelayBetweenInput, () => _isDelayBetweenInputPassed = true, ignoreTimeScale: true).SetId(this);
        else _isDelayBetweenInputPassed = true;
        return true;
    }

    private void OnInputReceived(NavbarInput input, object? arg)
    {
        if (!CheckDelayBetweenInput()) return;
        var target = GetType(input);
        if (target == WindowPopUp.ShopWindow && !_restaurantDownloadManager.IsRestaurantDownloaded())
        {
            _windowManager.Open(new RestaurantDownloadArgs(_userManager.LevelInfo.Type));
            return;
        }
        if (target == _owner) return;
        Log.Info(Channel.Window, "Navbar " + GetType(_owner) + " -> " + input);
        var owner = _owner;
        if (owner != WindowPopUp.LobbyWindow) _windowManager.Close(owner);
        switch (target)
        {
            case WindowPopUp.LobbyWindow:
                if (!_windowManager.IsOpen(WindowPopUp.LobbyWindow)) _windowManager.Open<LobbyWindowMediator>();
                break;
            case WindowPopUp.ShopWindow:
                _windowManager.Open(new ShopWindowArgs(_userManager.LevelInfo.Type, ShopWindowOpenType.WithNavBar));
                break;
            default:
                _windowManager.Open(target);
                break;
        }
    }
}

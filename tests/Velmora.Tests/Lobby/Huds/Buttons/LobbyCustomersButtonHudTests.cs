using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The guests button of the running lobby: its badge and its attention loop, put out by the button for good.</summary>
public sealed class LobbyCustomersButtonHudTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void The_badge_blinks_on_a_new_customers_level_and_a_tap_opens_the_window_and_puts_it_out_for_good()
    {
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootToLobbyOnPlatform();
        var user = Get<UserManager>();
        var hud = Get<HudManager>().GetHud<LobbyCustomersButtonHudMediator>()!;
        // A customer that comes after the button's own level, so the button is up when the customer is new.
        var customer = Get<GameConfig>().Customers!.First(c => c.CustomerOpenLevel >= hud.UnlockLevel);
        user.SetLevelIndex(customer.CustomerOpenLevel - 1);
        _h.Step(1);
        var view = hud.HudView!;
        var tweens = _h.Host.Runtime.Tweens;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        Assert.True(view.Badge!.SceneObject.ActiveSelf);
        Assert.True(tweens.IsTweening(view.ImgBadgeNotification!.Transform), "the badge does not call for attention");

        var windows = Get<WindowManager>();
        _h.Host.TapObject(LobbyHudPaths.Of(view.LobbyCustomersHudButton!.SceneObject));
        _h.Advance(1.0);

        Assert.True(windows.IsOpen(WindowPopUp.CustomersWindow));
        Assert.False(view.Badge.SceneObject.ActiveSelf);
        Assert.False(tweens.IsTweening(view.ImgBadgeNotification.Transform));
        windows.Close(WindowPopUp.CustomersWindow);
        _h.Advance(1.0);
        Assert.False(view.Badge.SceneObject.ActiveSelf);
    }
}

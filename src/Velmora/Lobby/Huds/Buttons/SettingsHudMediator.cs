/*
 * Passes taps on the gear to the base's OnButtonClicked with the settings window, from Show until
 * Hide, and switches the view off when that window is not registered.
 */
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>The lobby's gear: opens the full-screen settings window; not shown in a game without that window.</summary>
public sealed class SettingsHudMediator : BaseLobbyHudMediator<SettingsHudView>
{
    public const WindowPopUp kWindow = WindowPopUp.SettingsWindow;

    private bool _listening;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        if (!_windowManager.IsRegistered(kWindow))
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        _view.CLICK_SETTINGS += OnClick;
        _listening = true;
    }

    protected override void Hide()
    {
        base.Hide();
        // Show can return before it subscribes, so the flag limits the clean-up to a showing that
        // did.
        if (!_listening) return;
        _listening = false;
        if (_view != null) _view.CLICK_SETTINGS -= OnClick;
    }

    private void OnClick() => OnButtonClicked(kWindow);
}

using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Lobby.Badges;
using Velmora.Services.RemoteConfig;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>
/// The guests button: it waits for the level that opens profile editing and comes up at the level change
/// that reaches it; a tap opens the customers window and counts the customers due so far as seen, which
/// puts the new-customers badge out.
/// </summary>
public sealed class LobbyCustomersButtonHudMediator : BaseLobbyHudMediator<LobbyCustomersButtonHudView>
{
    [Inject] private BadgeNotificationManager _badgeNotificationManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private bool _listening;
    private readonly BadgeLoop _badge = new();

    /// <summary>The level from which the button is up: the remote record's, read at each showing.</summary>
    public int UnlockLevel { get; private set; }

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _view.WINDOW_OPEN += OnWindowOpen;
        // A level-up and a jump (the debug console, a restored save) both change the level.
        _userManager.LEVEL_INDEX_CHANGED += OnLevelChanged;
        _listening = true;
        UnlockLevel = _remoteConfigManager.GetCustomersAndProfileRemoteConfig().EditProfileFeatureUnlock;
        UpdateButtonState();
        UpdateBadge();
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        if (_view != null) _view.WINDOW_OPEN -= OnWindowOpen;
        _userManager.LEVEL_INDEX_CHANGED -= OnLevelChanged;
        EndBadge();
    }

    private void OnLevelChanged(int previous)
    {
        UpdateButtonState();
        UpdateBadge();
    }

    // Back in the lobby after a window, the customers seen there may have put the badge out; sliding out
    // leaves the badges as they are.
    protected override void DoActive(bool isActiveInput)
    {
        if (isActiveInput) UpdateBadge();
    }

    private void UpdateButtonState()
    {
        if (_view == null) return;
        // A button that would open nothing is not shown at all.
        bool shown = _userManager.Level >= UnlockLevel && _windowManager.IsRegistered(WindowPopUp.CustomersWindow);
        if (_view.SceneObject.ActiveSelf != shown) _view.SceneObject.SetActive(shown);
    }

    private void OnWindowOpen(WindowPopUp window) => OnButtonClicked(window);

    protected override void OnButtonClicked(WindowPopUp window)
    {
        base.OnButtonClicked(window);
        _badgeNotificationManager.MarkAllCustomers();
        UpdateBadge();
    }

    /// <summary>Lights the badge while there are customers the player has not seen, with its attention loop.</summary>
    public void UpdateBadge()
    {
        if (_view != null) _badge.Update(_effectManager, _view.ImgBadgeNotification, _view.Badge, _badgeNotificationManager.HasNewCustomers());
    }

    private void EndBadge() => _badge.End(_effectManager, _view?.ImgBadgeNotification);
}

using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Lobby.Actions;
using Velmora.Services.RemoteConfig;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Avatar;

/// <summary>
/// The avatar button at the lobby's top left: the player's picture and level, up from the level that opens
/// profile editing; a tap opens the profile. Its badge lights when the player reaches a level at which a
/// picture unlocks and goes out when the profile opens; the flag lives for the session, so the badge
/// survives the lobby closing and opening again.
/// </summary>
public sealed class AvatarChooseHudMediator : BaseLobbyHudMediator<AvatarChooseHudView>
{
    public const WindowPopUp kWindow = WindowPopUp.AvatarPopUp;

    [Inject] private PlayerProfileManager _playerProfileManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private AvatarChooseModel? _model;
    private LobbyManager? _levelUps;
    private bool _listening;
    private readonly BadgeLoop _badge = new();

    /// <summary>The shown model, while the button is up.</summary>
    public AvatarChooseModel? Model => _model;

    /// <summary>The level from which the button is up: the remote record's, read at each showing.</summary>
    public int UnlockLevel { get; private set; }

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        if (_view.ProfileHudButton is { } button) _uiLinkManager.Link(UILinkKey.CustomersProfileHudButton, button);
        UnlockLevel = _remoteConfigManager.GetCustomersAndProfileRemoteConfig().EditProfileFeatureUnlock;
        UpdateButtonState();
        _playerProfileManager.CHANGE_PLAYER_INFO += OnChangePlayerInfo;
        _model = new AvatarChooseModel();
        FillModel();
        _view.Model = _model;
        _view.WINDOW_OPEN += OnWindowOpen;
        _userManager.NEXT_LEVEL += OnNextLevel;
        _userManager.LEVEL_INDEX_CHANGED += OnLevelChanged;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowPopupOpen;
        // A won level moves the player on before the lobby shows; the lobby announces that level-up once it is up.
        _levelUps = _context.TryGet<LobbyManager>();
        if (_levelUps != null) _levelUps.LEVEL_COMPLETED += OnNextLevel;
        _listening = true;
        UpdateBadge();
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        _uiLinkManager.Unlink(UILinkKey.CustomersProfileHudButton);
        _playerProfileManager.CHANGE_PLAYER_INFO -= OnChangePlayerInfo;
        _userManager.NEXT_LEVEL -= OnNextLevel;
        _userManager.LEVEL_INDEX_CHANGED -= OnLevelChanged;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowPopupOpen;
        if (_levelUps != null) _levelUps.LEVEL_COMPLETED -= OnNextLevel;
        _levelUps = null;
        if (_view != null)
        {
            _view.WINDOW_OPEN -= OnWindowOpen;
            _view.Model = null;
        }
        _model = null;
        EndBadge();
    }

    private void UpdateButtonState()
    {
        if (_view == null) return;
        // A button that would open nothing is not shown at all.
        bool shown = _userManager.Level >= UnlockLevel && _windowManager.IsRegistered(kWindow);
        if (_view.SceneObject.ActiveSelf != shown) _view.SceneObject.SetActive(shown);
    }

    private void FillModel()
    {
        if (_model == null) return;
        _model.CurrentIndex = _userManager.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _model.AvatarSprite = _playerProfileManager.GetIconName() ?? PlayerProfileManager.kDefaultAvatar;
    }

    /// <summary>A level reached: a picture that unlocks exactly here lights the badge.</summary>
    private void OnNextLevel()
    {
        int level = _userManager.Level;
        if (_gameConfig.Avatars is { } avatars && avatars.Any(a => a.UnlockAtLevel == level)) _sessionManager.IsUnlockedAvatar = true;
        UpdateBadge();
    }

    // Any change of level, a level-up or a jump, redraws the number and may cross the button's level.
    private void OnLevelChanged(int previous)
    {
        UpdateButtonState();
        FillModel();
        _model?.SetChanged();
    }

    private void OnWindowPopupOpen(WindowPopUp window)
    {
        if (window != kWindow) return;
        _sessionManager.IsUnlockedAvatar = false;
        UpdateBadge();
    }

    private void OnChangePlayerInfo()
    {
        FillModel();
        _model?.SetChanged();
    }

    private void OnWindowOpen(WindowPopUp window) => OnButtonClicked(window);

    private void UpdateBadge()
    {
        if (_view != null) _badge.Update(_effectManager, _view.NotificationIcon, _view.Badge, _sessionManager.IsUnlockedAvatar);
    }

    private void EndBadge() => _badge.End(_effectManager, _view?.NotificationIcon);
}

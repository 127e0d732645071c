using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>
/// The daily achievements button: up once the player is past the level that opens daily tasks, and only in a
/// game that has the achievements popup; a tap opens it. Given a holder, it sits in the holder.
/// </summary>
public sealed class LobbyButtonDailyAchievementsHudMediator : BaseLobbyHudMediator<LobbyButtonDailyAchievementsHudView>
{
    public const WindowPopUp kWindow = WindowPopUp.DailyAchievementsPopup;

    [Inject] private UserManager _userManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private readonly ILobbyContainer? _container;
    private bool _listening;

    public LobbyButtonDailyAchievementsHudMediator() { }

    public LobbyButtonDailyAchievementsHudMediator(ILobbyContainer? container) => _container = container;

    /// <summary>Strictly past the opening level: on that level itself the button still waits.</summary>
    public bool IsOpen => _gameConfig.GetValue(GameParam.DailyTasksOpen) < _userManager.Level;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        if (_view.LobbyAchievementsHudButton is { } button) _uiLinkManager.Link(UILinkKey.LobbyAchievementsHudButton, button);
        _view.SceneObject.SetActive(IsOpen && _windowManager.IsRegistered(kWindow));
        _view.CLICK += OnClick;
        _listening = true;
        _container?.AddChild(_view, false);
        // No game part tracks the achievements' goals yet, so no prize can be waiting: the badge stays out.
        _view.NotificationIcon?.SceneObject.Parent?.SetActive(false);
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        _uiLinkManager.Unlink(UILinkKey.LobbyAchievementsHudButton);
        if (_view != null)
        {
            _view.CLICK -= OnClick;
            _container?.RemoveChild(_view);
        }
    }

    private void OnClick() => OnButtonClicked(kWindow);
}

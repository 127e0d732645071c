using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.DailyBonus;

/// <summary>
/// The lobby's daily bonus button. It is up from the level that opens the daily bonus, once the bonus itself
/// has unlocked and the game has its popup; a tap opens the popup while a dish waits. Between two claims the
/// key shows the time left, and a tap does nothing, so the dishes cannot be picked twice in a day. On a
/// phone-shaped screen it rides in its holder.
/// </summary>
public sealed class DailyBonusHudMediator : BaseLobbyHudMediator<DailyBonusHudView>
{
    /// <summary>Widest screen (width / height) on which the button joins its holder.</summary>
    public const float kMaxHolderAspect = 1.65f;

    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DailyBonusManager _dailyBonusManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly ILobbyContainer _container;
    private bool _listening;

    public DailyBonusHudMediator(ILobbyContainer container) => _container = container;

    /// <summary>The player's level has reached the one that opens the daily bonus, and the bonus has unlocked.</summary>
    public bool IsOpen => _gameConfig.GetValue(GameParam.DailyBonusOpen) <= _userManager.Level && _dailyBonusManager.IsUnlocked;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        if (IsNarrowScreen()) _container.AddChild(_view, false);
        _view.WINDOW_OPEN += OnWindowOpen;
        _dailyBonusManager.OnTimerReset += UpdateView;
        _timer.ONE_SECOND_TICK += UpdateView;
        _listening = true;
        UpdateView();
    }

    protected override void Hide()
    {
        base.Hide();
        if (_view == null) return;
        _container.RemoveChild(_view);
        if (!_listening) return;
        _listening = false;
        _view.WINDOW_OPEN -= OnWindowOpen;
        _dailyBonusManager.OnTimerReset -= UpdateView;
        _timer.ONE_SECOND_TICK -= UpdateView;
    }

    /// <summary>
    /// Up or away by the level (looked at every second too, so a level reached in the lobby shows it); name and
    /// badge while a dish waits, the countdown to the next one otherwise.
    /// </summary>
    public void UpdateView()
    {
        if (_view == null) return;
        bool shown = IsOpen && _windowManager.IsRegistered(WindowPopUp.DailyBonus);
        if (_view.SceneObject.ActiveSelf != shown) _view.SceneObject.SetActive(shown);
        if (!shown) return;
        bool available = _dailyBonusManager.IsBonusAvailable;
        _view.SetState(available, available
            ? _localizationManager.Get(DailyBonusHudView.kLabel)
            // Total hours: the whole day right after a claim reads 24:00:00, not 00:00:00.
            : DateUtils.DateToTotalHHMMSS(TimeSpan.FromSeconds(_dailyBonusManager.RemainingTime)));
    }

    protected override void DoActive(bool isActiveInput) => UpdateView();

    public void OnWindowOpen(WindowPopUp window)
    {
        if (!_dailyBonusManager.IsBonusAvailable) return;
        _windowManager.Open(window);
    }

    private bool IsNarrowScreen()
    {
        if (_view?.SceneObject.Runtime is not { } runtime) return false;
        var screen = runtime.ScreenSize;
        float aspect = runtime.MainCamera?.Aspect(screen) ?? (screen.Y > 0f ? screen.X / screen.Y : float.MaxValue);
        return aspect <= kMaxHolderAspect;
    }
}

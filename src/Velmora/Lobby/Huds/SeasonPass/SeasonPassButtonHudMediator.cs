using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Timing;
using Velmora.LiveOps.SeasonPass;
using Velmora.LiveOps.SeasonPass.Window;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.SeasonPass;

/// <summary>
/// The season pass button: up while the season pass runs for the player and its window's template is
/// loaded (it asks for that load itself); shows the time left, the stars bar and the claimable count,
/// and opens the window. After a won level the bar waits for the key's flight, which the lobby window plays.
/// </summary>
public sealed class SeasonPassButtonHudMediator : BaseLobbyHudMediator<SeasonPassButtonHudView>
{
    public const string kOpenText = "open_title";

    [Inject] private SeasonPassManager _seasonPassManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Velmora.Core.Settings.HapticManager _hapticManager = null!;

    private SeasonPassHudModel? _model;
    private bool _isWaitingForKeyFlyEffect;
    private bool _listening;
    private bool _keyFlyStarted;

    public SeasonPassHudModel? Model => _model;


    public bool IsWaitingForKeyFlyEffect => _isWaitingForKeyFlyEffect;

    /// <summary>Whether the button is up in the lobby.</summary>
    public bool IsShown => _view is { SceneObject.ActiveInHierarchy: true };

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _view.CLICKED += OnClick;
        _timer.ONE_SECOND_TICK += OnOneSecond;
        _seasonPassManager.EVENT_STATE_CHANGED += UpdateView;
        _listening = true;
        _model = new SeasonPassHudModel();
        _view.Model = _model;
        _keyFlyStarted = false;
        _isWaitingForKeyFlyEffect = _seasonPassManager.HasPendingKeyFlyAnimation;
        if (_isWaitingForKeyFlyEffect) _model.ProgressFill = _seasonPassManager.LastProgressFillBeforeKeyAdd;
        UpdateView();
        _uiLinkManager.Link(UILinkKey.SeasonPassHudButton, _view);
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        if (_view != null)
        {
            _view.CLICKED -= OnClick;
            _view.Model = null;
        }
        _timer.ONE_SECOND_TICK -= OnOneSecond;
        _seasonPassManager.EVENT_STATE_CHANGED -= UpdateView;
        _uiLinkManager.Unlink(UILinkKey.SeasonPassHudButton);
        _model = null;
    }

    // A key owed from before this visit (the first step completing itself at the first start) has no
    // flight coming once the lobby plays no coins: the bar catches up by itself instead of waiting for ever.
    private void OnOneSecond()
    {
        if (_isWaitingForKeyFlyEffect && !_keyFlyStarted && IsShown && _lobbyManager is { IsCoinsAnimationRunning: false }) ResolveWithoutKeyFly();
        UpdateView();
    }

    public void UpdateView()
    {
        if (_view == null || _model == null) return;
        bool active = _seasonPassManager.IsSeasonPassFeatureActive;
        if (active && !_seasonPassManager.IsContentBundleReady) _seasonPassManager.TryPreloadContentBundle();
        bool ready = active && _seasonPassManager.IsContentBundleReady;
        _view.SceneObject.SetActive(ready);
        if (!ready) return;
        int count = _seasonPassManager.GetClaimableRewardsCount();
        _model.AvailableRewardsCount = count;
        _model.ShowNotification = count > 0;
        if (_isWaitingForKeyFlyEffect)
        {
            _model.TimerText = TimerText();
            _model.SetChanged();
            return;
        }
        _model.IsNewStepAchieved = _seasonPassManager.HasUnseenCompletedSteps;
        _model.TimerText = _model.IsNewStepAchieved ? _localizationManager.Get(kOpenText) : TimerText();
        _model.ProgressFill = _seasonPassManager.ComputeCurrentProgressFill();
        _model.SetChanged();
    }

    private string TimerText() => SeasonPassTimeLeft.Text(_seasonPassManager.Config, _dateTimeManager.Now());

    /// <summary>The world position of the button's picture, where the key lands; zero when the button is not up.</summary>
    public Vector3 GetHudIconPosition() => _view?.HudIconObject is { ActiveInHierarchy: true } icon ? icon.Transform.Position : Vector3.Zero;

    public void NotifyKeyFlyStarted(float preKeyProgressFill)
    {
        if (_model == null) return;
        _keyFlyStarted = true;
        _isWaitingForKeyFlyEffect = true;
        _model.IsNewStepAchieved = false;
        _model.TimerText = TimerText();
        _model.ProgressFill = preKeyProgressFill;
        _model.SetChanged();
    }

    public void PlayProgressFillAnimation(float fromFill, float toFill, float duration, Action onComplete)
    {
        if (_view == null) onComplete();
        else _view.AnimateProgressFill(fromFill, toFill, duration, onComplete);
    }

    public void NotifyKeyFlyAndProgressComplete()
    {
        _keyFlyStarted = false;
        _isWaitingForKeyFlyEffect = false;
        _seasonPassManager.HasPendingKeyFlyAnimation = false;
        ApplyNewStepState();
    }

    /// <summary>A key was added but does not fly: the bar moves on by itself.</summary>
    public void ResolveWithoutKeyFly()
    {
        _keyFlyStarted = true;
        float from = _seasonPassManager.LastProgressFillBeforeKeyAdd;
        _seasonPassManager.HasPendingKeyFlyAnimation = false;
        float target = _seasonPassManager.ComputeCurrentProgressFill();
        bool stepAdvanced = _seasonPassManager.LastActiveStepIndexBeforeKeyAdd < _seasonPassManager.ActiveStepIndex;
        bool unseen = _seasonPassManager.HasUnseenCompletedSteps;
        void Finish()
        {
            _keyFlyStarted = false;
            _isWaitingForKeyFlyEffect = false;
            ApplyNewStepState();
        }
        if (stepAdvanced)
            PlayProgressFillAnimation(from, 1f, 0.4f, () =>
            {
                if (unseen) Finish();
                else PlayProgressFillAnimation(0f, target, 0.3f, Finish);
            });
        else PlayProgressFillAnimation(from, target, 0.5f, Finish);
    }

    private void ApplyNewStepState()
    {
        if (_model == null) return;
        _model.IsNewStepAchieved = _seasonPassManager.HasUnseenCompletedSteps;
        _model.TimerText = _model.IsNewStepAchieved ? _localizationManager.Get(kOpenText) : TimerText();
        _model.ProgressFill = _model.IsNewStepAchieved ? 1f : _seasonPassManager.ComputeCurrentProgressFill();
        _model.SetChanged();
    }

    private void OnClick()
    {
        _audioManager.PlaySound(SoundType.ButtonClick);
        if (!_seasonPassManager.IsContentBundleReady) return;
        _hapticManager.PerformButtonUiVibration();
        OnButtonClicked(WindowPopUp.SeasonPassWindow);
    }
}

using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Settings;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Tweens;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.UI.Currency;

/// <summary>
/// What every lives pill does while shown, over the lives manager's one shared model: follows the lives
/// events, ticks the lives once a second, pulses when lives land and opens the more-lives popup on a tap.
/// </summary>
public sealed class LivesHudReactions
{
    private readonly LivesManager _livesManager;
    private readonly EffectManager _effectManager;
    private readonly Timer _timer;
    private readonly WindowManager _windowManager;
    private readonly AudioManager? _audioManager;
    private readonly ILocalizationSource? _localization;
    private readonly Func<int?>? _levelIndex;
    // Lives won in the rewards popup report their landing here rather than to the effects.
    private readonly CurrencyViewManager? _currencyViews;
    private readonly HapticManager? _haptics;
    private LobbyButtonLivesHudView? _view;
    private LobbyButtonLivesModel? _model;

    public LivesHudReactions(LivesManager livesManager, EffectManager effectManager, Timer timer, WindowManager windowManager,
        AudioManager? audioManager, ILocalizationSource? localization, Func<int?>? levelIndex = null,
        CurrencyViewManager? currencyViews = null, HapticManager? haptics = null)
    {
        _currencyViews = currencyViews;
        _haptics = haptics;
        _levelIndex = levelIndex;
        _livesManager = livesManager;
        _effectManager = effectManager;
        _timer = timer;
        _windowManager = windowManager;
        _audioManager = audioManager;
        _localization = localization;
    }

    public LobbyButtonLivesModel? Model => _model;

    /// <summary>The shared model, made by the lives manager's first refresh when nothing asked for it yet.</summary>
    public static LobbyButtonLivesModel SharedModel(LivesManager livesManager, ILocalizationSource? localization)
    {
        if (livesManager.LivesHudModel == null) livesManager.UpdateData();
        var model = livesManager.LivesHudModel ?? new LobbyButtonLivesModel();
        if (localization?.Get(LobbyButtonLivesModel.kLocalizationFullKey) is { Length: > 0 } full && full != LobbyButtonLivesModel.kLocalizationFullKey)
            model.LocalizationFull = full;
        else if (model.LocalizationFull == LobbyButtonLivesModel.kLocalizationFullKey) model.LocalizationFull = "Full";
        return model;
    }

    public void Attach(LobbyButtonLivesHudView view)
    {
        Detach();
        _view = view;
        _model = SharedModel(_livesManager, _localization);
        view.Model = _model;
        _livesManager.TIME_TO_RESPAWN_CHANGED += OnLifeRespawnTimeChange;
        _livesManager.LIVES_COUNT_CHANGED += OnLivesCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED += OnUnlimitedRespawnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED += OnUnlimitedDurationLeftChanged;
        _effectManager.FLY_TO_HUD_ENDED += OnFlyEnded;
        if (_currencyViews != null) _currencyViews.FLY_TO_HUD_ENDED += OnFlyEnded;
        view.CLICKED += OnClicked;
        _livesManager.UpdateData();
        _timer.ONE_SECOND_TICK += _livesManager.UpdateData;
        _timer.ONE_SECOND_TICK += MarkChanged;
        MarkChanged();
    }

    public void Detach()
    {
        if (_view == null) return;
        _livesManager.TIME_TO_RESPAWN_CHANGED -= OnLifeRespawnTimeChange;
        _livesManager.LIVES_COUNT_CHANGED -= OnLivesCountChanged;
        _livesManager.UNLIMITED_RESPAWN_TIME_CHANGED -= OnUnlimitedRespawnTimeChanged;
        _livesManager.UNLIMITED_DURATION_LEFT_CHANGED -= OnUnlimitedDurationLeftChanged;
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyEnded;
        if (_currencyViews != null) _currencyViews.FLY_TO_HUD_ENDED -= OnFlyEnded;
        _timer.ONE_SECOND_TICK -= _livesManager.UpdateData;
        _timer.ONE_SECOND_TICK -= MarkChanged;
        _view.CLICKED -= OnClicked;
        _view.Model = null;
        _view = null;
        _model = null;
    }

    // The manager refreshes the model's fields itself; the pill redraws from them.
    private void MarkChanged() => _model?.SetChanged();

    private void OnLifeRespawnTimeChange(TimeSpan span)
    {
        if (_model == null || _livesManager.IsUnlimitedActive) return;
        _model.RespawnTime = span;
        _model.SetChanged();
    }

    private void OnUnlimitedDurationLeftChanged(TimeSpan span)
    {
        if (_model == null) return;
        _model.RespawnTime = span;
        _model.SetChanged();
    }

    private void OnUnlimitedRespawnTimeChanged(TimeSpan span)
    {
        if (_model == null) return;
        _model.UnlimitedEnabled = _livesManager.IsUnlimitedActive;
        _model.SetChanged();
    }

    private void OnLivesCountChanged(int count) => MarkChanged();

    private void OnFlyEnded(EntityType type)
    {
        if (_view == null) return;
        if (type == EntityType.Life)
        {
            _view.DoTabScalingAnimation();
            MarkChanged();
        }
        else if (type == EntityType.UnlimitedLives && _view.GetCurrencyTransform(0) is { } icon && icon.SceneObject.Runtime != null)
        {
            // The same soft squash as the tab: the effects' element bounce is sized for the level's world objects.
            icon.SceneObject.Runtime.Tweens.Kill(icon, complete: true);
            icon.DOJellyYoyo(LobbyButtonLivesHudView.kPulseOut, LobbyButtonLivesHudView.kPulseIn, LobbyButtonLivesHudView.kPulseTime).SetId(icon);
            MarkChanged();
        }
    }

    private void OnClicked()
    {
        _audioManager?.PlaySound(SoundType.ButtonClick);
        _haptics?.PerformButtonUiVibration();
        // The popup learns the level the player is on, so its play button can start it once lives are back.
        _windowManager.Open(new MoreLivesArgs(_levelIndex?.Invoke()));
    }
}

using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Tweens;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// Opens the journey on the player's group of chapters: the bars fill from the progress last shown, the
/// reward steps reached on the way pay as they open, and after the fill the progress counts as shown.
/// Touches are held during the fill, so the window is not closed halfway.
/// </summary>
public sealed class JourneyWindowMediator : BaseWindowMediator<JourneyWindowView>
{
    public const float kBlockInputForSeconds = 2.0f;
    public const string kTitleKey = "journey_title";
    public const string kBackKey = "back";
    public const string kLevelKey = "level";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private JourneyManager _journeyManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly float _blockInputForSeconds = kBlockInputForSeconds;
    private JourneyWindowModel? _model;
    private bool _isInputBlocked;

    public JourneyWindowModel? Model => _model;

    /// <summary>Whether the progress of this opening is still being shown (touches held, not yet saved).</summary>
    public bool IsShowingProgress => _isInputBlocked;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInputReceived;
        _view.PlaySound = sound => _audioManager.PlaySound(sound);
        if (!_journeyManager.IsInitialized) _journeyManager.Initialize(_gameConfig);
        _model = new JourneyWindowModel
        {
            TitleText = _localizationManager.Get(kTitleKey),
            BackText = _localizationManager.Get(kBackKey),
            LevelText = _localizationManager.Get(kLevelKey),
            CurrentProgress = _journeyManager.CurrentPlayerLevel,
            LastSavedProgress = _journeyManager.LastSavedProgress,
            Chapters = _journeyManager.GetCurrentChapterGroup(),
        };
        bool hasNewProgress = _journeyManager.HasNewJourneyStepAvailable();
        // The steps get their prizes before the bars start, or a step opened at once would miss its prize.
        _view.Model = _model;
        ConfigureChapters();
        LaunchFocusFunctionality(hasNewProgress);
        _analyticManager.EventJourneyFirstOpenInTutorialJourney();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInputReceived;
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        if (_isInputBlocked) _inputManager.UnlockTouches(this);
        _isInputBlocked = false;
        // What was paid is saved; the chapters start the next opening from what the journey holds now.
        _journeyManager.RefreshChapterProgress();
        if (_view != null) _view.Model = null;
    }

    private void ConfigureChapters()
    {
        if (_view == null) return;
        int offset = _journeyManager.GetCurrentChapterPrizeIndexDiff();
        var views = _view.ChapterViews;
        for (int p = 1; p <= views.Count; p++)
        {
            var chapter = views[p - 1];
            var steps = chapter.RewardSteps.ToList();
            var prizes = _journeyManager.GetRewardsForChapter(p, steps.Count, offset);
            for (int k = 0; k < steps.Count; k++)
            {
                var step = steps[k];
                step.SetLevelTexts(_model?.LevelText ?? "");
                step.Pay = PayStep;
                step.SetRewardData(k < prizes.Count ? new RewardData(prizes[k], JourneyWindowView.IconPathOf(prizes[k].Id)) : null, _view.IconOf);
            }
        }
        if (views.Count == 0 || views[^1].Model is not { } last) return;
        if (_journeyManager.WithChapterStep(views.Count - 1))
            views[^1].EnableChapterChapter(_journeyManager.GetGroupTitleLocalization(last), _journeyManager.GetGroupDescriptionLocalization(last));
        else views[^1].EnableComingSoonChapter(_journeyManager.GetComingSoonLocalization());
    }

    private void PayStep(IReadOnlyList<Entity> rewards, int targetLevel)
    {
        _journeyManager.PayStep(rewards, targetLevel);
        foreach (var reward in rewards.Where(r => r.Id == EntityType.CoinsUSA))
            _analyticManager.EventCoinsEarned(JourneyManager.kAnalyticsPlacement, reward.Count);
        _analyticManager.EventBoosterEarned(JourneyManager.kAnalyticsPlacement, rewards);
    }

    private void LaunchFocusFunctionality(bool hasNewProgress)
    {
        if (hasNewProgress && _view?.SceneObject.Runtime is { } runtime)
        {
            _isInputBlocked = true;
            _inputManager.LockTouches(this);
            runtime.Tweens.DelayedCall(_blockInputForSeconds, OnProgressShown).SetId(this);
        }
        else _journeyManager.SaveCurrentProgress();
        _view?.FocusOnNextAvailableStep(_journeyManager, hasNewProgress);
    }

    private void OnProgressShown()
    {
        _isInputBlocked = false;
        _inputManager.UnlockTouches(this);
        _journeyManager.SaveCurrentProgress();
    }

    private void OnInputReceived(JourneyWindowInputs input, object? arg) => _windowManager.Close(this);
}

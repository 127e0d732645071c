/*
 * Reacts to the level-failed popup through its base class and starts the booster lesson once the
 * level, attempt count and recommended booster all qualify. The session's tutorial lose count is
 * reset only after a lesson was found and triggered.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Services.Analytics;

namespace Velmora.Tutorial.Triggers;

/// <summary>The third attempt at a level with a recommended booster failed: the booster lesson, every time it happens.</summary>
public sealed class LoseThreeInRowTrigger : LevelFailedPopupTrigger
{
    public const int kCountLose = 3;
    public const string kTriggerValue = nameof(TriggerType.LoseThreeInRow);

    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    protected override void OnLevelFailedPopup(int level)
    {
        int index = _userManager.GetLevelIndex();
        if (!IsPastKitchenShop(level) || _analyticManager.GetLevelAttempts(index) != kCountLose) return;
        // The count is tested first so that GetLevel isn't called on an empty level list.
        if (_gameConfig.LevelsCount == 0 || _gameConfig.GetLevel(index).RecommendedBoost == BoosterType.None) return;
        if (FindTutorialByTrigger(kTriggerValue) is not { } info) return;
        _tutorialManager.TriggerAction(info, true);
        _sessionManager.ResetLoseCountTutorial();
    }

    /// <summary>
    /// Including completed lessons is what lets this one repeat.
    /// </summary>
    protected override TutorialInfo? FindTutorialByTrigger(string value) => FindIncludingCompleted(value);
}

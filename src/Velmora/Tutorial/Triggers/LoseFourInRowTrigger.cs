/*
 * Reacts to the level-failed popup through its base class, which passes in the player's level. The
 * handler runs its checks from progress to lesson lookup, and only when all pass does it suppress
 * the shop's auto-open, start the lesson and reset the session's tutorial lose count.
 */
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Lobby.AutoOpen;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>The fourth attempt at a level failed, with upgrades left, below the lesson cap: the upgrade lesson, every time it happens.</summary>
public sealed class LoseFourInRowTrigger : LevelFailedPopupTrigger
{
    public const int kCountLose = 4;
    public const string kTriggerValue = nameof(TriggerType.LoseFourInRow);

    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private AutoOpenManager _autoOpenManager = null!;
    [Inject] private ShopManager _shopManager = null!;

    protected override void OnLevelFailedPopup(int level)
    {
        int index = _userManager.GetLevelIndex();
        // The attempt count must equal 4, so a fifth attempt doesn't qualify.
        if (!IsPastKitchenShop(level) || _analyticManager.GetLevelAttempts(index) != kCountLose) return;
        if (_shopManager.GetRemainUpgradesCount() < 1 || !IsBelowTutorialCap(level)) return;
        if (FindTutorialByTrigger(kTriggerValue) is not { } info) return;
        // Placed after the lookup so that a missing lesson leaves the shop's auto-open alone.
        _autoOpenManager.SkipNextRestartAutoOpen(WindowPopUp.ShopWindow);
        _tutorialManager.TriggerAction(info, true);
        _sessionManager.ResetLoseCountTutorial();
    }

    protected override TutorialInfo? FindTutorialByTrigger(string value) => FindIncludingCompleted(value);
}

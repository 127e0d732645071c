using Velmora.Data;
using Velmora.Engine.Diagnostics;
using Velmora.Level.Models;

namespace Velmora.Level.Duel;

public sealed partial class DarkchefDuelModule
{
    /// <summary>The customers ran out: the chef finishes first when he is short, then the coins are compared.</summary>
    public void HandleLevelEnd()
    {
        if (!_isInitialized || _duelModel == null) return;
        int player = PlayerCoins();
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] HandleLevelEnd - Player: {0}, Chef: {1}, Target: {2}", player, _duelModel.ChefProgress, _duelModel.TargetGoal));
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] Player reached goal: {0}, Chef reached goal: {1}", _duelModel.HasPlayerWon, _duelModel.HasChefWon));
        if (_duelModel.IsCompletingChefGoal)
        {
            EngineLog.Info("[Darkchef] Chef is still completing goal - waiting for completion");
            _isWaitingForChefCompletion = true;
        }
        else if (_duelModel.ChefProgress < _duelModel.TargetGoal)
        {
            EngineLog.Info("[Darkchef] Chef hasn't reached goal yet - giving him time to complete it");
            _isWaitingForChefCompletion = true;
            StartChefGoalCompletion();
        }
        else
        {
            EngineLog.Info("[Darkchef] Chef has reached goal - proceeding with final comparison (after coin settle)");
            StartFinalComparisonAfterCoinSettle();
        }
    }

    private void StartChefGoalCompletion()
    {
        _duelModel!.StopIntervals();
        float t = kMinFinalRun + (float)_random.NextDouble() * (kMaxFinalRun - kMinFinalRun);
        _pendingCompletionTime = t;
        _isShowingCompletionIcon = true;
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] Showing completion icon for {0:F1} seconds", t));
        _ = StartActualChefCompletion(t);
    }

    private async Task StartActualChefCompletion(float t)
    {
        LockTouches?.Invoke(true);
        EngineLog.Info("[Darkchef] Input blocked for wait animation");
        EngineLog.Info("[Darkchef] Waiting for coin animations to complete before showing wait screen");
        if (Hud != null) await Hud.WaitForCoinsToSettleAsync();
        if (_duelModel == null) return;
        Hud?.ShowDarkchefWaitAnimation(t);
        _delayer?.DelayAction(kFinalRunHold, () => _duelModel?.CompleteChefGoalOverTime(_pendingCompletionTime));
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] Started actual chef goal completion over {0:F1} seconds", t));
    }

    private void OnChefWon()
    {
        if (_isShowingCompletionIcon)
        {
            _isShowingCompletionIcon = false;
            LockTouches?.Invoke(false);
            EngineLog.Info("[Darkchef] Input unlocked - wait animation completed");
            Hud?.HideDarkchefCompletionIcon();
        }
        Hud?.ShowDarkchefCheckIcon();
        if (!_isWaitingForChefCompletion) return;
        EngineLog.Info("[Darkchef] Chef completed goal during completion phase - triggering level end cycle");
        EngineLog.Info("[Darkchef] Triggering level end cycle after chef completion");
        _isWaitingForChefCompletion = false;
        StartFinalComparisonAfterCoinSettle();
    }

    private void StartFinalComparisonAfterCoinSettle()
    {
        _coinSettleElapsed = 0f;
        _isWaitingForCoinSettle = true;
        _lastObservedPlayerCoins = PlayerCoins();
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] Waiting for coin settlement before final comparison. StartCoins={0}", _lastObservedPlayerCoins));
    }

    private void ProceedWithFinalComparisonNow()
    {
        int player = PlayerCoins();
        int chef = _duelModel!.ChefProgress;
        EngineLog.Info(string.Format(GameConfig.Culture, "[Darkchef] Final comparison (after settle) - Player: {0}, Chef: {1}", player, chef));
        if (player > chef) EngineLog.Info("[Darkchef] Player wins - has more coins than chef");
        else if (player == chef) EngineLog.Info("[Darkchef] Tie - both have same coins, player wins by default");
        else EngineLog.Info("[Darkchef] Player loses - chef has more coins");
        _gameManager.FireGameEnd(player >= chef ? GameEndReason.Win : GameEndReason.FailMainGoal);
    }

    public void StopDuelIntervals()
    {
        if (!_isInitialized) return;
        _duelModel?.StopIntervals();
        EngineLog.Info("[Darkchef] Duel intervals stopped due to player loss");
    }

    public void ResumeDuelIntervals()
    {
        if (!_isInitialized || _duelModel == null) return;
        if (!_duelModel.CanResumeIntervals())
        {
            EngineLog.Info("[Darkchef] Cannot resume duel intervals - duel already ended or all intervals completed");
            return;
        }
        _duelModel.ResumeIntervals();
        EngineLog.Info("[Darkchef] Duel intervals resumed after player continued");
    }
}

/*
 * Takes the level from its last customer to a win or a loss. HandleLevelEnd waits for a run in
 * progress, starts one through StartChefGoalCompletion, or goes straight to the coin settling. A
 * started run passes through StartActualChefCompletion to the duel model; Step advances it and
 * calls OnChefWon, which frees the touches and begins the settling. WatchCoinSettle then calls
 * ProceedWithFinalComparisonNow, which compares the coins and ends the game. StopDuelIntervals and
 * ResumeDuelIntervals serve the separate case of a player who loses and plays on.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Duel;

public sealed partial class DarkchefDuelModule
{
    /// <summary>The customers ran out: the chef finishes first when he is short, then the coins are compared.</summary>
    public void HandleLevelEnd()
    {
        if (!_isInitialized || _duelModel == null) return;
        int player = PlayerCoins();
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] HandleLevelEnd - Player: {0}, Chef: {1}, Target: {2}", player, _duelModel.ChefProgress, _duelModel.TargetGoal));
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Player reached goal: {0}, Chef reached goal: {1}", _duelModel.HasPlayerWon, _duelModel.HasChefWon));
        if (_duelModel.IsCompletingChefGoal)
        {
            Log.Info(Channel.Restaurant, "[Darkchef] Chef is still completing goal - waiting for completion");
            _isWaitingForChefCompletion = true;
        }
        else if (_duelModel.ChefProgress < _duelModel.TargetGoal)
        {
            Log.Info(Channel.Restaurant, "[Darkchef] Chef hasn't reached goal yet - giving him time to complete it");
            // Must be set for the level to end after the run, since OnChefWon goes on to the
            // comparison only when this flag is up.
            _isWaitingForChefCompletion = true;
            StartChefGoalCompletion();
        }
        else
        {
            Log.Info(Channel.Restaurant, "[Darkchef] Chef has reached goal - proceeding with final comparison (after coin settle)");
            StartFinalComparisonAfterCoinSettle();
        }
    }

    private void StartChefGoalCompletion()
    {
        // Without this the intervals would keep paying the chef while the wait screen is prepared
        // and held.
        _duelModel!.StopIntervals();
        // NextDouble lies from 0 up to but not including 1, so the run takes between 2 and 5
        // seconds; a draw of 0.5 gives 2 + 0.5 * 3 = 3.5.
        float t = kMinFinalRun + (float)_random.NextDouble() * (kMaxFinalRun - kMinFinalRun);
        _pendingCompletionTime = t;
        _isShowingCompletionIcon = true;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Showing completion icon for {0:F1} seconds", t));
        _ = StartActualChefCompletion(t);
    }

    private async Task StartActualChefCompletion(float t)
    {
        LockTouches?.Invoke(true);
        Log.Info(Channel.Restaurant, "[Darkchef] Input blocked for wait animation");
        Log.Info(Channel.Restaurant, "[Darkchef] Waiting for coin animations to complete before showing wait screen");
        if (Hud != null) await Hud.WaitForCoinsToSettleAsync();
        // Dispose may have cleared the model during the wait for the coins, and then nothing may
        // be shown or scheduled.
        if (_duelModel == null) return;
        Hud?.ShowDarkchefWaitAnimation(t);
        // The chef earns nothing during this hold, because his intervals are stopped and the run
        // has not begun. The null check covers a Dispose in between.
        _delayer?.DelayAction(kFinalRunHold, () => _duelModel?.CompleteChefGoalOverTime(_pendingCompletionTime));
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Started actual chef goal completion over {0:F1} seconds", t));
    }

    /// <summary>
    /// Step calls this on every step once the chef has won. The two flags let the unlocking and the
    /// move to the comparison happen once per run, while ShowDarkchefCheckIcon is called each time.
    /// </summary>
    private void OnChefWon()
    {
        if (_isShowingCompletionIcon)
        {
            _isShowingCompletionIcon = false;
            LockTouches?.Invoke(false);
            Log.Info(Channel.Restaurant, "[Darkchef] Input unlocked - wait animation completed");
            Hud?.HideDarkchefCompletionIcon();
        }
        Hud?.ShowDarkchefCheckIcon();
        if (!_isWaitingForChefCompletion) return;
        Log.Info(Channel.Restaurant, "[Darkchef] Chef completed goal during completion phase - triggering level end cycle");
        Log.Info(Channel.Restaurant, "[Darkchef] Triggering level end cycle after chef completion");
        _isWaitingForChefCompletion = false;
        StartFinalComparisonAfterCoinSettle();
    }

    private void StartFinalComparisonAfterCoinSettle()
    {
        _coinSettleElapsed = 0f;
        _isWaitingForCoinSettle = true;
        // The present coins are the starting point, so the quiet time builds up from the next
        // watch unless they change.
        _lastObservedPlayerCoins = PlayerCoins();
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Waiting for coin settlement before final comparison. StartCoins={0}", _lastObservedPlayerCoins));
    }

    private void ProceedWithFinalComparisonNow()
    {
        int player = PlayerCoins();
        int chef = _duelModel!.ChefProgress;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Final comparison (after settle) - Player: {0}, Chef: {1}", player, chef));
        if (player > chef) Log.Info(Channel.Restaurant, "[Darkchef] Player wins - has more coins than chef");
        else if (player == chef) Log.Info(Channel.Restaurant, "[Darkchef] Tie - both have same coins, player wins by default");
        else Log.Info(Channel.Restaurant, "[Darkchef] Player loses - chef has more coins");
        // The coins alone decide, not HasChefWon or HasPlayerWon: 100 against 100 is a win, 99
        // against 100 fails the main goal.
        _gameManager.FireGameEnd(player >= chef ? GameEndReason.Win : GameEndReason.FailMainGoal);
    }

    public void StopDuelIntervals()
    {
        if (!_isInitialized) return;
        _duelModel?.StopIntervals();
        Log.Info(Channel.Restaurant, "[Darkchef] Duel intervals stopped due to player loss");
    }

    public void ResumeDuelIntervals()
    {
        if (!_isInitialized || _duelModel == null) return;
        if (!_duelModel.CanResumeIntervals())
        {
            Log.Info(Channel.Restaurant, "[Darkchef] Cannot resume duel intervals - duel already ended or all intervals completed");
            return;
        }
        _duelModel.ResumeIntervals();
        Log.Info(Channel.Restaurant, "[Darkchef] Duel intervals resumed after player continued");
    }
}

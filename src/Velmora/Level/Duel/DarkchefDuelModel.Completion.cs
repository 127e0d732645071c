/*
 * Holds the duel's derived figures, the chef's timed final run and the pausing of his intervals.
 * CompleteChefGoalOverTime stores the run's length, rate and start time; UpdateChefCompletion must
 * then be called step by step until it sets HasChefWon and ends the run. The run's end is timed on
 * Clock, while the coins of a step come from the dt passed in. StopIntervals and ResumeIntervals
 * only switch IsDuelActive, so the interval count and countdown go on from where they stood.
 */
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Duel;

public sealed partial class DarkchefDuelModel
{
    public bool IsCompletingChefGoal => _isCompletingChefGoal;

    public float RemainingCompletionTime =>
        _isCompletingChefGoal ? Math.Max(0f, _chefCompletionTime - (float)(Clock() - _chefCompletionStartTime)) : 0f;

    public float TimeUntilIntervalsStart => HaveIntervalsStarted ? 0f : Math.Max(0f, _intervalsStartTime);

    public int PlayerProgressRemaining => Math.Max(0, TargetGoal - _currentPlayerProgress);
    public int ChefProgressRemaining => Math.Max(0, TargetGoal - ChefProgress);
    /// <summary>
    /// Both remainders stop at zero, so passing the target gives no further lead: with a target of
    /// 100, a player on 120 and a chef on 100 are tied.
    /// </summary>
    public bool IsPlayerLeading => PlayerProgressRemaining < ChefProgressRemaining;
    public bool IsChefLeading => ChefProgressRemaining < PlayerProgressRemaining;
    public bool IsTie => ChefProgressRemaining == PlayerProgressRemaining;

    public float GetChefProgressPercentage() => TargetGoal == 0 ? 0f : (float)ChefProgress / TargetGoal;
    public float GetPlayerProgressPercentage() => TargetGoal == 0 ? 0f : (float)_currentPlayerProgress / TargetGoal;
    public float GetTimeUntilNextIntervalPercentage() => TimeBetweenIntervals == 0f ? 0f : TimeUntilNextInterval / TimeBetweenIntervals;
    public int GetCurrentPlayerProgress() => _currentPlayerProgress;
    /// <summary>
    /// After a win this is the value stored when the goal was reached, not the running one.
    /// </summary>
    public int GetFinalPlayerProgress() => HasPlayerWon ? FinalPlayerProgress : _currentPlayerProgress;

    /// <summary>
    /// Rises from 0 to 1 as the start delay runs down: a customer delay of 3 makes the total 8, so
    /// with 6 seconds left it gives (8 - 6) / 8 = 0.25.
    /// </summary>
    public float GetIntervalsStartProgress()
    {
        if (HaveIntervalsStarted) return 1f;
        float total = _customerStartDelay + kIntervalsStartExtraDelay;
        return total <= 0f ? 1f : Math.Clamp((total - _intervalsStartTime) / total, 0f, 1f);
    }

    public void CompleteChefGoalOverTime(float seconds)
    {
        if (HasChefWon || ChefProgress >= TargetGoal) return;
        int remaining = TargetGoal - ChefProgress;
        _chefCompletionTime = seconds;
        _chefCompletionProgressPerSecond = remaining / seconds;
        _chefCompletionStartTime = Clock();
        _chefCompletionCarry = 0f;
        _isCompletingChefGoal = true;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Starting chef goal completion: {0} coins over {1}s ({2:F2} coins/sec)",
            remaining, seconds, _chefCompletionProgressPerSecond));
        SetChanged();
    }

    public void UpdateChefCompletion(float dt)
    {
        if (!_isCompletingChefGoal) return;
        string message;
        if (Clock() - _chefCompletionStartTime >= _chefCompletionTime)
        {
            HasChefWon = true;
            ChefProgress = TargetGoal;
            message = "[Darkchef] Chef goal completion finished - final progress: {0}/{1}";
        }
        else
        {
            // Only whole coins are added per step; a slow run jumps to the target when its time is up.
            _chefCompletionCarry = _chefCompletionProgressPerSecond * dt;
            // The cast drops the fraction: at 20 coins per second a dt of 0.125 gives 2.5 and adds
            // 2, and a dt of 0.02 gives 0.4 and adds none. Min keeps the chef from passing the
            // target.
            ChefProgress = Math.Min(ChefProgress + (int)_chefCompletionCarry, TargetGoal);
            if (ChefProgress < TargetGoal)
            {
                SetChanged();
                return;
            }
            HasChefWon = true;
            message = "[Darkchef] Chef reached goal during completion - final progress: {0}/{1}";
        }
        _isCompletingChefGoal = false;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, message, ChefProgress, TargetGoal));
        SetChanged();
    }

    public void StopIntervals()
    {
        if (!IsDuelActive) return;
        IsDuelActive = false;
        Log.Info(Channel.Restaurant, "[Darkchef] Duel intervals stopped");
        SetChanged();
    }

    public bool CanResumeIntervals() => !IsDuelActive && !HasChefWon && !HasPlayerWon && CurrentInterval < TotalIntervals;

    /// <summary>
    /// Sets the flag without a check of its own, so callers ask CanResumeIntervals first; otherwise
    /// a finished duel would become active again.
    /// </summary>
    public void ResumeIntervals()
    {
        IsDuelActive = true;
        Log.Info(Channel.Restaurant, "[Darkchef] Duel intervals resumed - player continued game");
        SetChanged();
    }
}

/*
 * Keeps the duel's score and countdowns; it is driven from outside and reports changes through
 * SetChanged. Initialize sets the goal and both countdowns, after which UpdateTime runs down the
 * start delay and then the interval time, calling AdvanceInterval when that is used up.
 * AdvanceInterval and CompleteAllRemainingIntervalsInstantly both take their coins from
 * CalculateProgressForInterval, so the steps add up to the same total either way. The player's
 * side only receives values through UpdatePlayerProgress and CheckPlayerGoalReached, and his win
 * does not stop the intervals.
 */
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Level.Duel;

/// <summary>
/// The race against the dark chef: he earns the target in equal steps at fixed intervals after a
/// start delay, and finishes what he lacks in a short timed run when the customers run out.
/// </summary>
public sealed partial class DarkchefDuelModel : Observable
{
    public const float kIntervalsStartExtraDelay = 5f;

    private int _currentPlayerProgress;
    private bool _isCompletingChefGoal;
    private float _chefCompletionTime;
    private float _chefCompletionProgressPerSecond;
    private double _chefCompletionStartTime;
    private float _customerStartDelay;
    /// <summary>
    /// Seconds left of the start delay. UpdateTime uses it up, which is why _customerStartDelay is
    /// kept beside it for ResetDuel and GetIntervalsStartProgress.
    /// </summary>
    private float _intervalsStartTime;
    private float _chefCompletionCarry;

    public int ChefProgress { get; private set; }
    public int CurrentInterval { get; private set; }
    public int TotalIntervals { get; private set; }
    public float TimeBetweenIntervals { get; private set; }
    public float TimeUntilNextInterval { get; private set; }
    public int TargetGoal { get; private set; }
    public bool IsDuelActive { get; private set; }
    public bool HaveIntervalsStarted { get; private set; }
    public bool HasChefWon { get; private set; }
    public bool HasPlayerWon { get; private set; }
    public int FinalPlayerProgress { get; private set; }

    /// <summary>Reads the level's play time; the final run is timed on it.</summary>
    public Func<double> Clock { get; set; } = () => 0d;

    public void Initialize(int targetGoal, int totalIntervals, float timeBetweenIntervals, float customerStartDelay)
    {
        TimeBetweenIntervals = timeBetweenIntervals;
        TimeUntilNextInterval = timeBetweenIntervals;
        TargetGoal = targetGoal;
        TotalIntervals = totalIntervals;
        ChefProgress = 0;
        CurrentInterval = 0;
        IsDuelActive = true;
        HaveIntervalsStarted = false;
        HasChefWon = false;
        HasPlayerWon = false;
        FinalPlayerProgress = 0;
        _customerStartDelay = customerStartDelay;
        _intervalsStartTime = customerStartDelay + kIntervalsStartExtraDelay;
        SetChanged();
    }

    public void ResetDuel() => Initialize(TargetGoal, TotalIntervals, TimeBetweenIntervals, _customerStartDelay);

    public void UpdateTime(float dt)
    {
        if (!IsDuelActive) return;
        if (!HaveIntervalsStarted)
        {
            _intervalsStartTime -= dt;
            if (_intervalsStartTime > 0f)
            {
                SetChanged();
                return;
            }
            HaveIntervalsStarted = true;
        }
        // The step that ends the start delay falls through to here, so its whole dt also counts
        // against the first interval.
        TimeUntilNextInterval -= dt;
        if (TimeUntilNextInterval <= 0f) AdvanceInterval();
        SetChanged();
    }

    public void AdvanceInterval()
    {
        if (CurrentInterval < TotalIntervals)
        {
            TimeUntilNextInterval = TimeBetweenIntervals;
            // CalculateProgressForInterval reads CurrentInterval, so the coins must be added
            // before the count goes up, or the larger steps would go to the wrong intervals.
            ChefProgress += CalculateProgressForInterval();
            CurrentInterval++;
            if (ChefProgress >= TargetGoal) HasChefWon = true;
            SetChanged();
            return;
        }
        // Reached when no interval is left, or at the first expiry when TotalIntervals is zero;
        // the chef then wins whatever his ChefProgress.
        HasChefWon = true;
    }

    /// <summary>The target split into equal steps, the larger steps first.</summary>
    public int CalculateProgressForInterval()
    {
        if (TotalIntervals <= 0) return 0;
        // A target of 10 in 4 intervals gives 2 each with 2 left over, so intervals 0 and 1 add 3
        // and the others 2: 3 + 3 + 2 + 2 = 10.
        return TargetGoal / TotalIntervals + (CurrentInterval < TargetGoal % TotalIntervals ? 1 : 0);
    }

    public void CompleteAllRemainingIntervalsInstantly()
    {
        if (HasChefWon || CurrentInterval >= TotalIntervals) return;
        while (CurrentInterval < TotalIntervals)
        {
            ChefProgress += CalculateProgressForInterval();
            CurrentInterval++;
        }
        TimeUntilNextInterval = 0f;
        if (ChefProgress >= TargetGoal) HasChefWon = true;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Completed all remaining intervals instantly - Chef progress: {0}/{1}", ChefProgress, TargetGoal));
        SetChanged();
    }

    public void CheckPlayerGoalReached(int progress)
    {
        // Only the first time counts, and not while the duel is stopped. FinalPlayerProgress keeps
        // the value of that moment, which may lie above the target.
        if (!IsDuelActive || HasPlayerWon || progress < TargetGoal) return;
        HasPlayerWon = true;
        FinalPlayerProgress = progress;
        Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture, "[Darkchef] Player reached goal! Progress: {0}/{1} - game continues", progress, TargetGoal));
        SetChanged();
    }

    public void UpdatePlayerProgress(int progress)
    {
        _currentPlayerProgress = progress;
        SetChanged();
    }
}

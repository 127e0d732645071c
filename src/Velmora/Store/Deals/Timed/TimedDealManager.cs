using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Timing;

namespace Velmora.Store.Deals.Timed;

/// <summary>
/// An offer that runs for some hours, rests for a pause that depends on whether it was taken, then
/// waits for its start conditions. Every moment is read from the game clock.
/// </summary>
public abstract class TimedDealManager : Manager
{
    private static readonly DealState[] kNotRunning =
        [DealState.EndedNotBought, DealState.EndedBought, DealState.WaitingForCondition, DealState.PreloadedNotStarted, DealState.FetchedNotLoaded];

    [Inject] protected DateTimeManager _dateTimeManager = null!;

    protected DealData _data = new();

    public DealData Data => _data;

    public virtual bool IsDealAvailable
    {
        get
        {
            FixEmptyDeal();
            return IsStateOr(DealState.StartedNotBought, DealState.StartedBought) && _data.EndTime > Now();
        }
    }

    /// <summary>The rest after the offer is over.</summary>
    public bool IsDealEnded => IsStateOr(DealState.EndedBought, DealState.EndedNotBought) && _data.EndTime <= Now();

    public TimeSpan TimeToEndDeal
    {
        get
        {
            var left = _data.EndTime - Now();
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public string TimeToEndDealString => FormatCountdown(TimeToEndDeal);

    /// <summary>Hours within the day and minutes; whole days and seconds are not shown.</summary>
    public static string FormatCountdown(TimeSpan left)
    {
        if (left.Hours == 0 && left.Minutes == 0) return "0m";
        return left.Hours != 0 ? $"{left.Hours}h {left.Minutes}m" : $"{left.Minutes}m";
    }

    /// <summary>Moves the cycle on as far as the clock allows: a finished offer rests, a finished rest waits, a waiting deal may start.</summary>
    public virtual void Process()
    {
        FixEmptyDeal();
        if (IsStateOr(kNotRunning))
        {
            Log.Info(Channel.Config, $"[TimedDealManager] First TryToStartDeal call - State: {_data.State}");
            TryToStartDeal();
        }
        if (_data.State == DealState.StartedBought) TryToAddPauseTime(_data.PauseAfterPurchasedHours, DealState.EndedBought);
        else if (_data.State == DealState.StartedNotBought) TryToAddPauseTime(_data.PauseAfterTimerEndedHours, DealState.EndedNotBought);
        TryToNextDeal();
        if (IsStateOr(kNotRunning))
        {
            Log.Info(Channel.Config, $"[TimedDealManager] Second TryToStartDeal call - State: {_data.State}");
            TryToStartDeal();
        }
    }

    public void TryToAddPauseTime(float hours, DealState state)
    {
        if (TimeToEndDeal != TimeSpan.Zero) return;
        _data.EndTime = _data.EndTime.AddHours(hours);
        _data.State = state;
        Save();
    }

    public void TryToNextDeal()
    {
        if (!IsDealEnded) return;
        Log.Info(Channel.Config, $"[TimedDealManager] TryToNextDeal - Changing state from {_data.State} to WaitingForCondition");
        _data.State = DealState.WaitingForCondition;
        Save();
    }

    // A span, not an array: the lobby asks after its deals while it shows, and each ask would otherwise make an array.
    public bool IsStateOr(params ReadOnlySpan<DealState> states) => states.Contains(_data.State);

    public abstract void ResetData();

    public abstract void TryToStartDeal();

    public abstract void Save();

    protected DateTime Now() => _dateTimeManager.Now();

    // A rest that is already over clears the record, so the deal waits for its conditions afresh.
    private void FixEmptyDeal()
    {
        if (IsStateOr(DealState.StartedNotBought, DealState.StartedBought)) return;
        if (IsDealEnded) ResetData();
    }
}

using Velmora.Core;
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>
/// A bar toward one goal with one prize. The true progress and the progress shown are kept apart,
/// so a window can open at the old value and count up to the new one.
/// </summary>
public class PrizeBarModel : Observable
{
    public int Progress { get; set; }
    public int ShownProgress { get; set; }
    public int Goal { get; set; } = 1;
    public bool IsClaimed { get; set; }
    public List<Entity> Rewards { get; set; } = new();

    public virtual void AddProgress(int value) => Progress = Math.Min(Progress + value, Goal);

    public virtual bool HasRewards() => Progress == Goal && !IsClaimed;

    public virtual List<Entity> GetEarnedRewards() => HasRewards() ? Rewards : new List<Entity>();

    public virtual void ClaimReward() => IsClaimed = true;
}

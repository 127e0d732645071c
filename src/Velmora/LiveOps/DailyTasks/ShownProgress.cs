using Velmora.LiveOps.DailyTasks.PrizeBars;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>What the daily tasks window showed the last time, so the next opening animates only what happened since.</summary>
public sealed class ShownProgress
{
    public int TopBarProgress { get; set; }
    public int BottomBarProgress { get; set; }
    public int BottomBarClaimIndex { get; set; }
    public List<int> DailyTasksProgress { get; set; } = new();

    /// <summary>Four tasks shown at nothing; the bar values stay.</summary>
    public void Init() => DailyTasksProgress = new List<int> { 0, 0, 0, 0 };

    public void SetShownProgress(PrizeBarModel topBar, PrizeBarWithStepsModel bottomBar, IEnumerable<DailyTaskModel> tasks)
    {
        TopBarProgress = topBar.Progress;
        BottomBarProgress = bottomBar.Progress;
        BottomBarClaimIndex = bottomBar.EarnedIndex;
        DailyTasksProgress = tasks.Select(t => t.Progress).ToList();
    }
}

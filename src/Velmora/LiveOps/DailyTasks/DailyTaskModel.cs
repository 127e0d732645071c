using Velmora.Core;
using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>
/// One daily task as saved: its goal, progress, medal prize and state. Title and description are kept
/// but rebuilt from the task's texts before display, so a language switch shows in the next opening.
/// </summary>
public sealed class DailyTaskModel : Observable
{
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public int Progress { get; set; }
    public int Goal { get; set; }

    /// <summary>The task's prize, in medals.</summary>
    public int CoinsReward { get; set; }

    public TaskStatus Status { get; set; }
    public DailyTaskType Type { get; set; }

    /// <summary>The booster a use-boosters task names; none for every other task and for the use-any task.</summary>
    public BoosterType BoosterType { get; set; }
}

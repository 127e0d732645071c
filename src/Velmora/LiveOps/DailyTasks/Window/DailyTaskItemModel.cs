using Velmora.Core;

namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>One row: the task's model and the progress the row showed last.</summary>
public sealed class DailyTaskItemModel : Observable
{
    public DailyTaskItemModel(DailyTaskModel task, int shownProgress)
    {
        DailyTaskModel = task;
        ShownProgress = shownProgress;
    }

    public DailyTaskModel DailyTaskModel { get; }

    public int ShownProgress { get; set; }
}

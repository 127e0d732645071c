using Velmora.LiveOps.DailyTasks.PrizeBars;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>The saved daily tasks: the schedule, both medal bars, the day's tasks and what the window showed last.</summary>
public sealed class DailyTasksModel
{
    public DailyTasksModel()
    {
        foreach (var category in Enum.GetValues<DailyTaskCategory>()) TaskSchedule[category] = -1;
    }

    /// <summary>Per category, the index in its list of the task now running; -1 before the first day.</summary>
    public Dictionary<DailyTaskCategory, int> TaskSchedule { get; set; } = new();

    public PrizeBarModel TopBarModel { get; set; } = new();
    public PrizeBarWithStepsModel BottomBarModel { get; set; } = new();

    /// <summary>The prize set the next bottom bar takes.</summary>
    public int BottomRewardsIndex { get; set; }

    /// <summary>When the day's tasks end: a midnight of the game clock.</summary>
    public DateTime TasksEndTime { get; set; } = DateTime.MinValue;

    public DateTime BottomBarEndTime { get; set; } = DateTime.MinValue;
    public List<DailyTaskModel> CurrentTasksModels { get; set; } = new();
    public ShownProgress? ShownProgress { get; set; }
    public int EarnedMedals { get; set; }
    public int MedalsGoal { get; set; }
    public int UnlockLevel { get; set; }
}

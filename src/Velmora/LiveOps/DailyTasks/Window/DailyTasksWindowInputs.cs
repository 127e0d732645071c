namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>What the player can do in the daily tasks window.</summary>
public enum DailyTasksWindowInputs
{
    Close = 0,
    Collect = 1,
}

namespace Velmora.LiveOps.DailyTasks;

/// <summary>The testers' shortcuts of the development console: finish tasks, start a new day or a new long bar.</summary>
public sealed partial class DailyTasksManager
{
    /// <summary>Completes the task at <paramref name="index"/> (0 to 3) as if its goal had been reached.</summary>
    public void DebugCompleteDailyTask(int index)
    {
        if (index < 0 || index >= _currentTasks.Count) return;
        var task = _currentTasks[index];
        task.AddProgress(Math.Max(1, task.Model.Goal - task.Model.Progress));
    }

    public void DebugCompleteAllDailyTasks()
    {
        for (int i = 0; i < _currentTasks.Count; i++) DebugCompleteDailyTask(i);
    }

    /// <summary>The next day's tasks and top bar, now.</summary>
    public void DebugResetDailyTasks()
    {
        ResetDailyTasks();
        TASKS_LOADED?.Invoke();
    }

    /// <summary>The next long bar, now.</summary>
    public void DebugWeeklyResetDailyTasks()
    {
        ResetBottomBarRewards();
        TASKS_LOADED?.Invoke();
    }
}

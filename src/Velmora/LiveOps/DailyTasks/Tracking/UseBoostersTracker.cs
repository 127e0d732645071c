namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>Reports nothing: the use-boosters task hears the booster uses itself.</summary>
public sealed class UseBoostersTracker : DailyTasksBaseTracker
{
    public override void StartTracking() { }

    public override void StopTracking() { }
}

namespace Velmora.LiveOps.DailyTasks;

/// <summary>A daily task's way from open to paid: it completes when its progress reaches the goal and is claimed when the player collects.</summary>
public enum TaskStatus
{
    InProgress = 0,
    CompletedNotClaimed = 1,
    Claimed = 2,
}

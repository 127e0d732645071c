namespace Velmora.LiveOps.DailyTasks;

/// <summary>Where a task's progress is watched: by managers of the whole game, or inside a level.</summary>
public enum TaskTrackType
{
    Lobby = 0,
    Restaurant = 1,
}

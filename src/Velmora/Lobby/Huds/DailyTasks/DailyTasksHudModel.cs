using Velmora.Core;

namespace Velmora.Lobby.Huds.DailyTasks;

/// <summary>What the lobby's tasks button shows: unlocked or the level that unlocks it, the day's medals and the prizes waiting.</summary>
public sealed class DailyTasksHudModel : Observable
{
    public bool IsUnlocked { get; set; }
    public string LockedText { get; set; } = "";
    public int NotificationCount { get; set; }
    public string LabelText { get; set; } = "";
    public float SliderProgress { get; set; }
}

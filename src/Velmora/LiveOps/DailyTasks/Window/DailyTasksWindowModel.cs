using Velmora.Core;

namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>The window's state and texts; the rows and bars have models of their own.</summary>
public sealed class DailyTasksWindowModel : Observable
{
    public bool IsReadyToClaim { get; set; }
    public bool IsEnded { get; set; }
    public bool IsTaksFinished { get; set; }
    public bool HasBottomBar { get; set; }
    public string TasksTimerText { get; set; } = "";
    public string ClaimText { get; set; } = "";
    public string BackText { get; set; } = "";
    public string BottomTimerText { get; set; } = "";
    public string TitleText { get; set; } = "";
    public string PlayToUnlockText { get; set; } = "";
    public string TaksFinishedText { get; set; } = "";
}

using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Velmora.LiveOps.DailyTasks.Tracking;

namespace Velmora.Level.DailyTasks;

/// <summary>A tracker that listens to the running level's hub.</summary>
public abstract class LevelTaskTracker : DailyTasksBaseTracker
{
    [Inject] protected GameManager _gameManager = null!;
}

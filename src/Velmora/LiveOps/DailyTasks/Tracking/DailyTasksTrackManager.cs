using Velmora.Data;

namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>Makes trackers by task type from the map the current tracking module installed.</summary>
public sealed class DailyTasksTrackManager : Manager
{
    private Dictionary<DailyTaskType, Func<DailyTasksBaseTracker>> _trackersMap = new();

    public void SetTrackers(Dictionary<DailyTaskType, Func<DailyTasksBaseTracker>> map) => _trackersMap = map;

    /// <summary>A new, not yet injected tracker; none for a type the map lacks.</summary>
    public DailyTasksBaseTracker? CreateTracker(DailyTaskType type) => _trackersMap.TryGetValue(type, out var make) ? make() : null;

    public override void Dispose() { }
}

using Velmora.Core.Injection;
using Velmora.LiveOps.DailyTasks.Tasks;
using Module = Velmora.Core.States.Module;

namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>
/// Attaches trackers to the day's tasks of one side (lobby or level) for the life of a game state. It
/// tracks the tasks that exist when it starts, or those of the first load after it if there were none;
/// tasks a renewal makes meanwhile are left to the next state's module.
/// </summary>
public abstract class DailyTasksBaseTrackModule : Module
{
    [Inject] protected Injector _injector = null!;
    [Inject] protected DailyTasksTrackManager _dailyTasksTrackManager = null!;
    [Inject] protected DailyTasksManager _dailyTasksManager = null!;

    protected TaskTrackType _trackType;
    private List<DailyTasksBaseTask> _currentlyTrackedTasks = new();
    private bool _isTrackingInitialized;

    public IReadOnlyList<DailyTasksBaseTask> TrackedTasks => _currentlyTrackedTasks;

    public bool IsTrackingInitialized => _isTrackingInitialized;

    public override void Initialize()
    {
        _currentlyTrackedTasks = new List<DailyTasksBaseTask>();
        _dailyTasksManager.TASKS_LOADED += OnTasksLoaded;
        InitializeTrackers();
    }

    public override void Dispose()
    {
        _dailyTasksManager.TASKS_LOADED -= OnTasksLoaded;
        foreach (var task in _currentlyTrackedTasks) task.DisposeTracking();
        _currentlyTrackedTasks.Clear();
        _isTrackingInitialized = false;
    }

    protected abstract void SetUpTrackers();

    private void InitializeTrackers()
    {
        if (_isTrackingInitialized) return;
        if (_dailyTasksManager.CurrentTasks.Count == 0) return;
        _currentlyTrackedTasks = _dailyTasksManager.CurrentTasks.Where(IsCorrecteTrackType).ToList();
        // The two modules of a level share the factory: each installs its own map right before it makes its trackers.
        SetUpTrackers();
        foreach (var task in _currentlyTrackedTasks)
        {
            if (_dailyTasksTrackManager.CreateTracker(task.dailyTaskType) is not { } tracker) continue;
            _injector.Inject(tracker);
            task.StartTracking(tracker);
        }
        _isTrackingInitialized = true;
    }

    private bool IsCorrecteTrackType(DailyTasksBaseTask task) => _dailyTasksManager.GetTrackType(task.dailyTaskType) == _trackType;

    private void OnTasksLoaded()
    {
        if (!_isTrackingInitialized) InitializeTrackers();
    }
}

using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.LiveOps.DailyTasks.Achievements;
using Module = Velmora.Core.States.Module;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>
/// Holds the trackers of the day's unfinished achievements that may run where this module runs, for the
/// life of a game state. It first checks the date, so the first module after midnight works on the new
/// day's tasks, and it rebuilds its trackers when a task is swapped.
/// </summary>
public abstract class BaseDailyAchievementsModule : Module
{
    [Inject] protected Injector _injector = null!;
    [Inject] protected DailyAchievementsManager _dailyAchievementsManager = null!;
    [Inject] protected UserManager _userManager = null!;

    protected readonly List<DailyAchievementsTaskTrackType> _trackTypes = [DailyAchievementsTaskTrackType.Both];
    private readonly List<DailyAchievementsBaseTask> _tasks = new();
    private bool _initialized;

    public IReadOnlyList<DailyAchievementsBaseTask> Tasks => _tasks;

    public IReadOnlyList<DailyAchievementsTaskTrackType> TrackTypes => _trackTypes;

    private bool IsUnlocked => _userManager.Level >= DailyAchievementsManager.kUnlockLevel;

    public override void Initialize()
    {
        if (!IsUnlocked || _initialized) return;
        _initialized = true;
        _dailyAchievementsManager.AdjustTaskAccordingCurrentDate();
        if (_dailyAchievementsManager.Model is { } model)
        {
            foreach (var task in model.Tasks)
            {
                if (task == null || _dailyAchievementsManager.InfoOf(task) is not { } info || task.IsGoalAchieved(info)) continue;
                if (_dailyAchievementsManager.CreateTask(task.Type, task, info) is not { } tracker) continue;
                if (!_trackTypes.Contains(tracker.TrackType)) continue;
                _injector.Inject(tracker);
                tracker.Initialize();
                _tasks.Add(tracker);
            }
        }
        _dailyAchievementsManager.TASK_CHANGED += OnTaskChanged;
    }

    public override void Dispose()
    {
        if (!_initialized) return;
        _initialized = false;
        foreach (var task in _tasks) task.Dispose();
        _tasks.Clear();
        _dailyAchievementsManager.Save();
        _dailyAchievementsManager.TASK_CHANGED -= OnTaskChanged;
    }

    private void OnTaskChanged()
    {
        Dispose();
        Initialize();
    }
}

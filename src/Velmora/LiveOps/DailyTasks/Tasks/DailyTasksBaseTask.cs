using System.Globalization;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.LiveOps.DailyTasks.Tracking;

namespace Velmora.LiveOps.DailyTasks.Tasks;

/// <summary>
/// One live daily task: knows its texts, counts the progress its tracker reports and tells the manager
/// when it changed and when it completed. The saved model is handed in with <see cref="SetModel"/>.
/// </summary>
public abstract class DailyTasksBaseTask : IDisposable
{
    [Inject] protected ILocalizationSource _localizationManager = null!;

    protected DailyTaskModel _model;
    private DailyTasksBaseTracker? _tracker;

    protected DailyTasksBaseTask() => _model = new DailyTaskModel { Type = dailyTaskType };

    public event Action<DailyTasksBaseTask>? TASK_COMPLETED;

    public event Action? TASK_PROGRESS_CHANGED;

    public abstract string TitleLocalizationKey { get; }

    public abstract string DescriptionLocalizationKey { get; }

    // The lower-case name is the task family's own word for its type.
#pragma warning disable IDE1006
    public abstract DailyTaskType dailyTaskType { get; }
#pragma warning restore IDE1006

    public DailyTaskModel Model => _model;

    public DailyTasksBaseTracker? Tracker => _tracker;

    public virtual void Initialize() { }

    public virtual void SetModel(DailyTaskModel model)
    {
        _model = model;
        _model.Type = dailyTaskType;
        _model.SetChanged();
    }

    public virtual void SetUpLocalization(int goal)
    {
        _model.Title = _localizationManager.Get(TitleLocalizationKey);
        string description = _localizationManager.Get(DescriptionLocalizationKey);
        _model.Description = description.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(CultureInfo.InvariantCulture, description, goal)
            : description;
    }

    public virtual void SetPrize(int prize) => _model.CoinsReward = prize;

    /// <summary>Stops counting; the tracker itself runs on until its tracking module stops it.</summary>
    public virtual void Dispose()
    {
        if (_tracker != null) _tracker.OnProgressChanged -= AddProgress;
    }

    /// <summary>The texts again, in the language now chosen.</summary>
    public void UpdateLocalization() => SetUpLocalization(_model.Goal);

    public void StartTracking(DailyTasksBaseTracker tracker)
    {
        _tracker = tracker;
        tracker.StartTracking();
        tracker.OnProgressChanged += AddProgress;
    }

    public void DisposeTracking()
    {
        if (_tracker == null) return;
        _tracker.StopTracking();
        _tracker.OnProgressChanged -= AddProgress;
        _tracker = null;
    }

    /// <summary>Counts while the task is open; the amount that reaches the goal completes it, clamped at the goal.</summary>
    public void AddProgress(int amount)
    {
        if (_model.Status != TaskStatus.InProgress) return;
        _model.Progress += amount;
        if (_model.Progress >= _model.Goal)
        {
            _model.Progress = _model.Goal;
            _model.Status = TaskStatus.CompletedNotClaimed;
            _model.SetChanged();
            TASK_COMPLETED?.Invoke(this);
        }
        else _model.SetChanged();
        TASK_PROGRESS_CHANGED?.Invoke();
    }
}

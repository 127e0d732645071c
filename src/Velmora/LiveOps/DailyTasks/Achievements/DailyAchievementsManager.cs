using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.LiveOps.DailyTasks.Achievements;

/// <summary>
/// The older daily goals: one task per category from the configuration's lists, drawn for the day; a task
/// that reaches its goal pays gift points, every three points open a gift from the configured gifts in
/// turn, and a task can be swapped for the next of its category. The day is renewed when a check finds
/// that the date has changed. The daily tasks are the feature the game runs; this one is reached by its
/// popup and its tests.
/// </summary>
public sealed class DailyAchievementsManager : Manager
{
    public const int kUnlockLevel = 25;
    public const int kMaxCountRewards = 3;
    public static readonly TimeSpan kDayLength = TimeSpan.FromHours(24);

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    private GameConfig? _gameConfig;
    private DailyAchievementsModel? _model;
    private DateTime? _currentDate;

    public event Action? TASK_COMPLETED;
    public event Action? TASK_CHANGED;
    public event Action? TASKS_CHANGED;
    public event Action<IReadOnlyList<Entity>>? COLLECT_GIFT;

    public DailyAchievementsModel? Model => _model;

    public TimeSpan TimeToNewTasks => kDayLength - Now().TimeOfDay;

    private DailyAchievementsInfo Info => _gameConfig?.DailyAchievements ?? new DailyAchievementsInfo(new(), new());

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        var today = Now().Date;
        var stored = _dataManager.Load<DailyAchievementsModel>(DataType.DailyAchievements, out bool exists);
        if (exists && stored != null)
        {
            stored.Tasks.RemoveAll(t => t == null || t.Date.Date != today);
            _model = stored;
        }
        else _model = new DailyAchievementsModel();
        if (_model.Tasks.Count == 0)
        {
            foreach (var category in Enum.GetValues<DailyAchievementsTaskCategory>())
                if (NextTask(category) is { } task) _model.Tasks.Add(task);
            Save();
        }
    }

    public override void Dispose() { }

    /// <summary>Renews the day's tasks when the date has changed since the last check; true when it did.</summary>
    public bool AdjustTaskAccordingCurrentDate()
    {
        var today = Now().Date;
        if (_currentDate == null || _currentDate == today)
        {
            _currentDate = today;
            return false;
        }
        Dispose();
        Initialize(_gameConfig ?? new GameConfig());
        TASKS_CHANGED.SafeInvoke();
        _currentDate = today;
        return true;
    }

    /// <summary>The record a task was drawn from; none when the configuration no longer has it.</summary>
    public DailyAchievementsTaskInfo? InfoOf(DailyAchievementTaskModel task) =>
        Info.TasksInfo.TryGetValue(task.Category, out var list) && task.InfoIndex >= 0 && task.InfoIndex < list.Count ? list[task.InfoIndex] : null;

    public bool HasTasksWithReachedGoalsAndNotCollectedPrize() =>
        _model?.Tasks.Any(t => t != null && !t.RewardCollected && FirstOfType(t) is { } info && t.Progress >= info.Goal) == true;

    public void CollectReward(int index, DailyAchievementsTaskInfo info)
    {
        if (_model == null || index < 0 || index >= _model.Tasks.Count || _model.Tasks[index] is not { } task || task.RewardCollected) return;
        task.RewardCollected = true;
        _model.RewardsTotalProgress += info.Reward;
        TASK_COMPLETED.SafeInvoke();
        Save();
    }

    /// <summary>Swaps the task at the index for the next task of its category.</summary>
    public void UpdateTask(int index, DailyAchievementsTaskInfo info)
    {
        if (_model == null || index < 0 || index >= _model.Tasks.Count) return;
        if (NextTask(info.Category) is not { } next) return;
        _model.Tasks[index] = next;
        TASK_CHANGED.SafeInvoke();
        Save();
    }

    public bool IsStagesComplete() => (_model?.RewardsTotalProgress ?? 0) > kMaxCountRewards - 1;

    public List<Entity> GetPrize()
    {
        var gifts = Info.GiftsPrizes;
        if (gifts == null || gifts.Count == 0) return new List<Entity>();
        return gifts[(_model?.GiftNumber ?? 0) % gifts.Count];
    }

    /// <summary>Opens the gift: its items are shown and granted through the reward popup; points beyond three are lost.</summary>
    public void CollectGift()
    {
        if (_model == null) return;
        var entities = GetPrize().Select(e => new Entity(e.Id, e.Count)).ToList();
        COLLECT_GIFT.SafeInvoke(entities);
        _storageManager.ShowEntitiesAsGift(entities);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.DAILY_BONUS, entities);
        _model.RewardsTotalProgress = 0;
        _model.GiftNumber++;
        Save();
    }

    public void Save()
    {
        if (_model == null)
        {
            Log.Warning(Channel.Error, "Model in DailyAchievementsManager is NULL");
            return;
        }
        _dataManager.Save(DataType.DailyAchievements, _model);
    }

    private DailyAchievementTaskModel? NextTask(DailyAchievementsTaskCategory category)
    {
        if (_model == null || !Info.TasksInfo.TryGetValue(category, out var list) || list.Count == 0) return null;
        int index = _model.TaskSchedule.GetValueOrDefault(category, -1) + 1;
        if (index >= list.Count || index < 0) index = 0;
        _model.TaskSchedule[category] = index;
        return new DailyAchievementTaskModel { Type = list[index].TaskType, InfoIndex = index, Category = category, Date = Now().Date };
    }

    private DailyAchievementsTaskInfo? FirstOfType(DailyAchievementTaskModel task) =>
        Info.TasksInfo.TryGetValue(task.Category, out var list) && list.FindIndex(i => i.TaskType == task.Type) is var at and >= 0 ? list[at] : null;

    private DateTime Now() => _dateTimeManager.Now();
}

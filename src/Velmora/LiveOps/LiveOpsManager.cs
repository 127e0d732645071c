using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.Offline;
using Velmora.UI.Windows;

namespace Velmora.LiveOps;

/// <summary>
/// The store of live-op events: the running ones, the ones that ended lately and the date each
/// event category unlocks, all saved. Each lobby opening expires the events whose end has passed,
/// paying what they still owe, and walks the calendar; each level takes the running events. In
/// offline mode it keeps nothing and every pass returns at once.
/// </summary>
public sealed class LiveOpsManager : Manager
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private OfflineModeManager _offlineModeManager = null!;
    [Inject] private EventsManager _eventsManager = null!;
    [Inject] private Timer _timer = null!;

    private Dictionary<LiveOpsType, LiveOpsModel> _runningLiveOps = new();
    private List<FinishedLiveOpData> _finishedLiveOps = new();
    private Dictionary<LiveOpCategoryType, DateTime> _unlockedCategoryDates = new();
    private readonly List<LiveOpsType> _liveOpsWithOneGoal = new();
    private GameConfig _config = new();
    private DateTime? _runStartTime;

    public event Action<LiveOpsType>? LIVE_OPS_CHANGED;
    public event Action<int>? FOOD_RUSH_COLLECTED;

    private bool _isStartedByTester;

    // A tester's start makes the store keep events for the rest of the run even in offline mode.
    private bool IsOffline => _offlineModeManager.IsOffline && !_isStartedByTester;

    private IEnumerable<LiveOpsInfo> Online => _config.OnlineLiveOps ?? [];

    /// <summary>When this run of the game started the store; a category's unlock days count from it.</summary>
    public DateTime RunStartTime => _runStartTime ??= _dateTimeManager.Now();

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        _ = RunStartTime;
        if (IsOffline) return;
        _runningLiveOps = _dataManager.Load<Dictionary<LiveOpsType, LiveOpsModel>>(DataType.LiveOps);
        _finishedLiveOps = _dataManager.Load<List<FinishedLiveOpData>>(DataType.FinishedLiveOps);
        _unlockedCategoryDates = _dataManager.Load<Dictionary<LiveOpCategoryType, DateTime>>(DataType.LiveOpCategories);
        foreach (var type in _runningLiveOps.Keys.ToArray())
        {
            var model = _runningLiveOps[type];
            if (string.IsNullOrEmpty(model.EventName)) _runningLiveOps.Remove(type);
            else if (model.BundleName == LiveOpsModel.kNoBundle) model.BundleName = "";
        }
    }

    public override void Dispose() { }

    /// <summary>The running events for a level, followed by one empty slot.</summary>
    public LiveOpsModel?[] GetRunningRestaurantLiveOps()
    {
        var result = new LiveOpsModel?[_runningLiveOps.Count + 1];
        int i = 0;
        foreach (var model in _runningLiveOps.Values) result[i++] = model;
        return result;
    }

    public IReadOnlyDictionary<LiveOpsType, LiveOpsModel> GetRunningLiveops() => _runningLiveOps;

    public LiveOpsModel? GetRunningModel(LiveOpsType type) => _runningLiveOps.GetValueOrDefault(type);

    public bool IsRunning(out LiveOpsModel? model, params LiveOpsType[] types)
    {
        foreach (var type in types)
            if (_runningLiveOps.TryGetValue(type, out model)) return true;
        model = null;
        return false;
    }

    public bool IsRunning(params LiveOpsType[] types) => IsRunning(out _, types);

    public void SaveProgress(LiveOpsType type, int added)
    {
        if (IsOffline) return;
        var model = _runningLiveOps[type];
        if (added < 1 || _dateTimeManager.Now() > model.EndTime) return;
        model.Progress += added;
        model.MaxReachedProgress = Math.Max(model.MaxReachedProgress, model.Progress);
        SaveRunning();
    }

    public void DecreaseProgress(LiveOpsType type, int amount)
    {
        var model = _runningLiveOps[type];
        model.Progress = Math.Max(0, model.Progress - amount);
        SaveRunning();
    }

    public void CompleteEvent(LiveOpsType type)
    {
        CompleteEventWithoutSaveAndFireEvent(_runningLiveOps[type]);
        SaveRunning();
        LIVE_OPS_CHANGED?.Invoke(type);
    }

    public void MarkCollectedPrizes(IEnumerable<int> goals, LiveOpsType type)
    {
        var model = _runningLiveOps[type];
        foreach (var goal in goals)
        {
            int index = Array.IndexOf(model.Goals, goal);
            if (index >= 0 && index < model.CollectedPrizes.Length) model.CollectedPrizes[index] = true;
        }
        SaveRunning();
        LIVE_OPS_CHANGED?.Invoke(type);
    }

    public static bool IsLastGoalReached(LiveOpsModel model) => model.Goals.Length > 0 && model.Progress >= model.Goals[^1];

    /// <summary>The prizes the event still owes by its highest progress, and the goals that progress reached.</summary>
    public List<Entity> PrizeByProgress(LiveOpsModel model, out List<int> reachedGoals)
    {
        reachedGoals = model.Prizes.Select(p => p.Goal).Distinct().Where(g => g <= model.MaxReachedProgress).ToList();
        if (_liveOpsWithOneGoal.Contains(model.Type))
        {
            if (model.Goals.Length == 0 || model.Progress < model.Goals[0]) return new List<Entity>();
            int first = model.Goals[0];
            return model.Prizes.Where(p => p.Goal == first && p.Prize.Count > 0).Select(p => p.Prize).ToList();
        }
        var prizes = new List<Entity>();
        foreach (var prize in model.Prizes)
        {
            if (prize.Goal > model.MaxReachedProgress) continue;
            int goal = Array.IndexOf(model.Goals, prize.Goal);
            if (goal >= 0 && goal < model.CollectedPrizes.Length && model.CollectedPrizes[goal]) continue;
            if (prize.Prize.Id == EntityType.None) continue;
            prizes.Add(prize.Prize);
        }
        return prizes;
    }

    /// <summary>The lobby's first pass: a category the player's level has reached gets its unlock date, counted from this run's start.</summary>
    public void TryToStartOfflineLiveOpsAndUnlockCategory()
    {
        if (IsOffline) return;
        // Offline events are never started in this game: the pass only hands out category unlock dates.
        foreach (var info in Online)
        {
            if (_unlockedCategoryDates.ContainsKey(info.CategoryType) || _userManager.Level < info.UnlockLevel) continue;
            _unlockedCategoryDates[info.CategoryType] = RunStartTime.AddDays(info.UnlockDay);
            SaveCategories();
        }
    }

    /// <summary>The lobby's second pass: ended events pay and close, old records go, and the calendar is walked.</summary>
    public void TryToStartOnlineLiveOps()
    {
        if (IsOffline) return;
        bool expired = ExpireEnded();
        PruneFinished();
        var now = _dateTimeManager.Now();
        var blocked = new HashSet<LiveOpCategoryType>(_runningLiveOps.Keys.Select(CategoryByType));
        foreach (var category in Enum.GetValues<LiveOpCategoryType>())
            if (IsLockedCategory(category)) blocked.Add(category);
        foreach (var finished in _finishedLiveOps)
            if (finished.DateRange.Start <= now && now <= finished.DateRange.End) blocked.Add(finished.Category);
        foreach (var info in Online)
        {
            // Accelerated play would run through the calendar; it is left alone then.
            if (_timer.TimeScale > 1f) break;
            if (blocked.Contains(info.CategoryType)) continue;
            foreach (var range in info.Dates ?? [])
            {
                if (range.Start <= now && now <= range.End)
                    Log.Info(Channel.LiveOps, string.Format(CultureInfo.InvariantCulture, "Start online liveop {0} {1}->{2}",
                        info.Name, ShortDate(range.Start), ShortDate(range.End)));
            }
        }
        if (expired) SaveRunning();
    }

    /// <summary>Starts the event of a type for one day from now, from its first online record.</summary>
    public void StartImmediately(LiveOpsType type)
    {
        if (IsOffline) return;
        ExpireEnded();
        PruneFinished();
        var info = Online.FirstOrDefault(i => i.Type == type);
        if (info.Name == null) info = new LiveOpsInfo { Type = type, Name = "" };
        var now = _dateTimeManager.Now();
        _runningLiveOps[type] = new LiveOpsModel(now, now.AddDays(1), info, GetCurrencyType(type), isOnline: true);
        SaveRunning();
    }

    /// <summary>
    /// The development console's start: the event runs for a day from now even in offline mode,
    /// where nothing else starts events, so its level rewards and rope icons can be looked at.
    /// </summary>
    public void StartForTester(LiveOpsType type)
    {
        _isStartedByTester = true;
        StartImmediately(type);
        LIVE_OPS_CHANGED?.Invoke(type);
    }

    public bool IsLockedCategory(LiveOpCategoryType category) =>
        !_unlockedCategoryDates.TryGetValue(category, out var date) || _dateTimeManager.Now() <= date;

    public LiveOpCategoryType CategoryByType(LiveOpsType type) =>
        Online.FirstOrDefault(i => i.Type == type) is { Name: not null } info ? info.CategoryType : LiveOpCategoryType.None;

    public void SaveCategories() => _dataManager.Save(DataType.LiveOpCategories, _unlockedCategoryDates);

    /// <summary>The currency an event collects in levels: dishes and customers for the food rushes, dice for the board game; none for the others.</summary>
    public static EntityType GetCurrencyType(LiveOpsType type) => type switch
    {
        LiveOpsType.FoodRushDishes => EntityType.FoodRushDishes,
        LiveOpsType.FoodRushCustomers => EntityType.FoodRushCustomers,
        LiveOpsType.Monopoly => EntityType.Dice,
        _ => EntityType.None,
    };

    /// <summary>No event of this game has a lobby window of its own.</summary>
    public static WindowPopUp GetWindowKeyForLiveopType(LiveOpsType type) => WindowPopUp.None;

    public static bool IsForbiddenToShowRope(LiveOpsType type) => false;

    public void FireFoodRushStepCollect(int count) => FOOD_RUSH_COLLECTED?.Invoke(count);

    private bool ExpireEnded()
    {
        var now = _dateTimeManager.Now();
        bool expired = false;
        foreach (var model in _runningLiveOps.Values.Where(m => m.EndTime < now).ToArray())
        {
            var prizes = PrizeByProgress(model, out _);
            if (prizes.Count > 0) _storageManager.ImmediateAddEntities(prizes);
            CompleteEventWithoutSaveAndFireEvent(model);
            expired = true;
        }
        return expired;
    }

    private void PruneFinished()
    {
        var now = _dateTimeManager.Now();
        if (_finishedLiveOps.RemoveAll(f => f.DateRange.End < now) > 0) _dataManager.Save(DataType.FinishedLiveOps, _finishedLiveOps);
    }

    private void CompleteEventWithoutSaveAndFireEvent(LiveOpsModel model)
    {
        if (IsOffline) return;
        var info = Online.FirstOrDefault(i => i.Type == model.Type);
        var category = info.Name != null ? info.CategoryType : LiveOpCategoryType.None;
        var type = info.Name != null ? info.Type : LiveOpsType.Default;
        _finishedLiveOps.Add(new FinishedLiveOpData(category, new DateRange(model.StartTime, model.EndTime), type));
        _dataManager.Save(DataType.FinishedLiveOps, _finishedLiveOps);
        _runningLiveOps.Remove(model.Type);
        _eventsManager.CollectEvent(GetWindowKeyForLiveopType(model.Type));
        Log.Info(Channel.LiveOps, "Complete liveop " + info.Name + " " + ShortDate(model.StartTime));
        var currency = GetCurrencyType(model.Type);
        if (currency != EntityType.None) _storageManager.SpendEntity(currency, _storageManager.GetEntityCount(currency));
    }

    private void SaveRunning() => _dataManager.Save(DataType.LiveOps, _runningLiveOps);

    private static string ShortDate(DateTime date) => date.ToString("d", CultureInfo.InvariantCulture);
}

using System.Globalization;
using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.Threading;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.LiveOps.DailyTasks.Tasks;
using Velmora.Services.Analytics;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Loading;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>
/// Four tasks a day, one per category, and two medal bars: the day's bar with one prize and the ten-day
/// bar with a prize at each step. Keeps the saved record, renews the day and the long bar when a loading
/// screen starts after their end (never on a timer, and one step of the schedule however long the player
/// was away), makes the live tasks, books their medals and pays the bars out when the player collects.
/// </summary>
public sealed partial class DailyTasksManager : Manager
{
    public const int kTasksCooldownInHours = 24;
    public const int kBottomBarCooldownInHours = 240;
    public const string kAllTasksAchievement = Velmora.Services.Social.GameAchievements.kAllDailyTasks;

    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private LoadingManager _loadingManager = null!;

    private static readonly DailyTasksRemoteConfig kDefaults = new(withDefaults: true);

    private DailyTasksModel _dailyTasksModel = new();
    private readonly DailyTaskssInfo _dailyTasksInfo = new();
    private DailyTasksRemoteConfig? _dailyTasksRemoteConfig;
    private GameConfig? _gameConfig;
    private readonly Dictionary<DailyTaskType, Func<DailyTasksBaseTask>> _tasksMap = new();
    private readonly List<DailyTasksBaseTask> _currentTasks = new();
    private Task _start = Task.CompletedTask;
    private Task _renewal = Task.CompletedTask;
    private bool _listensToLoading;

    /// <summary>After the player collected bar prizes.</summary>
    public event Action? REWARD_CLAIMED;

    /// <summary>After the start step, and after a renewal that changed anything.</summary>
    public event Action? TASKS_LOADED;

    /// <summary>Unlocks a games-service achievement by id; nothing is unlocked while no service is joined.</summary>
    public Action<string>? UnlockAchievement { get; set; }

    /// <summary>The remote record's text source; by default the remote configuration. Tests hand their own record here.</summary>
    public Func<Task<DailyTasksRemoteConfig>>? RemoteConfigSource { get; set; }

    /// <summary>Finishes when the saved record has been read and the first tasks exist.</summary>
    public Task StartStep => _start;

    public IReadOnlyList<DailyTasksBaseTask> CurrentTasks => _currentTasks;

    public PrizeBarModel TopBarModel => _dailyTasksModel.TopBarModel;

    public PrizeBarWithStepsModel BottomBarModel => _dailyTasksModel.BottomBarModel;

    public ShownProgress ShownProgress => _dailyTasksModel.ShownProgress ??= NewShownProgress();

    public DailyTasksModel Record => _dailyTasksModel;

    public bool IsUnlocked => _userManager.GetFirstUncompletedLevel() >= _dailyTasksModel.UnlockLevel;

    public int UnlockLevel => _dailyTasksModel.UnlockLevel;

    /// <summary>The day's tasks have ended and wait for the next loading screen to renew them.</summary>
    public bool IsAvailable => _dailyTasksModel.TasksEndTime < Now();

    public bool IsBottomBarCompleted => _dailyTasksModel.BottomBarModel.IsClaimed;

    public TimeSpan TimeToEndTasks => GetTimeToEnd(_dailyTasksModel.TasksEndTime);

    public TimeSpan TimeToEndBottomBar => GetTimeToEnd(_dailyTasksModel.BottomBarEndTime);

    public string TimeToEndTasksString => FormatTimeLeft(TimeToEndTasks);

    public string TimeToEndBottomBarString => FormatTimeLeft(TimeToEndBottomBar);

    public override void Initialize(GameConfig gameConfig)
    {
        IsInitialized = true;
        _gameConfig = gameConfig;
        BuildTasksMap();
        // Every loading screen from now on asks for a renewal; the first one ran before this manager was up.
        _loadingManager.LOADING_STARTED += OnLoadingStarted;
        _listensToLoading = true;
        _start = FirstProcess();
    }

    public override void Dispose()
    {
        if (_listensToLoading) _loadingManager.LOADING_STARTED -= OnLoadingStarted;
        _listensToLoading = false;
        ClearTasks();
    }

    public TaskTrackType GetTrackType(DailyTaskType type) => type switch
    {
        DailyTaskType.UpgradeKitchen or DailyTaskType.SpendCoins or DailyTaskType.UseBoosters => TaskTrackType.Lobby,
        _ => TaskTrackType.Restaurant,
    };

    public DailyTaskCategory GetTaskCategory(DailyTaskType type) => _dailyTasksInfo.CategoryOf(type);

    /// <summary>
    /// Renews the day and the long bar once they have ended. It waits for the start step, so a renewal asked
    /// for while the saved record is still being read works on the loaded record, not on a fresh one the load
    /// then replaces; renewals asked for together run one after the other.
    /// </summary>
    public Task Process()
    {
        var previous = _renewal;
        _renewal = RenewAfter(previous);
        return _renewal;
    }

    public bool HasRewards() => _dailyTasksModel.TopBarModel.HasRewards() || _dailyTasksModel.BottomBarModel.HasRewards();

    /// <summary>The earned, unclaimed prizes of both bars, one entry per item kind; the bars' own lists stay as they are.</summary>
    public List<Entity> GetRewards()
    {
        var result = new List<Entity>();
        if (_dailyTasksModel.TopBarModel == null || _dailyTasksModel.BottomBarModel == null) return result;
        foreach (var reward in _dailyTasksModel.TopBarModel.GetEarnedRewards().Concat(_dailyTasksModel.BottomBarModel.GetEarnedRewards()))
        {
            if (result.Find(e => e.Id == reward.Id) is { } same) same.Count += reward.Count;
            else result.Add(new Entity(reward.Id, reward.Count));
        }
        return result;
    }

    /// <summary>Claims both bars and the completed tasks, once the window has handed the prizes to the inventory.</summary>
    public void UpdatePossibleRewards()
    {
        var top = _dailyTasksModel.TopBarModel;
        if (top.GetEarnedRewards().Count > 0) top.ClaimReward();
        var bottom = _dailyTasksModel.BottomBarModel;
        bottom.ClaimReward();
        REWARD_CLAIMED.SafeInvoke();
        // A bar whose last step is paid ends at the coming midnight, so a new one starts the day after.
        if (bottom.IsClaimed) _dailyTasksModel.BottomBarEndTime = Now().Date.AddHours(kTasksCooldownInHours);
        foreach (var model in _dailyTasksModel.CurrentTasksModels)
            if (model.Status == TaskStatus.CompletedNotClaimed)
            {
                model.Status = TaskStatus.Claimed;
                model.SetChanged();
            }
        Save();
    }

    /// <summary>The HUD's medal bar: nothing once the day has ended with tasks left unclaimed.</summary>
    public float GetMedalsProgress()
    {
        if (IsAvailable && !_dailyTasksModel.CurrentTasksModels.All(t => t.Status == TaskStatus.Claimed)) return 0f;
        return _dailyTasksModel.EarnedMedals / (float)Math.Max(1, _dailyTasksModel.MedalsGoal);
    }

    public void SetShownProgress()
    {
        ShownProgress.SetShownProgress(_dailyTasksModel.TopBarModel, _dailyTasksModel.BottomBarModel, _dailyTasksModel.CurrentTasksModels);
        Save();
    }

    public void Save() => _dataManager.Save(DataType.DailyTasks, _dailyTasksModel);

    public TimeSpan GetTimeToEnd(DateTime end) => end - Now();

    /// <summary>"0m" under a minute, hours and minutes while hours are left, else minutes.</summary>
    public static string FormatTimeLeft(TimeSpan left)
    {
        if (left.Hours == 0 && left.Minutes == 0) return "0m";
        return left.Hours != 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", left.Hours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0}m", left.Minutes);
    }

    private DateTime Now() => _dateTimeManager.Now();

    private void OnLoadingStarted() => _ = Process();

    private async Task FirstProcess()
    {
        var (stored, exists) = await _dataManager.LoadAsync<DailyTasksModel>(DataType.DailyTasks);
        await MainThread.SwitchToMainThreadAsync();
        _dailyTasksModel = stored;
        if (!exists)
        {
            _dailyTasksRemoteConfig = await FetchRemoteConfig();
            _dailyTasksModel.UnlockLevel = _dailyTasksRemoteConfig.UnlockLevel;
            _dailyTasksModel.ShownProgress = NewShownProgress();
            if (IsUnlocked)
            {
                ResetDailyTasks();
                ResetBottomBarRewards();
                SetShownProgress();
            }
        }
        else if (IsUnlocked)
        {
            ClearTasks();
            foreach (var model in _dailyTasksModel.CurrentTasksModels)
                if (CreateTaskWithExistModel(model) is { } task) _currentTasks.Add(task);
            _dailyTasksModel.ShownProgress ??= NewShownProgress();
        }
        Log.Info(Channel.Core, "[DailyTasks] Loaded: " + _currentTasks.Count + " tasks, unlock level " + _dailyTasksModel.UnlockLevel);
        TASKS_LOADED.SafeInvoke();
    }

    private async Task RenewAfter(Task previous)
    {
        try
        {
            await previous;
            await _start;
            await MainThread.SwitchToMainThreadAsync();
            await Renew();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Core, e);
        }
    }

    private async Task Renew()
    {
        if (!IsUnlocked) return;
        bool renewedDay = false, renewedBar = false;
        if (_dailyTasksModel.TasksEndTime < Now())
        {
            _dailyTasksRemoteConfig = await FetchRemoteConfig();
            _dailyTasksModel.UnlockLevel = _dailyTasksRemoteConfig.UnlockLevel;
            ResetDailyTasks();
            renewedDay = true;
        }
        if (_dailyTasksModel.BottomBarEndTime < Now())
        {
            _dailyTasksRemoteConfig ??= await FetchRemoteConfig();
            ResetBottomBarRewards();
            renewedBar = true;
        }
        if (!renewedDay && !renewedBar) return;
        Log.Info(Channel.Core, "[DailyTasks] Renewed" + (renewedDay ? " the day" : "") + (renewedBar ? " the long bar" : ""));
        // The window then replays nothing from before the renewal.
        SetShownProgress();
        TASKS_LOADED.SafeInvoke();
    }

    private async Task<DailyTasksRemoteConfig> FetchRemoteConfig()
    {
        var config = RemoteConfigSource != null ? await RemoteConfigSource() : await _remoteConfigManager.GetDailyTasksRemoteConfig();
        await MainThread.SwitchToMainThreadAsync();
        return config;
    }

    private static ShownProgress NewShownProgress()
    {
        var shown = new ShownProgress();
        shown.Init();
        return shown;
    }
}

/*
 * Runs the daily achievements window: it turns the manager's task list into row models and row
 * views, keeps the countdown moving and answers the buttons. Show fills the popup model, hands it
 * to the view, subscribes and generates the rows; Hide undoes those steps. Collecting or swapping
 * a task changes the manager first and then goes through Rebuild, which reads everything back from
 * it. Row events carry only the task's index in the manager's list, and the handlers use it to
 * find the matching row model.
 */
using System.Globalization;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.LiveOps.DailyTasks.Achievements;
using Velmora.Store.Ads;
using Velmora.UI.Hints;
using Velmora.UI.Windows;

namespace Velmora.Popups.DailyAchievements;

/// <summary>
/// Lists the day's achievements: a reached one pays its gems at once, an open one can be swapped for the
/// next of its category after a rewarded ad, and the gift opens once three points are gathered (before
/// that a tap only shows what it holds). The rows are built again after every change.
/// </summary>
public sealed class DailyAchievementsPopupMediator : BaseWindowMediator<DailyAchievementsPopupView>
{
    public const string kLocalizationKeyTitle = "daily_achievements_title";
    public const string kLocalizationKeyGo = "go";
    public const string kLocalizationKeyComplete = "task_complete";
    public const string kLocalizationKeyCollect = "task_collect";
    public const string kLocalizationKeyReplace = "task_replace";
    public const float kGiftHintSeconds = 3f;

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private DailyAchievementsManager _dailyAchievementsManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    /// <summary>
    /// Filled together in GenerateTasks and cleared together in DisposeTasks. Tasks can be skipped,
    /// so a position here need not equal the task's index; look rows up by Index.
    /// </summary>
    private readonly List<DailyAchievementsPopupTaskView> _tasksViews = new();
    private readonly List<DailyAchievementsPopupTaskModel> _tasksModels = new();
    private DailyAchievementsPopupModel? _model;
    /// <summary>
    /// The ad's event brings only a key, so the task to swap is remembered here. Row indices start
    /// at 0, so -1 matches no row.
    /// </summary>
    private int _indexUpdate = -1;

    public DailyAchievementsPopupModel? Model => _model;

    public IReadOnlyList<DailyAchievementsPopupTaskView> TaskViews => _tasksViews;

    protected override void Show()
    {
        _model = new DailyAchievementsPopupModel
        {
            LocalizationTitle = _localizationManager.Get(kLocalizationKeyTitle),
            TimerValue = _dailyAchievementsManager.TimeToNewTasks,
            Progress = _dailyAchievementsManager.Model?.RewardsTotalProgress ?? 0,
        };
        if (_view != null) _view.Model = _model;
        // The model's properties raise nothing when written, so each batch of writes ends with
        // SetChanged.
        _model.SetChanged();
        _timer.ONE_SECOND_TICK += OnSecond;
        GenerateTasks();
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _adsManager.REWARDED_ADS_WATCHED += OnUpdateTask;
    }

    protected override void Hide()
    {
        // The timer and the ads manager are injected from outside, so a handler left on them could
        // still run after the window has closed.
        _timer.ONE_SECOND_TICK -= OnSecond;
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInput;
            _view.Model = null;
        }
        _adsManager.REWARDED_ADS_WATCHED -= OnUpdateTask;
        DisposeTasks();
        _hintManager.Close(HintType.ShopGiftHint);
    }

    private void OnSecond()
    {
        if (_model == null) return;
        _model.TimerValue = _dailyAchievementsManager.TimeToNewTasks;
        _model.SetChanged();
    }

    /// <summary>
    /// Appends to the row lists, so they must be empty on entry: Show calls it once per opening and
    /// Rebuild calls DisposeTasks first. Without a view or a manager model it adds nothing.
    /// </summary>
    private void GenerateTasks()
    {
        if (_view == null || _dailyAchievementsManager.Model is not { } model) return;
        var tasks = model.Tasks;
        for (int i = 0; i < tasks.Count; i++)
        {
            // A skipped task leaves its slot empty, since the view gets i and the full count. With
            // three tasks and the middle one skipped, the rows have Index 0 and 2.
            if (tasks[i] is not { } task || _dailyAchievementsManager.InfoOf(task) is not { } info) continue;
            var view = _view.AddTaskView(i, tasks.Count);
            string description = _localizationManager.Get(info.Description);
            var row = new DailyAchievementsPopupTaskModel
            {
                Info = info,
                Index = i,
                Progress = task.Progress,
                Collected = task.RewardCollected,
                LocalizationCollect = _localizationManager.Get(kLocalizationKeyCollect),
                // The game's task texts name the goal in the title too.
                LocalizationTitle = WithGoal(_localizationManager.Get(info.Title), info.Goal),
                LocalizationDescription = WithGoal(description, info.Goal),
                LocalizationComplete = _localizationManager.Get(kLocalizationKeyComplete),
                LocalizationGo = _localizationManager.Get(kLocalizationKeyGo),
            };
            // The row view draws when Model is assigned, so the row has to be complete by now.
            view.Model = row;
            if (view.UpdateButton != null) view.UpdateButton.Text = _localizationManager.Get(kLocalizationKeyReplace);
            view.COLLECT += OnCollectTask;
            view.UPDATE += OnAdsWatch;
            view.GO += OnGoTask;
            _tasksViews.Add(view);
            _tasksModels.Add(row);
        }
    }

    /// <summary>
    /// Formats only a text that holds the placeholder: "Win {0} levels" with goal 5 gives "Win 5
    /// levels", and a text without it comes back unchanged.
    /// </summary>
    private static string WithGoal(string text, int goal) =>
        text.Contains("{0}", StringComparison.Ordinal) ? string.Format(CultureInfo.InvariantCulture, text, goal) : text;

    private void DisposeTasks()
    {
        for (int i = _tasksViews.Count - 1; i >= 0; i--)
        {
            var view = _tasksViews[i];
            view.COLLECT -= OnCollectTask;
            view.UPDATE -= OnAdsWatch;
            view.GO -= OnGoTask;
            view.Model = null;
            view.SceneObject.Destroy();
        }
        _tasksViews.Clear();
        _tasksModels.Clear();
    }

    /// <summary>
    /// Disposing comes first, or the new rows would be added to the old ones. The points are read
    /// again because the manager has just been changed.
    /// </summary>
    private void Rebuild()
    {
        DisposeTasks();
        GenerateTasks();
        if (_model == null) return;
        _model.Progress = _dailyAchievementsManager.Model?.RewardsTotalProgress ?? 0;
        _model.SetChanged();
    }

    // The gems go into the inventory at once.
    private void OnCollectTask(int index)
    {
        // Finds nothing for an unknown index, such as the -1 a row without a model sends, and then
        // nothing is paid.
        if (_tasksModels.Find(m => m.Index == index) is not { } row) return;
        // The manager is told before Rebuild runs, because the new rows take their collected flag
        // from it.
        _dailyAchievementsManager.CollectReward(index, row.Info);
        var gems = new Entity(EntityType.Gems, row.Info.Reward);
        _storageManager.ImmediateAddEntities([gems]);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.DAILY_TASK, [gems]);
        Rebuild();
    }

    private void OnAdsWatch(int index)
    {
        // Stored before the ad is requested, so OnUpdateTask finds it whenever the event comes.
        _indexUpdate = index;
        _adsManager.TryToShowRewarded(AdsManager.kRefreshDailyTask);
    }

    private void OnUpdateTask(string key)
    {
        // Reacts only to the ad key this popup asks for, and only while the remembered task still
        // has a row.
        if (key != AdsManager.kRefreshDailyTask || _tasksModels.Find(m => m.Index == _indexUpdate) is not { } row) return;
        _dailyAchievementsManager.UpdateTask(_indexUpdate, row.Info);
        Rebuild();
        _analyticManager.FireRewardedAdItemAction(Velmora.Services.Analytics.AnalyticItemEventName.REFRESH_DAILY_TASK_AD, []);
    }

    private void OnGoTask(DailyAchievementsTaskType type) => _windowManager.Close(this);

    private void OnInput(DailyAchievementsInput input, object? arg)
    {
        if (input == DailyAchievementsInput.CollectGiftInput) CollectGift();
    }

    private void CollectGift()
    {
        // Closes a hint left from an earlier tap, so the next one replaces it.
        _hintManager.Close(HintType.ShopGiftHint);
        if (!_dailyAchievementsManager.IsStagesComplete())
        {
            // One line per prize entry: the count, a space and the text stored under the entry's
            // Id plus "_name".
            var prize = string.Join("\n", _dailyAchievementsManager.GetPrize().Select(e => e.Count.ToString(CultureInfo.InvariantCulture) + " " + _localizationManager.Get(e.Id + "_name")));
            var corners = _view?.GiftTransform?.GetWorldCorners();
            // The middle of two opposite corners is the chest's centre: (100, 40) and (300, 240)
            // give (200, 140). Without four corners the hint goes to the zero point.
            var at = corners is { Length: 4 } c ? new global::System.Numerics.Vector3((c[0] + c[2]) * 0.5f, 0f) : global::System.Numerics.Vector3.Zero;
            _hintManager.Open(HintType.ShopGiftHint, prize, at, kGiftHintSeconds);
            return;
        }
        _dailyAchievementsManager.CollectGift();
        if (_model != null)
        {
            _model.Progress = _dailyAchievementsManager.Model?.RewardsTotalProgress ?? 0;
            _model.SetChanged();
        }
        _windowManager.Close(this);
    }
}

/*
 * Runs the daily tasks window: it turns the manager's state into a window model and replays the
 * progress made since the last opening. Show creates the model, then SetProgress gives the bars
 * and rows their old values and schedules the fills and medal flights on one running delay. Each
 * flight ends by moving both bars to a total computed in advance. A one-second tick refreshes the
 * timer texts, and Hide undoes the subscriptions, tweens, effects and modules. Collect reports and
 * queues the prizes before it tells the manager to update them.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Goals;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.Services.Analytics;
using Velmora.UI.Tabs;

namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>
/// Shows the day's tasks and both medal bars and replays what happened since the window was last open:
/// rows fill one after another, each task completed since pops and sends its medal along an arc to the
/// day bar, and both bars fill as it lands. Collect hands the waiting bar prizes to the reward popup.
/// </summary>
public sealed class DailyTasksWindowMediator : BaseWindowMediatorWithModules<DailyTasksWindowView>
{
    /// <summary>
    /// Also the gap between rows, since SetProgress adds it to the running delay for each row that
    /// animates.
    /// </summary>
    public const float kSliderAnimationTime = 0.5f;
    public const float kArcRatio = 0.1f;
    public const float kBarFillTime = 0.4f;
    public const int kFlightPoints = 20;
    public const string kTitleLocalizationKey = "daily_tasks_title";
    public const string kClaimLocalizationKey = "daily_bonus_claim_button";
    public const string kBackLocalizationKey = "back";
    public const string kPlayToGetTaskLocalizationKey = "play_to_get_tasks";
    public const string kTasksFinishedLocalizationKey = "daily_tasks_finished";
    public const string kEndsInDayLocalizationKey = "end_in_day_timer";
    public const string kEndsInDaysLocalizationKey = "end_in_days_timer";
    public const string kPlacement = "daily_task";

    [Inject] private DailyTasksManager _dailyTasksManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private ILocalizationSource _localizationManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private DailyTasksWindowModel? _model;
    private PrizeBarModule? _topBar;
    private PrizeBarWithStepsModule? _bottomBar;
    private readonly List<(int Row, float Delay)> _flights = new();

    public DailyTasksWindowModel? Model => _model;

    /// <summary>The medal flights the last opening scheduled: the row and the delay after which it leaves.</summary>
    public IReadOnlyList<(int Row, float Delay)> Flights => _flights;

    public PrizeBarModule? TopBar => _topBar;

    public PrizeBarWithStepsModule? BottomBar => _bottomBar;

    /// <summary>
    /// The view gets its model before SetProgress runs, and SetChanged comes last, once the rows
    /// and bars hold their starting values.
    /// </summary>
    protected override void Show()
    {
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _model = CreateModel();
        if (_view != null) _view.Model = _model;
        SetProgress();
        _model.SetChanged();
        _timer.ONE_SECOND_TICK += OnONE_SECOND_TICK;
    }

    /// <summary>
    /// Mirrors Show. A subscription left behind would keep the timer calling a closed window.
    /// </summary>
    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _timer.ONE_SECOND_TICK -= OnONE_SECOND_TICK;
        // Medal flights and chest punches carry this mediator as their id, so this cancels the
        // ones still waiting; otherwise they would fire into a closed window.
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        _effectManager.FireKillAllEffects();
        DisposeLevelModules();
        _topBar = null;
        _bottomBar = null;
    }

    /// <summary>
    /// Takes a snapshot of the manager's state and the localized texts. The count check on the
    /// finished flag matters because All is true for an empty list, which would show the finished
    /// note on a day without tasks.
    /// </summary>
    public DailyTasksWindowModel CreateModel()
    {
        var model = new DailyTasksWindowModel
        {
            TasksTimerText = _dailyTasksManager.TimeToEndTasksString,
            IsEnded = _dailyTasksManager.IsAvailable,
            HasBottomBar = !_dailyTasksManager.IsBottomBarCompleted,
            BottomTimerText = BottomTimerText(),
            TitleText = _localizationManager.Get(kTitleLocalizationKey),
            ClaimText = _localizationManager.Get(kClaimLocalizationKey),
            BackText = _localizationManager.Get(kBackLocalizationKey),
            PlayToUnlockText = _localizationManager.Get(kPlayToGetTaskLocalizationKey),
            TaksFinishedText = _localizationManager.Get(kTasksFinishedLocalizationKey),
            IsReadyToClaim = _dailyTasksManager.HasRewards(),
            IsTaksFinished = _dailyTasksManager.CurrentTasks.Count > 0 && _dailyTasksManager.CurrentTasks.All(t => t.Model.Status == TaskStatus.Claimed),
        };
        return model;
    }

    /// <summary>Whole days left, counting the day that has begun: "1 day" under a day, "10 days" for 9.2.</summary>
    public string BottomTimerText()
    {
        // The cast drops the fraction before one is added: 0.5 days gives 0 + 1 = 1 and picks the
        // singular text, while 1.5 gives 2 and the plural.
        int days = (int)_dailyTasksManager.TimeToEndBottomBar.TotalDays + 1;
        string format = _localizationManager.Get(days == 1 ? kEndsInDayLocalizationKey : kEndsInDaysLocalizationKey);
        // A translation without a placeholder is returned as it stands.
        return format.Contains("{0}", StringComparison.Ordinal) ? string.Format(CultureInfo.InvariantCulture, format, days) : format;
    }

    /// <summary>
    /// Only the two timer texts move with the clock; the flags keep the values they had when the
    /// model was created.
    /// </summary>
    private void OnONE_SECOND_TICK()
    {
        if (_model == null) return;
        _model.TasksTimerText = _dailyTasksManager.TimeToEndTasksString;
        _model.BottomTimerText = BottomTimerText();
        _model.SetChanged();
    }

    // What happened since the last opening plays now; then it becomes what was shown.
    private void SetProgress()
    {
        _flights.Clear();
        // The bar models take the old values before the modules receive them, so the bars start
        // from what the player last saw.
        var shown = _dailyTasksManager.ShownProgress;
        var topModel = _dailyTasksManager.TopBarModel;
        var bottomModel = _dailyTasksManager.BottomBarModel;
        topModel.ShownProgress = shown.TopBarProgress;
        bottomModel.ShownProgress = shown.BottomBarProgress;
        bottomModel.ShownClaimIndex = shown.BottomBarClaimIndex;
        _topBar = AddModule<PrizeBarModule, PrizeBarView>(_view?.TopPrizeBar);
        _bottomBar = AddModule<PrizeBarWithStepsModule, PrizeBarWithStepsView>(_view?.BottomPrizeBar);
        _topBar?.SetModel(topModel);
        _bottomBar?.SetModel(bottomModel);
        topModel.SetChanged();
        bottomModel.SetChanged();
        // The starting totals are kept aside as the base of each flight's target, whatever the
        // bars show by the time a medal lands.
        int topShown = topModel.ShownProgress, bottomShown = bottomModel.ShownProgress;
        int medals = 0;
        // Suppose the day bar showed 10, rows 0 and 2 were completed for 5 and 8 medals, and row 1
        // only advanced. Row 0 fills from 0 to 0.5 s and its medal leaves at 0.5 s with target 15;
        // row 1 fills until 1.0 s; row 2 fills until 1.5 s and its medal leaves then with target
        // 23.
        float delay = 0f;
        var tasks = _dailyTasksManager.CurrentTasks;
        var rows = _view?.DailyTaskItemViews ?? Array.Empty<DailyTaskItemView>();
        for (int i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            task.UpdateLocalization();
            // A task with no stored entry counts as shown at 0, so its whole progress plays.
            int shownProgress = i < shown.DailyTasksProgress.Count ? shown.DailyTasksProgress[i] : 0;
            // Tasks beyond the view's rows get their texts updated but neither a fill nor a medal.
            if (i >= rows.Count)
            {
                continue;
            }
            var row = rows[i];
            row.Audio = _audioManager;
            row.SetModel(new DailyTaskItemModel(task.Model, shownProgress));
            // A row with nothing new takes no time, so the next changed row starts without a gap.
            if (!row.TryAnimateProgress(kSliderAnimationTime, delay)) continue;
            // Added before the flight is scheduled, so the medal leaves when its own row has
            // finished filling.
            delay += kSliderAnimationTime;
            if (task.Model.Status != TaskStatus.CompletedNotClaimed) continue;
            medals += task.Model.CoinsReward;
            ScheduleMedalFlight(i, row, delay, topShown + medals, bottomShown + medals);
        }
        // Must come last: the loop and the bars above still need the old shown values.
        _dailyTasksManager.SetShownProgress();
    }

    /// <summary>
    /// The targets are absolute totals, not amounts to add, and already include the medals of the
    /// rows above.
    /// </summary>
    private void ScheduleMedalFlight(int index, DailyTaskItemView row, float delay, int topTarget, int bottomTarget)
    {
        _flights.Add((index, delay));
        var landing = Centre(_view?.FlyDestination);
        // Without tweens the flight starts at once, though the recorded delay stays the same.
        if (_view?.SceneObject.Runtime?.Tweens is not { } tweens)
        {
            FlyMedal(row, landing, topTarget, bottomTarget);
            return;
        }
        tweens.DelayedCall(delay, () => FlyMedal(row, landing, topTarget, bottomTarget)).SetId(this);
    }

    private void FlyMedal(DailyTaskItemView row, Vector3 landing, int topTarget, int bottomTarget)
    {
        // The start is measured when the medal leaves, not when it is scheduled, because the rows
        // may still be at zero scale then.
        var path = MedalPath(Centre(row.MedalTransform), landing);
        float duration = DailyTaskMedalFlyEffect.ComputeDuration(path);
        _effectManager.FireDailyTaskMedalFly(path, EntityType.Medal);
        if (_view?.SceneObject.Runtime?.Tweens is { } tweens && _view.FlyDestination is { } target)
        {
            tweens.DelayedCall(duration, () =>
            {
                // The chest may be destroyed while the medal is in the air.
                if (target.SceneObject.IsDestroyed) return;
                target.DOPunchScale(new Vector3(0.25f, 0.25f, 0.25f), 0.2f, 3, 0.3f).SetId(this);
            }).SetId(this);
        }
        // The flight time is passed as the delay, so both bars start to fill when the medal lands.
        _topBar?.AddProgressWithAnimation(topTarget, kBarFillTime, duration);
        _bottomBar?.AddProgressWithAnimation(bottomTarget, kBarFillTime, duration);
    }

    /// <summary>The medal's arc: up over the first half of the flight, below the straight line over the second.</summary>
    public static Vector3[] MedalPath(Vector3 start, Vector3 end)
    {
        var path = new Vector3[kFlightPoints];
        // The height scales with the distance: points 1000 apart give an arc of 100.
        float arc = Vector3.Distance(start, end) * kArcRatio;
        for (int i = 0; i < kFlightPoints; i++)
        {
            // Dividing by the count less one makes the last of the 20 points land on the end, with
            // t = 19 / 19 = 1.
            float t = Math.Clamp(i / (float)(kFlightPoints - 1), 0f, 1f);
            // One full sine wave: the offset is near +100 a quarter of the way for an arc of 100,
            // zero halfway, near -100 at three quarters and back to zero at the end.
            path[i] = start + (end - start) * t + Vector3.UnitY * arc * MathF.Sin(2f * MathF.PI * t);
        }
        return path;
    }

    /// <summary>
    /// Averages two opposite corners and sets depth to 0; a missing rectangle gives the origin.
    /// </summary>
    private static Vector3 Centre(RectTransform? rect)
    {
        if (rect == null) return Vector3.Zero;
        var corners = rect.GetWorldCorners();
        return new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
    }

    private void OnInput(DailyTasksWindowInputs input, object? arg)
    {
        switch (input)
        {
            case DailyTasksWindowInputs.Collect: Collect(); break;
            case DailyTasksWindowInputs.Close: _windowManager.Close(this); break;
        }
    }

    // The prizes are pending in the record from the moment the popup is queued, so the claim saved next
    // cannot lose them: a game stopped before the popup closes grants them at the next start.
    private void Collect()
    {
        var rewards = _dailyTasksManager.GetRewards();
        // Several coin prizes are reported as one sum, 100 and 50 as 150, and no coin event is
        // sent when the sum is zero.
        int coins = rewards.Where(r => r.Id == EntityType.CoinsUSA).Sum(r => r.Count);
        _analyticManager.EventBoosterEarned(kPlacement, rewards);
        if (coins > 0) _analyticManager.EventCoinsEarned(kPlacement, coins);
        Log.Info(Channel.Window, "[DailyTasksWindow] Collect " + string.Join(", ", rewards));
        _storageManager.ShowEntities(_dailyTasksManager.GetRewards(), null, false);
        // Follows the queuing above, which still reads the waiting prizes from the manager.
        _dailyTasksManager.UpdatePossibleRewards();
        _windowManager.Close(this);
    }
}

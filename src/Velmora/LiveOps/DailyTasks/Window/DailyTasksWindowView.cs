/*
 * Lays out the daily tasks window and switches its sections according to the model. Build creates
 * the frame, bars, rows and buttons once, and the buttons send their inputs on through
 * OnInputReceived. OnApplyModel sets the texts that stay the same while the window is open and
 * starts the rows' entrance, while OnModelChanged handles the flags and timers and may run each
 * second. The entrance tweens share one id, so they can be stopped without touching other
 * animations. OnDisabled stops them and restores the rows' scale.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>
/// The daily tasks window: the day's time left and its medal bar on top, the four task rows, the ten-day
/// bar with its steps and days left, and the collect or back button. An ended day shows only a note to
/// play on; a day whose tasks are all collected shows the finished note instead of the rows.
/// </summary>
public sealed class DailyTasksWindowView : BaseWindowViewWithModel<DailyTasksWindowModel, DailyTasksWindowInputs>
{
    public const string kTemplatePath = "Windows/DailyTasks";
    /// <summary>
    /// The layout in Build gives each row a quarter of the task area, so a different count needs
    /// other offsets there.
    /// </summary>
    public const int kRows = 4;
    /// <summary>
    /// One row's own scale-up time.
    /// </summary>
    public const float kScaleAnimationDurationInSeconds = 0.15f;
    /// <summary>
    /// The span over which the row starts are spread, not the delay of each row.
    /// </summary>
    public const float kScaleAnimationFullDelayInSeconds = 0.25f;
    public static readonly Vector2 kSize = new(980, 1780);

    private readonly List<DailyTaskItemView> _rows = new();
    private KitWindowFrame? _frame;
    // The rows' own entrance, kept apart from the window's open animation, which runs on the view.
    private readonly object _rowsTweens = new();

    public IReadOnlyList<DailyTaskItemView> DailyTaskItemViews => _rows;
    public KitButton? CollectButton { get; private set; }
    public KitButton? BackButton { get; private set; }
    public PrizeBarView? TopPrizeBar { get; private set; }
    public PrizeBarWithStepsView? BottomPrizeBar { get; private set; }
    public Text? TasksTimerText { get; private set; }
    public Text? BottomBarTimerText { get; private set; }
    public Text? TasksFinishedText { get; private set; }
    public Text? PlayToUnlockText { get; private set; }
    public SceneObject? ContentContainer { get; private set; }
    public SceneObject? LockedContainer { get; private set; }
    public SceneObject? TasksFinishedContainer { get; private set; }
    public SceneObject? TasksContainer { get; private set; }
    public SceneObject? BottomBarContainer { get; private set; }

    /// <summary>Where the task medals land: the day bar's chest.</summary>
    public RectTransform? FlyDestination => TopPrizeBar?.ChestTransform;

    public string TitleText => _frame?.TitleText ?? "";

    /// <summary>
    /// Fills an empty root. The finished and locked sections start hidden, and OnModelChanged
    /// decides later which section is seen.
    /// </summary>
    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        // Equal anchors pin the window to the middle of its parent, so SizeDelta is its actual
        // size and does not stretch with the parent.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<DailyTasksWindowView>();
        var frame = KitWindowFrame.Build(root.AddChild("Window"), assets);
        frame.SetSize(kSize);
        frame.ShowClose(true);
        view._frame = frame;
        // The frame's own close button becomes the window's, which lets OnModelChanged hide it
        // together with the back button.
        view.CloseButton = frame.Close!.Button;
        var body = frame.Content!.SceneObject;

        view.ContentContainer = KitAssets.Rect(body, "Content", Vector2.Zero, Vector2.One).SceneObject;
        var content = view.ContentContainer;
        assets.Image(KitAssets.Fixed(content, "TimerIcon", new Vector2(0.36f, 0.975f), new Vector2(56f, 56f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view.TasksTimerText = assets.DisplayText(KitAssets.Rect(content, "TasksTimer", new Vector2(0.4f, 0.95f), new Vector2(0.8f, 1f)).SceneObject, 44);
        view.TasksTimerText.Alignment = TextAnchor.MiddleLeft;
        var top = KitAssets.Fixed(content, "TopPrizeBar", new Vector2(0.5f, 0.885f), new Vector2(860f, 160f)).SceneObject;
        view.TopPrizeBar = PrizeBarView.Build(top, assets, new Vector2(860f, 160f));

        // The task area and the finished note take the same rectangle, so only one of them may be
        // active at a time.
        view.TasksContainer = KitAssets.Rect(content, "Tasks", new Vector2(0f, 0.33f), new Vector2(1f, 0.8f)).SceneObject;
        for (int i = 0; i < kRows; i++)
        {
            // Rows run from the top down, each 0.24 high with a gap of 0.01: row 0 spans 0.76 to
            // 1, row 1 spans 0.51 to 0.75 and row 3 ends at 0.01.
            float yMax = 1f - i * 0.25f;
            var row = KitAssets.Rect(view.TasksContainer, "Task" + i, new Vector2(0f, yMax - 0.24f), new Vector2(1f, yMax)).SceneObject;
            view._rows.Add(DailyTaskItemView.Build(row, assets));
        }
        view.TasksFinishedContainer = KitAssets.Rect(content, "Finished", new Vector2(0f, 0.33f), new Vector2(1f, 0.8f)).SceneObject;
        assets.Image(KitAssets.Fixed(view.TasksFinishedContainer, "Check", new Vector2(0.5f, 0.62f), new Vector2(180f, 180f)).SceneObject, KitSprites.kCheck);
        view.TasksFinishedText = assets.DisplayText(KitAssets.Rect(view.TasksFinishedContainer, "Text", new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.45f)).SceneObject, 52);
        view.TasksFinishedContainer.SetActive(false);

        var buttons = KitAssets.Rect(content, "Buttons", new Vector2(0f, 0f), new Vector2(1f, 0.1f)).SceneObject;
        // Collect and Back are both built here, and OnModelChanged shows just one of them at a
        // time.
        view.CollectButton = DailyTasksKit.Button(buttons, assets, "Collect", ButtonColor.Green, () => view.OnInputReceived(DailyTasksWindowInputs.Collect, null));
        view.BackButton = DailyTasksKit.Button(buttons, assets, "Back", ButtonColor.Orange, () => view.OnInputReceived(DailyTasksWindowInputs.Close, null));

        // A sibling of the content and not its child, because the content is switched off whenever
        // this note is shown.
        view.LockedContainer = KitAssets.Rect(body, "Locked", new Vector2(0f, 0.33f), new Vector2(1f, 1f)).SceneObject;
        assets.Image(KitAssets.Fixed(view.LockedContainer, "Lock", new Vector2(0.5f, 0.62f), new Vector2(180f, 180f)).SceneObject, KitSprites.kLock).PreserveAspect = true;
        view.PlayToUnlockText = assets.DisplayText(KitAssets.Rect(view.LockedContainer, "Text", new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.45f)).SceneObject, 52);
        view.LockedContainer.SetActive(false);

        // Placed under the body, not the content, so the long bar can stay visible while the
        // content is hidden.
        view.BottomBarContainer = KitAssets.Rect(body, "BottomBar", new Vector2(0f, 0.11f), new Vector2(1f, 0.32f)).SceneObject;
        var bottomTimer = KitAssets.Rect(view.BottomBarContainer, "Timer", new Vector2(0.2f, 0.84f), new Vector2(0.8f, 1f)).SceneObject;
        view.BottomBarTimerText = assets.DisplayText(bottomTimer, 38);
        var bottom = KitAssets.Fixed(view.BottomBarContainer, "BottomPrizeBar", new Vector2(0.5f, 0.4f), new Vector2(860f, 250f)).SceneObject;
        view.BottomPrizeBar = PrizeBarWithStepsView.Build(bottom, assets, new Vector2(860f, 250f));
    }

    /// <summary>
    /// The entrance starts here and not in OnModelChanged, which the timer's tick would otherwise
    /// use to replay it each second.
    /// </summary>
    protected override void OnApplyModel(DailyTasksWindowModel? model)
    {
        if (model == null) return;
        if (_frame != null) _frame.TitleText = model.TitleText;
        if (CollectButton != null) CollectButton.Text = model.ClaimText;
        if (BackButton != null) BackButton.Text = model.BackText;
        if (TasksFinishedText != null) TasksFinishedText.Value = model.TaksFinishedText;
        if (PlayToUnlockText != null) PlayToUnlockText.Value = model.PlayToUnlockText;
        // Stops an entrance still running from an earlier model, which would scale the rows
        // against the new one.
        SceneObject.Runtime?.Tweens.Kill(_rowsTweens);
        if (!model.IsTaksFinished && SceneObject.Runtime?.Tweens is { } tweens)
        {
            // The rows come in one after another: all hidden for a frame, then each scales up a little after the one above.
            foreach (var row in _rows) row.Transform.LocalScale = Vector3.Zero;
            // A zero delay leaves the start to the tween engine. Without tweens the rows are never
            // hidden, so they cannot get stuck at zero scale.
            tweens.DelayedCall(0f, AnimateTasksView).SetId(_rowsTweens);
        }
    }

    /// <summary>
    /// Sets each section from the flags and remembers no previous state, so repeated calls with the
    /// same model give the same result.
    /// </summary>
    protected override void OnModelChanged(DailyTasksWindowModel model)
    {
        LockedContainer?.SetActive(model.IsEnded);
        ContentContainer?.SetActive(!model.IsEnded);
        BottomBarContainer?.SetActive(model.HasBottomBar);
        if (model.IsEnded)
        {
            // An earlier change may have hidden the close button while prizes waited; it must
            // return here, because the back button is inside the hidden content.
            CloseButton?.SceneObject.SetActive(true);
            return;
        }
        if (TasksTimerText != null) TasksTimerText.Value = model.TasksTimerText;
        if (BottomBarTimerText != null) BottomBarTimerText.Value = model.BottomTimerText;
        // While prizes wait, Collect is the only one of the three buttons shown; Back and Close
        // return when there is nothing to claim.
        CollectButton?.SceneObject.SetActive(model.IsReadyToClaim);
        BackButton?.SceneObject.SetActive(!model.IsReadyToClaim);
        CloseButton?.SceneObject.SetActive(!model.IsReadyToClaim);
        TasksFinishedContainer?.SetActive(model.IsTaksFinished);
        TasksContainer?.SetActive(!model.IsTaksFinished);
    }

    /// <summary>
    /// With four rows the starts are 0.25 / 4 = 0.0625 s apart: 0, 0.0625, 0.125 and 0.1875 s, and
    /// the last row is full size at about 0.34 s. A completed row's pop drives the same scale but
    /// starts at 0.5 s at the earliest, after its fill, so longer times here could make the two
    /// overlap.
    /// </summary>
    private void AnimateTasksView()
    {
        if (SceneObject.Runtime?.Tweens is not { } tweens) return;
        int n = _rows.Count;
        for (int i = 0; i < n; i++)
            _rows[i].Transform.DOScale(1f, kScaleAnimationDurationInSeconds).SetEase(Ease.OutBack)
                .SetDelay(kScaleAnimationFullDelayInSeconds / n * i).SetId(_rowsTweens);
    }

    /// <summary>
    /// A stopped entrance or completion pop can leave rows at zero or between scales. Setting them
    /// to 1 lets the next opening start from full-size rows even when no entrance plays.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        SceneObject.Runtime?.Tweens.Kill(_rowsTweens);
        foreach (var row in _rows) row.Transform.LocalScale = Vector3.One;
    }
}

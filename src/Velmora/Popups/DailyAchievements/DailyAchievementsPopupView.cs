/*
 * Builds the popup's objects, shows the popup model on them and makes the gift chest hop. Build
 * fills the private fields; OnEnabled then connects the gift button and starts the hop, and
 * OnDisabled stops it and puts the chest back. OnModelChanged writes the title, points bar, timer
 * and currency. Task rows are not part of Build: the mediator requests them one at a time through
 * AddTaskView and destroys them itself.
 */
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.LiveOps.DailyTasks.Achievements;
using Velmora.UI.Currency;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.DailyAchievements;

/// <summary>The daily achievements: the time until new tasks, the day's task rows, and the gift under a bar of its three points.</summary>
public sealed class DailyAchievementsPopupView : BaseWindowViewWithModel<DailyAchievementsPopupModel, DailyAchievementsInput>
{
    public const string kTemplatePath = "Popups/DailyAchievements";
    public static readonly Vector2 kSize = new(980, 1600);
    public const float kIntervalGiftBox = 0.5f;
    public const float kDurationGiftBox = 0.2f;
    public const float kHeightGiftJump = 40f;
    public const float kGiftJumpPower = 1f;
    public const int kGiftJumpNums = 1;
    public static readonly Vector3 kGiftJumpScaleValue = new(0.9f, 0.9f, 0.9f);

    private KitWindowFrame? _frame;
    private Text? _txtTitle;
    private Text? _txtTimer;
    private KitProgressBar? _progressBar;
    private Button? _collectGift;
    private CurrencyView? _currencyView;
    /// <summary>
    /// The chest's resting pose, taken by StartGiftJump before the hop begins and put back by
    /// OnDisabled.
    /// </summary>
    private Vector3 _giftStartPosition;
    private Vector3 _giftStartScale = Vector3.One;
    /// <summary>
    /// Loops without end, so it has to be killed when the view is disabled.
    /// </summary>
    private Sequence? _giftJump;
    private readonly List<DailyAchievementsGiftView> _giftViews = new();

    public SceneObject? TasksContainer { get; private set; }
    public Text? Timer => _txtTimer;
    public KitProgressBar? ProgressBar => _progressBar;
    public Button? CollectGift => _collectGift;
    public CurrencyView? CurrencyView => _currencyView;
    public IReadOnlyList<DailyAchievementsGiftView> GiftViews => _giftViews;
    /// <summary>
    /// The mediator takes this rectangle's corners to place the prize hint over the chest; null
    /// while there is no gift button.
    /// </summary>
    public RectTransform? GiftTransform => _collectGift?.SceneObject.UseTransform<RectTransform>();

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var rect = root.UseTransform<RectTransform>();
        // Equal anchors fix the window to its parent's centre and make SizeDelta its true size.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<DailyAchievementsPopupView>();
        view._frame = KitWindowFrame.Build(root.AddChild("Window"), assets);
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        view.CloseButton = view._frame.Close!.Button;
        view._txtTitle = view._frame.Title;
        var body = view._frame.Content!.SceneObject;
        assets.Image(KitAssets.Fixed(body, "TimerIcon", new Vector2(0.06f, 0.97f), new Vector2(56f, 56f)).SceneObject, KitSprites.kTimer).PreserveAspect = true;
        view._txtTimer = assets.DisplayText(KitAssets.Rect(body, "Timer", new Vector2(0.1f, 0.94f), new Vector2(0.5f, 1f)).SceneObject, 44);
        view._txtTimer.Alignment = TextAnchor.MiddleLeft;
        var coinsHolder = KitAssets.Fixed(body, "Coins", new Vector2(0.78f, 0.97f), KitCurrencyPill.kSize).SceneObject;
        var pill = KitCurrencyPill.Build(coinsHolder.AddChild("Pill"), assets);
        pill.Kind = CurrencyKind.Coins;
        pill.ShowPlus(false);
        view._currencyView = pill.SceneObject.AddComponent<CurrencyView>();
        view._currencyView.TxtCoins = pill.Amount;
        view._currencyView.FlyDestinationRect = pill.Icon?.RectTransform;
        view._currencyView.ScaleElements = pill.Transform;
        // The rows' anchors are fractions of this container, which covers the body from 24% to 92%
        // of its height and leaves the strip below to the bar and the gift.
        view.TasksContainer = KitAssets.Rect(body, "Tasks", new Vector2(0f, 0.24f), new Vector2(1f, 0.92f)).SceneObject;
        var bar = KitAssets.Fixed(body, "Progress", new Vector2(0.42f, 0.12f), new Vector2(620f, 64f)).SceneObject;
        view._progressBar = KitProgressBar.Build(bar.AddChild("Slider"), assets);
        view._progressBar.SetSize(new Vector2(620f, 64f));
        // Splits the bar by the same constant that OnModelChanged divides by, so one point fills
        // one segment.
        view._progressBar.SetSegments(DailyAchievementsManager.kMaxCountRewards);
        var gift = KitAssets.Fixed(body, "Gift", new Vector2(0.88f, 0.12f), new Vector2(170f, 170f)).SceneObject;
        // The picture is made a raycast target because the Button added next sits on the same
        // object and needs it to receive taps.
        assets.Image(gift, "Sprites/Effects/Chest", raycast: true).PreserveAspect = true;
        view._collectGift = gift.AddComponent<Button>();
        var label = KitAssets.Rect(body, "GiftTitle", new Vector2(0.72f, 0.01f), new Vector2(1.04f, 0.06f)).SceneObject;
        var giftView = label.AddComponent<DailyAchievementsGiftView>();
        giftView.Title = assets.DisplayText(label, 30, outline: 4f);
        view._giftViews.Add(giftView);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_collectGift != null) AddListener(_collectGift, DailyAchievementsInput.CollectGiftInput);
        StartGiftJump();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Killed before the pose is restored, or the running tween could move the chest again.
        _giftJump?.Kill();
        _giftJump = null;
        if (_collectGift != null)
        {
            // The hop may be cut off halfway. Without this reset the next start would take the
            // raised, shrunken pose as its resting one, and the chest would drift with each
            // opening.
            _collectGift.Transform.LocalPosition = _giftStartPosition;
            _collectGift.Transform.LocalScale = _giftStartScale;
        }
    }

    // The chest hops now and then, so the player sees there is something to open.
    private void StartGiftJump()
    {
        if (_collectGift == null) return;
        var gift = _collectGift.Transform;
        // Taken before the runtime check below, so OnDisabled has the right pose to restore even
        // when no tween was made.
        _giftStartPosition = gift.LocalPosition;
        _giftStartScale = gift.LocalScale;
        if (gift.SceneObject.Runtime == null) return;
        // One pass is a wait of 0.5 s and then 0.2 s in which the jump and the shrinking run
        // together. Yoyo plays the next pass backwards, which brings the chest down and then
        // waits, so it rests for 1 s between hops.
        _giftJump = gift.Tweens().Sequence()
            .AppendInterval(kIntervalGiftBox)
            .Append(gift.DOLocalJump(_giftStartPosition + new Vector3(0f, kHeightGiftJump, 0f), kGiftJumpPower, kGiftJumpNums, kDurationGiftBox))
            .Join(gift.DOScale(kGiftJumpScaleValue, kDurationGiftBox))
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(this);
    }

    protected override void OnModelChanged(DailyAchievementsPopupModel model)
    {
        if (_frame != null) _frame.TitleText = model.LocalizationTitle;
        // Progress is a float, so the division keeps its fraction: with three points to gather,
        // two fill two thirds of the bar.
        if (_progressBar != null) _progressBar.Value = model.Progress / DailyAchievementsManager.kMaxCountRewards;
        // A custom TimeSpan format needs its colons escaped; 5 hours, 7 minutes and 9 seconds read
        // "05:07:09".
        if (_txtTimer != null) _txtTimer.Value = model.TimerValue.ToString(@"hh\:mm\:ss", global::System.Globalization.CultureInfo.InvariantCulture);
        // A model without a CurrencyModel leaves the currency view as it was.
        if (_currencyView != null && model.CurrencyModel != null) _currencyView.Model = model.CurrencyModel;
    }

    /// <summary>A task row at place <paramref name="index"/> of <paramref name="count"/> rows.</summary>
    public DailyAchievementsPopupTaskView AddTaskView(int index, int count)
    {
        // A row never takes more than a quarter of the container: three rows get 0.25 each and
        // leave the last quarter empty, while five get 0.2 each.
        float height = 1f / Math.Max(4, count);
        // Anchors count from the bottom, so the top falls as the index grows. Index 1 of 3 has its
        // top at 0.75 and its bottom at 0.515, as 6% of the slot is kept as a gap.
        float top = 1f - index * height;
        var row = KitAssets.Rect(TasksContainer!, "Task" + index, new Vector2(0f, top - height * 0.94f), new Vector2(1f, top)).SceneObject;
        return DailyAchievementsPopupTaskView.Build(row, UiKit.Assets(row));
    }
}

/*
 * Builds and fills the window of the seven-day chain. Register ties Build to the template path,
 * and Build creates the whole scene tree: the day cards, milestone bar, empty milestone row and
 * two keys. After that, OnModelChanged only writes values into those parts, while SetMilestones
 * adds marks to the row as they are needed. Key presses leave as DailyBonusInput values through
 * listeners that last while the view is enabled. CanDouble has to be set before the model arrives,
 * since the double key's visibility is worked out there.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The seven-day popup: a row of seven day cards (reached days lit, paid ones ticked), the milestone bar with
/// its gifts, the claim key and the key that doubles the claim.
/// </summary>
public sealed class DailyBonusPopupView_V1 : BaseWindowViewWithModel<DailyBonusModel_OLD, DailyBonusInput>
{
    public const string kTemplatePath = "Popups/DailyBonus_V1";
    public static readonly Vector2 kSize = new(980f, 1100f);
    /// <summary>
    /// The step from one card to the next. Seven steps take 868 units of the 980-wide window, and
    /// each card is drawn 8 narrower to leave a gap.
    /// </summary>
    private const float kDayWidth = 124f;

    private KitWindowFrame? _frame;
    /// <summary>
    /// Filled only by Build, one cell per day in order, so a cell's index is also its index in the
    /// model's lists.
    /// </summary>
    private readonly List<DayCell> _days = new();
    private KitProgressBar? _slider;
    private KitButton? _claimButton;
    private KitButton? _doubleButton;
    /// <summary>
    /// Grows to the largest number of milestones seen; surplus marks are hidden, not removed.
    /// </summary>
    private readonly List<Text> _milestones = new();

    /// <summary>One day of the row.</summary>
    public sealed record DayCell(SceneObject Root, Text Day, Text Count, Image Icon, SceneObject Current, SceneObject Complete);

    public IReadOnlyList<DayCell> Days => _days;

    public IReadOnlyList<Text> Milestones => _milestones;

    public KitButton? ClaimButton => _claimButton;

    public KitButton? DoubleButton => _doubleButton;

    public KitProgressBar? Slider => _slider;

    /// <summary>Registers the template; nothing in the game opens this popup, so only its callers do.</summary>
    public static void Register(EngineRuntime runtime)
    {
        // The check makes repeated calls harmless: a path already registered is left alone.
        if (!runtime.Templates.Contains(kTemplatePath)) runtime.Templates.Register(kTemplatePath, root => Build(root, runtime));
    }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        // Comes before the GiftKit.Block calls below, which ask the runtime for the kit's window,
        // bar and buttons by path.
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<DailyBonusPopupView_V1>();
        var window = KitAssets.Fixed(root, "Window", new Vector2(0.5f, 0.5f), kSize, Vector2.Zero).SceneObject;
        view._frame = GiftKit.Block<KitWindowFrame>(runtime, KitPaths.kWindow, window, "Frame");
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        for (int i = 0; i < DailyBonusManager_OLD.kMaxDay; i++)
        {
            // Subtracting 3 centres a row of seven: day 1 stands at -372, day 4 at 0 and day 7 at
            // 372. A different number of days needs a different offset.
            var cell = KitAssets.Fixed(body, "Day" + (i + 1), new Vector2(0.5f, 0.78f), new Vector2(kDayWidth - 8f, 220f),
                new Vector2((i - 3) * kDayWidth, 0f)).SceneObject;
            assets.Image(cell, KitSprites.kCard);
            var day = assets.BodyText(KitAssets.Rect(cell, "Day", new Vector2(0f, 0.78f), new Vector2(1f, 0.98f)).SceneObject, 26);
            // The glow is only a starting picture; OnModelChanged replaces it when a sprite for
            // the day can be loaded.
            var icon = assets.Image(KitAssets.Fixed(cell, "Icon", new Vector2(0.5f, 0.5f), new Vector2(80f, 80f)).SceneObject, KitSprites.kGlow);
            icon.PreserveAspect = true;
            var count = assets.DisplayText(KitAssets.Rect(cell, "Count", new Vector2(0f, 0.04f), new Vector2(1f, 0.26f)).SceneObject, 30, outline: 3f);
            // Anchors outside 0 to 1 let the glow stick out past the card, by 4% of its width at
            // each side and 3% of its height above and below.
            var current = KitAssets.Rect(cell, "Current", new Vector2(-0.04f, -0.03f), new Vector2(1.04f, 1.03f)).SceneObject;
            var glow = assets.Image(current, KitSprites.kGlow);
            glow.RaycastTarget = false;
            // Created after the texts and icon, so it is moved to the front of the sibling order
            // to be drawn behind them.
            current.SetAsFirstSibling();
            var complete = KitAssets.Fixed(cell, "Complete", new Vector2(0.8f, 0.8f), new Vector2(48f, 48f)).SceneObject;
            assets.DisplayText(complete, 40, outline: 4f).Value = "✓";
            view._days.Add(new DayCell(cell, day, count, icon, current, complete));
        }
        view._slider = GiftKit.Block<KitProgressBar>(runtime, KitPaths.kProgressBar, body, "Milestones");
        var sliderRect = view._slider.SceneObject.UseTransform<RectTransform>();
        // Equal anchors pin the bar to one point, so it keeps its own size instead of stretching
        // with the window's content.
        sliderRect.AnchorMin = sliderRect.AnchorMax = new Vector2(0.5f, 0.5f);
        sliderRect.AnchoredPosition = new Vector2(0f, -20f);
        var marks = KitAssets.Rect(body, "MilestoneDays", new Vector2(0.06f, 0.36f), new Vector2(0.94f, 0.44f)).SceneObject;
        // The marks are added later with a size but no position; this group lines them up.
        var layout = marks.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 12f;
        view._claimButton = GiftKit.Block<KitButton>(runtime, KitPaths.kButton, body, "Claim");
        view._claimButton.Color = ButtonColor.Green;
        // The two keys stand 0.22 either side of the middle, at 0.28 and 0.72. OnModelChanged
        // moves this one when it is alone.
        Place(view._claimButton, new Vector2(0.28f, 0.12f));
        view._doubleButton = GiftKit.Block<KitButton>(runtime, KitPaths.kButton, body, "Double");
        view._doubleButton.Color = ButtonColor.Purple;
        Place(view._doubleButton, new Vector2(0.72f, 0.12f));
        // Kept because the number of milestones is not known here; SetMilestones needs both the
        // row and the assets to create its marks.
        view._milestoneParent = marks;
        view._assets = assets;
    }

    private SceneObject? _milestoneParent;
    private KitAssets? _assets;

    /// <summary>
    /// Pins a key to one point of its parent, given as a fraction of width and height. It clears
    /// any offset, so it can be called again to move the key.
    /// </summary>
    private static void Place(KitButton button, Vector2 anchor)
    {
        var rect = button.SceneObject.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_claimButton?.Button is { } claim) AddListener(claim, DailyBonusInput.ClaimInput);
        if (_doubleButton?.Button is { } twice) AddListener(twice, DailyBonusInput.BonusClaimInput);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Undoes OnEnabled, so enabling the view again does not leave two listeners on one key.
        if (_claimButton?.Button is { } claim) RemoveListener(claim);
        if (_doubleButton?.Button is { } twice) RemoveListener(twice);
    }

    /// <summary>Whether the double-claim key is offered at all (it needs the rewarded ad).</summary>
    public bool CanDouble { get; set; } = true;

    protected override void OnModelChanged(DailyBonusModel_OLD model)
    {
        if (_frame != null) _frame.TitleText = model.LocalizationTitle;
        for (int i = 0; i < _days.Count; i++)
        {
            var cell = _days[i];
            // The loop runs over the cards, not the model's days: cards without a day are hidden,
            // and days beyond the last card are not shown.
            bool has = i < model.Entity.Count;
            cell.Root.SetActive(has);
            if (!has) continue;
            cell.Day.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", model.LocalizationDay, i + 1);
            cell.Count.Value = "x" + model.Entity[i].Count;
            // The day's own picture when the content has one, else the game's picture of the prize.
            if (i < model.Sprites.Count && SceneObject.Runtime?.Resources.TryLoadSprite(model.Sprites[i], out var sprite) == true) cell.Icon.Sprite = sprite;
            else if (Velmora.Effects.Rewards.RewardIcons.Load(SceneObject.Runtime?.Resources, model.Entity[i].Id) is { } icon) cell.Icon.Sprite = icon;
            // A flag list shorter than the prize list counts as false for the missing days.
            cell.Current.SetActive(i < model.IsCurrent.Count && model.IsCurrent[i]);
            cell.Complete.SetActive(i < model.IsComplete.Count && model.IsComplete[i]);
        }
        if (_slider != null) _slider.Value = model.SliderValue;
        if (_claimButton != null) _claimButton.Text = model.LocalizationOk;
        if (_doubleButton != null)
        {
            _doubleButton.Text = model.LocalizationDouble;
            // Needs both an unpaid day and an ad on offer. It must run before the claim key is
            // placed, since that reads the double key's ActiveSelf.
            _doubleButton.SceneObject.SetActive(model.IsBonusActive && CanDouble);
            // Alone, the claim key takes the middle.
            if (_claimButton != null) Place(_claimButton, new Vector2(_doubleButton.SceneObject.ActiveSelf ? 0.28f : 0.5f, 0.12f));
        }
    }

    /// <summary>The milestone row: one mark per milestone, its day count or a tick once collected.</summary>
    public void SetMilestones(IReadOnlyList<DailyBonusPrizeModel> milestones)
    {
        if (_milestoneParent == null || _assets == null) return;
        // Only the shortfall is created, so repeated rebuilds reuse the same marks.
        while (_milestones.Count < milestones.Count)
        {
            var obj = _milestoneParent.AddChild("Milestone" + _milestones.Count);
            obj.UseTransform<RectTransform>().SizeDelta = new Vector2(90f, 70f);
            _milestones.Add(_assets.DisplayText(obj, 36, outline: 4f));
        }
        // Runs over the marks, not the milestones: going from four milestones to three hides the
        // fourth mark.
        for (int i = 0; i < _milestones.Count; i++)
        {
            bool has = i < milestones.Count;
            _milestones[i].SceneObject.SetActive(has);
            if (has) _milestones[i].Value = milestones[i].IsComplete ? "✓" : milestones[i].Day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}

using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Level.Goals;
using Velmora.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Level.Hud;

/// <summary>
/// The running level's frame: the top bar with the main goal, the customers still to come and
/// the coins held, the pause button, the combo banner and the in-level booster bar.
/// </summary>
public sealed class LevelHudView : BaseHud, IUpdatable
{
    public const string kGoalFormat = "{0}<color={1}>/{2}</color>";
    public const float kGoalTweenDuration = 0.5f;
    public const string kGoalTextColorCode = "#FFE9A8";
    /// <summary>The top bar's drawing order while it shows above the popups (the win banner's moment).</summary>
    public const int kChefTopBarAboveOrder = 800;
    public const float kSliderDuration = 0.8f;
    public static readonly Color kLeadColor = new(0.35f, 0.75f, 0.3f, 1f);
    public static readonly Color kBehindColor = new(0.85f, 0.25f, 0.25f, 1f);
    public const float kMaxScaleFactor = 2f;
    public const float kScaleDuration = 0.2f;
    public const float kFadeDuration = 0.3f;
    public const float kMultiplyOut = 1.15f;
    public const float kMultiplyIn = 0.9f;
    public const float kTime = 0.6f;
    /// <summary>Height of one active-booster seat, as a share of the screen.</summary>
    public const float kSeatHeight = 0.065f;
    /// <summary>Width of a seat, as a share of the screen (a square on a tall screen).</summary>
    public const float kSeatWidth = 0.12f;

    /// <summary>The in-level boosters that show an icon while they act.</summary>
    public static readonly BoosterType[] kActiveIcons = { BoosterType.IngameFreezeTime, BoosterType.IngameServeAll };

    /// <summary>The in-level boosters the bar shows, left to right.</summary>
    public static readonly BoosterType[] kBoosters = { BoosterType.IngameTrash, BoosterType.IngameFreezeTime, BoosterType.IngameServeAll };

    private float _value;
    private float _from;
    private int _target;
    private int _max;
    private float _elapsed = kGoalTweenDuration;

    public Text? MainGoalText { get; set; }
    public Canvas? TopBarCanvas { get; set; }
    public CanvasGroup? TopBarFader { get; set; }
    public Image? MainGoalIcon { get; set; }
    /// <summary>The goal icon's picture for each main goal kind, by the kind's value.</summary>
    public GoalPictures<MainGoalType> MainGoalSprites { get; set; } = GoalPictures<MainGoalType>.None;
    /// <summary>The picture beside the count of what limits the level: customers, or the clock on a timed level.</summary>
    public Image? DurationIcon { get; set; }
    /// <summary>That picture for each limit kind, by the kind's value.</summary>
    public GoalPictures<DurationObjectiveType> DurationSprites { get; set; } = GoalPictures<DurationObjectiveType>.None;
    /// <summary>The level's extra rule, hanging under the goal for the whole level; hidden on a level without one.</summary>
    public Image? SecondaryGoalIcon { get; set; }
    /// <summary>The rule's picture for each rule kind, by the kind's value (none for no rule).</summary>
    public GoalPictures<SecondaryGoalType> SecondaryGoalSprites { get; set; } = GoalPictures<SecondaryGoalType>.None;
    public Text? CustomersLeftText { get; set; }
    public SceneObject? CustomersRoot { get; set; }
    public SceneObject? ClosedTag { get; set; }
    public Text? ClosedText { get; set; }
    public Text? CoinsText { get; set; }
    public SceneObject? ComboRoot { get; set; }
    public Text? ComboText { get; set; }
    /// <summary>The combo display on <see cref="ComboRoot"/>.</summary>
    public ComboHudView? Combo { get; set; }
    public SceneObject? BoostersRoot { get; set; }
    /// <summary>The booster bar on <see cref="BoostersRoot"/>.</summary>
    public IngameBoostersHudView? BoostersBar { get; set; }
    public SceneObject? DuelRoot { get; set; }
    public Image? DuelChefFill { get; set; }
    public Text? PlayerProgressText { get; set; }
    public Text? ChefProgressText { get; set; }
    public SceneObject? ChefWait { get; set; }
    public Text? ChefWaitText { get; set; }
    public SceneObject? ChefCheck { get; set; }
    public ChiefView? Chief { get; set; }
    /// <summary>The player's chef on the duel bar; its second picture is the leader's.</summary>
    public Image? ChefImage { get; set; }
    public Image? DarkChefImage { get; set; }
    public Sprite?[] ChefSprites { get; set; } = Array.Empty<Sprite?>();
    public Sprite?[] DarkChefSprites { get; set; } = Array.Empty<Sprite?>();
    /// <summary>The wait screen: the dimmed bar behind, the frame with the phrase, and the timer under it.</summary>
    public SceneObject? DarkChefBg { get; set; }
    public RectTransform? DarkChefFrame { get; set; }
    public RectTransform? TimerFrame { get; set; }
    public Text? DarkChefPhrase { get; set; }
    public Text? ChefDoneText { get; set; }
    /// <summary>Where the wait screen's frame and timer slide in from, off their places.</summary>
    public const float kFrameStartY = 420f;
    public const float kTimerStartX = 900f;
    public const float kFrameMoveDuration = 1f;
    public IngameBoosterItemView[] Boosters { get; set; } = Array.Empty<IngameBoosterItemView>();
    public Image? DuelPlayerBar { get; set; }

    /// <summary>The icon of each acting booster, shown in its seat.</summary>
    public Dictionary<BoosterType, Image> ActiveIcons { get; } = new();

    private readonly List<BoosterType> _seats = new();
    private int _lastCustomersLeft;
    private int _lastTimeLeft = -1;
    private Sequence? _sequenceCoinsEntering;

    /// <summary>The acting boosters in their seats, top first.</summary>
    public IReadOnlyList<BoosterType> Seats => _seats;

    private float _slider;
    private float _sliderFrom;
    private float _sliderTarget;
    private float _sliderElapsed = kSliderDuration;

    /// <summary>Where the duel slider is drawn now (it runs after the real standing).</summary>
    public float Slider => _slider;

    /// <summary>The goal value drawn now (it runs after the real value).</summary>
    public float Value => _value;

    protected override void OnActivated() { }

    protected override void OnDeactivated() { }

    /// <summary>Moves the goal number to <paramref name="value"/> over half a second.</summary>
    public void SetGoal(int value, int max, bool immediately = false)
    {
        _max = max;
        _target = value;
        _from = _value;
        _elapsed = immediately ? kGoalTweenDuration : 0f;
        if (immediately) _value = value;
        DrawGoal();
    }

    /// <summary>Shows the picture of the level's main goal kind on the goal counter.</summary>
    public void SetMainGoalIcon(MainGoalType goal)
    {
        MainGoalSprites.ShowOn(MainGoalIcon, goal);
    }

    /// <summary>Shows the picture of what limits the level beside its count.</summary>
    public void SetDurationObjective(DurationObjectiveType objective)
    {
        DurationSprites.ShowOn(DurationIcon, objective);
    }

    /// <summary>Shows the picture of the level's extra rule under the goal, or nothing when it has none.</summary>
    public void SetSecondaryGoal(SecondaryGoalType goal)
    {
        if (SecondaryGoalIcon == null) return;
        SecondaryGoalIcon.SceneObject.SetActive(goal != SecondaryGoalType.None && SecondaryGoalSprites.ShowOn(SecondaryGoalIcon, goal));
    }

    /// <summary>Writes the customers still to come; a change punches the number, a rise takes the closed tag away.</summary>
    public void SetCustomersLeft(int? left, bool animate = false)
    {
        CustomersRoot?.SetActive(left != null);
        if (left == null || CustomersLeftText == null) return;
        int value = Math.Max(0, left.Value);
        if (value == _lastCustomersLeft && CustomersLeftText.Value.Length > 0) return;
        if (value > _lastCustomersLeft) SetClosedTagActive(false);
        CustomersLeftText.Value = value.ToString(CultureInfo.InvariantCulture);
        _lastCustomersLeft = value;
        if (animate) Punch(CustomersLeftText.Transform);
    }

    /// <summary>Seconds left from which every tick of a timed level's clock pulses.</summary>
    public const int kTimerPulseSeconds = 10;

    /// <summary>
    /// Writes a timed level's clock. It pulses like the customers counter on each of the last
    /// seconds and when time is added, so the end never comes unannounced.
    /// </summary>
    public void SetTimeLeft(int seconds)
    {
        CustomersRoot?.SetActive(true);
        if (CustomersLeftText == null) return;
        int value = Math.Max(0, seconds);
        if (value == _lastTimeLeft) return;
        bool pulse = _lastTimeLeft >= 0 && (value > _lastTimeLeft || value <= kTimerPulseSeconds);
        _lastTimeLeft = value;
        CustomersLeftText.Value = TimeLeftText(value);
        if (pulse) Punch(CustomersLeftText.Transform);
    }

    /// <summary>A clock's text: minutes and two-digit seconds, 1:30 or 0:05.</summary>
    public static string TimeLeftText(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>True while a count's punch is running (the clock's pulse among them).</summary>
    public bool IsCountPunching => CustomersLeftText != null && Tweens?.IsTweening(CustomersLeftText.Transform) == true;

    private void Punch(Transform text)
    {
        if (Tweens is not { } tweens) return;
        tweens.Kill(text);
        text.LocalScale = Vector3.One;
        tweens.Sequence()
            .Append(text.DOScale(kMaxScaleFactor, kScaleDuration))
            .Append(text.DOScale(1f, kScaleDuration))
            .SetId(text);
    }

    /// <summary>Coins arriving at the goal: the icon swells and settles.</summary>
    public void AnimateCoinsEntering()
    {
        if (MainGoalIcon == null || Tweens is not { } tweens) return;
        var icon = MainGoalIcon.Transform;
        _sequenceCoinsEntering?.Kill();
        _sequenceCoinsEntering = tweens.Sequence()
            .Append(icon.DOScale(1.35f, 0.17f).SetEase(Ease.InOutSine))
            .Append(icon.DOScale(0.85f, 0.13f).SetEase(Ease.InOutSine))
            .Append(icon.DOScale(1.1f, 0.2f).SetEase(Ease.InOutSine))
            .Append(icon.DOScale(1f, 0.2f).SetEase(Ease.InOutSine))
            .SetId(icon);
    }

    /// <summary>The goal icon's jelly after a finished order.</summary>
    public void PlayGoalJelly()
    {
        if (MainGoalIcon == null || Tweens is not { } tweens) return;
        var icon = MainGoalIcon.Transform;
        tweens.Complete(icon);
        icon.LocalScale = Vector3.One;
        icon.DOJellyYoyo(kMultiplyOut, kMultiplyIn, kTime).SetId(icon);
    }

    /// <summary>Completes the goal icon's animations (the level's end decision).</summary>
    public void CompleteGoalIconTweens()
    {
        if (MainGoalIcon != null) Tweens?.Complete(MainGoalIcon.Transform);
    }

    /// <summary>Fades the top bar in or out.</summary>
    public void SetTopBarVisible(bool visible)
    {
        if (TopBarFader == null || Tweens is not { } tweens)
        {
            if (TopBarFader != null) TopBarFader.Alpha = visible ? 1f : 0f;
            return;
        }
        tweens.Kill(TopBarFader);
        TopBarFader.DOFade(visible ? 1f : 0f, kFadeDuration).SetId(TopBarFader);
    }

    /// <summary>
    /// Shows or hides an acting booster's icon. An icon that comes takes the next free seat under
    /// the top bar; one that goes frees its seat and the icons below move up.
    /// </summary>
    public void SetActiveIcon(BoosterType type, bool active)
    {
        if (active && !_seats.Contains(type)) _seats.Add(type);
        if (!active) _seats.Remove(type);
        foreach (var (booster, icon) in ActiveIcons)
        {
            int seat = _seats.IndexOf(booster);
            icon.SceneObject.SetActive(seat >= 0);
            if (seat < 0) continue;
            var rect = icon.SceneObject.UseTransform<RectTransform>();
            float top = 0.915f - seat * kSeatHeight;
            rect.AnchorMin = new Vector2(0.02f, top - kSeatHeight + 0.005f);
            rect.AnchorMax = new Vector2(0.02f + kSeatWidth, top);
            if (active && booster == type && Tweens is { } tweens)
            {
                icon.Transform.LocalScale = new Vector3(0.3f);
                icon.Transform.DOScale(1f, kScaleDuration).SetEase(Ease.OutBack).SetId(icon.Transform);
            }
        }
    }

    /// <summary>Where the goal counter's coins land, in the HUD's space.</summary>
    public Vector3 MainGoalPosition => PositionOf(MainGoalIcon?.Transform);

    /// <summary>Where a finished combo's coins start, in the HUD's space.</summary>
    public Vector3 ComboPosition => PositionOf(ComboRoot?.Transform);

    /// <summary>
    /// Where an element of this HUD stands now. The canvas is laid out first: a frame that drew
    /// nothing yet (or a bar just moved) has not placed its rectangles.
    /// </summary>
    public Vector3 PositionOf(Transform? element)
    {
        if (SceneObject.Runtime is { } runtime && SceneObject.GetComponentInParent<Canvas>()?.RootCanvas is { } canvas)
        {
            canvas.Refresh(runtime.ScreenSize);
            canvas.RectTransform.Apply();
        }
        return (element ?? Transform).Position;
    }

    /// <summary>A point of the kitchen as seen on the HUD: through the camera to the screen, and from there into the canvas.</summary>
    public Vector3 KitchenToHud(Vector3 world)
    {
        var runtime = SceneObject.Runtime;
        var camera = runtime?.MainCamera;
        var canvas = SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        if (runtime == null || camera == null || canvas == null) return world;
        var screen = camera.WorldToScreen(new Vector2(world.X, world.Y), runtime.ScreenSize);
        Matrix3x2.Invert(canvas.CanvasToScreen(runtime.ScreenSize), out var toCanvas);
        var at = Vector2.Transform(screen, toCanvas);
        return new Vector3(at.X, at.Y, 0f);
    }

    private TweenManager? Tweens => SceneObject.Runtime?.Tweens;

    public void SetClosedTagActive(bool active) => ClosedTag?.SetActive(active);

    public void SetCoins(int coins)
    {
        if (CoinsText != null) CoinsText.Value = coins.ToCoinsFormat();
    }

    public void SetCombo(string? text)
    {
        ComboRoot?.SetActive(text != null);
        if (text != null && ComboText != null) ComboText.Value = text;
    }

    public void SetDuel(DarkchefDuelTopBarModel? duel)
    {
        DuelRoot?.SetActive(duel != null);
        if (duel is not { } d) return;
        if (Math.Abs(d.Slider - _sliderTarget) > 1e-4f)
        {
            _sliderFrom = _slider;
            _sliderTarget = d.Slider;
            _sliderElapsed = 0f;
        }
        // The bars swap colours when the dark chef pulls ahead.
        bool chefAhead = d.IsChefLeading;
        if (DuelPlayerBar != null) DuelPlayerBar.Color = chefAhead ? kBehindColor : kLeadColor;
        if (DuelChefFill != null)
        {
            DuelChefFill.Color = chefAhead ? kLeadColor : kBehindColor;
            DuelChefFill.FillAmount = _slider;
        }
        // The leader's portrait wears the golden ring; on a tie both are plain.
        if (ChefImage != null && ChefSprites.Length > 1) ChefImage.Sprite = ChefSprites[d.IsPlayerLeading && !d.IsTie ? 1 : 0];
        if (DarkChefImage != null && DarkChefSprites.Length > 1) DarkChefImage.Sprite = DarkChefSprites[d.IsChefLeading && !d.IsTie ? 1 : 0];
        if (PlayerProgressText != null) PlayerProgressText.Value = d.PlayerProgress.ToString(CultureInfo.InvariantCulture);
        if (ChefProgressText != null) ChefProgressText.Value = d.ChefProgress.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The wait phrase and the done text the wait screen shows.</summary>
    public void SetChefTexts(string phrase, string done)
    {
        if (DarkChefPhrase != null) DarkChefPhrase.Value = phrase;
        if (ChefDoneText != null) ChefDoneText.Value = done;
    }

    /// <summary>
    /// Opens the wait screen: the bar dims, the frame drops into place and then the timer slides in
    /// under it, showing <paramref name="seconds"/>.
    /// </summary>
    public void ShowChefWait(string seconds)
    {
        ChefWait?.SetActive(true);
        DarkChefBg?.SetActive(true);
        if (ChefWaitText != null) ChefWaitText.Value = seconds;
        if (DarkChefFrame == null || TimerFrame == null) return;
        DarkChefFrame.SceneObject.SetActive(true);
        TimerFrame.SceneObject.SetActive(true);
        DarkChefFrame.AnchoredPosition = new Vector2(0f, kFrameStartY);
        TimerFrame.AnchoredPosition = new Vector2(kTimerStartX, 0f);
        if (Tweens is not { } tweens)
        {
            DarkChefFrame.AnchoredPosition = Vector2.Zero;
            TimerFrame.AnchoredPosition = Vector2.Zero;
            return;
        }
        tweens.Kill(DarkChefFrame);
        tweens.Kill(TimerFrame);
        var timer = TimerFrame;
        DarkChefFrame.DOAnchorPosY(0f, kFrameMoveDuration).SetEase(Ease.InOutBack).SetId(DarkChefFrame)
            .OnComplete(() => timer.DOAnchorPosX(0f, kFrameMoveDuration).SetEase(Ease.InOutBack).SetId(timer));
    }

    public void SetChefWaitSeconds(string seconds)
    {
        if (ChefWaitText != null) ChefWaitText.Value = seconds;
    }

    public void HideChefWait()
    {
        TimerFrame?.SceneObject.SetActive(false);
        DarkChefFrame?.SceneObject.SetActive(false);
        DarkChefBg?.SetActive(false);
        ChefWait?.SetActive(false);
    }

    public void SetChefCheck(bool shown)
    {
        ChefCheck?.SetActive(shown);
        ChefDoneText?.SceneObject.SetActive(shown);
    }

    public void Update()
    {
        float dt = SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        if (_sliderElapsed < kSliderDuration)
        {
            _sliderElapsed += dt;
            float u = Math.Min(1f, _sliderElapsed / kSliderDuration);
            // Eased out: quick at first, settling on the standing.
            _slider = _sliderFrom + (_sliderTarget - _sliderFrom) * (1f - (1f - u) * (1f - u));
            if (DuelChefFill != null) DuelChefFill.FillAmount = _slider;
        }
        if (_elapsed >= kGoalTweenDuration) return;
        _elapsed += dt;
        float t = Math.Min(1f, _elapsed / kGoalTweenDuration);
        _value = _from + (_target - _from) * t;
        DrawGoal();
    }

    private void DrawGoal()
    {
        if (MainGoalText == null) return;
        MainGoalText.Value = string.Format(CultureInfo.InvariantCulture, kGoalFormat, (int)MathF.Round(_value), kGoalTextColorCode, _max);
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<LevelHudView>();
        var white = Color.White;
        var bar = UiBuild.Panel(root, "TopBar", new Vector2(0.02f, 0.925f), new Vector2(0.98f, 0.995f), new Color(0.32f, 0.18f, 0.3f, 0.92f));
        var skin = kit.Sprite(Velmora.UI.Kit.KitSprites.kDarkCard);
        if (skin != null) { bar.Sprite = skin; bar.Color = white; if (skin.HasBorder) bar.Type = ImageType.Sliced; }

        view.TopBarCanvas = bar.SceneObject.AddComponent<Canvas>();
        view.TopBarFader = bar.SceneObject.AddComponent<CanvasGroup>();
        view.MainGoalIcon = kit.Icon(bar.SceneObject, "MainGoalIcon", new Vector2(0.02f, 0.08f), new Vector2(0.12f, 0.92f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        // The rule hangs under the goal icon, below the bar, like the closed tag under the customers.
        view.SecondaryGoalIcon = kit.Icon(bar.SceneObject, "SecondaryGoalIcon", new Vector2(0.03f, -0.8f), new Vector2(0.11f, -0.04f), GoalIcons.kDontBurn);
        view.SecondaryGoalSprites = new(GoalIcons.For, kit.Sprite);
        view.SecondaryGoalIcon.SceneObject.SetActive(false);
        view.MainGoalText = kit.Display(bar.SceneObject, "MainGoal", new Vector2(0.13f, 0f), new Vector2(0.35f, 1f), 56, "");
        view.MainGoalText.Alignment = TextAnchor.MiddleLeft;
        view.MainGoalText.RichText = true;

        // The chef stands on the bar between the goal and the customers, his jacket hanging below it.
        var chief = kit.Icon(bar.SceneObject, "Chief", new Vector2(0.35f, -0.55f), new Vector2(0.45f, 1.25f), "Sprites/Level/ChefIdle");
        view.Chief = chief.SceneObject.AddComponent<ChiefView>();
        view.Chief.Picture = chief;
        foreach (var (clip, sprite) in new[] { (ChiefView.kIdle, "ChefIdle"), (ChiefView.kHappy, "ChefHappy"), (ChiefView.kSad, "ChefSad"), (ChiefView.kLookDown, "ChefWatchingDown") })
            view.Chief.SetPicture(clip, kit.Sprite("Sprites/Level/" + sprite));

        view.CustomersRoot = bar.SceneObject.AddChild("Customers");
        var customersRect = view.CustomersRoot.UseTransform<RectTransform>();
        customersRect.AnchorMin = new Vector2(0.46f, 0f);
        customersRect.AnchorMax = new Vector2(0.66f, 1f);
        customersRect.SizeDelta = Vector2.Zero;
        view.DurationIcon = kit.Icon(view.CustomersRoot, "CustomersIcon", new Vector2(0f, 0.1f), new Vector2(0.4f, 0.9f), GoalIcons.kCustomers);
        view.DurationSprites = new(o => GoalIcons.For(o), kit.Sprite);
        view.CustomersLeftText = kit.Display(view.CustomersRoot, "CustomersLeft", new Vector2(0.42f, 0f), new Vector2(1f, 1f), 56, "");
        // The tag hangs under the counter rather than on it, so the customers still to come stay readable; it
        // hangs close under the bar's edge, clear of the menu board a kitchen's front wall carries below it. The
        // badge is a pill stretched round the word: kept to its own proportions it would shrink to a dot.
        var closedTag = kit.Icon(view.CustomersRoot, "ClosedTag", new Vector2(-0.05f, -0.42f), new Vector2(1.05f, -0.02f), Velmora.UI.Kit.KitSprites.kBadge);
        closedTag.PreserveAspect = false;
        if (closedTag.Sprite is { HasBorder: true }) closedTag.Type = ImageType.Sliced;
        view.ClosedTag = closedTag.SceneObject;
        view.ClosedText = kit.Display(view.ClosedTag, "Closed", new Vector2(0.06f, 0f), new Vector2(0.94f, 1f), 34, "Closed");
        view.ClosedText.BestFit = true;
        view.ClosedText.MinSize = 20;
        view.ClosedText.MaxSize = 34;
        view.ClosedTag.SetActive(false);

        kit.Icon(bar.SceneObject, "CoinsIcon", new Vector2(0.67f, 0.12f), new Vector2(0.75f, 0.88f), "Sprites/Icons/CoinsStack");
        view.CoinsText = kit.Display(bar.SceneObject, "Coins", new Vector2(0.75f, 0f), new Vector2(0.88f, 1f), 48, "0");


        BuildCombo(root, kit, view);

        // The duel bar under the top bar on dark chef levels: the player's share in green, the chef's in red.
        var duel = UiBuild.Panel(root, "DuelBar", new Vector2(0.06f, 0.88f), new Vector2(0.94f, 0.915f), new Color(0.35f, 0.75f, 0.3f, 1f));
        view.DuelRoot = duel.SceneObject;
        view.DuelPlayerBar = duel;
        view.DuelChefFill = UiBuild.Panel(duel.SceneObject, "ChefFill", Vector2.Zero, Vector2.One, new Color(0.85f, 0.25f, 0.25f, 1f));
        view.DuelChefFill.Type = ImageType.Filled;
        view.DuelChefFill.FillMethod = FillMethod.Horizontal;
        view.DuelChefFill.FillOrigin = 1;
        view.DuelChefFill.Sprite = kit.Sprite(Velmora.UI.Kit.KitSprites.kBarFill);
        view.PlayerProgressText = kit.Display(duel.SceneObject, "PlayerProgress", new Vector2(0.07f, 0f), new Vector2(0.24f, 1f), 40, "0");
        view.ChefProgressText = kit.Display(duel.SceneObject, "ChefProgress", new Vector2(0.76f, 0f), new Vector2(0.93f, 1f), 40, "0");
        // The two rivals at the ends of the bar, the leader ringed in gold.
        view.ChefSprites = new[] { kit.Sprite("Sprites/Level/ChefPortrait"), kit.Sprite("Sprites/Level/ChefPortraitLead") };
        view.DarkChefSprites = new[] { kit.Sprite("Sprites/Level/DarkChefPortrait"), kit.Sprite("Sprites/Level/DarkChefPortraitLead") };
        view.ChefImage = kit.Icon(duel.SceneObject, "ChefImage", new Vector2(-0.06f, -0.9f), new Vector2(0.08f, 1.9f), "Sprites/Level/ChefPortrait");
        view.DarkChefImage = kit.Icon(duel.SceneObject, "DarkChefImage", new Vector2(0.92f, -0.9f), new Vector2(1.06f, 1.9f), "Sprites/Level/DarkChefPortrait");

        // The wait screen while the dark chef finishes: the kitchen dimmed, the frame with his portrait
        // and phrase, and the seconds left in a timer under it.
        view.ChefWait = root.AddChild("ChefWait");
        view.ChefWait.UseTransform<RectTransform>().Stretch();
        // Under the bars: the dim darkens the kitchen while the duel bar stays bright above it.
        view.ChefWait.SetAsFirstSibling();
        view.DarkChefBg = UiBuild.Panel(view.ChefWait, "DarkChefBg", new Vector2(0f, 0f), new Vector2(1f, 1f), new Color(0.08f, 0.04f, 0.1f, 0.55f)).SceneObject;
        var frame = kit.Icon(view.ChefWait, "DarkChefFrame", new Vector2(0.14f, 0.72f), new Vector2(0.86f, 0.84f), Velmora.UI.Kit.KitSprites.kDarkCard);
        frame.PreserveAspect = false;
        if (frame.Sprite is { HasBorder: true }) frame.Type = ImageType.Sliced;
        view.DarkChefFrame = frame.SceneObject.UseTransform<RectTransform>();
        kit.Icon(frame.SceneObject, "Portrait", new Vector2(0.02f, 0.08f), new Vector2(0.24f, 0.92f), "Sprites/Level/DarkChefPortraitLead");
        view.DarkChefPhrase = kit.Display(frame.SceneObject, "DarkChefPhrase", new Vector2(0.26f, 0.1f), new Vector2(0.97f, 0.9f), 40, "");
        view.DarkChefPhrase.BestFit = true;
        view.DarkChefPhrase.MinSize = 24;
        view.DarkChefPhrase.MaxSize = 40;
        var timer = kit.Icon(view.ChefWait, "TimerFrame", new Vector2(0.36f, 0.645f), new Vector2(0.64f, 0.715f), Velmora.UI.Kit.KitSprites.kTooltip);
        timer.PreserveAspect = false;
        if (timer.Sprite is { HasBorder: true }) timer.Type = ImageType.Sliced;
        view.TimerFrame = timer.SceneObject.UseTransform<RectTransform>();
        view.ChefWaitText = kit.Display(timer.SceneObject, "DarkChefTime", Vector2.Zero, Vector2.One, 48, "");
        view.ChefCheck = kit.Icon(duel.SceneObject, "ChefCheck", new Vector2(0.86f, -0.4f), new Vector2(0.98f, 1.4f), Velmora.UI.Kit.KitSprites.kCheck).SceneObject;
        view.ChefDoneText = kit.Display(root, "ChefDoneText", new Vector2(0.15f, 0.825f), new Vector2(0.85f, 0.875f), 56, "");
        view.ChefDoneText.OutlineColor = PopupKit.kOutline;
        view.ChefDoneText.OutlineWidth = 3f;
        view.DuelRoot.SetActive(false);
        view.ChefWait.SetActive(false);
        view.ChefCheck.SetActive(false);
        view.ChefDoneText.SceneObject.SetActive(false);

        // Seats for the boosters acting now, down the left edge under the top bar.
        foreach (var type in kActiveIcons)
        {
            var badge = kit.Icon(root, "Active" + type, new Vector2(0.02f, 0.86f), new Vector2(0.07f, 0.91f), Velmora.UI.Kit.KitSprites.kBadge);
            kit.Icon(badge.SceneObject, "Icon", new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), "Sprites/Icons/" + type);
            badge.SceneObject.SetActive(false);
            view.ActiveIcons[type] = badge;
        }

        view.BoostersRoot = root.AddChild("Boosters");
        var boostersRect = view.BoostersRoot.UseTransform<RectTransform>();
        // Bottom centre, between the kitchen's tools and the scene's own bin.
        boostersRect.AnchorMin = new Vector2(0.36f, 0.005f);
        boostersRect.AnchorMax = new Vector2(0.74f, 0.075f);
        boostersRect.SizeDelta = Vector2.Zero;
        var barView = view.BoostersRoot.AddComponent<IngameBoostersHudView>();
        view.BoostersBar = barView;
        // The bar's plate under the buttons: its colour tells the level's difficulty.
        barView.BackgroundImageWithoutSlots = Plate(kit, view.BoostersRoot, "BackgroundWithoutSlots", new Vector2(0f, 0f), new Vector2(1f, 0.45f));
        barView.BackgroundImage = Plate(kit, view.BoostersRoot, "Background", Vector2.Zero, Vector2.One);
        foreach (var name in new[] { "Normal", "NormalB" })
        {
            barView.AbTestBackgroundSprites.Add(kit.Sprite(kHudSprites + "BoosterBar" + name));
            barView.AbTestBackgroundSpritesWithoutSlots.Add(kit.Sprite(kHudSprites + "BoosterStrip" + name));
        }
        // The difficulty lists start with the normal entry, so a hard level reads entry 1.
        foreach (var name in new[] { "Normal", "Hard", "VeryHard", "Darkchef" })
        {
            barView.DifficultyBackgroundSprites.Add(kit.Sprite(kHudSprites + "BoosterBar" + name));
            barView.DifficultyBackgroundSpritesWithoutSlots.Add(kit.Sprite(kHudSprites + "BoosterStrip" + name));
        }
        barView.SetDifficultyBackground(DifficultyType.Normal, 0);
        view.Boosters = new IngameBoosterItemView[kBoosters.Length];
        for (int i = 0; i < kBoosters.Length; i++)
        {
            float x0 = i / (float)kBoosters.Length;
            view.Boosters[i] = BuildBooster(kit, view.BoostersRoot, kBoosters[i], new Vector2(x0 + 0.02f, 0f), new Vector2(x0 + 0.31f, 1f));
            barView.Buttons.Add(view.Boosters[i]);
        }
    }

    public const string kHudSprites = "Sprites/Level/Hud/";

    // The combo under the top bar: the fire behind the ribbon with the run's title, the coins of
    // the level reached under it, the timer draining beneath and sparkles at the ribbon's ends.
    private static void BuildCombo(SceneObject root, PopupKit kit, LevelHudView view)
    {
        var white = Color.White;
        view.ComboRoot = root.AddChild("Combo");
        var rect = view.ComboRoot.UseTransform<RectTransform>();
        rect.AnchorMin = new Vector2(0.22f, 0.7f);
        rect.AnchorMax = new Vector2(0.78f, 0.83f);
        rect.SizeDelta = Vector2.Zero;
        var combo = view.ComboRoot.AddComponent<ComboHudView>();
        view.Combo = combo;
        combo.ViewContainer = view.ComboRoot;
        var fireRoot = view.ComboRoot.AddChild("Fire");
        var fireRect = fireRoot.UseTransform<RectTransform>();
        // The flames rise above the ribbon, their base hidden behind it.
        fireRect.AnchorMin = new Vector2(0.18f, 0.55f);
        fireRect.AnchorMax = new Vector2(0.82f, 1.95f);
        fireRect.SizeDelta = Vector2.Zero;
        combo.ComboParent = fireRoot;
        combo.ComboSkeleton = kit.Icon(fireRoot, "FireSkeleton", Vector2.Zero, Vector2.One, kHudSprites + "ComboFireStart");
        combo.FirePictures[ComboHudView.kComboStartAnimation] = kit.Sprite(kHudSprites + "ComboFireStart");
        combo.FirePictures[ComboHudView.kComboLoopAnimation] = kit.Sprite(kHudSprites + "ComboFireLoop");
        combo.FirePictures[ComboHudView.kComboEndAnimation] = kit.Sprite(kHudSprites + "ComboFireEnd");
        var ribbon = UiBuild.Panel(view.ComboRoot, "Ribbon", new Vector2(0f, 0.42f), new Vector2(1f, 0.92f), new Color(0.95f, 0.45f, 0.15f, 0.95f));
        var skin = kit.Sprite(Velmora.UI.Kit.KitSprites.kRibbon);
        if (skin != null) { ribbon.Sprite = skin; ribbon.Color = white; if (skin.HasBorder) ribbon.Type = ImageType.Sliced; }
        view.ComboText = kit.Display(ribbon.SceneObject, "ComboText", Vector2.Zero, Vector2.One, 56, "");
        view.ComboText.OutlineColor = PopupKit.kOutline;
        view.ComboText.OutlineWidth = 3f;
        combo.Title = view.ComboText;
        kit.Icon(view.ComboRoot, "CoinIcon", new Vector2(0.3f, 0.14f), new Vector2(0.42f, 0.42f), "Sprites/Icons/CoinsStack");
        var coins = kit.Display(view.ComboRoot, "ComboCoins", new Vector2(0.42f, 0.12f), new Vector2(0.75f, 0.44f), 44, "");
        coins.Alignment = TextAnchor.MiddleLeft;
        coins.OutlineColor = PopupKit.kOutline;
        coins.OutlineWidth = 3f;
        combo.ComboSubtitles.Add(coins);
        var back = kit.Icon(view.ComboRoot, "TimerBack", new Vector2(0.18f, 0f), new Vector2(0.82f, 0.12f), kHudSprites + "ComboTimerBack");
        back.PreserveAspect = false;
        if (back.Sprite is { HasBorder: true }) back.Type = ImageType.Sliced;
        var fill = kit.Icon(back.SceneObject, "TimerFill", new Vector2(0.02f, 0.1f), new Vector2(0.98f, 0.9f), kHudSprites + "ComboTimerFill");
        fill.PreserveAspect = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        combo.TimerFill = fill;
        var particles = view.ComboRoot.AddComponent<ComboHudParticlesView>();
        combo.Particles = particles;
        var hit = kit.Icon(view.ComboRoot, "HitSparkle", new Vector2(0.4f, 0.45f), new Vector2(0.6f, 1.05f), "Sprites/Level/Sparkle");
        var left = kit.Icon(view.ComboRoot, "SparkleLeft", new Vector2(-0.06f, 0.55f), new Vector2(0.08f, 0.95f), "Sprites/Level/Sparkle");
        var right = kit.Icon(view.ComboRoot, "SparkleRight", new Vector2(0.92f, 0.55f), new Vector2(1.06f, 0.95f), "Sprites/Level/Sparkle");
        particles.HitParticleSystems = new[] { hit.SceneObject };
        particles.ScaleParticleSystems = new[] { left.SceneObject, right.SceneObject };
        hit.Transform.LocalScale = Vector3.Zero;
        view.ComboRoot.SetActive(false);
    }

    private static Image Plate(PopupKit kit, SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var plate = kit.Icon(parent, name, min, max, kHudSprites + "BoosterBarNormal");
        plate.PreserveAspect = false;
        if (plate.Sprite is { HasBorder: true }) plate.Type = ImageType.Sliced;
        return plate;
    }

    // A button: a glow behind, the booster's picture, the lock while locked, the count (or the
    // infinity sign) in a badge, and a "+" badge that buys when none is held.
    private static IngameBoosterItemView BuildBooster(PopupKit kit, SceneObject parent, BoosterType type, Vector2 min, Vector2 max)
    {
        var slot = UiBuild.Panel(parent, "Booster" + type, min, max, new Color(1f, 1f, 1f, 0f));
        slot.RaycastTarget = true;
        var item = slot.SceneObject.AddComponent<IngameBoosterItemView>();
        item.Type = type;
        item.ActivationButton = slot.SceneObject.AddComponent<Button>();
        var glow = kit.Icon(slot.SceneObject, "ActivationGlow", new Vector2(-0.25f, -0.25f), new Vector2(1.25f, 1.25f), kHudSprites + "ActivationGlow");
        item.ActivationEffectObject = glow.SceneObject;
        var burst = kit.Icon(slot.SceneObject, "ActivationBurst", new Vector2(-0.1f, -0.1f), new Vector2(1.1f, 1.1f), "Sprites/Level/Sparkle");
        item.ActivationEffect = burst.SceneObject;
        burst.SceneObject.SetActive(false);
        item.BoosterImage = kit.Icon(slot.SceneObject, "Icon", Vector2.Zero, Vector2.One, "Sprites/Icons/" + type);
        item.DefaultSprite = item.BoosterImage.Sprite;
        item.ClosedSprite = kit.Sprite(kHudSprites + "BoosterClosed");
        item.LockObject = kit.Icon(slot.SceneObject, "Lock", new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.8f), Velmora.UI.Kit.KitSprites.kLock).SceneObject;
        var sparkle = kit.Icon(slot.SceneObject, "Sparkle", new Vector2(0f, 0.6f), new Vector2(0.3f, 1f), "Sprites/Level/Sparkle");
        item.BoosterParticles = new[] { sparkle.SceneObject };
        var badge = kit.Icon(slot.SceneObject, "CountBadge", new Vector2(0.6f, -0.05f), new Vector2(1.05f, 0.4f), Velmora.UI.Kit.KitSprites.kBadge);
        item.CountRoot = badge.SceneObject;
        item.CountText = kit.Display(badge.SceneObject, "Count", Vector2.Zero, Vector2.One, 36, "");
        item.InfinitySign = kit.Icon(badge.SceneObject, "Infinity", new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.8f), kHudSprites + "InfinitySign").SceneObject;
        var buy = kit.Icon(slot.SceneObject, "Buy", new Vector2(0.6f, -0.05f), new Vector2(1.05f, 0.4f), Velmora.UI.Kit.KitSprites.kPillPlus);
        buy.RaycastTarget = true;
        item.BuyButton = buy.SceneObject.AddComponent<Button>();
        glow.SceneObject.SetActive(false);
        return item;
    }
}

/*
 * Builds the journey window, fills its list with one row per chapter and moves the list to the
 * step worth showing. Build creates the controls once, and each model change throws the rows away
 * and builds them again. A focus request goes through FocusOnElement, which applies it at once if
 * the list has a usable layout and otherwise parks it until the window's scale animation
 * completes. ApplyFocus then jumps or tweens the scroll position. The order of _chapterViews must
 * match the order of the rows, because scroll positions are computed from a chapter's index.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Effects.Rewards;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// The journey window: the chapters of the player's group of ten as a scrolling list of rows, each with
/// its bar and steps, and a back button. It scrolls to the next step worth looking at once it has shown
/// the progress.
/// </summary>
public sealed class JourneyWindowView : BaseWindowViewWithModel<JourneyWindowModel, JourneyWindowInputs>
{
    public const string kTemplatePath = "Windows/Journey";
    public const float kDefaultScrollDuration = 0.7f;
    public static readonly Vector2 kSize = new(1000f, 1720f);

    private readonly List<ChapterView> _chapterViews = new();
    private KitWindowFrame? _frame;
    private KitList? _list;
    private KitRoundButton? _back;
    private EngineRuntime? _runtime;
    private bool _isScrolling;
    /// <summary>
    /// Serves only as a sign that a focus is waiting; the real target is read from FocusedStep,
    /// since null there is a valid request for the top.
    /// </summary>
    private ChapterProgressStepBase? _pendingFocus;
    private bool _pendingAnimate;

    /// <summary>
    /// Raised only when an animated scroll completes; a focus applied as a jump does not raise it.
    /// </summary>
    public event Action? ScrollAnimationEnded;

    public IReadOnlyList<ChapterView> ChapterViews => _chapterViews;

    public KitList? List => _list;

    public KitRoundButton? BackButton => _back;

    private float _scrollDuration = kDefaultScrollDuration;
    private Ease _scrollEase = Ease.OutQuart;

    public float ScrollDuration { get => _scrollDuration; set => _scrollDuration = value; }

    public Ease ScrollEase { get => _scrollEase; set => _scrollEase = value; }

    /// <summary>Plays the steps' sounds; handed over by the mediator.</summary>
    public Action<SoundType>? PlaySound { get; set; }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        KitTemplates.Register(runtime);
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<JourneyWindowView>();
        view._runtime = runtime;
        var window = KitAssets.Fixed(root, "Window", new Vector2(0.5f, 0.5f), kSize, new Vector2(0f, -20f)).SceneObject;
        view._frame = GiftKit.Block<KitWindowFrame>(runtime, KitPaths.kWindow, window, "Frame");
        view._frame.SetSize(kSize);
        view._frame.ShowClose(true);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        var listSlot = KitAssets.Rect(body, "Chapters", new Vector2(0.02f, 0.1f), new Vector2(0.98f, 1f)).SceneObject;
        view._list = GiftKit.Block<KitList>(runtime, KitPaths.kList, listSlot, "List");
        view._back = GiftKit.Block<KitRoundButton>(runtime, KitPaths.kBackButton, body, "Back");
        // The view only reports the press as an input and does not close or navigate by itself.
        view._back.Button!.OnClick.AddListener(() => view.OnInputReceived(JourneyWindowInputs.Back, null));
        var backRect = view._back.SceneObject.UseTransform<RectTransform>();
        backRect.AnchorMin = backRect.AnchorMax = new Vector2(0.1f, 0.045f);
        backRect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SCALE_ANIMATION_COMPLETED += ApplyPendingFocus;
        // A vertical position of 0 is the bottom of the list, so an animated focus that follows
        // starts from there unless something else moves the list first.
        if (_list?.Scroll is { } scroll) scroll.NormalizedPosition = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SCALE_ANIMATION_COMPLETED -= ApplyPendingFocus;
        ClearChapters();
        // Dropped so that a request left from this showing is not applied when the next scale
        // animation completes.
        _pendingFocus = null;
    }

    protected override void OnModelChanged(JourneyWindowModel model)
    {
        if (_frame != null) _frame.TitleText = model.TitleText;
        InitializeChapters(model);
    }

    private void InitializeChapters(JourneyWindowModel model)
    {
        // Runs before the null check and before any row is added, so repeated model changes
        // replace the rows instead of appending to them.
        ClearChapters();
        if (_list == null || _runtime == null) return;
        var assets = new KitAssets(_runtime);
        foreach (var chapter in model.Chapters)
        {
            var row = _list.AddRow("Chapter" + chapter.NumberInOrder, ChapterView.kRowHeight);
            var view = ChapterView.Build(row, assets);
            // The delegate is copied into the row here, so PlaySound has to be set before the
            // model arrives; a later change does not reach rows already built.
            view.PlaySound = PlaySound;
            view.Bind(chapter);
            view.Init(chapter.FromLevel, chapter.ToLevel);
            _chapterViews.Add(view);
        }
    }

    private void ClearChapters()
    {
        foreach (var view in _chapterViews) view.StopAndMarkShown();
        _chapterViews.Clear();
        _list?.Clear();
        // Kills the scroll tween by the id ApplyFocus gives it, so it does not go on moving a list
        // whose rows are gone.
        _runtime?.Tweens.Kill(this);
        // Otherwise only the tween's completion callback clears this flag, and left true it would
        // make FocusOnNextAvailableStep return at once.
        _isScrolling = false;
    }

    /// <summary>A picture for a reward step: the stack of coins for coins, else the entity's own.</summary>
    public Velmora.Engine.Resources.Sprite? IconOf(EntityType type, string path) =>
        _runtime != null && _runtime.Resources.TryLoadSprite(path, out var sprite) ? sprite : null;

    public static string IconPathOf(EntityType type) => type == EntityType.CoinsUSA ? "Sprites/Icons/CoinsStack" : RewardIcons.PathOf(type);

    /// <summary>Scrolls to the locked step nearest the player above the progress last shown, or to the top.</summary>
    public void FocusOnNextAvailableStep(JourneyManager journey, bool hasNewProgress)
    {
        if (_isScrolling || _list?.Scroll == null) return;
        ChapterProgressStepBase? next = null;
        int best = int.MaxValue;
        foreach (var chapter in _chapterViews)
        {
            // Each chapter offers at most one candidate, the first match in its own step order.
            var step = chapter.ProgressSteps.FirstOrDefault(s => !s.IsOpened && s.TargetLevel > journey.LastSavedProgress);
            if (step == null) continue;
            int distance = Math.Abs(step.TargetLevel - journey.CurrentPlayerLevel);
            // With the player at level 15, candidates at 14 and 21 are 1 and 6 away, so 14 wins.
            // The strict comparison keeps the earlier chapter on a tie.
            if (distance < best)
            {
                best = distance;
                next = step;
            }
        }
        if (next != null) FocusOnElement(next, hasNewProgress);
        else FocusOnElement(null, hasNewProgress);
    }

    /// <summary>The step the list was last asked to show; null means the top.</summary>
    public ChapterProgressStepBase? FocusedStep { get; private set; }

    public void FocusOnElement(ChapterProgressStepBase? target, bool animate)
    {
        FocusedStep = target;
        if (!IsLayoutReady())
        {
            // A request for the top has no step, so the first chapter's first step stands in as
            // the non-null marker. With no chapters nothing is left pending.
            _pendingFocus = target ?? _chapterViews.FirstOrDefault()?.ProgressSteps.FirstOrDefault();
            _pendingAnimate = animate;
            return;
        }
        ApplyFocus(target, animate);
    }

    private void ApplyPendingFocus()
    {
        if (_pendingFocus == null) return;
        var target = FocusedStep;
        // Cleared before applying, so one request is not applied again by a later scale animation.
        _pendingFocus = null;
        ApplyFocus(target, _pendingAnimate);
    }

    private bool IsLayoutReady()
    {
        if (_list?.Scroll is not { Content: { } content, Viewport: { } viewport }) return false;
        Rebuild(content, viewport);
        // Content that fits inside the viewport also counts as not ready, as there is nothing to
        // scroll yet.
        return content.Rect.Height > 0f && viewport.Rect.Height > 0f && content.Rect.Height > viewport.Rect.Height;
    }

    // Rows added this frame are laid out only at its end; the focus needs their sizes now.
    private static void Rebuild(RectTransform content, RectTransform viewport)
    {
        LayoutRebuilder.Rebuild(content.SceneObject);
        LayoutRebuilder.Rebuild(viewport.SceneObject);
    }

    private void ApplyFocus(ChapterProgressStepBase? target, bool animate)
    {
        if (_list?.Scroll is not { } scroll) return;
        float position = target == null ? 1f : CalculateNormalizedPosition(target);
        // A request that arrives during a scroll jumps instead of starting a second tween under
        // the same id.
        if (!animate || _isScrolling || _runtime == null)
        {
            scroll.NormalizedPosition = new Vector2(0f, position);
            return;
        }
        _isScrolling = true;
        _runtime.Tweens.To(() => scroll.NormalizedPosition.Y, v => scroll.NormalizedPosition = new Vector2(0f, v), position, _scrollDuration)
            .SetEase(_scrollEase).SetId(this).OnComplete(() =>
            {
                // Cleared before the event is raised, so a listener can ask for the next focus
                // from its handler.
                _isScrolling = false;
                ScrollAnimationEnded?.Invoke();
            });
    }

    /// <summary>Where the list stands with the step's chapter in view: 1 at the top, 0 at the bottom.</summary>
    public float CalculateNormalizedPosition(ChapterProgressStepBase target)
    {
        if (_list?.Scroll is not { Content: { } content, Viewport: { } viewport }) return 0.5f;
        Rebuild(content, viewport);
        float h = content.Rect.Height, v = viewport.Rect.Height;
        if (h <= 0f || v <= 0f)
        {
            Velmora.Core.Log.Warning(Velmora.Core.Channel.Window, $"JourneyWindowView: Invalid dimensions - ContentHeight: {h}, ViewportHeight: {v}");
            return 0.5f;
        }
        // Also keeps the division below from having a zero or negative divisor.
        if (h <= v) return 0.5f;
        int index = _chapterViews.FindIndex(c => c.ProgressSteps.Contains(target));
        // The step belongs to none of the current rows, for example because they were rebuilt
        // since; the list then goes to its middle.
        if (index < 0) return 0.5f;
        // The chapter's middle, counted from the content's top, put in the middle of the viewport.
        float middle = index * (ChapterView.kRowHeight + KitList.kSpacing) + ChapterView.kRowHeight / 2f + 4f;
        // With content 3000 high, a viewport of 1000 and a middle at 1200, this gives 1 - (1200 -
        // 500) / 2000 = 0.65. A chapter whose middle lies within half a viewport of either end
        // would fall outside the range, so the clamp rests the list at that end.
        return Math.Clamp(1f - (middle - v / 2f) / (h - v), 0f, 1f);
    }
}

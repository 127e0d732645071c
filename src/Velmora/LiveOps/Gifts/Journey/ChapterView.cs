using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>
/// One chapter row of the journey window: number, name and description, the bar of its thirty levels and
/// its steps along it. Bound to a chapter it fills the bar from the progress last shown to the current one,
/// opening the steps passed on the way at their moments of the fill.
/// </summary>
public sealed class ChapterView : Component
{
    public const float kProgressAnimationTime = 1.0f;
    /// <summary>
    /// The band under the level captions that the group's last row fills with its chapter-end or coming-soon
    /// line; every row keeps it so the rows stay one height and the captions are never covered.
    /// </summary>
    public const float kEndBandHeight = 56f;
    private const float kBodyHeight = 380f;
    public const float kRowHeight = kBodyHeight + kEndBandHeight;
    private const float kBarWidth = 700f;

    /// <summary>The smallest size a chapter's description is set at to fit its two lines.</summary>
    public const int kDescriptionMinSize = 24;

    private readonly List<ChapterProgressStepBase> _progressSteps = new();
    private ChapterModel? _model;
    private int _from;
    private int _to;

    public Text? NameText { get; private set; }

    public Text? DescriptionText { get; private set; }

    public Text? NumberText { get; private set; }

    public KitProgressBar? Slider { get; private set; }

    public SceneObject? ChapterEnd { get; private set; }

    public Text? ChapterEndTitle { get; private set; }

    public Text? ChapterEndDescription { get; private set; }

    public SceneObject? ComingSoon { get; private set; }

    public Text? ComingSoonText { get; private set; }

    public IReadOnlyList<ChapterProgressStepBase> ProgressSteps => _progressSteps;

    public ChapterModel? Model => _model;

    /// <summary>The bar's value, read back for tests and the focus.</summary>
    public float SliderValue => Slider?.Value ?? 0f;

    public Action<SoundType>? PlaySound { get; set; }

    // The band's edges as shares of the row: clear of the card's bottom rim and a few pixels short of the lowest caption.
    private const float kEndBandBottom = 8f / kRowHeight;
    private const float kEndBandTop = (kEndBandHeight - 4f) / kRowHeight;

    // A height given as a share of the row's body, moved up over the end band.
    private static float Up(float ofBody) => (ofBody * kBodyHeight + kEndBandHeight) / kRowHeight;

    /// <summary>Builds a chapter row's parts under <paramref name="row"/>: a restaurant step, two reward steps and the chapter's end.</summary>
    public static ChapterView Build(SceneObject row, KitAssets assets)
    {
        var view = row.AddComponent<ChapterView>();
        view.NumberText = assets.DisplayText(KitAssets.Rect(row, "Number", new Vector2(0.03f, Up(0.83f)), new Vector2(0.2f, Up(0.98f))).SceneObject, 40, KitColors.kGold, 4f);
        view.NameText = assets.DisplayText(KitAssets.Rect(row, "Name", new Vector2(0.2f, Up(0.83f)), new Vector2(0.97f, Up(0.98f))).SceneObject, 50, outline: 5f);
        // Two lines at the full size, kept above the reward prizes that stand over the bar; a longer
        // description is set smaller rather than cut off.
        view.DescriptionText = assets.BodyText(KitAssets.Rect(row, "Description", new Vector2(0.05f, Up(0.67f)), new Vector2(0.95f, Up(0.83f))).SceneObject, 30);
        (view.DescriptionText.BestFit, view.DescriptionText.MinSize, view.DescriptionText.MaxSize) = (true, kDescriptionMinSize, 30);
        var barSlot = KitAssets.Fixed(row, "Bar", new Vector2(0.5f, Up(0.33f)), new Vector2(kBarWidth, 60f), Vector2.Zero).SceneObject;
        view.Slider = KitProgressBar.Build(barSlot.AddChild("Slider"), assets);
        view.Slider.SetSize(new Vector2(kBarWidth, 60f));
        view.Slider.UseYellow(true);
        view._progressSteps.Add(Step<RestaurantStep>(barSlot, assets, "RestaurantStep", 0f, false));
        view._progressSteps.Add(Step<ChapterProgressRewardStep>(barSlot, assets, "RewardStep1", 10f / 30f, true));
        view._progressSteps.Add(Step<ChapterProgressRewardStep>(barSlot, assets, "RewardStep2", 20f / 30f, true));
        view._progressSteps.Add(Step<ChapterProgressStepBase>(barSlot, assets, "ChapterEndStep", 1f, false));
        view.ChapterEnd = KitAssets.Rect(row, "ChapterEnd", new Vector2(0.05f, kEndBandBottom), new Vector2(0.95f, kEndBandTop)).SceneObject;
        view.ChapterEndTitle = assets.DisplayText(KitAssets.Rect(view.ChapterEnd, "Title", new Vector2(0f, 0f), new Vector2(0.5f, 1f)).SceneObject, 34, KitColors.kGold, 4f);
        view.ChapterEndDescription = assets.BodyText(KitAssets.Rect(view.ChapterEnd, "Description", new Vector2(0.5f, 0f), new Vector2(1f, 1f)).SceneObject, 28);
        view.ComingSoon = KitAssets.Rect(row, "ComingSoon", new Vector2(0.05f, kEndBandBottom), new Vector2(0.95f, kEndBandTop)).SceneObject;
        view.ComingSoonText = assets.DisplayText(KitAssets.Rect(view.ComingSoon, "Text", Vector2.Zero, Vector2.One).SceneObject, 36, KitColors.kGold, 4f);
        // The band is one caption high: its lines shrink rather than spill onto the captions above.
        foreach (var line in new[] { view.ChapterEndTitle, view.ChapterEndDescription, view.ComingSoonText })
            (line.BestFit, line.MinSize, line.MaxSize) = (true, 18, line.FontSize);
        view.ChapterEnd.SetActive(false);
        view.ComingSoon.SetActive(false);
        return view;
    }

    // A step's marker on the bar: a disc that fills when it opens, a lock until then, a check after; reward steps show their prize below.
    private static T Step<T>(SceneObject bar, KitAssets assets, string name, float at, bool reward) where T : ChapterProgressStepBase, new()
    {
        var obj = KitAssets.Fixed(bar, name, new Vector2(at, 0.5f), new Vector2(84f, 84f), Vector2.Zero).SceneObject;
        assets.Image(obj, KitSprites.kDarkCard);
        var fill = assets.Image(KitAssets.Rect(obj, "Fill", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCard);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        var step = obj.AddComponent<T>();
        step.FillImage = fill;
        var locked = assets.Image(KitAssets.Fixed(obj, "Lock", new Vector2(0.5f, 0.5f), new Vector2(54f, 54f)).SceneObject, KitSprites.kLock);
        locked.PreserveAspect = true;
        var check = assets.Image(KitAssets.Fixed(obj, "Check", new Vector2(0.5f, 0.5f), new Vector2(56f, 56f)).SceneObject, KitSprites.kCheck);
        check.PreserveAspect = true;
        step.LockedObjects.Add(locked.SceneObject);
        step.UnlockedObjects.Add(check.SceneObject);
        if (step is ChapterProgressRewardStep rewardStep && reward)
        {
            var icon = assets.Image(KitAssets.Fixed(obj, "Reward", new Vector2(0.5f, 1f), new Vector2(70f, 70f), new Vector2(0f, 50f)).SceneObject, KitSprites.kStar);
            icon.PreserveAspect = true;
            rewardStep.RewardIcon = icon;
            rewardStep.RewardCount = assets.DisplayText(KitAssets.Fixed(obj, "Count", new Vector2(0.5f, 1f), new Vector2(160f, 40f), new Vector2(40f, 26f)).SceneObject, 30, outline: 4f);
            rewardStep.LevelNumberText = assets.DisplayText(KitAssets.Fixed(obj, "LevelNumber", new Vector2(0.5f, 0f), new Vector2(160f, 40f), new Vector2(0f, -30f)).SceneObject, 30, outline: 4f);
            rewardStep.LevelText = assets.BodyText(KitAssets.Fixed(obj, "Level", new Vector2(0.5f, 0f), new Vector2(160f, 34f), new Vector2(0f, -62f)).SceneObject, 24);
        }
        return step;
    }

    /// <summary>Takes the chapter's texts and resets every step.</summary>
    public void Bind(ChapterModel model)
    {
        _model = model;
        if (NameText != null) NameText.Value = model.ChapterName;
        if (DescriptionText != null) DescriptionText.Value = model.ChapterDescription;
        if (NumberText != null) NumberText.Value = model.NumberInOrder.ToString(CultureInfo.InvariantCulture);
        foreach (var step in _progressSteps)
        {
            step.PlaySound = PlaySound;
            step.Init();
        }
    }

    /// <summary>Targets of the steps: the restaurant the level before the chapter, each other step ten levels on.</summary>
    public void CalculateTargetLevelsForSteps()
    {
        for (int i = 0; i < _progressSteps.Count; i++)
        {
            var step = _progressSteps[i];
            step.TargetLevel = step is RestaurantStep ? _from - 1 : Math.Max(_from - 1 + 10 * i, _from);
            step.UpdateVisualState();
        }
    }

    public void Init(int fromLevel, int toLevel)
    {
        _from = fromLevel;
        _to = toLevel;
        CalculateTargetLevelsForSteps();
        if (_model == null) return;
        if (_model.CurrentLevel < 1) ShowProgress(0);
        else if (_model.LastSavedProgress < _model.CurrentLevel) AnimateProgress(_model.LastSavedProgress, _model.CurrentLevel);
        else ShowProgress(_model.CurrentLevel);
        ChapterEnd?.SetActive(false);
        ComingSoon?.SetActive(false);
    }

    public IEnumerable<ChapterProgressRewardStep> RewardSteps => _progressSteps.OfType<ChapterProgressRewardStep>();

    public void EnableComingSoonChapter(string text)
    {
        if (ComingSoonText != null) ComingSoonText.Value = text;
        ComingSoon?.SetActive(true);
    }

    public void EnableChapterChapter(string title, string description)
    {
        if (ChapterEndTitle != null) ChapterEndTitle.Value = title;
        if (ChapterEndDescription != null) ChapterEndDescription.Value = description;
        ChapterEnd?.SetActive(true);
    }

    private int Length => _to - _from + 1;

    private void ShowProgress(int levels)
    {
        SetSlider(Math.Clamp(levels / (float)Length, 0f, 1f));
        foreach (var step in _progressSteps)
            if (step.TargetLevel <= levels + _from - 1) step.OpenImmediate();
    }

    private void AnimateProgress(int shown, int current)
    {
        var tweens = SceneObject.Runtime?.Tweens;
        tweens?.Kill(this);
        SetSlider(Math.Clamp(shown / (float)Length, 0f, 1f));
        if (tweens == null)
        {
            ShowProgress(current);
            return;
        }
        float end = Math.Clamp(current / (float)Length, 0f, 1f);
        var sequence = tweens.Sequence()
            .Append(tweens.To(() => SliderValue, SetSlider, end, kProgressAnimationTime).SetEase(Ease.OutQuart));
        foreach (var step in _progressSteps)
        {
            int t = step.TargetLevel;
            if (t <= shown + _from - 1) step.OpenImmediate();
            else if (t <= current + _from - 1)
                sequence.InsertCallback((t - shown - _from + 1) / (float)(current - shown) * kProgressAnimationTime, step.OpenAnimated);
        }
        sequence.SetId(this);
        PlaySound?.Invoke(SoundType.LoadingBars);
    }

    private void SetSlider(float value)
    {
        if (Slider != null) Slider.Value = value;
    }

    /// <summary>The chapter counts as shown: it does not animate again in this run.</summary>
    public void StopAndMarkShown()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        foreach (var step in _progressSteps) SceneObject.Runtime?.Tweens.Kill(step);
    }

    protected override void OnDestroy() => StopAndMarkShown();
}

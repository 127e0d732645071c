/*
 * Draws one daily task row and moves its bar from the progress the player last saw to the task's
 * real progress. Build creates the widgets, SetModel fills in the fixed texts, and Render redraws
 * whatever depends on progress or status. TryAnimateProgress changes ShownProgress on the row's
 * model step by step and calls Render after each step, so model and bar stay in agreement during
 * the fill. Its tweens carry the view as their id, which is how OnDisable stops them.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.LiveOps.DailyTasks.Window;

/// <summary>
/// One task row: title and description, a bar with "{0}/{1}", the medal prize, and a tick once done. It
/// shows the progress it showed last and, asked to, fills to the task's progress and pops when that completed it.
/// </summary>
public sealed class DailyTaskItemView : Component
{
    public const string kProgressFormat = "{0}/{1}";
    public const float kScaleInAnimationTime = 0.5f;
    public const float kScaleOutAnimationTime = 0.2f;
    public const float kMinScale = 0.8f;
    public const float kMaxScale = 1.06f;
    public const string kMedalSprite = KitSprites.kStar;

    private DailyTaskItemModel? _model;

    /// <summary>
    /// Raised when the fill ends, before the completion pop starts; the path without tweens does
    /// not raise it.
    /// </summary>
    public event Action<DailyTaskItemView, DailyTaskItemModel>? SLIDER_ANIMATION_COMPLETED;

    public Text? TitleText { get; private set; }
    public Text? DescriptionText { get; private set; }
    public KitProgressBar? Slider { get; private set; }
    public Text? CoinsRewardText { get; private set; }
    public Image? DefaultBack { get; private set; }
    public Image? CompletedBack { get; private set; }
    public Image? CheckIcon { get; private set; }

    /// <summary>Where a medal starts its flight.</summary>
    public RectTransform? MedalTransform { get; private set; }

    /// <summary>Plays the row's sounds; none in a bare view.</summary>
    public AudioManager? Audio { get; set; }

    public DailyTaskItemModel? Model => _model;

    public string ProgressText => Slider?.Caption?.Value ?? "";

    /// <summary>
    /// Must come before TryAnimateProgress, which returns false while there is no model. Null
    /// widgets are skipped, so a bare view can still hold a model.
    /// </summary>
    public void SetModel(DailyTaskItemModel model)
    {
        _model = model;
        var task = model.DailyTaskModel;
        if (TitleText != null) TitleText.Value = task.Title;
        if (DescriptionText != null) DescriptionText.Value = task.Description;
        if (CoinsRewardText != null) CoinsRewardText.Value = task.CoinsReward.ToString(CultureInfo.InvariantCulture);
        Render();
    }

    /// <summary>The background, tick, text and bar for the shown progress.</summary>
    public void Render()
    {
        if (_model == null) return;
        var task = _model.DailyTaskModel;
        // The background follows the shown progress: with goal 5 and 3 shown, the row stays plain
        // until the fill reaches 5. A claimed task looks completed whatever was shown.
        bool completedLook = task.Status == TaskStatus.Claimed || _model.ShownProgress == task.Goal;
        DefaultBack?.SceneObject.SetActive(!completedLook);
        CompletedBack?.SceneObject.SetActive(completedLook);
        // The tick follows the status alone, so it is already visible while the bar is still
        // filling.
        CheckIcon?.SceneObject.SetActive(task.Status == TaskStatus.CompletedNotClaimed);
        Slider?.SetCaption(string.Format(CultureInfo.InvariantCulture, kProgressFormat, _model.ShownProgress, task.Goal));
        // Keeps the division below away from zero. It writes to the task's own model, so later
        // readers of the goal see 1.
        if (task.Goal == 0) task.Goal = 1;
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        // Progress past the goal is held at a full bar.
        if (Slider != null) Slider.Value = Math.Clamp(_model.ShownProgress / (float)task.Goal, 0f, 1f);
    }

    /// <summary>Fills from the shown progress to the task's after <paramref name="delay"/>; false when there is nothing new.</summary>
    public bool TryAnimateProgress(float duration, float delay)
    {
        if (_model == null) return false;
        var model = _model;
        var task = model.DailyTaskModel;
        // Any difference counts, so progress lower than what was shown animates too, downwards.
        if (model.ShownProgress == task.Progress) return false;
        // Without tweens the row jumps to its end state, with no sound, event or pop, and still
        // returns true so the caller counts it as a change.
        if (SceneObject.Runtime?.Tweens is not { } tweens)
        {
            model.ShownProgress = task.Progress;
            Render();
            return true;
        }
        // The steps run in order: with a delay of 0.5 and a duration of 0.5, the sound plays at
        // 0.5 s, the fill ends at 1.0 s and the pop ends at 1.7 s.
        var sequence = tweens.Sequence().SetId(this);
        sequence.AppendInterval(delay);
        sequence.AppendCallback(() => Audio?.PlaySound(SoundType.KitchenShopUpgrade));
        sequence.Append(tweens.To(() => model.ShownProgress, v => { model.ShownProgress = v; Render(); }, task.Progress, duration));
        sequence.AppendCallback(() => SLIDER_ANIMATION_COMPLETED?.Invoke(this, model));
        // The status is read while the sequence is built, so a later change neither adds nor
        // removes the pop.
        if (task.Status == TaskStatus.CompletedNotClaimed)
        {
            var transform = Transform;
            sequence.AppendCallback(() =>
            {
                Audio?.PlaySound(SoundType.SparklesSound);
                transform.LocalScale = new Vector3(kMinScale);
            });
            sequence.Append(transform.DOScale(kMaxScale, kScaleInAnimationTime).SetEase(Ease.InOutSine));
            sequence.Append(transform.DOScale(1f, kScaleOutAnimationTime).SetEase(Ease.InOutSine));
        }
        return true;
    }

    /// <summary>
    /// A kill can leave the row between two scales; the window view sets its rows back to 1 when it
    /// is disabled.
    /// </summary>
    protected override void OnDisable() => SceneObject.Runtime?.Tweens.Kill(this);

    public static DailyTaskItemView Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<DailyTaskItemView>();
        // Both backgrounds span the whole row, and Render keeps exactly one of them active.
        view.DefaultBack = assets.Image(KitAssets.Rect(root, "DefaultBack", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCardWhite);
        view.CompletedBack = assets.Image(KitAssets.Rect(root, "CompletedBack", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCard);
        view.TitleText = assets.DisplayText(KitAssets.Rect(root, "Title", new Vector2(0.04f, 0.62f), new Vector2(0.76f, 0.94f)).SceneObject, 42, outline: 4f);
        view.TitleText.Alignment = TextAnchor.MiddleLeft;
        view.DescriptionText = assets.BodyText(KitAssets.Rect(root, "Description", new Vector2(0.04f, 0.38f), new Vector2(0.76f, 0.64f)).SceneObject, 32);
        view.DescriptionText.Alignment = TextAnchor.MiddleLeft;
        var bar = KitAssets.Rect(root, "Bar", new Vector2(0.04f, 0.08f), new Vector2(0.76f, 0.36f)).SceneObject;
        view.Slider = DailyTasksKit.Bar(bar, assets, "Slider", new Vector2(600f, 56f));
        var medal = KitAssets.Fixed(root, "Medal", new Vector2(0.88f, 0.58f), new Vector2(110f, 110f)).SceneObject;
        assets.Image(medal, kMedalSprite).PreserveAspect = true;
        view.MedalTransform = medal.UseTransform<RectTransform>();
        view.CoinsRewardText = assets.DisplayText(KitAssets.Rect(root, "Reward", new Vector2(0.78f, 0.08f), new Vector2(0.98f, 0.34f)).SceneObject, 44, KitColors.kGold);
        view.CheckIcon = assets.Image(KitAssets.Fixed(root, "Check", new Vector2(0.95f, 0.85f), new Vector2(72f, 72f)).SceneObject, KitSprites.kCheck);
        view.CheckIcon.SceneObject.SetActive(false);
        return view;
    }
}

/*
 * Draws a chest bar from a PrizeBarModel and can also count it up without the model. Build
 * assembles the slider, chest, glow, tick and sparks; until it has run those fields are null and
 * the drawing methods skip them. Render writes the model's state to the parts and remembers the
 * model, which AnimateProgress needs before it will do anything. Both write the same slider,
 * caption and _currentProgress. PrizeBarModule calls Render when its model reports a change, and
 * uses FillEdge, ChestButton and ChestTransform directly.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Particles;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.LiveOps.DailyTasks.PrizeBars;

/// <summary>One bar toward one prize: the fill with "{0}/{1}", the chest at its end that glows while its prize waits, a tick once paid.</summary>
public sealed class PrizeBarView : Component
{
    public const string kProgressFormat = "{0}/{1}";
    public const string kChestSprite = "Sprites/Effects/Chest";
    public const string kSparkSprite = "Sprites/Level/Sparkle";

    // The bar's own fill is inset this far from its frame on each side.
    private const float kFillInset = 12f;

    private KitProgressBar? _slider;
    private Velmora.Engine.UI.Text? _progressText;
    private Image? _glow;
    private Image? _goClaimed;
    private ParticleEmitter? _sparks;
    private FillEdgeFollower? _fillEdgeFollower;
    private Sequence? _sliderAnimation;
    /// <summary>
    /// Kept apart from the model so that a count cut short can resume from the number last written.
    /// </summary>
    private int _currentProgress;
    private PrizeBarModel? _model;

    public KitProgressBar? Slider => _slider;
    public Button? ChestButton { get; private set; }
    public Image? Glow => _glow;
    public Image? Claimed => _goClaimed;

    /// <summary>The spark on the fill's edge, when the bar has one.</summary>
    public FillEdgeFollower? FillEdge => _fillEdgeFollower;

    /// <summary>The count the text shows now, also while <see cref="AnimateProgress"/> runs.</summary>
    public int CurrentProgress => _currentProgress;

    /// <summary>
    /// True only for a count begun by AnimateProgress; the count PrizeBarModule runs goes through
    /// the model and Render, and leaves this false.
    /// </summary>
    public bool IsAnimating => _sliderAnimation is { IsPlaying: true };

    /// <summary>Where the medal of a task lands.</summary>
    public RectTransform? ChestTransform { get; private set; }

    public string ProgressText => _progressText?.Value ?? "";

    public bool IsGlowing => Glow?.SceneObject.ActiveSelf == true;

    /// <summary>Shows the model's shown progress; a shown value above the goal is clamped and a goal of 0 is stored as 1.</summary>
    public void Render(PrizeBarModel model)
    {
        _model = model;
        // Clamping comes before the goal is repaired: with shown 3 and goal 0, shown becomes 0 and
        // the caption reads "0/1"; the other order would give a full "1/1".
        if (model.ShownProgress > model.Goal) model.ShownProgress = model.Goal;
        if (model.Goal <= 0) model.Goal = 1;
        WriteProgress(model.ShownProgress, model.Goal);
        // The glow waits for the shown count to catch up: at progress 10 of 10 with 7 shown the
        // prize is already earned, but the chest stays dark until 10 is shown.
        SetGlow(model.HasRewards() && model.Progress == model.ShownProgress);
        _currentProgress = model.ShownProgress;
        if (_slider != null) _slider.Value = model.ShownProgress / (float)model.Goal;
        _goClaimed?.SceneObject.SetActive(model.IsClaimed);
    }

    /// <summary>
    /// Moves the fill and counts the text to <paramref name="progress"/> over <paramref name="duration"/>, without
    /// touching the model. A count already running goes on from where it stands.
    /// </summary>
    public void AnimateProgress(int progress, float duration)
    {
        if (_model == null || _slider == null) return;
        int goal = Math.Max(1, _model.Goal);
        // A live count is stopped with _currentProgress left as it is: one going from 2 to 8 and
        // stopped at 5 continues from 5. With none live, the start is the model's shown value.
        if (_sliderAnimation is { IsActive: true }) _sliderAnimation.Kill();
        else _currentProgress = _model.ShownProgress;
        _sliderAnimation = null;
        if (SceneObject.Runtime?.Tweens is not { } tweens)
        {
            // Without a tween manager the end state is written at once, so the caller still gets
            // the final fill and text.
            _currentProgress = progress;
            _slider.Value = progress / (float)goal;
            WriteProgress(progress, goal);
            return;
        }
        var slider = _slider;
        // Join runs the text beside the fill over the same duration, so the two arrive together.
        // The goal is the one read at the start, even if the model's changes meanwhile.
        _sliderAnimation = tweens.Sequence()
            .Append(tweens.To(() => slider.Value, v => slider.Value = v, progress / (float)goal, duration))
            .Join(tweens.To(() => _currentProgress, v => { _currentProgress = v; WriteProgress(v, goal); }, progress, duration));
        _sliderAnimation.SetId(this);
    }

    private void WriteProgress(int shown, int goal)
    {
        if (_progressText != null) _progressText.Value = string.Format(CultureInfo.InvariantCulture, kProgressFormat, shown, goal);
    }

    private void SetGlow(bool on)
    {
        _glow?.SceneObject.SetActive(on);
        if (_sparks == null) return;
        // The emitter is built with PlayOnAwake off, so activating its object is not enough and
        // Play must follow.
        _sparks.SceneObject.SetActive(on);
        if (on) _sparks.Play();
        else _sparks.Stop();
    }

    /// <summary>
    /// Dropping the sequence makes the next AnimateProgress start from the model's shown value, not
    /// from the abandoned count.
    /// </summary>
    protected override void OnDisable()
    {
        _sliderAnimation?.Kill();
        _sliderAnimation = null;
    }

    public static PrizeBarView Build(SceneObject root, KitAssets assets, Vector2 size)
    {
        var view = root.AddComponent<PrizeBarView>();
        var rect = root.UseTransform<RectTransform>();
        rect.SizeDelta = size;
        // The slider gives up 130 of the width and shifts left to make room for the chest at the
        // right end; a root 800 wide gets a slider of 670.
        view._slider = DailyTasksKit.Bar(root, assets, "Slider", new Vector2(size.X - 130f, 64f));
        view._slider.UseYellow(true);
        view._progressText = view._slider.Caption;
        view._slider.SceneObject.UseTransform<RectTransform>().AnchoredPosition = new Vector2(-55f, 0f);
        view._fillEdgeFollower = BuildFillEdge(view._slider.SceneObject, assets);
        var chest = KitAssets.Fixed(root, "Chest", new Vector2(1f, 0.5f), new Vector2(150f, 150f), new Vector2(-70f, 6f)).SceneObject;
        view._glow = assets.Image(KitAssets.Fixed(chest, "Glow", new Vector2(0.5f, 0.5f), new Vector2(230f, 230f)).SceneObject, KitSprites.kGlow);
        // This image takes the raycasts, giving the button on the same object its tap area.
        assets.Image(chest, kChestSprite, raycast: true).PreserveAspect = true;
        view.ChestButton = chest.AddComponent<Button>();
        view.ChestTransform = chest.UseTransform<RectTransform>();
        view._goClaimed = assets.Image(KitAssets.Fixed(chest, "Claimed", new Vector2(0.75f, 0.25f), new Vector2(70f, 70f)).SceneObject, KitSprites.kCheck);
        view._sparks = Sparks(chest, assets, looping: true, radius: 70f, rate: 5f);
        // Glow, tick and sparks stay hidden until Render has a model to judge them by.
        view._glow.SceneObject.SetActive(false);
        view._goClaimed.SceneObject.SetActive(false);
        view._sparks.SceneObject.SetActive(false);
        return view;
    }

    // The marker sits in a track as wide as the fill can grow, over the bar's caption so it is seen riding.
    private static FillEdgeFollower BuildFillEdge(SceneObject bar, KitAssets assets)
    {
        // Stretched over the slider less the inset on both sides, so an anchor of 0.5 in the track
        // is where a half-full fill ends.
        var track = KitAssets.Rect(bar, "FillTrack", Vector2.Zero, Vector2.One, new Vector2(-2f * kFillInset, 0f)).SceneObject;
        var marker = KitAssets.Fixed(track, "FillEdge", new Vector2(0f, 0.5f), new Vector2(70f, 70f)).SceneObject;
        var look = KitAssets.Rect(marker, "Look", Vector2.Zero, Vector2.One).SceneObject;
        assets.Image(KitAssets.Fixed(look, "Glow", new Vector2(0.5f, 0.5f), new Vector2(90f, 90f)).SceneObject, KitSprites.kGlow);
        assets.Image(KitAssets.Fixed(look, "Spark", new Vector2(0.5f, 0.5f), new Vector2(44f, 44f)).SceneObject, kSparkSprite).PreserveAspect = true;
        // Only the look is switched off at rest; disabling the marker itself would trigger the
        // follower's OnDisable and kill its tween.
        look.SetActive(false);
        var follower = marker.AddComponent<FillEdgeFollower>();
        follower.Look = look;
        follower.Particles = Sparks(marker, assets, looping: true, radius: 10f, rate: 14f);
        return follower;
    }

    /// <summary>
    /// Shared by the chest and the fill's edge, which differ in radius and rate. A spark lives at
    /// most 0.7 seconds at a speed of up to 60, so it starts within the radius and drifts no more
    /// than about 42 units.
    /// </summary>
    private static ParticleEmitter Sparks(SceneObject parent, KitAssets assets, bool looping, float radius, float rate)
    {
        var obj = KitAssets.Fixed(parent, "Sparks", new Vector2(0.5f, 0.5f), Vector2.Zero).SceneObject;
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Sprite = assets.Sprite(kSparkSprite);
        emitter.Space = ParticleSpace.Local;
        emitter.Looping = looping;
        emitter.Duration = 1f;
        emitter.EmissionRate = rate;
        emitter.ShapeRadius = radius;
        emitter.Spread = 360f;
        emitter.StartLifetime = new FloatRange(0.3f, 0.7f);
        emitter.StartSpeed = new FloatRange(20f, 60f);
        emitter.StartSize = new FloatRange(12f, 22f);
        emitter.Seed = 47;
        emitter.ColorOverLife = ColorGradient.FadeOut();
        obj.AddComponent<ParticleRenderer>().SortingOrder = 5;
        return emitter;
    }
}

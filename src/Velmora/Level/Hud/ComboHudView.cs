using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>
/// The combo display: a fire that flares up when a run becomes a combo, burns while the run goes
/// on and dies down in the timer's last 1.33 s; the run's title as the fire's skin in the player's
/// language, the coins of the level reached, the timer as a draining bar and sparkles that shrink
/// with it.
/// </summary>
public sealed class ComboHudView : BehaviourComponent, IObserver
{
    public const string kComboCounterFormat = "x{0:D}";
    public const string kComboStartAnimation = "Fire_start";
    public const string kComboLoopAnimation = "Fire_loop";
    public const string kComboEndAnimation = "Fire_end";
    public const float kComboAnimationsDuration = 1.33f;

    private ComboHudModel? _model;
    private int _displayCombo;
    private ComboState _comboState;

    /// <summary>Root of the display (shown while a combo is on).</summary>
    public SceneObject? ViewContainer { get; set; }

    /// <summary>Holds the fire; shown in every state but <see cref="ComboState.None"/>.</summary>
    public SceneObject? ComboParent { get; set; }

    /// <summary>The fire's picture, posed by the clip playing.</summary>
    public Image? ComboSkeleton { get; set; }

    /// <summary>The fire's picture for each clip.</summary>
    public Dictionary<string, Sprite?> FirePictures { get; } = new();

    /// <summary>The run's title drawn on the fire's skin.</summary>
    public Text? Title { get; set; }

    /// <summary>The texts that show the run's coins.</summary>
    public List<Text> ComboSubtitles { get; } = new();

    /// <summary>The timer, full at a refill and empty when the run ends.</summary>
    public Image? TimerFill { get; set; }

    public ComboHudParticlesView? Particles { get; set; }

    public SceneObject? FlyStart { get; set; }

    /// <summary>Title texts by skin: a format taking the count, and the mega combo's own.</summary>
    public string TitleFormat { get; set; } = "COMBO X{0:D}";

    public string MegaTitle { get; set; } = "MEGA COMBO";

    public ComboState State => _comboState;

    /// <summary>The fire's clip now playing (empty when none).</summary>
    public string CurrentAnimation { get; private set; } = "";

    /// <summary>The skin the fire wears: the localized prefix and the run's count.</summary>
    public string SkinName { get; private set; } = "";

    public SceneObject? ComboElement => ViewContainer;

    public bool IsPaused { get; private set; }

    public void Bind(ComboHudModel? model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        _displayCombo = 0;
        SetState(ComboState.None);
        if (model == null) return;
        model.AddObserver(this);
        Apply(model);
    }

    protected override void OnDisabled() => KillFire();

    /// <summary>The level paused or went on: the fire stops where it is or burns again.</summary>
    public void Pause(bool paused)
    {
        IsPaused = paused;
        if (ComboSkeleton?.SceneObject.Runtime is not { } runtime) return;
        if (paused) runtime.Tweens.Pause(ComboSkeleton.Transform);
        else runtime.Tweens.Play(ComboSkeleton.Transform);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is ComboHudModel model) Apply(model);
    }

    /// <summary>Draws a change of the run or of its timer.</summary>
    public void Apply(ComboHudModel model)
    {
        int count = model.CurrentComboProgress;
        if (TimerFill != null) TimerFill.FillAmount = model.MaxSecondsProgress > 0f ? model.CurrentSecondsProgress / model.MaxSecondsProgress : 0f;
        Particles?.UpdateTimer(model.CurrentSecondsProgress);
        if (count < ComboTable.kMinCombo)
        {
            SetState(ComboState.None);
        }
        else if (count == _displayCombo)
        {
            if (_comboState != ComboState.FireEnd)
            {
                if (model.CurrentSecondsProgress < kComboAnimationsDuration)
                {
                    Play(kComboEndAnimation, loop: false);
                    SetState(ComboState.FireEnd);
                }
                else if (_comboState == ComboState.FireStart && model.MaxSecondsProgress - model.CurrentSecondsProgress > kComboAnimationsDuration)
                {
                    Play(kComboLoopAnimation, loop: true);
                    SetState(ComboState.FireLoop);
                }
            }
        }
        else
        {
            SkinName = model.AnimationPrefix + count.ToString(CultureInfo.InvariantCulture);
            if (Title != null)
                Title.Value = count == model.MaxComboProgress ? MegaTitle : string.Format(CultureInfo.InvariantCulture, TitleFormat, count);
            Play(kComboStartAnimation, loop: false);
            SetState(ComboState.FireStart);
            Particles?.Hit(model.MaxSecondsProgress);
        }
        _displayCombo = count;
        if (count < ComboTable.kMinCombo) return;
        foreach (var subtitle in ComboSubtitles) subtitle.Value = string.Format(CultureInfo.InvariantCulture, kComboCounterFormat, model.DisplayComboCoins);
    }

    /// <summary>Gives a text the two colours of a gradient: the engine's text has one fill, so the lower colour edges it.</summary>
    public static void ApplyVerticalGradient(Text text, ComboGradientColor colour)
    {
        text.Color = colour.Top;
        text.OutlineColor = colour.Bottom;
        text.Enabled = true;
    }

    private void SetState(ComboState state)
    {
        _comboState = state;
        ComboParent?.SetActive(state != ComboState.None);
        ViewContainer?.SetActive(state != ComboState.None);
        if (state == ComboState.None)
        {
            KillFire();
            CurrentAnimation = "";
        }
    }

    // The fire's clips as tweened poses of its picture: a flare from small, a flicker that repeats, a fading shrink.
    private void Play(string clip, bool loop)
    {
        CurrentAnimation = clip;
        if (ComboSkeleton == null) return;
        if (FirePictures.TryGetValue(clip, out var picture) && picture != null) ComboSkeleton.Sprite = picture;
        if (ComboSkeleton.SceneObject.Runtime is not { } runtime) return;
        var fire = ComboSkeleton.Transform;
        runtime.Tweens.Kill(fire);
        var color = ComboSkeleton.Color;
        ComboSkeleton.Color = color with { A = 1f };
        Tween tween = clip switch
        {
            kComboStartAnimation => runtime.Tweens.Sequence()
                .Append(fire.DOScale(1.15f, 0.35f).From(new Vector3(0.2f)).SetEase(Ease.OutBack))
                .Append(fire.DOScale(1f, 0.25f)),
            kComboLoopAnimation => runtime.Tweens.Sequence()
                .Append(fire.DOScale(new Vector3(1.06f, 0.94f, 1f), kComboAnimationsDuration / 4f).SetEase(Ease.InOutSine))
                .Append(fire.DOScale(new Vector3(0.96f, 1.08f, 1f), kComboAnimationsDuration / 4f).SetEase(Ease.InOutSine))
                .SetLoops(-1),
            _ => runtime.Tweens.Sequence()
                .Append(fire.DOScale(0.35f, kComboAnimationsDuration).SetEase(Ease.InQuad))
                .Join(ComboSkeleton.DOFade(0f, kComboAnimationsDuration)),
        };
        tween.SetTarget(fire);
        if (loop) tween.SetLoops(-1);
        if (IsPaused) tween.Pause();
    }

    private void KillFire()
    {
        if (ComboSkeleton?.SceneObject.Runtime is { } runtime) runtime.Tweens.Kill(ComboSkeleton.Transform);
    }
}

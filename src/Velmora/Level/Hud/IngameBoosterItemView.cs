using System.Globalization;
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Level.Hud;

/// <summary>
/// A booster button of the level's bar: the booster's picture (a closed one and a lock while it is
/// locked), the count held or an infinity sign when it is free this level, a buy button when none is
/// held, and the use animation while the booster acts.
/// </summary>
public sealed class IngameBoosterItemView : BehaviourComponent, IBoosterIngameView
{
    // The use animation is timed in frames of a 60 fps reference: 80 frames of wait, 10 per squash.
    public const int kRefAnimStep = 10;
    public const int kRefAnimFps = 60;
    public const int kRefDelay = 80;
    public const float kStep = kRefAnimStep / (float)kRefAnimFps;
    public const float kDelay = kRefDelay / (float)kRefAnimFps;

    public event Action<IngameBoosterItemView>? CLICKED;

    public BoosterType Type { get; set; }

    /// <summary>Uses a held booster.</summary>
    public Button? ActivationButton { get; set; }

    /// <summary>The button a tap on the booster lands on (the tutorial points at it).</summary>
    public Button? Button => ActivationButton;

    /// <summary>Shown when none is held: opens the shop for this booster.</summary>
    public Button? BuyButton { get; set; }

    public SceneObject? CountRoot { get; set; }

    public Text? CountText { get; set; }

    public Image? BoosterImage { get; set; }

    public Sprite? DefaultSprite { get; set; }

    public Sprite? ClosedSprite { get; set; }

    public SceneObject? LockObject { get; set; }

    public SceneObject? InfinitySign { get; set; }

    /// <summary>True: the use shows a burst (<see cref="ActivationEffect"/>) at the squash; false: a glow object from the start.</summary>
    public bool IsParticleEffect { get; set; } = true;

    /// <summary>The burst played at the squash.</summary>
    public SceneObject? ActivationEffect { get; set; }

    /// <summary>The glow behind the button while the booster acts.</summary>
    public SceneObject? ActivationEffectObject { get; set; }

    /// <summary>The sparkles that move while the button is idle; frozen while the level is paused.</summary>
    public SceneObject[] BoosterParticles { get; set; } = Array.Empty<SceneObject>();

    public Vector3 Position => Transform.Position;

    /// <summary>The model last drawn (null before the first draw).</summary>
    public IngameBoosterItemModel? Model { get; private set; }

    protected override void OnEnabled()
    {
        DisableEffect();
        ActivationButton?.OnClick.AddListener(OnClicked);
        BuyButton?.OnClick.AddListener(OnClicked);
    }

    protected override void OnDisabled()
    {
        ActivationButton?.OnClick.RemoveListener(OnClicked);
        BuyButton?.OnClick.RemoveListener(OnClicked);
        KillImageTweens();
    }

    public void Draw(IngameBoosterItemModel model)
    {
        Model = model;
        bool open = model.IsLevelOpen;
        CountRoot?.SetActive(open && (model.IsInfinity || model.CountBoosters > 0));
        BuyButton?.SceneObject.SetActive(open && !model.IsInfinity && model.CountBoosters < 1);
        if (BoosterImage != null)
        {
            var wanted = open ? DefaultSprite : ClosedSprite;
            if (wanted != null) BoosterImage.Sprite = wanted;
        }
        if (CountText != null) CountText.Value = model.CountBoosters.ToString(CultureInfo.InvariantCulture);
        CountText?.SceneObject.SetActive(!model.IsInfinity);
        LockObject?.SetActive(!open);
        InfinitySign?.SetActive(model.IsInfinity && open);
    }

    /// <summary>The click itself leaves the button alone; the use animation starts when the booster is used.</summary>
    public void AnimateBoosterClick()
    {
    }

    /// <summary>
    /// Waits while the booster starts acting, then squashes the picture wide, stretches it tall and
    /// settles it; the burst plays at the stretch.
    /// </summary>
    public void AnimateBoosterUse()
    {
        if (BoosterImage == null || SceneObject.Runtime is not { } runtime) return;
        var image = BoosterImage.Transform;
        KillImageTweens();
        image.LocalScale = Vector3.One;
        var sequence = runtime.Tweens.Sequence();
        sequence.SetId(image);
        if (!IsParticleEffect) ActivationEffectObject?.SetActive(true);
        sequence.AppendInterval(kDelay)
            .Append(image.DOScale(new Vector3(1.5f, 0.5f, 1f), kStep))
            .Append(image.DOScale(new Vector3(0.8f, 1.3f, 1f), kStep));
        if (IsParticleEffect) sequence.AppendCallback(PlayParticle);
        sequence.Append(image.DOScale(new Vector3(1.2f, 0.8f, 1f), kStep))
            .Append(image.DOScale(Vector3.One, kStep));
    }

    /// <summary>The booster's effect is over: the glow goes and the picture stops where it is.</summary>
    public void CancelAnimation()
    {
        ActivationEffectObject?.SetActive(false);
        KillImageTweens();
    }

    public void PlayParticle()
    {
        if (!IsParticleEffect)
        {
            ActivationEffectObject?.SetActive(true);
            return;
        }
        if (ActivationEffect is not { } burst || burst.Runtime is not { } runtime) return;
        burst.SetActive(true);
        runtime.Tweens.Kill(burst.Transform);
        burst.Transform.LocalScale = new Vector3(0.4f);
        runtime.Tweens.Sequence()
            .Append(burst.Transform.DOScale(1.6f, kStep * 2f).SetEase(Ease.OutQuad))
            .AppendCallback(() => burst.SetActive(false))
            .SetTarget(burst.Transform);
    }

    public void DisableEffect() => ActivationEffectObject?.SetActive(false);

    public void PauseParticles() => SetParticleSpeed(0f);

    public void ResumeParticles() => SetParticleSpeed(1f);

    /// <summary>Playback speed of the idle sparkles (0 frozen, 1 running).</summary>
    public float ParticleSpeed { get; private set; } = 1f;

    private void SetParticleSpeed(float speed)
    {
        ParticleSpeed = speed;
        foreach (var particle in BoosterParticles)
        {
            if (particle.Runtime is not { } runtime) continue;
            if (speed <= 0f) runtime.Tweens.Pause(particle.Transform);
            else runtime.Tweens.Play(particle.Transform);
        }
    }

    private void KillImageTweens()
    {
        if (BoosterImage?.SceneObject.Runtime is { } runtime) runtime.Tweens.Kill(BoosterImage.Transform);
    }

    private void OnClicked() => CLICKED?.Invoke(this);
}

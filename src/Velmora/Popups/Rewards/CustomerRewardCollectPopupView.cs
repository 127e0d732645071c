/*
 * Presents one customer figure with a title, a name and a button, and runs its endless animations.
 * Show fills in the texts and picture, then calls Play, which leads the figure's entrance into a
 * bob and turns the glow. Those tweens carry the animated transform as their id, and OnDisabled
 * kills them by it, which is what ends the loops.
 */
using System.Numerics;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Services.Performance;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The new customer's celebration: a turning glow, the character jumping in over it and then bobbing,
/// its name, and the button that closes the screen.
/// </summary>
public sealed class CustomerRewardCollectPopupView : BaseWindowView<RewardInput>, IRewardEffectsView
{
    public const float kEnterTime = 0.5f;
    /// <summary>
    /// Seconds for one full turn of the glow, so it moves 45 degrees a second.
    /// </summary>
    public const float kGlowTurn = 8f;

    public KitWindowFrame? Frame { get; set; }
    public Image? Glow { get; set; }
    public Image? Figure { get; set; }
    public Text? NameLabel { get; set; }
    public KitButton? CollectButton { get; set; }
    public KitAssets? Assets { get; set; }

    /// <summary>False leaves the turning glow out.</summary>
    public bool IsShowEffects { get; set; } = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (CollectButton?.Button != null) AddListener(CollectButton.Button, RewardInput.Collect);
    }

    protected override void OnDisabled()
    {
        if (CollectButton?.Button != null) RemoveListener(CollectButton.Button);
        if (Figure != null) SceneObject.Runtime?.Tweens.Kill(Figure.SceneObject.Transform);
        if (Glow != null) SceneObject.Runtime?.Tweens.Kill(Glow.SceneObject.Transform);
        base.OnDisabled();
    }

    public void Show(string title, string sprite, string name, string button)
    {
        if (Frame != null) Frame.TitleText = title;
        if (NameLabel != null) NameLabel.Value = name;
        if (CollectButton != null) CollectButton.Text = button;
        // The texts above are set even when the figure or the assets are missing; only the picture
        // and the animation are skipped.
        if (Figure == null || Assets == null) return;
        Figure.Sprite = Assets.Sprite(sprite);
        Play();
    }

    /// <summary>First animation: the figure jumps in; the second: it bobs while the glow turns.</summary>
    public void Play()
    {
        if (Figure == null || SceneObject.Runtime == null) return;
        var figure = Figure.SceneObject.Transform;
        // Read before anything moves, so Play expects the figure at its resting place: the bob
        // swings between this Y and Y + 18.
        var rest = figure.LocalPosition;
        figure.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        // The bob starts only when the entrance completes. Both share one id, so a single Kill
        // stops whichever is running.
        figure.DOScale(Vector3.One, kEnterTime).SetEase(Ease.OutBack).SetId(figure).OnComplete(() =>
            figure.DOLocalMoveY(rest.Y + 18f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(figure));
        if (Glow == null) return;
        // IsShowEffects is read just here, so it has to be set before Play; a later change waits
        // for the next Play.
        Glow.SceneObject.SetActive(IsShowEffects);
        if (!IsShowEffects) return;
        var glow = Glow.SceneObject.Transform;
        glow.DORotate(360f, kGlowTurn).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetId(glow);
    }
}

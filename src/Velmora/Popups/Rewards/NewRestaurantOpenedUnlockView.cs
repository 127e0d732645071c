/*
 * Animates the padlock from recorded resting positions, with overlapping delayed tweens instead of
 * a chained sequence. TakeStarts records the positions once, ResetLock returns the parts to them,
 * and PlayAnimationUnlock resets before it moves anything, so it can be replayed. Completion is
 * reported even when the animation cannot run, so the popup waiting for it goes on.
 */
using System.Numerics;
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The padlock on the new restaurant's picture: it shakes, its shackle tips over, the body drops and
/// fades, and then it reports <see cref="ANIMATION_COMPLETE"/>.
/// </summary>
public sealed class NewRestaurantOpenedUnlockView : BehaviourComponent
{
    /// <summary>
    /// Equals the end of the last tween, 1.35 s delay plus 0.25 s fade; the delays in
    /// PlayAnimationUnlock are written out separately.
    /// </summary>
    public const float kDuration = 1.6f;

    private Vector3 _topStart;
    private Vector3 _bottomStart;
    private bool _hasStarts;

    public Image? TopImage { get; set; }
    public Image? BottomImage { get; set; }
    public CanvasGroup? BottomGroup { get; set; }
    public SceneObject? Effect { get; set; }

    public event Action? ANIMATION_COMPLETE;

    protected override void OnEnabled() => TakeStarts();

    protected override void OnDisabled()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        ResetLock();
    }

    private void TakeStarts()
    {
        // Leaves the flag unset while an image is missing, so a later call can still record. Once
        // set, positions changed by the animation cannot overwrite the resting ones.
        if (_hasStarts || TopImage == null || BottomImage == null) return;
        _topStart = TopImage.SceneObject.Transform.LocalPosition;
        _bottomStart = BottomImage.SceneObject.Transform.LocalPosition;
        _hasStarts = true;
    }

    public void ResetLock()
    {
        if (TopImage == null || BottomImage == null) return;
        TakeStarts();
        if (BottomGroup != null) BottomGroup.Alpha = 1f;
        foreach (var (image, start) in new[] { (TopImage, _topStart), (BottomImage, _bottomStart) })
        {
            var t = image.SceneObject.Transform;
            t.LocalScale = Vector3.One;
            t.LocalPosition = start;
            t.LocalRotation = 0f;
        }
        Effect?.SetActive(false);
    }

    public void PlayAnimationUnlock()
    {
        var tweens = SceneObject.Runtime?.Tweens;
        // Old tweens go before the reset, or they would pull the parts away from their resting
        // places again.
        tweens?.Kill(this);
        ResetLock();
        if (tweens == null || TopImage == null || BottomImage == null || BottomGroup == null)
        {
            ANIMATION_COMPLETE.SafeInvoke();
            return;
        }
        var top = TopImage.SceneObject.Transform;
        var bottom = BottomImage.SceneObject.Transform;
        // Two legs of 0.25 s, 25 units down and back up, so the shackle ends at its starting
        // height.
        top.DOLocalMoveY(_topStart.Y - 25f, 0.25f).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo).SetId(this);
        bottom.DOLocalMoveY(_bottomStart.Y - 25f, 0.125f).SetDelay(0.6f).SetId(this);
        bottom.DOLocalRotate(25f, 0.25f).SetDelay(0.85f).SetId(this);
        top.DOLocalRotate(25f, 0.25f).SetDelay(0.85f).SetId(this).OnComplete(() => Effect?.SetActive(true));
        // Measured from the resting height, so this adds 25 units to the earlier drop. It starts
        // at 1.1 s, just as the tilt begun at 0.85 s ends.
        bottom.DOLocalMoveY(_bottomStart.Y - 50f, 0.25f).SetDelay(1.1f).SetId(this);
        BottomGroup.DOFade(0f, 0.25f).SetDelay(1.35f).SetId(this).OnComplete(() => ANIMATION_COMPLETE.SafeInvoke());
    }
}

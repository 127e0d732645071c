/*
 * Shows a purchase model in its display, passes on the display's start event and plays the closing
 * scale animation. Init must come before the display starts, or START_SHOW_ANIMATION is not
 * raised. Disabling the object runs Dispose, which undoes the subscription and the shrinking.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Rewards;

/// <summary>The coins card of a purchase: shown in its slot, then it swells a little and shrinks away.</summary>
public sealed class CoinsRewardEffect : BaseParticleEffectView
{
    private bool _isShowSubscribed;

    public event Action? START_SHOW_ANIMATION;

    public PurchaseCompleteView Display { get; set; } = null!;

    public SceneObject BackGraphics { get; set; } = null!;

    public SceneObject TextObject { get; set; } = null!;

    public override void Init()
    {
        // The flag keeps a repeated Init from subscribing twice, which would raise the start event
        // twice.
        if (_isShowSubscribed) return;
        Display.START_ANIMATION += FireStartShowAnimation;
        _isShowSubscribed = true;
    }

    public void Show(PurchaseCompleteModel model) => Display.Model = model;

    public void StartScaleOutAnimation()
    {
        if (Tweens is not { } tweens)
        {
            OnComplete();
            return;
        }
        // Stops a scale-out already under way, so a repeated call starts over; the new one takes
        // 0.12 + 0.5 = 0.62 s.
        tweens.Kill(this);
        tweens.Sequence()
            .Append(Transform.DOScale(1.15f, 0.12f).SetEase(Ease.InOutSine))
            .Append(Transform.DOScale(0f, 0.5f).SetEase(Ease.InOutSine))
            .SetId(this)
            .OnComplete(OnComplete);
    }

    public void FireStartShowAnimation() => START_SHOW_ANIMATION?.Invoke();

    protected override void OnDisabled() => Dispose();

    public override void Dispose()
    {
        if (_isShowSubscribed)
        {
            Display.START_ANIMATION -= FireStartShowAnimation;
            _isShowSubscribed = false;
        }
        BackGraphics.SetActive(true);
        // The scale-out ends at zero, so without this the card would stay invisible when shown
        // again.
        Transform.LocalScale = Vector3.One;
        TextObject.SetActive(true);
    }
}

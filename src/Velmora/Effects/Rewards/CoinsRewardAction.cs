/*
 * Creates the coins card and hands a popup the calls that place, show and shrink it. The card
 * exists once Do has run, so SetParent, Show and the scale-out belong after that; before it, or
 * after the release, they do nothing because _effect is null. The card's COMPLETE event completes
 * the action and then releases the card.
 */
using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>The coins card of the collect-reward screens; done at once, it lives until its scale-out ends.</summary>
public sealed class CoinsRewardAction : LingeringEffectAction
{
    private readonly PurchaseCompleteModel _purchaseCompleteModel;
    private CoinsRewardEffect? _effect;

    public CoinsRewardAction(PurchaseCompleteModel model) => _purchaseCompleteModel = model;

    public event Action? START_SHOW_ANIMATION;

    public CoinsRewardEffect? Effect => _effect;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<CoinsRewardEffect>();
        _effect.Init();
        _effect.COMPLETE += OnAnimationEnded;
        _effect.START_SHOW_ANIMATION += ForwardStartShowAnimation;
        return true;
    }

    public void Show() => _effect?.Show(_purchaseCompleteModel);

    /// <summary>Attaches the card to a slot of the popup, at the slot's centre and at scale one.</summary>
    public void SetParent(Transform place)
    {
        if (_effect == null) return;
        _effect.SceneObject.SetParent(place.SceneObject, keepWorldPosition: false);
        _effect.Transform.LocalPosition = Vector3.Zero;
        _effect.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Moves the card out of the slot to the common effects parent; keeping the world position
    /// stops it from jumping on screen.
    /// </summary>
    public void ResetParent() => _effect?.SceneObject.SetParent(EffectsView.RectTransformFactory, keepWorldPosition: true);

    public void StartScaleOutAnimation() => _effect?.StartScaleOutAnimation();

    private void ForwardStartShowAnimation() => START_SHOW_ANIMATION?.Invoke();

    private void OnAnimationEnded()
    {
        OnAnimationCompleted();
        ReleaseViews();
    }

    /// <summary>
    /// Clearing _effect makes a second call return at once, and both handlers come off before the
    /// card is handed back.
    /// </summary>
    protected override void ReleaseViews()
    {
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationEnded;
        _effect.START_SHOW_ANIMATION -= ForwardStartShowAnimation;
        Release(_effect);
        _effect = null;
    }
}

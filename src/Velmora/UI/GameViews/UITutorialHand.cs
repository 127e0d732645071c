/*
 * Runs an endless vertical tween on the hand while the component is enabled and kills it on
 * disable.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.UI.GameViews;

/// <summary>The tutorial's pointing hand: bobs 30 units up and down while it is shown.</summary>
public sealed class UITutorialHand : BehaviourComponent
{
    public const float kSpeed = 1.15f;
    public const float kYOffset = 30f;

    private Vector3? _position;

    public Transform? Hand { get; set; }

    protected override void OnEnabled()
    {
        var hand = Hand ?? Transform;
        // Taken on the first enable only: a killed tween can leave the hand partway, and rereading
        // would shift its rest point.
        _position ??= hand.LocalPosition;
        if (SceneObject.Runtime == null) return;
        hand.Tweens().Kill(hand);
        hand.LocalPosition = _position.Value;
        // From a rest height of 100 it moves to 70 and back. The id lets both Kill calls find it.
        hand.DOLocalMoveY(_position.Value.Y - kYOffset, kSpeed).SetLoops(-1, LoopType.Yoyo).SetTarget(hand).SetId(hand);
    }

    protected override void OnDisabled()
    {
        var hand = Hand ?? Transform;
        SceneObject.Runtime?.Tweens.Kill(hand);
    }
}

/*
 * Loops an object's local X through two linear legs of equal length while the component is
 * enabled. Both legs sit in one endless sequence tagged with this component, which is how
 * disabling finds and kills it.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects.Texts;

/// <summary>An object that scrolls leftwards without end while enabled (one round in 4 s, jumping from −189 back to +189).</summary>
public sealed class ShopMovementView : Component
{
    public const float kDuration = 2.0f;
    /// <summary>
    /// Half the span of a round: 189 units in 2 s is 94.5 units per second on both legs, so the
    /// speed stays even across the jump.
    /// </summary>
    public const float kMaxPositionX = 189f;

    private Transform _movementObject = null!;

    /// <summary>The object that scrolls.</summary>
    public Transform MovementObject { get => _movementObject; set => _movementObject = value; }

    protected override void OnEnable()
    {
        if (SceneObject.Runtime?.Tweens is not { } tweens) return;
        var moving = MovementObject;
        var left = moving.DOLocalMoveX(-kMaxPositionX, kDuration).SetEase(Ease.Linear)
            .OnStart(() => moving.LocalPosition = new Vector3(0f, moving.LocalPosition.Y, 0f))
            .OnComplete(() => moving.LocalPosition = new Vector3(kMaxPositionX, moving.LocalPosition.Y, 0f));
        var back = moving.DOLocalMoveX(0f, kDuration).SetEase(Ease.Linear);
        tweens.Sequence().Append(left).Append(back).SetLoops(-1, LoopType.Restart).SetId(this);
    }

    protected override void OnDisable()
    {
        // Back to the starting X of 0, with the height kept, so a pause midway leaves no offset.
        MovementObject.LocalPosition = new Vector3(0f, MovementObject.LocalPosition.Y, 0f);
        SceneObject.Runtime?.Tweens.Kill(this);
    }
}

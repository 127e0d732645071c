using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.UI.Hints;

/// <summary>A hand that keeps pointing at a chest of the map: in to the chest and back out, forever.</summary>
public sealed class CircleChestHintView : BehaviourComponent
{
    public const float kRadius = 0.3f;
    public const float kScale = 0.9f;
    public const float kDuration = 0.5f;

    public Transform? Hand { get; set; }

    public void SetActiveHand(bool value) => SceneObject.SetActive(value);

    /// <summary>The point the hand rests at, 0.3 away from the target on the side given by the angle.</summary>
    public static Vector3 RestPoint(Vector3 position, float angle)
    {
        float radians = (180f - angle) * MathF.PI / 180f;
        return new Vector3(position.X + kRadius * MathF.Sin(radians), position.Y + kRadius * MathF.Cos(radians), position.Z);
    }

    public void SetTarget(Vector3 position, float angle)
    {
        var hand = Hand ?? Transform;
        SceneObject.Runtime?.Tweens.Kill(this);
        SceneObject.SetActive(true);
        var rest = RestPoint(position, angle);
        hand.Position = rest;
        hand.LocalScale = Vector3.One;
        hand.LocalRotation = angle;
        if (SceneObject.Runtime == null) return;
        hand.Tweens().Sequence()
            .Append(hand.DOMove(position, kDuration).SetEase(Ease.InQuart))
            .Join(hand.DOScale(kScale, kDuration).SetEase(Ease.InQuart))
            .Append(hand.DOMove(rest, kDuration).SetEase(Ease.OutCubic))
            .Join(hand.DOScale(1f, kDuration).SetEase(Ease.OutCubic))
            .SetLoops(-1, LoopType.Restart)
            .SetId(this);
    }

    protected override void OnDisabled() => SceneObject.Runtime?.Tweens.Kill(this);
}

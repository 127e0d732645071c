using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The pointing hand: starts half a world unit away from its target along the angle and pushes in
/// and out again, pressing smaller at the target, until it is moved or hidden.
/// </summary>
public sealed class TutorialHandView : Component
{
    public const float kRadius = 0.5f;
    public const float kScale = 0.8f;
    public const float kDuration = 0.8f;

    /// <summary>The last target, in the hand's parent space.</summary>
    public Vector2 Target { get; private set; }

    public Vector2 StartPoint { get; private set; }

    /// <summary>Points at a screen position; <paramref name="radius"/> is the start distance in screen pixels.</summary>
    public void SetTarget(Vector2 screen, float angle, float radius)
    {
        var tweens = SceneObject.Runtime?.Tweens;
        tweens?.Kill(Transform);
        var parent = SceneObject.Parent ?? SceneObject;
        var target = UIGeometry.ScreenToLocal(parent, screen);
        var edge = UIGeometry.ScreenToLocal(parent, screen + new Vector2(radius, 0f));
        float r = Vector2.Distance(target, edge);
        float theta = (180f - angle) * MathF.PI / 180f;
        var start = new Vector2(target.X + r * MathF.Sin(theta), target.Y + r * MathF.Cos(theta));
        Target = target;
        StartPoint = start;
        Transform.LocalPosition = new Vector3(start, 0f);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = angle;
        if (tweens == null) return;
        tweens.Sequence()
            .Append(Transform.DOLocalMove(new Vector3(target, 0f), kDuration).SetEase(Ease.InQuart, 1.5f))
            .Join(Transform.DOScale(kScale, kDuration).SetEase(Ease.InQuart))
            .Append(Transform.DOLocalMove(new Vector3(start, 0f), kDuration).SetEase(Ease.OutCubic, 1.5f))
            .Join(Transform.DOScale(1f, kDuration).SetEase(Ease.OutCubic))
            .SetLoops(int.MaxValue)
            .SetId(Transform);
    }

    protected override void OnDisable() => SceneObject.Runtime?.Tweens.Kill(Transform);
}

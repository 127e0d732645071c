using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Hints.UI;

/// <summary>
/// The hint's pointing hand: starts half a world unit from its target along the angle, pushes in
/// pressing smaller and eases back, without end, until it is moved or hidden.
/// </summary>
public sealed class TutorialHintHandView : Component
{
    public const float kRadius = 0.5f;
    public const float kScale = 0.8f;
    public const float kDuration = 0.8f;

    /// <summary>The last target, in the hand's parent space.</summary>
    public Vector2 Target { get; private set; }

    public Vector2 StartPoint { get; private set; }

    public float Angle { get; private set; }

    /// <summary>Points at a screen position; <paramref name="radius"/> is the start distance in screen pixels.</summary>
    public void SetTarget(Vector2 screen, float angle, float radius)
    {
        Stop();
        var parent = SceneObject.Parent ?? SceneObject;
        var target = UIGeometry.ScreenToLocal(parent, screen);
        var edge = UIGeometry.ScreenToLocal(parent, screen + new Vector2(radius, 0f));
        StartPoint = Start(target, Vector2.Distance(target, edge), angle);
        Target = target;
        Angle = angle;
        Transform.LocalPosition = new Vector3(StartPoint, 0f);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = angle;
        var tweens = SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        tweens.Sequence()
            .Append(Transform.DOLocalMove(new Vector3(target, 0f), kDuration).SetEase(Ease.InQuart))
            .Join(Transform.DOScale(kScale, kDuration).SetEase(Ease.InQuart))
            .Append(Transform.DOLocalMove(new Vector3(StartPoint, 0f), kDuration).SetEase(Ease.OutCubic))
            .Join(Transform.DOScale(1f, kDuration).SetEase(Ease.OutCubic))
            .SetLoops(int.MaxValue)
            .SetId(Transform);
    }

    /// <summary>The start point: <paramref name="radius"/> from the target along (sin(180° − angle), cos(180° − angle)).</summary>
    public static Vector2 Start(Vector2 target, float radius, float angle)
    {
        float theta = (180f - angle) * MathF.PI / 180f;
        return new Vector2(target.X + radius * MathF.Sin(theta), target.Y + radius * MathF.Cos(theta));
    }

    public void Stop() => SceneObject.Runtime?.Tweens.Kill(Transform);

    protected override void OnDisable() => Stop();
}

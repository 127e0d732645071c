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
        float distance = Vector2.Distance(target, edge);
        Transform.LocalScale = Vector3.One;
        // A target near a side of the screen would push the hand past it: it comes from the other
        // side instead, and what still sticks out is moved in, so the whole hand stays on screen.
        if (Overflow(target, angle) != 0f && Overflow(target, 360f - angle) == 0f) angle = 360f - angle;
        var start = Start(target, distance, angle);
        float push = Overflow(start, angle);
        if (push != 0f) start = UIGeometry.ScreenToLocal(parent, UIGeometry.LocalToScreenPoint(parent, start) + new Vector2(push, 0f));
        StartPoint = start;
        Target = target;
        Angle = angle;
        Transform.LocalPosition = new Vector3(StartPoint, 0f);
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

    /// <summary>
    /// How far, in screen pixels, the hand placed at <paramref name="local"/> with the angle sticks out
    /// past the left (positive: to move right) or the right edge (negative); 0 when it fits.
    /// </summary>
    private float Overflow(Vector2 local, float angle)
    {
        if (Transform is not RectTransform rect || SceneObject.Runtime is not { } runtime) return 0f;
        Transform.LocalPosition = new Vector3(local, 0f);
        Transform.LocalRotation = angle;
        var r = rect.Rect;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var corner in new[] { new Vector2(r.XMin, r.YMin), new Vector2(r.XMin, r.YMax), new Vector2(r.XMax, r.YMax), new Vector2(r.XMax, r.YMin) })
        {
            float x = UIGeometry.LocalToScreenPoint(SceneObject, corner).X;
            min = Math.Min(min, x);
            max = Math.Max(max, x);
        }
        float width = runtime.ScreenSize.X;
        if (min < 0f) return -min;
        return max > width ? width - max : 0f;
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

using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Tweens;

/// <summary>One-line tweens of a transform: position (world and local), scale and rotation.</summary>
public static class TransformTweenExtensions
{
    /// <summary>The tween system of the runtime the transform lives in.</summary>
    public static TweenManager Tweens(this Transform transform) =>
        transform.SceneObject.Runtime?.Tweens
        ?? throw new InvalidOperationException($"'{transform.SceneObject.Name}' is not in a scene of a running engine, so it cannot be tweened");

    public static Tweener<Vector3> DOMove(this Transform t, Vector3 end, float duration) =>
        t.Tweens().To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    public static Tweener<float> DOMoveX(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration).SetTarget(t);

    public static Tweener<float> DOMoveY(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration).SetTarget(t);

    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 end, float duration) =>
        t.Tweens().To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static Tweener<float> DOLocalMoveX(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration).SetTarget(t);

    public static Tweener<float> DOLocalMoveY(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration).SetTarget(t);

    public static Tweener<Vector3> DOScale(this Transform t, Vector3 end, float duration) =>
        t.Tweens().To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    /// <summary>Uniform scale.</summary>
    public static Tweener<Vector3> DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end), duration);

    public static Tweener<float> DOScaleX(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }, end, duration).SetTarget(t);

    public static Tweener<float> DOScaleY(this Transform t, float end, float duration) =>
        t.Tweens().To(() => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }, end, duration).SetTarget(t);

    /// <summary>World rotation in degrees (no wrapping: 0 to 360 turns a full circle).</summary>
    public static Tweener<float> DORotate(this Transform t, float endDegrees, float duration) =>
        t.Tweens().To(() => t.Rotation, r => t.Rotation = r, endDegrees, duration).SetTarget(t);

    public static Tweener<float> DOLocalRotate(this Transform t, float endDegrees, float duration) =>
        t.Tweens().To(() => t.LocalRotation, r => t.LocalRotation = r, endDegrees, duration).SetTarget(t);

    /// <summary>
    /// A squash and stretch: three steps of a third of <paramref name="time"/> each, to
    /// <paramref name="scaleOut"/>, to <paramref name="scaleIn"/>, then to <paramref name="finalScale"/>
    /// (uniform), or back to the scale at the moment of the call when it is -1.
    /// </summary>
    public static Sequence DOJellyYoyo(this Transform t, float scaleOut, float scaleIn, float time, float finalScale = -1f)
    {
        var end = finalScale == -1f ? t.LocalScale : new Vector3(finalScale);
        float step = time / 3f;
        return t.Tweens().Sequence()
            .Append(t.DOScale(scaleOut, step))
            .Append(t.DOScale(scaleIn, step))
            .Append(t.DOScale(end, step))
            .SetTarget(t);
    }
}

/*
 * Starts tweens on components by giving a tween manager a getter, a setter, an end value and a
 * duration, then setting the component as the tween's target. The manager is reached through the
 * component's transform, by way of Of, or directly from a RectTransform. The lambdas capture the
 * component itself, so they read and write its current property whenever they are invoked.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tweens;

/// <summary>One-line tweens of drawing components: colour, alpha, fill amount, anchored position. The component is the target.</summary>
public static class ComponentTweenExtensions
{
    public static Tweener<Color> DOColor(this Renderer r, Color end, float duration) =>
        Of(r).To(() => r.Color, c => r.Color = c, end, duration).SetTarget(r);

    /// <summary>
    /// The setter starts from the colour at that moment and replaces only alpha, so red, green and
    /// blue changed meanwhile are kept.
    /// </summary>
    public static Tweener<float> DOFade(this Renderer r, float endAlpha, float duration) =>
        Of(r).To(() => r.Color.A, a => r.Color = r.Color.WithAlpha(a), endAlpha, duration).SetTarget(r);

    public static Tweener<Color> DOColor(this Graphic g, Color end, float duration) =>
        Of(g).To(() => g.Color, c => g.Color = c, end, duration).SetTarget(g);

    public static Tweener<float> DOFade(this Graphic g, float endAlpha, float duration) =>
        Of(g).To(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), endAlpha, duration).SetTarget(g);

    /// <summary>
    /// Only the end value is clamped to 0..1, so 1.5 tweens to 1.
    /// </summary>
    public static Tweener<float> DOFillAmount(this Image image, float end, float duration) =>
        Of(image).To(() => image.FillAmount, f => image.FillAmount = f, Math.Clamp(end, 0f, 1f), duration).SetTarget(image);

    public static Tweener<float> DOFade(this CanvasGroup group, float endAlpha, float duration) =>
        Of(group).To(() => group.Alpha, a => group.Alpha = a, endAlpha, duration).SetTarget(group);

    public static Tweener<Vector2> DOAnchorPos(this RectTransform rt, Vector2 end, float duration) =>
        rt.Tweens().To(() => rt.AnchoredPosition, p => rt.AnchoredPosition = p, end, duration).SetTarget(rt);

    /// <summary>
    /// Rewrites X on the current position, so a DOAnchorPosY tween can run on the same transform
    /// without either undoing the other's axis.
    /// </summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform rt, float end, float duration) =>
        rt.Tweens().To(() => rt.AnchoredPosition.X, x => rt.AnchoredPosition = rt.AnchoredPosition with { X = x }, end, duration).SetTarget(rt);

    public static Tweener<float> DOAnchorPosY(this RectTransform rt, float end, float duration) =>
        rt.Tweens().To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y }, end, duration).SetTarget(rt);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform rt, Vector2 end, float duration) =>
        rt.Tweens().To(() => rt.SizeDelta, s => rt.SizeDelta = s, end, duration).SetTarget(rt);

    private static TweenManager Of(Component c) => c.Transform.Tweens();
}

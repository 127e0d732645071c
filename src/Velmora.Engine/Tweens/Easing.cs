namespace Velmora.Engine.Tweens;

/// <summary>
/// Ease functions of a progress value in 0..1. <see cref="Evaluate"/> serves tweens; the
/// family classes give the plain curves to code that wants one directly.
/// </summary>
public static partial class Easing
{
    public const float kDefaultOvershoot = 1.70158f;
    public const float kDefaultAmplitude = 1f;
    public const float kDefaultPeriod = 0.3f;

    /// <summary>
    /// Eased value of <paramref name="t"/> (clamped to 0..1). <paramref name="overshoot"/> is the
    /// back overshoot or the flash count; amplitude and period shape elastic eases.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = kDefaultOvershoot,
        float amplitude = kDefaultAmplitude, float period = kDefaultPeriod, EaseCurve? curve = null)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => Sinusoidal.In(t),
            Ease.OutSine => Sinusoidal.Out(t),
            Ease.InOutSine => Sinusoidal.InOut(t),
            Ease.InQuad => Quadratic.In(t),
            Ease.OutQuad => Quadratic.Out(t),
            Ease.InOutQuad => Quadratic.InOut(t),
            Ease.InCubic => Cubic.In(t),
            Ease.OutCubic => Cubic.Out(t),
            Ease.InOutCubic => Cubic.InOut(t),
            Ease.InQuart => Quartic.In(t),
            Ease.OutQuart => Quartic.Out(t),
            Ease.InOutQuart => Quartic.InOut(t),
            Ease.InQuint => Quintic.In(t),
            Ease.OutQuint => Quintic.Out(t),
            Ease.InOutQuint => Quintic.InOut(t),
            Ease.InExpo => Exponential.In(t),
            Ease.OutExpo => Exponential.Out(t),
            Ease.InOutExpo => Exponential.InOut(t),
            Ease.InCirc => Circular.In(t),
            Ease.OutCirc => Circular.Out(t),
            Ease.InOutCirc => Circular.InOut(t),
            Ease.InBack => Back.In(t, overshoot),
            Ease.OutBack => Back.Out(t, overshoot),
            Ease.InOutBack => Back.InOut(t, overshoot),
            Ease.InElastic => Elastic.In(t, amplitude, period),
            Ease.OutElastic => Elastic.Out(t, amplitude, period),
            Ease.InOutElastic => Elastic.InOut(t, amplitude, period),
            Ease.InBounce => Bounce.In(t),
            Ease.OutBounce => Bounce.Out(t),
            Ease.InOutBounce => Bounce.InOut(t),
            Ease.Flash => FlashValue(t, overshoot),
            Ease.Custom => curve?.Evaluate(t) ?? t,
            _ => t,
        };
    }

    public static float Linear(float k) => k;

    /// <summary>
    /// A triangle wave with <paramref name="count"/> half-waves between 0 and 1: an odd count
    /// ends at 1 (the end value), an even count back at 0 (the start value).
    /// </summary>
    private static float FlashValue(float t, float count)
    {
        int n = Math.Max(1, (int)MathF.Round(count));
        float x = t * n;
        int half = Math.Min((int)x, n - 1);
        float f = x - half;
        return half % 2 == 0 ? f : 1f - f;
    }
}

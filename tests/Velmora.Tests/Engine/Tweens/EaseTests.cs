/*
 * Pins the easing curves to known numbers, from the built-in eases and their tuning parameters to
 * custom key curves. Most checks call the evaluation functions directly with a progress value; the
 * custom curve is also run through a TweenRig, to show that a tween follows it.
 */
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class EaseTests
{
    /// <summary>
    /// Each row holds an ease, a progress and the value expected there. Symmetric in-out curves
    /// cross 0.5 at the middle whatever their power, so some are sampled at a quarter instead:
    /// InOutQuad gives 2 * 0.25^2 = 0.125 and InOutQuart 8 * 0.25^4 = 0.03125.
    /// </summary>
    public static TheoryData<Ease, float, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f, 0.5f },
        { Ease.InSine, 0.5f, 1f - MathF.Cos(MathF.PI / 4f) },
        { Ease.OutSine, 0.5f, MathF.Sin(MathF.PI / 4f) },
        { Ease.InOutSine, 0.5f, 0.5f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InCubic, 0.5f, 0.125f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutCubic, 0.5f, 0.5f },
        { Ease.InQuart, 0.5f, 0.0625f },
        { Ease.OutQuart, 0.5f, 0.9375f },
        { Ease.InOutQuart, 0.25f, 0.03125f },
        { Ease.InQuint, 0.5f, 0.03125f },
        { Ease.OutQuint, 0.5f, 0.96875f },
        { Ease.InOutQuint, 0.75f, 0.984375f },
        { Ease.InExpo, 0.5f, 0.03125f },
        { Ease.OutExpo, 0.5f, 0.96875f },
        { Ease.InOutExpo, 0.5f, 0.5f },
        { Ease.InCirc, 0.5f, 1f - MathF.Sqrt(0.75f) },
        { Ease.OutCirc, 0.5f, MathF.Sqrt(0.75f) },
        { Ease.InOutCirc, 0.5f, 0.5f },
        { Ease.InBack, 0.5f, -0.0876975f },
        { Ease.OutBack, 0.5f, 1.0876975f },
        { Ease.InOutBack, 0.5f, 0.5f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.InBounce, 0.5f, 0.234375f },
        { Ease.InOutBounce, 0.5f, 0.5f },
        { Ease.OutElastic, 0.5f, 1.015625f },
        { Ease.InOutElastic, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Every_ease_starts_at_0_ends_at_1_and_has_its_shape_in_between(Ease ease, float t, float expected)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 3f)); // progress is clamped
    }

    [Fact]
    public void Back_overshoot_and_elastic_amplitude_change_the_curve()
    {
        // The peak lies somewhere inside the curve, so it is searched for in steps of 0.01. The
        // default overshoot peaks near 1.10 and an overshoot of 4 near 1.38.
        float peakDefault = Enumerable.Range(0, 101).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        float peakBig = Enumerable.Range(0, 101).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f, overshoot: 4f));
        Assert.InRange(peakDefault, 1.09f, 1.11f); // about 10 % past the end
        Assert.True(peakBig > peakDefault + 0.1f);
        Assert.Equal(Easing.Evaluate(Ease.OutCubic, 0.3f), Easing.Evaluate(Ease.OutBack, 0.3f, overshoot: 0f), 5); // no overshoot left

        float swingSmall = Enumerable.Range(0, 201).Max(i => Easing.Evaluate(Ease.OutElastic, i / 200f, amplitude: 1f, period: 0.3f));
        float swingBig = Enumerable.Range(0, 201).Max(i => Easing.Evaluate(Ease.OutElastic, i / 200f, amplitude: 2f, period: 0.3f));
        Assert.True(swingBig > swingSmall);
        Assert.NotEqual(Easing.Evaluate(Ease.OutElastic, 0.35f, period: 0.3f), Easing.Evaluate(Ease.OutElastic, 0.35f, period: 0.6f));
    }

    /// <summary>
    /// The overshoot argument carries the number of flashes, and the value runs back and forth
    /// between 0 and 1 that many times. With 3, it reaches 1 at a third, 0 at two thirds and 1 at
    /// the end, so the middle is 0.5; with 2, it peaks in the middle and ends on 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.5f, 1f)]
    [InlineData(2, 0.5f, 1f, 0f)]
    [InlineData(3, 0.5f, 0.5f, 1f)]
    public void Flash_blinks_and_ends_on_the_end_value_for_odd_counts(int count, float t, float expectedMid, float expectedEnd)
    {
        Assert.Equal(expectedMid, Easing.Evaluate(Ease.Flash, t, overshoot: count), 4);
        Assert.Equal(expectedEnd, Easing.Evaluate(Ease.Flash, 1f, overshoot: count), 4);
    }

    [Fact]
    public void A_custom_curve_follows_its_keys_and_drives_a_tween()
    {
        var curve = EaseCurve.Linear((0f, 0f), (0.5f, 1f), (1f, 0.25f));
        Assert.Equal(0.5f, curve.Evaluate(0.25f), 5);
        // Halfway between the keys 1 and 0.25 lies 0.625; past the last key the curve holds that
        // key's value.
        Assert.Equal(0.625f, curve.Evaluate(0.75f), 5);
        Assert.Equal(0.25f, curve.Evaluate(2f));

        var smooth = new EaseCurve(new CurveKey(0f, 0f, 0f, 0f), new CurveKey(1f, 1f, 0f, 0f));
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 5);
        Assert.True(smooth.Evaluate(0.1f) < 0.1f); // flat tangents ease in

        var rig = new TweenRig();
        // The curve's value scales the distance, so the tween stands at 8 * 1 = 8 halfway and
        // finishes at 8 * 0.25 = 2, short of its nominal target.
        rig.Transform.DOMoveX(8f, 1f).SetEase(curve);
        rig.Advance(0.5);
        Assert.Equal(8f, rig.Transform.Position.X, 4);
        rig.Advance(1.0);
        Assert.Equal(2f, rig.Transform.Position.X, 4);
    }

    [Fact]
    public void Family_functions_match_the_tween_eases()
    {
        Assert.Equal(Easing.Evaluate(Ease.InOutQuad, 0.3f), Easing.Quadratic.InOut(0.3f));
        Assert.Equal(Easing.Evaluate(Ease.OutBounce, 0.7f), Easing.Bounce.Out(0.7f));
        Assert.Equal(0.5f, Easing.Quadratic.Bezier(0.5f, 0.5f), 5);
        // With the control value c this is 2t(1 - t)c + t^2: for t = 0.5 and c = 1, 0.5 + 0.25 =
        // 0.75.
        Assert.Equal(0.75f, Easing.Quadratic.Bezier(0.5f, 1f), 5);
    }
}

/*
 * Computes the ease curves, one nested class per family, that Evaluate picks from and other code
 * may call directly. In starts gently, Out is In turned around as 1 - In(1 - k), and InOut plays
 * In at half size up to 0.5, then Out at half size. Evaluate clamps progress to 0..1 first, but
 * few of these methods guard their input, so a direct caller should keep k in that range. Back and
 * elastic results may leave 0..1 by design.
 */
namespace Velmora.Engine.Tweens;

public static partial class Easing
{
    public static class Quadratic
    {
        public static float In(float k) => k * k;
        public static float Out(float k) => k * (2f - k);
        public static float InOut(float k) => k < 0.5f ? 2f * k * k : 1f - 2f * (1f - k) * (1f - k);

        /// <summary>A quadratic curve from 0 to 1 through the control value <paramref name="c"/> at the middle.</summary>
        public static float Bezier(float k, float c) => 2f * k * (1f - k) * c + k * k;
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;
        public static float Out(float k) { float u = 1f - k; return 1f - u * u * u; }
        /// <summary>
        /// The factor 4 is half of 2 cubed, since 0.5 * (2k)^3 = 4k^3. Both branches therefore meet
        /// at 0.5; the quartic 8 and quintic 16 follow the same rule.
        /// </summary>
        public static float InOut(float k) => k < 0.5f ? 4f * k * k * k : 1f - 4f * Pow(1f - k, 3);
    }

    public static class Quartic
    {
        public static float In(float k) => Pow(k, 4);
        public static float Out(float k) => 1f - Pow(1f - k, 4);
        public static float InOut(float k) => k < 0.5f ? 8f * Pow(k, 4) : 1f - 8f * Pow(1f - k, 4);
    }

    public static class Quintic
    {
        public static float In(float k) => Pow(k, 5);
        public static float Out(float k) => 1f - Pow(1f - k, 5);
        public static float InOut(float k) => k < 0.5f ? 16f * Pow(k, 5) : 1f - 16f * Pow(1f - k, 5);
    }

    public static class Sinusoidal
    {
        public static float In(float k) => 1f - MathF.Cos(k * MathF.PI / 2f);
        public static float Out(float k) => MathF.Sin(k * MathF.PI / 2f);
        public static float InOut(float k) => 0.5f * (1f - MathF.Cos(MathF.PI * k));
    }

    public static class Exponential
    {
        /// <summary>
        /// The power alone gives 2^-10, about 0.001, at k = 0, so zero is returned explicitly to
        /// start exactly at rest.
        /// </summary>
        public static float In(float k) => k <= 0f ? 0f : MathF.Pow(2f, 10f * (k - 1f));
        public static float Out(float k) => k >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * k);
        public static float InOut(float k)
        {
            if (k <= 0f) return 0f;
            if (k >= 1f) return 1f;
            return k < 0.5f ? 0.5f * MathF.Pow(2f, 20f * k - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * k + 10f);
        }
    }

    public static class Circular
    {
        /// <summary>
        /// Max keeps the root's argument from going negative, which would give NaN, when k lies
        /// outside the range.
        /// </summary>
        public static float In(float k) => 1f - MathF.Sqrt(Math.Max(0f, 1f - k * k));
        public static float Out(float k) => MathF.Sqrt(Math.Max(0f, 1f - (k - 1f) * (k - 1f)));
        public static float InOut(float k) => k < 0.5f ? 0.5f * In(2f * k) : 0.5f + 0.5f * Out(2f * k - 1f);
    }

    public static class Back
    {
        /// <summary>
        /// Negative while k &lt; s / (s + 1): the default s dips to about -0.1 near k = 0.42, and s
        /// = 0 leaves a plain cubic.
        /// </summary>
        public static float In(float k, float s = kDefaultOvershoot) => k * k * ((s + 1f) * k - s);
        public static float Out(float k, float s = kDefaultOvershoot) { float u = k - 1f; return u * u * ((s + 1f) * u + s) + 1f; }
        public static float InOut(float k, float s = kDefaultOvershoot)
        {
            // Each half is drawn at half size, which would also halve the pull-back; the larger s2
            // keeps the default dip near 0.1.
            float s2 = s * 1.525f;
            if (k < 0.5f) { float u = 2f * k; return 0.5f * u * u * ((s2 + 1f) * u - s2); }
            float v = 2f * k - 2f;
            return 0.5f * (v * v * ((s2 + 1f) * v + s2) + 2f);
        }
    }

    public static class Elastic
    {
        // An amplitude below 1 cannot reach the end value, so it is raised to 1.
        public static float Out(float k, float amplitude = kDefaultAmplitude, float period = kDefaultPeriod)
        {
            if (k <= 0f) return 0f;
            // The decaying wave has not quite died out at k = 1, so the end value is pinned.
            if (k >= 1f) return 1f;
            float a = Math.Max(1f, amplitude), p = period <= 0f ? kDefaultPeriod : period;
            // Shifts the phase so the sine is -1/a at k = 0 and the curve starts at 0; with a = 1
            // and p = 0.3 the shift is 0.075.
            float s = p / (2f * MathF.PI) * MathF.Asin(1f / a);
            return a * MathF.Pow(2f, -10f * k) * MathF.Sin((k - s) * 2f * MathF.PI / p) + 1f;
        }

        public static float In(float k, float amplitude = kDefaultAmplitude, float period = kDefaultPeriod) =>
            1f - Out(1f - k, amplitude, period);

        public static float InOut(float k, float amplitude = kDefaultAmplitude, float period = kDefaultPeriod) =>
            k < 0.5f ? 0.5f * In(2f * k, amplitude, period) : 0.5f + 0.5f * Out(2f * k - 1f, amplitude, period);
    }

    public static class Bounce
    {
        public static float Out(float k)
        {
            // n is d squared, so the four parabolas all reach 1 where they join. The second,
            // centred at 1.5/d, dips to 0.75 and is back at 0.75 + 0.25 = 1 when k = 2/d.
            const float n = 7.5625f, d = 2.75f;
            if (k < 1f / d) return n * k * k;
            if (k < 2f / d) { k -= 1.5f / d; return n * k * k + 0.75f; }
            if (k < 2.5f / d) { k -= 2.25f / d; return n * k * k + 0.9375f; }
            k -= 2.625f / d;
            return n * k * k + 0.984375f;
        }

        public static float In(float k) => 1f - Out(1f - k);
        public static float InOut(float k) => k < 0.5f ? 0.5f * In(2f * k) : 0.5f + 0.5f * Out(2f * k - 1f);
    }

    private static float Pow(float v, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++) r *= v;
        return r;
    }
}

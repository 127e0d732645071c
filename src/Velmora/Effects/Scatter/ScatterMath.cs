using System.Numerics;

namespace Velmora.Effects.Scatter;

/// <summary>The curves of the scatter-and-fly burst: spread direction and distance, the overshooting pop, the bent flight.</summary>
public static class ScatterMath
{
    public static Vector2 Direction(ScatterMode mode, Random random)
    {
        switch (mode)
        {
            case ScatterMode.Around:
                float a = random.Next(0, 360) * MathF.PI / 180f;
                return new Vector2(MathF.Cos(a), MathF.Sin(a));
            case ScatterMode.Upwards:
                float u = random.Next(-45, 45) * MathF.PI / 180f;
                return new Vector2(MathF.Sin(u), MathF.Cos(u));
            default:
                return Vector2.Zero;
        }
    }

    /// <summary>Icon k of n lands between 50 and 50 + <paramref name="scatterDistance"/> from the start.</summary>
    public static float Distance(float scatterDistance, int k, int n) => scatterDistance * (k + 1) / (n + 1) + 50f;

    /// <summary>The pop of a scattering icon: 0 at the start, a small overshoot, 1 at the end.</summary>
    public static float Pop(float t)
    {
        float s = t - 1f;
        return 1f + 2.70158f * s * s * s + 1.70158f * s * s;
    }

    /// <summary>The control point bending a flight to the left of its direction by <paramref name="curveStrength"/> of its length.</summary>
    public static Vector2 Control(Vector2 from, Vector2 to, float curveStrength)
    {
        var d = to - from;
        float length = d.Length();
        var u = length > 0.00001f ? d / length : Vector2.Zero;
        return from + d / 2f + new Vector2(-u.Y, u.X) * length * curveStrength;
    }

    public static Vector2 Bezier(Vector2 p0, Vector2 c, Vector2 p1, float t)
    {
        float r = 1f - t;
        return r * r * p0 + 2f * r * t * c + t * t * p1;
    }

    public static float SmoothStep(float t) => Math.Clamp(t * t * (3f - 2f * t), 0f, 1f);
}

using System.Numerics;

namespace Velmora.Engine.Tweens;

/// <summary>Offset shapes of punch and shake tweens; both are zero at the start and at the end.</summary>
internal static class Shapes
{
    /// <summary>A swing that dies out linearly; backward swings are scaled by <paramref name="elasticity"/>.</summary>
    public static float Punch(float p, int vibrato, float elasticity)
    {
        if (p <= 0f || p >= 1f) return 0f;
        float s = MathF.Sin(p * MathF.PI * Math.Max(1, vibrato));
        if (s < 0f) s *= Math.Clamp(elasticity, 0f, 1f);
        return s * (1f - p);
    }

    /// <summary>
    /// Jolt points for a shake: zero first and last, each direction turned from the opposite
    /// of the previous one by up to <paramref name="randomness"/> degrees.
    /// </summary>
    public static Vector3[] ShakeOffsets(Random random, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var points = new Vector3[ShakePointCount(duration, vibrato)];
        FillShakeOffsets(points, random, strength, randomness, fadeOut);
        return points;
    }

    /// <summary>How many points <see cref="ShakeOffsets"/> makes for a shake of this length and vibrato.</summary>
    public static int ShakePointCount(float duration, int vibrato) =>
        Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * Math.Max(0.01f, duration))) + 2;

    /// <summary>The jolts of <see cref="ShakeOffsets"/> drawn into a kept array of <see cref="ShakePointCount"/> points.</summary>
    public static void FillShakeOffsets(Vector3[] points, Random random, Vector3 strength, float randomness, bool fadeOut)
    {
        int n = points.Length - 2;
        points[0] = points[^1] = Vector3.Zero;
        float angle = (float)(random.NextDouble() * 360.0);
        for (int i = 1; i <= n; i++)
        {
            angle += 180f + ((float)random.NextDouble() * 2f - 1f) * Math.Clamp(randomness, 0f, 180f);
            float fade = fadeOut ? 1f - (i - 1) / (float)n : 1f;
            float rad = angle * MathF.PI / 180f;
            points[i] = new Vector3(MathF.Cos(rad) * strength.X, MathF.Sin(rad) * strength.Y, 0f) * fade;
            if (strength.Y == 0f && strength.Z == 0f) points[i] = new Vector3(MathF.Cos(rad) * strength.X * fade, 0f, 0f);
        }
    }

    public static Vector3 Sample(Vector3[] points, float p)
    {
        float x = Math.Clamp(p, 0f, 1f) * (points.Length - 1);
        int i = Math.Min((int)x, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], x - i);
    }
}

using System.Numerics;

namespace Velmora.Core.Util;

/// <summary>
/// Plane geometry of flight paths and progress mapping.
/// </summary>
public static class MathUtil
{
    public static float Project(Vector2 v, Vector2 onNormal)
    {
        float d = Vector2.Dot(onNormal, onNormal);
        return d < float.Epsilon ? 0f : Vector2.Dot(v, onNormal) / d;
    }

    public static bool IsLeftFromLine(Vector2 start, Vector2 end, Vector2 point) =>
        (end.X - start.X) * (point.Y - start.Y) - (end.Y - start.Y) * (point.X - start.X) > 0;

    public static float GetAngle(Vector2 start, Vector2 end) => MathF.Atan2(start.Y - end.Y, start.X - end.X) * 57.29578f;

    /// <summary>Maps progress through a piecewise-linear curve (breakpoints, outputs at them).</summary>
    public static float GetAsyncProgress(float progress, float[] progressValues, float[] progressFactors)
    {
        if (progressValues.Length == 0) return 0f;
        if (progressValues.Length == 1) return progress / progressValues[0];
        int i = GetIndexByValue(progressValues, progress, out float t);
        t = Math.Clamp(t, 0f, 1f);
        return progressFactors[i] + (progressFactors[i + 1] - progressFactors[i]) * t;
    }

    public static int GetIndexByValue(float[] values, float value, out float t)
    {
        int n = values.Length;
        if (n == 0) throw new IndexOutOfRangeException("No breakpoints");
        if (n <= 2)
        {
            t = (value - values[0]) / (values[n - 1] - values[0]);
            return n - 2;
        }
        for (int i = 0; i <= n - 3; i++)
        {
            if (values[i + 1] < value) continue;
            t = Math.Clamp((value - values[i]) / (values[i + 1] - values[i]), 0f, 1f);
            return i;
        }
        t = (value - values[n - 2]) / (values[n - 1] - values[n - 2]);
        return n - 2;
    }

    private static Random _random = new(0);
    private static readonly object kSeedGate = new();

    /// <summary>The seed last given to <see cref="InitSeed"/>.</summary>
    public static int Seed { get; private set; }

    /// <summary>The game's own generator outside a level's <c>LevelRandom</c>, started afresh from each level's seed.</summary>
    public static Random Random
    {
        get { lock (kSeedGate) return _random; }
    }

    /// <summary>Stores <paramref name="seed"/> and starts the game's own generator from it (each level start does, with its seed).</summary>
    public static void InitSeed(int seed)
    {
        lock (kSeedGate)
        {
            Seed = seed;
            _random = new Random(seed);
        }
    }
}

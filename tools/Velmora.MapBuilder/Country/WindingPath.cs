using System.Numerics;

namespace Velmora.MapBuilder.Country;

/// <summary>
/// The path the player walks: a gentle wave through the middle band of the screen, sampled at an even
/// distance along the curve so neighbouring points never crowd or gape wherever the wave turns.
/// </summary>
public static class WindingPath
{
    /// <summary>Distance between neighbouring points along the path, in world units.</summary>
    public const float kSpacing = 1.5f;
    public const float kAmplitude = 1.6f;
    public const float kWavelength = 10f;
    private const float kStep = 0.01f;

    public static float HeightAt(float x) => kAmplitude * MathF.Sin(x * MathF.PI * 2f / kWavelength);

    /// <summary>Count points from <paramref name="startX"/>, rounded to a thousandth so reruns match byte for byte.</summary>
    public static List<Vector2> Points(int count, float startX)
    {
        var points = new List<Vector2>(count);
        if (count == 0) return points;
        float x = startX, walked = 0f;
        var previous = new Vector2(x, HeightAt(x));
        points.Add(Round(previous));
        while (points.Count < count)
        {
            x += kStep;
            var here = new Vector2(x, HeightAt(x));
            walked += Vector2.Distance(previous, here);
            previous = here;
            if (walked < kSpacing) continue;
            points.Add(Round(here));
            walked -= kSpacing;
        }
        return points;
    }

    /// <summary>
    /// Tangents of a smooth curve through the points: a sixth of the chord between the two neighbours
    /// (one-sided at the ends), pointing back on the left and forward on the right.
    /// </summary>
    public static (Vector2 Left, Vector2 Right) Tangents(IReadOnlyList<Vector2> points, int i)
    {
        var before = points[Math.Max(0, i - 1)];
        var after = points[Math.Min(points.Count - 1, i + 1)];
        var half = (after - before) / (i == 0 || i == points.Count - 1 ? 3f : 6f);
        return (Round(-half), Round(half));
    }

    public static Vector2 Round(Vector2 v) => new(Round(v.X), Round(v.Y));

    public static float Round(float v) => MathF.Round(v * 1000f) / 1000f + 0f;
}

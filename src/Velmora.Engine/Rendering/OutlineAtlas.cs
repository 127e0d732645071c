using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine.Rendering;

/// <summary>
/// The outline of every glyph of a font atlas, made once: each pixel takes the strongest coverage
/// found within the outline's radius (a round brush, soft at its rim). Drawn under the glyphs in the
/// outline colour, it gives outlined text in one extra draw per glyph instead of one per direction.
/// </summary>
public static class OutlineAtlas
{
    /// <summary>
    /// Spreads the alpha of <paramref name="rgba"/> (RGBA rows, width × height) by <paramref name="radius"/>
    /// pixels; the result is white with the spread alpha. A radius at or below zero copies the alpha.
    /// </summary>
    /// <remarks>
    /// It runs while the first texts are drawn, over atlases of half a million pixels and more, so the
    /// brush is applied one offset at a time to whole rows, four pixels at once, on several cores.
    /// </remarks>
    public static byte[] Spread(ReadOnlySpan<byte> rgba, int width, int height, float radius)
    {
        int count = width * height;
        var alpha = new float[count];
        for (int i = 0; i < count; i++) alpha[i] = rgba[i * 4 + 3];
        var best = new float[count];
        var brush = Brush(radius);
        // Bands of rows on the spare cores; within a band, row by row, the whole brush over each row, so
        // the rows it reads stay in the cache. Each output row is written by one band only.
        const int kBandRows = 32;
        Parallel.For(0, (height + kBandRows - 1) / kBandRows, band =>
        {
            for (int y = band * kBandRows, yEnd = Math.Min(height, y + kBandRows); y < yEnd; y++)
                foreach (var (dx, dy, weight) in brush)
                {
                    int sy = y + dy, x0 = Math.Max(0, -dx), x1 = Math.Min(width, width - dx);
                    if ((uint)sy >= (uint)height || x1 <= x0) continue;
                    MaxScaled(best.AsSpan(y * width + x0, x1 - x0), alpha.AsSpan(sy * width + x0 + dx, x1 - x0), weight);
                }
        });
        var result = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            int o = i * 4;
            result[o] = result[o + 1] = result[o + 2] = 255;
            result[o + 3] = (byte)MathF.Min(255f, MathF.Round(best[i]));
        }
        return result;
    }

    /// <summary>Every offset within the radius with how much of that pixel the disc covers.</summary>
    private static (int Dx, int Dy, float Weight)[] Brush(float radius)
    {
        int reach = Math.Max(0, (int)MathF.Ceiling(radius));
        var offsets = new List<(int Dx, int Dy, float Weight)>();
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                float weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0f || (dx == 0 && dy == 0)) offsets.Add((dx, dy, dx == 0 && dy == 0 ? 1f : weight));
            }
        return offsets.ToArray();
    }

    /// <summary>best[i] = max(best[i], source[i] × weight).</summary>
    private static unsafe void MaxScaled(Span<float> best, ReadOnlySpan<float> source, float weight)
    {
        int i = 0, n = best.Length;
        fixed (float* b = best, s = source)
        {
            // Four lanes at a time where the processor has them (every x64 one does).
            if (Sse.IsSupported)
            {
                var w = Vector128.Create(weight);
                for (; i <= n - 4; i += 4)
                    Sse.Store(b + i, Sse.Max(Sse.LoadVector128(b + i), Sse.Multiply(Sse.LoadVector128(s + i), w)));
            }
            for (; i < n; i++)
            {
                float a = s[i] * weight;
                if (a > b[i]) b[i] = a;
            }
        }
    }
}

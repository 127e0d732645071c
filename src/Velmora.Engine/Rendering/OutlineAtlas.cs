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
    public static byte[] Spread(ReadOnlySpan<byte> rgba, int width, int height, float radius)
    {
        var alpha = new byte[width * height];
        for (int i = 0; i < alpha.Length; i++) alpha[i] = rgba[i * 4 + 3];
        int reach = Math.Max(0, (int)MathF.Ceiling(radius));
        // The brush: every offset within the radius, with how much of that pixel the disc covers.
        var offsets = new List<(int Dx, int Dy, float Weight)>();
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
            {
                float weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0f || (dx == 0 && dy == 0)) offsets.Add((dx, dy, dx == 0 && dy == 0 ? 1f : weight));
            }
        var brush = offsets.ToArray();
        var result = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float best = 0f;
                foreach (var (dx, dy, weight) in brush)
                {
                    int sx = x + dx, sy = y + dy;
                    if ((uint)sx >= (uint)width || (uint)sy >= (uint)height) continue;
                    float a = alpha[sy * width + sx] * weight;
                    if (a > best) best = a;
                }
                int o = (y * width + x) * 4;
                result[o] = result[o + 1] = result[o + 2] = 255;
                result[o + 3] = (byte)MathF.Min(255f, MathF.Round(best));
            }
        return result;
    }
}

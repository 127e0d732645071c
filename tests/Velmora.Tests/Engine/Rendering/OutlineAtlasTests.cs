using Velmora.Engine.Rendering;

namespace Velmora.Tests.Engine.Rendering;

public class OutlineAtlasTests
{
    // A 9×9 picture with one opaque pixel in the middle.
    private static byte[] Dot()
    {
        var rgba = new byte[9 * 9 * 4];
        rgba[(4 * 9 + 4) * 4 + 3] = 255;
        return rgba;
    }

    private static byte AlphaAt(byte[] rgba, int x, int y) => rgba[(y * 9 + x) * 4 + 3];

    [Theory]
    [InlineData(0f, 4, 4, 255)]   // no radius: the glyph itself
    [InlineData(0f, 5, 4, 0)]
    [InlineData(2f, 5, 4, 255)]   // well inside the radius
    [InlineData(2f, 6, 4, 128)]   // a pixel whose centre lies on the rim is half covered
    [InlineData(2f, 7, 4, 0)]     // past the radius
    [InlineData(2f, 6, 6, 0)]     // the corner of the square is outside the round brush
    [InlineData(1.5f, 5, 5, 149)] // diagonal, √2 from the glyph: partly covered
    public void The_outline_is_a_round_soft_spread_of_the_glyph(float radius, int x, int y, int alpha)
    {
        var spread = OutlineAtlas.Spread(Dot(), 9, 9, radius);
        Assert.Equal(alpha, AlphaAt(spread, x, y));
        Assert.Equal(255, spread[(y * 9 + x) * 4]);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(4f)]
    public void Skipping_empty_neighbourhoods_and_weak_brush_pixels_gives_the_full_search_answer(float radius)
    {
        // Scattered soft glyph pixels on a mostly empty page, up against every edge.
        const int width = 37, height = 23;
        var random = new Random(7);
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
            if (random.Next(6) == 0) rgba[i * 4 + 3] = (byte)random.Next(1, 256);
        var spread = OutlineAtlas.Spread(rgba, width, height, radius);
        int reach = (int)MathF.Ceiling(radius);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float best = 0f;
                for (int dy = -reach; dy <= reach; dy++)
                    for (int dx = -reach; dx <= reach; dx++)
                    {
                        int sx = x + dx, sy = y + dy;
                        if (sx < 0 || sy < 0 || sx >= width || sy >= height) continue;
                        float weight = dx == 0 && dy == 0 ? 1f : Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                        best = MathF.Max(best, rgba[(sy * width + sx) * 4 + 3] * weight);
                    }
                Assert.Equal((byte)MathF.Min(255f, MathF.Round(best)), spread[(y * width + x) * 4 + 3]);
            }
    }
}

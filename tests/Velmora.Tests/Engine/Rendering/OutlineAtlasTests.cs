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
}

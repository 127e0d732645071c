/*
 * Checks the size and content of the byte chain MipChain.Build returns, in which the full picture
 * comes first and each smaller level follows directly, four bytes per pixel.
 */
using Velmora.Engine.Rendering;

namespace Velmora.Tests.Engine.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 8, 4)]
    [InlineData(2048, 1024, 12)]
    public void Levels_go_down_to_one_pixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        var chain = MipChain.Build(new byte[width * height * 4], width, height);
        long expected = 0;
        // Sides halve rounding down but stop at 1, so 1×8 goes 1×4, 1×2, 1×1: four levels and 32 +
        // 16 + 8 + 4 = 60 bytes.
        for (int l = 0, w = width, h = height; l < levels; l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += (long)w * h * 4;
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void Each_level_is_the_alpha_weighted_mean_of_the_one_above()
    {
        // 2×2: opaque red, opaque blue, and two transparent pixels whose colour must not show.
        byte[] picture =
        [
            255, 0, 0, 255, 0, 0, 255, 255,
            0, 255, 0, 0, 255, 255, 255, 0,
        ];
        var chain = MipChain.Build(picture, 2, 2);
        Assert.Equal(picture, chain[..16]);
        // Alpha is the plain mean, 510 / 4 = 127.5, rounded to 128. Red and blue share the weight
        // equally, so each is also 127.5; green has no weight.
        Assert.Equal(new byte[] { 128, 0, 128, 128 }, chain[16..]);
    }

    [Fact]
    public void An_odd_side_drops_its_last_pixel_and_a_clear_block_stays_clear()
    {
        // 3×1: the first two pixels make the 1×1 level; the third is beyond it. A transparent level stays all zero.
        byte[] picture = [10, 20, 30, 255, 30, 40, 50, 255, 200, 200, 200, 255];
        var chain = MipChain.Build(picture, 3, 1);
        // The first level takes 3 × 4 = 12 bytes, so the next starts there.
        Assert.Equal(new byte[] { 20, 30, 40, 255 }, chain[12..]);
        var clear = MipChain.Build([9, 9, 9, 0, 9, 9, 9, 0], 2, 1);
        Assert.Equal(new byte[4], clear[8..]);
    }
}

/*
 * Checks that outlines written to disk by OutlineCache are read back unchanged, rejected when
 * their length does not match the asked size, and filed under distinct paths for distinct inputs.
 * A path comes from PathOf, which takes a key hashed from the font's bytes, and is then given to
 * the static save and load methods.
 */
using Velmora.Engine.Rendering;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Rendering;

public class OutlineCacheTests
{
    [Fact]
    public async Task A_kept_outline_comes_back_as_the_pixels_that_were_spread_and_only_at_its_own_size()
    {
        using var folder = new TempFolder();
        var cache = new OutlineCache(folder.Path);
        var dot = new byte[9 * 9 * 4];
        dot[(4 * 9 + 4) * 4 + 3] = 255;
        var spread = OutlineAtlas.Spread(dot, 9, 9, 2f);
        string path = cache.PathOf(OutlineCache.FontKey([1, 2, 3]), 48, 201, 7, 9, 9);
        Assert.Null(OutlineCache.TryLoad(path, 9, 9));   // nothing kept yet

        // The save must be awaited, or the load below could run before the file is complete.
        await OutlineCache.SaveLater(path, spread);

        Assert.Equal(spread, OutlineCache.TryLoad(path, 9, 9));
        Assert.Null(OutlineCache.TryLoad(path, 9, 8));    // a file of another length is not taken
        File.WriteAllBytes(path, [1, 2]);
        Assert.Null(OutlineCache.TryLoad(path, 9, 9));    // nor a cut-off one
    }

    [Fact]
    public void Outlines_of_other_fonts_sizes_or_radii_are_kept_apart()
    {
        var cache = new OutlineCache("/cache");
        var font = OutlineCache.FontKey([1, 2, 3, 4, 5, 6, 7, 8, 9]);
        // Equal bytes in separate arrays must give one key, otherwise a kept outline would not be
        // found again.
        Assert.Equal(font, OutlineCache.FontKey([1, 2, 3, 4, 5, 6, 7, 8, 9]));
        var paths = new[]
        {
            cache.PathOf(font, 48, 201, 7, 1024, 512),
            cache.PathOf(OutlineCache.FontKey([1, 2, 3, 4, 5, 6, 7, 8, 8]), 48, 201, 7, 1024, 512),
            cache.PathOf(font, 24, 201, 7, 1024, 512),
            cache.PathOf(font, 48, 201, 8, 1024, 512),
            cache.PathOf(font, 48, 201, 7, 512, 512),
        };
        // The later paths each differ from the first in one respect, so a value left out of the
        // name would show up as a duplicate.
        Assert.Equal(paths.Length, paths.Distinct().Count());
    }
}

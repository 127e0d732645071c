/*
 * Checks the life of a texture's pixels: ReleasePixels drops them only if Restore can bring them
 * back, and the next read of Pixels runs Restore and keeps the result. The tests cover a
 * file-backed texture, one with no source, a source of the wrong length and several readers at
 * once.
 */
using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Resources;

/// <summary>Pictures give up their decoded pixels once the GPU has them, and get them back when something reads them.</summary>
public class DroppedPixelsTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_picture_read_from_a_file_drops_its_pixels_and_decodes_the_same_ones_again()
    {
        // Every pixel differs from the others, so a shifted or swapped one would show in the
        // comparison.
        _dir.Write("Sprites/grid.png", TestPng.Make(5, 3, (x, y) => ((byte)(x * 40), (byte)(y * 80), 7, (byte)(255 - x))));
        var texture = new ResourceStore(_dir.Path).LoadTexture("Sprites/grid");
        var before = texture.Pixels.ToArray();

        Assert.True(texture.ReleasePixels());
        Assert.False(texture.HoldsPixels);
        // 60 bytes for this picture; "at least", because the counter is static and other textures
        // can add to it.
        Assert.True(Texture.TakeDroppedBytes() >= 5 * 3 * 4);
        Assert.True(texture.ReleasePixels()); // dropping twice is harmless
        Assert.Equal(before, texture.Pixels);
        Assert.True(texture.HoldsPixels);
    }

    [Fact]
    public void Pixels_made_in_memory_have_no_source_and_stay()
    {
        var pixels = new byte[2 * 2 * 4];
        var texture = new Texture("drawn", 2, 2, pixels);

        Assert.False(texture.ReleasePixels());
        Assert.Same(pixels, texture.Pixels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(17)]
    public void A_source_that_now_gives_another_size_is_refused(int length)
    {
        // A 2×2 picture needs 2 * 2 * 4 = 16 bytes; 15 and 17 miss that by one on either side. The
        // error comes when Pixels is read, not on release.
        var texture = new Texture("moved", 2, 2, new byte[16]) { Restore = () => new byte[length] };
        texture.ReleasePixels();

        Assert.Throws<InvalidDataException>(() => texture.Pixels);
    }

    [Fact]
    public void Threads_asking_at_once_decode_the_dropped_pixels_once()
    {
        int decodes = 0;
        var texture = new Texture("shared", 4, 4, new byte[64])
        {
            Restore = () => { Interlocked.Increment(ref decodes); Thread.Sleep(20); return new byte[64]; },
        };
        texture.ReleasePixels();

        var copies = Enumerable.Range(0, 4).Select(_ => Task.Run(() => texture.Pixels)).ToArray();
        Task.WaitAll(copies);

        Assert.Equal(1, decodes);
        Assert.All(copies, c => Assert.Same(copies[0].Result, c.Result));
    }
}

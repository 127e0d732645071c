/*
 * Checks the PNG encoder and decoder against each other, then the decoder's refusals and the
 * store's background loading. Pixels go through Encode and back through Decode; the size tests use
 * small files whose header claims a large picture and measure allocations to show that the refusal
 * comes first.
 */
using System.Numerics;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Resources;

public class PngCodecTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(17, 9)]
    public void Encoded_pixels_decode_back_unchanged_and_the_bytes_are_repeatable(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The cast wraps at 256 (i = 7 gives 270, stored as 14), so all four channels vary, alpha
        // included.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37 + 11);
        var texture = new Texture("avatar", width, height, pixels);

        var png = PngEncoder.Encode(texture);
        var decoded = PngDecoder.Decode("copy", png);

        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        Assert.Equal(pixels, decoded.Pixels);
        Assert.Equal(png, PngEncoder.Encode(texture));
        Assert.Equal((width, height), PngDecoder.ReadSize(png));
    }

    [Fact]
    public void A_picture_made_at_run_time_is_a_nameless_centred_sprite()
    {
        var sprite = PngDecoder.DecodeSprite(TestPng.Solid(40, 20, 9, 9, 9));

        Assert.Equal("", sprite.Name);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal((40f, 20f), (sprite.PixelRect.Width, sprite.PixelRect.Height));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void Bytes_that_are_no_image_are_refused(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("x", bytes));
        // One byte short of the 2 * 2 * 4 = 16 that a 2×2 picture needs.
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(2, 2, new byte[15]));
    }

    [Theory]
    [InlineData(16384, 16384, PngDecoder.kMaxSide)]
    [InlineData(PngDecoder.kMaxSide + 1, 1, PngDecoder.kMaxSide)]
    [InlineData(1, PngDecoder.kMaxSide + 1, PngDecoder.kMaxSide)]
    [InlineData(151, 150, 150)]
    [InlineData(100, 100, 99)]
    public void A_header_claiming_more_than_the_cap_is_refused_before_any_pixel_is_made(int width, int height, int cap)
    {
        // The file itself is small; only its header claims the size. At 16384×16384 the pixels
        // would take 1 GiB, so the allocation limit below tells a check made before decoding from
        // one made after it. The 151×150 case is over on one side only, so the cap holds for each
        // side.
        var png = TestPng.Claiming(width, height);
        Assert.True(png.Length < 64 * 1024);
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refused = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("hostile", png, cap));

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1024 * 1024, "pixels were allocated before the refusal");
        Assert.Contains("'hostile'", refused.Message);
        Assert.Contains($"{width}×{height}", refused.Message);
        Assert.Throws<InvalidDataException>(() => PngDecoder.DecodeSprite(png, maxSide: cap));
    }

    [Fact]
    public void A_caller_cap_only_tightens_and_an_image_at_the_cap_decodes()
    {
        var atCap = PngDecoder.Decode("a", TestPng.Solid(150, 150, 1, 2, 3), 150);

        Assert.Equal((150, 150), (atCap.Width, atCap.Height));
        // A caller's cap of int.MaxValue does not lift the decoder's own limit of kMaxSide.
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("b", TestPng.Claiming(PngDecoder.kMaxSide + 1, 1), int.MaxValue));
    }

    [Fact]
    public async Task A_background_load_gives_the_same_cached_sprite_as_a_direct_one()
    {
        using var dir = new TempFolder();
        dir.Write("Sprites/Currency/Gems.png", TestPng.Solid(8, 8, 0, 100, 255));
        var store = new ResourceStore(dir.Path);

        var background = await store.LoadSpriteAsync("Sprites/Currency/Gems");

        // Assert.Same requires the one cached object, not just equal pixels, so both ways of
        // loading must share a cache.
        Assert.Same(background, store.LoadSprite("Sprites/Currency/Gems"));
        await Assert.ThrowsAsync<ResourceNotFoundException>(() => store.LoadTextureAsync("Sprites/Currency/None"));
    }
}

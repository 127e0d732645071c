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
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(2, 2, new byte[15]));
    }

    [Fact]
    public async Task A_background_load_gives_the_same_cached_sprite_as_a_direct_one()
    {
        using var dir = new TempFolder();
        dir.Write("Sprites/Currency/Gems.png", TestPng.Solid(8, 8, 0, 100, 255));
        var store = new ResourceStore(dir.Path);

        var background = await store.LoadSpriteAsync("Sprites/Currency/Gems");

        Assert.Same(background, store.LoadSprite("Sprites/Currency/Gems"));
        await Assert.ThrowsAsync<ResourceNotFoundException>(() => store.LoadTextureAsync("Sprites/Currency/None"));
    }
}

using StbImageSharp;

namespace Velmora.Engine.Resources;

/// <summary>Decodes image files on the CPU into RGBA textures, rows top to bottom.</summary>
public static class PngDecoder
{
    /// <summary>
    /// The largest side any image may claim. The biggest built-in picture is a full-screen background
    /// (1080×1920); a header claiming far more is hostile, and would cost its pixels' memory before anything
    /// else could look at it.
    /// </summary>
    public const int kMaxSide = 4096;

    /// <summary>The largest decoded size (width × height × 4 bytes) any image may claim.</summary>
    public const long kMaxPixelBytes = (long)kMaxSide * kMaxSide * 4;

    /// <summary>
    /// Decodes PNG (or any format the decoder knows) bytes; damaged data, or a header claiming more than
    /// <paramref name="maxSide"/> pixels a side (never more than <see cref="kMaxSide"/>), throws
    /// <see cref="InvalidDataException"/> before the pixels are allocated.
    /// </summary>
    public static Texture Decode(string name, byte[] bytes, int maxSide = kMaxSide)
    {
        CheckSize(name, bytes, maxSide);
        try
        {
            if (PngRows.TryDecode(bytes, out int width, out int height) is { } rgba) return new Texture(name, width, height, rgba);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Image '{name}' could not be decoded: {e.Message}", e);
        }
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Image '{name}' could not be decoded: {e.Message}", e);
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0)
            throw new InvalidDataException($"Image '{name}' could not be decoded");
        return new Texture(name, image.Width, image.Height, image.Data);
    }

    /// <summary>
    /// A sprite over a whole image made at run time (a downloaded or device picture): centred pivot,
    /// and an empty name, which tells it apart from sprites of the built-in resources.
    /// </summary>
    public static Sprite DecodeSprite(byte[] bytes, string textureName = "", int maxSide = kMaxSide) =>
        new(string.Empty, Decode(textureName, bytes, maxSide));

    /// <summary>Width and height from the header alone, without decoding the pixels.</summary>
    public static (int Width, int Height) ReadSize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        ImageInfo? info;
        try
        {
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException("Not an image: " + e.Message, e);
        }
        if (info == null) throw new InvalidDataException("Not an image");
        return (info.Value.Width, info.Value.Height);
    }

    private static void CheckSize(string name, byte[] bytes, int maxSide)
    {
        var cap = Math.Min(maxSide, kMaxSide);
        var (width, height) = ReadSize(bytes);
        if (width <= 0 || height <= 0)
            throw new InvalidDataException($"Image '{name}' could not be decoded: its header gives no size");
        if (width > cap || height > cap || (long)width * height * 4 > kMaxPixelBytes)
            throw new InvalidDataException($"Image '{name}' is {width}×{height}, larger than the {cap}×{cap} allowed");
    }
}

using StbImageSharp;

namespace Velmora.Engine.Resources;

/// <summary>Decodes image files on the CPU into RGBA textures, rows top to bottom.</summary>
public static class PngDecoder
{
    /// <summary>Decodes PNG (or any format the decoder knows) bytes; damaged data throws <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(string name, byte[] bytes)
    {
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
    public static Sprite DecodeSprite(byte[] bytes, string textureName = "") =>
        new(string.Empty, Decode(textureName, bytes));

    /// <summary>Width and height from the header alone, without decoding the pixels.</summary>
    public static (int Width, int Height) ReadSize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        var info = ImageInfo.FromStream(stream) ?? throw new InvalidDataException("Not an image");
        return (info.Width, info.Height);
    }
}

namespace Velmora.Bench.Bare;

/// <summary>
/// What one frame of a compared scene puts in the window, in plain numbers: the textures (RGBA
/// pixels), each sprite as a source rectangle of a texture drawn into a turned window rectangle,
/// and each text with its size and place. The bare loop draws exactly this with raylib alone.
/// </summary>
public sealed record BareFrame(int WindowWidth, int WindowHeight, IReadOnlyList<BareTexture> Textures,
    IReadOnlyList<BareSprite> Sprites, IReadOnlyList<BareText> Texts)
{
    public override string ToString() => $"{Sprites.Count} sprites from {Textures.Count} textures, {Texts.Count} texts";
}

/// <summary>A texture's pixels, RGBA rows top to bottom.</summary>
public sealed record BareTexture(int Width, int Height, byte[] Rgba);

/// <summary>A source rectangle of texture <see cref="Texture"/> drawn centred at (X, Y) in window pixels, turned by <see cref="Rotation"/> degrees.</summary>
public readonly record struct BareSprite(int Texture, float SrcX, float SrcY, float SrcW, float SrcH,
    float X, float Y, float Width, float Height, float Rotation, byte R, byte G, byte B, byte A);

/// <summary>A line of text at its top-left window position and pixel size, from the TrueType file <see cref="Font"/> (null: raylib's own).</summary>
public sealed record BareText(string Value, float X, float Y, float Size, byte[]? Font);

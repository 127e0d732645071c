using Raylib_cs;

namespace Velmora.Engine.Rendering;

public sealed partial class RaylibRenderer
{
    private sealed record GpuTexture(Texture2D Texture, int Version);

    /// <summary>Uploads a texture the first time it is drawn, and again when its pixels changed.</summary>
    private unsafe uint Upload(Resources.Texture texture)
    {
        if (texture.GpuHandle is GpuTexture g && g.Version == texture.Version) return g.Texture.Id;
        if (texture.GpuHandle is GpuTexture old) Raylib.UnloadTexture(old.Texture);
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        texture.GpuHandle = new GpuTexture(gpu, texture.Version);
        _uploaded.Add(texture, gpu);
        return gpu.Id;
    }
}

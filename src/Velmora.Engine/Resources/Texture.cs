namespace Velmora.Engine.Resources;

/// <summary>
/// An image decoded on the CPU (RGBA, 8 bits a channel, rows top to bottom). The renderer
/// uploads it to the GPU on first draw and keeps its handle in <see cref="GpuHandle"/>;
/// headless runs never upload, yet sizes and pixels are known.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture '{name}' has no pixels ({width}x{height})");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Texture '{name}': {rgba.Length} bytes for {width}x{height} RGBA");
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes; may be dropped by the renderer after upload to save memory.</summary>
    public byte[] Pixels { get; }

    /// <summary>Renderer-owned GPU resource, or null when not uploaded (always null headless).</summary>
    public object? GpuHandle { get; set; }

    /// <summary>Bumped when <see cref="Pixels"/> change so the renderer uploads again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Asks the renderer to free the GPU copy; drawing the texture later uploads it again.</summary>
    public void ReleaseGpu()
    {
        if (GpuHandle != null) GpuReleaseRequested = true;
    }

    internal bool GpuReleaseRequested { get; set; }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}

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
        _pixels = rgba;
    }

    private byte[]? _pixels;
    private readonly object _pixelsGate = new();

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// RGBA bytes. Once the GPU holds a copy the renderer drops them (<see cref="ReleasePixels"/>); reading them
    /// afterwards decodes them again from <see cref="Restore"/>, on whichever thread asks.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            var pixels = _pixels;
            if (pixels != null) return pixels;
            lock (_pixelsGate)
            {
                if (_pixels != null) return _pixels;
                var again = Restore?.Invoke() ?? throw new InvalidOperationException($"Texture '{Name}' dropped its pixels and has no way to get them back");
                if (again.Length != Width * Height * 4) throw new InvalidDataException($"Texture '{Name}': its source now gives {again.Length} bytes for {Width}x{Height} RGBA");
                return _pixels = again;
            }
        }
    }

    /// <summary>Decodes the pixels again (the resource store sets it for pictures read from a file); null keeps them for good.</summary>
    public Func<byte[]>? Restore { get; set; }

    /// <summary>False while the pixels are dropped (the GPU copy is then the only one in memory).</summary>
    public bool HoldsPixels => _pixels != null;

    /// <summary>Drops the decoded pixels when they can be decoded again; true when dropped.</summary>
    public bool ReleasePixels()
    {
        if (Restore == null) return false;
        lock (_pixelsGate)
        {
            if (_pixels == null) return true;
            _pixels = null;
        }
        Interlocked.Add(ref _droppedBytes, (long)Width * Height * 4);
        return true;
    }

    private static long _droppedBytes;

    /// <summary>Bytes of pixels dropped since the last call (any texture); the host gives them back to the system in one go.</summary>
    public static long TakeDroppedBytes() => Interlocked.Exchange(ref _droppedBytes, 0);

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

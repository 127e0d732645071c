using System.Globalization;

namespace Velmora.Engine.Rendering;

/// <summary>
/// What one frame asks of the GL driver, counted as the window library's batch sees it: batches sent (a flush with
/// vertices in it), draw calls inside them (one per run of quads sharing a texture and mode, each with its own texture
/// bind), scissor state changes, quads, and the pixels written by clears, rectangle fills and the dim. Unlike frame
/// times these do not depend on how loaded the machine is, so two drawings of one picture compare exactly.
/// </summary>
public sealed class RasterWork
{
    /// <summary>The batch's room for draw calls and vertices (the library's defaults) before it sends itself.</summary>
    private const int kBatchDraws = 256;
    private const int kBatchVertices = 8192 * 4;

    public const int kQuadsMode = 0x0007;
    public const int kTrianglesMode = 0x0004;

    private uint _texture;
    private int _mode = kQuadsMode;
    private int _entryVertices;
    private int _entries = 1;
    private int _batchVertices;
    private uint _defaultTexture = 1;

    public int Batches { get; private set; }
    public int DrawCalls { get; private set; }
    public int ScissorChanges { get; private set; }
    public int Quads { get; private set; }
    public long ClearedPixels { get; private set; }
    public long FilledPixels { get; private set; }
    public long DimPixels { get; private set; }

    /// <summary>Starts a frame's count; <paramref name="defaultTexture"/> is the plain white texture the batch falls back to.</summary>
    public void Begin(uint defaultTexture)
    {
        _defaultTexture = defaultTexture;
        _texture = defaultTexture;
        _mode = kQuadsMode;
        _entryVertices = 0;
        _entries = 1;
        _batchVertices = 0;
        Batches = DrawCalls = ScissorChanges = Quads = 0;
        ClearedPixels = FilledPixels = DimPixels = 0;
    }

    /// <summary>A run of <paramref name="vertices"/> vertices in <paramref name="mode"/> from <paramref name="texture"/>.</summary>
    public void Vertices(uint texture, int mode, int vertices)
    {
        if (_batchVertices + vertices >= kBatchVertices) Flush();
        if (texture != _texture)
        {
            NextEntry();
            _texture = texture;
        }
        if (mode != _mode)
        {
            NextEntry();
            _mode = mode;
        }
        if (_entryVertices == 0) DrawCalls++;
        _entryVertices += vertices;
        _batchVertices += vertices;
        if (mode == kQuadsMode) Quads += vertices / 4;
    }

    private void NextEntry()
    {
        if (_entryVertices == 0) return;
        _entryVertices = 0;
        if (++_entries >= kBatchDraws) Flush();
    }

    /// <summary>The batch is sent (an explicit flush, a scissor or target change, the end of the frame).</summary>
    public void Flush()
    {
        if (_batchVertices > 0) Batches++;
        _batchVertices = 0;
        _entryVertices = 0;
        _entries = 1;
        _texture = _defaultTexture;
        _mode = kQuadsMode;
    }

    public void Scissor() => ScissorChanges++;

    public void Cleared(long pixels) => ClearedPixels += pixels;

    public void Filled(long pixels) => FilledPixels += Math.Max(0, pixels);

    public void Dimmed(long pixels) => DimPixels += Math.Max(0, pixels);

    /// <summary>The counts as a copy that the next frame does not change.</summary>
    public RasterCounts Snapshot() => new(Batches, DrawCalls, ScissorChanges, Quads, ClearedPixels, FilledPixels, DimPixels);
}

/// <summary>One frame's <see cref="RasterWork"/>, frozen.</summary>
public readonly record struct RasterCounts(int Batches, int DrawCalls, int ScissorChanges, int Quads, long ClearedPixels, long FilledPixels, long DimPixels)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Batches} batches, {DrawCalls} draw calls (texture binds), {ScissorChanges} scissor changes, {Quads} quads, cleared {Kpx(ClearedPixels)}, filled {Kpx(FilledPixels)}, dim {Kpx(DimPixels)}");

    /// <summary>The calls alone (a replay that does not tell fills from sprites counts no filled pixels of its own).</summary>
    public string Calls => string.Create(CultureInfo.InvariantCulture,
        $"{Batches} batches, {DrawCalls} draw calls (texture binds), {ScissorChanges} scissor changes, {Quads} quads, cleared {Kpx(ClearedPixels)}");

    private static string Kpx(long pixels) => string.Create(CultureInfo.InvariantCulture, $"{pixels / 1000.0:0.#} kpx");
}

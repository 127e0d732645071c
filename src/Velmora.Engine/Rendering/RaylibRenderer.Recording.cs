using Raylib_cs;
using EColor = Velmora.Engine.Graphics.Color;

namespace Velmora.Engine.Rendering;

public sealed partial class RaylibRenderer
{
    /// <summary>Set to keep the next frame's GL work in a <see cref="RasterRecording"/> (taken with <see cref="TakeRecording"/>).</summary>
    public bool RecordNextFrame { get; set; }

    private RasterRecording? _recording;
    private RasterRecording? _recorded;

    // Texture ids the recorded frame sampled, in order of first use, with what is needed to read them back.
    private readonly Dictionary<uint, int> _recordedIds = new();
    private readonly List<(Texture2D Gpu, Resources.Texture? Source, RasterRecording.Filter Filter, bool Mipmapped, int Bias)> _recordedSources = new();

    private void BeginRecording(int width, int height)
    {
        if (!RecordNextFrame) return;
        RecordNextFrame = false;
        _recordedIds.Clear();
        _recordedSources.Clear();
        _recording = new RasterRecording { WindowWidth = width, WindowHeight = height };
    }

    private void EndRecording()
    {
        if (_recording == null) return;
        _recording.Counts = LastWork;
        _recorded = _recording;
        _recording = null;
    }

    /// <summary>
    /// The frame kept after <see cref="RecordNextFrame"/>, with the pixels of every texture it sampled read back
    /// (only while the window is open); null when none was kept.
    /// </summary>
    public RasterRecording? TakeRecording()
    {
        if (_recorded is not { } rec) return null;
        _recorded = null;
        foreach (var (gpu, source, filter, mipmapped, bias) in _recordedSources)
        {
            byte[] pixels;
            var format = PixelFormat.UncompressedR8G8B8A8;
            if (source != null) pixels = source.Pixels;
            else
            {
                // Read back in the texture's own format, so the replay samples the same kind of texture.
                var image = Raylib.LoadImageFromTexture(gpu);
                format = image.Format;
                pixels = new byte[Raylib.GetPixelDataSize(image.Width, image.Height, image.Format)];
                unsafe { new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels); }
                Raylib.UnloadImage(image);
            }
            rec.Pictures.Add(new RasterRecording.Picture(gpu.Width, gpu.Height, pixels, (int)format, filter, mipmapped, bias));
        }
        _recordedSources.Clear();
        _recordedIds.Clear();
        return rec;
    }

    private void Record(RasterRecording.Op op) => _recording?.Ops.Add(op);

    private void RecordQuads(uint texture, int first, EColor color) => RecordQuads(texture, first, color.R8, color.G8, color.B8, color.A8);

    private void RecordQuads(uint texture, int first, byte r, byte g, byte b, byte a)
    {
        var rec = _recording!;
        int index = texture == _white ? -1 : _recordedIds.TryGetValue(texture, out int i) ? i : -1;
        rec.Ops.Add(new RasterRecording.Op(RasterRecording.OpKind.Quads, index, first, rec.Vertices.Count - first, 0, 0, 0, 0, r, g, b, a));
    }

    /// <summary>The quad the window library draws for one glyph (its own arithmetic), kept with the atlas it samples.</summary>
    private unsafe void RecordGlyph(Raylib_cs.Font atlas, char c, System.Numerics.Vector2 p, float size, float rotation, Raylib_cs.Color color)
    {
        var rec = _recording!;
        int index = Raylib.GetGlyphIndex(atlas, c);
        var glyph = atlas.Glyphs[index];
        var box = atlas.Recs[index];
        float scale = size / atlas.BaseSize, pad = atlas.GlyphPadding;
        float x = glyph.OffsetX * scale - pad * scale, y = glyph.OffsetY * scale - pad * scale;
        float w = (box.Width + 2f * pad) * scale, h = (box.Height + 2f * pad) * scale;
        float tw = atlas.Texture.Width, th = atlas.Texture.Height;
        float u0 = (box.X - pad) / tw, v0 = (box.Y - pad) / th, u1 = (box.X + box.Width + pad) / tw, v1 = (box.Y + box.Height + pad) / th;
        RecordGpuTexture(atlas.Texture, atlas.Texture.Id == Raylib.GetFontDefault().Texture.Id ? RasterRecording.Filter.Point : RasterRecording.Filter.Bilinear);
        var turn = System.Numerics.Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * System.Numerics.Matrix3x2.CreateTranslation(p);
        System.Numerics.Vector2 At(float px, float py) => MathF.Abs(rotation) < 0.01f ? p + new System.Numerics.Vector2(px, py) : System.Numerics.Vector2.Transform(new(px, py), turn);
        int first = rec.Vertices.Count;
        rec.Vertices.Add(new(At(x, y), new(u0, v0)));
        rec.Vertices.Add(new(At(x, y + h), new(u0, v1)));
        rec.Vertices.Add(new(At(x + w, y + h), new(u1, v1)));
        rec.Vertices.Add(new(At(x + w, y), new(u1, v0)));
        RecordQuads(atlas.Texture.Id, first, color.R, color.G, color.B, color.A);
    }

    private void RecordTexture(uint id, Resources.Texture texture)
    {
        if (_recordedIds.ContainsKey(id) || texture.GpuHandle is not GpuTexture g) return;
        _recordedIds[id] = _recordedSources.Count;
        _recordedSources.Add((g.Texture, texture, g.Trilinear ? RasterRecording.Filter.Trilinear : RasterRecording.Filter.Bilinear, g.Mipmapped, g.Bias));
    }

    /// <summary>A texture only the GPU holds (font atlases, outlines, the dim's target): read back when the recording is taken.</summary>
    private void RecordGpuTexture(Texture2D gpu, RasterRecording.Filter filter)
    {
        if (_recording == null || _recordedIds.ContainsKey(gpu.Id)) return;
        _recordedIds[gpu.Id] = _recordedSources.Count;
        _recordedSources.Add((gpu, null, filter, false, 0));
    }
}

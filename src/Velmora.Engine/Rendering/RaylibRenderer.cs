using System.Numerics;
using Raylib_cs;
using Velmora.Engine.Hosting;
using EColor = Velmora.Engine.Graphics.Color;
using ERect = Velmora.Engine.Graphics.Rect;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Draws a resolved frame into the window. The 1080×1920 reference is letterboxed into the
/// window; every item goes through its local-to-window matrix, so rotation, mirroring and
/// scaling all take the same path (textured triangles through rlgl). Textures are uploaded on
/// first use from their CPU pixels. Only valid while the window exists.
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    private const int kQuads = 0x0007;

    private readonly DrawListBuilder _builder = new() { ReuseStorage = true };
    private readonly GpuTextureTracker<Texture2D> _uploaded = new(Raylib.UnloadTexture);
    private readonly List<Vertex2D> _scratch = new();
    private Matrix3x2 _toWindow;
    private ERect _area;

    /// <summary>Colour of the bars around the letterboxed picture.</summary>
    public EColor BarColor { get; set; } = EColor.Black;

    public DrawFrame? LastFrame { get; private set; }

    private readonly RasterWork _work = new();

    /// <summary>The GL work of the last frame drawn (batches, draw calls, scissor changes, filled pixels).</summary>
    public RasterCounts LastWork { get; private set; }

    /// <summary>How long the last frame took to let go of pictures no longer drawn and resolve its draw list (sorting, layout, culling), on the main thread.</summary>
    public TimeSpan LastBuildTime { get; private set; }

    /// <summary>How long the last frame took to hand its draw list to GL after the build (uploads included), on the main thread.</summary>
    public TimeSpan LastSubmitTime { get; private set; }

    /// <summary>Off, every item is scissored to its clip and every pass fills its viewport (the plain way, kept to compare pictures).</summary>
    internal bool SkipNeedlessWork { get; set; } = true;

    /// <summary>Whether the picture leaves bars in the window this frame (the window's shape differs from the reference's).</summary>
    private bool _bars;

    private uint _white;

    public void Render(EngineRuntime runtime)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.WindowSize = window;
        var box = new Letterbox(window, runtime.ScreenSize);
        _area = box.Area;
        _window = new ERect(0, 0, window.X, window.Y);
        _bars = !Covers(_area, _window);
        _toWindow = Matrix3x2.CreateScale(box.Scale) * Matrix3x2.CreateTranslation(_area.X, _area.Y);
        _minified = box.Scale < kMipmapBelow;
        _mipmapLimit = runtime.TextureMipmapLimit;
        _drawing = false;

        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        _uploaded.Sweep();
        var frame = _builder.Build(runtime);
        LastFrame = frame;
        long built = System.Diagnostics.Stopwatch.GetTimestamp();
        LastBuildTime = System.Diagnostics.Stopwatch.GetElapsedTime(started, built);
        WarmNewScenes(runtime);
        UploadNewTextures(frame);
        _drawing = true;
        _white = Rlgl.GetTextureIdDefault();
        _work.Begin(_white);
        BeginRecording((int)window.X, (int)window.Y);
        Rlgl.DisableBackfaceCulling();
        _scissor = null;
        var passes = frame.Passes;
        int first = FirstVisiblePass(passes);
        ClearOnce(passes, first);
        for (int p = first; p < passes.Count; p++)
        {
            var pass = passes[p];
            if (p > first && pass.Clear is { } clear)
            {
                var viewport = WindowRect(pass.Viewport);
                ClipFor((ERect?)null, viewport);
                FillRect(viewport, clear);
            }
            for (int i = 0; i < pass.Items.Count; i++) Draw(pass.Items[i]);
        }
        for (int i = 0; i < frame.Overlay.Count; i++) Draw(frame.Overlay[i]);
        if (frame.Passes.Count == 0 && frame.Overlay.Count == 0) DrawSplash();
        Rlgl.DrawRenderBatchActive();
        _work.Flush();
        SetScissor(null);
        _drawing = false;
        LastWork = _work.Snapshot();
        EndRecording();
        LastSubmitTime = System.Diagnostics.Stopwatch.GetElapsedTime(built);
    }

    /// <summary>
    /// A pass whose clear is opaque and covers the whole picture hides everything drawn before it: drawing starts
    /// there. (Always the first pass in the plain way.)
    /// </summary>
    private int FirstVisiblePass(IReadOnlyList<CameraPass> passes)
    {
        if (!SkipNeedlessWork) return 0;
        for (int p = passes.Count - 1; p > 0; p--)
            if (passes[p].Clear is { A: >= 1f } && Covers(WindowRect(passes[p].Viewport), _area)) return p;
        return 0;
    }

    /// <summary>
    /// One clear for the frame. When the first pass's opaque clear covers the picture the window is cleared to its
    /// colour, and what the letterbox leaves of the window is filled with the bars' colour; otherwise the window is
    /// cleared to the bars' colour and the pass fills its viewport (unless its colour is the bars').
    /// </summary>
    private void ClearOnce(IReadOnlyList<CameraPass> passes, int first)
    {
        var pass = first < passes.Count ? passes[first] : null;
        var viewport = pass != null ? WindowRect(pass.Viewport) : default;
        if (SkipNeedlessWork && pass?.Clear is { A: >= 1f } opaque && Covers(viewport, _area))
        {
            Clear(opaque);
            if (_bars && opaque != BarColor) FillBars();
            return;
        }
        Clear(BarColor);
        if (pass?.Clear is { } clear && (!SkipNeedlessWork || clear != BarColor)) FillRect(viewport, clear);
    }

    private void Clear(EColor color)
    {
        Raylib.ClearBackground(ToRay(color));
        _work.Cleared((long)_window.Width * (long)_window.Height);
        Record(new RasterRecording.Op(RasterRecording.OpKind.Clear, -1, 0, 0, 0, 0, 0, 0, color.R8, color.G8, color.B8, color.A8));
    }

    /// <summary>The window outside the picture, in the bars' colour: above and below, then left and right of it.</summary>
    private void FillBars()
    {
        float w = _window.Width, h = _window.Height;
        if (_area.Y > 0) FillRect(new ERect(0, 0, w, _area.Y), BarColor);
        if (_area.YMax < h) FillRect(new ERect(0, _area.YMax, w, h - _area.YMax), BarColor);
        if (_area.X > 0) FillRect(new ERect(0, _area.Y, _area.X, _area.Height), BarColor);
        if (_area.XMax < w) FillRect(new ERect(_area.XMax, _area.Y, w - _area.XMax, _area.Height), BarColor);
    }

    private static bool Covers(ERect outer, ERect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax;

    private void Draw(DrawItem item)
    {
        if (item.Kind == DrawKind.Collider) return;
        // Everything an item sends is tinted by its alpha (texts' runs and particles' own colours too): at zero no
        // pixel changes, and a fully clear dim that only catches taps would blend the whole window for nothing.
        if (SkipNeedlessWork && item.Color.A8 == 0) return;
        switch (item.Kind)
        {
            case DrawKind.Text: ClipFor(item, null); DrawText(item); break;
            case DrawKind.Dim: DrawDim(item); break;
            case DrawKind.Particles: ClipFor(item, null); DrawParticles(item); break;
            default: DrawImage(item); break;
        }
    }

    private ERect _window;

    /// <summary>The scissor rectangle in force (window pixels, whole), or null with the scissor off.</summary>
    private (int X, int Y, int W, int H)? _scissor;

    /// <summary>
    /// Sets the scissor an item needs: its clip (and the picture's area while there are bars). Where the item's drawn
    /// bounds lie inside both the clip and the scissor already in force, nothing changes: a change sends the batch
    /// drawn so far. <paramref name="bounds"/> is null where they are not known (texts, particles).
    /// </summary>
    private void ClipFor(DrawItem item, ERect? bounds) => ClipFor(item.Clip, bounds);

    private void ClipFor(ERect? clip, ERect? bounds)
    {
        ERect? want = clip is { } c ? WindowRect(c).Intersect(_area) : _bars || !SkipNeedlessWork ? _area : null;
        (int X, int Y, int W, int H)? rect = want is { } w ? ScissorOf(w) : null;
        if (SkipNeedlessWork)
        {
            // A scissor as large as the window cuts nothing.
            if (rect is { } r && r.X <= 0 && r.Y <= 0 && r.X + r.W >= _window.Width && r.Y + r.H >= _window.Height) rect = null;
            if (bounds is { } b && (rect == null || Inside(b, rect.Value)) && (_scissor == null || Inside(b, _scissor.Value))) return;
        }
        SetScissor(rect);
    }

    private static (int X, int Y, int W, int H) ScissorOf(ERect r) =>
        ((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    // Only pixels whose centres lie in a triangle are drawn, and every one of them then lies in the bounds.
    private static bool Inside(ERect b, (int X, int Y, int W, int H) s) =>
        b.X >= s.X && b.Y >= s.Y && b.XMax <= s.X + s.W && b.YMax <= s.Y + s.H;

    private void SetScissor((int X, int Y, int W, int H)? rect)
    {
        if (_scissor == rect) return;
        // Both calls send the batch drawn so far under the old rectangle.
        Rlgl.DrawRenderBatchActive();
        _work.Flush();
        if (rect is { } r)
        {
            Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
            Record(new RasterRecording.Op(RasterRecording.OpKind.ScissorOn, -1, 0, 0, r.X, r.Y, r.W, r.H, 0, 0, 0, 0));
        }
        else
        {
            Raylib.EndScissorMode();
            Record(new RasterRecording.Op(RasterRecording.OpKind.ScissorOff, -1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        }
        _work.Scissor();
        _scissor = rect;
    }

    private void DrawImage(DrawItem item)
    {
        var tris = _scratch;
        tris.Clear();
        ImageGeometry.Build(item, tris);
        if (tris.Count == 0) return;
        var texture = item.Component switch
        {
            SpriteRenderer sr => sr.Sprite?.Texture,
            UI.Image img => img.Sprite?.Texture,
            _ => null,
        };
        uint id = texture != null ? Upload(texture) : 0;
        var m = item.LocalToScreen * _toWindow;
        var bounds = ToWindow(tris, m);
        ClipFor(item, bounds);
        if (_recording != null && texture != null) RecordTexture(id, texture);
        EmitTriangles(id, tris, item.Color);
    }

    private void DrawParticles(DrawItem item)
    {
        if (item.Component is not ParticleRenderer particles) return;
        _particleMatrix = item.LocalToScreen * _toWindow;
        _particleScale = new Vector2(_particleMatrix.M11, _particleMatrix.M12).Length();
        _particleAlpha = item.Color.A;
        // One delegate and one list for every emitter, so a frame with particles allocates nothing.
        particles.ForEachQuad(_drawParticle ??= DrawParticle, _particleScratch);
    }

    private Action<List<Vertex2D>, Resources.Sprite?, EColor>? _drawParticle;
    private readonly List<Vertex2D> _particleScratch = new(6);
    private Matrix3x2 _particleMatrix;
    private float _particleScale;
    private float _particleAlpha;

    private void DrawParticle(List<Vertex2D> tris, Resources.Sprite? sprite, EColor color)
    {
        var m = _particleMatrix;
        color = color with { A = color.A * _particleAlpha };
        if (sprite != null)
        {
            uint id = Upload(sprite.Texture);
            if (_recording != null) RecordTexture(id, sprite.Texture);
            ToWindow(tris, m);
            EmitTriangles(id, tris, color);
            return;
        }
        // A particle without a sprite is a round dot.
        var centre = Vector2.Transform((tris[0].Position + tris[2].Position) / 2f, m);
        float radius = Vector2.Distance(tris[0].Position, tris[2].Position) / 2.8284f * _particleScale;
        Circle(centre, radius, ToRay(color));
    }

    /// <summary>A round dot as the window library draws it (36 slices, two to a quad).</summary>
    private void Circle(Vector2 centre, float radius, Raylib_cs.Color color)
    {
        Raylib.DrawCircleV(centre, radius, color);
        _work.Vertices(_white, RasterWork.kQuadsMode, 18 * 4);
        Record(new RasterRecording.Op(RasterRecording.OpKind.Circle, -1, 0, 0, centre.X, centre.Y, radius, 0, color.R, color.G, color.B, color.A));
    }

    /// <summary>The window positions of the triangles' corners carried through <paramref name="m"/> (into <see cref="_win"/>), and their bounds.</summary>
    private ERect ToWindow(List<Vertex2D> tris, Matrix3x2 m)
    {
        var win = _win;
        win.Clear();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < tris.Count; i++)
        {
            var p = Vector2.Transform(tris[i].Position, m);
            win.Add(p);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return ERect.FromMinMax(min, max);
    }

    private readonly List<Vector2> _win = new();

    /// <summary>
    /// Emits the triangles (texture coordinates from <paramref name="tris"/>, window positions from <see cref="_win"/>)
    /// as quads: the batch's default mode is quads, and switching modes would drop the bound texture. The library
    /// draws a quad a, b, c, d as the triangles a, b, c and a, c, d, so two triangles that share their first corner and
    /// the second one's first edge (every quad, slice and fan step the geometry makes) go as one quad, the same two
    /// triangles in the same order; any other triangle goes alone, its last corner repeated (the plain way sends each so).
    /// </summary>
    private void EmitTriangles(uint textureId, List<Vertex2D> tris, EColor color)
    {
        var win = _win;
        var corners = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tris);
        int vertices = 0;
        for (int i = 0; i + 2 < corners.Length; i += PairsAt(corners, i) ? 6 : 3) vertices += 4;
        Rlgl.CheckRenderBatchLimit(vertices);
        // Id 0 would keep whatever texture the batch last used; plain colour needs the white default.
        uint texture = textureId != 0 ? textureId : _white;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(kQuads);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        for (int i = 0; i + 2 < corners.Length;)
        {
            Vertex(corners[i].Uv, win[i]);
            Vertex(corners[i + 1].Uv, win[i + 1]);
            Vertex(corners[i + 2].Uv, win[i + 2]);
            bool pair = PairsAt(corners, i);
            int last = pair ? i + 5 : i + 2;
            Vertex(corners[last].Uv, win[last]);
            i += pair ? 6 : 3;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        _work.Vertices(texture, RasterWork.kQuadsMode, vertices);
        if (_recording is { } rec)
        {
            int first = rec.Vertices.Count;
            for (int i = 0; i + 2 < corners.Length;)
            {
                bool pair = PairsAt(corners, i);
                int last = pair ? i + 5 : i + 2;
                rec.Vertices.Add(new(win[i], corners[i].Uv));
                rec.Vertices.Add(new(win[i + 1], corners[i + 1].Uv));
                rec.Vertices.Add(new(win[i + 2], corners[i + 2].Uv));
                rec.Vertices.Add(new(win[last], corners[last].Uv));
                i += pair ? 6 : 3;
            }
            RecordQuads(texture, first, color);
        }
    }

    /// <summary>Whether the triangle at <paramref name="i"/> and the next one make the quad a, b, c, d (a, b, c then a, c, d).</summary>
    private bool PairsAt(ReadOnlySpan<Vertex2D> tris, int i) =>
        SkipNeedlessWork && i + 5 < tris.Length && tris[i + 3] == tris[i] && tris[i + 4] == tris[i + 2];

    private static void Vertex(Vector2 uv, Vector2 p)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// What the picture shows while no camera or canvas exists yet (start-up): the warm backdrop alone,
    /// since every word the player reads is drawn in the game's own faces.
    /// </summary>
    private void DrawSplash()
    {
        Raylib.DrawRectangleGradientV((int)_area.X, (int)_area.Y, (int)_area.Width, (int)_area.Height,
            new Raylib_cs.Color(255, 183, 94, 255), new Raylib_cs.Color(214, 69, 65, 255));
        _work.Vertices(_white, RasterWork.kQuadsMode, 4);
        _work.Filled((long)(_area.Width * _area.Height));
    }

    /// <summary>A plain rectangle in window pixels, sent as the window library's own rectangle is (one white-textured quad).</summary>
    private void FillRect(ERect r, EColor color)
    {
        var seen = r.Intersect(_window);
        _work.Filled((long)(seen.Width * seen.Height));
        var quad = _quads;
        quad.Clear();
        // Top-left, bottom-left, bottom-right, top-right (y down), as the library's own rectangle.
        quad.Add(new(r.X, r.Y));
        quad.Add(new(r.X, r.YMax));
        quad.Add(new(r.XMax, r.YMax));
        quad.Add(new(r.XMax, r.Y));
        EmitQuads(_white, quad, color);
    }

    private readonly List<Vector2> _quads = new();

    /// <summary>Quads, four window corners each in <paramref name="corners"/>, with texture coordinates from <paramref name="uvs"/> (none: plain colour).</summary>
    private void EmitQuads(uint texture, List<Vector2> corners, EColor color, List<Vector2>? uvs = null)
    {
        int vertices = corners.Count / 4 * 4;
        if (vertices == 0) return;
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(kQuads);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        for (int i = 0; i < vertices; i++)
        {
            var uv = uvs != null ? uvs[i] : Vector2.Zero;
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        _work.Vertices(texture, RasterWork.kQuadsMode, vertices);
        if (_recording is { } rec)
        {
            int first = rec.Vertices.Count;
            for (int i = 0; i < vertices; i++) rec.Vertices.Add(new(corners[i], uvs != null ? uvs[i] : Vector2.Zero));
            RecordQuads(texture, first, color);
        }
    }

    private ERect WindowRect(ERect reference) => reference.BoundsThrough(_toWindow);

    internal static Raylib_cs.Color ToRay(EColor c) => new(c.R8, c.G8, c.B8, c.A8);

    public void Dispose()
    {
        _uploaded.Clear();
        DisposeFonts();
        DisposeDim();
    }
}

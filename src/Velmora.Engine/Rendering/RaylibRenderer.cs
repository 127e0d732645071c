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

    public void Render(EngineRuntime runtime)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.WindowSize = window;
        var box = new Letterbox(window, runtime.ScreenSize);
        _area = box.Area;
        _toWindow = Matrix3x2.CreateScale(box.Scale) * Matrix3x2.CreateTranslation(_area.X, _area.Y);
        _minified = box.Scale < kMipmapBelow;
        _mipmapLimit = runtime.TextureMipmapLimit;
        _drawing = false;

        _uploaded.Sweep();
        var frame = _builder.Build(runtime);
        LastFrame = frame;
        WarmNewScenes(runtime);
        UploadNewTextures(frame);
        _drawing = true;
        Raylib.ClearBackground(ToRay(BarColor));
        Rlgl.DisableBackfaceCulling();
        _activeClip = null;
        SetClip(null);
        var passes = frame.Passes;
        for (int p = 0; p < passes.Count; p++)
        {
            var pass = passes[p];
            if (pass.Clear is { } clear) FillRect(WindowRect(pass.Viewport), clear);
            for (int i = 0; i < pass.Items.Count; i++) Draw(pass.Items[i]);
        }
        for (int i = 0; i < frame.Overlay.Count; i++) Draw(frame.Overlay[i]);
        if (frame.Passes.Count == 0 && frame.Overlay.Count == 0) DrawSplash();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        _activeClip = null;
        _drawing = false;
    }

    private void Draw(DrawItem item)
    {
        if (item.Kind == DrawKind.Collider) return;
        SetClip(item.Clip);
        switch (item.Kind)
        {
            case DrawKind.Text: DrawText(item); break;
            case DrawKind.Dim: DrawDim(item); break;
            case DrawKind.Particles: DrawParticles(item); break;
            default: DrawImage(item); break;
        }
    }

    private ERect? _activeClip;

    private void SetClip(ERect? clip)
    {
        var target = clip is { } c ? WindowRect(c).Intersect(_area) : _area;
        if (_activeClip == target) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)MathF.Floor(target.X), (int)MathF.Floor(target.Y), (int)MathF.Ceiling(target.Width), (int)MathF.Ceiling(target.Height));
        _activeClip = target;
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
        Triangles(id, tris, m, item.Color);
    }

    /// <summary>
    /// Emits triangles as quads with a repeated last corner: the batch's default mode is quads,
    /// and switching modes would drop the bound texture.
    /// </summary>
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
        if (sprite != null) { Triangles(Upload(sprite.Texture), tris, m, color); return; }
        // A particle without a sprite is a round dot.
        var centre = Vector2.Transform((tris[0].Position + tris[2].Position) / 2f, m);
        float radius = Vector2.Distance(tris[0].Position, tris[2].Position) / 2.8284f * _particleScale;
        Raylib.DrawCircleV(centre, radius, ToRay(color));
    }

    private static void Triangles(uint textureId, List<Vertex2D> tris, Matrix3x2 m, EColor color)
    {
        Rlgl.CheckRenderBatchLimit(tris.Count / 3 * 4);
        // Id 0 would keep whatever texture the batch last used; plain colour needs the white default.
        Rlgl.SetTexture(textureId != 0 ? textureId : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(kQuads);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        for (int i = 0; i + 2 < tris.Count; i += 3)
        {
            Vertex(tris[i], m);
            Vertex(tris[i + 1], m);
            Vertex(tris[i + 2], m);
            Vertex(tris[i + 2], m);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vertex2D v, Matrix3x2 m)
    {
        var p = Vector2.Transform(v.Position, m);
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// What the picture shows while no camera or canvas exists yet (start-up): the warm backdrop alone,
    /// since every word the player reads is drawn in the game's own faces.
    /// </summary>
    private void DrawSplash() =>
        Raylib.DrawRectangleGradientV((int)_area.X, (int)_area.Y, (int)_area.Width, (int)_area.Height,
            new Raylib_cs.Color(255, 183, 94, 255), new Raylib_cs.Color(214, 69, 65, 255));

    private static void FillRect(ERect r, EColor color) =>
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ToRay(color));

    private ERect WindowRect(ERect reference) => reference.BoundsThrough(_toWindow);

    internal static Raylib_cs.Color ToRay(EColor c) => new(c.R8, c.G8, c.B8, c.A8);

    public void Dispose()
    {
        _uploaded.Clear();
        DisposeFonts();
        DisposeDim();
    }
}

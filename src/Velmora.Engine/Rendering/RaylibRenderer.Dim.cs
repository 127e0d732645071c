using System.Numerics;
using Raylib_cs;
using Velmora.Engine.UI;

namespace Velmora.Engine.Rendering;

public sealed partial class RaylibRenderer
{
    private RenderTexture2D? _dimTarget;

    // What the target holds now: the mask is painted again only when one of these changes.
    private (Matrix3x2 M, Graphics.Rect Local, Graphics.Color Color, int W, int H)? _dimDrawn;
    private readonly List<DimHole> _dimDrawnHoles = new();
    private readonly List<Vertex2D> _dimQuad = new();
    private readonly List<Vertex2D> _dimFan = new();

    /// <summary>
    /// The dim is painted into an off-screen target the size of the window, the holes are written
    /// as fully transparent pixels (blending off for them), and the result is laid over the picture.
    /// No stencil buffer is needed and hole edges stay smooth. The target is kept while the dim,
    /// its holes and the window stay as they are, so a still overlay costs one quad a frame.
    /// </summary>
    private void DrawDim(DrawItem item)
    {
        if (item.Component is not DimOverlay dim) return;
        var m = item.LocalToScreen * _toWindow;
        if (dim.Holes.Count == 0)
        {
            _dimQuad.Clear();
            ImageGeometry.Quad(_dimQuad, item.Local, new Graphics.Rect(0, 0, 1, 1));
            Triangles(0, _dimQuad, m, item.Color);
            return;
        }
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (_dimTarget is not { } target || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (_dimTarget is { } old) Raylib.UnloadRenderTexture(old);
            _dimTarget = target = Raylib.LoadRenderTexture(w, h);
            _dimDrawn = null;
        }
        var drawn = (m, item.Local, item.Color, w, h);
        bool same = _dimDrawn == drawn && _dimDrawnHoles.Count == dim.Holes.Count;
        for (int i = 0; same && i < dim.Holes.Count; i++) same = _dimDrawnHoles[i] == dim.Holes[i];
        if (!same)
        {
            PaintDim(target, dim, item, m);
            _dimDrawn = drawn;
            _dimDrawnHoles.Clear();
            for (int i = 0; i < dim.Holes.Count; i++) _dimDrawnHoles.Add(dim.Holes[i]);
        }
        // Render textures are stored upside down.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
    }

    private void PaintDim(RenderTexture2D target, DimOverlay dim, DrawItem item, Matrix3x2 m)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Source one, destination zero: the dim is written as it is (blending it over the cleared
        // target would square its alpha and make it lighter than a dim without holes), and the
        // holes' transparent colour replaces it.
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        Raylib.BeginBlendMode(BlendMode.Custom);
        _dimQuad.Clear();
        ImageGeometry.Quad(_dimQuad, item.Local, new Graphics.Rect(0, 0, 1, 1));
        Triangles(0, _dimQuad, m, item.Color);
        Rlgl.DrawRenderBatchActive();
        foreach (var hole in dim.Holes) HoleShape(hole, m);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        _activeClip = null;
        SetClip(item.Clip);
    }

    private void HoleShape(DimHole hole, Matrix3x2 m)
    {
        var clear = new Raylib_cs.Color(0, 0, 0, 0);
        var centre = Vector2.Transform(hole.Center, m);
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        switch (hole.Shape)
        {
            case DimHoleShape.Circle:
                Raylib.DrawCircleV(centre, hole.Size.X / 2f * sx, clear);
                break;
            case DimHoleShape.Ellipse:
                DrawEllipseFan(centre, hole.Size.X / 2f * sx, hole.Size.Y / 2f * sy, clear);
                break;
            default:
                var quad = _dimQuad;
                quad.Clear();
                ImageGeometry.Quad(quad, new Graphics.Rect(hole.Center.X - hole.Size.X / 2f, hole.Center.Y - hole.Size.Y / 2f, hole.Size.X, hole.Size.Y), new Graphics.Rect(0, 0, 1, 1));
                Triangles(0, quad, m, Graphics.Color.Clear);
                break;
        }
    }

    private void DrawEllipseFan(Vector2 c, float rx, float ry, Raylib_cs.Color color)
    {
        const int segments = 72;
        var tris = _dimFan;
        tris.Clear();
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            tris.Add(new Vertex2D(c, Vector2.Zero));
            tris.Add(new Vertex2D(c + new Vector2(MathF.Cos(a1) * rx, MathF.Sin(a1) * ry), Vector2.Zero));
            tris.Add(new Vertex2D(c + new Vector2(MathF.Cos(a0) * rx, MathF.Sin(a0) * ry), Vector2.Zero));
        }
        Triangles(0, tris, Matrix3x2.Identity, new Graphics.Color(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f));
    }

    private void DisposeDim()
    {
        if (_dimTarget is { } t) Raylib.UnloadRenderTexture(t);
        _dimTarget = null;
        _dimDrawn = null;
    }
}

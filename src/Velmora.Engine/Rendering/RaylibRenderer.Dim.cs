using System.Numerics;
using Raylib_cs;
using Velmora.Engine.UI;
using EColor = Velmora.Engine.Graphics.Color;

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
    /// A dim with no hole is one plain quad. A dim with one hole that lies wholly inside it, drawn unturned, is plain
    /// quads too: the ring between the hole's outline and the dim's edges, cut along rays from the hole's centre, so no
    /// pixel is written twice and none goes through an off-screen target.
    /// Otherwise the dim is painted into an off-screen target the size of the window, the holes are written as fully
    /// transparent pixels (blending off for them), and the result is laid over the picture. No stencil buffer is
    /// needed and hole edges stay smooth. The target is kept while the dim, its holes and the window stay as they are,
    /// so a still overlay costs one quad a frame.
    /// </summary>
    private void DrawDim(DrawItem item)
    {
        if (item.Component is not DimOverlay dim) return;
        var m = item.LocalToScreen * _toWindow;
        var rect = item.Local.BoundsThrough(m);
        if (dim.Holes.Count == 0)
        {
            _dimQuad.Clear();
            ImageGeometry.Quad(_dimQuad, item.Local, new Graphics.Rect(0, 0, 1, 1));
            ClipFor(item, ToWindow(_dimQuad, m));
            _work.Dimmed(Area(rect.Intersect(_window)));
            EmitTriangles(0, _dimQuad, item.Color);
            return;
        }
        if (SkipNeedlessWork && dim.Holes.Count == 1 && m.M12 == 0f && m.M21 == 0f
            && HoleOutline(dim.Holes[0], m, _dimOutline) && RingAround(_dimOutline, Vector2.Transform(dim.Holes[0].Center, m), rect, _quads))
        {
            ClipFor(item, rect);
            _work.Dimmed(Area(rect.Intersect(_window)) - Area(OutlineBounds(_dimOutline)));
            EmitQuads(_white, _quads, item.Color);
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
            // What goes into the target is no part of the window's own work list.
            var recording = _recording;
            _recording = null;
            PaintDim(target, dim, item, m);
            _recording = recording;
            _dimDrawn = drawn;
            _dimDrawnHoles.Clear();
            for (int i = 0; i < dim.Holes.Count; i++) _dimDrawnHoles.Add(dim.Holes[i]);
            _work.Dimmed(2L * w * h + Area(rect.Intersect(_window)));
        }
        ClipFor(item, _window);
        _work.Dimmed((long)w * h);
        if (_recording != null) RecordGpuTexture(target.Texture, RasterRecording.Filter.Point);
        // Render textures are stored upside down: the top of the window reads the texture's last row.
        var corners = _quads;
        corners.Clear();
        corners.Add(new(0, 0)); corners.Add(new(0, h)); corners.Add(new(w, h)); corners.Add(new(w, 0));
        var uvs = _dimUvs;
        uvs.Clear();
        uvs.Add(new(0, 1)); uvs.Add(new(0, 0)); uvs.Add(new(1, 0)); uvs.Add(new(1, 1));
        EmitQuads(target.Texture.Id, corners, EColor.White, uvs);
    }

    private readonly List<Vector2> _dimOutline = new();
    private readonly List<Vector2> _dimUvs = new(4);

    private static long Area(Graphics.Rect r) => (long)(MathF.Max(0, r.Width) * MathF.Max(0, r.Height));

    private static Graphics.Rect OutlineBounds(List<Vector2> outline)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in outline) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return Graphics.Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// The hole's outline in window pixels, corner by corner around it, with the same corners the off-screen target
    /// would cut it with: the library's 36-slice circle, the 72-slice ellipse fan, the rectangle's four corners.
    /// </summary>
    private static bool HoleOutline(DimHole hole, Matrix3x2 m, List<Vector2> outline)
    {
        outline.Clear();
        var centre = Vector2.Transform(hole.Center, m);
        float sx = MathF.Abs(m.M11), sy = MathF.Abs(m.M22);
        switch (hole.Shape)
        {
            case DimHoleShape.Circle:
                float radius = hole.Size.X / 2f * sx;
                if (radius <= 0f) return false;
                for (int i = 0; i < 36; i++)
                {
                    float a = i * 10f * (MathF.PI / 180f);
                    outline.Add(new Vector2(centre.X + MathF.Cos(a) * radius, centre.Y + MathF.Sin(a) * radius));
                }
                return true;
            case DimHoleShape.Ellipse:
                float rx = hole.Size.X / 2f * sx, ry = hole.Size.Y / 2f * sy;
                if (rx <= 0f || ry <= 0f) return false;
                const int segments = 72;
                for (int i = 0; i < segments; i++)
                {
                    float a = i * MathF.Tau / segments;
                    outline.Add(centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry));
                }
                return true;
            default:
                var half = hole.Size / 2f;
                if (half.X <= 0f || half.Y <= 0f) return false;
                outline.Add(Vector2.Transform(hole.Center + new Vector2(-half.X, -half.Y), m));
                outline.Add(Vector2.Transform(hole.Center + new Vector2(half.X, -half.Y), m));
                outline.Add(Vector2.Transform(hole.Center + new Vector2(half.X, half.Y), m));
                outline.Add(Vector2.Transform(hole.Center + new Vector2(-half.X, half.Y), m));
                return true;
        }
    }

    /// <summary>
    /// Quads (four corners each, into <paramref name="quads"/>) covering <paramref name="rect"/> outside the convex
    /// <paramref name="outline"/> around <paramref name="centre"/>. Each outline edge is joined to the rectangle's
    /// edge along the rays through its ends; a rectangle corner between two rays splits the piece along its own ray,
    /// so every piece is convex. False when the outline does not lie wholly inside the rectangle.
    /// </summary>
    internal static bool RingAround(List<Vector2> outline, Vector2 centre, Graphics.Rect rect, List<Vector2> quads)
    {
        quads.Clear();
        var bounds = OutlineBounds(outline);
        if (outline.Count < 3 || bounds.X <= rect.X || bounds.Y <= rect.Y || bounds.XMax >= rect.XMax || bounds.YMax >= rect.YMax) return false;
        if (!bounds.Contains(centre)) return false;
        Span<Vector2> corners = stackalloc Vector2[] { rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax) };
        Span<float> at = stackalloc float[4];
        Span<int> which = stackalloc int[4];
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            var da = a - centre;
            var db = b - centre;
            float turn = Cross(da, db);
            if (MathF.Abs(turn) < 1e-6f) return false;
            var inner = a;
            var outer = OnEdge(centre, da, rect);
            // Corners strictly between the two rays, in order along the edge from a to b.
            int found = 0;
            for (int k = 0; k < 4; k++)
            {
                var dk = corners[k] - centre;
                if (Cross(da, dk) * turn <= 0f || Cross(dk, db) * turn <= 0f) continue;
                // Where the corner's ray crosses the edge a→b.
                float t = Cross(a - centre, dk) / Cross(dk, b - a);
                int j = found++;
                while (j > 0 && at[j - 1] > t) { at[j] = at[j - 1]; which[j] = which[j - 1]; j--; }
                at[j] = t;
                which[j] = k;
            }
            for (int k = 0; k < found; k++)
            {
                var x = a + (b - a) * at[k];
                var corner = corners[which[k]];
                quads.Add(inner); quads.Add(x); quads.Add(corner); quads.Add(outer);
                inner = x;
                outer = corner;
            }
            quads.Add(inner); quads.Add(b); quads.Add(OnEdge(centre, db, rect)); quads.Add(outer);
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Where the ray from <paramref name="from"/> along <paramref name="d"/> leaves the rectangle (the start lies inside it).</summary>
    private static Vector2 OnEdge(Vector2 from, Vector2 d, Graphics.Rect rect)
    {
        float tx = d.X > 0 ? (rect.XMax - from.X) / d.X : d.X < 0 ? (rect.X - from.X) / d.X : float.MaxValue;
        float ty = d.Y > 0 ? (rect.YMax - from.Y) / d.Y : d.Y < 0 ? (rect.Y - from.Y) / d.Y : float.MaxValue;
        if (tx <= ty) return new Vector2(d.X > 0 ? rect.XMax : rect.X, from.Y + d.Y * tx);
        return new Vector2(from.X + d.X * ty, d.Y > 0 ? rect.YMax : rect.Y);
    }

    private void PaintDim(RenderTexture2D target, DimOverlay dim, DrawItem item, Matrix3x2 m)
    {
        Rlgl.DrawRenderBatchActive();
        _work.Flush();
        SetScissor(null);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Source one, destination zero: the dim is written as it is (blending it over the cleared
        // target would square its alpha and make it lighter than a dim without holes), and the
        // holes' transparent colour replaces it.
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        Raylib.BeginBlendMode(BlendMode.Custom);
        _dimQuad.Clear();
        ImageGeometry.Quad(_dimQuad, item.Local, new Graphics.Rect(0, 0, 1, 1));
        ToWindow(_dimQuad, m);
        EmitTriangles(0, _dimQuad, item.Color);
        Rlgl.DrawRenderBatchActive();
        _work.Flush();
        foreach (var hole in dim.Holes) HoleShape(hole, m);
        Rlgl.DrawRenderBatchActive();
        _work.Flush();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private void HoleShape(DimHole hole, Matrix3x2 m)
    {
        var clear = new Raylib_cs.Color(0, 0, 0, 0);
        var centre = Vector2.Transform(hole.Center, m);
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        switch (hole.Shape)
        {
            case DimHoleShape.Circle:
                Circle(centre, hole.Size.X / 2f * sx, clear);
                break;
            case DimHoleShape.Ellipse:
                DrawEllipseFan(centre, hole.Size.X / 2f * sx, hole.Size.Y / 2f * sy, clear);
                break;
            default:
                var quad = _dimQuad;
                quad.Clear();
                ImageGeometry.Quad(quad, new Graphics.Rect(hole.Center.X - hole.Size.X / 2f, hole.Center.Y - hole.Size.Y / 2f, hole.Size.X, hole.Size.Y), new Graphics.Rect(0, 0, 1, 1));
                ToWindow(quad, m);
                EmitTriangles(0, quad, Graphics.Color.Clear);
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
        ToWindow(tris, Matrix3x2.Identity);
        EmitTriangles(0, tris, new Graphics.Color(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f));
    }

    private void DisposeDim()
    {
        if (_dimTarget is { } t) Raylib.UnloadRenderTexture(t);
        _dimTarget = null;
        _dimDrawn = null;
    }
}

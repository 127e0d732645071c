using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Triangles for sprites and images in local space: a plain quad, nine slices (borders keep their
/// size, the centre stretches), or the visible part of a horizontal, vertical or radial fill.
/// CPU only, so both renderers and tests share it.
/// </summary>
public static class ImageGeometry
{
    /// <summary>Triangles (three vertices each) for a drawn item; empty when nothing shows.</summary>
    public static List<Vertex2D> Build(DrawItem item)
    {
        var list = new List<Vertex2D>();
        Build(item, list);
        return list;
    }

    /// <summary>Appends the item's triangles to <paramref name="list"/> (renderers reuse one list).</summary>
    public static void Build(DrawItem item, List<Vertex2D> list)
    {
        switch (item.Component)
        {
            case SpriteRenderer sr when sr.Sprite != null:
                var uv = UvRect(sr.Sprite);
                if (sr.FlipX) uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
                if (sr.FlipY) uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
                if (sr.DrawMode == SpriteDrawMode.Sliced && sr.Sprite.HasBorder) Sliced(list, item.Local, sr.Sprite, uv, 1f / sr.Sprite.PixelsPerUnit);
                else Quad(list, item.Local, uv);
                break;
            case Image image:
                var iuv = image.Sprite != null ? UvRect(image.Sprite) : new Rect(0, 0, 1, 1);
                if (image.Type == ImageType.Sliced && image.Sprite is { HasBorder: true } s) Sliced(list, item.Local, s, iuv, 100f / s.PixelsPerUnit);
                else if (image.Type == ImageType.Filled) Filled(list, item.Local, iuv, image);
                else Quad(list, item.Local, iuv);
                break;
            default:
                Quad(list, item.Local, new Rect(0, 0, 1, 1));
                break;
        }
    }

    /// <summary>The sprite's texture rectangle in 0..1 (rows counted from the top of the texture).</summary>
    public static Rect UvRect(Sprite s) =>
        new(s.PixelRect.X / s.Texture.Width, s.PixelRect.Y / s.Texture.Height, s.PixelRect.Width / s.Texture.Width, s.PixelRect.Height / s.Texture.Height);

    /// <summary>Local rect (y up) with uv rect (v down: the local top edge takes uv.Y).</summary>
    public static void Quad(List<Vertex2D> list, Rect r, Rect uv)
    {
        var bl = new Vertex2D(new Vector2(r.XMin, r.YMin), new Vector2(uv.XMin, uv.YMax));
        var tl = new Vertex2D(new Vector2(r.XMin, r.YMax), new Vector2(uv.XMin, uv.YMin));
        var tr = new Vertex2D(new Vector2(r.XMax, r.YMax), new Vector2(uv.XMax, uv.YMin));
        var br = new Vertex2D(new Vector2(r.XMax, r.YMin), new Vector2(uv.XMax, uv.YMax));
        list.Add(bl); list.Add(tl); list.Add(tr);
        list.Add(bl); list.Add(tr); list.Add(br);
    }

    private static void Sliced(List<Vertex2D> list, Rect r, Sprite s, Rect uv, float unitsPerPixel)
    {
        // Border order is left, bottom, right, top in texture pixels.
        float l = s.Border.X * unitsPerPixel, b = s.Border.Y * unitsPerPixel, rt = s.Border.Z * unitsPerPixel, t = s.Border.W * unitsPerPixel;
        float shrinkX = l + rt > r.Width && l + rt > 0 ? r.Width / (l + rt) : 1f;
        float shrinkY = b + t > r.Height && b + t > 0 ? r.Height / (b + t) : 1f;
        l *= shrinkX; rt *= shrinkX; b *= shrinkY; t *= shrinkY;
        float[] xs = { r.XMin, r.XMin + l, r.XMax - rt, r.XMax };
        float[] ys = { r.YMin, r.YMin + b, r.YMax - t, r.YMax };
        float du = uv.Width / s.PixelRect.Width, dv = uv.Height / s.PixelRect.Height;
        float[] us = { uv.XMin, uv.XMin + s.Border.X * du, uv.XMax - s.Border.Z * du, uv.XMax };
        // v runs down the texture: the bottom of the rect is the largest v.
        float[] vs = { uv.YMax, uv.YMax - s.Border.Y * dv, uv.YMin + s.Border.W * dv, uv.YMin };
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                Quad(list, new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]),
                     new Rect(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]));
            }
    }

    private static void Filled(List<Vertex2D> list, Rect r, Rect uv, Image image)
    {
        float f = image.FillAmount;
        if (f <= 0) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                if (image.FillOrigin == UI.FillOrigin.kRight)
                    Quad(list, new Rect(r.XMax - r.Width * f, r.Y, r.Width * f, r.Height), new Rect(uv.XMax - uv.Width * f, uv.Y, uv.Width * f, uv.Height));
                else
                    Quad(list, new Rect(r.X, r.Y, r.Width * f, r.Height), new Rect(uv.X, uv.Y, uv.Width * f, uv.Height));
                break;
            case FillMethod.Vertical:
                if (image.FillOrigin == UI.FillOrigin.kTop)
                    Quad(list, new Rect(r.X, r.YMax - r.Height * f, r.Width, r.Height * f), new Rect(uv.X, uv.Y, uv.Width, uv.Height * f));
                else
                    Quad(list, new Rect(r.X, r.Y, r.Width, r.Height * f), new Rect(uv.X, uv.YMax - uv.Height * f, uv.Width, uv.Height * f));
                break;
            default:
                Radial(list, r, uv, f, image.FillOrigin, image.FillClockwise);
                break;
        }
    }

    private static void Radial(List<Vertex2D> list, Rect r, Rect uv, float amount, int origin, bool clockwise)
    {
        // Start angle in degrees, counter-clockwise from +x (y up): bottom, right, top, left.
        float start = origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = 360f * amount * (clockwise ? -1f : 1f);
        var angles = new List<float> { start };
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 5f));
        for (int i = 1; i <= steps; i++) angles.Add(start + sweep * i / steps);
        var c = r.Center;
        Vector2 Edge(float deg)
        {
            var d = new Vector2(MathF.Cos(deg * MathF.PI / 180f), MathF.Sin(deg * MathF.PI / 180f));
            float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : (r.Width / 2f) / MathF.Abs(d.X);
            float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : (r.Height / 2f) / MathF.Abs(d.Y);
            return c + d * MathF.Min(tx, ty);
        }
        Vertex2D V(Vector2 p) => new(p, new Vector2(uv.X + (p.X - r.X) / r.Width * uv.Width, uv.Y + (r.YMax - p.Y) / r.Height * uv.Height));
        // Corners inside the sweep are added so the fan follows the rectangle's outline.
        var points = new List<Vector2>();
        for (int i = 0; i < angles.Count; i++)
        {
            points.Add(Edge(angles[i]));
            if (i + 1 < angles.Count)
                foreach (var corner in CornerAngles(r))
                    if (Between(corner, angles[i], angles[i + 1])) points.Add(Edge(corner));
        }
        var center = V(c);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            list.Add(center); list.Add(V(points[i])); list.Add(V(points[i + 1]));
        }
    }

    private static IEnumerable<float> CornerAngles(Rect r)
    {
        float a = MathF.Atan2(r.Height / 2f, r.Width / 2f) * 180f / MathF.PI;
        return new[] { a, 180f - a, 180f + a, 360f - a };
    }

    private static bool Between(float angle, float a, float b)
    {
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        for (float k = -720; k <= 720; k += 360)
            if (angle + k > lo && angle + k < hi) return true;
        return false;
    }
}

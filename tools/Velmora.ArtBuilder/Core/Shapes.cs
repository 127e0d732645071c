/*
 * Turns a few numbers into closed vector paths that sprite code then fills, strokes or clips with.
 * The builders end in Build, which lends a path builder to a callback and returns the finished
 * path; the float overloads and Star first make points and pass them on. Union and Cut combine
 * finished paths instead, and Svg parses path text. Nothing is kept between calls, and coordinates
 * follow the canvas, with y growing downwards.
 */
using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>Path builders for the recurring shapes.</summary>
public static class Shapes
{
    /// <summary>
    /// The builder lives only for the callback, so a callback must not keep it. The returned path
    /// belongs to the caller.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var b = new SKPathBuilder();
        draw(b);
        // Detach moves the geometry out into its own path, which stays valid after the builder is
        // disposed on return.
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Build(b => b.AddCircle(cx, cy, r, SKPathDirection.Clockwise));

    public static SKPath Oval(float cx, float cy, float rx, float ry) =>
        Build(b => b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise));

    /// <summary>
    /// Here x and y are the top-left corner, whereas Circle and Oval take a centre.
    /// </summary>
    public static SKPath Round(float x, float y, float w, float h, float r) =>
        Build(b => b.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r, SKPathDirection.Clockwise));

    public static SKPath Rect(float x, float y, float w, float h) =>
        Build(b => b.AddRect(new SKRect(x, y, x + w, y + h), SKPathDirection.Clockwise));

    public static SKPath Poly(params SKPoint[] pts) => Build(b => b.AddPoly(pts, true));

    public static SKPath Poly(params float[] xy)
    {
        // Values pair up as x, y, so eight numbers give four corners. Integer division drops an
        // unpaired last value: seven numbers give three points.
        var pts = new SKPoint[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        return Poly(pts);
    }

    /// <summary>Polygon with corners rounded by quadratic curves through the midpoints of the edges.</summary>
    public static SKPath Smooth(params SKPoint[] pts) => Build(b =>
    {
        int n = pts.Length;
        // The remainder wraps the last edge back to the first point, so at least one point is
        // needed. For the square (0,0), (10,0), (10,10), (0,10), Mid(3) is (0,5) and Mid(0) is
        // (5,0).
        SKPoint Mid(int i) => new((pts[i % n].X + pts[(i + 1) % n].X) / 2, (pts[i % n].Y + pts[(i + 1) % n].Y) / 2);
        b.MoveTo(Mid(n - 1));
        // Each given point is only a control point, so the curve bends towards it without reaching
        // it. Neighbouring curves meet at an edge's midpoint, both running along that edge, which
        // leaves no kink.
        for (int i = 0; i < n; i++) b.QuadTo(pts[i], Mid(i));
        b.Close();
    });

    public static SKPath Smooth(params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        return Smooth(pts);
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Outer and inner corners alternate every 180/points degrees. With five points that is
            // 36, so corner 0 sits at -90 degrees, straight up, and inner corner 1 at -54.
            float a = (rotation + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Poly(pts);
    }

    public static SKPath Heart(float cx, float cy, float size) => Build(b =>
    {
        float s = size;
        // Starts at the bottom tip, climbs the left side, dips to the notch and mirrors back. At
        // size 100 around (0,0) the tip is at y 42, the notch at y -25.
        b.MoveTo(cx, cy + s * 0.42f);
        b.CubicTo(cx - s * 0.15f, cy + s * 0.3f, cx - s * 0.52f, cy + s * 0.05f, cx - s * 0.5f, cy - s * 0.18f);
        b.CubicTo(cx - s * 0.48f, cy - s * 0.42f, cx - s * 0.12f, cy - s * 0.5f, cx, cy - s * 0.25f);
        b.CubicTo(cx + s * 0.12f, cy - s * 0.5f, cx + s * 0.48f, cy - s * 0.42f, cx + s * 0.5f, cy - s * 0.18f);
        b.CubicTo(cx + s * 0.52f, cy + s * 0.05f, cx + s * 0.15f, cy + s * 0.3f, cx, cy + s * 0.42f);
        b.Close();
    });

    /// <summary>A ring between two radii.</summary>
    public static SKPath Ring(float cx, float cy, float outer, float inner) => Build(b =>
    {
        b.AddCircle(cx, cy, outer, SKPathDirection.Clockwise);
        // The opposite direction cancels the outer circle's winding, which keeps the middle empty;
        // two clockwise circles would fill it.
        b.AddCircle(cx, cy, inner, SKPathDirection.CounterClockwise);
    });

    /// <summary>A ring sector (for gauges and the timer), angles in degrees clockwise from 12 o'clock.</summary>
    public static SKPath Arc(float cx, float cy, float outer, float inner, float startDeg, float sweepDeg) => Build(b =>
    {
        // Skia counts angles from 3 o'clock, so a quarter turn is taken off to start at 12.
        float s = startDeg - 90f;
        b.ArcTo(new SKRect(cx - outer, cy - outer, cx + outer, cy + outer), s, sweepDeg, true);
        // Runs the inner edge backwards. Passing false joins it by a line to the outer arc's end,
        // and Close adds the other straight side. A start of 0 and sweep of 90 goes out from -90
        // to 0, then back.
        b.ArcTo(new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), s + sweepDeg, -sweepDeg, false);
        b.Close();
    });

    public static SKPath Union(params SKPath[] parts)
    {
        // Needs at least one part. With exactly one, the result is that same object, so disposing
        // either disposes both.
        var acc = parts[0];
        // Op gives null when it fails; the shape so far is then kept without that part.
        for (int i = 1; i < parts.Length; i++) acc = acc.Op(parts[i], SKPathOp.Union) ?? acc;
        return acc;
    }

    /// <summary>
    /// Returns a itself if the operation fails, so the result is not certain to be a new path.
    /// </summary>
    public static SKPath Cut(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    /// <summary>
    /// Text that cannot be parsed becomes an empty path, which draws nothing.
    /// </summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? new SKPath();
}

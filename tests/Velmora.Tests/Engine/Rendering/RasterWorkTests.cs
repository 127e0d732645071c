/*
 * Checks two pieces of drawing arithmetic without opening a window. RasterWork is fed runs of
 * vertices between Begin and Flush, and its batch, draw call and quad counts are compared with
 * known totals. RaylibRenderer.RingAround is given a polygon hole in a rectangle, and the quads it
 * returns are tested for bounds, convexity and total area.
 */
using System.Numerics;
using Velmora.Engine.Rendering;
using ERect = Velmora.Engine.Graphics.Rect;

namespace Velmora.Tests.Engine.Rendering;

/// <summary>The frame's GL work as the batch sees it, and the plain quads a dim with one hole is drawn with.</summary>
public class RasterWorkTests
{
    /// <summary>
    /// A change of texture starts a new draw call within the same batch, while a flush ends the
    /// batch, so the same texture after a flush costs another draw call. A flush with nothing
    /// pending adds nothing.
    /// </summary>
    public static TheoryData<string, uint[], int, int> Runs => new()
    {
        // name, texture of each four-vertex run (0: an explicit flush), batches, draw calls
        { "one texture throughout", new uint[] { 5, 5, 5, 5 }, 1, 1 },
        { "textures taking turns", new uint[] { 5, 6, 5, 6 }, 1, 4 },
        { "a flush between runs of one texture", new uint[] { 5, 5, 0, 5 }, 2, 2 },
        { "a flush with nothing drawn since the last", new uint[] { 5, 0, 0, 0 }, 1, 1 },
        { "nothing drawn", new uint[] { 0 }, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Runs_of_quads_count_as_the_batch_sends_them(string name, uint[] runs, int batches, int drawCalls)
    {
        var work = new RasterWork();
        work.Begin(1);
        foreach (var texture in runs)
        {
            if (texture == 0) work.Flush();
            else work.Vertices(texture, RasterWork.kQuadsMode, 4);
        }
        // Ends the last batch, as the frame's end would, before the counts are read.
        work.Flush();
        Assert.True((work.Batches, work.DrawCalls) == (batches, drawCalls), $"{name}: {work.Snapshot()}");
    }

    [Fact]
    public void A_full_batch_is_sent_on_its_own_by_draw_calls_and_by_vertices()
    {
        var work = new RasterWork();
        work.Begin(1);
        // The texture alternates, so each run is a draw call of its own. 300 of them must overflow
        // one batch but fit in two.
        for (int i = 0; i < 300; i++) work.Vertices((uint)(10 + i % 2), RasterWork.kQuadsMode, 4);
        work.Flush();
        Assert.Equal((2, 300), (work.Batches, work.DrawCalls));

        // Begin starts the counts afresh: the second part expects 2 batches again, not 4.
        work.Begin(1);
        // One texture throughout, so only the vertex count, 8200 × 4 = 32800, can split this
        // batch.
        for (int i = 0; i < 8200; i++) work.Vertices(10, RasterWork.kQuadsMode, 4);
        work.Flush();
        Assert.Equal(2, work.Batches);
        Assert.Equal(8200, work.Quads);
    }

    /// <summary>
    /// Corners are spaced evenly by angle and the last joins the first without being repeated. Four
    /// corners turned by π/4 give an axis-aligned square: radius 100 makes a side of about 141.
    /// </summary>
    private static List<Vector2> Polygon(Vector2 centre, Vector2 radius, int corners, float turn = 0f)
    {
        var outline = new List<Vector2>();
        for (int i = 0; i < corners; i++)
        {
            float a = turn + i * MathF.Tau / corners;
            outline.Add(centre + new Vector2(MathF.Cos(a) * radius.X, MathF.Sin(a) * radius.Y));
        }
        return outline;
    }

    /// <summary>
    /// The refused holes reach or pass the rectangle's edge: 50 - 120 lies left of 0, and 100 - 100
    /// lands on the top edge, so mere contact is enough to refuse.
    /// </summary>
    public static TheoryData<string, float, float, float, float, int, float, bool> Holes => new()
    {
        // name, centre, radii, corners, turn of the first corner, whether plain quads can draw it
        { "the library's round hole in the middle", 250, 450, 120, 120, 36, 0f, true },
        { "an oval near a corner", 90, 100, 60, 80, 72, 0f, true },
        { "a square hole", 300, 600, 100, 100, 4, MathF.PI / 4, true },
        { "a wide flat hole", 250, 800, 240, 30, 72, 0f, true },
        { "a triangle", 200, 300, 150, 150, 3, 0.3f, true },
        { "a hole over the left edge", 50, 450, 120, 120, 36, 0f, false },
        { "a hole touching the top edge", 250, 100, 100, 100, 4, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void The_ring_around_a_hole_covers_the_dim_outside_it_once(string name, float x, float y, float rx, float ry, int corners, float turn, bool plain)
    {
        var rect = new ERect(0, 0, 500, 900);
        var outline = Polygon(new Vector2(x, y), new Vector2(rx, ry), corners, turn);
        var quads = new List<Vector2>();
        bool drawn = RaylibRenderer.RingAround(outline, new Vector2(x, y), rect, quads);
        Assert.True(drawn == plain, $"{name}: plain quads {(drawn ? "taken" : "refused")}");
        if (!drawn) return;
        Assert.True(quads.Count % 4 == 0, $"{name}: {quads.Count} corners");
        double area = 0;
        for (int q = 0; q < quads.Count; q += 4)
        {
            // Stays 0 until the first real turn, which then sets the direction the other turns
            // must share.
            float sign = 0;
            for (int k = 0; k < 4; k++)
            {
                var p = quads[q + k];
                Assert.True(p.X >= rect.X - 0.01f && p.X <= rect.XMax + 0.01f && p.Y >= rect.Y - 0.01f && p.Y <= rect.YMax + 0.01f, $"{name}: corner {p} outside the dim");
                var e1 = quads[q + (k + 1) % 4] - p;
                var e2 = quads[q + (k + 2) % 4] - quads[q + (k + 1) % 4];
                float cross = e1.X * e2.Y - e1.Y * e2.X;
                // Corners in line or on top of each other give no turn; a quad collapsed to a
                // triangle is still convex.
                if (MathF.Abs(cross) < 1e-3f) continue;
                // Two triangles split along one diagonal cover a quad only if it is convex: every turn the same way.
                Assert.True(sign == 0 || MathF.Sign(cross) == sign, $"{name}: quad {q / 4} is not convex");
                sign = MathF.Sign(cross);
            }
            area += Math.Abs(Shoelace(quads.GetRange(q, 4)));
        }
        // With the quads inside the rectangle, a gap lowers the sum and an overlap raises it. For
        // the four-cornered hole of radius 100 the target is 450000 - 20000 = 430000, within 43.
        double expected = rect.Width * rect.Height - Math.Abs(Shoelace(outline));
        Assert.True(Math.Abs(area - expected) < expected * 1e-4, $"{name}: the quads cover {area:0.0} px², the dim outside the hole {expected:0.0}");
    }

    /// <summary>
    /// The signed area of a closed polygon; the modulo joins the last point to the first. The sign
    /// follows the winding, so callers take the absolute value. Products are taken in double to
    /// keep rounding well below the tolerance.
    /// </summary>
    private static double Shoelace(List<Vector2> points)
    {
        double sum = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return sum / 2;
    }
}

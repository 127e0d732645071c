/*
 * Checks the triangles ImageGeometry.Build makes for filled and sliced UI images. Each test sets
 * up a canvas through SceneBuilders, steps the headless host once so the recorder holds a frame,
 * and hands a recorded draw item to the builder. Coverage is judged by summed triangle area, and
 * placement by the extreme vertex positions, which run from the panel's centre with y up.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Rendering;

public class ImageGeometryTests
{
    /// <summary>
    /// Half the cross product of two edges gives a triangle's area; the absolute value makes
    /// winding irrelevant. Overlapping triangles count twice, so an overlap raises the sum instead
    /// of hiding.
    /// </summary>
    private static float Area(List<Vertex2D> tris)
    {
        float sum = 0;
        for (int i = 0; i + 2 < tris.Count; i += 3)
        {
            var a = tris[i].Position; var b = tris[i + 1].Position; var c = tris[i + 2].Position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return sum;
    }

    /// <summary>
    /// The panel is 200×100 at the canvas centre, so its corners are (±100, ±50). Single throws
    /// unless the frame holds exactly one draw item, so nothing else may be drawn here.
    /// </summary>
    private static (DrawItem Item, Image Image) FilledImage(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var image = Panel(canvas.SceneObject, "Fill", Vector2.Zero, new Vector2(200, 100));
        image.Sprite = new Sprite("s", SolidTexture("s", 20, 10));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        host.Step();
        return (recorder.LastFrame!.Items.Single(), image);
    }

    /// <summary>
    /// A quarter filled from the right is 50 wide, so it starts at x = 100 - 50 = 50. Six tenths
    /// from the top reach down 60, from 50 to -10.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.kLeft, 0.25f, 0.25f, -100f, -50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.kRight, 0.25f, 0.25f, 50f, -50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.kBottom, 0.6f, 0.6f, -100f, -50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.kTop, 0.6f, 0.6f, -100f, -10f)]
    [InlineData(FillMethod.Radial360, FillOrigin.kRadialTop, 0.5f, 0.5f, 0f, -50f)]
    [InlineData(FillMethod.Radial360, FillOrigin.kRadialBottom, 0.75f, 0.75f, -100f, -50f)]
    [InlineData(FillMethod.Radial360, FillOrigin.kRadialTop, 0f, 0f, 0f, 0f)]
    public void Fills_cover_the_expected_share_of_the_rectangle(FillMethod method, int origin, float amount, float share, float minX, float minY)
    {
        var (item, _) = FilledImage(method, origin, amount);
        var tris = ImageGeometry.Build(item);
        Assert.Equal(share * 200 * 100, Area(tris), 0);
        // An empty fill has no vertices, and Aggregate without a seed throws on an empty sequence.
        if (tris.Count == 0) return;
        var min = tris.Select(v => v.Position).Aggregate(Vector2.Min);
        Assert.Equal(new Vector2(minX, minY), new Vector2(MathF.Round(min.X, 1), MathF.Round(min.Y, 1)));
    }

    [Fact]
    public void Radial_fill_from_the_top_clockwise_covers_the_right_half_first()
    {
        var (item, _) = FilledImage(FillMethod.Radial360, FillOrigin.kRadialTop, 0.5f);
        Assert.All(ImageGeometry.Build(item), v => Assert.True(v.Position.X >= -0.01f));
        var (ccw, _) = FilledImage(FillMethod.Radial360, FillOrigin.kRadialTop, 0.5f, clockwise: false);
        Assert.All(ImageGeometry.Build(ccw), v => Assert.True(v.Position.X <= 0.01f));
    }

    [Fact]
    public void Sliced_images_keep_their_borders_and_stretch_the_centre()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var image = Panel(canvas.SceneObject, "Panel", Vector2.Zero, new Vector2(300, 100));
        // The 16-pixel borders on a 64-pixel texture each take a quarter of the texture
        // coordinates.
        image.Sprite = new Sprite("panel", SolidTexture("panel", 64, 64), border: new Vector4(16, 16, 16, 16));
        image.Type = ImageType.Sliced;
        var small = Panel(canvas.SceneObject, "Small", new Vector2(0, 400), new Vector2(20, 20));
        small.Sprite = image.Sprite;
        small.Type = ImageType.Sliced;
        host.Step();

        var tris = ImageGeometry.Build(recorder.LastFrame!.ByPath("Canvas/Panel").Single());
        // Nine slices, each two triangles of three vertices.
        Assert.Equal(9 * 6, tris.Count);
        Assert.Equal(300 * 100, Area(tris), 0);
        // The bottom-left slice is 16×16 with the texture's bottom-left 16 pixels (v runs down the texture).
        var corner = tris.Take(6).ToList();
        // Relies on the bottom-left slice coming first in the list. Its inner corner is (-150 +
        // 16, -50 + 16).
        Assert.Equal(new Vector2(-134, -34), corner.Select(v => v.Position).Aggregate(Vector2.Max));
        Assert.Equal(new Vector2(0.25f, 1f), corner.Select(v => v.Uv).Aggregate(Vector2.Max));
        // Too small for its borders: they shrink to fit instead of overlapping.
        var tiny = ImageGeometry.Build(recorder.LastFrame.ByPath("Canvas/Small").Single());
        Assert.Equal(20 * 20, Area(tiny), 0);
    }
}

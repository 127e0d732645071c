/*
 * Checks where RectTransform puts a rectangle in world space, from its anchors, pivot, size delta
 * and anchored position. Each test builds a child under a root of 1000 by 2000 units, sets the
 * layout and compares world corners within a small tolerance. The expected numbers rest on that
 * root being centred on the origin, so its edges lie at x ±500 and y ±1000.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Tests.Engine.UI;

public class RectTransformTests
{
    /// <summary>
    /// The root keeps its default pivot and position, which the expected corners take to be the
    /// centre and the origin; changing its size invalidates the numbers in the tests.
    /// </summary>
    private static (SceneObject Root, RectTransform Parent) Root1000x2000()
    {
        var root = new SceneObject("Root");
        var rt = root.UseTransform<RectTransform>();
        rt.SizeDelta = new Vector2(1000, 2000);
        return (root, rt);
    }

    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> world min and max corner
    public static TheoryData<float[], float[]> Layouts => new()
    {
        // centred, fixed size
        { new float[] { .5f, .5f, .5f, .5f, .5f, .5f, 200, 100, 0, 0 }, new float[] { -100, -50, 100, 50 } },
        // top-left corner, pivot top-left, offset right and down
        { new float[] { 0, 1, 0, 1, 0, 1, 200, 100, 10, -20 }, new float[] { -490, 880, -290, 980 } },
        // stretched with a 20 unit margin all round
        { new float[] { 0, 0, 1, 1, .5f, .5f, -40, -40, 0, 0 }, new float[] { -480, -980, 480, 980 } },
        // bottom bar: full width, 300 high
        { new float[] { 0, 0, 1, 0, .5f, 0, 0, 300, 0, 0 }, new float[] { -500, -1000, 500, -700 } },
        // right edge, vertically centred, pulled 50 in
        { new float[] { 1, .5f, 1, .5f, 1, .5f, 100, 100, -50, 0 }, new float[] { 350, -50, 450, 50 } },
        // left half stretched vertically, pivot at the right edge
        { new float[] { 0, 0, .5f, 1, 1, .5f, 0, 0, 0, 0 }, new float[] { -500, -1000, 0, 1000 } },
    };

    /// <summary>
    /// Size is the anchor span plus the size delta: the 20 unit margin case gives 1000 - 40 = 960
    /// wide, so x runs from -480 to 480. The right edge case puts the pivot at 500 - 50 = 450, and
    /// pivot x 1 with width 100 gives 350 to 450.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_place_the_rectangle(float[] layout, float[] expected)
    {
        var (root, _) = Root1000x2000();
        var child = root.AddChild("Child").UseTransform<RectTransform>();
        child.AnchorMin = new Vector2(layout[0], layout[1]);
        child.AnchorMax = new Vector2(layout[2], layout[3]);
        child.Pivot = new Vector2(layout[4], layout[5]);
        child.SizeDelta = new Vector2(layout[6], layout[7]);
        child.AnchoredPosition = new Vector2(layout[8], layout[9]);

        var corners = child.GetWorldCorners();
        // Index 0 is the minimum corner and index 2 the one diagonally opposite, so these two fix
        // the whole rectangle.
        AssertNear(new Vector2(expected[0], expected[1]), corners[0]);
        AssertNear(new Vector2(expected[2], expected[3]), corners[2]);
    }

    [Fact]
    public void Resizing_the_parent_moves_anchored_children_and_local_moves_update_the_anchored_position()
    {
        var (root, parent) = Root1000x2000();
        var child = root.AddChild("TopRight").UseTransform<RectTransform>();
        child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.One;
        child.SizeDelta = new Vector2(100, 100);

        parent.SizeDelta = new Vector2(600, 800);
        // The parent's top-right corner is now at (600 / 2, 800 / 2), and the child's pivot sits
        // on it.
        AssertNear(new Vector2(300, 400), child.GetWorldCorners()[2]);

        // A tween moving the local position is seen as a new anchored position.
        child.LocalPosition = new Vector3(250, 350, 0);
        AssertNear(new Vector2(-50, -50), child.AnchoredPosition);
        parent.SizeDelta = new Vector2(1000, 2000);
        // The offset of -50 survives the resize: 500 - 50 = 450 and 1000 - 50 = 950.
        AssertNear(new Vector2(450, 950), new Vector2(child.LocalPosition.X, child.LocalPosition.Y));
    }

    [Fact]
    public void Scaled_and_nested_rects_report_world_corners_through_the_chain()
    {
        var (root, parent) = Root1000x2000();
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1);
        parent.LocalPosition = new Vector3(100, 0, 0);
        var panel = root.AddChild("Panel").UseTransform<RectTransform>();
        panel.Stretch();
        var inner = panel.SceneObject.AddChild("Inner").UseTransform<RectTransform>();
        inner.AnchorMin = inner.AnchorMax = new Vector2(1, 1);
        inner.SizeDelta = new Vector2(100, 100);

        var c = inner.GetWorldCorners();
        // Unscaled, inner is centred on the panel's corner (500, 1000), so it starts at (450,
        // 950); the parent's scale halves that and its position adds 100 to x.
        AssertNear(new Vector2(100 + 0.5f * 450, 0.5f * 950), c[0]);
        AssertNear(new Vector2(100 + 0.5f * 550, 0.5f * 1050), c[2]);
        Assert.True(inner.ContainsWorldPoint(new Vector2(100 + 0.5f * 500, 0.5f * 1000)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}

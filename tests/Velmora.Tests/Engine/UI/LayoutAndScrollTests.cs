/*
 * Checks the placing of children by row, column and grid groups, the fitting of a container to its
 * content, and scrolling by drag, flick, wheel, scrollbar and snap. The layout tests build
 * children with Children, step the host once so that layout runs, and measure with
 * TopLeftInParent. The scroll tests share the list from VerticalList and watch its content's
 * AnchoredPosition.Y, which is 0 at the top and 800 at the bottom. Pointer positions grow downward
 * while UI positions grow upward, so a drag towards smaller y raises the content.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.UI;

public class LayoutAndScrollTests
{
    /// <summary>
    /// Gives a child's top-left corner as distances right and down from its parent's top-left
    /// corner, so a child flush with that corner yields (0, 0). Corner 1 is the top left; it goes
    /// from world space into the parent's space, where Y points up, hence YMax − Y. The child needs
    /// a parent rect, and layout must have run.
    /// </summary>
    private static Vector2 TopLeftInParent(RectTransform child)
    {
        var parent = child.ParentRect!.Rect;
        var c = child.GetWorldCorners()[1];
        var p = child.ParentRect.InverseTransformPoint(c);
        return new Vector2(p.X - parent.XMin, parent.YMax - p.Y);
    }

    /// <summary>
    /// ToList matters: Select is lazy, so without it the children would not exist until someone
    /// enumerated the result, and would be added again on each pass.
    /// </summary>
    private static List<RectTransform> Children(SceneObject parent, int n, Vector2 size) =>
        Enumerable.Range(0, n).Select(i =>
        {
            var rt = parent.AddChild($"C{i}").UseTransform<RectTransform>();
            rt.SizeDelta = size;
            return rt;
        }).ToList();

    [Fact]
    public void Horizontal_and_vertical_groups_place_children_with_padding_spacing_and_alignment()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var row = canvas.SceneObject.AddChild("Row").UseTransform<RectTransform>();
        row.SizeDelta = new Vector2(600, 200);
        var h = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        h.Padding = new Padding(10, 10, 20, 20);
        h.Spacing = 5;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        var kids = Children(row.SceneObject, 3, new Vector2(100, 60));

        var col = canvas.SceneObject.AddChild("Column").UseTransform<RectTransform>();
        col.SizeDelta = new Vector2(300, 1000);
        var v = col.SceneObject.AddComponent<VerticalLayoutGroup>();
        v.Spacing = 10;
        v.ControlChildWidth = true;
        v.ChildForceExpandWidth = true;
        var rows = Children(col.SceneObject, 2, new Vector2(50, 80));
        host.Step();

        // 3×100 + 2×5 = 310 wide, centred in 580: starts at 10 + 135.
        Assert.Equal(new[] { 145f, 250f, 355f }, kids.Select(k => MathF.Round(TopLeftInParent(k).X, 2)));
        // Height 200 less 40 of padding leaves 160; a child 60 high, centred in that, starts at 20
        // + 50 = 70.
        Assert.All(kids, k => Assert.Equal(70f, TopLeftInParent(k).Y, 2));
        // The second row starts after the first one's 80 and the spacing of 10.
        Assert.Equal(new[] { 0f, 90f }, rows.Select(r => MathF.Round(TopLeftInParent(r).Y, 2)));
        // The column controls and expands the width, so the children's own 50 gives way to the
        // full 300.
        Assert.All(rows, r => Assert.Equal(300f, r.Rect.Width, 2));
        // The preferred size wraps the children and not the 600 × 200 given: 310 + 20 wide, 60 +
        // 40 high.
        Assert.Equal(new Vector2(330, 100), h.PreferredSize);
    }

    /// <summary>
    /// Cells fill row by row from the start corner, while the expected column and row count from
    /// the top left. Seven children in three columns put the last at column 0, row 2. From the
    /// upper right, the fifth is second from the right in row 1, which is column 1 of three. Two
    /// fixed rows for five children make three columns, so the fifth is at (1, 1). From the lower
    /// left with four columns, the fifth opens the upper of two rows, row 0.
    /// </summary>
    [Theory]
    // constraint, count, corner, children -> expected (column,row) of the last child
    [InlineData(GridLayoutGroup.ConstraintKind.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft, 7, 0, 2)]
    [InlineData(GridLayoutGroup.ConstraintKind.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperRight, 5, 1, 1)]
    [InlineData(GridLayoutGroup.ConstraintKind.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, 5, 1, 1)]
    [InlineData(GridLayoutGroup.ConstraintKind.Flexible, 0, GridLayoutGroup.Corner.LowerLeft, 5, 0, 0)]
    public void Grid_fills_cells_from_its_start_corner(GridLayoutGroup.ConstraintKind constraint, int count, GridLayoutGroup.Corner corner, int children, int col, int row)
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var gridRt = canvas.SceneObject.AddChild("Grid").UseTransform<RectTransform>();
        gridRt.SizeDelta = new Vector2(440, 1000); // room for 4 cells of 100 with 10 spacing → flexible = 4 columns
        var grid = gridRt.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartCorner = corner;
        // The children ask for 1 × 1, so the 100 × 100 checked at the end can come from CellSize
        // alone.
        var kids = Children(gridRt.SceneObject, children, new Vector2(1, 1));
        host.Step();

        var tl = TopLeftInParent(kids[^1]);
        // One step from cell to cell is 110: the cell's 100 plus 10 spacing.
        Assert.Equal(new Vector2(col * 110, row * 110), new Vector2(MathF.Round(tl.X, 2), MathF.Round(tl.Y, 2)));
        Assert.All(kids, k => Assert.Equal(new Vector2(100, 100), k.Rect.Size));
    }

    [Fact]
    public void Grid_centres_a_partial_row_block_inside_its_padding_and_reports_its_preferred_size()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var gridRt = canvas.SceneObject.AddChild("Grid").UseTransform<RectTransform>();
        gridRt.SizeDelta = new Vector2(500, 400);
        var grid = gridRt.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(20, 10);
        grid.Padding = new Padding(40, 0, 30, 0);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        grid.Constraint = GridLayoutGroup.ConstraintKind.FixedColumnCount;
        grid.ConstraintCount = 3;
        var kids = Children(gridRt.SceneObject, 4, Vector2.One);
        host.Step();

        // Block: 3 columns (340 wide) × 2 rows (210 high), centred in 460 × 370 after padding.
        Assert.Equal(new Vector2(100, 110), Round(TopLeftInParent(kids[0])));
        // The block starts at 40 + (460 − 340) / 2 = 100 across and 30 + (370 − 210) / 2 = 110
        // down. The third column lies two steps of 120 further right, at 340.
        Assert.Equal(new Vector2(340, 110), Round(TopLeftInParent(kids[2])));
        // The lone child of the second row sits at the block's left edge: the block is centred as
        // a whole, not row by row.
        Assert.Equal(new Vector2(100, 220), Round(TopLeftInParent(kids[3])));
        // The block plus its padding: 340 + 40 and 210 + 30.
        Assert.Equal(new Vector2(380, 240), grid.PreferredSize);
    }

    /// <summary>
    /// Cuts off float noise beyond two decimals, so that whole vectors can be compared for
    /// equality.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));

    [Fact]
    public void Content_size_fitter_grows_a_column_to_its_children()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var col = canvas.SceneObject.AddChild("List").UseTransform<RectTransform>();
        col.SceneObject.AddComponent<VerticalLayoutGroup>().Spacing = 10;
        col.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Children(col.SceneObject, 4, new Vector2(100, 50));
        host.Step();
        // Four children of 50 and three gaps of 10.
        Assert.Equal(230f, col.Rect.Height, 2);
    }

    /// <summary>
    /// Builds a masked 400 × 400 view over content 1200 high, which leaves a scroll range of 800.
    /// The content hangs from the view's top edge by anchors and pivot, so its anchored Y reads
    /// directly as the distance scrolled. The step at the end runs the layout before a test sends
    /// input.
    /// </summary>
    private static (Velmora.Engine.Hosting.HeadlessHost Host, ScrollRect Scroll, RectTransform Content) VerticalList(ScrollMovementType type)
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var view = Panel(canvas.SceneObject, "Scroll", Vector2.Zero, new Vector2(400, 400));
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = type;
        var content = view.SceneObject.AddChild("Content").UseTransform<RectTransform>();
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 1200);
        scroll.Content = content;
        host.Step();
        return (host, scroll, content);
    }

    [Fact]
    public void Elastic_scroll_overshoots_while_dragged_and_springs_back_after_release()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Elastic);
        // Dragging down at the top pulls the content past its end, with resistance.
        host.Drag(new Vector2(540, 900), new Vector2(540, 1200), steps: 10, release: false);
        float pulled = content.AnchoredPosition.Y;
        // The pointer moved 300, so an offset short of that shows the resistance. The finger is
        // still down, which keeps the spring from pulling back before the value is read.
        Assert.InRange(pulled, -299f, -1f);

        host.Release();
        host.Advance(1.0);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Clamped_scroll_stops_at_the_ends_and_inertia_carries_a_flick()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Clamped);
        host.Drag(new Vector2(540, 900), new Vector2(540, 1300), steps: 4, release: false);
        // The same pull past the top as in the elastic case moves clamped content not at all,
        // neither during the drag nor after release.
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        host.Release();
        host.Advance(1);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);

        // A quick upward flick scrolls on after release, but never past the bottom end (1200 - 400).
        host.Drag(new Vector2(540, 1100), new Vector2(540, 800), steps: 3);
        float atRelease = content.AnchoredPosition.Y;
        host.Advance(0.2);
        Assert.True(content.AnchoredPosition.Y > atRelease + 1, $"inertia should carry on from {atRelease}");
        host.Advance(3);
        // Bounded below as well: inertia must not carry the content back past the point of
        // release. The extra 0.01 allows for rounding.
        Assert.InRange(content.AnchoredPosition.Y, atRelease, 800.01f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        // A drag of 1100 is more than the whole range of 800, so the content has to stop at the
        // bottom.
        host.Drag(new Vector2(540, 1200), new Vector2(540, 100), steps: 3);
        host.Advance(2);
        Assert.Equal(800f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_mouse_wheel_over_the_list_scrolls_its_content_within_its_ends_and_does_nothing_elsewhere()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Clamped);
        // The cast reaches Move and Wheel, which script the pointer without pressing it.
        var input = (Velmora.Engine.Input.ScriptedInput)host.Runtime.Input!.Source;
        input.Move(new Vector2(540, 1000));
        // Negative wheel steps scroll towards the end of the list, so two of them raise the
        // content by two WheelSteps.
        input.Wheel(-2f);
        host.Step();
        Assert.Equal(2 * scroll.WheelStep, content.AnchoredPosition.Y, 1);
        input.Wheel(-100f);
        host.Step();
        Assert.Equal(800f, content.AnchoredPosition.Y, 1);
        // What the big turn had left over at the bottom is not stored up: a single step back moves
        // the content at once.
        input.Wheel(1f);
        host.Step();
        Assert.Equal(800f - scroll.WheelStep, content.AnchoredPosition.Y, 1);

        // Off the list the wheel moves nothing.
        input.Move(new Vector2(540, 100));
        input.Wheel(3f);
        host.Step();
        Assert.Equal(800f - scroll.WheelStep, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Dragging_from_a_button_in_the_list_scrolls_instead_of_clicking_and_clipped_buttons_cannot_be_hit()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Clamped);
        // Without inertia the content rests where the drag leaves it, and the positions computed
        // below hold exactly.
        scroll.Inertia = false;
        var item = Panel(content.SceneObject, "Buy", new Vector2(0, -300), new Vector2(300, 150));
        // With its anchors at the content's top centre, the button's −300 counts from the top of
        // the list.
        item.RectTransform.AnchorMin = item.RectTransform.AnchorMax = new Vector2(0.5f, 1);
        var hidden = Panel(content.SceneObject, "Far", new Vector2(0, -1000), new Vector2(300, 150));
        hidden.RectTransform.AnchorMin = hidden.RectTransform.AnchorMax = new Vector2(0.5f, 1);
        int bought = 0, far = 0;
        item.SceneObject.AddComponent<Button>().OnClick.AddListener(() => bought++);
        hidden.SceneObject.AddComponent<Button>().OnClick.AddListener(() => far++);
        host.Step();

        // The list's top is 200 above the centre; the button's centre is 300 below that.
        host.Drag(new Vector2(540, 1060), new Vector2(540, 900), steps: 4);
        // The button travels 160 up along with the finger, so the release happens over the button
        // again. No click follows, because the press had become a drag.
        Assert.Equal(0, bought);
        Assert.Equal(160f, content.AnchoredPosition.Y, 1);

        // "Far" sits below the visible part of the list: under the mask, a tap there reaches nothing.
        host.Tap(new Vector2(540, 960 - 200 + 1000 - 160));
        Assert.Equal(0, far);
        // Follows the button to its place after scrolling and taps without moving, which does
        // click. This also shows that the earlier zero was not due to a dead button.
        host.Tap(new Vector2(540, 1060 - 160));
        Assert.Equal(1, bought);
    }

    [Fact]
    public void A_bound_scrollbar_follows_the_content_and_moves_it()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Clamped);
        scroll.Inertia = false;
        var canvas = host.Runtime.Scenes.Find("Canvas")!;
        // Centred at 300 right of the middle, the track covers x 820 to 860 and the same height as
        // the list.
        var track = Panel(canvas, "Bar", new Vector2(300, 0), new Vector2(40, 400));
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        var handle = Panel(track.SceneObject, "Handle", Vector2.Zero, Vector2.Zero);
        bar.HandleRect = handle.RectTransform;
        scroll.VerticalScrollbar = bar;
        host.Step();
        Assert.Equal(1f, bar.Value, 3);            // the top of the list is shown
        Assert.Equal(1f / 3f, bar.Size, 3);         // 400 of 1200 visible
        // The handle's lower edge is Value × (1 − Size): 1 × 2/3, so the handle fills the top
        // third.
        Assert.Equal(2f / 3f, handle.RectTransform.AnchorMin.Y, 3);

        host.Drag(new Vector2(540, 1100), new Vector2(540, 700), steps: 4);
        // The drag scrolls 400 of the 800 available.
        Assert.Equal(0.5f, bar.Value, 3);

        // Works in the other direction and at once: 0 means the bottom, and the content is there
        // without a further step.
        bar.Value = 0f;
        Assert.Equal(800f, content.AnchoredPosition.Y, 1);

        // A press on the track above the handle pages back up by one handle length.
        host.Tap(new Vector2(840, 960 - 190));
        // The handle takes a third of the track and can travel two thirds, so one handle length
        // changes the value by (1/3) / (2/3) = 0.5.
        Assert.Equal(0.5f, bar.Value, 3);
    }

    [Fact]
    public void Snap_brings_an_item_to_the_middle_as_far_as_the_ends_allow()
    {
        var (host, scroll, content) = VerticalList(ScrollMovementType.Elastic);
        var items = Enumerable.Range(0, 6).Select(i =>
        {
            var rt = content.SceneObject.AddChild($"Item{i}").UseTransform<RectTransform>();
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
            rt.SizeDelta = new Vector2(400, 200);
            // Six items of 200 fill the content exactly, with centres at 100, 300, 500 and so on
            // below its top.
            rt.AnchoredPosition = new Vector2(0, -100 - 200 * i);
            return rt;
        }).ToList();
        host.Step();

        // Snapping is animated by default, so time has to pass before the position is read.
        scroll.SnapTo(items[2]);
        host.Advance(1);
        Assert.False(scroll.IsSnapping);
        Assert.Equal(300f, content.AnchoredPosition.Y, 1); // item 2's centre is 500 down; the view's middle is 200 down

        // The item's centre is 1100 down, so centring it would take 900, beyond the range of 800.
        // Without animation the position is set within the call.
        scroll.SnapTo(items[5], animate: false);
        Assert.Equal(800f, content.AnchoredPosition.Y, 1); // the last item can only reach the bottom edge
    }
}

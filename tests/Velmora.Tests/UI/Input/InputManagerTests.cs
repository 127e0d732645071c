/*
 * Checks how the input manager turns finger presses and releases into touches, clicks and
 * multi-taps on world objects, and what blocks them. Tests place square objects, register
 * callbacks, then drive the host frame by frame. Callbacks and manager events write to one list,
 * so the expected arrays fix their order as well. A press is handled in its own frame, but a
 * release takes effect a frame later, so tests that expect a click take one more step.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Windows;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Input;

public sealed class InputManagerTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();
    /// <summary>
    /// Shared log of callbacks and manager events; a renderer's own callback comes before the
    /// matching manager event.
    /// </summary>
    private readonly List<string> _calls = new();

    public InputManagerTests()
    {
        _rig.Input.TOUCHED_DOWN += r => _calls.Add("TOUCHED_DOWN " + r.Name);
        // The renderer is null when a finger is lifted without completing a click, which is logged
        // as "none".
        _rig.Input.CLICKED += r => _calls.Add("CLICKED " + (r?.Name ?? "none"));
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>A world object 2×2 units at <paramref name="at"/> whose box is recorded when it registers.</summary>
    private SpriteRenderer Tool(string name, Vector2 at, int order = 0)
    {
        var obj = _rig.Scene.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        // A size of 2 reaches one unit to each side, so an object at the origin covers −1 to 1 on
        // both axes.
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        return renderer;
    }

    private void RegisterTouch(SpriteRenderer r) => _rig.Input.Register(r, x => _calls.Add("down " + x.Name));

    [Theory]
    [InlineData(5, 10, "down High")]
    [InlineData(10, 5, "down Low")]
    [InlineData(7, 7, "down Low")] // equal orders: the one registered first
    public void The_topmost_registered_renderer_under_the_finger_gets_the_touch(int lowOrder, int highOrder, string expected)
    {
        RegisterTouch(Tool("Low", Vector2.Zero, lowOrder));
        RegisterTouch(Tool("High", new Vector2(0.5f, 0f), highOrder));

        // Low covers x from −1 to 1 and High from −0.5 to 1.5, so a press at 0.3 lies in both and
        // only order decides.
        _rig.Host.Press(_rig.ScreenOf(new Vector2(0.3f, 0f)));

        // The slice drops the five characters of "down " to leave the object's name.
        Assert.Equal(new[] { expected, "TOUCHED_DOWN " + expected[5..] }, _calls);
    }

    [Fact]
    public void A_touch_is_delivered_in_the_frame_the_finger_goes_down_not_at_release()
    {
        RegisterTouch(Tool("Pan", Vector2.Zero));
        _rig.Host.Press(_rig.ScreenOf(Vector2.Zero));
        Assert.Contains("down Pan", _calls);
        _rig.Host.Release();
        _rig.Host.Step();
        // Exactly one entry after the release shows that lifting the finger does not deliver the
        // touch again.
        Assert.Single(_calls, "down Pan");
    }

    [Theory]
    [InlineData("inactive object")]
    [InlineData("disabled renderer")]
    public void Hidden_or_switched_off_renderers_are_never_hit(string how)
    {
        var r = Tool("Pan", Vector2.Zero);
        RegisterTouch(r);
        if (how == "inactive object") r.SceneObject.SetActive(false);
        else r.Enabled = false;

        _rig.TapWorld(Vector2.Zero);

        // The release has not been handled yet, so not even "CLICKED none" is expected in the log.
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(1f, 1f, true)]     // corner of the box
    [InlineData(-1f, 0f, true)]    // left edge
    [InlineData(1.001f, 0f, false)]
    [InlineData(0f, -1.01f, false)]
    public void The_box_test_includes_its_edges(float x, float y, bool hit)
    {
        var detector = new InputCollisionDetector();
        // The second argument is the half size, so this box spans −1 to 1 and its corner (1, 1)
        // still counts as inside.
        var box = new Bounds2D(Vector2.Zero, Vector2.One);
        // No renderer is given, so the answer has to come from the recorded box alone.
        Assert.Equal(hit, detector.IsCollision(null!, new Vector2(x, y), box, false));
    }

    [Fact]
    public void Recorded_boxes_stay_where_the_renderer_was_until_replaced()
    {
        var r = Tool("Spot", Vector2.Zero);
        RegisterTouch(r);
        r.Transform.LocalPosition = new Vector3(5f, 0f, 0f);

        _rig.TapWorld(Vector2.Zero);
        Assert.Contains("down Spot", _calls);
        // The finger is let go a frame after its release.
        _rig.Host.Step();

        _calls.Clear();
        // The new box covers x from 4 to 6, so the old spot at the origin no longer responds.
        _rig.Input.ChangeBoundsForRenderer(r, new Bounds2D(new Vector2(5f, 0f), Vector2.One));
        _rig.TapWorld(Vector2.Zero);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Locks_by_owner_class_stop_taps_and_the_back_key_and_switch_the_ui_off()
    {
        RegisterTouch(Tool("Pan", Vector2.Zero));
        int backs = 0;
        _rig.Input.BACK_BUTTON_CLICKED += () => backs++;
        var first = new LockOwner();
        var second = new LockOwner();

        _rig.Input.LockTouches(first);
        _rig.Input.LockTouches(second);
        _rig.TapWorld(Vector2.Zero);
        _rig.PressBack();
        Assert.Empty(_calls);
        Assert.Equal(0, backs);
        Assert.False(_rig.Runtime.Input!.UIEventsEnabled);
        // An owner that never locked anything is also reported as locked, because the lock belongs
        // to the class and not to the object.
        Assert.True(_rig.Input.IsLocked(new LockOwner()));

        // Both owners share one lock, so this single call frees input although the second owner
        // never unlocked.
        _rig.Input.UnlockTouches(first); // one class, one lock
        Assert.True(_rig.Runtime.Input.UIEventsEnabled);
        _rig.TapWorld(Vector2.Zero);
        _rig.PressBack();
        Assert.Contains("down Pan", _calls);
        Assert.Equal(1, backs);
        Assert.Contains(_rig.Lines, l => l.Contains("Lock touches LockOwner 1"));
        Assert.Contains(_rig.Lines, l => l.Contains("unlock touches LockOwner 0"));
    }

    [Fact]
    public void An_open_window_stops_world_taps_but_not_the_back_key()
    {
        RegisterTouch(Tool("Pan", new Vector2(0f, 8f)));
        var popup = new ProbeMediator();
        _rig.AddPopups((WindowPopUp.RateUsPopup, popup));
        int backs = 0;
        _rig.Input.BACK_BUTTON_CLICKED += () => backs++;

        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.TapWorld(new Vector2(0f, 8f));
        _rig.PressBack();

        Assert.Empty(_calls);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void Taps_within_three_tenths_of_a_second_are_each_a_touch_and_also_a_multi_tap()
    {
        var r = Tool("Plate", Vector2.Zero);
        RegisterTouch(r);
        _rig.Input.RegisterDoubleClick(r, x => _calls.Add("multi " + x.Name));
        // Lets time pass first, so the opening tap starts a count of its own.
        _rig.Host.Advance(1.0);

        TapAfter(0); // first tap: an ordinary touch
        TapAfter(0.25); // second within the window: a touch, then the multi-tap
        TapAfter(0.25); // the count keeps going: again both
        TapAfter(0.35); // too late: a new count, only the touch

        // The third tap comes 0.5 seconds after the first but 0.25 after the second and still
        // counts, so the window is measured from the previous tap.
        Assert.Equal(new[]
        {
            "down Plate", "TOUCHED_DOWN Plate",
            "down Plate", "TOUCHED_DOWN Plate", "multi Plate",
            "down Plate", "TOUCHED_DOWN Plate", "multi Plate",
            "down Plate", "TOUCHED_DOWN Plate",
        }, WithoutClicks());
    }

    [Fact]
    public void A_press_in_the_frame_after_a_release_is_a_touch_of_its_own_and_both_taps_click()
    {
        var r = Tool("Box", Vector2.Zero);
        RegisterTouch(r);
        _rig.Input.RegisterClick(r, x => _calls.Add("click " + x.Name));
        var at = _rig.ScreenOf(Vector2.Zero);

        _rig.Host.Press(at);
        _rig.Host.Release();
        // This press falls in the frame that handles the first release, so the first click must be
        // logged before the second touch.
        _rig.Host.Press(at);
        _rig.Host.Release();
        _rig.Host.Step();

        Assert.Equal(new[]
        {
            "down Box", "TOUCHED_DOWN Box",
            "click Box", "CLICKED Box", "down Box", "TOUCHED_DOWN Box",
            "click Box", "CLICKED Box",
        }, _calls);
    }

    [Fact]
    public void Triple_mode_needs_three_quick_taps()
    {
        var r = Tool("Plate", Vector2.Zero);
        _rig.Input.RegisterDoubleClick(r, x => _calls.Add("multi"));
        _rig.Input.CountClicksForDouble = 3;
        _rig.Host.Advance(1.0);

        TapAfter(0);
        TapAfter(0.2);
        Assert.Empty(WithoutClicks());
        TapAfter(0.2);
        // Two taps gave nothing and the third fires once. A renderer registered only for
        // multi-taps logs no touch.
        Assert.Equal(new[] { "multi" }, WithoutClicks());
    }

    [Fact]
    public void A_click_needs_the_finger_to_go_down_and_up_on_the_same_renderer()
    {
        var point = Tool("MapPoint", Vector2.Zero);
        _rig.Input.RegisterClick(point, x => _calls.Add("click " + x.Name));

        _rig.TapWorld(Vector2.Zero);
        _rig.Host.Step();
        Assert.Equal(new[] { "click MapPoint", "CLICKED MapPoint" }, _calls);

        _calls.Clear();
        _rig.Host.Press(_rig.ScreenOf(Vector2.Zero));
        // The finger leaves the box, which ends at x = 1, so the release completes no click.
        _rig.Host.MoveTo(_rig.ScreenOf(new Vector2(4f, 0f)));
        _rig.Host.Release();
        _rig.Host.Step();
        Assert.Equal(new[] { "CLICKED none" }, _calls);
    }

    [Fact]
    public void A_finger_keeps_its_click_target_after_release_until_a_press_over_an_object_replaces_it()
    {
        var point = Tool("MapPoint", Vector2.Zero);
        _rig.Input.RegisterClick(point, x => _calls.Add("click " + x.Name));
        var other = Tool("Chest", new Vector2(4f, 0f));
        _rig.Input.RegisterClick(other, x => _calls.Add("click " + x.Name));
        _rig.TapWorld(Vector2.Zero);
        _rig.Host.Step();
        _calls.Clear();

        // Empty ground is not an object: the press leaves the target of the last press in place.
        DragWorld(new Vector2(-4f, 0f), Vector2.Zero);
        // The press on empty ground kept MapPoint as the target from the earlier tap, so lifting
        // over it counts as a click.
        Assert.Equal(new[] { "click MapPoint", "CLICKED MapPoint" }, _calls);

        // A press over another object takes its place.
        _calls.Clear();
        DragWorld(new Vector2(4f, 0f), Vector2.Zero);
        // The target is now Chest but the finger lifts over MapPoint, so neither is clicked.
        Assert.Equal(new[] { "CLICKED none" }, _calls);
    }

    [Fact]
    public void Among_equal_orders_the_earliest_registered_still_wins_after_an_unregister()
    {
        var gone = Tool("Gone", Vector2.Zero, 3);
        RegisterTouch(gone);
        RegisterTouch(Tool("First", Vector2.Zero, 3));
        // Removing the earliest entry must not disturb the order of the rest: First was registered
        // before Later and has to win.
        _rig.Input.Unregister(gone);
        RegisterTouch(Tool("Later", Vector2.Zero, 3));

        _rig.Host.Press(_rig.ScreenOf(Vector2.Zero));

        Assert.Equal(new[] { "down First", "TOUCHED_DOWN First" }, _calls);
    }

    /// <summary>
    /// Presses at one world point, moves and lifts at another. The last step lets the release take
    /// effect before the caller reads the log.
    /// </summary>
    private void DragWorld(Vector2 from, Vector2 to)
    {
        _rig.Host.Press(_rig.ScreenOf(from));
        _rig.Host.MoveTo(_rig.ScreenOf(to));
        _rig.Host.Release();
        _rig.Host.Step();
    }

    [Fact]
    public void After_clearing_touches_a_lifted_finger_completes_no_click()
    {
        var point = Tool("MapPoint", Vector2.Zero);
        _rig.Input.RegisterClick(point, x => _calls.Add("click"));

        _rig.Host.Press(_rig.ScreenOf(Vector2.Zero));
        // Clearing forgets the pressed target while the finger is still down, so the later release
        // has nothing to match.
        _rig.Input.ClearTouches();
        _rig.Host.Release();
        _rig.Host.Step();

        Assert.Equal(new[] { "CLICKED none" }, _calls);
    }

    [Fact]
    public void Bots_touch_and_click_world_points_through_the_same_search()
    {
        RegisterTouch(Tool("Pan", Vector2.Zero));
        var point = Tool("MapPoint", new Vector2(4f, 0f));
        _rig.Input.RegisterClick(point, x => _calls.Add("click " + x.Name));

        Assert.True(_rig.Input.EmulateTouch(Vector2.Zero));
        Assert.True(_rig.Input.EmulateClick(new Vector2(4f, 0f)));
        Assert.False(_rig.Input.EmulateTouch(new Vector2(-4f, 0f)));

        // Emulated calls act at once, without a frame step. A miss returns false and logs nothing,
        // and an emulated click reports TOUCHED_DOWN after its callback, not CLICKED.
        Assert.Equal(new[] { "down Pan", "TOUCHED_DOWN Pan", "click MapPoint", "TOUCHED_DOWN MapPoint" }, _calls);
    }

    // Every release without a click also reports CLICKED with no renderer; these tests look past it.
    private List<string> WithoutClicks() => _calls.Where(c => !c.StartsWith("CLICKED", StringComparison.Ordinal)).ToList();

    private void TapAfter(double seconds)
    {
        // Two frames are taken off the wait for those the taps themselves use, so the gap between
        // taps comes to the given time. Zero skips the wait, which would otherwise be negative.
        if (seconds > 0) _rig.Host.Advance(seconds - 2 * _rig.Host.FrameDelta);
        _rig.TapWorld(Vector2.Zero);
    }

    /// <summary>
    /// Empty because only its class matters: it identifies the lock and supplies the name in the
    /// log lines.
    /// </summary>
    private sealed class LockOwner;
}

/*
 * Drives a headless host with simulated presses, moves and key strokes, and checks what the input
 * system and the UI controls make of them. The host's own Press, MoveTo and Release also run a
 * frame, whereas calls on host.Pointer only set the state and need a Step to be seen. Tests with
 * controls lay them out on an overlay or camera canvas around the screen's middle, (540, 960), and
 * step once before the first tap. Results are gathered through event handlers, so handlers are
 * attached before the input that should reach them.
 */
using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Input;

public class PointerTests
{
    [Theory]
    // gap between the two presses (s), expected tap counts reported
    [InlineData(0.1, new[] { 1, 2 })]
    [InlineData(0.28, new[] { 1, 2 })]
    [InlineData(0.35, new[] { 1, 1 })]
    [InlineData(1.0, new[] { 1, 1 })]
    public void Second_tap_is_a_double_tap_only_when_pressed_within_the_interval(double gap, int[] expected)
    {
        var host = new HeadlessHost { FrameDelta = 0.01f };
        var counts = new List<int>();
        var input = host.Runtime.Input!;
        input.Tapped += (_, n) => counts.Add(n);
        var p = new Vector2(300, 300);

        host.Press(p);              // t = 0.00
        host.Release();             // t = 0.01
        // The press and release frames have used 0.02 s, so a gap of 0.28 leaves 0.26 to advance.
        host.Advance(gap - 0.02);   // the second press runs in the frame at t = gap
        host.Press(p);
        // Read while the second press is still held: the tap count is settled at the press and not
        // at the release.
        int heldCount = input.Touches.Single().TapCount;
        host.Release();

        Assert.Equal(expected, counts);
        Assert.Equal(expected[1], heldCount);
    }

    [Fact]
    public void Pointer_phases_follow_press_move_hold_and_release()
    {
        var host = new HeadlessHost();
        var input = host.Runtime.Input!;
        var phases = new List<TouchPhase>();
        // Called after each frame, because a phase shows only in the frame it belongs to. The
        // fifth call adds nothing, as the touch is gone one frame after Ended.
        void Record() => phases.AddRange(input.Touches.Select(t => t.Phase));

        host.Press(new Vector2(10, 10)); Record();
        host.MoveTo(new Vector2(50, 10)); Record();
        host.Step(); Record();
        host.Release(); Record();
        host.Step(); Record();

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended }, phases);
        Assert.Empty(input.Touches);
    }

    [Fact]
    public void Button_clicks_on_press_and_release_over_it_but_not_after_dragging_off_or_when_disabled()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var image = Panel(canvas.SceneObject, "Play", Vector2.Zero, new Vector2(200, 100));
        var button = image.SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();

        host.TapObject("Canvas/Play");
        Assert.Equal(1, clicks);

        // The release is 340 px from the button's middle, far past its half height of 50, so no
        // click is counted.
        host.Drag(new Vector2(540, 960), new Vector2(540, 1300));
        Assert.Equal(1, clicks);

        host.Press(new Vector2(540, 960));
        Assert.True(button.IsPressed);
        // The button shrinks its own object while pressed, and the release has to restore the full
        // scale.
        Assert.Equal(0.95f, image.SceneObject.Transform.LocalScale.X, 3);
        host.Release();
        Assert.Equal(1f, image.SceneObject.Transform.LocalScale.X, 3);
        Assert.Equal(2, clicks);

        // The group alone blocks the click here; the button's own Interactable has not been
        // touched before the tap.
        image.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        host.TapObject("Canvas/Play");
        button.Interactable = true;
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_let_go_before_the_next_frame_still_clicks_a_button_and_is_a_tap()
    {
        var (host, counts) = CountingButton();

        // Pressed and let go between two frames, twice in a row: every frame sees the pointer free.
        for (int i = 0; i < 2; i++)
        {
            host.Pointer.Press(new Vector2(540, 960));
            host.Pointer.Release();
            // One frame shows the press and the next its release, so the click is complete before
            // the following one starts.
            host.Step(2);
        }

        Assert.Equal(2, counts.Clicks);
        Assert.Equal(2, counts.Taps);
    }

    [Fact]
    public void With_ui_events_off_buttons_ignore_taps_but_taps_are_still_seen()
    {
        var (host, counts) = CountingButton();

        var input = host.Runtime.Input!;
        input.UIEventsEnabled = false;
        host.TapObject("Canvas/Play");
        Assert.False(input.IsPointerOverUI());
        input.UIEventsEnabled = true;
        host.TapObject("Canvas/Play");

        // Locks keyed by class: two holders of one key share it.
        Assert.True(input.Lock(typeof(string)));
        // False means the key was already held. Locks are not counted per key, so the single
        // Unlock below frees it despite two calls to Lock.
        Assert.False(input.Lock(typeof(string)));
        Assert.True(input.Lock(typeof(int)));
        host.TapObject("Canvas/Play");
        input.Unlock(typeof(string));
        // Still ignored by the button, because the lock keyed by int remains.
        host.TapObject("Canvas/Play");
        Assert.False(input.Unlock(typeof(string)));
        input.Unlock(typeof(int));
        Assert.False(input.IsLocked);
        host.TapObject("Canvas/Play");

        // Of the five taps, the first meets disabled UI events and the third and fourth meet
        // locks. Only the second and the last click the button.
        Assert.Equal(2, counts.Clicks);
        Assert.Equal(5, counts.Taps);
    }

    /// <summary>A "Play" button in the middle of an overlay canvas; counts its clicks and the taps the input sees.</summary>
    private static (HeadlessHost Host, Counts Counts) CountingButton()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var button = Panel(canvas.SceneObject, "Play", Vector2.Zero, new Vector2(200, 100)).SceneObject.AddComponent<Button>();
        var counts = new Counts();
        button.OnClick.AddListener(() => counts.Clicks++);
        host.Runtime.Input!.Tapped += (_, _) => counts.Taps++;
        host.Step();
        return (host, counts);
    }

    /// <summary>
    /// A class, so that the handlers and the test share one object; a copied value would stay at
    /// zero in the test.
    /// </summary>
    private sealed class Counts
    {
        public int Clicks;
        public int Taps;
    }

    [Fact]
    public void A_flying_sprite_drawn_over_a_button_does_not_swallow_its_click()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        // With this mode the sprite's sorting layer can place it over the canvas, which the check
        // on the last drawn item confirms.
        canvas.RenderMode = Velmora.Engine.Rendering.CanvasRenderMode.ScreenSpaceCamera;
        var button = Panel(canvas.SceneObject, "Collect", Vector2.Zero, new Vector2(300, 150)).SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Sprite(scene.CreateObject("Effects"), "Coin", Vector2.Zero, Velmora.Engine.Rendering.SortingLayers.kAboveUIEffect);
        host.Step();

        Assert.Equal("Coin", recorder.LastFrame!.Items.Last().Source.Name);
        // Raycast reports the coin, yet the tap goes to the button, since the coin has no collider
        // to take pointer events.
        Assert.Equal("Coin", host.Runtime.Input!.Raycast(new Vector2(540, 960))!.Source.Name);
        host.Tap(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Back_key_is_reported_when_released()
    {
        var host = new HeadlessHost();
        int backs = 0;
        host.Runtime.Input!.BackKey += () => backs++;
        host.Pointer.SetBackKey(true);
        // Three frames with the key down must report nothing, as the event waits for the release.
        host.Step(3);
        Assert.Equal(0, backs);
        host.Pointer.SetBackKey(false);
        host.Step();
        // The second report comes from a whole key stroke made with one call, followed by two
        // frames.
        host.Pointer.TapBack();
        host.Step(2);
        Assert.Equal(2, backs);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            // Centres 300 px apart and widths of 200 leave gaps of 100, so a tap reaches one
            // toggle only.
            var t = Panel(canvas.SceneObject, $"T{i}", new Vector2(-300 + i * 300, 0), new Vector2(200, 200)).SceneObject.AddComponent<Toggle>();
            t.Group = group;
            return t;
        }).ToArray();
        toggles[0].IsOn = true;
        host.Step();

        host.TapObject("Canvas/T2");
        // Switching T2 on has to switch T0 off through the group.
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        host.TapObject("Canvas/T2"); // the only one on cannot be switched off
        Assert.True(toggles[2].IsOn);
    }

    [Fact]
    public void Slider_follows_the_pointer_within_its_limits()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var track = Panel(canvas.SceneObject, "Volume", Vector2.Zero, new Vector2(1000, 50));
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.MinValue = 0; slider.MaxValue = 10; slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        host.Step();

        // The track runs from x = 40 to 1040, so 790 is 0.75 of the way: 7.5 on the scale of 10,
        // rounded to 8.
        host.Press(new Vector2(540 + 250, 960));   // three quarters along
        host.MoveTo(new Vector2(2000, 960));       // far past the right end
        host.Release();

        // The move past the end is held at 10, and the release there adds no further value.
        Assert.Equal(new[] { 8f, 10f }, values);
    }
}

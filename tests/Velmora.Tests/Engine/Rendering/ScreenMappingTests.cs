/*
 * Checks how positions travel between the window, the 1080×1920 reference picture, canvases and
 * the world. Letterbox and CanvasScaler are tested directly with numbers. The other tests step a
 * headless host and compare recorded screen rectangles, or the object a pointer position hits,
 * with values worked out by hand. Screen positions count down from the top, while canvas and world
 * positions count up, so the expected values often involve a flip.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Rendering;

public class ScreenMappingTests
{
    /// <summary>
    /// The picture shape that windows are fitted to; its centre is (540, 960).
    /// </summary>
    private static readonly Vector2 Reference = new(1080, 1920);

    // window size -> picture area in the window
    public static TheoryData<Vector2, Rect> Windows => new()
    {
        { new Vector2(540, 960), new Rect(0, 0, 540, 960) },          // the default window: exact half
        { new Vector2(1000, 960), new Rect(230, 0, 540, 960) },       // wide: bars left and right
        { new Vector2(540, 1200), new Rect(0, 120, 540, 960) },       // tall: bars top and bottom
        { new Vector2(1280, 1024), new Rect(352, 0, 576, 1024) },     // a desktop screen
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Letterbox_keeps_the_portrait_shape_centred(Vector2 window, Rect area)
    {
        var box = new Letterbox(window, Reference);
        DrawOrderTests.AssertRect(area, box.Area);
        // Corners and centre map back onto the reference exactly.
        Assert.Equal(Vector2.Zero, Round(box.WindowToReference(area.Min)));
        Assert.Equal(Reference, Round(box.WindowToReference(area.Max)));
        Assert.Equal(new Vector2(540, 960), Round(box.WindowToReference(area.Center)));
        // One pixel beyond the top-left corner is outside the picture, even where the picture
        // fills the window and the point is negative.
        Assert.False(box.IsInside(area.Min - new Vector2(1, 1)));
    }

    [Fact]
    public void The_pointer_in_a_resized_window_hits_what_is_drawn_under_it()
    {
        var (host, _, scene) = Host();
        host.Runtime.WindowSize = new Vector2(1000, 960); // 230 px bars on each side, scale 0.5
        var canvas = OverlayCanvas(scene);
        // Canvas (-440, 860) is 100 from the left and 960 - 860 = 100 from the top, which is where
        // the tap below lands.
        var button = Panel(canvas.SceneObject, "TopLeft", new Vector2(-440, 860), new Vector2(200, 200)).SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // Lays out the canvas before the tap, so the button has a place to be hit.
        host.Step();

        // The scripted pointer goes through the same window mapping as the mouse.
        host.Tap(new Vector2(100, 100));
        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(100, 100), Round(host.Runtime.Input!.PointerPosition));
    }

    /// <summary>
    /// Match 0 uses the width's ratio, 1 the height's, and values between blend their logarithms.
    /// For 1536×2048 the ratios are 1.4222 and 1.0667, and at 0.5 the result is √(1.4222 × 1.0667)
    /// = 1.2317.
    /// </summary>
    [Theory]
    // screen size, match, expected scale factor
    [InlineData(1080, 1920, 1f, 1f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 2400, 0f, 1f)]      // very tall phone matched by width
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(1536, 2048, 0.5f, 1.2317f)] // between: the geometric mean of 1.4222 and 1.0667
    public void Canvas_scaler_blends_width_and_height_logarithmically(float w, float h, float match, float expected)
    {
        var scaler = new Velmora.Engine.Scenes.SceneObject("S").AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = match;
        Assert.Equal(expected, scaler.ComputeScale(new Vector2(w, h)), 2);
    }

    [Fact]
    public void A_narrowed_camera_viewport_frames_world_and_camera_canvas_alike()
    {
        var (host, recorder, scene) = Host();
        var cam = host.Runtime.MainCamera!;
        cam.Viewport = new Rect(0.1f, 0, 0.8f, 1); // side bars as on a wide screen
        var canvas = OverlayCanvas(scene);
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        var corner = Panel(canvas.SceneObject, "Corner", Vector2.Zero, new Vector2(100, 100));
        // Anchors and pivot all move to the bottom-left, so with a zero position the panel sits
        // right in the viewport's corner.
        corner.RectTransform.AnchorMin = corner.RectTransform.AnchorMax = corner.RectTransform.Pivot = Vector2.Zero;
        Sprite(scene.CreateObject("World"), "Dot", Vector2.Zero);
        host.Step();

        var pass = recorder.LastFrame!.Passes.Single();
        // A tenth of 1080 on each side leaves x from 108 to 972.
        DrawOrderTests.AssertRect(new Rect(108, 0, 864, 1920), pass.Viewport);
        // The panel starts at the viewport's left edge, not the picture's, and its top is 1920 -
        // 100 = 1820. It keeps its 100-pixel size although the viewport is narrower.
        DrawOrderTests.AssertRect(new Rect(108, 1820, 100, 100), recorder.LastFrame.ByPath("Canvas/Corner").Single().ScreenRect);
        Assert.Equal(new Vector2(540, 960), Round(recorder.LastFrame.ByPath("World/Dot").Single().ScreenRect.Center));
    }

    [Fact]
    public void A_world_space_canvas_is_placed_by_the_camera_and_sorted_with_sprites()
    {
        var (host, recorder, scene) = Host();
        var bubbleObj = scene.CreateObject("Bubble");
        var canvas = bubbleObj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kItems;
        canvas.SortingOrder = 3;
        var rt = canvas.RectTransform;
        rt.SizeDelta = new Vector2(2, 1);            // world units
        rt.LocalPosition = new Vector3(1, 1, 0);
        var panel = bubbleObj.AddChild("Panel").AddComponent<Image>();
        panel.RectTransform.Stretch();
        // Same sorting layer as the canvas but order 5 against 3, so the sprite is drawn after the
        // panel and lies on top of it.
        Sprite(scene.CreateObject("World"), "Customer", new Vector2(1, 1), SortingLayers.kItems, 5);
        host.Step();

        var items = recorder.LastFrame!.Items;
        Assert.Equal(new[] { "Bubble/Panel", "World/Customer" }, items.Select(i => i.Path));
        // At 100 pixels per unit, world (1, 1) is screen (640, 860), and a 2×1 canvas around it
        // starts at (540, 810).
        DrawOrderTests.AssertRect(new Rect(540, 810, 200, 100), items[0].ScreenRect);
        // The sprite is one unit wide and covers x 590 to 690. At 640 it lies over the panel and
        // wins; 720 is past it but still within the panel, which ends at 740.
        Assert.Equal("Customer", host.Runtime.Input!.Raycast(new Vector2(640, 860))!.Source.Name);
        Assert.Equal("Panel", host.Runtime.Input.Raycast(new Vector2(720, 860))!.Source.Name);
    }

    /// <summary>
    /// Two decimals absorb float error, since Assert.Equal on vectors compares exactly.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}

using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Scrolling;

namespace Velmora.Tests.Lobby.Maps.Scrolling;

/// <summary>
/// Map scrolling on the headless host (one frame = 1/60 s, 1080x1920 reference screen, camera of half
/// height 9.6, so 100 pixels per unit and a view 10.8 units wide).
/// </summary>
public sealed class MapScrollingTests
{
    private const float kHalfView = 5.4f;

    private sealed class Map
    {
        public required HeadlessHost Host { get; init; }
        public required Camera Camera { get; init; }
        public required MapScrolling Scrolling { get; init; }
        public List<bool> Reports { get; } = new();
        public float X => Camera.Transform.Position.X;
    }

    // A map whose ground reaches from left to right (world x), built like the templates do.
    private static Map Build(float left, float right, bool paged = false, params float[] islands)
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Lobby");
        var cameraObject = scene.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        var root = scene.CreateObject("Map");
        MapScrolling scrolling = paged ? root.AddComponent<GlobalMapScrolling>() : root.AddComponent<MapScrolling>();
        var ground = root.AddChild("Ground");
        ground.Transform.Position = new Vector3((left + right) / 2f, 0f, 0f);
        var renderer = ground.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("ground", new Texture("ground", 1, 1, new byte[] { 255, 255, 255, 255 }));
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(right - left, 19.2f);
        scrolling.BgRenderers.Add(renderer);
        if (scrolling is GlobalMapScrolling pages)
            foreach (float x in islands)
            {
                var island = root.AddChild("Island");
                island.Transform.Position = new Vector3(x, 0f, 0f);
                pages.Transforms.Add(island.Transform);
            }
        var zone = root.AddChild("DragZone");
        scrolling.DragHandler = zone.AddComponent<MapDragHandler>();
        var map = new Map { Host = host, Camera = camera, Scrolling = scrolling };
        scrolling.MAP_SCROLLING += map.Reports.Add;
        scrolling.Initialize(camera);
        host.Step();
        return map;
    }

    [Theory]
    // left, right, asked x, camera x
    [InlineData(0f, 40f, -20f, kHalfView)]
    [InlineData(0f, 40f, 100f, 40f - kHalfView)]
    [InlineData(0f, 40f, 12.5f, 12.5f)]
    // A map narrower than the view: the left limit wins wherever the camera is asked to go.
    [InlineData(0f, 6f, 100f, kHalfView)]
    [InlineData(0f, 6f, -100f, kHalfView)]
    public void The_camera_is_held_inside_the_map(float left, float right, float asked, float expected)
    {
        var map = Build(left, right);
        map.Scrolling.SetPosition(asked);
        Assert.Equal(expected, map.X, 3);
    }

    [Fact]
    public void Set_up_measures_the_map_starts_at_the_left_and_covers_it_with_the_drag_zone()
    {
        var map = Build(-3f, 37f);
        Assert.Equal(100f, map.Scrolling.PixelPerUnit, 3);
        Assert.Equal(new Vector2(-3f + kHalfView, 37f - kHalfView), map.Scrolling.CameraPositionBounds);
        Assert.Equal(-3f + kHalfView, map.X, 3);
        var zone = map.Scrolling.DragHandler!.Collider2D!;
        Assert.Equal(new Vector2(17f, 0f), zone.Offset);
        Assert.Equal(new Vector2(40f, 19.2f), zone.Size);
    }

    [Fact]
    public void A_released_drag_glides_on_slowing_by_a_twentieth_each_frame_and_reports_its_stop_once()
    {
        var map = Build(0f, 400f);
        map.Scrolling.SetPosition(200f);
        // 100 pixels to the left: the map follows the finger, so the camera goes right by one unit per frame at first.
        map.Scrolling.OnDrag(new Vector2(-100f, 0f));
        float expected = 200f, speed = -1f;
        int moving = 0;
        while (MathF.Abs(speed) > MapScrolling.kSpeedMin)
        {
            expected -= speed;
            speed *= MapScrolling.kCameraDrag;
            moving++;
        }
        map.Host.Step(moving + 5);
        Assert.Equal(expected, map.X, 2);
        Assert.Equal(0f, map.Scrolling.CameraSpeed);
        Assert.Equal(Enumerable.Repeat(true, moving).Append(false), map.Reports);
    }

    [Fact]
    public void A_speed_of_exactly_the_minimum_counts_as_stopped()
    {
        var map = Build(0f, 40f);
        map.Scrolling.SetPosition(20f);
        map.Scrolling.CameraSpeed = MapScrolling.kSpeedMin;
        map.Host.Step(3);
        Assert.Equal(20f, map.X, 4);
        Assert.Empty(map.Reports);
    }

    [Fact]
    public void Reaching_a_limit_stops_the_inertia_at_once()
    {
        var map = Build(0f, 40f);
        map.Scrolling.SetPosition(40f - kHalfView - 0.5f);
        map.Scrolling.OnDrag(new Vector2(-300f, 0f));
        map.Host.Step();
        Assert.Equal(40f - kHalfView, map.X, 3);
        Assert.Equal(0f, map.Scrolling.CameraSpeed);
        map.Host.Step(2);
        Assert.Equal(new[] { true, false }, map.Reports);
    }

    [Fact]
    public void After_dispose_running_inertia_and_later_drags_move_nothing()
    {
        var map = Build(0f, 400f);
        map.Scrolling.SetPosition(200f);
        map.Scrolling.OnDrag(new Vector2(-300f, 0f));
        map.Host.Step();
        float x = map.X;
        var handler = map.Scrolling.DragHandler!;
        map.Scrolling.Dispose();
        map.Host.Step(10);
        handler.OnDrag(new Velmora.Engine.Input.PointerEventData { Delta = new Vector2(-300f, 0f) });
        map.Host.Step(10);
        Assert.Equal(x, map.X, 4);
    }

    [Fact]
    public void A_finger_drag_on_the_screen_reaches_the_drag_zone_and_scrolls_the_map()
    {
        var map = Build(0f, 100f);
        map.Scrolling.SetPosition(50f);
        map.Host.Drag(new Vector2(800f, 900f), new Vector2(300f, 900f), steps: 10);
        map.Host.Step(200);
        Assert.True(map.X > 55f, $"camera at {map.X}");
        Assert.Equal(false, map.Reports[^1]);
    }

    // Islands about one view apart, as on the world map; whole numbers keep "halfway" exact.
    private static readonly float[] kIslands = { 0f, 10f, 20f, 30f };

    private static Map Pages(int page)
    {
        var map = Build(-kHalfView, 30f + kHalfView, paged: true, kIslands);
        var pages = (GlobalMapScrolling)map.Scrolling;
        pages.SetIndex(page);
        pages.SetPosition(kIslands[page]);
        return map;
    }

    [Theory]
    // start page, finger delta x, whether the finger was slow, camera offset from the start island before letting go, page reached
    [InlineData(0, -200f, false, 0f, 1)]
    [InlineData(1, 200f, false, 0f, 0)]
    // A flick towards the outside of the first or the last island comes back to it.
    [InlineData(0, 200f, false, 0f, 0)]
    [InlineData(3, -200f, false, 0f, 3)]
    // A slow drag settles on the nearest island, whichever way the finger went last.
    [InlineData(1, 200f, true, 4f, 1)]
    [InlineData(1, 200f, true, 6f, 2)]
    [InlineData(2, -200f, true, -7f, 1)]
    // Exactly halfway: the neighbour wins over the current island.
    [InlineData(1, 0f, true, 5f, 2)]
    [InlineData(2, 0f, true, -5f, 1)]
    // On the first island the page before is the island itself, and a tie goes to the page before.
    [InlineData(0, 0f, true, 5f, 0)]
    public void Letting_go_settles_the_camera_on_one_island(int start, float dx, bool slow, float offset, int expected)
    {
        var map = Pages(start);
        var pages = (GlobalMapScrolling)map.Scrolling;
        int frames = slow ? 40 : 5;
        for (int i = 0; i < frames; i++)
        {
            map.Host.Step();
            pages.OnDrag(new Vector2(i == frames - 1 ? dx : 0f, 0f));
        }
        // Where the finger left the camera, without the inertia of the last move.
        pages.CameraSpeed = 0f;
        pages.SetPosition(kIslands[start] + offset);
        pages.OnEndDrag();
        Assert.False(pages.IsChangeIndex);
        map.Host.Advance(GlobalMapScrolling.kDuration + 0.05);
        Assert.Equal(expected, pages.IndexPage);
        Assert.Equal(kIslands[expected], map.X, 3);
        Assert.True(pages.IsChangeIndex);
        Assert.Empty(map.Reports);
    }

    [Fact]
    public void A_drag_ending_during_a_glide_only_stops_the_inertia()
    {
        var map = Pages(0);
        var pages = (GlobalMapScrolling)map.Scrolling;
        pages.OnDrag(new Vector2(-200f, 0f));
        pages.OnEndDrag();
        map.Host.Step();
        pages.OnDrag(new Vector2(-200f, 0f));
        pages.OnEndDrag();
        Assert.Equal(0f, pages.CameraSpeed);
        map.Host.Advance(0.5);
        Assert.Equal(1, pages.IndexPage);
        Assert.Equal(kIslands[1], map.X, 3);
    }

    [Fact]
    public void Set_up_of_the_world_map_starts_on_the_current_page()
    {
        var host = Pages(2);
        var pages = (GlobalMapScrolling)host.Scrolling;
        pages.Dispose();
        pages.SetIndex(2);
        pages.Initialize(host.Camera);
        Assert.Equal(kIslands[2], host.X, 3);
    }
}

/*
 * Checks simulated pointer input on a headless host: taps aimed at an object by its path, and
 * drags between two screen points. A tap is turned into a screen position and goes through the
 * normal hit test, so it can land on a world collider or a child graphic and still reach the
 * handler meant for it. Drags are observed through the input events.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Hosting;

public class HeadlessPointerTests
{
    private sealed class TapCounter : Component, IPointerClickHandler
    {
        public int Clicks;
        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    [Fact]
    public void Tapping_an_object_by_path_reaches_world_colliders_and_refuses_what_is_not_shown()
    {
        var (host, _, scene) = Host();
        var world = scene.CreateObject("World");
        var pan = world.AddChild("Pan");
        pan.Transform.LocalPosition = new Vector3(2, -3, 0);
        pan.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var counter = pan.AddComponent<TapCounter>();
        var hidden = world.AddChild("Hidden");
        hidden.AddComponent<BoxCollider2D>();
        // It has a collider and a valid path, so being inactive is what makes the tap fail.
        hidden.SetActive(false);
        host.Step();

        host.TapObject("World/Pan");
        Assert.Equal(1, counter.Clicks);
        // World (2, -3) lies 100 pixels per unit from the screen's centre (540, 960), with y
        // turned downward: 540 + 200 = 740 and 960 + 300 = 1260.
        Assert.Equal(new Vector2(740, 1260), host.Runtime.Input!.PointerPosition);
        Assert.Equal(new Vector2(2, -3), host.Runtime.Input.ScreenToWorld(host.Runtime.Input.PointerPosition));

        var e = Assert.Throws<InvalidOperationException>(() => host.TapObject("World/Hidden"));
        Assert.Contains("World/Hidden", e.Message);
    }

    [Fact]
    public void A_control_without_its_own_graphic_is_tapped_through_its_children()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var buttonObj = canvas.SceneObject.AddChild("Shop");
        buttonObj.UseTransform<Velmora.Engine.UI.RectTransform>().SizeDelta = new Vector2(300, 120);
        var button = buttonObj.AddComponent<Velmora.Engine.UI.Button>();
        // The button draws nothing itself; this child fills its area and is what the hit test
        // finds, and the click then reaches the button above it.
        var icon = Panel(buttonObj, "Icon", Vector2.Zero, new Vector2(300, 120));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();

        host.TapObject("Canvas/Shop");
        Assert.Equal(1, clicks);
        Assert.Same(icon.SceneObject, host.Runtime.Input!.Raycast(new Vector2(540, 960))!.Source);
    }

    [Fact]
    public void Drags_report_start_moves_and_end_and_a_drag_is_not_a_tap()
    {
        var host = new Velmora.Engine.Hosting.HeadlessHost();
        var input = host.Runtime.Input!;
        var log = new List<string>();
        input.DragStarted += p => log.Add($"start {p.X}");
        input.Dragged += (p, d) => log.Add($"move {d.X}");
        input.DragEnded += p => log.Add($"end {p.X}");
        input.Tapped += (_, _) => log.Add("tap");

        // 60 px in 3 steps makes moves of 20 px. The start event reports the press point, x = 100,
        // although it is raised only at the second move, so the reported moves add up to 40.
        host.Drag(new Vector2(100, 500), new Vector2(160, 500), steps: 3);

        // The first 20 px move stays under the threshold; the drag starts with the second.
        Assert.Equal(new[] { "start 100", "move 20", "move 20", "end 160" }, log);
    }
}

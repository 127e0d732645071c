/*
 * Checks which item a point on the screen hits when sprites, colliders and UI panels overlap. Each
 * test builds a scene, steps the host, then asks the input system at the screen's middle or at an
 * offset from it. Where a test alters the scene after that step, it calls InvalidateFrame before
 * it asks again. Raycast gives the topmost hit, while EventTarget gives the item that receives
 * pointer events, and the two can differ.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Input;

public class HitTestTests
{
    /// <summary>
    /// A panel anchored at zero and a sprite at the world's origin both lie here, so the offsets
    /// below can be compared directly with half sizes.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Topmost_in_draw_order_wins_across_world_and_ui()
    {
        var (host, _, scene) = Host();
        var world = scene.CreateObject("World");
        Sprite(world, "low", Vector2.Zero, SortingLayers.kItems, 1, 3f);
        Sprite(world, "high", Vector2.Zero, SortingLayers.kItems, 7, 3f);
        var box = world.AddChild("Boxed");
        box.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        host.Step();
        var input = host.Runtime.Input!;

        // Order 7 comes before order 1, and the object with only a collider comes last.
        Assert.Equal(new[] { "high", "low", "Boxed" }, input.RaycastAll(Centre).Select(i => i.Source.Name));
        Assert.False(input.IsOverUI(Centre));
        // The pointer's press only sets the button's state; the step after it lets the input
        // system read it.
        host.Pointer.Press(Centre);
        host.Step();
        // Pointer events see through plain sprites to the collider below them.
        Assert.True(input.IsPointerOverEventObject());
        Assert.Equal("Boxed", input.EventTarget(Centre)!.Source.Name);
        host.Pointer.Release();
        host.Step();

        var canvas = OverlayCanvas(scene);
        Panel(canvas.SceneObject, "Popup", Vector2.Zero, new Vector2(200, 200));
        input.InvalidateFrame();
        Assert.Equal("Popup", input.Raycast(Centre)!.Source.Name);
        Assert.True(input.IsOverUI(Centre));
        // Outside the 200 px panel but inside the 3-unit (300 px) sprites the world is hit again.
        Assert.Equal("high", input.Raycast(Centre + new Vector2(0, 130))?.Source.Name ?? "none");
    }

    [Fact]
    public void Inactive_objects_non_targets_and_non_blocking_groups_are_skipped()
    {
        var (host, _, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var back = Panel(canvas.SceneObject, "Back", Vector2.Zero, new Vector2(500, 500));
        var decoration = Panel(canvas.SceneObject, "Decoration", Vector2.Zero, new Vector2(500, 500));
        decoration.RaycastTarget = false;
        var hiddenPopup = Panel(canvas.SceneObject, "Hidden", Vector2.Zero, new Vector2(500, 500));
        hiddenPopup.SceneObject.SetActive(false);
        var fading = Panel(canvas.SceneObject, "Fading", Vector2.Zero, new Vector2(500, 500));
        var group = fading.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var child = Panel(fading.SceneObject, "FadingChild", Vector2.Zero, new Vector2(100, 100));
        host.Step();
        var input = host.Runtime.Input!;

        // The three panels added over Back are passed over for different reasons: no raycast
        // target, inactive, and a group that does not block. The group's setting also covers
        // FadingChild below it.
        Assert.Equal("Back", input.Raycast(Centre)!.Source.Name);

        group.BlocksRaycasts = true;
        input.InvalidateFrame();
        Assert.Equal("FadingChild", input.Raycast(Centre)!.Source.Name);
        // 200 px to the side is beyond the child's half width of 50 but within its parent's 250.
        Assert.Equal("Fading", input.Raycast(Centre + new Vector2(200, 0))!.Source.Name);
    }

    [Fact]
    public void A_dim_overlay_blocks_everywhere_except_in_its_holes()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        Panel(canvas.SceneObject, "Target", new Vector2(0, 0), new Vector2(100, 100));
        var dimObj = canvas.SceneObject.AddChild("Dim");
        var dim = dimObj.AddComponent<DimOverlay>();
        dim.RectTransform.Stretch();
        // Sizes are full widths: the 120 px circle reaches 60 px from the middle, so the point 100
        // px away hits the dim.
        dim.SetHoles(new DimHole(DimHoleShape.Circle, Vector2.Zero, new Vector2(120, 120)),
                     new DimHole(DimHoleShape.Rectangle, new Vector2(0, 500), new Vector2(200, 100)));
        host.Step();
        var input = host.Runtime.Input!;

        Assert.Equal("Target", input.Raycast(Centre)!.Source.Name);
        Assert.Equal("Dim", input.Raycast(Centre + new Vector2(100, 0))!.Source.Name);
        // A hole's y grows upwards and the screen's downwards, so +500 becomes 960 - 500. The 90
        // px sideways stay within the half width of 100.
        Assert.Null(input.Raycast(new Vector2(540 + 90, 960 - 500))); // inside the rectangle hole, nothing below
        Assert.Equal(DrawKind.Dim, recorder.LastFrame!.Items.Last().Kind);
        // Two holes were accepted above; a third is refused, even with default values.
        Assert.Throws<ArgumentException>(() => dim.SetHoles(default, default, default));
    }
}

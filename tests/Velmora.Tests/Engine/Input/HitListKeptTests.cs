/*
 * Checks when the input system goes on using the hit list that CurrentFrame returned earlier and
 * when it has to build another. Build sets up a small scene, Change makes one named edit to it,
 * and Describe turns a frame's hit items into strings so that two lists can be compared by
 * content. The tests tell a kept list from a rebuilt one by reference, so they take the first
 * frame before they edit anything. No host step runs between an edit and the next query, so the
 * query itself has to notice the edit.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Input;

/// <summary>
/// The input's hit list is kept while nothing a hit test sees changes, and every such change makes the next test
/// see it: a kept list that missed one would send a tap to where something was.
/// </summary>
public class HitListKeptTests
{
    private sealed record Kitchen(HeadlessHost Host, Scene Scene, SceneObject World, SpriteRenderer Pan, Canvas Canvas, Image Button, Text Label);

    /// <summary>
    /// Makes a new host on each call, so two kitchens share no runtime. The starting values matter
    /// to Change, which has to write something different: the label starts as "Order 7" and becomes
    /// "Order 8", the pan starts at sorting order 1 and becomes 9.
    /// </summary>
    private static Kitchen Build()
    {
        var (host, _, scene) = Host();
        var world = scene.CreateObject("World");
        var pan = Sprite(world, "Pan", new Vector2(-2, 0), order: 1);
        Sprite(world, "Plate", new Vector2(2, 0), order: 2);
        // Index 1 is the plate, because the pan was added first. Change finds the plate by the
        // same index, so a sprite added before it would redirect both.
        world.Children[1].AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        var canvas = OverlayCanvas(scene);
        canvas.SceneObject.AddComponent<CanvasGroup>();
        var button = Panel(canvas.SceneObject, "Button", new Vector2(0, -500), new Vector2(200, 100));
        var label = canvas.SceneObject.AddChild("Label").AddComponent<Text>();
        label.RectTransform.SizeDelta = new Vector2(300, 60);
        label.Value = "Order 7";
        host.Step();
        return new Kitchen(host, scene, world, pan, canvas, button, label);
    }

    /// <summary>
    /// Two builds give different item objects, so they are compared as text. Only what is written
    /// here is compared: a new property that affects hits has to be added to the string, or a stale
    /// value in it would pass unnoticed.
    /// </summary>
    private static string[] Describe(DrawFrame frame) =>
        frame.HitsAtAll().Select(i => $"{i.Kind} {i.Path} {i.ScreenRect} {i.LayerIndex}/{i.SortingOrder} {i.BlocksHits} {i.Interactable} {i.Text}").ToArray();

    /// <summary>
    /// Each name needs a case in Change; one without a case ends in its ArgumentException.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "moved", "rotated", "scaled", "switched off", "component disabled", "sprite changed", "sprite taken away",
        "sorting order", "sorting layer", "re-parented", "sibling order", "destroyed", "object added", "component added",
        "collider grown", "rect resized", "rect anchored elsewhere", "text changed", "raycast target off",
        "group stops blocking", "canvas order", "camera zoomed", "camera moved", "scene loaded", "renamed",
    };

    private static void Change(Kitchen k, string change)
    {
        // Looked up before the switch, while the children still have the order Build gave them;
        // "sibling order" and "re-parented" alter that order.
        var plate = k.World.Children[1];
        switch (change)
        {
            case "moved": k.Pan.Transform.LocalPosition = new Vector3(0, 1, 0); break;
            case "rotated": k.Pan.Transform.LocalRotation = 30; break;
            case "scaled": k.Pan.Transform.LocalScale = new Vector3(3, 3, 1); break;
            case "switched off": k.Pan.SceneObject.SetActive(false); break;
            case "component disabled": k.Pan.Enabled = false; break;
            // 16 pixels at 4 pixels per unit make the new sprite 4 units wide.
            case "sprite changed": k.Pan.Sprite = new Sprite("big", SolidTexture("big", 16, 16), pixelsPerUnit: 4f); break;
            case "sprite taken away": k.Pan.Sprite = null; break;
            case "sorting order": k.Pan.SortingOrder = 9; break;
            case "sorting layer": k.Pan.SortingLayerName = SortingLayers.kItems; break;
            case "re-parented": k.Pan.SceneObject.SetParent(plate); break;
            // The pan and plate keep their sorting orders 1 and 2, yet the move among siblings
            // alone has to cause a new build.
            case "sibling order": k.Pan.SceneObject.SetAsLastSibling(); break;
            case "destroyed": plate.Destroy(); break;
            case "object added": Sprite(k.World, "Cup", new Vector2(0, 3)); break;
            case "component added": k.Pan.SceneObject.AddComponent<CircleCollider2D>(); break;
            case "collider grown": plate.GetComponent<BoxCollider2D>()!.Size = new Vector2(4, 4); break;
            case "rect resized": k.Button.RectTransform.SizeDelta = new Vector2(400, 100); break;
            case "rect anchored elsewhere": k.Button.RectTransform.AnchoredPosition = new Vector2(0, 300); break;
            case "text changed": k.Label.Value = "Order 8"; break;
            case "raycast target off": k.Button.RaycastTarget = false; break;
            case "group stops blocking": k.Canvas.SceneObject.GetComponent<CanvasGroup>()!.BlocksRaycasts = false; break;
            case "canvas order": k.Canvas.SortingOrder = 5; break;
            case "camera zoomed": k.Host.Runtime.MainCamera!.OrthographicSize = 4; break;
            case "camera moved": k.Host.Runtime.MainCamera!.Transform.LocalPosition = new Vector3(1, 0, -10); break;
            // Nothing in the kitchen's own scene is touched: the new sprite sits in a second scene
            // of the same runtime.
            case "scene loaded": Sprite(k.Host.Runtime.Scenes.CreateScene("Popup").CreateObject("Root"), "Over", Vector2.Zero); break;
            // A name has no effect on where a tap lands, but it is part of the item's path, which
            // Describe compares.
            case "renamed": k.Pan.SceneObject.Name = "Wok"; break;
            default: throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_a_hit_test_sees_makes_the_kept_list_be_built_again(string change)
    {
        var k = Build();
        var input = k.Host.Runtime.Input!;
        var kept = input.CurrentFrame();

        Change(k, change);
        var after = input.CurrentFrame();

        // Both checks are needed. A different reference shows that the list was rebuilt, and
        // equality with the result of a separate new builder shows that the rebuilt list holds the
        // present state of the scene.
        Assert.NotSame(kept, after);
        Assert.Equal(Describe(new DrawListBuilder().Build(k.Host.Runtime)), Describe(after));
    }

    [Fact]
    public void Without_a_change_one_build_serves_every_test_across_frames()
    {
        var k = Build();
        var input = k.Host.Runtime.Input!;
        var first = input.CurrentFrame();
        // Read after the first CurrentFrame, so that the build behind it is already counted and
        // any later rise means an unwanted one.
        long built = input.FramesBuilt;

        for (int i = 0; i < 5; i++)
        {
            k.Host.Step();
            // Invalidating alone must not cost a build: with nothing changed in the scene, the
            // same frame object has to come back.
            input.InvalidateFrame();
            Assert.Same(first, input.CurrentFrame());
            input.Raycast(new Vector2(540, 960));
        }
        // Colours and alphas fade on most frames and change no hit.
        k.Pan.Color = Color.Black;
        k.Canvas.SceneObject.GetComponent<CanvasGroup>()!.Alpha = 0.5f;
        // Text and position are set to the values they already have. A setter that reported a
        // change on every write, without comparing, would fail here.
        k.Label.Value = "Order 7" + "";
        k.Pan.Transform.LocalPosition = k.Pan.Transform.LocalPosition;

        Assert.Same(first, input.CurrentFrame());
        Assert.Equal(built, input.FramesBuilt);
    }

    [Fact]
    public void A_change_in_another_game_or_off_the_scene_leaves_the_list_kept()
    {
        var k = Build();
        var other = Build();
        var input = k.Host.Runtime.Input!;
        var kept = input.CurrentFrame();

        other.Pan.Transform.LocalPosition = new Vector3(3, 3, 0);
        // Belongs to no scene yet, so neither moving it nor giving it a renderer may drop the
        // kitchen's list.
        var detached = new SceneObject("Detached");
        detached.Transform.LocalPosition = new Vector3(1, 1, 0);
        detached.AddComponent<SpriteRenderer>();
        Assert.Same(kept, input.CurrentFrame());

        // Brought into the scene, it counts.
        detached.SetParent(k.World);
        Assert.NotSame(kept, input.CurrentFrame());
    }

    [Fact]
    public void A_tap_after_a_change_in_the_same_frame_reaches_what_is_there_now()
    {
        var k = Build();
        var input = k.Host.Runtime.Input!;
        // A 300 px square around the screen's middle, so it covers the tested point whenever it is
        // active.
        var popup = Panel(k.Canvas.SceneObject, "Popup", Vector2.Zero, new Vector2(300, 300));
        popup.SceneObject.SetActive(false);
        Assert.NotEqual("Popup", input.Raycast(new Vector2(540, 960))?.Source.Name);

        popup.SceneObject.SetActive(true);
        Assert.Equal("Popup", input.Raycast(new Vector2(540, 960))?.Source.Name);
        // Moved by 600 px with a half height of 150, the popup's nearest edge is 450 px from the
        // tested point.
        popup.RectTransform.AnchoredPosition = new Vector2(0, 600);
        Assert.NotEqual("Popup", input.Raycast(new Vector2(540, 960))?.Source.Name);
    }
}

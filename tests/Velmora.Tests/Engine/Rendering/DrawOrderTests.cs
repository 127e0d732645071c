/*
 * Checks what a rendered frame contains and in which order: sorting layers, groups, culling,
 * cameras, overlay UI, clipping and particles. Each test builds a small scene on a headless host,
 * steps it once to draw, and reads the recorder's last frame. Items are listed back to front, so a
 * later item covers an earlier one. Changes to the scene show only after another step, so tests
 * that alter it step again before looking.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;

namespace Velmora.Tests.Engine.Rendering;

public class DrawOrderTests
{
    [Fact]
    public void Sprites_sort_by_layer_then_order_then_hierarchy()
    {
        var (host, recorder, scene) = Host();
        var root = scene.CreateObject("World");
        Sprite(root, "ui-layer", Vector2.Zero, SortingLayers.kUI, 0);
        Sprite(root, "items-5", Vector2.Zero, SortingLayers.kItems, 5);
        Sprite(root, "items-1-first", Vector2.Zero, SortingLayers.kItems, 1);
        // Same layer and order as the sprite before it, so only creation order under the parent
        // separates the two.
        Sprite(root, "items-1-second", Vector2.Zero, SortingLayers.kItems, 1);
        Sprite(root, "background-99", Vector2.Zero, SortingLayers.kBackground, 99);
        // An unregistered layer name is drawn, not dropped. It lands between background and items
        // although its order of 3 is above items-1, so its fallback layer decides, not its order.
        Sprite(root, "unknown-layer", Vector2.Zero, "NoSuchLayer", 3);

        host.Step();

        var names = recorder.LastFrame!.Items.Select(i => i.Source.Name).ToArray();
        Assert.Equal(new[] { "background-99", "unknown-layer", "items-1-first", "items-1-second", "items-5", "ui-layer" }, names);
    }

    [Fact]
    public void Registered_layers_take_their_place_and_sorting_groups_lift_whole_subtrees()
    {
        var (host, recorder, scene) = Host();
        // Registered without a position, a layer goes after the existing ones, so it ends up above
        // even the loading layer.
        host.Runtime.SortingLayers.Register("Overlay");
        host.Runtime.SortingLayers.Register("Floor", before: SortingLayers.kBackground);
        var root = scene.CreateObject("World");
        Sprite(root, "overlay", Vector2.Zero, "Overlay");
        // An order of 100 cannot lift the sprite out of its layer: Floor stays below everything
        // else.
        Sprite(root, "floor", Vector2.Zero, "Floor", 100);
        Sprite(root, "loading", Vector2.Zero, SortingLayers.kLoading);
        var flying = root.AddChild("Flying");
        // The group's layer stands in for the layers of the sprites below it. The coin asks for
        // the default layer at -5, but is drawn above the UI sprite at 1000.
        flying.AddComponent<SortingGroup>().SortingLayerName = SortingLayers.kAboveUIEffect;
        Sprite(flying, "coin", Vector2.Zero, SortingLayers.kDefault, -5);
        Sprite(root, "ui", Vector2.Zero, SortingLayers.kUI, 1000);

        host.Step();

        var names = recorder.LastFrame!.Items.Select(i => i.Source.Name).ToArray();
        Assert.Equal(new[] { "floor", "ui", "coin", "loading", "overlay" }, names);
    }

    [Fact]
    public void Inactive_objects_and_disabled_renderers_are_not_drawn_and_offscreen_ones_are_culled()
    {
        var (host, recorder, scene) = Host();
        var root = scene.CreateObject("World");
        Sprite(root, "shown", Vector2.Zero);
        Sprite(root, "hidden", Vector2.Zero).SceneObject.SetActive(false);
        Sprite(root, "disabled", Vector2.Zero).Enabled = false;
        // At 100 pixels per unit this is 10,000 pixels from the centre, while the screen edge is
        // only 540 away.
        Sprite(root, "far-away", new Vector2(100, 0));
        var parent = root.AddChild("Closed");
        Sprite(parent, "child-of-inactive", Vector2.Zero);
        // Only the parent is switched off; the child's own flag stays on, and it must still vanish
        // from the frame.
        parent.SetActive(false);

        host.Step();

        Assert.Equal(new[] { "shown" }, recorder.LastFrame!.Items.Select(i => i.Source.Name));
    }

    [Fact]
    public void World_sprites_map_through_the_camera_and_overlay_ui_is_drawn_last()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        Panel(canvas.SceneObject, "Button", new Vector2(-440, 860), new Vector2(200, 200), Color.Red);
        // The highest order in the loading layer still leaves the sprite below the overlay canvas,
        // because overlay UI comes after all world items.
        var sprite = Sprite(scene.CreateObject("World"), "Steak", new Vector2(1, 2), SortingLayers.kLoading, 999);

        host.Step();

        var items = recorder.LastFrame!.Items;
        Assert.Equal(new[] { "World/Steak", "Canvas/Button" }, items.Select(i => i.Path));
        // 1 unit = 100 px; the world origin is the screen centre, y grows upwards.
        AssertRect(new Rect(540 + 100 - 50, 960 - 200 - 50, 100, 100), items[0].ScreenRect);
        // Canvas units equal reference pixels here; the panel's centre is 440 left and 860 up of the centre.
        AssertRect(new Rect(0, 0, 200, 200), items[1].ScreenRect);
        Assert.Equal(Color.Red, items[1].Color);
        Assert.Same(sprite, items[0].Component);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_masks_clip_children()
    {
        var (host, recorder, scene) = Host();
        var canvas = OverlayCanvas(scene);
        var outer = Panel(canvas.SceneObject, "Outer", Vector2.Zero, new Vector2(400, 400));
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        outer.SceneObject.AddComponent<RectMask>();
        // Inner is centred 200 right of the screen centre, so it spans x 540 to 940, while Outer
        // spans only 340 to 740.
        var inner = Panel(outer.SceneObject, "Inner", new Vector2(200, 0), new Vector2(400, 100), Color.White.WithAlpha(0.8f));
        inner.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        host.Step();

        var drawn = recorder.LastFrame!.ByPath("Canvas/Outer/Inner").Single();
        // Own alpha times both groups: 0.8 × 0.5 × 0.5 = 0.2, compared to three decimals.
        Assert.Equal(0.2f, drawn.Color.A, 3);
        // The clip is the mask's own rectangle: 400 square around (540, 960) starts at (340, 760).
        AssertRect(new Rect(340, 760, 400, 400), drawn.Clip!.Value);
        // x = 700 lies inside both Inner and the clip; x = 800 is inside Inner but past the clip's
        // edge at 740.
        Assert.True(drawn.HitTest(new Vector2(700, 960)));
        Assert.False(drawn.HitTest(new Vector2(800, 960))); // drawn there, but clipped away
    }

    [Fact]
    public void Cameras_draw_by_depth_only_their_roles_and_follow_objects_between_scenes()
    {
        var (host, recorder, scene) = Host();
        // A camera built detached and added later still counts.
        var effectsObj = new Velmora.Engine.Scenes.SceneObject("Effects Camera");
        var effects = effectsObj.AddComponent<Camera>();
        effects.Role = RenderRole.Effects;
        effects.CullingMask = RenderRole.Effects;
        effects.Depth = 1;
        effects.ClearBackground = false;
        scene.Add(effectsObj);
        // Narrowing the main camera matters as much as the effects mask: it keeps Spark out of the
        // first pass.
        host.Runtime.MainCamera!.CullingMask = RenderRole.Main;
        var world = scene.CreateObject("World");
        // The role chooses the camera; the sorting layer only orders items within a pass.
        Sprite(world, "Spark", Vector2.Zero, SortingLayers.kLoading).Role = RenderRole.Effects;
        Sprite(world, "Stove", Vector2.Zero, SortingLayers.kBackground);
        host.Step();

        var passes = recorder.LastFrame!.Passes;
        // Passes follow camera depth, and the effects camera at depth 1 comes after the main one.
        Assert.Equal(new[] { "Main Camera", "Effects Camera" }, passes.Select(p => p.Camera.Name));
        Assert.Equal(new[] { "Stove" }, passes[0].Items.Select(i => i.Source.Name));
        Assert.Equal(new[] { "Spark" }, passes[1].Items.Select(i => i.Source.Name));
        // With ClearBackground off the pass carries no clear colour, so it draws over the main
        // camera's picture.
        Assert.Null(passes[1].Clear);

        // Deactivating the camera's object removes its whole pass, not just its items.
        effectsObj.SetActive(false);
        host.Step();
        Assert.Single(recorder.LastFrame!.Passes);
    }

    [Fact]
    public void Particles_draw_in_their_layer_and_never_catch_hits()
    {
        var (host, recorder, scene) = Host();
        var world = scene.CreateObject("World");
        Sprite(world, "Pan", Vector2.Zero, SortingLayers.kItems, 0, 4f);
        var smokeObj = world.AddChild("Smoke");
        var emitter = smokeObj.AddComponent<Velmora.Engine.Particles.ParticleEmitter>();
        // Without automatic play the first step has no live particles, so the renderer must add no
        // item at all.
        emitter.PlayOnAwake = false;
        // No speed and a five-second lifetime keep the particles alive and over the pan during the
        // next step.
        emitter.StartSpeed = 0f;
        emitter.StartSize = 0.5f;
        emitter.StartLifetime = 5f;
        var particles = smokeObj.AddComponent<ParticleRenderer>();
        particles.SortingLayerName = SortingLayers.kItems;
        particles.SortingOrder = 1;
        host.Step();
        Assert.DoesNotContain(recorder.LastFrame!.Items, i => i.Kind == DrawKind.Particles); // nothing alive, nothing drawn

        emitter.Emit(5);
        host.Step();
        var kinds = recorder.LastFrame!.Items.Select(i => i.Kind).ToArray();
        Assert.Equal(new[] { DrawKind.Sprite, DrawKind.Particles }, kinds);
        int quads = 0;
        // Five emitted particles give five callbacks, each with six indices: two triangles for one
        // quad.
        particles.ForEachQuad((tris, _, _) => { quads++; Assert.Equal(6, tris.Count); });
        Assert.Equal(5, quads);
        // The smoke is drawn above the pan at the same spot, yet the ray passes through it and
        // finds the pan.
        Assert.Equal("Pan", host.Runtime.Input!.Raycast(new Vector2(540, 960))!.Source.Name);
    }

    /// <summary>
    /// Compares each side to within 0.01, because projected coordinates are floats and rarely match
    /// exactly.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
            && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}

/*
 * Checks that stepping the host lays out canvases below the scene root, lists inactive canvases as
 * known too, and drops them once their scene is unloaded.
 */
using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Velmora.Tests.Engine.UI;

public class CanvasLayoutSystemTests
{
    [Fact]
    public void The_end_of_frame_lays_out_live_root_canvases_wherever_they_sit_and_forgets_destroyed_ones()
    {
        using var host = new HeadlessHost { Renderer = null };
        host.Runtime.UseCanvasLayout();
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var deep = scene.CreateObject("World").AddChild("Kitchen").AddChild("Hud");
        var canvas = deep.AddComponent<Canvas>();
        var panel = deep.AddChild("Panel").AddComponent<Image>();
        // Stretched over its whole parent with no size offset, the panel takes the canvas's size,
        // so it matches the screen only if the canvas was laid out.
        panel.RectTransform.AnchorMin = Vector2.Zero;
        panel.RectTransform.AnchorMax = Vector2.One;
        panel.RectTransform.SizeDelta = Vector2.Zero;
        var hidden = scene.CreateObject("Hidden");
        var hiddenCanvas = hidden.AddComponent<Canvas>();
        hidden.SetActive(false);

        host.Step();

        Assert.Equal(host.Runtime.ScreenSize, panel.RectTransform.Rect.Size);
        Assert.Contains(canvas, host.Runtime.KnownCanvases);
        Assert.Contains(hiddenCanvas, host.Runtime.KnownCanvases);

        host.Runtime.Scenes.Unload(scene);
        // The canvases leave the known set by the end of the next frame.
        host.Step();
        Assert.Empty(host.Runtime.KnownCanvases);
    }
}

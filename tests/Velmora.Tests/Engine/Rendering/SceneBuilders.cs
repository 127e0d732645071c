/*
 * Builds the small scenes that the rendering tests share. A test usually calls Host, adds a canvas
 * with panels or world sprites, steps the host, and then reads the recorder's last frame. The
 * helpers set only what the tests depend on and return the component, so a caller can change it
 * further before stepping.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Tests.Engine.Rendering;

/// <summary>Small scenes for drawing and hit tests.</summary>
internal static class SceneBuilders
{
    /// <summary>
    /// Four bytes per pixel, red first, with alpha fixed at 255.
    /// </summary>
    public static Texture SolidTexture(string name, int w = 4, int h = 4, byte r = 255, byte g = 255, byte b = 255)
    {
        var px = new byte[w * h * 4];
        for (int i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = 255; }
        return new Texture(name, w, h, px);
    }

    /// <summary>A headless host recording frames, with a main camera of orthographic size 9.6 (100 px per unit).</summary>
    public static (HeadlessHost Host, RecordingRenderer Recorder, Scene Scene) Host()
    {
        // The recorder is attached before anything is stepped, so the first step is already
        // captured.
        var host = new HeadlessHost();
        var recorder = new RecordingRenderer();
        host.Renderer = recorder;
        var scene = host.Runtime.Scenes.CreateScene("Main");
        var cam = scene.CreateObject("Main Camera").AddComponent<Camera>();
        cam.OrthographicSize = 9.6f;
        return (host, recorder, scene);
    }

    public static SpriteRenderer Sprite(SceneObject parent, string name, Vector2 at, string layer = SortingLayers.kDefault, int order = 0, float sizeUnits = 1f)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        var sr = obj.AddComponent<SpriteRenderer>();
        // The default texture is 4 pixels wide, so this makes the sprite sizeUnits wide: for 2
        // units, 4 / 2 = 2 pixels per unit.
        sr.Sprite = new Sprite(name, SolidTexture(name), pixelsPerUnit: 4f / sizeUnits);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    public static Canvas OverlayCanvas(Scene scene, string name = "Canvas", int order = 0)
    {
        var obj = scene.CreateObject(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        obj.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>An image centred at <paramref name="center"/> (canvas units from the canvas centre, y up).</summary>
    public static Image Panel(SceneObject parent, string name, Vector2 center, Vector2 size, Color? color = null)
    {
        var obj = parent.AddChild(name);
        var image = obj.AddComponent<Image>();
        image.Color = color ?? Color.White;
        // Size and position act as centre-based values only while the anchors and pivot keep their
        // defaults; a caller that changes those moves the panel.
        image.RectTransform.SizeDelta = size;
        image.RectTransform.AnchoredPosition = center;
        return image;
    }
}

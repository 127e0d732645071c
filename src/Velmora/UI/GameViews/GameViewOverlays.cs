using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.GameViews;

/// <summary>
/// Placement for the overlays that point at things on screen (lessons and gameplay hints): made on the
/// game view's pointing layer, placed in screen pixels whether their target is a UI rectangle or a world object.
/// </summary>
public static class GameViewOverlays
{
    /// <summary>An instance of the template at <paramref name="path"/> on the pointing layer, or null when none is registered.</summary>
    public static T? CreateOnHintLayer<T>(this GameView view, string path) where T : Component
    {
        var instance = view.Templates.Get(path)?.Instantiate(view.TutorialHintLayer);
        return instance?.GetComponent<T>();
    }

    /// <summary>Destroys the shown overlay, if any, and forgets it.</summary>
    public static void Release<T>(ref T? overlay) where T : Component
    {
        if (overlay != null && !overlay.SceneObject.IsDestroyed) overlay.SceneObject.Destroy();
        overlay = null;
    }

    public static Vector2 ScreenSize(this GameView view) => view.Runtime?.ScreenSize ?? Velmora.Engine.EngineRuntime.ReferenceSize;

    public static Vector2 WorldToScreen(this GameView view, Vector2 world) =>
        view.Runtime?.MainCamera is { } camera ? camera.WorldToScreen(world, view.ScreenSize()) : world;

    public static float PixelsPerUnit(this GameView view) =>
        view.Runtime?.MainCamera is { } camera ? camera.PixelsPerUnit(view.ScreenSize()) : 100f;

    /// <summary>Screen pixels of an object: a UI rectangle's middle, a renderer's middle, else its position.</summary>
    public static Vector2 ScreenOf(this GameView view, SceneObject obj)
    {
        if (obj.Transform is RectTransform rect && obj.GetComponentInParent<Canvas>() != null)
        {
            // UI rects settle when a frame's hit list is built; one shown or moved this frame may not have yet.
            if (obj.Runtime?.Input is { } input)
            {
                input.InvalidateFrame();
                input.CurrentFrame();
            }
            return UIGeometry.LocalToScreenPoint(obj, rect.Rect.Center);
        }
        if (obj.GetComponent<Renderer>() is { } r) return view.WorldToScreen(r.Bounds.Center);
        return view.WorldToScreen(new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y));
    }
}

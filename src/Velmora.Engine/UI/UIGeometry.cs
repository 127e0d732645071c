using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Conversions between reference screen pixels (y down) and a UI object's local space (y up).</summary>
public static class UIGeometry
{
    /// <summary>Matrix from the object's local space to reference screen pixels, through its root canvas.</summary>
    public static Matrix3x2 LocalToScreen(SceneObject obj)
    {
        var canvas = obj.GetComponentInParent<Canvas>()?.RootCanvas;
        var screen = obj.Runtime?.ScreenSize ?? EngineRuntime.ReferenceSize;
        if (canvas == null) return obj.Transform.LocalToWorld;
        return obj.Transform.LocalToWorld * canvas.CanvasToScreen(screen);
    }

    public static Vector2 ScreenToLocal(SceneObject obj, Vector2 screen)
    {
        Matrix3x2.Invert(LocalToScreen(obj), out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    public static Vector2 LocalToScreenPoint(SceneObject obj, Vector2 local) => Vector2.Transform(local, LocalToScreen(obj));

    /// <summary>Whether the object and every canvas group above it let it be used.</summary>
    public static bool GroupsAllowInteraction(SceneObject obj) => CanvasGroup.Resolve(obj).Interactable;
}

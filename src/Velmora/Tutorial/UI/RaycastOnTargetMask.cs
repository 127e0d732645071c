using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The click filter of the tutorial's cover. While an action names a target, the cover takes every
/// tap outside the target's rectangle, a tap through a hole included, so only the framed button can
/// be pressed; inside the rectangle the tap goes to the UI below. Without a target the holes decide,
/// because world objects under a hole (a map point, a tool) are reached through the same hit test.
/// </summary>
public sealed class RaycastOnTargetMask : Component
{
    /// <summary>The UI rectangle whose taps go through the cover, or null.</summary>
    public RectTransform? Target { get; set; }

    /// <summary>
    /// When on, a tap inside the target also needs the press in progress (if any) to belong to the
    /// target or to the cover, so a finger already held on another button cannot finish on it.
    /// </summary>
    public bool IsExtendedVerification { get; set; } = true;

    /// <summary>Whether the cover takes a tap at a reference-screen point; null when no target decides.</summary>
    public bool? IsRaycastLocationValid(Vector2 screen)
    {
        var pressed = SceneObject.Runtime?.Input?.CurrentPointer?.PointerPress;
        return IsRaycastLocationValid(screen, pressed);
    }

    /// <summary>The same decision with the object the press in progress went to (null: none).</summary>
    public bool? IsRaycastLocationValid(Vector2 screen, SceneObject? selected)
    {
        var target = Target;
        if (target == null || target.SceneObject.IsDestroyed) return null;
        if (!Inside(target, screen)) return true;
        if (!IsExtendedVerification) return false;
        if (selected == null || selected.IsDestroyed || selected == SceneObject) return false;
        return !IsWithin(selected, target.SceneObject);
    }

    // Left and bottom edges belong to the rectangle, right and top ones to its neighbours, so two
    // buttons side by side never both claim the pixel between them.
    private static bool Inside(RectTransform target, Vector2 screen)
    {
        var local = UIGeometry.ScreenToLocal(target.SceneObject, screen);
        var r = target.Rect;
        return local.X >= r.XMin && local.X < r.XMax && local.Y >= r.YMin && local.Y < r.YMax;
    }

    private static bool IsWithin(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}

using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Runs the layout controllers of a UI tree: sizes bottom-up, then positions top-down.</summary>
public static class LayoutRebuilder
{
    public static void Rebuild(SceneObject root)
    {
        FitBottomUp(root);
        ArrangeTopDown(root);
    }

    /// <summary>The size a child contributes to a layout: its preferred size when it has one, else its rect.</summary>
    public static Vector2 PreferredSizeOf(SceneObject obj)
    {
        foreach (var c in obj.Components)
            if (c is ILayoutElement e && c.IsActiveAndEnabled && c is not ContentSizeFitter) return e.PreferredSize;
        return obj.Transform is RectTransform rt ? rt.Rect.Size : Vector2.Zero;
    }

    private static void FitBottomUp(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var child in obj.Children) FitBottomUp(child);
        foreach (var c in obj.Components)
            if (c is ILayoutController l && c.IsActiveAndEnabled) l.FitSelf();
    }

    private static void ArrangeTopDown(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components)
            if (c is ILayoutController l && c.IsActiveAndEnabled) l.ArrangeChildren();
        foreach (var child in obj.Children) ArrangeTopDown(child);
    }
}

/*
 * Writes the preferred size reported by `LayoutRebuilder` into the object's own rect, on the axes
 * set to `PreferredSize`. It does so in the bottom-up fitting pass, before groups arrange their
 * children.
 */
using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Sizes its rect to the preferred size of the layout group or text on the same object.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public FitMode VerticalFit { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public void FitSelf()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var rt = SceneObject.UseTransform<RectTransform>();
        var preferred = LayoutRebuilder.PreferredSizeOf(SceneObject);
        var size = rt.Rect.Size;
        // An unconstrained axis keeps its current size: a 200x50 rect preferring 120x80 with only
        // the vertical fit set becomes 200x80.
        var target = new Vector2(HorizontalFit == FitMode.PreferredSize ? preferred.X : size.X,
                                 VerticalFit == FitMode.PreferredSize ? preferred.Y : size.Y);
        if (target != size) rt.SetSize(target);
    }
}

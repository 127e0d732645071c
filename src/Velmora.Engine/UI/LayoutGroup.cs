using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Base of the layout groups: places the active children of its rect, measured from the top-left
/// corner inside the padding (y down), aligned by <see cref="ChildAlignment"/>. Placed children are
/// anchored to the parent's top-left so later resizes of the parent do not shift them.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutElement
{
    public Padding Padding { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public TextAnchor ChildAlignment { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    protected internal override void Awake() => SceneObject.UseTransform<RectTransform>();

    public abstract Vector2 PreferredSize { get; }

    public abstract void ArrangeChildren();

    /// <summary>Active children with rect transforms that take part in layout, in sibling order.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        LayoutChildren(list);
        return list;
    }

    /// <summary>The same children, into a list the caller keeps (cleared first): layout runs every frame and should not allocate.</summary>
    protected void LayoutChildren(List<RectTransform> into)
    {
        into.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child.GetComponent<LayoutElement>() is { IgnoreLayout: true, IsActiveAndEnabled: true }) continue;
            into.Add(child.UseTransform<RectTransform>());
        }
    }

    /// <summary>Places a child's rectangle with its top-left at (x, y) from the top-left of this rect (y down).</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var anchor = new Vector2(0, 1);
        if (child.AnchorMin != anchor) child.AnchorMin = anchor;
        if (child.AnchorMax != anchor) child.AnchorMax = anchor;
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pivot = child.Pivot;
        var pos = new Vector2(x + pivot.X * size.X, -(y + (1f - pivot.Y) * size.Y));
        if (child.AnchoredPosition != pos) child.AnchoredPosition = pos;
    }
}

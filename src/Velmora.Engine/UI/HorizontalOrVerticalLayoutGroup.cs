using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Shared logic of the row and column groups; <see cref="Vertical"/> picks the main axis.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Sets children's size along the main axis to their preferred size (else their own rect size).</summary>
    public bool ControlChildWidth { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool ControlChildHeight { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Spreads the spare room along the main axis over the children (needs the matching control flag), and fills the cross axis.</summary>
    public bool ChildForceExpandWidth { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool ChildForceExpandHeight { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public bool ReverseArrangement { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    protected abstract bool Vertical { get; }

    // Kept between frames: a lobby's groups are arranged every frame, and fresh lists made it allocate each time.
    // Measuring and arranging keep lists of their own, since measuring a child never comes back to this group.
    private readonly List<RectTransform> _measured = new();
    private readonly List<RectTransform> _arranged = new();
    private readonly List<Vector2> _sizes = new();

    private static float Main(Vector2 v, bool vertical) => vertical ? v.Y : v.X;
    private static float Cross(Vector2 v, bool vertical) => vertical ? v.X : v.Y;

    public override Vector2 PreferredSize
    {
        get
        {
            var children = _measured;
            LayoutChildren(children);
            float main = 0, cross = 0;
            foreach (var c in children)
            {
                var s = LayoutRebuilder.PreferredSizeOf(c.SceneObject);
                main += Main(s, Vertical);
                cross = MathF.Max(cross, Cross(s, Vertical));
            }
            if (children.Count > 1) main += Spacing * (children.Count - 1);
            return Vertical
                ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
                : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
        }
    }

    public override void ArrangeChildren()
    {
        var children = _arranged;
        LayoutChildren(children);
        if (children.Count == 0) return;
        if (ReverseArrangement) children.Reverse();
        bool v = Vertical;
        var inner = RectTransform.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        bool controlMain = v ? ControlChildHeight : ControlChildWidth, controlCross = v ? ControlChildWidth : ControlChildHeight;
        bool expandMain = v ? ChildForceExpandHeight : ChildForceExpandWidth, expandCross = v ? ChildForceExpandWidth : ChildForceExpandHeight;

        var sizes = _sizes;
        sizes.Clear();
        foreach (var c in children) sizes.Add(controlMain || controlCross ? LayoutRebuilder.PreferredSizeOf(c.SceneObject) : c.Rect.Size);
        for (int i = 0; i < sizes.Count; i++)
        {
            var own = children[i].Rect.Size;
            float m = controlMain ? Main(sizes[i], v) : Main(own, v);
            float x = controlCross ? (expandCross ? Cross(inner, v) : Cross(sizes[i], v)) : Cross(own, v);
            sizes[i] = v ? new Vector2(x, m) : new Vector2(m, x);
        }
        float used = 0;
        foreach (var s in sizes) used += Main(s, v);
        used += Spacing * (children.Count - 1);
        float spare = Main(inner, v) - used;
        if (controlMain && expandMain && spare > 0)
        {
            float each = spare / children.Count;
            for (int i = 0; i < sizes.Count; i++) sizes[i] += v ? new Vector2(0, each) : new Vector2(each, 0);
            used += spare;
            spare = 0;
        }
        float alignMain = v ? ChildAlignment.VerticalFromTop() : ChildAlignment.Horizontal();
        float alignCross = v ? ChildAlignment.Horizontal() : ChildAlignment.VerticalFromTop();
        float pos = (v ? Padding.Top : Padding.Left) + MathF.Max(0, spare) * alignMain;
        for (int i = 0; i < children.Count; i++)
        {
            float crossPos = (v ? Padding.Left : Padding.Top) + (Cross(inner, v) - Cross(sizes[i], v)) * alignCross;
            if (v) Place(children[i], crossPos, pos, sizes[i]);
            else Place(children[i], pos, crossPos, sizes[i]);
            pos += Main(sizes[i], v) + Spacing;
        }
    }
}

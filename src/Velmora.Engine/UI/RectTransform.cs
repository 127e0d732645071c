using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// A transform laid out inside its parent's rectangle (y up, like the world). The anchors are
/// fractions of the parent rectangle; <see cref="SizeDelta"/> is the size beyond the span of the
/// anchors; <see cref="AnchoredPosition"/> moves the pivot away from the anchor reference point.
/// The local position follows from these and is kept in step both ways: setting the local
/// position (a tween does) updates the anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private bool _applying;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin != value) SceneChanges.Bump(SceneObject); _anchorMin = value; Apply(); } }

    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax != value) SceneChanges.Bump(SceneObject); _anchorMax = value; Apply(); } }

    /// <summary>Point of the rectangle (0..1 from its bottom-left) that sits at the local position.</summary>
    public Vector2 Pivot { get => _pivot; set { if (_pivot != value) SceneChanges.Bump(SceneObject); _pivot = value; Apply(); } }

    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta != value) SceneChanges.Bump(SceneObject); _sizeDelta = value; Apply(); } }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set { if (_anchoredPosition != value) SceneChanges.Bump(SceneObject); _anchoredPosition = value; Apply(); } }

    /// <summary>The parent's rect transform, or null at a UI root.</summary>
    public RectTransform? ParentRect => SceneObject.Parent?.Transform as RectTransform;

    /// <summary>Rectangle of the parent in its own local space (a rootless rect has no parent area).</summary>
    private Rect ParentArea => ParentRect?.Rect ?? default;

    /// <summary>Size of this rectangle: the anchors' span of the parent plus the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentArea.Size;
            return parent * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>This rectangle in its own local space, the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the anchors put the pivot in the parent's space before the anchored offset.</summary>
    public Vector2 AnchorReference
    {
        get
        {
            var area = ParentArea;
            var span = _anchorMax - _anchorMin;
            return area.Min + area.Size * (_anchorMin + span * _pivot);
        }
    }

    /// <summary>Sets the size along both axes so the rectangle is exactly <paramref name="size"/>, whatever the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentArea.Size * (_anchorMax - _anchorMin);

    /// <summary>Anchors to all four edges of the parent with no margin.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        SceneChanges.Bump(SceneObject);
        Apply();
    }

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var r = Rect;
        var m = LocalToWorld;
        return new[]
        {
            Vector2.Transform(new Vector2(r.XMin, r.YMin), m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m),
        };
    }

    /// <summary>Whether a point in this object's parent-world space lies in the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(InverseTransformPoint(world));

    /// <summary>Recomputes the local position of this rectangle and of every rect beneath it.</summary>
    public void Apply()
    {
        if (SceneObject == null) return;
        var reference = AnchorReference + _anchoredPosition;
        var local = LocalPosition;
        if (local.X != reference.X || local.Y != reference.Y)
        {
            _applying = true;
            LocalPosition = new Vector3(reference, local.Z);
            _applying = false;
        }
        foreach (var child in SceneObject.Children)
            if (child.Transform is RectTransform rt) rt.Apply();
    }

    protected override void OnLocalPositionChanged()
    {
        if (_applying || SceneObject == null) return;
        var local = LocalPosition;
        var reference = AnchorReference;
        _anchoredPosition = new Vector2(local.X, local.Y) - reference;
    }

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        if (other is RectTransform rt)
        {
            _anchorMin = rt._anchorMin;
            _anchorMax = rt._anchorMax;
            _pivot = rt._pivot;
            _sizeDelta = rt._sizeDelta;
            _anchoredPosition = rt._anchoredPosition;
            return;
        }
        var local = other.LocalPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference;
    }
}

using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

/// <summary>A 2D shape for world hit tests, in the object's local space.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Whether the world point lies in the shape (edges included).</summary>
    public bool OverlapPoint(Vector2 world)
    {
        if (!IsActiveAndEnabled) return false;
        return ContainsLocal(Transform.InverseTransformPoint(world) - Offset);
    }

    /// <summary>Whether a point in the object's local space lies in the shape.</summary>
    public bool ContainsLocalPoint(Vector2 local) => ContainsLocal(local - Offset);

    /// <summary>Local rectangle around the shape (for drawing debug outlines and culling).</summary>
    public abstract Graphics.Rect LocalBounds { get; }

    protected abstract bool ContainsLocal(Vector2 local);
}

using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

/// <summary>A 2D shape for world hit tests, in the object's local space.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether the world point lies in the shape (edges included).</summary>
    public bool OverlapPoint(Vector2 world)
    {
        if (!IsActiveAndEnabled) return false;
        return ContainsLocal(Transform.InverseTransformPoint(world) - Offset);
    }

    protected abstract bool ContainsLocal(Vector2 local);
}

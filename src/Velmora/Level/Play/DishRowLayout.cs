using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Play;

/// <summary>
/// Lays the active children out in one centred row, in sibling order (the dish pictures of a
/// bubble), and shrinks the whole row when it would grow wider than the bubble holds.
/// </summary>
public sealed class DishRowLayout : Component, ILateUpdatable
{
    public float Spacing { get; set; } = 1f;

    /// <summary>The widest the row may be, each child counted as one spacing wide; 0 for no limit.</summary>
    public float MaxWidth { get; set; }

    public void LateUpdate()
    {
        int count = 0;
        foreach (var child in SceneObject.Children) if (child.ActiveSelf) count++;
        float x = -(count - 1) * Spacing / 2f;
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveSelf) continue;
            child.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            x += Spacing;
        }
        float scale = RowScale(count, Spacing, MaxWidth);
        var current = Transform.LocalScale;
        if (current.X != scale || current.Y != scale) Transform.LocalScale = new Vector3(scale, scale, current.Z);
    }

    /// <summary>The scale that keeps a row of <paramref name="count"/> children within <paramref name="maxWidth"/>.</summary>
    public static float RowScale(int count, float spacing, float maxWidth)
    {
        float width = count * spacing;
        return maxWidth <= 0f || width <= maxWidth ? 1f : maxWidth / width;
    }
}

using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Level;

/// <summary>Lays the active children out in one centred row, in sibling order (the dish pictures of a bubble).</summary>
public sealed class DishRowLayout : Component, ILateUpdatable
{
    public float Spacing { get; set; } = 1f;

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
    }
}

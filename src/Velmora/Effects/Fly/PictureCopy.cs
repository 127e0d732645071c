using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Fly;

/// <summary>
/// A drawn copy of an object: its active children with their transforms and sprite renderers,
/// nothing else, so a copy never runs the original's logic.
/// </summary>
public static class PictureCopy
{
    public static SceneObject Make(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name);
        if (parent != null) copy.SetParent(parent);
        CopyInto(source, copy);
        return copy;
    }

    private static void CopyInto(SceneObject source, SceneObject copy)
    {
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        if (source.GetComponent<SpriteRenderer>() is { Enabled: true } renderer)
        {
            var r = copy.AddComponent<SpriteRenderer>();
            r.Sprite = renderer.Sprite;
            r.Color = renderer.Color;
            r.FlipX = renderer.FlipX;
            r.FlipY = renderer.FlipY;
            r.DrawMode = renderer.DrawMode;
            r.Size = renderer.Size;
            r.SortingLayerName = renderer.SortingLayerName;
            r.SortingOrder = renderer.SortingOrder;
        }
        foreach (var child in source.Children)
            if (child.ActiveSelf) CopyInto(child, copy.AddChild(child.Name));
    }
}

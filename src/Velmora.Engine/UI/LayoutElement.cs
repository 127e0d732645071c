using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Overrides the size a child asks of its layout group, or keeps it out of layout.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public bool IgnoreLayout { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Negative: not set (the rect's own size is used).</summary>
    public float PreferredWidth { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = -1;

    public float PreferredHeight { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = -1;

    public Vector2 PreferredSize
    {
        get
        {
            var own = SceneObject.Transform is RectTransform rt ? rt.Rect.Size : Vector2.Zero;
            return new Vector2(PreferredWidth >= 0 ? PreferredWidth : own.X, PreferredHeight >= 0 ? PreferredHeight : own.Y);
        }
    }
}

using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Base of everything drawn on a canvas: a colour, whether it catches pointer hits, and its
/// rectangle. Sorting comes from the canvas it belongs to; within a canvas hierarchy order decides.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer hits stop at this graphic.</summary>
    public bool RaycastTarget { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = true;

    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    /// <summary>The canvas this graphic draws on, or null when it is outside any canvas.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    protected internal override void Awake() => SceneObject.UseTransform<RectTransform>();
}

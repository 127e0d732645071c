using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of everything beneath it to its rectangle.</summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    protected internal override void Awake() => SceneObject.UseTransform<RectTransform>();
}

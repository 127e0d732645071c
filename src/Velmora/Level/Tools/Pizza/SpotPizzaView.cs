using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Data;

namespace Velmora.Level.Tools.Pizza;

/// <summary>Plates a pizza is assembled on; a tap sends it to an oven.</summary>
public class SpotPizzaView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrPlates { get; set; } = Array.Empty<SpriteRenderer>();

    /// <summary>The pizza drawn on plate i.</summary>
    public SceneObject[] GoDishes { get; set; } = Array.Empty<SceneObject>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}

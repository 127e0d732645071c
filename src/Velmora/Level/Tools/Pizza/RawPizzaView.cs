using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Pizza;

/// <summary>The dough source: a tap puts a raw base on the first empty plate.</summary>
public class RawPizzaView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SpriteRenderer? SrClickableArea { get; set; }

    /// <summary>The raw base drawn on plate i.</summary>
    public SceneObject[] GoDishes { get; set; } = Array.Empty<SceneObject>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}

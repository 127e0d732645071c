using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food that a tap lays onto the first empty tray slot of its kitchen.</summary>
public abstract class RawTrayFoodViewBase : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SpriteRenderer? SrClickableArea { get; set; }
    public ItemUpgradeType ItemUpgradeType { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}

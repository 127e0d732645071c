using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Raw;

/// <summary>A raw item whose tap starts the first idle drink machine of its kitchen.</summary>
public class RawDrinkMakerFoodLogic1View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SpriteRenderer? SrClickableArea { get; set; }
    public SpriteRenderer? SrAdditionalClickableArea { get; set; }
    public ItemUpgradeType MachineItemUpgradeType { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}

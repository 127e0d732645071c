using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Raw;

/// <summary>A crate of raw food: a tap puts one piece into the first free pan of its kitchen.</summary>
public class RawMainFoodLogic1View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SpriteRenderer? SrClickableArea { get; set; }
    public SpriteRenderer? SrAdditionalClickableArea { get; set; }

    /// <summary>The food pictures on the pans, one per pan, bound to the pans' models.</summary>
    public BaseCookerFoodView[] Foods { get; set; } = Array.Empty<BaseCookerFoodView>();

    /// <summary>The cooker's shop item, whose level picks the food pictures.</summary>
    public ItemUpgradeType ItemUpgradeType { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}

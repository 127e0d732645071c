using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Cookers;

/// <summary>One output of an auto-tray batch: the product, the kitchen whose trays take it, the item that prices it.</summary>
public sealed class TrayMapFoodsWithToolType
{
    public Ingredient Ingredient { get; set; }
    public KitchenType KitchenType { get; set; }
    public ItemUpgradeType ToolType { get; set; }
}

using Velmora.Data.Records;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>A single pan started by a tap while empty, with the food drawn on it and the item that prices that food.</summary>
public abstract class TapStartCookerViewBase : CookerViewBase
{
    public BaseCookerFoodView[] Foods { get; set; } = Array.Empty<BaseCookerFoodView>();
    public ItemUpgradeType FoodUpgradeType { get; set; }
}

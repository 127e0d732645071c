using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Pans whose cooked load moves into an empty pan of another kitchen.</summary>
public class CookerToolWithAnotherCookerView : CookerViewBase
{
    public ItemUpgradeType IngredientItemUpgradeType { get; set; }
    public KitchenType NextCookerKitchen { get; set; }
    public BaseCookerFoodView[] NextCookerFoods { get; set; } = Array.Empty<BaseCookerFoodView>();
}

using Velmora.Data;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food for the pans of another kitchen.</summary>
public class UniversalRawMainFoodLogic1View : RawMainFoodLogic1View
{
    public KitchenType CookerKitchen { get; set; }
}

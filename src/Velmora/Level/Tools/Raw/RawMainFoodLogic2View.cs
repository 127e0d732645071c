using Velmora.Data;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food for pans whose twin pan in a second kitchen must be free too.</summary>
public class RawMainFoodLogic2View : RawMainFoodLogic1View
{
    [SerializeField] private KitchenType _checkedKitchen;

    public KitchenType CheckedKitchen { get => _checkedKitchen; set => _checkedKitchen = value; }
}

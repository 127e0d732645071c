using Velmora.Data;

namespace Velmora.Level.Tools.Raw;

/// <summary>
/// One layer of a kebab spit of another kitchen: the base piece goes into an empty spit, the
/// kebab onto a spit whose last piece is the base.
/// </summary>
public class RawKebabFoodLogic1View : RawMainFoodLogic1View
{
    /// <summary>The piece a spit must end with to take this layer; none for the first layer.</summary>
    public Ingredient LinkedIngredient { get; set; }

    /// <summary>Whether this layer completes the spit, so the source starts it cooking.</summary>
    public bool IsStartCooking { get; set; }

    public KitchenType CookerKitchen { get; set; }
}

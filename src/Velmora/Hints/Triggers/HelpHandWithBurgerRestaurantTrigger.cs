using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>The dish-and-plate pairs of <see cref="HelpHandRestaurantTrigger"/>, only while food is on a cooker of the first kitchen.</summary>
public sealed class HelpHandWithBurgerRestaurantTrigger : HelpHandRestaurantTrigger
{
    public override bool TryToActivate() => IsCookingMeat() && TryPairs();

    /// <summary>Some cooker of the first kitchen holds food; a first kitchen without cookers holds none.</summary>
    public bool IsCookingMeat() => KitchenOf(KitchenType.Kitchen1)?.Cookers?.Any(c => !c.IsEmpty()) == true;
}

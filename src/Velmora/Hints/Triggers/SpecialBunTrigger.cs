using Velmora.Data;
using Velmora.UI.Links;

namespace Velmora.Hints.Triggers;

/// <summary>
/// A tap on cooked food in a burger level shows the hint written for the top of the first plate
/// that has one; such a hint may replace a hint that is already running.
/// </summary>
public sealed class SpecialBunTrigger : TapHintTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.BurgerFish;

    public override UILinkKey LinkKey => UILinkKey.CookedElementsKitchen1;

    protected override void OnTapped(int index)
    {
        if (KitchenOf(KitchenType.Kitchen1) is not { Cookers: { } cookers, Spots: { } plates } || index >= cookers.Length) return;
        var cooker = cookers[index];
        if (cooker.Duration <= 0f || cooker.Duration > cooker.BurntDuration || cooker.IsEmpty()) return;
        foreach (var plate in plates)
            if (TryHandOver(plate.LastIngredient.ToString())) return;
    }
}

using Velmora.Data;
using Velmora.Hints.Actions;
using Velmora.Level.Models;

namespace Velmora.Hints.Triggers;

/// <summary>
/// An order needs what a cooker holds, and a kitchen with unburnt food on a cooker still has room
/// on its table: the hint written for that kitchen and restaurant points there.
/// </summary>
public sealed class CookingTableTrigger : BaseGameHintTrigger
{
    public static string ValueText(KitchenType kitchen, RestaurantType restaurant) => $"KitchenType:{kitchen}\nRestaurantType:{restaurant}";

    public override bool TryToActivate()
    {
        foreach (var (_, kitchen) in Kitchens())
        {
            if (kitchen.Cookers == null) continue;
            foreach (var cooker in kitchen.Cookers)
                if (cooker is CookerModel plain && TryToActivateCooker(plain)) return true;
        }
        return false;
    }

    public bool TryToActivateCooker(CookerModel cooker)
    {
        if (cooker.Ingredient == Ingredient.None || !IsHaveIngredient(cooker.Ingredient)) return false;
        foreach (var (type, kitchen) in Kitchens())
        {
            // A kitchen with cookers but no plates of its own has no table to judge: it never fires.
            if (kitchen.Cookers == null || kitchen.Spots == null || IsTableFull(type, kitchen)) continue;
            foreach (var other in kitchen.Cookers)
            {
                // Food about to burn is not worth a hint: the hand would arrive too late to save it.
                if (other.IsEmpty() || other.Duration <= HandWithTimerCookerModuleAction.kTimeToAct) continue;
                if (TryHandOver(ValueText(type, Restaurant))) return true;
            }
        }
        return false;
    }

    private bool IsTableFull(KitchenType type, Kitchen kitchen)
    {
        var spots = kitchen.Spots!;
        // A bun on its own in the first burger kitchen is where the next patty goes: room, not a dish.
        if (type == KitchenType.Kitchen1 && Restaurant == RestaurantType.BurgerFish)
            return spots.All(s => s.Dish.Count > 0) && spots.All(s => s.LastIngredient != Ingredient.Bun);
        return spots.All(s => s.Dish.Count > 0);
    }

    public override float CalculateMinTriggerTime(IReadOnlyDictionary<Ingredient, float> map) =>
        MinOver(Kitchens().SelectMany(k => k.Kitchen.Cookers ?? []).OfType<CookerModel>().Select(c => c.Ingredient), map);

    protected override void InternalDispose() { }
}

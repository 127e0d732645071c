/*
 * Hints at starting a dish when its kitchen has nothing under way on the plates and a free cooker.
 * TryToActivate goes through the open dishes, most urgent order first, and hands over the first
 * hint whose kitchen passes both checks.
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>An order waits while the table of the kitchen that starts its dish is empty and a cooker there is free.</summary>
public sealed class EmptyTableTrigger : BaseGameHintTrigger
{
    public static readonly Ingredient[] kIngredients = [Ingredient.Bun, Ingredient.EggsBurger, Ingredient.SteakHouseSteak];

    public override bool TryToActivate()
    {
        var firsts = OpenDishes().Where(d => d.Ingredients is { Length: > 0 }).Select(d => d.Ingredients[0]).ToList();
        foreach (var first in firsts)
        {
            // Only the first ingredient picks the kitchen: EggsBurger means Kitchen2, anything
            // else Kitchen1.
            var kitchen = first == Ingredient.EggsBurger ? KitchenType.Kitchen2 : KitchenType.Kitchen1;
            if (IsTableEmpty(kitchen) && IsCookingEmpty(kitchen) && TryHandOver("Order:" + first)) return true;
        }
        return false;
    }

    /// <summary>
    /// False when the kitchen or its plates are missing. In BurgerFish's first kitchen a plate
    /// topped by a bun still counts as empty.
    /// </summary>
    public bool IsTableEmpty(KitchenType type)
    {
        if (KitchenOf(type)?.Spots is not { } spots) return false;
        if (type == KitchenType.Kitchen1 && Restaurant == RestaurantType.BurgerFish)
            return spots.All(s => s.LastIngredient is Ingredient.None or Ingredient.Bun);
        return spots.All(s => s.LastIngredient == Ingredient.None);
    }

    public bool IsCookingEmpty(KitchenType type) =>
        KitchenOf(type)?.Cookers is { } cookers && cookers.Any(c => c.GetIngredient() == Ingredient.None && c.Duration <= 0f);

    /// <summary>
    /// The fixed list serves only the idle ordering; TryToActivate does not consult it.
    /// </summary>
    public override float CalculateMinTriggerTime(IReadOnlyDictionary<Ingredient, float> map) => MinOver(kIngredients, map);

    protected override void InternalDispose() { }
}

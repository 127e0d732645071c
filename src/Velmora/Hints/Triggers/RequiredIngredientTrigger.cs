using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Trays;
using Velmora.UI.Links;

namespace Velmora.Hints.Triggers;

/// <summary>
/// A tap after which cooked food still sits on a cooker of the first kitchen (or a juice still in its
/// glass) while some plate lacks what the dish needs: shows the hint written for that.
/// </summary>
public abstract class RequiredIngredientTrigger : TapHintTrigger
{
    /// <summary>How the value text is worked out once a tap counts.</summary>
    public enum ValueRule
    {
        AlwaysNone,
        SecondKitchenCookers,
        Trays,
        SecondKitchenDrinkMakers,
        Topping,
    }

    /// <summary>The ingredient a plate lacks (the juice for the topping rule).</summary>
    public abstract Ingredient Required { get; }

    /// <summary>The topping that an order wants on the juice (topping rule only).</summary>
    public virtual Ingredient Topping => Ingredient.None;

    public abstract ValueRule Rule { get; }

    public override UILinkKey LinkKey => Rule == ValueRule.Topping
        ? UILinkKey.SpotElementsKitchen1 + (int)(GlassKitchen - KitchenType.Kitchen1)
        : UILinkKey.CookedElementsKitchen1;

    /// <summary>
    /// Where the juice stands, for the topping rule: the second kitchen's plates, or, in a kitchen
    /// whose second kitchen has none (its glasses stand by a drink machine further on), the first
    /// later kitchen that has both glasses and a drink machine. Only the first three kitchens link
    /// their plates.
    /// </summary>
    public KitchenType GlassKitchen
    {
        get
        {
            if (KitchenOf(KitchenType.Kitchen2)?.Spots != null) return KitchenType.Kitchen2;
            return KitchenOf(KitchenType.Kitchen3) is { Spots: not null, DrinkMakers: not null } ? KitchenType.Kitchen3 : KitchenType.Kitchen2;
        }
    }

    /// <summary>The cooker holds food that is cooked or burnt.</summary>
    public static bool IsToastCooked(BaseCookerModel cooker) => cooker.GetIngredient() != Ingredient.None && cooker.Duration < cooker.BurntDuration;

    protected override void OnTapped(int index)
    {
        if (Rule == ValueRule.Topping) OnPlateTapped(index);
        else OnCookerTapped(index);
    }

    private void OnCookerTapped(int index)
    {
        if (KitchenOf(KitchenType.Kitchen1) is not { Cookers: { } cookers, Spots: { } plates } || index >= cookers.Length) return;
        var cooker = cookers[index];
        if (cooker.Duration < 0f || cooker.Duration > cooker.BurntDuration || cooker.GetIngredient() == Ingredient.None) return;
        if (plates.All(p => p.Contains(Required))) return;
        TryHandOver(ValueText());
    }

    private string ValueText()
    {
        string none = Ingredient.None.ToString();
        switch (Rule)
        {
            case ValueRule.SecondKitchenCookers:
                var second = KitchenOf(KitchenType.Kitchen2)?.Cookers;
                // A second kitchen whose cookers are not unlocked yet makes none of it: the player must reach for it.
                if (second == null || second.Length == 0) return none;
                return second.Any(IsToastCooked) || second.All(c => c.GetIngredient() != Ingredient.None) ? Required.ToString() : none;
            case ValueRule.Trays:
                var trays = KitchenOf(KitchenType.Kitchen1)?.Trays;
                return trays != null && trays.OfType<TrayModel>().All(t => t.IsEmpty) ? Required.ToString() : none;
            case ValueRule.SecondKitchenDrinkMakers:
                var machines = KitchenOf(KitchenType.Kitchen2)?.DrinkMakers;
                return machines != null && machines.OfType<DrinkMakerModel>().All(m => m.Duration > 0f) ? Required.ToString() : none;
            default:
                return none;
        }
    }

    private void OnPlateTapped(int index)
    {
        if (KitchenOf(GlassKitchen)?.Spots is not { } plates || index >= plates.Length) return;
        if (plates[index].LastIngredient != Required) return;
        bool withTopping = false;
        foreach (var dish in OpenDishes())
        {
            var ingredients = dish.Ingredients ?? [];
            // Someone wants the plain drink: the juice on the plate is already right.
            if (ingredients.Length == 1 && ingredients[0] == Required) return;
            if (ingredients.Length == 2 && ingredients[0] == Required && ingredients[1] == Topping) withTopping = true;
        }
        if (withTopping) TryHandOver(Ingredient.None.ToString());
    }
}

/*
 * Sets the base's cooker check for CafeDeParis: "CafeDeParisBread" is handed over once every
 * second-kitchen cooker is occupied.
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Toast for a plate that has none.</summary>
public sealed class RequiredToastTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.CafeDeParis;

    public override Ingredient Required => Ingredient.CafeDeParisBread;

    public override ValueRule Rule => ValueRule.SecondKitchenCookers;
}

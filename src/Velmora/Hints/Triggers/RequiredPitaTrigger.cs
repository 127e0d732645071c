/*
 * Sets the base's cooker check for Iskender: missing or empty second-kitchen cooker arrays give
 * "None", not "IskenderPita".
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Pita for a plate that has none.</summary>
public sealed class RequiredPitaTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Iskender;

    public override Ingredient Required => Ingredient.IskenderPita;

    public override ValueRule Rule => ValueRule.SecondKitchenCookers;
}

/*
 * Sets the base's cooker check for Ramen, where second-kitchen cookers decide between the value
 * "RamenNoodles" and "None".
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Noodles for a bowl that has none.</summary>
public sealed class RequiredNoodlesTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Ramen;

    public override Ingredient Required => Ingredient.RamenNoodles;

    public override ValueRule Rule => ValueRule.SecondKitchenCookers;
}

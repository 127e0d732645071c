/*
 * Supplies the Chinese-level settings for the base's cooker check; with AlwaysNone the value
 * handed over is invariably "None".
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Lettuce for a plate that has none.</summary>
public sealed class RequiredLettuceTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Chinese;

    public override Ingredient Required => Ingredient.ChineseLettuce;

    public override ValueRule Rule => ValueRule.AlwaysNone;
}

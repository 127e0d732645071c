/*
 * Sets up the shared required-ingredient trigger for BunnyChow, with its bread as the ingredient
 * and SecondKitchenDrinkMakers as the value rule.
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Bread for a bowl that has none.</summary>
public sealed class RequiredBunnyChowBreadTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.BunnyChow;

    public override Ingredient Required => Ingredient.BunnyChowBread;

    public override ValueRule Rule => ValueRule.SecondKitchenDrinkMakers;
}

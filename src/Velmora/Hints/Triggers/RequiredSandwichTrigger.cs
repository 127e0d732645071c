using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Bread for a sandwich plate that has none.</summary>
public sealed class RequiredSandwichTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Sandwich;

    public override Ingredient Required => Ingredient.SandwichBread;

    public override ValueRule Rule => ValueRule.SecondKitchenCookers;
}

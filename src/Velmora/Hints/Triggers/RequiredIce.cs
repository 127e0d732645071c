using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Ice for a crab plate that has none.</summary>
public sealed class RequiredIce : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.KingCrab;

    public override Ingredient Required => Ingredient.KingCrabIce;

    public override ValueRule Rule => ValueRule.AlwaysNone;
}

using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>A decoration for a drink that an order wants with one.</summary>
public sealed class RequiredDecorationTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.FriedChicken;

    public override Ingredient Required => Ingredient.FriedChickenJuice;

    public override Ingredient Topping => Ingredient.FriedChickenDecorations;

    public override ValueRule Rule => ValueRule.Topping;
}

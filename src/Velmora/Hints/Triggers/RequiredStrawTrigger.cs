using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>A straw for a juice that an order wants with one.</summary>
public sealed class RequiredStrawTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.FoodTruck;

    public override Ingredient Required => Ingredient.FoodTruckJuice;

    public override Ingredient Topping => Ingredient.FoodTruckStraw;

    public override ValueRule Rule => ValueRule.Topping;
}

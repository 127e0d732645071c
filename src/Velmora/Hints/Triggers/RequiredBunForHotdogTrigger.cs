using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>A bun for a sausage.</summary>
public sealed class RequiredBunForHotdogTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Sausages;

    public override Ingredient Required => Ingredient.SausagesBread;

    public override ValueRule Rule => ValueRule.Trays;
}

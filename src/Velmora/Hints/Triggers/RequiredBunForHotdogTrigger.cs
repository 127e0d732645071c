using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>
/// A bun for a sausage: the grill lays a bratwurst only in a bare bun, and the buns come from a basket that is
/// never empty, so a cooked sausage left on the grill always points at the basket.
/// </summary>
public sealed class RequiredBunForHotdogTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Sausages;

    public override Ingredient Required => Ingredient.SausagesBread;

    public override ValueRule Rule => ValueRule.AlwaysNone;
}

/*
 * Offers the "None" hint when a Thailand level's first-kitchen cooked food is tapped while some
 * plate lacks ThailandBread.
 */
using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Flatbread for a plate that has none.</summary>
public sealed class RequiredFlatbreadTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.Thailand;

    public override Ingredient Required => Ingredient.ThailandBread;

    public override ValueRule Rule => ValueRule.AlwaysNone;
}

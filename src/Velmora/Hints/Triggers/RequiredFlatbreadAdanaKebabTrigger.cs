using Velmora.Data;

namespace Velmora.Hints.Triggers;

/// <summary>Flatbread for a kebab plate that has none.</summary>
public sealed class RequiredFlatbreadAdanaKebabTrigger : RequiredIngredientTrigger
{
    public override RestaurantType OwnRestaurant => RestaurantType.AdanaKebab;

    public override Ingredient Required => Ingredient.AdanaKebabFlatbread;

    public override ValueRule Rule => ValueRule.AlwaysNone;
}

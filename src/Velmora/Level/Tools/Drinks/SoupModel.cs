using Velmora.Data;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A soup pot's state; its own type lets the instant-cook boosters leave pots alone.</summary>
public sealed class SoupModel : DrinkMakerModel
{
    public SoupModel(float duration, Ingredient ingredient) : base(duration, ingredient)
    {
    }
}

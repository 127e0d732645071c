using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Pizza;

/// <summary>One topping's looks in the oven: raw, baked and burnt.</summary>
public sealed class PizzaCooker
{
    public Ingredient IngredientsFood { get; set; }

    /// <summary>Indexed by the food type: raw, baked, burnt.</summary>
    public SceneObject?[] FoodStates { get; set; } = Array.Empty<SceneObject?>();
}

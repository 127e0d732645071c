using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Cookers.Views;

/// <summary>The pictures of one ingredient on a pan, indexed by <see cref="CookerFoodType"/> (raw, cooked, burnt).</summary>
public sealed class IngredientFoodObjects
{
    public Ingredient Ingredient { get; set; }
    public SceneObject?[] FoodObjects { get; set; } = Array.Empty<SceneObject?>();
}

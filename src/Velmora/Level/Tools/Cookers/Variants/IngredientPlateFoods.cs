using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>The picture of one ingredient on each plate of a kitchen, by plate index.</summary>
public sealed class IngredientPlateFoods
{
    public Ingredient Ingredient { get; set; }
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();
}

using Velmora.Data;

namespace Velmora.Level.Tools.Plates;

/// <summary>A list of ingredients as scene data.</summary>
public sealed class ListIngredients
{
    public List<Ingredient> Ingredients { get; set; } = new();
}

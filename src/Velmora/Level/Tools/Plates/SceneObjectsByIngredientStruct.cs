namespace Velmora.Level.Tools.Plates;

/// <summary>Dish looks of a plate: entry i of the three lists belongs together; entry 0 is also the empty plate's look.</summary>
public sealed class SceneObjectsByIngredientStruct
{
    public List<ListIngredients> Ingredients { get; set; } = new();
    public List<ListSceneObjects> ActiveObject { get; set; } = new();
    public List<ListSceneObjects> InactiveObject { get; set; } = new();
}

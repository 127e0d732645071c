using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Plates;

/// <summary>Plates showing the bread without its steak until the steak covers it.</summary>
public class SpotSandwichView : SpotView
{
    public SceneObject[] BreadsWithoutSteak { get; set; } = Array.Empty<SceneObject>();
    public Ingredient SteakIngredient { get; set; }
}

using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Plates;

/// <summary>Plates that keep one ingredient of their own under the food, with a picture per plate.</summary>
public class Spot4View : SpotView
{
    public Ingredient PreservedIngridient { get; set; }
    public ItemUpgradeType PreservedToolType { get; set; }
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();

    protected override void Awake()
    {
        foreach (var food in GoFoods) food.SetActive(false);
    }
}

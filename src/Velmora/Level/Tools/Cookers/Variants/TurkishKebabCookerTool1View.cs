using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Spits whose load is a base piece and the kebab; both end on the plate.</summary>
public class TurkishKebabCookerTool1View : CookerViewBase
{
    /// <summary>The base piece drawn on each plate.</summary>
    public SceneObject[] PotPlateFoods { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The base piece waiting on each spit for its kebab.</summary>
    public SceneObject[] PotsFoodsGO { get; set; } = Array.Empty<SceneObject>();

    public Ingredient PotIngredient { get; set; }
    public Ingredient LinkedIngredient { get; set; }

    /// <summary>Pieces in a complete load.</summary>
    public int DishLenght { get; set; } = 2;

    protected override void Awake()
    {
        base.Awake();
        foreach (var food in PotPlateFoods) food.SetActive(false);
    }
}

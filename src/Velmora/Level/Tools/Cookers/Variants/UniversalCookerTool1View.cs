using Velmora.Data;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Pans that cook any ingredient and lay it on a plate with that ingredient's picture.</summary>
public class UniversalCookerTool1View : CookerViewBase
{
    public IngredientPlateFoods[] PlateFoodGroups { get; set; } = Array.Empty<IngredientPlateFoods>();
    public Ingredient LinkedIngredient { get; set; }

    protected override void Awake()
    {
        base.Awake();
        foreach (var group in PlateFoodGroups)
            foreach (var food in group.PlateFoods) food.SetActive(false);
    }
}

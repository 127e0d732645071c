using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Pans that cook any ingredient; a ready load fills the empty trays of the kitchen mapped to it.</summary>
public class UniversalCookerToolWithTrayModule : CookerModuleBase<UniversalCookerToolWithTrayView>
{
    public UniversalCookerToolWithTrayModule(Kitchen kitchen, UniversalCookerToolWithTrayView view) : base(kitchen, view)
    {
    }

    protected override bool CanBurn => _view.CanBurn;

    /// <summary>The kitchen whose trays take <paramref name="ingredient"/>; the first kitchen when none is mapped.</summary>
    public KitchenType GetTrayKitchen(Ingredient ingredient) =>
        Array.Find(_view.PlateFoodGroups, g => g.Ingredient == ingredient)?.KitchenType ?? KitchenType.Kitchen1;

    // Any food the pan was given is served.
    protected override bool TakesLoad(BaseCookerModel c) => true;

    protected override void Serve(BaseCookerModel c, int index)
    {
        var food = c.GetIngredient();
        if (food == Ingredient.None) return;
        TrayServing.FillEmptyTrays(_gameManager, _gameManager.GetKitchen(GetTrayKitchen(food)), c, food);
    }

    // Served food goes to trays, never to plates.
    protected override void OnSpotClear(int index, KitchenType kitchen)
    {
    }
}

/*
 * Runs a cooker whose pans belong to one kitchen and whose plates belong to another; the base
 * class does the cooking and reaches the plates through PlatesKitchen.
 */
using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>The plain cooker serving the plates of <see cref="CookerTool1WithExternalSpotsView.SpotsKitchen"/>.</summary>
public class CookerTool1WithExternalSpotsModule : CookerModuleBase<CookerTool1WithExternalSpotsView>
{
    private readonly Ingredient _linkedIngredient;
    private Kitchen _spotsKitchen = null!;

    public CookerTool1WithExternalSpotsModule(Kitchen kitchen, CookerTool1WithExternalSpotsView view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override Kitchen PlatesKitchen => _spotsKitchen;

    public override void Initialize()
    {
        // Looked up before the base registers the taps, since Serve searches these plates.
        _spotsKitchen = _gameManager.GetKitchen(_view.SpotsKitchen);
        base.Initialize();
    }

    protected override bool IsPlateClearFor(KitchenType kitchen) => kitchen == _view.SpotsKitchen;

    protected override void Serve(BaseCookerModel c, int index)
    {
        // With no matching plate the result is -1 and the food stays in the pan, still counting
        // down.
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate >= 0) PutOnPlate(c, plate, insert: false);
    }
}

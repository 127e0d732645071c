/*
 * Feeds a raw ingredient into a pan of the kitchen named by the view's CookerKitchen. Initialize
 * resolves that kitchen, and TargetKitchen and FindPan then give the base class the place to put
 * the food.
 */
using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>Raw food for the first empty pan of the cooker kitchen; while locked only its tap area hides.</summary>
public class UniversalRawMainFoodLogic1Module : RawFoodSourceBase<UniversalRawMainFoodLogic1View>
{
    private Kitchen _cookerKitchen = null!;

    public UniversalRawMainFoodLogic1Module(Kitchen kitchen, UniversalRawMainFoodLogic1View view) : base(kitchen, view)
    {
    }

    protected override Kitchen TargetKitchen => _cookerKitchen;

    protected override bool HidesWhenLocked => false;

    protected override KitchenType SoundKitchen => _view.CookerKitchen;

    public override void Initialize()
    {
        _view.SrClickableArea?.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info) >= 0);
        // Set before the base initializes, because TargetKitchen hands out this field and it is
        // null until here.
        _cookerKitchen = _gameManager.GetKitchen(_view.CookerKitchen);
        base.Initialize();
    }

    /// <summary>
    /// Gives the lowest empty index, or -1 when all pans are taken.
    /// </summary>
    protected override int FindPan(BaseCookerModel[] pans) => Array.FindIndex(pans, p => p.IsEmpty());
}

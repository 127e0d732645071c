using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>
/// Adds one layer to the first spit of the cooker kitchen that is ready for it. A spit does not
/// start by itself; the source of the last layer starts it.
/// </summary>
public class RawKebabFoodLogic1Module : RawFoodSourceBase<RawKebabFoodLogic1View>
{
    private Kitchen _cookerKitchen = null!;

    public RawKebabFoodLogic1Module(Kitchen kitchen, RawKebabFoodLogic1View view) : base(kitchen, view)
    {
    }

    public Kitchen CookerKitchen => _cookerKitchen;

    protected override Kitchen TargetKitchen => _cookerKitchen;

    protected override bool HidesWhenLocked => false;

    protected override KitchenType SoundKitchen => _view.CookerKitchen;

    public override void Initialize()
    {
        _cookerKitchen = _gameManager.GetKitchen(_view.CookerKitchen);
        base.Initialize();
    }

    /// <summary>An empty spit takes only a first layer; a filled one takes the layer that follows its last piece.</summary>
    public bool IsFreeCooker(BaseCookerModel cooker) =>
        cooker.IsEmpty()
            ? _view.LinkedIngredient == Ingredient.None
            : cooker.GetIngredients().LastOrDefault() == _view.LinkedIngredient;

    protected override int FindPan(BaseCookerModel[] pans) => Array.FindIndex(pans, IsFreeCooker);

    protected override void Fill(BaseCookerModel pan, int index)
    {
        _gameManager.FireAddRawIngredient();
        pan.AddFood(_view.Ingredient);
        if (!_view.IsStartCooking) return;
        _effectManager?.FireInstantCookEffect(_view.CookerKitchen, index);
        _gameManager.AudioStrategy?.PlayFryingCooker(_view.CookerKitchen);
        pan.StartCooking();
    }
}

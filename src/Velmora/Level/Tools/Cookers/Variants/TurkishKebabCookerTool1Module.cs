using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>
/// The kebab grill: a spit holds the base piece until the kebab joins it, and only a complete
/// load counts down. A ready load puts the base and then the kebab on the first waiting plate.
/// </summary>
public class TurkishKebabCookerTool1Module : CookerModuleBase<TurkishKebabCookerTool1View>
{
    // Far below zero: a waiting spit is neither ready nor burnt.
    public const float kWaitingDuration = -100000f;

    private readonly Ingredient _potIngredient;
    private readonly Ingredient _linkedIngredient;

    public TurkishKebabCookerTool1Module(Kitchen kitchen, TurkishKebabCookerTool1View view) : base(kitchen, view)
    {
        _potIngredient = view.PotIngredient;
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override BaseCookerModel CreateCooker() =>
        new KebabCookerModel(CookingTime, _gameManager.Model.RedTimerValue, FireTime, _gameManager.Model);

    protected override void Tick(BaseCookerModel c, int index, float deltaTime)
    {
        int pieces = c.GetIngredients().Count();
        if (pieces > 0 && pieces < _view.DishLenght)
        {
            ShowAt(_view.PotsFoodsGO, index, true);
            c.Duration = kWaitingDuration;
            c.SetChanged();
            return;
        }
        ShowAt(_view.PotsFoodsGO, index, false);
        // No guard below zero: a full spit counts on from its waiting value until it is started.
        c.Cook(deltaTime);
    }

    // A full spit is served whatever its last piece.
    protected override bool TakesLoad(BaseCookerModel c) => true;

    protected override void Serve(BaseCookerModel c, int index)
    {
        int plate = FirstPlateTopped(_linkedIngredient);
        if (plate < 0) return;
        _gameManager.AudioStrategy?.PlayClickType();
        c.RemoveFood();
        ShowAt(_view.PlateFoods, plate, true);
        ShowAt(_view.PotPlateFoods, plate, true);
        var spot = _kitchen.Spots![plate];
        spot.Add(_potIngredient);
        spot.Add(_view.Ingredient);
        _gameManager.FireCollectIngredient(_view.Ingredient, plate);
    }

    protected override void OnSpotClear(int index, KitchenType kitchen)
    {
        if (!IsPlateClearFor(kitchen)) return;
        ShowAt(_view.PlateFoods, index, false);
        ShowAt(_view.PotPlateFoods, index, false);
    }
}

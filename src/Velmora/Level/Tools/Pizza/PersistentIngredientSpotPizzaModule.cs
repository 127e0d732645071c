using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Pizza;

/// <summary>
/// Pizza plates that always hold a base: a plate left empty gets its base back at once, so a
/// sent pizza leaves the next one started. The ovens are another kitchen's.
/// </summary>
public class PersistentIngredientSpotPizzaModule : SpotPizzaModuleBase<PersistentIngredientSpotPizzaView>
{
    public PersistentIngredientSpotPizzaModule(Kitchen kitchen, PersistentIngredientSpotPizzaView view) : base(kitchen, view)
    {
    }

    protected override KitchenType OvenKitchen => _view.CookerKitchen;

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.PreservedIngridient] = _shopManager.GetPrice(_view.PreservedToolType, _gameManager.Model.Info.Type);
        base.Initialize();
    }

    protected override void OnPlateCreated(SpotModel spot) => spot.Insert(_view.PreservedIngridient);

    protected override void OnPlateEmptied(int index, SpotModel spot)
    {
        spot.Insert(_view.PreservedIngridient);
        if (index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(true);
    }

    protected override void OnSent() => _hapticManager.PerformFoodVibration();
}

using Velmora.Level.Models;

namespace Velmora.Level.Tools.Plates;

/// <summary>Adds the kept ingredient to a plate with its first food and drops its picture when the plate is served.</summary>
public class Spot4Module : SpotModuleBase<Spot4View>
{
    public Spot4Module(Kitchen kitchen, Spot4View view) : base(kitchen, view)
    {
    }

    protected override bool HidesWhenLocked => false;

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.PreservedIngridient] = _shopManager.GetPrice(_view.PreservedToolType, _gameManager.Model.Info.Type);
        base.Initialize();
    }

    protected override void OnPlateChanged(int index, SpotModel spot)
    {
        if (spot.Dish.Count == 0)
        {
            if (index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(false);
            return;
        }
        if (spot.Dish.Count != 1) return;
        spot.Insert(_view.PreservedIngridient);
        if (index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(true);
    }
}

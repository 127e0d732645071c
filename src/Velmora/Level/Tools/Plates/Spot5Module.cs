using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Plates;

/// <summary>
/// Plates that are never seen empty: each starts with the kept ingredient and gets it back the
/// moment it is served. While the plate item is locked its plates are hidden.
/// </summary>
public class Spot5Module : SpotModuleBase<Spot5View>
{
    public Spot5Module(Kitchen kitchen, Spot5View view) : base(kitchen, view)
    {
    }

    protected override bool HidesWhenLocked => false;

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.PreservedIngridient] = _shopManager.GetPrice(_view.PreservedToolType, _gameManager.Model.Info.Type);
        base.Initialize();
    }

    protected override void OnPlateCreated(int index, SpotModel spot) => Refill(index, spot);

    protected override void OnPlateChanged(int index, SpotModel spot)
    {
        if (spot.Dish.Count == 0) Refill(index, spot);
    }

    protected override void OnSetUpDone()
    {
        ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, _gameManager.Model.Info, _view.SrPlates.FirstOrDefault());
        if (_shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info) >= 0) return;
        foreach (var plate in _view.SrPlates) plate.SceneObject.SetActive(false);
    }

    private void Refill(int index, SpotModel spot)
    {
        spot.Insert(_view.PreservedIngridient);
        if (index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(true);
    }
}

using Velmora.Level.Models;

namespace Velmora.Level.Tools.Plates;

/// <summary>Serving plates that hide the plain-bread picture once the steak lies on top.</summary>
public class SpotSandwichModule : SpotModuleBase<SpotSandwichView>
{
    public SpotSandwichModule(Kitchen kitchen, SpotSandwichView view) : base(kitchen, view)
    {
    }

    protected override bool HidesWhenLocked => false;

    protected override void OnPlateChanged(int index, SpotModel spot)
    {
        if (spot.LastIngredient == _view.SteakIngredient && index < _view.BreadsWithoutSteak.Length)
            _view.BreadsWithoutSteak[index].SetActive(false);
    }
}

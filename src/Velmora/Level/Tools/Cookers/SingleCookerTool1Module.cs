using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// A single pan: present only while the item is available, its pan shown only with a bought
/// amount, and one cooked portion goes onto every plate whose top is the linked ingredient.
/// </summary>
public class SingleCookerTool1Module : CookerModuleBase<SingleCookerTool1View>
{
    private readonly Ingredient _linkedIngredient;

    public SingleCookerTool1Module(Kitchen kitchen, SingleCookerTool1View view) : base(kitchen, view)
    {
        _linkedIngredient = view.LinkedIngredient;
    }

    protected override int PanCount()
    {
        int level = _shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info);
        _view.SceneObject.SetActive(level >= 0);
        return Math.Min(level + 1, 1) > 0 && _view.SrCookers.Length > 0 ? 1 : 0;
    }

    protected override void ShowPans(int count)
    {
        if (count == 0) return;
        bool bought = _shopManager.GetAmount(_view.ToolType, Restaurant) > 0;
        _view.SrCookers[0].SceneObject.SetActive(bought);
        if (_view.CookerTimers.Length > 0) _view.CookerTimers[0].SceneObject.SetActive(bought);
    }

    protected override void Serve(BaseCookerModel c, int index) => PutOnEveryPlateTopped(c, _linkedIngredient);
}

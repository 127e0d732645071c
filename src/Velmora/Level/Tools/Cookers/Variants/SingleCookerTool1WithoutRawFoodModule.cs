using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>A tap-started single pan: one cooked load fills every empty tray of its kitchen that takes it.</summary>
public class SingleCookerTool1WithoutRawFoodModule : TapStartCookerModuleBase<SingleCookerTool1WithoutRawFoodView>
{
    public SingleCookerTool1WithoutRawFoodModule(Kitchen kitchen, SingleCookerTool1WithoutRawFoodView view) : base(kitchen, view)
    {
    }

    protected override bool UsesSpotClear => false;

    protected override void AfterStart(BaseCookerModel[] cookers)
    {
        if (cookers.Length > 0) cookers[0].IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, _gameManager.Model.Info);
        base.AfterStart(cookers);
    }

    protected override void Serve(BaseCookerModel c, int index)
    {
        TrayServing.FillEmptyTrays(_gameManager, _kitchen, c, _view.Ingredient);
    }
}

/*
 * Starts its first cycle by publishing a model whose Duration is already set, and later cycles
 * when a spot of its own kitchen is cleared while the machine is idle.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A machine running from the level's start; any plate of its kitchen cleared restarts it when idle.</summary>
public class DrinkMakerWithSpotsLogic1Module : SpotPouringDrinkMakerModuleBase<DrinkMakerWithSpotsLogic1View>
{
    public DrinkMakerWithSpotsLogic1Module(Kitchen kitchen, DrinkMakerWithSpotsLogic1View view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient)
        {
            IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
        };
        // Scales only Duration; MaxDuration keeps the unscaled shop time. A time of 4 with a
        // factor of 0.5 gives 2 and 4.
        m.Duration *= model.CookingFactor;
        Publish(m);
        Subscribe();
    }

    /// <summary>
    /// Taps on the machine are deliberately without effect.
    /// </summary>
    protected override void OnMachineClicked(Renderer renderer)
    {
    }

    protected override void OnSpotClear(int index, KitchenType kitchen)
    {
        base.OnSpotClear(index, kitchen);
        // The index is ignored, so any spot counts. Observers are told only when a cycle really
        // started.
        if (kitchen == _view.Kitchen && StartIfIdle()) _drinkMakerModel!.SetChanged();
    }
}

using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine pouring onto linked plates that waits idle: a tap starts it, or, when it works from
/// a raw-food source, that source does. Hidden while its item is unavailable.
/// </summary>
public class ShrimpsDrinkMakerWithSpotsLogic1Module : SpotPouringDrinkMakerModuleBase<ShrimpsDrinkMakerWithSpotsLogic1View>
{
    public ShrimpsDrinkMakerWithSpotsLogic1Module(Kitchen kitchen, ShrimpsDrinkMakerWithSpotsLogic1View view) : base(kitchen, view)
    {
    }

    protected override bool EffectPerPlate => true;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, _view.SrMachine);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient)
        {
            IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
            IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info),
            WithCup = _view.WithCup,
        };
        m.Duration *= model.CookingFactor;
        Publish(m);
        m.Duration = -10f;
        Subscribe();
    }

    protected override void OnMachineClicked(Renderer renderer)
    {
        if (_view.WithRawFood || !StartIfIdle()) return;
        _hapticManager.PerformFoodVibration();
        _drinkMakerModel!.SetChanged();
    }
}

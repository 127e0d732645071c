/*
 * Turns a tap on a raw item into the start of one drink machine. Initialize sets the price and
 * registers up to two tap areas with the same handler; OnFoodClicked then walks the kitchen's
 * DrinkMakers in order and starts the first idle one. Dispose undoes the link and both
 * registrations.
 */
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Raw;

/// <summary>
/// Starts the first idle machine of its kitchen on a tap. A machine whose finished drink still
/// waits to be served is not idle: starting it again would throw that drink away.
/// </summary>
public class RawDrinkMakerFoodLogic1Module : KitchenToolModule<RawDrinkMakerFoodLogic1View>
{

    public RawDrinkMakerFoodLogic1Module(Kitchen kitchen, RawDrinkMakerFoodLogic1View view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, info.Type);
        _view.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, info) >= 0);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        if (_view.SrAdditionalClickableArea != null) _inputManager.Register(_view.SrAdditionalClickableArea, OnFoodClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_view.SrClickableArea != null) _effectManager?.Kill(_view.SrClickableArea);
        if (_view.SrClickableArea != null) _inputManager.Unregister(_view.SrClickableArea);
        if (_view.SrAdditionalClickableArea != null) _inputManager.Unregister(_view.SrAdditionalClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        // The feedback plays on each tap, even when no machine is free to start.
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer);
        var machines = _kitchen.DrinkMakers;
        if (machines == null) return;
        foreach (var m in machines)
        {
            // A negative Duration means no run is under way; 0 or more makes the machine busy, and
            // IsReady also rules it out.
            if (m is not DrinkMakerModel machine || machine.Duration >= 0f || machine.IsReady) continue;
            // The shop time is scaled by the level's factor: 4 with a factor of 0.5 gives 2. The
            // result also marks the machine busy, so the next tap moves on to a later one.
            machine.Duration = _shopManager.GetTime(_view.MachineItemUpgradeType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
            machine.IsReady = false;
            _gameManager.AudioStrategy?.DrinkMakerPlay(_view.MachineItemUpgradeType);
            _hapticManager.PerformFoodVibration();
            machine.SetChanged();
            return;
        }
    }
}

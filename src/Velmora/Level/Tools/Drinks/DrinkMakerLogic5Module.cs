using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A tap-started batch machine: idle until the player taps it, one cycle per tap, its filled
/// glasses served to orders; serving never restarts it. Hidden while its item is unavailable.
/// </summary>
public class DrinkMakerLogic5Module : GlassBatchDrinkMakerModuleBase<DrinkMakerLogic5View>
{
    public DrinkMakerLogic5Module(Kitchen kitchen, DrinkMakerLogic5View view) : base(kitchen, view)
    {
    }

    public DrinkMakerModel? Model => _drinkMakerModel;

    protected override bool HidesWhenLocked => true;

    // Starts idle and ready: nothing fills until the first tap on the machine.
    protected override DrinkMakerModel CreateModel(float shopTime, float cookingFactor) =>
        new(shopTime * cookingFactor, _ingredient) { Duration = -10f, IsReady = true };

    protected override void OnGlassShown(int glass) => _effectManager?.FireInstantCookEffect(_view.Kitchen, glass);

    protected override void OnMachineClicked(Renderer renderer)
    {
        var m = _drinkMakerModel!;
        if (m.Duration >= 0f) return;
        StartCycle(m);
    }
}

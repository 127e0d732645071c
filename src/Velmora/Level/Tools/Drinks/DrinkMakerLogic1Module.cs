using Velmora.Engine.Rendering;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// The basic drink maker: one machine fills all its glasses in one cycle; a ready glass goes
/// straight to the most urgent order that wants the drink, and the first serve after a
/// finished batch starts the next one.
/// </summary>
public class DrinkMakerLogic1Module : GlassBatchDrinkMakerModuleBase<DrinkMakerLogic1View>
{
    public DrinkMakerLogic1Module(Kitchen kitchen, DrinkMakerLogic1View view) : base(kitchen, view)
    {
    }

    public DrinkMakerModel Model => _drinkMakerModel!;

    // The model keeps the shop's cycle time as its full length; only the running cycle is scaled.
    protected override DrinkMakerModel CreateModel(float shopTime, float cookingFactor)
    {
        var m = new DrinkMakerModel(shopTime, _ingredient);
        m.Duration *= cookingFactor;
        return m;
    }

    protected override void OnInitialized() => _gameManager.PAUSED += OnPaused;

    protected override void OnDisposed() => _gameManager.PAUSED -= OnPaused;

    // The machine sound starts with the first resume of the level, once.
    private void OnPaused(bool paused)
    {
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    protected override void OnServing(int glass) => _effectManager?.FireInstantCookEffect(_view.Kitchen, glass);

    protected override void OnServed(DrinkMakerModel model)
    {
        if (model.Duration < 0f) StartCycle(model);
    }

    protected override void OnMachineClicked(Renderer renderer) => ServeFirstShown();
}

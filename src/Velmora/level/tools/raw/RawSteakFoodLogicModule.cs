/*
 * Initialize publishes the price of the ingredient and registers the tap area; each tap plays its
 * feedback and hands the slot choice to RawTraySource.Fill. The module keeps no state of its own
 * about the trays, which Fill reads from the kitchen at each tap.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>Lays raw meat on the first empty tray slot of its kitchen.</summary>
public class RawSteakFoodLogicModule : KitchenToolModule<RawSteakFoodLogicView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private EffectManager? _effectManager = null;

    public RawSteakFoodLogicModule(Kitchen kitchen, RawSteakFoodLogicView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, _gameManager.Model.Info.Type);
        // The area is optional: without one the price is still published, but no tap reaches this
        // module.
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_view.SrClickableArea != null) _inputManager.Unregister(_view.SrClickableArea);
    }

    private void OnFoodClicked(Renderer renderer)
    {
        // Selection and sound do not wait for the result of Fill, so they also come when no slot
        // takes the meat.
        _effectManager?.SelectItem(renderer);
        _audioManager.PlaySound(SoundType.MeatSlice);
        RawTraySource.Fill(_kitchen, _view.Ingredient);
    }
}

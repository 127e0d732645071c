/*
 * Initialize publishes the ingredient's price and registers the tap area; a tap plays the view's
 * own sound, looks for an empty tray and only then reports the raw ingredient and lets
 * RawTraySource.Fill place it. The tray state belongs to the kitchen and is read anew at each tap.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>Lays raw food on the first empty tray slot of its kitchen, with its own tap sound.</summary>
public class RawTrayFoodLogicModule : KitchenToolModule<RawTrayFoodLogicView>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private EffectManager? _effectManager = null;

    public RawTrayFoodLogicModule(Kitchen kitchen, RawTrayFoodLogicView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, _gameManager.Model.Info.Type);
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
        // The effect manager may be null, in which case the tap goes on without the selection
        // effect.
        _effectManager?.SelectItem(renderer);
        _audioManager.PlaySound(_view.ClickSoundType);
        var trays = _kitchen.Trays;
        // Stops before the report when there are no trays or none is empty; the sound has already
        // played by then.
        if (trays == null || !trays.Any(t => t is TrayModel { IsEmpty: true })) return;
        _gameManager.FireAddRawIngredient();
        RawTraySource.Fill(_kitchen, _view.Ingredient);
    }
}

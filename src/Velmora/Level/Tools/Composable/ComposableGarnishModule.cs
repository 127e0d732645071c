/*
 * Sends a garnish straight from a tap to the output strategy, with no stock or cooking in between.
 * Initialize sets the price, shows or hides the touch area and registers the tap; Dispose releases
 * the same bindings.
 */
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Composable;

/// <summary>A garnish dispenser: a tap sends its garnish to the chosen output while orders still lack it.</summary>
public class ComposableGarnishModule : KitchenToolModule<ComposableGarnishView>
{
    private IOutputStrategy? _outputStrategy;

    public ComposableGarnishModule(Kitchen kitchen, ComposableGarnishView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var model = _gameManager.Model;
        model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, model.Info.Type);
        // Level 0 already counts as owned; just a negative level hides the area.
        _view.SrClickableArea?.SceneObject.SetActive(_shopManager.GetLevel(_view.ToolType, model.Info) >= 0);
        // Throws for an OutputType outside the enum, before the tap is registered.
        _outputStrategy = OutputStrategies.Create(_view.OutputType, _view.OutputKitchen, _view.LinkedIngredients, _view.RequiredIngredients, _gameManager);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrClickableArea);
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        if (_view.SrClickableArea != null)
        {
            _effectManager?.Kill(_view.SrClickableArea);
            _inputManager.Unregister(_view.SrClickableArea);
        }
        _outputStrategy?.Dispose();
    }

    private void OnClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer);
        // The feedback above answers each tap, but the garnish leaves only if an order includes it
        // and requests remain. TryPlace's result is ignored because there is no stock to reduce.
        if (IsInOrder(_view.Ingredient) && GetIngredientsRequestsRemaining(_view.Ingredient) > 0) _outputStrategy?.TryPlace(_view.Ingredient);
    }
}

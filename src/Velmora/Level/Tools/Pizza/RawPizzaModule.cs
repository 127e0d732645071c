/*
 * Lays a pizza base on the first empty plate when the dough is tapped. Initialize enters the
 * base's price in the level's price map and registers the tap; OnFoodClicked then shows the base
 * drawing and adds the ingredient to the plate model. The drawing stays until a spot-clear event
 * for the same kitchen and plate hides it.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Pizza;

/// <summary>The dough source: each tap lays a base on the first empty plate of the kitchen.</summary>
public class RawPizzaModule : KitchenToolModule<RawPizzaView>
{
    public RawPizzaModule(Kitchen kitchen, RawPizzaView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        _gameManager.Model.PricesMap[_view.Ingredient] = _shopManager.GetPrice(_view.ToolType, _gameManager.Model.Info.Type);
        if (_view.SrClickableArea != null) _inputManager.Register(_view.SrClickableArea, OnFoodClicked);
        foreach (var dish in _view.GoDishes) dish.SetActive(false);
        _gameManager.SPOT_CLEAR += OnSpotClear;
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
        foreach (var dish in _view.GoDishes) dish.SetActive(false);
        _gameManager.SPOT_CLEAR -= OnSpotClear;
    }

    private void OnFoodClicked(Renderer renderer)
    {
        // Plates are looked up on each tap because another module publishes them and sets them to
        // null when disposed; without plates the index is -1.
        var spots = _kitchen.Spots;
        int i = spots == null ? -1 : Array.FindIndex(spots, s => s.LastIngredient == Ingredient.None);
        // The click sound and the selection effect come before the check, so a tap with no free
        // plate still gets a response.
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(renderer, 1f);
        if (i < 0) return;
        if (i < _view.GoDishes.Length) _view.GoDishes[i].SetActive(true);
        spots![i].Add(_view.Ingredient);
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen == _view.Kitchen && index >= 0 && index < _view.GoDishes.Length) _view.GoDishes[index].SetActive(false);
    }
}

/*
 * Moves a tray's prepared food from its slots onto plates in the kitchen named by SpotsKitchen. A
 * tap takes the last full slot, asks FindBestFreePlateIndex for a plate, then empties the slot and
 * inserts the ingredient. Emptying the slot notifies the base class, which updates the slot's
 * picture, while this class switches the food picture on the plate. That picture goes off again
 * when SPOT_CLEAR reports the plate cleared.
 */
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Trays;

/// <summary>Takes the food of the last full slot onto the fullest fitting plate of the plate kitchen.</summary>
public class TrayModule : TrayModuleBase<TrayView>
{
    private readonly HashSet<Ingredient> _linkedIngredients;
    private readonly Ingredient[]? _requiredIngredients;

    public TrayModule(Kitchen kitchen, TrayView view) : base(kitchen, view)
    {
        // Copied into a set once, so later changes to the view's array have no effect here. An
        // empty set means no plate can qualify.
        _linkedIngredients = new HashSet<Ingredient>(view.LinkedIngredients);
        _requiredIngredients = view.RequiredIngredients;
    }

    protected override SceneObject[] GoIngredients => _view.GoIngredients;

    public override void Initialize()
    {
        if (_shopManager.GetLevel(_view.ToolType, _gameManager.Model.Info) >= 0 && _view.SrTray != null)
            _inputManager.Register(_view.SrTray, OnTrayClicked);
        if (!CreateSlots(_view.Ingredient)) return;
        _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrTray, UILinkKey.TrayView, _view);
    }

    public override void Dispose()
    {
        // A locked tray stopped in Initialize before creating slots, subscribing or linking, so
        // there is nothing to undo.
        if (_isLocked) return;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.TrayView, _view);
        RemoveSlots();
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        if (_view.SrTray != null) _inputManager.Unregister(_view.SrTray);
    }

    private void OnTrayClicked(Renderer renderer)
    {
        int slot = LastFullSlot();
        // Plays even on an empty tray, unlike the vibration, the food animations and the click
        // sound below.
        _view.TrayAnimation?.PlayClickAnimation();
        if (slot < 0) return;
        _hapticManager.PerformFoodVibration();
        int plate = FindBestFreePlateIndex();
        foreach (var food in _view.Foods) food.PlayClickAnimation();
        _gameManager.AudioStrategy?.PlayClickType();
        // The slot is emptied only after a plate is found, so a tap with no fitting plate loses no
        // food.
        if (plate < 0) return;
        ((TrayModel)_kitchen.Trays![slot]).RemoveIngredient();
        // GoFoods is indexed by plate, not by slot; a plate without a picture still receives the
        // ingredient.
        if (plate < _view.GoFoods.Length) _view.GoFoods[plate].SetActive(true);
        _gameManager.GetKitchen(_view.SpotsKitchen).Spots![plate].Insert(_view.Ingredient);
        _gameManager.FireCollectIngredient(_view.Ingredient, plate);
    }

    /// <summary>The fullest plate whose top is linked, that lacks the tray's food and holds the required ones; -1 when none.</summary>
    public int FindBestFreePlateIndex()
    {
        var spots = _gameManager.GetKitchen(_view.SpotsKitchen).Spots;
        if (spots == null) return -1;
        int best = -1, size = -1;
        for (int i = 0; i < spots.Length; i++)
        {
            var p = spots[i];
            if (!_linkedIngredients.Contains(p.LastIngredient) || p.Contains(_view.Ingredient)) continue;
            // Null or empty requirements let the plate pass.
            if (_requiredIngredients != null && !_requiredIngredients.All(p.Contains)) continue;
            // The strict comparison keeps the lowest index on a tie: fitting plates with 1, 3 and
            // 3 ingredients give index 1. Starting the size at -1 lets a count of 0 win too.
            if (p.Dish.Count > size) { best = i; size = p.Dish.Count; }
        }
        return best;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        // The event covers other kitchens as well, and a plate may have no picture, so both are
        // checked.
        if (kitchen == _view.SpotsKitchen && index >= 0 && index < _view.GoFoods.Length) _view.GoFoods[index].SetActive(false);
    }
}

/*
 * Runs a kitchen's serving plates from set-up to serving. Initialize creates the SpotModels,
 * registers their renderers for taps and observes each model; model, renderer and plate share one
 * index. Taps and AUTO_COMPLETE_DISH both end in TryToFinishOrder, which matches the dish to an
 * order, empties the plate and announces the result. Model changes come back through
 * OnObjectChanged, which calls the variant's hook before the effect and sound.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Plates;

/// <summary>
/// The serving plates of a kitchen: one plate model per bought plate, served on a tap to the
/// most urgent order whose open dish the plate completes; variants hook into set-up and changes.
/// </summary>
public abstract class SpotModuleBase<TView> : KitchenToolModule<TView>, IObserver where TView : SpotView
{
    [Inject] protected AudioManager _audioManager = null!;

    /// <summary>
    /// Set only when Initialize stops early, so that Dispose skips the links and renderers that
    /// were never set up.
    /// </summary>
    private bool _isLocked;

    protected SpotModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    /// <summary>Whether a locked plate item hides the whole view and builds no plates.</summary>
    protected virtual bool HidesWhenLocked => true;

    protected virtual void OnPlateCreated(int index, SpotModel spot)
    {
    }

    protected virtual void OnPlateChanged(int index, SpotModel spot)
    {
    }

    protected virtual void OnSetUpDone()
    {
    }

    /// <summary>Whether serving announces the given dish before the plate's clearing.</summary>
    protected virtual bool GiveDishFirst => false;

    protected virtual void OnServed(int index)
    {
    }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        int amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.SrPlates.Length);
        if (HidesWhenLocked && _shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _isLocked = true;
            _view.SceneObject.SetActive(false);
            return;
        }
        var spots = new SpotModel[amount];
        // The array is published before it is filled because OnObjectChanged finds a plate's index
        // through _kitchen.Spots.
        _kitchen.Spots = spots;
        for (int i = 0; i < amount; i++)
        {
            _inputManager.Register(_view.SrPlates[i], OnSpotClicked);
            spots[i] = new SpotModel(_view.Kitchen);
            spots[i].AddObserver(this);
            // Runs once the model is stored and observed, so an ingredient a variant inserts here
            // can already be traced to its plate.
            OnPlateCreated(i, spots[i]);
        }
        // With 2 bought plates out of 4 renderers, plates 0 and 1 are shown and 2 and 3 hidden.
        for (int i = 0; i < _view.SrPlates.Length; i++) _view.SrPlates[i].SceneObject.SetActive(i < amount);
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrPlates.Length > 0 ? _view.SrPlates[0] : null,
            elementsList: ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.SpotElementsKitchen1), elements: _view.SrPlates);
        OnSetUpDone();
    }

    public override void Dispose()
    {
        // Also runs for a locked item that never subscribed; removing an absent handler does
        // nothing.
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        if (!_isLocked)
            ToolLinks.Unlink(_inputManager.Links, _view.ToolType, elementsList: ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.SpotElementsKitchen1), elements: _view.SrPlates);
        if (!_isLocked && _kitchen.Spots != null)
        {
            for (int i = 0; i < _kitchen.Spots.Length; i++)
            {
                _kitchen.Spots[i].RemoveObserver(this);
                _effectManager?.Kill(_view.SrPlates[i]);
                _inputManager.Unregister(_view.SrPlates[i]);
            }
        }
        _kitchen.Spots = null;
    }

    private void OnSpotClicked(Renderer renderer) => TryToFinishOrder(renderer);

    /// <summary>Serves the tapped plate when its dish completes an open order; true when it did.</summary>
    public bool TryToFinishOrder(Renderer renderer)
    {
        int index = Array.IndexOf(_view.SrPlates, renderer as SpriteRenderer);
        var spots = _kitchen.Spots;
        if (spots == null || index < 0 || index >= spots.Length) return false;
        var spot = spots[index];
        // The dish is copied out first, because it is still announced after RemoveAll has emptied
        // the plate.
        var ingredients = spot.Dish.ToArray();
        if (ingredients.Length == 0) return false;
        if (!_gameManager.CheckOnFinishOrder(out int orderId, out int dishIndex, ingredients)) return false;
        _effectManager?.FlyItemToOrder(_view.SrPlates[index].SceneObject, _gameManager, orderId, dishIndex);

        spot.RemoveAll();
        // Exactly one of the two FireGiveDish calls runs; GiveDishFirst only decides on which side
        // of the clear event it falls. The model is already empty in both cases.
        if (GiveDishFirst) _gameManager.FireGiveDish(ingredients);
        _gameManager.FireSpotClear(index, _view.Kitchen);
        if (!GiveDishFirst) _gameManager.FireGiveDish(ingredients);
        _gameManager.FinishOrder(orderId, dishIndex);
        OnServed(index);
        return true;
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        // The bound here is the renderer count; an index beyond the bought plates passes it but is
        // turned away in TryToFinishOrder.
        if (index < 0 || kitchen != _view.Kitchen || index >= _view.SrPlates.Length) return;
        TryToFinishOrder(_view.SrPlates[index]);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not SpotModel spot || _kitchen.Spots == null) return;
        int i = Array.IndexOf(_kitchen.Spots, spot);
        // The hook comes before the dish count is read below, so a variant that refills an emptied
        // plate here still gets the sound.
        if (i >= 0) OnPlateChanged(i, spot);
        if (i >= 0 && i < _view.SrPlates.Length) _effectManager?.PutInSpot(_view.SrPlates[i]);
        if (spot.Dish.Count > 0) _audioManager.PlaySound(SoundType.PutDish);
    }
}

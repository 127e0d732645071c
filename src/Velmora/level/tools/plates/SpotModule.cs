/*
 * Initialize sizes the kitchen's spot array from the shop and ties plate picture i to model i, so
 * one index means the same plate in SrPlates, in _kitchen.Spots and in the manager's events. Taps
 * and AUTO_COMPLETE_DISH both end in TryToFinishOrder, which asks the game manager for a matching
 * order and clears the plate before it reports the dish. Dispose takes the bindings apart again
 * and drops the array.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools;

/// <summary>
/// The plates of a kitchen: builds one plate model per bought plate and serves a plate to the
/// most urgent order whose open dish it completes.
/// </summary>
public class SpotModule : KitchenToolModule<SpotView>, IObserver
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    /// <summary>
    /// Set when the shop level is below zero: Initialize then returns before it builds or binds a
    /// spot, so Dispose has none to release.
    /// </summary>
    private bool _isLocked;

    public SpotModule(Kitchen kitchen, SpotView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var info = _gameManager.Model.Info;
        // With three pictures, an amount of 5 becomes 3 and an amount of -1 becomes 0, so the loop
        // below stays inside SrPlates.
        int amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.SrPlates.Length);
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _isLocked = true;
            _view.SceneObject.SetActive(false);
            return;
        }
        var spots = new SpotModel[amount];
        for (int i = 0; i < amount; i++)
        {
            _inputManager.Register(_view.SrPlates[i], OnSpotClicked);
            spots[i] = new SpotModel(_view.Kitchen);
            spots[i].AddObserver(this);
        }
        _kitchen.Spots = spots;
        for (int i = 0; i < _view.SrPlates.Length; i++) _view.SrPlates[i].SceneObject.SetActive(i < amount);
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
    }

    public override void Dispose()
    {
        // Removing a handler that was never added does nothing in C#, so this also holds for a
        // locked tool.
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        if (!_isLocked && _kitchen.Spots != null)
        {
            for (int i = 0; i < _kitchen.Spots.Length; i++)
            {
                _kitchen.Spots[i].RemoveObserver(this);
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
        // Copied before RemoveAll, because FireGiveDish still needs the ingredients once the plate
        // is cleared.
        var ingredients = spot.Dish.ToArray();
        if (ingredients.Length == 0) return false;
        if (!_gameManager.CheckOnFinishOrder(out int orderId, out int dishIndex, ingredients)) return false;

        spot.RemoveAll();
        _gameManager.FireSpotClear(index, _view.Kitchen);
        _gameManager.FireGiveDish(ingredients);
        _gameManager.FinishOrder(orderId, dishIndex);
        return true;
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        // The index may name a picture that was not bought; TryToFinishOrder turns that away by
        // the length of the spot array.
        if (index < 0 || kitchen != _view.Kitchen || index >= _view.SrPlates.Length) return;
        TryToFinishOrder(_view.SrPlates[index]);
    }

    public void OnObjectChanged(Observable observable)
    {
        // A change that leaves the dish empty makes no sound.
        if (observable is SpotModel spot && spot.Dish.Count > 0) _audioManager.PlaySound(SoundType.PutDish);
    }
}

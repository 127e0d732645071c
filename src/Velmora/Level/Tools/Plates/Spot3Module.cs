/*
 * Moves the top food of a tapped source plate onto a plate of the target kitchen. Initialize
 * builds one SpotModel per available plate and registers the matching renderer, so a plate's model
 * and renderer share an index. A tap reaches OnSpotClicked, which asks FindTarget for a receiving
 * plate, empties the source and inserts the food there. The target kitchen's plates are looked up
 * at tap time, while SPOT_CLEAR events hide the picture of a target plate once it is cleared.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Plates;

/// <summary>
/// Transfer plates: a tap moves the top food of a source plate onto a target plate that lacks
/// it, preferring one that already holds the linked ingredient. They serve no order themselves.
/// </summary>
public class Spot3Module : KitchenToolModule<Spot3View>, IObserver
{
    [Inject] private AudioManager _audioManager = null!;

    private Kitchen _targetKitchen = null!;

    public Spot3Module(Kitchen kitchen, Spot3View view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        _targetKitchen = _gameManager.GetKitchen(_view.TargetKitchen);
        // Upgradable plates take their number from the shop, others from the number of target
        // pictures. The clamp below keeps each index inside SrPlates: an amount of 5 with 3
        // renderers gives 3 plates.
        int count = _view.IsUpgradable ? _shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type) : _view.PlateFoods.Length;
        count = Math.Clamp(count, 0, _view.SrPlates.Length);
        var spots = new SpotModel[count];
        _kitchen.Spots = spots;
        for (int i = 0; i < count; i++)
        {
            _inputManager.Register(_view.SrPlates[i], OnSpotClicked);
            spots[i] = new SpotModel(_view.Kitchen);
            spots[i].AddObserver(this);
        }
        for (int i = 0; i < _view.SrPlates.Length; i++) _view.SrPlates[i].SceneObject.SetActive(i < count);
        _gameManager.SPOT_CLEAR += OnSpotClear;
    }

    public override void Dispose()
    {
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        if (_kitchen.Spots != null)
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

    private void OnSpotClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrPlates, renderer as SpriteRenderer);
        var spots = _kitchen.Spots;
        if (spots == null || i < 0 || i >= spots.Length) return;
        var food = spots[i].LastIngredient;
        if (food == Ingredient.None) return;
        // The target is chosen before anything changes, so a tap without a fitting plate leaves
        // the source as it was.
        int j = FindTarget(food);
        if (j < 0) return;

        spots[i].RemoveAll();
        _gameManager.FireSpotClear(i, _view.Kitchen);
        if (j < _view.PlateFoods.Length) _view.PlateFoods[j].SetActive(true);
        _targetKitchen.Spots![j].Insert(food);
        _gameManager.FireCollectIngredient(food, j);
    }

    /// <summary>A target plate without the food holding the linked ingredient, else any without the food; -1 when none.</summary>
    public int FindTarget(Ingredient food)
    {
        var targets = _targetKitchen.Spots;
        if (targets == null) return -1;
        // With plates [empty], [linked], this pass skips the empty one and returns 1; if no plate
        // holds the linked ingredient, the second pass returns 0.
        for (int j = 0; j < targets.Length; j++)
            if (!targets[j].Contains(food) && targets[j].Contains(_view.LinkedIngredient)) return j;
        for (int j = 0; j < targets.Length; j++)
            if (!targets[j].Contains(food)) return j;
        return -1;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        // The clear fired by OnSpotClicked carries the source kitchen, so it hides a picture only
        // if both kitchens are the same.
        if (kitchen == _view.TargetKitchen && index >= 0 && index < _view.PlateFoods.Length) _view.PlateFoods[index].SetActive(false);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not SpotModel spot || _kitchen.Spots == null) return;
        int i = Array.IndexOf(_kitchen.Spots, spot);
        if (i >= 0 && i < _view.SrPlates.Length) _effectManager?.PutInSpot(_view.SrPlates[i]);
        if (spot.Dish.Count > 0) _audioManager.PlaySound(SoundType.PutDish);
    }
}

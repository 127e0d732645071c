/*
 * Manages the plates on which pizzas are put together and sends finished ones to the ovens.
 * Initialize publishes the plate models on the kitchen, so that other tools can fill them, and
 * observes each one. A tap runs TryToSendCooker, which copies the plate's ingredients into an
 * empty oven of OvenKitchen and clears the plate; changes to a plate come back through
 * OnObjectChanged. Subclasses choose the oven kitchen and hook into plate creation, emptying and
 * sending.
 */
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Engine.Rendering;
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Pizza;

/// <summary>
/// Pizza plates: a plate with a base and at least one topping goes, on a tap, whole into the
/// first empty oven, which starts baking it; the plate is then empty again.
/// </summary>
public abstract class SpotPizzaModuleBase<TView> : KitchenToolModule<TView>, IObserver where TView : SpotPizzaView
{
    [Inject] protected AudioManager _audioManager = null!;

    private SpotModel[] _spots = Array.Empty<SpotModel>();
    private Vector3[] _positions = Array.Empty<Vector3>();

    protected SpotPizzaModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    /// <summary>The kitchen whose ovens bake the pizzas.</summary>
    protected abstract KitchenType OvenKitchen { get; }

    /// <summary>
    /// Runs before this module observes the plate, so ingredients inserted here cause no sound or
    /// drop effect through OnObjectChanged.
    /// </summary>
    protected virtual void OnPlateCreated(SpotModel spot)
    {
    }

    /// <summary>
    /// Called while a plate's change is being handled; an override may refill the plate at once.
    /// </summary>
    protected virtual void OnPlateEmptied(int index, SpotModel spot)
    {
    }

    protected virtual void OnSent()
    {
    }

    public override void Initialize()
    {
        // A plate needs both a tap area and a dish object: an amount of 4 with three of each gives
        // 3 plates.
        int n = Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, Math.Min(_view.SrPlates.Length, _view.GoDishes.Length));
        _spots = new SpotModel[n];
        _positions = new Vector3[n];
        _kitchen.Spots = _spots;
        for (int i = 0; i < n; i++)
        {
            var spot = new SpotModel(_view.Kitchen);
            _spots[i] = spot;
            _inputManager.Register(_view.SrPlates[i], TryToSendCooker);
            _positions[i] = _view.GoDishes[i].Transform.LocalPosition;
            OnPlateCreated(spot);
            spot.AddObserver(this);
        }
        for (int i = n; i < _view.SrPlates.Length; i++) _view.SrPlates[i].SceneObject.SetActive(false);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrPlates.FirstOrDefault());
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        for (int i = 0; i < _spots.Length; i++)
        {
            _effectManager?.Kill(_view.GoDishes[i]);
            _effectManager?.Kill(_view.SrPlates[i]);
            _spots[i].RemoveObserver(this);
            _inputManager.Unregister(_view.SrPlates[i]);
        }
        _kitchen.Spots = null;
    }

    private void TryToSendCooker(Renderer renderer)
    {
        // Fetched on each tap, since the ovens belong to another module and possibly another
        // kitchen; the list is null while that module is not running.
        var ovens = _gameManager.GetKitchen(OvenKitchen).Cookers;
        int oven = ovens == null ? -1 : Array.FindIndex(ovens, c => c.IsEmpty());
        int i = Array.IndexOf(_view.SrPlates, renderer as SpriteRenderer);
        // Two entries mean a base plus one topping, so a plate holding just its base stays where
        // it is. Nothing is changed or played when any of these checks fails.
        if (oven < 0 || i < 0 || i >= _spots.Length || _spots[i].Dish.Count < 2) return;
        _gameManager.AudioStrategy?.PlayClickType();
        _effectManager?.SelectItem(_view.SrPlates[i], 1f);
        // The stack reads top first; each topping restarts the baking, so it starts with the whole pizza.
        foreach (var ingredient in _spots[i].Dish.ToArray()) ovens![oven].AddFood(ingredient);
        _effectManager?.FireInstantCookEffect(OvenKitchen, oven);
        // Clearing has to follow the copy into the oven, and the spot-clear event comes after it,
        // so its listeners find the sent pizza already gone from the plate.
        _spots[i].RemoveAll();
        _gameManager.FireSpotClear(i, _view.Kitchen);
        _gameManager.AudioStrategy?.PlayFryingCooker(OvenKitchen);
        OnSent();
    }

    public void OnObjectChanged(Observable observable)
    {
        int i = Array.IndexOf(_spots, observable as SpotModel);
        if (i < 0) return;
        if (_view.GoDishes[i].GetComponent<SpriteRenderer>() is { } dish) _effectManager?.PutInSpot(dish, _positions[i]);
        if (_spots[i].Dish.Count == 0) OnPlateEmptied(i, _spots[i]);
        // The count is read again because OnPlateEmptied may have put a base back: such a plate
        // plays the sound, while one that stays empty is silent.
        if (_spots[i].Dish.Count > 0) _audioManager.PlaySound(SoundType.PutDish);
    }
}

/*
 * Runs bread machines from tap to plate. Initialize builds one model per owned machine and
 * subscribes to the game events; a tap on the raw bread marks an idle machine in _running and
 * loads its countdown, and Step counts it down until OnDrinkMakerFinished looks for a plate.
 * _running, not Duration, decides whether a machine is busy, and it shares its index with _models
 * and the view's DrinkMakers. Dispose undoes the links, subscriptions and model bindings.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// Bread machines: a tap on the raw bread starts the first idle machine; a finished bread goes
/// onto the first free plate of the spot kitchen, or is lost when every plate is busy.
/// </summary>
public class BunnyChowBreadDrinkMakerLogicModule : KitchenToolModule<BunnyChowBreadDrinkMakerLogicView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel[] _models = Array.Empty<DrinkMakerModel>();
    // A started cycle finishes even when its length is zero (instant cook) or the booster zeroed it.
    private bool[] _running = Array.Empty<bool>();
    private Kitchen? _spotKitchen;
    private int _count;

    public BunnyChowBreadDrinkMakerLogicModule(Kitchen kitchen, BunnyChowBreadDrinkMakerLogicView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<DrinkMakerModel> Models => _models;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrRawFood);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrMachines.Length > 0 ? _view.SrMachines[0] : null);
        // The owned amount is capped by the machines in the scene: owning 5 with 3 drawn gives 3,
        // and a negative amount gives 0. Every later loop relies on this bound to index
        // DrinkMakers.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.DrinkMakers.Length);
        _spotKitchen = _gameManager.GetKitchen(_view.SpotKitchen);
        for (int i = 0; i < _view.DrinkMakers.Length; i++) _view.DrinkMakers[i].SceneObject.SetActive(i < _count);
        if (_view.SrRawFood != null) _inputManager.Register(_view.SrRawFood, OnRawFoodClicked);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        _models = new DrinkMakerModel[_count];
        _running = new bool[_count];
        _gameManager.PAUSED += OnPaused;
        for (int i = 0; i < _count; i++)
        {
            // Built with the plain shop time; CookingFactor is applied only when a tap starts a
            // cycle.
            var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type), _ingredient)
            {
                WithCup = true,
                IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
                IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info),
            };
            _models[i] = m;
            _view.DrinkMakers[i].Model = m;
            // Machines start idle and not ready, and SetChanged lets the bound view draw that
            // state.
            m.Duration = 0f;
            m.IsReady = false;
            m.SetChanged();
        }
        _kitchen.DrinkMakers = _models.Cast<Observable>().ToArray();
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.SPOT_CLEAR += OnSpotClear;
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType);
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        _gameManager.AudioStrategy?.DrinkMakerStop(_view.ToolType);
        _gameManager.PAUSED -= OnPaused;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count; i++)
        {
            _effectManager?.Kill(_view.DrinkMakers[i]);
            _view.DrinkMakers[i].Model = null;
            // There may be fewer glasses than machines, so the index is checked separately.
            if (i < _view.Glasses.Length) _view.Glasses[i].Model = null;
        }
        _kitchen.DrinkMakers = null;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        if (_view.SrRawFood != null) _inputManager.Unregister(_view.SrRawFood);
    }

    private void OnStartBarEnded()
    {
        // Unsubscribes itself so the glasses are bound once. Dispose removes the handler too,
        // which covers a level that ends before the start bar does and does nothing otherwise.
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        for (int i = 0; i < _count && i < _view.Glasses.Length; i++) _view.Glasses[i].Model = _models[i];
    }

    private void OnPaused(bool paused)
    {
        // Waits for the first resume and then unsubscribes; later pauses do not reach this
        // handler. The machine sound starts here only if a cycle is already under way.
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        if (_running.Any(r => r)) _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    private void OnRawFoodClicked(Renderer renderer)
    {
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        if (_view.SrRawFoodClickableArea != null) _effectManager?.SelectItem(_view.SrRawFoodClickableArea);
        // The feedback and this event come before the search for a machine, so a tap counts even
        // when all of them are busy.
        _gameManager.FireAddRawIngredient();
        int i = Array.FindIndex(_running, r => !r);
        if (i < 0) return;
        var m = _models[i];
        m.IsReady = false;
        // A shop time of 4 with a factor of 0.5 gives 2. A result of 0 still makes a bread,
        // because _running is set and the next Step finishes the cycle.
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        _running[i] = true;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        m.SetChanged();
    }

    public void Step(float deltaTime)
    {
        for (int i = 0; i < _models.Length; i++)
        {
            if (!_running[i]) continue;
            var m = _models[i];
            m.Duration -= deltaTime;
            if (m.Duration <= 0f)
            {
                m.Duration = 0f;
                // Cleared before the finish handler, which checks _running to see whether any
                // machine still works; otherwise the last one would keep the sound going.
                _running[i] = false;
                OnDrinkMakerFinished(i, m);
            }
            // Comes after the finish handler so that listeners see the zero duration and IsReady
            // together.
            m.SetChanged();
        }
    }

    private void OnDrinkMakerFinished(int i, DrinkMakerModel m)
    {
        m.IsReady = true;
        _audioManager.PlaySound(SoundType.FoodCooked);
        _effectManager?.Kill(_view.DrinkMakers[i]);
        if (!_running.Any(r => r)) _gameManager.AudioStrategy?.DrinkMakerStop(_view.ToolType);
        int p = FindFreePlateIndex();
        // The machine is already idle here, so a bread without a plate is dropped and the next tap
        // can start a new one.
        if (p < 0) return;
        _effectManager?.FireInstantCookEffect(_view.Kitchen, p);
        // The picture and the dish both mark the plate as taken. If two machines finish in the
        // same Step with plates 0 and 1 free, the first takes 0 and the second finds 1.
        _view.PlateFoods[p].SetActive(true);
        _spotKitchen!.Spots![p].Add(_ingredient);
        _gameManager.FireCollectIngredient(_ingredient, p);
    }

    private int FindFreePlateIndex()
    {
        var spots = _spotKitchen?.Spots;
        if (spots == null) return -1;
        // Only indexes with both a picture and a spot are usable: 3 pictures and 4 spots leave
        // plates 0 to 2.
        int n = Math.Min(_view.PlateFoods.Length, spots.Length);
        for (int p = 0; p < n; p++)
            if (!_view.PlateFoods[p].ActiveSelf && spots[p].Dish.Count == 0) return p;
        return -1;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        // The event carries any kitchen and spot, so other kitchens and spots without a bread
        // picture are ignored. Hiding the picture is what lets FindFreePlateIndex offer the plate
        // again once its dish is empty.
        if (kitchen != _view.SpotKitchen || index < 0 || index >= _view.PlateFoods.Length) return;
        _view.PlateFoods[index].SetActive(false);
    }
}

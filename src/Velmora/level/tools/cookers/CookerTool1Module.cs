/*
 * Runs each pan on one falling number, Duration: above BurntDuration the food is raw, from there
 * to just above zero it can be served, and at zero or below the pan no longer answers taps.
 * Initialize builds the pan models, stores them in the kitchen's Cookers and hooks up the
 * handlers, which Dispose later releases. The tick and the tap handler share those models: the
 * tick moves the time on, and the tap empties a cooked pan onto a plate. The tap also shows the
 * food drawn on that plate, and the spot clear event hides it again.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools;

/// <summary>
/// The plain cooker: its pans count food down from raw through cooked to burnt on the fixed
/// step, and a tap on a cooked pan moves the food onto the first plate whose top fits.
/// </summary>
public class CookerTool1Module : KitchenToolModule<CookerTool1View>
{
    [Inject] private GameManager _gameManager = null!;
    [Inject] private ToolInput _inputManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private IToolShop _shopManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    /// <summary>
    /// A plate takes the food only when this is the last ingredient on it.
    /// </summary>
    private readonly Ingredient _linkedIngredient;
    private int _count;

    public CookerTool1Module(Kitchen kitchen, CookerTool1View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
        _linkedIngredient = view.LinkedIngredient;
    }

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        float fried = _shopManager.GetTime(_view.ToolType, restaurant) * model.CookingFactor;
        float burnt = model.RedTimerValue;
        // Without a configured fire time the pans are built with 0.
        float fire = _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;

        // More pans than the view holds is a content mistake; use the pans there are.
        _count = Math.Clamp(_shopManager.GetAmount(_view.ToolType, restaurant), 0, _view.SrCookers.Length);
        for (int i = 0; i < _view.SrCookers.Length; i++)
        {
            _view.SrCookers[i].SceneObject.SetActive(i < _count);
            // The view may hold fewer timers than pans, so timers are bounded separately and a pan
            // without one still cooks.
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].SceneObject.SetActive(i < _count);
        }

        var cookers = new BaseCookerModel[_count];
        for (int i = 0; i < _count; i++) cookers[i] = new CookerModel(fried, burnt, fire, model);
        // The models are stored before taps and ticks are hooked up, because both handlers read
        // the pans from the kitchen.
        _kitchen.Cookers = cookers;
        for (int i = 0; i < _count; i++)
        {
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = cookers[i];
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }

        _timer.FIXED_TICK += OnFIXED_TICK;
        _gameManager.SPOT_CLEAR += OnSpotClear;
    }

    public override void Dispose()
    {
        var cookers = _kitchen.Cookers;
        if (cookers != null)
        {
            for (int i = 0; i < cookers.Length && i < _view.SrCookers.Length; i++)
            {
                if (i < _view.CookerTimers.Length)
                {
                    _view.CookerTimers[i].Model = null;
                    _view.CookerTimers[i].SceneObject.SetActive(false);
                }
                _inputManager.Unregister(_view.SrCookers[i]);
            }
        }
        // Cleared only after the loop above has used the pan count; a tap or tick that finds null
        // returns at once.
        _kitchen.Cookers = null;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
        _timer.FIXED_TICK -= OnFIXED_TICK;
    }

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused) return;
        var cookers = _kitchen.Cookers;
        if (cookers == null) return;
        float step = _gameManager.Clock.FixedDeltaTime;
        // The countdown follows the time scale, while the ready check below uses the plain step.
        float scaled = step * _gameManager.Clock.TimeScale;
        foreach (var c in cookers)
        {
            if (c.Duration < 0f) continue;
            c.Duration -= scaled;
            // Ready is marked more than one plain step past BurntDuration, and IsReady stops the
            // sound repeating. With BurntDuration 5 and a step of 0.02, 4.99 is silent and 4.97
            // plays it.
            if (c.Duration < c.BurntDuration - step && !c.IsReady)
            {
                _audioManager.PlaySound(SoundType.FoodCooked);
                c.IsReady = true;
            }
            // Lifting the count before the burn check keeps a burn-proof pan from burning: 0.11
            // less 0.02 goes back to 0.1.
            if (c.IsBurnProof) c.Duration = Math.Max(c.Duration, 0.1f);
            if (c.Duration <= 0f && !c.IsEmpty() && _gameManager.Model.Info.SecondaryGoal != SecondaryGoalType.DontBurn)
                _gameManager.FireIngredientBurnt();
            c.SetChanged();
        }
    }

    private void OnCookerClicked(Renderer renderer)
    {
        // The position in SrCookers is also the index of the pan's model; an unknown renderer
        // gives -1 and is ignored.
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null || i < 0 || i >= cookers.Length) return;
        var c = cookers[i];
        if (c.Duration <= 0f) return;
        if (c.GetIngredient() != _ingredient) return;
        // With BurntDuration 5, a count of 6 is raw and 3 is cooked. Raw food, or cooked food with
        // no fitting plate, stays in the pan.
        bool cooked = c.Duration > 0f && c.Duration <= c.BurntDuration;
        int plate = FindPlate();
        if (!cooked || plate < 0) return;

        c.RemoveFood();
        if (plate < _view.PlateFoods.Length) _view.PlateFoods[plate].SetActive(true);
        _kitchen.Spots![plate].Add(_ingredient);
        _gameManager.FireCollectIngredient(_ingredient, plate);
    }

    private int FindPlate()
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        // The lowest index wins when several plates fit.
        for (int p = 0; p < spots.Length; p++)
            if (spots[p].LastIngredient == _linkedIngredient) return p;
        return -1;
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen != _view.Kitchen || index < 0 || index >= _view.PlateFoods.Length) return;
        _view.PlateFoods[index].SetActive(false);
    }
}

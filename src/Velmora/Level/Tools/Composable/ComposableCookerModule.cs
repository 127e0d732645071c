/*
 * Runs a set of cookers whose food source and destination are picked by the view's InputType and
 * OutputType. Initialize builds one model per owned cooker, shares the array through the kitchen,
 * then creates the two strategies; input strategies and other tools' outputs add food through that
 * shared array. Step counts each cooker down from cooking, through ready, to burnt. A tap on a
 * ready cooker offers its food to the output strategy and empties the cooker only if the food was
 * taken. Dispose undoes the bindings and withdraws the array from the kitchen.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Composable;

/// <summary>
/// Cookers put together in the scene: food comes in by the chosen input, cooks, and a tap on a
/// cooked load sends it to the chosen output. Burnt food stays, as on the pans, until the trash
/// booster takes it.
/// </summary>
public class ComposableCookerModule : KitchenToolModule<ComposableCookerView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private SessionManager _sessionManager = null!;

    private readonly Ingredient _ingredient;
    /// <summary>
    /// Index i matches SrCookers[i] in the view. The array may be shorter than the view's, as it
    /// covers just the owned cookers.
    /// </summary>
    private CookerModel[] _cookers = Array.Empty<CookerModel>();
    private IOutputStrategy? _outputStrategy;
    private IInputStrategy? _inputStrategy;

    public ComposableCookerModule(Kitchen kitchen, ComposableCookerView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public IReadOnlyList<CookerModel> Cookers => _cookers;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        float cook = _shopManager.GetTime(_view.ToolType, restaurant) * model.CookingFactor;
        float fire = _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;
        // Limited to the cookers present in the scene: with 4 owned and 3 sprites the amount is 3,
        // so indexing SrCookers below stays in range.
        int amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, restaurant), 0, _view.SrCookers.Length);
        // Runs over every sprite, not just the owned ones, so that the spare cookers and their
        // timers are hidden.
        for (int i = 0; i < _view.SrCookers.Length; i++)
        {
            _view.SrCookers[i].SceneObject.SetActive(i < amount);
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].SceneObject.SetActive(i < amount);
        }
        _cookers = new CookerModel[amount];
        for (int i = 0; i < amount; i++)
        {
            var c = new CookerModel(cook, model.RedTimerValue, fire, model);
            _cookers[i] = c;
            // Timers and food pictures may be fewer than the cookers; a cooker without one still
            // works.
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = c;
            if (i < _view.CookerFoodViews.Length) _view.CookerFoodViews[i].Model = c;
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }
        // Strategies look up Kitchen.Cookers at the moment of a tap or placement, so this must be
        // set before food can arrive.
        _kitchen.Cookers = _cookers;
        _outputStrategy = OutputStrategies.Create(_view.OutputType, _view.OutputKitchen, _view.LinkedIngredients, _view.RequiredIngredients, _gameManager);
        _inputStrategy = CreateInputStrategy();
        _inputStrategy?.Initialize();
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrCookers.FirstOrDefault());
    }

    /// <summary>
    /// External gives no strategy: this module then registers no food input, and food has to be put
    /// into the kitchen's cookers by something else, such as another tool's CookerOutputStrategy.
    /// </summary>
    private IInputStrategy? CreateInputStrategy() => _view.InputType switch
    {
        InputType.Click => new ClickInputStrategy(_kitchen, _ingredient, _view.SrInput, _inputManager, _effectManager, _gameManager, _hapticManager),
        InputType.Garnish => new GarnishInputStrategy(_kitchen, _ingredient, _view.SrInput, _inputManager, _effectManager, _gameManager, _hapticManager),
        _ => null,
    };

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        // Covers just the cookers Initialize registered, so it does nothing if none were built.
        for (int i = 0; i < _cookers.Length; i++)
        {
            _effectManager?.Kill(_view.SrCookers[i]);
            if (i < _view.CookerTimers.Length)
            {
                _view.CookerTimers[i].Model = null;
                _view.CookerTimers[i].SceneObject.SetActive(false);
            }
            if (i < _view.CookerFoodViews.Length) _view.CookerFoodViews[i].Model = null;
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        _kitchen.Cookers = null;
        _inputStrategy?.Dispose();
        _outputStrategy?.Dispose();
    }

    public void Step(float deltaTime)
    {
        foreach (var c in _cookers)
        {
            // A countdown at exactly zero still gets one more step, which takes it below zero;
            // from then on the cooker is skipped.
            if (c.Duration < 0f) continue;
            float before = c.Duration;
            c.Duration -= deltaTime;
            // Fires in the first step that began below BurntDuration. With BurntDuration 5 and
            // steps of 0.1, going from 5.05 to 4.95 does nothing, and the next step to 4.85 plays
            // the sound. IsReady keeps it to once per load.
            if (c.Duration < c.BurntDuration - deltaTime && !c.IsReady)
            {
                _audioManager.PlaySound(SoundType.FoodCooked);
                c.IsReady = true;
                if (c.IsBurnProof) c.Duration = Math.Max(c.Duration, BaseCookerModel.kUnburntDuration);
            }
            // Comes before the burn test so that the test sees the raised value. Empty cookers are
            // left out and keep counting down.
            if (c.IsBurnProof && c.Duration < BaseCookerModel.kUnburntDuration && !c.IsEmpty()) c.Duration = BaseCookerModel.kUnburntDuration;
            // Once: the step that reaches zero, not every later step a zero countdown is seen again.
            if (before > 0f && c.Duration <= 0f && !c.IsEmpty()) Burn();
            c.SetChanged();
        }
    }

    private void Burn()
    {
        // On levels whose secondary goal is DontBurn, neither the burnt event nor the tutorial
        // count is touched here.
        if (_gameManager.Model.Info.SecondaryGoal == SecondaryGoalType.DontBurn) return;
        _gameManager.FireIngredientBurnt();
        _sessionManager.LocalInfo.TutorialBurnCount++;
    }

    private void OnCookerClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        if (i < 0 || i >= _cookers.Length) return;
        var c = _cookers[i];
        // A burnt load has run down to zero or below, so it stops here and cannot be served by a
        // tap.
        if (c.Duration <= 0f) return;
        _effectManager?.SelectItem(renderer, i < _view.Scales.Length ? _view.Scales[i] : 1f);
        var food = c.GetIngredient();
        // The pulse above plays even for food that is not ready. With BurntDuration 5, a tap at 7
        // ends here, while a tap at 4 goes on to the output.
        if (food != _ingredient || c.Duration > c.BurntDuration) return;
        // TryPlace both tests and places, so it must run once per tap. On -1 the food stays in the
        // cooker for a later tap.
        if (_outputStrategy == null || _outputStrategy.TryPlace(food) < 0) return;
        _hapticManager.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        c.RemoveFood();
    }
}

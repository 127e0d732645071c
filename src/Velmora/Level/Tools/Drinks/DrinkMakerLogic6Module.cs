/*
 * Runs one tap-started machine through a single DrinkMakerModel that the machine view, the glass
 * view and the kitchen share. Initialize builds and publishes that model, a tap loads a cycle time
 * into its Duration, and Step counts it down until the cycle completes. A Duration below 0 means
 * idle, and 0 or more means a cycle is running. IsReady is cleared at the start of a cycle and set
 * at its end, so the completion work runs once. When the machine is locked the model stays null,
 * and Step and Dispose then do nothing.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A tap-started machine: each finished cycle gives the kitchen's melting garnish a full new stock.</summary>
public class DrinkMakerLogic6Module : KitchenToolModule<DrinkMakerLogic6View>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;
    private readonly Ingredient _ingredient;
    private DrinkMakerModel? _drinkMakerModel;

    public DrinkMakerLogic6Module(Kitchen kitchen, DrinkMakerLogic6View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel? Model => _drinkMakerModel;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        // A level below 0 means locked. Returning here, before any event or input is hooked up, is
        // what lets Dispose leave early on a null model.
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, _view.SrMachine);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        // The constructor stores the scaled time in both Duration and MaxDuration. Only Duration
        // is overwritten further down, so MaxDuration still holds the cycle length: a shop time of
        // 4 with a factor of 0.5 leaves 2 there.
        _drinkMakerModel = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type) * model.CookingFactor, _ingredient)
        {
            IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
            IsCupUpgraded = _shopManager.IsUpgraded(_view.CupType, info),
            WithCup = _view.WithCup,
        };
        _kitchen.DrinkMakers = new Observable[] { _drinkMakerModel };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = _drinkMakerModel;
        // Any negative value reads as idle, so the first tap is accepted. IsReady must be true
        // along with it, or the first Step would see a negative Duration and complete a cycle that
        // never ran.
        _drinkMakerModel.Duration = -10f;
        _drinkMakerModel.IsReady = true;
        _gameManager.PAUSED += OnPaused;
        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
    }

    public override void Dispose()
    {
        // A null model means Initialize stopped at the lock check or never ran, so there is
        // nothing to undo.
        if (_drinkMakerModel == null) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.DrinkMaker != null)
        {
            _effectManager?.Kill(_view.DrinkMaker);
            _view.DrinkMaker.Model = null;
        }
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        _kitchen.DrinkMakers = null;
    }

    /// <summary>
    /// The glass view gets the model only now, not in Initialize, so it shows nothing of the
    /// machine until the start bar has ended. The handler removes itself because the binding is
    /// needed once.
    /// </summary>
    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }

    // The machine sound starts with the first resume of the level, once.
    private void OnPaused(bool paused)
    {
        if (paused) return;
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    private void OnMachineClicked(Renderer renderer)
    {
        var m = _drinkMakerModel!;
        // A Duration of exactly 0 still counts as running, so a tap is refused until Step has
        // taken it below 0 and the cycle has completed.
        if (m.Duration >= 0f) return;
        // The time is read again from the shop and the level model rather than from MaxDuration,
        // so the cycle uses the values in force at the tap.
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        _hapticManager.PerformFoodVibration();
        m.SetChanged();
    }

    public void Step(float deltaTime)
    {
        if (_drinkMakerModel == null) return;
        var m = _drinkMakerModel;
        // Tests for the step that crosses 0, before the subtraction changes Duration. With 0.01
        // left and a deltaTime of 0.02 both conditions hold and the view's effects are killed; an
        // idle machine at -10 fails the first one.
        if (m.Duration >= 0f && m.Duration - deltaTime < 0f && _view.DrinkMaker != null) _effectManager?.Kill(_view.DrinkMaker);
        m.Duration -= deltaTime;
        // Duration keeps falling while the machine idles, so the sign alone would repeat this
        // block on each step; IsReady limits it to one run per cycle. The garnish is restocked
        // only if the kitchen's model is a MeltingGranishModel, otherwise that part is skipped.
        if (m.Duration < 0f && !m.IsReady)
        {
            m.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
            (_kitchen.MeltingGranishModel as MeltingGranishModel)?.AddIngredient();
            _effectManager?.FireInstantCookEffect(_view.Kitchen, 0);
        }
        // Observers are notified on each step, idle ones included, which keeps views that draw
        // progress from Duration up to date.
        m.SetChanged();
    }
}

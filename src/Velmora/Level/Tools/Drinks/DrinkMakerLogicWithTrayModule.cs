/*
 * Runs one machine that delivers into the kitchen's trays instead of serving orders itself. A tap,
 * or Step on an automatic machine, enters OnMachineClicked, which loads Duration and clears
 * IsReady. Step then counts down and, on completion, offers the ingredient to each empty tray.
 * Duration below 0 means idle, and IsReady keeps the completion from running twice. Initialize
 * must come first: until it has built the model, and for a locked machine, Step, taps and Dispose
 * do nothing.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Trays;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A tap-started machine whose finished cycle puts its ingredient into every empty tray that
/// takes it; an automatic one starts again by itself while some tray is empty.
/// </summary>
public class DrinkMakerLogicWithTrayModule : KitchenToolModule<DrinkMakerLogicWithTrayView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private DrinkMakerModel? _drinkMakerModel;
    /// <summary>
    /// The kitchen whose slots play the tray effects, chosen once in Initialize. It affects only
    /// the effects; the trays filled are still those of the module's own kitchen.
    /// </summary>
    private KitchenType _effectKitchen;

    public DrinkMakerLogicWithTrayModule(Kitchen kitchen, DrinkMakerLogicWithTrayView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel? Model => _drinkMakerModel;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        _effectKitchen = _view.OverrideEffectKitchen ? _view.EffectKitchen : _view.Kitchen;
        // A level below 0 means locked: the machine is hidden and the model stays null, which
        // switches off Step and makes Dispose a no-op.
        if (_shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, _view.SrMachine);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);
        // Duration and MaxDuration both start as the scaled cycle time. Duration is replaced by
        // the idle value below, while MaxDuration keeps the full length for views that work out
        // progress.
        var m = new DrinkMakerModel(_shopManager.GetTime(_view.ToolType, info.Type) * model.CookingFactor, _ingredient)
        {
            IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info),
            IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info),
            WithCup = _view.WithCup,
        };
        _drinkMakerModel = m;
        _kitchen.DrinkMakers = new Observable[] { m };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = m;
        // A negative Duration makes the machine idle, and IsReady set to true stops the first Step
        // from treating that as a finished cycle and filling trays for free.
        m.Duration = -10f;
        m.IsReady = true;
        _gameManager.PAUSED += OnPaused;
        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _inputManager.Links?.LinkComponentList(UILinkKey.DrinkView, _view);
    }

    public override void Dispose()
    {
        // The model exists only if Initialize got past the lock check, so the links, events and
        // input undone below were set up only in that case.
        if (_drinkMakerModel == null) return;
        _inputManager.Links?.UnlinkComponentList(UILinkKey.DrinkView, _view);
        _gameManager.PAUSED -= OnPaused;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        if (_view.DrinkMaker != null)
        {
            _effectManager?.Kill(_view.DrinkMaker);
            _view.DrinkMaker.Model = null;
        }
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        _kitchen.DrinkMakers = null;
    }

    /// <summary>
    /// The glass view is bound once, when the start bar ends; until then it has no model from this
    /// module.
    /// </summary>
    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }

    // The tray machine stays quiet at the level start: it only sounds when a cycle starts.
    private void OnPaused(bool paused)
    {
        if (!paused) _gameManager.PAUSED -= OnPaused;
    }

    /// <summary>
    /// The renderer is not used, which is why Step can pass null to start an automatic cycle with
    /// the same sound, vibration and timing as a tap.
    /// </summary>
    private void OnMachineClicked(Renderer? renderer)
    {
        var m = _drinkMakerModel;
        // Refuses to restart a running cycle. Step relies on this, as it calls here on each step
        // while a matching tray is empty.
        if (m == null || m.Duration >= 0f) return;
        m.Duration = _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        _hapticManager.PerformFoodVibration();
        m.SetChanged();
    }

    /// <summary>
    /// The index is attached before filtering, so it stays the tray's position in the kitchen: with
    /// trays full, empty, empty the result carries 1 and 2, not 0 and 1. A null tray array gives no
    /// entries, and entries that are not a TrayModel are dropped.
    /// </summary>
    private IEnumerable<(int Index, TrayModel Tray)> EmptyTrays() =>
        (_kitchen.Trays ?? Array.Empty<Observable>()).Select((t, i) => (i, t as TrayModel)).Where(p => p.Item2 is { IsEmpty: true })!;

    /// <summary>
    /// Completion comes before the automatic check, so trays filled by this cycle no longer count
    /// as empty. If a matching tray is still empty afterwards, an automatic machine starts its next
    /// cycle within the same step; otherwise it idles until one empties.
    /// </summary>
    public void Step(float deltaTime)
    {
        var m = _drinkMakerModel;
        if (m == null) return;
        m.Duration -= deltaTime;
        // Duration goes on falling while idle, so IsReady is what confines the delivery to the
        // first step below 0.
        if (m.Duration < 0f && !m.IsReady)
        {
            m.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
            _hapticManager.PerformFoodVibration();
            _gameManager.AudioStrategy?.PlayClickType();
            // ToList fixes the set of trays before the first one is filled, so the changes made by
            // AddIngredient cannot alter which trays the loop visits.
            foreach (var (j, tray) in EmptyTrays().ToList())
            {
                // Only a tray that takes the ingredient counts as filled.
                if (!tray.AddIngredient(_view.Ingredient)) continue;
                // The tray's position picks the effect slot here and is also sent with the collect
                // event, so both depend on the order of the kitchen's trays.
                _effectManager?.FireInstantCookEffect(_effectKitchen, j);
                _gameManager.FireCollectIngredient(_ingredient, j);
            }
        }
        // A tray of another ingredient would never fill: it does not keep an automatic machine running.
        if (_view.IsAutomatic && EmptyTrays().Any(t => t.Tray.Ingredient == _view.Ingredient)) OnMachineClicked(null);
        // Runs on idle steps too, so bound views follow Duration without tracking cycle starts
        // themselves.
        m.SetChanged();
    }
}

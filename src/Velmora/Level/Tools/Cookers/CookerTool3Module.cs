/*
 * Runs a machine that fills several glasses from one timed cycle. A tap loads the single model,
 * Step counts its Duration down, and EndCycle fills the glasses as the countdown crosses zero. A
 * negative Duration means the machine is idle. Whether a glass is full is stored only in the
 * visibility of its scene object: EndCycle shows it and OnSpotClear hides it. Initialize must run
 * before taps or steps have any effect.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// The machine cooker: a tap on the idle machine starts a cycle; its end fills every empty
/// glass in use and puts the product on the glass's plate. Full glasses are left alone.
/// </summary>
public class CookerTool3Module : KitchenToolModule<CookerTool3View>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;
    private readonly Ingredient _ingredient;
    /// <summary>
    /// Null before Initialize and after Dispose; taps and steps check for that and do nothing.
    /// </summary>
    private CookerModel? _model;

    public CookerTool3Module(Kitchen kitchen, CookerTool3View view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public CookerModel? Model => _model;

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        // A visible glass counts as full, so all of them must start hidden or the first cycle
        // would pass them over.
        foreach (var glass in _view.SrGlasses) glass.SceneObject.SetActive(false);
        _effectManager?.PrepareGlasses(_view.SrGlasses);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, restaurant);
        // The negative start lets the first tap through and keeps Step from ending a cycle that
        // never began. The time is stored without CookingFactor, which the tap applies.
        _model = new CookerModel(_shopManager.GetTime(_view.ToolType, restaurant), 0f, 0f, model) { Duration = -1f };
        _kitchen.Cookers = new BaseCookerModel[] { _model };
        if (_view.Timer != null) _view.Timer.Model = _model;
        int a = _shopManager.GetAmount(_view.ToolType, restaurant);
        // The shop amount opens the first plates, and EndCycle uses the same amount to limit the
        // glasses.
        for (int i = 0; i < _view.Plates.Length; i++) _view.Plates[i].SetActive(i < a);
        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrMachine);
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrGlasses.Length > 0 ? _view.SrGlasses[0] : null);
        if (_view.SrMachine != null) _inputManager.Links?.Link(UILinkKey.CookerTool3Machine, _view.SrMachine);
    }

    public override void Dispose()
    {
        _inputManager.Links?.Unlink(UILinkKey.CookerTool3Machine);
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType);
        if (_view.Timer != null) _view.Timer.Model = null;
        _model = null;
        _kitchen.Cookers = null;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        foreach (var glass in _view.SrGlasses)
        {
            _effectManager?.Kill(glass);
            glass.SceneObject.SetActive(false);
        }
        _gameManager.SPOT_CLEAR -= OnSpotClear;
    }

    private void OnMachineClicked(Renderer renderer)
    {
        _effectManager?.SelectItem(renderer);
        // The pulse above plays even for a refused tap. A cycle starts only when the countdown is
        // below zero and the last product has been removed.
        if (_model == null || _model.Duration >= 0f || !_model.IsEmpty()) return;
        _model.AddFood(_ingredient);
        // A factor of 0 brings Duration to 0, so with a positive step time the Step call below
        // ends the cycle at once. Any longer cycle simply loses its first step here.
        _model.Duration *= _gameManager.Model.CookingFactor;
        _model.SetChanged();
        _effectManager?.FireInstantCookEffect(_view.Kitchen, 0);
        // A cycle of no length completes within the tap.
        Step(_gameManager.Clock.StepDelta);
    }

    /// <summary>Runs the machine's cycle for one step of the level.</summary>
    public void Step(float deltaTime)
    {
        if (_model == null) return;
        // True only on the step that crosses zero: 0.01 left with a step of 0.02 ends the cycle.
        // Landing exactly on 0 waits for the next step.
        if (_model.Duration >= 0f && _model.Duration - deltaTime < 0f) EndCycle();
        // Read before this step's SetChanged, so the objects follow what the timer already showed.
        // Without a timer the inactive set stays on.
        bool timerShown = _view.Timer?.SceneObject.ActiveSelf ?? false;
        foreach (var o in _view.GoActives) o.SetActive(timerShown);
        foreach (var o in _view.GoInactives) o.SetActive(!timerShown);
        _model.Duration -= deltaTime;
        // Duration keeps falling while the machine is idle, so IsReady is what stops the sound
        // from repeating on every step.
        if (_model.Duration < 0f && !_model.IsReady)
        {
            _model.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
        }
        if (_model.Duration > 0f) _gameManager.AudioStrategy?.PlayBoiling(_view.Kitchen);
        else _gameManager.AudioStrategy?.StopSoupBoiling(_view.Kitchen);
        _model.SetChanged();
    }

    private void EndCycle()
    {
        int a = _shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type);
        var spots = _kitchen.Spots;
        for (int i = 0; i < _view.SrGlasses.Length; i++)
        {
            var glass = _view.SrGlasses[i].SceneObject;
            // Remembered before SetActive, which would hide the difference between a glass already
            // full and one filled now. With an amount of 2 and glass 0 full, only glass 1 gets the
            // effect and the product.
            bool was = glass.ActiveSelf;
            glass.SetActive(i < a);
            if (!glass.ActiveSelf || was) continue;
            _effectManager?.ShowGlass(_view.SrGlasses[i], i < _view.Scales.Length ? _view.Scales[i] : 1f);
            // Glass and plate share an index; a glass with no plate at its index is shown but adds
            // no product.
            if (spots != null && i < spots.Length) spots[i].Add(_ingredient);
        }
        // Runs even if no glass was empty, so that cycle's product is lost, and the emptied model
        // accepts the next tap.
        _model!.RemoveFood();
    }

    private void OnSpotClear(int index, KitchenType kitchen)
    {
        // Hiding the glass is what marks it empty for the next EndCycle.
        if (kitchen == _view.Kitchen && index >= 0 && index < _view.SrGlasses.Length) _view.SrGlasses[index].SceneObject.SetActive(false);
    }
}

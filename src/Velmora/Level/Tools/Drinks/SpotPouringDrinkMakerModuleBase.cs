/*
 * Runs a pouring machine from one countdown, the model's Duration: zero or more means a cycle is
 * running, below zero means idle. A subclass builds the model, hands it to Publish and then calls
 * Subscribe; StartIfIdle later sets the countdown going and Step lowers it. The step that takes it
 * below zero calls Pour, which puts the drink on matching plates. Dispose undoes both set-up calls
 * and goes by the model field to tell whether they ran.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine whose finished cycle pours its drink onto up to the bought amount of plates topped
/// with its linked ingredient; a drink that finds no plate is lost.
/// </summary>
public abstract class SpotPouringDrinkMakerModuleBase<TView> : KitchenToolModule<TView>, ILevelStep where TView : DrinkMakerWithSpotsLogic1View
{
    [Inject] protected AudioManager _audioManager = null!;

    protected readonly Ingredient _ingredient;
    protected DrinkMakerModel? _drinkMakerModel;

    protected SpotPouringDrinkMakerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public DrinkMakerModel? Model => _drinkMakerModel;

    /// <summary>Whether each pour plays the instant-cook effect on its plate.</summary>
    protected virtual bool EffectPerPlate => false;

    /// <summary>
    /// Reads both inputs anew, so a changed cooking factor counts from the next start. A shop time
    /// of 4 with a factor of 0.5 gives 2.
    /// </summary>
    protected float CycleTime() =>
        _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;

    /// <summary>Publishes the model and subscribes; the caller has set up the model already.</summary>
    protected void Publish(DrinkMakerModel m)
    {
        // The glass is left out here: it gets the model in OnStartBarEnded and does not follow the
        // machine before then.
        _drinkMakerModel = m;
        _kitchen.DrinkMakers = new Observable[] { m };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = m;
    }

    protected void Subscribe()
    {
        _gameManager.PAUSED += OnPaused;
        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.SPOT_CLEAR += OnSpotClear;
        _inputManager.Links?.LinkComponentList(UILinkKey.DrinkView, _view);
    }

    public override void Dispose()
    {
        // No model means Publish was not reached, as for a locked item, so there is nothing to
        // undo.
        if (_drinkMakerModel == null) return;
        _inputManager.Links?.UnlinkComponentList(UILinkKey.DrinkView, _view);
        if (_view.DrinkMaker != null)
        {
            _view.DrinkMaker.Model = null;
            _effectManager?.Kill(_view.DrinkMaker);
        }
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        _kitchen.DrinkMakers = null;
        _gameManager.PAUSED -= OnPaused;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _gameManager.SPOT_CLEAR -= OnSpotClear;
    }

    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }

    private void OnPaused(bool paused)
    {
        if (paused) return;
        // Unsubscribes on the first resume, so later pauses do not play the machine sound again.
        _gameManager.PAUSED -= OnPaused;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
    }

    protected abstract void OnMachineClicked(Renderer renderer);

    protected virtual void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen == _view.Kitchen && index >= 0 && index < _view.PlateFoods.Length) _view.PlateFoods[index].SetActive(false);
    }

    /// <summary>Starts a full cycle when the machine is idle.</summary>
    protected bool StartIfIdle()
    {
        var m = _drinkMakerModel;
        if (m == null || m.Duration >= 0f) return false;
        m.Duration = CycleTime();
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        return true;
    }

    public void Step(float deltaTime)
    {
        var m = _drinkMakerModel;
        if (m == null) return;
        // Tests the crossing before subtracting, so a cycle pours once: at 0.01 a step of 0.016
        // pours and leaves -0.006, and the next step starts below zero.
        if (m.Duration >= 0f && m.Duration - deltaTime < 0f) Pour();
        m.Duration -= deltaTime;
        // IsReady keeps the sound from repeating while Duration goes on falling; StartIfIdle
        // clears it for the next cycle.
        if (m.Duration < 0f && !m.IsReady)
        {
            m.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
        }
        m.SetChanged();
    }

    private void Pour()
    {
        if (_view.DrinkMaker != null) _effectManager?.Kill(_view.DrinkMaker);
        int n = _shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type);
        var spots = _kitchen.Spots;
        if (spots == null) return;
        // With an amount of 3 and two matching plates, the third search gives -1 and ends the
        // pour.
        for (int k = 0; k < n; k++)
        {
            // A filled plate's top is now the drink, so the next round finds the next linked plate.
            int i = Array.FindIndex(spots, s => s.LastIngredient == _view.LinkedIngredient);
            if (i < 0) return;
            if (i < _view.PlateFoods.Length) _view.PlateFoods[i].SetActive(true);
            // The plate is filled before the event fires, so listeners find the drink already on
            // it.
            spots[i].Add(_ingredient);
            _gameManager.FireCollectIngredient(_ingredient, i);
            if (EffectPerPlate) _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
        }
    }
}

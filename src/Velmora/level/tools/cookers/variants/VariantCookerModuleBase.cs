/*
 * Drives the pans of a cooker from level start to disposal and leaves the rules that vary to
 * virtual methods. Initialize asks BeforeStart, builds the models through PanCount and
 * CreateCooker, stores them in the kitchen's Cookers, and then hooks up taps, ticks and links.
 * Each fixed step passes every pan through Tick, and a tap goes through OnTap to Serve. Both paths
 * work on the same models, whose falling Duration tells raw, cooked and spent loads apart. Dispose
 * undoes the setup only if Initialize ran to its end.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.UI.Links;
using Velmora.Effects;

namespace Velmora.Level.Tools;

/// <summary>
/// Shared pan handling of the cooker variants: pans from the shop amount, the countdown on the
/// fixed step and tap dispatch. Each variant overrides where food goes and which rule of the
/// countdown it bends.
/// </summary>
public abstract class VariantCookerModuleBase<TView> : KitchenToolModule<TView> where TView : CookerViewBase
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected ToolInput _inputManager = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected IToolShop _shopManager = null!;
    [Inject] protected AudioManager _audioManager = null!;
    [Inject] protected EffectManager? _effectManager = null;

    /// <summary>
    /// True from the end of Initialize until Dispose, so an idle tool is not torn down.
    /// </summary>
    private bool _started;

    protected VariantCookerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
    }

    protected RestaurantType Restaurant => _gameManager.Model.Info.Type;

    protected float CookingTime => _shopManager.GetTime(_view.ToolType, Restaurant) * _gameManager.Model.CookingFactor;

    /// <summary>
    /// Falls back to 0 when the config has no fire time.
    /// </summary>
    protected float FireTime => _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;

    /// <summary>
    /// Read both when subscribing and when unsubscribing, so an override must give the same answer
    /// each time or the handler stays attached.
    /// </summary>
    protected virtual bool UsesSpotClear => true;

    /// <summary>Cooked and not yet burnt.</summary>
    protected static bool IsReadyLoad(BaseCookerModel c) => c.Duration > 0f && c.Duration <= c.BurntDuration;

    /// <summary>
    /// Called once per pan, so an override can supply another model type for the whole set.
    /// </summary>
    protected virtual BaseCookerModel CreateCooker() =>
        new CookerModel(CookingTime, _gameManager.Model.RedTimerValue, FireTime, _gameManager.Model);

    /// <summary>How many pans get a model; more than the view holds is cut.</summary>
    protected virtual int PanCount() => Math.Clamp(_shopManager.GetAmount(_view.ToolType, Restaurant), 0, _view.SrCookers.Length);

    /// <summary>
    /// Pans from count upward are hidden with their timers; a view with fewer timers than pans is
    /// allowed.
    /// </summary>
    protected virtual void ShowPans(int count)
    {
        for (int i = 0; i < _view.SrCookers.Length; i++)
        {
            _view.SrCookers[i].SceneObject.SetActive(i < count);
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].SceneObject.SetActive(i < count);
        }
    }

    /// <summary>Runs before the pans are built; false leaves the tool idle for the level.</summary>
    protected virtual bool BeforeStart() => true;

    /// <summary>Runs once the cookers exist and are bound.</summary>
    protected virtual void AfterStart(BaseCookerModel[] cookers)
    {
    }

    public override void Initialize()
    {
        if (!BeforeStart()) return;
        int count = PanCount();
        ShowPans(count);
        var cookers = new BaseCookerModel[count];
        for (int i = 0; i < count; i++) cookers[i] = CreateCooker();
        // Stored before taps are registered, because the tap handler looks the pan up in this
        // array.
        _kitchen.Cookers = cookers;
        for (int i = 0; i < count; i++)
        {
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = cookers[i];
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
        }
        // Runs before the tick is subscribed, so changes made here are in place for the first
        // countdown step.
        AfterStart(cookers);
        _timer.FIXED_TICK += OnFIXED_TICK;
        if (UsesSpotClear) _gameManager.SPOT_CLEAR += OnSpotClear;
        ToolLinks.Link(_inputManager.Links, _view.ToolType, count > 0 ? _view.SrCookers[0] : null, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        _started = true;
    }

    public override void Dispose()
    {
        if (!_started) return;
        _started = false;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        var cookers = _kitchen.Cookers;
        for (int i = 0; cookers != null && i < cookers.Length && i < _view.SrCookers.Length; i++)
        {
            if (i < _view.CookerTimers.Length)
            {
                _view.CookerTimers[i].Model = null;
                _view.CookerTimers[i].SceneObject.SetActive(false);
            }
            _effectManager?.Kill(_view.SrCookers[i]);
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        // OnDispose runs after this, so an override can no longer reach the pans through the
        // kitchen.
        _kitchen.Cookers = null;
        OnDispose();
        if (UsesSpotClear) _gameManager.SPOT_CLEAR -= OnSpotClear;
        _timer.FIXED_TICK -= OnFIXED_TICK;
    }

    protected virtual void OnDispose()
    {
    }

    private void OnFIXED_TICK()
    {
        if (_gameManager.IsPaused || _kitchen.Cookers == null) return;
        // Tick gets both values: scaled drives the countdown, and the plain step sets the margin
        // for the ready mark.
        float step = _gameManager.Clock.FixedDeltaTime;
        float scaled = step * _gameManager.Clock.TimeScale;
        var cookers = _kitchen.Cookers;
        for (int i = 0; i < cookers.Length; i++) Tick(cookers[i], i, step, scaled);
    }

    /// <summary>One pan's countdown for one fixed step.</summary>
    protected virtual void Tick(BaseCookerModel c, int index, float step, float scaled)
    {
        // A pan below zero is finished or idle and skips the whole step, including the hooks and
        // the change notice.
        if (c.Duration < 0f) return;
        c.Duration -= scaled;
        // The hook comes before the ready, hold and burn checks, so a Duration it changes is
        // judged in this same step.
        AfterCountdown(c, index);
        MarkReady(c, step);
        // The hold must precede the burn check. A count of 0.11 less 0.02 gives 0.09, is lifted to
        // 0.1, and so never reaches the burnt event.
        if (c.IsBurnProof || !CanBurn) c.Duration = Math.Max(c.Duration, 0.1f);
        if (c.Duration <= 0f && RaisesBurnt) FireBurnt(c);
        c.SetChanged();
    }

    protected virtual void AfterCountdown(BaseCookerModel c, int index)
    {
    }

    /// <summary>False holds every load just above zero so it stays cooked.</summary>
    protected virtual bool CanBurn => true;

    protected virtual bool RaisesBurnt => true;

    protected void MarkReady(BaseCookerModel c, float step)
    {
        // Waits until the count is more than one plain step past BurntDuration, then marks once.
        // With BurntDuration 4 and a step of 0.02, 3.99 is not marked but 3.97 is, although
        // IsReadyLoad already accepts 4.
        if (c.Duration < c.BurntDuration - step && !c.IsReady)
        {
            _audioManager.PlaySound(SoundType.FoodCooked);
            c.IsReady = true;
        }
    }

    /// <summary>Raises the burnt event for a pan that holds food; the don't-burn goal watches pans itself.</summary>
    protected void FireBurnt(BaseCookerModel c)
    {
        if (c.GetIngredient() == Ingredient.None) return;
        if (_gameManager.Model.Info.SecondaryGoal == SecondaryGoalType.DontBurn) return;
        _gameManager.FireIngredientBurnt();
    }

    private void OnCookerClicked(Renderer renderer)
    {
        // Pan renderers and models share one index; a renderer outside the pans gives -1 and the
        // tap is dropped.
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null || i < 0 || i >= cookers.Length) return;
        OnTap(cookers[i], i, renderer);
    }

    /// <summary>Default tap: counting pans pulse, and a ready load is served.</summary>
    protected virtual void OnTap(BaseCookerModel c, int index, Renderer pan)
    {
        if (c.Duration <= 0f) return;
        // The pulse comes before the ready test, so raw food also reacts to a tap although it is
        // not served.
        Pulse(pan, index);
        if (!IsReadyLoad(c)) return;
        Serve(c, index);
    }

    /// <summary>
    /// A pan without a recorded scale pulses from 1.
    /// </summary>
    protected void Pulse(Renderer pan, int index) =>
        _effectManager?.SelectItem(pan, index < _view.Scales.Length ? _view.Scales[index] : 1f);

    /// <summary>Moves a ready load onward; leaves it in the pan when nothing can take it.</summary>
    protected abstract void Serve(BaseCookerModel c, int index);

    /// <summary>
    /// Searches this kitchen's plates in index order for one whose last ingredient is the given
    /// one; -1 means no plates or no match.
    /// </summary>
    protected int FirstPlateTopped(Ingredient top)
    {
        var spots = _kitchen.Spots;
        if (spots == null) return -1;
        for (int p = 0; p < spots.Length; p++)
            if (spots[p].LastIngredient == top) return p;
        return -1;
    }

    /// <summary>
    /// An index outside the array is ignored, so a plate without a drawn object needs no check by
    /// the caller.
    /// </summary>
    protected static void ShowAt(Engine.Scenes.SceneObject[] objects, int index, bool shown)
    {
        if (index >= 0 && index < objects.Length) objects[index].SetActive(shown);
    }

    /// <summary>
    /// Reacts only to its own kitchen; an override is needed when the food lies on another
    /// kitchen's plates.
    /// </summary>
    protected virtual void OnSpotClear(int index, KitchenType kitchen)
    {
        if (kitchen == _view.Kitchen) ShowAt(_view.PlateFoods, index, false);
    }
}

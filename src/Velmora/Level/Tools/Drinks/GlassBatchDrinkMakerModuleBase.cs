/*
 * Shares the cycle, the glasses and the serving between batch machines, while subclasses supply
 * the model, the tap reaction and optional hooks. Step counts the model's Duration down and shows
 * the glasses on the step that crosses 0. A tapped glass, or an automatic completion, goes through
 * OnJuiceClicked, which asks the game manager for an order, finishes it and hides the glass. The
 * scene's active flag on each glass is the only record of which drinks are left. Initialize must
 * run before the rest takes effect, and a null model marks a machine that was never built.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine that fills a batch of serving glasses in one cycle: the glasses appear when the
/// cycle ends and each one goes to the most urgent order that wants the drink. The machines
/// differ in how a cycle starts and what a tap on the machine itself does.
/// </summary>
public abstract class GlassBatchDrinkMakerModuleBase<TView> : KitchenToolModule<TView>, ILevelStep where TView : DrinkMakerLogic1View
{
    [Inject] protected AudioManager _audioManager = null!;

    protected readonly Ingredient _ingredient;
    /// <summary>
    /// Null until Initialize completes its build, and for good on a machine that hides when locked;
    /// Step and Dispose test it before doing anything.
    /// </summary>
    protected DrinkMakerModel? _drinkMakerModel;

    protected GlassBatchDrinkMakerModuleBase(Kitchen kitchen, TView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    /// <summary>True when a locked machine hides itself and builds nothing.</summary>
    protected virtual bool HidesWhenLocked => false;

    /// <summary>The machine's model, made from the shop's cycle time before the cooking factor.</summary>
    protected abstract DrinkMakerModel CreateModel(float shopTime, float cookingFactor);

    protected abstract void OnMachineClicked(Renderer renderer);

    /// <summary>Called when glass <paramref name="glass"/> appears at the end of a cycle.</summary>
    protected virtual void OnGlassShown(int glass)
    {
    }

    /// <summary>Called once glass <paramref name="glass"/> has a matching order, before it is served.</summary>
    protected virtual void OnServing(int glass)
    {
    }

    /// <summary>Called after a glass went to its order.</summary>
    protected virtual void OnServed(DrinkMakerModel model)
    {
    }

    protected virtual void OnInitialized()
    {
    }

    protected virtual void OnDisposed()
    {
    }

    protected float CycleTime() =>
        _shopManager.GetTime(_view.ToolType, _gameManager.Model.Info.Type) * _gameManager.Model.CookingFactor;

    /// <summary>Starts a new cycle of the full length with the machine's sound.</summary>
    protected void StartCycle(DrinkMakerModel m)
    {
        // MaxDuration is left alone and only the countdown is reloaded. Clearing IsReady re-arms
        // the completion in Step; without it the cycle would end with no sound.
        m.Duration = CycleTime();
        m.IsReady = false;
        _gameManager.AudioStrategy?.DrinkMakerPlay(_view.ToolType);
        m.SetChanged();
    }

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var info = model.Info;
        // The clamp keeps the loops inside the glass array: a shop amount of 5 with 3 glasses in
        // the scene gives 3, and a negative amount gives 0.
        int amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, info.Type), 0, _view.SrGlasses.Length);
        // Must return before anything is registered or subscribed, since Dispose skips its cleanup
        // when the model is null. Machines that leave HidesWhenLocked false are built even at a
        // level below 0.
        if (HidesWhenLocked && _shopManager.GetLevel(_view.ToolType, info) < 0)
        {
            _view.SceneObject.SetActive(false);
            return;
        }
        if (HidesWhenLocked) ToolUnlock.Show(_shopManager, _effectManager, _view.ToolType, info, _view.SrMachine);
        // Only glasses within the shop amount take taps, yet the next line hides the whole row, so
        // spare glasses do not stay visible from the scene.
        for (int i = 0; i < amount; i++) _inputManager.Register(_view.SrGlasses[i], OnJuiceClicked);
        foreach (var glass in _view.SrGlasses) glass.SceneObject.SetActive(false);
        _effectManager?.PrepareGlasses(_view.SrGlasses);
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, info.Type);

        // The time is passed unscaled with the factor beside it, so each subclass decides how the
        // two reach Duration and MaxDuration, and whether the machine starts running or idle.
        var m = CreateModel(_shopManager.GetTime(_view.ToolType, info.Type), model.CookingFactor);
        m.IsUpgraded = _shopManager.IsUpgraded(_view.ToolType, info);
        m.WithCup = _view.WithCup;
        m.IsCupUpgraded = _shopManager.IsUpgraded(_view.GlassToolType, info);
        _drinkMakerModel = m;
        _kitchen.DrinkMakers = new Velmora.Core.Observable[] { m };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = m;

        if (_view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        // The hook runs with the model, input and events in place, so a subclass may use
        // _drinkMakerModel here; OnDisposed likewise runs before the views are unbound.
        OnInitialized();
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrGlasses.Length > 0 ? _view.SrGlasses[0] : null, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
    }

    public override void Dispose()
    {
        // Without a model nothing was linked or subscribed, so there is nothing to take back.
        if (_drinkMakerModel == null) return;
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType, UILinkKey.DrinkView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.DrinkElementsKitchen1), _view.SrGlasses);
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        OnDisposed();
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = null;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        if (_view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        foreach (var glass in _view.SrGlasses)
        {
            _inputManager.Unregister(glass);
            glass.SceneObject.SetActive(false);
        }
        _kitchen.DrinkMakers = null;
    }

    public void Step(float deltaTime)
    {
        if (_drinkMakerModel == null) return;
        var m = _drinkMakerModel;
        // Catches the one step that crosses 0 and must look at Duration before the subtraction.
        // With 0.01 left and a deltaTime of 0.02 the glasses appear now; a machine idling at -10
        // fails the first test, so served glasses do not come back.
        if (m.Duration >= 0f && m.Duration - deltaTime < 0f) ShowGlasses();
        m.Duration -= deltaTime;
        // Duration stays negative after the cycle, so IsReady keeps the sound to one per cycle. A
        // model created with IsReady true and a negative Duration skips this until its first
        // cycle.
        if (m.Duration < 0f && !m.IsReady)
        {
            m.IsReady = true;
            _audioManager.PlaySound(SoundType.FoodCooked);
        }
        m.SetChanged();
    }

    // The batch is done: as many glasses as the shop amount appear, each with a small shake.
    private void ShowGlasses()
    {
        // The amount is read afresh for each batch, with the same clamp as in Initialize.
        int amount = Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, _view.SrGlasses.Length);
        for (int i = 0; i < _view.SrGlasses.Length; i++)
        {
            bool was = _view.SrGlasses[i].SceneObject.ActiveSelf;
            _view.SrGlasses[i].SceneObject.SetActive(i < amount);
            // A glass left over from the last batch stays as it is, without a new effect. With an
            // amount of 3 and glass 0 still showing, only glasses 1 and 2 get the hook and the
            // animation.
            if (i >= amount || was) continue;
            OnGlassShown(i);
            _effectManager?.ShowGlass(_view.SrGlasses[i], GlassScale(i));
        }
    }

    /// <summary>
    /// Glasses beyond the end of Scales use a scale of 1, so an empty array is valid.
    /// </summary>
    private float GlassScale(int i) => i < _view.Scales.Length ? _view.Scales[i] : 1f;

    private void OnJuiceClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrGlasses, renderer as SpriteRenderer);
        // A renderer outside the row gives -1, and a hidden glass holds no drink; both are
        // ignored.
        if (i < 0 || !_view.SrGlasses[i].SceneObject.ActiveSelf) return;
        // With no order for the ingredient the method stops before any change, so the glass stays
        // on show and can be tapped again later.
        if (!_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient })) return;

        OnServing(i);
        _effectManager?.SelectItem(_view.SrGlasses[i], GlassScale(i));
        _effectManager?.FlyItemToOrder(_view.SrGlasses[i].SceneObject, _gameManager, order, dish);
        _effectManager?.Kill(_view.SrGlasses[i]);
        _gameManager.FireCollectIngredient(_ingredient, i);
        _gameManager.FinishOrder(order, dish);
        _gameManager.FireGiveDish(new[] { _ingredient });
        // Hidden only after the fly effect has been given the scene object and the order is
        // finished. From here the glass counts as empty until ShowGlasses turns it on again, and
        // OnServed already sees it that way.
        _view.SrGlasses[i].SceneObject.SetActive(false);
        OnServed(_drinkMakerModel!);
    }

    /// <summary>
    /// The index is not used: the first filled glass of the matching kitchen is served, whichever
    /// dish was named.
    /// </summary>
    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen == _view.Kitchen) ServeFirstShown();
    }

    /// <summary>
    /// Takes the same path as a tap, so it too does nothing when no order wants the drink or no
    /// glass is showing.
    /// </summary>
    protected void ServeFirstShown()
    {
        var glass = _view.SrGlasses.FirstOrDefault(g => g.SceneObject.ActiveSelf);
        if (glass != null) OnJuiceClicked(glass);
    }

    /// <summary>
    /// Binds the glass view once, after the start bar, then unsubscribes; Dispose removes the
    /// handler as well, in case the level closes before that.
    /// </summary>
    private void OnStartBarEnded()
    {
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = _drinkMakerModel;
    }
}

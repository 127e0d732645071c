/*
 * Runs a soup pot as a countdown held in a SoupModel, which the pot and glass views also receive
 * as their model. A tap on the machine, or Step itself on an automatic pot, starts the countdown;
 * Step lowers it each frame and calls FillBowls in the one step where it passes below zero. A full
 * bowl is simply an active scene object, so no separate count of bowls is kept. Tapping a bowl
 * offers its soup to the orders and hides the bowl if one accepts. Initialize must run before the
 * taps and steps, and Dispose undoes its registrations and links.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Soup;

/// <summary>
/// The soup pot: a tap (or the pot itself, when automatic) starts a batch; a finished batch
/// fills the bowls up to the bought amount, and each full bowl goes to an order on a tap.
/// </summary>
public class SoupLogicModule : KitchenToolModule<SoupLogicView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;

    private readonly Ingredient _ingredient;
    private SoupModel? _drinkMakerModel;
    /// <summary>
    /// Holds back an automatic pot: set when the machine is triggered and cleared by a bowl tap, so
    /// the pot does not start batch after batch by itself.
    /// </summary>
    private bool _isClicked;
    /// <summary>
    /// The boiling state of the last step, kept so that the sound starts and stops only when the
    /// state changes.
    /// </summary>
    private bool _boiling;

    public SoupLogicModule(Kitchen kitchen, SoupLogicView view) : base(kitchen, view)
    {
        _ingredient = view.Ingredient;
    }

    public SoupModel? Model => _drinkMakerModel;

    /// <summary>
    /// Limited to the bowls that exist: with 3 bowls, a shop amount of 5 gives 3, and a negative
    /// amount gives 0, so loops up to it stay inside SrGlasses.
    /// </summary>
    private int Amount => Math.Clamp(_shopManager.GetAmount(_view.ToolType, _gameManager.Model.Info.Type), 0, _view.SrGlasses.Length);

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        model.PricesMap[_ingredient] = _shopManager.GetPrice(_view.GlassToolType, restaurant);
        // A negative duration means idle. Starting at -1 lets the first tap begin a batch and
        // keeps Step from filling bowls before anything was cooked.
        var m = new SoupModel(_shopManager.GetTime(_view.ToolType, restaurant), _ingredient) { Duration = -1f, IsReady = true };
        _drinkMakerModel = m;
        _kitchen.DrinkMakers = new Observable[] { m };
        if (_view.DrinkMaker != null) _view.DrinkMaker.Model = m;
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = m;
        _gameManager.AUTO_COMPLETE_DISH += OnAutoCompleteDish;
        int amount = Amount;
        foreach (var plate in _view.Plates) plate.SetActive(false);
        // Only bought bowls get a tap handler and a plate. Plates may be fewer than bowls, hence
        // the separate bound check.
        for (int i = 0; i < amount; i++)
        {
            if (i < _view.Plates.Length) _view.Plates[i].SetActive(true);
            _inputManager.Register(_view.SrGlasses[i], OnItemClicked);
        }
        foreach (var bowl in _view.SrGlasses) bowl.SceneObject.SetActive(false);
        _effectManager?.PrepareGlasses(_view.SrGlasses);
        if (!_view.IsAutomatic && _view.SrMachine != null) _inputManager.Register(_view.SrMachine, OnMachineClicked);
        ToolLinks.Link(_inputManager.Links, _view.ToolType, _view.SrMachine);
        ToolLinks.Link(_inputManager.Links, _view.GlassToolType, _view.SrGlasses.FirstOrDefault());
    }

    public override void Dispose()
    {
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType);
        ToolLinks.Unlink(_inputManager.Links, _view.GlassToolType);
        if (_view.DrinkMaker != null)
        {
            _view.DrinkMaker.Model = null;
            _effectManager?.Kill(_view.DrinkMaker);
        }
        if (_view.DrinkMakerGlass != null) _view.DrinkMakerGlass.Model = null;
        if (_view.SrMachine != null) _effectManager?.Kill(_view.SrMachine);
        _kitchen.DrinkMakers = null;
        _gameManager.AUTO_COMPLETE_DISH -= OnAutoCompleteDish;
        // Mirrors the condition used in Initialize, since an automatic pot never registered its
        // machine.
        if (!_view.IsAutomatic && _view.SrMachine != null) _inputManager.Unregister(_view.SrMachine);
        foreach (var bowl in _view.SrGlasses)
        {
            _effectManager?.Kill(bowl);
            _inputManager.Unregister(bowl);
            bowl.SceneObject.SetActive(false);
        }
        // The looping sound is stopped here if the level ends mid-batch, as no further Step would
        // do it.
        if (_boiling) _gameManager.AudioStrategy?.StopSoupBoiling(_view.Kitchen);
    }

    private void OnMachineClicked(Renderer? renderer)
    {
        var m = _drinkMakerModel;
        if (m == null) return;
        _isClicked = true;
        if (_view.SrMachine != null) _effectManager?.SelectItem(_view.SrMachine);
        // The tap still shows its selection effect during a batch, but the running countdown is
        // not reset.
        if (m.Duration >= 0f) return;
        m.Duration = m.MaxDuration * _gameManager.Model.CookingFactor;
        m.IsReady = false;
        m.SetChanged();
        if (_view.NeedToAnimate && !_view.IsAutomatic && !_view.AnimateByHeight && _view.DrinkMaker != null)
            _effectManager?.MakeSoup(_view.DrinkMaker, m.MaxDuration);
    }

    public void Step(float deltaTime)
    {
        var m = _drinkMakerModel;
        if (m == null) return;
        // True only in the step that crosses zero: 0.01 left with a delta of 0.02 fills the bowls,
        // and the next step starts from -0.01 and fails the first test. It must be tested before
        // the subtraction below.
        if (m.Duration >= 0f && m.Duration - deltaTime < 0f) FillBowls(m);
        m.Duration -= deltaTime;
        bool boiling = m.Duration > 0f;
        if (boiling != _boiling)
        {
            _boiling = boiling;
            if (boiling) _gameManager.AudioStrategy?.PlayBoiling(_view.Kitchen);
            else _gameManager.AudioStrategy?.StopSoupBoiling(_view.Kitchen);
        }
        // When fewer bowls are bought than exist, the active count never reaches the array length,
        // so it is then the flag alone that stops a restart.
        if (_view.IsAutomatic && !_isClicked && _view.SrGlasses.Count(b => b.SceneObject.ActiveSelf) < _view.SrGlasses.Length)
            OnMachineClicked(_view.SrMachine);
        m.SetChanged();
    }

    private void FillBowls(SoupModel m)
    {
        if (_view.DrinkMaker != null) _effectManager?.Kill(_view.DrinkMaker);
        int amount = Amount;
        for (int i = 0; i < _view.SrGlasses.Length; i++)
        {
            var bowl = _view.SrGlasses[i].SceneObject;
            // Read before the bowl is switched on, so that only newly filled bowls play the
            // appearing effect. With an amount of 3 and bowls 0 and 2 still full, only bowl 1
            // plays it.
            bool was = bowl.ActiveSelf;
            bowl.SetActive(i < amount);
            if (i < amount && !was) _effectManager?.ShowGlass(_view.SrGlasses[i], Scale(i));
        }
        m.IsReady = true;
        _audioManager.PlaySound(SoundType.FoodCooked);
    }

    /// <summary>
    /// Scales are taken from the bowls when the view wakes; 1 stands in for a bowl that has none
    /// recorded.
    /// </summary>
    private float Scale(int i) => i < _view.Scales.Length ? _view.Scales[i] : 1f;

    private void OnItemClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrGlasses, renderer as SpriteRenderer);
        if (i < 0) return;
        _effectManager?.SelectItem(renderer, Scale(i));
        // Without a matching order the bowl stays full, having shown only its selection effect.
        if (_gameManager.CheckOnFinishOrder(out int order, out int dish, new[] { _ingredient }))
        {
            _effectManager?.FlyItemToOrder(renderer.SceneObject, _gameManager, order, dish);
            _gameManager.FireGiveDish(new[] { _ingredient });
            _gameManager.FinishOrder(order, dish);
            _gameManager.FireCollectIngredient(_ingredient, i);
            // Effects on the bowl are ended before it is hidden, after the flight to the order has
            // been started from it.
            _effectManager?.Kill(renderer);
            renderer.SceneObject.SetActive(false);
        }
        // Cleared whether or not an order took the soup, which lets an automatic pot trigger again
        // on its next step.
        _isClicked = false;
    }

    private void OnAutoCompleteDish(KitchenType kitchen, int index)
    {
        if (kitchen != _view.Kitchen) return;
        // Serves the first visible bowl exactly as a tap would; the index is not used, and nothing
        // happens when no bowl is full.
        var bowl = _view.SrGlasses.FirstOrDefault(b => b.SceneObject.ActiveInHierarchy);
        if (bowl != null) OnItemClicked(bowl);
    }
}

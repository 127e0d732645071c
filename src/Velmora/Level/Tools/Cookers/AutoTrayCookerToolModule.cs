/*
 * Cooks whole batches, one ingredient per plate food group, and shares them out over the trays of
 * the groups' kitchens. Initialize creates the cooker models, subscribes to their events and
 * stores them in the kitchen, which is the only place this module keeps them. Step advances the
 * models, whose COOKED and BURNT events lead to the sound and the burn count. A tap either sends
 * out a cooked batch through SendToTrays or, if the view allows it, starts a new one on a cooker
 * that has run down.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Trays;
using Velmora.Services.Performance;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Cooks batches on a tap and sends a cooked batch to every empty tray made for one of its
/// products. Only trays that took the food count: with none taking it the batch stays.
/// </summary>
public class AutoTrayCookerToolModule : KitchenToolModule<AutoTrayCookerToolView>, ILevelStep
{
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private PerformanceManager _performanceManager = null!;

    public AutoTrayCookerToolModule(Kitchen kitchen, AutoTrayCookerToolView view) : base(kitchen, view)
    {
    }

    public override void Initialize()
    {
        var model = _gameManager.Model;
        var restaurant = model.Info.Type;
        if (_shopManager.GetLevel(_view.ToolType, model.Info) < 0) _view.SceneObject.SetActive(false);
        // Prices are keyed by ingredient, so if two groups share one, the later group's price
        // stands.
        if (_view.CanClickToStartCooking)
            foreach (var g in _view.PlateFoodGroups) model.PricesMap[g.Ingredient] = _shopManager.GetPrice(g.ToolType, restaurant);

        // The shop's time scaled by the level's factor: 8 seconds with a factor of 0.5 cooks in 4.
        float fried = _shopManager.GetTime(_view.ToolType, restaurant) * model.CookingFactor;
        float fire = _gameManager.Config.HasValue(GameParam.FireTimerTime) ? _gameManager.Config.GetValue(GameParam.FireTimerTime) : 0f;
        // Never more than the sprites in the scene, so SrCookers[i] is valid for each model, here
        // and in Dispose.
        int n = Math.Clamp(_shopManager.GetAmount(_view.ToolType, restaurant), 0, _view.SrCookers.Length);
        var cookers = new BaseCookerModel[n];
        for (int i = 0; i < _view.SrCookers.Length; i++)
        {
            _view.SrCookers[i].SceneObject.SetActive(i < n);
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].SceneObject.SetActive(i < n);
        }
        for (int i = 0; i < n; i++)
        {
            cookers[i] = new CookerModel(fried, model.RedTimerValue, fire, model);
            // Subscribed per model; Dispose must remove both handlers from these same models.
            cookers[i].COOKED += OnCooked;
            cookers[i].BURNT += OnBurnt;
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = cookers[i];
            _inputManager.Register(_view.SrCookers[i], OnCookerClicked);
            if (i < _view.Foods.Length) BindFood(_view.Foods[i], cookers[i]);
        }
        _kitchen.Cookers = cookers;
        // With no owned cooker the link gets null instead of a hidden sprite, and an empty
        // SrCookers is not indexed.
        ToolLinks.Link(_inputManager.Links, _view.ToolType, n > 0 ? _view.SrCookers[0] : null, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
    }

    private void BindFood(BaseCookerFoodView food, BaseCookerModel cooker)
    {
        // The performance setting and the mixer's shadows are applied before the model is bound.
        food.SetPerfomarmanceObjects(_performanceManager.IsLowPerformance);
        if (food is MixerCookerFoodView mixer) mixer.ApplyShadows();
        food.Model = cooker;
    }

    public override void Dispose()
    {
        // The models are read back from the kitchen, so its array must still be the one Initialize
        // stored. It is set to null only after the handlers and bindings are released.
        var cookers = _kitchen.Cookers;
        ToolLinks.Unlink(_inputManager.Links, _view.ToolType, UILinkKey.CookerView, _view,
            ToolLinks.PerKitchen(_view.Kitchen, UILinkKey.CookedElementsKitchen1), _view.SrCookers);
        for (int i = 0; cookers != null && i < cookers.Length; i++)
        {
            cookers[i].COOKED -= OnCooked;
            cookers[i].BURNT -= OnBurnt;
            if (i < _view.CookerTimers.Length) _view.CookerTimers[i].Model = null;
            if (i < _view.Foods.Length) _view.Foods[i].Model = null;
            _effectManager?.Kill(_view.SrCookers[i]);
            _inputManager.Unregister(_view.SrCookers[i]);
        }
        _kitchen.Cookers = null;
    }

    /// <summary>Cooks every batch for one step of the level.</summary>
    public void Step(float deltaTime)
    {
        // Null before Initialize and after Dispose, when there is nothing to cook.
        if (_kitchen.Cookers == null) return;
        // Cookers at zero or below are left alone, so an idle or burnt one is not advanced.
        // CanBurn is handed to the model, which does the counting.
        foreach (var c in _kitchen.Cookers)
            if (c.Duration > 0f) c.Cook(deltaTime, _view.CanBurn);
    }

    private void OnCooked(BaseCookerModel c) => _audioManager.PlaySound(SoundType.FoodCooked);

    private void OnBurnt(BaseCookerModel c)
    {
        // An empty cooker that runs out is not a burnt batch, and levels with the DontBurn goal
        // skip both the event and the tutorial count.
        if (c.IsEmpty() || _gameManager.Model.Info.SecondaryGoal == SecondaryGoalType.DontBurn) return;
        _gameManager.FireIngredientBurnt();
        _sessionManager.LocalInfo.TutorialBurnCount++;
    }

    private void OnCookerClicked(Renderer renderer)
    {
        int i = Array.IndexOf(_view.SrCookers, renderer as SpriteRenderer);
        var cookers = _kitchen.Cookers;
        if (cookers == null || i < 0 || i >= cookers.Length) return;
        var c = cookers[i];
        // The ready window includes its upper end. With BurntDuration 5, a tap at 5 or 2 sends the
        // batch, a tap at 6 does nothing because it is still cooking, and a tap at 0 may start a
        // new batch.
        if (c.Duration > 0f && c.Duration <= c.BurntDuration)
        {
            SendToTrays(c);
            return;
        }
        if (c.Duration > 0f || !_view.CanClickToStartCooking) return;
        _effectManager?.SelectItem(renderer, i < _view.Scales.Length ? _view.Scales[i] : 1f);
        _hapticManager?.PerformFoodVibration();
        _gameManager.AudioStrategy?.PlayClickType();
        _gameManager.AudioStrategy?.PlayFryingCooker(_view.Kitchen);
        _effectManager?.FireInstantCookEffect(_view.Kitchen, i);
        // One portion for each group goes in before the countdown starts, so the batch is complete
        // when cooking begins.
        foreach (var g in _view.PlateFoodGroups) c.AddFood(g.Ingredient);
        c.StartCooking();
    }

    /// <summary>Fills every empty tray that takes one of the batch's products; true when any did.</summary>
    public bool SendToTrays(BaseCookerModel cooker)
    {
        // Turns true at the first tray that takes food and decides whether the cooker is emptied.
        bool placed = false;
        foreach (var g in _view.PlateFoodGroups)
        {
            // Each group names its own kitchen, so one batch can fill trays in several; a kitchen
            // without trays is passed over.
            var trays = _gameManager.GetKitchen(g.KitchenType).Trays;
            if (trays == null) continue;
            for (int j = 0; j < trays.Length; j++)
            {
                // AddIngredient is test and action in one: false means the tray refused the food,
                // and the search goes on. There is no stop after a success, so one batch fills all
                // matching empty trays.
                if (trays[j] is not TrayModel { IsEmpty: true } tray || !tray.AddIngredient(g.Ingredient)) continue;
                _gameManager.FireCollectIngredient(g.Ingredient, j);
                placed = true;
            }
        }
        // The batch is spent as a whole. If one product fills two trays and another finds none,
        // two trays are filled and the cooker is still emptied; if no tray takes anything, the
        // batch stays and can be tapped again.
        if (placed)
        {
            _effectManager?.FireInstantCookEffect(_view.Kitchen, 0);
            _gameManager.AudioStrategy?.PlayClickType();
            cooker.RemoveFood();
        }
        return placed;
    }
}

using Velmora.Content;
using Velmora.Data;
using Velmora.Core.Actions;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Effects.Views;
using Velmora.Level.Boosters;
using Velmora.Level.Tools.Upgrades;
using Velmora.UI.GameViews;

namespace Velmora.Level.Play;

public sealed partial class RestaurantGamePlayState
{
    private EffectManager? _effectManager;
    private EffectsView? _effectsView;
    private AdditionalEffectsModule? _additionalEffects;

    /// <summary>The effect requests of this level, an entry of its composition.</summary>
    private EffectManager EffectRequests() => _effectManager ??= _level.Get<EffectManager>();

    /// <summary>
    /// The effects layer of the game view, when the composition can show effects at all: views
    /// come from templates and run as actions. Without one, requests are simply dropped.
    /// </summary>
    private EffectsView? FindEffectsView()
    {
        if (_level.Context.TryGet<GameView>() is not { } gameView) return null;
        if (!_level.Context.HasKey<ActionManager>() || !_level.Context.HasKey<PrefabManager>()) return null;
        if (gameView.Runtime is { } runtime) EffectTemplates.RegisterDefaults(runtime.Templates);
        return EffectsView.For(gameView);
    }

    private void AddEffectsModule()
    {
        var effects = EffectRequests();
        _effectsView = FindEffectsView();
        if (_effectsView != null) AddModule(new EffectsModule(_effectsView));
        _gameManager!.PAUSED += effects.FirePauseMenuStateChanged;
        _gameManager.DISH_COMPLETE += FlyDishCoins;
    }

    // A served dish's coins fly from the customer's bubble to the coins goal counter of the HUD.
    private void FlyDishCoins(int orderIndex, int dishIndex)
    {
        var hub = _gameManager!;
        if (_effectsView == null || hub.Model.Info.MainGoal != MainGoalType.Coins) return;
        if (_level.Context.TryGet<GameView>() is not { } gameView) return;
        if (!hub.Orders.TryGetValue(orderIndex, out var order) || order.View is not Velmora.Engine.Scenes.Component bubble) return;
        if ((_hudManager?.Single as Velmora.Level.Hud.LevelHudMediator)?.HudView is not { MainGoalIcon: { } counter } hud) return;
        int price = hub.CalculateDishPriceWithFactor(order.Model.Info_Dishes[dishIndex], hub.Model.CoinsFactor);
        if (price < 1) return;
        // The coins leave from the served dish's picture, seen through the camera on the HUD's canvas (the effects draw in that space).
        var dish = (bubble as Velmora.Level.Orders.OrderView)?.Dishes?.GetDishView(dishIndex);
        var path = new[] { hud.KitchenToHud((dish?.Transform ?? bubble.Transform).Position), gameView.ComponentToUIWorld(counter) };
        var size = counter.Transform is Velmora.Engine.UI.RectTransform rect ? rect.SizeDelta : System.Numerics.Vector2.Zero;
        bool doubled = (hub.Model.UsedBoosters & (BoosterType.DoubleCoins | BoosterType.LimitedDoubleCoins)) != 0;
        EffectRequests().FireEffectAdd(new CoinsFlyInsideRestaurantAction(path, size, new[] { new Entity(EntityType.CoinsUSA, 5) },
            isSimultaneously: true, price, aditionalEntity: doubled ? new Entity(EntityType.DoubleCoins, 1) : null, muteSound: true));
    }

    private void AddFlyItemsModule()
    {
        if (_effectsView != null) AddModule(new FlyItemsModule(_effectsView));
    }

    // Only a player's own kitchen shop has bought levels to celebrate; bare compositions skip it.
    private void AddEffectUpgradeToolsModule()
    {
        if (_level.Context.HasKey<Velmora.Data.Economy.ShopManager>()) AddModule<EffectUpgradeToolsModule, EffectUpgradeToolsView>(_levelView!);
    }

    // The level modules that draw through the effects are handed their requests here.
    private void ConnectEffectHooks(RecycleModule recycle, AdditionalEffectsModule? additional)
    {
        var effects = EffectRequests();
        recycle.ShowSmoke = at => effects.ShowEffect<SmokeEffect>(new[] { at });
        _additionalEffects = additional;
        if (additional == null) return;
        additional.ShowCookEndEffect = at => effects.ShowEffect<CookEndEffect>(new[] { at });
        effects.INSTANT_COOK_EFFECTS += additional.OnInstantCookEffect;
    }

    /// <summary>The bought extra in flight; another one bought meanwhile is dropped.</summary>
    private CustomCurrencyFlyToHudAction? _actionEffect;

    private bool _actionEffectContinues;

    /// <summary>True while a bought extra is flying to the HUD.</summary>
    public bool IsExtraFlying => _actionEffect != null;

    // A bought extra flies as its icon from the middle of the kitchen up to the level's goal counter
    // at the top of the screen, and counts when it lands. Without effects it counts at once.
    private void FlyExtra(EntityType type, int value, bool continues)
    {
        if (_actionEffect != null) return;
        if (_effectsView == null)
        {
            Land(value, continues);
            return;
        }
        Velmora.Engine.Resources.Sprite? icon = null;
        _levelView?.SceneObject.Runtime?.Resources.TryLoadSprite("Sprites/Icons/" + type, out icon);
        _actionEffect = new CustomCurrencyFlyToHudAction(type, value, icon, System.Numerics.Vector3.Zero, GoalCounterPosition);
        _actionEffectContinues = continues;
        _actionEffect.END_MOVE += OnExtraLanded;
        EffectRequests().FireEffectAdd(_actionEffect);
    }

    private System.Numerics.Vector3 GoalCounterPosition()
    {
        var camera = _levelView?.SceneObject.Runtime?.MainCamera;
        if (camera == null) return System.Numerics.Vector3.Zero;
        var at = camera.Transform.Position;
        return new System.Numerics.Vector3(at.X, at.Y + camera.OrthographicSize * kGoalCounterHeight, 0f);
    }

    /// <summary>The goal counter's height on the screen, as a share of half the screen above its middle.</summary>
    private const float kGoalCounterHeight = 0.85f;

    private void OnExtraLanded(CustomCurrencyFlyToHudAction action)
    {
        action.END_MOVE -= OnExtraLanded;
        _actionEffect = null;
        Land(action.Value, _actionEffectContinues);
    }

    private void Land(int value, bool continues)
    {
        var hub = _gameManager!;
        hub.FireAddDurationObjectiveValue(value);
        if (continues) hub.FireGameEndDecision(Velmora.Level.Models.GameEndDecision.Continue);
        if (_level.Context.TryGet<GameView>() is { } gameView) gameView.EffectCameraIsActive = true;
    }

    private void DisconnectEffectHooks()
    {
        if (_actionEffect != null) _actionEffect.END_MOVE -= OnExtraLanded;
        _actionEffect = null;
        _effectsView = null;
        if (_effectManager == null) return;
        if (_additionalEffects != null) _effectManager.INSTANT_COOK_EFFECTS -= _additionalEffects.OnInstantCookEffect;
        _additionalEffects = null;
        if (_gameManager != null) _gameManager.PAUSED -= _effectManager.FirePauseMenuStateChanged;
        if (_gameManager != null) _gameManager.DISH_COMPLETE -= FlyDishCoins;
    }
}

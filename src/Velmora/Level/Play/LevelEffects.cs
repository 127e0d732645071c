using Velmora.Content;
using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Effects.Views;
using Velmora.Level.Boosters;
using Velmora.Level.Hub;
using Velmora.UI.GameViews;

namespace Velmora.Level.Play;

/// <summary>
/// The level's effects: the effects module on the game view's effects layer when the composition
/// can show effects at all (views come from templates and run as actions; without one, requests
/// are dropped), the served dishes' coins flying to the HUD, and the hooks of the level modules
/// that draw through the effects.
/// </summary>
public sealed class LevelEffects
{
    private readonly LevelScope _level;
    private readonly GameManager _hub;
    private readonly Func<Velmora.Level.Hud.LevelHudMediator?> _hud;
    private AdditionalEffectsModule? _additionalEffects;

    /// <param name="hud">The level's HUD, whose goal counter the served dishes' coins fly to; none where the level has no HUD.</param>
    public LevelEffects(LevelScope level, Func<Velmora.Level.Hud.LevelHudMediator?> hud)
    {
        _level = level;
        _hub = level.Hub;
        _hud = hud;
        Requests = level.Get<EffectManager>();
        View = FindEffectsView();
    }

    /// <summary>The effect requests of this level, an entry of its composition.</summary>
    public EffectManager Requests { get; }

    /// <summary>The effects layer the level draws on; null where effects are not shown.</summary>
    public EffectsView? View { get; private set; }

    /// <summary>The effects module, when effects are shown; the state adds it first among the level modules.</summary>
    public EffectsModule? CreateModule()
    {
        _hub.PAUSED += Requests.FirePauseMenuStateChanged;
        _hub.DISH_COMPLETE += FlyDishCoins;
        return View != null ? new EffectsModule(View) : null;
    }

    /// <summary>
    /// Makes the flying-currency icons once and gives them back at once, before the level starts, so
    /// its first coin flight does not stall on building them; nothing where the level shows no effects.
    /// </summary>
    public void PreloadCurrencyFlights()
    {
        if (View == null || _level.Context.TryGet<GameView>()?.Runtime == null) return;
        // A composition whose templates come from elsewhere (a test's content) may lack the icon: nothing to warm then.
        string template = string.Format(EffectAction.kEffectsRectTransformPath, nameof(CurrencyFlyToHudEffect));
        var warmed = _level.Context.Get<PrefabManager>().Get(template, sync: true);
        if (warmed.IsError || !warmed.IsCompleted) return;
        var preload = new PreloadCurrencyFlyToHudAction();
        Requests.FireEffectAdd(preload);
        preload.CompletePreload();
    }

    public FlyItemsModule? CreateFlyItemsModule() => View != null ? new FlyItemsModule(View) : null;

    // Only a player's own kitchen shop has bought levels to celebrate; bare compositions skip it.
    public bool CelebratesUpgrades => _level.Context.HasKey<Velmora.Data.Economy.ShopManager>();

    /// <summary>The level modules that draw through the effects are handed their requests here.</summary>
    public void Connect(RecycleModule recycle, AdditionalEffectsModule? additional)
    {
        var effects = Requests;
        recycle.ShowSmoke = at => effects.ShowEffect<SmokeEffect>(new[] { at });
        _additionalEffects = additional;
        if (additional == null) return;
        additional.ShowCookEndEffect = at => effects.ShowEffect<CookEndEffect>(new[] { at });
        effects.INSTANT_COOK_EFFECTS += additional.OnInstantCookEffect;
    }

    public void Dispose()
    {
        View = null;
        if (_additionalEffects != null) Requests.INSTANT_COOK_EFFECTS -= _additionalEffects.OnInstantCookEffect;
        _additionalEffects = null;
        _hub.PAUSED -= Requests.FirePauseMenuStateChanged;
        _hub.DISH_COMPLETE -= FlyDishCoins;
    }

    private EffectsView? FindEffectsView()
    {
        if (_level.Context.TryGet<GameView>() is not { } gameView) return null;
        if (!_level.Context.HasKey<ActionManager>() || !_level.Context.HasKey<PrefabManager>()) return null;
        if (gameView.Runtime is { } runtime) EffectTemplates.RegisterDefaults(runtime.Templates);
        return EffectsView.For(gameView);
    }

    /// <summary>
    /// Customers added by a booster fly as "+N" from the middle of the screen to the goal counter;
    /// <paramref name="landed"/> runs when they arrive. False (nothing started) where the level shows no effects.
    /// </summary>
    public bool ShowAddedCustomers(int count, Action landed)
    {
        if (View == null || _level.Context.TryGet<GameView>() is not { } gameView) return false;
        if (_hud()?.HudView is not { MainGoalIcon: { } counter } hud) return false;
        var camera = gameView.Runtime?.MainCamera;
        var start = hud.KitchenToHud(camera != null ? camera.Transform.Position : System.Numerics.Vector3.Zero);
        var target = gameView.ComponentToUIWorld(counter);
        var icon = Velmora.Effects.Rewards.RewardIcons.Load(gameView.Runtime?.Resources, EntityType.ThreeCustomers);
        var args = new Velmora.Effects.Boosters.AddCustomersArgs(target with { Z = 0f }, count, landed, icon);
        Requests.ShowUIEffect<Velmora.Effects.Boosters.AddCustomersEffect, Velmora.Effects.Boosters.AddCustomersArgs>(new[] { start with { Z = 0f } }, args);
        return true;
    }

    /// <summary>
    /// Bought seconds or customers fly as their icon, "+value" on it, from the middle of the kitchen
    /// onto the HUD's main goal, as added customers do, landing at its size; <paramref name="landed"/> hears each landing.
    /// Without a HUD they fly to <paramref name="fallbackEnd"/>, a world point. Null (nothing flies)
    /// where the level shows no effects.
    /// </summary>
    public CustomCurrencyFlyToHudAction? FlyExtra(EntityType type, int value, System.Numerics.Vector3 fallbackEnd,
        Action<CurrencyFlyToHudAction, EntityType, int> landed)
    {
        if (View == null || _level.Context.TryGet<GameView>() is not { } gameView) return null;
        var entities = new[] { new Entity(type, value) };
        var camera = gameView.Runtime?.MainCamera;
        var middle = camera != null ? camera.Transform.Position with { Z = 0f } : System.Numerics.Vector3.Zero;
        CustomCurrencyFlyToHudAction action;
        if (_hud()?.HudView is { } hud && hud.MainGoalIcon?.Transform is Velmora.Engine.UI.RectTransform counter)
        {
            // The HUD is laid out first, so the counter's place is where it is drawn this frame.
            hud.PositionOf(counter);
            action = new CustomCurrencyFlyToHudAction(entities, hud.KitchenToHud(middle), counter,
                isEffectCameraEnableAfterEnd: true, isSimultaneously: true, value);
        }
        else
        {
            var size = new System.Numerics.Vector3(CurrencyFlyToHudEffect.kCoinsImageSize, 0f);
            action = new CustomCurrencyFlyToHudAction(entities, middle, fallbackEnd, size, isEffectCameraEnableAfterEnd: true,
                isSimultaneously: true, isConvertStartPosition: false, isConvertEndPosition: false, value);
        }
        return Requests.FireCustomCurrencyFlyToHud(action, landed);
    }

    // A served dish's coins fly from the customer's bubble to the coins goal counter of the HUD.
    private void FlyDishCoins(int orderIndex, int dishIndex)
    {
        var hub = _hub;
        if (View == null || hub.Model.Info.MainGoal != MainGoalType.Coins) return;
        if (_level.Context.TryGet<GameView>() is not { } gameView) return;
        if (!hub.Orders.TryGetValue(orderIndex, out var order) || order.View is not Velmora.Engine.Scenes.Component bubble) return;
        if (_hud()?.HudView is not { MainGoalIcon: { } counter } hud) return;
        int price = hub.CalculateDishPriceWithFactor(order.Model.Info_Dishes[dishIndex], hub.Model.CoinsFactor);
        if (price < 1) return;
        // The coins leave from the served dish's picture, seen through the camera on the HUD's canvas (the effects draw in that space).
        var dish = (bubble as Velmora.Level.Orders.OrderView)?.Dishes?.GetDishView(dishIndex);
        var path = new[] { hud.KitchenToHud((dish?.Transform ?? bubble.Transform).Position), gameView.ComponentToUIWorld(counter) };
        var size = counter.Transform is Velmora.Engine.UI.RectTransform rect ? rect.SizeDelta : System.Numerics.Vector2.Zero;
        bool doubled = (hub.Model.UsedBoosters & (BoosterType.DoubleCoins | BoosterType.LimitedDoubleCoins)) != 0;
        Requests.FireEffectAdd(new CoinsFlyInsideRestaurantAction(path, size, new[] { new Entity(EntityType.CoinsUSA, 5) },
            isSimultaneously: true, price, aditionalEntity: doubled ? new Entity(EntityType.DoubleCoins, 1) : null, muteSound: true, isImmediate: false));
    }
}

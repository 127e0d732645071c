using Velmora.Content;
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

    private void DisconnectEffectHooks()
    {
        _effectsView = null;
        if (_effectManager == null) return;
        if (_additionalEffects != null) _effectManager.INSTANT_COOK_EFFECTS -= _additionalEffects.OnInstantCookEffect;
        _additionalEffects = null;
        if (_gameManager != null) _gameManager.PAUSED -= _effectManager.FirePauseMenuStateChanged;
    }
}

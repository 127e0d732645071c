/*
 * Connects the lobby to the running game at start-up. TryAddToModule puts one manager into the
 * start managers; its Initialize then registers the UI templates, injects and hands over the lobby
 * and shop window mediators, and subscribes to state changes. From then on OnChangeState links
 * each lobby state that the event reports, until Dispose unsubscribes. The injected fields must be
 * filled before Initialize, which reads them straight away. Template registration is static and
 * keeps its state in the runtime's template registry, so it can also run without a manager.
 */
using Velmora.Engine;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Lobby.Huds.ChefsGold;
using Velmora.Lobby.KitchenShop;
using Velmora.Lobby.Window;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Lobby;

/// <summary>
/// Joins the lobby to the game: registers the lobby window and the kitchen shop with their templates,
/// and links the lobby module into the lobby state every time the game enters it.
/// </summary>
public sealed class LobbyInitializationManager : Manager
{
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private Injector _injector = null!;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        // The check goes by type, not by instance, so a second call with the same list leaves the
        // first manager in place and adds nothing.
        if (features.StartManagers.OfType<LobbyInitializationManager>().Any()) return;
        features.StartManagers.Add(new LobbyInitializationManager());
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        // Templates go in before the window manager receives the mediators, so the lobby and shop
        // paths are already known when it gets them.
        RegisterTemplates(_gameHost.Runtime);
        // The key is the window id that callers ask for. The index form overwrites silently, so a
        // repeated id would keep only the last mediator.
        var windows = new Dictionary<WindowPopUp, BaseWindowMediator>
        {
            [WindowPopUp.LobbyWindow] = new LobbyWindowMediator(),
            [WindowPopUp.ShopWindow] = new ShopWindowMediator(),
        };
        // These mediators are created with new, so the injector has to be run on them here, before
        // the window manager can use them.
        foreach (var mediator in windows.Values) _injector.Inject(mediator);
        _windowManager.AddWindows(windows);
        // Each call adds one more subscription: running Initialize twice without Dispose between
        // would link the lobby twice per change.
        _gameStateManager.CHANGE_STATE += OnChangeState;
    }

    /// <summary>The lobby's windows and HUDs built in code, each registered once.</summary>
    public static void RegisterTemplates(EngineRuntime runtime)
    {
        // The path is the identity: if it is already taken, the earlier builder stays and this one
        // is skipped, so repeated calls on one runtime are harmless here. The lambda only runs
        // when a template is built, and creates a new KitAssets from the captured runtime each
        // time.
        if (!runtime.Templates.Contains(LobbyWindowTemplate.kPath))
            runtime.Templates.Register(LobbyWindowTemplate.kPath, root => LobbyWindowTemplate.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(ShopWindowTemplate.kPath))
            runtime.Templates.Register(ShopWindowTemplate.kPath, root => ShopWindowTemplate.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(ChefsGoldHudView.kTemplatePath))
            runtime.Templates.Register(ChefsGoldHudView.kTemplatePath, root => ChefsGoldHudView.Build(root, new KitAssets(runtime)));
        // The small and big ads deals share one Build method and differ only in path, text key and
        // colour: blue with free coins here, green with coin heist below.
        if (!runtime.Templates.Contains(Huds.AdsDeals.AdsDealHudView.kSmallTemplatePath))
            runtime.Templates.Register(Huds.AdsDeals.AdsDealHudView.kSmallTemplatePath, root => Huds.AdsDeals.AdsDealHudView.Build(root, new KitAssets(runtime), "ads_deal_free_coins", ButtonColor.Blue));
        if (!runtime.Templates.Contains(Huds.AdsDeals.AdsDealHudView.kBigTemplatePath))
            runtime.Templates.Register(Huds.AdsDeals.AdsDealHudView.kBigTemplatePath, root => Huds.AdsDeals.AdsDealHudView.Build(root, new KitAssets(runtime), "ads_deal_coin_heist", ButtonColor.Green));
        if (!runtime.Templates.Contains(Huds.Deals.PurchaseDealHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Deals.PurchaseDealHudView.kTemplatePath, root => Huds.Deals.PurchaseDealHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Deals.NoAdsDealHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Deals.NoAdsDealHudView.kTemplatePath, root => Huds.Deals.NoAdsDealHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Deals.MoreDiamondsLobbyHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Deals.MoreDiamondsLobbyHudView.kTemplatePath, root => Huds.Deals.MoreDiamondsLobbyHudView.Build(root, new KitAssets(runtime)));
        // The shop window sizes its banner strip from this view's kHeight, so a height change
        // moves the strip too.
        if (!runtime.Templates.Contains(ShopAdsDealOfferHudView.kTemplatePath))
            runtime.Templates.Register(ShopAdsDealOfferHudView.kTemplatePath, root => ShopAdsDealOfferHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.BigPrize.BigPrizeButtonHudView.kTemplatePath))
            runtime.Templates.Register(Huds.BigPrize.BigPrizeButtonHudView.kTemplatePath, root => Huds.BigPrize.BigPrizeButtonHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.SeasonPass.SeasonPassButtonHudView.kTemplatePath))
            runtime.Templates.Register(Huds.SeasonPass.SeasonPassButtonHudView.kTemplatePath, root => Huds.SeasonPass.SeasonPassButtonHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Journey.JourneyHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Journey.JourneyHudView.kTemplatePath, root => Huds.Journey.JourneyHudView.Build(root, new KitAssets(runtime)));
        // These registrars take only the runtime and are called on every pass, with no path check
        // at this level.
        LobbyBackgroundTemplate.Register(runtime);
        Maps.MapTemplates.Register(runtime);
        Huds.Holders.HolderHudTemplate.Register(runtime);
        Huds.Buttons.LobbyButtonTemplates.Register(runtime);
        RegisterCounterTemplates(runtime);
    }

    // The lives, coins, gems and bank buttons of the lobby and the dropdown counters.
    private static void RegisterCounterTemplates(EngineRuntime runtime)
    {
        // Same rule as above: check the path first, then register a builder that makes its own
        // KitAssets.
        if (!runtime.Templates.Contains(Velmora.UI.Currency.LobbyButtonLivesHudView.kTemplatePath))
            runtime.Templates.Register(Velmora.UI.Currency.LobbyButtonLivesHudView.kTemplatePath, root => Velmora.UI.Currency.LobbyButtonLivesHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Currency.LobbyCurrencyHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Currency.LobbyCurrencyHudView.kTemplatePath, root => Huds.Currency.LobbyCurrencyHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Currency.LobbyBankHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Currency.LobbyBankHudView.kTemplatePath, root => Huds.Currency.LobbyBankHudView.Build(root, new KitAssets(runtime)));
        if (!runtime.Templates.Contains(Huds.Currency.DropdownHudView.kTemplatePath))
            runtime.Templates.Register(Huds.Currency.DropdownHudView.kTemplatePath, root => Huds.Currency.DropdownHudView.Build(root, new KitAssets(runtime)));
    }

    public override void Dispose()
    {
        // The field is still null if Dispose comes before injection. Only the subscription is
        // undone; the templates and windows stay registered.
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
    }

    private void OnChangeState(GameState state)
    {
        // Any other state, or null, fails the type test and is ignored.
        if (state is GameLobbyState lobby) lobby.LinkLobby();
    }
}

using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Templates;
using Velmora.Level.Hud;
using Velmora.Level.Popups;
using Velmora.Level.Tools.Base;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Level.Play;

/// <summary>
/// Joins the restaurant levels to start-up: once registered, it gives the window manager the
/// level's popups (and the game their templates), fills the map from tool views to tool modules
/// when the game starts up, and links the level's play module into the core play state every
/// time the game enters it.
/// </summary>
public sealed class RestaurantInitializationManager : Manager
{
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private IGameHost _host = null!;
    [Inject] private GameView _gameView = null!;
    // Rewarded ads need the platform's ad stand-in; a graph composed without a platform (tests, tools) has none.
    [Inject(Optional = true)] private ILevelRewardedAds? _ads = null;

    private GameConfig? _gameConfig;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<RestaurantInitializationManager>().Any()) return;
        features.StartManagers.Add(new RestaurantInitializationManager());
    }

    /// <summary>The level being played, when the current state hosts one.</summary>
    public RestaurantGamePlayState? CurrentLevel =>
        _gameStateManager.Current is GamePlayState play ? play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() : null;

    /// <summary>Rewarded ads for the level's offers, where the game has an ad network.</summary>
    public ILevelRewardedAds? Ads => _ads;

    /// <summary>Where the popups find templates of their own parts (the win popup's spinner).</summary>
    public IUiTemplateSource? Templates => _gameView.Templates;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        if (_host.Runtime is { } runtime) LevelTemplates.Register(runtime.Templates, runtime);
        RegisterPopups();
        _gameStateManager.CHANGE_STATE += OnChangeState;
    }

    /// <summary>The level's popups, in the order the window manager receives them.</summary>
    public static Dictionary<WindowPopUp, BaseWindowMediator> CreatePopups() => new()
    {
        [WindowPopUp.LevelPausePopUp] = new LevelPausePopupMediator(),
        [WindowPopUp.SecondChancePopup] = new SecondChancePopupMediator(),
        [WindowPopUp.ThirtySecondsPopup] = new ThirtySecondsPopupMediator(),
        [WindowPopUp.ThreeCustomersPopup] = new ThreeCustomersPopupMediator(),
        [WindowPopUp.LevelWinPopUp] = new DefaultLevelWinPopupMediator(),
        [WindowPopUp.LevelFailedPopup] = new LevelFailedPopupMediator(),
        [WindowPopUp.AreYouSurePopup] = new AreYouSurePopupMediator(),
        [WindowPopUp.LevelStartPopup] = new DefaultLevelStartPopupMediator(),
        [WindowPopUp.TemporaryBoosterShowUp] = new TemporaryBoosterShowUpPopupMediator(),
        [WindowPopUp.AdsNoInventory] = new AdsNoInventoryPopupMediator(),
        [WindowPopUp.LevelWinBannerPopup] = new LevelWinBannerPopupMediator(),
        [WindowPopUp.LevelRestartPopUp] = new LevelRestartPopupMediator(),
        [WindowPopUp.BoosterPackPopup] = new BoosterPackPopupMediator(),
        // The flash offer belongs to the level's losses: the level registers it with its question.
        [WindowPopUp.FlashDealWindow] = new Velmora.Store.Deals.FlashDealPopupMediator(),
        [WindowPopUp.FlashDealAreYouSureWindow] = new FlashDealSurePopupMediator(),
        [WindowPopUp.FlashDealClickedIconWindow] = new FlashDealIconPopupMediator(),
    };

    /// <summary>Fills the configuration's map from each kitchen tool view type to the module that serves it.</summary>
    public void LinkTools()
    {
        if (_gameConfig != null) ToolModuleMap.Fill(_gameConfig.ToolViewToModuleMap);
    }

    private void RegisterPopups()
    {
        var popups = CreatePopups();
        // The window manager injects its mediators when it starts; these may arrive after that.
        foreach (var mediator in popups.Values) _injector.Inject(mediator);
        _windowManager.AddPopups(popups);
    }

    private void OnChangeState(GameState state)
    {
        if (state is IInitializeState) LinkTools();
        else if (state is GamePlayState play) play.LinkModule();
    }

    public override void Dispose() => _gameStateManager.CHANGE_STATE -= OnChangeState;
}

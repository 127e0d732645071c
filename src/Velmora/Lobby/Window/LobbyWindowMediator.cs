using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Engine.Tweens;
using Velmora.Effects.Rewards;
using Velmora.Level.Play;
using Velmora.Lobby.Actions;
using Velmora.Lobby.Badges;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Lobby.Huds.Currency;
using Velmora.Lobby.Huds.Holders;
using Velmora.Lobby.Navbar;
using Velmora.Lobby.Start;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.ChefsGold;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows.Args;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Window;

/// <summary>
/// The lobby window: shows the player's level, lives and currencies, plays the coin flight of a won
/// level and routes the buttons: the level button into the level, the navigation bar and the side
/// buttons to their windows.
/// </summary>
public sealed class LobbyWindowMediator : BaseWindowMediator<LobbyWindowView>
{

    [Inject] private UserManager _userManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private ILocalizationSource _localization = null!;
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Velmora.LiveOps.SeasonPass.SeasonPassManager _seasonPassManager = null!;
    [Inject] private Velmora.Core.Audio.AudioManager _audioManager = null!;
    [Inject] private Velmora.LiveOps.Tournament.TournamentManager _tournamentManager = null!;
    [Inject] private Velmora.Core.Actions.ActionManager _actionManager = null!;
    [Inject] private Velmora.UI.GameViews.GameView _gameView = null!;

    // The restaurant's background and the player's avatar, loaded on every showing.
    private readonly LobbyBackgroundLoader _background = new();

    private readonly MainNavbarHudMediator _navbar = new();
    private bool _navbarInjected;

    private LobbyManager? _lobbyManager;
    private bool _isFlying;
    private int _currencyViewId;
    private RotatingCoinsAction? _winFlight;
    private int _winAmount;
    private int _winCoinsBefore;
    private int _winCoinsLanded;
    private Velmora.Lobby.Huds.SeasonPass.SeasonPassKeyFlight? _keyFlight;

    /// <summary>The won level's season pass key flying into its button after the coins.</summary>
    public Velmora.Lobby.Huds.SeasonPass.SeasonPassKeyFlight KeyFlight => _keyFlight ??= new(_seasonPassManager, _hudManager, _audioManager, _effectManager);

    private LobbyCupsFlyAction? _cupsFlight;
    private bool _isCupFlyInProgress;

    public const float kCupsFlyDuration = 0.5f;
    public const float kCupsFlyInterval = 0.1f;
    private static readonly System.Numerics.Vector3 kDefaultCupsTarget = new(0f, -400f, 0f);

    /// <summary>The cup of a won level is on its way to the cups tab.</summary>
    public bool IsCupFlyInProgress => _isCupFlyInProgress;

    public LobbyCupsFlyAction? CupsFlight => _cupsFlight;

    /// <summary>The coins shown while the win's coins are still landing.</summary>
    public bool IsFlying => _isFlying;

    public override bool IsAccessClose => false;

    // Over a country map nothing dims the map: the window is the map's frame, not a popup over it.
    public override float GetAlphaBackground() => _view is { IsMapLook: true } ? 0f : base.GetAlphaBackground();

    // The map's points, chests and buttons under the window are what the player taps.
    public override bool LetsWorldTaps => _view is { IsMapLook: true };

    protected override void Show()
    {
        if (_view == null) return;
        _gameView.CanvasOrder.ChangeCanvasOrder(Velmora.UI.Behaviours.CanvasOrderHelper.kLobbyOrder);
        _view.INPUT_RECEIVED += OnInput;
        _lobbyManager = _context.TryGet<LobbyManager>();
        if (_lobbyManager != null)
        {
            _lobbyManager.WIN_COINS_AMOUNT += OnWinCoinsAmount;
        }
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        _shopManager.SHOP_CHANGED += UpdateBadges;
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
        ShowCounters();
        _hudManager.HUD_OPENED += OnHudOpened;
        TakeOfflinePill();
        // The notification question, once per install, is the last step of the lobby visit's queue (LobbyState).
        _currencyViewId = _currencyViewManager.AddCurrencyView(new LobbyCurrencyView(_view, OnWinCoinLanded));
        ShowNavbar();
        ShowHuds();
        ShowBank();
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowPopupClose;
        _injector.Inject(_background);
        _background.Show(_view);
        // A lobby entered for a country stands over that country's map (its scene is loaded before the window opens).
        _view.SetMapLook(_context.TryGet<Velmora.Lobby.Maps.LobbyView>() != null);
        UpdateView();
        // Brings the tournament up to date, so it is set when the lobby shows and after a flight, not on every coin.
        UpdateTournamentDot();
    }

    /// <summary>The navigation bar of the lobby, with Home selected.</summary>
    public MainNavbarHudMediator Navbar => _navbar;

    private void ShowNavbar()
    {
        if (_view?.Navbar == null) return;
        if (!_navbarInjected) _injector.Inject(_navbar);
        _navbarInjected = true;
        _navbar.Show(_view.Navbar, WindowPopUp.LobbyWindow);
    }

    // The lives, coins and gems counters are HUDs of their own in the top bar; the dropdown counters come
    // down over a window on top of the lobby while gifts fly to them, their lives pill sharing the lives button's model.
    private void ShowCounters()
    {
        if (_view == null) return;
        var lives = _hudManager.ShowAdditional<LobbyButtonLivesHudMediator>();
        if (_view.LivesContainer != null) lives?.SetViewParent(_view.LivesContainer);
        var currency = _hudManager.ShowAdditional<LobbyCurrencyHudMediator>();
        if (_view.TopBar != null) currency?.SetViewParent(_view.TopBar);
        _view.CurrencyView = currency?.HudView?.CurrencyView;
        _hudManager.ShowAdditional(() => new LobbyDropdownHudMediator(lives?.Model));
    }

    // The bank button closes the right column, where the boosters and chests won in the lobby land.
    private void ShowBank()
    {
        if (_hudManager.GetContainer(Velmora.UI.Huds.LobbyPosition.E1) is { } column)
            _hudManager.ShowAdditional(() => new LobbyBankHudMediator(column));
    }

    // The offline pill stands beside the coins, in this window over its picture and buttons: the HUD layer lies
    // under the windows, and a popup over the lobby, like the tester's console, covers it as it covers the coins.
    private void OnHudOpened(Type type)
    {
        if (type == typeof(Velmora.UI.Offline.OfflineModeHudMediator)) TakeOfflinePill();
    }

    private void TakeOfflinePill()
    {
        if (_view == null || _hudManager.GetHud<Velmora.UI.Offline.OfflineModeHudMediator>()?.Root is not { } pill) return;
        pill.SetParent(_view.SceneObject, false);
        pill.SetAsLastSibling();
    }

    private void ReleaseOfflinePill()
    {
        if (_hudManager.GetHud<Velmora.UI.Offline.OfflineModeHudMediator>()?.Root is { } pill && _view != null && pill.Parent == _view.SceneObject)
            pill.SetParent(_gameView.HudsLayer, false);
    }

    private void HideCounters()
    {
        _hudManager.HideAdditional<LobbyDropdownHudMediator>();
        _hudManager.HideAdditional<LobbyCurrencyHudMediator>();
        _hudManager.HideAdditional<LobbyButtonLivesHudMediator>();
        if (_view != null) _view.CurrencyView = null;
    }

    // The lobby's HUDs ride in holders placed in the window's container (the HUD layer lies under the
    // windows): the two columns with their buttons, the other holders at their slots for the HUDs that attach to them.
    private void ShowHuds()
    {
        if (_view?.Container is not { } container) return;
        _hudManager.ShowAdditional<LeftHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<RightCenterHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<LeftTopHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<RightTopHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<LeftBottomHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<BottomCenterHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<RightBottomHolderHudMediator>()?.SetViewParent(container);
        // Free gems join the right column under the passes, where the thumb finds the other offers.
        if (_hudManager.GetContainer(LobbyPosition.E1) is { } gems) _hudManager.ShowAdditional(() => new Huds.Deals.MoreDiamondsLobbyHudMediator(gems));
        // The way to the world map heads the left column, over its deals.
        if (_hudManager.GetContainer(LobbyPosition.PM) is { } left) _hudManager.ShowAdditional(() => new Huds.GlobalMaps.GlobalMapsHudMediator(left));
        // The daily bonus rides in the bottom-centre holder, over the navigation bar between the two columns:
        // the left column of deals grows down into the bottom-left corner.
        if (_hudManager.GetContainer(LobbyPosition.E3) is { } bottomCentre) _hudManager.ShowAdditional(() => new Huds.DailyBonus.DailyBonusHudMediator(bottomCentre));
        ShowSideButtons();
    }

    // The side buttons that are HUDs of their own: the avatar and the guests one under the other in the
    // top-left holder, the daily achievements in the top-right one, the gear at the top right.
    private void ShowSideButtons()
    {
        if (_view == null) return;
        var topLeft = _hudManager.GetContainer(LobbyPosition.TL);
        if (_hudManager.ShowAdditional<Huds.Avatar.AvatarChooseHudMediator>()?.HudView is { } avatar) topLeft?.AddChild(avatar, false);
        if (_hudManager.ShowAdditional<LobbyCustomersButtonHudMediator>()?.HudView is { } customers)
        {
            topLeft?.AddChild(customers, true);
            if (customers.LobbyCustomersHudButton is { } button) _uiLinkManager.Link(UILinkKey.LobbyCustomersHudButton, button);
        }
        _hudManager.ShowAdditional(() => new LobbyButtonDailyAchievementsHudMediator(_hudManager.GetContainer(LobbyPosition.IAM)));
        if (_view.SettingsSlot != null) _hudManager.ShowAdditional<SettingsHudMediator>()?.SetParent(_view.SettingsSlot);
        if (_view.JourneySlot != null)
        {
            _view.JourneySlot.SetActive(_windowManager.IsRegistered(WindowPopUp.JourneyWindow));
            _hudManager.ShowAdditional<Huds.Journey.JourneyHudMediator>()?.SetParent(_view.JourneySlot);
        }
        if (_view.DailyTasksSlot != null && _hudManager.ShowAdditional<Huds.DailyTasks.DailyTasksHudMediator>() is { } tasks)
        {
            tasks.SetParent(_view.DailyTasksSlot);
            if (tasks.HudView?.Button is { } button) _uiLinkManager.Link(UILinkKey.DailyTaskHudButton, button);
        }
        // The big level button stands in its place in the middle of the window.
        if (_view.PlaySlot != null && _hudManager.ShowAdditional<Huds.Play.LobbyPlayButtonHudMediator>() is { } play)
        {
            play.SetParent(_view.PlaySlot);
            _view.PlayButton = play.HudView;
        }
    }

    // Children go before their holders, so a holder never takes a shown child's view down with it.
    private void HideHuds()
    {
        _hudManager.HideAdditional<Huds.Avatar.AvatarChooseHudMediator>();
        _hudManager.HideAdditional<LobbyCustomersButtonHudMediator>();
        _hudManager.HideAdditional<LobbyButtonDailyAchievementsHudMediator>();
        _hudManager.HideAdditional<SettingsHudMediator>();
        _hudManager.HideAdditional<Huds.Journey.JourneyHudMediator>();
        _hudManager.HideAdditional<Huds.DailyTasks.DailyTasksHudMediator>();
        _hudManager.HideAdditional<Huds.Play.LobbyPlayButtonHudMediator>();
        if (_view != null) _view.PlayButton = null;
        _hudManager.HideAdditional<Huds.Deals.MoreDiamondsLobbyHudMediator>();
        _hudManager.HideAdditional<Huds.GlobalMaps.GlobalMapsHudMediator>();
        _hudManager.HideAdditional<Huds.DailyBonus.DailyBonusHudMediator>();
        _hudManager.HideAdditional<LeftHolderHudMediator>();
        _hudManager.HideAdditional<RightCenterHolderHudMediator>();
        _hudManager.HideAdditional<LeftTopHolderHudMediator>();
        _hudManager.HideAdditional<RightTopHolderHudMediator>();
        _hudManager.HideAdditional<LeftBottomHolderHudMediator>();
        _hudManager.HideAdditional<BottomCenterHolderHudMediator>();
        _hudManager.HideAdditional<RightBottomHolderHudMediator>();
    }

    // Back on top after a window over it closed: the lobby's bar takes the tutorials' links again.
    private void OnWindowPopupClose(WindowPopUp window)
    {
        if (!_windowManager.IsOpen(WindowPopUp.LobbyWindow) || _windowManager.CountOpened >= 2) return;
        // The lobby is itself on the window stack, so the window manager never hands input back while
        // it is open (a close even takes it once more): the lobby does, a frame later, and the HUDs that
        // slid away under the popup come back unless another popup came up meanwhile.
        _view?.SceneObject.Runtime?.Tweens.DelayedCall(0f, BringHudsBack).SetId(this);
        _navbar.Link();
        _navbar.UpdateView(WindowPopUp.LobbyWindow);
        UpdateTournamentDot();
    }

    /// <summary>The restaurant's background and the player's avatar.</summary>
    public LobbyBackgroundLoader Background => _background;

    private void BringHudsBack()
    {
        if (_windowManager.IsOpen(WindowPopUp.LobbyWindow) && _windowManager.CountOpened < 2) _lobbyManager?.FireHudActive(true);
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        if (_lobbyManager != null)
        {
            _lobbyManager.WIN_COINS_AMOUNT -= OnWinCoinsAmount;
        }
        _lobbyManager = null;
        if (WinCoinsText is { IsComplete: false } rising)
        {
            rising.Dispose();
            _actionManager.RemoveAction(rising);
        }
        WinCoinsText = null;
        _keyFlight?.Cancel();
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowPopupClose;
        _navbar.Hide();
        UnlinkButtons();
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        _shopManager.SHOP_CHANGED -= UpdateBadges;
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _hudManager.HideAdditional<LobbyBankHudMediator>();
        HideHuds();
        _background.Hide();
        _currencyViewManager.RemoveCurrencyView(_currencyViewId);
        EndWinFlight();
        EndCupsFlight(dispose: true);
        HideCounters();
        _hudManager.HUD_OPENED -= OnHudOpened;
        ReleaseOfflinePill();
        _view?.SceneObject.Runtime?.Tweens.Kill(_view);
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
    }

    // Reward flights find the counters through the registry; the boxes are taken again whenever the counters change.
    private void LinkCurrencies()
    {
        if (_view == null) return;
        _hudManager.GetHud<LobbyCurrencyHudMediator>()?.RefreshCurrencyLinks();
        _hudManager.GetHud<LobbyButtonLivesHudMediator>()?.RefreshCurrencyLinks();
        _hudManager.GetHud<LobbyBankHudMediator>()?.RefreshCurrencyLinks();
    }

    private void UnlinkButtons()
    {
        // Tutorials point at the lobby's HUD buttons through these links, made as the HUDs show.
        _uiLinkManager.Unlink(UILinkKey.DailyTaskHudButton);
        _uiLinkManager.Unlink(UILinkKey.LobbyCustomersHudButton);
    }


    public void UpdateView()
    {
        if (_view == null) return;
        LinkCurrencies();
        _view.SetRestaurant(RestaurantName(_userManager.LevelInfo.Type));
        var (earned, total) = RestaurantStars(_userManager.LevelInfo.Type);
        _view.SetStars(earned, total);
        UpdateBadges();
    }

    /// <summary>The recommended-upgrades count on the kitchen tab.</summary>
    public void UpdateBadges()
    {
        if (_view == null) return;
        _navbar.UpdateUpgradesNotification();
    }

    /// <summary>A level's star is earned once the level is won; the restaurant has one star per level.</summary>
    public (int Earned, int Total) RestaurantStars(RestaurantType type)
    {
        var levels = _tables.Levels.Where(l => l.Type == type).Select(l => l.Index).ToList();
        return (_userManager.CalculateCountCompletedSubLevels(levels), levels.Count);
    }

    private string RestaurantName(RestaurantType type) =>
        _localization is Velmora.Content.Localization.LocalizationManager texts ? texts.GetRestaurantName(type) : type.ToString();

    private void OnEntityChanged(EntityType type) => UpdateView();


    // The coins of a win spin from the middle of the screen into the coin counter; the counter
    // starts from the coins before the win and steps up as each coin lands.
    private void OnWinCoinsAmount(int amount)
    {
        // Without coins nothing flies first: the season pass button's bar catches up by itself.
        if (amount <= 0) KeyFlight.ResolveWithoutFlight();
        if (amount <= 0 || _view == null) return;
        EndWinFlight();
        _isFlying = true;
        // The lobby takes no taps until the won coins have landed; the lobby queue waits for them anyway.
        _inputManager.LockTouches(this);
        _winAmount = amount;
        _winCoinsLanded = 0;
        _winCoinsBefore = Math.Max(0, _storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType) - amount);
        _view.SetCoins(_winCoinsBefore);
        if (!ShowFadingWinCoins(amount)) _view.ShowWinCoins(amount, true);
        Log.Info(Channel.Window, "[LobbyWindow] Win coins flight " + amount);
        var paths = _view.WinCoinPaths();
        if (paths == null)
        {
            OnWinFlightEnded();
            return;
        }
        // Cleared effects never complete; the lobby must not wait for coins that are gone.
        _effectManager.KILL_ALL_EFFECTS += OnWinFlightEnded;
        _winFlight = _effectManager.FireRotatingCoins(paths, LobbyWindowView.kFlightDuration, LobbyWindowView.kFlightDelay);
        _winFlight.COMPLETE_ACTION += OnWinFlightCompleted;
        // No effects module took it (none is attached), or it ended at once: nothing is in the air.
        if (!_effectManager.Effects.Contains(_winFlight)) OnWinFlightEnded();
    }

    /// <summary>
    /// The won amount rises and fades as "+N" where the label stands; the plain label stays for a
    /// window whose effects have no templates (a bare composition).
    /// </summary>
    private bool ShowFadingWinCoins(int amount)
    {
        if (_view?.WinCoinsLabel is not { } label || _view.SceneObject.Runtime is not { } runtime) return false;
        string template = string.Format(EffectAction.kEffectsRectTransformPath, nameof(Velmora.Effects.Texts.FadingTextEffect));
        if (!runtime.Templates.Contains(template)) return false;
        _view.ShowWinCoins(amount, false);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "+{0}", amount);
        WinCoinsText = new Velmora.Effects.Texts.FadingTextAction(label.Transform.Position with { Z = 0f }, text);
        _actionManager.AddAction(WinCoinsText);
        return true;
    }

    /// <summary>The rising "+N" of the last win's coins.</summary>
    public Velmora.Effects.Texts.FadingTextAction? WinCoinsText { get; private set; }

    private void OnWinCoinLanded()
    {
        if (!_isFlying || _view == null) return;
        _winCoinsLanded = Math.Min(LobbyWindowView.kFlightCoins, _winCoinsLanded + 1);
        _view.SetCoins(_winCoinsBefore + _winAmount * _winCoinsLanded / LobbyWindowView.kFlightCoins);
    }

    private void OnWinFlightCompleted(EffectAction action) => OnWinFlightEnded();

    private void OnWinFlightEnded()
    {
        bool wasFlying = _isFlying;
        EndWinFlight();
        if (!wasFlying) return;
        _view?.SetCoins(_storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType));
        UpdateView();
        if (_view != null) KeyFlight.Start(_lobbyManager, _view.SceneObject);
        if (_tournamentManager.IsStarted && !_tournamentManager.TournamentData.CupsEarningBlocked) StartCupsFlyAnimation();
        _lobbyManager?.FireCoinsAnimationCompleted();
    }

    // The won level's cup flies from the middle of the screen to the cups tab; the lobby's queue waits for it.
    private void StartCupsFlyAnimation()
    {
        if (_view == null) return;
        var image = _navbar.View?.Get(Velmora.UI.Behaviours.NavbarInput.Tournament)?.Icon;
        var icon = image?.SceneObject;
        // The middle of the tab as laid out now, as the coins find their counter.
        var corners = image?.RectTransform.GetWorldCorners();
        var target = corners != null ? new System.Numerics.Vector3((corners[0] + corners[2]) * 0.5f, 0f) : System.Numerics.Vector3.Zero;
        if (icon == null || target == System.Numerics.Vector3.Zero)
        {
            Log.Warning(Channel.Window, "[LobbyWindow] Tournament button not found through navbar, using default position");
            target = kDefaultCupsTarget;
        }
        var path = new[] { _view.GetCupsStartPosition(), target };
        // Counted before it is asked for: a flight that ends at once (no tweens, a fast clock) still releases its count.
        _isCupFlyInProgress = true;
        _lobbyManager?.StartLobbyFlyAnimation();
        _windowManager.WINDOW_POPUP_OPEN += OnOtherScreenOpen;
        _audioManager.PlaySound(Velmora.Core.Audio.SoundType.LoadingBars);
        _cupsFlight = _effectManager.FireLobbyCupsFly(path, kCupsFlyDuration, 0f, kCupsFlyInterval, OnCupsFlyComplete, icon);
        // The queue waits for the cup only as long as its flight lasts: one that never reports does not hold the lobby.
        _view.SceneObject.Runtime?.Tweens.DelayedCall(kCupsFlyDuration + kCupsFlyInterval + 1f, () => EndCupsFlight(dispose: false), ignoreTimeScale: true).SetId(this);
        // No effects module took it: nothing flies, so nothing is waited for.
        if (!_effectManager.Effects.Contains(_cupsFlight)) OnCupsFlyComplete();
    }

    private void OnCupsFlyComplete()
    {
        _audioManager.PlaySound(Velmora.Core.Audio.SoundType.SparklesSound);
        Log.Info(Channel.Window, "[LobbyWindow] Cups fly animation completed");
        EndCupsFlight(dispose: false);
        UpdateTournamentDot();
    }

    // Another window opening cuts the flight, so the lobby's queue never waits for a cup nobody sees. The count is
    // released a frame later: released inside the opening, the queue would open its next window within this one's.
    private void OnOtherScreenOpen(WindowPopUp window)
    {
        _windowManager.WINDOW_POPUP_OPEN -= OnOtherScreenOpen;
        if (_view?.SceneObject.Runtime is { } runtime) runtime.Tweens.DelayedCall(0f, () => EndCupsFlight(dispose: true), ignoreTimeScale: true).SetId(this);
        else EndCupsFlight(dispose: true);
    }

    private void EndCupsFlight(bool dispose)
    {
        _windowManager.WINDOW_POPUP_OPEN -= OnOtherScreenOpen;
        if (dispose) _cupsFlight?.Dispose();
        if (!_isCupFlyInProgress) return;
        _isCupFlyInProgress = false;
        _lobbyManager?.FireCoinsAnimationCompleted();
    }

    /// <summary>The cups tab's green dot: 2 when both a place prize and a gift wait, 1 for either, none otherwise.</summary>
    public void UpdateTournamentDot()
    {
        var bar = _navbar.View;
        if (bar == null) return;
        bool progression = _tournamentManager.IsReadyProgressionPrizes();
        bool placement = _tournamentManager.IsReadyPrizesToCollect();
        int count = placement ? (progression ? 2 : 1) : progression ? 1 : 0;
        bar.UpdateButtonNotification(Velmora.UI.Behaviours.NavbarInput.Tournament, count, false);
    }

    private void EndWinFlight()
    {
        _effectManager.KILL_ALL_EFFECTS -= OnWinFlightEnded;
        if (_winFlight != null) _winFlight.COMPLETE_ACTION -= OnWinFlightCompleted;
        _winFlight = null;
        _isFlying = false;
        if (_inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        _view?.ShowWinCoins(_winAmount, false);
    }

    private void OnFlyToHudEnded(EntityType type)
    {
        if (_view == null) return;
        if (!_isFlying) UpdateView();
    }

    private void OnInput(LobbyInput input, object? arg)
    {
        switch (input)
        {
            case LobbyInput.DailyTasks: OpenIfBuilt(WindowPopUp.DailyTasksWindow); break;
            case LobbyInput.Journey: OpenIfBuilt(WindowPopUp.JourneyWindow); break;
        }
    }

    // The live-operations windows come with their own features; their buttons are hidden until the window is
    // registered, and a tap that still comes (a tutorial, a bot) only says so.
    private void OpenIfBuilt(WindowPopUp window)
    {
        if (_windowManager.IsRegistered(window)) _windowManager.Open(window);
        else Log.Info(Channel.Window, "[LobbyWindow] " + window + " is not in this game yet");
    }
}

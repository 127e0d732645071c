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
    public const string kLevel = "level";
    public const string kFull = "full";

    [Inject] private UserManager _userManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartGameProvider _startGameProvider = null!;
    [Inject] private LevelStartManager _levelStartManager = null!;
    [Inject] private ILocalizationSource _localization = null!;
    [Inject] private BadgeNotificationManager _badges = null!;
    [Inject] private ShopManager _shopManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private Injector _injector = null!;

    public const float kLevelUpDelay = 0.1f;

    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Velmora.Services.RemoteConfig.RemoteConfigManager _remoteConfig = null!;

    [Inject] private Velmora.Content.PrefabManager _prefabManager = null!;
    [Inject] private Velmora.Content.Bundles.RestaurantDownloadManager _restaurantDownloadManager = null!;
    [Inject] private Velmora.Content.Bundles.AsyncResourceFromBundleLoader _bundleLoader = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;
    // The restaurant order the background steps back through.
    [Inject] private GameConfig _levelsConfig = null!;

    /// <summary>Where the avatar pictures are, by the profile's icon name.</summary>
    public const string kAvatarSpritePath = "Sprites/Avatars/{0}";

    private LobbyWindowModel? _windowModel;
    private Velmora.Content.PrefabResult? _backgroundResult;

    private readonly MainNavbarHudMediator _navbar = new();
    private bool _willAnimateDifficulty;
    private bool _navbarInjected;

    private LobbyManager? _lobbyManager;
    private bool _isFlying;
    private int _currencyViewId;
    private RotatingCoinsAction? _winFlight;
    private int _winAmount;
    private int _winCoinsBefore;
    private int _winCoinsLanded;
    private bool _levelStartWaiting;
    private int _customersButtonLevel;

    /// <summary>The coins shown while the win's coins are still landing.</summary>
    public bool IsFlying => _isFlying;

    public override bool IsAccessClose => false;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _lobbyManager = _context.TryGet<LobbyManager>();
        if (_lobbyManager != null)
        {
            _lobbyManager.WIN_COINS_AMOUNT += OnWinCoinsAmount;
            _lobbyManager.LEVEL_COMPLETED += OnLevelCompleted;
            _lobbyManager.LOBBY_ACTION_ENDED += OnLobbyActionEnded;
        }
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        _livesManager.LIVES_COUNT_CHANGED += OnLivesChanged;
        // The lives manager does not tick by itself: its counters drive it while they are shown.
        _timer.ONE_SECOND_TICK += _livesManager.UpdateData;
        _timer.ONE_SECOND_TICK += UpdateLives;
        _shopManager.SHOP_CHANGED += UpdateBadges;
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
        _userManager.LEVEL_INDEX_CHANGED += OnLevelIndexChanged;
        _effectManager.ANIMATE_PLAY_BUTTON_SCALE += PunchLevelButton;
        // Read once per showing: the record does not change while the lobby is up.
        _customersButtonLevel = _remoteConfig.GetCustomersAndProfileRemoteConfig().EditProfileFeatureUnlock;
        _currencyViewId = _currencyViewManager.AddCurrencyView(new LobbyCurrencyView(_view, OnWinCoinLanded));
        ShowNavbar();
        ShowHuds();
        PlaceHolders();
        StartLoading();
        _playerProfileManager.CHANGE_PLAYER_INFO += OnPlayerInfoChanged;
        // The current restaurant's bundle comes in behind the lobby; its background shows once it has.
        _restaurantDownloadManager.GetRestaurant();
        _restaurantDownloadManager.DOWNLOAD_COMPLETED += StartLoading;
        LinkButtons();
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowPopupClose;
        UpdateView();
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

    // The lobby's HUDs ride in holders: the two columns sit in the window's container, the other
    // holders stay at their slots for the HUDs that attach to them.
    private void ShowHuds()
    {
        if (_view?.Container is not { } container) return;
        _hudManager.ShowAdditional<LeftHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<RightCenterHolderHudMediator>()?.SetViewParent(container);
        _hudManager.ShowAdditional<LeftTopHolderHudMediator>();
        _hudManager.ShowAdditional<RightTopHolderHudMediator>();
        _hudManager.ShowAdditional<LeftBottomHolderHudMediator>();
        _hudManager.ShowAdditional<BottomCenterHolderHudMediator>();
        _hudManager.ShowAdditional<RightBottomHolderHudMediator>();
        // Free gems join the right column under the passes, where the thumb finds the other offers.
        if (_hudManager.GetContainer(LobbyPosition.E1) is { } gems) _hudManager.ShowAdditional(() => new Huds.Deals.MoreDiamondsLobbyHudMediator(gems));
    }

    // Children go before their holders, so a holder never takes a shown child's view down with it.
    private void HideHuds()
    {
        _hudManager.HideAdditional<Huds.Deals.MoreDiamondsLobbyHudMediator>();
        _hudManager.HideAdditional<LeftHolderHudMediator>();
        _hudManager.HideAdditional<RightCenterHolderHudMediator>();
        _hudManager.HideAdditional<LeftTopHolderHudMediator>();
        _hudManager.HideAdditional<RightTopHolderHudMediator>();
        _hudManager.HideAdditional<LeftBottomHolderHudMediator>();
        _hudManager.HideAdditional<BottomCenterHolderHudMediator>();
        _hudManager.HideAdditional<RightBottomHolderHudMediator>();
    }

    private void OnLobbyActionEnded(int left)
    {
        if (left > 0 || !_levelStartWaiting) return;
        _levelStartWaiting = false;
        // A window the player opened meanwhile keeps the lead; the kept tap is dropped.
        if (_windowManager.CountOpened > 1) return;
        OnLevelStartClicked();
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
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        if (_lobbyManager != null)
        {
            _lobbyManager.WIN_COINS_AMOUNT -= OnWinCoinsAmount;
            _lobbyManager.LEVEL_COMPLETED -= OnLevelCompleted;
            _lobbyManager.LOBBY_ACTION_ENDED -= OnLobbyActionEnded;
        }
        _lobbyManager = null;
        _levelStartWaiting = false;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowPopupClose;
        _navbar.Hide();
        UnlinkButtons();
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        _livesManager.LIVES_COUNT_CHANGED -= OnLivesChanged;
        _timer.ONE_SECOND_TICK -= _livesManager.UpdateData;
        _timer.ONE_SECOND_TICK -= UpdateLives;
        _shopManager.SHOP_CHANGED -= UpdateBadges;
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _userManager.LEVEL_INDEX_CHANGED -= OnLevelIndexChanged;
        _effectManager.ANIMATE_PLAY_BUTTON_SCALE -= PunchLevelButton;
        _view?.EndLevelButtonPunch();
        HideHuds();
        _playerProfileManager.CHANGE_PLAYER_INFO -= OnPlayerInfoChanged;
        _restaurantDownloadManager.DOWNLOAD_COMPLETED -= StartLoading;
        _windowModel = null;
        _backgroundResult?.ReleaseAsset();
        _backgroundResult = null;
        _currencyViewManager.RemoveCurrencyView(_currencyViewId);
        UnlinkCurrencies();
        EndWinFlight();
        _view?.SceneObject.Runtime?.Tweens.Kill(_view);
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        if (_view?.LevelStartButton is { } level) _view.SceneObject.Runtime?.Tweens.Kill(level.SceneObject.Transform);
        _willAnimateDifficulty = false;
    }

    // Reward flights find the pills through the registry; the boxes are taken again whenever the counters change.
    private void LinkCurrencies()
    {
        if (_view == null) return;
        if (_view.CoinsTarget?.SceneObject.GetComponent<Velmora.Engine.UI.Image>() is { } coins) _uiLinkManager.LinkCurrencyRect(_storageManager.CurrencyModel.CoinsType, coins);
        if (_view.GemsTarget?.SceneObject.GetComponent<Velmora.Engine.UI.Image>() is { } gems) _uiLinkManager.LinkCurrencyRect(EntityType.Gems, gems);
        if (_view.LivesLabel != null) _uiLinkManager.LinkCurrencyRect(EntityType.Life, _view.LivesLabel);
        if (_view.LevelStartButton != null) _uiLinkManager.Link(UILinkKey.LobbyPlayButton, _view.LevelStartButton);
    }

    // Tutorials point at the lobby's buttons through these links.
    private static readonly (UILinkKey Key, LobbyInput Input)[] kButtonLinks =
    {
        (UILinkKey.LobbyStartLevelButton, LobbyInput.LevelStart), (UILinkKey.LobbyPlayButton, LobbyInput.LevelStart),
        (UILinkKey.LobbyCustomersHudButton, LobbyInput.Customers), (UILinkKey.DailyTaskHudButton, LobbyInput.DailyTasks),
    };

    private void LinkButtons()
    {
        if (_view == null) return;
        foreach (var (key, input) in kButtonLinks)
            if (_view.Buttons.GetValueOrDefault(input) is { } button) _uiLinkManager.Link(key, button);
    }

    private void UnlinkButtons()
    {
        foreach (var (key, _) in kButtonLinks) _uiLinkManager.Unlink(key);
    }

    private void UnlinkCurrencies()
    {
        _uiLinkManager.UnlinkCurrencyRect(_storageManager.CurrencyModel.CoinsType);
        _uiLinkManager.UnlinkCurrencyRect(EntityType.Gems);
        _uiLinkManager.UnlinkCurrencyRect(EntityType.Life);
        _uiLinkManager.Unlink(UILinkKey.LobbyPlayButton);
    }

    /// <summary>The label of the level button: the localized word and the player's level number.</summary>
    public string LevelText(int number) => (_localization.Get(kLevel) is { Length: > 0 } word && word != kLevel ? word : "Level") + " " + number;

    public void UpdateView()
    {
        if (_view == null) return;
        LinkCurrencies();
        // During the level-up the label still shows the won level; the animation switches it.
        if (!_willAnimateDifficulty)
        {
            _view.SetLevel(LevelText(_userManager.Level));
            _view.SetupContentByDifficulty(CurrentDifficulty);
        }
        _view.SetRestaurant(RestaurantName(_userManager.LevelInfo.Type));
        var (earned, total) = RestaurantStars(_userManager.LevelInfo.Type);
        _view.SetStars(earned, total);
        if (!_isFlying) _view.SetCoins(_storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType));
        _view.SetGems(_storageManager.Gems);
        UpdateLives();
        UpdateBadges();
        UpdateCustomersButton();
    }

    private void PunchLevelButton() => _view?.PunchLevelButton();

    // Any change of level, a level-up or a jump, may cross the customers button's level.
    private void OnLevelIndexChanged(int previous) => UpdateCustomersButton();

    /// <summary>The customers button waits for the level that opens profile editing, and comes up at the level change that reaches it.</summary>
    private void UpdateCustomersButton()
    {
        if (_view?.SideButtons.GetValueOrDefault(LobbyInput.Customers) is not { } button) return;
        bool shown = _userManager.Level >= _customersButtonLevel;
        if (button.ActiveSelf != shown) button.SetActive(shown);
    }

    /// <summary>The new-customer badge on the customers button and the recommended-upgrades count on the kitchen tab.</summary>
    public void UpdateBadges()
    {
        if (_view == null) return;
        _view.SetBadge(LobbyInput.Customers, _badges.HasNewCustomers() ? 1 : 0);
        _navbar.UpdateUpgradesNotification();
    }

    private void UpdateLives()
    {
        if (_view == null) return;
        string timer;
        if (_livesManager.IsUnlimitedActive) timer = Clock(_livesManager.UnlimitedLivesDurationLeft);
        else if (_livesManager.LivesFull) timer = _localization.Get(kFull) is { Length: > 0 } full && full != kFull ? full : "Full";
        else timer = Clock(_livesManager.TimeToRespawn);
        // The display font has no infinity sign: the heart picture shows it instead.
        _view.SetUnlimitedLives(_livesManager.IsUnlimitedActive);
        _view.SetLives(_livesManager.IsUnlimitedActive ? "" : _livesManager.Count.ToString(), timer);
    }

    // A respawn that is already due reads 00:00 until the next tick adds the life.
    private static string Clock(TimeSpan time) =>
        time <= TimeSpan.Zero ? "00:00" : string.Format("{0:00}:{1:00}", (int)time.TotalMinutes, time.Seconds);

    /// <summary>A level's star is earned once the level is won; the restaurant has one star per level.</summary>
    public (int Earned, int Total) RestaurantStars(RestaurantType type)
    {
        var levels = _tables.Levels.Where(l => l.Type == type).Select(l => l.Index).ToList();
        return (_userManager.CalculateCountCompletedSubLevels(levels), levels.Count);
    }

    private string RestaurantName(RestaurantType type) =>
        _localization is Velmora.Content.Localization.LocalizationManager texts ? texts.GetRestaurantName(type) : type.ToString();

    private void OnEntityChanged(EntityType type) => UpdateView();

    private void OnLivesChanged(int count) => UpdateLives();

    // Back from a won level the button first shows the won level, then levels up to the next one.
    private void OnLevelCompleted()
    {
        if (_view?.SceneObject.Runtime is not { } runtime) return;
        _willAnimateDifficulty = true;
        int old = _userManager.Level - 1;
        _view.SetLevel(LevelText(old));
        _view.SetupContentByDifficulty(GetDifficultyForLevel(old));
        runtime.Tweens.DelayedCall(kLevelUpDelay, StartDifficultyAnimation).SetId(this);
    }

    private void StartDifficultyAnimation()
    {
        if (_view == null) return;
        int old = _userManager.Level - 1;
        var oldDifficulty = GetDifficultyForLevel(old);
        var newDifficulty = CurrentDifficulty;
        Log.Info(Channel.Window, string.Format("StartDifficultyAnimation: oldLevel={0}, oldDifficulty={1}, newDifficulty={2}", old, oldDifficulty, newDifficulty));
        _view.AnimateButton(LevelText(_userManager.Level), newDifficulty, () => _audioManager.PlaySound(SoundType.SparklesSound));
        _willAnimateDifficulty = false;
    }

    private DifficultyType CurrentDifficulty => GetDifficultyForLevel(_userManager.Level, fallback: DifficultyType.Normal);

    /// <summary>The difficulty of the level with this number; the player's current one when there is no such level.</summary>
    public DifficultyType GetDifficultyForLevel(int levelNumber) => GetDifficultyForLevel(levelNumber, CurrentDifficulty);

    private DifficultyType GetDifficultyForLevel(int levelNumber, DifficultyType fallback)
    {
        int index = levelNumber - 1;
        if (index < 0 || index >= _gameConfig.LevelsCount) return fallback;
        return _gameConfig.GetLevel(index).Difficulty;
    }

    // The coins of a win spin from the middle of the screen into the coin counter; the counter
    // starts from the coins before the win and steps up as each coin lands.
    private void OnWinCoinsAmount(int amount)
    {
        if (amount <= 0 || _view == null) return;
        EndWinFlight();
        _isFlying = true;
        _winAmount = amount;
        _winCoinsLanded = 0;
        _winCoinsBefore = Math.Max(0, _storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType) - amount);
        _view.SetCoins(_winCoinsBefore);
        _view.ShowWinCoins(amount, true);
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

    private void OnWinCoinLanded()
    {
        if (!_isFlying || _view == null) return;
        _winCoinsLanded = Math.Min(LobbyWindowView.kFlightCoins, _winCoinsLanded + 1);
        _view.SetCoins(_winCoinsBefore + _winAmount * _winCoinsLanded / LobbyWindowView.kFlightCoins);
        _view.BounceCounter(_view.CoinsTarget);
    }

    private void OnWinFlightCompleted(EffectAction action) => OnWinFlightEnded();

    private void OnWinFlightEnded()
    {
        bool wasFlying = _isFlying;
        EndWinFlight();
        if (!wasFlying) return;
        UpdateView();
        _lobbyManager?.FireCoinsAnimationCompleted();
    }

    private void EndWinFlight()
    {
        _effectManager.KILL_ALL_EFFECTS -= OnWinFlightEnded;
        if (_winFlight != null) _winFlight.COMPLETE_ACTION -= OnWinFlightCompleted;
        _winFlight = null;
        _isFlying = false;
        _view?.ShowWinCoins(_winAmount, false);
    }

    private void OnFlyToHudEnded(EntityType type)
    {
        if (_view == null) return;
        if (type == _storageManager.CurrencyModel.CoinsType) _view.BounceCounter(_view.CoinsTarget);
        else if (type == EntityType.Gems) _view.BounceCounter(_view.GemsTarget);
        if (!_isFlying) UpdateView();
    }

    private void OnInput(LobbyInput input, object? arg)
    {
        switch (input)
        {
            case LobbyInput.LevelStart: OnLevelStartClicked(); break;
            case LobbyInput.Lives: _windowManager.Open(new MoreLivesArgs(_userManager.GetLevelIndex())); break;
            case LobbyInput.Coins:
            case LobbyInput.Gems: _windowManager.Open(WindowPopUp.BankPopUp); break;
            case LobbyInput.SettingsWindow: _windowManager.Open(WindowPopUp.SettingsWindow); break;
            case LobbyInput.Customers:
                _badges.MarkAllCustomers();
                UpdateBadges();
                _windowManager.Open(WindowPopUp.CustomersWindow);
                break;
            case LobbyInput.DailyTasks: OpenIfBuilt(WindowPopUp.DailyTasksWindow); break;
            case LobbyInput.Journey: OpenIfBuilt(WindowPopUp.JourneyWindow); break;
        }
    }

    // The live-operations windows come with their own features; until a feature registers its window, its button only says so.
    private void OpenIfBuilt(WindowPopUp window)
    {
        if (_windowManager.IsRegistered(window)) _windowManager.Open(window);
        else Log.Info(Channel.Window, "[LobbyWindow] " + window + " is not in this game yet");
    }

    /// <summary>
    /// The level button: the game-end popup on the last level, else the level-start popup; where the
    /// game has no level-start popup the level starts at once with no boosters chosen.
    /// </summary>
    public void OnLevelStartClicked()
    {
        if (_lobbyManager is { IsProcessStartActions: true })
        {
            // The lobby's own sequence (the win's coins, the level's sparkle) runs first; the tap is
            // kept and acts when it ends, instead of being lost under a button that looks pressable.
            _levelStartWaiting = true;
            return;
        }
        if (_userManager.IsLastLevel && _userManager.IsSubLevelCompleted(_userManager.GetLevelIndex()))
        {
            _windowManager.Open(WindowPopUp.GameEndPopup);
            return;
        }
        if (_windowManager.IsRegistered(WindowPopUp.LevelStartPopup))
        {
            _windowManager.Open(new LevelStartArgs(_userManager.LevelInfo.Index));
            return;
        }
        if (!_livesManager.CanSpend())
        {
            _windowManager.Open(new MoreLivesArgs(_userManager.GetLevelIndex()));
            return;
        }
        Log.Info(Channel.LevelStart, "No level start popup; level " + _userManager.Level + " starts without boosters");
        _levelStartManager.SetBoostersModel(new SelectedBoosters());
        _startGameProvider.FireGameStart();
    }

    private void BringHudsBack()
    {
        if (_windowManager.IsOpen(WindowPopUp.LobbyWindow) && _windowManager.CountOpened < 2) _lobbyManager?.FireHudActive(true);
    }

    // The HUD layer lies under the windows: the other holders ride in the window's container too, at
    // their slots, so the HUDs that attach to them draw over the lobby picture.
    private void PlaceHolders()
    {
        if (_view?.Container is not { } container) return;
        foreach (var holder in _hudManager.Additional.OfType<IHolderHud>()) holder.SetViewParent(container);
    }

    /// <summary>The model of the shown background, while the window is up.</summary>
    public LobbyWindowModel? WindowModel => _windowModel;

    /// <summary>
    /// Loads the background of the current level's restaurant, stepping back to earlier restaurants
    /// while it is missing. Without any, the window keeps the general lobby picture.
    /// </summary>
    public void StartLoading()
    {
        if (_view == null) return;
        var order = _levelsConfig.RestaurantTypes;
        if (order.Length == 0) return;
        var (type, asset) = LobbyBackgroundPicker.Pick(_userManager.LevelInfo.Type, order[0], PreviousRestaurant, IsBackgroundAvailable, LoadBackground);
        if (asset == null) return;
        // A composed background has a still form under the restaurant's sprites: that is what the window shows.
        var result = _prefabManager.Get(asset is Velmora.Engine.Templates.ObjectTemplate ? LobbyBackgroundTemplate.SpritePathOf(type) : LobbyBackgroundTemplate.PathOf(type), true);
        var sprite = result.Asset switch
        {
            Velmora.Engine.Resources.Sprite picture => picture,
            Velmora.Engine.Resources.Texture texture => new Velmora.Engine.Resources.Sprite(texture.Name, texture, null, new System.Numerics.Vector2(0.5f, 0.5f)),
            _ => null,
        };
        if (sprite == null) return;
        // Held while shown, so no sweep of unused assets takes the picture from under the window.
        if (result != _backgroundResult)
        {
            _backgroundResult?.ReleaseAsset();
            result.RetainAsset();
            _backgroundResult = result;
        }
        _windowModel = new LobbyWindowModel { BackImage = sprite, IsUsingImage = true };
        FillPlayer(_windowModel);
        _view.Model = _windowModel;
    }

    // The restaurant of the level just before the restaurant's first level.
    private RestaurantType? PreviousRestaurant(RestaurantType type)
    {
        int index = _levelsConfig.GetFirstLevelForRestaurantType(type).Index - 1;
        return index < 0 || index >= _levelsConfig.LevelsCount ? null : _levelsConfig.GetLevel(index).Type;
    }

    // Built in (no bundle holds it) or in a bundle already cached.
    private bool IsBackgroundAvailable(RestaurantType type)
    {
        var bundle = _bundleLoader.GetBundleNameByPrefab(LobbyBackgroundTemplate.PathOf(type));
        return !_bundleLoader.IsInBundles(bundle) || _bundleLoader.IsCached(bundle);
    }

    // A background nothing provides is missing without a load, so its absence logs no error.
    private object? LoadBackground(RestaurantType type)
    {
        string path = LobbyBackgroundTemplate.PathOf(type);
        bool known = _view?.SceneObject.Runtime?.Templates.Contains(path) == true || _bundleLoader.GetBundleNameByPrefab(path) != null;
        return known ? _prefabManager.Get(path, true).Asset : null;
    }

    private void FillPlayer(LobbyWindowModel model)
    {
        model.PlayerName = _playerProfileManager.GetPlayerName();
        string icon = _playerProfileManager.GetIconName() ?? PlayerProfileManager.kDefaultAvatar;
        model.PlayerAvatar = _view?.SceneObject.Runtime?.Resources.TryLoadSprite(string.Format(kAvatarSpritePath, icon), out var avatar) == true ? avatar : null;
    }

    private void OnPlayerInfoChanged()
    {
        if (_windowModel == null) return;
        FillPlayer(_windowModel);
        _windowModel.SetChanged();
        _view?.OnModelChanged(_windowModel);
    }
}

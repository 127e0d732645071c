using System.Collections;
using Velmora.Core;
using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Core.Injection;
using Velmora.Core.Routines;
using Velmora.Core.States;
using Velmora.Data.Maps;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Lobby;

/// <summary>Hosts the lobby module; carries why the lobby opens, and what a level brought, to it.</summary>
public sealed class GameLobbyState : HostingState
{
    /// <summary>One step of the wait for the purchase deal's background, in seconds.</summary>
    public const float kBackWaitStep = 0.1f;

    /// <summary>Seconds the lobby waits at most for the restaurant's preload: a load that hangs must not keep the player out.</summary>
    public const float kRestaurantWaitLimit = 10f;

    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private OfflineModeStatus _offlineModeStatus = null!;
    [Inject] private RestaurantDownloadManager _restaurantDownloadManager = null!;
    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private Velmora.Data.Economy.UserManager _userManager = null!;
    [Inject] private Context _context = null!;
    [Inject] private Velmora.Content.IScreenPictures _screenPictures = null!;

    private float _backAdditionalTime = 0.5f;
    private bool _waitsForRestaurant;
    private Routine? _backWait;
    private Routine? _restaurantWait;

    public GameLobbyState(LobbyOpenState why) : this(LobbyVisit.Plain(why)) { }

    public GameLobbyState(LobbyVisit visit)
    {
        Visit = visit;
    }

    /// <summary>A lobby entered for a country picked on the world map.</summary>
    public GameLobbyState(MapType map) : this(LobbyVisit.Plain(LobbyOpenState.None))
    {
        Map = map;
    }

    public LobbyVisit Visit { get; }

    /// <summary>The country the lobby was entered for, when one was picked.</summary>
    public MapType? Map { get; }

    public float BackAdditionalTime => _backAdditionalTime;

    public override void Initialize()
    {
        base.Initialize();
        _loadingManager.ProgressFactor = 5f;
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
        AddModule(new GameOfflineModule(true));
    }

    public override void Dispose()
    {
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        StopWaiting();
        base.Dispose();
    }

    /// <summary>The lobby module, once the restaurant is preloaded and the deal's background waited for.</summary>
    public LobbyState? Lobby { get; private set; }

    /// <summary>
    /// Called by the lobby feature when this state becomes current. Behind the loading screen what the last
    /// visit left is swept, the current restaurant is loaded ahead (so the play button starts it without a
    /// wait) and the purchase deal's background gets a short while to arrive; then the lobby opens.
    /// </summary>
    public void LinkLobby()
    {
        if (IsLinked) return;
        IsLinked = true;
        _backAdditionalTime = _purchaseDealManager.AdditionalLoadTime;
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: linked");
        _prefabManager.CollectAndUnloadUnusedAssets();
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: swept");
        // The lobby's own pictures decode behind the loading screen; a level's are let go.
        // After a level the lobby goes back to the country map the level was started from, if it was.
        bool onMap = Map != null || (Visit.Why is LobbyOpenState.Win or LobbyOpenState.Lose
            && _context.TryGet<Velmora.Lobby.Maps.Country.MapObjects>()?.ReturnMap != null);
        _ = _screenPictures.LobbyScreen(_userManager.LevelInfo.Type, onMap);
        // A restaurant whose bundle is not here yet does not hold the lobby: it downloads from the lobby.
        // A built-in one is part of the app and needs no preload.
        if (!_restaurantDownloadManager.IsRestaurantDownloaded() || !_restaurantDownloadManager.IsRestaurantFromBundle())
        {
            WaitForDealBackground();
            return;
        }
        _waitsForRestaurant = true;
        _restaurantDownloadManager.DOWNLOAD_COMPLETED += OnRestaurantLoaded;
        _restaurantWait = _gameHost.StartRoutine(GiveUpOnRestaurant());
        _restaurantDownloadManager.GetRestaurant();
    }

    private IEnumerator GiveUpOnRestaurant()
    {
        yield return new WaitForSeconds(kRestaurantWaitLimit);
        _restaurantWait = null;
        if (!_waitsForRestaurant) yield break;
        Log.Warning(Channel.State, "The restaurant did not load within " + kRestaurantWaitLimit + " s; the lobby opens without it");
        OnRestaurantLoaded();
    }

    private void OnRestaurantLoaded()
    {
        if (!_waitsForRestaurant) return;
        _waitsForRestaurant = false;
        _restaurantDownloadManager.DOWNLOAD_COMPLETED -= OnRestaurantLoaded;
        _restaurantWait?.Stop();
        _restaurantWait = null;
        WaitForDealBackground();
    }

    private void WaitForDealBackground()
    {
        if (NeedsDealBackground()) _backWait = _gameHost.StartRoutine(WaitThenOpen());
        else OpenLobby();
    }

    // Offline the picture cannot come, so nothing is waited for; online at most the deal's extra load time.
    private bool NeedsDealBackground() =>
        !_offlineModeStatus.IsOffline && _purchaseDealManager.IsNeedToReloadBackground && _backAdditionalTime > 0f;

    private IEnumerator WaitThenOpen()
    {
        while (NeedsDealBackground())
        {
            yield return new WaitForSeconds(kBackWaitStep);
            _backAdditionalTime -= kBackWaitStep;
        }
        _backWait = null;
        OpenLobby();
    }

    private void OpenLobby()
    {
        if (Lobby != null) return;
        Velmora.Engine.Diagnostics.StartTrace.Mark("lobby: open");
        ImmediateStopLoading();
        Lobby = Map is { } map ? new LobbyState(map) : new LobbyState(Visit);
        AddModule(Lobby);
    }

    private void StopWaiting()
    {
        if (_waitsForRestaurant) _restaurantDownloadManager.DOWNLOAD_COMPLETED -= OnRestaurantLoaded;
        _waitsForRestaurant = false;
        _restaurantWait?.Stop();
        _restaurantWait = null;
        _backWait?.Stop();
        _backWait = null;
    }

    private void OnLoadingCompleted()
    {
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _loadingManager.SetFirstLoading();
    }
}

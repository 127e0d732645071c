using Velmora.Content;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Lobby.Actions;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Maps.Country;

/// <summary>
/// The lobby's scrolling map of one country: loads the country's map under the lobby scene, lays a
/// point on every level of the country's restaurants, keeps them in step with the player's progress,
/// answers taps on points and chests, and turns the map events into lobby actions.
/// </summary>
public sealed partial class MapModule : Module
{
    public const string kPathMaps = CountryMapTemplate.kPathMaps;
    public const string kPathMapCharacters = "Maps/{0}_Characters";
    public const string kPathPointType = CountryMapTemplate.kPathPointType;
    public const string kPatternName = "{0}_{1}";
    public const string kPatternCountKeys = "{0} / {1}";
    public const string kLocalizationUpgrade = "upgrade";
    public const float kPointDuration = 0.2f;
    public const float kScaleIn = 0.85f;
    public const float kScaleOut = 1.3f;
    public const float kChestDuration = 0.5f;
    public const float kMaxYPosition = 0.25f;
    public const float kAngleHand = 30f;
    public const int kMaxLevel = 3;

    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private MapObjects _mapObjects = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private LobbyView _lobbyView = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private LobbyManager _lobbyManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private Velmora.Services.Performance.PerformanceManager _performanceManager = null!;

    private readonly MapType _mapType;
    private readonly bool _isMapType;
    private bool _isKeyFly;
    private readonly LevelInfo _lastCompletedLevelInfo;
    private RestaurantType _restaurantType;
    private ActionBase? _action;
    private ActionBase? _showChestOnMapAction;
    private bool _isScrolling;
    private SceneObject? _mapCharactersContainer;
    private SceneObject? _mapObject;
    private MapView? _mapView;
    private MapModel? _mapModel;
    private bool _flightSubscribed;
    private bool _initialized;
    private bool _mapReused;
    private string? _mapPath;
    private string? _charactersPath;
    private readonly List<MapPointModel> _pointModels = new();

    /// <summary>The map the player has reached, with no key flying.</summary>
    public MapModule() => _lastCompletedLevelInfo = default;

    /// <summary>An asked map (never beyond the reached one); a key won on the last completed level may still be flying.</summary>
    public MapModule(MapType mapType, bool isKeyFly, LevelInfo lastCompletedInfo)
    {
        _mapType = mapType;
        _isMapType = true;
        _isKeyFly = isKeyFly;
        _lastCompletedLevelInfo = lastCompletedInfo;
    }

    /// <summary>The map shown: the asked one, but never one the player has not reached.</summary>
    public MapType Map
    {
        get
        {
            var reached = _mapManager.LastOpenedMap;
            return _isMapType && _mapType < reached ? _mapType : reached;
        }
    }

    public MapView? MapView => _mapView;

    public MapModel? MapModel => _mapModel;

    /// <summary>The point models, in slot order.</summary>
    public IReadOnlyList<MapPointModel> Points => _pointModels;

    /// <summary>The chest sequence while it runs.</summary>
    public ActionBase? ChestAction => _action;

    public bool IsKeyFly => _isKeyFly;

    private TweenManager Tweens => _gameHost.Runtime.Tweens;

    public override void Initialize()
    {
        _mapObjects.MapPointViews = new List<MapPointView>();
        _mapObjects.MapPointModels = new Dictionary<Velmora.Engine.Rendering.Renderer, MapPointModel>();
        _restaurantType = _userManager.LevelInfo.Type;
        if (!OpenMapView()) return;
        GeneratePoints(withAnimation: false);
        SetupKeyFlight();
        if (FindPointByNumber(11) is { Model.BodySprite: { } point11 }) _uiLinkManager.Link(UILinkKey.MapPoint11, point11);
        if (_mapView!.Airplane?.SceneObject.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>() is { } airplane)
            _uiLinkManager.Link(UILinkKey.Airplane, airplane);
        _lobbyManager.LOBBY_ACTION_ENDED += OnLobbyActionEnded;
        _mapManager.FIND_KEY_TO_UNLOCK_CHEST += OnFindKeyToUnlockChest;
        _mapManager.GENERATE_MAP += OnGenerateMap;
        _mapManager.SHOW_CHEST_ON_MAP += OnShowChestOnMap;
        _mapManager.SCROLL_TO_LEVEL += OnScrollToLevel;
        _initialized = true;
    }

    public override void Dispose()
    {
        Tweens.Kill(this);
        _showChestOnMapAction?.Dispose();
        _showChestOnMapAction = null;
        if (_mapView != null) _mapManager.LastCameraPosition = _mapView.GetMapPosition();
        if (_flightSubscribed) _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _flightSubscribed = false;
        _uiLinkManager.Unlink(UILinkKey.MapPoint11);
        _uiLinkManager.Unlink(UILinkKey.ChefBubbleBox);
        _uiLinkManager.Unlink(UILinkKey.Airplane);
        if (_initialized)
        {
            _lobbyManager.LOBBY_ACTION_ENDED -= OnLobbyActionEnded;
            _mapManager.FIND_KEY_TO_UNLOCK_CHEST -= OnFindKeyToUnlockChest;
            _mapManager.GENERATE_MAP -= OnGenerateMap;
            _mapManager.SHOW_CHEST_ON_MAP -= OnShowChestOnMap;
            _mapManager.SCROLL_TO_LEVEL -= OnScrollToLevel;
        }
        _initialized = false;
        DisposePoints();
        ReleaseMapView();
        _uiLinkManager.Unlink(UILinkKey.MapChest);
        _uiLinkManager.UnlinkCurrencyStartEndPosition(EntityType.Rewards);
        // A chest sequence cut short by leaving the lobby ends as not done, so nothing waits for it.
        if (_action != null && !_action.IsComplete && _action is not Actions.ShowChestOnMapAction { IsBurstEnded: true }) _action.Complete(false);
        _action = null;
        // A chest whose opening never ran (its sequence dropped with the lobby's queue) still holds its lock.
        if (_rewardChest is { IsDid: false }) _rewardChest.Dispose();
        _rewardChest = null;
    }

    private bool OpenMapView()
    {
        var map = Map;
        string path = _mapPath = string.Format(kPathMaps, map);
        // The tree an earlier visit built, else a new one (whose handle stays linked to it as long as it is kept).
        _mapObject = _mapObjects.Kept.Take(path, _lobbyView.MapTransform.SceneObject);
        _mapReused = _mapObject != null;
        PrefabResult? result = null;
        if (_mapObject == null)
        {
            result = _prefabManager.Get(path, sync: true, PrefabPriority.Normal);
            _mapObject = result.IsError ? null : result.Instantiate(_lobbyView.MapTransform.SceneObject);
        }
        _mapView = _mapObject?.GetComponent<MapView>();
        if (_mapView == null)
        {
            Log.Error(Channel.Map, "The map " + path + " did not load" + (result is { IsError: true } ? ": " + result.Error : ""));
            return false;
        }
        _mapObjects.MapView = _mapView;
        _performanceManager.ProcessMap(_mapView.SceneObject);
        _mapManager.SetCurrentMap(map);
        _mapModel = new MapModel
        {
            Camera = _lobbyView.LobbyCamera ?? _gameHost.Runtime.MainCamera,
            ActiveRestaurant = UnlockedRestaurants((int)_userManager.LevelInfo.Type),
            LocalizationUpgrade = _localizationManager.Get(kLocalizationUpgrade),
            IsRestaurantUpgradeBtnsActive = IsUpgradeButtonsActive(),
        };
        _mapView.MAP_SCROLLING += OnMapScrolling;
        _mapObjects.MapModel = _mapModel;
        _mapView.Model = _mapModel;
        string characters = _charactersPath = string.Format(kPathMapCharacters, map);
        _mapCharactersContainer = _mapObjects.Kept.Take(characters, _lobbyView.MapTransform.SceneObject);
        if (_mapCharactersContainer == null && _gameHost.Runtime.Templates.Contains(characters))
        {
            var loaded = _prefabManager.Get(characters, sync: true, PrefabPriority.Normal);
            if (!loaded.IsError) _mapCharactersContainer = loaded.Instantiate(_lobbyView.MapTransform.SceneObject);
        }
        return true;
    }

    private void ReleaseMapView()
    {
        if (_mapView != null)
        {
            _mapView.MAP_SCROLLING -= OnMapScrolling;
            _mapView.Dispose();
            _mapView.Model = null;
        }
        // Kept for the next visit rather than pooled inside the lobby scene, which is unloaded as a level starts.
        if (_mapObject != null && _mapPath != null) _mapObjects.Kept.Keep(_mapPath, _mapObject);
        _mapObject = null;
        _mapView = null;
        _mapModel = null;
        _mapObjects.MapView = null;
        _mapObjects.MapModel = null;
        if (_mapCharactersContainer != null && _charactersPath != null) _mapObjects.Kept.Keep(_charactersPath, _mapCharactersContainer);
        _mapCharactersContainer = null;
    }

    /// <summary>Restaurants k, k - 1, ... 1 (by restaurant number) show as open.</summary>
    private static List<RestaurantType> UnlockedRestaurants(int k)
    {
        var list = new List<RestaurantType>();
        for (int i = k; i >= 1; i--) list.Add((RestaurantType)i);
        return list;
    }

    private bool IsUpgradeButtonsActive()
    {
        if (!_gameConfig.HasValue(GameParam.UpgradeBtnOnMapUnlockLevel)) return false;
        int index = (int)(_gameConfig.GetValue(GameParam.UpgradeBtnOnMapUnlockLevel) - 1f);
        return _userManager.IsSubLevelCompleted(index);
    }

    private void OnMapScrolling(bool isScrolling)
    {
        _isScrolling = isScrolling;
        _mapManager.FireMapScrolling(isScrolling);
    }

    /// <summary>
    /// Current when the level is the one the map marks; past the player's level a chest level is a
    /// chest and any other is locked; everything else is played.
    /// </summary>
    public MapPointType GetMapPointType(LevelInfo level, int levelIndex, int currentMapIndex)
    {
        if (level.Index == currentMapIndex) return MapPointType.Current;
        if (level.Index > levelIndex) return level.ChestNumber != 0 ? MapPointType.Chest : MapPointType.Inactive;
        return MapPointType.Active;
    }
}

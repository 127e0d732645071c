/*
 * Runs the world map from its instantiation in Initialize to its release in Dispose. Initialize
 * builds the model, hooks up taps and scrolling, opens the key-count hint and moves the camera to
 * the current country's island. After that, control comes from events: signs and the back button
 * hand a target state to the cloud manager, island taps show or remove a more-keys hint, and
 * scrolling locks touches. The handlers and both kinds of hint depend on _mapView, which stays
 * null when the template cannot be used.
 */
using System.Numerics;
using Velmora.Content;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Clouds;
using Velmora.Services.Performance;
using Velmora.UI.Hints;
using Velmora.UI.Input;

namespace Velmora.Lobby.Maps.World;

/// <summary>
/// The world map of the world-map state: places the map under the lobby scene's map parent, shows
/// which countries are reached, the key count towards the next one and, on a tap further away, that
/// more keys are needed; a reached country's sign and the back button leave under the clouds.
/// </summary>
public sealed class GlobalMapModule : Module
{
    public const string kPathMaps = "Maps/{0}";
    public const string kLocalizationGoToMap = "go_to_map";
    public const string kPathMoreKeyHint = "Hints/MapMoreKeyHint";
    public const string kLocalizationCollectMore = "collect_more_key";
    public const string kKeyCountFormat = "{0} / {1}";

    [Inject] private PrefabManager _prefabManager = null!;
    [Inject] private LobbyView _lobbyView = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private MapManager _mapManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private PerformanceManager _performanceManager = null!;
    [Inject] private CloudManager _cloudManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private GlobalMapView? _mapView;
    private GlobalMapModel? _mapModel;
    private HintView? _hint;
    /// <summary>
    /// Keyed by button position, which also indexes HintPosition. ShowMoreKeyHint empties it before
    /// adding, so it holds one hint at most.
    /// </summary>
    private readonly Dictionary<int, HintView> _hintViews = new();
    private readonly List<HintView> _hintKeyMoreViews = new();

    public GlobalMapView? MapView => _mapView;

    public GlobalMapModel? MapModel => _mapModel;

    /// <summary>The key-count hint over the next country, when there is one.</summary>
    public HintView? KeyHint => _hint;

    /// <summary>The more-keys hints shown now, by button position.</summary>
    public IReadOnlyDictionary<int, HintView> MoreKeyHints => _hintViews;

    public override void Initialize()
    {
        var instance = _prefabManager.Get(string.Format(kPathMaps, MapType.GlobalMap), sync: true).Instantiate(_lobbyView.MapTransform.SceneObject);
        _mapView = instance?.GetComponent<GlobalMapView>();
        if (_mapView == null)
        {
            // Without a view nothing has been registered or subscribed yet, so releasing the
            // instance is enough, and Dispose can stop at its null check.
            Log.Error(Channel.Map, "The world map template has no world map view");
            if (instance != null) _prefabManager.Release(instance);
            return;
        }
        _mapModel = new GlobalMapModel
        {
            Camera = _lobbyView.LobbyCamera,
            LocalizationGoToMap = _localizationManager.Get(kLocalizationGoToMap),
        };
        _mapView.BACK_ON_MAP += OnBackOnMap;
        foreach (var button in _mapView.MapButtons)
        {
            _inputManager.RegisterClick(button.SpriteRenderer, OnOpenMap);
            _inputManager.RegisterClick(button.IslandSpriteRenderer, OnIslandClick);
            // Added in the loop over MapButtons, so flag i describes button i.
            _mapModel.MapsIsUnlocked.Add(_mapManager.IsUnlockedMap(button.MapType));
        }
        _mapView.MAP_SCROLLING += OnMapScrolling;
        // Assigned once the flags are complete: a plain list raises no change, so flags added
        // later would not reach the view by themselves.
        _mapView.Model = _mapModel;
        OpenKeyCountHint();
        // Low-performance devices keep the sea still.
        _performanceManager.ProcessGlobalMap(_mapView.SceneObject);
        // Map values count from one and pages from zero: value 3 gives index 2, and value 0 is
        // held at 0. The inner Max keeps the upper limit from falling to -1 when there are no
        // buttons, which would make Clamp throw.
        int index = Math.Clamp((int)_mapManager.CurrentMap - 1, 0, Math.Max(0, _mapView.MapButtons.Count - 1));
        if (_mapView.GlobalScrolling is { Transforms.Count: > 0 })
            _mapView.SetMapPosition(_mapView.GetIsland(index).Position.X, index);
    }

    public override void Dispose()
    {
        // Comes before the null check and the unsubscribing: if the map closes in mid-scroll, no
        // later scrolling event would arrive to release this module's lock.
        if (_inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        if (_mapView == null) return;
        // The hints stand inside the map: they go first, or they would be pooled with it.
        if (_hint != null) _hintManager.Close(HintType.MapHint);
        _hint = null;
        RemoveMoreKeyHint();
        _hintKeyMoreViews.Clear();
        foreach (var button in _mapView.MapButtons)
        {
            _inputManager.UnregisterClick(button.SpriteRenderer);
            _inputManager.UnregisterClick(button.IslandSpriteRenderer);
        }
        _mapView.BACK_ON_MAP -= OnBackOnMap;
        _mapView.MAP_SCROLLING -= OnMapScrolling;
        // The view is disposed and loses its model before its object goes back to the prefab
        // manager; the field is cleared last, which turns a second Dispose into a no-op beyond the
        // lock check.
        _mapView.Dispose();
        _mapView.Model = null;
        _prefabManager.Release(_mapView.SceneObject);
        _mapView = null;
    }

    private void OpenKeyCountHint()
    {
        var next = _mapManager.NextMap;
        // No key count is shown when the next map is the world map itself or USA.
        if (next is MapType.GlobalMap or MapType.USA || _mapView == null) return;
        var (current, total) = MapKeyCount.Calculate(_mapManager, _storageManager, _gameConfig);
        _hint = _hintManager.Open(HintType.MapHint, string.Format(kKeyCountFormat, current, total), Vector3.Zero, float.MaxValue);
        // Hint positions start at zero, so map value 2 uses slot 1. If the list is too short, the
        // hint stays open but is not moved under a map point.
        int slot = (int)next - 1;
        if (_hint != null && slot < _mapView.HintPosition.Count) PlaceUnder(_hint.SceneObject, _mapView.HintPosition[slot]);
    }

    private void OnIslandClick(Renderer renderer)
    {
        // With Germany as the last opened map the tap ends here, before the removal below.
        if (_mapView == null || _mapManager.LastOpenedMap == MapType.Germany) return;
        var next = _mapManager.NextMap;
        int position = _mapView.MapButtons.FindIndex(b => b.IslandSpriteRenderer == renderer);
        // Runs before the position test, so tapping an island that gets no hint still closes the
        // one on show.
        RemoveMoreKeyHint();
        // The position is zero-based and the map value one-based, so the comparison skips the next
        // country: with next at 3, position 2 gets no hint, while 3 and above do. The next country
        // has the key count instead.
        if (_mapManager.LastOpenedMap < MapManager.kLastMap && position >= (int)next) ShowMoreKeyHint(position);
    }

    private void ShowMoreKeyHint(int position)
    {
        if (_mapView == null || _hintViews.ContainsKey(position) || position >= _mapView.HintPosition.Count) return;
        RemoveMoreKeyHint();
        var instance = _prefabManager.Get(kPathMoreKeyHint, sync: true).Instantiate(_mapView.HintPosition[position].SceneObject);
        if (instance == null) return;
        PlaceUnder(instance, _mapView.HintPosition[position]);
        var hint = instance.GetComponent<HintView>();
        if (hint == null)
        {
            // An instance without a HintView would never enter _hintViews, so RemoveMoreKeyHint
            // could not release it later; it is given back here.
            _prefabManager.Release(instance);
            return;
        }
        hint.InfoText = _localizationManager.Get(kLocalizationCollectMore);
        hint.InitEffectText();
        _hintViews[position] = hint;
        _hintKeyMoreViews.Add(hint);
    }

    private void RemoveMoreKeyHint()
    {
        // Hints already destroyed are not released, only dropped from the dictionary with the
        // rest.
        foreach (var hint in _hintViews.Values)
            if (!hint.IsDestroyed) _prefabManager.Release(hint.SceneObject);
        _hintViews.Clear();
    }

    private void OnOpenMap(Renderer renderer)
    {
        // Finds the tapped sign by renderer identity; the result is null when the map is gone or
        // no button owns the renderer.
        var button = _mapView?.MapButtons.Find(b => b.SpriteRenderer == renderer);
        if (button == null) return;
        _cloudManager.SetCloudToCloseMap(typeof(GameLobbyState), new object[] { button.MapType });
    }

    /// <summary>
    /// Enters the same lobby state as a sign does, but passes a LobbyOpenState where the sign
    /// passes its map.
    /// </summary>
    private void OnBackOnMap() => _cloudManager.SetCloudToCloseMap(typeof(GameLobbyState), new object[] { LobbyOpenState.None });

    // While the map is dragged its points and signs take no taps.
    private void OnMapScrolling(bool isScrolling)
    {
        // Acts only when the state changes: repeated true reports take the lock once, and a false
        // report without a lock held does nothing.
        if (isScrolling == _inputManager.IsLocked(this)) return;
        if (isScrolling) _inputManager.LockTouches(this);
        else _inputManager.UnlockTouches(this);
    }

    private static void PlaceUnder(SceneObject hint, Transform parent)
    {
        // The parent is set first because the zero position is local: it puts the hint exactly on
        // its new parent.
        hint.SetParent(parent.SceneObject);
        hint.Transform.LocalPosition = Vector3.Zero;
    }
}

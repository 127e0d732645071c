using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Maps;
using Velmora.Lobby.Maps.Chef;
using Velmora.Lobby.Maps.Country;
using Velmora.Lobby.Maps.Restaurants;

namespace Velmora.Lobby;

/// <summary>
/// A visit entered for a country stands over that country's map: the "Lobby" scene, with the map's
/// view and camera, is loaded beside the main scene before the lobby window opens, and the map's modules
/// run on it for the visit.
/// </summary>
public sealed partial class LobbyState
{
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private CloudManager _cloudManager = null!;
    [Inject] private Velmora.Content.PrefabManager _prefabManager = null!;

    private Scene? _lobbyScene;
    private LobbyView? _lobbyView;

    /// <summary>The map's scene view while the visit shows a country map.</summary>
    public LobbyView? MapLobbyView => _lobbyView;

    private void OpenCountryMap()
    {
        // Back from a level started on a country map, the lobby stands over that map again.
        var objects = _context.Get<MapObjects>();
        if (_mapType == null && _lobbyOpenState is LobbyOpenState.Win or LobbyOpenState.Lose) _mapType = objects.ReturnMap;
        objects.ReturnMap = null;
        // A win that brought a key shows the country map, so the key is seen flying to its chest.
        if (_mapType == null && _lobbyOpenState == LobbyOpenState.Win && _info is { Rewards: { } won } level && won.Any(e => e.Id == Velmora.Data.EntityType.Key)
            && Velmora.Data.Maps.MapManager.GetMapByRestaurant(level.Type) is var home && home != Velmora.Data.Maps.MapType.GlobalMap)
            _mapType = home;
        if (_mapType is not { } map) return;
        var scenes = _gameHost.Runtime.Scenes;
        string name = SceneName.Lobby.ToString();
        if (!scenes.IsRegistered(name))
        {
            Log.Warning(Channel.Map, "The scene Lobby is not registered; the lobby shows no map");
            return;
        }
        _lobbyScene = scenes.Load(name, SceneLoadMode.Additive);
        _lobbyView = FirstLobbyView(_lobbyScene);
        if (_lobbyView == null)
        {
            Log.Error(Channel.Map, "The scene Lobby has no lobby view; the lobby shows no map");
            return;
        }
        _context.Install(_lobbyView);
        AddCountryMapModules(map);
    }

    private static LobbyView? FirstLobbyView(Scene scene)
    {
        foreach (var root in scene.RootObjects)
            if (root.GetComponent<LobbyView>() is { } view) return view;
        return null;
    }

    // The clouds that covered the switch from the world map open once the lobby (and its map) is up.
    private void OpenCloudsOverMap()
    {
        if (_cloudManager.IsCovering) _cloudManager.SetCloudToOpenMap(typeof(GameLobbyState), null);
    }

    private void CloseCountryMap()
    {
        // A level may follow; the world map forgets this again (the player chose another way).
        if (_lobbyView != null && _mapType is { } map) _context.Get<MapObjects>().ReturnMap = map;
        if (_lobbyView != null) _context.Uninstall(_lobbyView);
        _lobbyView = null;
        if (_lobbyScene is { IsLoaded: true } scene)
        {
            _gameHost.Runtime.Scenes.Unload(scene);
            // The points' bodies were pooled inside the scene just unloaded (the map's tree waits outside it): none of them can be reused.
            _prefabManager.CollectAndUnloadUnusedAssets();
        }
        _lobbyScene = null;
    }

    // The map module lays the map out first; the chef, the tags and the buttons then work on its view.
    private void AddCountryMapModules(Velmora.Data.Maps.MapType map)
    {
        AddModule(new MapModule(map, false, _info ?? default));
        if (_context.Get<MapObjects>().MapView is not { } view) return;
        AddModule(new ChefMapModule(view));
        AddModule(new RestaurantsMapModule(view));
        AddModule(new UpgradeButtonMapModule(view));
    }
}

using Velmora.Core.Injection;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Lobby;
using Velmora.Lobby.Huds.GlobalMaps;
using Velmora.Lobby.Maps.Country;
using Velmora.Lobby.Maps.World;
using Velmora.UI.Huds;

namespace Velmora.Debug.Bots;

/// <summary>
/// How the bot reaches a restaurant's first level: as a player who wants to see the new restaurant,
/// through the lobby's Map button, the world map's sign of the country and the level's point on the
/// country map; every other level through the lobby's level button.
/// </summary>
public sealed class MapRoute
{
    private readonly EngineRuntime _runtime;
    private readonly BotPointer _pointer;
    private int _routedIndex = -1;
    private int _pointTaps;

    /// <summary>Taps on a level's point before the bot takes the level button instead.</summary>
    public const int kPointTaps = 6;

    public MapRoute(EngineRuntime runtime, BotPointer pointer)
    {
        _runtime = runtime;
        _pointer = pointer;
    }

    /// <summary>Levels reached through the map so far.</summary>
    public int Routed { get; private set; }

    /// <summary>Whether the planned level is one the bot reaches through the map.</summary>
    public static bool GoesThroughMap(LevelInfo level) => level.NumberInRestaurant == 1;

    /// <summary>In the lobby: the Map button while the level is still to be reached through the map, else the level's point on the shown map.</summary>
    public SceneObject? InLobby(Context context, LobbyState? lobby, LevelInfo level)
    {
        if (!GoesThroughMap(level)) return null;
        if (lobby?.MapLobbyView is { } map)
        {
            // The point's object carries the level's name ("SteakHouse_1"); its body is the tap target.
            var point = map.MapTransform.SceneObject.FindDeep(level.Type + "_" + level.Number);
            if (point == null) return null;
            var body = context.TryGet<MapObjects>()?.MapPointModels.FirstOrDefault(p => p.Value.Index == level.Index).Key;
            if (body != null) point = body.SceneObject;
            if (_routedIndex != level.Index) { _routedIndex = level.Index; _pointTaps = 0; Routed++; }
            // A point that does not answer a few taps is left to the level button, and the log says so once.
            if (++_pointTaps > kPointTaps)
            {
                if (_pointTaps == kPointTaps + 1) Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Bot pass: the map point " + point.Path + " does not open the level start; the level button takes it");
                return null;
            }
            return point;
        }
        if (_routedIndex == level.Index) return null;
        return context.TryGet<HudManager>()?.GetHud<GlobalMapsHudMediator>()?.HudView?.OpenGlobalMapBtn?.SceneObject;
    }

    /// <summary>On the world map: the sign of the country that holds the level.</summary>
    public SceneObject? OnWorldMap(GlobalMapState state, LevelInfo level)
    {
        var view = state.Modules.OfType<GlobalMapModule>().FirstOrDefault()?.MapView;
        if (view == null) return null;
        var country = Velmora.Data.Maps.MapManager.GetMapByRestaurant(level.Type);
        return view.MapButtons.FirstOrDefault(b => b.MapType == country)?.SpriteRenderer?.SceneObject;
    }

    public bool Tap(SceneObject? target) => target != null && !_pointer.IsBusy && _pointer.Tap(_runtime, target);

    private string? _notShownReported;

    /// <summary>The way through the map is not on screen: the level button takes over, and the log says why once.</summary>
    public void NotShown(SceneObject target)
    {
        if (_notShownReported == target.Path) return;
        _notShownReported = target.Path;
        Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Bot pass: " + target.Path + " is not on screen; the level button takes the level instead");
    }
}

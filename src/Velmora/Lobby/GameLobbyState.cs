using Velmora.Core.States;
using Velmora.Data.Maps;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Lobby;

/// <summary>Hosts the lobby module; carries why the lobby opens, and what a level brought, to it.</summary>
public sealed class GameLobbyState : HostingState
{
    private float _backAdditionalTime = 0.5f;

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
        base.Dispose();
    }

    /// <summary>Called by the lobby feature when this state becomes current.</summary>
    public LobbyState LinkLobby()
    {
        IsLinked = true;
        ImmediateStopLoading();
        var lobby = Map is { } map ? new LobbyState(map) : new LobbyState(Visit);
        AddModule(lobby);
        return lobby;
    }

    private void OnLoadingCompleted()
    {
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _loadingManager.SetFirstLoading();
    }
}

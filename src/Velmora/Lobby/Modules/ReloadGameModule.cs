using Module = Velmora.Core.States.Module;

namespace Velmora.Lobby.Modules;

/// <summary>
/// Keeps why this lobby visit opened for the length of the visit, for what restarts the game from the
/// lobby to read. It starts nothing by itself: a restart is the reload manager's.
/// </summary>
public sealed class ReloadGameModule : Module
{
    private readonly LobbyOpenState _lobbyOpenState;

    public ReloadGameModule(LobbyOpenState lobbyOpenState)
    {
        _lobbyOpenState = lobbyOpenState;
    }

    public LobbyOpenState LobbyOpenState => _lobbyOpenState;

    public override void Initialize() { }

    public override void Dispose() { }
}

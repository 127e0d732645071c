using Velmora.Engine;

namespace Velmora.Lobby.Maps;

/// <summary>The scene "Lobby": the lobby view, its map parent and its camera.</summary>
public static class LobbyScene
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

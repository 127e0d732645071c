using Velmora.Engine;

namespace Velmora.Lobby.Maps.World;

/// <summary>The world map template "Maps/GlobalMap" built from its layout file, and the more-keys hint.</summary>
public static class GlobalMapTemplate
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

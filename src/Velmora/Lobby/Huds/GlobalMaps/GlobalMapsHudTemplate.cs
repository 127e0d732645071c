using Velmora.Engine;

namespace Velmora.Lobby.Huds.GlobalMaps;

/// <summary>The lobby's world-map button "Huds/GlobalMaps".</summary>
public static class GlobalMapsHudTemplate
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

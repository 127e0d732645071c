using Velmora.Engine;

namespace Velmora.Lobby.Clouds;

/// <summary>The clouds HUD "Huds/Clouds": the clouds and the airplane of the transition.</summary>
public static class CloudsHudTemplate
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

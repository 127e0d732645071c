using Velmora.Engine;

namespace Velmora.Lobby.Maps;

/// <summary>The templates and the scene of the maps and their transitions, registered once with the lobby's.</summary>
public static class MapTemplates
{
    public static void Register(EngineRuntime runtime)
    {
        LobbyScene.Register(runtime);
        Country.CountryMapTemplate.Register(runtime);
        World.GlobalMapTemplate.Register(runtime);
        Animations.MapCharactersTemplate.Register(runtime);
        Clouds.CloudsHudTemplate.Register(runtime);
        Huds.GlobalMaps.GlobalMapsHudTemplate.Register(runtime);
    }
}

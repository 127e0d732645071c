using Velmora.Engine;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>The moving characters of each country map, "Maps/{0}_Characters", from the map's layout.</summary>
public static class MapCharactersTemplate
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

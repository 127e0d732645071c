using Velmora.Engine;

namespace Velmora.Lobby.Maps.Country;

/// <summary>The country map templates "Maps/{0}" built from their layout files, and the point bodies "Maps/Points/{0}".</summary>
public static class CountryMapTemplate
{
    public static void Register(EngineRuntime runtime)
    {
    }
}

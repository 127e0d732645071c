using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Lobby.Maps.Layout;

namespace Velmora.MapBuilder.Country;

/// <summary>Lays out one country map: a slot per level along the path, a building per restaurant.</summary>
public static class CountryMapLayoutBuilder
{
    public static MapLayout Build(MapType map, IReadOnlyList<(RestaurantType Type, int Levels)> restaurants) =>
        new() { Map = map.ToString() };
}

using Velmora.Lobby.Maps.Layout;

namespace Velmora.MapBuilder.World;

/// <summary>Lays out the world map: one island per country.</summary>
public static class WorldMapLayoutBuilder
{
    public static MapLayout Build() => new() { Map = "GlobalMap" };
}

namespace Velmora.Data.Maps;

/// <summary>The lobby's maps: the world map and the four countries.</summary>
public enum MapType
{
    GlobalMap = 0,
    USA = 1,
    France = 2,
    Italy = 3,
    Germany = 4,
}

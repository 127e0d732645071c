using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;

namespace Velmora.Lobby.Maps.World;

/// <summary>
/// How many keys towards the next country the player holds, against how many the reached country
/// hands out: what the key hint on the world map's next island reads.
/// </summary>
public static class MapKeyCount
{
    public static (int Current, int Total) Calculate(MapManager maps, StorageManager storage, GameConfig config)
    {
        int current = 0, total = 0;
        // The reached country's first level opens it; its keys belong to the chest before it.
        foreach (var level in maps.CurrentMapLevels.Skip(1))
        {
            total += level.Rewards?.Count(e => e.Id == EntityType.Key) ?? 0;
            if (level.ChestNumber >= 1) current += storage.GetKeysCountForChest(level.ChestNumber);
        }
        var next = maps.NextMap;
        if (next == MapType.GlobalMap) return (current, total);
        var restaurants = maps.GetCurrentRestaurants(next);
        foreach (var level in config.Levels)
        {
            if (!restaurants.Contains(level.Type)) continue;
            if (level.ChestNumber > 0) current += storage.GetKeysCountForChest(level.ChestNumber);
            break;
        }
        return (current, total);
    }
}

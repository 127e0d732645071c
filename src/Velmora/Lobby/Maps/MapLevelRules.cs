using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;

namespace Velmora.Lobby.Maps;

/// <summary>
/// The level, key and chest questions the country map asks and the map manager does not answer
/// (yet); each follows the same rule as the map manager's tables: a number's sub-levels are the
/// levels carrying that number, a chest's keys are its completed key levels.
/// </summary>
public static class MapLevelRules
{
    /// <summary>The levels that carry the number, in configuration order.</summary>
    public static IEnumerable<LevelInfo> SubLevels(GameConfig config, int levelNumber) =>
        config.Levels.Where(l => l.Number == levelNumber);

    /// <summary>How many of the number's sub-levels, in order, are completed before the first that is not.</summary>
    public static int GetUncompleteSubLevelIndex(GameConfig config, UserManager user, int levelNumber)
    {
        int count = 0;
        foreach (var level in SubLevels(config, levelNumber))
        {
            if (!user.IsSubLevelCompleted(level.Index)) break;
            count++;
        }
        return count;
    }

    /// <summary>Whether an uncompleted sub-level of the number still gives a key.</summary>
    public static bool IsRewarded(GameConfig config, UserManager user, int number, int index, bool isComplete)
    {
        if (isComplete) return false;
        int p = 0;
        foreach (var level in SubLevels(config, number))
        {
            if (!user.IsSubLevelCompleted(index + p) && HasKey(level)) return true;
            p++;
        }
        return false;
    }

    public static bool HasKey(LevelInfo level) => level.Rewards != null && level.Rewards.Any(r => r.Id == EntityType.Key);

    /// <summary>Keys collected for the chest: its key levels that are completed.</summary>
    public static int GetKeysCollected(MapManager maps, UserManager user, int chestNumber) =>
        chestNumber == 0 ? 0 : maps.KeyLevels(chestNumber).Count(user.IsSubLevelCompleted);

    /// <summary>The index of the first level that carries the same number as the level at <paramref name="index"/>.</summary>
    public static int FirstIndexOfNumber(GameConfig config, int index)
    {
        if (index < 0 || index >= config.Levels.Count) return index;
        int number = config.Levels[index].Number;
        foreach (var level in config.Levels)
            if (level.Number == number) return level.Index;
        return index;
    }

    /// <summary>The chest that closes a map: the first chest level of the restaurant after the map's last one.</summary>
    public static LevelInfo LastChestOnMap(GameConfig config, MapManager maps, MapType map)
    {
        if (map == MapType.GlobalMap) return default;
        var restaurants = maps.GetCurrentRestaurants(map);
        if (restaurants.Count == 0) return default;
        var next = (RestaurantType)((int)restaurants[^1] + 1);
        foreach (var level in config.Levels)
            if (level.Type == next && level.ChestNumber != 0) return level;
        return default;
    }

    /// <summary>Distinct key numbers among the restaurant's levels whose first reward is a key.</summary>
    public static int GetCountChestInGroup(GameConfig config, RestaurantType restaurant) =>
        config.Levels.Where(l => l.Type == restaurant && l.Rewards is { Count: > 0 } && l.Rewards[0].Id == EntityType.Key)
            .Select(l => l.Rewards[0].Count).Distinct().Count();
}

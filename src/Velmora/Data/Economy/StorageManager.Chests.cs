/*
 * Groups levels into chests and reports how far each chest is filled. BuildChestTables derives two
 * maps from the level table, chest to levels and level back to chest, and has to run before the
 * queries. Progress is not stored here: it is counted from the completed levels in UserManager.
 */
namespace Velmora.Data.Economy;

public partial class StorageManager
{
    private readonly Dictionary<int, HashSet<int>> _chestNumberToLevelsMap = new();
    private readonly Dictionary<int, int> _indexToChestNumberMap = new();

    public int GetChestCapacity(int chestNumber) =>
        _chestNumberToLevelsMap.TryGetValue(chestNumber, out HashSet<int>? levels) ? levels.Count : 0;

    public int GetKeysCountForChest(int chestNumber) =>
        _chestNumberToLevelsMap.TryGetValue(chestNumber, out HashSet<int>? levels)
            ? _userManager.CalculateCountCompletedSubLevels(levels)
            : 0;

    /// <summary>
    /// A chest number without levels counts as full, although its capacity and key count are 0.
    /// </summary>
    public bool IsChestFull(int chestNumber) =>
        !_chestNumberToLevelsMap.TryGetValue(chestNumber, out HashSet<int>? levels)
        || levels.All(_userManager.IsSubLevelCompleted);

    /// <summary>
    /// For a known chest this is the set inside the map, not a copy, so changing it changes the
    /// chest.
    /// </summary>
    public HashSet<int> GetLevelIndexesForChest(int chestNumber) =>
        _chestNumberToLevelsMap.TryGetValue(chestNumber, out HashSet<int>? levels) ? levels : new HashSet<int>();

    public bool IsLevelsInOneChestGroup(int index1, int index2) =>
        _indexToChestNumberMap.TryGetValue(index1, out int a) && _indexToChestNumberMap.TryGetValue(index2, out int b) && a == b;

    public void UnlockAllChests()
    {
        // Adds to the set directly, without the save that AddCompletedSubLevel makes; the next
        // UserManager.Save writes it.
        foreach (int index in _indexToChestNumberMap.Keys) _userManager.CompletedSubLevels.Add(index);
    }

    private void BuildChestTables()
    {
        _chestNumberToLevelsMap.Clear();
        _indexToChestNumberMap.Clear();
        foreach (LevelRow level in _tables.Levels)
        {
            // The count of the key reward is the chest number, not an amount: if levels 4 and 9
            // both reward Key x2, chest 2 holds {4, 9} and has capacity 2. Levels without a key
            // belong to no chest.
            Entity? key = level.Rewards.FirstOrDefault(e => e.Id == EntityType.Key);
            if (key == null) continue;
            if (!_chestNumberToLevelsMap.TryGetValue(key.Count, out HashSet<int>? set))
                _chestNumberToLevelsMap[key.Count] = set = new HashSet<int>();
            set.Add(level.Index);
        }
        foreach ((int chest, HashSet<int> levels) in _chestNumberToLevelsMap)
            foreach (int index in levels) _indexToChestNumberMap[index] = chest;
    }
}

/*
 * Tracks the current level index and the set of won levels, and saves both together. Initialize
 * loads them and looks up LevelInfo, which other managers read for the current restaurant and
 * level number. SetLevelIndex keeps the index and LevelInfo in step, saves, and then announces the
 * change; NextLevel goes through it. Won levels are kept by index in a set apart from the
 * position, so they may lie ahead of it.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

/// <summary>Where the player stands in the one linear list of levels, and which levels were won.</summary>
public sealed class UserManager : Manager
{
    public const string kLevel = "Level";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private IEconomyTables _tables = null!;

    private HashSet<int> _completedSubLevels = new();
    private int _levelIndex;

    public UserManager()
    {
    }

    public UserManager(DataManager dataManager, IEconomyTables tables)
    {
        _dataManager = dataManager;
        _tables = tables;
    }

    public event Action? NEXT_LEVEL;

    /// <summary>Raised with the former index when the current level index changes to another value.</summary>
    public event Action<int>? LEVEL_INDEX_CHANGED;

    /// <summary>Time scale of the engine; accelerated play (bots) keeps completions untouched.</summary>
    public Func<float> TimeScale { get; set; } = () => 1f;

    public LevelRow LevelInfo { get; set; } = new();

    public HashSet<int> CompletedSubLevels => _completedSubLevels;

    /// <summary>
    /// The index counts from 0 and the shown level from 1: index 0 is level 1.
    /// </summary>
    public int Level => LevelInfo.Index + 1;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _completedSubLevels = _dataManager.Load<HashSet<int>>(DataType.CompletedSublevels);
        _levelIndex = _dataManager.LoadInt(DataType.Level);
        LevelInfo = GetLevel(_levelIndex);
    }

    public override void Dispose()
    {
    }

    public int GetLevelIndex() => _levelIndex;

    /// <summary>
    /// With levels 0, 1 and 4 won and the index at 3, the result is max(4 + 1, 3) = 5. The empty
    /// case is split off because Max throws on an empty set.
    /// </summary>
    public int LastMaxCompletedLevelNumber => _completedSubLevels.Count == 0 ? _levelIndex : Math.Max(_completedSubLevels.Max() + 1, _levelIndex);

    public bool IsLastLevel => _tables.Levels.Count > 0 && _levelIndex >= _tables.Levels[^1].Index;

    public bool IsSubLevelCompleted(int index) => _completedSubLevels.Contains(index);

    public void AddCompletedSubLevel(int index)
    {
        // Add returns false for a level already won, which spares a needless save.
        if (_completedSubLevels.Add(index)) Save();
    }

    public int CalculateCountCompletedSubLevels(IEnumerable<int> levels) => levels.Count(_completedSubLevels.Contains);

    /// <summary>
    /// With index 4 the level is 5; once index 4 is won the result is 6, unless it is the last
    /// level, where it stays 5.
    /// </summary>
    public int GetFirstUncompletedLevel() => Level + (IsSubLevelCompleted(_levelIndex) && !IsLastLevel ? 1 : 0);

    /// <summary>
    /// For the restaurant being played this is the current level, not its last one; for others it
    /// is their last row in the table, or an empty row if they have none.
    /// </summary>
    public LevelRow GetMaxLevelInfoByRestaurant(RestaurantType restaurantType) =>
        LevelInfo.Type == restaurantType ? LevelInfo : _tables.Levels.LastOrDefault(l => l.Type == restaurantType) ?? new LevelRow();

    public LevelRow GetMinLevelInfoByRestaurant(RestaurantType restaurantType) =>
        _tables.Levels.FirstOrDefault(l => l.Type == restaurantType) ?? new LevelRow();

    /// <summary>
    /// Looks at the first reward only; a key further down the list gives false.
    /// </summary>
    public static bool HasKey(LevelRow levelInfo) => levelInfo.Rewards.Count > 0 && levelInfo.Rewards[0].Id == EntityType.Key;

    public bool IsSubLevel(int index) => false;

    public bool IsMandatoryLevel(int index) => true;

    public void SetLevelIndex(int index)
    {
        int previous = _levelIndex;
        _levelIndex = index;
        // LevelInfo is replaced and saved state written before the event, so listeners see the new
        // level and get the old index as argument. Setting the same index saves but raises
        // nothing.
        LevelInfo = GetLevel(index);
        Save();
        if (previous != index) LEVEL_INDEX_CHANGED?.Invoke(previous);
    }

    public void NextLevel()
    {
        // The bound is the row count, so level indexes are taken to run from 0 without gaps: with
        // 3 rows the index stops at 2, and no event is raised.
        if (_levelIndex >= _tables.Levels.Count - 1) return;
        SetLevelIndex(_levelIndex + 1);
        NEXT_LEVEL?.Invoke();
    }

    public bool RemoveNewestSublevels(int levelIndex)
    {
        if (TimeScale() > 1f) return false;
        // Keeps the given level and drops those after it: for 5, level 5 stays and 6 goes. The set
        // is changed in memory only; true tells the caller that something was removed.
        int removed = _completedSubLevels.RemoveWhere(i => i >= levelIndex + 1);
        if (removed == 0) return false;
        Log.Warning(Channel.Map, "Remove outrange sublevels " + removed);
        return true;
    }

    public void Save()
    {
        _dataManager.Save(DataType.CompletedSublevels, _completedSubLevels);
        _dataManager.SaveInt(DataType.Level, _levelIndex);
    }

    /// <summary>
    /// An index outside the table gets a blank row that still carries it, so Level stays right:
    /// index 50 gives level 51.
    /// </summary>
    private LevelRow GetLevel(int index) =>
        _tables.Levels.FirstOrDefault(l => l.Index == index) ?? new LevelRow { Index = index };
}

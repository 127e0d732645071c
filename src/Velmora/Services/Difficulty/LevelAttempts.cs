using Velmora.Data.Save;

namespace Velmora.Services.Difficulty;

/// <summary>
/// How many times each level index has been started, kept in the save record. A start is counted
/// when the level's start routine ends, after the level was built, so a level's first build sees 0.
/// </summary>
public sealed class LevelAttempts
{
    private readonly DataManager _dataManager;
    private Dictionary<int, int>? _attempts;

    public LevelAttempts(DataManager dataManager) => _dataManager = dataManager;

    /// <summary>Reads the saved counts now, so a start that follows never counts against an unread record.</summary>
    public void Load() => _attempts = _dataManager.Load<Dictionary<int, int>>(DataType.LevelAttempts);

    public int GetLevelAttempts(int levelIndex) => Attempts.TryGetValue(levelIndex, out int count) ? count : 0;

    public void CountLevelStart(int levelIndex)
    {
        Attempts[levelIndex] = GetLevelAttempts(levelIndex) + 1;
        _dataManager.Save(DataType.LevelAttempts, Attempts);
    }

    /// <summary>Sets the count outright (the development console's difficulty page); never below 0.</summary>
    public void SetLevelAttempts(int levelIndex, int count)
    {
        Attempts[levelIndex] = Math.Max(0, count);
        _dataManager.Save(DataType.LevelAttempts, Attempts);
    }

    private Dictionary<int, int> Attempts => _attempts ??= _dataManager.Load<Dictionary<int, int>>(DataType.LevelAttempts);
}

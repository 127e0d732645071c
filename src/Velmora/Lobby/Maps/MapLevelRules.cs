using Velmora.Data;

namespace Velmora.Lobby.Maps;

/// <summary>The level a map point stands for, as the level start is opened with it.</summary>
public static class MapLevelRules
{
    /// <summary>The index of the first level that carries the same number as the level at <paramref name="index"/>.</summary>
    public static int FirstIndexOfNumber(GameConfig config, int index)
    {
        if (index < 0 || index >= config.Levels.Count) return index;
        int number = config.Levels[index].Number;
        foreach (var level in config.Levels)
            if (level.Number == number) return level.Index;
        return index;
    }
}

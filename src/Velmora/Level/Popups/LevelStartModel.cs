using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Level.Popups;

/// <summary>The level about to start and the boosters the player picked for it.</summary>
public sealed class LevelStartModel : ISelectedBoosterModel
{
    public LevelStartModel(int levelIndex) => LevelIndex = levelIndex;

    public int LevelIndex { get; }

    public BoosterType UsedBoosters { get; set; }

    public bool IsSelected(BoosterType type) => (UsedBoosters & type) == type && type != BoosterType.None;

    public void Toggle(BoosterType type) => UsedBoosters ^= type;
}

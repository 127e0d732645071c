using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Level.Popups;

/// <summary>What the win banner draws: the level's difficulty, the goal bar and the chef's line.</summary>
public sealed class LevelWinBannerModel : Observable
{
    public DifficultyType Difficulty { get; init; }
    public int GoalMaxValue { get; init; }
    public int GoalCurrentValue { get; init; }
    public float Duration { get; init; }
    public string LocalizedChefTitle { get; init; } = "";
}

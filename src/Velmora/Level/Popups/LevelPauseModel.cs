namespace Velmora.Level.Popups;

/// <summary>What the pause popup shows: the level's title and difficulty, the three switches and whether the like reward is still to collect.</summary>
public sealed class LevelPauseModel
{
    public bool IsFbRewardCollected { get; set; }
    public bool IsMusic { get; set; }
    public bool IsSound { get; set; }
    public bool IsHaptic { get; set; }
    public string LocalizationExit { get; set; } = "";
    public string LocalizationContinue { get; set; } = "";
    public string LocalizationTitle { get; set; } = "";
    public string LocalizationSubTitle { get; set; } = "";
    public string LocalizationLike { get; set; } = "";
    public Velmora.Data.Records.DifficultyType Difficulty { get; set; }
}

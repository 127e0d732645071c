using Velmora.Data.Records;

namespace Velmora.LiveOps.DailyTasks.Achievements;

/// <summary>One daily achievement as saved: the day it was drawn, its record in its category's list and its progress.</summary>
public sealed class DailyAchievementTaskModel
{
    public DateTime Date { get; set; }
    public int Progress { get; set; }
    public int InfoIndex { get; set; }
    public DailyAchievementsTaskType Type { get; set; }
    public bool RewardCollected { get; set; }

    /// <summary>Tries of the current level, for the first-try task.</summary>
    public int LevelPassTryCount { get; set; }

    public DailyAchievementsTaskCategory Category { get; set; }

    public bool IsGoalAchieved(DailyAchievementsTaskInfo info) => Progress >= info.Goal;
}

using Velmora.Data.Records;

namespace Velmora.LiveOps.DailyTasks.Achievements;

/// <summary>The saved daily achievements: gift points, gifts collected, the day's tasks and the last record drawn per category.</summary>
public sealed class DailyAchievementsModel
{
    public DailyAchievementsModel()
    {
        foreach (var category in Enum.GetValues<DailyAchievementsTaskCategory>()) TaskSchedule[category] = -1;
    }

    public int RewardsTotalProgress { get; set; }
    public int GiftNumber { get; set; }
    public List<DailyAchievementTaskModel?> Tasks { get; set; } = new();
    public Dictionary<DailyAchievementsTaskCategory, int> TaskSchedule { get; set; } = new();
}

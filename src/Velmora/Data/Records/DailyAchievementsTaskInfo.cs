namespace Velmora.Data.Records;

/// <summary>One daily achievement task.</summary>
public record struct DailyAchievementsTaskInfo(string Title, string Description, DailyAchievementsTaskType TaskType, int Goal, int Reward, DailyAchievementsTaskCategory Category);

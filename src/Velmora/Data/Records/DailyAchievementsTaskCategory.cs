namespace Velmora.Data.Records;

/// <summary>Groups of daily achievement tasks.</summary>
public enum DailyAchievementsTaskCategory
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
}

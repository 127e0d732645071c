namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily achievements popup, its tasks and gifts.</summary>
public static class DailyAchievementsTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}

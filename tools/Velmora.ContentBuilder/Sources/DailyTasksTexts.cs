namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily tasks, their medal bars and the daily achievements.</summary>
public static class DailyTasksTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}

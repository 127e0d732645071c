using Velmora.Core;

namespace Velmora.Popups.DailyAchievements;

/// <summary>The popup's title, the time until the tasks renew and the gift points gathered.</summary>
public sealed class DailyAchievementsPopupModel : Observable
{
    public string LocalizationTitle { get; set; } = "";
    public TimeSpan TimerValue { get; set; }
    public float Progress { get; set; }
}

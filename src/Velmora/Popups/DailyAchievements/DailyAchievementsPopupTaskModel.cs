using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Popups.DailyAchievements;

/// <summary>One task row: its record, texts, progress, place in the manager's list and whether its gems were collected.</summary>
public sealed class DailyAchievementsPopupTaskModel : Observable
{
    public string LocalizationCollect { get; set; } = "";
    public string LocalizationDescription { get; set; } = "";
    public string LocalizationTitle { get; set; } = "";
    public string LocalizationGo { get; set; } = "";
    public string LocalizationComplete { get; set; } = "";
    public DailyAchievementsTaskInfo Info { get; set; }
    public int Progress { get; set; }
    public int Index { get; set; }
    public bool Collected { get; set; }
}

using Velmora.Core;

namespace Velmora.Popups.DailyAchievements;

/// <summary>The label of one gift of the popup's bar.</summary>
public sealed class DailyAchievementsGiftModel : Observable
{
    public string LocalizationTitle { get; set; } = "";
}

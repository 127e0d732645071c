using Velmora.Core;
using Velmora.Data.Economy;

namespace Velmora.Popups.DailyAchievements;

/// <summary>The popup's title, the time until the tasks renew, the gift points gathered and the player's money.</summary>
public sealed class DailyAchievementsPopupModel : Observable
{
    public string LocalizationTitle { get; set; } = "";
    public TimeSpan TimerValue { get; set; }
    public float Progress { get; set; }
    public CurrencyModel? CurrencyModel { get; set; }
}

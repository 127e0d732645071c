using Velmora.Core;

namespace Velmora.Lobby.Huds.SeasonPass;

/// <summary>What the season pass button shows: the time left (or "open" once a new step waits), the stars bar and the claimable count.</summary>
public sealed class SeasonPassHudModel : Observable
{
    public string TimerText { get; set; } = "";
    public int AvailableRewardsCount { get; set; }
    public bool ShowNotification { get; set; }
    public bool IsNewStepAchieved { get; set; }
    public float ProgressFill { get; set; }
}

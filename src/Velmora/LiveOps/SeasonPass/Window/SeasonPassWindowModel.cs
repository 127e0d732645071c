using Velmora.Core;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>What the season pass window shows besides its rows: the time left, the keys toward the next step, the pass and the bank.</summary>
public sealed class SeasonPassWindowModel : Observable
{
    public TimeSpan TimeToEventEnd { get; set; }
    public int ActiveStepIndex { get; set; }

    /// <summary>The step number the keys count toward; 0 when none.</summary>
    public int NextStepNumber { get; set; }

    public int CurrentStepAcquiredKeys { get; set; }
    public int CurrentStepRequiredKeys { get; set; }
    public bool HasPremium { get; set; }
    public bool IsBonusBankClaimAvailable { get; set; }
    public bool IsBonusBankRewardClaimed { get; set; }
    public bool IsAllStepsCompleted { get; set; }
    public string ActivateText { get; set; } = "";
    public string ActivatedText { get; set; } = "";
    public string FreeText { get; set; } = "";
    public string VantorPassText { get; set; } = "";
}

/*
 * Holds one step's numbers, state and finished texts without checking them; a new instance reads
 * as CompletedNotPurchased, because that state has the value 0.
 */
namespace Velmora.Store.ChefsGold;

/// <summary>What the popup shows of one step.</summary>
public sealed class ChefsGoldStepViewModel
{
    public int StepIndex { get; set; }
    public int RequiredLevels { get; set; }
    public int CurrentLevels { get; set; }
    public int RewardCoins { get; set; }
    public ChefsGoldStepState State { get; set; }
    public string CompleteLevelText { get; set; } = "";
    public string WinLevelText { get; set; } = "";
    public string ClaimText { get; set; } = "";
}

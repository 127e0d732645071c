/*
 * Carries season pass progress as plain values with no checks of its own, so the code that fills
 * it must keep the step lists, counters and flags in agreement.
 */
namespace Velmora.LiveOps.SeasonPass;

/// <summary>The saved season pass progress of one monthly window; steps are named by their number, not their index.</summary>
public sealed class SeasonPassSaveData
{
    public string SeasonId { get; set; } = "";
    public string WindowYearMonth { get; set; } = "";
    public int ActiveStepIndex { get; set; }
    public int KeysInCurrentStep { get; set; }
    /// <summary>
    /// Starts empty but may be null, like the other lists here, so readers must check before use.
    /// </summary>
    public List<int>? CompletedStepNumbers { get; set; } = new();
    public List<int>? ClaimedFreeStepNumbers { get; set; } = new();
    public List<int>? ClaimedGoldenStepNumbers { get; set; } = new();
    public bool HasPremiumThisWindow { get; set; }
    public string SavedProductId { get; set; } = "";
    public bool HasPermanentCustomersUnlock { get; set; }
    /// <summary>
    /// Starts at -1 because 0 is already a valid index.
    /// </summary>
    public int StripFillAnimShownThroughLastCompletedIndex { get; set; } = -1;
    public bool IsFinalCoinsRewardClaimed { get; set; }
    public bool HasPendingSeasonEndRewardCollect { get; set; }
    public List<SeasonPassPendingRewardEntry>? PendingSeasonEndRewards { get; set; } = new();
    public bool HasDismissedSeasonPassInfoIntroOnce { get; set; }
}

using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>What a collect-reward screen shows: its texts, the gift box's state and how many rewards became cards.</summary>
public sealed class CollectRewardModel : Observable
{
    public string LocalizationTitle { get; set; } = "";
    public string LocalizationTapToContinue { get; set; } = "";
    public string LocalizationBackText { get; set; } = "";
    /// <summary>The line under the headline in the welcome-back look; empty in the ordinary one.</summary>
    public string LocalizationWelcomeBackText { get; set; } = "";
    public GiftState State { get; set; }
    public int RewardIndex { get; set; }
}

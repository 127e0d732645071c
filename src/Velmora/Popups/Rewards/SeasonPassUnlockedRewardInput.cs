namespace Velmora.Popups.Rewards;

/// <summary>The season-pass unlocked screen's one control.</summary>
public enum SeasonPassUnlockedRewardInput
{
    Close = 0,
}

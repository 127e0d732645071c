namespace Velmora.Popups.Rewards;

/// <summary>The grant boosters screen's one control.</summary>
public enum GrantBoosterRewardInput
{
    Close = 0,
}

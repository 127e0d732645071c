namespace Velmora.Popups.Rewards;

/// <summary>The kitchen reward screen's one control.</summary>
public enum KitchenRewardInput
{
    TapToPlay = 0,
}

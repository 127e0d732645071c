namespace Velmora.Popups.Rewards;

/// <summary>The restaurant unlocked screen's one control.</summary>
public enum RestaurantUnlockedRewardInput
{
    Close = 0,
}

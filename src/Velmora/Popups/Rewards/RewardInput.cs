namespace Velmora.Popups.Rewards;

/// <summary>The reward screens' one button.</summary>
public enum RewardInput
{
    Collect = 0,
}

namespace Velmora.Popups.SeasonPass;

/// <summary>The reward popup's taps: the chest, and the collect button.</summary>
public enum SeasonPassRewardPopupInput
{
    ChestClick = 0,
    CollectClick = 1,
}

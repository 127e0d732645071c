namespace Velmora.Popups.Community;

/// <summary>The like-us popup's texts and the reward it shows.</summary>
public sealed class FacebookLikeUsPopupModel
{
    public string LocalizedTitle { get; init; } = "";
    public string LocalizedBtn { get; init; } = "";
    public string LocalizedDescription { get; init; } = "";
    public int RewardCoins { get; init; }
    public string RewardLabel { get; init; } = "";
}

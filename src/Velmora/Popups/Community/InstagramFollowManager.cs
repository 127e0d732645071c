using Velmora.Data.Save;

namespace Velmora.Popups.Community;

/// <summary>The reward for following the game's photo page.</summary>
public sealed class InstagramFollowManager : CommunityPageReward
{
    public event Action? LIKE_CLICK;

    protected override DataType CollectedFlag => DataType.IsInstagramFollowRewardWasCollected;

    public void FireFollowClick() => LIKE_CLICK?.Invoke();
}

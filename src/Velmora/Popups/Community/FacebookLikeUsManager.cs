using Velmora.Data.Save;

namespace Velmora.Popups.Community;

/// <summary>The reward for joining the game's community page, and the like tap the settings window listens to.</summary>
public sealed class FacebookLikeUsManager : CommunityPageReward
{
    public event Action? LIKE_CLICK;

    protected override DataType CollectedFlag => DataType.IsFBLikeUsRewardWasCollected;

    public void FireLikeClick() => LIKE_CLICK?.Invoke();
}

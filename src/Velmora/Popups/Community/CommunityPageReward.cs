using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Popups.Community;

/// <summary>
/// The one-time reward for visiting one of the game's community pages: the first visit shows 1,000 coins
/// (granted when their popup closes) and stores that they were collected, later visits pay nothing.
/// </summary>
public abstract class CommunityPageReward : Manager
{
    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected StorageManager _storageManager = null!;

    /// <summary>What one visit pays.</summary>
    public const int kRewardCoins = 1000;

    public event Action? REWARD_COLLECTED;

    /// <summary>The save record's flag of this page's reward.</summary>
    protected abstract DataType CollectedFlag { get; }

    public bool IsRewardCollected => _dataManager.LoadInt(CollectedFlag) == 1;

    public override void Dispose() { }

    /// <summary>A new list of what one visit pays: 1,000 coins.</summary>
    public List<Entity> GetRewards() => [new Entity(EntityType.CoinsUSA, kRewardCoins)];

    public void FireRewardCollected() => REWARD_COLLECTED?.Invoke();

    /// <summary>The first visit queues the reward popup (which grants the coins when it closes); later visits pay nothing.</summary>
    public void HandleCommunityPageWasOpened()
    {
        if (IsRewardCollected) return;
        _storageManager.ShowEntities(GetRewards(), null, false);
        OnRewardQueued();
        _dataManager.SaveInt(CollectedFlag, 1);
        REWARD_COLLECTED?.Invoke();
    }

    /// <summary>What a page reports once its reward is queued; nothing by default.</summary>
    protected virtual void OnRewardQueued() { }
}

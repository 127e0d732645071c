using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Popups.Community;

/// <summary>
/// The one-time reward for visiting one of the game's community pages: the first visit shows the reward
/// (granted when its popup closes) and stores that it was collected, later visits pay nothing.
/// </summary>
public abstract class CommunityPageReward : Manager
{
    [Inject] protected DataManager _dataManager = null!;
    [Inject] protected StorageManager _storageManager = null!;

    private GameConfig _config = new();

    public event Action? REWARD_COLLECTED;

    /// <summary>The save record's flag of this page's reward.</summary>
    protected abstract DataType CollectedFlag { get; }

    public bool IsRewardCollected => _dataManager.LoadInt(CollectedFlag) == 1;

    /// <summary>Minutes of unlimited lives one visit pays, from the configuration.</summary>
    public int RewardMinutes => Math.Max(1, (int)_config.GetValue(GameParam.FBLikeUsReward));

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
    }

    public override void Dispose() { }

    public void HandleCommunityPageWasOpened()
    {
        if (IsRewardCollected) return;
        _dataManager.SaveInt(CollectedFlag, 1);
        _storageManager.ShowEntities([new Entity(EntityType.UnlimitedLives, RewardMinutes)], null, false);
        REWARD_COLLECTED?.Invoke();
    }
}

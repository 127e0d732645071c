using Velmora.Core.Injection;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>One per kitchen upgrade bought; it stops at the goal, unlike the other trackers.</summary>
public sealed class UpgradeKitchenToolsDailyTask : SavingDailyAchievementsTask
{
    [Inject] private ShopManager _shopManager = null!;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Both;

    public override void Initialize() => _shopManager.TOOLS_UPGRADED += OnToolsUpgraded;

    public override void Dispose() => _shopManager.TOOLS_UPGRADED -= OnToolsUpgraded;

    private void OnToolsUpgraded()
    {
        if (Model.Progress < Info.Goal) AddProgress(1);
    }
}

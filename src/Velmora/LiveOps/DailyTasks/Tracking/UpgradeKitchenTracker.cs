using Velmora.Core.Injection;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>One per purchase in the kitchen shop, however many tools that purchase upgrades.</summary>
public sealed class UpgradeKitchenTracker : DailyTasksBaseTracker
{
    [Inject] private ShopManager _shopManager = null!;

    public override void StartTracking() => _shopManager.UPGRADE_BOUGHT += ToolsUpraded;

    public override void StopTracking() => _shopManager.UPGRADE_BOUGHT -= ToolsUpraded;

    private void ToolsUpraded() => FireProgressChanged(1);
}

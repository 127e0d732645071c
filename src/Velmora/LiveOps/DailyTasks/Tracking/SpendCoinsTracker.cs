using Velmora.Core.Injection;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>Coins of any country spent anywhere, in the shop or in a level.</summary>
public sealed class SpendCoinsTracker : DailyTasksBaseTracker
{
    [Inject] private StorageManager _storageManager = null!;

    public override void StartTracking() => _storageManager.SPENT_COINS += FireProgressChanged;

    public override void StopTracking() => _storageManager.SPENT_COINS -= FireProgressChanged;
}

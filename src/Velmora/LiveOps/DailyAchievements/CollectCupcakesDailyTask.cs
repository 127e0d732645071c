/*
 * Listens to storage changes from Initialize until Dispose and hands each freeze-time delta to
 * AddProgress, which drops zero and negative amounts, so using cupcakes never lowers the count,
 * and saves every gain at once.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>The freeze-time cupcakes gained, however they come.</summary>
public sealed class CollectCupcakesDailyTask : SavingDailyAchievementsTask
{
    [Inject] private StorageManager _storageManager = null!;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Both;

    public override void Initialize() => _storageManager.ENTITY_CHANGED_WITH_DELTA += OnChanged;

    public override void Dispose() => _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnChanged;

    private void OnChanged(EntityType type, int delta)
    {
        if (type == EntityType.IngameFreezeTime) AddProgress(delta);
    }
}

/*
 * Listens to storage changes from Initialize until Dispose and hands the delta of a coin kind to
 * AddProgress, which saves every gain at once.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.LiveOps.DailyAchievements;

/// <summary>The coins earned in any country; spending counts nothing.</summary>
public sealed class EarnCoinsDailyTask : SavingDailyAchievementsTask
{
    public static readonly EntityType[] kCoins = [EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany];

    [Inject] private StorageManager _storageManager = null!;

    public override DailyAchievementsTaskTrackType TrackType => DailyAchievementsTaskTrackType.Both;

    public override void Initialize() => _storageManager.ENTITY_CHANGED_WITH_DELTA += OnChanged;

    public override void Dispose() => _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnChanged;

    private void OnChanged(EntityType type, int delta)
    {
        // IndexOf gives -1 for a kind outside kCoins. A spent 50 arrives as -50, passes this test
        // and is dropped by AddProgress.
        if (Array.IndexOf(kCoins, type) >= 0) AddProgress(delta);
    }
}

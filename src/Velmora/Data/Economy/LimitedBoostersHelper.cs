/*
 * Maps boosters between their plain, temporary and time-limited kinds and tells whether a limited
 * one is still running. The inventory stores a limited booster's encoded end time where other
 * entities have a count, so TryGetLimitedFromSimple reads that number and passes it to IsActive
 * for decoding.
 */
using Velmora.Core.Timing;
using Velmora.Core.Util;
using Velmora.Data.Timing;

namespace Velmora.Data.Economy;

/// <summary>Time-limited boosters: their plain twins and whether a stored expiry is still ahead.</summary>
public static class LimitedBoostersHelper
{
    /// <summary>The five limited kinds, in the order the inventory clamps them at start.</summary>
    public static readonly BoosterType[] LimitedBoosters =
    {
        BoosterType.LimitedBurnProofer, BoosterType.LimitedEasyCombo, BoosterType.LimitedHelpingHand,
        BoosterType.LimitedInstantCook, BoosterType.LimitedDoubleCoins,
    };

    public static bool IsLimitedBooster(EntityType type) => IsLimitedBooster(type.ToBooster());

    public static bool IsLimitedBooster(BoosterType type) =>
        type is BoosterType.LimitedBurnProofer or BoosterType.LimitedHelpingHand or BoosterType.LimitedEasyCombo
            or BoosterType.LimitedInstantCook or BoosterType.LimitedDoubleCoins;

    /// <summary>
    /// A type that is not limited gives None, whereas SimpleToLimited returns an unmatched type
    /// unchanged. Callers must test for the right one.
    /// </summary>
    public static BoosterType LimitedToSimple(BoosterType type) => type switch
    {
        BoosterType.LimitedBurnProofer => BoosterType.BurnProofer,
        BoosterType.LimitedHelpingHand => BoosterType.HelpingHand,
        BoosterType.LimitedEasyCombo => BoosterType.EasyCombo,
        BoosterType.LimitedInstantCook => BoosterType.InstantCook,
        BoosterType.LimitedDoubleCoins => BoosterType.DoubleCoins,
        _ => BoosterType.None,
    };

    public static BoosterType SimpleToLimited(BoosterType type) => type switch
    {
        BoosterType.BurnProofer => BoosterType.LimitedBurnProofer,
        BoosterType.HelpingHand => BoosterType.LimitedHelpingHand,
        BoosterType.EasyCombo => BoosterType.LimitedEasyCombo,
        BoosterType.InstantCook => BoosterType.LimitedInstantCook,
        BoosterType.DoubleCoins => BoosterType.LimitedDoubleCoins,
        _ => type,
    };

    /// <summary>
    /// DoubleCoins has no temporary kind in this mapping; whatever is not listed gives None.
    /// </summary>
    public static BoosterType TemporaryToLimited(BoosterType type) => type switch
    {
        BoosterType.TemporaryBurnProofer => BoosterType.LimitedBurnProofer,
        BoosterType.TemporaryHelpingHand => BoosterType.LimitedHelpingHand,
        BoosterType.TemporaryEasyCombo => BoosterType.LimitedEasyCombo,
        BoosterType.TemporaryInstantCook => BoosterType.LimitedInstantCook,
        _ => BoosterType.None,
    };

    public static bool IsActive(int value, DateTimeManager dateTimeManager, out DateTime now, out DateTime endTime)
    {
        now = dateTimeManager.Now();
        // The number is decoded relative to midnight on 1 January of the current year, so it must
        // have been encoded against the same base.
        endTime = TimeEncodingHelper.DecodeTime(value, new DateTime(now.Year, 1, 1, 0, 0, 0, now.Kind));
        // Strictly later: a booster whose end time equals now has expired.
        return endTime > now;
    }

    public static bool IsActive(int value, DateTimeManager dateTimeManager) => IsActive(value, dateTimeManager, out _, out _);

    /// <summary>
    /// The out value is set even when the result is false, so check the result first.
    /// </summary>
    public static bool TryGetLimitedFromSimple(EntityType type, StorageManager storageManager, DateTimeManager dateTimeManager, out EntityType limitedBooster)
    {
        limitedBooster = SimpleToLimited(type.ToBooster()).ToEntity();
        // A type that is already limited comes back as itself and gives true without a look at its
        // expiry; use IsActive to learn whether it still runs.
        if (IsLimitedBooster(type)) return true;
        if (limitedBooster == EntityType.None) return false;
        int count = storageManager.GetEntityCount(limitedBooster);
        // Zero means no end time is stored, so there is nothing to decode.
        if (count == 0) return false;
        return IsActive(count, dateTimeManager);
    }
}

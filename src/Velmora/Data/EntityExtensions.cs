/*
 * Turns an entity's count into the short text shown for it. A fixed set of timed types decides the
 * path: their counts are minutes and become hours and minutes, while other types go through the
 * coin format and get an "x" when they are boosters. Formatting uses the invariant culture
 * throughout.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Util;
using Velmora.Data.Economy;

namespace Velmora.Data;

/// <summary>The count text of an entity: minutes and hours for timed items, "x5" for boosters.</summary>
public static class EntityExtensions
{
    private static readonly HashSet<EntityType> kTimerEntities = new()
    {
        EntityType.LimitedEasyCombo, EntityType.LimitedHelpingHand, EntityType.LimitedBurnProofer,
        EntityType.LimitedInstantCook, EntityType.LimitedDoubleCoins, EntityType.UnlimitedLives,
    };

    public static bool IsTimerValue(this EntityType type) => kTimerEntities.Contains(type);

    public static string GetFormatCount(this EntityType type, int count, bool isMinutesFormat = false)
    {
        if (type.IsTimerValue())
        {
            // Under an hour, or when the caller wants minutes only, nothing is split: 45 gives
            // "45m", and 125 with isMinutesFormat gives "125m".
            if (count < 60 || isMinutesFormat) return string.Format(CultureInfo.InvariantCulture, "{0}m", count);
            // 125 gives h = 2, m = 5 and "2h 5m"; 120 leaves m = 0 and gives "2h".
            int h = count / 60, m = count % 60;
            return m == 0
                ? string.Format(CultureInfo.InvariantCulture, "{0}h", h)
                : string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", h, m);
        }
        bool booster = type.IsEntityEqualBooster();
        string format = booster ? "x{0}" : "{0}";
        string result = string.Format(CultureInfo.InvariantCulture, format, count.ToCoinsFormat());
        // Timed types have returned by now, so IsTimer is logged as a constant false.
        Log.Info(Channel.UI, string.Format(CultureInfo.InvariantCulture,
            "[EntityFormat] Type: {0} ({1}), Count: {2}, IsBooster: {3}, IsTimer: {4}, Format: '{5}', Result: '{6}'",
            type, (int)type, count, booster, false, format, result));
        return result;
    }
}

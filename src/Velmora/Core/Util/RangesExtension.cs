/*
 * Scans ranges in their given order, so the first match of the wanted type wins where ranges
 * overlap.
 */
namespace Velmora.Core.Util;

/// <summary>Finds the range holding a value in a range collection.</summary>
public static class RangesExtension
{
    public static IRangeBase? FindRange(this IRangeCollection ranges, int value)
    {
        if (ranges.Ranges != null)
            foreach (var r in ranges.Ranges)
                if (r.Min <= value && value <= r.Max && r is IRangeBase b) return b;
        return ranges.DefaultValue;
    }

    public static T? FindRange<T>(this IRangeCollection ranges, int value) where T : class
    {
        if (ranges.Ranges != null)
            foreach (var r in ranges.Ranges)
                if (r.Min <= value && value <= r.Max && r is T t) return t;
        // A default of another type gives null.
        return ranges.DefaultValue as T;
    }

    /// <summary>
    /// Both ends count: start 5 with length 3 accepts 5 to 8.
    /// </summary>
    public static bool RangeContains(int start, int length, int target) => start <= target && target <= start + length;
}

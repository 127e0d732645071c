/*
 * Checks a big prize record and finds the weekly window that holds a given moment. IsConfigValid
 * stops at the first problem and logs it. TryGetActiveWindow does not repeat those checks: it
 * clamps weekdays and reads a bad time as midnight, so a caller that needs a sound record runs
 * IsConfigValid first. The moment is passed in and no state is kept between calls.
 */
using System.Globalization;
using Velmora.Core;

namespace Velmora.Store.BigPrize;

/// <summary>The big prize deal's checks of a record and its search for the weekly window around a moment.</summary>
public static class BigPrizeDealRules
{
    /// <summary>
    /// Names the field in warnings. The JSON mapping comes from the attributes of
    /// BigPrizeScheduleConfig, so a rename has to be made in both places.
    /// </summary>
    public const string kStartTimeField = "start_time_playerdevice";
    public const string kEndTimeField = "end_time_playerdevice";

    /// <summary>True for an enabled record with its parts, valid groups and times, and a chain holding steps 1 to n once each with a product.</summary>
    public static bool IsConfigValid(BigPrizeEventConfig? config, string logPrefix)
    {
        // A null or disabled record fails without a warning, while the failures below are logged.
        if (config is not { Enabled: true }) return false;
        if (config.Schedule == null || config.Activation == null || config.SequentialDeal == null)
            return Invalid(logPrefix + " Missing activation/schedule/sequential_deal.");
        if (config.Schedule.ActiveWeekdaysGroups is not { Count: > 0 } groups)
            return Invalid(logPrefix + " No active_weekdays_groups provided.");
        for (int i = 0; i < groups.Count; i++)
            if (!IsGroupValid(groups[i], i, logPrefix)) return false;
        // A bad time logs two warnings, one naming the field and one general. The end time is not
        // looked at when the start time already failed.
        if (!TryParseTime(kStartTimeField, config.Schedule.StartTimePlayerDevice, out _)
            || !TryParseTime(kEndTimeField, config.Schedule.EndTimePlayerDevice, out _))
            return Invalid(logPrefix + " Invalid schedule time format.");
        if (config.SequentialDeal.Offers is not { Count: > 0 } offers)
            return Invalid(logPrefix + " No sequential offers provided.");
        // The lobby checks the record every second: a valid one is checked without allocating.
        Span<bool> seen = offers.Count <= 256 ? stackalloc bool[offers.Count + 1] : new bool[offers.Count + 1];
        for (int i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            if (offer == null) return Invalid(Format("{0} Offer #{1} is null.", logPrefix, i));
            // This must come before the lookup in seen, which has one slot per step plus an unused
            // slot 0; a step outside the range could index past its end.
            if (offer.Step < 1 || offer.Step > offers.Count)
                return Invalid(Format("{0} Offer step {1} is outside [1..{2}].", logPrefix, offer.Step, offers.Count));
            if (seen[offer.Step]) return Invalid(Format("{0} Duplicate offer step {1}.", logPrefix, offer.Step));
            seen[offer.Step] = true;
            if (string.IsNullOrEmpty(offer.ProductId)) return Invalid(Format("{0} Offer step {1} has empty product_id.", logPrefix, offer.Step));
        }
        for (int step = 1; step <= offers.Count; step++)
            if (!seen[step]) return Invalid(Format("{0} Missing contiguous offer step {1}.", logPrefix, step));
        return true;
    }

    /// <summary>True for a group of days 1 to 7 that form one run (repeats allowed; no wrap from Sunday to Monday).</summary>
    public static bool IsGroupValid(List<int>? group, int index, string logPrefix)
    {
        if (group is not { Count: > 0 }) return Invalid(Format("{0} Group #{1} is empty.", logPrefix, index));
        foreach (int day in group)
            if (day is < 1 or > 7) return Invalid(Format("{0} Group #{1} has invalid day value {2}. Expected [1..7].", logPrefix, index, day));
        int days = 0;
        // Each day sets one bit, so repeats count once. [2, 3, 3] gives 2 distinct days and 3 - 2
        // + 1 = 2, which passes; [1, 7] gives 2 against a span of 7 and fails.
        foreach (int day in group) days |= 1 << day;
        int distinct = System.Numerics.BitOperations.PopCount((uint)days);
        if (distinct != group.Max() - group.Min() + 1)
            return Invalid(Format("{0} Group #{1} days must be contiguous. Received [{2}].", logPrefix, index, string.Join(", ", group)));
        return true;
    }

    /// <summary>The first group's window that contains <paramref name="now"/> (start inclusive, end exclusive), with the group's position.</summary>
    public static bool TryGetActiveWindow(BigPrizeEventConfig config, DateTime now, out DateTime start, out DateTime end, out int groupIndex)
    {
        (start, end, groupIndex) = (DateTime.MinValue, DateTime.MinValue, -1);
        if (config.Schedule?.ActiveWeekdaysGroups is not { } groups) return false;
        int today = IsoWeekday(now);
        // Sunday counts as day 7, so it goes back six days to the Monday before it and belongs to
        // the week that is ending.
        var monday = now.Date.AddDays(-(today - 1));
        var startTime = TimeOrMidnight(kStartTimeField, config.Schedule.StartTimePlayerDevice);
        var endTime = TimeOrMidnight(kEndTimeField, config.Schedule.EndTimePlayerDevice);
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i] is not { Count: > 0 } group || !group.Contains(today)) continue;
            // The clamp keeps the window inside this week even when the record was not validated.
            int lo = Math.Clamp(group.Min(), 1, 7), hi = Math.Clamp(group.Max(), 1, 7);
            // A group is one unbroken window: the start time applies to its first day and the end
            // time to its last. [2, 3] with 00:00 and 23:59 runs from Tuesday 00:00 to Wednesday
            // 23:59.
            var from = monday.AddDays(lo - 1) + startTime;
            var to = monday.AddDays(hi - 1) + endTime;
            // An end at or before the start moves one day on, so a one-day group with 00:00 for
            // both times lasts 24 hours.
            if (to <= from) to = to.AddDays(1);
            // Today can be in the group while the window is not yet open or already closed; later
            // groups still get their turn.
            if (now < from || now >= to) continue;
            (start, end, groupIndex) = (from, to, i);
            return true;
        }
        return false;
    }

    /// <summary>Monday 1 to Sunday 7.</summary>
    public static int IsoWeekday(DateTime moment) => moment.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)moment.DayOfWeek;

    /// <summary>
    /// Unlike TryParseTime, a null or unreadable value does not fail the caller; it logs and counts
    /// as midnight.
    /// </summary>
    private static TimeSpan TimeOrMidnight(string field, string? value)
    {
        if (TimeSpan.TryParse(value, CultureInfo.InvariantCulture, out var time)) return time;
        Log.Warning(Channel.Config, "[BigPrizeDeal] Failed to parse '" + field + "' value '" + value + "'. Using 00:00.");
        return TimeSpan.Zero;
    }

    private static bool TryParseTime(string field, string? value, out TimeSpan time)
    {
        if (TimeSpan.TryParse(value, CultureInfo.InvariantCulture, out time)) return true;
        Log.Warning(Channel.Config, "[BigPrizeDeal] Failed to parse '" + field + "' value '" + value + "'.");
        return false;
    }

    /// <summary>
    /// Returns false so that a check can log and fail in one return statement.
    /// </summary>
    private static bool Invalid(string message)
    {
        Log.Warning(Channel.Config, message);
        return false;
    }

    private static string Format(string pattern, params object[] args) => string.Format(CultureInfo.InvariantCulture, pattern, args);
}

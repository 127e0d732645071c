/*
 * Turns a weekly start and end, each a weekday and a time of day, into dates; ComputeWindowEnd
 * expects the date ComputeWindowStart returned.
 */
using System.Globalization;
using Velmora.Core;

namespace Velmora.Store.ChefsGold;

/// <summary>The weekly window of the pass around a moment of the game clock.</summary>
public static class ChefsGoldSchedule
{
    /// <summary>The latest window start not after <paramref name="now"/>.</summary>
    public static DateTime ComputeWindowStart(ChefsGoldScheduleConfig schedule, DateTime now)
    {
        // Sunday, 7, becomes 0 to match DayOfWeek. With start 5 on a Wednesday, (3 - 5 + 7) % 7 =
        // 5 days back.
        int s = schedule.StartDayOfWeek % 7;
        int w = (int)now.DayOfWeek;
        var start = now.Date.AddDays(-((w - s + 7) % 7)) + ParseTime(schedule.StartTimePlayerDevice);
        // On the start day before the start time, last week's window still counts.
        return start > now ? start.AddDays(-7) : start;
    }

    public static DateTime ComputeWindowEnd(ChefsGoldScheduleConfig schedule, DateTime start)
    {
        int days = ((schedule.EndDayOfWeek - schedule.StartDayOfWeek) % 7 + 7) % 7;
        // Equal weekdays mean a full week, not an empty window.
        if (days == 0) days = 7;
        return start.Date.AddDays(days) + ParseTime(schedule.EndTimePlayerDevice);
    }

    public static TimeSpan ParseTime(string? text)
    {
        if (TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var time)) return time;
        Log.Warning(Channel.Config, "[ChefsGold] Could not parse time '" + text + "', defaulting to 00:00.");
        return TimeSpan.Zero;
    }
}

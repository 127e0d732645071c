/*
 * Formats time spans with a fixed en-US culture, so the device's language doesn't change the
 * texts. The methods differ in what happens to units they don't show: some fold days into a total
 * hour count, others take only the clock part and drop whole days or hours. Pick one by the
 * longest span the caller can pass.
 */
using System.Globalization;

namespace Velmora.Core.Util;

/// <summary>The short texts of time spans shown on timers and countdowns.</summary>
public static class DateUtils
{
    public static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Total whole minutes and the seconds part: 04m 40s, 75m 05s.</summary>
    public static string TimeToMS(TimeSpan time) =>
        string.Format(Culture, "{0:00}m {1:00}s", (int)Math.Floor(time.TotalMinutes), time.Seconds);

    /// <summary>
    /// Rounds the whole span to seconds, halves away from zero: 1 minute 30.5 seconds gives 91s.
    /// </summary>
    public static string TimeToS(TimeSpan time) =>
        string.Format(Culture, "{0:00}s", Math.Round(time.TotalSeconds, MidpointRounding.AwayFromZero));

    public static string TimeToM(TimeSpan time) =>
        string.Format(Culture, "{0:00}m", Math.Round(time.TotalMinutes, MidpointRounding.AwayFromZero));

    public static string TimeToH(TimeSpan time) =>
        string.Format(Culture, "{0:0}h", Math.Round(time.TotalHours, MidpointRounding.AwayFromZero));

    /// <summary>Days and hours from a day on, minutes and seconds under an hour, else hours and minutes.</summary>
    public static string TimeToTotalDHM(TimeSpan time)
    {
        // 27 hours gives 01d 03h; the minutes are dropped.
        if (time.TotalHours >= 24) return string.Format(Culture, "{0:00}d {1:00}h", (int)time.TotalDays, time.Hours);
        if (time.TotalHours < 1) return string.Format(Culture, "{0:00}m {1:00}s", time.Minutes, time.Seconds);
        return string.Format(Culture, "{0:00}h {1:00}m", time.Hours, time.Minutes);
    }

    /// <summary>
    /// Hours within the day only: 25 hours gives 01:00:00, where DateToTotalHHMMSS gives 25:00:00.
    /// </summary>
    public static string DateToHHMMSS(TimeSpan time) =>
        string.Format(Culture, "{0:00}:{1:00}:{2:00}", time.Hours, time.Minutes, time.Seconds);

    public static string DateToTotalHHMMSS(TimeSpan time) =>
        string.Format(Culture, "{0:00}:{1:00}:{2:00}", (int)Math.Floor(time.TotalHours), time.Minutes, time.Seconds);

    /// <summary>
    /// Minutes within the hour only, so 75 minutes gives 15:00.
    /// </summary>
    public static string DateToMMSS(TimeSpan time) => string.Format(Culture, "{0:00}:{1:00}", time.Minutes, time.Seconds);

    public static string TimeToHM(TimeSpan time) =>
        string.Format(Culture, "{0:00}h {1:00}m", (int)time.TotalHours, time.Minutes);

    public static string TimeToHMS(TimeSpan time) =>
        string.Format(Culture, "{0:00}h {1:00}m {2:00}s", (int)time.TotalHours, time.Minutes, time.Seconds);

    public static string TimeToTotalHM(TimeSpan time)
    {
        int hours = (int)Math.Floor(time.TotalHours);
        // Under an hour a started minute counts as a full one, so 30 seconds shows 00h 01m, not
        // zero. From an hour on, leftover seconds are dropped: 1:04:10 gives 01h 04m.
        int minutes = hours == 0 ? (int)Math.Ceiling(time.TotalMinutes) : time.Minutes;
        return string.Format(Culture, "{0:00}h {1}", hours, minutes.ToString("00", Culture) + "m");
    }
}

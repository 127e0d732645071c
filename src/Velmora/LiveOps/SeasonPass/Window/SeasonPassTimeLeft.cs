namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>Time left in the season: until 23:59:59 of its last day this month (a day past the month's end counts as its last day).</summary>
public static class SeasonPassTimeLeft
{
    public static TimeSpan Until(SeasonPassConfigRoot? config, DateTime now)
    {
        if (config == null || !SeasonPassConfigValidation.TryParseEndDay(config.EndDate, out int endDay)) return TimeSpan.Zero;
        int day = Math.Min(endDay, DateTime.DaysInMonth(now.Year, now.Month));
        var end = new DateTime(now.Year, now.Month, day, 23, 59, 59, now.Kind);
        var left = end - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The time left as the season's buttons and windows write it; empty when the season has no readable last day.</summary>
    public static string Text(SeasonPassConfigRoot? config, DateTime now)
    {
        if (config == null || !SeasonPassConfigValidation.TryParseEndDay(config.EndDate, out _)) return "";
        return SeasonPassWindowView.FormatTimeLeft(Until(config, now));
    }
}

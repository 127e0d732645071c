/*
 * Checks a parsed season pass document from the outside in and stops at the first fault, which it
 * returns as text while the document stays unchanged. TryValidate reads the season and its days
 * first, then the steps, the optional coin icon ranges and the chests. Rewards of steps and chests
 * pass through the same item check, which looks chest ids up in the document's own chest table.
 * The day parsers hold no state, so they can be called without validating a document first.
 */
using System.Globalization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>
/// Decides whether a season pass document is usable and names its first fault; also reads the
/// month days of the window, which the windows use for the time left.
/// </summary>
public static class SeasonPassConfigValidation
{
    public static bool TryValidate(SeasonPassConfigRoot? config, out string error)
    {
        error = "";
        if (config == null) return Fail("config is null", out error);
        if (string.IsNullOrEmpty(config.Season)) return Fail("season is empty", out error);
        if (!TryParseDayOfMonth(config.DayOfMonthStartDate, out int start))
            return Fail("invalid dayofmonth_startdate: " + config.DayOfMonthStartDate, out error);
        if (!TryParseEndDay(config.EndDate, out int end)) return Fail("invalid enddate: " + config.EndDate, out error);
        // Both days are plain month days, so the window cannot run into the next month: start 25
        // with end 5 fails, while equal days pass.
        if (end < start) return Fail("enddate day must be >= start day of month", out error);
        if (config.SeasonPassFinalCoinsReward < 0) return Fail("season_pass_final_coins_reward must be >= 0", out error);
        if (config.Steps is not { Count: > 0 } steps) return Fail("steps missing", out error);
        if (config.Chests is not { Count: > 0 } chests) return Fail("chests missing", out error);

        var seen = new HashSet<int>();
        foreach (SeasonPassStep? step in steps)
        {
            // A null element of the array has no number; it reads as step 0 so its faults still name a step.
            int number = step?.Step ?? 0;
            // Numbers need only be unique, not sorted or gapless. This runs before the null test,
            // so a null element beside a real step 0, or two null elements, is reported as a
            // duplicate.
            if (!seen.Add(number)) return Fail(Format("duplicate step number {0}", number), out error);
            if (step == null || step.Keys < 1) return Fail(Format("step {0} keys must be > 0", number), out error);
            if (step.Free == null || step.Golden == null) return Fail(Format("step {0} missing free or golden", number), out error);
            if (!TryValidateRewardItem(step.Free, config, "free", number, out error)) return false;
            if (!TryValidateRewardItem(step.Golden, config, "golden", number, out error)) return false;
        }

        // The whole block may be absent, but once present it needs all three ranges.
        if (config.CoinIconThresholds is { } thresholds)
        {
            if (!TryValidateThreshold("small", thresholds.Small, out error)) return false;
            if (!TryValidateThreshold("medium", thresholds.Medium, out error)) return false;
            if (!TryValidateThreshold("big", thresholds.Big, out error)) return false;
        }

        foreach (var (id, chest) in chests)
        {
            if (chest?.Rewards is not { Count: > 0 } rewards) return Fail("chest " + id + " has no rewards", out error);
            foreach (SeasonPassRewardItem? reward in rewards)
                if (!TryValidateRewardItem(reward, config, "chest " + id, -1, out error)) return false;
        }
        error = "";
        return true;
    }

    /// <summary>
    /// On success the error is empty. The step number only serves the message about kinds; rewards
    /// inside chests pass -1 because they belong to no step.
    /// </summary>
    public static bool TryValidateRewardItem(SeasonPassRewardItem? item, SeasonPassConfigRoot config, string ctx, int stepNum, out string error)
    {
        error = "";
        if (item == null) return Fail(ctx + ": null reward", out error);
        // Counts non-zero values rather than positive ones, so coins of -5 still count as one kind
        // and get the more exact message below. Coins 100 with lives_mins 30 gives 2 and fails, as
        // does an empty reward with 0.
        int kinds = (item.Chest != 0 ? 1 : 0) + (item.LivesMins != 0 ? 1 : 0) + (item.Coins != 0 ? 1 : 0) + (!string.IsNullOrEmpty(item.Booster) ? 1 : 0);
        if (kinds != 1)
            return Fail(string.Format(CultureInfo.InvariantCulture, "{0} step {1}: reward must have exactly one of coins, lives_mins, chest, booster", ctx, stepNum), out error);
        if (item.Coins != 0) return item.Coins > 0 || Fail(ctx + ": coins must be positive", out error);
        if (item.LivesMins != 0) return item.LivesMins > 0 || Fail(ctx + ": lives_mins must be positive", out error);
        if (item.Chest != 0)
        {
            if (item.Chest < 0) return Fail(ctx + ": chest id must be positive", out error);
            // Chest ids are JSON object keys, hence text: id 3 matches the key "3" but not "03".
            string key = item.Chest.ToString(CultureInfo.InvariantCulture);
            return config.Chests?.ContainsKey(key) == true || Fail(ctx + ": chest " + key + " not defined", out error);
        }
        // A name of blanks only was counted as a kind above, so it has to be caught here after
        // trimming.
        string name = (item.Booster ?? "").Trim();
        if (name.Length == 0) return Fail(ctx + ": empty booster name", out error);
        // Equal answers mean both or neither is set: qty 3 with mins 0 passes, while 3 with 10, or
        // 0 with 0, fails.
        if ((item.Qty >= 1) == (item.Mins >= 1)) return Fail(ctx + ": booster must have exactly one of qty or mins", out error);
        if (!SeasonPassRewardMapper.IsKnownBooster(name)) return Fail(ctx + ": unknown booster " + name, out error);
        return true;
    }

    public static bool TryValidateThreshold(string name, SeasonPassMinMax? mm, out string err)
    {
        err = "";
        if (mm == null) return Fail("coin_icon_thresholds." + name + " is null", out err);
        if (mm.Max < mm.Min) return Fail("coin_icon_thresholds." + name + " min > max", out err);
        return true;
    }

    /// <summary>The start day: the whole text as a number 1-31, else its first number when that lies in 1-31.</summary>
    public static bool TryParseDayOfMonth(string? s, out int day)
    {
        day = 0;
        if (string.IsNullOrWhiteSpace(s)) return false;
        string text = s.Trim();
        // A whole number outside the month is not final: "-5" fails here, then its first digits
        // give 5 below. "45" fails both ways.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) && whole is >= 1 and <= 31)
        {
            day = whole;
            return true;
        }
        return TryParseFirstInt(text, out int first) && InMonth(first, out day);
    }

    /// <summary>The end day: the first number of the text, when it lies in 1-31 ("31st" is 31).</summary>
    public static bool TryParseEndDay(string? s, out int day)
    {
        day = 0;
        if (string.IsNullOrWhiteSpace(s)) return false;
        return TryParseFirstInt(s.Trim(), out int first) && InMonth(first, out day);
    }

    /// <summary>The first run of digits that fits a 32-bit number; a run too long is retried from its next digit.</summary>
    public static bool TryParseFirstInt(string? s, out int day)
    {
        day = 0;
        if (string.IsNullOrEmpty(s)) return false;
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsAsciiDigit(s[i])) continue;
            int end = i;
            while (end < s.Length && char.IsAsciiDigit(s[end])) end++;
            // Parsing a run fails only when it overflows, and the loop then moves on by one digit:
            // "21474836480" is too large, so the result is 1474836480, which the month check of
            // the day parsers rejects.
            if (int.TryParse(s.AsSpan(i, end - i), NumberStyles.None, CultureInfo.InvariantCulture, out int value))
            {
                day = value;
                return true;
            }
        }
        return false;
    }

    private static bool InMonth(int value, out int day)
    {
        // Zero can mark failure because no valid day is 0.
        day = value is >= 1 and <= 31 ? value : 0;
        return day != 0;
    }

    /// <summary>
    /// Returns false so a caller can report and leave in one statement, or put it after || where it
    /// runs only when the test fails.
    /// </summary>
    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }

    private static string Format(string format, int number) => string.Format(CultureInfo.InvariantCulture, format, number);
}

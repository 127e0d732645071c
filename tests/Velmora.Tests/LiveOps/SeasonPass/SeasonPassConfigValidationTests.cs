/*
 * Checks the season document's validator by damaging one known good document in a single way at a
 * time. Each row of Faults pairs a fault's name with the exact message expected; the theory hands
 * the name to Break, which changes a fresh small season, and then compares the message. The other
 * tests cover unusual values that must still pass and the reading of day numbers from text. A new
 * fault needs both a row in Faults and a case in Break.
 */
using Velmora.LiveOps.SeasonPass;

namespace Velmora.Tests.LiveOps.SeasonPass;

public sealed class SeasonPassConfigValidationTests
{
    /// <summary>
    /// Messages are compared in full, so a change of wording in the validator must be repeated
    /// here. An item inside a chest belongs to no step, and its message shows step -1.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no season", "season is empty" },
        { "start day text", "invalid dayofmonth_startdate: soon" },
        { "end day as a date", "invalid enddate: 2024-05-28" },
        { "end before start", "enddate day must be >= start day of month" },
        { "negative final coins", "season_pass_final_coins_reward must be >= 0" },
        { "no steps", "steps missing" },
        { "no chests", "chests missing" },
        { "step number twice, not adjacent", "duplicate step number 2" },
        { "no keys", "step 3 keys must be > 0" },
        { "no golden", "step 2 missing free or golden" },
        { "qty and mins", "free: booster must have exactly one of qty or mins" },
        { "unknown booster", "golden: unknown booster Serve-All" },
        { "negative coins", "free: coins must be positive" },
        { "coins and lives", "free step 2: reward must have exactly one of coins, lives_mins, chest, booster" },
        { "missing chest", "golden: chest 9 not defined" },
        { "negative chest", "golden: chest id must be positive" },
        { "medium range missing", "coin_icon_thresholds.medium is null" },
        { "big range inverted", "coin_icon_thresholds.big min > max" },
        { "empty chest", "chest 7 has no rewards" },
        { "chest item without kind", "chest 1 step -1: reward must have exactly one of coins, lives_mins, chest, booster" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_document_is_refused_with_its_first_fault(string fault, string message)
    {
        // Small builds new objects on each call, so the damage done for one row cannot reach the
        // next.
        var config = SeasonPassDocuments.Small();
        Break(config, fault);

        Assert.False(SeasonPassConfigValidation.TryValidate(config, out string error));
        Assert.Equal(message, error);
    }

    [Fact]
    public void A_document_without_coin_ranges_a_31st_end_and_a_timed_freeze_is_usable()
    {
        var config = SeasonPassDocuments.Small();
        config.EndDate = "31st";
        // Surrounding spaces and lower case are accepted in a booster's name, while the hyphen in
        // "Serve-All" is refused in the table above. Coin ranges may be absent altogether, as they
        // are here, but once given, a missing medium range is a fault.
        config.Steps![3]!.Free = new SeasonPassRewardItem { Booster = "  serve all ", Qty = 1 };
        config.Steps![3]!.Golden = new SeasonPassRewardItem { Booster = "Freeze", Mins = 30 };

        Assert.True(SeasonPassConfigValidation.TryValidate(config, out string error), error);
        Assert.False(SeasonPassConfigValidation.TryValidate(null, out string nullError));
        Assert.Equal("config is null", nullError);
    }

    /// <summary>
    /// Only the first run of digits counts, and a minus sign before it is ignored, so "-5" gives 5.
    /// If that number is out of range the text is refused without trying the next: "2024-05-28"
    /// stops at 2024, and "99999999999 3" never gets to 3.
    /// </summary>
    [Theory]
    [InlineData("28", 28, 28)]
    [InlineData(" 28 ", 28, 28)]
    [InlineData("day 28", 28, 28)]
    [InlineData("-5", 5, 5)]
    [InlineData("31st", 31, 31)]
    [InlineData("2024-05-28", 0, 0)]
    [InlineData("99999999999 3", 0, 0)]
    [InlineData("   ", 0, 0)]
    [InlineData("0", 0, 0)]
    public void Month_days_are_read_from_the_first_number_in_range(string text, int startDay, int endDay)
    {
        // An expected 0 means refused: the method must return false and also leave 0 in its out
        // value.
        Assert.Equal(startDay != 0, SeasonPassConfigValidation.TryParseDayOfMonth(text, out int start));
        Assert.Equal(endDay != 0, SeasonPassConfigValidation.TryParseEndDay(text, out int end));
        Assert.Equal((startDay, endDay), (start, end));
    }

    /// <summary>
    /// Changes the document in place. List positions start at 0, so steps[1] is step number 2, the
    /// number that appears in the messages.
    /// </summary>
    private static void Break(SeasonPassConfigRoot c, string fault)
    {
        var steps = c.Steps!;
        switch (fault)
        {
            case "no season": c.Season = ""; break;
            case "start day text": c.DayOfMonthStartDate = "soon"; break;
            case "end day as a date": c.EndDate = "2024-05-28"; break;
            case "end before start": c.DayOfMonthStartDate = "20"; c.EndDate = "10"; break;
            case "negative final coins": c.SeasonPassFinalCoinsReward = -1; break;
            case "no steps": c.Steps = []; break;
            case "no chests": c.Chests = null; break;
            // The numbers become 1, 2, 3, 2, so comparing each step only with the one before it
            // would miss the repeat.
            case "step number twice, not adjacent": steps[3]!.Step = 2; break;
            case "no keys": steps[2]!.Keys = 0; break;
            case "no golden": steps[1]!.Golden = null; break;
            case "qty and mins": steps[1]!.Free = new() { Booster = "Freeze", Qty = 2, Mins = 30 }; break;
            case "unknown booster": steps[1]!.Golden = new() { Booster = "Serve-All", Qty = 1 }; break;
            case "negative coins": steps[1]!.Free = new() { Coins = -5 }; break;
            case "coins and lives": steps[1]!.Free = new() { Coins = 5, LivesMins = 30 }; break;
            // The small season defines only chest 1, so 9 is a well-formed id that leads nowhere,
            // while -2 in the next case is refused as an id.
            case "missing chest": steps[1]!.Golden = new() { Chest = 9 }; break;
            case "negative chest": steps[1]!.Golden = new() { Chest = -2 }; break;
            case "medium range missing":
                c.CoinIconThresholds = new() { Small = new() { Min = 1, Max = 9 }, Big = new() { Min = 10, Max = 20 } };
                break;
            case "big range inverted":
                c.CoinIconThresholds = new() { Small = new(), Medium = new(), Big = new() { Min = 10, Max = 5 } };
                break;
            // No step gives chest 7, which shows that chests are checked even when nothing refers
            // to them.
            case "empty chest": c.Chests!["7"] = new SeasonPassChest { Type = "big", Rewards = [] }; break;
            case "chest item without kind": c.Chests!["1"]!.Rewards!.Add(new SeasonPassRewardItem()); break;
            // A misspelt fault name throws here instead of leaving the document undamaged.
            default: throw new ArgumentException(fault);
        }
    }
}

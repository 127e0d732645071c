/*
 * Checks the rules that decide when a weekday-bound deal is open and whether its remote record can
 * be used. The tests build a text, pass it through BigPrizeDealRemoteConfig.Read and hand the
 * result's BigPrizeEvent to BigPrizeDealRules, or look at the record itself. Remote weekday groups
 * are added behind two default groups, [2, 3] and [6, 7], so the first remote group has index 2 in
 * the expected values. Days run from 1 for Monday to 7 for Sunday.
 */
using Velmora.Data;
using Velmora.Store.BigPrize;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Store.BigPrize;

public sealed class BigPrizeDealRulesTests
{
    // The week of Monday 2027-01-04: Tuesday is the 5th, Sunday the 10th.
    public static TheoryData<string, string, string, string, string?, string?, int> Windows => new()
    {
        { "the default Tuesday-Wednesday group opens at midnight", "", "00:00", "23:59", "2027-01-05 00:00", "2027-01-05 00:00|2027-01-06 23:59", 0 },
        { "its last minute is outside", "", "00:00", "23:59", "2027-01-06 23:59:00", null, -1 },
        { "a second before it is inside", "", "00:00", "23:59", "2027-01-06 23:58:59", "2027-01-05 00:00|2027-01-06 23:59", 0 },
        { "Sunday 23:59:30 lies outside the weekend window", "", "00:00", "23:59", "2027-01-10 23:59:30", null, -1 },
        { "Monday has no default window", "", "00:00", "23:59", "2027-01-04 12:00", null, -1 },
        { "remote groups come after the defaults", "[[1, 2]]", "00:00", "23:59", "2027-01-04 10:00", "2027-01-04 00:00|2027-01-05 23:59", 2 },
        { "on a day two groups share, the first one counts", "[[1, 2]]", "00:00", "23:59", "2027-01-05 10:00", "2027-01-05 00:00|2027-01-06 23:59", 0 },
        { "a one-day group with equal times ends a day later", "[[4]]", "22:00", "22:00", "2027-01-07 23:00", "2027-01-07 22:00|2027-01-08 22:00", 2 },
        { "an end before the start moves to the next day", "[[4]]", "20:00", "06:00", "2027-01-07 21:00", "2027-01-07 20:00|2027-01-08 06:00", 2 },
        { "the next day's part is not found from that day", "[[4]]", "20:00", "06:00", "2027-01-08 01:00", null, -1 },
        { "an unreadable time counts as midnight", "[[4]]", "bad", "12:00", "2027-01-07 11:00", "2027-01-07 00:00|2027-01-07 12:00", 2 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_window_is_the_first_group_window_holding_now(string because, string groups, string start, string end, string now,
        string? window, int group)
    {
        // Without groups the key is left out altogether, so the two default groups stand alone;
        // the trailing comma belongs to the key and goes with it.
        string groupsJson = groups.Length > 0 ? "\"active_weekdays_groups\": " + groups + "," : "";
        var config = BigPrizeDealRemoteConfig.Read("{\"big_prize_event\": {\"schedule\": {" + groupsJson
            + "\"start_time_playerdevice\": \"" + start + "\", \"end_time_playerdevice\": \"" + end + "\"}}}").BigPrizeEvent;

        // A window is looked up by the day it starts on: group [4] from 20:00 to 06:00 opens on
        // Thursday the 7th and ends on Friday the 8th, yet Friday 01:00 finds nothing. The end is
        // exclusive, so at 23:59:00 a window ending at 23:59 is already over.
        bool found = BigPrizeDealRules.TryGetActiveWindow(config, At(now), out var from, out var to, out int index);

        // Reads as (window != null) == found, so a null window in the table demands that nothing
        // is found.
        Assert.True(window != null == found, because);
        Assert.Equal(group, index);
        if (window == null) return;
        var parts = window.Split('|');
        Assert.Equal((At(parts[0]), At(parts[1])), (from, to));
    }

    /// <summary>
    /// Each body goes inside big_prize_event, and a null warning marks a valid record. The upper
    /// bound in a step warning is the number of offers: steps 1 and 3 are two offers, so step 3 is
    /// outside [1..2]. Group #2 is the first remote group, since the warnings count from zero and
    /// the two defaults come first.
    /// </summary>
    public static TheoryData<string, string, string?> Records => new()
    {
        { "a chain of steps 1 to 3", Offers("1:a", "2:b", "3:c"), null },
        { "steps given out of order", Offers("2:b", "1:a"), null },
        { "repeated days in a group are one run", "\"schedule\": {\"active_weekdays_groups\": [[3, 2, 2]]}," + Offers("1:a"), null },
        { "a repeated step", Offers("1:a", "2:b", "2:c"), "[T] Duplicate offer step 2." },
        { "a step beyond the chain", Offers("1:a", "3:b"), "[T] Offer step 3 is outside [1..2]." },
        { "a step below one", Offers("0:a"), "[T] Offer step 0 is outside [1..1]." },
        { "an offer without product", Offers("1:a", "2:"), "[T] Offer step 2 has empty product_id." },
        { "no offers", Offers(), "[T] No sequential offers provided." },
        { "a null offer", "\"sequential_deal\": {\"offers\": [null]}", "[T] Offer #0 is null." },
        { "a group wrapping Sunday to Monday", "\"schedule\": {\"active_weekdays_groups\": [[7, 1]]}," + Offers("1:a"), "[T] Group #2 days must be contiguous. Received [7, 1]." },
        { "a day out of range", "\"schedule\": {\"active_weekdays_groups\": [[8]]}," + Offers("1:a"), "[T] Group #2 has invalid day value 8. Expected [1..7]." },
        { "an empty group", "\"schedule\": {\"active_weekdays_groups\": [[]]}," + Offers("1:a"), "[T] Group #2 is empty." },
        { "an unreadable time", "\"schedule\": {\"end_time_playerdevice\": \"late\"}," + Offers("1:a"), "[T] Invalid schedule time format." },
        { "a missing schedule", "\"schedule\": null," + Offers("1:a"), "[T] Missing activation/schedule/sequential_deal." },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_valid_only_with_a_whole_chain_and_sound_groups(string because, string body, string? warning)
    {
        using var log = new LogCapture();
        var config = BigPrizeDealRemoteConfig.Read("{\"big_prize_event\": {" + body + "}}").BigPrizeEvent;

        Assert.True(BigPrizeDealRules.IsConfigValid(config, "[T]") == (warning == null), because);
        // The end of the line is compared, so the logger may put its own prefix before the text.
        // For a valid record the log is not examined.
        if (warning != null) Assert.Contains(log.Lines, l => l.EndsWith(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void A_switched_off_record_is_invalid_without_a_warning()
    {
        using var log = new LogCapture();
        // The chain itself is sound, so only the switch can make the record invalid.
        var config = BigPrizeDealRemoteConfig.Read("{\"big_prize_event\": {\"enabled\": false," + Offers("1:a") + "}}").BigPrizeEvent;

        Assert.False(BigPrizeDealRules.IsConfigValid(config, "[T]"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("[T]", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both reading and copying add to a list that already holds the defaults. One remote group
    /// gives 2 + 1 = 3 groups after reading and 2 + 3 = 5 after copying, so the same group moves
    /// from index 2 to index 4. A group index therefore belongs to the record it was found in.
    /// </summary>
    [Fact]
    public void Read_lists_follow_the_defaults_and_each_copy_carries_them_once_more_in_front()
    {
        var config = BigPrizeDealRemoteConfig.Read("{\"big_prize_event\": {\"schedule\": {\"active_weekdays_groups\": [[1, 2]]},"
            + Offers("1:a") + "}}").BigPrizeEvent;
        var copy = BigPrizeDealRemoteConfig.Clone(config)!;

        Assert.Equal([[2, 3], [6, 7], [1, 2]], config.Schedule!.ActiveWeekdaysGroups!);
        Assert.Equal([[2, 3], [6, 7], [2, 3], [6, 7], [1, 2]], copy.Schedule!.ActiveWeekdaysGroups!);
        // The default chain is empty, so copying does not double the offers.
        var offer = Assert.Single(copy.SequentialDeal!.Offers!);
        Assert.Equal(("a", 1), (offer!.ProductId, offer.Step));
        Assert.Equal(EntityType.CoinsUSA, offer.Prizes![0]!.Id);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void An_empty_or_unreadable_value_gives_the_default_record_which_has_no_offers(string json)
    {
        var config = BigPrizeDealRemoteConfig.Read(json).BigPrizeEvent;

        Assert.True(config.Enabled);
        Assert.Equal((40, 2), (config.Activation!.MinPlayerLevel, config.Activation.MinGameDay));
        Assert.Equal([[2, 3], [6, 7]], config.Schedule!.ActiveWeekdaysGroups!);
        Assert.Empty(config.SequentialDeal!.Offers!);
        Assert.False(BigPrizeDealRules.IsConfigValid(config, "[T]"));
    }

    [Theory]
    [InlineData("{\"id\": 9999, \"count\": 100}", "[0].Id' is not a defined EntityType")]
    [InlineData("{\"id\": \"CoinsUSA\", \"count\": -5}", "[0].Count' is outside 0 to")]
    public void An_offer_with_a_prize_the_game_cannot_grant_leaves_the_chain_at_its_default(string prize, string warning)
    {
        using var log = new LogCapture();
        string body = "\"schedule\": {\"active_weekdays_groups\": [[1, 2]]}, \"sequential_deal\": {\"offers\": ["
            + "{\"step\": 1, \"product_id\": \"a\", \"discount\": 10, \"prizes\": [" + prize + "]}]}";

        var config = BigPrizeDealRemoteConfig.Read("{\"big_prize_event\": {" + body + "}}").BigPrizeEvent;

        Assert.Empty(config.SequentialDeal!.Offers!);
        // Only the chain falls back: the remote group in the same record is still kept behind the
        // defaults.
        Assert.Equal([[2, 3], [6, 7], [1, 2]], config.Schedule!.ActiveWeekdaysGroups!);
        Assert.Contains(log.Lines, l => l.Contains("'qx_big_prize_deal'", StringComparison.Ordinal) && l.Contains(warning, StringComparison.Ordinal));
    }

    private static DateTime At(string text) => DateTime.Parse(text, GameConfig.Culture);

    /// <summary>
    /// Turns step:product pairs into the sequential_deal member. "2:" splits into "2" and an empty
    /// string, which gives an empty product_id, and no arguments give an empty offers array.
    /// </summary>
    private static string Offers(params string[] steps) => "\"sequential_deal\": {\"offers\": ["
        + string.Join(",", steps.Select(s => s.Split(':')).Select(p =>
            "{\"step\": " + p[0] + ", \"product_id\": \"" + p[1] + "\", \"discount\": 10, \"prizes\": [{\"id\": \"CoinsUSA\", \"count\": 100}]}"))
        + "]}";
}

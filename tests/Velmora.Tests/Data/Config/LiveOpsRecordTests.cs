/*
 * These tests cover the records behind timed events and gifts: event rows, the calendar that gives
 * events their dates, daily achievements, journey rewards, welcome-back gifts and tournament
 * gifts. EventRow builds an event row of a chosen length, since the length decides which optional
 * cells are read. Calendar parses two such events and lets LiveOpsCalendar.Apply fill in their
 * dates, category and unlock values, returning them in the order rush, idle. The welcome-back test
 * reads a whole loaded configuration instead.
 */
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class LiveOpsRecordTests
{
    private static string[] EventRow(string name, int cells)
    {
        // Six leading cells and nine prize pairs make 24, and the "30" added after them is the
        // 25th. A longer row is filled with 7s, or with Gems pairs up to cell 35 when at least 35
        // are asked for: (35 - 25) / 2 = 5 main prizes. A shorter one is cut by Take.
        var row = new List<string> { name, "FoodRushDishes", "bundle", "10", "20", "30" };
        for (var p = 0; p < 9; p++) row.AddRange(["CoinsUSA", (p + 1).ToString()]);
        row.Add("30");
        while (row.Count < cells) row.AddRange(row.Count < 35 && cells >= 35 ? ["Gems", "1"] : ["7"]);
        return row.Take(cells).ToArray();
    }

    [Theory]
    [InlineData(25, false, 0, 0)]
    [InlineData(28, false, 7, 0)]
    [InlineData(35, true, 0, 5)]
    [InlineData(25, true, 0, 0)]
    public void Event_rows_by_length(int cells, bool online, int unlockLevel, int mainPrizes)
    {
        var info = LiveOpsInfo.Parse(EventRow("rush", cells), online);
        Assert.Equal((unlockLevel, mainPrizes), (info.UnlockLevel, info.MainPrize.Count));
        // Each of the three goals covers three prizes in a row, so prizes 1 to 3 need 10, 4 to 6
        // need 20 and 7 to 9 need 30.
        Assert.Equal([10, 10, 10, 20, 20, 20, 30, 30, 30], info.Prizes.Select(p => p.Goal));
        Assert.Equal(30, info.EnoughAmount);
    }

    /// <summary>
    /// 24 cells lack the closing amount, 26 and 27 stop partway through the three extra cells, and
    /// 30 online cells stop partway through the main prizes. A partial tail is an error, not a
    /// shorter event.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(26, false)]
    [InlineData(27, false)]
    [InlineData(30, true)]
    public void Event_rows_of_other_lengths_fail(int cells, bool online) =>
        Assert.ThrowsAny<Exception>(() => LiveOpsInfo.Parse(EventRow("rush", cells), online));

    private static LiveOpsInfo[] Calendar(params string[][] rows)
    {
        // Online events of 25 cells bring no unlock level of their own, so the values checked
        // later can only come from the category.
        var online = new[] { LiveOpsInfo.Parse(EventRow("rush", 25), true), LiveOpsInfo.Parse(EventRow("idle", 25), true) };
        var categories = new Dictionary<LiveOpCategoryType, LiveOpsCategoryInfo>
        {
            [LiveOpCategoryType.CategoryA] = new(LiveOpCategoryType.CategoryA, 5, 0),
            [LiveOpCategoryType.CategoryB] = new(LiveOpCategoryType.CategoryB, 12, 2),
        };
        return LiveOpsCalendar.Apply(online, categories, ConfigFixture.Rows(rows));
    }

    [Fact]
    public void Consecutive_calendar_days_merge_into_one_range_from_10_to_10()
    {
        // The date is month first, and the column picks the category: the event stands in column
        // 2, which is CategoryB with unlock level 12 and day 2.
        var events = Calendar(["05/01/2027", "", "rush"], ["05/02/2027", "", "rush"], ["05/03/2027", "", "rush"]);
        var rush = events[0];
        var range = Assert.Single(rush.Dates);
        // A calendar day runs from 10:00 to 10:00 the next day, so 1 to 3 May ends on 4 May.
        Assert.Equal((new DateTime(2027, 5, 1, 10, 0, 0), new DateTime(2027, 5, 4, 10, 0, 0)), (range.Start, range.End));
        Assert.Equal((LiveOpCategoryType.CategoryB, 12, 2), (rush.CategoryType, rush.UnlockLevel, rush.UnlockDay));
        Assert.Empty(events[1].Dates);
        Assert.Equal(LiveOpCategoryType.None, events[1].CategoryType);
    }

    [Fact]
    public void An_empty_day_bridges_only_from_the_fourth_row_on()
    {
        // The blank row is the second one here, so 1 and 3 May stay two ranges. Below it is the
        // seventh, and 6 and 8 May join into one range that ends on 9 May.
        var early = Calendar(["05/01/2027", "rush"], [], ["05/03/2027", "rush"]);
        Assert.Equal(2, early[0].Dates.Count);
        var later = Calendar(["05/01/2027", "idle"], ["05/02/2027", "idle"], ["05/03/2027", "idle"], ["05/04/2027", "idle"], ["05/05/2027", "idle"],
            ["05/06/2027", "rush"], [], ["05/08/2027", "rush"]);
        Assert.Equal(new DateRange(new DateTime(2027, 5, 6, 10, 0, 0), new DateTime(2027, 5, 9, 10, 0, 0)), Assert.Single(later[0].Dates));
    }

    /// <summary>
    /// The event stands in column 3, and Calendar supplies categories for the first two event
    /// columns only.
    /// </summary>
    [Fact]
    public void A_calendar_column_without_a_category_row_fails() =>
        Assert.Throws<FormatException>(() => Calendar(["05/01/2027", "", "", "rush"]));

    [Fact]
    public void Daily_achievements_take_complete_rows_as_tasks_and_three_gift_rows()
    {
        // The third row has a blank first cell, so it is no task and B keeps one. Its gift cells
        // still count, so the gifts come from rows two, three and four.
        var info = DailyAchievementsInfo.Parse(ConfigFixture.Rows(
            ["t", "d", "WinLevels", "3", "1", "A"],
            ["t", "d", "EarnCoins", "100", "1", "B", "", "Gems", "5"],
            ["", "d", "EarnCoins", "100", "1", "B", "", "CoinsUSA", "50"],
            ["t", "d", "ServeDishes", "10", "2", "A", "", "Key", "1"]));
        Assert.Equal(2, info.TasksInfo[DailyAchievementsTaskCategory.A].Count);
        Assert.Single(info.TasksInfo[DailyAchievementsTaskCategory.B]);
        Assert.Equal([EntityType.Gems, EntityType.CoinsUSA, EntityType.Key], info.GiftsPrizes.Select(g => g[0].Id));
    }

    [Fact]
    public void Journey_rows_that_do_not_fit_are_skipped()
    {
        // Row 2 has a count of zero, row 3 an unknown item and row 4 no count. Each is passed over
        // without stopping the rows after it.
        var info = JourneyRewardsInfo.ReadRows(ConfigFixture.Rows(["1", "Gems", "20"], ["2", "Gems", "0"], ["3", "Gemz", "5"], ["4", "Key"], ["5", "Key", "1"]));
        Assert.Equal([EntityType.Gems, EntityType.Key], info.GetAllPrizes().Select(e => e.Id));
    }

    [Fact]
    public async Task Welcome_back_gifts_skip_the_header_row_and_set_the_unlock_parameter()
    {
        var config = await ConfigFixture.LoadedAsync();
        Assert.Equal("10", config.GetStringValue(GameParam.WelcomeBackGiftUnlockLevel));
        Assert.Equal(2, config.WelcomeBackGifts![0].MinDay);
        Assert.Equal(new[] { "food_rush_dishes", "gems_bank" }, config.OnlineLiveOps!.Select(e => e.Name));
        Assert.All(config.OnlineLiveOps!, e => Assert.NotEmpty(e.Dates));
    }

    [Fact]
    public void A_progress_gift_with_one_prize_reports_it()
    {
        var gift = new TournamentInfo.ProgressGift { Prize = new TournamentInfo.Prize { Item = "Gems", Value = 3 } };
        Assert.Equal(3, Assert.Single(gift.GetAllPrizes()).Value);
        // 29 is the default of a new tournament on which nothing has been set.
        Assert.Equal(29, new TournamentInfo().MinLevelActivation);
    }
}

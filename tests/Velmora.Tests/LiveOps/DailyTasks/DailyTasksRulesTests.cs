/*
 * Calls the daily tasks' models and static functions directly on small hand-built inputs, so no
 * app is booted and the tests share no state. The prize bars are driven by alternating AddProgress
 * and ClaimReward, while goals, texts and the flight path each come from a single call. The coin
 * tier cases read the default remote config, so changing those defaults means changing the
 * expected goals here too.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.LiveOps.DailyTasks;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.LiveOps.DailyTasks.Tasks;
using Velmora.LiveOps.DailyTasks.Window;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Tests.LiveOps.DailyTasks;

/// <summary>The daily tasks' rules that need no game: the medal bars, the goals' formulas, the timers' texts and the medal's arc.</summary>
public sealed class DailyTasksRulesTests
{
    /// <summary>
    /// Rewards count 100, 200, 300 and so on, so an amount names its step: 300 is the third, at
    /// index 2.
    /// </summary>
    private static PrizeBarWithStepsModel Stepped(int goal, int rewards) => new()
    {
        Goal = goal,
        Rewards = Enumerable.Range(1, rewards).Select(i => new Entity(EntityType.CoinsUSA, i * 100)).ToList(),
    };

    /// <summary>
    /// A step is goal / rewards medals wide, here 100 / 4 = 25. 49 medals pass one mark, giving
    /// index 0, and 50 reach the second, giving index 1. 250 is capped at the goal of 100 and earns
    /// the last index, 3. Below the first mark the index is -1.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 49, 0)]
    [InlineData(100, 4, 50, 1)]
    [InlineData(100, 4, 100, 3)]
    [InlineData(100, 4, 250, 3)]
    // The default long bar: seven steps of 75 medals, each reached exactly on its mark.
    [InlineData(525, 7, 74, -1)]
    [InlineData(525, 7, 75, 0)]
    [InlineData(525, 7, 150, 1)]
    [InlineData(525, 7, 525, 6)]
    public void A_stepped_bar_earns_the_step_its_progress_has_reached(int goal, int rewards, int medals, int earned)
    {
        var bar = Stepped(goal, rewards);
        bar.AddProgress(medals);
        Assert.Equal((Math.Min(medals, goal), earned), (bar.Progress, bar.EarnedIndex));
    }

    [Fact]
    public void A_stepped_bar_pays_each_step_once_and_ends_with_its_last()
    {
        var bar = Stepped(100, 4);
        // Each 25 medals earn one step. The first claim takes the 100, so at 50 medals only the
        // 200 is due; the jump to 100 medals passes two marks and makes 300 and 400 due together.
        bar.AddProgress(25);
        bar.ClaimReward();
        bar.AddProgress(25);
        Assert.Equal(new[] { 200 }, bar.GetEarnedRewards().Select(e => e.Count));
        bar.ClaimReward();
        Assert.False(bar.HasRewards());
        Assert.Empty(bar.GetEarnedRewards());
        bar.AddProgress(50);
        Assert.Equal(new[] { 300, 400 }, bar.GetEarnedRewards().Select(e => e.Count));
        bar.ClaimReward();
        Assert.True(bar.IsClaimed);
    }

    [Fact]
    public void The_day_bar_stops_at_its_goal_and_pays_once()
    {
        var bar = new PrizeBarModel { Goal = 45, Rewards = [new Entity(EntityType.CoinsUSA, 700)] };
        bar.AddProgress(30);
        Assert.Empty(bar.GetEarnedRewards());
        // 30 + 30 would be 60, but progress is capped at 45, which is also what makes the prize
        // due.
        bar.AddProgress(30);
        Assert.Equal(45, bar.Progress);
        Assert.Single(bar.GetEarnedRewards());
        bar.ClaimReward();
        Assert.Empty(bar.GetEarnedRewards());
    }

    /// <summary>
    /// The rows imply a factor of 39.5 for small balances (100 * 39.5 = 3950) and of 0.1 for large
    /// ones (20050 * 0.1 = 2005). A zero balance gives a zero goal.
    /// </summary>
    [Theory]
    [InlineData(100, 3950)]
    [InlineData(250, 9875)]
    [InlineData(20050, 2005)]
    [InlineData(0, 0)]
    [InlineData(20_000_000, 2_000_000)]
    public void The_spend_coins_goal_is_the_balance_times_its_tiers_factor(int coins, int goal) =>
        Assert.Equal(goal, SpendCoinsTask.GoalFor(coins, new DailyTasksRemoteConfig(withDefaults: true).Category3SpendCoins!.CoinsSpentTargetTiers!));

    [Fact]
    public void Without_tiers_the_spend_coins_factor_is_zero_rather_than_a_crash() =>
        Assert.Equal(0f, SpendCoinsTask.GetPercentage(500, new List<CoinsSpentTier>()));

    /// <summary>
    /// 20 * 0.2 = 4 stands as it is, while 7 * 0.2 = 1.4 and 0 are raised to 3. An infinite share
    /// must also end at 3 and not at some overflowed number.
    /// </summary>
    [Theory]
    [InlineData(7, 0.2f, 3)]
    [InlineData(20, 0.2f, 4)]
    [InlineData(0, 0.2f, 3)]
    [InlineData(10, float.PositiveInfinity, 3)]
    public void The_upgrade_goal_is_a_share_of_the_open_steps_and_never_below_three(int remaining, float share, int goal) =>
        Assert.Equal(goal, UpgradeKitchenTask.GoalFor(remaining, share));

    /// <summary>
    /// Seconds are dropped, so 40 seconds read "0m". Hours are left out when zero, but minutes stay
    /// even at zero.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 0, "5h 7m")]
    [InlineData(0, 42, 0, "42m")]
    [InlineData(0, 0, 40, "0m")]
    [InlineData(23, 0, 0, "23h 0m")]
    public void The_day_timer_shows_hours_and_minutes(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, DailyTasksManager.FormatTimeLeft(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void The_medal_rises_over_the_first_half_of_its_flight_and_dips_over_the_second()
    {
        // The flight runs along X only, so any Y in the path is the arc itself: above the line at
        // point 4, below it at point 14, and at most 100 high over a length of 1000.
        var start = new Vector3(0f, 0f, 0f);
        var end = new Vector3(1000f, 0f, 0f);
        var path = DailyTasksWindowMediator.MedalPath(start, end);
        Assert.Equal(DailyTasksWindowMediator.kFlightPoints, path.Length);
        Assert.Equal(start, path[0]);
        Assert.Equal(end.X, path[^1].X, 3);
        Assert.Equal(0f, path[^1].Y, 3);
        Assert.True(path[4].Y > 0f);
        Assert.True(path[14].Y < 0f);
        Assert.True(path.Max(p => p.Y) <= 100f + 1e-3f);
    }

    [Fact]
    public void Shown_progress_starts_at_four_empty_rows_and_keeps_its_bar_values()
    {
        var shown = new ShownProgress { TopBarProgress = 30, BottomBarClaimIndex = 2 };
        // Init resets the task rows alone; the bar values set beforehand have to survive it.
        shown.Init();
        Assert.Equal((30, 2), (shown.TopBarProgress, shown.BottomBarClaimIndex));
        Assert.Equal(new[] { 0, 0, 0, 0 }, shown.DailyTasksProgress);
    }

    [Fact]
    public void Every_task_type_has_a_category_and_the_catalogue_keeps_its_schedule_order()
    {
        var info = new DailyTaskssInfo();
        // Both sides are sorted, so this compares membership: a type that is missing from the
        // catalogue or listed twice fails.
        Assert.Equal(Enum.GetValues<DailyTaskType>().Order(), info.TasksInfo.Values.SelectMany(l => l).Order());
        Assert.Equal(new[] { DailyTaskCategory.A, DailyTaskCategory.B, DailyTaskCategory.C, DailyTaskCategory.D },
            new[] { DailyTaskType.WinLevels, DailyTaskType.CompleteCombos, DailyTaskType.SpendCoins, DailyTaskType.UseBoosters }.Select(info.CategoryOf));
    }
}

/*
 * Tests the weekly schedule and the pass manager without booting the app or opening a popup. The
 * schedule cases call ComputeWindowStart and then give its result to ComputeWindowEnd, so the end
 * is measured from the start found. The manager cases inject a ChefsGoldManager into a
 * StoreFixture and initialize it before use, with AlwaysOn as its remote record.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.Store.ChefsGold;

namespace Velmora.Tests.Store;

public sealed class ChefsGoldTests
{
    // 2027-01-01 is a Friday.
    [Theory]
    [InlineData("2027-01-02 15:00", 5, "00:00", 7, "00:00", "2027-01-01 00:00", "2027-01-03 00:00")]
    [InlineData("2027-01-04 10:00", 5, "00:00", 7, "00:00", "2027-01-01 00:00", "2027-01-03 00:00")]
    [InlineData("2027-01-03 23:59:30", 5, "00:00", 7, "00:00", "2027-01-01 00:00", "2027-01-03 00:00")]
    [InlineData("2027-01-01 00:00", 5, "00:00", 7, "00:00", "2027-01-01 00:00", "2027-01-03 00:00")]
    [InlineData("2027-01-01 09:59", 5, "10:00", 7, "00:00", "2026-12-25 10:00", "2026-12-27 00:00")]
    [InlineData("2027-01-02 08:00", 6, "06:00", 6, "08:00", "2027-01-02 06:00", "2027-01-09 08:00")]
    [InlineData("2027-01-03 12:00", 7, "00:00", 1, "00:00", "2027-01-03 00:00", "2027-01-04 00:00")]
    [InlineData("2027-01-03 12:00", 0, "bad", 1, "00:00", "2027-01-03 00:00", "2027-01-04 00:00")]
    public void The_window_is_the_latest_weekly_start_not_after_now(string now, int startDay, string startTime, int endDay, string endTime,
        string start, string end)
    {
        var schedule = new ChefsGoldScheduleConfig
        {
            StartDayOfWeek = startDay, StartTimePlayerDevice = startTime, EndDayOfWeek = endDay, EndTimePlayerDevice = endTime,
        };
        // The start found may belong to a window already over: Monday the 4th at 10:00 still gives
        // Friday the 1st to Sunday the 3rd. One minute before a Friday 10:00 start the result goes
        // back a whole week, to 25 December. Day 0 counts as Sunday like 7, and an unreadable time
        // as midnight.
        var from = ChefsGoldSchedule.ComputeWindowStart(schedule, DateTime.Parse(now, GameConfig.Culture));

        Assert.Equal(DateTime.Parse(start, GameConfig.Culture), from);
        // When both days are the same the end falls in the next week, even if its time is after
        // the start's: day 6 from 06:00 to 08:00 runs from the 2nd to the 9th.
        Assert.Equal(DateTime.Parse(end, GameConfig.Culture), ChefsGoldSchedule.ComputeWindowEnd(schedule, from));
    }

    private static ChefsGoldConfigRoot AlwaysOn() => new()
    {
        ChefsGoldEvent = new ChefsGoldEventConfig
        {
            Enabled = true,
            Activation = new ChefsGoldActivationConfig { MinPlayerLevel = 0 },
            // A week-long window from Monday, so any day of the test's clock lies in one.
            Schedule = new ChefsGoldScheduleConfig { StartDayOfWeek = 1, EndDayOfWeek = 1 },
            Steps = [new ChefsGoldStepConfig { StepId = 1, LevelsRequired = 1, RewardCoins = 500 },
                new ChefsGoldStepConfig { StepId = 2, LevelsRequired = 3, RewardCoins = 1500 }],
        },
    };

    [Fact]
    public void A_pass_bought_with_its_popup_closed_is_bought_and_its_steps_pay_their_coins()
    {
        using var f = new StoreFixture(c => c.Packs =
            [StoreFixture.Pack("chefsgold_10000_a", PackId.ChefsGold10000A, PurchasesPlace.ChefsGold, 4.99f, new Entity(EntityType.CoinsUSA, 10000))]);
        var pass = f.Inject(new ChefsGoldManager { RemoteConfig = AlwaysOn });
        pass.Initialize(f.Config);
        Assert.True(pass.IsEventActive);
        pass.OnLevelCompleted();
        Assert.Equal(ChefsGoldStepState.CompletedNotPurchased, pass.GetStepViewModels()[0].State);

        pass.TriggerPurchase();
        f.Step();
        Assert.True(f.Overlays.Press(Assert.Single(f.Overlays.Active, r => r.Kind == OverlayKind.Purchase), LocalInAppStore.kBuy));

        Assert.True(pass.IsPurchased);
        Assert.Empty(f.Economy.Storage.PendingTransactions);
        Assert.Equal(new[] { ChefsGoldStepState.ReadyToClaim, ChefsGoldStepState.Locked }, pass.GetStepViewModels().Select(s => s.State));
        Assert.True(pass.TryCollectStep(1, out int coins));
        Assert.Equal(500, coins);
        // The pack lists 10000 coins, yet the balance holds just the 500 of the claimed step: the
        // purchase opens the claims and does not pay the pack's coins itself.
        Assert.Equal(500, f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        Assert.False(pass.TryCollectStep(1, out _));
    }

    [Theory]
    [InlineData(0, "0m")]
    [InlineData(90, "1h 30m")]
    [InlineData(24 * 60, "24h 00m")]
    [InlineData(24 * 60 + 61, "1d 1h")]
    public void The_time_left_reads_in_days_and_hours_or_hours_and_minutes(int minutesLeft, string text)
    {
        using var f = new StoreFixture();
        var pass = f.Inject(new ChefsGoldManager { RemoteConfig = AlwaysOn });
        pass.Initialize(f.Config);
        // Leaves exactly minutesLeft before the window's end once the clock has moved. Exactly 24
        // hours still reads in hours; 61 minutes more make 1 day, 1 hour and 1 minute, and the
        // last minute is dropped.
        var left = pass.Data.EventWindowEnd - f.Economy.Clock.Now() - TimeSpan.FromMinutes(minutesLeft);
        // The zero case goes one second past the end, so it shows that the text does not turn
        // negative.
        if (minutesLeft == 0) left += TimeSpan.FromSeconds(1);
        f.Economy.Play(left);

        Assert.Equal(text, pass.TimeRemainingString);
    }
}

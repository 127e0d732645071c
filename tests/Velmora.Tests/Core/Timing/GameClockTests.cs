/*
 * Checks the game's notion of now: a base moment fixed at synchronisation, plus the milliseconds
 * the tick counter has advanced since, plus an offset kept in the save data. GameClock is tested
 * alone with a hand-moved tick and device clock, then through DateTimeManager. The manager starts
 * on the device time, asks a server for its date and changes base when the answer comes. Tests set
 * the answer themselves and then wait for PendingSynchronisation before reading the time again.
 */
using Velmora.Core.Timing;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Timing;

public class GameClockTests
{
    private sealed class ScriptedRequest : IWebHeaderRequest
    {
        /// <summary>
        /// Left open until a test sets it, so the time before the answer can be read too.
        /// </summary>
        public TaskCompletionSource<IReadOnlyList<KeyValuePair<string, string>>> Answer = new();

        public Task<IReadOnlyList<KeyValuePair<string, string>>> GetHeadersAsync(string url, TimeSpan timeout) => Answer.Task;
    }

    [Fact]
    public void Clock_follows_the_tick_not_later_changes_of_the_device_clock()
    {
        int tick = 1000;
        var device = new ManualTimeProvider();
        var clock = new GameClock(() => tick, device);
        clock.ParseEthernetTime("");
        DateTime start = clock.Now();

        // The device jumps three days while the tick gains 90 000 ms; only the 90 seconds may
        // show.
        device.UtcNow += TimeSpan.FromDays(3);
        tick += 90_000;

        Assert.Equal(start.AddSeconds(90), clock.Now());
    }

    [Fact]
    public void Tick_wrap_between_sync_and_reading_still_measures_forward()
    {
        int tick = int.MaxValue - 500;
        var clock = new GameClock(() => tick, new ManualTimeProvider());
        clock.ParseEthernetTime("");
        DateTime start = clock.Now();
        // The sum passes int.MaxValue and lands at int.MinValue + 999, yet the wrapped difference
        // between the two ticks is still 1500.
        tick = unchecked(tick + 1500);
        Assert.Equal(start.AddMilliseconds(1500), clock.Now());
    }

    [Fact]
    public void Server_date_replaces_the_device_base_and_the_saved_offset_applies_throughout()
    {
        using var rig = new SaveRig();
        rig.Init();
        rig.Device.UtcNow = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero); // a day ahead
        // Stored before the manager is created, so the first reading is already the device's 2
        // March plus one day, 3 March.
        rig.Data.Save(DataType.TimeData, TimeSpan.FromDays(1));
        int tick = 0;
        var request = new ScriptedRequest();
        var manager = new DateTimeManager(rig.Data, new GameClock(() => tick, rig.Device), request);

        manager.Initialize();
        Assert.Equal(new DateTime(2026, 3, 3, 12, 0, 0, DateTimeKind.Utc), manager.Now().ToUniversalTime());

        // These two seconds pass before the answer and must not be counted: the server date is
        // paired with the tick at its arrival. The result is 1 March 12:00 plus the saved day plus
        // the later 500 ms.
        tick += 2000;
        request.Answer.SetResult(new[] { new KeyValuePair<string, string>("date", "Sun, 01 Mar 2026 12:00:00 GMT") });
        rig.Context.Wait(manager.PendingSynchronisation);
        tick += 500;

        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0, 500, DateTimeKind.Utc), manager.Now().ToUniversalTime());
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 12, 0, 0, 500, TimeSpan.Zero).ToUnixTimeMilliseconds(), manager.NowBinary());
    }

    [Fact]
    public void No_answer_keeps_the_device_base_and_a_late_answer_after_dispose_is_ignored()
    {
        using var rig = new SaveRig();
        rig.Init();
        int tick = 0;
        var failing = new ScriptedRequest();
        var manager = new DateTimeManager(rig.Data, new GameClock(() => tick, rig.Device), failing);
        manager.Initialize();
        DateTime before = manager.Now();
        // Taken before Dispose, so the test can still wait for the request to finish and show that
        // its answer changed nothing.
        Task pending = manager.PendingSynchronisation;
        manager.Dispose();
        failing.Answer.SetResult(new[] { new KeyValuePair<string, string>("Date", "Sun, 01 Mar 2020 12:00:00 GMT") });
        rig.Context.Wait(pending);
        Assert.Equal(before, manager.Now());
    }

    [Fact]
    public void Offset_operations_save_the_offset()
    {
        using var rig = new SaveRig();
        rig.Init();
        var manager = new DateTimeManager(rig.Data, new GameClock(() => 0, rig.Device));
        manager.Initialize();
        manager.AddDays(2);
        manager.AddMinutes(-30);
        // Two days less 30 minutes is 1 day 23:30, so the operations add up and the sum is what
        // gets saved.
        Assert.Equal(new TimeSpan(1, 23, 30, 0), rig.Data.Load<TimeSpan>(DataType.TimeData));
        manager.ReloadTime();
        Assert.Equal(TimeSpan.Zero, rig.Data.Load<TimeSpan>(DataType.TimeData));
        // The argument counts seconds, not milliseconds: 10 gives ten seconds past the epoch.
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 10, DateTimeKind.Utc), DateTimeManager.UnixTimeStampToDateTime(10));
    }
}

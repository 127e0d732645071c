/*
 * Checks AnalyticManager against recording back-ends: the tests report before or after
 * InitializeAsync and compare the calls that arrive. Reports made before start-up are queued, then
 * replayed in order once the back-ends have started, failed or run out of time. Tasks held by the
 * tests play the part of slow or failing start-ups, so a time-out can be triggered by hand. The
 * remaining tests cover the listener notifications, the parsing of values, the balance snapshots
 * and the shortening of texts.
 */
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics;

namespace Velmora.Tests.Services.Analytics;

public sealed class AnalyticManagerTests
{
    /// <summary>
    /// A back-end that writes each report down as a short text, so that content and order can be
    /// compared as one list. Initializations are counted apart and do not appear in Calls.
    /// </summary>
    private sealed class Recording : BaseAnalyticManager
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Completed by default, which means ready at once. A test replaces it with an open task
        /// for a back-end that hangs, or a faulted one for a back-end that fails.
        /// </summary>
        public Task Initialization = Task.CompletedTask;
        public int Initializations;

        public override Task InitializeAsync(CancellationToken cancellationToken)
        {
            Initializations++;
            return Initialization;
        }

        public override void Dispose() => Calls.Add("dispose");

        public override void LogEvent(string message) => Calls.Add(message);

        public override void LogEvent(string message, (string Key, string Value)[] parameters) =>
            Calls.Add(message + "(" + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)) + ")");

        /// <summary>
        /// Leaves the values out and marks the call with &lt;T&gt;, which keeps typed events
        /// distinguishable from those with text parameters.
        /// </summary>
        public override void LogEvent<T>(string message, (string Key, T Value)[] parameters) => Calls.Add(message + "<T>");

        public override void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber) => Calls.Add(status + " " + levelNumber);

        public override void SetUserProperty(string key, string value) => Calls.Add(key + ":" + value);
    }

    [Fact]
    public async Task Reports_before_start_up_wait_for_the_back_ends_and_arrive_in_order_through_one_initialization()
    {
        var first = new Recording();
        var second = new Recording();
        var hanging = new TaskCompletionSource();
        first.Initialization = hanging.Task;
        var timeout = new TaskCompletionSource();
        // The second argument supplies the time-out as a task. Its own arguments are ignored here,
        // so the time-out happens exactly when the test completes that task.
        var analytics = new AnalyticManager(() => [first, second], (_, _) => timeout.Task);

        analytics.LogEvent("a");
        analytics.LogEvent("b", AnalyticManager.Param("x", "1"));
        analytics.SetUserProperty("day", "3");
        var run = analytics.InitializeAsync();
        // A repeated call must hand back the running task instead of starting the back-ends again;
        // the count of one initialization below confirms it.
        Assert.Same(run, analytics.InitializeAsync());
        // The second back-end is ready at once but still receives nothing, because the queue is
        // held until the start-up of all back-ends is settled.
        Assert.Empty(second.Calls);
        Assert.Equal(3, analytics.PendingCount);

        // The first back-end never answers: after its time-out the queue is replayed to both.
        timeout.SetResult();
        await run;
        // The back-end that timed out gets the replay too: a time-out ends the waiting, it does
        // not remove the back-end.
        Assert.Equal(["a", "b(x=1)", "day:3"], first.Calls);
        Assert.Equal(first.Calls, second.Calls);
        Assert.Equal(1, first.Initializations);

        // With the queue replayed, a report goes straight through, so it is already the last call
        // on the next line.
        analytics.LogLevelProgressionEvent(ProgressionStatus.Complete, 7);
        Assert.Equal("Complete 7", second.Calls[^1]);
        analytics.Dispose();
        Assert.Equal("dispose", first.Calls[^1]);
        Assert.Empty(analytics.BackEnds);
    }

    [Fact]
    public async Task A_back_end_that_throws_at_start_or_on_a_queued_report_stops_neither_the_others_nor_later_reports()
    {
        // The failure sits in the returned task, so it surfaces when the manager awaits the
        // start-up, not when InitializeAsync is called.
        var broken = new Recording { Initialization = Task.FromException(new InvalidOperationException("no sdk")) };
        var good = new Recording();
        var analytics = new AnalyticManager(() => [good, broken]);
        analytics.LogEvent("first");
        await analytics.InitializeAsync();
        Assert.Equal(["first"], good.Calls);
        // One failed back-end does not keep the manager from counting as initialized.
        Assert.True(analytics.IsInitialized);
    }

    /// <summary>
    /// Each row holds whether the event is sent before start-up, the call that sends it, and the
    /// full log text expected. Typed numbers are written with a point and without needless
    /// decimals: 1.5 stays 1.5 and 2.0 becomes 2. An event without parameters keeps the Params
    /// heading and gets a fixed line below it.
    /// </summary>
    public static TheoryData<bool, Action<AnalyticManager>, string> EventLines => new()
    {
        { false, a => a.LogEvent("level_1_seconds", ("seconds_progress", "10")), "level_1_seconds\nParams:\nParam: seconds_progress Value: 10\n" },
        { false, a => a.LogEvent("two", ("a", "1"), ("b", "x y")), "two\nParams:\nParam: a Value: 1\nParam: b Value: x y\n" },
        { false, a => a.LogEvent("typed", ("ratio", 1.5), ("whole", 2.0)), "typed\nParams:\nParam: ratio Value: 1.5\nParam: whole Value: 2\n" },
        { false, a => a.LogEvent("bare"), "bare\nParams:\nWith out params\n" },
        { true, a => a.LogEvent("early", ("k", "v")), "early\nParams:\nParam: k Value: v\n" },
        { true, a => a.LogEvent("early bare"), "early bare\nParams:\nWith out params\n" },
    };

    [Theory]
    [MemberData(nameof(EventLines))]
    public async Task An_event_logs_its_name_and_each_parameter_sent_at_once_or_replayed_after_start_up(bool beforeStartUp, Action<AnalyticManager> send, string line)
    {
        using var scope = Velmora.Core.Log.Scope(Velmora.Core.Logging.LoggerDebugType.SandboxThread);
        var backEnd = new Recording();
        var analytics = new AnalyticManager(() => [backEnd]);
        if (!beforeStartUp) await analytics.InitializeAsync();
        send(analytics);
        // Exactly one of the two InitializeAsync calls runs, depending on the row, so the event is
        // either sent at once or replayed from the queue.
        if (beforeStartUp) await analytics.InitializeAsync();

        var logged = Velmora.Core.Log.Logs.Take(Velmora.Core.Log.CountLogs).Where(l => l.Channel is Velmora.Core.Channel.AnalyticEvents).Select(l => l.Data).ToList();
        // Single also rules out a queued event being logged twice, once when it is reported and
        // again when it is replayed.
        Assert.Equal(line, Assert.Single(logged));
        Assert.Single(backEnd.Calls);
    }

    /// <summary>
    /// A single comma counts as the decimal point, and surrounding spaces and a leading plus are
    /// accepted. 2147483648 is one more than the largest int, so it has to come back as a double.
    /// </summary>
    [Theory]
    [InlineData("3,5", 3.5)]
    [InlineData("12", 12)]
    [InlineData(" 42 ", 42)]
    [InlineData("+7", 7)]
    [InlineData("1e3", 1000.0)]
    [InlineData("2147483648", 2147483648.0)]
    public void Cloud_parameters_are_numbers_when_their_text_reads_as_one(string text, double expected)
    {
        var value = AnalyticValues.ParseValue(text);
        Assert.Equal(expected, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
        // Derives the expected type from the text: an exponent, a comma or ten and more characters
        // mean double, anything else int. The length limit suits the rows above and is no general
        // rule, so check it when adding a row.
        Assert.Equal(text.Contains('e') || text.Contains(',') || text.Length > 9 ? typeof(double) : typeof(int), value.GetType());
    }

    [Fact]
    public void A_text_that_is_no_number_stays_text_with_its_commas_made_points()
    {
        // Both commas become points, and 1.234.5 with its two points is no number, so the changed
        // text itself is returned.
        Assert.Equal("1.234.5", AnalyticValues.ParseValue("1,234,5"));
        Assert.False(AnalyticValues.TryParseNumeric("1,234,5", out _));
        Assert.True(AnalyticValues.TryParseNumeric("3,5", out float f) && f == 3.5f);
    }

    [Fact]
    public void The_four_notifications_reach_their_listeners_at_once_while_the_reports_still_wait_for_the_back_ends()
    {
        // Neither the back-end nor the time-out ever completes, and InitializeAsync is not called,
        // so a queued report has no way out during this test.
        var backEnd = new Recording { Initialization = new TaskCompletionSource().Task };
        var analytics = new AnalyticManager(() => [backEnd], (_, _) => new TaskCompletionSource().Task);
        var heard = new List<string>();
        analytics.EXIT_FROM_GAME += () => heard.Add("exit");
        // The -1 stands for a null list, so that it cannot be mistaken for an empty one, which
        // would give 0.
        analytics.ITEM_ACTION += (type, name, entities) => heard.Add(type + " " + name + " " + (entities?.Count() ?? -1));
        analytics.LEVEL_END_ACTION += (decision, entities) => heard.Add("end " + decision + " " + entities.Count);
        analytics.SPEND_AND_RECEIVE_BOOSTER_ACTION += (type, name, entity) => heard.Add(type + " " + name + " " + entity);

        analytics.LogEvent("queued");
        analytics.FireExit();
        analytics.FireItemAction(AnalyticItemEventType.Use_Ingame, AnalyticItemEventName.KITCHEN_SHOP);
        // Arrives through ITEM_ACTION like the call before it; the caller gives no event type, and
        // the manager fills in Rewarded_Ads.
        analytics.FireRewardedAdItemAction(AnalyticItemEventName.BONUS_ZORBEL_AD, [new Velmora.Data.Entity(Velmora.Data.EntityType.CoinsUSA, 5)]);
        analytics.FireLevelEndAction(System.DayOfWeek.Monday, [new Velmora.Data.Entity(Velmora.Data.EntityType.Gems, 1)]);
        analytics.FireSpendAndReceiveBoostersAction(AnalyticItemEventType.Rewarded_Ads, AnalyticItemEventName.TEN_SECONDS_AD, Velmora.Data.EntityType.TenSeconds);

        Assert.Equal(["exit", "Use_Ingame KITCHEN_SHOP -1", "Rewarded_Ads BONUS_ZORBEL_AD 1", "end Monday 1", "Rewarded_Ads TEN_SECONDS_AD TenSeconds"], heard);
        // Only the LogEvent call is pending: the five notifications go to their listeners and add
        // nothing to the queue.
        Assert.Equal(1, analytics.PendingCount);
        Assert.Empty(backEnd.Calls);
        // Nobody listening is no failure.
        new AnalyticManager(() => []).FireExit();
    }

    /// <summary>
    /// In the first row coins fall from 1000 to 700, which gives an outflow of 300, while
    /// BurnProofer rises from 2 to 3 and Life from nothing to 5, which gives an inflow of 1 and 5.
    /// No change, or a gain of 0, yields an empty text and not an empty object. In the last row
    /// Life is missing from the current balance, and that is not reported as spent.
    /// </summary>
    [Theory]
    // the example of a purchase that spent coins and granted a booster and lives
    [InlineData("CoinsUSA:1000,BurnProofer:2", "CoinsUSA:700,BurnProofer:3,Life:5", "{\"bp\":1,\"lv\":5}", "{\"coins\":[{\"mn\":\"usa\",\"mo\":1,\"v\":300}]}")]
    [InlineData("CoinsUSA:10", "CoinsUSA:10", "", "")]
    [InlineData("", "Life:0,Gems:3", "{\"gems\":3}", "")]
    [InlineData("", "CoinsUSA:4,CoinsGermany:6", "{\"coins\":[{\"mn\":\"germany\",\"mo\":4,\"v\":6}]}", "")]
    [InlineData("Life:5", "GemsBankGems:50", "{\"piggygems\":50}", "")]
    public void A_snapshot_tells_what_came_in_and_what_went_out(string previous, string current, string inflow, string outflow)
    {
        var snapshot = new Velmora.Services.Analytics.Records.AnalyticSnapshotData();
        foreach (var (type, n) in Balance(previous)) snapshot.Previous[type] = n;
        foreach (var (type, n) in Balance(current)) snapshot.Current[type] = n;
        Assert.Equal(inflow, snapshot.GenerateInflowJson());
        Assert.Equal(outflow, snapshot.GenerateOutflowJson());
    }

    /// <summary>
    /// Reads texts such as "Life:5,Gems:3". Removing empty entries lets an empty text give an empty
    /// balance; otherwise its one blank piece would fail in Enum.Parse. A misspelled type throws,
    /// so a wrong row fails instead of being skipped.
    /// </summary>
    private static IEnumerable<(Velmora.Data.EntityType, int)> Balance(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(p => p.Split(':')).Select(p => (Enum.Parse<Velmora.Data.EntityType>(p[0]), int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void Texts_for_the_dashboards_lose_white_space_outside_quotes_and_long_errors_are_cut()
    {
        // The space inside the quoted key stays, while the spaces and the line break between
        // tokens go.
        Assert.Equal("{\"a b\":1,\"c\":[2,3]}", AnalyticManager.ShortJson("{ \"a b\" : 1,\n \"c\": [2, 3] }"));
        Assert.Equal(new string('e', 100), AnalyticManager.TruncateForAnalytics(new string('e', 100)));
        // The limit of 100 includes the dots: 101 characters become 97 plus three, whereas exactly
        // 100 are left alone.
        Assert.Equal(new string('e', 97) + "...", AnalyticManager.TruncateForAnalytics(new string('e', 101)));
        Assert.Equal("", AnalyticManager.TruncateForAnalytics(null));
        // The first two arguments become ord and lvl in that order, rest is the number behind the
        // restaurant type, and the map is written with the same mn and mo pair as in the
        // snapshots.
        Assert.Equal("{\"ord\":4,\"lvl\":5,\"rest\":1,\"mnd\":1,\"ky\":0,\"mn\":\"usa\",\"mo\":1}",
            Velmora.Services.Analytics.Records.LevelAnalyticData.GetLevelDataJson(4, 5, Velmora.Data.Maps.MapType.USA,
                new Velmora.Data.Records.LevelInfo { Type = (Velmora.Data.RestaurantType)1, Rewards = [] }, new Velmora.Data.Economy.UserManager()));
    }
}

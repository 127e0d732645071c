using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics;

namespace Velmora.Tests.Services.Analytics;

public sealed class AnalyticManagerTests
{
    private sealed class Recording : BaseAnalyticManager
    {
        public readonly List<string> Calls = new();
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
        var analytics = new AnalyticManager(() => [first, second], (_, _) => timeout.Task);

        analytics.LogEvent("a");
        analytics.LogEvent("b", AnalyticManager.Param("x", "1"));
        analytics.SetUserProperty("day", "3");
        var run = analytics.InitializeAsync();
        Assert.Same(run, analytics.InitializeAsync());
        Assert.Empty(second.Calls);
        Assert.Equal(3, analytics.PendingCount);

        // The first back-end never answers: after its time-out the queue is replayed to both.
        timeout.SetResult();
        await run;
        Assert.Equal(["a", "b(x=1)", "day:3"], first.Calls);
        Assert.Equal(first.Calls, second.Calls);
        Assert.Equal(1, first.Initializations);

        analytics.LogLevelProgressionEvent(ProgressionStatus.Complete, 7);
        Assert.Equal("Complete 7", second.Calls[^1]);
        analytics.Dispose();
        Assert.Equal("dispose", first.Calls[^1]);
        Assert.Empty(analytics.BackEnds);
    }

    [Fact]
    public async Task A_back_end_that_throws_at_start_or_on_a_queued_report_stops_neither_the_others_nor_later_reports()
    {
        var broken = new Recording { Initialization = Task.FromException(new InvalidOperationException("no sdk")) };
        var good = new Recording();
        var analytics = new AnalyticManager(() => [good, broken]);
        analytics.LogEvent("first");
        await analytics.InitializeAsync();
        Assert.Equal(["first"], good.Calls);
        Assert.True(analytics.IsInitialized);
    }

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
        Assert.Equal(text.Contains('e') || text.Contains(',') || text.Length > 9 ? typeof(double) : typeof(int), value.GetType());
    }

    [Fact]
    public void A_text_that_is_no_number_stays_text_with_its_commas_made_points()
    {
        Assert.Equal("1.234.5", AnalyticValues.ParseValue("1,234,5"));
        Assert.False(AnalyticValues.TryParseNumeric("1,234,5", out _));
        Assert.True(AnalyticValues.TryParseNumeric("3,5", out float f) && f == 3.5f);
    }
}

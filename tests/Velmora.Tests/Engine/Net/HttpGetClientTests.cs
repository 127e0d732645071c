/*
 * Exercises HttpGetClient against a loopback ContentHostServer, together with TransferProgress and
 * Reachability, which build on its requests. Timeouts, 404 answers and unsupported schemes come
 * back as a response to inspect, while the caller's own cancellation throws. xUnit creates an
 * instance for each case, so every case has a fresh host whose failure switch, stored content and
 * request log start clean.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;

namespace Velmora.Tests.Engine.Net;

public sealed class HttpGetClientTests : IDisposable
{
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly HttpGetClient _client = new(TimeSpan.FromSeconds(10));

    public void Dispose()
    {
        _client.Dispose();
        _host.Dispose();
    }

    [Fact]
    public async Task A_hanging_host_ends_in_a_timeout_result_not_an_exception()
    {
        _host.Failure = ContentFailure.Hang;

        // The request carries its own limit of 200 ms, so the hang ends quickly and is reported
        // through TimedOut.
        var response = await _client.GetAsync(new HttpGetRequest(new Uri(_host.BaseAddress, "/x")) { Timeout = TimeSpan.FromMilliseconds(200) });

        Assert.True(response.TimedOut);
        Assert.False(response.IsSuccess);
    }

    [Fact]
    public async Task The_callers_cancellation_throws()
    {
        _host.Failure = ContentFailure.Hang;
        using var cts = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));

        // ThrowsAnyAsync also accepts derived types such as TaskCanceledException, which
        // ThrowsAsync would reject because it wants the exact type.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            _client.GetAsync(new HttpGetRequest(new Uri(_host.BaseAddress, "/x")), cts.Token));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public async Task Only_web_addresses_are_fetched(string address)
    {
        // The scheme decides here: the refusal arrives as an error text in the response, so
        // callers need no catch for a bad address.
        var response = await _client.GetAsync(new HttpGetRequest(new Uri(address)));

        Assert.False(response.IsSuccess);
        Assert.StartsWith("Unsupported address", response.Error);
    }

    [Fact]
    public async Task Headers_of_the_answer_are_readable()
    {
        _host.PutText("/page", "hello");

        var response = await _client.GetAsync(new HttpGetRequest(new Uri(_host.BaseAddress, "/page"))
        {
            Headers = new Dictionary<string, string> { ["X-Velmora"] = "1" },
        });

        Assert.Equal("hello", response.Text);
        // Five is the byte count of "hello".
        Assert.Equal("5", response.Header("content-length"));
    }

    [Theory]
    [InlineData("/page", 200, true)]
    [InlineData("/absent", 404, false)]
    public async Task A_head_request_answers_status_and_headers_without_a_body(string path, int status, bool exists)
    {
        _host.PutText("/page", "hello");

        var response = await _client.HeadAsync(new HttpGetRequest(new Uri(_host.BaseAddress, path)));

        Assert.Equal(status, response.StatusCode);
        Assert.Equal(exists, response.IsSuccess);
        Assert.Empty(response.Body);
        // A single HEAD in the log shows that the client did not fall back on a GET, not even
        // after the 404.
        Assert.Equal(["HEAD"], _host.Methods);
    }

    [Fact]
    public async Task A_watched_request_reports_its_body_read_in_full()
    {
        _host.Put("/big", new byte[300_000]);
        var progress = new TransferProgress();

        var response = await _client.GetAsync(new HttpGetRequest(new Uri(_host.BaseAddress, "/big")) { Progress = progress });

        Assert.Equal(300_000, response.Body.Length);
        Assert.Equal(1f, progress.Fraction);
    }

    [Theory]
    [InlineData(0L, 4L, 0f)]
    [InlineData(1L, 4L, 0.25f)]
    [InlineData(9L, 4L, 1f)]
    [InlineData(5L, null, 0f)]
    [InlineData(5L, 0L, 0f)]
    public void Progress_is_the_share_read_of_a_known_length(long read, long? length, float fraction)
    {
        var progress = new TransferProgress();
        // The fraction is read over length, held at 1: 1 of 4 gives 0.25 and 9 of 4 gives 1. A
        // length that is unknown or zero gives 0, so there is no division by zero.
        progress.Report(read, length);
        Assert.Equal(fraction, progress.Fraction);
    }

    [Fact]
    public async Task The_date_header_can_set_a_game_clock()
    {
        // The fake clock stands still unless advanced, so the Date header can be compared exactly.
        // HTTP dates carry whole seconds only, hence a time without a fraction.
        _host.Clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 12, 30, 0, TimeSpan.Zero));
        _host.PutText("/time", "");

        var response = await _client.GetAsync(new HttpGetRequest(new Uri(_host.BaseAddress, "/time")));

        Assert.Equal(new DateTimeOffset(2026, 5, 1, 12, 30, 0, TimeSpan.Zero), DateTimeOffset.Parse(response.Header("Date")!,
            System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public async Task Reachability_follows_the_probe_and_the_offline_setting()
    {
        // The interface check always says no, so the first status is NotReachable until a probe
        // has succeeded. Nothing is stored at /probe, yet the probe counts as a success: an answer
        // from the host is enough.
        var reach = new Reachability(_client, new Uri(_host.BaseAddress, "/probe"), interfaceUp: () => false);
        Assert.Equal(NetworkReachability.NotReachable, reach.Status);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, await reach.ProbeAsync());
        // The offline setting outranks the earlier successful probe as well as a new one, although
        // the host is still running.
        reach.ForceOffline = true;
        Assert.Equal(NetworkReachability.NotReachable, reach.Status);
        Assert.Equal(NetworkReachability.NotReachable, await reach.ProbeAsync());
    }
}

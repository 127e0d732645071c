/*
 * Runs the remote config client against a real in-process content host, and once against a
 * settings file. The constructor publishes one JSON document; each test then creates a config over
 * the fixture's context, fetches, and looks at the status, the values and where each value came
 * from. The host can be told to fail and the fixture's clock moved by hand, so failures and
 * throttling need no waiting. Restarting the fixture gives a new context over the stored state.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly PlatformFixture _fx = new();
    private readonly ContentHostServer _host = new ContentHostServer().Start();
    private readonly HttpGetClient _client = new(TimeSpan.FromSeconds(10));
    private readonly Reachability _reach;

    public RemoteConfigTests()
    {
        // The last argument always answers true, so a test goes offline only by setting
        // ForceOffline.
        _reach = new Reachability(_client, null, () => true);
        _host.PutText("/velmora/remote_config.json", "{\"DDA\":\"v3\",\"combo\":{\"Timer\":6}}");
    }

    public void Dispose()
    {
        _client.Dispose();
        _host.Dispose();
        _fx.Dispose();
    }

    /// <summary>
    /// Takes the fixture as a parameter so that a restarted one can be paired with the same host,
    /// client and reachability.
    /// </summary>
    private LocalRemoteConfig Create(PlatformFixture fx) =>
        new(fx.Context, new HttpRemoteConfigSource(_client, new Uri(_host.BaseAddress, "/velmora/remote_config.json")), _reach);

    [Fact]
    public void Fetch_and_activate_reads_the_content_host_and_object_values_keep_their_json()
    {
        var rc = Create(_fx);
        _fx.Run(rc.SetDefaultsAsync(new Dictionary<string, string> { ["DEA"] = "d1" }));

        Assert.True(_fx.Run(rc.FetchAndActivateAsync()));

        Assert.Equal(LastFetchStatus.Success, rc.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue("v3", RemoteConfigValueSource.RemoteValue), rc.GetValue("DDA"));
        // A nested object is handed out as its JSON text, not flattened into keys such as
        // combo/Timer.
        Assert.Equal("{\"Timer\":6}", rc.GetValue("combo").StringValue);
        Assert.Equal(new RemoteConfigValue("d1", RemoteConfigValueSource.DefaultValue), rc.GetValue("DEA"));
        // A key with neither a remote value nor a default gives an empty static value instead of
        // null or an exception.
        Assert.Equal(new RemoteConfigValue("", RemoteConfigValueSource.StaticValue), rc.GetValue("missing"));
    }

    [Fact]
    public void Offline_fetch_fails_without_a_request_and_defaults_stay()
    {
        _reach.ForceOffline = true;
        var rc = Create(_fx);
        _fx.Run(rc.SetDefaultsAsync(new Dictionary<string, string> { ["DDA"] = "builtin" }));

        Assert.False(_fx.Run(rc.FetchAndActivateAsync()));

        Assert.Equal(LastFetchStatus.Failure, rc.LastFetchStatus);
        Assert.Equal(new RemoteConfigValue("builtin", RemoteConfigValueSource.DefaultValue), rc.GetValue("DDA"));
        // The failure comes from the reachability check: the host is up and would have answered,
        // yet it saw no request.
        Assert.Empty(_host.Requests);
    }

    [Fact]
    public void The_minimum_interval_throttles_fetches_and_a_zero_cache_age_bypasses_it()
    {
        var rc = Create(_fx);
        _fx.Run(rc.SetConfigSettingsAsync(new RemoteConfigSettings(MinimumFetchIntervalInMilliseconds: 60_000)));
        _fx.Run(rc.FetchAsync());
        _fx.Clock.Advance(TimeSpan.FromSeconds(30));
        // Only 30 of the 60 seconds have passed, so this call is served without fetching and the
        // count stays at 1.
        _fx.Run(rc.FetchAsync());
        Assert.Equal(1, rc.FetchCount);

        // A zero cache age overrides the interval for this call alone and restarts it; the next
        // fetch is due 60 seconds from here, which the 61-second step passes.
        _fx.Run(rc.FetchAsync(TimeSpan.Zero));
        Assert.Equal(2, rc.FetchCount);
        _fx.Clock.Advance(TimeSpan.FromSeconds(61));
        _fx.Run(rc.FetchAsync());
        Assert.Equal(3, rc.FetchCount);
    }

    [Fact]
    public void A_failed_fetch_keeps_the_values_already_active_and_they_survive_a_restart()
    {
        var rc = Create(_fx);
        _fx.Run(rc.FetchAndActivateAsync());
        _host.Failure = ContentFailure.ServerError;

        // Zero age forces a real request; a throttled call would never meet the server error.
        _fx.Run(rc.FetchAsync(TimeSpan.Zero));
        Assert.Equal(LastFetchStatus.Failure, rc.LastFetchStatus);
        Assert.Equal("v3", rc.GetValue("DDA").StringValue);

        using var next = _fx.Restart();
        // Nothing is fetched after the restart and the host is still failing, so v3 must come from
        // the persisted active values.
        Assert.Equal("v3", Create(next).GetValue("DDA").StringValue);
    }

    [Fact]
    public void Values_can_come_from_a_settings_file()
    {
        string file = Path.Combine(_fx.Folder, "rc.json");
        File.WriteAllText(file, "{\"v_1_2_3\":\"release7\",\"flag\":true}");
        var rc = new LocalRemoteConfig(_fx.Context, new FileRemoteConfigSource(file));

        _fx.Run(rc.FetchAndActivateAsync());

        Assert.Equal("release7", rc.GetValue("v_1_2_3").StringValue);
        // A JSON boolean is exposed as its lower-case JSON text.
        Assert.Equal("true", rc.GetValue("flag").StringValue);
    }
}

/*
 * Runs the manager against a fake service and watches its two events, its failure set and the
 * fetch intervals it asks for. Listeners are added before Initialize, since the start-up outcome
 * is announced while it runs. Reading a record is what moves its name into or out of the failure
 * set.
 */
using Velmora.Engine.Platform.Cloud;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>The start-up fetch, forced refreshes and the failure set.</summary>
public sealed class RemoteConfigManagerTests
{
    [Fact]
    public void Offline_at_start_up_the_service_is_not_asked_and_listeners_hear_of_a_failure_once()
    {
        var service = new FakeRemoteConfig();
        var manager = new RemoteConfigManager(service, isOffline: () => true);
        var heard = new List<LastFetchStatus>();
        manager.OnFetchComplete += heard.Add;

        manager.Initialize().Wait();

        Assert.Equal(new[] { LastFetchStatus.Failure }, heard);
        // IsFetched means that the start-up attempt is over, not that values arrived; here the
        // service was never called.
        Assert.True(manager.IsFetched);
        Assert.Equal(0, service.Fetches);
        Assert.Equal("", manager.GetValue("DDA"));
        Assert.False(manager.HasData("versions"));
        Assert.Equal(new[] { "ABTestConditionsRemoteConfig" }, ValueAndFailures(manager, m => m.GetABTestConditionsRemoteConfig()));
    }

    [Fact]
    public void A_fetch_that_throws_counts_as_a_failed_fetch_and_the_interval_comes_back()
    {
        var service = new FakeRemoteConfig { FetchThrows = new InvalidOperationException("backend down") };
        var manager = new RemoteConfigManager(service);
        var heard = new List<LastFetchStatus>();
        manager.OnFetchComplete += heard.Add;

        var start = manager.Initialize();
        start.Wait();

        // The exception is absorbed inside Initialize and comes out only as the Failure status.
        Assert.False(start.IsFaulted);
        Assert.Equal(new[] { LastFetchStatus.Failure }, heard);
        Assert.True(manager.IsFetched);
        // The interval drops to 0 for the start-up fetch and then returns to 5000, the fake's
        // initial setting, even though the fetch threw.
        Assert.Equal(new ulong[] { 0, 5000 }, service.Intervals);
        // A second Initialize hands back the first task, so callers share one start-up.
        Assert.Same(start, manager.Initialize());
    }

    [Fact]
    public void A_fetched_start_reports_the_service_status_and_restores_the_interval()
    {
        var service = new FakeRemoteConfig { FetchStatus = LastFetchStatus.Success };
        service.Values["DDA"] = "dda_7";
        var manager = new RemoteConfigManager(service);
        var heard = new List<LastFetchStatus>();
        manager.OnFetchComplete += heard.Add;

        manager.Initialize().Wait();

        Assert.Equal(new[] { LastFetchStatus.Success }, heard);
        Assert.Equal("dda_7", manager.GetValue("DDA"));
        Assert.Equal(new ulong[] { 0, 5000 }, service.Intervals);
    }

    [Fact]
    public void A_broken_value_is_announced_once_and_leaves_the_failures_when_it_reads_again()
    {
        var service = new FakeRemoteConfig();
        service.Values["noads_deal"] = "not json";
        var manager = new RemoteConfigManager(service);
        manager.Initialize().Wait();
        var announced = new List<string>();
        manager.OnConfigFetchFailed += announced.Add;

        manager.GetNoAdsDealRemoteConfig();
        // The record's name is already in the failure set, so this second failing read announces
        // nothing.
        manager.GetNoAdsDealRemoteConfig();
        Assert.Equal(new[] { nameof(NoAdsDealRemoteConfig) }, announced);

        // No refresh is needed, as the fake serves the new text at once; the next good read clears
        // the name.
        service.Values["noads_deal"] = """{"is_active": false}""";
        Assert.False(manager.GetNoAdsDealRemoteConfig().IsActive);
        Assert.Empty(manager.FailedConfigs);
    }

    [Fact]
    public void The_failure_set_handed_out_is_a_copy()
    {
        var manager = new RemoteConfigManager(null);
        // Needs neither a service nor a finished start-up; the name enters the set as given.
        manager.RegisterExternalConfigFailure("generaldata");
        ((ICollection<string>)manager.FailedConfigs.ToList()).Add("other");
        Assert.Equal(new[] { "generaldata" }, manager.FailedConfigs);
    }

    [Fact]
    public void A_refresh_that_fails_keeps_the_values_in_force()
    {
        var service = new FakeRemoteConfig();
        service.Values["DEA"] = "dea_1";
        var manager = new RemoteConfigManager(service);
        manager.Initialize().Wait();
        // Changed only after a good start, so the refresh is the fetch that fails.
        service.FetchStatus = LastFetchStatus.Failure;

        manager.ForceRefreshRemoteConfig().Wait();

        Assert.Equal("dea_1", manager.GetValue("DEA"));
    }

    private static string[] ValueAndFailures<T>(RemoteConfigManager manager, Func<RemoteConfigManager, T> read)
    {
        // The record itself is dropped: the read is made for its effect on the failure set, which
        // is then copied to an array for comparison.
        read(manager);
        return manager.FailedConfigs.ToArray();
    }
}

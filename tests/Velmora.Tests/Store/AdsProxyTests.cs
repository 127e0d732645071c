/*
 * Drives a rewarded ad loader against a scripted mediation and a Timer that reads its time from
 * _now, so minutes of waiting pass in a loop of quarter-second frames. The tests raise load,
 * failure, hide and display-failure events on the fake, then read the reaction from its Loads
 * list, which records each request, and from the loader's own state. Time moves only inside
 * WaitForNextLoad, so a delayed request goes out only while a test is in that call.
 */
using Velmora.Core.Timing;
using Timer = Velmora.Core.Timing.Timer;
using Velmora.Engine.Platform.Ads;
using Velmora.Store.Ads;

namespace Velmora.Tests.Store;

/// <summary>The ad loaders' retries and reloads, on a hand-driven clock.</summary>
public sealed class AdsProxyTests : IDisposable
{
    /// <summary>
    /// Both the clock's advance per frame and the slack AssertWait allows. A quarter is exact in
    /// binary, so adding it many times brings in no rounding error.
    /// </summary>
    private const double kStep = 0.25;
    private readonly FakeMediation _sdk = new();
    private double _now;
    private readonly Timer _timer;
    private readonly RewardedAdsProxy _proxy;

    public AdsProxyTests()
    {
        _timer = new Timer(() => _now);
        _proxy = new RewardedAdsProxy(_sdk, _timer, ["unit-a", "unit-b"]);
        // The first request, for unit-a, is in Loads once this returns; the test bodies read
        // Loads[^1] without stepping the clock first.
        _proxy.Initialize();
    }

    public void Dispose() => _proxy.Dispose();

    /// <summary>Seconds until the loader asks the network for its next ad (or -1 when it does not within a few minutes).</summary>
    private double WaitForNextLoad()
    {
        // The count covers every format and unit, and a request made before this call belongs to
        // the baseline and does not end the wait.
        int loads = _sdk.Loads.Count;
        double start = _now;
        while (_sdk.Loads.Count == loads)
        {
            // The limit is far above the longest retry wait of 64 s, so -1 means that no request
            // was pending.
            if (_now - start > 300) return -1;
            _now += kStep;
            // The clock moves before the frame runs, so a deadline reached by this step is noticed
            // in the same step.
            _timer.FrameStep();
        }
        return _now - start;
    }

    // The delayer runs on frames, so a wait ends on the first frame past its deadline.
    private static void AssertWait(double seconds, double measured) => Assert.InRange(measured, seconds, seconds + kStep);

    /// <summary>
    /// Fails whichever unit was requested last, so the caller need not know whether a retry keeps
    /// the unit or changes it.
    /// </summary>
    private void FailCurrent() => _sdk.Fail(AdFormat.Rewarded, _sdk.Loads[^1].Unit);

    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_up_to_64_seconds_and_a_load_resets_the_wait()
    {
        var waits = new List<double>();
        for (int i = 0; i < 7; i++)
        {
            FailCurrent();
            waits.Add(WaitForNextLoad());
        }
        // The wait doubles from 2 s; the seventh would be 128 s but is held at 64.
        double[] expected = [2, 4, 8, 16, 32, 64, 64];
        Assert.All(expected.Zip(waits), w => AssertWait(w.First, w.Second));

        _sdk.Load(AdFormat.Rewarded, _sdk.Loads[^1].Unit, raise: true);
        Assert.Equal(0, _proxy.RetryAttempt);
        // A later failure of the unit being loaded starts again from 2 s.
        FailCurrent();
        // Without the reset this wait would still be 64 s.
        AssertWait(2, WaitForNextLoad());
    }

    [Fact]
    public void A_failure_of_a_unit_not_being_loaded_starts_no_second_retry()
    {
        Assert.Equal("unit-a", _sdk.Loads[^1].Unit);
        _sdk.Fail(AdFormat.Rewarded, "unit-a");
        // Only the failure above matches the pending request. These three differ from it by unit,
        // by an unknown unit and by format, and must neither add a timer nor raise the attempt
        // count.
        _sdk.Fail(AdFormat.Rewarded, "unit-b");
        _sdk.Fail(AdFormat.Rewarded, "someone-else");
        _sdk.Fail(AdFormat.Interstitial, "unit-a");
        AssertWait(2, WaitForNextLoad());
        // The one retry has gone out and nothing has answered it, so the loader stays silent for
        // the full limit.
        Assert.Equal(-1, WaitForNextLoad());
        Assert.Equal(1, _proxy.RetryAttempt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_an_ad_closes_or_fails_to_show_none_is_ready_until_the_second_unit_loads_3_seconds_later(bool failedToShow)
    {
        _sdk.Load(AdFormat.Rewarded, "unit-a", raise: true);
        Assert.True(_proxy.IsAdReady());
        int loaded = 0;
        // Attached after unit-a has loaded, so the final count of 1 belongs to unit-b alone.
        _proxy.OnLoaded = () => loaded++;

        if (failedToShow) _sdk.RaiseDisplayFailed(AdFormat.Rewarded, "unit-a");
        else _sdk.RaiseHidden(AdFormat.Rewarded, "unit-a");
        // Checked before any frame runs: readiness has to drop during the event itself.
        Assert.False(_proxy.IsAdReady());
        Assert.Null(_proxy.ReadyKey);
        AssertWait(BaseAdsProxy.kAdLoadDelay, WaitForNextLoad());
        Assert.Equal("unit-b", _sdk.Loads[^1].Unit);
        Assert.False(_proxy.IsAdReady());

        _sdk.Load(AdFormat.Rewarded, "unit-b", raise: true);
        Assert.True(_proxy.IsAdReady());
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void An_interstitial_loader_ignores_what_happens_to_rewarded_ads()
    {
        // Both loaders share the mediation, the timer and the unit id, so only the format in an
        // event tells their ads apart.
        using var interstitial = new IntersititialAdsProxy(_sdk, _timer, ["unit-a"]);
        interstitial.Initialize();
        _sdk.Load(AdFormat.Rewarded, "unit-a", raise: true);
        Assert.False(interstitial.IsAdReady());
        _sdk.Load(AdFormat.Interstitial, "unit-a", raise: true);
        Assert.True(interstitial.IsAdReady());
        _sdk.RaiseHidden(AdFormat.Rewarded, "unit-a");
        Assert.True(interstitial.IsAdReady());
    }

    private sealed class FakeMediation : IAdMediation
    {
        /// <summary>
        /// Keyed by format as well as unit, so the same id can be ready as one format and not as
        /// the other.
        /// </summary>
        private readonly HashSet<(AdFormat, string)> _ready = new();

        public List<(AdFormat Format, string Unit)> Loads { get; } = new();

        public bool IsInitialized => true;

        public bool HasUserConsent { get; set; }

        public string? UserId { get; set; }

        public void Initialize(Action onInitialized) => onInitialized();

        public void Load(AdFormat format, string adUnitId) => Loads.Add((format, adUnitId));

        /// <summary>The network answers a load: the ad is ready.</summary>
        public void Load(AdFormat format, string unit, bool raise)
        {
            // The set changes before the event is raised, so a handler that asks IsReady already
            // sees the new state. The hide and display-failure methods keep the same order.
            _ready.Add((format, unit));
            if (raise) Loaded?.Invoke(format, unit, Info(format, unit));
        }

        public void Fail(AdFormat format, string unit) => LoadFailed?.Invoke(format, unit, new AdError(204, "no fill"));

        public void RaiseHidden(AdFormat format, string unit)
        {
            _ready.Remove((format, unit));
            Hidden?.Invoke(format, unit, Info(format, unit));
        }

        public void RaiseDisplayFailed(AdFormat format, string unit)
        {
            _ready.Remove((format, unit));
            DisplayFailed?.Invoke(format, unit, Info(format, unit));
        }

        public bool IsReady(AdFormat format, string adUnitId) => _ready.Contains((format, adUnitId));

        public void Show(AdFormat format, string adUnitId, string placement)
        {
        }

        private static AdInfo Info(AdFormat format, string unit) => new(format, unit, "", "test", 0);

        public event Action<AdFormat, string, AdInfo>? Loaded;
        public event Action<AdFormat, string, AdError>? LoadFailed;
        /// <summary>
        /// Empty accessors satisfy the interface without a backing field; the fake does not raise
        /// these events.
        /// </summary>
        public event Action<AdFormat, string, AdInfo>? Clicked { add { } remove { } }
        public event Action<AdFormat, string, AdInfo>? DisplayFailed;
        public event Action<AdFormat, string, AdInfo>? Hidden;
        public event Action<AdFormat, string, AdInfo>? RevenuePaid { add { } remove { } }
        public event Action<string, AdInfo>? RewardReceived { add { } remove { } }
    }
}

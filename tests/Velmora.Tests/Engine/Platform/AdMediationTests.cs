/*
 * Drives LocalAdMediation through loading, showing, watching and closing ads, on the time and
 * overlays of a PlatformFixture. Each event adds a line to a shared log, so comparing the whole
 * list checks which callbacks came and in what order. The constructor subscribes before it calls
 * Initialize and then advances 0.2 s, so init is the first entry in every test.
 */
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Tests.Engine.Platform;

public sealed class AdMediationTests : IDisposable
{
    private const string kUnit = "rewarded-unit";
    private readonly PlatformFixture _fx = new();
    private readonly LocalAdMediation _ads;
    private readonly List<string> _log = new();

    public AdMediationTests()
    {
        _ads = new LocalAdMediation(_fx.Context) { LoadDelaySeconds = 1, AdLengthSeconds = 5 };
        _ads.Loaded += (f, u, _) => _log.Add("loaded " + f);
        _ads.LoadFailed += (f, u, e) => _log.Add("failed " + e.Code);
        _ads.Clicked += (f, u, _) => _log.Add("clicked");
        _ads.RevenuePaid += (f, u, i) => _log.Add("revenue " + i.Placement);
        _ads.RewardReceived += (u, i) => _log.Add("reward " + i.Placement);
        _ads.Hidden += (f, u, _) => _log.Add("hidden");
        _ads.DisplayFailed += (f, u, _) => _log.Add("display failed");
        _ads.Initialize(() => _log.Add("init"));
        _fx.Host.Advance(0.2);
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_rewarded_ad_loads_after_its_delay_shows_an_overlay_and_rewards_when_watched_to_the_end()
    {
        _ads.Load(AdFormat.Rewarded, kUnit);
        // The load delay is 1 s: at 0.9 s the ad is not ready yet, and 0.2 s later it is.
        _fx.Host.Advance(0.9);
        Assert.False(_ads.IsReady(AdFormat.Rewarded, kUnit));
        _fx.Host.Advance(0.2);
        Assert.True(_ads.IsReady(AdFormat.Rewarded, kUnit));

        _ads.Show(AdFormat.Rewarded, kUnit, "double_coins");
        _fx.Host.Step();
        var overlay = Assert.Single(_fx.Overlays.Active);
        Assert.Equal(OverlayKind.Ad, overlay.Kind);
        Assert.Contains(LocalAdMediation.kCloseButton, overlay.Buttons);
        // Showing uses up the loaded ad, so another needs a new Load.
        Assert.False(_ads.IsReady(AdFormat.Rewarded, kUnit));

        // Just past the 5 s length of the ad, so the overlay closes by itself and the reward is
        // logged before hidden.
        _fx.Host.Advance(5.1);
        Assert.Empty(_fx.Overlays.Active);
        Assert.Equal(new[] { "init", "loaded Rewarded", "clicked", "revenue double_coins", "reward double_coins", "hidden" }, _log);
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_hides_it_without_a_reward()
    {
        _ads.Load(AdFormat.Rewarded, kUnit);
        _fx.Host.Advance(1.1);
        _ads.Show(AdFormat.Rewarded, kUnit, "free_lives");
        _fx.Host.Step();

        Assert.True(_fx.Overlays.Press(LocalAdMediation.kCloseButton));

        // No frame is stepped after the press, so the ad must be hidden within the press itself.
        Assert.Contains("hidden", _log);
        Assert.DoesNotContain(_log, l => l.StartsWith("reward"));
    }

    [Theory]
    [InlineData(AdFill.NoFill, AdError.kNoFill)]
    [InlineData(AdFill.NetworkError, AdError.kNetworkError)]
    public void Without_fill_the_load_fails_with_its_code_and_showing_fails_to_display(AdFill fill, int code)
    {
        _ads.Fill = fill;
        _ads.Load(AdFormat.Interstitial, "inter-unit");
        _fx.Host.Advance(1.1);

        // No ad was loaded, so Show reports DisplayFailed and opens no overlay.
        _ads.Show(AdFormat.Interstitial, "inter-unit", "interstitial");
        _fx.Host.Step();

        Assert.Equal(new[] { "init", "failed " + code, "display failed" }, _log);
        Assert.Empty(_fx.Overlays.Active);
    }

    [Fact]
    public void Callbacks_wait_for_the_frame_and_revenue_halves_without_consent()
    {
        // Starts at -1, which no payment here gives, so an unchanged value proves that the
        // callback has not run.
        double revenue = -1;
        _ads.Loaded += (_, _, info) => revenue = info.Revenue;
        _ads.Revenue = 0.02;
        // Even with no delay, Loaded is not raised inside Load but in the next frame, so callers
        // may finish their own work first.
        _ads.LoadDelaySeconds = 0;
        _ads.Load(AdFormat.Interstitial, "u");
        Assert.Equal(-1, revenue);

        _fx.Host.Step();
        // The fixture is used without giving consent, so 0.02 is reported as 0.01.
        Assert.Equal(0.01, revenue, 6);
    }
}

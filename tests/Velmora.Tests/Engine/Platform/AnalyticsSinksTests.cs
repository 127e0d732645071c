/*
 * Checks the local progression analytics and attribution services by reading back the records they
 * leave in their sinks. The tests build a service on the fixture's context, call it directly, then
 * inspect Sink.ReadAll(), where records are expected in call order. No frame is stepped, so a
 * record has to be readable as soon as the call that wrote it returns.
 */
using Velmora.Engine.Platform.Analytics;
using Velmora.Engine.Platform.Store;

namespace Velmora.Tests.Engine.Platform;

public sealed class AnalyticsSinksTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Progression_analytics_drops_design_events_before_initialisation_and_types_fields_after()
    {
        var ga = new LocalProgressionAnalytics(_fx.Context);
        ga.DesignEvent("early");
        // Before Initialize the two event kinds differ: a design event vanishes without an error,
        // while a progression event throws.
        Assert.Throws<InvalidOperationException>(() => ga.ProgressionEvent(ProgressionStatus.Start, "Level_1"));

        ga.Initialize();
        // The string made of digits and commas must stay a string. 3.5f has an exact binary form,
        // so it can be compared with the double 3.5 below.
        ga.DesignEvent("combo", new Dictionary<string, object> { ["value"] = 3.5f, ["name"] = "1,234,5" });
        ga.ProgressionEvent(ProgressionStatus.Complete, "Level_7");

        var lines = ga.Sink.ReadAll();
        // Two records, not three: "early" was dropped rather than held back until Initialize, so
        // "combo" is at index 0.
        Assert.Equal(2, lines.Count);
        Assert.Equal(3.5, lines[0]["fields"]!["value"]!.GetValue<double>());
        Assert.Equal("1,234,5", lines[0]["fields"]!["name"]!.GetValue<string>());
        Assert.Equal("Complete", lines[1]["status"]!.GetValue<string>());
    }

    [Fact]
    public void A_failed_initialisation_leaves_the_sdk_uninitialised()
    {
        var ga = new LocalProgressionAnalytics(_fx.Context) { FailInitialization = true };
        // The scripted failure must not throw; the flag is the only sign of it here.
        ga.Initialize();
        Assert.False(ga.IsInitialized);
    }

    [Fact]
    public void Attribution_records_revenue_and_purchases_without_the_receipt()
    {
        var attribution = new LocalAttribution(_fx.Context);
        var product = new StoreProduct("noads", "No ads", 4.5m, "EUR", true);

        attribution.AdRevenue(new AdRevenueRecord("LocalMediation", "USD", 0.012, "LocalAds", "unit", "interstitial"));
        attribution.InAppPurchase(new StorePurchase(product, "tx1", "{\"secret\":\"receipt\"}"), null, isRestored: false);

        var lines = attribution.Sink.ReadAll();
        Assert.Equal(0.012, lines[0]["revenue"]!.GetValue<double>());
        Assert.Equal("noads", lines[1]["product"]!.GetValue<string>());
        Assert.False(lines[1]["restored"]!.GetValue<bool>());
        // The raw file text is searched, not one parsed field, so the receipt would be found under
        // whatever name it was written.
        Assert.DoesNotContain("receipt", File.ReadAllText(attribution.Sink.Path));
    }
}

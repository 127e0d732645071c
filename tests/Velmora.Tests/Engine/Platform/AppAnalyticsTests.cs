/*
 * Checks that the local app analytics writes only with consent, keeps the types of its parameters
 * and remembers the consent answer. The tests log through a service built on the fixture's context
 * and read its sink directly, without stepping a frame.
 */
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Engine.Platform;

public sealed class AppAnalyticsTests : IDisposable
{
    private readonly PlatformFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Nothing_is_written_without_consent()
    {
        // Collection is enabled but Consent is left unset, so the missing consent alone has to
        // stop the writing.
        var analytics = new LocalAppAnalytics(_fx.Context) { CollectionEnabled = true };

        analytics.LogEvent("level_start", AnalyticsParameter.Of("level", 3));
        analytics.SetUserProperty("cpm_value", "120");

        Assert.Empty(analytics.Sink.ReadAll());
        // Stronger than an empty sink: the file must not even be created.
        Assert.False(File.Exists(analytics.Sink.Path));
    }

    [Fact]
    public void With_consent_events_and_properties_are_appended_with_their_types()
    {
        var analytics = new LocalAppAnalytics(_fx.Context) { CollectionEnabled = true, Consent = true };

        analytics.LogEvent("level_start", AnalyticsParameter.Of("level", 3), AnalyticsParameter.Of("ratio", 3.5),
            AnalyticsParameter.Of("name", "steak"));
        // A name with a space and an exclamation mark is discarded without an exception. That
        // leaves two records, with the user property at index 1.
        analytics.LogEvent("bad name!");
        analytics.SetUserProperty("cpm_value", "120");

        var lines = analytics.Sink.ReadAll();
        Assert.Equal(2, lines.Count);
        Assert.Equal(3, lines[0]["params"]!["level"]!.GetValue<long>());
        Assert.Equal(3.5, lines[0]["params"]!["ratio"]!.GetValue<double>());
        Assert.Equal("steak", lines[0]["params"]!["name"]!.GetValue<string>());
        Assert.Equal("cpm_value", lines[1]["user_property"]!.GetValue<string>());
    }

    [Fact]
    public void The_consent_answer_persists()
    {
        // The setter alone has to store the answer, because this instance is dropped at once and
        // the next one shares only the data folder.
        new LocalAppAnalytics(_fx.Context).Consent = true;
        using var next = _fx.Restart();
        Assert.True(new LocalAppAnalytics(next.Context).Consent);
    }
}

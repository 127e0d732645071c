/*
 * Boots the app on a local platform, accepts consent through the dialog and sends a few reports
 * through the app's own AnalyticManager. It then reads the platform's two sinks to see how each
 * back-end wrote them. The cloud sink must hold typed parameters, the game analytics sink the
 * event and the level progression but not the user property.
 */
using Velmora.Engine.Platform.Analytics;
using Velmora.Services.Analytics;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Analytics;

/// <summary>The booted app's analytics writing to the platform's stand-in sinks.</summary>
public sealed class AnalyticsBackEndTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void After_consent_events_reach_the_cloud_sink_typed_and_progressions_the_game_analytics_sink()
    {
        Directory.CreateDirectory(_h.DataFolder);
        using var platform = Velmora.Engine.Platform.LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new Velmora.Engine.Platform.PlatformSettings { ConsentFormRequired = true });
        _h.Boot(platform: platform);
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(Velmora.Engine.Platform.OverlayKind.Consent) != null, 600));
        // Presses the real button in the scene, so this path depends on the overlay's object names
        // as well as on the consent form's button key.
        _h.Entry!.SceneObject.Find("PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept)!
            .GetComponent<Velmora.Engine.UI.Button>()!.Press();
        Assert.True(_h.StepUntilFirstScreen());
        var analytics = _h.Entry.Context!.Get<AnalyticManager>();
        Assert.True(analytics.IsInitialized);
        Assert.Equal([typeof(FireBaseManager), typeof(GameAnalyticsManager)], analytics.BackEnds.Select(b => b.GetType()));

        // All three values are given as text and cover the possible outcomes: a whole number, a
        // decimal with a comma, and a word that stays text.
        analytics.LogEvent("level_start", AnalyticManager.Param("level", "3"), AnalyticManager.Param("ratio", "0,5"), AnalyticManager.Param("name", "Steak"));
        analytics.LogLevelProgressionEvent(ProgressionStatus.Start, 3);
        analytics.SetUserProperty("game_day", "2,5");

        var cloud = platform.Cloud.Analytics.Sink.ReadAll();
        // Single requires exactly one such event, so a report delivered twice would fail here as
        // well.
        var start = Assert.Single(cloud, e => e["event"]?.GetValue<string>() == "level_start");
        Assert.Equal(3, start["params"]!["level"]!.GetValue<long>());
        Assert.Equal(0.5, start["params"]!["ratio"]!.GetValue<double>());
        Assert.Equal("Steak", start["params"]!["name"]!.GetValue<string>());
        // The record's time stamp is left out: its seconds can read "2.5" and match by chance.
        var play = platform.ProgressionAnalytics.Sink.ReadAll().Select(e => { e.Remove("time"); return e.ToJsonString(); }).ToList();
        // The level number 3 passed to the progression report appears in the sink as Level_3.
        Assert.Contains(play, e => e.Contains("Level_3"));
        Assert.Contains(play, e => e.Contains("level_start"));
        // The game analytics back-end takes no user property ("game_day" itself is also an event of the start).
        Assert.DoesNotContain(play, e => e.Contains("2,5") || e.Contains("2.5"));
    }
}

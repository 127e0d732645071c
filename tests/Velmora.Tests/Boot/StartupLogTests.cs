using Velmora.Boot;
using Velmora.Engine.Platform;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;

namespace Velmora.Tests.Boot;

/// <summary>A start logs no false alarms: being offline and the first level are normal, so nothing may read as a fault.</summary>
public sealed class StartupLogTests
{
    // Frames past the tutorial's first step: its dialog, pause and tap-to-continue actions start there.
    private const int kFramesIntoTheLevel = 300;

    /// <param name="platformJson">The data folder's platform settings; null starts as the headless app does, without the platform.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"DevelopmentBuild": true}""")]
    public void A_first_start_through_the_first_level_logs_no_error_exception_or_stack_trace(string? platformJson)
    {
        using var h = new AppHarness();
        using var platform = platformJson == null ? null : PlatformFrom(h, platformJson);
        // Every feature the app registers, so the start and the level log what the app's do.
        h.Boot(e => e.Features = FeatureRegistration.CreateDefault(), platform);
        if (platform != null && h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600))
            platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);

        Assert.True(h.StepUntilState<GamePlayState>(), "the first level did not start");
        Assert.True(h.StepUntil(() => h.Entry!.Context!.Get<TutorialManager>().CurrentStep != null), "the first level's tutorial did not start");
        h.Step(kFramesIntoTheLevel);

        if (platform != null) Assert.NotNull(h.Entry!.Context!.TryGet<Velmora.Debug.Console.DebugConsole>());
        var alarms = h.Logged.Where(l => l.IsAlarm).ToList();
        Assert.True(alarms.Count == 0, "the start logged:\n" + string.Join("\n", alarms));
    }

    // Read from the data folder as the window app reads it, so the row is the build the file says.
    private static LocalPlatform PlatformFrom(AppHarness h, string json)
    {
        string path = Path.Combine(h.DataFolder, PlatformSettings.kFileName);
        Directory.CreateDirectory(h.DataFolder);
        File.WriteAllText(path, json);
        return LocalPlatform.Create(h.Host.Runtime, h.DataFolder, PlatformSettings.Load(path));
    }
}

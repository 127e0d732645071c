/*
 * Boots the whole game over a scripted HTTP client and checks which address the clock asks and
 * what time it ends up with. Each row of Answers drives one run: the platform is built over the
 * client, the consent button is pressed, and the clock is read after the first screen is reached.
 * The device clock is set more than a day past the scripted server date, so a time taken from the
 * wrong source shows up at once.
 */
using Velmora.Data.Timing;
using Velmora.Engine.Net;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public class HttpHeaderRequestTests
{
    private const string kTimeSource = "http://time.local/now";
    private const string kContentHost = "http://content.local/";

    public static TheoryData<bool, string, string, string> Answers => new()
    {
        // The server answers: the clock takes its Date, not the device's day-ahead clock.
        { true, "LoadTime ethernet date time :", kTimeSource, "" },
        // No answer: the device base stays and the failure is a warning.
        { false, "Network time not available", kTimeSource, "" },
        // No time source set: the content host is asked, and a set time source wins over it.
        { true, "LoadTime ethernet date time :", "", kContentHost },
        { true, "LoadTime ethernet date time :", kTimeSource, kContentHost },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_running_game_syncs_its_clock_with_the_time_source_of_the_platform_settings(bool answers, string logged, string timeSource, string contentHost)
    {
        // A set time source wins; the content host is expected only when the time source is empty,
        // as in the third row.
        string asked = timeSource.Length > 0 ? timeSource : contentHost;
        using var harness = new AppHarness();
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero) };
        var http = new ScriptedHttpClient();
        // The answer is scripted for the expected address alone, so in the fourth row it hangs on
        // the time source and not on the content host.
        if (answers) http.Answer(asked, () => ScriptedHttpClient.Ok(("Date", "Sun, 01 Mar 2026 08:30:00 GMT")));
        var settings = new PlatformSettings { ConsentFormRequired = true, Addresses = new ServiceAddresses { TimeSource = timeSource, ContentHost = contentHost } };
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings, http: http);
        harness.Boot(e => e.Table.DeviceClock = device, platform);

        Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
        // The path carries the number 1 of the first dialog, so another dialog published before
        // the consent form would break this lookup.
        harness.Entry!.SceneObject.Find("PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept)!
            .GetComponent<Velmora.Engine.UI.Button>()!.Press();
        Assert.True(harness.StepUntilFirstScreen());

        Assert.Contains(asked, http.Asked);
        Assert.Contains(harness.Lines, l => l.Contains(logged));
        DateTime now = harness.Entry.Context!.Get<DateTimeManager>().Now().ToUniversalTime();
        DateTime expectedBase = answers ? new DateTime(2026, 3, 1, 8, 30, 0, DateTimeKind.Utc) : device.UtcNow.UtcDateTime;
        // The game clock runs on while frames are stepped, hence a range and not an exact time.
        // With an answer it is 08:30 to 08:35 on 1 March; the device's noon on 2 March lies far
        // outside it.
        Assert.InRange(now, expectedBase, expectedBase.AddMinutes(5));
    }
}

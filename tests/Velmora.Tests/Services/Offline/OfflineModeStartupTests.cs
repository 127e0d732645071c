/*
 * Starts the full app against a real HTTP content host in the same process and checks which
 * general data the game ends up playing with. The walking speed tells the sources apart: 4 in the
 * built-in file, 5 in the version the host serves. Start prepares the host, the remote
 * configuration file and the platform, boots a returning player, accepts the consent form and
 * steps to the lobby. The Run it returns owns all three parts, and the tests inspect the managers
 * and the host's request log through it.
 */
using Velmora.Boot.States;
using Velmora.ContentHost;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Net;
using Velmora.Engine.Platform;
using Velmora.Services.Offline;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Offline;

namespace Velmora.Tests.Services.Offline;

/// <summary>The app's own start-up: the general data and packs come from the content host when it answers, the built-in files otherwise.</summary>
public sealed class OfflineModeStartupTests
{
    /// <summary>
    /// Path of the consent form's accept button in the scene; the boot does not get past the form
    /// until it is pressed.
    /// </summary>
    private const string kAccept = "PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept;
    private const float kBuiltInWalkingSpeed = 4f;
    private const float kDownloadedWalkingSpeed = 5f;

    /// <summary>
    /// The test output's copy of the configuration, tried first; BuiltIn falls back to the
    /// repository's folder for a file missing here.
    /// </summary>
    private static readonly string kContentRoot = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Config");

    /// <summary>The built-in general data with a walking speed of 5: the "newer" version the host serves.</summary>
    private static string NewerGeneralData()
    {
        // Changes one cell only: second row, first column of the first value range. The number is
        // written as text in the invariant culture, so a machine with a decimal comma produces the
        // same file.
        var doc = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(BuiltIn("generaldata.json")))!;
        var main = doc["valueRanges"]![0]!["values"]!;
        main[1]![0] = kDownloadedWalkingSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return doc.ToJsonString();
    }

    private static string BuiltIn(string file)
    {
        string path = Path.Combine(kContentRoot, file);
        return File.Exists(path) ? path : Path.Combine(FindRepoContent(), file);
    }

    /// <summary>
    /// Climbs from the test's output folder to the nearest parent that holds the configuration
    /// folder.
    /// </summary>
    private static string FindRepoContent()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "content", "Resources", "Config"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "content", "Resources", "Config");
    }

    /// <summary>
    /// Disposes the app first, because it still uses the platform, and the platform still refers to
    /// the host's address.
    /// </summary>
    private sealed record Run(AppHarness Harness, LocalPlatform Platform, ContentHostServer Host) : IDisposable
    {
        public Context Context => Harness.Entry!.Context!;

        public void Dispose()
        {
            Harness.Dispose();
            Platform.Dispose();
            Host.Dispose();
        }
    }

    /// <summary>A returning player's start against a content host serving general data "gd_v2" and the packs, up to the lobby.</summary>
    private static Run Start(ContentFailure hostFailure, bool forceOffline)
    {
        var host = new ContentHostServer().Start();
        var harness = new AppHarness();
        // Both archives are in place in every case, so a fallback is caused by the failure or the
        // forced offline mode and not by a missing file.
        host.Put(ContentPaths.ConfigArchive("gd_v2", "generaldata"), ContentArchives.Zip(("generaldata.json", NewerGeneralData())));
        host.Put(ContentPaths.ConfigArchive("packs", "packs"), ContentArchives.Zip(("packs.json", File.ReadAllText(BuiltIn("packs.json")))));
        host.Failure = hostFailure;
        Directory.CreateDirectory(harness.DataFolder);
        string remote = Path.Combine(harness.DataFolder, "remote.json");
        // The key is built from the running app's version, so the start finds "gd_v2" as the
        // general data meant for it.
        File.WriteAllText(remote, "{\"" + DownloadReleaseConfigAction.GeneralDataKey(VersionCheck.AppVersion()) + "\": \"gd_v2\"}");
        // Downloads and the reachability probe both go to the local host, so the outcome does not
        // depend on the machine's own network.
        var settings = new PlatformSettings
        {
            ConsentFormRequired = true,
            RemoteConfigFile = remote,
            ForceOffline = forceOffline,
            Addresses = { ContentHost = host.BaseAddress.ToString(), ReachabilityProbe = host.BaseAddress + "probe" },
        };
        var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings);
        // Probed before the boot, so the start already knows whether the network is reachable.
        platform.Reachability.ProbeAsync().GetAwaiter().GetResult();
        harness.BootReturning(platform: platform);
        Assert.True(harness.StepUntil(() => harness.Entry!.SceneObject.Find(kAccept) != null, 600));
        harness.Entry!.SceneObject.Find(kAccept)!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
        // The download is real HTTP to the local host: frames wait for it in real time, so a busy
        // machine does not run the download's game-time limit out before the answer comes.
        Assert.True(harness.StepUntilWorkerDone(() => harness.States?.Current is Velmora.Lobby.GameLobbyState, 60));
        harness.Step(2);
        return new Run(harness, platform, host);
    }

    [Theory]
    [InlineData(ContentFailure.None, kDownloadedWalkingSpeed, false)]
    [InlineData(ContentFailure.ServerError, kBuiltInWalkingSpeed, true)]
    [InlineData(ContentFailure.BrokenArchive, kBuiltInWalkingSpeed, true)]
    public void The_start_takes_the_hosts_newer_general_data_or_falls_back_to_the_built_in_files(ContentFailure failure, float walkingSpeed, bool offline)
    {
        // The failure is one of the host's answers, not a lost network: offline mode here means
        // playing on built-in files while the device stays connected.
        using var run = Start(failure, forceOffline: false);
        var offlineMode = run.Context.Get<OfflineModeManager>();
        Assert.Equal(walkingSpeed, run.Context.Get<GameConfig>().GetValue(GameParam.WalkingSpeed));
        Assert.Equal(offline, offlineMode.IsOffline);
        // Both archives are requested in the failing cases too, which shows that the fallback came
        // after an attempt.
        Assert.Contains("/velmora/json/gd_v2/generaldata.zip", run.Host.Requests);
        Assert.Contains("/velmora/json/packs/packs.zip", run.Host.Requests);
        // The device has network, so the indicator stays hidden even in offline mode.
        Assert.False(run.Context.Get<HudManager>().IsShowed<OfflineModeHudMediator>());
        if (offline)
        {
            Assert.Contains("GeneralData", run.Context.Get<RemoteConfigManager>().FailedConfigs);
            // A failed download leaves no version names behind, so a later start cannot take them
            // for a stored copy.
            Assert.Equal(("", ""), offlineMode.GetConfigNameValues());
            Assert.Equal("0", offlineMode.OfflineLabel);
        }
        else
        {
            Assert.Equal("gd_v2packs", offlineMode.DownloadedConfigs);
            // The kept copy must match the served text exactly; building it again gives the same
            // string because the same file gets the same edit.
            Assert.Equal(NewerGeneralData(), offlineMode.LoadConfig("gd_v2", "generaldata"));
        }
    }

    [Fact]
    public void Forced_offline_the_game_plays_on_the_built_in_files_asks_no_host_and_shows_the_indicator()
    {
        // The host would answer normally here, so the forced setting alone keeps the game on the
        // built-in files.
        using var run = Start(ContentFailure.None, forceOffline: true);
        Assert.True(run.Context.Get<OfflineModeManager>().IsOffline);
        Assert.Equal(kBuiltInWalkingSpeed, run.Context.Get<GameConfig>().GetValue(GameParam.WalkingSpeed));
        // The host's log may hold other requests, such as the probe; only configuration paths must
        // be absent.
        Assert.DoesNotContain(run.Host.Requests, r => r.StartsWith("/velmora/json/", StringComparison.Ordinal));
        Assert.True(run.Context.Get<HudManager>().IsShowed<OfflineModeHudMediator>());
        // The remote configuration's fetch reports a failure even though its file exists on disk,
        // since forced offline mode covers that service as well.
        Assert.Equal(LastFetchStatusOf(run), Velmora.Engine.Platform.Cloud.LastFetchStatus.Failure);
    }

    private static Velmora.Engine.Platform.Cloud.LastFetchStatus LastFetchStatusOf(Run run) =>
        run.Context.Get<RemoteConfigManager>().LastFetchStatus;
}

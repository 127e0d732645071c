/*
 * Boots the whole app in a harness and follows the tuning configurations from their source to the
 * places that use them. In the first test a remote JSON file names the versions, a local content
 * host serves the matching archives, and the loaded answers end up in a built level. The archives,
 * the JSON file and the platform must all be ready before the boot, because start-up reads them.
 * The second test boots without a platform and expects the built-in tuning instead.
 */
using Velmora.Boot.States;
using Velmora.ContentHost;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Net;
using Velmora.Engine.Platform;
using Velmora.Level.Play;
using Velmora.Services.Difficulty;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>The app's own start-up: the remote tokens reach the tuning loaders, and levels are built with their answers.</summary>
public sealed class RemoteTuningStartupTests
{
    /// <summary>
    /// Scene path of the consent form's accept button, looked up from the entry's scene object. The
    /// last part follows the form's own constant, but the canvas, dialog and panel names are
    /// literal and must match the overlay's hierarchy.
    /// </summary>
    private const string kAccept = "PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept;

    /// <summary>
    /// One rule for level 1 at attempt 0, and the same rule is the sole entry of the priority
    /// order, so it is the one chosen. The 9 and 77 reappear in the built level's model, which
    /// proves that this answer was used.
    /// </summary>
    private const string kDifficulty = """
        {"version": 5, "targets": {"by_level_groups": [{"levels": [1], "by_rule_and_attempts": {
            "none_of_the_above": {"attempts": [{"attempt_nr": 0, "redtimer": 9, "combotimer": 0, "extradishes": 0, "waitingtime": 77}]}}}]},
         "strategy": {"priority_order": ["none_of_the_above"]}, "thresholds": {}}
        """;

    /// <summary>
    /// Holds no restaurant data, since the test looks only at the version number that arrives.
    /// </summary>
    private const string kEconomy = """{"version": 2, "enabled": true, "restaurants": {}, "fallback": {}}""";

    /// <summary>
    /// The token and the version number are different things: "dda_v5" selects the archive's folder
    /// on the host, while the 5 reported later comes from inside the JSON. The scenario's steps
    /// build on each other and must keep their order.
    /// </summary>
    [Fact]
    public void A_returning_start_downloads_the_remote_tuning_versions_and_the_next_level_is_built_with_them()
    {
        using var host = new ContentHostServer().Start();
        using var harness = new AppHarness();
        host.Put(ContentPaths.ConfigArchive("dda_v5", DDAConfigLoader.kRemoteConfigFileName), ContentArchives.Zip(("dda.json", kDifficulty)));
        host.Put(ContentPaths.ConfigArchive("dea_v2", DEAConfigLoader.kRemoteConfigFileName), ContentArchives.Zip(("dea.json", kEconomy)));
        string remote = Path.Combine(harness.DataFolder, "remote.json");
        // File.WriteAllText does not create missing folders, and nothing has been booted yet that
        // could have made this one.
        Directory.CreateDirectory(harness.DataFolder);
        File.WriteAllText(remote, """{"DDA": "dda_v5", "DEA": "dea_v2", "ab_test_conditions": {"top_ui_version": 2}}""");
        // Requiring consent makes the dialog appear that the first step presses. The reachability
        // probe also points at the local host, so the test needs no outside network.
        var settings = new PlatformSettings
        {
            ConsentFormRequired = true,
            RemoteConfigFile = remote,
            Addresses = { ContentHost = host.BaseAddress.ToString(), ReachabilityProbe = host.BaseAddress + "probe" },
        };
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings);
        // Finishes one probe before the boot, so start-up already has a reachability result.
        platform.Reachability.ProbeAsync().GetAwaiter().GetResult();
        var scenario = new Scenario();
        // Filled in by the first step and used by the later ones.
        Context context = null!;

        scenario.Step("start as a returning player and accept the consent form", () =>
        {
            harness.BootReturning(platform: platform);
            Assert.True(harness.StepUntil(() => harness.Entry!.SceneObject.Find(kAccept) != null, 600));
            harness.Entry!.SceneObject.Find(kAccept)!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
            Assert.True(harness.StepUntilState<GameInitializeState>(3000));
            context = harness.Entry!.Context!;
            Assert.True(context.Get<RemoteConfigManager>().IsFetched);
        });
        scenario.Step("both tuning configurations arrive in their remote versions and are cached", () =>
        {
            var dda = context.Get<DDAManager>();
            var dea = context.Get<DEAManager>();
            Assert.True(harness.StepUntilWorkerDone(() => dda.IsConfigLoaded && dea.IsConfigLoaded), "the tuning configurations did not load");
            Assert.Equal((5, 2), (dda.ConfigVersion, dea.ConfigVersion));
            // The cache remembers the token, not the number 5.
            Assert.Equal("dda_v5", File.ReadAllText(Path.Combine(harness.Host.Runtime.DataFolder.Path, DDAConfigLoader.kCachedVersionFileName)));
            Assert.Same(dea, context.Get<Velmora.Data.Economy.IDynamicEconomy>());
            // Shows that the archive was really requested over the host under the token's path.
            Assert.Contains(host.Requests, r => r == "/velmora/json/dda_v5/dda_config.zip");
        });
        scenario.Step("the game's level composition builds level 1 with the difficulty answer", () =>
        {
            // GetLevel counts from zero, so index 0 is the level that the JSON lists as 1.
            var level = context.Get<LevelComposition>().Build(context, context.Get<GameConfig>().GetLevel(0));
            Assert.Equal((9, 77f), (level.Hub.Model.RedTimerValue, level.Hub.Model.BasicWaterWaitingTime));
        });
        // The index is one below the remote version: top_ui_version 2 gives 1.
        scenario.Step("the A/B switches read the remote record", () =>
            Assert.Equal(1, context.Get<ABTestConditionsManager>().GetTopUIIndex()));
        // Single demands exactly one log line listing what was not installed. Its text after the
        // marker is split into names, and none of the four services may be among them.
        var missing = harness.Lines.Single(l => l.Contains("not installed: ")).Split("not installed: ")[1].Split(", ");
        Assert.Empty(missing.Intersect(new[] { "RemoteConfigManager", "DDAManager", "DEAManager", "ABTestConditionsManager" }));
    }

    /// <summary>
    /// With no remote tokens the difficulty version is 1, not the 5 of the test above. Nothing is
    /// pressed on the way, as a first session goes straight into play.
    /// </summary>
    [Fact]
    public void A_first_session_without_a_platform_plays_its_first_level_on_the_built_in_tuning_and_counts_the_start()
    {
        using var harness = new AppHarness();
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.Boot();
        Assert.True(harness.StepUntilState<GamePlayState>());
        var context = harness.Entry!.Context!;
        var dda = context.Get<DDAManager>();
        Assert.True(harness.StepUntilWorkerDone(() => dda.IsConfigLoaded));
        Assert.Equal(1, dda.ConfigVersion);
        Assert.True(context.Get<DEAManager>().IsEnabled);
        // The attempt is polled for, because it may be counted only after the play state has been
        // reached.
        Assert.True(harness.StepUntilWorkerDone(() => context.Get<LevelAttempts>().GetLevelAttempts(0) == 1), "the level start was not counted");
    }
}

/*
 * Checks the season document in content/StreamingAssets, first as a file and then as a download.
 * The first test reads and validates it and checks the shape of its track. The second serves the
 * same folder from a local content host, boots the app with a remote config file that names token
 * 1, and steps it until the season has loaded. The remote file, the platform and the reachability
 * probe must be ready before that boot, and the consent form has to be accepted during it.
 */
using System.Text.Json;
using Velmora.Boot.States;
using Velmora.ContentBuilder;
using Velmora.ContentBuilder.Sources;
using Velmora.ContentHost;
using Velmora.Engine.Platform;
using Velmora.LiveOps.SeasonPass;
using Velmora.Tests.Harness;

namespace Velmora.Tests.LiveOps.SeasonPass;

/// <summary>The shipped season: the built-in document, and the same document downloaded from the content host for a token.</summary>
public sealed class SeasonPassContentTests
{
    private const string kAccept = "PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept;

    private static string StreamingAssets => Path.Combine(ContentGenerator.FindRoot(AppContext.BaseDirectory), "content", "StreamingAssets");

    [Fact]
    public void The_built_in_season_is_a_valid_month_of_rising_steps_whose_chests_are_all_given()
    {
        var document = JsonSerializer.Deserialize<SeasonPassConfigRoot>(File.ReadAllText(Path.Combine(StreamingAssets, SeasonPassConfigLoader.kConfigFileName)))!;

        Assert.True(SeasonPassConfigValidation.TryValidate(document, out string error), error);
        Assert.Equal(SeasonPassSeason.kSeason, document.Season);
        var steps = document.Steps!.Select(s => s!).ToList();
        Assert.Equal(30, steps.Count);
        Assert.Equal(Enumerable.Range(1, 30), steps.Select(s => s.Step));
        // Step 1 is left out of the key checks. Comparing with the sorted list allows equal
        // neighbours, so the cost may stay level but may not fall.
        var keys = steps.Skip(1).Select(s => s.Keys).ToList();
        Assert.Equal(keys.Order(), keys);
        Assert.InRange(keys.Sum(), 100, 200);
        // Ids become strings to match the dictionary's keys. Equality of the two sets works both
        // ways: no step gives an undefined chest, and no defined chest goes ungiven.
        var given = steps.SelectMany(s => new[] { s.Free!.Chest, s.Golden!.Chest }).Where(c => c > 0).Select(c => c.ToString()).ToHashSet();
        Assert.Equal(document.Chests!.Keys.Order(), given.Order());
        Assert.True(document.SeasonPassFinalCoinsReward > 0);
    }

    [Fact]
    public void A_start_with_a_remote_token_downloads_the_hosts_copy_of_the_season_and_caches_it()
    {
        // Declared first, so it is disposed last and the host outlives the app that downloads from
        // it.
        using var host = new ContentHostServer().Start();
        using var harness = new AppHarness();
        var served = ConfigArchivePacks.Serve(host, StreamingAssets, "1");
        Assert.Contains(served, p => p.Path == "/velmora/json/1/season_pass_config.zip");
        string remote = Path.Combine(harness.DataFolder, "remote.json");
        Directory.CreateDirectory(harness.DataFolder);
        // The value must match the token given to Serve above, as it forms the folder in the
        // archive's path.
        File.WriteAllText(remote, """{"qx_season_pass": "1"}""");
        var settings = new PlatformSettings
        {
            ConsentFormRequired = true,
            RemoteConfigFile = remote,
            Addresses = { ContentHost = host.BaseAddress.ToString(), ReachabilityProbe = host.BaseAddress + "probe" },
        };
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings);
        platform.Reachability.ProbeAsync().GetAwaiter().GetResult();

        harness.BootReturning(platform: platform);
        // The button can be found only once the consent form is on screen, so the app is stepped
        // until then.
        Assert.True(harness.StepUntil(() => harness.Entry!.SceneObject.Find(kAccept) != null, 600));
        harness.Entry!.SceneObject.Find(kAccept)!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
        Assert.True(harness.StepUntilState<GameInitializeState>(3000));
        var pass = harness.Entry!.Context!.Get<SeasonPassManager>();

        Assert.True(harness.StepUntilWorkerDone(() => pass.IsConfigLoaded), "the season did not load");
        // The built-in copy has the same season name, so this alone does not show where the
        // document came from. The host's request list and the cached token below do.
        Assert.Equal(SeasonPassSeason.kSeason, pass.Config!.Season);
        Assert.Contains(host.Requests, r => r == "/velmora/json/1/season_pass_config.zip");
        Assert.Equal("1", File.ReadAllText(Path.Combine(harness.Host.Runtime.DataFolder.Path, SeasonPassConfigLoader.kCachedVersionFileName)));
    }
}

using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Content.Localization;
using Velmora.Content.Sprites;
using Velmora.Core.Contracts;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>The content services in the app's own start-up, on the headless host.</summary>
public sealed class ContentCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Start_up_installs_the_content_services_and_the_game_loads_sprites_and_texts_through_them()
    {
        _h.Boot();
        Assert.True(_h.StepUntilFirstScreen());
        _h.AssertNoInjectionError();
        foreach (var name in new[] { "PrefabManager", "SpriteManager", "LocalizationManager", "ImageOverrideSpinnerManager",
                     "RestaurantDownloadManager", "PrefabPathProvider", "AsyncResourceFromBundleLoader", "AsyncResourceLoader",
                     "AsyncResourceLoaderFromDevice", "AsyncAvatarLoader", "AsyncBotAvatarLoader" })
            Assert.DoesNotContain(name, _h.NotInstalled());
        Assert.DoesNotContain(_h.Lines, l => l.Contains("skipped: LocalizationManager") || l.Contains("skipped: PrefabManager"));

        var context = _h.Entry!.Context!;
        var localization = context.Get<LocalizationManager>();
        Assert.Same(localization, context.Get<ILocalizationSource>());
        Assert.True(localization.IsInitialized);
        Assert.NotEqual("loading", localization.Get("loading"));

        // A background sprite load runs on the game's own frames; the decoding worker needs a moment of real time.
        var coins = context.Get<SpriteManager>().GetSprite("Icons/Coins")!;
        Assert.True(SpinWait.SpinUntil(() => { _h.Step(); return coins.IsLoaded; }, TimeSpan.FromSeconds(20)));
        Assert.Equal("Sprites/Icons/Coins", coins.Sprite!.Name);
        Assert.True(context.Get<RestaurantDownloadManager>().IsRestaurantDownloaded());
        // Without a host the restaurants the app carries are left out; only the booster deal's pictures, which the app lacks, stay listed.
        Assert.Equal([Velmora.Store.Deals.PurchaseDealBoostersManager.kBundleName], context.Get<AsyncResourceFromBundleLoader>().BundleInfos.Select(b => b.Name));
        // Bundle loads run their routines on the composition's frame driver.
        Assert.Same(context.Get<RoutineFrames>(), context.Get<AsyncResourceFromBundleLoader>().Frames);
    }

    [Fact]
    public void Remote_bundle_answers_reach_the_platform_analytics_once_per_address_and_code()
    {
        using var host = new Velmora.ContentHost.ContentHostServer().Start();
        host.Failure = Velmora.ContentHost.ContentFailure.ServerError;
        Directory.CreateDirectory(_h.DataFolder);
        File.WriteAllText(Path.Combine(_h.DataFolder, ContentSettings.kFileName),
            "{\"ContentHost\": \"" + host.BaseAddress + "\"}");
        using var platform = Velmora.Engine.Platform.LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder,
            new Velmora.Engine.Platform.PlatformSettings { ConsentFormRequired = true });
        _h.Boot(platform: platform);
        Assert.True(_h.StepUntil(() => platform.Context.Overlays.Find(Velmora.Engine.Platform.OverlayKind.Consent) != null, 600));
        _h.Entry!.SceneObject.Find("PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept)!
            .GetComponent<Velmora.Engine.UI.Button>()!.Press();
        Assert.True(_h.StepUntilFirstScreen());
        var analytics = platform.Cloud.Analytics;
        analytics.Consent = true;
        analytics.CollectionEnabled = true;

        var url = host.BaseAddress + "velmora/AddressableAssets/Android/3/extra_" + BundleData.PlatformWord.ToLowerInvariant();
        var bundle = _h.Entry.Context!.Get<AsyncResourceFromBundleLoader>().Get(url, 3);
        Assert.True(SpinWait.SpinUntil(() => { _h.Step(); return bundle.IsError; }, TimeSpan.FromSeconds(20)));
        Assert.Equal(5, host.Requests.Count);

        // The same file holds the user properties, which have no event name.
        var sent = Assert.Single(analytics.Sink.ReadAll(), e => e["event"]?.GetValue<string>() == "bundle_load_responce");
        Assert.Equal(url, sent["params"]!["path"]!.GetValue<string>());
        Assert.Equal(500, sent["params"]!["response"]!.GetValue<long>());
        Assert.Equal("HTTP/1.1 500 Internal Server Error", sent["params"]!["error_message"]!.GetValue<string>());
        // The answer goes through the analytics facade, so the game analytics back-end has it too.
        Assert.Single(platform.ProgressionAnalytics.Sink.ReadAll(),
            e => e["design"]?.GetValue<string>() == "bundle_load_responce");
    }
}

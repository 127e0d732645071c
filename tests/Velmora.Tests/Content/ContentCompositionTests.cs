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
        Assert.Empty(context.Get<AsyncResourceFromBundleLoader>().BundleInfos);
        // Bundle loads run their routines on the composition's frame driver.
        Assert.Same(context.Get<RoutineFrames>(), context.Get<AsyncResourceFromBundleLoader>().Frames);
    }
}

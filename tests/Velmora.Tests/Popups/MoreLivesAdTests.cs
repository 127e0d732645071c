using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Popups;
using Velmora.Popups.Lives;
using Velmora.Store.Ads;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The more-lives popup's life for a watched advertisement, on the simulated ad network.</summary>
public sealed class MoreLivesAdTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    public MoreLivesAdTests()
    {
        _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
    }

    public void Dispose()
    {
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void A_watched_advertisement_gives_exactly_one_life_and_the_popup_stays_while_lives_are_not_full()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var lives = Get<LivesManager>();
        var ads = Get<AdsManager>();
        // Rewarded ads start loading once the player is past the first level.
        Get<UserManager>().NextLevel();
        Assert.True(lives.Spend() && lives.Spend());
        int before = lives.Count;
        var storage = Get<StorageManager>();
        int stored = storage.GetEntityCount(EntityType.Life);
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.MoreLives);
        _h.Advance(0.6);
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(MoreLivesPopupMediator.kFreeLivesPlacement), 600), "no rewarded ad loaded");

        ads.TryToShowRewarded(MoreLivesPopupMediator.kFreeLivesPlacement);
        _h.Advance(_platform.Ads.AdLengthSeconds + 1.0);
        Assert.Equal(before + 1, lives.Count);
        // The gift step that shows the life has run its course and added nothing more.
        _h.Advance(2.0);
        Assert.Equal(before + 1, lives.Count);
        Assert.Equal(stored, storage.GetEntityCount(EntityType.Life));
        Assert.True(windows.IsOpen(WindowPopUp.MoreLives));
    }
}

/*
 * Boots the game on a simulated platform and plays two rewarded videos while the want-more popup
 * is open: first one for another placement, then the popup's own. Whether a reward was handed out
 * is read from the harness's log lines, which name the popups that were opened. Consent has to be
 * accepted before the lobby is reached, and a video has to be available before it is shown.
 */
using Velmora.Data;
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

/// <summary>The want-more coins popup on the simulated ad network: only its own video pays, and it pays the current map's coins.</summary>
public sealed class WantMorePopupTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    /// <summary>
    /// The platform runs on the harness's runtime and data folder; this works because field
    /// initializers have created _h before the constructor body starts.
    /// </summary>
    public WantMorePopupTests() => _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });

    public void Dispose()
    {
        // The app goes first, since it still uses the platform while it shuts down.
        _h.Dispose();
        _platform.Dispose();
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void Another_placement_pays_nothing_and_its_own_video_closes_the_popup_with_the_coins_shown()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(platform: _platform);
        // The && keeps Press from running until the consent overlay has been found.
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
            && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Get<Velmora.Data.Economy.UserManager>().NextLevel();
        var ads = Get<AdsManager>();
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.WantMoreCoinsPopup);
        _h.Advance(0.6);
        var placement = Get<GameConfig>().WantMoreCoinsInfo!.Name;
        // Both videos must be ready, or the first show could pay nothing simply because no video
        // was played.
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(MoreLivesPopupMediator.kFreeLivesPlacement) && ads.IsVideoAvailable(placement), 600));

        ads.TryToShowRewarded(MoreLivesPopupMediator.kFreeLivesPlacement);
        _h.Advance(_platform.Ads.AdLengthSeconds + 1.0);
        Assert.True(windows.IsOpen(WindowPopUp.WantMoreCoinsPopup));
        // The log is searched from its beginning, so the matching line found at the end can only
        // come from the second video.
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Open " + WindowPopUp.RewardsCollectPopup, StringComparison.Ordinal));

        // Rewarded videos keep a short gap between each other.
        _h.Advance(AdsManager.kMaxSecondsDelay + 1.0);
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(placement), 600));
        // Tapping the popup's own button, instead of calling AdsManager, makes the popup request
        // the video itself.
        _h.Host.TapObject(PopupsApp.kWindows + "WantMoreCoins(Clone)/Window/Content/SureButton");
        _h.Advance(_platform.Ads.AdLengthSeconds + 1.5);
        Assert.False(windows.IsOpen(WindowPopUp.WantMoreCoinsPopup));
        // The reward goes to the rewards popup, which grants it when it closes.
        Assert.Contains(_h.Lines, l => l.Contains("Open " + WindowPopUp.RewardsCollectPopup, StringComparison.Ordinal));
    }
}

/*
 * Checks the lives pill that comes up with the big prize popup and covers for the hidden lobby
 * button. BootIntoTheLobby has to run first: it answers the consent form, raises the player's
 * level and clears the windows above the lobby. OpenBigPrize then opens the popup, which brings
 * the pill without the test asking for it. The tests compare the pill's model, count and stored
 * flight target with those of the lobby button, and expect the lobby's target back after closing.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>The big prize popup covers the lobby's lives button: a lives pill over it reads the same lives and takes the flying lives until it closes.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class ScreenLivesOverBigPrizeTests : IDisposable
{
    private const int kChainLevel = 12;
    private readonly AppHarness _h = new();
    private readonly LocalPlatform _platform;

    /// <summary>
    /// The platform is built on the harness's runtime and data folder, so the harness must exist
    /// first. Requiring the consent form makes the boot stop at a form that BootIntoTheLobby has to
    /// accept.
    /// </summary>
    public ScreenLivesOverBigPrizeTests() => _platform = LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new PlatformSettings { ConsentFormRequired = true });

    public void Dispose()
    {
        // Torn down in the reverse order of creation: the harness goes while the platform it was
        // booted with still exists.
        _h.Dispose();
        _platform.Dispose();
    }

    // A Wednesday noon, inside the big prize chain's window, at a level that has it.
    private void BootIntoTheLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // A fixed device clock keeps the result independent of the day on which the test runs.
        var device = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero) };
        _h.BootReturning(configure: e => e.Table.DeviceClock = device, platform: _platform);
        // The press is tried only after the form has been found within 600 steps. The first screen
        // is awaited after that, since the form is answered during the boot.
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600) && _platform.Context.Overlays.Press(LocalConsentForm.kAccept));
        Assert.True(_h.StepUntilFirstScreen());
        var user = _h.Get<UserManager>();
        while (user.Level < kChainLevel) user.NextLevel();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Advance(2);
        // Closes the last window on the stack until one is left, with steps in between for the
        // closing to finish. The limit of 20 rounds keeps windows that go on opening from hanging
        // the test.
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Step(30);
        }
    }

    private void OpenBigPrize()
    {
        var windows = _h.Get<WindowManager>();
        windows.Open(WindowPopUp.BigPrizeDealPopup);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.BigPrizeDealPopup), 120));
        _h.Advance(1.2);
    }

    [Fact]
    public void The_lives_pill_is_seen_over_the_big_prize_popup()
    {
        BootIntoTheLobby();
        OpenBigPrize();
        Assert.True(_h.Get<HudManager>().GetHud<ScreenLivesHudMediator>()!.HudView!.SceneObject.ActiveInHierarchy);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "big-prize-screen-lives");
    }

    [Fact]
    public void The_big_prize_popup_shows_the_shared_lives_and_takes_the_lives_flights_until_it_closes()
    {
        BootIntoTheLobby();
        var windows = _h.Get<WindowManager>();
        var huds = _h.Get<HudManager>();
        var links = _h.Get<UILinkManager>();
        // The lobby button's target is noted before the popup opens, as the reference for both
        // later comparisons: different while the popup is up, equal again once it has closed.
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var atLobby));

        OpenBigPrize();
        var screen = huds.GetHud<ScreenLivesHudMediator>();
        Assert.NotNull(screen);
        Assert.True(screen!.HudView!.SceneObject.ActiveInHierarchy);
        Assert.Same(huds.GetHud<LobbyButtonLivesHudMediator>()!.Model, screen.Model);
        Assert.Equal(_h.Get<LivesManager>().Count.ToString(), screen.HudView.TxtLivesCount!.Value);
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var atPopup));
        Assert.NotEqual(atLobby.Center, atPopup.Center);

        windows.Close(WindowPopUp.BigPrizeDealPopup);
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.BigPrizeDealPopup), 120));
        // Closing the popup must remove the pill altogether, not just hide it, and hand the flight
        // target back without a refresh from the test.
        Assert.Null(huds.GetHud<ScreenLivesHudMediator>());
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var back));
        Assert.Equal(atLobby.Center, back.Center);
    }
}

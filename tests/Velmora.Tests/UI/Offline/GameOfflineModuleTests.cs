/*
 * Checks that the offline indicator follows the platform's reachability. BootReturning starts a
 * returning player's game on a local platform with scripted HTTP and accepts the consent form. The
 * tests then step the harness to a boot state and compare two views of the indicator: what
 * HudManager reports and how many OfflineModeHudView objects are really active under the GameView.
 * Callers own the returned harness and platform, and dispose the platform first.
 */
using Velmora.Boot.States;
using Velmora.Engine.Platform;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Offline;

namespace Velmora.Tests.UI.Offline;

public class GameOfflineModuleTests
{
    private const string kProbe = "http://probe.local/";
    /// <summary>
    /// Resolves only while the consent form is drawn as Dialog1; the button's name ends in the
    /// answer it gives.
    /// </summary>
    private const string kAccept = "PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept;

    /// <summary>A returning player's start-up on a platform whose HTTP answers only the probe; the consent form is accepted.</summary>
    private static (AppHarness Harness, LocalPlatform Platform) BootReturning(bool forceOffline)
    {
        var harness = new AppHarness();
        var http = new ScriptedHttpClient().Answer(kProbe, () => ScriptedHttpClient.Ok());
        var settings = new PlatformSettings { ConsentFormRequired = true, ForceOffline = forceOffline, Addresses = { ReachabilityProbe = kProbe } };
        var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings, http: http);
        // The probe answers, so the network counts as there unless it is forced off.
        platform.Reachability.ProbeAsync().GetAwaiter().GetResult();
        harness.BootReturning(platform: platform);
        // The button cannot be pressed before the overlay has built it, so the start-up is stepped
        // until its path resolves.
        Assert.True(harness.StepUntil(() => harness.Entry!.SceneObject.Find(kAccept) != null, 600));
        harness.Entry!.SceneObject.Find(kAccept)!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
        return (harness, platform);
    }

    /// <summary>
    /// Gives 0 both when no view exists and when one exists but it or a parent is switched off.
    /// </summary>
    private static int ActiveViews(AppHarness h) => h.Entry!.Context!.Get<Velmora.UI.GameViews.GameView>().SceneObject
        .GetComponentsInChildren<OfflineModeHudView>().Count(v => v.SceneObject.ActiveInHierarchy);

    private static HudManager Huds(AppHarness h) => h.Entry!.Context!.Get<HudManager>();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_indicator_shows_through_the_loading_and_the_lobby_only_while_the_reachability_is_forced_offline(bool forceOffline, bool shown)
    {
        var (h, platform) = BootReturning(forceOffline);
        using (h)
        using (platform)
        {
            Assert.True(h.StepUntilState<GameInitializeState>());
            Assert.Equal(shown, Huds(h).IsShowed<OfflineModeHudMediator>());
            Assert.Equal(shown ? 1 : 0, ActiveViews(h));
            // During loading the indicator's canvas sorts on its own. Single also fails the test
            // if a second view was made.
            if (shown)
                Assert.True(h.Entry.Context!.Get<Velmora.UI.GameViews.GameView>().SceneObject
                    .GetComponentsInChildren<OfflineModeHudView>().Single().Canvas.OverrideSorting);

            Assert.True(h.StepUntilState<GameLobbyState>());
            h.Step(2);
            Assert.Equal(shown, Huds(h).IsShowed<OfflineModeHudMediator>());
            Assert.Equal(shown ? 1 : 0, ActiveViews(h));
        }
    }

    [Fact]
    public void Resuming_after_the_connection_came_back_hides_the_indicator_and_pausing_changes_nothing()
    {
        var (h, platform) = BootReturning(forceOffline: true);
        using (h)
        using (platform)
        {
            Assert.True(h.StepUntilState<GameLobbyState>());
            Assert.True(Huds(h).IsShowed<OfflineModeHudMediator>());

            // Clearing the flag and probing again is not enough to hide the indicator: it is still
            // shown after the pause, and goes only on the resume.
            platform.Reachability.ForceOffline = false;
            platform.Reachability.ProbeAsync().GetAwaiter().GetResult();
            h.Host.Runtime.SetPaused(true);
            Assert.True(Huds(h).IsShowed<OfflineModeHudMediator>());
            h.Host.Runtime.SetPaused(false);
            Assert.False(Huds(h).IsShowed<OfflineModeHudMediator>());
            Assert.Equal(0, ActiveViews(h));
        }
    }
}

/*
 * Starts the app on the local platform with a plan whose fonts never become ready, accepts the
 * consent form, then runs past the start-up limit. The stall has to show twice: as a platform
 * dialog and as Spanish text among what the window draws.
 */
using System.Globalization;
using Velmora.Boot;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public sealed class StartupStallNoticeTests
{
    [Fact]
    public void A_start_up_that_stalls_tells_the_player_in_the_window_in_their_language()
    {
        // The culture is switched before the harness exists and restored in the finally, so a
        // failed assertion cannot leave Spanish behind for later tests.
        var was = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo("es-ES");
        try
        {
            using var harness = new AppHarness();
            using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings { ConsentFormRequired = true });
            harness.Boot(e => e.Table.CreatePlan = () =>
            {
                var plan = InstallTable.DefaultPlan();
                plan.FontsReady = () => false;
                // The 25 seconds advanced after the consent exceed this limit of 20.
                plan.StartupTimeoutSeconds = 20f;
                return plan;
            }, platform);
            Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
            Assert.True(platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept));

            harness.Advance(25);

            var dialog = platform.Context.Overlays.Find(OverlayKind.Dialog);
            Assert.NotNull(dialog);
            Assert.Equal(StartupStallNotice.kTitle, dialog!.Title);
            harness.Step(2);
            Assert.Contains("El juego no pudo arrancar", harness.Host.Recorder!.VisibleTexts.Select(t => t.Replace('\n', ' ')));
        }
        finally
        {
            CultureInfo.CurrentUICulture = was;
        }
    }
}

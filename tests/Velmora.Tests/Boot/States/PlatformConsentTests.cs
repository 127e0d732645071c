using Velmora.Boot.States;
using Velmora.Core.States;
using Velmora.Engine.Platform;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot.States;

public class PlatformConsentTests
{
    [Fact]
    public void A_window_run_waits_for_the_consent_form_and_keeps_the_answer_for_the_next_run()
    {
        string folder;
        using (var harness = new AppHarness())
        {
            folder = harness.DataFolder;
            using var platform = LocalPlatform.Create(harness.Host.Runtime, folder, new PlatformSettings { ConsentFormRequired = true });
            harness.Boot(platform: platform);

            Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
            // The consent request starts from granted before the platform's form is asked.
            Assert.Contains(harness.Lines, l => l.Contains("[Consent] EU CONSENT GRANTED"));
            harness.Step(30);
            Assert.IsType<GameAgreementState>(harness.States!.Current);

            // The overlay view draws the form; pressing its button answers it.
            var accept = harness.Entry!.SceneObject.Find("PlatformOverlayCanvas/Dialog1/Panel/Button_" + Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
            accept!.GetComponent<Velmora.Engine.UI.Button>()!.Press();
            Assert.True(harness.StepUntilFirstScreen());
            Assert.Equal(Velmora.Engine.Platform.Consent.ConsentStatus.Granted, platform.Consent.Status);
            harness.AssertNoInjectionError();

            // A second run over the same folder finds the answer and does not ask again.
            using var again = LocalPlatform.Create(harness.Host.Runtime, folder, new PlatformSettings { ConsentFormRequired = true });
            Assert.Equal(Velmora.Engine.Platform.Consent.ConsentStatus.Granted, again.Consent.Status);
        }
    }
}

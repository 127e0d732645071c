using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Consent;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

public class AgreementOnPlatformTests
{
    private static bool AnswerConsent(AppHarness harness, LocalPlatform platform) =>
        harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600)
        && platform.Context.Overlays.Press(LocalConsentForm.kAccept);

    // The platform's consent form marks the agreement as shown, so a window run opens the
    // agreement dialog only where no form loads; the composition's hook is what it goes through.
    [Fact]
    public void The_agreement_dialog_of_a_platform_run_is_a_platform_dialog_with_one_continue_button()
    {
        using var harness = new AppHarness();
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        var entry = harness.BootReturning(platform: platform);
        Assert.True(AnswerConsent(harness, platform));
        Assert.True(harness.StepUntilFirstScreen());

        var closed = new List<bool>();
        entry.Plan!.ShowSubmitDialog!("Welcome", "<u><a href='https://example.org/'>Terms</a></u>", "Continue", closed.Add);
        var dialog = platform.Context.Overlays.Find(OverlayKind.Dialog)!;
        Assert.Equal("Welcome", dialog.Title);
        // The overlay shows plain text: a link reads as its label and its address.
        Assert.Equal("Terms (https://example.org/)", dialog.Text);
        Assert.Equal(["Continue"], dialog.Buttons);
        Assert.Empty(closed);

        Assert.True(platform.Context.Overlays.Press("Continue"));
        Assert.Null(platform.Context.Overlays.Find(OverlayKind.Dialog));
        Assert.Equal([true], closed);
    }

    // Where the consent form is asked, it stands for the agreement; elsewhere, and so with the default
    // settings, a first start shows the game's own agreement dialog, which does not hold the start-up behind it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_start_shows_the_agreement_dialog_only_where_no_consent_form_is_asked(bool formRequired)
    {
        using var harness = new AppHarness();
        var settings = formRequired ? new PlatformSettings { ConsentFormRequired = true } : new PlatformSettings();
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, settings);
        harness.Boot(platform: platform);

        if (formRequired) Assert.True(AnswerConsent(harness, platform));
        Assert.True(harness.StepUntilFirstScreen());
        var dialog = platform.Context.Overlays.Find(OverlayKind.Dialog);
        if (formRequired)
        {
            Assert.Null(dialog);
            return;
        }
        Assert.Null(platform.Context.Overlays.Find(OverlayKind.Consent));
        Assert.NotNull(dialog);
        Assert.Equal("Welcome to Velmora!", dialog.Title);
        Assert.Equal("Before you start cooking, please read our Terms of Use (https://velmora.example/terms) and Privacy Policy (https://velmora.example/privacy).",
            dialog.Text);
        Assert.True(platform.Context.Overlays.Press("Continue"));
        Assert.True(harness.Entry!.Plan!.Consent.IsConsentObtained);
    }

    [Theory]
    [InlineData(CloudDependencyStatus.Available, false)]
    [InlineData(CloudDependencyStatus.UnavailableMissing, true)]
    public void The_dependency_check_is_the_platform_backend_s_answer(CloudDependencyStatus status, bool warns)
    {
        using var harness = new AppHarness();
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        platform.Cloud.DependencyStatus = status;
        var entry = harness.BootReturning(platform: platform);
        Assert.True(AnswerConsent(harness, platform));

        Assert.True(harness.StepUntilFirstScreen());
        Assert.Equal(status, entry.Dependencies.LastStatus);
        Assert.Equal(warns, harness.Lines.Any(l => l.Contains($"Firebase dependencies not ready (status: {status}). Continuing with defaults.")));
    }
}

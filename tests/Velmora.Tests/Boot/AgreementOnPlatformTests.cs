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
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings());
        var entry = harness.BootReturning(platform: platform);
        Assert.True(AnswerConsent(harness, platform));
        Assert.True(harness.StepUntilFirstScreen());

        var closed = new List<bool>();
        entry.Plan!.ShowSubmitDialog!("Welcome", "<u><a href='https://example.org/'>Terms</a></u>", "Continue", closed.Add);
        var dialog = platform.Context.Overlays.Find(OverlayKind.Dialog)!;
        Assert.Equal("Welcome", dialog.Title);
        Assert.Contains("<u><a href='", dialog.Text);
        Assert.Equal(["Continue"], dialog.Buttons);
        Assert.Empty(closed);

        Assert.True(platform.Context.Overlays.Press("Continue"));
        Assert.Null(platform.Context.Overlays.Find(OverlayKind.Dialog));
        Assert.Equal([true], closed);
    }

    [Theory]
    [InlineData(CloudDependencyStatus.Available, false)]
    [InlineData(CloudDependencyStatus.UnavailableMissing, true)]
    public void The_dependency_check_is_the_platform_backend_s_answer(CloudDependencyStatus status, bool warns)
    {
        using var harness = new AppHarness();
        using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings());
        platform.Cloud.DependencyStatus = status;
        var entry = harness.BootReturning(platform: platform);
        Assert.True(AnswerConsent(harness, platform));

        Assert.True(harness.StepUntilFirstScreen());
        Assert.Equal(status, entry.Dependencies.LastStatus);
        Assert.Equal(warns, harness.Lines.Any(l => l.Contains($"Firebase dependencies not ready (status: {status}). Continuing with defaults.")));
    }
}

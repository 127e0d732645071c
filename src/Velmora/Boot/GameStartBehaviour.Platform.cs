using Velmora.Core.Consent;
using Velmora.Engine.Platform;

namespace Velmora.Boot;

public sealed partial class GameStartBehaviour
{
    /// <summary>
    /// The local platform services of an interactive run (window). Null in headless runs and
    /// tests, which then need no consent form. It outlives reloads: one per app run.
    /// </summary>
    public LocalPlatform? Platform { get; set; }

    /// <summary>
    /// With a platform, the player answers its consent form; the answer is kept for later runs,
    /// and the analytics back-end and the ad network follow it. The cloud dependency check and
    /// the agreement dialog go to the platform too.
    /// </summary>
    private void UsePlatform(StartupPlan plan)
    {
        if (Platform == null) return;
        plan.Consent = new ConsentService(Platform.Consent, Platform.Settings.ConsentFormRequired);
        plan.Consent.ApplyTo(Platform.Cloud.Analytics, Platform.Ads);
        var cloud = Platform.Cloud;
        Dependencies.CheckAndFix = cloud.CheckDependenciesAsync;
        var dialogs = Platform.Dialogs;
        // The agreement has one button: whichever way the dialog closes, the player continues.
        plan.ShowSubmitDialog = (title, message, close, onClosed) =>
            dialogs.Show(title, AgreementLinks.ToPlainText(message), new[] { close }, button => onClosed(button == 0));
    }
}

using System.Globalization;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Boot;

/// <summary>
/// A first start comes up before the game has read its configuration, so its consent form and loading screen
/// are drawn before any language is chosen; they speak the device's language all the same.
/// </summary>
public sealed class FirstStartLanguageTests
{
    [Theory]
    [InlineData("es-ES", "Tu privacidad", "Aceptar", "Rechazar", "Cargando...")]
    [InlineData("en-GB", "Your privacy", "Accept", "Decline", "Loading...")]
    [InlineData("fr-FR", "Your privacy", "Accept", "Decline", "Loading...")] // no French dictionary: English
    public void The_consent_form_and_the_loading_line_of_a_first_start_are_in_the_device_language(
        string culture, string title, string accept, string decline, string loading)
    {
        var was = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            using var harness = new AppHarness();
            using var platform = LocalPlatform.Create(harness.Host.Runtime, harness.DataFolder, new PlatformSettings { ConsentFormRequired = true });
            harness.Boot(platform: platform);
            Assert.True(harness.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600));
            harness.Step(2);

            var shown = harness.Host.Recorder!.VisibleTexts.ToList();
            Assert.Contains(title, shown);
            Assert.Contains(accept, shown);
            Assert.Contains(decline, shown);
            Assert.Contains(loading, shown);
        }
        finally
        {
            CultureInfo.CurrentUICulture = was;
        }
    }
}

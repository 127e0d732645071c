/*
 * Tests how the consent service turns a platform form's answer into its own status and passes it
 * on to analytics and ads. ScriptedForm takes the place of the platform: it starts with a stored
 * status and gives a fixed answer when requested. The receivers must be registered through
 * ApplyTo, after which a change to the service's Flags reaches both of them.
 */
using Velmora.Core.Consent;
using Velmora.Engine;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Consent;
using PlatformStatus = Velmora.Engine.Platform.Consent.ConsentStatus;

namespace Velmora.Tests.Core.Consent;

public sealed class ConsentServiceTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-consent-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The theory cases never hand the folder to a platform context, so it may not exist.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private sealed class ScriptedForm(PlatformStatus stored, PlatformStatus answer) : IConsentForm
    {
        public PlatformStatus Status { get; private set; } = stored;
        public int Requests;
        /// <summary>
        /// Answers before returning, so the tests can check the result without waiting.
        /// </summary>
        public void Request(Action<PlatformStatus> onAnswer) { Requests++; Status = answer; onAnswer(answer); }
        public void Reset() => Status = PlatformStatus.Unknown;
    }

    [Theory]
    [InlineData(PlatformStatus.Unknown, Velmora.Core.Consent.ConsentStatus.Required)]
    [InlineData(PlatformStatus.Granted, Velmora.Core.Consent.ConsentStatus.Obtained)]
    [InlineData(PlatformStatus.Denied, Velmora.Core.Consent.ConsentStatus.Denied)]
    public void A_stored_platform_answer_decides_whether_the_form_is_needed(PlatformStatus stored, Velmora.Core.Consent.ConsentStatus expected)
    {
        // The scripted answer is Denied in each case. A service that asked the form here would
        // report Denied for the Unknown and Granted rows too, so the statuses must come from the
        // stored value.
        var service = new ConsentService(new ScriptedForm(stored, PlatformStatus.Denied));
        service.RequestConsentInfoUpdate(_ => { });
        Assert.Equal(expected, service.Status);
    }

    [Fact]
    public void The_platform_forms_answer_reaches_the_analytics_and_the_ad_network()
    {
        var runtime = new EngineRuntime();
        var platform = PlatformContext.Create(runtime, _folder);
        var analytics = new LocalAppAnalytics(platform);
        var ads = new LocalAdMediation(platform);
        var service = new ConsentService(new ScriptedForm(PlatformStatus.Unknown, PlatformStatus.Granted));
        service.ApplyTo(analytics, ads);

        // The service reports the answer through the callback and leaves storing it to the caller;
        // applying it to Flags is what reaches analytics and ads.
        service.ShowForm(granted => service.Flags.Apply(granted));

        Assert.True(analytics.Consent);
        Assert.True(ads.HasUserConsent);
        // The link stays in place after the first answer, so a withdrawal reaches both as well.
        service.Flags.Apply(false);
        Assert.False(analytics.Consent);
        Assert.False(ads.HasUserConsent);
    }
}

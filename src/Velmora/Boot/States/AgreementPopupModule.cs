/*
 * Builds the localized agreement text with its two links, offers it through the start-up plan's
 * dialog hook and writes the resulting consent into the consent flags. Initialize prepares the
 * texts and opens the dialog when a hook is set; the dialog's callback and Dispose both lead to
 * DialogApply, which acts once. The consent value comes from the plan's consent service, not from
 * the dialog's answer.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;

namespace Velmora.Boot.States;

/// <summary>
/// The game's own agreement dialog with the privacy policy and terms links. Continuing keeps
/// the consent the player gave; only when they were never asked does the default apply.
/// </summary>
public sealed class AgreementPopupModule : Module
{
    public const string kMessage = "agreement_message";
    public const string kTitle = "agreement_title";
    public const string kAgreementPrivacy = "agreement_privacy_policy";
    public const string kAgreementTerms = "agreement_terms";
    public const string kContinue = "language_button_continue";

    [Inject] private Context _context = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private FirebaseDependencyManager _dependencies = null!;

    public string Title { get; private set; } = "";

    public string Message { get; private set; } = "";

    public string ContinueLabel { get; private set; } = "";

    public bool IsApplied { get; private set; }

    public override void Initialize()
    {
        var localization = _context.TryGet<ILocalizationSource>();
        // Without a localization source, or when it returns null, the key itself is shown.
        string Text(string key) => localization?.Get(key) ?? key;
        string privacy = AgreementLinks.Build(Param(GameParam.PrivacyPolicyURL), Text(kAgreementPrivacy));
        string terms = AgreementLinks.Build(Param(GameParam.TermsOfUseURL), Text(kAgreementTerms));
        ContinueLabel = Text(kContinue);
        Title = Text(kTitle);
        Message = BuildMessage(Text(kMessage), terms, privacy);
        if (_plan.ShowSubmitDialog != null) _plan.ShowSubmitDialog(Title, Message, ContinueLabel, DialogApply);
        else Log.Info(Channel.Ads, "No dialog service to show the agreement; applying the consent now");
    }

    public override void Dispose() => DialogApply(true);

    /// <summary>The dialog's callback; also run when the module ends.</summary>
    public void DialogApply(bool _)
    {
        if (IsApplied) return;
        // Set before the work, so a failed attempt is logged once and Dispose does not repeat it.
        IsApplied = true;
        try
        {
            var consent = _plan.Consent;
            // Read once here, so a deferred Apply uses the same value as the ad consent set below.
            bool granted = consent.IsConsentObtained;
            // With Firebase not yet available, Apply waits for the dependency callback, whatever
            // status it reports; the ad consent below does not wait.
            if (_dependencies.IsFirebaseAvailable()) consent.Flags.Apply(granted);
            else _dependencies.EnsureDependenciesAsync(s => consent.Flags.Apply(granted));
            if (granted) Log.Info(Channel.Ads, "[Consent] Default CONSENT GRANTED");
            consent.Flags.SetAdUserConsent(granted);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Ads, e);
        }
    }

    /// <summary>The localized message with the terms link as {0} and the privacy link as {1}.</summary>
    public static string BuildMessage(string format, string termsLink, string privacyLink)
    {
        // A translation with a stray brace or a {2} throws FormatException and is shown
        // unformatted, placeholders included.
        try { return string.Format(CultureInfo.InvariantCulture, format, termsLink, privacyLink); }
        catch (FormatException) { return format; }
    }

    /// <summary>
    /// Null stands for a parameter without a value, so the link builder receives null instead of a
    /// missing entry being read.
    /// </summary>
    private string? Param(GameParam param) => _gameConfig.HasValue(param) ? _gameConfig.GetStringValue(param) : null;
}

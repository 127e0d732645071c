using Velmora.Engine.Platform.Ads;
using Velmora.Engine.Platform.Cloud;
using Velmora.Engine.Platform.Consent;

namespace Velmora.Core.Consent;

/// <summary>
/// The consent flow the agreement state drives: an information update, then, where consent is
/// required, a form (our in-game dialog) the player answers. The answer is kept for the session.
/// </summary>
public sealed class ConsentService
{
    private readonly IConsentForm? _platformForm;

    public ConsentService(ConsentFormMode mode = ConsentFormMode.NotRequired)
    {
        Mode = mode;
    }

    /// <summary>Drives the platform's consent form instead of the in-game dialog; its stored answer counts.</summary>
    /// <param name="formRequired">
    /// False where no consent form is asked: the form is not offered (so the agreement dialog shows on a first
    /// start), and an answer the player once gave on it still counts.
    /// </param>
    public ConsentService(IConsentForm platformForm, bool formRequired = true)
    {
        _platformForm = platformForm;
        _formRequired = formRequired;
        Mode = formRequired ? ConsentFormMode.InGameDialog : ConsentFormMode.NotRequired;
    }

    private readonly bool _formRequired = true;

    public ConsentFormMode Mode { get; set; }

    public ConsentDialogModel Dialog { get; } = new();

    public ConsentState Flags { get; } = new();

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable => Mode == ConsentFormMode.InGameDialog;

    /// <summary>The answer the player gave in the game's privacy popup; it outweighs the status the start-up flow found.</summary>
    public bool? PlayerChoice { get; private set; }

    public bool IsConsentObtained => PlayerChoice ?? (Status is ConsentStatus.Obtained or ConsentStatus.NotRequired);

    /// <summary>Takes the player's own answer and applies it to every flag at once.</summary>
    public void Record(bool granted)
    {
        PlayerChoice = granted;
        Flags.Apply(granted);
    }

    /// <summary>Asks whether consent is needed; the callback gets an error text or null.</summary>
    public void RequestConsentInfoUpdate(Action<string?> onDone)
    {
        if (Mode == ConsentFormMode.Error)
        {
            onDone("1 consent information is unavailable");
            return;
        }
        if (_platformForm != null)
            Status = _platformForm.Status switch
            {
                Velmora.Engine.Platform.Consent.ConsentStatus.Granted => ConsentStatus.Obtained,
                Velmora.Engine.Platform.Consent.ConsentStatus.Denied => ConsentStatus.Denied,
                _ => _formRequired ? ConsentStatus.Required : ConsentStatus.NotRequired,
            };
        else if (Status == ConsentStatus.Unknown)
            Status = Mode == ConsentFormMode.InGameDialog ? ConsentStatus.Required : ConsentStatus.NotRequired;
        onDone(null);
    }

    public void LoadForm(Action<ConsentDialogModel?, string?> onLoaded)
    {
        if (!IsConsentFormAvailable) onLoaded(null, "2 no consent form is available");
        else onLoaded(Dialog, null);
    }

    /// <summary>Opens the dialog; the callback gets the player's answer.</summary>
    public void ShowForm(Action<bool> onAnswer)
    {
        void Answered(bool granted)
        {
            Status = granted ? ConsentStatus.Obtained : ConsentStatus.Denied;
            onAnswer(granted);
        }
        if (_platformForm != null)
            _platformForm.Request(s => Answered(s == Velmora.Engine.Platform.Consent.ConsentStatus.Granted));
        else Dialog.Open(Answered);
    }

    /// <summary>Keeps the analytics back-end and the ad network on the player's answer from now on.</summary>
    public void ApplyTo(IAppAnalytics? analytics, IAdMediation? ads)
    {
        void Push(ConsentState flags)
        {
            if (analytics != null) analytics.Consent = flags.AnalyticsCollectionEnabled;
            if (ads != null) ads.HasUserConsent = flags.AdUserConsent;
        }
        Flags.CHANGED += Push;
        if (Flags.IsApplied) Push(Flags);
    }
}

namespace Velmora.Core.Consent;

/// <summary>
/// The consent flow the agreement state drives: an information update, then, where consent is
/// required, a form (our in-game dialog) the player answers. The answer is kept for the session.
/// </summary>
public sealed class ConsentService
{
    public ConsentService(ConsentFormMode mode = ConsentFormMode.NotRequired)
    {
        Mode = mode;
    }

    public ConsentFormMode Mode { get; set; }

    public ConsentDialogModel Dialog { get; } = new();

    public ConsentState Flags { get; } = new();

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable => Mode == ConsentFormMode.InGameDialog;

    public bool IsConsentObtained => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>Asks whether consent is needed; the callback gets an error text or null.</summary>
    public void RequestConsentInfoUpdate(Action<string?> onDone)
    {
        if (Mode == ConsentFormMode.Error)
        {
            onDone("1 consent information is unavailable");
            return;
        }
        if (Status == ConsentStatus.Unknown)
            Status = Mode == ConsentFormMode.InGameDialog ? ConsentStatus.Required : ConsentStatus.NotRequired;
        onDone(null);
    }

    public void LoadForm(Action<ConsentDialogModel?, string?> onLoaded)
    {
        if (!IsConsentFormAvailable) onLoaded(null, "2 no consent form is available");
        else onLoaded(Dialog, null);
    }

    /// <summary>Opens the dialog; the callback gets the player's answer.</summary>
    public void ShowForm(Action<bool> onAnswer) => Dialog.Open(granted =>
    {
        Status = granted ? ConsentStatus.Obtained : ConsentStatus.Denied;
        onAnswer(granted);
    });
}
